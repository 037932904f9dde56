/*
 * Reads cells that hold ids or asset names, and reports each pointer to OnReference on the way
 * out. The public readers take the value from the row's basic readers and pass it through Refer or
 * Name, which return it unchanged. Reporting is therefore a side effect of reading: a column that
 * is never read is never reported.
 */
using Column = System.Runtime.CompilerServices.CallerMemberNameAttribute;

namespace Ombrel.Data;

// Cells that point at something else. An id of 0 and an empty name point at nothing.
public readonly partial struct SheetRow
{
    /// <summary>
    /// The compiler fills in the caller's name, so a property called Icon reads column Icon.
    /// </summary>
    public int Id(RefersTo kind, [Column] string column = "") => Refer(kind, Int(column), column);

    public int OptionalId(RefersTo kind, [Column] string column = "") => Refer(kind, OptionalInt(column), column);

    /// <summary>
    /// Wrappers must pass column on; left out, it would default to the wrapper's own name, here
    /// "TextId".
    /// </summary>
    public int TextId([Column] string column = "") => Id(RefersTo.Text, column);

    public int ItemId([Column] string column = "") => Id(RefersTo.Item, column);

    public string Sprite([Column] string column = "") => Name(RefersTo.Sprite, column);

    public string Template([Column] string column = "") => Name(RefersTo.Template, column);

    public List<int> Ids(RefersTo kind, string separators, [Column] string column = "") =>
        Refer(kind, Ints(separators, column), id => id, column);

    public List<int> IdsOrNone(RefersTo kind, string separators, [Column] string column = "") =>
        Refer(kind, IntsOrNone(separators, column), id => id, column);

    public AwardClassInfo Award([Column] string column = "")
    {
        // An award of item 0, such as the default given here, reports no reference.
        var award = Read(cell => AwardClassInfo.Parse(Split(cell, ",")), new(), column);
        Refer(RefersTo.Item, award.itemId, column);
        return award;
    }

    public List<AwardClassInfo> Awards([Column] string column = "") =>
        Items(AwardClassInfo.Parse, award => award.itemId, column);

    /// <summary>As <see cref="Awards"/>, but the cell "0" is the empty list.</summary>
    public List<AwardClassInfo> AwardsOrNone([Column] string column = "") =>
        Text(column) == EmptyList ? [] : Awards(column);

    /// <summary>Records that each name an item.</summary>
    public List<T> Items<T>(Func<List<string>, T> parse, Func<T, int> itemId, [Column] string column = "") =>
        Refer(RefersTo.Item, Records(parse, column), itemId, column);

    /// <summary>
    /// The same test by which AwardsOrNone returns an empty list.
    /// </summary>
    public bool IsNone([Column] string column = "") => Text(column) == EmptyList;

    string Name(RefersTo kind, string column)
    {
        var name = Text(column);
        // An empty name or "0" is not reported, yet is still returned as it stands, so callers
        // must handle both.
        if (name is not ("" or "0"))
            OnReference?.Invoke(new(kind, name, Place(column)));
        return name;
    }

    int Refer(RefersTo kind, int id, string column)
    {
        if (id != 0)
            OnReference?.Invoke(new(kind, id.ToString(), Place(column)));
        return id;
    }

    /// <summary>
    /// Reports entries one by one, all with the same cell as their place; an id listed twice is
    /// reported twice, and zeros are skipped.
    /// </summary>
    List<T> Refer<T>(RefersTo kind, List<T> entries, Func<T, int> id, string column)
    {
        foreach (var entry in entries)
            Refer(kind, id(entry), column);
        return entries;
    }
}
