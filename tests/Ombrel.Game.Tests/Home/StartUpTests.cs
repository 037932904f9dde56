/*
 * Follows the game from its first screen to the home screen: the version file, the bulletin, the
 * agreement, signing in and the count of log-in days. Pilot.Start stops before the log-in, so a
 * test can still change the published files or the network before it lets time pass. The version
 * file decides which buttons the loading screen offers, and the tests read that from CanTap. Where
 * a test needs to get past this stage, GoHome or a tap on the log-in button carries it on.
 */
namespace Ombrel.Game.Tests;

public sealed class StartUpTests
{
    const string LogIn = "Btn_OnLogInClick",
        Retry = "Btn_OnRetryClick";

    /// <summary>
    /// The numbers are compared from the left. 1.0.1 is higher only in the third, so a small update
    /// is offered; 1.1.0 and 2.0.0 send the player to the store. 0.5.0 is older despite its 5,
    /// because the first number already decides. Text that is no version leads to a retry.
    /// </summary>
    [Theory]
    [InlineData("1.0.0", LogIn, "Store")]
    [InlineData("0.5.0", LogIn, "Store")] // a newer app whose second number is the lower one
    [InlineData("1.0.1", "Btn_OnSmallUpdateClick", LogIn)]
    [InlineData("1.1.0", "Store", "Btn_OnSmallUpdateClick")]
    [InlineData("2.0.0", "Store", LogIn)]
    [InlineData("soon", Retry, LogIn)]
    public void The_newest_app_version_decides_how_the_start_goes_on(string newest, string offered, string withheld)
    {
        using var game = Pilot.Start();
        // Published before any time passes, so the start reads this file and not the one the
        // server began with.
        game.Server.Files.PublishVersion(1, newest);

        game.Pass(1);

        Assert.True(game.CanTap(offered));
        Assert.False(game.CanTap(withheld));
    }

    [Fact]
    public void A_small_update_can_be_put_off()
    {
        using var game = Pilot.Start(new() { Settings = settings => settings.StoreLinkAndroid = "https://store.test" });
        game.Server.Files.PublishVersion(1, "1.0.1");

        // The store opens as a link and the loading screen stays, so the small-update button can
        // still be tapped and leads on to the home screen. The link must have been opened exactly
        // once.
        game.Tap("Store");
        game.Tap("Btn_OnSmallUpdateClick");
        game.GoHome();

        Assert.Equal([CommonParam.AppStoreURL_Android], game.OpenedLinks);
    }

    [Fact]
    public void An_app_under_review_says_so_and_still_gets_home()
    {
        using var game = Pilot.Start();
        var file = System.Text.Json.Nodes.JsonNode.Parse(game.Server.Files.Find(CommonParam.Version_Path))!;
        // Adds the running app's own version to the review list. The start then shows that version
        // with -A- in front, and logging in works as usual.
        file[CommonParam.DefaultPlatformTab]!["Normal"]!["reviewVersionList"]!.AsArray().Add(App.Device.AppVersion);
        game.Server.Files.Publish(CommonParam.Version_Path, file.ToJsonString());

        game.Until(() => game.CanTap(LogIn));
        Assert.True(game.Sees($"-A-{App.Device.AppVersion}"));

        game.GoHome();
    }

    /// <summary>
    /// During maintenance exactly one thing on the screen can be tapped, and tapping it asks the
    /// runtime to quit. Assert.Single fails if a way to log in is left as well.
    /// </summary>
    [Fact]
    public void A_blocking_bulletin_only_lets_the_player_quit()
    {
        using var game = Pilot.Start();
        game.CloseForMaintenance();

        game.Pass(1);
        game.Tap(Assert.Single(game.Reachable()));

        Assert.True(game.Sees("trimming the wicks"));
        Assert.True(game.Run.Runtime.WantsToQuit);
    }

    /// <summary>
    /// The greeting in another language must be absent, which shows that one section was picked out
    /// and the file was not shown whole.
    /// </summary>
    [Theory]
    [InlineData("ko-KR", "환영합니다", "Welcome")]
    [InlineData("en-US", "Welcome", "환영합니다")]
    [InlineData("vi-VN", "Chào mừng", "Welcome")]
    public void The_news_is_in_the_players_language_only(string locale, string shown, string absent)
    {
        using var game = Pilot.Start(PilotOptions.Default with { Locale = locale });
        game.Until(() => game.CanTap(LogIn));
        game.Tap("Btn_OnOpenBulletinClick");

        Assert.True(game.Sees(shown));
        Assert.False(game.Sees(absent));
    }

