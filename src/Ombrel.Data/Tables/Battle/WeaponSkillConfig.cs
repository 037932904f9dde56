namespace Ombrel.Data;

/// <summary>The levels of each weapon; the sixth is its evolved form.</summary>
public sealed class WeaponSkillConfig()
    : GroupedConfig<Enums.WeaponType, WeaponSkillInfo>(row => new(row), info => info.type, info => info.level)
{
    public WeaponSkillInfo? GetInfo(Enums.WeaponType type, int level) => level < 1 ? null : Nearest(type, level);

    public int MaxLevel(Enums.WeaponType type) => Group(type).Count;

    public bool IsAtMaxLevel(Enums.WeaponType type, int iCurLevel) => iCurLevel >= MaxLevel(type);

    /// <summary>The weapons whose evolution the option allows.</summary>
    public List<int> GetAttributeWeaponList(Enums.OmbrelOptionsType type) =>
        [.. Keys.Where(weapon => Group(weapon)[0].redMust == (int)type).Select(weapon => (int)weapon)];
}

public sealed class WeaponSkillInfo(SheetRow row = default)
{
    public int index = row.OptionalInt();
    public Enums.WeaponType type = row.Code<Enums.WeaponType>();
    public int level = row.Int();
    public int nameId = row.TextId();
    public string name = row.Note();

    /// <summary>Damage of one hit.</summary>
    public int attactPower = row.Int();

    /// <summary>Seconds that a shot lasts.</summary>
    public float duration = row.Float();

    public int num = row.Int();
    public float size = row.Float();

    /// <summary>Seconds between firings.</summary>
    public float cd = row.Float();

    public float speed = row.Float();
    public int penetrate = row.Int();
    public int desId = row.TextId();
    public string des = row.Note();
    public string spriteName = row.Sprite();

    /// <summary>Knock-back factor.</summary>
    public float repelCoefficent = row.Float();

    /// <summary>The option that must be owned for the weapon to evolve.</summary>
    public int redMust = row.Int();

    /// <summary>No reduction takes the cooldown below this.</summary>
    public float limitCd = row.Float();

    /// <summary>Seconds between two hits of one shot on the same enemy.</summary>
    public float attackInterval = row.Float();

    public WeaponSkillInfo Copy() => (WeaponSkillInfo)MemberwiseClone();
}
