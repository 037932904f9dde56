/*
 * Wraps an award cell that BuildView creates, so InitDataShow must come after the view is built.
 */
namespace Ombrel.Game;

public sealed class UIEquipmentItem(float size) : View
{
    UIAwardItem cell = null!;

    public void InitDataShow(int equipmentIndex) => cell.InitDataShow(equipmentIndex);

    protected override SceneObject BuildView() => Kit.Award(size).As(out cell);
}
