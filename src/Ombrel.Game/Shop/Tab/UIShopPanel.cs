using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>The Shop tab. Every showing fetches the state of all its sections.</summary>
public sealed partial class UIShopPanel : View
{
    const int OneDay = 86400; // seconds
    const int FirstPetChestStage = 3;

    /// <summary>How far the guide scrolls down to the silver chest, and from which stage on.</summary>
    const float GuideScroll = 480;
    const int FirstGuideScrollStage = 2;

    static int Stage => PlayerDataMgr.Instance.curChapterId;

    public void RefreshGoldData(Component owner) => Requests.GoldDataList(owner, CallBack_Gold);

    public void SetGroupPos(Enums.GuideStepEnum step)
    {
        scroll.Vertical = step != Enums.GuideStepEnum.Shop_OpenSilverBox;
        if (!scroll.Vertical)
            scroll.Content.AnchoredPosition = new(0, Stage < FirstGuideScrollStage ? 0 : GuideScroll);
    }

    public void OnCheckChapterGiftClick() =>
        chapterGift_Title.Active = chapterGift_Group.Object.Active = PlayerDataMgr.Instance.IsHaveChapterGift();

    protected override void OnEnable()
    {
        CountDownToRestock(OneDay);
        Requests.ChestList(this, CallBack_Chests);
        Requests.ShopDailyInfoList(this, CallBack_Daily);
        Requests.DiamondDataList(this, body => dimaondsList.Refresh(body, isEffect: true, UIShopDiamondItem.InShopTab));
        RefreshGoldData(this);

        pet_Title.Active = pet_Item.Active = Stage >= FirstPetChestStage;
        scroll.Vertical = true;
        OnCheckChapterGiftClick();
        if (chapterGift_Title.Active)
            chapterGift_Group.CreateItem();

        Listen(NoviceGuideDataMgr.Instance.OnGruideStepEnterAction, SetGroupPos);
        Listen(chapterGift_Group.OnBuyChapterGiftAction, OnCheckChapterGiftClick);
    }

    void CallBack_Chests(string body)
    {
        ShopData.LoadingChestData(body);
        foreach (var cell in Object.AllBelow<ChestCell>())
            cell.OnRefresh();
    }

    void CallBack_Daily(string body)
    {
        ShopData.LoadingDailyData(body);
        CountDownToRestock(ShopData.refreshSeconds);
        foreach (var cell in Object.AllBelow<UIShopDailyItem>())
            cell.Refresh();
    }

    void CallBack_Gold(string body)
    {
        foreach (var pack in JsonTree.Parse(body)["buyGoldList"])
            goldList
                .Find(cell => cell.IsCkeckPos(pack["index"].Int))
                ?.Refresh(
                    new()
                    {
                        index = pack["index"].Int,
                        buyNumbers = pack["enableBuyCnt"].Int,
                        cd = pack["cd"].Int,
                        state = pack["state"].Int,
                    }
                );
    }

    void CountDownToRestock(int seconds) =>
        dailyCountDownText.CountDown(
            seconds,
            left => LanguageMgr.Text(Texts.Shop.RestocksIn) + CountdownText.Hms(left)
        );
}
