/*
 * Shows a card for each of today's modifiers over the dimmed page. OnEnable puts the cards, the
 * dim and the closing hint back to their start, then sets two clocks going side by side: DropIn
 * waits for the reels and lowers the cards, while a delayed call turns the hint layer on. That
 * layer is also the lock, since a tap closes the tip only while it is active.
 */
namespace Ombrel.Game;

/// <summary>Spells out today's modifiers, once their cells on the page have stopped rolling.</summary>
public sealed class DailyBuffShowTip() : Tip(UITipId.DailyBuffShow)
{
    /// <summary>
    /// CloseLock is the moment the second card lands: it starts at 2 + 0.3 seconds and moves for
    /// 0.5, which makes 2.8. A change to the other times, or to the number of modifiers, means
    /// working it out again.
    /// </summary>
    const float RollTime = 2,
        CloseLock = 2.8f,
        FadeTime = 0.2f,
        DropTime = 0.5f,
        DropPause = 0.3f; // seconds
    const float StartHeight = 1000,
        FirstHeight = 300,
        Pitch = 120; // canvas units

    /// <summary>Where the heights count from, low enough that the cards wait wholly above the screen.</summary>
    const float Middle = -260;

    /// <summary>Makes the cards as tall as their pitch allows.</summary>
    const float CardScale = 0.88f;

    readonly UIDailyBuffShowItem[] dailyBuffList =
    [
        .. Enumerable.Range(0, UILevelAtDaily.Modifiers).Select(_ => new UIDailyBuffShowItem()),
    ];
    SceneObject tipsGo = null!;
    Picture bgImage = null!;

    public void Btn_OnCloseClick()
    {
        if (tipsGo.Active)
            CloseAtOnce();
    }

    protected override void OnEnable()
    {
        tipsGo.Active = false;
        bgImage.Alpha = 0;
        foreach (var (cell, id) in dailyBuffList.Zip(PlayerDataMgr.Instance.buffEntryList))
        {
            cell.InitData(id);
            cell.Object.At(0, StartHeight);
        }
        Delay.DelayInvoke(this, () => tipsGo.Active = true, CloseLock, timeScale: true);
        Run(DropIn());
    }

    protected override SceneObject BuildView() =>
        Kit.Layer([
                Kit.DeepDim().As(out bgImage),
                Kit.Box(0, 0, [.. dailyBuffList.Select(cell => Kit.Make(cell).Width(720).Scaled(CardScale))])
                    .At(0, Middle),
                Kit.Layer(
                        Kit.Ribbon(Texts.Home.TodaysRules, Tone.Violet).At(0, Middle + FirstHeight + 2 * Pitch + 30),
                        Kit.Text(Texts.Kit.TapToContinue)
                            .Tint(Theme.Cream)
                            .At(0, Middle + FirstHeight - Pitch)
                            .Pulsing()
                    )
                    .As(out tipsGo),
            ])
            .OnClick(Btn_OnCloseClick, sinks: false)
            .Named("Close");

    IEnumerator<Wait> DropIn()
    {
        yield return Wait.Seconds(RollTime);
        Tween.Fade(bgImage, 1, FadeTime);
        foreach (var (index, cell) in dailyBuffList.Index())
        {
            // The first card ends lowest: index 0 stops at 300 and index 1 at 300 + 120 = 420,
            // both counted from Middle.
            Tween.MoveAnchored(cell.Object.Rect, new(0, FirstHeight + Pitch * index), DropTime);
            yield return Wait.Seconds(DropPause);
        }
    }
}
