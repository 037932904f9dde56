/*
 * Holds the weapon levels of the fight and turns them into firing numbers. Loading empties the
 * levels and sets the cooldown shares anew, LeveUpWeapon adds levels, and GetCurWeaponInfo works
 * the config row, the attribute factors of OmbrelOptionsMgr and the shares into one result. The
 * share setters go through Reduce, which also asks WeaponSys for a refresh.
 */
namespace Ombrel.Game;

/// <summary>The weapon levels of the fight, and the numbers that each weapon really fires with.</summary>
public sealed class WeaponSkillManager
{
    /// <summary>The most that instant kills can take off the cooldowns.</summary>
    const float MostCdReduction = 0.2f;

    readonly Dictionary<Enums.WeaponType, int> dicWeapons = [];
    WeaponSkillConfig config = ConfigAssetsMgr.Instance._weaponSkillConfig;

    // Shares of the cooldown. They add up, but for the challenge's, which multiplies on top.
    float cdReduction;
    float cdReduction_one;
    float cdReduction_RecoveryHp;
    float cdReduction_Challenge;
    float cdReduction_pet;
    float cdReduction_petSpecial;

    public static WeaponSkillManager Instance => Registry.Get<WeaponSkillManager>();

    public Signal<Enums.WeaponType> OnLevelUpWeaponAction { get; } = new();

    public float GetCDReduction_pet => cdReduction_pet;

    /// <summary>Starts a fight with no weapon.</summary>
    public void Loading()
    {
        config = ConfigAssetsMgr.Instance._weaponSkillConfig;
        dicWeapons.Clear();
        cdReduction = cdReduction_one = cdReduction_RecoveryHp = cdReduction_Challenge = cdReduction_pet = 0;
        cdReduction_petSpecial = PetDataMgr.Instance.GetFightingPetSpecialAttribute(Enums.PetAddAttributeType.CD);
    }

    /// <summary>
    /// A weapon not yet owned counts as level 0, so its first pick makes it 1; at the top the level
    /// stays as it is. No signal is raised here: ChooseOmbrelOption raises it once its own record
    /// is updated too.
    /// </summary>
    public void LeveUpWeapon(Enums.WeaponType type, out int level)
    {
        level = dicWeapons.GetValueOrDefault(type);
        if (!config.IsAtMaxLevel(type, level))
            level++;
        dicWeapons[type] = level;
    }

    public WeaponSkillInfo? GetWeaponInfo(Enums.WeaponType type, int level) => config.GetInfo(type, level);

    /// <summary>A fresh copy of an owned weapon's row, with the attributes and cooldown reductions worked in.</summary>
    public WeaponSkillInfo GetCurWeaponInfo(Enums.WeaponType type)
    {
        var options = OmbrelOptionsMgr.Instance;
        // The weapon must be owned, or the lookup throws. The copy keeps the changes below out of
        // the config's row, where they would pile up with each call.
        var info = config.GetInfo(type, dicWeapons[type])!.Copy();
        (info.name, info.des) = (LanguageMgr.Text(info.nameId), LanguageMgr.Text(info.desId));
        info.nameId = info.desId = 0;
        info.attactPower = Maths.Round(info.attactPower * options.GetAddValue(Enums.OmbrelOptionsType.AddPower));
        info.size *= options.GetAddValue(Enums.OmbrelOptionsType.AddDistance);
        info.duration *= options.GetAddValue(Enums.OmbrelOptionsType.AddKeepTime);
        info.speed *= options.GetAddValue(Enums.OmbrelOptionsType.AddBulletSpeed);

        float haste = options.GetAddValue(Enums.OmbrelOptionsType.AddCd);
        // Haste is 1 plus the attribute's share, hence the 2. Haste 1.15 and other shares of 0.1
        // leave 0.75; a challenge share of 0.2 makes it 0.6, so a cooldown of 2 becomes 1.2,
        // unless limitCd is higher.
        float left =
            2
            - haste
            - cdReduction
            - cdReduction_RecoveryHp
            - cdReduction_one
            - cdReduction_pet
            - cdReduction_petSpecial;
        info.cd = MathF.Max(info.cd * left * (1 - cdReduction_Challenge), info.limitCd);
        return info;
    }

    public void RefreshCD() => WeaponSys.Instance.RefreshLauncher(Enums.AttributeType.AddCd);

    /// <summary>
    /// Adds up over calls: 0.15 and a step of 0.1 give 0.2, the cap. The other setters replace
    /// their share, so they need its whole new value.
    /// </summary>
    public void AddCdReduction(float step) => Reduce(out cdReduction, MathF.Min(cdReduction + step, MostCdReduction));

    public void CdReduction_One(float step) => Reduce(out cdReduction_one, step);

    public void AddCdReduction_RecoveryHp(float percent) => Reduce(out cdReduction_RecoveryHp, percent);

    public void SetCdReduction_Challenge(float step) => Reduce(out cdReduction_Challenge, step);

    public void CdReduction_Pet(float step) => Reduce(out cdReduction_pet, step);

    void Reduce(out float reduction, float share)
    {
        reduction = share;
        RefreshCD();
    }
}
