/*
 * Resets the start-up screen and sets off its checks, both at the first start and when the SDK
 * asks for a reload. StartOver stops running routines, copies the build settings into CommonParam,
 * puts the parts into their opening state and, after a short delay, calls StartChecks. That
 * reports the log-in day and begins two separate fetches: the bulletin, which leads on to the
 * log-in button, and the news, which only fills a text.
 */
namespace Ombrel.Game;

/// <summary>The start-up screen. It checks bulletins and versions, updates the content and signs the player in.</summary>
public sealed partial class LoadingPanel : View
{
    const float CheckDelay = 0.1f; // seconds

    /// <summary>
    /// Whether the agreement is ticked, which Btn_OnLogInClick requires. A tap changes only this
    /// field; the saved copy is set once a sign-in succeeds.
    /// </summary>
    bool isSelectUserSet;

    /// <summary>The app is under store review, by the settings or by the version file.</summary>
    bool isAduit = Settings.IsAudit;

    static BuildSettings Settings => BuildSettings.Current;
    static PublisherData m_PublisherData => Settings.Publisher;
    static AppData Saved => AppData.Instance;
    static TAStatisticsControl Analytics => TAStatisticsControl.Instance;

    protected override void OnEnable()
    {
        Listen(SDKControl.Instance.OnReLoadingAction, StartOver);
        Listen(Links.Unopened, ShowUnopened);
    }

    /// <summary>This screen has no effect canvas, so a link that cannot be opened says so on the message line.</summary>
    void ShowUnopened(string message)
    {
        logInDefeate.Text = message;
        logInDefeate.Object.Active = true;
    }

    protected override void OnStart() => StartOver();

    void StartOver()
    {
        // Comes first, so that routines of an earlier run do not act on the screen while it is
        // reset.
        StopRoutines();
        LanguageMgr.Instance.LocalLanguageCheck();
        // Assigned and not added, so a restart does not make the handler run twice.
        SDKControl.Instance.OnLoadingUserNameAction = SDKInitFinishEvent;
        SetSwitches();
        userParentGo.Active = true;
        userSelectGo.Active = isSelectUserSet = Saved.isSelectUserSet;
        // Parts that only a later step shows. A new part of that kind belongs in this list, or it
        // would stay visible after a restart.
        SceneObject[] later =
        [
            userSelectHintGo,
            suitableAgeHintGo,
            allLoginBtnGo,
            reLogInBtn,
            bulletinGo,
            registBtnGo,
            logInBtn,
            logInDefeate.Object,
            normalBulletinGo,
            fillGo,
            updateGo,
            smallUpdateGo,
        ];
        foreach (var part in later)
            part.Active = false;
        (isUpdateTime, countDownTime, isSignInSuccess) = (false, 0, false);
        // The time was just set to 0, so this brings the bar back to 0%.
        ShowProgress();
        ShowVersion();
        ConfigAssetsMgr.Instance.LoadPopupData(m_PublisherData.publishType, m_PublisherData.cdnType);
        Delay.DelayInvoke(this, StartChecks, CheckDelay, timeScale: true);
    }

    void SetSwitches()
    {
        CommonParam.Platform_Path = CommonParam.DefaultPlatformPath;
        CommonParam.Platform_Tab = CommonParam.DefaultPlatformTab;
        Debugger.isDebug = Settings.IsOpenDebug;
        CommonParam.isOpenTAStatistics = Settings.IsOpenTA;
        CommonParam.taMode = Settings.TAMode;
        CommonParam.isOpenTest = Settings.IsOpenTest;
        CommonParam.m_PublisherType = m_PublisherData.publishType;
        CommonParam.m_CDNType = m_PublisherData.cdnType;
        CommonParam.m_ServerType = m_PublisherData.m_UrlType;
        CommonParam.m_ChannelType = m_PublisherData.channelType;
        // Carries over a true that ReadVersion set in an earlier run, since StartOver does not
        // reset the field.
        CommonParam.isAudit = isAduit;

        // An account change can bring the player here from a frozen fight.
        GameManager.Instance.SetTimeScale_Init(1);
    }

    void StartChecks()
    {
        ReportLogInDay();
        CheckBulletin();
        // Does not wait for the bulletin. If the fetch fails, the text saved last time is shown
        // and no retry is offered.
        Fetch(CommonParam.NormalBulletin_Path, ShowNormalBulletin, () => ShowNormalBulletin(Saved.normalBulletinStr));
    }

    void ShowVersion() => showLanguageText.Text = CommonParam.VersionTag(isAduit);

    /// <summary>
    /// Saves the raw text with all its sections, not the chosen one, so the saved copy can still
    /// serve another language later.
    /// </summary>
    void ShowNormalBulletin(string text) =>
        normalBulletinText.Text = News.InLanguage(
            Saved.normalBulletinStr = text,
            BulletinKeys,
            LanguageMgr.Instance.languageId
        );

    void Btn_OnUserSelectClick()
    {
        userSelectGo.Active = isSelectUserSet = !isSelectUserSet;
        userSelectHintGo.Active = false;
    }

    static void ReportLogInDay()
    {
        Analytics.UserSet(
            TAStatisticsControl.UserSetType.UserSetOnce,
            "platform_channels",
            $"{m_PublisherData.channelType}"
        );
        Analytics.DoStatistics_OpenApp();
        LogInControl.Instance.LogIn();
        // When Read gives null, the earliest possible date stands in, so the gap is huge and the
        // streak starts at 1.
        var days = DateText.DaysSince(DateText.Read(Saved.logInTime) ?? DateTime.MinValue);
        // A log-in one day after the last turns a streak of 4 into 5; after three days it falls
        // back to 1. On the same day both counts stay as they are.
        if (days > 0)
        {
            Saved.lognInDays = days == 1 ? Saved.lognInDays + 1 : 1;
            SetUserProperty("continuous_login_day", Saved.lognInDays);
            SetUserProperty("total_login_day", ++Saved.allLognInDays);
        }
        // Has to follow the count above, which compares against the date that this overwrites.
        Saved.logInTime = DateText.Write(Clock.Now);
        Saved.SaveData();
    }

    static void SetUserProperty(string key, object value) =>
        Analytics.UserSet(TAStatisticsControl.UserSetType.UserSet, key, value);
}
