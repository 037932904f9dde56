/*
 * Turns build settings into text and back, with SettingsLayout supplying the same keys for both
 * directions. Load gets the text, which Write makes from fresh defaults when it has to be created,
 * and hands it to Parse. Parse fills a new BuildSettings line by line through the setters bound to
 * it. A fault in the text travels as Malformed and leaves Load as a StartUpException that carries
 * the player's wording.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Ombrel.Host;

/// <summary>The build settings as "key = value" lines. Written once, at the first start, and never again.</summary>
public static partial class SettingsFile
{
    public const string Name = "settings.ini";

    /// <exception cref="StartUpException">The file is malformed. The message names the key, never a value.</exception>
    public static BuildSettings Load(DataFolder folder)
    {
        var text = folder.ReadPrivate(Name, () => Write(new BuildSettings()));
        try
        {
            return Parse(text);
        }
        catch (Malformed error)
        {
            throw new StartUpException($"{folder.PathOf(Name)}: {error.Message}", error)
            {
                Trouble = StartUpTrouble.Settings,
                Culprit = folder.PathOf(Name),
                Detail = error.Wording,
            };
        }
    }

    static string Write(BuildSettings build)
    {
        var text = new StringBuilder();
        text.AppendLine(
            "# Ombrel's settings, read at each start. Delete this file to get the defaults and new secrets."
        );
        foreach (var (heading, settings) in SettingsLayout.Of(build))
        {
            text.AppendLine().AppendLine($"## {heading}");
            foreach (var setting in settings)
            {
                if (setting.Help != null)
                    text.AppendLine($"# {setting.Help}");
                text.AppendLine($"{setting.Key} = {setting.Value}");
            }
        }
        return text.ToString();
    }

    static BuildSettings Parse(string text)
    {
        var build = new BuildSettings();
        // These settings are bound to the build above, so a successful TrySet changes the object
        // that is returned. ToDictionary throws on a repeated key, so keys must be unique across
        // all sections.
        var known = SettingsLayout.Of(build).SelectMany(part => part.Settings).ToDictionary(setting => setting.Key);
        var seen = new HashSet<string>();
        foreach (var (index, line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line == "" || line[0] == '#')
                continue;
            var number = index + 1;
            if (Assignment().Match(line) is not { Success: true } match)
                throw new Malformed(
                    $"line {number}: expected \"key = value\".",
                    new(Texts.StartFailure.SettingsNotKeyValue, number)
                );
            var key = match.Groups["key"].Value;
            if (!known.TryGetValue(key, out var setting))
                throw new Malformed(
                    $"line {number}: \"{key}\" is not a setting.",
                    new(Texts.StartFailure.SettingsUnknown, number, key)
                );
            // Checked before the value is stored, so a second line for a key stops the load
            // instead of overriding the first.
            if (!seen.Add(key))
                throw new Malformed(
                    $"line {number}: \"{key}\" is set twice.",
                    new(Texts.StartFailure.SettingsTwice, number, key)
                );
            if (!setting.TrySet(match.Groups["value"].Value))
                throw new Malformed(
                    $"line {number}: \"{key}\" must be {setting.Form}.",
                    new(Texts.StartFailure.SettingsValue, number, key)
                );
        }

        // An optional key that is absent keeps its default from the new build. A required one
        // stops the load, and only the first missing one is named.
        if (known.Values.FirstOrDefault(setting => setting.IsRequired && !seen.Contains(setting.Key)) is { } missing)
            throw new Malformed(
                $"\"{missing.Key}\" is missing; it must be {missing.Form}.",
                new(Texts.StartFailure.SettingsMissing, missing.Key)
            );
        return build;
    }

    /// <summary>A fault of the file: the message for the log, and its wording for the player.</summary>
    sealed class Malformed(string message, Wording wording) : FormatException(message)
    {
        public Wording Wording => wording;
    }

    // A key followed by anything but "=" matches with no value, so that the error can still name it.
    [GeneratedRegex(@"^(?<key>[\w.]+)(\s*=\s*(?<value>.*)|[\s:].*)$")]
    private static partial Regex Assignment();
}
