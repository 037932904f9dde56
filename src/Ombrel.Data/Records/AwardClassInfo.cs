namespace Ombrel.Data;

/// <summary>A reward of a table row or a mail.</summary>
public sealed class AwardClassInfo(int itemId = 0, int number = 0)
{
    public int itemId = itemId;
    public int number = number;

    public PropItem ToPropItem() => new(itemId, number);

    public static AwardClassInfo Parse(List<string> list) => new(list.Int(0), list.Int(1));

    public static List<AwardClassInfo> ParseAwardClassInfo(List<string> list) => list.Entries(Parse);
}
