namespace Ombrel.Game;

// The hero's clocks. They count scaled seconds, and only while the fight plays and the hero lives.
partial class Player
{
    readonly List<TimerItem> timerList = [];

    sealed class TimerItem(string name)
    {
        public readonly string m_Name = name;
        public bool isOpen;
        public float m_Cd;
        public Action? cb;
    }

    /// <summary>Calls back after that long. Starting a name that is running starts it over.</summary>
    public void StartTimer(string name, float time, Action? cb)
    {
        if (FindTimer(name) is not { } timer)
            timerList.Add(timer = new(name));
        (timer.isOpen, timer.m_Cd, timer.cb) = (true, time, cb);
    }

    public void EndTimer(string name) => FindTimer(name)?.isOpen = false;

    /// <summary>The seconds left; 0 for a timer that is not running.</summary>
    public float GetCDTime(string name) => FindTimer(name) is { isOpen: true } timer ? timer.m_Cd : 0;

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

    TimerItem? FindTimer(string name)
    {
        foreach (var timer in timerList)
            if (timer.m_Name == name)
                return timer;
        return null;
    }

    void UpdateTimer()
    {
        // By index, because a callback may add timers.
        for (var i = 0; i < timerList.Count; i++)
            if (timerList[i] is var timer && RunsOut(ref timer.isOpen, ref timer.m_Cd))
                timer.cb?.Invoke();
    }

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
