using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>Dims the screen and points at the one control that a <see cref="UIGuideDriver"/> lifts above it.</summary>
public sealed class ForceGuideTip() : Tip(UITipId.ForceGuide)
{
    const float DimDelay = 0.2f,
        EnterDelay = 0.2f,
        FadeTime = 0.5f; // seconds of real time
    const float bgAlpha = 0.5f;
    const float FingerSize = 128;

    /// <summary>Real seconds between looks at the words around the target, which may change under the finger.</summary>
    const float RechooseTime = 0.25f;

    /// <summary>The least side of the ring, which is a circle about a small target.</summary>
    const float RingSide = 96;

    /// <summary>Room between the ring and the target with its words, and how far the ring swells past that.</summary>
    const float RingMargin = 10,
        RingSwell = 14;

    public const string RingName = "Ring";

    static readonly Plate RoundRing = Theme.Selection with { Radius = Theme.Round };

    UIRect fingerRect = null!,
        pointerRect = null!,
        ringRect = null!,
        handRect = null!;
    Picture bgImage = null!,
        ringPicture = null!;
    SceneObject closeBtnGo = null!;
    Transform? target;
    GuideStepEnum curStep;
    FingerPose pose = FingerPose.Below;
    Rect posedFor;
    float nextPoseTime;
    List<Rect> words = [];

    static NoviceGuideDataMgr Guide => NoviceGuideDataMgr.Instance;

    public static void Show(GuideStepEnum step) =>
        UIMgr.Instance.ShowTip(UITipId.ForceGuide, Params.Factory.Create(step));

    public static void Hide() => UIMgr.Instance.HideTip(UITipId.ForceGuide);

    /// <summary>Goes on to the next step if the current one is on screen, and says whether it did.</summary>
    public static bool Follow(GuideStepEnum current, GuideStepEnum next)
    {
        if (Guide.CurGuideStep != current)
            return false;
        Show(next);
        return true;
    }

    /// <summary>Completes the step and hides the tip, if the step is on screen.</summary>
    public static void Finish(GuideStepEnum step) => Guide.ChangeGuide(step, _ => Hide());

    /// <summary>Shows the next queued step; false when there is none.</summary>
    public static bool ShowNext()
    {
        if (Guide.m_ForceGuideQueue.Count == 0)
            return false;
        Show(Guide.ForceGuideDequeue());
        return true;
    }

    /// <summary>Ends a chain of taps: the next queued step follows, or else the home's pop-ups.</summary>
    public static void HandOver(bool toNextStep)
    {
        if (toNextStep && ShowNext())
            return;
        Hide();
        WindowNodeControl.Instance.OnDequeueActionInvoke();
    }

    public override void SetParams(Params.Params? p)
    {
        if (p is null)
            return;
        Guide.ResetGuideStep();
        OpenGuide((GuideStepEnum)p.GetInt());
    }

    /// <summary>Skips the rest of the chain of taps that the step belongs to.</summary>
    public void Btn_OnCloseClick()
    {
        if (curStep != GuideStepEnum.Empty)
            Guide.AddGuideStep(NoviceGuideDataMgr.LastOfChain(curStep));
        Guide.ResetGuideStep();
        HandOver(toNextStep: true);
    }

    /// <summary>The finger keeps to its target, which may still be popping in or sliding.</summary>
    protected override void OnLateFrame()
    {
        fingerRect.Object.Active = target is { Object.ActiveInScene: true };
        if (target is null)
            return;
        fingerRect.AnchoredPosition = UIDynamicEffectMgr.Instance.UIAnchoredPositionChange(target).XY();
        // The finger touches the target's edge, from the side where it hides the fewest words.
        var area = target.Rect.CanvasArea;
        if (area != posedFor || Clock.RealTime >= nextPoseTime)
        {
            (posedFor, nextPoseTime, words) = (area, Clock.RealTime + RechooseTime, WordsAround(target));
            pose = FingerPose.Choose(
                target.Rect.CanvasPosition,
                area,
                HandAt,
                FingerSize - 2 * HandTrim,
                words,
                new(Vector2.Zero, Screen.Size)
            );
        }
        pointerRect.Transform.LocalScale = new(1, pose.FlipY, 1);
        pointerRect.Object.Turned(pose.Degrees);
        handRect.AnchoredPosition = HandAt(pose.Reach(area));
        Encircle(target, area);
    }

