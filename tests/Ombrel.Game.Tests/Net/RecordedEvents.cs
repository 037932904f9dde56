/*
 * Picks the events of one name out of the analytics file, in the order they were written, and
 * returns their properties as text that tests can compare directly.
 */
using System.Text.Json.Nodes;
using Ombrel.Host;

namespace Ombrel.Game.Tests;

static class RecordedEvents
{
    /// <summary>The properties of each analytics event of this name, as JSON with single quotes.</summary>
    public static List<string> In(string dataFolder, string name)
    {
        // The game may still have the file open for writing, so reading must allow that.
        var shared = new FileStreamOptions { Share = FileShare.ReadWrite };
        using var file = new StreamReader(Path.Combine(dataFolder, AnalyticsFile.Name), shared);
        return
        [
            .. file.ReadToEnd()
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => JsonNode.Parse(line)!)
                .Where(record => $"{record["name"]}" == name)
                .Select(record => record["data"]!["properties"]!.ToJsonString().Replace('"', '\'')),
        ];
    }
}
