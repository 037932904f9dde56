/*
 * Builds its view as a Kit layer with no content.
 */
namespace Ombrel.Game;

public sealed class UIShopPanel : View
{
    protected override SceneObject BuildView() => Kit.Layer();
}
