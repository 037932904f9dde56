/*
 * Shows a page whose callback switches the panel's own object off.
 */
namespace Ombrel.Game;

public sealed class UIFoundationPanel : View
{
    protected override SceneObject BuildView() => Kit.Page("", () => Object.Active = false);
}
