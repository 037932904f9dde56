using System.Reflection;
using Option = Ombrel.Data.Enums.OmbrelOptionsType;

namespace Ombrel.Game.Tests;

public sealed class WheelDrawTests
{
    static readonly FieldInfo Chance = typeof(Runtime).GetField(
        "Random",
        BindingFlags.NonPublic | BindingFlags.Instance
    )!;

    [Theory]
    [InlineData(5, new[] { 6, 7, 8 })]
    [InlineData(15, new[] { 0, 1, 2 })] // the step after the last cell is the first
    public void The_start_is_drawn_after_the_wins_and_the_first_win_sits_on_the_cell_after_it(int start, int[] won)
    {
        using var game = Pilot.InFight();
        // Sixteen cells and three wins take the first choice each, and then comes the start.
        var rolls = new Rolls([.. Enumerable.Repeat(0, 16 + 3), start]);
        var own = Chance.GetValue(Runtime.Current);
        Chance.SetValue(Runtime.Current, rolls);
        List<Option> cells;
        List<int> wins;
        try
        {
            cells = OmbrelOptionsMgr.Instance.HorseLamp(3, out wins);
        }
        finally
        {
            Chance.SetValue(Runtime.Current, own);
        }

        Assert.Equal(won, wins);
        Assert.True(rolls.AreSpent);
        Assert.Equal(16, cells.Count);
    }

    /// <summary>Rolls as it is told, and then the least that it may.</summary>
    sealed class Rolls(int[] script) : Random
    {
        int next;

        public bool AreSpent => next == script.Length;

        public override int Next(int minValue, int maxValue) =>
            next < script.Length ? Math.Clamp(script[next++], minValue, maxValue - 1) : minValue;
    }
}
