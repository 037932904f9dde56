/*
 * Plays the beginner's guide through and compares the steps it shows, in order, with the arrays of
 * step numbers below. FollowGuide carries out the steps and returns the numbers it met; given a
 * condition, it stops at the step that meets it, with that step last in the list and still on
 * screen. Between two runs of the guide a fight is played out, since a won stage brings the next
 * group of steps. The tests that quit half-way restart, sign in again and end in
 * GoesOnToStageFive, which plays on until stage 4 is won.
 */
using static Ombrel.Game.UIMenuBar;

namespace Ombrel.Game.Tests;

public sealed class GuideRoadTests
{
    /// <summary>
    /// The order is that of appearance, not of number: 889002 comes before 889001. The lists are
    /// compared element by element, so a swap fails.
    /// </summary>
    static readonly int[] Talents = [888001, 889002, 889001, 888004, 888005, 888006, 888007, 888008, 888009];
    static readonly int[] ToSecondFight = [888011, 888012, 888021, 888022, 888023, 888025, 888026];
    /// <summary>
    /// The steps after a won first fight. After a lost one only 777002 and the talents come, and
    /// the rest follows the first win.
    /// </summary>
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

        // The fight is already running here: the last steps of the guide have led into it, so
        // nothing is started from home.
        game.PlayOut(wins: true);
        Assert.Equal(AtStageThree, game.FollowGuide());

        game.StartFromHome();
        game.PlayOut(wins: true);
        Assert.Equal(AtStageFour, game.FollowGuide());
        Assert.Empty(game.Drift());

