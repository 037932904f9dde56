namespace Ombrel.Game;

/// <summary>The spending leaderboard: the top twenty, the player's own rank, and the daily box.</summary>
public sealed class PaidLeaderboardMgr : EventModel
{
    const int RowCount = 20;

    /// <summary>The server sends the ranks in groups: one each for the podium, then ranks 4 to 10 and 11 to 20.</summary>
    static readonly (int FirstRow, int MostRows)[] Groups = [(0, 1), (1, 1), (2, 1), (3, RowCount), (10, RowCount)];

    public static PaidLeaderboardMgr instance => Registry.Get<PaidLeaderboardMgr>();

    public PaidLeaderboardData pData = new();

    /// <summary>The items of the last daily box.</summary>
    public List<RewardItemData> rewardItemList = [];

    /// <summary>Runs after every leaderboard reply; a box claim runs it and clears it.</summary>
    public Action? ActionBack;

    protected override bool HasRedPoint => pData.pickupStatus == 0;

    public void GetPaidLeaderboardDataBack(string bodyStr)
    {
        var reply = ReadLogged("付费排行榜-查看返回来的数据", bodyStr);
        pData = new()
        {
            foundInRanking = reply["foundInRanking"].Bool,
            pickupStatus = reply["pickupStatus"].Int,
            playersRanking = [.. Enumerable.Range(0, RowCount).Select(_ => new PlayersRanking())],
            playerRanking = reply["playerRanking"].Int,
            start = DateString(reply["start"].Text),
            end = DateString(reply["end"].Text),
            playerScore = reply["playerScore"].Int,
        };
        foreach (var (group, place) in reply["playersRanking"].Zip(Groups))
        {
            if (!group.Has("playerRankings"))
                continue;
            foreach (var (index, entry) in group["playerRankings"].Take(place.MostRows).Index())
                Assignment(entry, place.FirstRow + index);
        }
        ActionBack?.Invoke();
        OnRefreshRedPointAction.Raise();
    }

    /// <summary>The daily box's reply. The board stays as it is until the dialog has fetched it again.</summary>
    public void GetPaidLeaderboardBoxBox(string bodyStr)
    {
        rewardItemList = ReadLogged("付费排行榜-每日签到返回来的数据", bodyStr)["items"].Map(RewardItemData.Read);
        RunOnce(ref ActionBack);
        OnRefreshRedPointAction.Raise();
    }

    void Assignment(JsonTree jsonData, int pDataId)
    {
        if (pDataId < RowCount)
            pData.playersRanking[pDataId] = new()
            {
                playerId = jsonData["playerId"].Int,
                score = jsonData["score"].Text,
                lastUpdate = jsonData["lastUpdate"].Text,
            };
    }
}
