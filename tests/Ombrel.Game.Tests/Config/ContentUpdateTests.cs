/*
 * Takes the start-up load of game content through good, missing, damaged and unwritable bundles.
 * The class itself plays both the network and the data folder: Send answers from served, and Write
 * passes bytes on to disk and notes the name in written. A test fills served, usually with
 * Publish, then calls Start, which begins a load, steps frames with Play and tells whether a retry
 * is needed. Version numbers steer it: 19 is built in, a remote 25 calls for a download, and the
 * stored version shows how far an update got.
 */
using System.IO.Compression;
using System.Security.Cryptography;

namespace Ombrel.Game.Tests;

public sealed class ContentUpdateTests : IDisposable, ITransport, IFileStore
{
    const int BuiltIn = 19;
    /// <summary>
    /// Must differ from the packaged value, or the tests could not tell downloaded tables from
    /// built-in ones.
    /// </summary>
    const int RemoteHp = 12345;
    const string Tuning = """
        {"Position_OpenGame":"3","Position_DefeateNum":2,"Position_Unlocked":1,"ModeSort":"1/2","SecretShop_P":40,
         "PopupLimit":"1/2/3/4/5/6","PiggBankShowPercent":0.5,"Params_X1":1,"Params_X2":1,"Params_X3":1,
         "Factor_Defealt":0.1,"Factor_Pay":0.1,"Factor_Pass":0.1,"Limit_N_Min":0.5,"Limit_N_Max":2}
        """;

    readonly Dictionary<string, byte[]> served = [];
    readonly MemoryStore disk = new();
    readonly List<string> written = [];
    readonly Runtime runtime;
    bool diskFull;

    /// <summary>
    /// The field initialisers have run by now, so the store and the served files exist before the
    /// runtime can call back into this object.
    /// </summary>
    public ContentUpdateTests() => runtime = new(new Platform { Transport = this, DataFolder = this });

    static ConfigAssetsMgr Config => ConfigAssetsMgr.Instance;
    static string Stored => AppData.Instance.assetVersionId;
    static int Hp => Config._enemyConfig.lists[0].hp;

    [Theory]
    [InlineData("1")]
    [InlineData("not a number")]
    public void The_first_start_copies_the_bundles_and_the_second_nothing(string stored)
    {
        AppData.Instance.assetVersionId = stored;

        Assert.True(Start("19"));
        Assert.True(Start("7"));

        // Two starts but one write for each bundle: the second start found them in place. The
        // remote 7 is below 19 and does not lower the stored version.
        Assert.Equal([Bundle.TablesFile, Bundle.ObjectListsFile], written);
        Assert.Equal("19", Stored);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("<html>Please sign in to this network</html>")]
    public void A_failed_download_keeps_the_old_tables_and_a_retry_brings_the_new(string? answer)
    {
        // With null nothing is served and the request fails with a 404. The other case succeeds as
        // a transfer, but its body is a web page and not a bundle.
        if (answer != null)
            served[Bundle.TablesFile] = Bytes(answer);

        Assert.False(Start("25", Bundle.TablesFile));
        // The version must not move ahead of the tables; if it said 25 here, a later start could
        // take the old tables for new ones.
        Assert.Equal("19", Stored);
        Assert.NotEqual(RemoteHp, Hp);

        Publish($"{RemoteHp}");
        Assert.True(Start("25", Bundle.TablesFile));
        Assert.Equal(("25", RemoteHp), (Stored, Hp));
    }

    /// <summary>
    /// The number is how many bytes are kept: 500 cuts the file short, 0 empties it, and -1 keeps
    /// the length but alters the last byte.
    /// </summary>
    [Theory]
    [InlineData(Bundle.TablesFile, 500)]
    [InlineData(Bundle.ObjectListsFile, 0)]
    [InlineData(Bundle.TablesFile, -1)] // whole, with one byte gone wrong
    public void A_truncated_bundle_is_repaired_and_brought_up_to_date_again(string file, int keep)
    {
        Publish($"{RemoteHp}");
        Start("25", Bundle.TablesFile);
        var bytes = disk.Read(file)!;
        if (keep < 0)
            bytes[^1] ^= 0x5a;
        disk.Write(file, bytes.AsSpan(0, keep < 0 ? bytes.Length : keep));

        // The stored version is already 25, so the number alone must not decide that nothing is to
        // be done. The object lists are not among the served files, so their repair cannot come
        // from a download.
        Assert.True(Start("25", Bundle.TablesFile));
        Assert.True(Bundle.IsIntact(disk.Read(file)));
        Assert.Equal(("25", RemoteHp), (Stored, Hp));
    }

