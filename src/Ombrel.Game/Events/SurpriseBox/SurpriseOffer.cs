namespace Ombrel.Game;

/// <summary>The paid box on offer, or the last one bought, and the two free boxes that stand beside it.</summary>
public sealed class SurpriseOffer
{
    const int PaidType = 2,
        FirstFreeType = 3,
        SecondFreeType = 4;

    /// <summary>Each kind has a box for every stage, and the three kinds follow each other in the table.</summary>
    const int Stages = 4;
    const int LastFirstFree = 709,
        LastSecondFree = 713;

    public SurpriseOffer(List<PreviewBoxData> boxes)
    {
        // Whatever the server lists after the box on sale belongs to later stages.
        var earlier = boxes
            .TakeWhile(box => box is not { boxType: PaidType, pickupState: ClaimState.Claimable })
            .ToList();
        var bought = earlier.FindAll(box => box is { boxType: PaidType, pickupState: ClaimState.Claimed });
        Paid = boxes.ElementAtOrDefault(earlier.Count) ?? bought.LastOrDefault() ?? new();
        IsSoldOut = bought.Count >= Stages;
        FirstFree = earlier.FindLast(box => box.boxType == FirstFreeType) ?? Locked(Paid.boxId + Stages);
        SecondFree = earlier.FindLast(box => box.boxType == SecondFreeType) ?? Locked(Paid.boxId + 2 * Stages);
    }

    public PreviewBoxData Paid { get; }
    public PreviewBoxData FirstFree { get; }
    public PreviewBoxData SecondFree { get; }
    public bool IsSoldOut { get; }
    public bool IsOnSale => Paid.pickupState == ClaimState.Claimable;

    /// <summary>The free boxes are those of the last stage: once claimed, there is nothing more to come.</summary>
    public bool IsLastStage => FirstFree.boxId == LastFirstFree || SecondFree.boxId == LastSecondFree;

    PreviewBoxData Locked(int boxId) =>
        Paid.boxId != 0 && ConfigAssetsMgr.Instance._surprisedBoxConfig.GetInfo(boxId) is { } row
            ? new()
            {
                boxId = row.f_box_id,
                boxType = row.f_type,
                itemsReward = "0",
                itemsProbability = row.surprisedBoxHaveToList,
                itemsRewardList = row.surprisedBoxRandomList,
            }
            : new();
}
