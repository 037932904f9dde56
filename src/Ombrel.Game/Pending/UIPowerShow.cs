/*
 * Shows a stamina counter and discards the counter's out value.
 */
namespace Ombrel.Game;

public sealed class UIPowerShow : View
{
    protected override SceneObject BuildView() => Kit.Counter("stamina", out _);
}
