namespace Ombrel.Dev;

/// <summary>What one area of the game needs of the content. Writing the class is enough: the check finds it.</summary>
public interface IContentRules
{
    void Check(ContentCheck check, ConfigTables tables);
}
