using Microsoft.Data.Sqlite;

namespace Ombrel.Server;

/// <summary>The SQLite file behind the accounts. One transaction runs at a time.</summary>
sealed class Database : IDisposable
{
    public const string FileName = "accounts.db";
    const long SchemaVersion = 1;

    const string Schema = """
        CREATE TABLE accounts (
            id           INTEGER PRIMARY KEY,
            user_id      TEXT NOT NULL UNIQUE,
            token_hash   TEXT,
            session_hash TEXT UNIQUE,
            state        TEXT NOT NULL
        );
        CREATE TABLE orders (
            id         INTEGER PRIMARY KEY,
            account_id INTEGER NOT NULL REFERENCES accounts (id),
            pay_id     INTEGER NOT NULL,
            paid       INTEGER NOT NULL DEFAULT 0
        );
        """;

    readonly SqliteConnection connection;
    readonly Lock turn = new();
    (string Folder, TimeProvider Time)? copies;
    DateTimeOffset lastCopy;
    Action<string>? log;

    /// <summary>Every commit that changes something fails, as it does when the disk is full.</summary>
    public bool IsFull { get; set; }

    /// <summary>Set while a tool looks at an account, which the full disk of <see cref="IsFull"/> does not stop.</summary>
    [ThreadStatic]
    static bool isLooking;

