/*
 * Saves a fight, closes the game and checks what comes back from the save. A test gets its save by
 * waiting for the game's own or by calling RecordGameInsideData, then ReachResumeOffer restarts
 * the game as far as the offer to continue. Owned and Perks read the live state, so they are taken
 * once before the restart and compared again after it. Others follow the mark for a dead hero, in
 * memory and on the disk, through death, revival and defeat.
 */
using System.Text.Json.Nodes;
using static Ombrel.Data.Enums;

namespace Ombrel.Game.Tests;

public class ResumeTests
{
    /// <summary>
    /// Type and level of what the hero holds, weapons before attributes. Lists are compared in
    /// order, so a resumed fight must also keep the sequence.
    /// </summary>
    static List<(OmbrelOptionsType, int)> Owned =>
        [
            .. OmbrelOptionsMgr
                .Instance.GetOmbrelOptionStrList_Weapon()
                .Concat(OmbrelOptionsMgr.Instance.GetOmbrelOptionStrList_Attribute())
                .Select(option => (option.type, option.level)),
        ];

    static List<Perk> Perks => [.. Enum.GetValues<Perk>().Where(Player.Instance.Has)];

    /// <summary>A fight that has just been saved, as at the end of a wave.</summary>
    static Pilot SavedFight(int stage = 3)
    {
        var game = Pilot.InFight(stage);
        GameInsideData.Instance.RecordGameInsideData();
        return game;
    }

    [Fact]
    public void A_fight_that_was_closed_comes_back_as_it_was_last_saved()
    {
        using var game = Pilot.InFight(3);
        // Choosing 6 twice makes the saved levels matter and not just the types.
        foreach (var option in (int[])[6, 6, 101])
            OmbrelOptionsMgr.Instance.ChooseOmbrelOption((OmbrelOptionsType)option);
        GameInsideData.Instance.AddGameGold(321);
        // Waits for the game to save by itself, for 15 seconds at most; the save must be the one
        // made at second 10.
        game.Fight(15, until: () => GameInsideData.StoredFight is not null);
        var (saved, owned, fights) = (GameInsideData.StoredFight!, Owned, AppData.Instance.playerGameTimes);
        Assert.Equal(10, saved.seconds);

        game.ReachResumeOffer();
        game.Tap("Btn_OnContinueClick");

        // Assert.Subset takes the larger set first: the saved figures must be among the words on
        // the screen, whatever else is shown there.
        Assert.Subset(
            game.Words().ToHashSet(),
            new HashSet<string> { "00:00:10", $"{saved.goldNum}", $"{saved.killEnemyNum}", $"Lv.{saved.roleLevel}" }
        );
        game.Pass(0.4f);
        Assert.Equal((float)saved.roleExp / saved.nextRoleExp, PlayWindow.Instance.ExpShown, 0.01);
        Assert.Equal(owned, Owned);
        // A resumed fight is the same fight and does not count as another game played.
        Assert.Equal(fights, AppData.Instance.playerGameTimes);
    }

