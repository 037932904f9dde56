/*
 * Counts real seconds frame by frame and answers true once the full length has passed, or false
 * when the leave button is clicked first. BuildView must run before the first ShowProgress,
 * because it fills the bar and label fields.
 */
namespace Ombrel.Host;

/// <summary>The countdown that stands for a rewarded ad. Answers whether it was watched to the end.</summary>
public sealed class AdSheet(Action<bool> answered) : SdkSheet(answered)
{
    /// <summary>Seconds of real time to the reward.</summary>
    public const float Length = 5;

    const float PictureHeight = 440;

    Picture progress = null!;
    Label timeText = null!;
    float watched;

    public void Btn_OnLeaveAdClick() => Answer(false);

    protected override void OnEnable() => ShowProgress();

    protected override void OnFrame()
    {
        watched += Clock.RealDelta;
        if (watched >= Length)
            Answer(true);
        else
            ShowProgress();
    }

    void ShowProgress()
    {
        progress.Fill = watched / Length;
        // Rounding up keeps zero off the label: at 4.2 seconds watched, 0.8 remain and it shows 1,
        // and at 5 OnFrame answers instead of drawing.
        timeText.SetText(Texts.Sdk.AdSecondsLeft, (int)MathF.Ceiling(Length - watched));
    }

    protected override SceneObject BuildView() =>
        Kit.Dialog(
            Texts.Sdk.AdTitle,
            onClose: null,
            Kit.Box(0, PictureHeight, Kit.Rays(420).At(0, -10), Kit.Icon("hero-portrait", 280).At(0, -10).Bobbing())
                .FillWidth()
                .On(Tone.Night.Panel(Theme.Radius)),
            Kit.Ink(Texts.Sdk.AdMessage).Wrap(),
            Kit.Bar(Tone.Green, out progress, out timeText, height: 48),
            Kit.Button(Texts.Sdk.AdLeave, Tone.Blue, Btn_OnLeaveAdClick).Width(440)
        );
}
