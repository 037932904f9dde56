namespace Ombrel.Engine;

/// <summary>The program as the system sees it: focus, pause, quitting and links.</summary>
public static class App
{
    /// <summary>The window gained (true) or lost the focus.</summary>
    public static Signal<bool> FocusChanged => Registry.Get<Events>().FocusChanged;

    /// <summary>The window was minimised (true) or brought back.</summary>
    public static Signal<bool> PauseChanged => Registry.Get<Events>().PauseChanged;

    /// <summary>The run is ending, for whatever reason. The stored settings are written afterwards.</summary>
    public static Signal Quitting => Registry.Get<Events>().Quitting;

    public static Device Device => Runtime.Current.Platform.Device;

    public static IFileStore DataFolder => Runtime.Current.Platform.DataFolder;

    public static void Quit() => Runtime.Current.WantsToQuit = true;

    public static void OpenLink(string url) => Runtime.Current.Platform.OpenLink(url);

    sealed class Events
    {
        public readonly Signal<bool> FocusChanged = new();
        public readonly Signal<bool> PauseChanged = new();
        public readonly Signal Quitting = new();
    }
}
