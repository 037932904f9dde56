namespace Ombrel.Game;

/// <summary>What the managers of the limited-time events and of VIP share: a red point that follows each reply.</summary>
public abstract class EventModel : AccountModel
{
    public readonly Signal OnRefreshRedPointAction = new();

    /// <summary>The last answer of <see cref="IsCheckRedPoint"/>.</summary>
    public bool redBool { get; private set; }

    protected abstract bool HasRedPoint { get; }

    public bool IsCheckRedPoint() => redBool = HasRedPoint;

    /// <inheritdoc cref="DateText.FromTimestamp"/>
    public string DateString(string timestamp) => DateText.FromTimestamp(timestamp);

    protected static JsonTree ReadLogged(string heading, string bodyStr)
    {
        Debugger.Log(heading + bodyStr);
        return JsonTree.Parse(bodyStr);
    }
}
