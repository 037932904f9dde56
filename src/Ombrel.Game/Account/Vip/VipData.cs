namespace Ombrel.Game;

public sealed class VipData
{
    public bool activated;

    /// <summary>-1 until the first reply.</summary>
    public int currentLevel = -1;
    public int currentExp;
    public List<PickedRecordsData> pickedRecordsData = [];

    /// <summary>The items of the last claim.</summary>
    public List<RewardItemData> rewardItemList = [];
}

/// <summary>What has been taken of one VIP level.</summary>
public sealed class PickedRecordsData
{
    public int giftId;
    public int level;

    /// <summary>The <see cref="ClaimState"/> of the level's free reward.</summary>
    public int expPickupStatus;

    /// <summary>The level's gift: 0 not attained, 1 on sale, otherwise bought.</summary>
    public int giftPickupStatus;

    /// <summary>1 while the level-up is still to be announced.</summary>
    public int vipUpLvTip;

    public static PickedRecordsData Read(JsonTree record, int vipUpLvTip) =>
        new()
        {
            giftId = record["giftId"].Int,
            level = record["level"].Int,
            expPickupStatus = record["expPickupStatus"].Int,
            giftPickupStatus = record["giftPickupStatus"].Int,
            vipUpLvTip = vipUpLvTip,
        };
}
