namespace Ombrel.Engine;

/// <summary>The finger, which on a desktop is the mouse, as it is in this frame whatever lies under it.</summary>
public static class Pointer
{
    static InputFeed Input => Runtime.Current.Input;

    /// <summary>In canvas units from the bottom left.</summary>
    public static Vector2 Position => Input.Position;

    /// <summary>It went down in this frame.</summary>
    public static bool Pressed => Input.Pressed;

    public static bool Held => Input.Held;

    /// <summary>It came up in this frame.</summary>
    public static bool Released => Input.Released;

    /// <summary>Notches turned in this frame; positive is away from the user.</summary>
    public static float Wheel => Input.Wheel;
}