    [Theory]
    [InlineData(3, StageType.Normal)]
    [InlineData(3, StageType.Challenge_Two)]
    [InlineData(1, StageType.DailyChallenge)]
    [InlineData(1, StageType.BoxStage)]
    public void A_resumed_fight_of_any_kind_keeps_its_rules_and_its_win_counts(int stage, StageType type)
    {
        using var game = Pilot.InFight(stage, type, account => account.ReachRoleLevel(20));
        var (owned, perks) = (Owned, Perks);
        GameInsideData.Instance.RecordGameInsideData();

        game.ReachResumeOffer();
        game.Tap("Btn_OnContinueClick");
        game.Pass(0.2f);
        Assert.Equal(owned, Owned);
        Assert.Equal(perks, Perks);

        game.WinFight();
        Assert.Equal(FightReport.State.Accepted, game.Shown<FightResultDlg>().Report.resultState);
        // Chests are stored after a win in the box stage and after none of the other kinds.
        Assert.Equal(type == StageType.BoxStage, BoxStageDataMgr.Instance.boxRecordDic.Count > 0);
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void Declining_the_offer_deletes_the_save()
    {
        using var game = SavedFight();

        game.ReachResumeOffer();
        game.Tap("GameContiueTip/Close");

        Assert.Null(GameInsideData.StoredFight);
        Assert.False(GameManager.IsPlaying);
    }

    /// <summary>
    /// Both stages have a save, so at stage 2 it is the offer that is held back.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void A_closed_fight_is_offered_again_from_the_third_stage(int stage, bool isOffered)
    {
        using var game = SavedFight(stage);

        game.RestartAtHome();

        Assert.Equal(isOffered, game.IsShown(UITipId.GameContiue));
    }

    [Fact]
    public void A_death_marks_the_save_until_the_hero_is_revived()
    {
        using var game = Pilot.InFight(3);
        // With no save yet, a change of the life state must not create one.
        GameInsideData.Instance.ChangePlayerLifeState(false);
        Assert.Null(GameInsideData.StoredFight);
        GameInsideData.Instance.RecordGameInsideData();

        game.KillHero();
        Assert.True(GameInsideData.StoredFight!.isDie);

        game.ReviveByAd();
        Assert.False(GameInsideData.StoredFight!.isDie);

        game.LoseFight();
        Assert.Null(GameInsideData.StoredFight);
    }

    [Fact]
    public void A_death_and_a_revive_for_diamonds_are_on_the_disk_before_the_fight_goes_on()
    {
        using var game = Pilot.InFight(3, prepare: account => account[ItemId.Diamond] = 100);
        GameInsideData.Instance.RecordGameInsideData();
        // Puts a save with a living hero on the disk first, so that the later reads find a file
        // and can see the mark change.
        AppData.Instance.WriteNow();

        // A process killed now must not come back with the hero alive.
        game.KillHero();
        Assert.True(DeadOnDisk(game));

        // Nor, once the server has the diamonds, without the fight that they paid for.
        game.WaitFor(UIDlgId.Revive);
        // Stays null until the payment is sent, which is what Until waits for. The callback reads
        // the disk at the moment of the first such request, keeps that answer through ??=, and
        // returns null so that the request goes through unharmed.
        bool? deadWhenPaid = null;
        game.Network.Requests.Mishap = request =>
        {
            if (request.Url.EndsWith("/10017", StringComparison.Ordinal))
                deadWhenPaid ??= DeadOnDisk(game);
            return null;
        };
        game.Tap("Btn_OnReviveDiamondClick");
        game.Until(() => deadWhenPaid is not null);

        Assert.False(deadWhenPaid);
    }

    /// <summary>
    /// Unpacks three layers: the settings file holds the app's data as text, that data holds the
    /// fight as text again, and the fight carries the mark. A missing layer throws and fails the
    /// test.
    /// </summary>
    static bool DeadOnDisk(Pilot game)
    {
        var stored = JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, StoredSettings.FileName)))!;
        var saved = JsonNode.Parse((string)stored[AppData.StoredKey]!)!["gameInsideData"]!.GetValue<string>();
        return JsonNode.Parse(saved)!["isDie"]!.GetValue<bool>();
    }

    [Fact]
    public void A_revive_bought_before_quitting_is_not_offered_again_in_the_resumed_fight()
    {
        using var game = SavedFight();
        game.KillHero();
        game.ReviveByAd();

        game.ReachResumeOffer();
        game.Tap("Btn_OnContinueClick");
        // The first revive was used before the restart, so this second death must lead straight to
        // the result.
        game.KillHero();
        game.WaitFor(UIDlgId.Result);

        Assert.False(game.IsShown(UIDlgId.Revive));
    }

    [Fact]
    public void Pieces_of_the_option_text_that_make_no_sense_are_skipped()
    {
        using var game = SavedFight();
        var save = GameInsideData.StoredFight!;
        // Pieces are split at slashes into type and level. 4,2 and 101,1 are kept; the empty
        // pieces, the 7 without a level, the x that is no number and the unknown type 1001 are
        // passed over.
        save.ombrelData = "4,2//7/x,1/1001,3/101,1/";
        AppData.Instance.gameInsideData = WireJson.Write(save);

        GameInsideData.Instance.ParseGameInsideData();
        game.Pass(0.2f);

        Assert.Equal([(OmbrelOptionsType.Gun, 2), (OmbrelOptionsType.AddPower, 1)], Owned);
    }
}
