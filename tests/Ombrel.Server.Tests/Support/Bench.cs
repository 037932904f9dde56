/*
 * Runs a GameServer for one test in a temporary folder, with a ManualTime as its clock and a queue
 * as its log. The constructor starts the server, SignIn prepares an account and returns a
 * connected Client, and Restart starts a new server on the same folder, clock and settings.
 * Dispose stops the server and deletes the folder.
 */
namespace Ombrel.Server.Tests;

/// <summary>A real server in a folder of its own, on a clock that only the test moves.</summary>
public sealed class Bench : IDisposable
{
    public const string Key = "0123456789abcdef";
    public const string Iv = "fedcba9876543210";
    public const string Preamble = "a-test-preamble-of-23-c";

    public static readonly ConfigTables Tables = ConfigTables.Packaged();
    public static readonly PayloadCipher Cipher = new(Key, Iv);

    readonly bool testMode;
    readonly int seed;
    readonly bool durable;

    public Bench(bool testMode = false, int seed = 1, bool durable = false)
    {
        (this.testMode, this.seed, this.durable) = (testMode, seed, durable);
        // Comes after the settings are stored, because Start reads them.
        Server = Start();
    }

    public static CommonInfo Common => Tables.GetCommonParam();

    public string Folder { get; } = Directory.CreateTempSubdirectory("ombrel-server-").FullName;
    public ManualTime Time { get; } = new();
    public GameServer Server { get; private set; }
    public System.Collections.Concurrent.ConcurrentQueue<string> Log { get; } = [];

    public Client SignIn(Action<AccountEditor>? setUp = null, string user = "ada")
    {
        // The edit precedes the sign-in, so the reply to the client already reflects it.
        if (setUp != null)
            Server.Edit(user, setUp);
        var client = new Client(this, user);
        client.SignIn();
        return client;
    }

    /// <param name="expectsAccounts">As the game does once its identity file is there.</param>
    public void Restart(bool expectsAccounts = false)
    {
        // The old server must let go of the folder before the next one opens it. If Start throws,
        // Server remains the disposed one, and the next Restart or Dispose disposes it once more.
        Server.Dispose();
        Server = Start(expectsAccounts);
    }

    public void Dispose()
    {
        Server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    GameServer Start(bool expectsAccounts = false) =>
        GameServer.Start(
            new()
            {
                DataFolder = Folder,
                CipherKey = Key,
                CipherIv = Iv,
                Preamble = Preamble,
                TestMode = testMode,
                Time = Time,
                Seed = seed,
                Durable = durable,
                ExpectsAccounts = expectsAccounts,
                Log = Log.Enqueue,
            }
        );
}
