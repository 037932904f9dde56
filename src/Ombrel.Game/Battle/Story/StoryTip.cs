namespace Ombrel.Game;

/// <summary>
/// Tells the lines of one moment of a stage's story, on a panel that slides up for each. The panel runs in real time,
/// since the level-up dialog under it may have stopped the clock; the backdrop darkens in game time, so it stays clear
/// over that dialog.
/// </summary>
public sealed partial class StoryTip() : Tip(UITipId.Story)
{
    const float MoveTime = 0.5f,
        FadeTime = 0.3f,
        CameraReturnTime = 1;

    /// <summary>A click is ignored this soon after another, so that a double tap skips nothing unread.</summary>
    const float ClickWait = 0.5f;

    static readonly Vector2 DownPosition = new(0, -1500);

    List<StoryInfo> storyList = [];
    Tween? moveSequene;
    int stepId; // from 1
    bool isMoveStay,
        isWriting;
    float nextClickTime;

    /// <summary>How dark the backdrop is, from 0.</summary>
    public float BackdropShown => bgImage.Alpha;

    StoryInfo Line => storyList[stepId - 1];

    UIStoryItem Speaker =>
        Line.objectId switch
        {
            1 => leftItem,
            2 => rightItem,
            _ => centerItem,
        };

    /// <param name="p">The lines.</param>
    public override void SetParams(Params.Params? p)
    {
        storyList = p?.Getobject() as List<StoryInfo> ?? [];
        StopRoutines();
        moveSequene?.Kill();
        (stepId, isWriting, isMoveStay, nextClickTime) = (1, false, true, 0);
        moveTrans.AnchoredPosition = DownPosition;
        Tween.KillAll(bgImage.Object); // a fade that a stopped clock held up must not finish over this story
        bgImage.Alpha = 0;
        nextGo.Active = false;
        if (storyList.Count == 0)
            return;
        GameManager.Instance.PauseGame();
        PlayerDataMgr.Instance.OnStoryStartOrEndAction.Raise(Line.type, true);
        Run(Open());
    }

    protected override void OnDisable() => moveSequene?.Kill();

    IEnumerator<Wait> Open()
    {
        if (Line is { creatPropId: > 0, type: Enums.StoryType.LastBoss_Die })
            EnemySpawnerMgr.Instance.CreateStoryProp(Line.creatPropId);
        yield return Wait.RealSeconds(Line.time_forward);
        Tween.Fade(bgImage, 1, FadeTime);
        MoveUp();
    }

    void MoveUp()
    {
        foreach (var item in (UIStoryItem[])[leftItem, rightItem, centerItem])
            item.Object.Active = item == Speaker;
        Speaker.SetIcon(Line.prefabName);
        Speaker.Crouch(UIMgr.Instance.IsShowByDlg(UIDlgId.OmbrelOptions));
        Move(Vector2.Zero, Ease.OutQuad, StartWriting);
    }

    void MoveDown()
    {
        nextGo.Active = false;
        Move(DownPosition, Ease.InQuad, NextStep);
    }

    void Move(Vector2 to, Ease ease, Action then)
    {
        isMoveStay = true;
        moveSequene?.Kill();
        moveSequene = Tween.MoveAnchored(moveTrans, to, MoveTime).Eased(ease).InRealTime().WhenDone(then);
    }

    void StartWriting()
    {
        (isMoveStay, isWriting) = (false, true);
        Speaker.StartWriting(Line.desId, EndWriting);
    }

    void EndWriting() => (isWriting, nextGo.Active) = (false, true);

    void Btn_OnNextClick()
    {
        if (isMoveStay || Clock.RealTime < nextClickTime)
            return;
        nextClickTime = Clock.RealTime + ClickWait;
        if (isWriting)
        {
            Speaker.NextClick();
            EndWriting();
        }
        else
            MoveDown();
    }

    void NextStep()
    {
        if (stepId == storyList.Count)
        {
            End(Line);
            return;
        }
        stepId++;
        MoveUp();
    }

    void End(StoryInfo last)
    {
        if (last.type == Enums.StoryType.LastBoss_Die)
            EnemySpawnerMgr.Instance.ResultClick(true);
        // After the first offer's story it is for the level-up dialog to give the fight back.
        else if (last.type != Enums.StoryType.FirstSkillSelect)
            GameManager.Instance.ContinueGame();
        PlayerDataMgr.Instance.OnStoryStartOrEndAction.Raise(last.type, false);
        CloseAtOnce();
        if (last.type is Enums.StoryType.LastBoss_Enter or Enums.StoryType.LastBoss_Die)
        {
            CameraFollow.Instance.MoveToPlayerUp(CameraReturnTime);
            PlayWindow.Instance.AnimationPlay(true);
        }
        ReportSeen(last.index);
    }

    static void ReportSeen(int index) =>
        ServerSystem.Instance.SubmitStoryRecord(
            WindowNodeControl.Instance,
            null,
            index,
            (text, code) =>
            {
                if (ReplyCode.IsAccepted(text, code))
                    PlayerDataMgr.Instance.AddStoryId(index);
                else
                    Debugger.Log($"剧情上报失败 ： {index}");
            }
        );
}
