/*
 * Takes heroes and their dresses through the hero screen: unlocking, raising, changing, dressing
 * and turning the model. Each test prepares pieces, coins or hero records on the account, opens
 * the screen and taps by control name. Results are read from PlayerDataMgr and from the model
 * shown, and some are read again after a restart or in a fight.
 */
namespace Ombrel.Game.Tests;

public class WardrobeTests
{
    const int VesperPiece = 302,
        VesperHat = 402101,
        WickHat = 401101;

    static PlayerDataMgr Profile => PlayerDataMgr.Instance;

    [Fact]
    public void A_hero_is_unlocked_raised_dressed_and_taken_into_a_fight()
    {
        using var game = Pilot.AtHome(
            3,
            account =>
            {
                account.Give(VesperPiece, 30);
                account.Give(VesperHat);
                account[ItemId.HeroCoin] = 1000;
            }
        );
        game.OpenHeroes();
        game.Tap("Hero2");
        Assert.False(game.CanTap("Btn_OnChangeHeroClick"));
        game.TapAndWait("Btn_OnUnLockedClick");
        game.TapAndWait("Hero2/Btn_OnChangeHeroClick");
        // Grade 1 ends at level 10, where the button can no longer be tapped and the loop stops;
        // the check against 20 only keeps it from running on. Raising the grade keeps level 10 and
        // uses up the last of the 30 pieces.
        while (game.CanTap("Btn_OnLevelUpNormalClick") && Profile.GetHeroData(2).level < 20)
            game.TapAndWait("Btn_OnLevelUpNormalClick");
        game.TapAndWait("Btn_OnLvelUpGradeClick");
        Assert.Equal(
            (2, 10, 0),
            (Profile.GetHeroData(2).gradeLevel, Profile.GetHeroData(2).level, Profile.GetHeroData(2).pieceNum)
        );
        game.Tap("Page1");
        game.Tap($"Dress{VesperHat}");
        game.TapAndWait("Btn_OnChangeDressClick");
        Assert.Empty(game.Drift());

        game.RestartAtHome();
        game.StartFight(1);
        Assert.Equal((2, VesperHat), (game.Shown<HeroSkinMode>().curHeroId, game.Shown<HeroSkinMode>().dress_01));
    }

    /// <summary>
    /// The rows show a limit of ten levels per grade: 20 for grade 2 and 60 for grade 6. Just one
    /// of levelling, grading and the final message is on offer in each, and unlocking in none.
    /// </summary>
    [Theory]
    [InlineData(2, 12, true, false, false)]
    [InlineData(2, 20, false, true, false)] // at the limit of its grade
    [InlineData(6, 60, false, false, true)] // at the limit of the top grade
    public void The_next_step_of_a_hero_is_offered_until_it_is_fully_raised(
        int grade,
        int level,
        bool levelsUp,
        bool gradesUp,
        bool isFull
    )
    {
        using var game = Pilot.AtHome(
            3,
            account =>
            {
                account.Account.Heroes[1] = new() { Grade = grade, Level = level };
                account[ItemId.HeroCoin] = 100_000;
            }
        );
        game.OpenHeroes();

        Assert.Equal(
            (levelsUp, gradesUp, false, isFull),
            (
                game.CanTap("Btn_OnLevelUpNormalClick"),
                game.CanTap("Btn_OnLvelUpGradeClick"),
                game.CanTap("Btn_OnUnLockedClick"),
                game.Sees(Texts.Progression.FullyRaised)
            )
        );
    }

    /// <summary>
    /// Both the dress and the hero change fail, either by refusal or by a lost connection. The
    /// client must still show hero 1 with dress 0, so neither may be applied before the server
    /// agrees.
    /// </summary>
    [Theory]
    [InlineData(Fault.Refused)]
    [InlineData(Fault.ConnectionLost)]
    public void A_change_that_the_server_has_not_accepted_is_not_made(Fault fault)
    {
        using var game = Pilot.AtHome(
            3,
            account =>
            {
                account.Give(WickHat);
                // Hero 2 has to be unlocked already, or its change button could not be tapped.
                account.Account.Heroes[2] = new() { Grade = 1 };
            }
        );
        game.Network.Requests.FailNext(10062, fault);
        game.Network.Requests.FailNext(10063, fault);
        game.OpenHeroes();
        game.Tap("Page1");
        game.Tap($"Dress{WickHat}");
        game.TapAndWait("Btn_OnChangeDressClick");
        game.Tap("Page0");
        game.Tap("Hero2");
        game.TapAndWait("Btn_OnChangeHeroClick");

        Assert.Equal((1, 0), (Profile.curHeroId, Profile.GetHeroData(1).dress_01));
    }

    [Fact]
    public void Wearing_nothing_has_no_lock_and_is_put_on_like_a_dress()
    {
        using var game = Pilot.AtHome(3, account => account.Give(WickHat));
        game.OpenHeroes();
        game.Tap("Page1");
        game.Tap($"Dress{WickHat}");
        game.TapAndWait("Btn_OnChangeDressClick");

        // The hat was put on first, so taking it off is a real change; dress id 0 stands for
        // wearing nothing.
        game.Tap("Dress0");
        Assert.False(Pilot.AllShown<UIHeroDressItem>().Single(cell => cell.Object.Name == "Dress0").IsLocked);
        game.TapAndWait("Dress0/Btn_OnChangeDressClick");
        Assert.Equal((0, 0), (game.Shown<HeroSkinMode>().dress_01, Profile.GetHeroData(1).dress_01));
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void Dragging_turns_the_hero_until_the_screen_is_opened_again()
    {
        using var game = Pilot.AtHome(3);
        game.OpenHeroes();
        var handle = game.Shown<UIModeHandle>();
        var middle = handle.Object.Rect.CanvasPosition;
        game.Drag(middle, middle + new Vector2(100, 0));
        // Dragging 100 to the right takes 30 degrees off the starting 205, or 0.3 per unit.
        Assert.Equal(175, handle.Angle, 0.01f);

        game.Tap("UIHeroPanel/Close");
        game.Tap("Btn_OnHeroPanelClick");
        // The handle found before closing is read again here, so the check relies on the screen
        // keeping that object when it reopens.
        Assert.Equal(205, handle.Angle);
    }
}
