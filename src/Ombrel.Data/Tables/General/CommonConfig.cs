namespace Ombrel.Data;

/// <summary>The global constants. Their sheet lists one per row, under "name" and "value".</summary>
public sealed class CommonConfig : AbstractConfig
{
    public CommonInfo m_Info = new();

    public CommonInfo GetInfo() => m_Info;

    public override void reset(IEnumerable<SheetRow> rows)
    {
        var constants = rows.ToList();
        if (constants.Count == 0)
        {
            m_Info = new();
            return;
        }

        string[] Column(string name) => [.. constants.Select(row => row.Text(name))];
        var names = Column("name");
        CellPlace ValueOf(string name) => constants[Math.Max(0, Array.IndexOf(names, name))].Place("value");

        // Turned on its side the sheet is one ordinary row, with a column per constant.
        var turned = new Sheet("", names, [new(0, Column("value"))]).Rows.Single();
        try
        {
            m_Info = new(
                turned with
                {
                    OnReference = found =>
                        constants[0].OnReference?.Invoke(found with { Place = ValueOf(found.Place.Column) }),
                }
            );
        }
        catch (SheetException error)
        {
            throw new SheetException(ValueOf(error.Place.Column), $"{error.Place.Column} is missing or unreadable");
        }
    }
}
