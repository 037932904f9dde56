/*
 * Shows the piggy bank and sells it once the bar will be full. SetParams sets up the view and,
 * with diamonds pending, runs ShowPending to fill the bar; until that ends, isCanClick holds back
 * both buying and closing. In the popup chain the dialog closes by itself if the bank is still not
 * full after the filling. Btn_OnCloseClick is the way out for the player, the purchase and the
 * routine alike, because it also starts the next step of the chain.
 */
using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>Sells the piggy bank once it is full. It shows the pending diamonds, but leaves them pending.</summary>
public sealed class PiggBankDlg() : Dialog(UIDlgId.PiggBank)
{
    /// <summary>Opened by the popup chain, which then waits for it to close.</summary>
    bool isInChain;

    /// <summary>False while the bar fills.</summary>
    bool isCanClick;

    PiggyBar bar = null!;
    Label payText = null!;
    SceneObject buyGo = null!,
        usedGo = null!;

    /// <param name="p">True when the player opened it.</param>
    public override void SetParams(Params.Params? p)
    {
        if (p is null)
            return;
        isInChain = !p.GetBool();
        bar.ShowBank();
        payText.Text = PriceOf(ShopData.paggPayId);
        usedGo.Active = ShopData.isBuyPiggBank;
        buyGo.Active = !ShopData.isBuyPiggBank;
        // Grey is only the look; Btn_OnBuyClick checks WillBeFull itself.
        buyGo.SetGrey(!bar.WillBeFull);

        // Ends a filling left from an earlier call, which could otherwise allow clicks or close
        // the dialog too soon.
        StopRoutines();
        isCanClick = !bar.HasPending;
        // With nothing pending the routine does not run, so the dialog stays open until it is
        // closed, even in the chain.
        if (bar.HasPending)
            Run(ShowPending());
    }

    public void Btn_OnBuyClick()
    {
        if (isCanClick && bar.WillBeFull)
            Home.CreateOrder(ShopData.paggPayId, CallBack_Buy);
    }

    public void Btn_OnCloseClick()
    {
        // Without this check, a repeated press could move the chain on twice for one dialog.
        if (!isCanClick || !IsRunning)
            return;
        Close();
        if (isInChain)
            Home.OnDequeueActionInvoke();
    }

    protected override SceneObject BuildView() =>
        Kit.Dialog(
            Texts.Products.PiggyBank,
            Btn_OnCloseClick,
            ShopKit.Banner(
                "banner-piggy-bank",
                ShopKit.SheetWidth,
                400,
                Kit.Box(0, 0, Kit.Icon("home-piggy-bank", 300).Bobbing()).At(0, 6)
            ),
            Kit.Ink(Texts.Shop.PiggyBankRule, 26).Wrap(),
            Kit.Well(Kit.Make(bar = new PiggyBar(onPaper: true))).Pad(new Edges(22, 22, 22, 12)),
            ShopKit.MoneyButton(out payText, Btn_OnBuyClick, 44).Size(320, 108).As(out buyGo),
            Kit.Stamp(Texts.Shop.BackTomorrow).Size(320, 108).As(out usedGo)
        );

    IEnumerator<Wait> ShowPending()
    {
        yield return Wait.For(bar.Fill());
        // Must be set before the call below, which returns at once while it is false.
        isCanClick = true;
        if (isInChain && !bar.WillBeFull)
            Btn_OnCloseClick();
    }

    void CallBack_Buy(string body)
    {
        Rewards.Grant(body, "PiggBank");
        FlyFrom(Object, ItemId.Diamond);
        ShopData.BuyBiggBank();
        Analytics.DoStatistics_BuyPiggyBank($"{ShopData.paggPayId}");
        Btn_OnCloseClick();
    }
}
