namespace Ombrel.Game;

public static class Delay
{
    /// <summary>Runs the action once, a frame later at the earliest, unless the host is hidden first.</summary>
    /// <param name="timeScale">True waits in scaled time, false in real time.</param>
    public static Routine DelayInvoke(Component host, Action action, float delaySeconds, bool timeScale) =>
        host.Run(After(timeScale ? Wait.Seconds(delaySeconds) : Wait.RealSeconds(delaySeconds), action));

    static IEnumerator<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
