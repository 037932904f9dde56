using static Ombrel.Data.Enums;

namespace Ombrel.Dev;

partial class Pilot
{
    /// <summary>Seconds without anything to press after which the guide counts as finished.</summary>
    const float GuideSilence = 1.5f;

    static readonly string[] WaysOut = ["Close", "ChestDlg/Btn_OnContinueClick"];

    static NoviceGuideDataMgr Guide => NoviceGuideDataMgr.Instance;

    /// <summary>From a first start through the opening story into the first fight.</summary>
    public void BeginAsNewPlayer()
    {
        SignIn();
        Until(() => CanTap("FirstPlayTip/Btn_OnCloseClick"), 25, "the end of the story");
        Tap("FirstPlayTip/Btn_OnCloseClick");
    }

    /// <summary>Plays the fight up to its first level-up, ends it and goes home.</summary>
    public void PlayOut(bool wins)
    {
        Linger();
        LevelUp();
        Linger();
        if (wins)
            WinFight();
        else
            LoseFight();
        LeaveResult();

        void Linger()
        {
            for (var turn = 0; turn < 6; turn++)
            {
                Pass(0.5f);
                AnswerDialogs();
            }
        }
    }

    /// <summary>
    /// Does what the guide asks and closes whatever else comes up, until the home is quiet or a fight begins.
    /// </summary>
    /// <param name="stopsAt">Is asked at each soft or forced step, before it is followed.</param>
    /// <returns>The ids of the steps, in the order in which they were shown.</returns>
    public List<int> FollowGuide(Func<int, bool>? stopsAt = null)
    {
        List<int> steps = [];
        for (
            var turns = 0;
            Within(GuideSilence, () => IsFightShown || UIMgr.Instance.IsHaveDlgOrTip()) && !IsFightShown;
            turns++
        )
        {
            if (turns > 400)
                throw Stuck($"The guide leads nowhere after {string.Join(", ", steps.TakeLast(8))}.");
            if (NextStep() is { } step)
            {
                steps.Add(step);
                if (stopsAt?.Invoke(step) == true)
                    break;
                Obey();
            }
            else if (!IsShown(UITipId.ForceGuide) && WaysOut.FirstOrDefault(CanTap) is { } button)
                Tap(button);
            Pass(0.2f);
        }
        return steps;
    }

    /// <summary>Presses Start on the page of that kind of fight, unless a fight is on already.</summary>
    public void StartFromHome(StageType type = StageType.Normal)
    {
        if (IsFightShown)
            return;
        OpenTab(UIMenuBar.MenuType.Level);
        DismissPopups();
        if (type.IsChallenge())
            OpenTab(UIMenuBar.MenuType.Challenge);
        else if (type != StageType.Normal)
        {
            Tap(type == StageType.BoxStage ? "Btn_OnBoxPageClick" : "Btn_OnDailyPageClick");
            FollowGuide();
        }
        Tap(
            type switch
            {
                StageType.BoxStage => "Btn_OnStartBoxStageClick",
                StageType.DailyChallenge => "Btn_OnStartDailyGameClick",
                _ => "Btn_OnStartGameClick",
            }
        );
        Until(() => IsFightShown);
    }

    public bool IsFightShown => UIMgr.Instance.GetNewUIWindow(UIWindowID.Playing)!.Object.Active;

    int? NextStep() =>
        CanTap("NoviceGuideTip/Close") ? Guide.guideList[^1]
        : IsShown(UITipId.ForceGuide) && Guide.CurGuideStep != GuideStepEnum.Empty ? (int)Guide.CurGuideStep
        : null;

    void Obey()
    {
        if (IsShown(UITipId.NoviceGuide))
            Tap("NoviceGuideTip/Close");
        else if (Guide.FingerTrans is { Object.ActiveInScene: true } finger)
            TapAt(finger.Rect.CanvasArea.Centre);
        else
            throw Stuck($"The finger of step {Guide.CurGuideStep} points at nothing.");
    }
}
