namespace Ombrel.Data;

/// <summary>A VIP reward (item id, number) or privilege (privilege id, value).</summary>
public sealed class ItemStrList
{
    public int id;
    public int num;

    public static ItemStrList Parse(List<string> list) => new() { id = list.Int(0), num = list.Int(1) };

    public static List<ItemStrList> ParseAwardClassInfo(List<string> list) => list.Entries(Parse);
}
