/*
 * Tells the opening story by moving a column of lines up one place at a time, with the current
 * line brightest and older ones fading above it. OnEnable sets the lines out and starts ItemMove,
 * which brings up the Next button after the last line. A double tap speeds up the steps that begin
 * soon after it. Closing leads into the first fight unless that guide step is already passed.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>The opening story, a line at a time. It ends in the first fight.</summary>
public sealed class FirstPlayTip() : Tip(UITipId.FirstPlay)
{
    const int minLanguageId = Texts.Intro.FirstLine,
        maxLanguageId = Texts.Intro.LastLine;
    const float CurrentHeight = 200,
        LinePitch = 100; // canvas units
    /// <summary>
    /// Brightness falls by a third with each step: 1 for the current line, then 2/3, 1/3 and 0.
    /// </summary>
    const int LitLines = 3;
    const float StepTime = 1,
        FastStepTime = 0.3f; // seconds that a line takes to move
    /// <summary>
    /// The wait is longer than the move, so a line stands still for a while: 1.5 seconds for a move
    /// of 1, or 0.45 for a move of 0.3.
    /// </summary>
    const float StepsPerLine = 1.5f;
    const float DoubleTapTime = 0.3f,
        FastTime = 1,
        SeenDelay = 0.5f; // seconds

    Label[] itemList = [];
    SceneObject nextBtnGo = null!,
        hurryHintGo = null!;
    /// <summary>
    /// Minus infinity keeps the very first tap from counting as the second of a pair.
    /// </summary>
    float lastTap = float.NegativeInfinity,
        fastUntil;

    /// <summary>Starts the free first fight, with the hint on moving.</summary>
    public static void StartFirstFight(int stageId)
    {
        NoviceGuideDataMgr.Instance.GuideEnqueue(GuideStep.FirstEnterGame);
        GameInsideData.Instance.InitData(stageId, StageType.Normal);
        UIMgr.Instance.ShowTip(UITipId.NoviceGuide);
    }

    public void Btn_OnCloseClick()
    {
        CloseAtOnce();
        MarkSeen();
        if (!NoviceGuideDataMgr.Instance.IsCheckGuidePassState(GuideStep.FirstEnterGame))
            StartFirstFight(1);
    }

    public void Btn_OnPointFastClick()
    {
        if (Clock.Time - lastTap < DoubleTapTime)
            StatrContinueCLick();
        lastTap = Clock.Time;
    }

    /// <summary>
    /// ItemMove reads this only as a step begins, so a step under way keeps its pace. Steps that
    /// begin 0.2 and 0.65 seconds after the double tap are fast, and one at 1.1 is slow again.
    /// </summary>
    public void StatrContinueCLick() => fastUntil = Clock.Time + FastTime;

    protected override void OnEnable()
    {
        ShowNext(false);
        foreach (var (index, line) in itemList.Index())
        {
            line.Rect.AnchoredPosition = Place(linesAgo: -index);
            line.Alpha = index == 0 ? 1 : 0;
        }
        Run(ItemMove());
        // The story counts as seen half a second after it opens, so a player who quits in the
        // middle has it marked already.
        Delay.DelayInvoke(this, MarkSeen, SeenDelay, timeScale: false);
    }

    protected override SceneObject BuildView()
    {
        itemList =
        [
            .. Enumerable
                .Range(minLanguageId, maxLanguageId - minLanguageId + 1)
                .Select(id => Kit.Text(id, 31).Lines(2).Width(710).Get<Label>()),
        ];
        return Kit.Layer(
            Kit.Backdrop("bg-start"),
            Kit.Dim().Faded(0.45f),
            Kit.Layer([.. itemList.Select(line => line.Object)]).OnClick(Btn_OnPointFastClick, sinks: false),
            Kit.Text(Texts.Guide.HurryHint, 24).Tint(Theme.Cream).Bottom(44).As(out hurryHintGo),
            Kit.Button(Texts.Guide.Next, Tone.Amber, Btn_OnCloseClick)
                .Size(340, 112)
                .Bottom(120)
                .Pulsing(0.03f)
                .As(out nextBtnGo)
        );
    }

    IEnumerator<Wait> ItemMove()
    {
        for (var stepId = 0; stepId < itemList.Length; stepId++)
        {
            var seconds = Clock.Time < fastUntil ? FastStepTime : StepTime;
            foreach (var (index, line) in itemList.Index())
            {
                var linesAgo = stepId - index;
                Tween.Fade(line, linesAgo is >= 0 and < LitLines ? 1 - (float)linesAgo / LitLines : 0, seconds);
                Tween.MoveAnchored(line.Rect, Place(linesAgo), seconds);
            }
            yield return Wait.Seconds(StepsPerLine * seconds);
        }
        ShowNext(true);
    }

    void ShowNext(bool isTold) => (nextBtnGo.Active, hurryHintGo.Active) = (isTold, !isTold);

    static Vector2 Place(int linesAgo) => new(0, CurrentHeight + LinePitch * linesAgo);

    static void MarkSeen()
    {
        AppData.Instance.isFirstPlayPPT = true;
        AppData.Instance.SaveData();
    }
}
