/*
 * Plays fights through the pilot and checks the dialog that offers cards at a level-up: its pause,
 * its cards, its refreshes and its hints. A test sets the fight's state first, because the
 * level-up that follows opens the dialog, then acts by taps and keys and reads the result from the
 * cards and the fight's data. While the dialog is up the clock's scale is 0; picking the last card
 * that is due sets it back to 1.
 */
using static Ombrel.Data.Enums;
using Option = Ombrel.Data.Enums.OmbrelOptionsType;

namespace Ombrel.Game.Tests;

public sealed class LevelUpDialogTests
{
    static GameInsideData Fight => GameInsideData.Instance;

    [Theory]
    [InlineData(StageType.Normal, 3)]
    [InlineData(StageType.Challenge_Two, 2)]
    [InlineData(StageType.Challenge_Three, 2)]
    public void A_large_gain_opens_one_level_up_after_the_other_and_keeps_the_rest(StageType type, int cards)
    {
        using var game = Pilot.InFight(stage: 3, type);
        var (hero, ladder) = (Player.Instance, ConfigAssetsMgr.Instance._playerConfig);
        // Leftover drops could add experience of their own and spoil the exact sum below.
        EnemyDropSpawner.Instance.Clear();
        hero.curExperienceValue = 0;
        // Enough for levels 2 and 3 with one point over, which must remain after the second pick.
        hero.AddExperienceValue(ladder[1].exp + ladder[2].exp + 1);

        for (var level = 2; level <= 3; level++)
        {
            game.WaitFor(UIDlgId.OmbrelOptions);
            Assert.Equal(
                (level, cards, false, 0),
                (hero.curLevel, game.Cards.Count, GameManager.IsPlaying, Clock.Scale)
            );
            Assert.Equal(Enumerable.Repeat(1, cards), Blinking(game));
            game.PickCard();
        }

        Assert.Equal((1, true, 1), (hero.curExperienceValue, GameManager.IsPlaying, Clock.Scale));
        Assert.Equal([2, 3], Fight.skillList.Select(pick => pick.Level));
    }

    /// <summary>How many pictures of each card fade and come back while the clock stands still.</summary>
    static int[] Blinking(Pilot game)
    {
        var cards = game
            .Cards.Select(card =>
                card.Object.AllBelow<Picture>().Where(picture => picture.Object.ActiveInScene).ToList()
            )
            .ToList();
        // Starts with the present alpha; four more samples at 0.3 seconds follow, so a picture has
        // five values over 1.2 seconds.
        var seen = cards.Select(card => card.Select(picture => new List<float> { picture.Alpha }).ToList()).ToList();
        for (var sample = 0; sample < 4; sample++)
        {
            game.Pass(0.3f);
            foreach (var (card, alphas) in cards.Zip(seen))
            foreach (var (picture, seenAlphas) in card.Zip(alphas))
                seenAlphas.Add(picture.Alpha);
        }
        // A picture counts as blinking when its alpha swings by more than 0.3 between the samples.
        return [.. seen.Select(card => card.Count(alphas => alphas.Max() - alphas.Min() > 0.3f))];
    }

    [Fact]
    public void The_first_story_leaves_only_the_aura_to_pick()
    {
        using var game = Pilot.InFight(stage: 1, prepare: account => account.Account.StoryId = 0);
        (Fight.ombrelAllowRandomTimes, AppData.Instance.playerGameTimes) = (1, 2);
        game.LevelUp();
        game.HearStory();
        var aura = game.Cards.Single(card => card.type == Option.Region);
        Assert.Equal(
            aura.Object.Rect.CanvasPosition.X,
            game.Shown<OmbrelOptionsDlg>().Object.Descendant("Finger")!.Rect.CanvasPosition.X,
            1f
        );

        // Neither the refresh key nor another card may have an effect while the aura is forced:
        // the one free refresh stays and the dialog remains.
        game.Press(Key.G);
        game.Tap(game.Cards.First(card => card != aura).Object, "Btn_OnClick");
        Assert.Equal((1, true), (Fight.ombrelAllowRandomTimes, game.IsShown(UIDlgId.OmbrelOptions)));

        game.Tap(aura.Object, "Btn_OnClick");
        Assert.True(GameManager.IsPlaying && OmbrelOptionsMgr.Instance.Owns(Option.Region));
    }

    [Fact]
    public void A_first_story_without_a_forced_card_locks_nothing()
    {
        using var game = Pilot.InFight(stage: 1, prepare: account => account.Account.StoryId = 0);
        // In chapter 3 no card is forced, so isReturnClick must stay unset although the story
        // plays.
        Fight.curChapterId = 3;
        game.LevelUp();
        game.HearStory();

        Assert.DoesNotContain(game.Cards, card => card.isReturnClick);
    }

    [Fact]
    public void Free_refreshes_run_out_for_the_key_too_and_an_ad_gives_one_for_each_offer()
    {
        using var game = Pilot.InFight(stage: 3);
        Fight.ombrelAllowRandomTimes = 2;
        game.LevelUp();
        game.Tap("Btn_OnRefreshClick");
        Assert.True(game.Sees(Texts.Fight.FreeRefreshes, 1));
        // One refresh is left after the button, so the first press uses it and the other two must
        // not take the count below 0.
        HeroRig.Times(3, () => game.Press(Key.G));
        Assert.Equal((0, false), (Fight.ombrelAllowRandomTimes, game.CanTap("Btn_OnRefreshClick")));

        // An ad left early earns nothing and keeps the button usable; one watched to the end uses
        // it up until the next level-up.
        game.Tap("Btn_OnVideoRefreshClick");
        game.LeaveAd();
        game.Tap("Btn_OnVideoRefreshClick");
        game.WatchAd();
        Assert.Equal((false, 0), (game.CanTap("Btn_OnVideoRefreshClick"), Clock.Scale));

        game.PickCard();
        game.LevelUp();
        Assert.True(game.CanTap("Btn_OnVideoRefreshClick"));
    }

    [Fact]
    public void An_owned_weapon_pulses_on_its_shelf_and_on_its_partners_card()
    {
        using var game = Pilot.InFight(stage: 1);
        var partner = (Option)OmbrelOptionsMgr.Instance.GetOmbrelOptionStr(Option.GunOrigin).redMust;
        // Lets key G redraw as often as the loop below needs, and takes the ad button out of use.
        Fight.IsKeepRefreshOmbrel = true;
        game.LevelUp();
        Assert.False(game.CanTap("Btn_OnVideoRefreshClick"));

        foreach (var isOffered in (bool[])[true, false])
        {
            // Redraws until the partner is among the cards, and in the second round until it is
            // not.
            while (game.Cards.Any(card => card.type == partner) != isOffered)
                game.Press(Key.G);
            Assert.Equal(isOffered ? 2 : 0, Pilot.AllShown<UIHorseLampShowItem>().Count(cell => cell.IsPulsing));
        }
    }
}
