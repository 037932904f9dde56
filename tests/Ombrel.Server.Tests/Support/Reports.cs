/*
 * Builds the bodies that tests send as fight reports. Start, Revive, Result and BoxResult each
 * fill in the details of one event, and Wrap puts it into the list of one entry that the request
 * carries. Values that a test does not name get plausible defaults, and the wave is looked up in
 * the same packaged tables that Bench exposes.
 */
using System.Text.Json;

namespace Ombrel.Server.Tests;

/// <summary>Bodies of the fight report request.</summary>
public static class Reports
{
    public const int OpCode = 10017;
    public const int Normal = 1;
    public const int Challenge = 2;
    public const int Daily = 3;

    /// <summary>
    /// A start is a result for stage 0 that is not won: Start(Daily) gives event 13 with fightType
    /// 3, stageId 0, maxWave 0 and isPass 0. The default seconds and kills go along unchanged.
    /// </summary>
    public static object Start(int fightType) => Result(0, fightType, won: false);

    /// <summary>A start as the client sends it now, with the id that it drew for the fight.</summary>
    public static object Start(int fightType, string fightId)
    {
        // The report is an anonymous object that cannot be altered, so it is turned into JSON
        // nodes before the id is added to its one event.
        var start = JsonSerializer.SerializeToNode(Start(fightType))!;
        start[0]!["info"]!["fightId"] = fightId;
        return start;
    }

    public static object Revive(int type) => Wrap(14, new { type });

    /// <summary>
    /// Stage 0 has its wave set to 0 without a lookup. Otherwise daily fights look in the daily
    /// table, and both normal and challenge fights in the normal one, so stageId must exist there.
    /// </summary>
    public static object Result(
        int stageId,
        int fightType = Normal,
        bool won = true,
        int seconds = 200,
        int kills = 100,
        int tier = 0,
        Lot[]? items = null,
        Dictionary<string, int>? skills = null
    ) =>
        Wrap(
            13,
            new
            {
                fightType,
                fightSecond = seconds,
                killCount = kills,
                maxWave = stageId == 0
                    ? 0
                    : FirstWave(
                        fightType == Daily ? Bench.Tables._dailyStageConfig : Bench.Tables._stageConfig,
                        stageId
                    ),
                stageId,
                items = (items ?? []).Select(lot => new { id = lot.Id, num = lot.Num }),
                useSkill = skills ?? [],
                isPass = won ? 1 : 0,
                maxChallenge = tier,
                killBossCount = 0,
                qiDaoCnt = 0,
                fuShiCnt = 0,
                yinBiShouCnt = 0,
            }
        );

    public static object BoxResult(int stageId, bool won = true, int kills = 100, int goldNum = 0, int seconds = 100) =>
        Wrap(
            32,
            new
            {
                fightSecond = seconds,
                killCount = kills,
                maxWave = FirstWave(Bench.Tables._boxStageConfig, stageId),
                stageId,
                isPass = won ? 1 : 0,
                goldNum,
                useSkill = new { },
                killBossCount = 0,
                qiDaoCnt = 0,
                fuShiCnt = 0,
                yinBiShouCnt = 0,
            }
        );

    /// <summary>The wave that every fight reaches.</summary>
    static int FirstWave(StageConfig stages, int stageId) => stages[stageId].startWaveId;

    static object Wrap(int kind, object info) => new[] { new { @event = kind, info } };
}
