using System.Diagnostics.CodeAnalysis;

namespace Ombrel.Engine;

/// <summary>"Is it there?", for references that may be unset or may have outlived their object.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? target) => target is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Transform? target) => target is { Object.IsDestroyed: false };
}
