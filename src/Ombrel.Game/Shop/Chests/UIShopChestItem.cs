/*
 * Draws a chest cell's price, guarantee, ad offer and keys, and turns its buttons into openings
 * through Call, OpenForDiamonds or, after an ad, ShopChest.Open. OnRefresh redraws the cell from
 * boxInfo and chestInfo and leaves the choice of button to ShowKeys. A cell for ten shows its
 * price and stops there, so ads, keys and the free opening belong to the single cell.
 */
using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>The silver or the gold chest, one at a time or by the ten.</summary>
public sealed partial class UIShopChestItem(int chestId, int extractNum = 1) : ChestCell(chestId)
{
    const Enums.GuideStepEnum GuideStep = Enums.GuideStepEnum.Shop_OpenSilverBox;

    bool IsSilver => boxId == ShopChest.Silver;
    /// <summary>
    /// Any extractNum but 1 is priced and opened as ten.
    /// </summary>
    bool IsSingle => extractNum == 1;
    AdLocation AdPlace => IsSilver ? AdLocation.SilverChest : AdLocation.GoldChest;

    public override void OnRefresh()
    {
        priceText.Text = $"x{(IsSingle ? boxInfo.buyPrice : boxInfo.buyTenPrice)}";
        if (!IsSingle)
            return;

        var state = chestInfo;
        // When the cooldown ends, the countdown itself swaps the timer for the video button,
        // without a new OnRefresh.
        ShowAdState(isCountDown: state.adCd > 0);
        if (state.adCd > 0)
            countDownText.CountDown(
                state.adCd,
                left => LanguageMgr.Text(Texts.Shop.FreeIn) + CountdownText.Hms(left),
                () => ShowAdState(isCountDown: false)
            );
        else
            Analytics.DoStatistics_ADShow($"{AdPlace}", "Chest");

        timesDestribeText.SetText(IsSilver ? Texts.Shop.RareGuarantee : Texts.Shop.EpicGuarantee, state.minimumTims);
        ShowKeys();
    }

    protected override void ShowKeys()
    {
        if (!IsSingle)
            return;
        // Just one of the three buttons shows. Silver with 2 keys shows the key button; with none,
        // the first free opening or else the normal button. Gold keeps the key button even at 0
        // keys.
        keyBuyBtnGo.Active = !IsSilver || Keys > 0;
        normalBuyBtnGo.Active = !keyBuyBtnGo.Active && !chestInfo.isFirstFree;
        firstFreeGo.Active = !keyBuyBtnGo.Active && chestInfo.isFirstFree;
        keyText.Text = $"{Keys} / 1";
    }

    public void Btn_OnBuyClick()
    {
        if (IsSingle && chestInfo.isFirstFree)
            Call(ChestOpenType.FirstFree, useKey: false);
        else
            OpenForDiamonds(IsSingle ? ChestOpenType.One : ChestOpenType.Ten);
    }

    public void Btn_OnKeyBuyClick()
    {
        if (Keys > 0)
            Call(ChestOpenType.One, useKey: true, IsSilver ? () => ForceGuideTip.Finish(GuideStep) : null);
    }

    public void Btn_OnVideoClick() =>
        Till.AskAfterAd(
            AdPlace,
            till => ShopChest.Open(till, boxInfo, ChestOpenType.Ad, useKey: false, whenCounted: OnRefresh)
        );

    void ShowAdState(bool isCountDown)
    {
        bool hasOpenings = chestInfo.freeCount > 0;
        videoBtnGo.Active = hasOpenings && !isCountDown;
        countDownText.Object.Active = hasOpenings && isCountDown;
    }
}
