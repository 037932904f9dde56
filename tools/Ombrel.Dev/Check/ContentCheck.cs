using Ombrel.Pack;

namespace Ombrel.Dev;

/// <summary>One run of all <see cref="IContentRules"/>, and the words in which they state their demands.</summary>
public sealed class ContentCheck(Bundle sheets)
{
    readonly List<Finding> findings = [];

    public Bundle Sheets { get; } = sheets;

    /// <summary>Every cell that points at a text, a row or an asset.</summary>
    public List<Reference> References { get; } = [];

    /// <summary>The sheets of the working copy that this program was built from.</summary>
    public static Bundle ReadSources() => new ContentFolder(SourceFolder()).ReadTables();

    public static string SourceFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Ombrel.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tools run only inside the repository.");
        return Path.Combine(folder.FullName, "content");
    }

    public static List<Finding> Run(Func<Bundle> read)
    {
        try
        {
            var check = new ContentCheck(read());
            var tables = ConfigTables.From(check.Sheets, check.References.Add);
            foreach (var rules in Implementations.Of<IContentRules>())
                check.Apply(rules, tables);
            return [.. check.findings.Distinct()];
        }
        catch (SheetException error)
        {
            return [new(error.Place, error.Problem)];
        }
    }

    public void Fail(CellPlace place, string problem) => findings.Add(new(place, problem));

    /// <summary>A demand on every row of a table.</summary>
    public void Each<TRow>(AbstractConfig<TRow> table, string column, Func<TRow, bool> holds, string demand)
        where TRow : class
    {
        foreach (var row in table.lists.Where(row => !holds(row)))
            Fail(table.PlaceOf(row, column), demand);
    }

    /// <summary>A demand on a table as a whole, reported at its last row.</summary>
    public void Require<TRow>(AbstractConfig<TRow> table, string column, bool holds, string demand)
        where TRow : class
    {
        if (!holds)
            Fail(
                table.lists is [.., var last] ? table.PlaceOf(last, column) : new(table.GetType().Name, 0, column),
                demand
            );
    }

    /// <summary>Rows that the code asks for by number.</summary>
    public void HasRows<TRow>(KeyedConfig<TRow> table, string column, IEnumerable<int> keys)
        where TRow : class
    {
        foreach (var key in keys)
            Require(table, column, table.Keys.Contains(key), $"the game needs a row {key}");
    }

    /// <summary>The keys run from 1 without a gap.</summary>
    public void GapFree<TRow>(KeyedConfig<TRow> table, string column)
        where TRow : class => HasRows(table, column, Enumerable.Range(1, Math.Max(1, table.Count)));

    /// <summary>The value rises strictly from row to row, among the rows of each group.</summary>
    public void Rising<TRow>(
        AbstractConfig<TRow> table,
        string column,
        Func<TRow, float> value,
        Func<TRow, int>? group = null
    )
        where TRow : class
    {
        foreach (var rows in table.lists.GroupBy(group ?? (_ => 0)))
        foreach (var (_, row) in rows.Zip(rows.Skip(1)).Where(pair => value(pair.Second) <= value(pair.First)))
            Fail(table.PlaceOf(row, column), "must be above that of the row before");
    }

    public static IEnumerable<int> Ids(int first, int last) => Enumerable.Range(first, Math.Max(0, last - first + 1));

    void Apply(IContentRules rules, ConfigTables tables)
    {
        try
        {
            rules.Check(this, tables);
        }
        catch (KeyNotFoundException missing)
        {
            // A row that these rules build on is absent; the other rules still have their say.
            Fail(new(rules.GetType().Name, 0, "-"), missing.Message);
        }
    }
}
