/*
 * Builds its view as a Kit layer with no content.
 */
namespace Ombrel.Game;

public sealed class UIEquipmentPanel : View
{
    protected override SceneObject BuildView() => Kit.Layer();
}
