/*
 * Sends hand-made fight reports to an embedded server and checks on the server's own account what
 * they earned. The constructor starts the server, signs in and moves the account to stage 3.
 * Result, BoxResult and Report build the bodies, Accepted and Refused send them, and Books reads
 * the gold, furthest stage and number of fights to compare. The test is one long sequence in which
 * each step relies on the state left by those before it, so its lines cannot be reordered freely.
 */
using System.Text.Json;
using Ombrel.Host;
using Ombrel.Server;

namespace Ombrel.Game.Tests;

/// <summary>A client of its own making, which says what it likes about its fights.</summary>
public sealed class OutsideClientTests : IDisposable
{
    /// <summary>
    /// Starts and results of both kinds of stage go out under this one code; the event number
    /// inside the body tells a normal fight (13) from a box stage (32).
    /// </summary>
    const int Reports = 10017;
    const string User = "mallory";

    static readonly ConfigTables Tables = ConfigTables.Packaged();

    readonly ScratchFolder scratch = new();
    readonly DataFolder folder;
    readonly GameServer server;
    readonly BareClient client;

    public OutsideClientTests()
    {
        folder = DataFolder.Open(scratch.Path);
        var settings = new BuildSettings();
        server = EmbeddedServer.Start(folder, settings, Platform.OfThisMachine(scratch.Path));
        client = new(server.HttpAddress, settings);
        // A constructor cannot await, so it blocks here; the sign-in must be through before the
        // account is edited.
        client.SignIn(User, "token").Wait();
        server.Edit(User, account => account.ReachStage(3));
    }

    public void Dispose()
    {
        // Taken down in the reverse order of the constructor: the client before its server, and
        // the server before the folder it keeps its data in.
        client.Dispose();
        server.Dispose();
        folder.Dispose();
        scratch.Dispose();
    }

    [Fact]
    public async Task Absurd_unstarted_and_repeated_results_gain_nothing()
    {
        // Taken before the first report, so that comparing it after the refusals shows that none
        // of them left a trace.
        var books = Books();
        var diamonds = new[] { new { id = ItemId.Diamond, num = 10_000_000 } };
        var pets = new[] { new { id = Tables._petConfig.Keys[0], num = 100 } };
        var orange = new[] { new { id = Tables._equipmentConfig.Keys[^1], num = 100 } };

        // Without a start, nothing counts, not even a fair win.
        await Refused(Result(stage: 1, seconds: 600));
        await Refused(Result(stage: 3, seconds: 600));
        await Refused(Result(stage: 3, seconds: 601, items: diamonds));

        // Started, a result beyond its stage is refused whole, and the fight stays open for the true one.
        await Start();
        // Each report from here to the ten million gold makes one claim too many: items, kills in
        // 30 seconds, bosses, uses of a skill, an unlisted skill, or gold.
        await Refused(Result(stage: 3, seconds: 600, items: diamonds));
        await Refused(Result(stage: 3, seconds: 600, items: pets));
        await Refused(Result(stage: 3, seconds: 600, items: orange));
        await Refused(Result(stage: 3, seconds: 30, kills: 1_000_000));
        await Refused(Result(stage: 3, seconds: 600, bosses: 10_000));
        await Refused(Result(stage: 3, seconds: 600, skills: new() { ["3"] = 50 }));
        await Refused(Result(stage: 3, seconds: 600, skills: new() { ["99"] = 1 }));
        await Refused(Result(stage: 3, seconds: 600, gold: 10_000_000));
        Assert.Equal(books, Books());

        // Kept in a variable because the resend below has to carry exactly the same body.
        var fair = Result(stage: 3, seconds: 600, gold: 1600);
        await Accepted(fair);
        var paid = Books();
        // One win adds its 1600 gold, one stage and one fight; the refused reports before it add
        // nothing to the count.
        Assert.Equal((books.Gold + 1600, books.Furthest + 1, books.Fights + 1), paid);

        // The same result again is a resend: accepted, and paid once. Another is a fight never begun.
        await Accepted(fair);
        // Stage and seconds both differ from the paid result, so this cannot pass for a resend.
        await Refused(Result(stage: 4, seconds: 601, gold: 1600));
        Assert.Equal(paid, Books());

        // A box stage pays its gold up to the stage's most, and only after its entry.
        var box = Tables._boxStageConfig[1];
        await Refused(BoxResult(gold: 10));
        // Enters the box stage, which the refusal just above shows to be needed.
        await client.Ask(10075, new { stageId = 1 });
        // One coin over the limit is refused but leaves the entry open, so the exact limit is then
        // paid. That uses the entry up, and one coin less is refused although the amount would be
        // allowed.
        await Refused(BoxResult(gold: box.goldMax + 1));
        await Accepted(BoxResult(gold: box.goldMax));
        await Refused(BoxResult(gold: box.goldMax - 1));
        Assert.Equal(paid.Gold + box.goldMax, Books().Gold);
    }

