using System.Diagnostics.CodeAnalysis;

namespace Ombrel.Engine;

/// <summary>A sound, known by the name of its recipe under content/sounds.</summary>
public sealed record SoundClip(string Name)
{
    /// <summary>Seconds at pitch 1.</summary>
    public float Length => SoundLibrary.Recipes[Name].Length;

    public bool Exists => SoundLibrary.Recipes.ContainsKey(Name);

    [return: NotNullIfNotNull(nameof(name))]
    public static implicit operator SoundClip?(string? name) => name is null ? null : new SoundClip(name);
}
