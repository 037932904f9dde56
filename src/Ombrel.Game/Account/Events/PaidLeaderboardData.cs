namespace Ombrel.Game;

public sealed class PaidLeaderboardData
{
    public bool foundInRanking;

    /// <summary>0 while today's box is still to be claimed.</summary>
    public int pickupStatus;

    /// <summary>Twenty rows, from rank 1.</summary>
    public List<PlayersRanking> playersRanking = [];

    /// <summary>The player's rank; 0 when unranked.</summary>
    public int playerRanking;
    public int playerScore;

    // The event's window, as DateText.
    public string start = "";
    public string end = "";
}

public sealed class PlayersRanking
{
    /// <summary>The score of a rank that nobody holds.</summary>
    public const string Vacant = "hide";

    public int playerId;
    public string score = Vacant;
    public string lastUpdate = "";
}
