namespace Ombrel.Game;

/// <summary>Holds the two walls of one segment of a corridor.</summary>
public sealed class Bounds : Component
{
    /// <summary>0 for the segment that the hero is in, -1 and 1 for its neighbours.</summary>
    int boundsId;

    public void SetBoundsId(int id) => boundsId = id;

    public int GetBoundsId() => boundsId;
}
