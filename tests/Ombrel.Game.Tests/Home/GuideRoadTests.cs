namespace Ombrel.Game.Tests;

public sealed class GuideRoadTests
{
    static readonly int[] Talents = [888001, 889002, 889001, 888004, 888005, 888006, 888007, 888008, 888009];
    static readonly int[] ToSecondFight = [888011, 888012, 888021, 888022, 888023, 888025, 888026];
    static readonly int[] AtStageTwo = [777002, 777003, 777004, 777006, .. Talents, .. ToSecondFight];
    static readonly int[] AtStageThree = [777005, 777011, 777014, 777019, 888041, 888042, 888031, 888032];
    static readonly int[] AtStageFour = [777007, 777017, 777018, 888061, 888062, 888063];

    public static TheoryData<int> EveryStep => [.. AtStageTwo, .. AtStageThree, .. AtStageFour];

    [Fact]
    public void A_new_player_is_led_from_the_story_to_stage_four()
    {
        using var game = Pilot.Start();
        game.BeginAsNewPlayer();
        Assert.True(game.IsFightShown && game.Sees(Texts.Guide.DragToMove) && PowMgr.Instance.IsFullPower());

        game.PlayOut(wins: true);
        Assert.Equal(AtStageTwo, game.FollowGuide());
        Assert.Equal(2, GameInsideData.Instance.curChapterId);
        Assert.Equal([1001, 1002, 1003], PlayerDataMgr.Instance.talentList);
        Assert.NotEmpty(EquipmentDataMgr.Instance.GetOnWearEquipmentList());

        game.PlayOut(wins: true);
        Assert.Equal(AtStageThree, game.FollowGuide());

        game.StartFromHome();
        game.PlayOut(wins: true);
        Assert.Equal(AtStageFour, game.FollowGuide());
        Assert.Empty(game.Drift());

        game.Restart();
        game.SignIn();
        Assert.Empty(game.FollowGuide());
    }

    [Fact]
    public void A_lost_first_fight_brings_only_the_talents_and_the_first_win_the_rest()
    {
        using var game = Pilot.Start();
        game.BeginAsNewPlayer();

        game.PlayOut(wins: false);
        Assert.Equal([777002, .. Talents], game.FollowGuide());

        game.StartFromHome();
        game.PlayOut(wins: true);
        Assert.Equal([777003, 777004, 777006, .. ToSecondFight], game.FollowGuide());
    }

    [Fact]
    public void Tapping_the_dimming_skips_any_step_but_the_first()
    {
        using var game = AfterFirstWin();
        game.FollowGuide(step => step == 888001);
        Assert.False(game.CanTap("ForceGuideTip/Close"));
        game.FollowGuide(step => step == 889002);

        foreach (var next in new[] { 888011, 888021, 888025 })
        {
            game.Tap("ForceGuideTip/Close");
            Assert.Equal([next], game.FollowGuide(_ => true));
        }
        game.Tap("ForceGuideTip/Close");

        game.DismissPopups();
        game.StartFromHome();
    }

    [Theory]
    [MemberData(nameof(EveryStep))]
    public void Quitting_at_any_step_leaves_the_player_free_to_go_on(int lastSeen)
    {
        using var game = AfterFirstWin();
        while (game.FollowGuide(step => step == lastSeen).LastOrDefault() != lastSeen)
        {
            Assert.InRange(PlayerDataMgr.Instance.curChapterId, 2, 3);
            game.StartFromHome();
            game.PlayOut(wins: true);
        }
        game.Step(2);

        game.Restart();
        game.SignIn();
        game.FollowGuide();

        game.StartFromHome();
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void A_double_tap_hurries_the_story()
    {
        using var game = Pilot.Start();
        game.SignIn();
        var start = Clock.RealTime;

        while (!game.CanTap("FirstPlayTip/Btn_OnCloseClick"))
        {
            game.Tap("Btn_OnPointFastClick");
            game.Pass(0.2f);
        }

        Assert.InRange(Clock.RealTime - start, 7, 9); // a first line of 1.5 s, then 14 of 0.45 s
    }

    static Pilot AfterFirstWin()
    {
        var game = Pilot.Start();
        AppData.Instance.isFirstPlayPPT = true;
        game.SignIn();
        game.PlayOut(wins: true);
        return game;
    }
}
