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
        Report(owner, ResultEvent, info, cb, resultCb);
    }

    /// <summary>Type 1 is a revive after a rewarded ad, 2 one for diamonds.</summary>
    public void Revive(Component owner, Action<string>? cb, int type) =>
        Report(owner, ReviveEvent, new { type }, cb, null);

    public void BoxResult(
        Component owner,
        Action<string>? cb,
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
        bool isSuccess,
        Action<string, int>? resultCb = null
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
        Report(owner, BoxResultEvent, info, cb, resultCb);
    }

    void Report(Component owner, int @event, object info, Action<string>? cb, Action<string, int>? resultCb) =>
        Send(owner, ReportOpCode, new[] { new { @event, info } }, cb, resultCb);
}
