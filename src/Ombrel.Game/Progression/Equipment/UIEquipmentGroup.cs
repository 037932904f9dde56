using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>The pieces that are not worn, in the chosen order.</summary>
public sealed class UIEquipmentGroup : View
{
    public readonly Cells<UIEquipmentItem> equipmentList = new(() => Kit.Make(new UIEquipmentItem(116, UIEquipmentItem.Use.Bag)));

    public void RefreshEquipmentInfo()
    {
        var bag = EquipmentDataMgr.Instance;
        var unworn = bag.GetEquipmentDic().Values.Where(piece => !piece.isWear);
        equipmentList.Show(unworn.Sorted(bag.curSortId), (cell, piece) => cell.InitData(piece.id));
        if (equipmentList is [var first, ..] && !NoviceGuideDataMgr.Instance.IsOverGuideStep(GuideStepEnum.Equipment_SelectOnEq))
            first.Object.PointedAt(GuideStepEnum.Equipment_SelectOnEq);
    }

    protected override SceneObject BuildView() => Kit.ScrollGrid(5, equipmentList, Texts.Progression.BagEmpty);
}
