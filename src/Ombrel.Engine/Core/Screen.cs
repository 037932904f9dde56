namespace Ombrel.Engine;

/// <summary>The screen as the game sees it. The window scales and letterboxes it.</summary>
public static class Screen
{
    public const float Width = 750;
    public const float Height = 1334;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;
}
