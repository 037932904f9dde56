/*
 * Shows an option as an icon on a plate of its tone, set in a dark well that stays when the slot
 * is empty. BuildView creates the pictures and, if levels are wanted, the stars; InitData then
 * fills them, so the view must be built first. Without levels the stars field stays null and is
 * skipped.
 */
namespace Ombrel.Game;

/// <summary>A slot for an option: its icon on a plate of its colour, with or without its stars beneath.</summary>
public sealed class UIHorseLampShowItem(float size, bool showsLevel = false) : View
{
    readonly Heartbeat heartbeat = new();
    Picture iconImage = null!,
        loadImage = null!;
    LevelStars? stars;

    public bool IsPulsing => heartbeat.Enabled;

    /// <param name="option">None for an empty slot.</param>
    public void InitData(OmbrelOptionsMgr.OmbrelOptionStr? option, bool pulses = false)
    {
        loadImage.Object.Active = option is not null;
        stars?.Object.Active = option is not null;
        heartbeat.Enabled = pulses;
        if (option is null)
            return;
        iconImage.Sprite = option.Icon;
        loadImage.SetTone(option.Tone);
        stars?.Show(option.level);
    }

    protected override SceneObject BuildView()
    {
        var radius = size / 4;
        // The icon is shifted by half the lip height: at size 64 the lip is 4 and the shift 2.
        var plate = Tone.Amber.Panel(radius) with { LipHeight = size / 16, OutlineWidth = 3 };
        var slot = Kit.Box(
                size,
                size,
                Kit.Layer(Kit.Icon(out iconImage, size * 0.8f).At(0, size / 32))
                    .On(plate)
                    .As(out loadImage)
                    .With(heartbeat)
            )
            .On(Theme.DarkWell with { Radius = radius });
        return showsLevel
            ? Kit.Box(size, size * 1.25f, slot.Top(0), Kit.Make(stars = new LevelStars(size / 5.4f)).Bottom(0))
            : slot;
    }
}
