using System.Diagnostics;
using Ombrel.Host;

namespace Ombrel.Dev;

/// <summary>Plays a scene in a process of its own, kills that without warning, and starts again on what it left.</summary>
public static class Kill
{
    /// <summary>The accounts are this far on, which is far enough to resume a fight.</summary>
    public const int Stage = 3;

    /// <summary>Takes the offer of the saved fight at home.</summary>
    public static void ResumeSaved(Pilot game) => game.Tap("GameContiueTip/Btn_OnContinueClick");

    /// <summary>Resumes the saved fight, plays on a little, wins it and leaves its result.</summary>
    public static void WinSaved(Pilot game)
    {
        ResumeSaved(game);
        game.Fight(2);
        game.WinFight();
        game.LeaveResult();
    }

    /// <summary>After a resumed fight is won and home is reached: whether the win moved the account on.</summary>
    public static string? ResumedWinCounted() =>
        PlayerDataMgr.Instance.curChapterId == Stage + 1 ? null : "The resumed fight did not count.";

    /// <summary>How long a start that follows a kill may take to reach home, over which a second kill is drawn.</summary>
    public static readonly TimeSpan NextStart = TimeSpan.FromSeconds(4);

    /// <summary>Days that each start after a kill moves the calendar on, which starts afresh in every process.</summary>
    const double DaysPerStart = 0.01;

    /// <summary>
    /// A scene's window goes on until what was acknowledged last has surely been written, for a kill at its end must
    /// lose nothing either.
    /// </summary>
    public static TimeSpan WholeWindow(IKillScene scene) =>
        scene.Window + TimeSpan.FromSeconds(AppData.WriteDelay) + TimeSpan.FromSeconds(0.1);

    /// <summary>The window of a second kill, in the start that follows the first.</summary>
    public static TimeSpan WholeNextStart => NextStart + TimeSpan.FromSeconds(AppData.WriteDelay);

    /// <param name="delay">From the first acknowledgement to the kill.</param>
    /// <param name="again">From the next start to a second kill, when there is one.</param>
    /// <returns>What went wrong, if anything.</returns>
    public static string? During(IKillScene scene, TimeSpan delay, TimeSpan? again = null)
    {
        using var folder = new ScratchFolder();
        var options = new PilotOptions { DataFolder = folder.Path };
        if (!scene.BeginsAtFirstStart)
            Pilot.AtHome(Stage, account => account.Account.StoryId = int.MaxValue, options).Dispose();

        if (Victim(scene, folder.Path, delay) is not { } last)
            return "The game ended before it was killed.";
        // As a player may, or a tool that cleans up: what was acknowledged must not hang on the database's log.
        var losesLog = Random.Shared.Next(2) == 0 && LoseLog(folder.Path);
        int starts = 1;
        if (again is { } second)
        {
            if (Victim(scene, folder.Path, second, last, starts++) is null)
                return "The start after the kill ended before it was killed again.";
            losesLog |= Random.Shared.Next(2) == 0 && LoseLog(folder.Path);
        }

        var loss = Look(scene, options, last, starts);
        return loss is null || !losesLog ? loss : $"{loss} (its database's log deleted after the kill)";
    }

    /// <summary>Plays the scene, or the start after a kill, in a process of its own and kills it.</summary>
    /// <param name="figure">The figure that the killed start had acknowledged; none for the scene itself.</param>
    /// <returns>The last figure acknowledged, or none when the process ended by itself.</returns>
    static int? Victim(IKillScene scene, string dataFolder, TimeSpan delay, int? figure = null, int starts = 0)
    {
        List<string> arguments =
        [
            typeof(Kill).Assembly.Location,
            "kills",
            "--only",
            scene.GetType().Name,
            "--victim",
            dataFolder,
        ];
        if (figure is { } seen)
            arguments.AddRange(["--again", $"{seen}", "--starts", $"{starts}"]);
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string? first = victim.StandardOutput.ReadLine();
        if (victim.WaitForExit(delay) || first is null)
            return null;
        victim.Kill();
        string last = $"{first}\n{victim.StandardOutput.ReadToEnd()}".Trim().Split('\n')[^1];
        victim.WaitForExit();
        return int.Parse(last);
    }

    /// <summary>The start that looks for losses. One that fails, or that goes wrong, has lost something too.</summary>
    static string? Look(IKillScene scene, PilotOptions options, int acknowledged, int starts)
    {
        Pilot game;
        try
        {
            game = Pilot.Start(options);
        }
        catch (StartUpException error)
        {
            return $"The game no longer starts: {error.Message}";
        }
        using (game)
            try
            {
                game.PassDays(DaysPerStart * starts); // the calendar must not seem to have run backwards
                return scene.FindLoss(game, acknowledged) ?? game.Drift().FirstOrDefault();
            }
            catch (PilotException error)
            {
                return $"The start after the kill went wrong: {error.Message.Split('\n')[0]}";
            }
    }

    static bool LoseLog(string dataFolder)
    {
        var log = Path.Combine(dataFolder, "accounts.db-wal");
        if (!File.Exists(log))
            return false;
        File.Delete(log);
        File.Delete(Path.Combine(dataFolder, "accounts.db-shm"));
        return true;
    }

    /// <summary>The killed process's side.</summary>
    public static void Await(IKillScene scene, string dataFolder)
    {
        if (scene.BeginsAtFirstStart)
            Console.WriteLine(0);
        using var game = Pilot.Start(new() { DataFolder = dataFolder, IsLive = true });
        scene.Play(game, Console.WriteLine);
    }

    /// <summary>The side of a start after a kill, which holds to what that kill left and goes home.</summary>
    /// <param name="acknowledged">What the killed process had acknowledged last, which must still survive.</param>
    public static void AwaitAgain(string dataFolder, int acknowledged, int starts)
    {
        Console.WriteLine(acknowledged);
        using var game = Pilot.Start(new() { DataFolder = dataFolder, IsLive = true });
        game.PassDays(DaysPerStart * starts);
        game.SignIn();
        game.Pass(30);
    }
}
