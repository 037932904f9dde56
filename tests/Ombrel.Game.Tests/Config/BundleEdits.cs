namespace Ombrel.Game.Tests;

static class BundleEdits
{
    /// <summary>Rewrites one cell of an asset's row, counted from 0, and tells where it stands.</summary>
    public static CellPlace Set(this Bundle bundle, string asset, int row, string column, string value)
    {
        var (sheet, line) = bundle
            .Assets[asset]
            .SelectMany(sheet => sheet.Lines.Select(line => (sheet, line)))
            .ElementAt(row);
        line.Cells[Array.IndexOf(sheet.Header, column)] = value;
        return new(sheet.Source, line.Number, column);
    }
}
