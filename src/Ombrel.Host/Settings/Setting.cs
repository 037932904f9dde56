namespace Ombrel.Host;

/// <summary>One line of the settings file, bound to the value that it sets.</summary>
/// <param name="Form">What a valid value looks like, for the error message.</param>
/// <param name="TrySet">Stores the value when it is valid.</param>
sealed record Setting(string Key, string Value, string Form, Func<string, bool> TrySet)
{
    /// <summary>The comment above the line.</summary>
    public string? Help { get; init; }

    /// <summary>A missing secret is an error: drawing a new one would silently lock out every peer.</summary>
    public bool IsRequired { get; init; }

    public static Setting Switch(string key, bool value, Action<bool> set, string help) =>
        Text(key, value ? "on" : "off", text => set(text == "on"), "on or off", text => text is "on" or "off") with
        {
            Help = help,
        };

    public static Setting Choice<T>(string key, T value, Action<T> set, string help)
        where T : struct, Enum
    {
        var names = Enum.GetNames<T>();
        var form = "one of " + string.Join(", ", names);
        return Text(key, $"{value}", text => set(Enum.Parse<T>(text)), form, text => names.Contains(text)) with
        {
            Help = $"{help}: {form}.",
        };
    }

    /// <summary>Empty for no page. The made-up addresses that earlier versions wrote mean the same.</summary>
    public static Setting Link(string key, string value, Action<string> set) =>
        Text(
            key,
            value,
            text => set(IsMadeUp(text) ? "" : text),
            "empty or an http or https address",
            text => text == "" || AsWebAddress(text) != null
        );

    static bool IsMadeUp(string link) => AsWebAddress(link)?.Host == "ombrel.example";

    public static Setting Base(string key, string value, Action<string> set) =>
        Text(
            key,
            value,
            set,
            $"\"{BuildSettings.Embedded}\" or an http or https address without a trailing slash",
            text =>
                text == BuildSettings.Embedded
                || (AsWebAddress(text) is { Query: "", Fragment: "", UserInfo: "" } && !text.EndsWith('/'))
        );

    /// <summary>A text of a fixed length that was drawn at the first start.</summary>
    public static Setting Drawn(
        string key,
        string value,
        Action<string> set,
        string characters,
        Func<char, bool> allowed
    )
    {
        var form = $"{value.Length} {characters}";
        return Text(key, value, set, form, text => text.Length == value.Length && text.All(allowed)) with
        {
            Help = form + ".",
            IsRequired = true,
        };
    }

    static Setting Text(string key, string value, Action<string> set, string form, Func<string, bool> isValid) =>
        new(
            key,
            value,
            form,
            text =>
            {
                if (!isValid(text))
                    return false;
                set(text);
                return true;
            }
        );

    static Uri? AsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
