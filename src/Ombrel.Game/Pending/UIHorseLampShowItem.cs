/*
 * Shows a 92 by 110 box, whatever InitData receives.
 */
namespace Ombrel.Game;

public sealed class UIHorseLampShowItem : View
{
    public void InitData(bool isShow, Sprite? sprite, int level) { }

    protected override SceneObject BuildView() => Kit.Box(92, 110);
}
