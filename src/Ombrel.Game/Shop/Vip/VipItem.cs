/*
 * Fills the page of one VIP level and handles its claims. Init draws everything from a VipInfo.
 * The free reward is claimed at once, while the gift is first paid for through an order and then
 * claimed by the same request with another pick-up type. Either way Reward grants and shows the
 * goods, then has the dialog fetch the ladder again.
 */
using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>The page of one VIP level: the way to it, its privileges, its free reward and its gift.</summary>
public sealed partial class VipItem : View
{
    // The pick-up types of a claim.
    const int FreeReward = 0,
        PaidGift = 1;

    VipInfo vipInfo = null!;
    VipDlg vipDlg = null!;

    public void Init(VipInfo info, VipDlg dialog)
    {
        (vipInfo, vipDlg) = (info, dialog);
        levelText.Text = $"VIP{info.Level}";
        privilegesTitle.SetText(Texts.Vip.Privileges, $"<color=\"#FFDB00\">VIP{info.Level}</color>");
        giftTitle.SetText(Texts.Vip.Gift, info.Level);
        vipIcon.Sprite = VipInfo.BadgeOf(info.Level);
        vipIcon.Object.SetGrey(!info.IsReached);
        unlockedEffects.Active = info.IsReached;

        expTip.Object.Active = !info.IsReached;
        // Falls to zero or below once the level is reached, which is when the tip is hidden.
        expTip.SetText(Texts.Vip.ExpNeeded, info.allVipExp - info.nowVipEXP);
        nowVipExp.Fill = (float)info.nowVipEXP / info.allVipExp;
        // Capped at the level's need: 1200 held for a level of 1000 reads "1000/1000".
        nowVipExpText.Text = $"{Math.Min(info.nowVipEXP, info.allVipExp)}/{info.allVipExp}";

        int rewardState = info.Picked.expPickupStatus;
        tqjlItemList.Show(VipInfo.RewardOf(info.Row));
        TQJLGetBtn.Active = rewardState == ClaimState.Claimable;
        TQJLNo.Active = !TQJLGetBtn.Active;
        // Any state but Claimable or Claimed reads as not reached.
        TQJLNoDes.SetText(rewardState == ClaimState.Claimed ? Texts.General.Claimed : Texts.Vip.NotReached);

        int giftState = info.Picked.giftPickupStatus;
        tqItemList.Show(info.Gift);
        tqBuyPrice.Text = PriceOf(info.Row.f_gift_id);
        tqBuy.Active = giftState == ClaimState.Claimable;
        tqTyp.Active = !tqBuy.Active;
        // Here the fallback is the other way round: any state but Pending reads as bought. The
        // words are set even while the stamp is hidden.
        TQLBNoDes.SetText(giftState == ClaimState.Pending ? Texts.Vip.NotReached : Texts.Vip.Bought);

        var privileges = TQBItem.InOrder(info).ToList();
        tqBItemList.Show(privileges, (row, entry) => row.Init(entry.Privilege, entry.Change));
    }

    public void ShopBtn()
    {
        Analytics.DoStatistics_VipGoPay($"{vipInfo.Level}");
        vipDlg.Close();
        UIMenuBar.Instance.OnChangePanel(UIMenuBar.MenuType.Shop);
    }

    /// <summary>
    /// Dropped without a request or a statistic while the Till is busy, so a double tap claims
    /// once.
    /// </summary>
    void ClaimReward() =>
        Till.Ask(till =>
        {
            Get(till, FreeReward);
            Analytics.DoStatistics_VipRewardGet($"{vipInfo.Level}", "1");
        });

    void BuyGift()
    {
        Analytics.DoStatistics_VipRewardGet($"{vipInfo.Level}", "2");
        Home.CreateOrder(vipInfo.Row.f_gift_id, CallBack_Buy);
    }

    /// <summary>The delivery of a VIP gift is empty; the goods are claimed like the free reward.</summary>
    void CallBack_Buy(string body)
    {
        Debugger.Log(body);
        // Goes to the Till directly, because Till.Ask would drop the claim if another request were
        // running, and this gift is already paid for. The Till as owner also lets the claim
        // outlive the dialog.
        Get(Till.Instance, PaidGift);
    }

    void Get(Component owner, int pickupType) =>
        VipRequests.Claim(owner, vipInfo.Level, pickupType, () => Reward(pickupType));

    void Reward(int pickupType)
    {
        // The gift's goods come from the pay table, the free reward's from the VIP data as it
        // stands when the claim is answered.
        var goods = pickupType == PaidGift ? vipInfo.Gift : VipDataMgr.instance.vipData.rewardItemList.ToPropItems();
        Rewards.Show(Rewards.Grant(goods, "VipDlg"));
        // Fetches the claim states anew, so that the button gives way to its stamp.
        vipDlg.Init();
    }
}
