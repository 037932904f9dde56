namespace Ombrel.Game;

public sealed class TurntableData
{
    /// <summary>Spins that the event allows.</summary>
    public int configPickedTimes;
    public int itemId;

    /// <summary>Spins taken.</summary>
    public int currentPickedTimes;
    public int baseNum;
    public int vipLevel;
    public int vipPickedTimes;

    // The outcome of the last spin.
    public int multiple;
    public List<RewardItemData> rewardItemList = [];

    // The event's window, as DateText.
    public string activityStart = "";
    public string activityEnd = "";

    /// <summary>The item that the turntable pays, as text; "0" until the first reply.</summary>
    public string activityType => itemId.ToString();
}
