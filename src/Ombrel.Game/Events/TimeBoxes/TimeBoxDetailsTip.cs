/*
 * Fills two rows of percentages for one kind of time box, whose id arrives as an integer
 * parameter. BuildView creates the labels and stores them in the two arrays; SetParams then writes
 * the odds into them, so it needs the view to exist.
 */
namespace Ombrel.Game;

/// <summary>The odds of each quality of equipment and pet in a time box.</summary>
public sealed class TimeBoxDetailsTip() : Tip(UITipId.TimeBoxDetails)
{
    /// <summary>How many qualities each list shows.</summary>
    public const int Qualities = 4;

    /// <summary>
    /// Each row covers four qualities in a run: 1 to 4 for equipment and 2 to 5 for pets.
    /// </summary>
    const int FirstEquipmentQuality = 1,
        FirstPetQuality = 2;

    readonly Label[] equipmentTexts = new Label[Qualities],
        petTexts = new Label[Qualities];

    public override void SetParams(Params.Params? p)
    {
        if (p is null)
            return;
        var row = ConfigAssetsMgr.Instance._petBoxConfig[p.GetInt()];
        // Zip pairs by position and stops at the shorter side: with three odds in the table, the
        // fourth label keeps its old text.
        foreach (
            var (label, odds) in equipmentTexts
                .Zip(row.showProbabilyList_Eq)
                .Concat(petTexts.Zip(row.showProbabilyList_Pet))
        )
            label.Text = $"{odds}%";
    }

    protected override SceneObject BuildView() =>
        Kit.Dialog(
            Texts.TimeBoxes.Odds,
            Close,
            Kit.Heading(Texts.TimeBoxes.Equipment),
            OddsRow("tab-equipment", FirstEquipmentQuality, equipmentTexts),
            Kit.Heading(Texts.TimeBoxes.Pets),
            OddsRow("icon-paw", FirstPetQuality, petTexts)
        );

    /// <summary>
    /// Puts each new label into the caller's array, which must have room for Qualities entries. The
    /// same quality number picks both the tile and the colour of its text.
    /// </summary>
    static SceneObject OddsRow(Sprite icon, int firstQuality, Label[] labels) =>
        Kit.Row([
                .. Enumerable
                    .Range(0, Qualities)
                    .Select(i =>
                        Kit.Column(
                                Kit.Tile(firstQuality + i, icon, 104),
                                Kit.Text(out labels[i], 32)
                                    .Tint(
                                        SpriteResoursControl.Instance.GetEquipmentColor(
                                            (Enums.EquipmentQuality)(firstQuality + i)
                                        )
                                    )
                            )
                            .Gap(6)
                    ),
            ])
            .Pad(new Edges(16, 20, 16, 20))
            .On(Tone.Night.Panel());
}
