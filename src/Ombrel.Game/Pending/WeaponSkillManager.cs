/*
 * Tracks a level per weapon for LeveUpWeapon; the cooldown methods have empty bodies and leave
 * cdReduction_pet as it is.
 */
namespace Ombrel.Game;

public sealed class WeaponSkillManager
{
    public static WeaponSkillManager Instance => Registry.Get<WeaponSkillManager>();
    public float cdReduction_pet;

    public void Loading() { }

    readonly Dictionary<Enums.WeaponType, int> levels = [];
    public readonly Signal<Enums.WeaponType> OnLevelUpWeaponAction = new();

    /// <summary>
    /// A weapon not yet in levels counts as 0, so its first call gives 1; at 6 it stays at 6.
    /// </summary>
    public void LeveUpWeapon(Enums.WeaponType type, out int level) =>
        level = levels[type] = Math.Min(6, levels.GetValueOrDefault(type) + 1);

    public void AddCdReduction(float step) { }

    public void CdReduction_One(float step) { }

    public void AddCdReduction_RecoveryHp(float step) { }

    public void SetCdReduction_Challenge(float step) { }

    public void CdReduction_Pet(float step) { }
}
