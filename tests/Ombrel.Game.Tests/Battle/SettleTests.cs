/*
 * Checks that a fight is started and paid once on the server, however its requests fail. Start and
 * result both go out as request 10017; the game keeps an unanswered one in AppData and sends it
 * again, the start before the result that depends on it. The tests spoil, delay or refuse chosen
 * requests, restart or leave at awkward moments, and then compare the server's books through
 * ReadAccount. SavedState and SavedFightOnDisk read the settings file itself, because what
 * survives a crash is what counts. Since faults hit the next matching request, the place where one
 * is set decides which request it spoils.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ombrel.Game.Tests;

/// <summary>A fight is paid once: its save is gone from the disk before its result is reported.</summary>
public sealed class SettleTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_result_forgets_the_fight_on_the_disk_before_its_report_leaves(bool won)
    {
        using var game = Pilot.InFight(3);
        game.Fight(1);
        GameInsideData.Instance.RecordGameInsideData();
        AppData.Instance.WriteNow(); // as the autosave is, once its write delay is over
        // Makes sure that there is a save to forget; without it the final check would prove
        // nothing.
        Assert.NotEqual("", SavedFightOnDisk(game));

        // Remains null if no report is sent, which also fails the final check. The first request
        // settles the value, so a save deleted after the report left would be noticed.
        string? whenReported = null;
        game.Network.Requests.Mishap = request =>
        {
            if (request.Url.EndsWith("/10017", StringComparison.Ordinal))
                whenReported ??= SavedFightOnDisk(game);
            return null;
        };
        (won ? (Action)game.WinFight : game.LoseFight)();

        Assert.Equal("", whenReported);
    }

    [Fact]
    public void A_fight_resumed_after_its_result_was_paid_pays_nothing_more()
    {
        using var game = Pilot.InFight(3);
        game.Fight(1);
        GameInsideData.Instance.RecordGameInsideData();
        // A copy of the save from before the win, put back later to bring the paid fight to life
        // again.
        var save = AppData.Instance.gameInsideData;
        game.WinFight();
        game.LeaveResult();
        var paid = game.ReadAccount(account => (account[ItemId.Gold], account.Account.Stages.Furthest));

        // As if the save had outlived the result on the disk.
        AppData.Instance.gameInsideData = save;
        AppData.Instance.OnQuitSave();
        game.RestartAtHome();
        game.Tap("GameContiueTip/Btn_OnContinueClick");
        game.Fight(2);
        game.WinFight();

        Assert.NotEqual(FightReport.State.Accepted, game.Shown<ResultDlg>().Report.resultState);
        // Neither the gold nor the furthest stage may move through the second win.
        Assert.Equal(paid, game.ReadAccount(account => (account[ItemId.Gold], account.Account.Stages.Furthest)));
        Assert.Empty(game.Drift());
    }

    /// <summary>
    /// The run without a fault gives the expected books, and the three faulty runs must end with
    /// exactly the same.
    /// </summary>
    [Fact]
    public void A_result_unanswered_when_the_game_ends_is_credited_once_at_the_next_start()
    {
        var answered = BooksAfterAnEndOnTheResult(spoil: null);

        Assert.Equal(1, answered.Wins);
        // The server never saw it; it was credited, and its answer lost; the session had ended, which judges nothing.
        Assert.Equal(answered, BooksAfterAnEndOnTheResult(requests => requests.FailNext(10017, Fault.ConnectionLost)));
        Assert.Equal(answered, BooksAfterAnEndOnTheResult(requests => requests.FailNext(10017, Fault.ReplyLost)));
        Assert.Equal(answered, BooksAfterAnEndOnTheResult(requests => requests.RefuseNext(10017, 20007)));
    }

    /// <summary>Wins a saved fight, and ends the game while the result is shown, as a crash does.</summary>
    static (int Wins, int Gold, int Furthest, int GoldShown) BooksAfterAnEndOnTheResult(Action<FaultyTransport>? spoil)
    {
        using var game = Pilot.InFight(3);
        game.Fight(1);
        GameInsideData.Instance.RecordGameInsideData();
        AppData.Instance.WriteNow();
        // Set after the fight has begun, so that the fault strikes the result and not the start.
        spoil?.Invoke(game.Network.Requests);
        game.WinFight();
        var report = game.Shown<ResultDlg>().Report;
        // Waits until the report is settled one way or the other, since in the spoiled runs it is
        // not accepted.
        game.Until(() => report.resultState != FightReport.State.Pending);

        // The fight is gone from the disk, and its result is there at least until it is answered.
        Assert.Equal("", SavedFightOnDisk(game));
        Assert.NotEqual("", SavedState(game)["unansweredResult"]!.GetValue<string>());
        // The result is not left first, so the unanswered one is still stored when the game signs
        // in again and sends it.
        game.Restart();
        game.SignIn();

        Assert.Null(GameInsideData.StoredFight);
        Assert.Equal("", AppData.Instance.unansweredResult);
        Assert.Empty(game.Drift());
        var (wins, gold, furthest) = game.ReadAccount(account =>
            (
                account.Account.Deeds.GetValueOrDefault(Ombrel.Server.Deed.Wins),
                account[ItemId.Gold],
                account.Account.Stages.Furthest
            )
        );
        // Returns the wallet shown by the game beside the server's gold, so that a credit missing
        // on either side breaks the comparison.
        return (wins, gold, furthest, CurrencyMgr.Instance.GetCurrencyByType(Enums.CurrencyType.Gold));
    }

    [Fact]
    public void A_start_whose_answer_was_lost_goes_again_before_the_result_which_is_credited_once()
    {
        var sound = BooksAfterAStart(fault: null, out var reports);

        // One request for the start and one for the result.
        Assert.Equal(2, reports); // an answered start is not sent again
        Assert.Equal(1, sound.Wins);
        Assert.Equal(sound, BooksAfterAStart(Fault.ReplyLost, out reports)); // the server took it, the answer was lost
        // The start, the start again, and the result.
        Assert.Equal(3, reports);
        Assert.Equal(sound, BooksAfterAStart(Fault.ConnectionLost, out _)); // the server never saw it
    }

    /// <summary>A full disk, and the refusal of a faulty network, after which nothing has happened.</summary>
    [Theory]
    [InlineData(ServerSystem.DiskFull)]
    [InlineData(20001)]
    public void A_result_waits_kept_while_its_lost_start_is_still_not_accepted_and_goes_with_it_on_Return(int refusal)
    {
        using var game = Pilot.AtHome(3, account => account.Account.StoryId = int.MaxValue);
        // The next such request is the start. The fight begins although it is lost, and the start
        // is kept to be sent again.
        game.Network.Requests.FailNext(10017, Fault.ConnectionLost);
        game.Tap("Btn_OnStartGameClick");
        game.Until(() => GameManager.IsPlaying);
        game.Fight(1);
        // Read while the server has not yet accepted the start, so it is the amount before the
        // fight is charged.
        var stamina = game.ReadAccount(account => account[ItemId.Stamina]);

        game.Network.Requests.RefuseNext(10017, refusal); // the start again, at the result
        game.WinFight();
        var report = game.Shown<ResultDlg>().Report;
        game.Until(() => report.resultState != FightReport.State.Pending);
        Assert.Equal(FightReport.State.Failed, report.resultState);
        // The result cannot be credited without its start, so both must be kept.
        Assert.NotEqual("", AppData.Instance.unansweredResult);
        Assert.NotEqual("", AppData.Instance.unansweredStart);

        // A single press sends the kept start and then the result.
        game.LeaveResult(); // Return
        game.Until(() => report.resultState != FightReport.State.Pending);
        Assert.Equal(FightReport.State.Accepted, report.resultState);
        game.LeaveResult();
        Assert.Equal(("", ""), (AppData.Instance.unansweredResult, AppData.Instance.unansweredStart));
        Assert.Empty(game.Drift());
        // The start was sent three times in all, but its 5 stamina are taken once.
        Assert.Equal(stamina - 5, game.ReadAccount(account => account[ItemId.Stamina]));
        Assert.Equal(1, game.ReadAccount(account => account.Account.Deeds.GetValueOrDefault(Ombrel.Server.Deed.Wins)));
    }

    [Fact]
    public void A_start_refused_by_an_ended_session_goes_again_after_the_new_sign_in_and_its_result_is_credited()
    {
        using var game = Pilot.AtHome(3, account => account.Account.StoryId = int.MaxValue);
        var stamina = game.ReadAccount(account => account[ItemId.Stamina]);
        // Ends the session on the server behind the game's back, so that the start is refused and
        // the game asks for a new sign-in.
        game.Server.EndSession(game.Run.UserId);
        game.Tap("Btn_OnStartGameClick");
        game.WaitFor(UITipId.ReLogIn);
        game.Tap("ReLogInTip/Btn_OnLogInClick");
        game.Until(() => !game.IsShown(UITipId.ReLogIn));
        game.Until(() => GameManager.IsPlaying);
        game.Fight(1);
        // The fight runs after the sign-in, but its start is still waiting; the win sends it ahead
        // of the result.
        Assert.NotEqual("", AppData.Instance.unansweredStart);

        game.WinFight();
        var report = game.Shown<ResultDlg>().Report;
        game.Until(() => report.resultState != FightReport.State.Pending);

        Assert.Equal(FightReport.State.Accepted, report.resultState);
        Assert.Equal("", AppData.Instance.unansweredStart);
        Assert.Equal(
            (1, stamina - 5),
            game.ReadAccount(account =>
                (account.Account.Deeds.GetValueOrDefault(Ombrel.Server.Deed.Wins), account[ItemId.Stamina])
            )
        );
    }

    [Fact]
    public void A_result_whose_start_the_server_refuses_settles_no_other_fight_and_lets_the_player_leave()
    {
        // An earlier fight was left through the pause dialog, and is still open on the server.
        using var game = Pilot.AtHome(3, account => account.Account.StoryId = int.MaxValue);
        // This open fight is the trap: a result sent without its own start would settle it.
        game.EditAccount(account => account.Account.Fight = new() { Type = 1 });
        game.EditAccount(account => account[ItemId.Stamina] = 0); // spent elsewhere, unknown to the game
        game.Tap("Btn_OnStartGameClick");
        game.Until(() => GameManager.IsPlaying);
        game.Fight(1);
        Assert.NotEqual("", AppData.Instance.unansweredStart);

        game.WinFight(); // the start goes again, and is refused again
        var report = game.Shown<ResultDlg>().Report;
        game.Until(() => report.resultState != FightReport.State.Pending);
        Assert.Equal(FightReport.State.Failed, report.resultState);
        // The limit of 10 presses turns a dialog that does not close into a failed check instead
        // of an endless loop.
        for (int press = 0; game.SeesResult && press < 10; press++)
        {
            game.LeaveResult();
            game.Pass(1);
        }

        Assert.False(game.SeesResult);
        Assert.Equal("", AppData.Instance.unansweredResult);
        // No fight is credited, no stamina is taken, and the earlier fight is still open.
        Assert.Equal(
            (0, 0, true),
            game.ReadAccount(account =>
                (
                    account.Account.Deeds.GetValueOrDefault(Ombrel.Server.Deed.Fights),
                    account[ItemId.Stamina],
                    account.Account.Fight is not null
                )
            )
        );
    }

    [Fact]
    public void A_result_left_while_its_start_was_unanswered_does_not_settle_the_next_fight()
    {
        using var game = Pilot.AtHome(3, account => account.Account.StoryId = int.MaxValue);
        var reports = 0;
        // The counter moves just for matching requests, because && skips it for the others. The
        // first two, both of them starts of the first fight, are held for 30 seconds, and later
        // ones are answered at once.
        game.Network.Requests.HoldUp = request =>
            request.Url.EndsWith("/10017", StringComparison.Ordinal) && ++reports <= 2 ? 30 : 0;
        game.Tap("Btn_OnStartGameClick"); // the start, whose answer takes long
        game.Until(() => GameManager.IsPlaying);
        game.Fight(1);
        game.WinFight(); // the start again before the result, just as slow
        var first = game.Shown<ResultDlg>().Report;
        while (game.SeesResult)
        {
            game.LeaveResult();
            game.Pass(0.5f);
        }
        // The player has left, yet the first report has no answer: the late replies will come
        // during the next fight.
        Assert.Equal(FightReport.State.Pending, first.resultState);

        game.Tap("Btn_OnStartGameClick");
        game.Until(() => GameManager.IsPlaying);
        game.Fight(1);
        game.Pass(30); // the answers to the first fight's starts come
        game.WinFight();
        var second = game.Shown<ResultDlg>().Report;
        game.Until(() => second.resultState != FightReport.State.Pending);

        Assert.Equal(FightReport.State.Accepted, second.resultState);
        // One win, that of the second fight; the first result was given up when the player left
        // it.
        Assert.Equal(1, game.ReadAccount(account => account.Account.Deeds.GetValueOrDefault(Ombrel.Server.Deed.Wins)));
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void A_box_stage_whose_start_is_answered_after_another_fight_began_does_not_replace_that_fight()
    {
        using var game = Pilot.AtHome(4, account => account.Account.StoryId = int.MaxValue);
        // Holds up the start of the box stage, which has its own request, while the normal fight's
        // start is answered without delay.
        game.Network.Requests.HoldUp = request => request.Url.EndsWith("/10075", StringComparison.Ordinal) ? 30 : 0;
        game.Tap("Btn_OnBoxPageClick");
        game.Tap("Btn_OnStartBoxStageClick");
        UIMgr.Instance.HideTip(UITipId.Waiting); // tapped away
        game.Tap("Btn_OnChapterPageClick");
        game.Tap("Btn_OnStartGameClick");
        game.Until(() => GameManager.IsPlaying);
        game.Fight(1);
        game.Pass(30); // the box stage's answer comes

        // The late answer must not switch the running fight to the box stage.
        Assert.Equal(Enums.StageType.Normal, GameInsideData.Instance.curStageType);
        game.WinFight();
        var report = game.Shown<ResultDlg>().Report;
        game.Until(() => report.resultState != FightReport.State.Pending);
        Assert.Equal(FightReport.State.Accepted, report.resultState);
    }

    /// <summary>Begins a fight from its page, with the start's answer spoiled, and wins it.</summary>
    static (int Wins, int Stamina, int Gold) BooksAfterAStart(Fault? fault, out int reports)
    {
        using var game = Pilot.AtHome(3, account => account.Account.StoryId = int.MaxValue);
        // A fault is set before the tap, so it falls on the start; null leaves the network sound.
        if (fault is { } spoiled)
            game.Network.Requests.FailNext(10017, spoiled);
        game.Tap("Btn_OnStartGameClick");
        game.Until(() => GameManager.IsPlaying);
        game.Fight(1);
        AppData.Instance.WriteNow(); // as the autosave is, once its write delay is over
        // In a spoiled run the disk must hold the same start as the memory, and the next check
        // makes sure that this is not an empty match.
        Assert.Equal(
            fault is null ? "" : AppData.Instance.unansweredStart,
            SavedState(game)["unansweredStart"]!.GetValue<string>()
        );
        Assert.Equal(fault is null, AppData.Instance.unansweredStart == "");

        game.WinFight();
        var report = game.Shown<ResultDlg>().Report;
        game.Until(() => report.resultState != FightReport.State.Pending);
        Assert.Equal(FightReport.State.Accepted, report.resultState);
        game.LeaveResult();
        Assert.Equal("", AppData.Instance.unansweredStart);
        Assert.Empty(game.Drift());
        // Counted after the result has been accepted and left, so that repeated starts are
        // included.
        reports = game.Network.Requests.Sent(10017).Count;
        return game.ReadAccount(account =>
            (
                account.Account.Deeds.GetValueOrDefault(Ombrel.Server.Deed.Wins),
                account[ItemId.Stamina],
                account[ItemId.Gold]
            )
        );
    }

    [Fact]
    public void A_result_left_unanswered_by_the_player_is_not_sent_again()
    {
        using var game = Pilot.InFight(3);
        game.Fight(1);
        // Loses every report until the callback is taken away, so neither the win nor the presses
        // get an answer.
        game.Network.Requests.Mishap = request =>
            request.Url.EndsWith("/10017", StringComparison.Ordinal) ? Fault.ConnectionLost : null;
        game.WinFight();
        for (int press = 0; game.SeesResult && press < 10; press++)
        {
            game.LeaveResult();
            game.Pass(1);
        }
        Assert.False(game.SeesResult);
        game.Network.Requests.Mishap = null;

        // The next fight begins on the server, and an old result must not settle it.
        game.StartFight(3);
        // A start of the game is when a stored result would be sent again; this one was given up
        // by leaving the dialog.
        game.RestartAtHome();
        Assert.Equal("", AppData.Instance.unansweredResult);
        Assert.Equal(
            0,
            game.ReadAccount(account => account.Account.Deeds.GetValueOrDefault(Ombrel.Server.Deed.Fights))
        );
    }

    static string SavedFightOnDisk(Pilot game) => SavedState(game)["gameInsideData"]!.GetValue<string>();

    /// <summary>
    /// Parses twice, because the settings file holds the app's data as a text that is JSON itself.
    /// The fight inside it is text once more and is handed on unparsed.
    /// </summary>
    static JsonNode SavedState(Pilot game)
    {
        var stored = JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, StoredSettings.FileName)))!;
        return JsonNode.Parse((string)stored[AppData.StoredKey]!)!;
    }
}
