namespace Ombrel.Server;

/// <summary>Stages that open one after the other, with the best results on each.</summary>
public sealed class StageLadder
{
    /// <summary>The next stage to clear. The last one stays the furthest for ever.</summary>
    public int Furthest { get; set; } = 1;
    public Dictionary<int, StageBest> Records { get; init; } = [];

    internal StageBest Record(FightOutcome fight, StageConfig stages)
    {
        Refusal.Unless(fight.StageId <= Furthest);
        var best = Records.Ensure(fight.StageId);
        best.Wave = Math.Max(best.Wave, fight.Wave);
        best.Seconds = Math.Max(best.Seconds, fight.Seconds);
        best.Kills = Math.Max(best.Kills, fight.Kills);
        best.Cleared |= fight.Passed;
        if (fight.Passed && fight.StageId == Furthest && Furthest < stages.MaxStageNum())
            Furthest++;
        return best;
    }
}

public sealed class StageBest
{
    public bool Cleared { get; set; }
    public int Wave { get; set; }
    public int Seconds { get; set; }
    public int Kills { get; set; }

    /// <summary>Over all fights; only box stages count them.</summary>
    public int TotalKills { get; set; }

    /// <summary>Claimed stage rewards or, on a box stage, claimed stars.</summary>
    public SortedSet<int> Rewards { get; init; } = [];
    public int ChallengeTier { get; set; }
    public SortedSet<int> ChallengeRewards { get; init; } = [];
    public bool GiftBought { get; set; }
}
