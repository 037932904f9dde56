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
        var victim = new Option<string>("--victim") { Hidden = true };
        var command = new Command(
            "kills",
            "Kills the game in mid-fight, mid-purchase and mid-download, and looks for losses."
        )
        {
            rounds,
            only,
            victim,
        };
        command.SetAction(given =>
        {
            var scenes = Implementations.Of<IKillScene>(given.GetValue(only));
            if (given.GetValue(victim) is not { } dataFolder)
                return Run(scenes, given.GetValue(rounds));
            Kill.Await(scenes.Single(), dataFolder);
            return 1;
        });
        return command;
    }

    static int Run(IEnumerable<IKillScene> scenes, int rounds)
    {
        int losses = 0;
        foreach (var scene in scenes)
            for (int round = 0; round < rounds; round++)
            {
                double share = (round + 0.5) / rounds;
                string? loss = Kill.During(scene, share);
                losses += loss is null ? 0 : 1;
                Console.WriteLine(
                    $"{scene.GetType().Name, -14}{(scene.Window * share).TotalSeconds:0.00} s  {loss ?? "nothing lost"}"
                );
            }
        return losses == 0 ? 0 : 1;
    }
}
