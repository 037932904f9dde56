namespace Ombrel.Game;

/// <summary>
/// The news of the start-up screen. Its file is plain text, either for everybody or in sections, one for each
/// language, each under a line that holds the language's key in brackets, such as "[zh_us]": the keys of the
/// blocking bulletin.
/// </summary>
public static class News
{
    const string English = "zh_us";

    /// <summary>The section of the language, else the English one, else the first; a text without sections whole.</summary>
    /// <param name="keys">The key of each language, from language 1.</param>
    public static string InLanguage(string text, IReadOnlyList<string> keys, int languageId)
    {
        var sections = new Dictionary<string, List<string>>();
        var order = new List<string>();
        List<string>? current = null;
        var shared = new List<string>();
        foreach (var line in text.ReplaceLineEndings("\n").Split('\n'))
        {
            var trimmed = line.Trim();
            if (trimmed is ['[', .. var key, ']'] && keys.Contains(key))
            {
                if (!sections.TryGetValue(key, out current))
                {
                    sections[key] = current = [];
                    order.Add(key);
                }
            }
            else
                (current ?? shared).Add(line);
        }
        if (order.Count == 0)
            return text;

        var wanted = languageId >= 1 && languageId <= keys.Count ? keys[languageId - 1] : English;
        var lines = sections.GetValueOrDefault(wanted) ?? sections.GetValueOrDefault(English) ?? sections[order[0]];
        var body = string.Join('\n', lines).Trim();
        var before = string.Join('\n', shared).Trim();
        return before == "" ? body : $"{before}\n\n{body}";
    }
}
