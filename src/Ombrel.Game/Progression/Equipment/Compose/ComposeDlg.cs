/*
 * Keeps the selection for a merge and redraws the dialog from it. Clicks in the grid enter through
 * OnSelectClick and clicks on the anvil through OnCanelClick; both change curSelectList and end in
 * RefreshAllComposeList, which updates slots, cells, button and description. RefreshEquipmentInfo
 * rebuilds the grid from the bag and clears the selection, on enabling and after a merge.
 */
using static Ombrel.Data.Enums;
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>Merges a main piece and its materials into the next step of its path.</summary>
public sealed partial class ComposeDlg() : Dialog(UIDlgId.Compose)
{
    /// <summary>Unique ids: the main piece, then the materials in the order in which they were picked.</summary>
    readonly List<int> curSelectList = [];

    /// <summary>The pieces for which the bag holds enough material.</summary>
    HashSet<int> composable = [];

    /// <summary>
    /// Counts the main piece too: 3 means two materials, 2 means one. It is set when a main piece
    /// is picked and keeps its value when the selection is cleared.
    /// </summary>
    int maxSelectNum = 3;

    static EquipmentDataMgr Bag => EquipmentDataMgr.Instance;

    /// <summary>The piece's place in the selection, from 1; 0 when it is not picked.</summary>
    public int CheckSelectId(int onlyId) => curSelectList.IndexOf(onlyId) + 1;

    public void OnSelectClick(int onlyId)
    {
        if (curSelectList is not [var main, ..])
        {
            // A piece that the bag does not hold gives null, which compares as false and so yields
            // 2.
            maxSelectNum = Bag.GetEquipmentData(onlyId)?.Info.quality <= EquipmentQuality.Blue ? 3 : 2;
            MoveUpCompose(onlyId);
        }
        else if (curSelectList.Count >= maxSelectNum || !Bag.IsCheckCompose(main, onlyId))
            return;
        curSelectList.Add(onlyId);
        RefreshAllComposeList();
    }

    /// <summary>Takes back the piece at that place of the selection; the main piece takes all with it.</summary>
    public void OnCanelClick(int index)
    {
        // The index counts from 1, like composeId. With 7, 9, 12 selected, index 2 removes 9 and
        // 12 moves up to place 2.
        if (index == 1)
        {
            InitComposeList();
            return;
        }
        curSelectList.RemoveAt(index - 1);
        RefreshAllComposeList();
    }

    public void Btn_OnReturnClick() => Close();

    protected override void OnEnable() => RefreshEquipmentInfo();

    void RefreshEquipmentInfo()
    {
        var pieces = Bag.GetEquipmentDic();
        // Has to be set before the list is sorted and before InitComposeList draws the red points,
        // as both read it.
        composable = [.. pieces.Keys.Where(Bag.IsCheckEquipmentCompose)];
        // False sorts before true, so mergeable pieces come first; the sort is stable and keeps
        // the order of Sorted within both groups.
        equipmentList.Show(
            pieces.Values.Sorted().OrderBy(piece => !composable.Contains(piece.id)),
            (cell, piece) => cell.InitData(piece.id, this)
        );
        fastComposeImage.SetTone(Bag.IsCheckFastCompose() ? Tone.Green : Tone.Grey);
        InitComposeList();
    }

    void InitComposeList()
    {
        curSelectList.Clear();
        RefreshAllComposeList();
        NormalSort();
    }

    /// <summary>
    /// Sends the cells to the end one after another in list order, which undoes the moves of
    /// MoveUpCompose.
    /// </summary>
    void NormalSort()
    {
        foreach (var cell in equipmentList)
            cell.Object.BringToFront();
    }

    /// <summary>
    /// Puts the pieces that can merge with the main piece at the top and scrolls there. As each
    /// goes to place 0, they end up in reverse order.
    /// </summary>
    void MoveUpCompose(int mainId)
    {
        foreach (var cell in equipmentList.Where(cell => Bag.IsCheckCompose(mainId, cell.m_OnlyId)))
            cell.Object.Order = 0;
        scrollView.VerticalPosition = 1;
    }

    void RefreshAllComposeList()
    {
        // Ids that the bag no longer holds are dropped, so picked can be shorter than
        // curSelectList.
        var picked = curSelectList.Select(Bag.GetEquipmentData).OfType<EquipmentDataMgr.EquipmentData>().ToList();
        foreach (var (composeId, slot) in composeItemList.Index())
        {
            // The result is place 0, so a limit of 2 shows places 0 to 2 and hides the second
            // material.
            slot.Object.Active = composeId <= maxSelectNum;
            slot.RefreshSelect(picked);
        }
        foreach (var cell in equipmentList)
        {
            cell.RefreshSelectInfo(curSelectList);
            cell.RefreshRedPoint(picked.Count == 0 && composable.Contains(cell.m_OnlyId));
        }
        composeBtnGo.Active = picked.Count >= maxSelectNum;
        RefreshDestribe(picked.FirstOrDefault());
    }

    void RefreshDestribe(EquipmentDataMgr.EquipmentData? main)
    {
        hintEmptyGo.Active = main is null;
        destribeGo.Active = main is not null;
        if (main is null)
            return;
        // Relies on the next step of a path having the next equipment index. Both values below are
        // taken at the main piece's current level, so they differ by the step alone.
        var (now, next) = (main.Info, Tables._equipmentConfig[main.equipmentIndex + 1]);
        levelLine.Show(Texts.Progression.LevelLimit, $"{now.maxLevel}", $"{next.maxLevel}");
        valueLine.Show(
            now.RaisesAttack ? Texts.Equipment.Attack : Texts.Equipment.Health,
            Common.ConvertIntToString(now.ValueAt(main.level)),
            Common.ConvertIntToString(next.ValueAt(main.level))
        );
        var gained = next.EntryGainedOver(now);
        entryText.Object.Active = gained is not null;
        if (gained is { } entryId)
            entryText.Text = PerkText(entryId);
    }
}
