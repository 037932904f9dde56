namespace Ombrel.Game;

/// <summary>The bar under the hero's feet.</summary>
public sealed class PlayerHP : View
{
    const float FillTime = 0.3f; // seconds of real time

    Picture fillImage = null!;
    Tween? m_Sequence;

    public void FillInfoShow(float percent)
    {
        m_Sequence?.Kill();
        m_Sequence = Tween.Fill(fillImage, percent, FillTime).InRealTime();
    }

    protected override SceneObject BuildView() =>
        Kit.Box(0, 0, Kit.Bar(Tone.Green, out fillImage, height: 18).Width(88).At(0, -34));
}
