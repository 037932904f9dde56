namespace Ombrel.Data;

/// <summary>One reward, cost or drop. The weight counts only inside a weighted list.</summary>
public sealed class PropItem(int itemId = 0, int number = 0, int weight = 0)
{
    public int itemId = itemId;
    public int weight = weight;
    public int number = number;

    public static PropItem Parse(List<string> list) => new(list.Int(0), weight: list.Int(1), number: list.Int(2));
}
