/*
 * Turns each event and user setting into one JSON object and appends it to a size-bounded log
 * through Write. Start hooks the app's focus, quitting and crashes, so those events are recorded
 * without further calls. The first file error ends all writing for the life of the object, while
 * callers go on as before.
 */
using EventProperties = System.Collections.Generic.OrderedDictionary<string, object>;

namespace Ombrel.Host;

/// <summary>The analytics service as a file of JSON lines in the data folder. Nothing leaves the machine.</summary>
public sealed class AnalyticsFile(DataFolder folder) : IAnalyticsClient, IDisposable
{
    public const string Name = "analytics.jsonl";

    /// <summary>Bytes at which the file is set aside and a new one begun.</summary>
    const long MaxBytes = 2 * 1024 * 1024;

    /// <summary>Starts the stored-settings key that marks a first-time event as sent.</summary>
    const string SentKey = "Analytics_Sent_";

    readonly BoundedLog lines = new(folder.PathOf(Name), MaxBytes);
    readonly Platform platform = Runtime.Current.Platform;
    /// <summary>
    /// Replaced whole by SetSuperProperties and written with each later event under its own "super"
    /// key, so a name used in both sets does not clash.
    /// </summary>
    EventProperties superProperties = [];
    string project = "";
    AnalyticsMode mode;
    bool isInFront;
    bool isBroken;

    public void Start(string projectId, AnalyticsMode mode)
    {
        (project, this.mode) = (projectId, mode);
        App.FocusChanged.Add(SetInFront);
        App.Quitting.Add(() => SetInFront(false));
        AppDomain.CurrentDomain.UnhandledException += OnCrash;
        // Comes before SetInFront, so that on a first run the install stands ahead of the first
        // app_start.
        TrackFirst("app_install", []);
        SetInFront(true);
    }

    public void SetSuperProperties(EventProperties properties) => superProperties = properties;

    public void Track(string eventName, EventProperties properties) =>
        Write("event", eventName, new { properties, super = superProperties });

    public void TrackFirst(string eventName, EventProperties properties)
    {
        if (StoredSettings.Has(SentKey + eventName))
            return;
        // Marked before it is tracked, so an event whose write fails is lost rather than sent
        // again.
        StoredSettings.Write(SentKey + eventName, 1);
        Track(eventName, properties);
    }

    public void UserSet(TAStatisticsControl.UserSetType type, string key, object? value) =>
        Write($"{type}", key, value);

    public void Dispose()
    {
        // The domain outlives this object. A handler left on it would reopen the log at a later
        // crash, since Append opens the file whenever it is closed.
        AppDomain.CurrentDomain.UnhandledException -= OnCrash;
        lines.Dispose();
    }

    void SetInFront(bool inFront)
    {
        // Only a change is recorded, so app_start and app_end alternate. Quitting after the focus
        // is already lost adds no second app_end.
        if (isInFront != inFront)
            Track(inFront ? "app_start" : "app_end", []);
        isInFront = inFront;
    }

    /// <summary>
    /// Records the exception's type name alone, without its message or stack.
    /// </summary>
    void OnCrash(object sender, UnhandledExceptionEventArgs crash) =>
        Track("app_crash", new() { ["reason"] = crash.ExceptionObject.GetType().Name });

    /// <summary>
    /// Only file errors are swallowed; any other exception, such as one from turning the data into
    /// JSON, reaches the caller.
    /// </summary>
    void Write(string kind, string name, object? data)
    {
        if (isBroken)
            return;
        try
        {
            lines.Append(
                WireJson.Write(
                    new
                    {
                        time = platform.Calendar.GetLocalNow(),
                        project,
                        mode = $"{mode}",
                        kind,
                        name,
                        data,
                    }
                )
            );
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            isBroken = true; // a full disk must not stop the game, nor flood its log
            platform.Log(LogLevel.Warning, $"{Name} cannot be written, so analytics stop: {error.Message}");
        }
    }
}
