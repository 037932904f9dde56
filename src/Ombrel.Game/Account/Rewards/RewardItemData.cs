namespace Ombrel.Game;

/// <summary>A reward line of the VIP, turntable, surprise-box and leaderboard replies.</summary>
public sealed class RewardItemData
{
    public int id;
    public int num;

    public static RewardItemData Read(JsonTree line) => new() { id = line["id"].Int, num = line["num"].Int };
}
