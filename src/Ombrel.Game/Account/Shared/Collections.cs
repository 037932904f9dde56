namespace Ombrel.Game;

/// <summary>The list and map habits of the account model.</summary>
public static class Collections
{
    /// <summary>Appends the item unless the list holds it; true when it was added.</summary>
    public static bool AddOnce<T>(this List<T> list, T item)
    {
        if (list.Contains(item))
            return false;
        list.Add(item);
        return true;
    }

    public static TValue GetOrAdd<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key, Func<TValue> make)
    {
        if (!map.TryGetValue(key, out var value))
            map[key] = value = make();
        return value;
    }

    /// <summary>Maps records by key in their order; of two with one key the first is kept.</summary>
    public static OrderedDictionary<TKey, T> KeepFirstBy<TKey, T>(this IEnumerable<T> records, Func<T, TKey> key)
        where TKey : notnull
    {
        var map = new OrderedDictionary<TKey, T>();
        foreach (var record in records)
            map.TryAdd(key(record), record);
        return map;
    }

    /// <summary>Maps records by key in their order; of two with one key the later takes the earlier one's place.</summary>
    public static OrderedDictionary<TKey, T> KeepLastBy<TKey, T>(this IEnumerable<T> records, Func<T, TKey> key)
        where TKey : notnull
    {
        var map = new OrderedDictionary<TKey, T>();
        foreach (var record in records)
            map[key(record)] = record;
        return map;
    }
}
