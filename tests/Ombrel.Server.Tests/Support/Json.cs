/*
 * Short readers for JSON replies, which throw on a missing key or a value of another type, so that
 * a malformed reply fails the test where it is read.
 */
namespace Ombrel.Server.Tests;

public static class Json
{
    public static int Int(this JsonNode node, string key) => (int)node[key]!;

    public static bool Bool(this JsonNode node, string key) => (bool)node[key]!;

    public static List<JsonNode> List(this JsonNode node, string key) =>
        [.. node[key]!.AsArray().Select(entry => entry!)];

    public static List<int> Ints(this JsonNode node, string key) => node.List(key).ConvertAll(entry => (int)entry);

    public static List<Lot> Lots(this JsonNode node, string key = "items") =>
        node.List(key).ConvertAll(entry => new Lot(entry.Int("id"), entry.Int("num")));

    /// <summary>The one entry of a list whose key has this value.</summary>
    public static JsonNode Entry(this JsonNode node, string list, string key, int value) =>
        node.List(list).Single(entry => entry.Int(key) == value);
}
