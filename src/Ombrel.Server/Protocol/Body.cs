using System.Text.Json;

namespace Ombrel.Server;

/// <summary>JSON from a client. A key that is missing, of the wrong kind or out of range refuses the request.</summary>
readonly struct Body(JsonElement json)
{
    const int LongestList = 1000;
    const int LongestText = 4096;

    public static Body Parse(string text)
    {
        try
        {
            return text == "" ? default : new(JsonElement.Parse(text));
        }
        catch (JsonException)
        {
            throw Malformed();
        }
    }

    public Body this[string key] =>
        json.ValueKind == JsonValueKind.Object && json.TryGetProperty(key, out var value)
            ? new(value)
            : throw Malformed();

    /// <summary>Whether an optional key is given at all.</summary>
    public bool Has(string key) => json.ValueKind == JsonValueKind.Object && json.TryGetProperty(key, out _);

    public int Int(string key, int min = 0, int max = int.MaxValue) => this[key].AsInt(min, max);

    /// <summary>A yes or no that travels as 1 or 0.</summary>
    public bool Flag(string key) => Int(key, 0, 1) == 1;

    public bool Bool(string key) => this[key].AsBool();

    public string Text(string key, int longest = LongestText) => this[key].AsText(longest);

    public List<int> Ints(string key) => [.. this[key].AsList().Select(entry => entry.AsInt())];

    /// <summary>A list in which naming something twice would spend or count it twice.</summary>
    public List<int> DistinctInts(string key)
    {
        var values = Ints(key);
        return values.Distinct().Count() == values.Count ? values : throw Malformed();
    }

    /// <summary>An object whose keys are decimal numbers.</summary>
    public List<(int Key, int Value)> IntPairs(string key) => this[key].AsIntPairs();

    public List<Body> AsList() =>
        json.ValueKind == JsonValueKind.Array && json.GetArrayLength() <= LongestList
            ? [.. json.EnumerateArray().Select(entry => new Body(entry))]
            : throw Malformed();

    public override string ToString() => json.GetRawText();

    int AsInt(int min = 0, int max = int.MaxValue) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out var value) && value >= min && value <= max
            ? value
            : throw Malformed();

    bool AsBool() =>
        json.ValueKind is JsonValueKind.True or JsonValueKind.False ? json.GetBoolean() : throw Malformed();

    string AsText(int longest)
    {
        var element = json;
        return json.ValueKind == JsonValueKind.String && Decode(element.GetString) is var text && text.Length <= longest
            ? text
            : throw Malformed();
    }

    List<(int, int)> AsIntPairs() =>
        json.ValueKind == JsonValueKind.Object && json.GetPropertyCount() <= LongestList
            ?
            [
                .. json.EnumerateObject()
                    .Select(pair => (Number(Decode(() => pair.Name)), new Body(pair.Value).AsInt())),
            ]
            : throw Malformed();

    public static int Number(string text) =>
        int.TryParse(text, out var value) && value >= 0 ? value : throw Malformed();

    /// <summary>JSON can spell half a surrogate pair, which shows only when the text is read.</summary>
    static string Decode(Func<string?> read)
    {
        try
        {
            return read()!;
        }
        catch (InvalidOperationException)
        {
            throw Malformed();
        }
    }

    static Refusal Malformed() => new(Refused.Malformed);
}
