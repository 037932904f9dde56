using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Ombrel.Server;

/// <summary>A whole copy of the account database, taken while the server ran.</summary>
public sealed record StoreCopy(string Path, DateTimeOffset Taken);

/// <summary>
/// Copies of the account database in the folder "copies" beside it, taken by SQLite's own backup at each start and
/// every ten minutes of play. A copy is written under a draft name and renamed when whole, so that a copy that bears
/// its real name is never half-written. The newest few are kept.
/// </summary>
public static class StoreCopies
{
    public const string FolderName = "copies";
    public const int Kept = 5;
    public static readonly TimeSpan Interval = TimeSpan.FromMinutes(10);

    const string Prefix = "accounts-";
    const string Extension = ".db";
    const string Stamp = "yyyyMMdd-HHmmss";

    /// <summary>The copies in the folder, newest first.</summary>
    public static IReadOnlyList<StoreCopy> List(string dataFolder)
    {
        var folder = Path.Combine(dataFolder, FolderName);
        if (!Directory.Exists(folder))
            return [];
        return
        [
            .. Directory
                .EnumerateFiles(folder, Prefix + "*" + Extension)
                .Select(path => (path, name: Path.GetFileNameWithoutExtension(path)[Prefix.Length..]))
                .Where(copy => IsStamp(copy.name, out _))
                .Select(copy =>
                {
                    IsStamp(copy.name, out var taken);
                    return new StoreCopy(copy.path, taken);
                })
                .OrderByDescending(copy => copy.Taken),
        ];
    }

    /// <summary>The newest copy that opens and whose every account reads as the server reads it.</summary>
    public static StoreCopy? NewestGood(string dataFolder) => List(dataFolder).FirstOrDefault(Database.IsGood);

    /// <summary>
    /// Puts the copy in place of the account database. Whatever was there is kept beside it, its name followed by
    /// ".damaged-" and the time, and so is a log or journal that would otherwise be played into the copy.
    /// </summary>
    public static void Restore(string dataFolder, StoreCopy copy, DateTimeOffset now)
    {
        var path = Path.Combine(dataFolder, Database.FileName);
        var stamp = now.UtcDateTime.ToString(Stamp, CultureInfo.InvariantCulture);
        foreach (var suffix in new[] { "", "-wal", "-shm", "-journal" })
            if (File.Exists(path + suffix))
                File.Move(path + suffix, $"{path}{suffix}.damaged-{stamp}");
        var draft = path + ".new";
        File.Copy(copy.Path, draft, overwrite: true);
        Flush(draft);
        File.Move(draft, path);
    }

    /// <summary>
    /// Copies the open database whole, then lets go of all but the newest few, and of drafts that a game killed while
    /// it copied left behind under names that no later copy takes again.
    /// </summary>
    internal static void Take(SqliteConnection source, string dataFolder, DateTimeOffset now)
    {
        var folder = Directory.CreateDirectory(Path.Combine(dataFolder, FolderName)).FullName;
        var name = Prefix + now.UtcDateTime.ToString(Stamp, CultureInfo.InvariantCulture) + Extension;
        var path = Path.Combine(folder, name);
        var draft = path + ".new";
        File.Delete(draft);
        var settings = new SqliteConnectionStringBuilder { DataSource = draft, Pooling = false };
        using (var target = new SqliteConnection(settings.ToString()))
        {
            target.Open();
            source.BackupDatabase(target);
            // A copy stands alone: no log beside it that a restore could forget.
            using var command = target.CreateCommand();
            command.CommandText = "PRAGMA journal_mode = DELETE";
            command.ExecuteScalar();
        }
        Flush(draft);
        File.Move(draft, path, overwrite: true);
        foreach (var old in List(dataFolder).Skip(Kept))
            File.Delete(old.Path);
        foreach (var left in Directory.EnumerateFiles(folder, Prefix + "*" + Extension + ".new*"))
            File.Delete(left);
    }

    static bool IsStamp(string text, out DateTimeOffset taken)
    {
        var isStamp = DateTime.TryParseExact(
            text,
            Stamp,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
            out var time
        );
        taken = isStamp ? new DateTimeOffset(time, TimeSpan.Zero) : default;
        return isStamp;
    }

    static void Flush(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
        file.Flush(flushToDisk: true);
    }
}
