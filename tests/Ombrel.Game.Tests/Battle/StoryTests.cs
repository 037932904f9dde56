/*
 * Plays the story scenes of a fight through a Pilot and checks what they do to the fight around
 * them: how taps drive the text, when a story is told again and what state it leaves behind.
 * AtStory sets the account's StoryId to a hundred times the stage while the account is prepared,
 * so the fight opens with that stage's stories still to be told. The tests then advance the game
 * with Pass, Until or WaitFor and run a scene to its end with HearStory.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game.Tests;

public class StoryTests
{
    static Pilot AtStory(int stage) => Pilot.InFight(stage, prepare: account => account.Account.StoryId = stage * 100);

    const string NotRecorded = "剧情上报失败 ： ";

    static string Line(int index) => LanguageMgr.Text(ConfigAssetsMgr.Instance._storyConfig[index].desId);

    [Fact]
    public void A_click_completes_a_line_and_only_a_later_one_moves_on()
    {
        using var game = AtStory(3);
        // Three characters are on screen but the whole line is not, which proves that the text is
        // still being written out while the fight waits.
        game.Until(() => game.Sees(Line(318)[..3]));
        Assert.False(game.Sees(Line(318)) || GameManager.IsPlaying);
        Assert.Equal(1, game.Shown<StoryTip>().BackdropShown);

        game.Tap("Btn_OnNextClick");
        game.Tap("Btn_OnNextClick");
        game.Pass(2);
        Assert.True(game.Sees(Line(318)));

        game.Tap("Btn_OnNextClick");
        game.Until(() => game.Sees(Line(319)));
        game.HearStory();
        Assert.True(GameManager.IsPlaying);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(Fault.Refused, true)]
    [InlineData(Fault.ConnectionLost, true)]
    public void A_story_is_told_again_only_if_the_server_has_not_recorded_it(Fault? fault, bool isToldAgain)
    {
        using var game = Pilot.InFight(
            3,
            prepare: account => account.Account.StoryId = 300,
            options: PilotOptions.Default with
            {
                Settings = build => build.IsOpenDebug = true,
            }
        );
        // The failure is queued before the story is heard, so that it is in place when the story
        // is reported.
        if (fault is { } spoiled)
            game.Network.Requests.FailNext(10069, spoiled);
        game.HearStory();
        game.Pass(0.2f);

        // Splitting "Info: ", the message and 300 leaves two pieces, the second a number. Other
        // log lines do not fit the pattern and are not counted.
        lock (game.LogLines)
            Assert.Equal(
                isToldAgain ? 1 : 0,
                game.LogLines.Count(line => line.Split(NotRecorded) is ["Info: ", var id] && int.TryParse(id, out _))
            );
        game.StartFight(3);

        Assert.Equal(isToldAgain, game.IsShown(UITipId.Story));
    }

    [Fact]
    public void The_story_of_the_first_offer_runs_on_a_stopped_clock_and_leaves_the_offer_open()
    {
        using var game = AtStory(1);
        Player.Instance.AddExperienceValue(Player.Instance.nextLevelUpExperienceValue);
        game.WaitFor(UITipId.Story);
        game.Pass(2);
        // The backdrop darkens in game time, which stands still under the offer.
        Assert.Equal(0, game.Shown<StoryTip>().BackdropShown);

        game.HearStory();

        Assert.Equal((true, false, 0), (game.IsShown(UIDlgId.OmbrelOptions), GameManager.IsPlaying, Clock.Scale));
        game.PickCard();
        Assert.Equal(1, OmbrelOptionsMgr.Instance.GetSkillNumByType(OmbrelOptionsType.Region));
    }

    [Fact]
    public void The_last_boss_is_met_and_seen_off_with_a_story_whose_end_wins_the_fight()
    {
        using var game = AtStory(3);
        game.HearStory();

        game.ReachBoss(last: true);
        game.HearStory();
        Assert.True(GameManager.IsPlaying);
        game.Pass(1.2f);
        game.KillBosses();
        game.WaitFor(UITipId.Story);
        // Three seconds without a result show that the boss's death alone does not end the fight.
        game.Pass(3);
        Assert.False(game.SeesResult);
        game.HearStory();

        Assert.True(game.Shown<ResultDlg>().Report.isSuccess);
        Assert.Equal(349, game.ReadAccount(account => account.Account.StoryId));
    }
}
