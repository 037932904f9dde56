namespace Ombrel.Game;

/// <summary>What the two result dialogs share: the outcome, the report, and a Return that waits for the server.</summary>
public abstract partial class FightResultDlg(UIDlgId id) : Dialog(id)
{
    static readonly SoundClip m_successClip = "jingle-win",
        m_failClip = "jingle-loss";

    public FightReport Report { get; private set; } = null!;

    public bool IsWon => Report.isSuccess;

    /// <param name="p">Whether the fight was won.</param>
    public sealed override void SetParams(Params.Params? p)
    {
        if (p is null)
            return;
        StopRoutines();
        Report = new(p.GetBool());
        // One write both forgets the fight and keeps its result, before the result is sent: after a crash the fight
        // can be neither resumed once it is reported nor lost before it is.
        Report.Keep();
        GameInsideData.Instance.ClearGameInsideData();
        HideWhatTheFightLeftOpen();
        SoundSys.Instance.PlayerSoundEffect(Report.isSuccess ? m_successClip : m_failClip);
        ShowOutcome();
        Report.File();
        OnOpened();
    }

    protected abstract void OnOpened();

    /// <summary>The dialog is hidden by now.</summary>
    protected abstract void Leave();

    static void HideWhatTheFightLeftOpen()
    {
        var ui = UIMgr.Instance;
        foreach (var dialog in (UIDlgId[])[UIDlgId.OmbrelOptions, UIDlgId.RunHorseLamp])
            if (ui.IsShowByDlg(dialog))
                ui.HideDlg(dialog);
        ui.HideTip(UITipId.Story);
        PlayWindow.Instance.AnimationPlay(isDown: false);
    }

    void ShowOutcome()
    {
        title_Success.Active = passGo.Active = Report.isSuccess;
        title_Defaute.Active = maxTimeText.Object.Parent!.Active = !Report.isSuccess;
        maxTimeText.Text = CountdownText.Ms(Report.curSeconds);
        newRecordGo.Active = Report.IsNewRecord;
        chapterText.Text = LanguageMgr.Text(Texts.Stages.StageLabel) + Report.curChapter;
        enemyNumText.SetCount(Report.kilNumber);
    }

    void Btn_OnReturnClick()
    {
        if (!Report.TryLeave())
            return;
        CloseAtOnce();
        Leave();
    }
}
