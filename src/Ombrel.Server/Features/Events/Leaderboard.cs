/*
 * Ranks the player's score among rivals from the sheets, whose scores grow day by day to their
 * full value at the end of the round. Rank builds the table anew on each call, for Show with
 * today's share and for CatchUp with the final one. CatchUp settles the stored round and queues
 * the reward through Post, so it has to run before Post.Deliver for the letter to appear at the
 * same sign-in.
 */
namespace Ombrel.Server;

public sealed class LeaderboardRound
{
    public int FirstDay { get; init; }
    public int Score { get; set; }
}

/// <summary>The player's spending against invented rivals. A round's reward comes by mail.</summary>
static class Leaderboard
{
    /// <summary>How much of their final score the rivals have on the first day.</summary>
    const double EarlyShare = 0.5;

    readonly record struct Place(int Rank, PayRankingInfo Tier, Rival Spender);

    public static void CatchUp(Visit visit)
    {
        if (!Period(visit).Replaces(visit.Account.Leaderboard.FirstDay, visit.Now))
            return;
        // Find returns a default Place with rank 0 when the player holds none, so the pattern lets
        // only a real place win. This must come before the round is replaced, because Rank reads
        // the score from the stored round.
        if (Rank(visit, share: 1).Find(place => place.Spender.PlayerId == visit.Id) is { Rank: > 0 } won)
            Post.Queue(
                visit,
                MailOccasion.Ranking,
                won.Tier.payRankingRewardList.ConvertAll(r => new Lot(r.id, r.num))
            );
        visit.Account.Leaderboard = new() { FirstDay = Period(visit).FirstDay };
    }

    public static object Show(Visit visit)
    {
        var period = Period(visit);
        // In a round of 7 days the share is 0.5 + 0.5 × 1/7, about 0.57, on the first day and
        // exactly 1 on the seventh, which matches the share that CatchUp settles with.
        var places = Rank(visit, double.Lerp(EarlyShare, 1, (visit.Now.Day - period.FirstDay + 1.0) / period.Days));
        var rank = places.Find(place => place.Spender.PlayerId == visit.Id).Rank;
        var lastUpdate = visit.Now.StartOf(visit.Now.Day).ToString();
        return new
        {
            foundInRanking = rank > 0,
            pickupStatus = visit.Today.LeaderboardBox ? 1 : 0,
            playersRanking = visit.Tables.payRankingConfig.Rows.Select(tier => new
            {
                playerRankings = places
                    .Where(place => place.Tier == tier)
                    .Select(place => new
                    {
                        place.Spender.PlayerId,
                        place.Spender.Score,
                        lastUpdate,
                    }),
            }),
            playerRanking = rank,
            start = visit.Now.StartOf(period.FirstDay).ToString(),
            end = visit.Now.StartOf(period.EndDay).ToString(),
            playerScore = visit.Account.Leaderboard.Score,
        };
    }

    public static object ClaimBox(Visit visit)
    {
        // The flag belongs to the day and not to the round, so the box comes back daily and needs
        // no rank.
        Refusal.Unless(!visit.Today.LeaderboardBox, Refused.AlreadyDone);
        visit.Today.LeaderboardBox = true;
        return visit.Award(visit.Sheets.Rules.LeaderboardBox);
    }

    /// <summary>A place stays empty when the best spender left has not passed its tier's score.</summary>
    static List<Place> Rank(Visit visit, double share)
    {
        var rivals = visit.Sheets.Rivals.Select(rival => rival with { Score = (int)(rival.Score * share) });
        var player = new Rival(visit.Id, visit.Account.Leaderboard.Score);
        // The sort is stable and the player is appended last, so a rival with the same score ranks
        // above the player.
        var waiting = new Queue<Rival>(rivals.Append(player).OrderByDescending(spender => spender.Score));
        List<Place> places = [];
        // A spender who misses one tier's score keeps waiting for the next. If rank 1 requires
        // 1000 and ranks 2 to 3 require 500, scores of 900 and 400 leave rank 1 empty, put 900 on
        // rank 2 and leave rank 3 empty.
        foreach (var tier in visit.Tables.payRankingConfig.Rows)
            for (var rank = int.Parse(tier.f_rankingList[0]); rank <= int.Parse(tier.f_rankingList[^1]); rank++)
                if (waiting.TryPeek(out var best) && best.Score > tier.f_require)
                    places.Add(new(rank, tier, waiting.Dequeue()));
        return places;
    }

    static Period Period(Visit visit) => visit.Now.Every(visit.Sheets.Rules.LeaderboardDays);
}
