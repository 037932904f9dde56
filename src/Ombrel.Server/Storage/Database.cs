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

    /// <summary>Opens the folder's database, or makes one if there is none. A file that exists is never replaced.</summary>
    public static Database Open(string folder, bool durable)
    {
        var path = Path.Combine(folder, FileName);
        Database? database = null;
        try
        {
            Directory.CreateDirectory(folder);
            if (!File.Exists(path))
                Create(path, durable);
            database = new Database(path, SqliteOpenMode.ReadWrite);
            database.Verify();
            database.Run(
                durable
                    ? "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL"
                    : "PRAGMA synchronous = OFF; PRAGMA journal_mode = MEMORY"
            );
            return database;
        }
        catch (Exception error)
            when (error is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            database?.Dispose();
            throw new ServerStartException(
                $"The account database {path} cannot be used and was left as it is: {error.Message}",
                error
            );
        }
    }

    /// <summary>Commits when <paramref name="work"/> returns, and rolls back when it throws.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (turn)
        {
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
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

    void Verify()
    {
        if (Run("PRAGMA quick_check") is not "ok" || Int("PRAGMA user_version") is not (> 0 and var version))
            throw new InvalidDataException("the file is damaged.");
        if (version != SchemaVersion)
            throw new InvalidDataException($"it has schema version {version}, and this game reads {SchemaVersion}.");
        if (Int("SELECT id FROM accounts WHERE NOT json_valid(state)") is { } id)
            throw new InvalidDataException($"account {id} is damaged.");
    }
}
