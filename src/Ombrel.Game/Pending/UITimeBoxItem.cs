/*
 * Shows a 164 by 170 box on DarkWell, alike for any slot.
 */
namespace Ombrel.Game;

public sealed class UITimeBoxItem : View
{
    public void InitData(int slot) { }

    protected override SceneObject BuildView() => Kit.Box(164, 170).On(Theme.DarkWell);
}
