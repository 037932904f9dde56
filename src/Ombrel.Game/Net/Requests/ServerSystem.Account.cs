/*
 * Shapes the requests for role level, stamina, red points, guide and story records, redeem codes
 * and tests. Each method only picks the opcode and the body's fields, then leaves sending and
 * answering to the shared Send. A callback with a number beside its text reads that number by
 * ReplyCode.
 */
namespace Ombrel.Game;

// Role level, stamina, red points, guide and story records, redeem codes and the test commands.
partial class ServerSystem
{
    /// <summary>
    /// The four amounts are constant zeros; the caller has no way to report others through this
    /// request.
    /// </summary>
    public void ResultCheck(Component owner, Action<string>? cb) =>
        Send(
            owner,
            10004,
            new
            {
                gold = 0,
                diamonds = 0,
                expr = 0,
                strength = 0,
            },
            cb
        );

    public void RoleLevelUp(Component owner, Action<string>? cb, Action<string, int>? resultCb = null) =>
        Send(owner, 10008, NoBody, cb, resultCb);

    /// <summary>Buys stamina: type 1 after a rewarded ad, 2 for diamonds.</summary>
    public void PowerExchange(Component owner, Action<string>? cb, int type, Action<string, int>? resultCb = null) =>
        Send(owner, 10039, new { type }, cb, resultCb);

    /// <summary>
    /// Opcode 10040 is in Lists, so its reply must be up to date before the caller hears of it.
    /// </summary>
    public void RedPointCheck(Component owner, Action<string>? cb, List<int> modeList) =>
        Send(owner, 10040, new { modules = modeList }, cb);

    public void SendGuideData(Component owner, Action<string>? cb, string guideInfo) =>
        Send(owner, 10042, new { newUserGuide = guideInfo }, cb);

    public void SubmitStoryRecord(Component owner, Action<string>? cb, int id, Action<string, int>? resultCb = null) =>
        Send(owner, 10069, new { id }, cb, resultCb, log: RequestLog.Body);

    public void RedeemCode(Component owner, Action<string>? cb, string cdkey, Action<string, int>? resultCb = null) =>
        Send(owner, RedeemOpCode, new { cdkey }, cb, resultCb);

    /// <summary>
    /// Shares opcode 10500 with GameData_Add, and command tells them apart: 1 has no data, while 2
    /// nests it, so id 5 and num 100 give { command = 2, data = { id = 5, num = 100 } }.
    /// </summary>
    public void GameDataReset(Component owner, Action<string>? cb) => Send(owner, 10500, new { command = 1 }, cb);

    public void GameData_Add(Component owner, Action<string>? cb, int id, int num) =>
        Send(owner, 10500, new { command = 2, data = new { id, num } }, cb, log: RequestLog.Body);
}
