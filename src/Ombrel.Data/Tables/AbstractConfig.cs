namespace Ombrel.Data;

/// <summary>
/// A configuration table. Lookups hand out the stored rows, so treat them as read-only. Nothing
/// changes after the import, which lets the server's threads share one table.
/// </summary>
public abstract class AbstractConfig
{
    /// <summary>Replaces the table's rows.</summary>
    /// <exception cref="SheetException">A cell is missing or does not parse.</exception>
    public abstract void reset(IEnumerable<SheetRow> rows);
}

/// <summary>A table that keeps its rows in sheet order and indexes them.</summary>
public abstract class AbstractConfig<TRow>(Func<SheetRow, TRow> parse) : AbstractConfig
    where TRow : class
{
    public List<TRow> lists = [];

    OrderedDictionary<TRow, SheetRow> origins = [];

    public override void reset(IEnumerable<SheetRow> rows)
    {
        origins = new(rows.Select(row => KeyValuePair.Create(parse(row), row)));
        lists = [.. origins.Keys];
        initDict();
    }

    /// <summary>Where a row's cell stands in the content files.</summary>
    public CellPlace PlaceOf(TRow row, string column) => origins.GetValueOrDefault(row).Place(column);

    /// <summary>Rebuilds the index from <see cref="lists"/>.</summary>
    public abstract void initDict();
}
