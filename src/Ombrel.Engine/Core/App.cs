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

    /// <summary>Opens a web page, a folder or a page that ships with the game, in whatever the system opens it with.</summary>
    /// <param name="onFailure">Runs in a later frame when the system has nothing that opens it.</param>
    public static void OpenLink(string url, Action? onFailure = null)
    {
        var runtime = Runtime.Current;
        var opening = runtime.Platform.OpenLink(url);
        if (onFailure != null)
            opening.ContinueWith(
                done =>
                {
                    if (!done.Result)
                        runtime.Post(onFailure);
                },
                TaskContinuationOptions.ExecuteSynchronously
            );
    }

    sealed class Events
    {
        public readonly Signal<bool> FocusChanged = new();
        public readonly Signal<bool> PauseChanged = new();
        public readonly Signal Quitting = new();
    }
}
