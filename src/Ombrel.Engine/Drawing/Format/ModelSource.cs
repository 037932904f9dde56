/*
 * Gives access to one YAML entry and, through its parent, to the chain of bases behind it. The
 * constructor checks the keys and looks up the base; the properties read the nodes anew on each
 * call. Parts and clips add to the base's, colours merge by name, and a plain text replaces the
 * base's as a whole.
 */
using YamlDotNet.RepresentationModel;

namespace Ombrel.Engine;

/// <summary>One model's entry in a model file, with whatever it inherits from its base.</summary>
sealed class ModelSource
{
    static readonly string[] Keys =
    [
        "base",
        "colours",
        "scale",
        "leans",
        "faces",
        "shadow",
        "outline",
        "detail",
        "style",
        "motion",
        "parts",
        "clips",
    ];

    readonly YamlMappingNode entry;
    readonly ModelSource? parent;

    public ModelSource(YamlNode node, Func<string, ModelSource> find)
    {
        entry = node as YamlMappingNode ?? throw new FormatException("a model needs keys such as 'parts'");
        if (entry.Children.Keys.FirstOrDefault(key => !Keys.Contains(key.ToString())) is { } unknown)
            throw new FormatException($"'{unknown}' is no key of a model");
        parent = Own("base") is { } name ? find(name.ToString()) : null;
    }

    /// <summary>
    /// The lines are parsed on each call, so callers get Part objects of their own that they may
    /// change.
    /// </summary>
    public List<Part> Parts => [.. parent?.Parts ?? [], .. PartReader.ReadAll(Own("parts"))];

    /// <summary>
    /// DistinctBy keeps the first of each name, so the model's own colours must come before the
    /// base's.
    /// </summary>
    public Dictionary<string, string> Colours =>
        Pairs(Own("colours")).Concat(parent?.Colours ?? []).DistinctBy(pair => pair.Key).ToDictionary();

    /// <summary>The clips, a base's first, so that a later one of the same name replaces it.</summary>
    public IEnumerable<(string Header, string Tracks, bool Inherited)> Clips =>
        (parent?.Clips ?? [])
            .Select(clip => clip with { Inherited = true })
            .Concat(Pairs(Own("clips")).Select(pair => (pair.Key, pair.Value, false)));

    public string? Text(string key) => Own(key)?.ToString() ?? parent?.Text(key);

    /// <summary>
    /// The fallback counts only if neither the model nor a base has the key; text that is no number
    /// throws.
    /// </summary>
    public float Number(string key, float otherwise) => Text(key) is { } text ? new Words(text).Number() : otherwise;

    public static IEnumerable<KeyValuePair<string, string>> Pairs(YamlNode? node) =>
        node switch
        {
            null => [],
            YamlMappingNode map => map.Select(pair => KeyValuePair.Create(pair.Key.ToString(), pair.Value.ToString())),
            _ => throw new FormatException($"names with values are expected at line {node.Start.Line}"),
        };

    /// <summary>
    /// The string becomes a scalar node, and nodes compare by content, so the lookup finds the key.
    /// </summary>
    YamlNode? Own(string key) => entry.Children.TryGetValue(key, out var value) ? value : null;
}
