namespace Ombrel.Engine;

/// <summary>Time in seconds. Scaled time is the fight's; real time goes on while the scale is 0.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>The real time of one frame. It never varies, because some rules count frames.</summary>
    public const float RealDelta = 1f / FramesPerSecond;

    /// <summary>The scaled time of one fixed step.</summary>
    public const float FixedDelta = 0.02f;

    static ClockState State => Runtime.Current.Time;

    /// <summary>The scaled time of this frame, or <see cref="FixedDelta"/> inside a fixed step.</summary>
    public static float Delta => State.Delta;

    /// <summary>Scaled time since the run began.</summary>
    public static float Time => (float)State.Time;

    public static float RealTime => (float)State.RealTime;

    public static int Frame => State.Frame;

    /// <summary>How fast scaled time runs, from the next frame on.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(0, value);
    }

    /// <summary>The local date and time, by the calendar that the server also goes by.</summary>
    public static DateTime Now => Calendar.GetLocalNow().DateTime;

    public static DateTimeOffset UtcNow => Calendar.GetUtcNow();

    public static TimeProvider Calendar => Runtime.Current.Platform.Calendar;
}

sealed class ClockState
{
    public float Scale = 1;
    public float Delta;
    public double Time;
    public double RealTime;
    public int Frame;

    float frameDelta;
    double owedToFixedSteps;

    public void Advance()
    {
        Frame++;
        RealTime = (double)Frame / Clock.FramesPerSecond;
        Delta = frameDelta = Clock.RealDelta * Scale;
        Time += frameDelta;
        owedToFixedSteps += frameDelta;
    }

    public bool BeginFixedStep()
    {
        bool isDue = owedToFixedSteps >= Clock.FixedDelta;
        if (isDue)
            owedToFixedSteps -= Clock.FixedDelta;
        Delta = isDue ? Clock.FixedDelta : frameDelta;
        return isDue;
    }
}
