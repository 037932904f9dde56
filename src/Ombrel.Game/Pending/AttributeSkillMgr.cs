/*
 * Tracks a level per attribute, which LevelUpAttribute raises and GetAttributeSkillInfo uses to
 * find the matching config row.
 */
namespace Ombrel.Game;

public sealed class AttributeSkillMgr
{
    public static AttributeSkillMgr Instance => Registry.Get<AttributeSkillMgr>();

    public void LoadingData() { }

    readonly Dictionary<Enums.AttributeType, int> levels = [];
    public readonly Signal<Enums.AttributeType> OnLevelUpAttributeAction = new();

    /// <summary>
    /// An attribute not yet in levels counts as 0, so its first call gives 1; at 5 it stays at 5.
    /// </summary>
    public void LevelUpAttribute(Enums.AttributeType type, out int level) =>
        level = levels[type] = Math.Min(5, levels.GetValueOrDefault(type) + 1);

    public AttributeSkillInfo? GetAttributeSkillInfo(Enums.AttributeType type) =>
        ConfigAssetsMgr.Instance._attributeSkillConfig.GetInfo(type, levels.GetValueOrDefault(type));
}
