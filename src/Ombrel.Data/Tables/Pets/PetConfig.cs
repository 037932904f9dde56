/*
 * Stores pets by petId and lists their ids by quality or by form, in the order in which the ids
 * first appear.
 */
namespace Ombrel.Data;

/// <summary>Every pet: each form in each quality.</summary>
public sealed class PetConfig() : KeyedConfig<PetInfo>(row => new(row), info => info.petId)
{
    public List<int> GetInfoList(Enums.PetQuality quality) =>
        [.. Rows.Where(info => info.quality == quality).Select(info => info.petId)];

    public List<int> GetInfoList_2(int formId) =>
        [.. Rows.Where(info => info.formId == formId).Select(info => info.petId)];

    /// <summary>
    /// Draws from the unmerged rows, so a petId on two rows is twice as likely as one on a single
    /// row. The table must have at least one row.
    /// </summary>
    public int RandomPetId(Random random) => lists[random.Next(lists.Count)].petId;
}

public sealed class PetInfo(SheetRow row = default)
{
    public int index = row.OptionalInt();
    public int petId = row.ItemId();
    public int formId = row.Int();
    public Enums.PetQuality quality = row.Code<Enums.PetQuality>();
    public string name = row.Note();
    public int nameId = row.TextId();
}
