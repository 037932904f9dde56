/*
 * Shows a pet as it is now, in a wide or a narrow layout with the same content. BuildView makes
 * the labels and the bar, and Show fills them from the record and the rules of its quality.
 * PetBonuses is given the present level.
 */
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>A pet's model, name, level and bonuses, for dark ground.</summary>
/// <param name="isNarrow">Fits half the screen.</param>
public sealed class PetSummary(bool isNarrow = false) : View
{
    readonly ModelStand stand = new(isNarrow ? 140 : 210);
    readonly PetBonuses bonuses = new(isNarrow ? 22 : 26);
    Label nameText = null!,
        psionicText = null!,
        lvText = null!,
        fillText = null!;
    Picture fillImage = null!;

    public void Show(PetDataMgr.PetRecord pet)
    {
        var perLevel = pet.Rules.pieceNum;
        // The record's pieceNum is a running total, so the coins spent on the levels reached are
        // taken off. With 250 coins, level 2 and 100 coins a level, the bar shows 50 of 100.
        var towardsNext = pet.pieceNum - pet.lv * perLevel;
        stand.Show(pet.petId);
        nameText.SetText(pet.Row.nameId);
        nameText.Colour = QualityColour(pet.Row.quality);
        psionicText.SetText(Texts.Pets.Psionic, (int)pet.psionic);
        lvText.Text = $"Lv.{pet.lv}";
        fillImage.ShowProgress(fillText, towardsNext, perLevel);
        bonuses.Show(pet, pet.lv);
    }

    protected override SceneObject BuildView()
    {
        var name = Kit.Text(out nameText, isNarrow ? 32 : 40).AlignLeft();
        var psionic = Kit.Row(Kit.Icon("icon-spirit", 34), Kit.Text(out psionicText, 24).Tint(Theme.Cream).AlignLeft())
            .Gap(4);
        var level = Kit.Row(Kit.Text(out lvText, 26).Hug(), Kit.Bar(Tone.Blue, out fillImage, out fillText)).Gap(10);
        return isNarrow
            ? Kit.Column(Kit.Row(Kit.Make(stand), Kit.Column(name, psionic).Gap(4)).Gap(4), level, Kit.Make(bonuses))
                .Gap(10)
            : Kit.Row(Kit.Make(stand), Kit.Column(name, psionic, level, Kit.Make(bonuses)).Gap(10));
    }
}
