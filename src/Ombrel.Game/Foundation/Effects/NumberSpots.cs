namespace Ombrel.Game;

/// <summary>
/// The damage numbers on the screen, so that a blast in a crowd shows every number and still leaves them readable:
/// where a new one begins over <see cref="MostOnOneSpot"/> others, the oldest of them gives way at once, and so does the
/// last number of the same target.
/// </summary>
public sealed class NumberSpots
{
    /// <summary>Numbers that may overlap on one spot.</summary>
    public const int MostOnOneSpot = 3;

    readonly List<ShowWave> shown = [];
    readonly List<ShowWave> below = [];

    public IReadOnlyList<ShowWave> Shown => shown;

    /// <summary>Takes in a number that begins now, and makes the oldest of those beneath it give way.</summary>
    public void Claim(ShowWave number)
    {
        below.Clear();
        foreach (var other in shown)
        {
            if (other.IsGivingWay)
                continue;
            // A target that is struck again and again shows its latest hit, not a column of them.
            if (other.Target == number.Target)
                other.GiveWay();
            else if (Overlap(number, other))
                below.Add(other);
        }
        // The list is in the order of their beginnings, so the first are the oldest.
        for (var i = 0; i <= below.Count - MostOnOneSpot; i++)
            below[i].GiveWay();
        shown.Add(number);
    }

    public void Leave(ShowWave number) => shown.Remove(number);

    /// <summary>When each covers at least half of the other's width and height.</summary>
    public static bool Overlap(ShowWave one, ShowWave other)
    {
        var apart = Vector2.Abs(one.Spot - other.Spot);
        var size = Vector2.Min(one.Extent, other.Extent);
        return apart.X < size.X / 2 && apart.Y < size.Y / 2;
    }
}
