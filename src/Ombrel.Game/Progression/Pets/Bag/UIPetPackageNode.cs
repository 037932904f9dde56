/*
 * Runs the bag page: a grid of cells, and the details of the pet selected in it. Opening the page,
 * or changing the sort, goes through CreateItem, which fills the cells and then selects a pet. A
 * tap on a cell comes back through SelectPet, which updates the marks and the details together.
 * Buying a cell refills the grid but keeps the selection.
 */
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>The pet bag, under the details of the pet that is selected in it.</summary>
public sealed class UIPetPackageNode : View
{
    public readonly Cells<UIPetPackageItem> petItemList;

    readonly UIPetShowInfo petShow;
    readonly UISkillDesHint desHint = new();
    SceneObject petNoneGo = null!;
    Label countText = null!;
    int curSortId = 1;

    /// <summary>
    /// The cells and the details both need this node, which a field initializer cannot refer to.
    /// </summary>
    public UIPetPackageNode()
    {
        petItemList = new(() => Kit.Make(new UIPetPackageItem(this)));
        petShow = new(this);
    }

    /// <summary>0 while the bag is empty.</summary>
    public int curSelectPetId { get; private set; }

    static PetDataMgr Bag => PetDataMgr.Instance;

    public void CreateItem()
    {
        FillCells();
        // The cells must be filled first, because without a fighting pet the choice falls on
        // whatever the first cell holds. In an empty bag that is 0, which brings up the "no pets"
        // panel.
        SelectPet(Bag.GetFightingPet()?.id ?? petItemList[0].m_Id);
    }

    public void SelectPet(int petId)
    {
        curSelectPetId = petId;
        foreach (var cell in petItemList)
            cell.Select(petId);
        petNoneGo.Active = petId == 0;
        petShow.Object.Active = petId != 0;
        petShow.InitPetData(petId);
    }

    /// <summary>
    /// Redraws the cells in place. A pet whose level has changed keeps its cell until the grid is
    /// next filled and sorted.
    /// </summary>
    public void RefreshPetItem()
    {
        foreach (var cell in petItemList)
            cell.Refresh();
    }

    /// <summary>Opens the cell that has just been paid for.</summary>
    public void RealyLockedCell()
    {
        Bag.LockedCell(Bag.petCellNum + 1);
        FillCells();
        // Filling a cell does not touch its selection mark, so the mark is set again here.
        SelectPet(curSelectPetId);
    }

    public void ShowDesHint(UIMgr.DescribeClassHigh dc)
    {
        desHint.Object.Active = true;
        desHint.SetHint(dc);
    }

    public void Btn_OnSortClick()
    {
        curSortId = curSortId == 1 ? 2 : 1;
        CreateItem();
    }

    public void Btn_OnFastDecomposeClick() =>
        UIMgr.Instance.ShowDlg(UIDlgId.PetDecompose, Params.Factory.Create(CreateItem));

    protected override void OnEnable()
    {
        Listen(Bag.OnPetLevelUpAction, RefreshPetItem);
        desHint.Object.Active = false;
        CreateItem();
    }

    protected override SceneObject BuildView() =>
        Kit.Column(
                Kit.Make(petShow),
                petNoneGo = Kit.Panel(
                        Tone.Night,
                        Kit.Icon("chest-pet", 200),
                        Kit.Text(Texts.Progression.NoPets).Tint(Theme.Cream).Wrap()
                    )
                    .Height(400),
                TabLayout.Shelf(
                    Kit.Row(
                            Kit.Row(Kit.Amount("icon-paw", out countText)).AlignLeft(),
                            TabLayout.Tool("icon-sort", Texts.Progression.Sort, Tone.Blue, Btn_OnSortClick),
                            TabLayout
                                .Tool("icon-trash", Texts.Progression.FastDecompose, Tone.Red, Btn_OnFastDecomposeClick)
                                .Width(250)
                        )
                        .Gap(12),
                    Kit.ScrollGrid(5, petItemList)
                ),
                Kit.Make(desHint)
            )
            .Gap(14)
            .Fill();

    void FillCells()
    {
        // Pets beyond the bought cells get no cell, though the count below includes them: 22 pets
        // in 20 cells read "22/20". A cell past the end of the list gets id 0, which means empty.
        var petIdList = Bag.petDic.Values.Sorted(curSortId).Take(Bag.petCellNum).Select(pet => pet.id).ToList();
        petItemList.Show(
            Enumerable.Range(1, Tables.GetCommonParam().limitPackageCellNum),
            (cell, cellId) => cell.InitData(cellId, petIdList.ElementAtOrDefault(cellId - 1))
        );
        countText.Text = $"{Bag.petDic.Count}/{Bag.petCellNum}";
    }
}
