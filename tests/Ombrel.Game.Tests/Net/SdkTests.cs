/*
 * Checks how SDKControl deals with the platform side: ads, payments, signing out and the role
 * info. Most tests use the local SDK and tap its sheets through a Pilot. Where a test has to
 * choose the reports or read what was sent, it puts its own class into SdkClasses and calls
 * HN.Init afterwards, so that the new class is the one picked up. Results come back on later
 * frames, so a test steps before it checks them.
 */
using Ombrel.Host;

namespace Ombrel.Game.Tests;

public class SdkTests
{
    static SDKControl Sdk => SDKControl.Instance;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ad_mutes_the_game_and_rewards_only_when_watched_to_the_end(bool watched)
    {
        using var game = Pilot.AtHome();
        var results = new List<bool>();
        // The ad must run to its end even while the game clock stands still.
        Clock.Scale = 0;

        Sdk.ShowAd(AdLocation.FreePow, results.Add, AdType.VIDEO);
        // One second before the end the sound is off and nothing has been decided. The two seconds
        // that follow take a watched ad past its end, while the other case leaves it here.
        game.Pass(AdSheet.Length - 1);
        Assert.Equal(0, Audio.MasterVolume);
        Assert.Empty(results);
        if (!watched)
            game.LeaveAd();
        game.Pass(2);

        Assert.Equal([watched], results);
        Assert.Equal(watched ? 1 : 0, ShopDataMgr.Instance.videoNumber);
        Assert.Equal(1, Audio.MasterVolume);
        Assert.Null(SdkSheet.Current);
    }

    /// <summary>
    /// The words are reported in turn, and the second must change nothing: "reward closed" pays
    /// once, and a close after a failure brings no second result.
    /// </summary>
    [Theory]
    [InlineData("reward closed", true)]
    [InlineData("closed reward", true)]
    [InlineData("failed closed", false)]
    public void Only_the_first_report_of_an_ad_counts(string reports, bool rewarded)
    {
        using var game = Pilot.AtHome();
        var platform = ScriptedSdk.Install();
        CommonParam.isOpenTAStatistics = true;
        var results = new List<bool>();

        Sdk.ShowAd(AdLocation.Revive, results.Add, AdType.VIDEO);
        // The reports come from another thread. Join makes sure that both are in, so the empty
        // list that follows shows that results wait for the game's own frame.
        var elsewhere = new Thread(() => Array.ForEach(reports.Split(' '), platform.ReportAd));
        elsewhere.Start();
        elsewhere.Join();
        Assert.Empty(results);
        game.Step(2);

        Assert.Equal([rewarded], results);
        Assert.Equal(rewarded ? 1 : 0, ShopDataMgr.Instance.videoNumber);
        Assert.Equal(rewarded ? 1 : 0, RecordedEvents.In(game.DataFolder, "advertisment_end").Count);
        Assert.Equal(!rewarded, game.Sees(Texts.General.AdFailed));
        Assert.False(LogInControl.Instance.isPlayAd);
    }

    [Theory]
    [InlineData("Btn_OnConfirmPayClick", false, "delivered, paid")]
    [InlineData("Btn_OnConfirmPayClick", true, "delivered, paid")]
    [InlineData("Btn_OnCancelPayClick", false, "unpaid")]
    public void A_payment_is_credited_once_and_only_when_confirmed(string button, bool isOtherServer, string expected)
    {
        using var game = Pilot.AtHome();
        var server = ServerSystem.Instance;
        // The same machine under another name: the address still leads to the server, but its text
        // is different.
        if (isOtherServer)
            server.urlPort_Short = server.urlPort_Short.Replace("127.0.0.1", "localhost");
        var story = new List<string>();
        var orderId = "";
        Clock.Scale = 0;
        // The connection has to be confirmed first, or the purchase below would be held.
        SocketClientControl.Instance.ConnectSocket();
        game.Step();
        SocketClientControl.Instance.CreateOrderClick(101, _ => story.Add("delivered"));
        // The order number only arrives with the reply, so the steps below must come before Buy
        // reads it.
        server.CreatePayOrder(
            CoroutineHelper.GetInstance(),
            body => orderId = JsonTree.Parse(body)["orderId"].Text,
            101
        );
        game.Step(2);

        Sdk.Buy("iap_101", orderId, paid => story.Add(paid ? "paid" : "unpaid"));
        game.Tap(button);
        game.Pass(1);

        // The delivery comes over the socket and the result from the SDK. Sorting the two makes
        // the check independent of which is first.
        Assert.Equal(expected, string.Join(", ", story.Order()));
        // An order that is paid cannot be paid again; one that was cancelled is still open.
        Assert.Equal(expected == "unpaid", game.Server.RecordPayment(game.Run.UserId, int.Parse(orderId)).Accepted);
    }

