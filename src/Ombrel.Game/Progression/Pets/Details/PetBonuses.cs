/*
 * Shows three bonuses, each the pet's gain per level times a level. The level is passed in, so
 * PetSummary can show the present one and PetForecast a future one.
 */
namespace Ombrel.Game;

/// <summary>The attack, health and damage reduction that a pet gives at some level.</summary>
public sealed class PetBonuses(float textSize) : View
{
    Label powerText = null!,
        hpText = null!,
        reductionText = null!;

    public void Show(PetDataMgr.PetRecord pet, int level)
    {
        powerText.Text = "+" + Common.ConvertIntToString(pet.attackAdd * level);
        hpText.Text = "+" + Common.ConvertIntToString(pet.hpAdd * level);
        // Keeps one decimal: 0.24 a level at level 3 is 0.72 and shows as +0.7.
        reductionText.Text = $"+{pet.reductionAdd * level:0.0}";
    }

    protected override SceneObject BuildView() =>
        Kit.Row(
                Figure("icon-sword", out powerText),
                Figure("icon-heart", out hpText),
                Figure("icon-shield", out reductionText)
            )
            .Gap(0);

    SceneObject Figure(Sprite icon, out Label text) => Kit.Row(Kit.Amount(icon, out text, textSize).Gap(2));
}
