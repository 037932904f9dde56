using System.Diagnostics;

namespace Ombrel.Dev;

/// <summary>Plays a scene in a process of its own, kills that without warning, and starts again on what it left.</summary>
public static class Kill
{
    /// <summary>The accounts are this far on, which is far enough to resume a fight.</summary>
    public const int Stage = 3;

    /// <summary>
    /// A scene's window goes on until what was acknowledged last has surely been written, for a kill at its end must
    /// lose nothing either.
    /// </summary>
    public static TimeSpan WholeWindow(IKillScene scene) =>
        scene.Window + TimeSpan.FromSeconds(AppData.WriteDelay) + TimeSpan.FromSeconds(0.1);

    /// <param name="delay">From the first acknowledgement to the kill.</param>
    /// <returns>What went wrong, if anything.</returns>
    public static string? During(IKillScene scene, TimeSpan delay)
    {
        using var folder = new ScratchFolder();
        var options = new PilotOptions { DataFolder = folder.Path };
        Pilot.AtHome(Stage, account => account.Account.StoryId = int.MaxValue, options).Dispose();

        string[] arguments =
        [
            typeof(Kill).Assembly.Location,
            "kills",
            "--only",
            scene.GetType().Name,
            "--victim",
            folder.Path,
        ];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string? first = victim.StandardOutput.ReadLine();
        if (victim.WaitForExit(delay) || first is null)
            return "The game ended before it was killed.";
        victim.Kill();
        string last = $"{first}\n{victim.StandardOutput.ReadToEnd()}".Trim().Split('\n')[^1];
        victim.WaitForExit();
        // As a player may, or a tool that cleans up: what was acknowledged must not hang on the database's log.
        var losesLog = Random.Shared.Next(2) == 0 && LoseLog(folder.Path);

        using var game = Pilot.Start(options);
        game.PassDays(0.01); // the calendar starts afresh, and must not seem to have run backwards
        var loss = scene.FindLoss(game, int.Parse(last)) ?? game.Drift().FirstOrDefault();
        return loss is null || !losesLog ? loss : $"{loss} (its database's log deleted after the kill)";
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
        using var game = Pilot.Start(new() { DataFolder = dataFolder, IsLive = true });
        scene.Play(game, Console.WriteLine);
    }
}
