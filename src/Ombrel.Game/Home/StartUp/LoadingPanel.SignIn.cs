/*
 * Takes the player from the log-in tap to the game scene. Btn_OnLogInClick starts the SDK, whose
 * user name arrives in SDKInitFinishEvent; after a short delay that offers the test name field or
 * calls Btn_OnSignInClick, which registers with the server. CallBack_LogIn takes in the reply and
 * loads the scene, while ResultCallBack ends the waiting on a failure and lets the player try
 * again. Meanwhile isUpdateTime lets OnFrame move the bar, which follows the clock and not the
 * work done.
 */
namespace Ombrel.Game;

// From the log-in button to the game scene.
partial class LoadingPanel
{
    const float BarTime = 10; // seconds for the whole bar
    const float BarLimit = 9.9f; // it never gets there by itself
    const float SignInDelay = 0.5f; // seconds after the SDK's token
    const float AttributionDelay = 10;
    const int ShortestTestName = 5;

    bool isUpdateTime;
    float countDownTime;
    /// <summary>
    /// Set once a reply is accepted, so that no further sign-in starts; StartOver clears it.
    /// </summary>
    bool isSignInSuccess;

    public void SDKInitFinishEvent(string name)
    {
        ServerSystem.Instance.SetUserName(name);
        Delay.DelayInvoke(
            this,
            CommonParam.isOpenTest ? OfferTestSignIn : Btn_OnSignInClick,
            SignInDelay,
            timeScale: true
        );
        // Tied to the host of ConfigAssetsMgr and not to this view, because the game scene may
        // well have replaced this screen before the ten seconds are over.
        Delay.DelayInvoke(ConfigAssetsMgr.Instance.Host, ReportAttribution, AttributionDelay, timeScale: true);
    }

    public void Btn_OnSignInClick()
    {
        if (isSignInSuccess)
            return;
        ServerSystem.Instance.Game_RegisterNew(this, CallBack_LogIn, ResultCallBack);
        // Hides the ways to start a sign-in, so that a second tap does not send another request
        // while this one runs.
        registBtnGo.Active = logInBtn.Active = logInDefeate.Object.Active = false;
        fillGo.Active = isUpdateTime = true;
        countDownTime = 0;
    }

    protected override void OnFrame()
    {
        if (!isUpdateTime)
            return;
        // The cap holds the bar at 99% (9.9 of 10 seconds) however long the server takes.
        // CallBack_LogIn sets the full ten.
        countDownTime = MathF.Min(countDownTime + Clock.Delta, BarLimit);
        ShowProgress();
    }

    void ShowProgress()
    {
        // The time is a share of BarTime: 2.5 seconds fill a quarter and read 25%.
        fillImage.Fill = countDownTime / BarTime;
        fillText.Text = $"{MathF.Round(countDownTime / BarTime * 100)}%";
    }

    void Btn_OnLogInClick()
    {
        // Without the tick, the tap does no more than show the hint.
        userSelectHintGo.Active = !isSelectUserSet;
        if (!isSelectUserSet)
            return;
        userParentGo.Active = allLoginBtnGo.Active = false;
        fillGo.Active = isUpdateTime = true;
        SDKControl.Instance.InitSDKData();
    }

    void OfferTestSignIn() => registBtnGo.Active = logInBtn.Active = true;

    void Btn_OnRegistClick()
    {
        if (registField.Text.Length < ShortestTestName)
        {
            Debugger.Log($"Regist userName is too short [{registField.Text}]");
            return;
        }
        // Wiping comes before the new name is set, so it cannot take away anything stored along
        // with that name.
        StoredSettings.DeleteAll();
        ServerSystem.Instance.SetTestUserName(registField.Text);
        Btn_OnSignInClick();
    }

    void CallBack_LogIn(string body)
    {
        // A result that the last run left unanswered goes first, and the account is read again after it.
        LoadingDataMgr.PointAtServer(JsonTree.Parse(body));
        // True means that a resend has taken over, so this reply is dropped. Its callback
        // registers again and brings a fresh body back to this method.
        if (
            ServerSystem.Instance.ResendResult(
                this,
                () => ServerSystem.Instance.Game_RegisterNew(this, CallBack_LogIn, ResultCallBack)
            )
        )
            return;
        LoadingDataMgr.Instance.LogIn(body);
        isSignInSuccess = true;
        ShopDataMgr.Instance.LoadingLocalPositionData();
        Analytics.SetSuperProperties();
        // Must run before the role info is sent, because it raises enterGameTimes: a first entry
        // goes from 0 to 1 and sends "1", later ones send "2".
        ReportEntry();
        SDKControl.Instance.SubmitGameRoleInfo(Saved.enterGameTimes <= 1 ? "1" : "2");
        Saved.isSelectUserSet = true;
        Saved.SaveData();
        countDownTime = BarTime;
        ShowProgress();
        Scene.Load(GameScene.Name);
    }

    void ResultCallBack(string text, int result)
    {
        // A body is the business of CallBack_LogIn; every other code counts as a failure.
        if (result == ReplyCode.Body)
            return;
        // Offers logInBtn and not allLoginBtnGo: the SDK has already given its name, so only the
        // registration is repeated.
        logInBtn.Active = logInDefeate.Object.Active = true;
        fillGo.Active = isUpdateTime = false;
        logInDefeate.Text = $"PlayerID : {PlayerDataMgr.Instance.roleId} Error : {ReasonOf(text, result)}";
    }

    /// <summary>
    /// Why the sign-in failed, in the player's language: the transport's own words go to the log only.
    /// </summary>
    static string ReasonOf(string text, int result) =>
        result == ReplyCode.NoBody && int.TryParse(text, out var opCode)
            ? opCode == ServerSystem.DiskFull
                ? LanguageMgr.Text(Texts.General.DiskFull)
                : LanguageMgr.Format(Texts.General.ServerError, opCode)
            : LanguageMgr.Text(
                text == ServerSystem.UnreadableReply ? Texts.StartUp.UnreadableReply : Texts.StartUp.Unreachable
            );

    static void ReportEntry()
    {
        if (Saved.enterGameTimes == 0)
        {
            Analytics.DoStatistics_FirstActiviate();
            Analytics.DoStatistics_Register(PlayerDataMgr.Instance.roleId);
            Saved.firstRegistTime = $"{Clock.UtcNow.ToUnixTimeSeconds()}";
        }
        Saved.enterGameTimes++;
        SetUserProperty("last_login_time", Common.TimeFormatConversion(Clock.Now));
        SetUserProperty("client_version", App.Device.AppVersion);
        SetUserProperty("network_type", ServerSystem.NetworkName);
        SetUserProperty("platform", "Android");
    }

    static void ReportAttribution()
    {
        // A stored text ends the matter for good. An answer that is not a JSON object stores
        // nothing, so a later sign-in asks again.
        if (Saved.netWorkAttribution != "")
            return;
        var text = SDKControl.Instance.GetAttribution();
        if (!JsonTree.TryParse(text, out var source) || !source.IsObject)
            return;
        Saved.netWorkAttribution = text;
        Saved.SaveData();
        // Each pair holds the property to set and the key it is read from: "channel" takes its
        // value from "network". A missing key sends an empty text.
        foreach (
            var (property, key) in new[] { ("channel", "network"), ("creative", "creative"), ("campaign", "campaign") }
        )
            Analytics.UserSet(TAStatisticsControl.UserSetType.UserSetOnce, property, source.Find(key)?.Text ?? "");
    }
}
