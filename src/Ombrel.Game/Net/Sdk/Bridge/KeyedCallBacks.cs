namespace Ombrel.Game;

/// <summary>At most one waiting callback per alias or login type, each good for one report.</summary>
sealed class KeyedCallBacks<T>
    where T : Delegate
{
    readonly Dictionary<string, T> waiting = [];

    public void Keep(string key, T? callBack)
    {
        if (callBack != null)
            waiting[key] = callBack;
    }

    public T? Take(string key) => waiting.Remove(key, out var callBack) ? callBack : null;
}
