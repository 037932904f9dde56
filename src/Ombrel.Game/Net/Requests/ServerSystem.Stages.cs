namespace Ombrel.Game;

// Chapters, the daily challenge, box stages and time boxes.
partial class ServerSystem
{
    public void GetChapterReward(Component owner, Action<string>? cb, int index) =>
        Send(owner, 10018, new { index }, cb);

    public void RoleChapterData(Component owner, Action<string>? cb) => Send(owner, 10041, NoBody, cb);

    public void GetChapterChallengeAward(Component owner, Action<string>? cb, int stageId, int challenge) =>
        Send(owner, 10051, new { stageId, challenge }, cb);

    public void GetDailyChallengeData(Component owner, Action<string>? cb) => Send(owner, 10066, NoBody, cb);

    public void GetDailyChallengeAward(Component owner, Action<string>? cb, int id) =>
        Send(owner, 10067, new { id }, cb);

    /// <summary>
    /// The server opens the fight as it answers, before the game begins it. An answer that comes after another fight
    /// has begun, or another start has been asked for, begins nothing: the server holds that other fight open now.
    /// </summary>
    public void StartBoxStageFight(
        Component owner,
        Action<string>? cb,
        int stageId,
        Action<string, int>? resultCb = null
    )
    {
        var fight = FightBegins();
        Action<string>? begin = cb is null
            ? null
            : body =>
            {
                if (fightsBegun == fight)
                    cb(body);
            };
        Send(owner, 10075, new { stageId }, begin, resultCb);
    }

    public void ResultBoxStageFight(
        Component owner,
        Action<string>? cb,
        int num,
        bool isSuccess,
        int stageId,
        Action<string, int>? resultCb = null
    ) =>
        Send(
            owner,
            10076,
            new
            {
                pass = isSuccess ? 1 : 0,
                cnt = num,
                stageId,
            },
            cb,
            resultCb
        );

    /// <summary>Operations: 1 start unlocking, 2 open when ready, 3 open now, 4 raise the level, 5 shorten the wait.</summary>
    public void StageBoxOperate(Component owner, Action<string>? cb, string boxInsId, int operateId) =>
        Send(owner, 10077, new { boxInsId, op = operateId }, cb);

    public void GetBoxStageStarData(Component owner, Action<string>? cb) => Send(owner, 10078, NoBody, cb);

    public void GetBoxStageStarReaward(Component owner, Action<string>? cb, int index) =>
        Send(owner, 10079, new { fIndex = index }, cb);

    public void GetStageBoxData(Component owner, Action<string>? cb) => Send(owner, 10080, NoBody, cb);

    public void GetBoxStageListData(Component owner, Action<string>? cb) => Send(owner, 10081, NoBody, cb);
}
