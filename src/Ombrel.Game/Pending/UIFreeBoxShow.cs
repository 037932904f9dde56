/*
 * Shows the home-free-box shortcut, whose action does nothing.
 */
namespace Ombrel.Game;

public sealed class UIFreeBoxShow : View
{
    protected override SceneObject BuildView() => Kit.Shortcut("home-free-box", "", () => { });
}
