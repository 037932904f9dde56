/*
 * Checks tweens, sequences and clip players by letting time pass and comparing positions or diary
 * entries with values worked out by hand. The constructor places mover, which the tests animate.
 * Linear easing is set where a value partway should follow directly from the time.
 */
namespace Ombrel.Engine.Tests;

public class TweenTests : EngineTest
{
    readonly Transform mover;

    public TweenTests() => mover = Place(new SceneObject("mover")).Transform;

    /// <summary>
    /// The move covers 10 in one second. At 1.25 s a restarted loop is at 2.5 and a returning one
    /// at 10 - 2.5 = 7.5; at 2.25 s the returning one is going forward again at 2.5, and the
    /// increment has 20 behind it, so 22.5.
    /// </summary>
    [Theory]
    [InlineData(LoopKind.Restart, 1.25f, 2.5f)]
    [InlineData(LoopKind.BackAndForth, 1.25f, 7.5f)]
    [InlineData(LoopKind.BackAndForth, 2.25f, 2.5f)]
    [InlineData(LoopKind.Increment, 2.25f, 22.5f)]
    public void Loops_work_alone_and_around_a_sequence(LoopKind kind, float seconds, float x)
    {
        var other = Place(new SceneObject("other")).Transform;
        Tween.MoveLocalX(mover, 10, 1).Eased(Ease.Linear).Looped(kind: kind);
        Tween.Sequence().Then(Tween.MoveLocalX(other, 10, 1).Eased(Ease.Linear)).Looped(kind: kind);
        Pass(seconds);
        Near(new Vector3(x, 0, 0), mover.Position);
        Near(mover.Position, other.Position);
    }

    /// <summary>
    /// On the sequence's own time the move runs to 0.5 s, the callback follows, the pause lasts
    /// until 1 s and the way back until 1.5 s. The scaling runs beside the first move and does not
    /// lengthen it.
    /// </summary>
    [Fact]
    public void A_sequence_plays_in_order_in_real_time_on_a_hidden_object()
    {
        Tween
            .Sequence()
            .Then(Tween.MoveLocalX(mover, 8, 0.5f))
            .With(Tween.Scale(mover, 3, 0.25f))
            .Call(() => Diary.Add($"{mover.Position.X}"))
            .Wait(0.5f)
            .Then(Tween.MoveLocalX(mover, 0, 0.5f))
            .WhenDone(() => Diary.Add("done"))
            .InRealTime();
        mover.Object.Active = false;
        Clock.Scale = 0;

        Pass(0.25f);
        // The default easing slows towards the end: halfway through its time the move has done
        // three quarters of its way, so 6 of 8. On the way back the same rule leaves 2 at 1.25 s.
        Near(new Vector3(6, 0, 0), mover.Position);
        Near(new Vector3(3), mover.LocalScale);
        Pass(1);
        Near(new Vector3(2, 0, 0), mover.Position);
        Pass(0.25f);
        Expect("8 done");
    }

    [Fact]
    public void Killed_tweens_and_those_of_destroyed_objects_end_silently()
    {
        var doomed = Place(new SceneObject("doomed"));
        Tween.Sequence().Then(Tween.Scale(doomed.Transform, 2, 0.1f)).Wait(1).Call(() => Diary.Add("doomed"));
        Tween.MoveLocalX(mover, 10, 1).Eased(Ease.Linear).WhenDone(() => Diary.Add("killed"));
        Pass(0.5f);
        // The sequence is in its pause here, with its callback due at 1.1 s, so the second that
        // follows would show it if it still ran.
        doomed.Destroy();
        Tween.KillAll(mover.Object);
        Pass(1);
        Expect("");
        // A killed tween stays where it was, halfway at 5, and does not jump to its end.
        Near(new Vector3(5, 0, 0), mover.Position);
    }

    [Fact]
    public void A_sequence_can_restart_from_its_own_callback()
    {
        var sequence = Tween.Sequence().Then(Tween.MoveLocalX(mover, 1, 0.5f));
        // The callback needs the variable, so it is added after the sequence is assigned. It
        // restarts after the first and second lap and lets the third one end.
        sequence.Call(() =>
        {
            Diary.Add("lap");
            if (Diary.Count < 3)
                sequence.Restart();
        });
        Pass(3);
        Expect("lap lap lap");
    }

    [Fact]
    public void A_spin_makes_its_full_turns()
    {
        // 810 degrees is two turns and 90 more. A third of the way is 270, whereas a turn by the
        // shortest way would be at only 30.
        Tween.Spin(mover, new Vector3(0, 0, 810), 1).Eased(Ease.Linear);
        Pass(1 / 3f);
        Near(new Vector3(0, 0, 270), mover.LocalAngles, 0.1f);
        Pass(1);
        Near(new Vector3(0, 0, 90), mover.LocalAngles, 0.1f);
    }

    [Fact]
    public void A_path_whose_ends_coincide_goes_there_and_back()
    {
        // Start and end are the same point, so the motion has to come from the path between them.
        Tween.Along(mover, [default, new Vector3(0, 0, 10), default], 1, PathShape.CatmullRom).Eased(Ease.Linear);
        Pass(0.5f);
        Near(new Vector3(0, 0, 10), mover.Position);
        Pass(0.5f);
        Near(Vector3.Zero, mover.Position);
    }

    [Fact]
    public void Clips_fade_over_raise_events_and_play_what_is_queued()
    {
        float height = 0;
        Action<float> lift = value => height = value;
        var player = mover.Object.Add(
            new ClipPlayer(
                new Clip("Idle", 1, loops: true).Track(lift, (0, 0)),
                new Clip("Jump", 1)
                    .Track(lift, (0, 10))
                    .Event(0, () => Diary.Add("up"))
                    .Event(1, () => Diary.Add("down"))
            )
        );
        player.Play("Idle");
        player.SetSpeed("Jump", 2);
        // At double speed the jump lasts 0.5 s. After 0.1 s the fade of 0.2 s is half done, which
        // gives a height of 5 between 0 and 10. At 0.55 s the jump is over, its event at the very
        // end has fired, and the queued clip plays.
        player.Play("Jump", fadeSeconds: 0.2f);
        player.Queue("Idle");

        Pass(0.1f);
        Assert.Equal(5, height, 0.01f);
        Pass(0.45f);
        Expect("up down");
        Assert.True(player.IsPlaying("Idle") && !player.IsPlaying("Jump"));
    }
}
