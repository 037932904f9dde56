namespace Ombrel.Game;

/// <summary>What a request can do to a time box.</summary>
public static class TimeBoxOperation
{
    public const int StartUnlocking = 1;
    public const int Open = 2;
    public const int OpenForDiamonds = 3;
    public const int LevelUpByAd = 4;
    public const int SpeedUpByAd = 5;
}
