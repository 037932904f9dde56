namespace Ombrel.Game;

/// <summary>The kind of ad asked for. Every kind shows the rewarded video.</summary>
public enum AdType
{
    BANNER = 0,
    VIDEO = 1,
    SPLASH = 2,
    INTERSTITIAL = 3,
}
