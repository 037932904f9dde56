/*
 * Holds the result that the different kinds of fight share; Read takes it from the client's report
 * with broad limits, and FightBounds then checks it against the stage's tables.
 */
namespace Ombrel.Server;

/// <summary>How a fight ended, whatever kind it was.</summary>
sealed record FightOutcome(int StageId, bool Passed, int Seconds, int Kills, int Wave)
{
    const int LongestFight = 24 * 3600; // seconds
    const int MostKills = 1_000_000;

    public static FightOutcome Read(Body info) =>
        new(
            info.Int("stageId", min: 1),
            info.Flag("isPass"),
            info.Int("fightSecond", max: LongestFight),
            info.Int("killCount", max: MostKills),
            info.Int("maxWave")
        );
}
