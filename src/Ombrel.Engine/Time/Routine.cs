/*
 * Runs an iterator piece by piece, each piece ending at the wait it yields. The scheduler asks
 * every waiting routine whether it is due, in one pass for ends of frame and another for other
 * waits, and resumes those that are. Nested iterators run on a stack of callers within the same
 * routine. Finished routines leave the list after the end-of-frame pass.
 */
namespace Ombrel.Engine;

/// <summary>Steps that run over several frames; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    /// <summary>Keeps a wait of a whole number of frames from taking one more through rounding.</summary>
    const double Tolerance = 1e-5;

    readonly Component host;
    IEnumerator<Wait> steps;
    Stack<IEnumerator<Wait>>? callers;
    Wait wait;
    double dueAt;
    int yieldedInFrame;

    internal Routine(Component host, IEnumerator<Wait> steps) => (this.host, this.steps) = (host, steps);

    /// <summary>It has finished, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    public void Stop()
    {
        if (IsDone)
            return;
        IsDone = true;
        host.Forget(this);
    }

    internal bool IsDue(ClockState time, bool endOfFrame)
    {
        // A wait for the end of the frame is answered only in that pass, and other waits only in
        // the other one.
        if (IsDone || endOfFrame != (wait.Kind == Wait.Kinds.EndOfFrame))
            return false;
        if (endOfFrame)
            return true;
        // Even a wait of 0 seconds needs a later frame than the one it was yielded in.
        return time.Frame > yieldedInFrame
            && wait.Kind switch
            {
                Wait.Kinds.Seconds => time.Time + Tolerance >= dueAt,
                Wait.Kinds.RealSeconds => time.RealTime + Tolerance >= dueAt,
                _ => true,
            };
    }

    internal void Resume()
    {
        try
        {
            // The condition is asked inside the try, so one that throws stops the routine and is
            // reported like a failing step.
            if (wait.Subject is not Func<bool> condition || condition())
                RunToNextWait();
        }
        catch (Exception fault)
        {
            Stop();
            Runtime.Report(fault);
        }
    }

    void RunToNextWait()
    {
        while (!IsDone)
        {
            if (!steps.MoveNext())
            {
                // A finished nested iterator hands back to its caller, which goes on in the same
                // frame.
                if (callers is { Count: > 0 })
                    steps = callers.Pop();
                else
                    Stop();
            }
            else if (steps.Current.Subject is IEnumerator<Wait> nested)
            {
                (callers ??= []).Push(steps);
                steps = nested;
            }
            else
            {
                var time = Runtime.Current.Time;
                wait = steps.Current;
                yieldedInFrame = time.Frame;
                // A real wait of 0.5 yielded in frame 10 is due at 10/60 + 0.5, which is frame 40.
                dueAt = wait.Length + (wait.Kind == Wait.Kinds.Seconds ? time.Time : time.RealTime);
                return;
            }
        }
    }
}

sealed class RoutineScheduler
{
    readonly List<Routine> waiting = [];

    public void Add(Routine routine)
    {
        if (!routine.IsDone)
            waiting.Add(routine);
    }

    public void ResumeDue(bool endOfFrame)
    {
        var runtime = Runtime.Current;
        // The count is taken first, so routines added during the pass wait for the next one.
        // Nothing is removed inside the loop, which keeps the indices valid.
        for (int i = 0, count = waiting.Count; i < count; i++)
        {
            var routine = waiting[i];
            if (!routine.IsDue(runtime.Time, endOfFrame))
                continue;
            runtime.Stepper.StartPending();
            // Asked again because the routine may have been stopped since IsDue.
            if (!routine.IsDone)
                routine.Resume();
        }
        if (endOfFrame)
            waiting.RemoveAll(routine => routine.IsDone);
    }
}
