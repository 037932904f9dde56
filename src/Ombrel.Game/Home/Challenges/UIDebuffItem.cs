namespace Ombrel.Game;

/// <summary>One rule of a challenge: a line on its card, or a banner that slides across the fight.</summary>
public sealed class UIDebuffItem(bool isBanner) : View
{
    const float OffScreen = 1000; // canvas units

    Label m_text = null!;
    UIRect loadRect = null!;
    Tween? m_Sequence;

    public void ShowText(string text) => m_text.Text = text;

    /// <summary>Waits off the screen for <see cref="Move"/>.</summary>
    public void Park()
    {
        m_Sequence?.Kill();
        loadRect.AnchoredPosition = new(-OffScreen, 0);
    }

    public void Move(float moveTime) => Slide(0, moveTime);

    public void Remove(float moveTime) => Slide(OffScreen, moveTime);

    protected override SceneObject BuildView() =>
        isBanner
            ? Kit.Box(
                680,
                104,
                Kit.Row(Kit.Icon("icon-skull", 60), Kit.Text(out m_text).Lines(2).AlignLeft())
                    .Pad(new Edges(20, 12, 20, 18))
                    .On(Tone.Red.Panel())
                    .As(out loadRect)
            )
            : Kit.Row(Kit.Icon("icon-skull", 30), Kit.Ink(out m_text, 23).Wrap().AlignLeft()).Gap(8);

    void Slide(float x, float seconds)
    {
        m_Sequence?.Kill();
        m_Sequence = Tween.MoveAnchored(loadRect, new(x, 0), seconds).InRealTime();
    }
}
