/*
 * A numbered cell of the bag grid, whose state follows from its number and the count of bought
 * cells. UIPetPackageNode fills it through InitData and marks it through Select; a tap goes back
 * to the node, or opens the purchase tip.
 */
namespace Ombrel.Game;

/// <summary>One cell of the pet bag: not yet bought, empty, or holding a pet.</summary>
public sealed class UIPetPackageItem(UIPetPackageNode m_PetPackage) : PetCell
{
    SceneObject cellLockedGo = null!,
        forSaleGo = null!;
    int m_CellId = 1;

    /// <summary>
    /// With 20 cells bought, cell 21 is for sale, cells from 22 on show the plain lock, and cells 1
    /// to 20 show neither.
    /// </summary>
    bool IsForSale => m_CellId == PetDataMgr.Instance.petCellNum + 1;

    /// <param name="cellId">Counted from 1.</param>
    public void InitData(int cellId, int id)
    {
        (m_CellId, m_Id) = (cellId, id);
        Object.Named($"Cell{cellId}");
        forSaleGo.Active = IsForSale;
        cellLockedGo.Active = cellId > PetDataMgr.Instance.petCellNum && !IsForSale;
        Refresh();
    }

    /// <summary>
    /// An id of 0 matches empty cells too, but their mark sits on the plate that Refresh has
    /// hidden.
    /// </summary>
    public void Select(int id) => selectGo.Active = id == m_Id;

    public void Btn_OnSelecClick()
    {
        if (m_Id != 0)
            m_PetPackage.SelectPet(m_Id);
        else if (IsForSale)
        {
            Debugger.LogError("解锁弹框");
            UIMgr.Instance.ShowTip(UITipId.UnlockedPetCell, Params.Factory.Create(m_PetPackage.RealyLockedCell));
        }
    }

    protected override SceneObject BuildView() =>
        Kit.Box(
                Size,
                Size,
                Kit.Layer().Fill(2).On(Theme.DarkWell),
                cellLockedGo = Kit.Icon("icon-lock", 48).Faded(0.35f),
                forSaleGo = Kit.Icon("icon-lock", 56).Holding(Kit.Icon("icon-plus", 30).Bottom(-6).Right(-12)),
                Face(Kit.Selection())
            )
            .OnClick(Btn_OnSelecClick);
}
