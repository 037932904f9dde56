using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Ombrel.Game;

// Fight reports. They share one opcode and differ in their event number.
partial class ServerSystem
{
    const int ReportOpCode = 10017;
    const int ResultEvent = 13;
    const int ReviveEvent = 14;
    const int BoxResultEvent = 32;

    /// <summary>Hex digits of a fight's id: enough that two fights of one player never share one.</summary>
    const int FightIdLength = 16;

    /// <summary>One line of a report's reward list.</summary>
    public sealed record @items(int id, int num);

    /// <summary>
    /// The text of a normal, challenge or daily fight's report, for <see cref="SendResult"/>. Fight types: 1 normal
    /// stage, 2 challenge tier, 3 daily. The three counters are the levels of Region, SurroundGuard and BoringCrown.
    /// </summary>
    public static string ResultRequest(
        int time,
        int killCount,
        int maxWave,
        int stageId,
        List<PropItem> itemList,
        bool isSuccess,
        int fightType,
        int maxChallenge,
        int killBossCount,
        int rNum,
        int sgNum,
        int bcNum,
        IReadOnlyDictionary<string, int> skillDic
    )
    {
        var info = new
        {
            fightType,
            fightSecond = time,
            killCount,
            maxWave,
            stageId,
            items = itemList.Select(item => new items(item.itemId, item.number)),
            useSkill = skillDic,
            isPass = isSuccess ? 1 : 0,
            maxChallenge,
            killBossCount,
            qiDaoCnt = rNum,
            fuShiCnt = sgNum,
            yinBiShouCnt = bcNum,
        };
        return ReportText(ResultEvent, info);
    }

    /// <summary>Type 1 is a revive after a rewarded ad, 2 one for diamonds.</summary>
    public void Revive(Component owner, Action<string>? cb, int type) =>
        Report(owner, ReviveEvent, new { type }, cb, null);

    /// <summary>The text of a box stage's report, for <see cref="SendResult"/>.</summary>
    public static string BoxResultRequest(
        int time,
        int killCount,
        int maxWave,
        int stageId,
        int goldNum,
        int killBossCount,
        int rNum,
        int sgNum,
        int bcNum,
        IReadOnlyDictionary<string, int> skillDic,
        bool isSuccess
    )
    {
        var info = new
        {
            fightSecond = time,
            killCount,
            maxWave,
            stageId,
            isPass = isSuccess ? 1 : 0,
            goldNum,
            useSkill = skillDic,
            killBossCount,
            qiDaoCnt = rNum,
            fuShiCnt = sgNum,
            yinBiShouCnt = bcNum,
        };
        return ReportText(BoxResultEvent, info);
    }

    /// <summary>
    /// Keeps a fight's result to go on the disk with the next write, which is due before it is sent. It stays there
    /// until the server answers, so that a run that ends first sends it again at its next sign-in, and a result that
    /// the server has seen is credited once all the same.
    /// </summary>
    public static void KeepResult(string request) => AppData.Instance.unansweredResult = request;

    /// <summary>
    /// Sends a result from <see cref="KeepResult"/>, after the fight's start if that is still unanswered; the first
    /// answer that comes lets the result go. A start that still is not accepted, whether it cannot be delivered or is
    /// refused, holds the result back, kept, and its failure is the result's, so that Return sends both again: a
    /// result must not reach a server that has not opened its fight. Nor may it come after the start of a later
    /// fight, which it would settle in its place: one whose start is answered only once the player has left it and
    /// begun another is given up, as a result left unanswered is, and its callback is never called.
    /// </summary>
    public void SendResult(Component owner, string request, Action<string, int> resultCb)
    {
        var start = AppData.Instance.unansweredStart;
        var fight = fightsBegun;
        AfterStart(
            owner,
            undelivered: resultCb,
            then: () =>
            {
                if (fightsBegun != fight)
                    return;
                PostReport(
                    owner,
                    request,
                    (text, code) =>
                    {
                        if (code != ReplyCode.Failed && !IsUnjudged(text, code))
                            ForgetResult(request);
                        if (ReplyCode.IsAccepted(text, code))
                            ForgetStart(start); // a credited result proves that its start came
                        resultCb(text, code);
                    }
                );
            }
        );
    }

    /// <summary>How many fights have begun in this run: a result that waits for its start must know its own.</summary>
    int fightsBegun;

