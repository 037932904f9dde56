/*
 * Lets the pilot play fights for one or more seeds and prints each as a line of JSON. With --stage
 * there is a Trial for every pair of stage and seed, otherwise a PlayThrough for every seed. Both
 * are iterators, so no game starts until Run enumerates them on its threads. The digest and the
 * failures go to the error stream, which leaves only JSON on standard output.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Ombrel.Dev;

public sealed class AutoplayCommand : IDevCommand
{
    const int MostThreads = 4;

    public Command Describe()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds")
        {
            Description = "How many seeds to play side by side, counting up.",
            DefaultValueFactory = _ => 1,
        };
        var stages = new Option<int[]>("--stage")
        {
            Description = "Plays only these stages, each from a prepared account.",
            AllowMultipleArgumentsPerToken = true,
        };
        var type = new Option<Enums.StageType>("--type") { Description = "With --stage: the kind of fight." };
        var gear = new Option<int?>("--gear") { Description = "With --stage: the gear of that stage; 1 is none." };
        var still = new Option<bool>("--still") { Description = "With --stage: the hero never moves." };
        var command = new Command("autoplay", "Plays a new account through, and prints a line of JSON for each fight.")
        {
            seed,
            seeds,
            stages,
            type,
            gear,
            still,
        };
        command.SetAction(given =>
        {
            // --seed 5 with --seeds 3 gives 5, 6 and 7.
            var all = Enumerable.Range(given.GetValue(seed), given.GetValue(seeds));
            // The pattern matches only a list with at least one stage. Stages 3 and 4 with two
            // seeds make four trials, and without --gear each takes its stage number as gear.
            return Run(
                given.GetValue(stages) is [_, ..] chosen
                    ? from stage in chosen
                    from each in all
                    select Trial(
                        each,
                        stage,
                        given.GetValue(type),
                        given.GetValue(gear) ?? stage,
                        given.GetValue(still)
                    )
                    : all.Select(PlayThrough)
            );
        });
        return command;
    }

    /// <summary>
    /// Returns 0 if every run came to its end and 1 if any threw.
    /// </summary>
    static int Run(IEnumerable<IEnumerable<FightRecord>> runs)
    {
        var (fights, failures) = (new ConcurrentQueue<FightRecord>(), 0);
        // Without buffering a thread takes one run at a time, so no run waits behind a long one
        // while another thread is idle.
        Parallel.ForEach(
            Partitioner.Create(runs, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = MostThreads },
            run =>
            {
                // An exception ends only its own run. The fights finished before it are already
                // printed and still count in the digest.
                try
                {
                    foreach (var fight in run)
                    {
                        fights.Enqueue(fight);
                        Console.WriteLine(fight.ToJson());
                    }
                }
                catch (Exception failure)
                {
                    Interlocked.Increment(ref failures);
                    Console.Error.WriteLine(failure);
                }
            }
        );
        Console.Error.Write(Digest.Of([.. fights]));
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// The game stays open between fights, and is disposed when the enumeration ends or fails.
    /// </summary>
    static IEnumerable<FightRecord> PlayThrough(int seed)
    {
        using var game = Pilot.Start(new() { Seed = seed });
        foreach (var fight in new Campaign(game, seed).Play())
            yield return fight;
    }

    /// <summary>
    /// The same seed goes to the outfit, the game and the bout, so a trial is repeated by its
    /// options alone.
    /// </summary>
    static IEnumerable<FightRecord> Trial(int seed, int stage, Enums.StageType type, int gear, bool standsStill)
    {
        using var game = Pilot.InFight(stage, type, account => Outfit.Give(account, gear, seed), new() { Seed = seed });
        yield return new Bout(game, seed) { StandsStill = standsStill }.Play();
    }
}
