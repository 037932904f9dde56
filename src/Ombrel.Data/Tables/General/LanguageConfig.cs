/*
 * Keeps one row per text id with its five translations. The inherited lookup finds the row by
 * textId, and In then picks the field for the language asked for.
 */
namespace Ombrel.Data;

/// <summary>Every text in the five languages.</summary>
public sealed class LanguageConfig() : KeyedConfig<LanguageInfo>(row => new(row), info => info.textId);

public sealed class LanguageInfo(SheetRow row = default)
{
    public int textId = row.Int("id");
    public string language_Chinese = row.Text("zh");
    public string language_English = row.Text("en");
    public string language_zh_hk = row.Text("zhTW");
    public string language_Korean = row.Text("ko");
    public string language_Vietnamese = row.Text("vi");

    /// <summary>
    /// A language without an arm here gives an empty text instead of throwing, so a new language
    /// needs both a field and an arm.
    /// </summary>
    public string In(Enums.LanguageType language) =>
        language switch
        {
            Enums.LanguageType.Chinese => language_Chinese,
            Enums.LanguageType.English => language_English,
            Enums.LanguageType.TraditionalChinese => language_zh_hk,
            Enums.LanguageType.Korean => language_Korean,
            Enums.LanguageType.Vietnamese => language_Vietnamese,
            _ => "",
        };
}
