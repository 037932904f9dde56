/*
 * Slides the health bar to the share last given to FillInfoShow, one step per frame.
 */
namespace Ombrel.Game;

/// <summary>The bar under the hero's feet.</summary>
public sealed class PlayerHP : View
{
    const float FillTime = 0.3f; // seconds of real time

    Picture fillImage = null!;
    SlidingBar bar = null!;

    public void FillInfoShow(float percent) => bar.SlideTo(percent);

    /// <summary>
    /// Needs the fillImage that BuildView makes; FillInfoShow works only after this.
    /// </summary>
    protected override void OnWake() => bar = new(fillImage, FillTime, inRealTime: true);

    protected override void OnFrame() => bar.Step();

    protected override SceneObject BuildView() =>
        Kit.Box(0, 0, Kit.Bar(Tone.Green, out fillImage, height: 18).Width(88).At(0, -34));
}
