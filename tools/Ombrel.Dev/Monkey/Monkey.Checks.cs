using System.Text.RegularExpressions;

namespace Ombrel.Dev;

partial class Monkey
{
    /// <summary>Seconds for which a passing oddity may last, such as a death before its dialog.</summary>
    const float LongestOddity = 8;

    /// <summary>Seconds of scaled time for which a running fight's clock may stand still outside a boss wave.</summary>
    const float LongestStill = 2;

    /// <summary>Presses within which a quiet home or a running fight has to be found.</summary>
    const int LongestWayOut = 400;

    (string? What, float Since) oddity;

    /// <summary>The fight's clock as last seen to move, and when, in scaled time.</summary>
    (float Clock, float Since) fightTime;
    DateTime dayOfStart;

    DateTime Today => game.Calendar.GetUtcNow().Date;

    static List<Enum> ShownPanels =>
        UIMgr.Current is null ? [] : [.. Pilot.AllShown<Panel>().Select(panel => panel.Id)];

    /// <summary>What has to hold after every step.</summary>
    void Watch()
    {
        if (weather.RepeatUnheard() is { } doubled)
            throw new PilotException(doubled);
        ReportPayouts();
        lock (game.LogLines)
        {
            if (game.LogLines.Find(TellsOfFault) is { } line)
                throw new PilotException(line);
            game.LogLines.Clear();
        }
        if (game.Run.Runtime.WantsToQuit)
            Restart();

        // The turntable keeps its prize back until it has stopped.
        bool hasSettled =
            UIMgr.Current is not null && !game.IsShown(UIDlgId.LuckyTurntableDlg) && weather.HasJustSettled();
        if (hasSettled && game.Drift() is [_, ..] drift)
            throw new PilotException(string.Join('\n', drift));

        var panels = ShownPanels;
        bool isNew = !PanelsSeen.IsSupersetOf(panels);
        PanelsSeen.UnionWith(panels);
        if ((isNew || OneIn(20)) && ScreenAudit.Omissions() is [var omission, ..])
            throw new PilotException(omission);

        WatchFightClock();
        string? odd = Oddity(panels);
        if (odd != oddity.What)
            oddity = (odd, Clock.RealTime);
        if (odd is not null && Clock.RealTime > oddity.Since + (IsFightRunning ? 0.3f : LongestOddity))
            throw game.Stuck(odd);
    }

    /// <summary>A game that has every answer at once knows what it may ask for, until the day changes under it.</summary>
    bool TellsOfFault(string line) =>
        Complaint().IsMatch(line)
        || (weather.IsSound && dayOfStart == Today && Refusal().IsMatch(line))
        || RefusesAFairFight(line);

    static string? Oddity(List<Enum> panels) =>
        UIMgr.Current is null ? null
        : IsFightRunning && panels.Find(id => id is not UITipId.NoviceGuide) is { } cover
            ? $"The fight runs on under {cover}."
        : panels.Count > 0 ? null
        : Clock.Scale == 0 ? "Time stands still without a dialog."
        : IsInFight && !IsFightRunning ? "The fight stands still without a dialog."
        : !IsInFight && GameManager.IsPlaying ? "A fight runs at home."
        : null;

    /// <summary>Outside a boss wave, a running fight's clock moves on; standing still, it brings neither waves nor saves.</summary>
    void WatchFightClock()
    {
        var director = IsFightRunning ? EnemySpawnerMgr.Instance : null;
        if (director is null or { isBossTime: true } || director.timer != fightTime.Clock)
            fightTime = (director?.timer ?? -1, Clock.Time);
        else if (Clock.Time > fightTime.Since + LongestStill)
            throw game.Stuck($"The fight's clock has stood at {director.timer:0.0} s for {LongestStill} s.");
    }

    /// <summary>Proves that there is a way on.</summary>
    void CheckUp()
    {
        Note("a check-up");
        weather.Clear();
        FindTheWayOut();
        weather.SetIn();
    }

    void FindTheWayOut()
    {
        LetGo();
        for (int tries = 0; !IsAtEase(); tries++)
        {
            if (tries > LongestWayOut)
                throw game.Stuck("There is no way out.");
            if (Choose(control => luck.NextDouble() + (WayOut().IsMatch(control.Object.Name) ? 0 : 0.8)) is { } spot)
                game.TapAt(spot);
            game.Step(15);
            Watch();
        }

        bool IsAtEase() =>
            UIMgr.Current?.IsHaveDlgOrTip() == false
            && (IsInFight ? IsFightRunning : Clock.Scale > 0 && game.CanTap("Btn_OnDirectoryClick"));
    }

    void Restart()
    {
        Note("a restart");
        if (OneIn(2))
        {
            SignInAfresh();
            return;
        }
        StartOver();
        weather.SetIn();
    }

    /// <summary>Whatever was lost on the way, a new start shows the account as the server has it.</summary>
    void SignInAfresh()
    {
        StartOver();
        game.EditAccount(account => account.Give(ItemId.Stamina, 20));
        game.SignIn();
        var debts = game.ReadAccount(account => account.Account.Wallet.Where(held => held.Value < 0).ToList());
        if (debts.Count > 0)
            throw new PilotException($"Negative balances: {string.Join(", ", debts)}.");
        if (!game.Within(1, () => game.Drift().Count == 0))
            throw new PilotException($"After a fresh sign-in: {string.Join('\n', game.Drift())}");
        weather.SetIn();
    }

    void StartOver()
    {
        DropSheet();
        game.Restart();
        game.LogLines.Clear();
        dayOfStart = Today;
    }

    /// <summary>Of any request but a redeem code, which only the server can judge.</summary>
    [GeneratedRegex("(?<!10092) refused: ")]
    private static partial Regex Refusal();

    /// <summary>The agreement's tick among them: a log-in waits for it, and two presses take it away again.</summary>
    [GeneratedRegex(
        "Close|Return|Continue|Leave|Cancel|Next|LogIn|UserSelect|SignIn|Retry|TabLevel|ChapterPage|Skip|Hide"
    )]
    private static partial Regex WayOut();

    /// <summary>Log lines that tell of a missing text, picture, model or clip, or of a fault in the server.</summary>
    [GeneratedRegex("Error languageId|Cannot find|Animation is null|routine cannot start|Exception")]
    private static partial Regex Complaint();
}
