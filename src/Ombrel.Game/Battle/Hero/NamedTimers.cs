namespace Ombrel.Game;

/// <summary>One-shot timers, known by name. They run only while their owner steps them.</summary>
public sealed class NamedTimers
{
    readonly List<TimerItem> timers = [];

    /// <summary>Starting a name that is running starts it over.</summary>
    public void Start(string name, float seconds, Action? callback)
    {
        if (Find(name) is not { } timer)
            timers.Add(timer = new(name));
        (timer.isOpen, timer.m_Cd, timer.cb) = (true, seconds, callback);
    }

    /// <summary>Stops it without its callback.</summary>
    public void End(string name) => Find(name)?.isOpen = false;

    public float SecondsLeft(string name) => Find(name) is { isOpen: true } timer ? timer.m_Cd : 0;

    public void Clear() => timers.Clear();

    public void Step(float delta)
    {
        // By index, because a callback may add timers.
        for (var i = 0; i < timers.Count; i++)
        {
            var timer = timers[i];
            if (!timer.isOpen || (timer.m_Cd -= delta) > 0)
                continue;
            timer.isOpen = false;
            timer.cb?.Invoke();
        }
    }

    TimerItem? Find(string name)
    {
        foreach (var timer in timers)
            if (timer.m_Name == name)
                return timer;
        return null;
    }

    sealed class TimerItem(string name)
    {
        public readonly string m_Name = name;
        public bool isOpen;
        public float m_Cd;
        public Action? cb;
    }
}
