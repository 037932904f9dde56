/*
 * Opens the diamond shelf over another screen. SetParams asks the server for the packs, and
 * DiamondShelf updates its cells from the reply; without params no request is made.
 */
using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>The diamond packs, over whatever screen found the wallet short.</summary>
public sealed class DiamondBuyTip() : Tip(UITipId.DiamondBuy)
{
    DiamondShelf dimaondsList = null!;

    /// <param name="p">The name of the place that opened it.</param>
    public override void SetParams(Params.Params? p)
    {
        if (p is null)
            return;
        // Carries the place into the statistics: "Home" gives the window name "DiamondFast_Home",
        // while the shelf is handed "Fast_Home".
        string windStr = "Fast_" + p.GetString();
        Analytics.DoStatistics_WindowShow("Diamond" + windStr);
        Requests.DiamondDataList(this, body => dimaondsList.Refresh(body, isEffect: false, windStr));
    }

    public void Btn_OnCloseClick() => Close();

    protected override SceneObject BuildView() =>
        Kit.Dialog(
            Texts.Shop.DiamondPacks,
            Btn_OnCloseClick,
            Kit.Row(
                    Kit.Ink(Texts.Shop.FirstPurchaseDoubled, 24).Lines(2).AlignLeft(),
                    Kit.Make(new UICurrencyShow(Enums.CurrencyType.Diamond))
                )
                .Gap(30),
            Kit.Make(dimaondsList = new DiamondShelf())
        );
}
