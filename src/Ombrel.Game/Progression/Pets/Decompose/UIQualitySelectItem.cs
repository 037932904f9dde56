/*
 * A toggle button for one quality in PetDecomposeDlg. A click flips the tick and then has the
 * dialog add or remove the pets, while the dialog can also set isSelect itself to change the tick
 * alone.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>Picks, or puts back, all the pets of one quality.</summary>
public sealed class UIQualitySelectItem(PetQuality quality, PetDecomposeDlg pdDlg) : View
{
    SceneObject selectGo = null!;

    public PetQuality m_Quality => quality;

    public bool isSelect
    {
        get => selectGo.Active;
        set => selectGo.Active = value;
    }

    public void Btn_OnPetSelectClick()
    {
        isSelect = !isSelect;
        if (isSelect)
            pdDlg.SelectQuality(quality);
        else
            pdDlg.DeleteQuality(quality);
    }

    /// <summary>
    /// The label is found by counting on from the text for White, so those texts must stand in the
    /// order of PetQuality.
    /// </summary>
    protected override SceneObject BuildView() =>
        Kit.Button(
                Tone.OfQuality((int)quality),
                Btn_OnPetSelectClick,
                Kit.Row(
                    Kit.Box(38, 38, selectGo = Kit.Icon("icon-check", 44))
                        .On(Tone.Paper.Panel(10) with { LipHeight = 0, OutlineWidth = 3 }),
                    Kit.Text(Texts.Equipment.White + (quality - PetQuality.White), 26)
                )
            )
            .Height(68)
            .FillWidth();
}
