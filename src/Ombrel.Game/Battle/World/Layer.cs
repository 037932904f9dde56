namespace Ombrel.Game;

/// <summary>The physics layers.</summary>
public static class Layer
{
    public const int Default = 0;
    public const int UI = 5;
    public const int bullet = 8;
    public const int Player = 9;
    public const int Enemy = 10;

    /// <summary>The ground, which rays find.</summary>
    public const int Scene = 11;

    /// <summary>What the hero cannot walk through: arena walls and obstacles.</summary>
    public const int Wall = 12;

    /// <summary>Supply boxes.</summary>
    public const int Box = 13;
    public const int EnemyBullet = 14;

    /// <summary>Tells the engine the names by which queries may ask for layers.</summary>
    public static void NameAll()
    {
        Physics.NameLayer(Enemy, nameof(Enemy));
        Physics.NameLayer(Scene, nameof(Scene));
        Physics.NameLayer(Wall, nameof(Wall));
        Physics.NameLayer(Box, nameof(Box));
    }
}
