namespace Ombrel.Server;

/// <summary>A fight that the server has seen begin and whose result has not come yet.</summary>
public sealed class OpenFight
{
    /// <summary>As the reports have it: 1 a stage, 3 the daily challenge, and 4 here for a box stage.</summary>
    public int Type { get; init; }

    /// <summary>Only a box stage names its stage when it begins.</summary>
    public int StageId { get; init; }
}