    [Fact]
    public void An_order_that_the_server_does_not_know_is_reported_as_unpaid()
    {
        using var game = Pilot.AtHome();
        // Stays null until the result arrives, and Assert.False fails on null, so the last line
        // also proves that there was an answer.
        bool? paid = null;

        Sdk.Buy("iap_101", "4711", result => paid = result);
        game.ConfirmPayment();

        Assert.False(paid);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sign_out_leads_back_to_the_start(bool inGame)
    {
        using var game = inGame ? Pilot.AtHome() : Pilot.Start();
        game.Pass(1);
        var restarts = 0;
        // Counts the restarts asked for through SDKControl. Both cases end in the Loading scene,
        // but only a sign-out before the game is entered runs this action.
        Sdk.OnReLoadingAction.Add(() => restarts++);
        HN.Init();

        HN.Logout("Mordane", null);
        game.Step(4);

        Assert.Equal("Loading", Scene.Name);
        Assert.Equal(inGame ? 0 : 1, restarts);
    }

    [Fact]
    public void The_role_info_carries_the_balance_and_0_in_every_field_that_has_no_value()
    {
        using var game = Pilot.AtHome();
        var role = new RecordedRole();
        SdkClasses.Instance.Add(HNAndroid.JC_ROLE_CLASS_NAME, role);
        HN.Init();
        var diamonds = CurrencyMgr.Instance.GetCurrencyByType(Enums.CurrencyType.Diamond);
        // Grants the difference, so the balance is 250 whatever the account began with: from 100
        // it adds 150.
        Rewards.Grant([new(ItemId.Diamond, 250 - diamonds)], "Test");

        Sdk.SubmitGameRoleInfo("3");

        var player = PlayerDataMgr.Instance;
        string[] expected =
        [
            "roletype=3",
            "serverID=0",
            "serverName=0",
            "gameRoleName=0",
            $"gameRoleID={player.roleId}",
            "gameRoleBalance=250",
            $"vipLevel={VipDataMgr.instance.vipData.currentLevel}",
            $"gameRoleLevel={player.curRoleLevel}",
            "partyName=0",
            $"roleCreateTime={AppData.Instance.firstRegistTime}",
            "partyId=0",
            "gameRoleGender=0",
            $"gameRolePower={player.GetPlayerPower()}",
            "partyRoleId=0",
            "partyRoleName=0",
            "professionId=0",
            "profession=0",
            "friendlist=0",
            $"chapter={player.curChapterId}",
            "pointValue=0",
        ];
        // Takes the last role sent, as earlier ones may have come from starting up. The comparison
        // covers the order of the fields too, and a number and a text with the same digits print
        // alike.
        using var sent = System.Text.Json.JsonDocument.Parse(role.Sent[^1]);
        Assert.Equal(expected, sent.RootElement.EnumerateObject().Select(field => $"{field.Name}={field.Value}"));
    }

    sealed class RecordedRole : ISdkRole
    {
        public readonly List<string> Sent = [];

        public void submitGameRoleInfo(string roleInfo) => Sent.Add(roleInfo);
    }

    /// <summary>A platform side that shows nothing and reports what the test tells it to.</summary>
    sealed class ScriptedSdk : ISdkControl
    {
        /// <summary>
        /// Set only when HN.Init hands the callback over, so ReportAd may not be called before
        /// Install.
        /// </summary>
        IAdCallBack ads = null!;

        public static ScriptedSdk Install()
        {
            var sdk = new ScriptedSdk();
            // Must come before Init, which looks the class up and gives it its callbacks.
            SdkClasses.Instance.Add(HNAndroid.JC_CONTROL_CLASS_NAME, sdk);
            HN.Init();
            return sdk;
        }

        public void ReportAd(string report)
        {
            // A word other than "reward" or "closed" counts as a failure.
            if (report == "reward")
                ads.onAdReward("1");
            else if (report == "closed")
                ads.onAdClosed("1");
            else
                ads.onAdFailed("1", "no fill");
        }

        public void setAdCallBack(IAdCallBack callBack) => ads = callBack;

        public void setPayCallBack(IPayCallBack callBack) { }

        public void setLoginCallBack(ILoginCallBack callBack) { }

        public void level(string levelName, int status) { }

        public void trigger(string eventName, string? arguments) { }

        /// <summary>
        /// Shows nothing and reports nothing, so the only reports are those made through ReportAd.
        /// </summary>
        public void showAd(string adAlias) { }

        public void pay(string payParams) { }

        public void login(string loginType) { }

        public void logout(string loginType) { }

        public void review(string type) { }
    }
}
