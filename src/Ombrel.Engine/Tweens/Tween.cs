namespace Ombrel.Engine;

public enum LoopKind
{
    Restart,
    BackAndForth,

    /// <summary>Each lap starts where the last one ended.</summary>
    Increment,
}

/// <summary>
/// A change over time. It runs from the moment it is made and takes its start value when it first moves. It goes on
/// while its object is hidden, and ends without a callback when the object is destroyed.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The lap count of a loop without end.</summary>
    public const int Forever = -1;

    /// <summary>Keeps a tween of a whole number of frames from taking one more through rounding.</summary>
    private protected const float Tolerance = 1e-5f;

    readonly SceneObject? owner;
    Ease ease = Ease.OutQuad;
    Curve? easeCurve;
    int laps = 1;
    LoopKind loopKind;
    float delay;
    bool inRealTime;
    Action? whenDone;
    double elapsed;
    int lap;
    bool hasBegun;
    bool isNested;

    /// <summary>Counts kills and restarts, so that a step can tell when a callback has pulled it from under itself.</summary>
    private protected int Interruptions;

    internal bool IsListed;

    private protected Tween(SceneObject? owner, float seconds)
    {
        this.owner = owner;
        Length = MathF.Max(0, seconds);
        Registry.Get<TweenRunner>().Add(this);
    }

    /// <summary>Seconds of one lap.</summary>
    public float Length { get; private protected set; }

    /// <summary>It has neither finished nor been killed.</summary>
    public bool IsRunning { get; private set; } = true;

    internal double TotalLength => laps == Forever ? double.PositiveInfinity : delay + (double)Length * laps;

    internal bool NeedsStepping => IsRunning && !isNested;

    internal virtual bool IsOrphaned => owner is { IsDestroyed: true };

    public Tween Eased(Ease newEase) => Set(out ease, newEase);

    /// <summary>Eases along a curve whose values run from 0 to 1.</summary>
    public Tween Eased(Curve curve) => Set(out easeCurve, curve);

    public Tween InRealTime(bool real = true) => Set(out inRealTime, real);

    public Tween Delayed(float seconds) => Set(out delay, seconds);

    public Tween Looped(int lapCount = Forever, LoopKind kind = LoopKind.Restart)
    {
        laps = lapCount < 0 ? Forever : Math.Max(1, lapCount);
        return Set(out loopKind, kind);
    }

    public Tween WhenDone(Action? callback) => Set(out whenDone, callback);

    /// <summary>Stops where it is, without the callback.</summary>
    public void Kill()
    {
        IsRunning = false;
        Interruptions++;
    }

    /// <summary>Jumps to the end, with the callback. A loop without end is only stopped.</summary>
    public void Finish()
    {
        if (IsRunning && laps != Forever && !IsOrphaned)
            MoveTo(TotalLength);
        else
            Kill();
    }

    /// <summary>Plays again from the first start value, also after it has ended or from its own callback.</summary>
    public void Restart()
    {
        Interruptions++;
        Rewind();
        Registry.Get<TweenRunner>().Add(this);
    }

    internal virtual bool Touches(SceneObject target) => owner == target;

    internal void Nest() => isNested = true;

    internal void Step(float scaledDelta)
    {
        float delta = inRealTime ? Clock.RealDelta : scaledDelta;
        if (IsOrphaned)
            Kill();
        else if (delta > 0)
            MoveTo(elapsed + delta);
    }

    /// <summary>Goes forwards to that many seconds from its start, with all callbacks on the way.</summary>
    internal void MoveTo(double seconds, int outerLaps = 0)
    {
        elapsed = seconds;
        if (seconds < delay)
            return;
        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        int interruptions = Interruptions;
        bool isOver = seconds + Tolerance >= TotalLength;
        double time = seconds - delay;
        int dueLap =
            isOver ? laps - 1
            : Length > 0 ? (int)(time / Length)
            : 0;
        while (lap < dueLap)
        {
            ShowInLap(Length, outerLaps);
            if (interruptions != Interruptions)
                return;
            lap++;
            if (loopKind != LoopKind.BackAndForth)
                ShowStart();
        }

        ShowInLap(isOver ? Length : (float)(time - (double)lap * Length), outerLaps);
        if (!isOver || interruptions != Interruptions)
            return;
        IsRunning = false;
        whenDone?.Invoke();
    }

    /// <summary>Goes backwards to that many seconds from its start, without callbacks.</summary>
    internal void MoveBackTo(double seconds)
    {
        IsRunning = true;
        if (!hasBegun)
            return;
        elapsed = Math.Clamp(seconds, 0, TotalLength);
        double time = Math.Max(0, elapsed - delay);
        lap = Length > 0 ? Math.Max(0, (int)Math.Ceiling(time / Length) - 1) : 0;
        if (time == 0)
            ShowStart();
        else
            ShowInLap((float)(time - (double)lap * Length), 0);
    }

    /// <summary>Takes the start value.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows the state at that time of a lap, moved on by as many whole laps as an incrementing loop has run.</summary>
    private protected abstract void Show(float time, int lapsDone);

    private protected abstract void ShowStart();

    private protected float ShareAt(float time)
    {
        float t = Length > 0 ? time / Length : 1;
        return easeCurve?.At(t * easeCurve.Length) ?? ease.At(t);
    }

    void Rewind() => MoveBackTo(elapsed = 0);

    void ShowInLap(float time, int outerLaps) =>
        Show(
            loopKind == LoopKind.BackAndForth && lap % 2 == 1 ? Length - time : time,
            outerLaps + (loopKind == LoopKind.Increment ? lap : 0)
        );

    Tween Set<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }
}
