/*
 * Plays the paid leaderboard dialog through a Pilot and checks its rows, its daily box and its
 * reward tiers. Most tests open the dialog with Open, tap buttons by name and read back the labels
 * and pictures of the rows on show. The vacant-place test scripts the answers to request 10090
 * instead, and queues them before the dialog is opened.
 */
using static Ombrel.Game.Tests.EventStory;

namespace Ombrel.Game.Tests;

public class LeaderboardTests
{
    [Theory]
    [InlineData(0, "Unranked")]
    [InlineData(99999, "1")]
    public void The_player_stands_among_the_rivals(int score, string rank)
    {
        using var game = Open(UIDlgId.PaidLeaderboardDlg, account => account.Account.Leaderboard.Score = score);
        var places = Pilot
            .AllShown<RankingItem>()
            .ConvertAll(item => item.Object.AllBelow<Label>().Select(label => label.Text).ToList());

        // The player's own row comes last. The rank 1 row stands at index 1, not 0, so a score of
        // 99999 shows the same words at index 1 and at the end, while a score of 0 leaves the
        // player in the last row alone.
        Assert.Equal(21, places.Count);
        Assert.Equal([rank, $"ID:{PlayerDataMgr.Instance.roleId}", $"{score}"], places[^1]);
        Assert.Equal(score > 0, places[1].SequenceEqual(places[^1]));
    }

    [Fact]
    public void The_daily_box_pays_once_and_turns_grey()
    {
        using var game = Open(UIDlgId.PaidLeaderboardDlg);
        var box = game.Shown<PaidLeaderboardDlg>().Object.Descendant("BoxIconBtn")!;
        Assert.True(HasRedPoint(box));

        Assert.Equal([(ItemId.Diamond, 10), (ItemId.Gold, 500)], game.TapForGoods("BoxIconBtn"));
        Assert.Empty(game.TapForGoods("BoxIconBtn"));

        // One request for two taps shows that the second tap was stopped in the client and not
        // turned down by the server.
        Assert.Equal(1, game.SentCount(10091));
        Assert.Equal(["{}"], RecordedEvents.In(game.DataFolder, "payranking_box"));
        Assert.False(HasRedPoint(box));
        Assert.Contains(box.AllBelow<Picture>(), picture => picture.Material == PictureMaterial.Grey);
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void A_place_that_nobody_holds_shows_its_empty_id_and_the_vacant_word()
    {
        using var game = Pilot.AtHome(stage: 7);
        // The first group holds one player and the second none. A group's position gives its rank,
        // so the empty one has to appear as rank 2.
        const string board =
            "{'foundInRanking':false,'pickupStatus':1,'playerRanking':0,'playerScore':0,"
            + "'start':'0','end':'4102444800000','playersRanking':[{'playerRankings':"
            + "[{'playerId':4711,'score':'9000','lastUpdate':''}]},{'playerRankings':[]}]}";
        game.Answer(10090, board); // the button's look
        game.Answer(10090, board); // the dialog's own
        game.OpenEvent(UIDlgId.PaidLeaderboardDlg);

        var shown = Pilot.AllShown<RankingItem>().ConvertAll(item => ShownWords(item.Object));
        Assert.Contains(shown, words => words.SequenceEqual(["1", "ID:4711", "9000"]));
        Assert.Contains(shown, words => words.SequenceEqual(["2", "ID:0", LanguageMgr.Text(Texts.Leaderboard.Vacant)]));
    }

    [Fact]
    public void The_board_that_a_box_claim_fetches_opens_on_the_ranking()
    {
        using var game = Open(UIDlgId.PaidLeaderboardDlg);
        game.Tap("RewardBtn");
        // The tiers must have replaced the podium here, or its return after the claim would prove
        // nothing.
        Assert.Empty(Pilot.AllShown<RankingItem>().OfType<PodiumItem>());

        game.TapForGoods("BoxIconBtn");

        Assert.Equal(3, Pilot.AllShown<RankingItem>().OfType<PodiumItem>().Count());
        Assert.Empty(Pilot.AllShown<RewardItem>());
    }

    [Fact]
    public void A_tier_names_a_single_rank_alone_and_only_the_podium_ranks_wear_a_medal()
    {
        using var game = Open(UIDlgId.PaidLeaderboardDlg);
        game.Tap("RewardBtn");

        // Pairs the first label of a tier with its first visible "medal-" sprite. A picture
        // without a sprite fails the comparison with true and is passed over, and a tier without a
        // medal yields null.
        var tiers = Pilot
            .AllShown<RewardItem>()
            .ConvertAll(tier =>
                (
                    tier.Object.AllBelow<Label>().First().Text,
                    tier.Object.AllBelow<Picture>()
                        .FirstOrDefault(picture =>
                            picture.Object.ActiveInScene && picture.Sprite?.Name.StartsWith("medal-") == true
                        )
                        ?.Sprite?.Name
                )
            );

        Assert.Equal([("1", "medal-1"), ("2", "medal-2"), ("3", "medal-3"), ("4~10", null), ("11~20", null)], tiers);
    }

    /// <summary>
    /// Hidden labels are dropped because the callers compare the whole sequence of a row's words.
    /// </summary>
    static List<string> ShownWords(SceneObject within) =>
        [.. within.AllBelow<Label>().Where(label => label.Object.ActiveInScene).Select(label => label.Text)];
}
