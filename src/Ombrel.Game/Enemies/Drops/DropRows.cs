namespace Ombrel.Game;

/// <summary>The rows of the probability table that a fight asks for by number.</summary>
public static class DropRows
{
    public const int StartGems = 301;
    public const int ScatteredGems = 302;
    public const int FirstStageTreasure = 404;
    public const int Treasure = 405;
    public const int SupplyBox = 408;

    /// <summary>These hold nothing but gems, so a pet may swap their outcome for a large one.</summary>
    public static bool IsGems(int row) => row is >= 301 and <= 309;
}
