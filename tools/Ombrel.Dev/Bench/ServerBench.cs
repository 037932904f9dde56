/*
 * Starts an embedded server on a scratch folder, prepares one well-advanced account, signs in over
 * HTTP and times the same burst of requests again and again on that one connection object. The
 * first burst is reported by itself, the later ones as a median once the warm-ups are dropped.
 */
using System.Diagnostics;
using Ombrel.Host;

namespace Ombrel.Dev;

/// <summary>The 24 requests that entering the game sends at once, for a late account on a database that is flushed.</summary>
public sealed class ServerBench : IBenchmark
{
    const string User = "bench";
    const int WarmUps = 5;
    const int Rounds = 21;

    /// <summary>
    /// Operation codes asked with no body, 19 of them; the five requests with arguments in
    /// TimeBurst make up the 24.
    /// </summary>
    static readonly int[] WithoutArguments =
    [
        10024,
        10026,
        10032,
        10034,
        10047,
        10049,
        10045,
        10054,
        10057,
        10058,
        10061,
        10066,
        10072,
        10078,
        10081,
        10084,
        10088,
        10019,
        10200,
    ];

    public IEnumerable<(string, double)> Measure()
    {
        // Disposal runs in reverse order: client, server, data folder, and the scratch folder
        // last, when nothing here holds it any more.
        using var scratch = new ScratchFolder();
        using var folder = DataFolder.Open(scratch.Path);
        var (settings, tables) = (new BuildSettings(), ConfigTables.Packaged());
        using var server = EmbeddedServer.Start(folder, settings, Platform.OfThisMachine(scratch.Path));
        server.Edit(
            User,
            account =>
            {
                account.ReachStage(tables._stageConfig.MaxStageNum());
                account.Give(tables._equipmentConfig.Keys[0], 300);
                account.Give(tables._petConfig.Keys[^1], 30);
            }
        );
        using var client = new BareClient(server.HttpAddress, settings);
        client.SignIn(User, "token").Wait();

        var times = Enumerable.Range(0, WarmUps + Rounds).Select(_ => TimeBurst(client)).ToList();
        // The first burst is also one of the five warm-ups skipped for the median. Of the 21 times
        // left, sorted, index 10 has ten on either side; an even number of rounds would have no
        // such middle.
        return
        [
            ("server_burst_ms_first", times[0]),
            ("server_burst_ms_median", times.Skip(WarmUps).Order().ElementAt(Rounds / 2)),
        ];
    }

    static double TimeBurst(BareClient client)
    {
        // Building the array starts each request without awaiting the one before, so the time runs
        // until the slowest reply is in. A failed request makes WaitAll throw, and no figure is
        // returned.
        var watch = Stopwatch.StartNew();
        Task.WaitAll([
            .. WithoutArguments.Select(opCode => client.Ask(opCode)),
            client.Ask(10022, new { language = "us" }),
            client.Ask(10033, new { page = 1 }),
            client.Ask(10033, new { page = 2 }),
            client.Ask(10055, new { stageId = 1 }),
            client.Ask(10040, new { modules = Enumerable.Range(1, 7) }),
        ]);
        return watch.Elapsed.TotalMilliseconds;
    }
}
