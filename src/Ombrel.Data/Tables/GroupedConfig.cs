namespace Ombrel.Data;

/// <summary>A ladder of rows per key, such as the levels of a weapon. Steps count by position, from 1.</summary>
public abstract class GroupedConfig<TKey, TRow>(Func<SheetRow, TRow> parse, Func<TRow, TKey> key, Func<TRow, int> order)
    : AbstractConfig<TRow>(parse)
    where TKey : notnull
    where TRow : class
{
    OrderedDictionary<TKey, List<TRow>> groups = [];

    /// <summary>In the order in which they first appear.</summary>
    public IReadOnlyList<TKey> Keys => groups.Keys;

    /// <summary>The nearest step of a ladder that has to exist.</summary>
    public TRow this[TKey group, int step] =>
        Nearest(group, step) ?? throw new KeyNotFoundException($"{GetType().Name} has no rows for {group}.");

    public IReadOnlyList<TRow> Group(TKey group) =>
        groups.TryGetValue(group, out var rows) ? rows : Array.Empty<TRow>();

    public override void initDict() =>
        groups = new(lists.GroupBy(key).Select(rows => KeyValuePair.Create(rows.Key, rows.OrderBy(order).ToList())));

    protected TRow? Nearest(TKey group, int step) =>
        Group(group) is { Count: > 0 } rows ? rows[Math.Clamp(step, 1, rows.Count) - 1] : null;
}
