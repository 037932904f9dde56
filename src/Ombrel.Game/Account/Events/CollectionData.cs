namespace Ombrel.Game;

/// <summary>One step of the surprise box's collection track.</summary>
public sealed class CollectionData
{
    /// <summary>The amount that reaches this step.</summary>
    public int f_value;

    /// <summary>A <see cref="ClaimState"/>; any value past claimable counts as claimed.</summary>
    public int state;

    // The reward.
    public int id;
    public int num;

    public bool IsClaimed => state is not (ClaimState.Pending or ClaimState.Claimable);

    public static CollectionData Read(JsonTree step) =>
        new()
        {
            id = step["id"].Int,
            num = step["num"].Int,
            state = step["state"].Int,
            f_value = step["value"].Int,
        };
}
