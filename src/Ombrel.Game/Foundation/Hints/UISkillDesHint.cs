/*
 * Fills a bubble with a name and description and places it over the pressed object, kept within
 * the screen. SetHint doesn't activate the bubble; while it is active, OnFrame watches for a press
 * outside it.
 */
namespace Ombrel.Game;

/// <summary>A name and a description above what was pressed. Its owner shows it; the next press elsewhere hides it.</summary>
public sealed class UISkillDesHint : View
{
    const float Lift = 30; // canvas units above the middle of what it describes
    const float Width = 440;

    UIRect loadRect = null!;
    Label nameText = null!,
        describeText = null!;
    /// <summary>
    /// Spares the bubble from the very press that opened it, which may still count as pressed in
    /// the same frame.
    /// </summary>
    int shownInFrame;

    public void SetHint(UIMgr.DescribeClassHigh sac)
    {
        nameText.Text = sac.name;
        describeText.Text = sac.describe;
        shownInFrame = Clock.Frame;

        // The texts are set first because the bubble's size depends on them. Its pivot is the
        // bottom middle, so the limits take half the width at the sides but the full height at the
        // top.
        var wanted = sac.boxTrans.Rect.CanvasPosition + new Vector2(0, Lift);
        var size = loadRect.CanvasArea.Size;
        var least = new Vector2(size.X / 2 + Theme.Margin, 0);
        var most = Screen.Size - new Vector2(size.X / 2, size.Y) - new Vector2(Theme.Margin);
        loadRect.AnchoredPosition += Vector2.Clamp(wanted, least, most) - loadRect.CanvasPosition;
    }

    public void Btn_OnCloseCLick() => Object.Active = false;

    protected override SceneObject BuildView()
    {
        var bubble = Kit.Column(Kit.Text(out nameText, 30).Tint(Theme.Lantern), Kit.Text(out describeText, 24).Wrap())
            .Gap(4)
            .Pad(22, 18)
            .Width(Width)
            .Floating()
            .On(Tone.Night.Panel() with { Outline = Tone.Violet.Light })
            .Hidden();
        loadRect = bubble.Rect;
        loadRect.Pivot = new(0.5f, 0);
        return bubble;
    }

    protected override void OnFrame()
    {
        if (Pointer.Pressed && Clock.Frame != shownInFrame && Canvas.HitTest(Pointer.Position, Object) != Object)
            Btn_OnCloseCLick();
    }
}
