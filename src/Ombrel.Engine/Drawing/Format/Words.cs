/*
 * Splits a line into words and hands them out in order, moving on with each one taken. PartReader
 * decides what a word means; this class turns it into numbers, points or enumeration members, and
 * its errors quote the line.
 */
using System.Globalization;

namespace Ombrel.Engine;

/// <summary>Reads one line of a model file word by word.</summary>
sealed class Words(string line)
{
    readonly string[] words = line.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
    int next;

    public bool Any => next < words.Length;

    /// <summary>
    /// Only the first character is tested, so "-x" passes and then fails in Parse.
    /// </summary>
    public bool NumberIsNext => Any && words[next][0] is (>= '0' and <= '9') or '-' or '.';

    public string Word() => Any ? words[next++] : throw Fault("the line ends too soon");

    /// <summary>
    /// Further numbers after a comma are parsed but ignored: "3,4" gives 3.
    /// </summary>
    public float Number() => Numbers()[0];

    /// <summary>One word of numbers between commas.</summary>
    public float[] Numbers() => Array.ConvertAll(Word().Split(','), Parse);

    public float[] OptionalNumbers() => NumberIsNext ? Numbers() : [];

    public Vector3 Point() =>
        Numbers() switch
        {
            [var x, var y] => new(x, y, 0),
            [var x, var y, var z] => new(x, y, z),
            _ => throw Fault("a point needs two or three numbers"),
        };

    public float Parse(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Fault($"'{text}' is no number");

    public FormatException Fault(string problem) => new($"{problem} in \"{line}\"");

    /// <summary>Finds the member of an enumeration that a lower-case word names.</summary>
    public static bool Names<T>(string word, out T value)
        where T : struct, Enum => Enum.TryParse(word, ignoreCase: true, out value) && char.IsLetter(word[0]);
}
