/*
 * Turns CSV text into a header and numbered lines, then offers each line as a SheetRow that keeps
 * its sheet for lookups. Read loads a file and hands it to Parse, which rejects any row whose cell
 * count differs from the header's.
 */
using System.Globalization;
using CsvHelper;
using CsvHelper.Configuration;

namespace Ombrel.Data;

/// <summary>Text cells under a header row. <paramref name="Source"/> names the file in error messages.</summary>
public sealed record Sheet(string Source, string[] Header, IReadOnlyList<Sheet.Line> Lines)
{
    public sealed record Line(int Number, string[] Cells);

    /// <summary>
    /// With no BadDataFound handler, malformed quoting doesn't throw. The header is read as an
    /// ordinary record, because Parse takes it itself.
    /// </summary>
    static readonly CsvConfiguration Csv = new(CultureInfo.InvariantCulture)
    {
        AllowComments = true,
        HasHeaderRecord = false,
        BadDataFound = null,
    };

    public IEnumerable<SheetRow> Rows => Lines.Select(line => new SheetRow(this, line));

    public static Sheet Read(string path) => Parse(path, File.ReadAllText(path));

    /// <summary>Reads CSV text. Blank lines and lines that start with "#" are skipped.</summary>
    public static Sheet Parse(string source, string csv)
    {
        using var parser = new CsvParser(new StringReader(csv), Csv);
        // Empty text gives an empty header and no lines, not an error.
        var header = parser.Read() ? parser.Record! : [];
        var lines = new List<Line>();
        while (parser.Read())
        {
            // The error names the first missing column, or the last one when there are too many
            // cells: under three headers, two cells or five both point to header[2].
            if (parser.Count != header.Length)
                throw new SheetException(
                    new(source, parser.RawRow, header[Math.Min(parser.Count, header.Length - 1)]),
                    $"the row has {parser.Count} cells and the header {header.Length}"
                );
            // RawRow counts lines of the file, skipped ones included, so errors match what an
            // editor shows.
            lines.Add(new(parser.RawRow, parser.Record!));
        }
        return new(source, header, lines);
    }
}
