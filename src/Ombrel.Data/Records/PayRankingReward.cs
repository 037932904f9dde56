/*
 * Turns "id,number" entries into leaderboard rewards; "5,10" gives id 5 and num 10, and extra
 * fields are ignored.
 */
namespace Ombrel.Data;

/// <summary>A reward of a leaderboard tier.</summary>
public sealed class PayRankingReward
{
    public int id;
    public int num;

    public static PayRankingReward Parse(List<string> list) => new() { id = list.Int(0), num = list.Int(1) };

    public static List<PayRankingReward> ParseAwardClassInfo(List<string> list) => list.Entries(Parse);
}
