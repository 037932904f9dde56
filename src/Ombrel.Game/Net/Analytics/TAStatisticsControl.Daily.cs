/*
 * Reports claims, purchases and openings in the limited-time events and daily systems. Each method
 * maps its arguments to named properties and hands them with a fixed event name to Send, which the
 * whole partial class shares. The event and property names are plain strings, so the compiler
 * won't notice if one drifts from what the reports expect.
 */
namespace Ombrel.Game;

// Limited-time events and the daily systems.
partial class TAStatisticsControl
{
    public void DoStatistics_SevenDayAward_Normal(
        string now_day,
        string task_day,
        string task_id,
        int sevenday_active
    ) =>
        Send(
            "sevenday_work",
            ("now_day", now_day),
            ("task_day", task_day),
            ("task_id", task_id),
            ("sevenday_active", sevenday_active)
        );

    public void DoStatistics_SevenDayAward_Score(string reward_id, int sevenday_active) =>
        Send("sevenday_reward", ("reward_id", reward_id), ("sevenday_active", sevenday_active));

    public void DoStatistics_OpenBoxActivity(string activity_open_type, string activity_num_new) =>
        Send(
            "boxactivity_daily_open",
            ("activity_open_type", activity_open_type),
            ("activity_num_new", activity_num_new)
        );

    public void DoStatistics_OpenPayBoxActivity(string activity_box_id) =>
        Send("boxactivity_pay_open", ("activity_box_id", activity_box_id));

    public void DoStatistics_GetActivityBoxReward(string activity_reward_id) =>
        Send("boxactivity_reward", ("activity_reward_id", activity_reward_id));

    /// <summary>
    /// Shares its name with the overload above but files a different event, turntable_buy: a call
    /// with one text reports a box reward, a call with two reports the turntable.
    /// </summary>
    public void DoStatistics_GetActivityBoxReward(string turntable_type, string turntable_num) =>
        Send("turntable_buy", ("turntable_type", turntable_type), ("turntable_num", turntable_num));

    /// <summary>
    /// Carries no properties of its own; the event name alone tells what happened.
    /// </summary>
    public void DoStatistics_PayRankingBoxReward() => Send("payranking_box");

    public void DoStatistics_OffLine(string offline_type, int offline_time) =>
        Send("offline_gain", ("offline_type", offline_type), ("offline_time", offline_time));

    /// <summary>
    /// The property names differ from the parameters here: taskId goes out as dailytask_id and
    /// totalScoreNum as daily_active.
    /// </summary>
    public void DoStatistics_GetDayTaskAwardClick(string taskId, int totalScoreNum) =>
        Send("daily_work", ("dailytask_id", taskId), ("daily_active", totalScoreNum));

    public void DoStatistics_GetDayTaskScoreAwardClick(string rewarId) =>
        Send("daily_reward", ("dailyreward_id", rewarId));

    public void DoStatistics_GetAchievementAwardClick(string taskId) =>
        Send("achievement_work", ("achievement_id", taskId));

    public void DoStatistics_GetSignInAward(string signin_id) => Send("signin", ("signin_id", signin_id));
}
