/*
 * Breaks a data folder in different ways and checks how the refused start is described and shown.
 * The usual path is that a good start creates the files, its run is disposed, the damage is done
 * on disk, and the next start must throw a StartUpException. Describe turns that into a text id,
 * values and the time of a copy. Some tests check these directly, others hand a failure to the
 * window and read what it says.
 */
using Microsoft.Data.Sqlite;
using Ombrel.Host;

namespace Ombrel.Game.Tests;

/// <summary>What the failure window is told about a refused start.</summary>
public sealed class StartFailureTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees the damage of another.
    /// </summary>
    readonly ScratchFolder folder = new();

    string StorePath => Path.Combine(folder.Path, "accounts.db");

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("deleted", Texts.StartFailure.StoreMissingNoCopy, false)]
    [InlineData("deleted", Texts.StartFailure.StoreMissing, true)]
    [InlineData("truncated", Texts.StartFailure.StoreDamagedNoCopy, false)]
    [InlineData("truncated", Texts.StartFailure.StoreDamaged, true)]
    [InlineData("misshapen", Texts.StartFailure.StoreDamaged, true)]
    public void A_damaged_or_missing_store_names_its_file_and_offers_a_good_copy_if_there_is_one(
        string damage,
        int messageId,
        bool hasCopy
    )
    {
        using (var run = Start())
            run.Server!.Edit(run.UserId, account => account[ItemId.Diamond] = 321);
        // Pooled connections keep the file open after the run has ended, which would stop Windows
        // from deleting or rewriting it.
        SqliteConnection.ClearAllPools();
        // The name carries the time that CopyTaken must report: 20270101-203000 is read as 20:30
        // on 1 January 2027 at offset zero.
        var copy = Path.Combine(folder.Path, "copies", "accounts-20270101-203000.db");
        if (hasCopy)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            // Copied before the damage is done, so the copy is a good one.
            File.Copy(StorePath, copy);
        }
        Spoil(damage);

        var failure = Assert.Throws<StartUpException>(Start).Describe(folder.Path);

        Assert.Equal(messageId, failure.MessageId);
        Assert.Equal(StorePath, failure.Values[0]);
        Assert.Equal(hasCopy ? new DateTimeOffset(2027, 1, 1, 20, 30, 0, default) : null, failure.CopyTaken);
        if (damage == "misshapen")
        {
            // The second value is a wording of its own, which names the account that could not be
            // read.
            var reason = Assert.IsType<Wording>(failure.Values[1]);
            Assert.Equal(Texts.StartFailure.StoreAccount, reason.TextId);
            Assert.Equal([100001L], reason.Values);
        }
    }

    [Fact]
    public void A_second_copy_and_a_garbled_setting_name_what_is_wrong()
    {
        // The first run stays open through the block and holds the folder. Once it is disposed,
        // the garbled line is what refuses the next start.
        using (Start())
        {
            var second = Assert.Throws<StartUpException>(Start).Describe(folder.Path);
            Assert.Equal((Texts.StartFailure.SecondCopy, folder.Path), (second.MessageId, second.Values[0]));
        }
        File.AppendAllText(Path.Combine(folder.Path, SettingsFile.Name), "garbage\n");

        var settings = Assert.Throws<StartUpException>(Start).Describe(folder.Path);

        Assert.Equal(Texts.StartFailure.Settings, settings.MessageId);
        var reason = Assert.IsType<Wording>(settings.Values[1]);
        // The bad line was appended last, so its number equals the count of lines.
        var line = File.ReadAllLines(Path.Combine(folder.Path, SettingsFile.Name)).Length;
        Assert.Equal(Texts.StartFailure.SettingsNotKeyValue, reason.TextId);
        Assert.Equal([line], reason.Values);
        Assert.Null(settings.CopyTaken);
    }

    [Theory]
    [InlineData("ko-KR", "settings")]
    [InlineData("ko-KR", "misshapen")]
    [InlineData("vi-VN", "settings")]
    [InlineData("zh-CN", "misshapen")]
    public void The_failure_window_says_what_is_wrong_in_the_players_language(string locale, string damage)
    {
        var settings = Path.Combine(folder.Path, SettingsFile.Name);
        using (var run = Start())
            run.Server!.Edit(run.UserId, account => account[ItemId.Diamond] = 321);
        SqliteConnection.ClearAllPools();
        if (damage == "settings")
            File.AppendAllText(settings, "garbage\n");
        else
            Spoil(damage);
        var refused = Assert.Throws<StartUpException>(Start);

        using var game = Pilot.Start(PilotOptions.Default with { Locale = locale });
        // The description carries ids and values rather than finished sentences, so the words are
        // chosen in the locale of this game.
        FailureScene.Show(refused.Describe(folder.Path), restore: () => { });
        game.Step(2);

        var (reason, english) =
            damage == "settings"
                ? (
                    LanguageMgr.Format(Texts.StartFailure.SettingsNotKeyValue, File.ReadAllLines(settings).Length),
                    "expected"
                )
                : (LanguageMgr.Format(Texts.StartFailure.StoreAccount, 100001), "is damaged");
        Assert.True(game.Sees(reason), $"The window does not say \"{reason}\": {string.Join(" | ", game.Words())}");
        // Catches a text that falls back to English.
        Assert.False(game.Sees(english));
    }

    [Theory]
    [InlineData("Btn_OnRestoreClick", true)]
    [InlineData("Btn_OnQuitClick", false)]
    public void The_failure_window_restores_only_when_asked_and_says_when_the_folder_cannot_be_opened(
        string button,
        bool restores
    )
    {
        using var game = Pilot.Start();
        // Makes the opening of the folder fail, so that the window has to name the path instead.
        game.HasBrowser = false;
        var restored = false;
        var taken = new DateTimeOffset(2027, 1, 1, 20, 30, 0, default);
        FailureScene.Show(
            new(Texts.StartFailure.StoreMissing, [StorePath], folder.Path, taken),
            restore: () => restored = true
        );
        game.Step(2);
        Assert.True(game.Sees(Texts.StartFailure.Restore, "2027-01-01 20:30"));

        game.Tap("Btn_OnOpenFolderClick");
        game.Step(2);
        Assert.True(game.Sees(Texts.Links.CannotOpen, folder.Path));
        Assert.Equal([folder.Path], game.OpenedLinks);
        Assert.False(game.Run.Runtime.WantsToQuit);

        // Both buttons end the game; the callback tells them apart.
        game.Tap(button);
        Assert.Equal(restores, restored);
        Assert.True(game.Run.Runtime.WantsToQuit);
    }

    void Spoil(string damage)
    {
        switch (damage)
        {
            case "deleted":
                File.Delete(StorePath);
                break;
            case "truncated":
                // Cuts the database off after 5000 bytes; the range throws if the store is shorter
                // than that.
                File.WriteAllBytes(StorePath, File.ReadAllBytes(StorePath)[..5000]);
                break;
            default:
                // Without pooling the file is released on dispose, so the next start finds no
                // leftover handle.
                using (var sql = new SqliteConnection($"Data Source={StorePath};Pooling=False"))
                {
                    sql.Open();
                    using var command = sql.CreateCommand();
                    // The database and its JSON stay valid and just the wallet has the wrong type,
                    // so the damage shows when an account is read.
                    command.CommandText = "UPDATE accounts SET state = json_set(state, '$.Wallet', 'a text')";
                    command.ExecuteNonQuery();
                }
                break;
        }
    }

    GameRun Start() => GameRun.StartEmpty(folder.Path, new Platform());
}
