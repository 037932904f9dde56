/*
 * Maps URL paths to file contents. The constructor publishes the bundles and notices of the loaded
 * content and then the version file that names the bundles; later calls may replace or withdraw
 * single paths. The concurrent dictionary lets requests read while another thread publishes.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Ombrel.Server;

/// <summary>The content server's files by URL path. They are held in memory, so no path can reach the disk.</summary>
public sealed class ContentShelf
{
    const string NoticeFolder = "/Ombrel/Version/";
    const string BundleFolder = "/Ombrel/Android/";

    readonly ConcurrentDictionary<string, byte[]> files = new();

    internal ContentShelf(ServerContent content)
    {
        foreach (var (name, bytes) in content.Bundles)
            Publish(BundleFolder + name, bytes);
        // A notice such as news.json is published as news, while other extensions stay in the
        // path.
        foreach (var (name, bytes) in content.Notices)
            Publish(NoticeFolder + (name.EndsWith(".json") ? Path.GetFileNameWithoutExtension(name) : name), bytes);
        PublishVersion(content.Version, content.Tables.GetCommonParam().clientVer);
    }

    /// <summary>
    /// Replaces whatever the path held. The array is kept without a copy, so the caller must not
    /// change it afterwards.
    /// </summary>
    public void Publish(string path, byte[] bytes) => files[path] = bytes;

    public void Publish(string path, string text) => Publish(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes the version file: a higher content version makes clients download both bundles.</summary>
    public void PublishVersion(int contentVersion, string appVersion)
    {
        var entry = new
        {
            reviewVersionList = Array.Empty<string>(),
            arraignmentUserName = "0",
            version = contentVersion.ToString(),
            versionName = new[] { Bundle.TablesFile, Bundle.ObjectListsFile },
            appVersion,
        };
        // Each channel name gets the same entry, so all channels see one version.
        var channels = Enum.GetNames<Enums.ChannelType>().ToDictionary(name => name, _ => entry);
        Publish(NoticeFolder + "AssetVersion", Wire.Text(new { android = channels }));
    }

    public void Withdraw(string path) => files.TryRemove(path, out _);

    /// <summary>
    /// Null when nothing is published there; the path must match exactly, including case.
    /// </summary>
    public byte[]? Find(string path) => files.GetValueOrDefault(path);
}
