using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Ombrel.Engine;

/// <summary>
/// A parsed JSON value. Any value can be had as text, and numbers are parsed from that text, so 7 and "7" read alike.
/// Enumerating gives the items of an array or the values of an object, in the order written.
/// </summary>
public sealed class JsonTree : IReadOnlyList<JsonTree>
{
    readonly JsonElement element;

    JsonTree(JsonElement element) => this.element = element;

    public bool IsObject => element.ValueKind == JsonValueKind.Object;

    public bool IsArray => element.ValueKind == JsonValueKind.Array;

    /// <summary>A string's content, nothing for null, and the JSON of anything else.</summary>
    public string Text =>
        element.ValueKind switch
        {
            JsonValueKind.String => element.GetString()!,
            JsonValueKind.Null => "",
            _ => Json,
        };

    public string Json => element.GetRawText();

    public int Int => int.Parse(Text, CultureInfo.InvariantCulture);

    public long Long => long.Parse(Text, CultureInfo.InvariantCulture);

    public float Float => float.Parse(Text, CultureInfo.InvariantCulture);

    public bool Bool => Text.Equals("TRUE", StringComparison.OrdinalIgnoreCase);

    public List<int> Ints => Map(item => item.Int);

    public int Count =>
        IsArray ? element.GetArrayLength()
        : IsObject ? element.GetPropertyCount()
        : 0;

    /// <summary>An object's keys and values, in the order written.</summary>
    public IEnumerable<(string Key, JsonTree Value)> Members =>
        IsObject ? element.EnumerateObject().Select(member => (member.Name, new JsonTree(member.Value))) : [];

    /// <summary>The value of a key that must be there.</summary>
    public JsonTree this[string key] => Find(key) ?? throw new KeyNotFoundException($"The JSON has no \"{key}\".");

    public JsonTree this[int index] => IsArray ? new JsonTree(element[index]) : Members.ElementAt(index).Value;

    public static JsonTree Parse(string json) => new(JsonElement.Parse(json));

    public static bool TryParse(string? json, [NotNullWhen(true)] out JsonTree? tree)
    {
        try
        {
            tree = Parse(json ?? "");
        }
        catch (JsonException)
        {
            tree = null;
        }
        return tree is not null;
    }

    public bool Has(string key) => Find(key) is not null;

    public JsonTree? Find(string key) =>
        IsObject && element.TryGetProperty(key, out var value) ? new JsonTree(value) : null;

    /// <summary>Reads each item of an array into a new list.</summary>
    public List<T> Map<T>(Func<JsonTree, T> read) => [.. this.Select(read)];

    public IEnumerator<JsonTree> GetEnumerator() =>
        (
            IsArray ? element.EnumerateArray().Select(item => new JsonTree(item)) : Members.Select(m => m.Value)
        ).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Text;
}