    [Theory]
    [InlineData("cell")]
    [InlineData("short row")]
    [InlineData("count below zero")]
    public void Published_tables_that_do_not_parse_ask_for_a_retry_and_leave_whole_tables(string fault)
    {
        if (fault == "cell")
            Publish("lots");
        else
            served[Bundle.TablesFile] = fault == "short row" ? ShortRow() : NegativeCount();

        Assert.False(Start("25", Bundle.TablesFile));
        // The broken tables must leave no trace in memory: the first enemy has its packaged value
        // again, and the next start at 19 succeeds.
        Assert.Equal(ConfigTables.Packaged()._enemyConfig.lists[0].hp, Hp);
        Assert.True(Start("19"));
    }

    [Fact]
    public void A_name_that_leaves_the_data_folder_fails_the_download()
    {
        // A request for "../x" ends in "x" if the name goes out as it is and in "..%2Fx" if it is
        // escaped. Both are served, so the failure cannot be a plain 404.
        served["x"] = served["..%2Fx"] = [1];

        Assert.False(Start("25", "../x"));
        Assert.DoesNotContain("../x", written);
    }

    [Fact]
    public void A_full_disk_or_an_unreadable_remote_version_asks_for_a_retry()
    {
        diskFull = true;
        Assert.False(Start("19"));
        // The version stays at its starting value, because the bundles could not be written.
        Assert.Equal("1", Stored);

        diskFull = false;
        Assert.False(Start("latest"));
        Assert.True(Start("19"));
    }

    /// <summary>
    /// A result of 0.1 is the file's own factor and means it was taken; 0.05 is the factor that
    /// stands when it is refused. The first case changes nothing and shows that the sample is
    /// accepted. An empty ModeSort passes, while a missing one causes the whole file to be refused.
    /// </summary>
    [Theory]
    [InlineData("{", "{", 0.1f)]
    [InlineData("\"Limit_N_Max\"", "\"Other\"", 0.05f)]
    [InlineData("1/2/3", "1/x/3", 0.05f)]
    [InlineData("}", "", 0.05f)]
    [InlineData("\"Position_Unlocked\":1,", "", 0.1f)] // which nothing needs
    [InlineData("\"ModeSort\":\"1/2\"", "\"ModeSort\":\"\"", 0.1f)] // no offer pops up
    [InlineData("\"PopupLimit\":\"1/2/3/4/5/6\"", "\"PopupLimit\":\"/\"", 0.1f)]
    [InlineData("\"ModeSort\":\"1/2\",", "", 0.05f)]
    public void A_tuning_file_is_taken_whole_or_not_at_all(string from, string to, float factor)
    {
        served["PopupConfig"] = Bytes(Tuning.Replace(from, to));

        Config.LoadPopupData(Enums.PublisherType.TK, Enums.CDNUrlType.Product);
        // The reply is handled as frames run, so the factor is read only after these steps.
        Play();

        Assert.Equal(factor, PlayerDataMgr.Instance.factor_defealt);
    }

    /// <summary>
    /// The audit flag outranks the kind, as the second and third cases show. Kind 2 has no base of
    /// its own: with the flag it gets the review base, without it the earlier address stays.
    /// </summary>
    [Theory]
    [InlineData(Enums.CDNUrlType.Product, false, "https://live")]
    [InlineData(Enums.CDNUrlType.Test, false, "https://test")]
    [InlineData(Enums.CDNUrlType.Test, true, "https://review")]
    [InlineData((Enums.CDNUrlType)2, true, "https://review")]
    [InlineData((Enums.CDNUrlType)2, false, "https://earlier")]
    public void The_downloads_come_from_the_base_of_the_content_kind(
        Enums.CDNUrlType kind,
        bool isAudit,
        string expected
    )
    {
        BuildSettings.Current.ContentBases[Enums.PublisherType.KV] = URLInfo.InitIfo(
            "https://test",
            "https://live",
            "https://review"
        );
        BuildSettings.Current.ContentBases[Enums.PublisherType.PJ] = URLInfo.InitIfo("", "https://earlier", "");
        // Sets a recognisable address first, so that the case which changes nothing has something
        // to keep.
        Config.SetOSSURL(Enums.PublisherType.PJ, Enums.CDNUrlType.Product, false);

        Config.SetOSSURL(Enums.PublisherType.KV, kind, isAudit);

        Assert.Equal(expected + CommonParam.Platform_Path, Config.OSS_URL);
    }

