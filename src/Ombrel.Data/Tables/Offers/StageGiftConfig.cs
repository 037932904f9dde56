/*
 * Looks offers up by chapterLimit rather than by id, so of two offers for one stage only the later
 * row is found.
 */
namespace Ombrel.Data;

/// <summary>Offers for passing a stage, keyed by that stage.</summary>
public sealed class StageGiftConfig() : KeyedConfig<StageGiftInfo>(row => new(row), info => info.chapterLimit)
{
    /// <summary>
    /// The appended 1 keeps Max from throwing on an empty table.
    /// </summary>
    public int GetMaxGiftChapterId() => Keys.Append(1).Max();

    public bool IsCkeckGift(int chapterId) => GetInfo(chapterId) != null;
}

public sealed class StageGiftInfo(SheetRow row = default)
{
    public int id = row.Id(RefersTo.Product);
    public int chapterLimit = row.Int();
    public List<AwardClassInfo> awardList = row.AwardsOrNone();
}
