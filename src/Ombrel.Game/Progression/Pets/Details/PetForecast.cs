/*
 * Shows the level, psionic value and bonuses that a pet would have at a level worked out by the
 * caller. PetLevelUpDlg calls Show as its slider moves; the record itself is left unchanged.
 */
namespace Ombrel.Game;

/// <summary>What a pet will be once it has been fed or composed.</summary>
public sealed class PetForecast : View
{
    const float PsionicLimit = 200;

    readonly PetBonuses bonuses = new(28);
    Label right_add_lvText = null!,
        right_add_psionicText = null!;

    public void Show(PetDataMgr.PetRecord pet, int level)
    {
        // Each level gained adds one unit, and a level below the present one takes nothing away.
        // From level 3 with 40 and a unit of 5, level 6 gives 40 + 5 × 3 = 55.
        var psionic = pet.psionic + pet.Rules.posionicAddUnit * Math.Max(0, level - pet.lv);
        right_add_lvText.Text = $"{level}";
        right_add_psionicText.Text = $"{(int)MathF.Min(psionic, PsionicLimit)}";
        bonuses.Show(pet, level);
    }

    protected override SceneObject BuildView() =>
        Kit.Column(
                Kit.Row(
                        Kit.Row(
                                Kit.Icon("icon-upgrade", 38),
                                Kit.Text(Texts.Progression.Afterwards, 26).Tint(Tone.Green.Light).Hug()
                            )
                            .Gap(4),
                        Kit.Row(Kit.Text("Lv.").Hug(), Kit.Text(out right_add_lvText).Hug()).Gap(0),
                        Kit.Row(Kit.Amount("icon-spirit", out right_add_psionicText))
                    )
                    .Gap(0),
                Kit.Make(bonuses)
            )
            .Gap(6)
            .Pad(12)
            .On(Theme.Slate);
}
