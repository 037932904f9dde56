/*
 * Stores the surprise boxes by f_box_id, each with two separate lists of entries, either of which
 * may be empty.
 */
namespace Ombrel.Data;

/// <summary>The surprise boxes; a paid box's id is its pay id.</summary>
public sealed class SurprisedBoxConfig() : KeyedConfig<SurprisedBoxInfo>(row => new(row), info => info.f_box_id);

public sealed class SurprisedBoxInfo(SheetRow row = default)
{
    public int f_box_id = row.Int();
    public int f_type = row.Int();
    public int f_stage = row.Int();
    public string f_price = row.Note();
    /// <summary>
    /// IsNone is tested first, so a cell that holds none gives an empty list and is not passed to
    /// the entry parser.
    /// </summary>
    public List<SurprisedBoxHave> surprisedBoxHaveToList = row.IsNone()
        ? []
        : row.Items(SurprisedBoxHave.Parse, entry => entry.id);
    public List<SurprisedBoxHave> surprisedBoxRandomList = row.IsNone()
        ? []
        : row.Items(SurprisedBoxHave.Parse, entry => entry.id);
}
