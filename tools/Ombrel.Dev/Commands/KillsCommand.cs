/*
 * Kills the game at random moments in each scene and counts what was lost. The command plays two
 * parts. Without --victim it drives: Run draws the moments, and Kill.During carries out each kill
 * and returns the loss, or null. With the hidden --victim it is the process that waits in
 * Kill.Await or Kill.AwaitAgain to be killed.
 */
using System.CommandLine;

namespace Ombrel.Dev;

public sealed class KillsCommand : IDevCommand
{
    public Command Describe()
    {
        var rounds = new Option<int>("--rounds")
        {
            Description = "Kills for each scene.",
            DefaultValueFactory = _ => 5,
        };
        var only = new Option<string[]>("--only") { Description = "Beginnings of the scenes' names." };
        var seed = new Option<int?>("--seed") { Description = "Draws the same moments again." };
        var twice = new Option<bool>("--twice")
        {
            Description = "Kills the start after each kill as well, at a moment drawn over its way home.",
        };
        // These three hidden options are for the victim's part; the driver's branch does not read
        // them.
        var victim = new Option<string>("--victim") { Hidden = true };
        var again = new Option<int?>("--again") { Hidden = true };
        var starts = new Option<int>("--starts") { Hidden = true };
        var command = new Command(
            "kills",
            "Kills the game in mid-fight, mid-purchase, mid-download and in its first start, and looks for losses."
        )
        {
            rounds,
            only,
            seed,
            twice,
            victim,
            again,
            starts,
        };
        command.SetAction(given =>
        {
            var scenes = Implementations.Of<IKillScene>(given.GetValue(only));
            if (given.GetValue(victim) is not { } dataFolder)
                return Run(
                    scenes,
                    given.GetValue(rounds),
                    given.GetValue(seed) ?? Random.Shared.Next(1_000_000),
                    given.GetValue(twice)
                );
            // With --again the victim waits in a later start. Otherwise --only must leave exactly
            // one scene, as Single throws on none or several.
            if (given.GetValue(again) is { } acknowledged)
                Kill.AwaitAgain(dataFolder, acknowledged, given.GetValue(starts));
            else
                Kill.Await(scenes.Single(), dataFolder);
            // Reached only if the wait returns and the victim is still alive, so it counts as a
            // failure.
            return 1;
        });
        return command;
    }

    /// <summary>Kills at moments drawn at random over each scene's whole window.</summary>
    static int Run(IEnumerable<IKillScene> scenes, int rounds, int seed, bool twice)
    {
        Console.WriteLine($"Moments of seed {seed}.");
        // One sequence serves all scenes and rounds in turn, so an extra draw anywhere shifts
        // every later moment.
        var luck = new Random(seed);
        int losses = 0;
        foreach (var scene in scenes)
            for (int round = 0; round < rounds; round++)
            {
                // NextDouble lies from 0 up to, but not including, 1: a draw of 0.25 over a window
                // of 4 s kills after 1 s.
                var delay = Kill.WholeWindow(scene) * luck.NextDouble();
                // Draws only with --twice, so that option also changes the first moments of the
                // rounds that follow.
                TimeSpan? again = twice ? Kill.WholeNextStart * luck.NextDouble() : null;
                string? loss = Kill.During(scene, delay, again);
                losses += loss is null ? 0 : 1;
                var moments = again is { } next
                    ? $"{delay.TotalSeconds:0.00} s, {next.TotalSeconds:0.00} s"
                    : $"{delay.TotalSeconds:0.00} s";
                Console.WriteLine($"{scene.GetType().Name, -15}{moments}  {loss ?? "nothing lost"}");
            }
        if (losses > 0)
            Console.WriteLine(
                $"{losses} losses. The same moments come again with --seed {seed}{(twice ? " --twice" : "")}."
            );
        return losses == 0 ? 0 : 1;
    }
}
