/*
 * Runs the host as a real child process on a scratch data folder and kills it around a request,
 * four lives in a row. The lives share the folder on disk and three locals: the starting gold, the
 * number of acknowledged results and which request was left open. After a restart the client first
 * sends the open request again, and then the gold must equal the starting gold plus one per
 * acknowledged result.
 */
using System.Diagnostics;
using Ombrel.Host;

namespace Ombrel.Game.Tests;

public class ServeCommandTests
{
    [Fact]
    public async Task A_server_killed_in_mid_request_loses_nothing_it_acknowledged_and_pays_nothing_twice()
    {
        using var scratch = new ScratchFolder();
        BuildSettings settings;
        // Closed again before the server starts, because the server opens the same folder itself.
        using (var folder = DataFolder.Open(scratch.Path))
            settings = SettingsFile.Load(folder);

        var (acknowledged, luck, gold) = (0, new Random(1), -1);
        bool isEntering = false; // what went unanswered: the entry of a box stage, or its result
        for (int life = 0; life < 4; life++)
        {
            using var server = Serve(scratch.Path);
            try
            {
                using var client = new BareClient(
                    (await server.StandardOutput.ReadLineAsync())!.Split(' ')[^1],
                    settings
                );
                if (gold < 0)
                    gold = (int)(await client.SignIn("ada", "token"))["gold"]!;
                else
                {
                    await client.SignIn("ada", "token");
                    if (isEntering)
                        await client.Ask(10075, new { stageId = 1 });
                    // Has the same kill count as the result that was cut off, so a server that had
                    // already booked it must not pay again; the answer now counts as its
                    // acknowledgement.
                    await client.Ask(10017, Result(acknowledged++)); // the one that went unanswered
                }
                Assert.Equal(gold + acknowledged, (int)(await client.SignIn("ada", "token"))["gold"]!);

                int doom = acknowledged + luck.Next(5, 30);
                await Assert.ThrowsAsync<HttpRequestException>(async () =>
                {
                    for (; ; acknowledged++)
                    {
                        isEntering = true;
                        await client.Ask(10075, new { stageId = 1 });
                        isEntering = false;
                        var request = client.Ask(10017, Result(acknowledged));
                        if (acknowledged == doom)
                        {
                            // The kill falls at a varying moment. If the answer got out first, the
                            // await passes, the count goes up and the next entry fails instead,
                            // which leaves isEntering true.
                            Thread.SpinWait(luck.Next(50_000));
                            server.Kill();
                        }
                        await request;
                    }
                });
            }
            finally
            {
                // Needed when an assertion fails before the kill above; on a process that has
                // exited it does nothing.
                server.Kill();
                await server.WaitForExitAsync();
            }
        }
    }

    static Process Serve(string folder) =>
        Process.Start(
            new ProcessStartInfo("dotnet", [typeof(Pilot).Assembly.Location, "serve", "--data", folder])
            {
                RedirectStandardOutput = true,
            }
        )!;

    /// <summary>A lost box stage worth one gold, told apart from the others by its kills.</summary>
    static object Result(int killCount)
    {
        var info = new
        {
            fightSecond = 600,
            killCount,
            maxWave = ConfigTables.Packaged()._boxStageConfig[1].startWaveId,
            stageId = 1,
            isPass = 0,
            goldNum = 1,
            useSkill = new { },
            killBossCount = 0,
            qiDaoCnt = 0,
            fuShiCnt = 0,
            yinBiShouCnt = 0,
        };
        return new[] { new { @event = 32, info } };
    }
}
