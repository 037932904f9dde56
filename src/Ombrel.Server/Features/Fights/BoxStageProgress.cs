namespace Ombrel.Server;

public sealed class BoxStageProgress
{
    public StageLadder Ladder { get; init; } = new();

    /// <summary>The chests that the running fight may drop, kept so that a resumed fight still gets them.</summary>
    public List<int> Offered { get; set; } = [];
    public int OfferedOnStage { get; set; }

    public List<HeldBox> Boxes { get; init; } = [];
    public int BoxesWon { get; set; }
    public BoxGuarantee Guarantee { get; set; }
}

/// <param name="BoxId">The least that the guaranteed box will be.</param>
/// <param name="BoxesBefore">Boxes still to be won before it.</param>
public readonly record struct BoxGuarantee(int BoxId, int BoxesBefore);

public sealed class HeldBox
{
    public string Id { get; init; } = "";
    public int BoxId { get; set; }
    public bool Upgraded { get; set; }

    /// <summary>Null until its unlocking is started.</summary>
    public long? ReadyAt { get; set; }
}
