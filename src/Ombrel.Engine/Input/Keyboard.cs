namespace Ombrel.Engine;

public static class Keyboard
{
    /// <summary>The characters typed since the last frame.</summary>
    public static string Typed => Runtime.Current.Input.Typed;

    /// <summary>The key went down in this frame.</summary>
    public static bool Pressed(Key key) => Runtime.Current.Input.Keys.Contains(key);
}
