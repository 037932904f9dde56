/*
 * Offers one bag cell for diamonds. SetParams takes the action to run after the purchase, which
 * the bag cell sets to RealyLockedCell. The button checks the balance and sends the request by way
 * of Till; the reply deducts the cost, runs that action and closes the tip.
 */
using static Ombrel.Data.Enums;
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>Sells one more cell of the pet bag.</summary>
public sealed class UnlockedPetCellTip() : Tip(UITipId.UnlockedPetCell)
{
    Label priceText = null!;
    Action? callBack;

    static int lockPrice => Tables.GetCommonParam().lockCellPrice.number;

    public override void SetParams(Params.Params? p)
    {
        callBack = p?.GetDel();
        priceText.Text = $"{lockPrice}";
    }

    public void Btn_OnLockClick()
    {
        if (CanPay(CurrencyType.Diamond, lockPrice))
            Till.Ask(till => ServerSystem.Instance.OpenPetCell(till, CallBack_OpenPetCell));
    }

    public void Btn_OnCloseClick() => Close();

    protected override SceneObject BuildView() =>
        Kit.Dialog(
            Texts.Progression.MoreRoom,
            Btn_OnCloseClick,
            Kit.Box(
                200,
                190,
                Kit.Glow(320),
                Kit.Tile(3, "icon-paw", 160).Holding(Kit.Icon("icon-unlock", 72).Bottom(-14).Right(-22))
            ),
            Kit.Ink(Texts.Progression.BuyCell, 30).Wrap(),
            Kit.PriceButton("diamond", out priceText, Tone.Amber, Btn_OnLockClick)
        );

    void CallBack_OpenPetCell(string body)
    {
        // The cost is taken from the reply's "consumeItems", not from the lockPrice on show, and
        // before the callback opens the cell.
        Rewards.Deduct(body, "OpenPetCell", "consumeItems");
        callBack?.Invoke();
        Close();
    }
}
