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
        var victim = new Option<string>("--victim") { Hidden = true };
        var command = new Command(
            "kills",
            "Kills the game in mid-fight, mid-purchase and mid-download, and looks for losses."
        )
        {
            rounds,
            only,
            seed,
            victim,
        };
        command.SetAction(given =>
        {
            var scenes = Implementations.Of<IKillScene>(given.GetValue(only));
            if (given.GetValue(victim) is not { } dataFolder)
                return Run(scenes, given.GetValue(rounds), given.GetValue(seed) ?? Random.Shared.Next(1_000_000));
            Kill.Await(scenes.Single(), dataFolder);
            return 1;
        });
        return command;
    }

    /// <summary>Kills at moments drawn at random over each scene's whole window.</summary>
    static int Run(IEnumerable<IKillScene> scenes, int rounds, int seed)
    {
        Console.WriteLine($"Moments of seed {seed}.");
        var luck = new Random(seed);
        int losses = 0;
        foreach (var scene in scenes)
            for (int round = 0; round < rounds; round++)
            {
                var delay = Kill.WholeWindow(scene) * luck.NextDouble();
                string? loss = Kill.During(scene, delay);
                losses += loss is null ? 0 : 1;
                Console.WriteLine($"{scene.GetType().Name, -14}{delay.TotalSeconds:0.00} s  {loss ?? "nothing lost"}");
            }
        if (losses > 0)
            Console.WriteLine($"{losses} losses. The same moments come again with --seed {seed}.");
        return losses == 0 ? 0 : 1;
    }
}
