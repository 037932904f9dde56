/*
 * Builds an empty layer, which SelectPage leaves as it is.
 */
namespace Ombrel.Game;

public sealed class UITalentPanel : View
{
    public void SelectPage(int page) { }

    protected override SceneObject BuildView() => Kit.Layer();
}
