/*
 * Opens treasure boxes in a fight and checks the wheel's run from start to closing. One test
 * watches the lit cells while the light moves; the other skips the run and opens a second box
 * straight after the first. Both compare the sum of levels before and after, which shows a prize
 * that is lost or given twice.
 */
using static Ombrel.Data.Enums;
using Option = Ombrel.Data.Enums.OmbrelOptionsType;

namespace Ombrel.Game.Tests;

public sealed class WheelTests
{
    static int Levels => Enum.GetValues<Option>().Sum(OmbrelOptionsMgr.Instance.GetSkillNumByType);

    [Theory]
    [InlineData(1, 100)]
    [InlineData(3, 200)]
    [InlineData(5, 300)]
    public void The_light_stops_on_the_wins_which_are_given_once(int wins, int leastGold)
    {
        using var game = Pilot.InFight();
        // The starting gun has four levels to go, too few for five wins; a second owned kind makes
        // up the difference.
        game.Own(Option.AddPower);
        var before = Levels;
        var wheel = game.OpenTreasure(wins);
        Assert.InRange(GameInsideData.Instance.gameGold, leastGold, leastGold + 99);
        var cells = Pilot.AllShown<UIHorseLampItem>();

        game.Tap("Btn_OnStartRunClick");
        var lastLit = new List<int>();
        game.Until(
            () =>
            {
                var lit = Enumerable
                    .Range(0, 16)
                    .Where(cell => cells[cell].Object.FindBelow<UIGroup>()!.Alpha == 1)
                    .ToList();
                // Keeps the last cells that were lit, since none may be at full alpha in the step
                // in which the marks appear.
                lastLit = lit.Count > 0 ? lit : lastLit;
                return cells.Any(cell => cell.IsMarked);
            },
            seconds: 30
        );
        Assert.Equal(wheel.targetIdList.Order(), lastLit);

        game.Until(() => game.CanTap("Btn_OnHideDlg"));
        Assert.Equal((wins, before + wins, 0), (Pilot.AllShown<WheelPrizeCard>().Count, Levels, Clock.Scale));
        game.Tap("Btn_OnHideDlg");
        Assert.Equal((true, 1), (GameManager.IsPlaying, Clock.Scale));
    }

    [Fact]
    public void A_skipped_wheel_gives_the_same_and_a_box_right_behind_it_is_not_lost()
    {
        using var game = Pilot.InFight(stage: 3, StageType.Challenge_One);
        game.Own(Option.AddPower);
        var before = Levels;
        foreach (var wins in (int[])[3, 1])
        {
            game.OpenTreasure(wins);
            game.Pass(1);
            Assert.Equal((false, 0), (GameManager.IsPlaying, Clock.Scale));
            game.Tap("Btn_OnStartRunClick");
            game.Until(() => game.CanTap("Btn_OnSkipClick"), seconds: 1.6f);
            game.Tap("Btn_OnSkipClick");
            game.Until(() => game.CanTap("Btn_OnHideDlg"), seconds: 2.5f);
            // Long enough for a run that skipping did not end to pay a second time, which the sum
            // below would show.
            game.Pass(8);
            game.Tap("Btn_OnHideDlg");
        }

        // The two boxes give 3 + 1 levels, and no gold in this type of stage.
        Assert.Equal((before + 4, 0), (Levels, GameInsideData.Instance.gameGold));
    }
}
