namespace Ombrel.Game;

/// <summary>
/// The controller of the game scene. It is never hidden, so it owns every request that must outlive its screen.
/// </summary>
public sealed partial class WindowNodeControl : Component
{
    const float PingPeriod = 60; // seconds of real time

    /// <summary>The mail server's name for each language, from language 1.</summary>
    static readonly string[] MailLanguages = ["zh-CN", "us", "zh-TW", "ko", "vi"];

    float pingTime = PingPeriod;

    public static WindowNodeControl Instance => Registry.Require<WindowNodeControl>();

    /// <summary>None outside the game scene.</summary>
    public static WindowNodeControl? Current => Registry.Find<WindowNodeControl>();

    static ServerSystem Server => ServerSystem.Instance;
    static ShopDataMgr Shop => ShopDataMgr.Instance;
    static PlayerDataMgr Profile => PlayerDataMgr.Instance;

    /// <summary>
    /// Asks for the red points of some <see cref="RedPointModule"/>s. The reply also corrects the stamina, so it is
    /// asked for again when the stamina has changed here meanwhile: a top-up, a spend or a point of regeneration would
    /// be lost to a count from before it.
    /// </summary>
    public void RefreshState(List<int> modules)
    {
        var asked = PowMgr.Instance.Changes;
        Server.RedPointCheck(
            this,
            body =>
            {
                if (PowMgr.Instance.Changes == asked)
                    CallBack_RedPoints(body);
                else
                    RefreshState(modules);
            },
            modules
        );
    }

    public void RefreshMailInfo()
    {
        var language = MailLanguages.ElementAtOrDefault(LanguageMgr.Instance.languageId - 1) ?? "us";
        Server.GetRoleMailList(this, MailDataMgr.Instance.LoadingData, language);
    }

    protected override void OnWake() => Registry.Publish(this);

    protected override void OnStart()
    {
        FetchAccount();
        RefreshState(RedPointModule.UpTo(RedPointModule.Offline));
        SocketClientControl.Instance.ConnectSocket();
    }

    protected override void OnFrame()
    {
        if ((pingTime -= Clock.RealDelta) > 0)
            return;
        pingTime = PingPeriod;
        Server.UpdatePing(this);
    }

    /// <summary>Everything that the sign-in reply leaves out. The replies may come in any order.</summary>
    void FetchAccount()
    {
        RefreshMailInfo();
        Server.ChestList(this, Shop.LoadingChestData);
        Server.ShopDailyInfoList(this, Shop.LoadingDailyData);
        Server.FirstGiftStatue(this, Shop.LoadingFirstGiftData);
        Server.MonthCardStatue(this, Shop.LoadingMonthData);
        Server.GrowthFundStatue(this, body => Shop.LoadingFoundationData(body, 1), 1);
        Server.GrowthFundStatue(this, body => Shop.LoadingFoundationData(body, 2), 2);
        Server.AchievementData(this, TaskDataMgr.Instance.LoadingAchievemtData);
        Server.DailyTaskData(this, TaskDataMgr.Instance.LoadingDailyTaskData);
        Server.NormalDailyGiftData(this, Shop.LoadingNormalGiftData);
        Server.ActivityGiftData(this, CallBack_ActivityGift);
        Server.ActivityTaskData(this, Shop.LoadingActivityData);
        Server.ActivityExchangeData(this, Shop.LoadingActivitySecoreData);
        Server.GetSecrectShopData(this, Shop.LoadingSecrectShopData, Profile.curChapterId);
        Server.GetHeroSkinData(this, Profile.LoadingHeroData);
        Server.GetDailyChallengeData(this, Profile.LoadingDailyChallengeData);
        Server.GetFreeBoxData(this, OfflineDataMgr.Instance.LoadingFreeBoxData);
        Server.GetBoxStageStarData(this, BoxStageDataMgr.Instance.LoadingStarData);
        Server.GetBoxStageListData(this, BoxStageDataMgr.Instance.LoadingStageData);
        Server.GetSurpriseBoxData(this, SurpriseBoxDataMgr.instance.GetSurpriseBoxDataBack);
        Server.GetVipData(this, VipDataMgr.instance.GetVipDataBack);
        Server.SevenDayData(this, CallBack_SevenDay);
        Server.GetPetData(this, PetDataMgr.Instance.LoadingPetData);
    }

    static void CallBack_ActivityGift(string body)
    {
        Shop.LoadingActivityGiftData(body);
        Shop.OnRefreshRedPointAction.Raise(); // the event's button waits for this reply
    }

    static void CallBack_SevenDay(string body)
    {
        SevenDayDataMgr.Instance.LoadingData_Server(body);
        SevenDayDataMgr.Instance.OnSevenDayRefreshAction.Raise();
    }

    static void CallBack_RedPoints(string body)
    {
        Shop.LoadingRedPoint(body);
        var reply = JsonTree.Parse(body);
        PowMgr.Instance.CheckServerPowerInfo(
            reply["strength"].Int,
            reply["strengthSeconds"].Int - Server.ReplyAge,
            reply["maxStrength"].Int
        );
    }
}
