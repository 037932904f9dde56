namespace Ombrel.Game;

// Brings the data folder's bundles up to date and loads them.
public sealed partial class ConfigAssetsMgr
{
    public const string LoadFinished = "加载结束";
    public const string LoadFailed = "加载___1,null";

    /// <summary>What a stored version counts as when it cannot be read, or its bundles cannot.</summary>
    const int NoVersion = 1;

    static readonly string[] BundleFiles = [Bundle.TablesFile, Bundle.ObjectListsFile];

    /// <summary>The running copy or download phase has not failed.</summary>
    bool isHotUpdateState;

    /// <summary>The last load ended without the newest content, so the start-up screen must offer another try.</summary>
    public bool NeedsRetry { get; private set; }

    static int StoredVersion
    {
        get => int.TryParse(AppData.Instance.assetVersionId, out var version) ? version : NoVersion;
        set
        {
            AppData.Instance.assetVersionId = value.ToString();
            AppData.Instance.SaveData();
        }
    }

    /// <param name="cb">
    /// Called twice: with "" and false at once, and at the end with <see cref="LoadFinished"/> and true or
    /// <see cref="LoadFailed"/> and false. <see cref="NeedsRetry"/> is set by then.
    /// </param>
    /// <param name="versionId">The content server's version.</param>
    /// <param name="localVersionId">The built-in version.</param>
    /// <param name="list">The files to download when the content server is ahead.</param>
    public void LoadAssets(Action<string, bool> cb, string versionId, int localVersionId, IEnumerable<string> list) =>
        Host.Run(VersionCkeck(cb, versionId, localVersionId, [.. list]));

    /// <summary>Reports a step of the very first start.</summary>
    public void EnterStage(string str)
    {
        if (AppData.Instance.enterGameTimes == 0)
            TAStatisticsControl.Instance.DoStatistics_FirstStage(str);
    }

    /// <summary>Tells those who keep something from the tables that they have been replaced.</summary>
    public void AssetInstanceInit()
    {
        LanguageMgr.Instance.LoadingConfigData();
        PlayerDataMgr.Instance.LoadingConfigData();
        ShopDataMgr.Instance.LoadingConfigData();
    }

    IEnumerator<Wait> VersionCkeck(Action<string, bool> loadCb, string versionId, int localVersionId, List<string> list)
    {
        loadCb("", false);
        var remoteKnown = int.TryParse(versionId, out var remote);

        // Bundles that will not load get a second round, which starts over from the built-in copies.
        var loaded = false;
        for (var round = 0; round < 2 && !loaded; round++)
        {
            if (round > 0 || StoredVersion < localVersionId)
                CopyBuiltIn(localVersionId);

            if (remoteKnown && StoredVersion < remote)
                yield return Wait.For(DownloadAll(remote, list));
            else
                EnterStage("HotUpdateCheck_No");

            yield return Wait.Frame;
            loaded = LocalLoadAsset();
            if (!loaded)
                StoredVersion = NoVersion;
        }

        NeedsRetry = !loaded || !remoteKnown || StoredVersion < remote;
        loadCb(loaded ? LoadFinished : LoadFailed, loaded);
        EnterStage("HotUpdateCheck_Over");
        AssetInstanceInit();
        TAStatisticsControl.Instance.SetSuperProperties();
    }

    void CopyBuiltIn(int localVersionId)
    {
        EnterStage("HotUpdateCheck_Local");
        isHotUpdateState = true;
        foreach (var file in BundleFiles)
            Install(file, Package.Read(file));
        if (!isHotUpdateState)
            return;

        EnterStage("HotUpdateCheck_Local_Yes");
        StoredVersion = localVersionId;
    }

    IEnumerator<Wait> DownloadAll(int remote, List<string> list)
    {
        EnterStage("HotUpdateCheck_Yes");
        var started = Clock.UtcNow;
        isHotUpdateState = true;
        foreach (var name in list)
        {
            // The names come from outside, and must not reach beyond the data folder.
            if (!IFileStore.IsPlainName(name))
            {
                Fail(name, "not a plain file name");
                continue;
            }
            var download = Transfer.Get($"{OSS_URL}/{Uri.EscapeDataString(name)}");
            yield return Wait.For(download);
            Install(name, download.Failed ? null : download.Bytes);
        }

        var seconds = (int)(Clock.UtcNow - started).TotalSeconds;
        TAStatisticsControl.Instance.DoStatistics_HotUpdate(
            $"{remote}",
            seconds,
            isHotUpdateState ? "Success" : "Defeated"
        );
        if (isHotUpdateState)
            StoredVersion = remote;
    }

    /// <summary>Replaces a file whole, or leaves the old one and fails the phase.</summary>
    void Install(string name, byte[]? bytes)
    {
        if (bytes == null || (BundleFiles.Contains(name) && !Bundle.IsIntact(bytes)))
        {
            Fail(name, "missing or damaged at its source");
            return;
        }
        try
        {
            App.DataFolder.Write(name, bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Fail(name, error.Message);
        }
    }

    void Fail(string name, string reason)
    {
        Debugger.LogError($"Cannot update {name}: {reason}");
        isHotUpdateState = false;
    }

    bool LocalLoadAsset()
    {
        static Bundle Open(string file) => Bundle.FromBytes(App.DataFolder.Read(file) ?? []);
        try
        {
            LoadObjectLists(Open(Bundle.ObjectListsFile));
            Load(Open(Bundle.TablesFile));
            return true;
        }
        catch (Exception error)
            when (error is InvalidDataException or SheetException or IOException or UnauthorizedAccessException)
        {
            Debugger.LogError($"Cannot load the content: {error.Message}");
            LoadBuiltIn(); // never half of one version and half of another
            return false;
        }
    }
}
