/*
 * Adds lookup and chance helpers, whose results depend on the given Random alone, so a repeated
 * seed repeats them.
 */
namespace Ombrel.Server;

static class Extensions
{
    /// <summary>
    /// Stores the new value in the map before returning it, so changes made to it are kept.
    /// </summary>
    public static TValue Ensure<TKey, TValue>(this Dictionary<TKey, TValue> map, TKey key)
        where TKey : notnull
        where TValue : new() => map.TryGetValue(key, out var value) ? value : map[key] = new();

    public static T Pick<T>(this Random luck, IReadOnlyList<T> choices) => choices[luck.Next(choices.Count)];

    /// <summary>
    /// Walks the choices until the draw is used up. Weights 1, 0 and 3 sum to 4; a draw of 2.5
    /// falls to 1.5, then to -1.5, and takes the third.
    /// </summary>
    public static T Pick<T>(this Random luck, IEnumerable<T> choices, Func<T, double> weight)
    {
        var possible = choices.Where(choice => weight(choice) > 0).ToList();
        var draw = luck.NextDouble() * possible.Sum(weight);
        foreach (var choice in possible)
            if ((draw -= weight(choice)) < 0)
                return choice;
        // Reached when rounding leaves the draw at zero or just above; at least one weight must be
        // positive.
        return possible[^1];
    }

    /// <summary>Draws a position, from <paramref name="lowest"/> up, in a list of odds as the player is shown it.</summary>
    public static int PickShown(this Random luck, List<string> odds, int lowest = 0) =>
        luck.Pick(odds.Index().Skip(lowest), entry => double.Parse(entry.Item)).Index;

    public static List<T> Shuffled<T>(this Random luck, IEnumerable<T> items)
    {
        var shuffled = items.ToArray();
        luck.Shuffle(shuffled);
        return [.. shuffled];
    }
}
