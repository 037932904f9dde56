/*
 * Reports a fight from its start through the skill picks to its end, and then the rewards claimed
 * for stages, chapters and challenges. The fight events carry fight_id and fight_type, so those of
 * one fight can be joined as long as callers pass the same values throughout. Lists go out as
 * nested property sets under a single key.
 */
namespace Ombrel.Game;

// Fights and the rewards of their stages.
partial class TAStatisticsControl
{
    /// <summary>
    /// The parameters are not in the order in which they are sent: fight_type comes last here but
    /// second in the event. Several neighbours are texts too, so a swapped argument would still
    /// compile.
    /// </summary>
    public void DoStatistics_MainChapterStart(
        int chapter_id,
        string fight_id,
        int talent_num,
        string equipment_qua,
        string equipment_lv,
        string fight_type
    ) =>
        Send(
            "level_start",
            ("chapter_id", chapter_id),
            ("fight_type", fight_type),
            ("fight_id", fight_id),
            ("talent_num", talent_num),
            ("equipment_qua", equipment_qua),
            ("equipment_lv", equipment_lv)
        );

    /// <summary>
    /// Reports a single pick, whereas DoStatistics_SkillSelect_Result sends a whole list of them in
    /// one event.
    /// </summary>
    public void DoStatistics_SkillSelect(
        int chapter_id,
        string fight_id,
        string level_num,
        string skill_id,
        string fight_type
    ) =>
        Send(
            "skill_select",
            ("chapter_id", chapter_id),
            ("fight_type", fight_type),
            ("fight_id", fight_id),
            ("level_num", level_num),
            ("skill_id", skill_id)
        );

    /// <summary>
    /// Turns each tuple into its own property set by position: (5, 42, "1001") becomes lv 5, time
    /// 42, id "1001". ToList runs the query at once, so the event holds a finished list and not a
    /// lazy one that would read skillList later.
    /// </summary>
    public void DoStatistics_SkillSelect_Result(
        int chapter_id,
        string fight_id,
        string total_lv,
        IEnumerable<(int, int, string)> skillList,
        string fight_type
    ) =>
        Send(
            "level_lvup",
            ("chapter_id", chapter_id),
            ("fight_type", fight_type),
            ("fight_id", fight_id),
            ("total_lv", total_lv),
            (
                "skillchoice_list",
                skillList
                    .Select(pick => Properties(("lv", pick.Item1), ("time", pick.Item2), ("id", pick.Item3)))
                    .ToList()
            )
        );

    public void DoStatistics_MainChapterEnd(
        int chapter_id,
        string fight_id,
        string result,
        int times,
        string is_resurrection,
        string level_num,
        int talent_num,
        int kill_num,
        string fight_type
    ) =>
        Send(
            "level_end",
            ("chapter_id", chapter_id),
            ("fight_type", fight_type),
            ("fight_id", fight_id),
            ("result", result),
            ("times", times),
            ("is_resurrection", is_resurrection),
            ("level_num", level_num),
            ("talent_num", talent_num),
            ("kill_num", kill_num)
        );

    public void DoStatistics_ResultReport(
        string fight_id,
        string report_result,
        string report_num,
        string fight_type
    ) =>
        Send(
            "level_report",
            ("fight_id", fight_id),
            ("report_result", report_result),
            ("report_num", report_num),
            ("fight_type", fight_type)
        );

    public void DoStatistics_BoxStageStarReward(string boxstage_reward_id) =>
        Send("boxstage_reward", ("boxstage_reward_id", boxstage_reward_id));

    /// <summary>
    /// Names the tuple parts type and id, in that order, while DoStatistics_BoxStageBoxOpen takes
    /// tuples of the same shape as id and num. The compiler cannot tell the two kinds of list
    /// apart.
    /// </summary>
    public void DoStatistics_BoxStageGetBox(IEnumerable<(string, string)> boxList) =>
        Send("boxstage_boxget", ("boxstage_get", Pairs(boxList, "type", "id")));

    public void DoStatistics_BoxStageBoxOpen(
        string boxstage_box_id,
        string boxstage_box_opentype,
        IEnumerable<(string, string)> boxList
    ) =>
        Send(
            "boxstage_boxopen",
            ("boxstage_box_id", boxstage_box_id),
            ("boxstage_box_opentype", boxstage_box_opentype),
            ("boxitems_open", Pairs(boxList, "id", "num"))
        );

    public void DoStatistics_ChapterAwardGet(string stagereward_id) =>
        Send("stagereward", ("stagereward_id", stagereward_id));

    public void DoStatistics_GetChallengeAward(string challenge_id) =>
        Send("challenge_reward", ("challenge_id", challenge_id));
}
