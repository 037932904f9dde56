using System.Collections.Concurrent;

namespace Ombrel.Engine;

/// <summary>The packaged recipes and their samples. Neither ever changes, so all runs and threads share them.</summary>
public static class SoundLibrary
{
    static readonly Lazy<Dictionary<string, SoundRecipe>> All = new(Load);
    static readonly ConcurrentDictionary<string, Lazy<Task<float[]>>> Renderings = new();

    public static IReadOnlyDictionary<string, SoundRecipe> Recipes => All.Value;

    /// <summary>The sound's samples, synthesised once on a worker thread.</summary>
    public static Task<float[]> Render(string name) =>
        Renderings.GetOrAdd(name, static name => new(() => Task.Run(() => Synthesiser.Render(Recipes[name])))).Value;

    /// <summary>Synthesises every sound ahead of its first use, one at a time so that the game keeps its cores.</summary>
    public static async Task RenderAll()
    {
        foreach (string name in Recipes.Keys)
            await Render(name);
    }

    static Dictionary<string, SoundRecipe> Load()
    {
        var recipes = new Dictionary<string, SoundRecipe>();
        foreach (string file in Package.Files("sounds", "*.yaml"))
        foreach (var (name, recipe) in SoundRecipe.Parse(File.ReadAllText(file), Path.GetFileName(file)))
        {
            if (!recipes.TryAdd(name, recipe))
                throw new FormatException($"{Path.GetFileName(file)}: another file already has a sound \"{name}\".");
        }
        return recipes;
    }
}
