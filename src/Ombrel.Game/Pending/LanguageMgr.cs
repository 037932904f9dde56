/*
 * Looks up text by id; the result is an empty string for any id.
 */
namespace Ombrel.Game;

public sealed class LanguageMgr
{
    public static LanguageMgr Instance => Registry.Get<LanguageMgr>();

    public string GetMessageByTextId(int id) => "";
}
