/*
 * Checks the server's database copies from outside: when they are made, how many stay, and how a
 * start behaves when the database is missing or damaged. Each test drives a durable Bench, moves
 * its clock by hand, and then looks at the folder through StoreCopies or straight into a SQLite
 * file through DiamondsIn. The diamond count serves as a marker that tells which state a file
 * holds. Tests that tamper with the database dispose the server first, and Restart then disposes
 * it again, so that call has to bear repeating.
 */
using Microsoft.Data.Sqlite;

namespace Ombrel.Server.Tests;

/// <summary>A durable server keeps whole copies of its database, and a lost or damaged one is never made anew.</summary>
public sealed class StoreCopyTests : IDisposable
{
    readonly Bench bench = new(durable: true);

    public void Dispose() => bench.Dispose();

    string DatabaseFile => Path.Combine(bench.Folder, "accounts.db");

    [Fact]
    public void What_was_acknowledged_is_in_the_file_itself_even_when_its_log_is_lost()
    {
        var ada = bench.SignIn(account => account[ItemId.Diamond] = 4321);
        ada.Tell(10000);

        // Read the file alone, as a start would find it after the log was deleted behind a killed game.
        var alone = Path.Combine(bench.Folder, "alone.db");
        // The server is still running and holds the file, so the read must share it for writing
        // too. Copying the main file and not its log makes the assertion fail if the 4321 lives in
        // the log alone.
        using (var live = new FileStream(DatabaseFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
        using (var copy = File.Create(alone))
            live.CopyTo(copy);
        Assert.Equal(4321, DiamondsIn(alone));
    }

    [Fact]
    public void Every_start_and_every_ten_minutes_of_play_leave_a_copy_and_the_newest_few_are_kept()
    {
        var ada = bench.SignIn(account => account[ItemId.Diamond] = 1);
        Assert.Single(StoreCopies.List(bench.Folder));
        // What a game killed in the middle of a copy leaves behind.
        var copiesFolder = Path.Combine(bench.Folder, StoreCopies.FolderName);
        File.WriteAllBytes(Path.Combine(copiesFolder, "accounts-20200101-000000.db.new"), [1, 2, 3]);
        File.WriteAllBytes(Path.Combine(copiesFolder, "accounts-20200101-000000.db.new-journal"), [1, 2, 3]);

        // The start made copy 1 and the rounds 2 to Kept + 3 make one each, so Kept + 3 copies are
        // taken in all and the three oldest must go.
        for (var round = 2; round <= StoreCopies.Kept + 3; round++)
        {
            // One second short of the interval an edit must not cause a copy. If it did, that copy
            // would hold 0, and the edit a second later would come too early for another, so the
            // newest copy would show the wrong time and count.
            bench.Time.Pass(StoreCopies.Interval.TotalSeconds - 1);
            bench.Server.Edit("ada", account => account[ItemId.Diamond] = 0);
            bench.Time.Pass(1);
            bench.Server.Edit("ada", account => account[ItemId.Diamond] = round);
        }

        var copies = StoreCopies.List(bench.Folder);
        Assert.Equal(StoreCopies.Kept, copies.Count);
        Assert.Equal(bench.Time.GetUtcNow(), copies[0].Taken);
        Assert.Equal(StoreCopies.Kept + 3, DiamondsIn(copies[0].Path));
        Assert.Empty(Directory.GetFiles(copiesFolder, "*.new*"));
        Assert.Equal(StoreCopies.Kept + 3, ada[ItemId.Diamond]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_or_missing_database_stops_the_start_and_its_newest_good_copy_brings_the_account_back(
        bool isDeleted
    )
    {
        bench.SignIn(account => account[ItemId.Diamond] = 777);
        // The clock moves before the restart so that the second copy gets a later time than the
        // first and sorts ahead of it.
        bench.Time.Pass(StoreCopies.Interval.TotalSeconds);
        bench.Restart(); // a second copy, newer than the first
        var newest = StoreCopies.List(bench.Folder)[0];
        bench.Server.Dispose();
        File.WriteAllBytes(newest.Path + ".new", [1, 2, 3]); // a copy that never finished
        // Cutting the file to its first 5000 bytes leaves a database that begins properly but
        // lacks pages. The range throws if the file is shorter than that.
        if (isDeleted)
            File.Delete(DatabaseFile);
        else
            File.WriteAllBytes(DatabaseFile, File.ReadAllBytes(DatabaseFile)[..5000]);
        var damaged = isDeleted ? null : File.ReadAllBytes(DatabaseFile);

        var refusal = Assert.Throws<ServerStartException>(() => bench.Restart(expectsAccounts: true));
        Assert.Equal(isDeleted ? StoreTrouble.Missing : StoreTrouble.Damaged, refusal.Store);
        Assert.Equal(DatabaseFile, refusal.StorePath);
        Assert.Equal(newest, refusal.Copy);
        // The refused start must leave the folder as it was: a missing database stays missing
        // instead of being created empty.
        Assert.Equal(isDeleted, !File.Exists(DatabaseFile));

        StoreCopies.Restore(bench.Folder, refusal.Copy!, bench.Time.GetUtcNow());
        bench.Restart(expectsAccounts: true);
        Assert.Equal(777, bench.SignIn()[ItemId.Diamond]);
        // Restore sets a damaged database aside under a new name with its bytes unchanged; with
        // nothing to set aside, no such file may appear.
        var kept = Directory.GetFiles(bench.Folder, "accounts.db" + ".damaged-*");
        if (damaged is null)
            Assert.Empty(kept);
        else
            Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(kept)));
    }

    [Fact]
    public void A_copy_that_does_not_read_whole_is_never_offered()
    {
        bench.SignIn(account => account[ItemId.Diamond] = 5);
        bench.Time.Pass(StoreCopies.Interval.TotalSeconds);
        bench.Restart();
        bench.Server.Dispose();
        var (newest, older) = (StoreCopies.List(bench.Folder)[0], StoreCopies.List(bench.Folder)[1]);
        // The wallet becomes a text where an object belongs. The file stays sound SQLite with
        // valid JSON, so the copy is passed over only if the accounts in it are really read.
        // Without pooling, the file is released as the connection closes.
        using (var sql = new SqliteConnection($"Data Source={newest.Path};Pooling=False"))
        {
            sql.Open();
            using var command = sql.CreateCommand();
            command.CommandText = "UPDATE accounts SET state = json_set(state, '$.Wallet', 'a text')";
            command.ExecuteNonQuery();
        }
        File.Delete(DatabaseFile);

        Assert.Equal(older, Assert.Throws<ServerStartException>(() => bench.Restart(expectsAccounts: true)).Copy);
    }

    /// <summary>
    /// Reads the first row, so it suits a database with one account. The item id is quoted in the
    /// JSON path because it is a key of the wallet object. No row gives 0, but a row without that
    /// key gives DBNull, and the conversion throws.
    /// </summary>
    static int DiamondsIn(string path)
    {
        using var sql = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        sql.Open();
        using var command = sql.CreateCommand();
        command.CommandText = $"SELECT json_extract(state, '$.Wallet.\"{ItemId.Diamond}\"') FROM accounts";
        return Convert.ToInt32(command.ExecuteScalar());
    }
}
