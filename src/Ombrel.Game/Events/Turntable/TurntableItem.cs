/*
 * Draws one segment's multiple and the light that marks it as the winner. The spin code calls
 * HideLight on each segment before a spin, then Flicker on the winner, and waits until
 * IsFlickering is false before it shows the rewards.
 */
namespace Ombrel.Game;

/// <summary>A segment of the wheel, counted clockwise from the top.</summary>
/// <param name="row">The place of its multiple in the table.</param>
public sealed class TurntableItem(int id, int multiple, int row) : View
{
    /// <summary>
    /// Twelve segments of 30 degrees make the full circle.
    /// </summary>
    public const float Degrees = 30;
    public const float WheelSize = 480;

    const string FlickerClip = "Flicker";

    public readonly int id = id;
    ClipPlayer flickerAnim = null!;

    public int Multiple => multiple;
    public bool IsFlickering => flickerAnim.IsPlaying(FlickerClip);

    /// <summary>
    /// Rows 1 to 4 take the light colour of the quality one higher, so row 2 has that of quality 3.
    /// </summary>
    public static Colour ColourOfRow(int row) =>
        row switch
        {
            0 => Colour.White,
            >= 5 => Theme.Lantern,
            _ => Tone.OfQuality(row + 1).Light,
        };

    public void Flicker()
    {
        // The light is hidden until now and has to be active before its clip is replayed.
        flickerAnim.Object.Active = true;
        flickerAnim.Replay(FlickerClip);
    }

    public void HideLight() => flickerAnim.Object.Active = false;

    protected override SceneObject BuildView()
    {
        var light = Kit.Icon("turntable-light", WheelSize).As(out Picture picture).Hidden();
        // Goes dark three times and ends lit, so the winner stays marked until HideLight.
        var flicker = new Clip(FlickerClip, 1.2f).Track(
            alpha => picture.Alpha = alpha,
            (0, 1),
            (0.2f, 0),
            (0.4f, 1),
            (0.6f, 0),
            (0.8f, 1),
            (1, 0),
            (1.2f, 1)
        );
        // Positive angles run anticlockwise, hence the minus: segment 3 stands 90 degrees
        // clockwise from the top.
        return Kit.Box(
                0,
                0,
                light.With(flickerAnim = new ClipPlayer(flicker)),
                Kit.Text($"x{multiple}", 40).Tint(ColourOfRow(row)).Width(96).At(0, 184)
            )
            .Turned(-Degrees * id);
    }
}
