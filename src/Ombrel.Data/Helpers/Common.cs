using System.Globalization;
using System.Numerics;

namespace Ombrel.Data;

/// <summary>Number and time texts, list parsers and planar angles. All texts use the invariant culture.</summary>
public static class Common
{
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>The short text of a count: 9999, 10.0k, 1.5m, 2.1b.</summary>
    public static string ConvertIntToString(int number)
    {
        long size = Math.Abs((long)number);
        string text = size switch
        {
            < 10_000 => size.ToString(Invariant),
            < 1_000_000 => Short(1e3f, "k"),
            < 1_000_000_000 => Short(1e6f, "m"),
            _ => Short(1e9f, "b"),
        };
        return number < 0 ? "-" + text : text;

        string Short(float unit, string suffix) => (size / unit).ToString("N1", Invariant) + suffix;
    }

    public static string GetIndexString(int index) => index.ToString("D3", Invariant);

    public static string TimeFormatConversion(DateTime time) => time.ToString("yyyy-MM-dd HH:mm:ss", Invariant);

    public static string TimeFormatConversion(int seconds) =>
        $"{seconds / 86400:D2}天 {seconds / 3600 % 24:D2}:{seconds % 3600 / 60:D2}:{seconds % 60:D2}";

    /// <summary>Splits a list and drops its empty parts.</summary>
    public static List<string> ParseCommaStringToString(string strComma, char splitChar) =>
        [.. strComma.Split(splitChar, StringSplitOptions.RemoveEmptyEntries)];

    /// <exception cref="FormatException">A part is not an integer.</exception>
    public static List<int> ParseCommaStringToInt(string strComma, char splitChar) =>
        ParseCommaStringToString(strComma, splitChar).ConvertAll(part => int.Parse(part, Invariant));

    /// <exception cref="FormatException">A part is not a number.</exception>
    public static List<float> ParseCommaStringToFloat(string strComma, char splitChar) =>
        ParseCommaStringToString(strComma, splitChar).ConvertAll(part => float.Parse(part, Invariant));

    /// <summary>Reads a list of lists, such as "1,2/3,4".</summary>
    public static List<List<int>> ParseMoreCommonString(string dataStr, char splitChar, char itemChar) =>
        ParseCommaStringToString(dataStr, splitChar).ConvertAll(part => ParseCommaStringToInt(part, itemChar));

    /// <summary>Degrees between two directions seen from above; turning from forward to right is positive.</summary>
    public static float AngleBetweenTwoPos(Vector3 from, Vector3 to)
    {
        float sine = from.Z * to.X - from.X * to.Z;
        float cosine = from.X * to.X + from.Z * to.Z;
        if (sine == 0)
            return cosine < 0 ? 180 : 0;
        return float.RadiansToDegrees(MathF.Atan2(sine, cosine));
    }

    public static float AngleWithVector(Vector3 vector) => AngleBetweenTwoPos(Vector3.UnitZ, vector);
}