    /// <summary>
    /// Text before the first section heading belongs to every language and is put in front of the
    /// chosen section: Shared and the Korean lines, with a blank line between.
    /// </summary>
    [Theory]
    [InlineData("Lamps are lit.\n\n灯已点亮。", 4, "Lamps are lit.\n\n灯已点亮。")] // without sections, whole
    [InlineData("Shared\n[zh_us]\nLit\n[zh_ko]\n켜짐\n", 4, "Shared\n\n켜짐")]
    [InlineData("[zh_CN]\n亮了\n[zh_us]\nLit", 5, "Lit")] // no Vietnamese: the English
    [InlineData("[zh_CN]\n亮了", 9, "亮了")] // neither: the first
    public void News_in_sections_gives_one_language(string file, int languageId, string shown) =>
        Assert.Equal(shown, News.InLanguage(file, LoadingPanel.BulletinKeys, languageId));

    [Fact]
    public void Each_retry_goes_by_the_version_file_as_it_is_now()
    {
        using var game = Pilot.Start();
        // One above the built-in version, so the published assets count as newer and their arrival
        // can be read from assetVersionId.
        var version = ConfigAssetsMgr.BuiltInVersion + 1;
        game.Network.Requests.IsDown = true;
        game.Until(() => game.CanTap(Retry));

        game.Network.Requests.IsDown = false;
        game.Server.Files.PublishVersion(version, "1.0.0");
        var sound = System.Text.Encoding.UTF8.GetString(game.Server.Files.Find(CommonParam.Version_Path)!);
        // The file paths now climb out of their folder with ../ and the start must refuse them. It
        // ends at the retry button again and the new asset version is not taken over.
        game.Server.Files.Publish(CommonParam.Version_Path, sound.Replace("\"config.", "\"../config."));
        game.Tap(Retry);
        game.Until(() => game.CanTap(Retry));
        Assert.NotEqual($"{version}", AppData.Instance.assetVersionId);

        // With the sound file back, the same button succeeds, so a retry must read the version
        // file again and not reuse the refused one.
        game.Server.Files.Publish(CommonParam.Version_Path, sound);
        game.Tap(Retry);
        game.Until(() => game.CanTap(LogIn));
        Assert.Equal($"{version}", AppData.Instance.assetVersionId);
    }

    [Fact]
    public void Signing_in_needs_the_agreement_once_and_can_be_tried_again()
    {
        using var game = Pilot.Start();
        game.Tap(LogIn);
        game.Pass(1);
        Assert.True(game.Sees(Texts.StartUp.TickFirst));
        // Without the tick nothing is sent, so the refusal comes from the game and not from the
        // server.
        Assert.Empty(game.Network.Requests.Sent(10068));

        game.Network.Requests.FailNext(10068, Fault.ConnectionLost);
        game.Tap("Btn_OnUserSelectClick");
        game.Tap(LogIn);
        game.Until(() => game.Sees("Error"));
        Assert.True(game.Sees($"Error : {LanguageMgr.Text(Texts.StartUp.Unreachable)}"));
        Assert.False(game.Sees("connection")); // the transport's own words go to the log only
        game.Tap("Btn_OnSignInClick");
        // UIMgr.Current is set once the player is in, so it marks the end of the sign-in.
        game.Until(() => UIMgr.Current is not null);

        game.Restart();
        // The agreement is not ticked again after the restart: it has been remembered. The count
        // of 2 takes in the two entries that succeeded, not the refused or the failed attempt.
        game.Tap(LogIn);
        game.Until(() => UIMgr.Current is not null);
        Assert.Equal(2, AppData.Instance.enterGameTimes);
    }

    [Fact]
    public void Log_in_days_are_counted_across_New_Year()
    {
        using var game = Pilot.Start();
        var newYearsEve = new DateTimeOffset(Clock.Now.Year, 12, 31, 23, 0, 0, TimeSpan.Zero);

        // Hours are counted from 23:00 on 31 December. Plus 2 is 01:00 on 1 January, a new day in
        // a row; plus 10 is the same day and changes nothing; plus 60 is 11:00 on 3 January, so a
        // day was missed: the row starts again at 1 while the total rises to 3.
        foreach (var (hoursLater, inARow, total) in new[] { (0, 1, 1), (2, 2, 2), (10, 2, 2), (60, 1, 3) })
        {
            game.Calendar.Set(newYearsEve.AddHours(hoursLater));
            game.Pass(0.5f);
            Assert.Equal((inARow, total), (AppData.Instance.lognInDays, AppData.Instance.allLognInDays));
            // The next round begins with a new start, so the counts have to come from storage.
            game.Restart();
        }
    }
}
