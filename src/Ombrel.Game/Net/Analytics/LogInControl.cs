using System.Globalization;

namespace Ombrel.Game;

/// <summary>Tells the analytics service how long the player stayed in the app, and how long they were away.</summary>
public sealed class LogInControl : Component
{
    public const string Key_Gorsewall_LogOutTime = "Key_Gorsewall_LogOutTime";

    /// <summary>Seconds of real time since the last log-in.</summary>
    double logTime;

    /// <summary>Set by the SDK service while an ad plays.</summary>
    public bool isPlayAd;

    public static LogInControl Instance => Registry.Persistent<LogInControl>("LogInControl");

    public void LogIn(string logType = "")
    {
        var now = Clock.Now;
        var stored = StoredSettings.ReadText(Key_Gorsewall_LogOutTime);
        if (!DateTime.TryParse(stored, CultureInfo.InvariantCulture, out var lastLogTime))
            lastLogTime = now;
        logTime = 0;
        TAStatisticsControl.Instance.DoStatistics_LogIn(lastLogTime, (int)Math.Round((now - lastLogTime).TotalSeconds));
    }

    public void LogOut()
    {
        var screen = UIMgr.Current?.ReturnWindowsShowInfo() ?? "None";
        var analytics = TAStatisticsControl.Instance;
        analytics.UserSet(TAStatisticsControl.UserSetType.UserSet, "last_logout_scene", screen);
        analytics.DoStatistics_LogOut((int)Math.Round(logTime), screen, isPlayAd ? "TRUE" : "FALSE");
        StoredSettings.Write(Key_Gorsewall_LogOutTime, Clock.Now.ToString("O", CultureInfo.InvariantCulture));
    }

    protected override void OnEnable()
    {
        Listen(App.FocusChanged, OnFocusChanged);
        Listen(App.Quitting, LogOut);
    }

    protected override void OnFrame() => logTime += Clock.RealDelta;

    void OnFocusChanged(bool focused)
    {
        if (focused)
            LogIn();
        else
            LogOut();
    }
}
