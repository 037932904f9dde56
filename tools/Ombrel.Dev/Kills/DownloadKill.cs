/*
 * Provides a content update for the game to be killed in, and the check of the start that follows.
 * Play publishes a newer version and acknowledges it whenever a bundle is requested. FindLoss
 * looks for a half-installed state, then publishes the same version again and expects it to be
 * installed with the account intact. Both rely on Publish, which rewrites the server's version
 * file.
 */
using System.Text.Json.Nodes;

namespace Ombrel.Dev;

/// <summary>In a content update so long that it is nearly always fetching or writing. The figure is its version.</summary>
public sealed class DownloadKill : IKillScene
{
    static readonly string[] Bundles = [Bundle.TablesFile, Bundle.ObjectListsFile];

    public TimeSpan Window => TimeSpan.FromSeconds(1);

    public void Play(Pilot game, Action<int> acknowledge)
    {
        int version = ConfigAssetsMgr.BuiltInVersion + 1;
        Publish(game, version, copies: 500);
        game.Network.Requests.Mishap = request =>
        {
            if (Bundles.Any(request.Url.EndsWith))
                acknowledge(version);
            return null;
        };
        game.Pass(30);
    }

    public string? FindLoss(Pilot game, int acknowledged)
    {
        if (AppData.Instance.assetVersionId == $"{acknowledged}")
            return "The unfinished update counts as installed.";
        if (Array.Find(Bundles, file => Bundle.TryOpen(Path.Combine(game.DataFolder, file)) is null) is { } torn)
            return $"{torn} is damaged.";
        // Two names instead of a thousand keep the update short this time, while the version stays
        // the acknowledged one, which must now be installed.
        Publish(game, acknowledged, copies: 1);
        game.GoHome();
        return AppData.Instance.assetVersionId != $"{acknowledged}" ? "The update was not taken up again."
            : PlayerDataMgr.Instance.curChapterId != Kill.Stage ? "The account is gone."
            : null;
    }

    /// <summary>
    /// Repeats the pair of bundle names in order, so 500 copies list 1000 files.
    /// </summary>
    static void Publish(Pilot game, int version, int copies)
    {
        var file = JsonNode.Parse(game.Server.Files.Find(CommonParam.Version_Path))!;
        var entry = file[CommonParam.DefaultPlatformTab]![$"{Enums.ChannelType.Normal}"]!;
        entry["version"] = $"{version}";
        entry["versionName"] = new JsonArray([
            .. Enumerable.Repeat(Bundles, copies).SelectMany(names => names).Select(name => JsonValue.Create(name)),
        ]);
        game.Server.Files.Publish(CommonParam.Version_Path, file.ToJsonString());
    }
}
