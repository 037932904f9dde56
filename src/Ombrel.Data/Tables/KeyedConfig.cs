namespace Ombrel.Data;

/// <summary>One row per key. A later row replaces an earlier one of the same key, in its place.</summary>
public abstract class KeyedConfig<TRow>(Func<SheetRow, TRow> parse, Func<TRow, int> key)
    : AbstractConfig<TRow>(parse),
        IKeyedConfig
    where TRow : class
{
    readonly OrderedDictionary<int, TRow> _dic = [];

    public int Count => _dic.Count;

    public IReadOnlyList<int> Keys => _dic.Keys;

    /// <summary>One row per key, in the order in which the keys first appear.</summary>
    public IReadOnlyList<TRow> Rows => _dic.Values;

    /// <summary><see cref="GetInfo"/> for a row that has to exist.</summary>
    public TRow this[int sId] => GetInfo(sId) ?? throw new KeyNotFoundException($"{GetType().Name} has no row {sId}.");

    public virtual TRow? GetInfo(int sId) => _dic.GetValueOrDefault(sId);

    public IEnumerable<(int key, CellPlace place)> RepeatedKeys() =>
        lists.Where(row => _dic[key(row)] != row).Select(row => (key(row), PlaceOf(row, "id")));

    public override void initDict()
    {
        _dic.Clear();
        foreach (var row in lists)
            _dic[key(row)] = row;
    }
}

public interface IKeyedConfig
{
    /// <summary>The rows that a later row of the same key hides.</summary>
    IEnumerable<(int key, CellPlace place)> RepeatedKeys();
}
