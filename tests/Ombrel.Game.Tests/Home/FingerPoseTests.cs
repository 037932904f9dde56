namespace Ombrel.Game.Tests;

public class FingerPoseTests
{
    static readonly Rect Screen = new(Vector2.Zero, new(750, 1334));
    static readonly Rect Button = new(new(300, 600), new(160, 80));

    // Words in the way of each side of the button, as a label under it, a count over it, or a price beside it.
    static readonly Rect Under = new(new(300, 520), new(160, 30)),
        Over = new(new(300, 700), new(160, 30)),
        Right = new(new(470, 610), new(120, 60));

    public static TheoryData<Rect[], Vector2, string> Cases() =>
        new()
        {
            { [], Button.Centre, "Below" },
            { [Under], Button.Centre, "Above" },
            { [Under, Over], Button.Centre, "FromRight" },
            { [Under, Over, Right], Button.Centre, "FromLeft" },
            // At the foot of the screen the hand would hang off it.
            { [], new(375, 40), "Above" },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_hand_comes_from_the_first_side_that_hides_no_words_and_stays_on_screen(
        Rect[] words,
        Vector2 touched,
        string expected
    )
    {
        var target = new Rect(touched - Button.Size / 2, Button.Size);
        var pose = FingerPose.Choose(touched, target, reach => new(14, -53 - reach), 100, words, Screen);

        var poses = new Dictionary<string, FingerPose>
        {
            ["Below"] = FingerPose.Below,
            ["Above"] = FingerPose.Above,
            ["FromRight"] = FingerPose.FromRight,
            ["FromLeft"] = FingerPose.FromLeft,
        };
        Assert.Equal(poses[expected], pose);
        var hand = pose.Hand(touched, new(14, -53 - pose.Reach(target)), 100);
        Assert.All(words, word => Assert.True(hand.Intersect(word).IsEmpty, $"the hand {hand} hides {word}"));
    }
}
