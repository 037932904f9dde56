using System.Globalization;
using Column = System.Runtime.CompilerServices.CallerMemberNameAttribute;

namespace Ombrel.Data;

/// <summary>
/// Reads one row's cells by column name. In a field initialiser the column defaults to the field's
/// own name, so a row class is just its list of fields. The default row reads as zeros and empties.
/// </summary>
public readonly partial struct SheetRow(Sheet? sheet, Sheet.Line line)
{
    const string EmptyList = "0";

    /// <summary>Told of every reference that is read.</summary>
    public Action<Reference>? OnReference { get; init; }

    public CellPlace Place(string column) => new(sheet?.Source ?? "", line?.Number ?? 0, column);

    public bool Has(string column) => sheet != null && sheet.Header.Contains(column);

    public string Text([Column] string column = "")
    {
        if (sheet == null)
            return "";
        var index = Array.IndexOf(sheet.Header, column);
        if (index < 0)
            throw new SheetException(Place(column), "the column is missing");
        return index < line.Cells.Length
            ? line.Cells[index]
            : throw new SheetException(Place(column), "the row is too short");
    }

    /// <summary>A remark for whoever edits the sheet; the column may be left out.</summary>
    public string Note([Column] string column = "") => Has(column) ? Text(column) : "";

    public int Int([Column] string column = "") => Read(ToInt, 0, column);

    /// <summary>0 when the sheet leaves the column out.</summary>
    public int OptionalInt([Column] string column = "") => Has(column) ? Int(column) : 0;

    public float Float([Column] string column = "") => Read(ToFloat, 0f, column);

    public float Percent([Column] string column = "") => Int(column) * 0.01f;

    public bool Bool([Column] string column = "") => Int(column) == 1;

    public T Code<T>([Column] string column = "")
        where T : struct, Enum => Read(ToCode<T>, default, column);

    public List<string> Texts(string separators, [Column] string column = "") => Split(Text(column), separators);

    public List<int> Ints(string separators, [Column] string column = "") => List(ToInt, separators, column);

    /// <summary>As <see cref="Ints"/>, but the cell "0" is the empty list.</summary>
    public List<int> IntsOrNone(string separators, [Column] string column = "") =>
        Text(column) == EmptyList ? [] : Ints(separators, column);

    public List<float> Floats([Column] string column = "") => List(ToFloat, "/", column);

    /// <summary>Entries joined by "/", each a record of fields joined by ",".</summary>
    public List<T> Records<T>(Func<List<string>, T> parse, [Column] string column = "") =>
        List(entry => parse(Split(entry, ",")), "/", column);

    /// <summary>Parses a cell, turning any complaint into one that names the cell.</summary>
    public T Read<T>(Func<string, T> parse, T blank, [Column] string column = "")
    {
        if (sheet == null)
            return blank;
        var cell = Text(column);
        try
        {
            return parse(cell);
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            throw new SheetException(Place(column), $"cannot read \"{cell}\"");
        }
    }

    List<T> List<T>(Func<string, T> parse, string separators, string column) =>
        Read(cell => Split(cell, separators).ConvertAll(part => parse(part)), [], column);

    static List<string> Split(string text, string separators) =>
        [.. text.Split(separators.ToCharArray(), StringSplitOptions.RemoveEmptyEntries)];

    internal static int ToInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    static float ToFloat(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    internal static T ToCode<T>(string text)
        where T : struct, Enum
    {
        var code = (T)Enum.ToObject(typeof(T), ToInt(text));
        return Enum.IsDefined(code) ? code : throw new FormatException();
    }
}
