/*
 * Shows one stage's pack and orders it. InitData ties the page to a stage and its group, and can
 * run again for another stage when the group redraws its pages. Once paid for, the pack is
 * delivered, recorded in the profile and reported to the group, which drops its stage.
 */
using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>The pack of one stage.</summary>
public sealed class UIChapterGiftItem(float width) : View
{
    public const float Height = 400;

    /// <summary>The struck-through price over the real one.</summary>
    const float FormerPriceFactor = 4;

    readonly Cells<UIAwardItem> itemList = Kit.Awards(104);
    StageGiftInfo m_Info = null!;
    UIChapterGiftGroup m_Group = null!;
    Label chapterText = null!,
        priceText = null!,
        discountText = null!;

    public void InitData(int chapterId, UIChapterGiftGroup group)
    {
        (m_Info, m_Group) = (Tables._stageGiftConfig[chapterId], group);
        var product = Tables._payConfig[m_Info.id];
        var invariant = System.Globalization.CultureInfo.InvariantCulture;
        itemList.Show(m_Info.awardList);
        chapterText.SetText(product.desLanguageId, Tables._stageConfig[chapterId].chapterId);
        priceText.Text = PriceOf(m_Info.id);
        // Parsed and printed with the invariant culture, so a dot is the decimal sign on any
        // device: "4.99" gives "$ 19.96". G7 cuts off float noise.
        discountText.Text =
            "$ " + (float.Parse(product.price, invariant) * FormerPriceFactor).ToString("G7", invariant);
    }

    public void Btn_OnBuyClick()
    {
        // Taken at the press, as the page may show another stage by the reply. It must equal the
        // stage in the group's list, or BuyRefresh finds nothing to remove.
        int stage = m_Info.chapterLimit;
        Home.CreateOrder(
            m_Info.id,
            body =>
            {
                Deliver(body, "ChapterGift");
                // Comes before BuyRefresh, whose signal makes ChapterGiftDlg ask the profile
                // whether a pack is left.
                PlayerDataMgr.Instance.BuyChapterGiftRecord(stage);
                m_Group.BuyRefresh(stage);
            }
        );
    }

    protected override SceneObject BuildView() =>
        ShopKit.Banner(
            width < ShopKit.PageWidth ? "banner-stage-pack" : "banner-stage-pack-wide",
            width,
            Height,
            Kit.Text(out chapterText, 44).Width(width - 120).Top(20),
            Kit.Row().Hug().Gap(12).Pad(14).On(Theme.DarkWell).Listing(itemList).At(0, 40),
            ShopKit.MoneyButton(out priceText, Btn_OnBuyClick, 38).Width(230).Bottom(26),
            Kit.Row(
                    Kit.Text(out discountText, 26).Tint(Theme.Cream).Hug(),
                    Kit.Box(0, 3).FillWidth(8).On(new(Tone.Red.Main, 2)).Floating().Turned(8)
                )
                .Hug()
                .Pad(14, 2)
                .On(Theme.Pill)
                .At(0, -58)
        );
}
