using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Ombrel.Engine;

/// <summary>How one sound is made. A file under content/sounds maps names to recipes.</summary>
public sealed class SoundRecipe
{
    internal const int EchoCount = 3;

    /// <summary>Decibels below full scale of the loudest tenth of a second.</summary>
    public float Level { get; init; } = -20;

    /// <summary>The share by which each playing is detuned at most.</summary>
    public float Spread { get; init; }

    /// <summary>Seconds of one step of the layers' notes.</summary>
    public float Step { get; init; } = 1;

    /// <summary>Seconds between echoes; 0 for none.</summary>
    public float Echo { get; init; }

    /// <summary>The sound is as long as its longest layer. Shorter ones repeat, and what rings past the end wraps round.</summary>
    public bool Loop { get; init; }

    public List<SoundLayer> Layers { get; init; } = [];

    /// <summary>Seconds.</summary>
    [YamlIgnore]
    public float Length { get; private set; }

    internal Score[] Scores { get; private set; } = [];

    /// <exception cref="FormatException">It names the file and the place of the mistake.</exception>
    public static Dictionary<string, SoundRecipe> Parse(string yaml, string fileName)
    {
        var recipes = Read(yaml, fileName);
        foreach (var (name, recipe) in recipes)
        {
            try
            {
                recipe.Arrange();
            }
            catch (FormatException mistake)
            {
                throw new FormatException($"{fileName}, {name}: {mistake.Message}.");
            }
        }
        return recipes;
    }

    static Dictionary<string, SoundRecipe> Read(string yaml, string fileName)
    {
        try
        {
            return new DeserializerBuilder()
                    .WithNamingConvention(CamelCaseNamingConvention.Instance)
                    .WithDuplicateKeyChecking()
                    .Build()
                    .Deserialize<Dictionary<string, SoundRecipe>?>(yaml)
                ?? [];
        }
        catch (YamlException mistake)
        {
            throw new FormatException($"{fileName}, line {mistake.Start.Line}: {mistake.GetBaseException().Message}");
        }
    }

    void Arrange()
    {
        if (Layers.Count == 0)
            throw new FormatException("it has no layers");
        Scores = [.. Layers.Select(layer => new Score(layer, layer.Step ?? Step))];
        Length = Loop ? Scores.Max(score => score.Length) : Scores.Max(score => score.End) + EchoCount * Echo;
        if (Loop && Scores.Any(score => MathF.Abs(MathF.IEEERemainder(Length, score.Length)) > 0.001f))
            throw new FormatException("a layer does not fit into the loop a whole number of times");
    }
}
