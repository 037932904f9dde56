/*
 * Sells one featured chest from a banner, for a key or for diamonds. Subclasses build their view
 * with Banner, which creates the labels and buttons that OnRefresh and ShowKeys fill, so it must
 * run before them. The base class calls OnRefresh when the cell is enabled and when the chests
 * refresh, and ShowKeys when a currency changes. Clicks go to Call or OpenForDiamonds in the base
 * class, which lead to ShopChest.Open.
 */
namespace Ombrel.Game;

/// <summary>A chest with a banner of its own, opened once for a key or diamonds, or ten times for diamonds.</summary>
public abstract class FeaturedChestCell(int chestId) : ChestCell(chestId)
{
    Label priceText_1 = null!,
        priceText_10 = null!,
        timesDestribeText_10 = null!,
        keyText = null!;
    SceneObject normalBuyBtnGo = null!,
        keyBuyBtnGo = null!;

    public override void OnRefresh()
    {
        // The count comes from the chest data, which ShopChest.Open reloads before it calls this
        // method again, so the guarantee follows each opening.
        timesDestribeText_10.SetText(Texts.Shop.EpicGuarantee, chestInfo.minimumTims);
        priceText_1.Text = $"x{boxInfo.buyPrice}";
        priceText_10.Text = $"x{boxInfo.buyTenPrice}";
        ShowKeys();
    }

    protected override void ShowKeys()
    {
        // The key button and the single diamond button exclude each other: 3 keys show the key
        // button with "1 / 3", and 0 keys show the diamond price.
        keyBuyBtnGo.Active = Keys > 0;
        normalBuyBtnGo.Active = Keys <= 0;
        keyText.Text = $" 1 / {Keys}";
    }

    public void Btn_OnBuyOneKeyClick()
    {
        // Checked again at the click because Call looks only at the room for rewards, not at the
        // keys held.
        if (Keys > 0)
            Call(ChestOpenType.One, useKey: true);
    }

    public void Btn_OnBuyOneClick() => OpenForDiamonds(ChestOpenType.One);

    public void Btn_OnBuyTenClick() => OpenForDiamonds(ChestOpenType.Ten);

    /// <param name="lines">What the chest promises besides its guarantee of an epic result.</param>
    protected SceneObject Banner(Sprite art, int nameId, params ReadOnlySpan<SceneObject> lines) =>
        ShopKit.Banner(
            art,
            ShopKit.PageWidth,
            450,
            ShopKit
                .Caption(370, [Kit.Text(nameId, 40).Width(262), .. lines, Guarantee(out timesDestribeText_10)])
                .Height(280)
                .Top(16),
            ShopKit.OddsButton(Btn_OnOpenPrababilityTipClick).Top(12).Right(12),
            Kit.Row(
                    Kit.PriceButton(Texts.Shop.OpenOne, "diamond", out priceText_1, Tone.Blue, Btn_OnBuyOneClick)
                        .As(out normalBuyBtnGo),
                    Kit.PriceButton(
                            Texts.Shop.OpenOne,
                            ShopChest.KeyIcon(boxInfo),
                            out keyText,
                            Tone.Green,
                            Btn_OnBuyOneKeyClick
                        )
                        .As(out keyBuyBtnGo),
                    Kit.PriceButton(Texts.Shop.OpenTen, "diamond", out priceText_10, Tone.Amber, Btn_OnBuyTenClick)
                )
                .Gap(40)
                .Bottom(24)
        );

    /// <summary>
    /// Gives back the label with no text yet; OnRefresh writes the guarantee into the one that
    /// Banner keeps.
    /// </summary>
    protected static SceneObject Guarantee(out Label text) =>
        Kit.Row(Kit.Text(out text, 22).Wrap()).Pad(10, 6).On(Theme.DarkWell);
}
