/*
 * Answers a text id with the current language's entry from the config. SetLanguageById stores and
 * saves the new language, then raises RefreshTextEvent, on which each listening UILanguageText
 * asks for its text again, and chooses the font last. The static shortcuts go through Instance, so
 * they use the language of the moment.
 */
namespace Ombrel.Game;

/// <summary>Gives texts in the current language and switches between languages.</summary>
public sealed class LanguageMgr
{
    public LanguageConfig config = ConfigAssetsMgr.Instance._languageConfig;
    public int languageId = (int)Enums.LanguageType.Chinese;

    readonly Signal refreshText = new();

    public static LanguageMgr Instance => Registry.Get<LanguageMgr>();

    /// <summary>The language has changed.</summary>
    public static Signal RefreshTextEvent => Instance.refreshText;

    /// <summary>Short for <see cref="GetMessageByTextId"/>.</summary>
    public static string Text(int textId) => Instance.GetMessageByTextId(textId);

    /// <summary>The text with its "{0}", "{1}" ... filled in.</summary>
    public static string Format(int textId, params ReadOnlySpan<object?> values) => string.Format(Text(textId), values);

    /// <summary>
    /// Fetches the config again, since the field initialiser takes it only at construction. Labels
    /// keep their old text until SwitchLanguage raises the signal.
    /// </summary>
    public void LoadingConfigData() => config = ConfigAssetsMgr.Instance._languageConfig;

    public Enums.LanguageType GetLanguageType() => (Enums.LanguageType)languageId;

    public string GetMessageByTextId(int textId)
    {
        if (config.GetInfo(textId) is { } row)
            return row.In(GetLanguageType());
        // The number logged is the text id without a row. The caller gets an empty string, not
        // null.
        Debugger.LogError("Error languageId : " + textId);
        return "";
    }

    /// <summary>Takes the device's language. Every start does this, so the player's own choice lasts for one run.</summary>
    public void LocalLanguageCheck() =>
        SetLanguageById(
            App.Device switch
            {
                { Language: "zh", Country: "CN" } or { Locale: "zh" or "zh-Hans" } => Enums.LanguageType.Chinese,
                { Language: "zh" } => Enums.LanguageType.TraditionalChinese,
                { Language: "ko" } => Enums.LanguageType.Korean,
                { Language: "vi" } => Enums.LanguageType.Vietnamese,
                _ => Enums.LanguageType.English,
            }
        );

    public void SetLanguageById(Enums.LanguageType typeId)
    {
        // Must come first: the listeners raised below read this id at once, and ChangeFont matches
        // fonts against it.
        languageId = (int)typeId;
        AppData.Instance.languageId = languageId;
        AppData.Instance.SaveData();
        SwitchLanguage();
        ChangeFont();
    }

    public void SwitchLanguage() => refreshText.Raise();

    public void ChangeFont()
    {
        if (ConfigAssetsMgr.Instance.fontList.Find(entry => entry.type == GetLanguageType()) is { } found)
            Typesetter.Instance.Font = found.font;
    }
}
