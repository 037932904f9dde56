using System.Diagnostics;
using Ombrel.Host;

namespace Ombrel.Dev;

/// <summary>The game's own executable, from the start of its process until it logs that the log-in button is up.</summary>
public sealed class StartBench : IBenchmark
{
    const string ButtonIsUp = "登陆按钮显示";
    const int Restarts = 3;

    public IEnumerable<(string, double)> Measure()
    {
        using var data = new ScratchFolder();
        SwitchLogOn(data.Path);
        var first = TimeStart(data.Path);
        var later = Timings.Of(Enumerable.Range(0, Restarts).Select(_ => TimeStart(data.Path)));
        return [("first_start_ms", first), ("start_ms", later.Median)];
    }

    static void SwitchLogOn(string dataFolder)
    {
        using (var folder = DataFolder.Open(dataFolder))
            SettingsFile.Load(folder);
        var file = Path.Combine(dataFolder, SettingsFile.Name);
        File.WriteAllLines(file, [.. File.ReadLines(file).Where(line => !line.StartsWith("log =")), "log = on"]);
    }

    static double TimeStart(string dataFolder)
    {
        var watch = Stopwatch.StartNew();
        using var game = Sibling.Start("Ombrel.Desktop", "--data", dataFolder);
        try
        {
            while (game.StandardOutput.ReadLine() is { } line)
                if (line.Contains(ButtonIsUp))
                    return watch.Elapsed.TotalMilliseconds;
            throw new PilotException("The game ended before its log-in button.");
        }
        finally
        {
            Close(game);
        }
    }

    /// <summary>Asks it to end, as a player would: only a run that ends in order leaves its notes for the next start.</summary>
    static void Close(Process game)
    {
        if (OperatingSystem.IsWindows())
            game.CloseMainWindow();
        else
            Process.Start("sh", ["-c", $"kill {game.Id}"]).WaitForExit();
        game.WaitForExit();
    }
}
