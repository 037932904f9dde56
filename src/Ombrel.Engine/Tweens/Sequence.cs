/*
 * Plays tweens and callbacks from a list kept in order of their start. The building methods add
 * entries and lengthen the sequence. Show moves the entries that have started forward to the given
 * time, or hands over to ShowEarlier when that time lies before the one last shown. ShowEarlier
 * rewinds entries and makes their callbacks ready to run again.
 */
namespace Ombrel.Engine;

/// <summary>Tweens, waits and calls on one time line. Its own time base and loops rule those of its tweens.</summary>
public sealed class Sequence : Tween
{
    readonly List<Entry> entries = [];
    /// <summary>
    /// Where With places its tween. Then, Wait and Call move it, but At does not.
    /// </summary>
    float lastStart;
    float shown;

    internal Sequence(SceneObject? owner)
        : base(owner, 0) { }

    internal override bool IsOrphaned
    {
        get
        {
            // One orphaned tween makes the whole sequence orphaned.
            foreach (var entry in entries)
                if (entry.Tween is { IsOrphaned: true })
                    return true;
            return base.IsOrphaned;
        }
    }

    /// <summary>Plays the tween after everything added so far.</summary>
    public Sequence Then(Tween tween) => At(lastStart = Length, tween);

    /// <summary>Plays the tween together with the one added last.</summary>
    public Sequence With(Tween tween) => At(lastStart, tween);

    /// <summary>Plays the tween from that second of the sequence.</summary>
    public Sequence At(float start, Tween tween)
    {
        tween.Nest();
        // An endless tween would make the length infinite, so the largest float stands in for it.
        double length = double.IsFinite(tween.TotalLength) ? tween.TotalLength : float.MaxValue;
        Length = MathF.Max(Length, start + (float)length);
        return Insert(new Entry(start, tween, null));
    }

    public Sequence Wait(float seconds)
    {
        // After a tween of 1 second and a wait of 2, With starts at 1, together with the pause,
        // while Then starts at 3.
        lastStart = Length;
        Length += MathF.Max(0, seconds);
        return this;
    }

    public Sequence Call(Action callback) => Insert(new Entry(lastStart = Length, null, callback));

    public new Sequence InRealTime(bool real = true) => (Sequence)base.InRealTime(real);

    public new Sequence Looped(int lapCount = Forever, LoopKind kind = LoopKind.Restart) =>
        (Sequence)base.Looped(lapCount, kind);

    public new Sequence WhenDone(Action? callback) => (Sequence)base.WhenDone(callback);

    internal override bool Touches(SceneObject target)
    {
        foreach (var entry in entries)
            if (entry.Tween?.Touches(target) == true)
                return true;
        return base.Touches(target);
    }

    private protected override void Show(float time, int lapsDone)
    {
        if (time < shown)
        {
            ShowEarlier(time);
            return;
        }

        shown = time;
        // The pass ends as soon as Interruptions differs from this value, so the entries left are
        // not played in it.
        int interruptions = Interruptions;
        for (int i = 0; i < entries.Count && interruptions == Interruptions; i++)
        {
            var entry = entries[i];
            // The list is sorted by start, so nothing further on is due either.
            if (entry.Start > time + Tolerance)
                break;
            // At the end each running tween gets its own full length, so rounding cannot leave it
            // just short. The lower bound of 0 covers an entry that starts early within the
            // tolerance.
            if (entry.Tween is { IsRunning: true } tween)
                tween.MoveTo(time >= Length ? tween.TotalLength : Math.Max(0, time - entry.Start), lapsDone);
            else if (entry is { Callback: { } callback, WasCalled: false })
            {
                // Marked before the call, so a callback that makes the sequence show again does
                // not run itself twice.
                entries[i] = entry with { WasCalled = true };
                callback();
            }
        }
    }

    private protected override void ShowStart() => ShowEarlier(0);

    void ShowEarlier(float time)
    {
        shown = time;
        // Runs from the latest entry to the earliest, so where two tweens drive the same value the
        // earlier one sets it last.
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            // Entries that ended before this time keep their state. Going back to 2 leaves a call
            // at 1 as called, while calls at 2 and 3 can run again.
            if (entry.Start + (entry.Tween?.TotalLength ?? 0) < time)
                continue;
            entry.Tween?.MoveBackTo(time - entry.Start);
            entries[i] = entry with { WasCalled = false };
        }
    }

    Sequence Insert(Entry entry)
    {
        // Entries with the same start stay in the order they were added.
        int place = entries.Count;
        while (place > 0 && entries[place - 1].Start > entry.Start)
            place--;
        entries.Insert(place, entry);
        return this;
    }

    readonly record struct Entry(float Start, Tween? Tween, Action? Callback, bool WasCalled = false);
}
