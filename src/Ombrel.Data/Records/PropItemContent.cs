namespace Ombrel.Data;

/// <summary>A weighted list from which one entry is picked.</summary>
public sealed class PropItemContent
{
    public List<PropItem> itemList = [];

    public static PropItemContent Parse(List<string> list) => new() { itemList = list.Entries(PropItem.Parse) };

    /// <summary>A copy of one entry picked by weight: null for an empty list, all zeros when none wins.</summary>
    public PropItem? PrintPropItem(Random random)
    {
        if (itemList.Count == 0)
            return null;

        var draw = random.NextSingle() * itemList.Sum(item => (float)item.weight);
        foreach (var item in itemList)
        {
            if (draw < item.weight)
                return new(item.itemId, item.number, item.weight);
            draw -= item.weight;
        }
        return new();
    }
}
