/*
 * Draws one place of the merge dialog from the current selection. ComposeDlg calls RefreshSelect
 * after each change of the selection, and a tap on a filled place goes back to the dialog, which
 * takes the piece out.
 */
using static Ombrel.Data.Enums;
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>One place on the anvil.</summary>
/// <param name="composeId">0 for the result, 1 for the main piece, 2 and 3 for the materials.</param>
public sealed class UIComposeItem(ComposeDlg m_Dlg, int composeId, float size) : View
{
    readonly UIEquipmentItem m_EquipmentItem = new(size, UIEquipmentItem.Use.Display);
    SceneObject maskGo = null!;
    bool isFilled;

    public void RefreshSelect(List<EquipmentDataMgr.EquipmentData> selection)
    {
        // Place 0 does not count as filled, so tapping the result does nothing. With two pieces
        // selected, places 1 and 2 are filled and 3 is masked; with none, item and mask are both
        // hidden and the question mark shows.
        isFilled = composeId > 0 && composeId <= selection.Count;
        m_EquipmentItem.Object.Active = selection.Count > 0;
        maskGo.Active = selection.Count > 0 && composeId > selection.Count;
        if (selection is not [var main, ..])
            return;
        // The result is the next index at the main piece's level. An empty material place previews
        // the main piece itself, with IsLikeBody telling whether another piece of the slot would
        // do: true for Purple below quality level 2, Orange below 3 and Red below 4.
        if (composeId == 0)
            m_EquipmentItem.InitData(main.equipmentIndex + 1, main.level, true, false);
        else if (isFilled)
            m_EquipmentItem.InitData(
                selection[composeId - 1].equipmentIndex,
                selection[composeId - 1].level,
                true,
                false
            );
        else
            m_EquipmentItem.InitData(main.equipmentIndex, main.level, false, IsLikeBody(main.equipmentIndex));
    }

    public void Btn_OnCancelClick()
    {
        if (isFilled)
            m_Dlg.OnCanelClick(composeId);
    }

    protected override SceneObject BuildView() =>
        Kit.Box(
                size,
                size,
                Kit.Layer(Kit.Icon("icon-question", size * 0.4f).Faded(0.25f)).Fill(3).On(Theme.Slate),
                Kit.Make(m_EquipmentItem),
                maskGo = Kit.Layer().On(Theme.DarkWell)
            )
            .OnClick(Btn_OnCancelClick, sinks: composeId > 0);

    /// <summary>Whether another piece of the same slot will do as material.</summary>
    static bool IsLikeBody(int equipmentIndex) =>
        Tables._equipmentConfig[equipmentIndex]
            is { quality: EquipmentQuality.Purple, qualityLevel: < 2 }
                or { quality: EquipmentQuality.Orange, qualityLevel: < 3 }
                or { quality: EquipmentQuality.Red, qualityLevel: < 4 };
}
