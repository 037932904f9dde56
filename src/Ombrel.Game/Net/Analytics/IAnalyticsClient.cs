namespace Ombrel.Game;

/// <summary>The analytics service. Values are texts, integers, floats, booleans, or lists of such properties.</summary>
public interface IAnalyticsClient
{
    /// <summary>Called once, before anything else. Also starts the automatic events: install, start, end, crash.</summary>
    void Start(string projectId, AnalyticsMode mode);

    /// <summary>Replaces the properties that every later event carries.</summary>
    void SetSuperProperties(OrderedDictionary<string, object> properties);

    void Track(string eventName, OrderedDictionary<string, object> properties);

    /// <summary>An event that is kept only once per device.</summary>
    void TrackFirst(string eventName, OrderedDictionary<string, object> properties);

    void UserSet(TAStatisticsControl.UserSetType type, string key, object? value);
}
