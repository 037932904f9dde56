/*
 * Draws rays of the given size, whatever quality SetEffect receives.
 */
namespace Ombrel.Game;

public sealed class UIEquipmentEffectShow(float size) : View
{
    public void SetEffect(Enums.EquipmentQuality qua) { }

    protected override SceneObject BuildView() => Kit.Rays(size);
}
