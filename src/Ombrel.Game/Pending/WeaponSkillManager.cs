namespace Ombrel.Game;

public sealed class WeaponSkillManager
{
    public static WeaponSkillManager Instance => Registry.Get<WeaponSkillManager>();
    public float cdReduction_pet;

    public void Loading() { }
}