    /// <summary>
    /// An ended session or a full disk refuses a report without looking at it: the result stays kept, for Return and
    /// for the next start to send again.
    /// </summary>
    static bool IsUnjudged(string text, int code) =>
        code == ReplyCode.NoBody && (text == SessionExpired.ToString() || text == DiskFull.ToString());

    /// <summary>The player has left the result without its answer: a later fight must not take it for its own.</summary>
    public static void ForgetResult(string request)
    {
        if (AppData.Instance.unansweredResult != request)
            return;
        AppData.Instance.unansweredResult = "";
        AppData.Instance.SaveData();
    }

    /// <summary>
    /// Sends the result that the last run left unanswered, if there is one, after its fight's start if that is still
    /// unanswered too, and then goes on whatever the answer. It is sent once: one that is lost again is given up, as
    /// a lost report always was.
    /// </summary>
    /// <returns>Whether there was one.</returns>
    public bool ResendResult(Component owner, Action then)
    {
        var (request, start) = (AppData.Instance.unansweredResult, AppData.Instance.unansweredStart);
        if (request == "")
            return false;
        AfterStart(
            owner,
            () =>
                PostReport(
                    owner,
                    request,
                    (_, _) =>
                    {
                        ForgetStart(start);
                        ForgetResult(request);
                        then();
                    }
                )
        );
        return true;
    }

    /// <summary>
    /// The text of a fight's start: a result of stage 0 with nothing in it, and the id by which the server knows it when
    /// it comes again.
    /// </summary>
    public static string StartRequest(int fightType, string fightId)
    {
        var start = JsonNode.Parse(ResultRequest(0, 0, 0, 0, [], false, fightType, 0, 0, 0, 0, 0, NoSkills))!;
        start[0]!["info"]!["fightId"] = fightId;
        return WireJson.Write(start);
    }

    static readonly Dictionary<string, int> NoSkills = [];

    /// <summary>
    /// Reports that a normal or daily fight begins. Its text stays in the saved state until the server accepts it, and
    /// goes again before the fight's result, so that a result never comes to a server that missed its start. The
    /// server takes the stamina once however often the same start comes.
    /// </summary>
    public void StartFight(Component owner, int fightType)
    {
        var request = StartRequest(fightType, RandomNumberGenerator.GetHexString(FightIdLength, lowercase: true));
        AppData.Instance.unansweredStart = request;
        AppData.Instance.SaveData();
        SendStart(owner, request, () => { });
    }

    /// <summary>
    /// A new fight begins: the start of an earlier one must not go before its result, nor the result of an earlier
    /// one that still waits for its start after it.
    /// </summary>
    public static void ForgetStart()
    {
        Instance.FightBegins();
        ForgetStart(AppData.Instance.unansweredStart);
    }

    int FightBegins() => ++fightsBegun;

    static void ForgetStart(string request)
    {
        if (request == "" || AppData.Instance.unansweredStart != request)
            return;
        AppData.Instance.unansweredStart = "";
        AppData.Instance.SaveData();
    }

    /// <summary>
    /// Sends the kept start again, if there is one, and goes on whatever the server judged of it; where
    /// <paramref name="undelivered"/> is given, one that the server did not accept goes there instead: it did not
    /// reach it, or was refused, which opens no fight either.
    /// </summary>
    void AfterStart(Component owner, Action then, Action<string, int>? undelivered = null)
    {
        var start = AppData.Instance.unansweredStart;
        if (start == "")
            then();
        else
            SendStart(owner, start, then, undelivered);
    }

    void SendStart(Component owner, string request, Action then, Action<string, int>? undelivered = null) =>
        PostReport(
            owner,
            request,
            (text, code) =>
            {
                if (ReplyCode.IsAccepted(text, code))
                    ForgetStart(request);
                if (undelivered is not null && !ReplyCode.IsAccepted(text, code))
                    undelivered(text, code);
                else
                    then();
            },
            isOwn: true // the game took the stamina as the fight began
        );

    /// <summary>Posts the text of a fight report with the session of the moment.</summary>
    void PostReport(
        Component owner,
        string text,
        Action<string, int>? answered,
        Action<string>? cb = null,
        bool isOwn = false
    ) => StartText(owner, urlPort_Short, ReportOpCode, m_Session, text, cb, answered, isOwn: isOwn);

    void Report(Component owner, int @event, object info, Action<string>? cb, Action<string, int>? resultCb) =>
        PostReport(owner, ReportText(@event, info), resultCb, cb);

    static string ReportText(int @event, object info) => WireJson.Write(new[] { new { @event, info } });
}
