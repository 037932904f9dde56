namespace Ombrel.Game;

// The hero's clocks. They count scaled seconds, and only while the fight plays and the hero lives.
partial class Player
{
    readonly NamedTimers timerList = new();

    /// <summary>Calls back after that long. Starting a name that is running starts it over.</summary>
    public void StartTimer(string name, float time, Action? cb) => timerList.Start(name, time, cb);

    public void EndTimer(string name) => timerList.End(name);

    /// <summary>The seconds left; 0 for a timer that is not running.</summary>
    public float GetCDTime(string name) => timerList.SecondsLeft(name);

    /// <summary>Does something every so many seconds, for the rest of the fight.</summary>
    void Repeat(string name, float period, Action action)
    {
        Action? lap = null;
        lap = () =>
        {
            action();
            StartTimer(name, period, lap);
        };
        StartTimer(name, period, lap);
    }

    /// <summary>Does something later whether or not the fight plays, in place of what was pending.</summary>
    void Postpone(ref Routine? pending, float seconds, Action action)
    {
        pending?.Stop();
        pending = Delay.DelayInvoke(this, action, seconds, timeScale: true);
    }

    void UpdateTimer() => timerList.Step(Clock.Delta);

    /// <summary>Winds a clock on. True, and back at 0, when it has reached its period.</summary>
    static bool Ticks(ref float clock, float period)
    {
        if ((clock += Clock.Delta) < period)
            return false;
        clock = 0;
        return true;
    }

    /// <summary>Counts a state that is on down. True, and off, in the frame in which its time is up.</summary>
    static bool RunsOut(ref bool isOn, ref float secondsLeft)
    {
        if (!isOn || (secondsLeft -= Clock.Delta) > 0)
            return false;
        (isOn, secondsLeft) = (false, 0);
        return true;
    }
}
