/*
 * Sends the fight's result to the server and books it on this side only once it is accepted.
 * Request is built at its first use, by Keep or Send, and then kept, so the numbers must be final
 * by then. Send marks the report as pending, CallBack_Result settles its state, and Record pays
 * the rewards and updates the records. The chests of a box stage are asked for in a request of
 * their own.
 */
namespace Ombrel.Game;

partial class FightReport
{
    /// <summary>The server's numbers for the kinds of fight.</summary>
    const int NormalFight = 1,
        ChallengeFight = 2,
        DailyFight = 3;

    /// <summary>
    /// Builds a new list at each read, so changing the result does not touch rewards.
    /// </summary>
    List<PropItem> propItemList => [.. rewards.Select(reward => reward.Item)];

    /// <summary>The report as it goes to the server, the same each time that it is sent.</summary>
    string Request =>
        request ??=
            chapterType == Enums.StageType.BoxStage
                ? ServerSystem.BoxResultRequest(
                    curSeconds,
                    kilNumber,
                    wave,
                    curChapter,
                    gold,
                    killBossNum,
                    rNum,
                    sgNum,
                    bcNum,
                    skillList,
                    isSuccess
                )
                : ServerSystem.ResultRequest(
                    curSeconds,
                    kilNumber,
                    wave,
                    curChapter,
                    propItemList,
                    isSuccess,
                    fightType: IsChallenge ? ChallengeFight
                        : chapterType == Enums.StageType.Normal ? NormalFight
                        : DailyFight,
                    maxChallenge: IsChallenge ? (int)chapterType : 0,
                    killBossNum,
                    rNum,
                    sgNum,
                    bcNum,
                    skillList
                );

    /// <summary>Puts the report into the next write of the saved state, where it waits for its answer.</summary>
    public void Keep() => ServerSystem.KeepResult(Request);

    /// <summary>
    /// The state is set before sending, so that it cannot overwrite what an early answer has set.
    /// </summary>
    void Send()
    {
        resultState = State.Pending;
        ServerSystem.Instance.SendResult(Home, Request, CallBack_Result);
    }

    /// <summary>A refusal comes without a body too, so only the text tells it from an acceptance.</summary>
    void CallBack_Result(string text, int code)
    {
        // NoBody counts as accepted only with AcceptedText; with another text it fails, as other
        // codes do. An answer with a body leaves the state as it was.
        if (code != ReplyCode.Body)
            resultState = code == ReplyCode.NoBody && text == AcceptedText ? State.Accepted : State.Failed;
        // Only a failed call shows the network message; a refusal by the server does not.
        if (code == ReplyCode.Failed)
            UIDynamicEffectMgr.Instance.ShowCommonTipsEffect_Other(null, LanguageMgr.Text(Texts.General.NetworkFailed));
        if (resultState == State.Accepted)
            Record();
        // Reached on each outcome, so the waiting tip does not stay up after a failure.
        UIMgr.Instance.HideTip(UITipId.Waiting);
    }

    void Record()
    {
        // A challenge leaves here, won or lost, so it grants nothing below and unlocks no skills.
        // Only a win is recorded.
        if (IsChallenge)
        {
            if (isSuccess)
                Profile.SetChallengeRecord(curChapter, (int)chapterType);
            return;
        }
        // A box stage pays its gold alone, while the other kinds pay the whole reward list. The
        // second argument names the source, such as Result_Normal.
        var isBoxStage = chapterType == Enums.StageType.BoxStage;
        Rewards.Grant(isBoxStage ? [new PropItem(ItemId.Gold, gold)] : propItemList, $"Result_{chapterType}");
        if (isBoxStage)
            BoxStageDataMgr.Instance.BoxStageResult(curChapter, wave, curSeconds, kilNumber, isSuccess);
        else if (chapterType == Enums.StageType.DailyChallenge)
            Profile.DailyResultRecord(curSeconds, isSuccess);
        else
            Profile.ChapterResult(curChapter, wave, curSeconds, kilNumber, isSuccess);
        OmbrelOptionsMgr.UnlockedSkillList(weapons);
    }

    void AskForChests() =>
        ServerSystem.Instance.ResultBoxStageFight(
            Home,
            CallBack_Chests,
            GameInsideData.Instance.curBoxStageChestNum,
            isSuccess,
            curChapter
        );

    static void CallBack_Chests(string body)
    {
        var boxes = BoxStageDataMgr.Instance;
        List<(string Type, string Id)> won = [];
        foreach (var box in JsonTree.Parse(body)["boxList"])
        {
            // The countdown is asked about anew for each box, before that box is added, so the
            // reported type describes the moment before it joined.
            won.Add((boxes.OnStartCountDown() ? "2" : "1", box["boxId"].Text));
            boxes.AddTimeBox(box["boxId"].Int, box["boxInsId"].Text);
        }
        // Reported once for the whole answer, after the loop, and not once for each box.
        TAStatisticsControl.Instance.DoStatistics_BoxStageGetBox(won);
    }
}
