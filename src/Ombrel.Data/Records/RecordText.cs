namespace Ombrel.Data;

/// <summary>The text form that all records share: integer fields joined by ",".</summary>
static class RecordText
{
    public static int Int(this List<string> fields, int index) =>
        index < fields.Count
            ? SheetRow.ToInt(fields[index])
            : throw new FormatException("The entry has too few fields.");

    public static List<T> Entries<T>(this List<string> entries, Func<List<string>, T> parse) =>
        entries.ConvertAll(entry => parse(Common.ParseCommaStringToString(entry, ',')));
}
