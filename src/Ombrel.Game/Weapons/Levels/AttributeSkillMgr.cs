namespace Ombrel.Game;

/// <summary>The attribute levels of the fight.</summary>
public sealed class AttributeSkillMgr
{
    readonly Dictionary<Enums.AttributeType, int> dicAttributes = [];
    AttributeSkillConfig _attributeConfig = ConfigAssetsMgr.Instance._attributeSkillConfig;

    public static AttributeSkillMgr Instance => Registry.Get<AttributeSkillMgr>();

    public Signal<Enums.AttributeType> OnLevelUpAttributeAction { get; } = new();

    /// <summary>Starts a fight with no attribute.</summary>
    public void LoadingData()
    {
        _attributeConfig = ConfigAssetsMgr.Instance._attributeSkillConfig;
        dicAttributes.Clear();
    }

    public void LevelUpAttribute(Enums.AttributeType type, out int level)
    {
        level = dicAttributes.GetValueOrDefault(type);
        if (level < _attributeConfig.MaxLevel(type))
            level++;
        dicAttributes[type] = level;
    }

    /// <summary>The row of the owned level; none for an attribute that is not owned.</summary>
    public AttributeSkillInfo? GetAttributeSkillInfo(Enums.AttributeType type)
    {
        if (dicAttributes.TryAdd(type, 0) && type == Enums.AttributeType.AddHpTimes)
            Debugger.LogError(">>>>");
        return _attributeConfig.GetInfo(type, dicAttributes[type]);
    }
}
