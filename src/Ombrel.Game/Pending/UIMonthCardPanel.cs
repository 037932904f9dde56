/*
 * Shows a page whose callback deactivates the panel's own object.
 */
namespace Ombrel.Game;

public sealed class UIMonthCardPanel : View
{
    protected override SceneObject BuildView() => Kit.Page("", () => Object.Active = false);
}
