/*
 * Fills the bag grid with unworn pieces, sorted by the mode that EquipmentDataMgr holds. The cells
 * read their own data by piece id, so a refresh is needed after a change to the bag or the sort
 * mode.
 */
namespace Ombrel.Game;

/// <summary>The pieces that are not worn, in the chosen order.</summary>
public sealed class UIEquipmentGroup : View
{
    public readonly Cells<UIEquipmentItem> equipmentList = new(() =>
        Kit.Make(new UIEquipmentItem(116, UIEquipmentItem.Use.Bag)).With(new UIEquipmentGuide())
    );

    public void RefreshEquipmentInfo()
    {
        var bag = EquipmentDataMgr.Instance;
        var unworn = bag.GetEquipmentDic().Values.Where(piece => !piece.isWear);
        equipmentList.Show(unworn.Sorted(bag.curSortId), (cell, piece) => cell.InitData(piece.id));
        // Runs after Show so that the cells are in place; guide positions count from 1, not 0.
        foreach (var (index, cell) in equipmentList.Index())
            cell.Object.Get<UIEquipmentGuide>().InitData(index + 1);
    }

    protected override SceneObject BuildView() => Kit.ScrollGrid(5, equipmentList, Texts.Progression.BagEmpty);
}
