namespace Ombrel.Game;

/// <summary>What a screen does with the {id, num} lists of a reply: apply them, deduct them, show them.</summary>
public static class Rewards
{
    /// <summary>The reward pairs of a table row, as the entries that cells and tips take.</summary>
    public static List<PropItem> ToPropItems(this IEnumerable<AwardClassInfo> awards) =>
        [.. awards.Select(award => award.ToPropItem())];

    public static List<PropItem> ToPropItems(this IEnumerable<RewardItemData> lines, int multiple = 1) =>
        [.. lines.Select(line => new PropItem(line.id, line.num * multiple))];

    /// <summary>Every entry of a reply's list, not yet applied. A reply without the list has no entries.</summary>
    public static List<PropItem> ReadAll(string body, string key = "items") =>
        JsonTree.Parse(body).Find(key)?.Map(RewardItemData.Read).ToPropItems() ?? [];

    /// <summary>The entries that hold something: those with id 0 or no positive number are skipped.</summary>
    public static List<PropItem> Read(string body, string key = "items") =>
        ReadAll(body, key).FindAll(item => item is { itemId: not 0, number: > 0 });

    /// <summary>Applies the entries to the account and returns them.</summary>
    public static List<PropItem> Grant(List<PropItem> items, string source)
    {
        foreach (var item in items)
            ProbabilityDropMgr.Instance.ItemObtain(item, source);
        return items;
    }

    /// <summary>Applies a reply's rewards, skipping the empty entries, and returns them.</summary>
    public static List<PropItem> Grant(string body, string source, string key = "items") =>
        Grant(Read(body, key), source);

    /// <summary>Applies every entry of a reply's rewards and returns them.</summary>
    public static List<PropItem> GrantAll(string body, string source, string key = "items") =>
        Grant(ReadAll(body, key), source);

    /// <summary>Takes from the account what a reply lists as paid under the key.</summary>
    public static void Deduct(string body, string source, string key) =>
        Grant(Read(body, key).ConvertAll(cost => new PropItem(cost.itemId, -cost.number)), source);

    /// <summary>Opens the award tip with the entries, if there are any.</summary>
    public static List<PropItem> Show(List<PropItem> items)
    {
        if (items.Count > 0)
            OpenTip(items);
        return items;
    }

    /// <summary>The usual end of a claim: applies a reply's rewards and shows them.</summary>
    public static List<PropItem> Claim(string body, string source, string key = "items") =>
        Show(Grant(body, source, key));

    /// <summary>Like <see cref="Claim"/>, but opens the tip even when it has nothing to show.</summary>
    public static void ClaimAlways(string body, string source) => OpenTip(Grant(body, source));

    /// <summary>Like <see cref="Claim"/>, but opens the tip whenever the reply lists anything, even empty entries.</summary>
    public static void ClaimListed(string body, string source)
    {
        if (ReadAll(body).Count > 0)
            ClaimAlways(body, source);
    }

    /// <summary>Opens the award tip with the entries, even when there are none.</summary>
    public static void ShowAlways(List<PropItem> items) => OpenTip(items);

    static void OpenTip(List<PropItem> items) => UIMgr.Current?.ShowTip(UITipId.Award, Params.Factory.Create(items));
}
