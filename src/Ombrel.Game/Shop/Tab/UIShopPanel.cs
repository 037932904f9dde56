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

    /// <summary>
    /// Seconds until the daily goods restock, in scaled time; a day until the server has said. A float would lose a
    /// quarter of each frame's 1/60 s at some 15 hours, and the count would fall behind the clock.
    /// </summary>
    double countDownT;
    string dailyCountDownWord = "";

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
        countDownT = OneDay;
        Requests.ChestList(this, CallBack_Chests);
        Requests.ShopDailyInfoList(this, CallBack_Daily);
        Requests.DiamondDataList(this, body => dimaondsList.Refresh(body, isEffect: true, UIShopDiamondItem.InShopTab));
        RefreshGoldData(this);

        pet_Title.Active = pet_Item.Active = Stage >= FirstPetChestStage;
        scroll.Vertical = true;
        dailyCountDownWord = LanguageMgr.Text(Texts.Shop.RestocksIn);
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
        countDownT = ShopData.refreshSeconds;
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

    /// <summary>Rounds to the nearest second, so that a count that began at whole seconds turns at each half.</summary>
    protected override void OnFrame()
    {
        countDownT -= Clock.Delta;
        dailyCountDownText.Text = dailyCountDownWord + CountdownText.Hms((float)Math.Round(countDownT));
    }
}
