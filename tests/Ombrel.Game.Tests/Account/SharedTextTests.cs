/*
 * Pins down how shared helpers format counts, countdowns and costs and measure angles, mostly at
 * the values where rounding or sign matters.
 */
namespace Ombrel.Game.Tests;

public class SharedTextTests
{
    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(10000, "10.0k")]
    [InlineData(-12345, "-12.3k")]
    [InlineData(999999, "1,000.0k")]
    [InlineData(1500000, "1.5m")]
    [InlineData(int.MinValue, "-2.1b")]
    public void Counts_are_shortened(int number, string text) => Assert.Equal(text, Common.ConvertIntToString(number));

    [Theory]
    [InlineData(59.6f, "00:01:00")]
    [InlineData(90061, "25:01:01")]
    [InlineData(-3, "00:00:00")]
    public void A_countdown_rounds_and_neither_wraps_nor_goes_negative(float seconds, string text) =>
        Assert.Equal(text, CountdownText.Hms(seconds));

    [Theory]
    [InlineData(20000, "20.0k/20.0k")]
    [InlineData(19999, "<color=red>20.0k</color>/20.0k")]
    public void A_holding_turns_red_when_short(int held, string text) =>
        Assert.Equal(text, CostText.HeldOfNeeded(held, 20000));

    [Theory]
    [InlineData(1, 0, 0, 90)]
    [InlineData(-1, 4, 0, -90)]
    [InlineData(0, 0, -1, 180)]
    [InlineData(0, 5, 0, 0)]
    public void Angles_are_seen_from_above(float x, float y, float z, float degrees) =>
        Assert.Equal(degrees, Common.AngleWithVector(new(x, y, z)), 0.001f);
}
