using System.Text;
using System.Text.RegularExpressions;

namespace Ombrel.Dev;

/// <summary>Every text is there in every language, with the placeholders of its English.</summary>
public sealed partial class TextRules : IContentRules
{
    static readonly string[] Languages = ["zh", "en", "zhTW", "ko", "vi"];

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder { get; }

    public void Check(ContentCheck check, ConfigTables tables)
    {
        foreach (var row in check.Sheets.Rows(nameof(LanguageConfig)))
        foreach (var language in Languages)
            if (Fault(row.Text(language), row.Text("en")) is { } fault)
                check.Fail(row.Place(language), fault);

        // Series that the code counts through from their first id.
        var challengeRules = tables._stageConfig.Rows.Select(stage => stage.challengeInfoList.Count).Append(0).Max();
        var dailyChests = tables._dailyStageRewardConfig.GetInfoList(1).Count;
        check.HasRows(
            tables._languageConfig,
            "id",
            [
                .. ContentCheck.Ids(Texts.Intro.FirstLine, Texts.Intro.LastLine),
                .. Enumerable.Range(Texts.Challenge.FirstRule, challengeRules),
                .. Enumerable.Range(Texts.Stages.FirstDailyChest, dailyChests),
            ]
        );
    }

    static string? Fault(string text, string english)
    {
        if (string.IsNullOrWhiteSpace(text))
            return "the text is empty";
        if (!Placeholders(text).SetEquals(Placeholders(english)))
            return "its placeholders differ from those of the English text";
        if (text.Count('[') != text.Count(']'))
            return "its square brackets do not pair up";
        try
        {
            CompositeFormat.Parse(text);
            return null;
        }
        catch (FormatException)
        {
            return "it has a stray brace";
        }
    }

    static HashSet<string> Placeholders(string text) => [.. Placeholder.Matches(text).Select(match => match.Value)];
}
