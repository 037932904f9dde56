namespace Ombrel.Data;

/// <summary>The bonuses and perks that equipment, heroes and daily modifiers carry.</summary>
public sealed class EntryConfig() : KeyedConfig<EntryInfo>(row => new(row), info => info.entryId);

public sealed class EntryInfo(SheetRow row = default)
{
    public int index = row.OptionalInt();
    public int entryId = row.Int();
    public Enums.EntryType type = row.Code<Enums.EntryType>();

    /// <summary>Percent of attack or hit points. Other entries act by their id.</summary>
    public int value = row.Int();

    public int desId = row.TextId();
    public string destribe = row.Note();
}
