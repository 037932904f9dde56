/*
 * Checks when routines start, resume and stop, using words written into Diary. Around writes
 * "before", waits, and writes "after", so the diary shows how far a routine got. Most tests run it
 * on host, which the constructor places in the engine that the base class started. Tests that
 * Restart with their own Platform place an owner of their own in the new run.
 */
namespace Ombrel.Engine.Tests;

public class RoutineTests : EngineTest
{
    readonly Hook host;

    public RoutineTests() => host = Place(new SceneObject("host")).Add<Hook>();

    /// <summary>
    /// At 60 frames a second, 0.5 s takes 30 frames; scale 2 halves that to 15, and a real wait
    /// ignores even scale 0. A wait of zero seconds still takes one frame.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1, 1)]
    [InlineData(0.5f, false, 1, 30)]
    [InlineData(0.5f, false, 2, 15)]
    [InlineData(0.5f, true, 0, 30)]
    public void A_wait_takes_its_frames(float seconds, bool real, float scale, int frames)
    {
        Clock.Scale = scale;
        host.Run(Around(real ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds)));
        // Stops one frame short, so that a wait ending too early fails as surely as one ending too
        // late.
        Step(frames - 1);
        Expect("before");
        Step();
        Expect("after");
    }

    [Fact]
    public void Scaled_waits_and_fixed_steps_stand_still_at_scale_zero()
    {
        int fixedSteps = 0;
        Place(new SceneObject("ticker").With(new Hook { FixedStep = () => fixedSteps++ }));
        host.Run(Around(Wait.Seconds(0.1f)));
        Clock.Scale = 0;
        Pass(1);
        Expect("before");
        Clock.Scale = 2;
        Pass(1);
        Expect("after");
        // One second at scale 2 is two scaled seconds, which at 50 fixed steps each makes 100, or
        // 99 through rounding. The frozen second adds to the same counter.
        Assert.InRange(fixedSteps, 99, 100);
    }

    [Fact]
    public void A_routine_and_those_nested_in_it_die_for_good_with_their_host()
    {
        host.Run(Around(Wait.For(Around(Wait.Frame))));
        host.Object.Active = false;
        // Run on an inactive host must not even reach "before": the two expected words come from
        // the outer and the nested routine above.
        host.Run(Around(Wait.Frame));
        host.Object.Active = true;
        Step(3);
        Expect("before before");
    }

    [Fact]
    public void A_routine_runs_at_once_up_to_its_first_wait_and_stops_singly_or_with_its_component()
    {
        var single = host.Run(Around(Wait.Frame));
        host.Run(Around(Wait.For(Around(Wait.Frame))));
        // No step has passed yet: the words come from the single routine, the outer one and the
        // one nested in it.
        Expect("before before before");
        single.Stop();
        var other = Place(new SceneObject("other")).Add<Hook>();
        other.Run(Around(Wait.Frame));
        host.StopRoutines();
        Step(2);
        // Only the routine on the other component is left, and StopRoutines on host must not touch
        // it.
        Expect("before after");
        Assert.True(single.IsDone && !host.HasRoutines);
    }

    [Fact]
    public void A_routine_on_a_hidden_host_only_logs()
    {
        var warnings = new List<string>();
        // Only the level is kept, so the test does not depend on the wording of the message.
        Restart(new Platform { Log = (level, line) => warnings.Add($"{level}") });
        var hidden = Place(new SceneObject("hidden")).Hidden().Add<Hook>();
        var routine = hidden.Run(Around(Wait.Frame));
        hidden.Object.Active = true;
        Step(2);
        Expect("");
        Assert.True(routine.IsDone);
        Assert.Equal(["Warning"], warnings);
    }

    [Fact]
    public void A_start_comes_before_any_delay_that_expires()
    {
        // Both waits run out in the same step. Spawn resumes first, and the Start of the object it
        // places must run before the second routine goes on.
        host.Run(Spawn());
        host.Run(Around(Wait.Frame));
        Step();
        Expect("before start after");

        IEnumerator<Wait> Spawn()
        {
            yield return Wait.Frame;
            Place(new SceneObject("late").With(new Hook { Start = () => Diary.Add("start") }));
        }
    }

    [Fact]
    public void The_end_of_the_frame_is_the_end_of_this_one()
    {
        // The routine starts inside the frame, so a single step must hold both its beginning and
        // its end.
        Place(new SceneObject("asker").With(new Hook { Start = () => host.Run(Around(Wait.EndOfFrame)) }));
        Step();
        Expect("before after");
    }

    [Fact]
    public void A_transfer_is_sent_anyway_but_answers_later_and_only_to_a_living_routine()
    {
        Restart(new Platform { Transport = new Echo(Diary) });
        var owner = Place(new SceneObject("owner")).Add<Hook>();
        Clock.Scale = 0;
        var first = Transfer.Post("first", "hello", "text/plain");
        owner.Run(Around(Wait.For(first)));
        // Echo answers with a finished task, yet the transfer may not count as done before the
        // next step.
        Assert.False(first.IsDone);
        Step();
        Expect("first before after");
        Assert.Equal("hello", first.Text);

        // Post is evaluated before Run, so the transport logs "second" ahead of the routine's
        // "before".
        owner.Run(Around(Wait.For(Transfer.Post("second", "", "text/plain"))));
        owner.Object.Active = false;
        Step(2);
        Expect("second before");
    }

    /// <summary>
    /// An iterator's body does not run when it is called, so "before" proves that the engine has
    /// advanced the routine.
    /// </summary>
    IEnumerator<Wait> Around(Wait wait)
    {
        Diary.Add("before");
        yield return wait;
        Diary.Add("after");
    }

    sealed class Echo(List<string> diary) : ITransport
    {
        public Task<TransferReply> Send(TransferRequest request)
        {
            diary.Add(request.Url);
            return Task.FromResult(new TransferReply(request.Body!));
        }
    }
}
