namespace Ombrel.Game;

/// <summary>Where the latest damage numbers began, so that a blast in a crowd shows a few that can be read, not a heap.</summary>
public sealed class NumberSpots
{
    /// <summary>Seconds in which a number rises by its own height, and so makes room for the next.</summary>
    const float HoldTime = 0.16f;

    /// <summary>The room that a digit takes, in font sizes.</summary>
    const float DigitWidth = 0.66f;

    readonly (Vector2 At, float Size, float Until)[] latest = new (Vector2, float, float)[32];
    int next;

    /// <returns>False when a number at least as large has just begun there.</returns>
    public bool Claim(Vector2 at, int digits, float fontSize)
    {
        var (now, width) = (Clock.RealTime, digits * DigitWidth * fontSize);
        foreach (var spot in latest)
        {
            var apart = Vector2.Abs(spot.At - at);
            if (spot.Until > now && spot.Size >= fontSize && apart.X < width && apart.Y < fontSize)
                return false;
        }
        latest[next] = (at, fontSize, now + HoldTime);
        next = (next + 1) % latest.Length;
        return true;
    }
}
