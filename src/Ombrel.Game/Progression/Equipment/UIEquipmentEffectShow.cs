/*
 * Keeps one light per equipment quality stacked in the same place and shows the one that matches.
 * BuildView makes them all hidden, and SetEffect then switches them.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>The light behind a revealed piece, in the colour of its quality.</summary>
public sealed class UIEquipmentEffectShow(float size) : View
{
    public sealed record EffectInfo(EquipmentQuality quality, SceneObject effectGo);

    List<EffectInfo> effectList = [];

    /// <summary>
    /// Turns the others off in the same pass. Before BuildView the list is empty, so a call then
    /// has no effect.
    /// </summary>
    public void SetEffect(EquipmentQuality qua) =>
        effectList.ForEach(effect => effect.effectGo.Active = effect.quality == qua);

    protected override SceneObject BuildView()
    {
        effectList = [.. Enum.GetValues<EquipmentQuality>().Select(quality => new EffectInfo(quality, Light(quality)))];
        return Kit.Box(size, size, [.. effectList.Select(effect => effect.effectGo)]).Floating();
    }

    SceneObject Light(EquipmentQuality quality)
    {
        var colour = Tone.OfQuality((int)quality).Light;
        var light = Kit.Glow(size * 0.8f).Tint(colour).Hidden();
        // Blue and above also get rays over the glow.
        return quality < EquipmentQuality.Blue ? light : light.Holding(Kit.Rays(size).Tint(colour));
    }
}
