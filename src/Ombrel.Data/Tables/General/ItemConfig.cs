namespace Ombrel.Data;

/// <summary>Name, pictures and model of every item id.</summary>
public sealed class ItemConfig() : KeyedConfig<ItemInfo>(row => new(row), info => info.itemId);

public sealed class ItemInfo(SheetRow row = default)
{
    public int itemId = row.Int();
    public int nameId = row.TextId();
    public string name = row.Note();
    public Enums.ItemType itemType = row.Code<Enums.ItemType>();
    public Enums.UseType useType = row.Code<Enums.UseType>();
    public string iconName = row.Sprite();

    /// <summary>The quality plate behind the icon.</summary>
    public string loadSpName = row.Sprite();

    /// <summary>"UI_None" for an item without a frame.</summary>
    public string frameName = row.Sprite();

    public string prefabName = row.Template();
    public float propValue = row.Has(nameof(propValue)) ? row.Float() : 0;
}
