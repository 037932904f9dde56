/*
 * Gathers the models, motions and colours of a set of YAML files, and compiles a model only when
 * it is first asked for. The constructor reads all files into plain dictionaries that nothing
 * alters afterwards, so threads can share them while finished assets collect in a concurrent one.
 * During compiling, motions are looked up through Motion, and a source reaches its base through
 * Source. Faults in reading and compiling pass through Blaming, which names the file or model they
 * came from.
 */
using System.Collections.Concurrent;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Ombrel.Engine;

/// <summary>The models of a set of files, each worked out when it is first asked for. Safe from any thread.</summary>
public sealed class ModelLibrary
{
    /// <summary>
    /// A chain of bases that loops back never ends by itself, so Source counts its steps and takes
    /// a chain beyond this depth for a loop.
    /// </summary>
    const int DeepestBase = 16;

    /// <summary>
    /// Lazy keeps a failure as it keeps a value: after one faulty file, each later use of Packaged
    /// throws the same fault.
    /// </summary>
    static readonly Lazy<ModelLibrary> InPackage = new(() =>
        new(Package.Files("models", "*.yaml").Select(file => (Path.GetFileName(file), File.ReadAllText(file))))
    );

    readonly OrderedDictionary<string, (string File, YamlNode Entry)> entries = [];
    readonly Dictionary<string, (float Seconds, string Statements)> motions = [];
    readonly ConcurrentDictionary<string, ModelAsset> assets = [];

    public ModelLibrary(IEnumerable<(string File, string Text)> files)
    {
        var colours = new Dictionary<string, string>();
        foreach (var (file, text) in files)
            Blaming(file, () => Read(file, text, colours));
        Palette = new(colours, null);
    }

    /// <summary>The models of content/models.</summary>
    public static ModelLibrary Packaged => InPackage.Value;

    public IEnumerable<string> Names => entries.Keys;

    internal Palette Palette { get; }

    public bool Has(string name) => entries.ContainsKey(name);

    public string FileOf(string name) => entries[name].File;

    /// <exception cref="FormatException">There is no such model, or its entry is faulty.</exception>
    public ModelAsset Get(string name) => assets.GetOrAdd(name, static (name, self) => self.Compile(name), this);

    /// <summary>Like <see cref="Get"/>, but gives none for a base or part that leaves colours or groups to its users.</summary>
    public ModelAsset? GetUnlessUnfinished(string name)
    {
        // GetOrAdd stores nothing when compiling throws, so an unfinished model is compiled again
        // on the next call. A fault in a model that no entry builds on still reaches the caller.
        try
        {
            return Get(name);
        }
        catch (FormatException) when (entries.Values.Any(other => BuildsOn(other.Entry, name)))
        {
            return null;
        }
    }

    /// <summary>
    /// The space added to both sides makes the name match whole: for "leg", the line "use leg"
    /// counts and "use legs" does not.
    /// </summary>
    static bool BuildsOn(YamlNode entry, string name) =>
        entry.AllNodes.OfType<YamlScalarNode>().Any(line => $"{line} ".StartsWith($"use {name} "))
        || (entry is YamlMappingNode keys && keys.Children.TryGetValue("base", out var parent) && $"{parent}" == name);

    internal ModelSource Source(string name, int depth = 0) =>
        depth > DeepestBase ? throw new FormatException($"'{name}' is its own base")
        : entries.TryGetValue(name, out var found) ? new(found.Entry, parent => Source(parent, depth + 1))
        : throw new FormatException($"there is no model '{name}'");

    internal (float Seconds, string Statements) Motion(string name) =>
        motions.TryGetValue(name, out var motion)
            ? motion
            : throw new FormatException($"'{name}' is no option, channel or motion");

    ModelAsset Compile(string name) =>
        Blaming($"Model {name}", () => new ModelCompiler(this).Compile(name, Source(name)));

    /// <summary>
    /// Returns the stream only because Blaming needs a result; the constructor drops it.
    /// </summary>
    YamlStream Read(string file, string text, Dictionary<string, string> colours)
    {
        var yaml = new YamlStream();
        yaml.Load(new StringReader(text));
        foreach (
            var (key, entry) in yaml.Select(document => document.RootNode)
                .OfType<YamlMappingNode>()
                .SelectMany(map => map)
        )
        {
            // Two names are reserved and cannot be models. Add throws on a colour or motion given
            // twice, even in different files.
            var name = key.ToString();
            if (name == "palette")
                foreach (var (colour, value) in ModelSource.Pairs(entry))
                    colours.Add(colour, value);
            else if (name == "motions")
                foreach (var (header, statements) in ModelSource.Pairs(entry))
                {
                    var words = new Words(header);
                    motions.Add(words.Word(), (words.Number(), statements));
                }
            else if (!entries.TryAdd(name, (file, entry)))
                throw new FormatException($"'{name}' is already in {FileOf(name)}");
        }
        return yaml;
    }

    static T Blaming<T>(string culprit, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception fault) when (fault is FormatException or YamlException or ArgumentException)
        {
            // ArgumentException is caught too, since that is how Dictionary.Add reports a
            // duplicate.
            var line = fault is YamlException yaml ? $" (line {yaml.Start.Line})" : "";
            throw new FormatException($"{culprit}{line}: {fault.Message}", fault);
        }
    }
}
