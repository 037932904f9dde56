using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>The options that the fight owns, and the rules by which it gains more.</summary>
public sealed partial class OmbrelOptionsMgr
{
    /// <summary>The share of all hit points that the heal gives back.</summary>
    const float HealShare = 0.3f;

    /// <summary>In the order in which they were first picked.</summary>
    readonly OrderedDictionary<OmbrelOptionsType, OmbrelOptionStr> _dicOmbrel = [];

    /// <summary>The weapons that the account has <b>unlocked</b>.</summary>
    readonly HashSet<OmbrelOptionsType> lockedWeaponList = [];

    /// <summary>An option at a level, owned or on offer.</summary>
    /// <param name="redMust">The option that a weapon needs in order to evolve.</param>
    public sealed record OmbrelOptionStr(OmbrelOptionsType type, int level, string name, string des, int redMust = 0)
    {
        public Sprite? Icon => type.GetSprite(level);

        public Tone Tone => type.GetTone(level);
    }

    public static OmbrelOptionsMgr Instance => Registry.Get<OmbrelOptionsMgr>();

    /// <summary>That of the equipment worn, or without any the plain gun.</summary>
    public static OmbrelOptionsType StartingWeapon =>
        EquipmentDataMgr.Instance.CheckWearEquipment(EquipmentType.Weapon, out var id)
            ? (OmbrelOptionsType)EquipmentDataMgr.Instance.GetEquipmentData(id)!.Info.ombrelSkillId
            : OmbrelOptionsType.GunOrigin;

    static ConfigAssetsMgr Tables => ConfigAssetsMgr.Instance;

    /// <summary>Empties the hero's hands for a fight.</summary>
    public void LoadingData()
    {
        _dicOmbrel.Clear();
        paramsX3 = PlayerDataMgr.Instance.ReviseParams_X3();
        InitWeaponLockedData();
    }

    public bool IsUnLockedSkill(OmbrelOptionsType type) => lockedWeaponList.Contains(type);

    public bool Owns(OmbrelOptionsType type) => _dicOmbrel.ContainsKey(type);

    /// <summary>The level owned; 0 for none.</summary>
    public int GetSkillNumByType(OmbrelOptionsType type) =>
        _dicOmbrel.TryGetValue(type, out var option) ? option.level : 0;

    /// <summary>The owned option; an empty one at level 0 if it is not owned. The heal is always at level 1.</summary>
    public OmbrelOptionStr GetOmbrelOptionStr(OmbrelOptionsType type) =>
        type.IsHeal ? OmbrelOptionStrInit(type, 1) : _dicOmbrel.GetValueOrDefault(type) ?? new(0, 0, "", "");

    public List<OmbrelOptionStr> GetOmbrelOptionStrList_Weapon() =>
        [.. _dicOmbrel.Values.Where(option => option.type.IsWeapon)];

    public List<OmbrelOptionStr> GetOmbrelOptionStrList_Attribute() =>
        [.. _dicOmbrel.Values.Where(option => option.type.IsAttribute)];

    /// <summary>An attribute's factor: 1.15 for 15 percent, and 1 while it is not owned.</summary>
    public float GetAddValue(OmbrelOptionsType type) =>
        type.IsAttribute
        && Owns(type)
        && AttributeSkillMgr.Instance.GetAttributeSkillInfo((AttributeType)type) is { } row
            ? 1 + row.addNum / 100f
            : 1;

    /// <summary>Applies one pick. Every level that a weapon or an attribute gains comes through here.</summary>
    public void ChooseOmbrelOption(OmbrelOptionsType type)
    {
        if (type.IsHeal)
            Player.Instance.RecoveryHp(HealShare, isChecken: true);
        else if (type.IsWeapon)
        {
            WeaponSkillManager.Instance.LeveUpWeapon((WeaponType)type, out var level);
            _dicOmbrel[type] = OmbrelOptionStrInit(type, level);
            WeaponSkillManager.Instance.OnLevelUpWeaponAction.Raise((WeaponType)type);
        }
        else
        {
            AttributeSkillMgr.Instance.LevelUpAttribute((AttributeType)type, out var level);
            _dicOmbrel[type] = OmbrelOptionStrInit(type, level);
            AttributeSkillMgr.Instance.OnLevelUpAttributeAction.Raise((AttributeType)type);
        }
    }

    public void RecordInsideData(GameInsideData.PlayerInsideData data) =>
        data.ombrelData = string.Concat(_dicOmbrel.Values.Select(option => $"{(int)option.type},{option.level}/"));

    /// <summary>The levels by option number, as the fight's report sends them.</summary>
    public Dictionary<string, int> GameInsideSkillList() =>
        _dicOmbrel.Values.Where(IsReported).ToDictionary(option => $"{(int)option.type}", option => option.level);

    /// <summary>Enters the weapons of a fight, which need not be this one, in the skill collection.</summary>
    public static void UnlockedSkillList(List<OmbrelOptionStr> weapons)
    {
        foreach (var weapon in weapons.Where(IsReported))
        {
            PlayerDataMgr.Instance.LockedSkillCollectRecord((int)weapon.type, 1);
            if (weapon.level >= OptionKinds.EvolvedLevel)
                PlayerDataMgr.Instance.LockedSkillCollectRecord((int)weapon.type, OptionKinds.EvolvedLevel);
        }
    }

    public static OmbrelOptionStr OmbrelOptionStrInit(OmbrelOptionsType item, int level)
    {
        if (item.IsHeal)
            return new(
                item,
                level,
                LanguageMgr.Text(Texts.Fight.HealName),
                LanguageMgr.Text(Texts.Fight.HealDescription)
            );
        if (item.IsWeapon)
        {
            var weapon = Tables._weaponSkillConfig.GetInfo((WeaponType)item, level)!;
            return new(item, level, LanguageMgr.Text(weapon.nameId), LanguageMgr.Text(weapon.desId), weapon.redMust);
        }
        var attribute = Tables._attributeSkillConfig.GetInfo((AttributeType)item, level)!;
        return new(
            item,
            level,
            LanguageMgr.Text(attribute.nameId),
            LanguageMgr.Format(attribute.desId, attribute.addNum)
        );
    }

    void InitWeaponLockedData()
    {
        lockedWeaponList.Clear();
        for (var stage = 1; stage <= PlayerDataMgr.Instance.curChapterId; stage++)
            foreach (var kind in Tables._stageConfig.GetInfo(stage)?.newSkillList ?? [])
                if (kind != 0)
                    lockedWeaponList.Add((OmbrelOptionsType)kind);
    }

    /// <summary>The plain gun is in no collection and in no report.</summary>
    static bool IsReported(OmbrelOptionStr option) => option.type != OmbrelOptionsType.GunOrigin;

    bool HasPartner(OmbrelOptionStr weapon) => Owns((OmbrelOptionsType)weapon.redMust);
}
