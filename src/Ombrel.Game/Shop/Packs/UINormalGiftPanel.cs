using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>The daily, weekly and monthly packs, and the rewards for days on which a daily one was bought.</summary>
public sealed partial class UINormalGiftPanel() : OfferPanel(RedPointModule.NormalGift)
{
    const int Minute = 60,
        Hour = 60 * Minute,
        Day = 24 * Hour;

    /// <summary>0 while no page is shown.</summary>
    int selectPageId;

    public static AdLocation AdPlaceOf(int pageId) =>
        pageId switch
        {
            1 => AdLocation.DailyGift,
            2 => AdLocation.WeekGift,
            _ => AdLocation.MonthGift,
        };

    public void SelectGiftPage(int pageId)
    {
        if (pageId == selectPageId)
            return;
        selectPageId = pageId;
        RefreshGiftBtnData();
        list.VerticalPosition = 1;
        Analytics.DoStatistics_ADShow($"{AdPlaceOf(pageId)}", $"{AdPlaceOf(pageId)}");
    }

    /// <summary>Redraws the shown page, the tabs and the recharge days.</summary>
    public void RefreshGiftBtnData()
    {
        itemList.Show(
            Tables._giftConfig.GetInfoList(Enums.GiftType.Permanent, selectPageId),
            (cell, pack) => cell.InitData(pack, this)
        );
        giftBtnItemList.ForEach(tab => tab.Refresh(selectPageId));
        payGiftAwardList.ForEach(day => day.InitData());
        RefreshPanelDestribe();
    }

    protected override void OnEnable()
    {
        selectPageId = 0;
        SelectGiftPage(1);
    }

    void RefreshPanelDestribe()
    {
        titleName.SetText(Texts.Shop.FirstPageTitle + selectPageId - 1);
        int cd = ShopData.GetGiftCdTime(selectPageId);
        var (days, hours, minutes) = ($"{cd / Day:D2}", $"{cd % Day / Hour:D2}", $"{cd % Hour / Minute:D2}");
        if (cd >= Day)
            timeText.SetText(Texts.Shop.ResetDays, days, hours, minutes);
        else
            timeText.SetText(Texts.Shop.ResetHours, hours, minutes);

        dayText.Text = $"{ShopData.giftRechargeDays}";
        fillImage.Fill = FillAt(ShopData.giftRechargeDays);
    }

    /// <summary>The first day fills a third of the bar, and each further day a sixth.</summary>
    static float FillAt(int days) => MathF.Min(1, days < 2 ? days / 3f : (days + 1) / 6f);
}
