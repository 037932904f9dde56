/*
 * Plays at random in many short lives on several threads and reports the faults and how much was
 * reached. Run divides the steps of each account into lives, and Live plays one with a Monkey of
 * its own. The totals are shared: faults is raised with Interlocked, the others are changed under
 * the lock on seen. They are printed after Parallel.ForEach has returned, when no life is running.
 * Each fault is printed with the options that play its life again.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Ombrel.Dev;

public sealed class MonkeyCommand : IDevCommand
{
    /// <summary>Steps after which a new account takes over with the next seed, so that a fault is quick to replay.</summary>
    const int StepsPerLife = 2500;

    const int Threads = 3;

    public Command Describe()
    {
        var seed = new Option<int>("--seed") { Description = "The first life's.", DefaultValueFactory = _ => 1 };
        var steps = new Option<int>("--steps")
        {
            Description = "For each account.",
            DefaultValueFactory = _ => 100_000,
        };
        var stages = new Option<int[]>("--stage")
        {
            Description = "The accounts, by their furthest stage.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [1, 4, 12],
        };
        var command = new Command("monkey", "Taps and drags at random on a faulty network, and reports what breaks.")
        {
            seed,
            steps,
            stages,
        };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(steps), given.GetRequiredValue(stages)));
        return command;
    }

    static int Run(int firstSeed, int steps, int[] stages)
    {
        HashSet<Enum> seen = [];
        SortedSet<int> opCodes = [];
        int faults = 0,
            purchases = 0;
        // The division rounds up: 6000 steps make 3 lives of 2500, 2500 and 1000, with the first
        // seed and the two after it. Every account goes through the same seeds.
        var lives =
            from life in Enumerable.Range(0, (steps + StepsPerLife - 1) / StepsPerLife)
            from stage in stages
            select (Seed: firstSeed + life, Stage: stage, Length: Math.Min(steps - life * StepsPerLife, StepsPerLife));
        var progress = new MonkeyProgress(lives.Count());
        // Without buffering a thread takes one life at a time, so short and long lives spread
        // evenly.
        Parallel.ForEach(
            Partitioner.Create(lives, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Threads },
            life => Live(life.Seed, life.Stage, life.Length)
        );

        Enum[] all;
        // A game is started just for this, so that the panels are listed while one is open.
        using (Pilot.Start())
            all = [.. Panels.All().Select(panel => panel.Id)];
        Console.WriteLine($"{steps} steps for each of {stages.Length} accounts: {faults} faults.");
        Console.WriteLine($"{seen.Count} of {all.Length} panels reached. {string.Join(' ', all.Except(seen))}");
        Console.WriteLine($"{purchases} purchases paid what their rows give.");
        Console.WriteLine($"{opCodes.Count} kinds of request made: {string.Join(' ', opCodes)}");
        return faults == 0 ? 0 : 1;

        // A PilotException counts as a fault and ends only this life; any other exception leaves
        // the method and stops the whole run.
        void Live(int seed, int stage, int length)
        {
            using var monkey = new Monkey(seed, stage);
            try
            {
                monkey.Play(length);
            }
            catch (PilotException fault)
            {
                Interlocked.Increment(ref faults);
                Console.WriteLine($"FAULT --stage {stage} --seed {seed} --steps {length}: {fault.Message}\n");
            }
            progress.LifeEnded(monkey.StepsTaken, faults);
            // The sets cannot take changes from two threads at once. This also runs after a fault,
            // so what the life reached before it still counts.
            lock (seen)
            {
                seen.UnionWith(monkey.PanelsSeen);
                opCodes.UnionWith(monkey.RequestsSeen);
                purchases += monkey.PurchasesPaid;
            }
        }
    }
}
