/*
 * Shows a product's name and price and passes the player's choice to the callback: true from the
 * confirm button, false from cancel or from closing the dialog. BuildView creates the two labels
 * that OnEnable then fills, so it has to run first.
 */
namespace Ombrel.Host;

/// <summary>The question that stands for a store's payment. Answers whether it was confirmed.</summary>
public sealed class PaySheet(PayInfo product, Action<bool> answered) : SdkSheet(answered)
{
    Label nameText = null!;
    Label priceText = null!;

    public PayInfo Product => product;

    public void Btn_OnConfirmPayClick() => Answer(true);

    public void Btn_OnCancelPayClick() => Answer(false);

    protected override void OnEnable()
    {
        // The chapter packs share one name, which takes the number of their chapter.
        var tables = ConfigAssetsMgr.Instance;
        var pack = tables._stageGiftConfig.Rows.FirstOrDefault(gift => gift.id == product.id);
        // Only a product whose id is also a row of the stage gift table has a chapter. The row's
        // chapterLimit is a key into the stage table, and that stage's chapterId is the number
        // shown; other products pass 0.
        nameText.SetText(product.desLanguageId, pack is null ? 0 : tables._stageConfig[pack.chapterLimit].chapterId);
        priceText.SetText(Texts.Sdk.PayPrice, product.price);
    }

    protected override SceneObject BuildView() =>
        Kit.Dialog(
            Texts.Sdk.PayTitle,
            Btn_OnCancelPayClick,
            Kit.Card(
                Kit.Box(200, 200, Kit.Rays(230), Kit.Icon("home-gift-packs", 160)),
                Kit.Ink(out nameText, 36),
                Kit.Text(out priceText, Theme.TitleSize).Tint(Tone.Amber.Light)
            ),
            Kit.Well(Kit.Row(Kit.Icon("icon-info", 64), Kit.Ink(Texts.Sdk.PayNotice).Wrap().AlignLeft())),
            Kit.Row(
                    Kit.Button(Texts.Kit.Cancel, Tone.Blue, Btn_OnCancelPayClick),
                    Kit.Button(Texts.Kit.Confirm, Tone.Amber, Btn_OnConfirmPayClick)
                )
                .Gap(30)
        );
}