    public void Dispose() => runtime.Dispose();

    /// <summary>One pass through the start-up screen's load; true when the player may go on to sign in.</summary>
    bool Start(string remote, params string[] files)
    {
        var calls = 0;
        Config.LoadAssets((_, _) => calls++, remote, BuiltIn, files);
        Play();
        // The callback must come exactly twice, whether the load succeeds or fails.
        Assert.Equal(2, calls);
        return !Config.NeedsRetry;
    }

    void Play()
    {
        // A load has to finish within these 20 frames; one that needs more fails the count of
        // calls in Start.
        for (var frame = 0; frame < 20; frame++)
            runtime.Step();
    }

    /// <summary>
    /// Serves the packaged tables with one cell changed. The value is text, so "lots" can be
    /// published as well, in a bundle that is whole but does not parse.
    /// </summary>
    void Publish(string firstEnemyHp)
    {
        var bundle = Bundle.Open(Bundle.PackagedPath(Bundle.TablesFile));
        bundle.Set("EnemyConfig", 0, "hp", firstEnemyHp);
        served[Bundle.TablesFile] = bundle.ToBytes();
    }

    /// <summary>A bundle whose first enemy row lacks its last cells, sealed as if the packer had made it.</summary>
    static byte[] ShortRow()
    {
        var bundle = Bundle.Open(Bundle.PackagedPath(Bundle.TablesFile));
        var sheet = bundle.Assets["EnemyConfig"][0];
        var first = sheet.Lines[0];
        // The header keeps its columns while the first row keeps two cells, so the reader runs out
        // of cells partway through the row.
        bundle.Assets["EnemyConfig"][0] = sheet with
        {
            Lines = [first with { Cells = first.Cells[..2] }, .. sheet.Lines.Skip(1)],
        };
        return bundle.ToBytes();
    }

    /// <summary>A well-sealed bundle that says its one asset has -1 sheets.</summary>
    static byte[] NegativeCount()
    {
        var body = new MemoryStream();
        // The writer must be closed before the bytes are taken, since closing it makes the
        // compressor write out its last block.
        using (var writer = new BinaryWriter(new DeflateStream(body, CompressionLevel.Optimal)))
        {
            writer.Write(1);
            writer.Write("EnemyConfig");
            writer.Write(-1);
        }
        var packed = body.ToArray();
        // Layout: four letters, a four-byte version (19 + 10 = 29), the 32-byte hash of the
        // compressed body, then the body. The hash fits, so the load can only fail on the count of
        // -1.
        return [.. "TSR1"u8, .. BitConverter.GetBytes(BuiltIn + 10), .. SHA256.HashData(packed), .. packed];
    }

    static byte[] Bytes(string text) => System.Text.Encoding.UTF8.GetBytes(text);

    Task<TransferReply> ITransport.Send(TransferRequest request) =>
        Task.FromResult(
            served.TryGetValue(request.Url.Split('/')[^1], out var bytes) ? new(bytes) : TransferReply.Failure("404")
        );

    bool IFileStore.Exists(string name) => disk.Exists(name);

    byte[]? IFileStore.Read(string name) => disk.Read(name);

    void IFileStore.Delete(string name) => disk.Delete(name);

    void IFileStore.Write(string name, ReadOnlySpan<byte> bytes)
    {
        // Throws before the name is noted, so written holds only what reached the store. Files
        // with other endings are still saved while the disk counts as full.
        if (diskFull && name.EndsWith(".tessera"))
            throw new IOException("The disk is full.");
        if (name != StoredSettings.FileName) // saved in the background, at no fixed moment
            written.Add(name);
        disk.Write(name, bytes);
    }
}
