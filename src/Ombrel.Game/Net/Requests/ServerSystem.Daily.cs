/*
 * Shapes the requests that read and claim daily and offline rewards, each by handing an opcode and
 * a small body to the shared Send. Replies to opcodes in Lists, such as 10009, 10019 and 10022,
 * replace part of the game's state and are taken in only while up to date. A claim counts as a
 * change: if one leaves at turn 4 and a list at turn 5, a list reply that comes while the claim is
 * still awaited is asked for again.
 */
namespace Ombrel.Game;

// Offline earnings, the seven-day event, mail, the sign-in reward, tasks and the free box.
partial class ServerSystem
{
    public void OffLineShow(Component owner, Action<string>? cb, Action<string, int>? resultCb = null) =>
        Send(owner, 10009, NoBody, cb, resultCb);

    public void OffLineGet(Component owner, Action<string>? cb) => Send(owner, 10010, NoBody, cb);

    /// <summary>
    /// The flag goes out as isFree: true means that a video pays for the fast earnings.
    /// </summary>
    public void OffLineFast(Component owner, Action<string>? cb, bool isVideo, Action<string, int>? resultCb = null) =>
        Send(owner, 10011, new { isFree = isVideo }, cb, resultCb, RequestLog.Body);

    public void SevenDayData(Component owner, Action<string>? cb) => Send(owner, 10019, NoBody, cb);

    public void GetSevenDayAward(Component owner, Action<string>? cb, int index) =>
        Send(owner, 10020, new { index }, cb);

    public void GetScoreAward(Component owner, Action<string>? cb, int index) => Send(owner, 10021, new { index }, cb);

    public void GetRoleMailList(Component owner, Action<string>? cb, string language) =>
        Send(owner, 10022, new { language }, cb);

    /// <summary>
    /// Despite the parameter's name, the number is sent as the mail's id.
    /// </summary>
    public void ReadRoleMail(Component owner, Action<string>? cb, int index) =>
        Send(owner, 10023, new { id = index }, cb);

    public void SignInData(Component owner, Action<string>? cb) => Send(owner, 10043, NoBody, cb);

    public void SignInGetReward(Component owner, Action<string>? cb) => Send(owner, 10044, NoBody, cb);

    public void AchievementData(Component owner, Action<string>? cb) => Send(owner, 10047, NoBody, cb);

    public void GetAchievemeAward(Component owner, Action<string>? cb, int taskId) =>
        Send(owner, 10048, new { taskId }, cb);

    public void DailyTaskData(Component owner, Action<string>? cb) => Send(owner, 10049, NoBody, cb);

    public void GetDailyTaskAward(Component owner, Action<string>? cb, int taskId) =>
        Send(owner, 10050, new { taskId }, cb);

    /// <summary>
    /// Takes fIndex rather than the taskId of a single task's award, so the two numbers are not
    /// interchangeable.
    /// </summary>
    public void GetDailyTaskRecordAward(Component owner, Action<string>? cb, int fIndex) =>
        Send(owner, 10052, new { fIndex }, cb);

    public void GetFreeBoxData(Component owner, Action<string>? cb) => Send(owner, 10072, NoBody, cb);

    public void GetFreeBoxAward(Component owner, Action<string>? cb) => Send(owner, 10073, NoBody, cb);
}
