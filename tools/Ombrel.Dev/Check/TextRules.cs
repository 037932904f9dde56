/*
 * Compares every language of every text with its English, and the named texts with the game source
 * that fills them. Check goes through the table itself and the id series, then calls FilledInCode.
 * That method finds the filling methods by their signature, finds their calls by a pattern built
 * from those names, and counts the arguments with ValuesFrom. Both comparisons use the sets from
 * Placeholders, so order and repetition do not matter.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Ombrel.Dev;

/// <summary>Every text is there in every language, with the placeholders of its English.</summary>
public sealed partial class TextRules : IContentRules
{
    static readonly string[] Languages = ["zh", "en", "zhTW", "ko", "vi"];

    /// <summary>
    /// Takes only the brace and the number, so {0} and {0:0.0} both give "{0" and the format may
    /// differ between languages.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder { get; }

    /// <summary>A method that fills a text's placeholders with the values after its id.</summary>
    [GeneratedRegex(@"\b(\w+)\((?:this [\w.<>?]+ \w+, )?int \w+, params ReadOnlySpan<object\?> \w+\)")]
    private static partial Regex Filler { get; }

    public void Check(ContentCheck check, ConfigTables tables)
    {
        // English is compared with itself too. Its placeholders then agree, but the tests for
        // empty text, brackets and braces still apply to it.
        foreach (var row in check.Sheets.Rows(nameof(LanguageConfig)))
        foreach (var language in Languages)
            if (Fault(row.Text(language), row.Text("en")) is { } fault)
                check.Fail(row.Place(language), fault);

        // Series that the code counts through from their first id.
        var challengeRules = tables._stageConfig.Rows.Select(stage => stage.challengeInfoList.Count).Append(0).Max();
        var dailyChests = tables._dailyStageRewardConfig.GetInfoList(1).Count;
        // A first rule of 500 and a longest list of 3 ask for ids 500, 501 and 502. The 0 appended
        // above lets Max work on a table without stages, and a count of 0 asks for no ids.
        check.HasRows(
            tables._languageConfig,
            "id",
            [
                .. ContentCheck.Ids(Texts.Intro.FirstLine, Texts.Intro.LastLine),
                .. Enumerable.Range(Texts.Challenge.FirstRule, challengeRules),
                .. Enumerable.Range(Texts.Stages.FirstDailyChest, dailyChests),
            ]
        );
        FilledInCode(check, tables);
    }

    /// <summary>A named text that the code fills has exactly the placeholders of the values it is given.</summary>
    static void FilledInCode(ContentCheck check, ConfigTables tables)
    {
        // The contents are kept, because each file is searched twice: for declarations, then for
        // calls.
        var code = Directory
            .EnumerateFiles(
                Path.Combine(ContentCheck.SourceFolder(), "../src/Ombrel.Game"),
                "*.cs",
                SearchOption.AllDirectories
            )
            .ToDictionary(file => file, File.ReadAllText);
        // The names stay sorted by file, so that a call without a dot can be matched with the
        // methods its own file declares.
        var declared = code.ToDictionary(
            file => file.Key,
            file => Filler.Matches(file.Value).Select(m => m.Groups[1].Value).ToHashSet()
        );
        var fillers = declared.Values.SelectMany(names => names).Distinct();
        // Group 1 is the dot, 2 the method, 3 and 4 the nested type and constant within Texts. The
        // match ends on the closing bracket or the comma after the id. A call that passes its id
        // in a variable is not matched.
        var call = new Regex($@"(\.)?\b({string.Join('|', fillers)})\(\s*Texts\.(\w+)\.(\w+)\s*[,)]");

        // A call without a dot may mean a method of its own class that only shares the name.
        foreach (var (file, text) in code)
        foreach (
            Match match in call.Matches(text)
                .Where(m => m.Groups[1].Success || declared[file].Contains(m.Groups[2].Value))
        )
        {
            // The source gives only names, so reflection fetches the number. The nested type and
            // its field must be public and the field a constant, or this throws.
            var id = (int)
                typeof(Texts)
                    .GetNestedType(match.Groups[3].Value)!
                    .GetField(match.Groups[4].Value)!
                    .GetRawConstantValue()!;
            // A match that ends on a bracket has no values. After a comma, counting starts at the
            // next character.
            var values = text[match.Index + match.Length - 1] == ')' ? 0 : ValuesFrom(text, match.Index + match.Length);
            var texts = tables._languageConfig;
            var row = texts.GetInfo(id);
            // Two values need exactly the set "{0", "{1". If values are passed but the row is
            // missing, the finding names the calling file, as there is no table cell to point to.
            if (
                !Placeholders(row?.language_English ?? "")
                    .SetEquals(Enumerable.Range(0, values).Select(at => $"{{{at}"))
            )
                check.Fail(
                    row is null
                        ? new(Path.GetFileName(file), 0, $"Texts.{match.Groups[3]}.{match.Groups[4]}")
                        : texts.PlaceOf(row, "en"),
                    values == 0
                        ? $"{Path.GetFileName(file)} fills in nothing, so the text must have no placeholders"
                        : $"{Path.GetFileName(file)} fills in {values} values, so the text needs exactly"
                            + string.Concat(Enumerable.Range(0, values).Select(at => $" {{{at}}}"))
                );
        }
    }

    /// <summary>Counts the arguments from here to the closing bracket of the call.</summary>
    static int ValuesFrom(string code, int at)
    {
        // The count starts at 1 because the caller has already passed a comma. For "a, F(b, c))"
        // the result is 2: the comma inside F lies at depth 1 and is not counted.
        var (depth, count) = (0, 1);
        for (; at < code.Length; at++)
            switch (code[at])
            {
                // Skips a literal, so that commas and brackets in it do not count. A backslash
                // also skips the character after it, which keeps an escaped quote from ending the
                // literal.
                case '"' or '\'':
                    for (var quote = code[at++]; at < code.Length && code[at] != quote; at++)
                        if (code[at] == '\\')
                            at++;
                    break;
                case '(' or '[' or '{':
                    depth++;
                    break;
                // Closes an inner bracket only. At depth 0 a round bracket falls through to the
                // next case, which ends the call.
                case ')' or ']' or '}' when depth > 0:
                    depth--;
                    break;
                case ')':
                    return count;
                case ',' when depth == 0:
                    count++;
                    break;
            }
        return count;
    }

    /// <summary>
    /// Returns the first fault found, or null for none, so a cell gets at most one finding.
    /// </summary>
    static string? Fault(string text, string english)
    {
        if (string.IsNullOrWhiteSpace(text))
            return "the text is empty";
        if (!Placeholders(text).SetEquals(Placeholders(english)))
            return "its placeholders differ from those of the English text";
        if (text.Count('[') != text.Count(']'))
            return "its square brackets do not pair up";
        // The parsed result is not needed. Parse is called because it throws on a brace without a
        // partner, which the placeholder pattern does not notice.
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