    Database(string path, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
        };
        connection = new SqliteConnection(settings.ToString());
        connection.Open();
    }

    /// <summary>
    /// Opens the folder's database, or makes one if there is none and none was expected. A file that exists is never
    /// replaced. A durable database is copied once it is open, and again every ten minutes of play.
    /// </summary>
    public static Database Open(
        string folder,
        bool durable,
        TimeProvider time,
        bool expectsAccounts,
        Action<string>? log = null
    )
    {
        var path = Path.Combine(folder, FileName);
        Database? database = null;
        try
        {
            Directory.CreateDirectory(folder);
            if (!File.Exists(path))
            {
                if (expectsAccounts)
                    throw new ServerStartException(
                        $"The account database {path} is missing, and the identity beside it names an account.",
                        null
                    )
                    {
                        Store = StoreTrouble.Missing,
                        StorePath = path,
                        Copy = StoreCopies.NewestGood(folder),
                    };
                Create(path, durable);
            }
            database = new Database(path, SqliteOpenMode.ReadWrite) { log = log };
            database.Verify();
            database.Run(
                durable
                    ? "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL"
                    : "PRAGMA synchronous = OFF; PRAGMA journal_mode = MEMORY"
            );
            if (durable)
            {
                database.copies = (folder, time);
                database.TakeCopy();
            }
            return database;
        }
        catch (Exception error)
            when (error
                    is SqliteException
                        or StoreDamageException
                        or InvalidDataException
                        or IOException
                        or UnauthorizedAccessException
            )
        {
            database?.Dispose();
            var trouble =
                IsDamage(error) ? StoreTrouble.Damaged
                : IsDiskFull(error) || HasNoRoom(folder) ? StoreTrouble.DiskFull
                : StoreTrouble.None;
            throw new ServerStartException(
                trouble == StoreTrouble.DiskFull
                    ? $"The disk that holds the account database {path} is full: {error.Message}"
                    : $"The account database {path} cannot be used and was left as it is: {error.Message}",
                error
            )
            {
                Store = trouble,
                StorePath = path,
                Reason = error.Message,
                Damage = IsDamage(error) ? (error as StoreDamageException)?.Damage ?? new() : null,
                Copy = IsDamage(error) ? StoreCopies.NewestGood(folder) : null,
            };
        }
    }

    /// <summary>Whether a copy opens and reads as a whole, as a start would read it.</summary>
    public static bool IsGood(StoreCopy copy)
    {
        try
        {
            using var database = new Database(copy.Path, SqliteOpenMode.ReadOnly);
            database.Verify();
            return true;
        }
        catch (Exception error) when (error is SqliteException or StoreDamageException or InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>Commits when <paramref name="work"/> returns, and rolls back when it throws.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (turn)
        {
            using var transaction = connection.BeginTransaction();
            bool isFull = IsFull && !isLooking;
            var changes = isFull ? Int("SELECT total_changes()") : null;
            var result = work();
            if (isFull && Int("SELECT total_changes()") != changes)
                throw new SqliteException("database or disk is full", SQLitePCL.raw.SQLITE_FULL);
            transaction.Commit();
            AfterCommit();
            return result;
        }
    }

    /// <summary>Runs a tool's look at the store, which also catches an account up with the time that has passed.</summary>
    public T Look<T>(Func<T> work)
    {
        bool was = isLooking;
        isLooking = true;
        try
        {
            return work();
        }
        finally
        {
            isLooking = was;
        }
    }

    /// <summary>Runs SQL whose values are written $1, $2, ... and gives the first cell of its result, if any.</summary>
    public object? Run(string sql, params object?[] values)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);
        return command.ExecuteScalar() is var cell and not DBNull ? cell : null;
    }

    public int? Int(string sql, params object?[] values) => (int?)(long?)Run(sql, values);

    public void Dispose()
    {
        lock (turn)
            connection.Dispose();
    }

    /// <summary>Built under another name first, so that an empty file under the real one always means damage.</summary>
    static void Create(string path, bool durable)
    {
        var draft = path + ".new";
        File.Delete(draft);
        using (var database = new Database(draft, SqliteOpenMode.ReadWriteCreate))
        {
            database.Run($"PRAGMA synchronous = {(durable ? "FULL" : "OFF")}; PRAGMA journal_mode = MEMORY");
            database.Run($"BEGIN; {Schema} PRAGMA user_version = {SchemaVersion}; COMMIT");
        }
        File.Move(draft, path);
    }

    /// <summary>
    /// Moves what was committed from the log into the file at once, so that a lost log loses nothing acknowledged,
    /// and copies the file when the last copy is ten minutes old.
    /// </summary>
    /// <remarks>
    /// Neither may fail the request, whose change is committed by now: what the checkpoint leaves is safe in the log,
    /// and a copy that cannot be written leaves the ones before it.
    /// </remarks>
    void AfterCommit()
    {
        if (copies is not { } due)
            return;
        try
        {
            Run("PRAGMA wal_checkpoint(PASSIVE)");
        }
        catch (SqliteException error)
        {
            log?.Invoke($"The database's log could not be moved into it: {error.Message}");
        }
        if (due.Time.GetUtcNow() - lastCopy >= StoreCopies.Interval)
            TakeCopy();
    }

    void TakeCopy()
    {
        var (folder, time) = copies!.Value;
        lastCopy = time.GetUtcNow();
        try
        {
            StoreCopies.Take(connection, folder, lastCopy);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            log?.Invoke($"No copy of the database could be taken: {error.Message}");
        }
    }

    /// <summary>SQLite reports a log or index that it cannot make on a full disk as a mere failure to write.</summary>
    static bool HasNoRoom(string folder)
    {
        try
        {
            return new DriveInfo(Path.GetFullPath(folder)).AvailableFreeSpace == 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    public static bool IsDiskFull(Exception error) =>
        error is SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_FULL }
        || error is IOException { HResult: 28 or unchecked((int)0x80070070) }; // ENOSPC, or the disk-full error of Windows

    /// <summary>Reads every account as a visit would, so that a start stops where a sign-in would fail.</summary>
    void Verify()
    {
        if (Run("PRAGMA quick_check") is not "ok" || Int("PRAGMA user_version") is not (> 0 and var version))
            throw new StoreDamageException("the file is damaged.", new());
        if (version != SchemaVersion)
            throw new StoreDamageException(
                $"it has schema version {version}, and this game reads {SchemaVersion}.",
                new(Version: version, ReadVersion: SchemaVersion)
            );
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT id, state FROM accounts ORDER BY id";
        using var rows = command.ExecuteReader();
        while (rows.Read())
            if (!Accounts.CanRead(rows.GetString(1)))
                throw new StoreDamageException(
                    $"account {rows.GetInt64(0)} is damaged.",
                    new(Account: rows.GetInt64(0))
                );
    }

    static bool IsDamage(Exception error) =>
        error is StoreDamageException or InvalidDataException
        || error is SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB };
}