        // Finished steps must be remembered over a restart, so the guide has nothing left to show.
        game.Restart();
        game.SignIn();
        Assert.Empty(game.FollowGuide());
    }

    /// <summary>
    /// Measures the ring at each step that shows one. The words of the target must lie inside the
    /// ring's band, and other words on the same panel must lie outside the ring altogether.
    /// </summary>
    [Fact]
    public void The_ring_of_every_step_goes_round_the_words_of_what_it_points_at_and_keeps_off_the_rest()
    {
        using var game = AfterFirstWin();
        List<int> checkedSteps = [];
        for (var stage = 2; stage <= 4; stage++)
        {
            game.FollowGuide(step =>
            {
                // A step without the ring has nothing to measure; false lets the guide go on.
                if (!game.IsShown(UITipId.ForceGuide))
                    return false;
                game.Pass(0.5f);
                var ring = Scene
                    .Root.AllBelow<Picture>()
                    .Single(picture => picture.Object.Name == ForceGuideTip.RingName);
                // The outer area is the whole ring, the inner one what its outline leaves free.
                var (outer, inner) = (ring.Rect.CanvasArea, ring.Rect.CanvasArea.Grow(-ring.Plate!.OutlineWidth));
                var target = NoviceGuideDataMgr.Instance.FingerTrans!;
                var held = target.Rect.CanvasArea;
                foreach (var label in target.Object.AllBelow<Label>().Where(label => label.Object.ActiveInScene))
                {
                    var ink = FingerPose.InkOf(label);
                    Assert.True(
                        Holds(inner, ink),
                        $"At {step} the ring {outer} runs through \"{label.Text}\" at {ink}."
                    );
                    // Grows from the target's own area to take in its words, which may stick out
                    // of it. The result is the area that the ring has to go round.
                    held = Rect.Between(Vector2.Min(held.Min, ink.Min), Vector2.Max(held.Max, ink.Max));
                }
                var sheet = target.Object.FindAbove<Panel>();
                // Leaves out hidden and empty labels, the target's own, and those on another
                // panel. Words that already overlap the held area are left out too, as no ring
                // round that area could keep off them.
                foreach (var label in Scene.Root.AllBelow<Label>())
                    if (
                        label is { Object.ActiveInScene: true, Text: not "" }
                        && !label.Object.IsWithin(target.Object)
                        && label.Object.FindAbove<Panel>() == sheet
                        && FingerPose.InkOf(label) is { IsEmpty: false } ink
                        && ink.Intersect(held).IsEmpty
                    )
                        Assert.True(
                            ink.Intersect(outer).IsEmpty,
                            $"At {step} the ring {outer} runs into \"{label.Text}\"."
                        );
                // Reached only when the checks above have passed, so the list records the steps
                // that were really measured.
                checkedSteps.Add(step);
                return false;
            });
            if (stage < 4)
            {
                game.StartFromHome();
                game.PlayOut(wins: true);
            }
        }
        // The bound keeps the 888 and 889 numbers and drops the 777 ones, which show no ring.
        // Equality proves that no step was passed over unmeasured.
        Assert.Equal(AtStageTwo.Concat(AtStageThree).Concat(AtStageFour).Where(step => step > 800000), checkedSteps);

        // Touching edges still count as inside.
        static bool Holds(Rect outer, Rect inner) =>
            outer.Min.X <= inner.Min.X
            && outer.Min.Y <= inner.Min.Y
            && outer.Max.X >= inner.Max.X
            && outer.Max.Y >= inner.Max.Y;
    }

    /// <summary>
    /// The two lists together make up AtStageTwo with no step twice: what was shown after the
    /// defeat does not come again after the win.
    /// </summary>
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

        // A tap drops the rest of a group, not a single step: from 889002 the guide goes on at
        // 888011, from 888011 at 888021 without 888012, and from 888021 at 888025 without 888022
        // and 888023.
        foreach (var next in new[] { 888011, 888021, 888025 })
        {
            game.Tap("ForceGuideTip/Close");
            // The condition holds at once, so the list has just the step that comes next.
            Assert.Equal([next], game.FollowGuide(_ => true));
        }
        game.Tap("ForceGuideTip/Close");

        game.DismissPopups();
        game.StartFromHome();
    }

    [Fact]
    public void A_feature_without_a_card_of_its_own_can_be_passed_at_once()
    {
        using var game = Pilot.AtHome();
        NoviceGuideDataMgr.Instance.GuideEnqueue(Enums.GuideStep.FirstHaveKey);
        UIMgr.Instance.ShowTip(UITipId.NoviceGuide);
        game.Step();
        // The tip stops the game clock while it is open, so closing it has to set the clock going
        // again, as checked at the end.
        Assert.True(Clock.Scale == 0 && game.CanTap("NoviceGuideTip/Close"));

        game.Tap("NoviceGuideTip/Close");
        game.Pass(1.2f);

        Assert.False(game.IsShown(UITipId.NoviceGuide));
        Assert.Equal(1, Clock.Scale);
    }

    [Theory]
    [MemberData(nameof(EveryStep))]
    public void Quitting_at_any_step_leaves_the_player_free_to_go_on(int lastSeen) =>
        QuitsAtAndGoesOn(AfterFirstFight(wins: true), lastSeen);

    [Theory]
    [MemberData(nameof(TalentSteps))]
    public void Quitting_at_a_step_after_a_lost_first_fight_leaves_the_player_free_to_go_on(int lastSeen) =>
        QuitsAtAndGoesOn(AfterFirstFight(wins: false), lastSeen);

    /// <summary>
    /// Just the steps that a lost first fight brings, so the guide meets each of them before
    /// another fight is needed.
    /// </summary>
    public static TheoryData<int> TalentSteps => [777002, .. Talents];

    [Theory]
    [InlineData(0.1f, "the story")] // before the story counts as seen
    [InlineData(3f, "the fight")] // in the story, after it counts as seen
    [InlineData(-1f, "home")] // in the first fight, under its hint
    [InlineData(-8f, "home")] // in the first fight, after its hint
    public void Quitting_before_the_first_fight_ends_leads_through_the_whole_road_again(float seconds, string startsIn)
    {
        using var game = Pilot.Start();
        // The sign chooses the place: 3 means three seconds after sign-in, -8 means eight seconds
        // into the first fight.
        if (seconds > 0)
        {
            game.SignIn();
            game.Pass(seconds);
        }
        else
        {
            game.BeginAsNewPlayer();
            game.Pass(-seconds);
        }

        game.Restart();
        game.SignIn();
        game.Pass(1);
        Assert.Equal(
            startsIn,
            game.IsFightShown ? "the fight"
                : game.IsShown(UITipId.FirstPlay) ? "the story"
                : "home"
        );
        if (startsIn == "the story")
        {
            game.Until(() => game.CanTap("FirstPlayTip/Btn_OnCloseClick"), 25);
            game.Tap("FirstPlayTip/Btn_OnCloseClick");
        }
        else if (startsIn == "home")
        {
            // With the first fight unfinished the guide must stay silent at home; its steps are
            // due only after the fight.
            Assert.Empty(game.FollowGuide());
            game.StartFromHome();
        }
        Assert.True(game.IsFightShown && GameInsideData.Instance.curChapterId == 1);
        game.PlayOut(wins: true);

        Assert.Equal(AtStageTwo, game.FollowGuide());
        GoesOnToStageFive(game);
    }

    [Theory]
    [InlineData(false)] // the first fight played out
    [InlineData(true)] // the first fight left at once, and the next begun from home
    public void A_fight_that_the_server_counted_is_not_followed_by_the_free_first_fight_again(bool leavesFirst)
    {
        using var game = Pilot.Start();
        // Set before the first fight, so that this request fails in it from the start. It is
        // lifted before the restart, which then runs on a sound connection.
        game.Network.Requests.Mishap = request =>
            request.Url.EndsWith("/10042", StringComparison.Ordinal) ? Fault.ConnectionLost : null;
        game.BeginAsNewPlayer();
        if (leavesFirst)
        {
            game.Tap("Btn_OnPauseDlgClick");
            game.Tap("Btn_OnReturnMainClick");
            game.StartFromHome();
        }
        game.PlayOut(wins: false);
        game.Network.Requests.Mishap = null;

        game.Restart();
        game.SignIn();
        game.Pass(1);

        Assert.False(game.IsFightShown);
        game.FollowGuide();
        game.StartFromHome();
        game.PlayOut(wins: true);
        game.FollowGuide();
        Assert.Equal(2, PlayerDataMgr.Instance.curChapterId);
        Assert.Empty(game.Drift());
    }

    /// <summary>Follows the guide up to that step, quits there, and plays on after a new start.</summary>
    static void QuitsAtAndGoesOn(Pilot pilot, int lastSeen)
    {
        // Takes over the caller's pilot and disposes of it.
        using var game = pilot;
        // If the guide runs out before the step is met, another stage is won and the guide
        // followed again. For 888061 after a won first fight that takes two more wins, from stage
        // 2 to 4; a step not met by then fails the range check.
        while (game.FollowGuide(step => step == lastSeen).LastOrDefault() != lastSeen)
        {
            Assert.InRange(PlayerDataMgr.Instance.curChapterId, 1, 3);
            game.StartFromHome();
            game.PlayOut(wins: true);
        }
        game.Step(2);

        game.Restart();
        game.SignIn();
        GoesOnToStageFive(game);
    }

    /// <summary>
    /// Plays on, following whatever the guide still asks, until stage 4 is won; then every tab of the guide opens,
    /// time runs and nothing is left to follow.
    /// </summary>
    static void GoesOnToStageFive(Pilot game)
    {
        game.FollowGuide();
        // Even from stage 1 four wins are enough, so a sixth turn means that a stage is stuck.
        for (var fights = 0; PlayerDataMgr.Instance.curChapterId < 5; fights++)
        {
            Assert.True(fights < 5, $"Stage {PlayerDataMgr.Instance.curChapterId} is never won.");
            game.StartFromHome();
            game.PlayOut(wins: true);
            game.FollowGuide();
        }
        game.DismissPopups();
        foreach (var tab in new[] { MenuType.Talent, MenuType.Shop, MenuType.Equipment, MenuType.Level })
            game.OpenTab(tab);

        Assert.Equal(1, Clock.Scale);
        Assert.Empty(game.Drift());
        game.Restart();
        game.SignIn();
        Assert.Empty(game.FollowGuide());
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

        // The lines add up to 1.5 + 14 * 0.45 = 7.8 s; the margin takes in the 0.2 s between taps.
        Assert.InRange(Clock.RealTime - start, 7, 9); // a first line of 1.5 s, then 14 of 0.45 s
    }

    static Pilot AfterFirstWin() => AfterFirstFight(wins: true);

    static Pilot AfterFirstFight(bool wins)
    {
        var game = Pilot.Start();
        // Must be set before signing in, so that the story is passed over and the first fight is
        // already running when PlayOut is called. The caller has to dispose of the pilot.
        AppData.Instance.isFirstPlayPPT = true;
        game.SignIn();
        game.PlayOut(wins);
        return game;
    }
}
