/*
 * Holds an id and number read from a record's first two fields; fewer throw FormatException.
 */
namespace Ombrel.Data;

public sealed class OpenRewardHave
{
    public int id;
    public int num;

    public static OpenRewardHave Parse(List<string> list) => new() { id = list.Int(0), num = list.Int(1) };
}
