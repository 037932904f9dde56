/*
 * Tells the milestone and statistics services how a fight went. ReportMilestones picks out the
 * firsts, TrackEnd describes the fight and the skills taken, and TrackLeaving adds how far the
 * report to the server had got.
 */
namespace Ombrel.Game;

partial class FightReport
{
    const int FiveMinutes = 300;

    /// <summary>For the first win of stages 1, 2 and 3.</summary>
    static readonly MilestoneName[] FirstWins =
    [
        MilestoneName.Chapter1_success,
        MilestoneName.Chapter2_success,
        MilestoneName.Chapter3_success,
    ];

    void ReportMilestones()
    {
        // Sent only by the fight that first passes the mark: a best of 280 and now 310 reports,
        // while a best of 300 or more does not.
        if (curChapter == 1 && bestSeconds < FiveMinutes && curSeconds >= FiveMinutes)
            MilestoneAgent.Instance.ReportMilestone(MilestoneName.Chapter1_5mins);
        // The length check keeps the index in range: stage 3 reads entry 2, and stage 4 sends
        // nothing.
        if (isSuccess && curChapter == Profile.curChapterId && curChapter <= FirstWins.Length)
            MilestoneAgent.Instance.ReportMilestone(FirstWins[curChapter - 1]);
    }

    /// <summary>
    /// Level and revive are read from Player.Instance, so the hero must still be there.
    /// </summary>
    void TrackEnd()
    {
        var (analytics, hero) = (TAStatisticsControl.Instance, Player.Instance);
        var (level, fightType) = ($"{hero.curLevel}", $"{chapterType}");
        analytics.DoStatistics_MainChapterEnd(
            curChapter,
            fightId,
            result: $"{isSuccess}",
            curSeconds,
            is_resurrection: $"{hero.IsNormalRevive()}",
            level,
            Profile.GetTotalTalentNumber(),
            kilNumber,
            fightType
        );
        analytics.DoStatistics_SkillSelect_Result(
            curChapter,
            fightId,
            level,
            GameInsideData.Instance.skillList,
            fightType
        );
    }

    void TrackLeaving() =>
        TAStatisticsControl.Instance.DoStatistics_ResultReport(
            fightId,
            $"{(int)resultState}",
            $"{clickNum}",
            $"{chapterType}"
        );
}
