namespace Ombrel.Game;

public enum MilestoneName
{
    Chapter1_5mins = 0,
    Chapter1_success = 1,
    Chapter2_success = 2,
    Chapter3_success = 3,
    ADS_10 = 4,
    ADS_20 = 5,
    ADS_40 = 6,
}

/// <summary>Where an attribution service would hear of milestones. This build has none.</summary>
public sealed class MilestoneAgent
{
    public static MilestoneAgent Instance => Registry.Get<MilestoneAgent>();

    public void ReportMilestone(MilestoneName name) { }
}
