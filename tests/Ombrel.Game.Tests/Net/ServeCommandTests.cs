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
        using (var folder = DataFolder.Open(scratch.Path))
            settings = SettingsFile.Load(folder);

        var (acknowledged, luck) = (0, new Random(1));
        for (int life = 0; life < 4; life++)
        {
            using var server = Serve(scratch.Path);
            try
            {
                using var client = new BareClient(
                    (await server.StandardOutput.ReadLineAsync())!.Split(' ')[^1],
                    settings
                );
                await client.SignIn("ada", "token");
                await client.Ask(10017, Result(acknowledged++)); // from the second life on, the one that went unanswered
                Assert.Equal(acknowledged, (int)(await client.SignIn("ada", "token"))["expr"]!);

                int doom = acknowledged + luck.Next(5, 30);
                await Assert.ThrowsAsync<HttpRequestException>(async () =>
                {
                    for (; ; acknowledged++)
                    {
                        var request = client.Ask(10017, Result(acknowledged));
                        if (acknowledged == doom)
                        {
                            Thread.SpinWait(luck.Next(50_000));
                            server.Kill();
                        }
                        await request;
                    }
                });
            }
            finally
            {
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

    /// <summary>A lost fight worth one point of experience, told apart from the others by its kills.</summary>
    static object Result(int killCount)
    {
        var info = new
        {
            fightType = 1,
            fightSecond = 1,
            killCount,
            maxWave = 1,
            stageId = 1,
            items = new[] { new { id = ItemId.RoleExp, num = 1 } },
            useSkill = new { },
            isPass = 0,
            killBossCount = 0,
        };
        return new[] { new { @event = 13, info } };
    }
}