    (int Gold, int Furthest, int Fights) Books() =>
        server.Read(
            User,
            account =>
                (
                    account[ItemId.Gold],
                    account.Account.Stages.Furthest,
                    account.Account.Deeds.GetValueOrDefault(Deed.Fights)
                )
        );

    /// <summary>
    /// A start is the same event 13 as a result, but with stageId 0 and no figures of a fight.
    /// </summary>
    Task Start() =>
        Accepted(
            Report(
                13,
                new
                {
                    fightType = 1,
                    stageId = 0,
                    items = Array.Empty<object>(),
                }
            )
        );

    /// <summary>
    /// Ask throws when the server refuses, so awaiting it is the whole check.
    /// </summary>
    Task Accepted(object body) => client.Ask(Reports, body);

    /// <summary>
    /// The caller must await this task, or a report that was wrongly accepted would go unnoticed.
    /// </summary>
    Task Refused(object body) => Assert.ThrowsAsync<InvalidOperationException>(() => client.Ask(Reports, body));

    /// <summary>
    /// The defaults describe a plain win that reaches the stage's last wave with 100 kills. Given
    /// items replace the gold: gold 1600 alone becomes one item of 1600, while with items set the
    /// gold is ignored.
    /// </summary>
    static object Result(
        int stage,
        int seconds,
        int kills = 100,
        int bosses = 0,
        int gold = 0,
        object[]? items = null,
        Dictionary<string, int>? skills = null
    ) =>
        Report(
            13,
            new
            {
                fightType = 1,
                fightSecond = seconds,
                killCount = kills,
                maxWave = Tables._stageConfig[stage].endWaveId,
                stageId = stage,
                items = items ?? (gold > 0 ? new object[] { new { id = ItemId.Gold, num = gold } } : []),
                useSkill = skills ?? [],
                isPass = 1,
                maxChallenge = 0,
                killBossCount = bosses,
                qiDaoCnt = 0,
                fuShiCnt = 0,
                yinBiShouCnt = 0,
            }
        );

    /// <summary>
    /// Box stages report gold in goldNum instead of an item list. The rest is fixed, so acceptance
    /// turns on the gold and on whether the stage was entered.
    /// </summary>
    static object BoxResult(int gold) =>
        Report(
            32,
            new
            {
                fightSecond = 600,
                killCount = 100,
                maxWave = Tables._boxStageConfig[1].endWaveId,
                stageId = 1,
                isPass = 1,
                goldNum = gold,
                useSkill = new { },
                killBossCount = 0,
                qiDaoCnt = 0,
                fuShiCnt = 0,
                yinBiShouCnt = 0,
            }
        );

    /// <summary>
    /// The server expects a list of events, hence the array of one. The @ only lets a C# keyword
    /// serve as a name, so the field is written as "event"; info is declared as object and is
    /// serialized by its actual type.
    /// </summary>
    static object Report(int kind, object info) =>
        JsonSerializer.SerializeToNode(new[] { new { @event = kind, info } })!;
}
