namespace Ombrel.Game;

public sealed class AttributeSkillMgr
{
    public static AttributeSkillMgr Instance => Registry.Get<AttributeSkillMgr>();

    public void LoadingData() { }
}
