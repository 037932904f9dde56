namespace Ombrel.Data;

/// <summary>Where a cell stands in the content files.</summary>
public readonly record struct CellPlace(string File, int Row, string Column)
{
    public override string ToString() => $"{File}, row {Row}, column {Column}";
}