    /// <summary>
    /// The ring goes round the whole target and the words that it holds, which may reach beyond it, so that it never
    /// runs through the label of what it points at. It swells outwards, and keeps short of the words around.
    /// </summary>
    void Encircle(Transform target, Rect area)
    {
        var held = area;
        foreach (var label in target.Object.AllBelow<Label>())
            if (
                label is { Object.ActiveInScene: true, Text: not "" }
                && FingerPose.InkOf(label) is { IsEmpty: false } ink
            )
                held = Rect.Between(Vector2.Min(held.Min, ink.Min), Vector2.Max(held.Max, ink.Max));
        // A circle where it clears the corners of what it holds, and otherwise a rounded frame that does.
        var isRound = held.Size.Length() + 2 * RingMargin <= RingSide;
        var inner = Vector2.Max(held.Size, isRound ? new Vector2(RingSide) : held.Size);
        var beyond = (inner - held.Size) / 2;
        var margin = RingMargin + RingSwell * (1 + MathF.Sin(4 * Clock.RealTime)) / 2;
        foreach (var word in words)
        {
            var apart = Vector2.Max(word.Min - held.Max, held.Min - word.Max);
            var (gap, taken) = apart.X >= apart.Y ? (apart.X, beyond.X) : (apart.Y, beyond.Y);
            if (gap >= 0)
                margin = MathF.Min(margin, MathF.Max(0, gap - 1 - taken));
        }
        ringPicture.Plate = isRound ? RoundRing : Theme.Selection;
        ringRect.Size = inner + new Vector2(2 * margin);
        ringRect.AnchoredPosition = held.Centre - target.Rect.CanvasPosition;
    }

    /// <summary>From the point touched to the middle of the hand, whose fingertip is at its top.</summary>
    static readonly Vector2 HandOffset = new(14, -FingerSize * 0.6f + 12);

    /// <summary>The empty margin of the hand's picture on each side.</summary>
    const float HandTrim = 14;

    static Vector2 HandAt(float reach) => new(HandOffset.X, HandOffset.Y - reach);

    /// <summary>
    /// Where the words are inked on the sheet of the target (a dialog's, or the screen's under every dialog), but for
    /// those of the target itself. Words of other sheets are hidden by the sheet or lie under the dim.
    /// </summary>
    static List<Rect> WordsAround(Transform target)
    {
        var sheet = target.Object.FindAbove<Panel>();
        return
        [
            .. Scene
                .Root.AllBelow<Label>()
                .Where(label =>
                    label is { Object.ActiveInScene: true, Text: not "" }
                    && !label.Object.IsWithin(target.Object)
                    && label.Object.FindAbove<Panel>() == sheet
                )
                .Select(FingerPose.InkOf),
        ];
    }

    protected override SceneObject BuildView() =>
        Kit.Layer(
            Kit.Dim().On(new(Colour.Black, 0)).As(out bgImage),
            Kit.Layer().OnClick(Btn_OnCloseClick, sinks: false).Named("Close").As(out closeBtnGo),
            Kit.Box(
                    0,
                    0,
                    Kit.Box(RingSide, RingSide)
                        .On(RoundRing)
                        .PassThrough()
                        .Named(RingName)
                        .As(out ringRect)
                        .As(out ringPicture),
                    Kit.Box(
                            0,
                            0,
                            Kit.Box(0, 0, Kit.Icon("icon-finger", FingerSize).Bobbing(12))
                                .At(HandOffset.X, HandOffset.Y)
                                .As(out handRect)
                        )
                        .As(out pointerRect)
                )
                .Named("Finger")
                .With(new Canvas { SortingOrder = UIGuideDriver.LiftedOrder + 1 })
                .Hidden()
                .As(out fingerRect)
        );

    void OpenGuide(GuideStepEnum step)
    {
        (curStep, target) = (step, null);
        closeBtnGo.Active = step != GuideStepEnum.Talent;
        Tween.KillAll(bgImage.Object);
        bgImage.Alpha = 0;
        StopRoutines();
        Run(ShowFinger(step));
    }

    IEnumerator<Wait> ShowFinger(GuideStepEnum step)
    {
        yield return Wait.RealSeconds(DimDelay);
        Tween.Fade(bgImage, bgAlpha, FadeTime).InRealTime();
        yield return Wait.RealSeconds(EnterDelay);
        target = Guide.OpenGuideByStep(step);
    }
}
