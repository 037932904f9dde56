namespace Ombrel.Server;

public sealed class SurpriseRound
{
    public int FirstDay { get; init; }

    /// <summary>Daily boxes collected without a gap, and the day that the last of them stands for.</summary>
    public int Streak { get; set; }
    public int LastDay { get; set; }

    /// <summary>Missed days that can still be made up.</summary>
    public int Chances { get; set; }
    public SortedSet<int> Milestones { get; init; } = [];

    /// <summary>The paid boxes bought and the free ones claimed.</summary>
    public SortedSet<int> Opened { get; init; } = [];
}
