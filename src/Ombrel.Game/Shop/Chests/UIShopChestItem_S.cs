/*
 * Adds a guarantee line and a season timer to FeaturedChestCell. BuildView creates both labels and
 * OnRefresh fills them, so the view must exist before the first refresh.
 */
using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>The season's chest, the only one with super equipment.</summary>
public sealed class UIShopChestItem_S() : FeaturedChestCell(ShopChest.Super)
{
    Label timesDestribeText_50 = null!,
        countDownText = null!;

    public override void OnRefresh()
    {
        base.OnRefresh();
        // The count comes from sMinimunTimes, not from the minimumTims that UIShopChestItem shows.
        timesDestribeText_50.SetText(Texts.Shop.SuperGuarantee, chestInfo.sMinimunTimes);
        countDownText.CountDown(ShopData.sBoxDayNum, CountdownText.Span);
    }

    protected override SceneObject BuildView() =>
        Banner(
                "banner-eclipse-chest",
                Texts.Shop.SuperChest,
                ShopKit.Slogan(Texts.Shop.SuperChestHolds),
                Guarantee(out timesDestribeText_50)
            )
            .Holding(ShopKit.Timer(out countDownText).Top(16).Left(16));
}
