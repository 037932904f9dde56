namespace Ombrel.Data;

/// <summary>A pair that the server rolls the daily shop from.</summary>
public sealed class RandomParams
{
    public int params_1;
    public int params_2;

    public static RandomParams Parse(List<string> list) => new() { params_1 = list.Int(0), params_2 = list.Int(1) };

    public static List<RandomParams> ParseRandoParams(List<string> list) => list.Entries(Parse);
}
