namespace Ombrel.Engine;

/// <summary>A picture, known by the name of its file under content/art. Only the renderer ever opens it.</summary>
public record Sprite(string Name)
{
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(name))]
    public static implicit operator Sprite?(string? name) => name is null ? null : new Sprite(name);
}
