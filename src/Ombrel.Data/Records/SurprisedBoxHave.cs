namespace Ombrel.Data;

/// <summary>One content of a surprise box, with its chance in percent when it has one.</summary>
public sealed class SurprisedBoxHave
{
    public int id;
    public int num;
    public int probability;

    public static SurprisedBoxHave Parse(List<string> list) =>
        new()
        {
            id = list.Int(0),
            num = list.Int(1),
            probability = list.Count > 2 ? list.Int(2) : 0,
        };

    public static List<SurprisedBoxHave> ParseAwardClassInfo(List<string> list) => list.Entries(Parse);
}
