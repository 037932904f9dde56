/*
 * Checks the pace that decides, frame by frame, whether the desktop draws. The pace keeps state
 * between calls: each call of Draws stands for one frame, so frames must be fed in order and a
 * pace used twice goes on from where it stopped.
 */
using Ombrel.Desktop;

namespace Ombrel.Game.Tests;

public sealed class IdlePaceTests
{
    const int Second = Clock.FramesPerSecond;

    /// <summary>The frames, counted from 0, that the pace draws in the given ones.</summary>
    static List<int> Drawn(IdlePace pace, int frames, Func<int, bool>? stirs = null, bool showsWorld = false) =>
        Enumerable.Range(0, frames).Where(frame => pace.Draws(stirs?.Invoke(frame) ?? false, showsWorld)).ToList();

    [Fact]
    public void A_still_screen_is_drawn_four_times_a_second_after_a_second_at_full_rate()
    {
        var drawn = Drawn(new IdlePace(), 11 * Second);

        Assert.Equal(Enumerable.Range(0, Second - 1), drawn.Take(Second - 1));
        var still = drawn.Skip(Second - 1).ToList();
        // Ten seconds at four drawings a second make 40, and 15 frames between them fit 60 frames
        // a second.
        Assert.Equal(40, still.Count);
        Assert.All(still.Zip(still.Skip(1)), pair => Assert.Equal(15, pair.Second - pair.First));
    }

    [Fact]
    public void A_touch_is_drawn_at_once_and_the_fight_at_full_rate()
    {
        var pace = new IdlePace();
        // Brings the pace to rest first. Drawn ends in ToList, so the frames really run although
        // the result is dropped.
        Drawn(pace, 5 * Second);
        var touch = 7; // falls between two still drawings
        var drawn = Drawn(pace, 3 * Second, stirs: frame => frame == touch);
        // At 60 frames a second, frames 7 to 66 are drawn without a gap and the next drawing is
        // frame 81.
        Assert.Equal(
            [.. Enumerable.Range(touch, Second), touch + Second - 1 + 15],
            drawn.SkipWhile(frame => frame < touch).Take(Second + 1)
        );

        Assert.Equal(10 * Second, Drawn(pace, 10 * Second, showsWorld: true).Count);
    }

    [Fact]
    public void A_screen_comes_to_rest_once_in_each_stretch_without_a_touch_and_the_fight_never()
    {
        static int Rests(int frames, Func<int, bool> stirs, bool showsWorld = false)
        {
            var pace = new IdlePace();
            return Enumerable
                .Range(0, frames)
                .Count(frame =>
                {
                    // Draws moves the pace on by a frame, so it must run before Stilled is read,
                    // even though its answer is not needed here.
                    pace.Draws(stirs(frame), showsWorld);
                    return pace.Stilled;
                });
        }

        // One rest comes before the touch at five seconds and one after it. Stilled must hold for
        // a single frame per rest, or the count would be higher.
        Assert.Equal(2, Rests(10 * Second, frame => frame == 5 * Second));
        Assert.Equal(0, Rests(10 * Second, frame => false, showsWorld: true));
    }
}
