/*
 * Maps user ids, tokens and sessions to rows of the accounts table, and runs work on an account
 * inside one database transaction. The sign-in and visit methods find an id and hand it to Lend,
 * which reads the JSON state, lets Upkeep.CatchUp advance it, runs the caller's work and stores
 * the result. A throw on that path, a Refusal included, rolls everything back, even an account
 * inserted a moment before. The private helpers open no transaction of their own and rely on their
 * caller's.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Ombrel.Server;

/// <summary>
/// Knows who is who, and lends out one account at a time: read, brought up to the present, worked on and written
/// back in a single transaction. Tokens and sessions are stored only as hashes.
/// </summary>
sealed class Accounts(Database database, ServerContent content, ServerClock clock, int? seed)
{
    const int FirstId = 100001;

    /// <summary>
    /// Reading and writing share these options, so that Lend can compare the new text with the
    /// stored one.
    /// </summary>
    static readonly JsonSerializerOptions StateJson = new() { IgnoreReadOnlyProperties = true };

    /// <summary>Whether a stored state reads as an account, as <see cref="Lend"/> will read it.</summary>
    public static bool CanRead(string stored)
    {
        try
        {
            // The JSON text "null" parses without an exception but gives no account, hence the
            // null check.
            return JsonSerializer.Deserialize<Account>(stored, StateJson) is not null;
        }
        catch (Exception error) when (error is JsonException or NotSupportedException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>The first token seen for a user is theirs for good. A new session ends the one before.</summary>
    public T SignIn<T>(string userId, string token, Func<Visit, string, T> work) =>
        database.Transact(() =>
        {
            var id = FindOrCreate(userId);
            // Hashing the user id along with the token gives two users with the same token
            // different hashes.
            var tokenHash = Hash($"{userId}\n{token}");
            // Null until the first sign-in, also for an account made by VisitOrCreate; whichever
            // token comes first is then stored below.
            var known = (string?)database.Run("SELECT token_hash FROM accounts WHERE id = $1", id);
            Refusal.Unless(known is null || known == tokenHash, Refused.BadToken);

            var session = RandomNumberGenerator.GetHexString(48, lowercase: true);
            const string Update = "UPDATE accounts SET token_hash = $1, session_hash = $2 WHERE id = $3";
            // Shares the transaction with the work, so if that throws, the former session stays
            // valid.
            database.Run(Update, tokenHash, Hash(session), id);
            return Lend(id, visit => work(visit, session));
        });

    public T VisitAs<T>(string session, Func<Visit, T> work) =>
        database.Transact(() => Lend(BySession(session) ?? throw new Refusal(Refused.BadSession), work));

    public T Visit<T>(int id, Func<Visit, T> work) => database.Transact(() => Lend(id, work));

    public T VisitOrCreate<T>(string userId, Func<Visit, T> work) =>
        database.Transact(() => Lend(FindOrCreate(userId), work));

    public int? OwnerOf(string session) => database.Transact(() => BySession(session));

    public int? Find(string userId) => database.Transact(() => ByUser(userId));

    public void EndSession(string userId) =>
        database.Transact(() => database.Run("UPDATE accounts SET session_hash = NULL WHERE user_id = $1", userId));

    T Lend<T>(int id, Func<Visit, T> work)
    {
        var stored = (string)database.Run("SELECT state FROM accounts WHERE id = $1", id)!;
        var visit = NewVisit(id, JsonSerializer.Deserialize<Account>(stored, StateJson)!);
        Upkeep.CatchUp(visit);
        var result = work(visit);

        var state = JsonSerializer.Serialize(visit.Account, StateJson);
        // CatchUp alone can change the state, so even a visit that only reads may write here.
        if (state != stored)
            database.Run("UPDATE accounts SET state = $1 WHERE id = $2", state, id);
        return result;
    }

    int FindOrCreate(string userId)
    {
        if (ByUser(userId) is { } known)
            return known;

        // On an empty table max(id) + 1 is NULL, so the first account gets 100001 and the next
        // 100002.
        var id = database.Int("SELECT max(id) + 1 FROM accounts") ?? FirstId;
        // Puts the seed above the low 32 bits and adds the id, so accounts differ under one seed:
        // seed 1 and id 100001 give 4294967296 + 100001 = 4295067297.
        var luck = seed is { } chosen
            ? ((long)chosen << 32) + id
            : BitConverter.ToInt64(RandomNumberGenerator.GetBytes(8));
        var visit = NewVisit(id, new Account { Seed = luck });
        Upkeep.Found(visit);
        var state = JsonSerializer.Serialize(visit.Account, StateJson);
        database.Run("INSERT INTO accounts (id, user_id, state) VALUES ($1, $2, $3)", id, userId, state);
        return id;
    }

    Visit NewVisit(int id, Account account) => new(id, account, content, clock.Now, new OrderBook(database, id));

    int? ByUser(string userId) => database.Int("SELECT id FROM accounts WHERE user_id = $1", userId);

    int? BySession(string session) => database.Int("SELECT id FROM accounts WHERE session_hash = $1", Hash(session));

    static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
