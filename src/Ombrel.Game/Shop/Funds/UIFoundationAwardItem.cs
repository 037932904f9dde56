/*
 * Shows one reward cell of a fund and claims it. InitData sets the row from which state, lock and
 * claim are read, so it must run before RefreshActive or a press. A press sends the claim; the
 * reply grants the goods, records the claim in ShopData and has the panel redraw its cells from
 * there.
 */
using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>The reward of one tier at one level.</summary>
public sealed class UIFoundationAwardItem(int foundationId) : View
{
    /// <summary>A claim names its tier, less one, in the units and its round, less one, in the tens.</summary>
    const int TiersPerRound = 10;

    FoundationInfo row = null!;
    UIFoundationPanel panel = null!;
    UIAwardItem awardItem = null!;
    SceneObject lockedGo = null!,
        redPointGo = null!;

    /// <summary>
    /// An unbought tier is neither claimable nor claimed, whatever state its record holds.
    /// </summary>
    public bool IsClaimable => IsOpen && State == ClaimState.Claimable;
    public bool IsClaimed => IsOpen && State == ClaimState.Claimed;

    bool IsOpen => ShopData.GetFoundationBuyType(foundationId, row.roundId);

    int State
    {
        get
        {
            // One record holds the row's states for all three tiers; a foundationId other than
            // free or silver reads the gold one.
            var states = ShopData.GetFoundationItemData(row.index, row.roundId);
            return foundationId switch
            {
                ShopDataMgr.FreeFund => states.freeState,
                ShopDataMgr.SilverFund => states.silverState,
                _ => states.goldState,
            };
        }
    }

    public void InitData(FoundationInfo step, AwardClassInfo award, UIFoundationPanel owner)
    {
        (row, panel) = (step, owner);
        awardItem.InitData(award.ToPropItem());
        RefreshActive();
    }

    public void RefreshActive()
    {
        // Greyed by role level alone: a reward for level 10 is grey at 9 and clear at 10, bought
        // or not.
        awardItem.Object.SetGrey(PlayerDataMgr.Instance.curRoleLevel < row.roleLv);
        awardItem.passGo.Active = IsClaimed;
        awardItem.SetEffect(IsClaimable);
        redPointGo.Active = IsClaimable;
        lockedGo.Active = !IsOpen;
    }

    public void Btn_OnGetAwardClick()
    {
        if (!IsClaimable)
            return;

        // By the time of the reply this cell may show a row of the other round.
        var pressed = row;
        // Round 2 with a foundationId of 3 gives (2 - 1) * 10 + 3 - 1 = 12.
        int foundationType = (pressed.roundId - 1) * TiersPerRound + foundationId - 1;
        Till.Ask(till => Requests.GetFoundationAward(till, CallBack_Award, foundationType, pressed.index));

        void CallBack_Award(string body)
        {
            Rewards.Grant(body, "FoundatinGet");
            // Must come before BuyRefresh, or the cells would redraw from the state before the
            // claim.
            ShopData.GetFoundationAward(pressed.index, foundationId, pressed.roundId);
            panel.BuyRefresh();
            FlyFrom(Object, ItemId.Diamond);
        }
    }

    protected override SceneObject BuildView() =>
        Kit.Box(
                UIFoundationPanel.TierColumn,
                112,
                Kit.Award(96).As(out awardItem),
                Kit.Icon("icon-lock", 44).Top(4).Right(14).As(out lockedGo),
                Kit.RedPoint().Top(4).Right(22).As(out redPointGo)
            )
            .On(foundationId == ShopDataMgr.GoldFund ? Theme.LitCard : Theme.Card)
            .OnClick(Btn_OnGetAwardClick);
}
