/*
 * Shows a 626 by 100 box; StartMove runs cb before it returns.
 */
namespace Ombrel.Game;

public sealed class PiggBankSlider : View
{
    public void StartMove(Action cb) => cb();

    protected override SceneObject BuildView() => Kit.Box(626, 100);
}
