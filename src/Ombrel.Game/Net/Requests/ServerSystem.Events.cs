/*
 * Shapes the requests for the activity event, surprise box, turntable and leaderboard, and leaves
 * sending and answering to the shared Send. The opcodes 10054, 10057, 10058, 10084, 10086 and
 * 10090 are in Lists, so their replies replace state and must be up to date. The others count as
 * changes, which can put a list already on its way out of date.
 */
namespace Ombrel.Game;

// The activity event, surprise box, lucky turntable and spending leaderboard.
partial class ServerSystem
{
    public void ActivityGiftData(Component owner, Action<string>? cb) => Send(owner, 10054, NoBody, cb);

    public void ActivityTaskData(Component owner, Action<string>? cb) => Send(owner, 10057, NoBody, cb);

    public void ActivityExchangeData(Component owner, Action<string>? cb) => Send(owner, 10058, NoBody, cb);

    public void GetActivityTaskAward(Component owner, Action<string>? cb, int taskId) =>
        Send(owner, 10059, new { taskId }, cb);

    /// <summary>
    /// Sends the index of the exchange entry, where the task award above sends a task id.
    /// </summary>
    public void BuyActivityExchangeAward(Component owner, Action<string>? cb, int index) =>
        Send(owner, 10060, new { index }, cb);

    /// <summary>Pick-up type 0 is the day's box, 1 the milestone whose progress value is given.</summary>
    public void GetEveryDayBoxData(Component owner, Action<string>? cb, int pickupType, int f_value) =>
        Send(owner, 10082, new { pickupType, f_value }, cb);

    /// <summary>True makes up a missed day, false restarts the count.</summary>
    public void GetAdditionsBox(Component owner, Action<string>? cb, bool additions) =>
        Send(owner, 10083, new { additions }, cb);

    public void GetSurpriseBoxData(Component owner, Action<string>? cb) => Send(owner, 10084, NoBody, cb);

    public void BuyBox(Component owner, Action<string>? cb, string boxId) =>
        Send(owner, 10085, new { boxId }, cb, log: RequestLog.Envelope);

    public void GetLuckyTurntableData(Component owner, Action<string>? cb) => Send(owner, 10086, NoBody, cb);

    /// <summary>
    /// A reply without a body reaches resultCb as an opcode with code 0, for success and refusal
    /// alike. ReplyCode.IsAccepted separates them: "10087" is accepted, "20015" is above 20000 and
    /// so refused.
    /// </summary>
    public void BuyLuckyTurntable(Component owner, Action<string>? cb, Action<string, int>? resultCb = null) =>
        Send(owner, 10087, NoBody, cb, resultCb, log: RequestLog.Envelope);

    public void GetPaidLeaderboardData(Component owner, Action<string>? cb) => Send(owner, 10090, NoBody, cb);

    public void GetPaidLeaderboardBox(Component owner, Action<string>? cb) => Send(owner, 10091, NoBody, cb);
}
