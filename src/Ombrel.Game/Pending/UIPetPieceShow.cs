/*
 * Shows a pet-coin counter and discards the counter's out value.
 */
namespace Ombrel.Game;

public sealed class UIPetPieceShow : View
{
    protected override SceneObject BuildView() => Kit.Counter("pet-coin", out _);
}
