namespace Ombrel.Game;

// Fight reports. They share one opcode and differ in their event number.
partial class ServerSystem
{
    const int ReportOpCode = 10017;
    const int ResultEvent = 13;
    const int ReviveEvent = 14;
    const int BoxResultEvent = 32;

    /// <summary>One line of a report's reward list.</summary>
    public sealed record @items(int id, int num);

    /// <summary>
    /// Reports the end of a fight, or with stage 0 its start. Fight types: 1 normal stage, 2 challenge tier, 3 daily.
    /// The three counters are the levels of Region, SurroundGuard and BoringCrown.
    /// </summary>
    public void Result(
        Component owner,
        Action<string>? cb,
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
        IReadOnlyDictionary<string, int> skillDic,
        Action<string, int>? resultCb = null
    ) =>
        StartText(
            owner,
            urlPort_Short,
            ReportOpCode,
            m_Session,
            ResultRequest(
                time,
                killCount,
                maxWave,
                stageId,
                itemList,
                isSuccess,
                fightType,
                maxChallenge,
                killBossCount,
                rNum,
                sgNum,
                bcNum,
                skillDic
            ),
            cb,
            resultCb
        );

    /// <summary>The text of a normal, challenge or daily fight's report, for <see cref="SendResult"/>.</summary>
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

    /// <summary>Sends a result from <see cref="KeepResult"/>; the first answer that comes lets it go.</summary>
    public void SendResult(Component owner, string request, Action<string, int> resultCb) =>
        StartText(
            owner,
            urlPort_Short,
            ReportOpCode,
            m_Session,
            request,
            null,
            (text, code) =>
            {
                if (code != ReplyCode.Failed)
                    ForgetResult(request);
                resultCb(text, code);
            }
        );

    /// <summary>The player has left the result without its answer: a later fight must not take it for its own.</summary>
    public static void ForgetResult(string request)
    {
        if (AppData.Instance.unansweredResult != request)
            return;
        AppData.Instance.unansweredResult = "";
        AppData.Instance.SaveData();
    }

    /// <summary>
    /// Sends the result that the last run left unanswered, if there is one, and then goes on whatever the answer. It
    /// is sent once: one that is lost again is given up, as a lost report always was.
    /// </summary>
    /// <returns>Whether there was one.</returns>
    public bool ResendResult(Component owner, Action then)
    {
        var request = AppData.Instance.unansweredResult;
        if (request == "")
            return false;
        StartText(
            owner,
            urlPort_Short,
            ReportOpCode,
            m_Session,
            request,
            null,
            (_, _) =>
            {
                ForgetResult(request);
                then();
            }
        );
        return true;
    }

    void Report(Component owner, int @event, object info, Action<string>? cb, Action<string, int>? resultCb) =>
        StartText(owner, urlPort_Short, ReportOpCode, m_Session, ReportText(@event, info), cb, resultCb);

    static string ReportText(int @event, object info) => WireJson.Write(new[] { new { @event, info } });
}
