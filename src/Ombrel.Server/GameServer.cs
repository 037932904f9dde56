namespace Ombrel.Server;

/// <summary>The game server, the content server and the push socket, listening on loopback until disposed.</summary>
public sealed class GameServer : IDisposable
{
    readonly Stack<IDisposable> parts = new();
    readonly Accounts accounts;
    readonly PushHub pushes;
    readonly Database database;

    GameServer(ServerOptions options)
    {
        try
        {
            var content = ServerContent.Shared(options.PackageFolder);
            var cipher = new PayloadCipher(options.CipherKey, options.CipherIv);
            var clock = new ServerClock(options.Time);
            database = Keep(
                Database.Open(options.DataFolder, options.Durable, options.Time, options.ExpectsAccounts, options.Log)
            );
            accounts = new Accounts(database, content, clock, options.Seed);
            pushes = Keep(new PushHub(cipher, options.Preamble, accounts.OwnerOf));
            Files = new ContentShelf(content);

            var desk = new RequestDesk(accounts, cipher, this, options);
            var front = new HttpFront(desk, Files, clock, options.TestMode);
            HttpAddress = Keep(Listen(options.HttpPort, front)).Address;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The base of sign-in, game requests and content files alike, without a closing slash.</summary>
    public string HttpAddress { get; }

    /// <summary>A dotted address and a four-digit port.</summary>
    public string SocketAddress => pushes.Address;

    /// <summary>What the content server hands out.</summary>
    public ContentShelf Files { get; }

    /// <exception cref="ServerStartException">The database, the content or the port cannot be used.</exception>
    public static GameServer Start(ServerOptions options) => new(options);

    /// <summary>Credits an open order of this user. The delivery is on the socket by the time this returns.</summary>
    public PaymentResult RecordPayment(string userId, int orderId)
    {
        try
        {
            return accounts.Find(userId) is { } buyer ? new(true, Pay(buyer, orderId) ? 1 : 0) : default;
        }
        catch (Refusal)
        {
            return default;
        }
        catch (Exception error) when (Database.IsDiskFull(error))
        {
            return default; // nothing was credited, and the order stays open for when there is room
        }
    }

    /// <summary>Changes a user's account in one transaction, making it first if need be.</summary>
    public void Edit(string userId, Action<AccountEditor> edit) =>
        Read(
            userId,
            account =>
            {
                edit(account);
                return account;
            }
        );

    /// <summary>Like <see cref="Edit"/>, with an answer.</summary>
    public T Read<T>(string userId, Func<AccountEditor, T> read) =>
        database.Look(() => accounts.VisitOrCreate(userId, visit => read(new AccountEditor(visit))));

    /// <summary>Every change fails from now on as it does when the disk is full, until this is set back. Reads work.</summary>
    public bool IsDiskFull
    {
        get => database.IsFull;
        set => database.IsFull = value;
    }

    /// <summary>The user's next request is told to sign in again.</summary>
    public void EndSession(string userId) => accounts.EndSession(userId);

    public void Dispose()
    {
        while (parts.TryPop(out var part))
            part.Dispose();
    }

    /// <summary>Commits first and pushes afterwards, so that a lost push loses no goods.</summary>
    internal bool Pay(int accountId, int orderId) =>
        pushes.Deliver(accountId, accounts.Visit(accountId, visit => Wire.Text(Payments.Settle(visit, orderId))));

    /// <summary>Clients tell the ping and the redeem request by these digits, wherever in the URL they stand.</summary>
    static HttpHost Listen(int port, HttpFront front)
    {
        while (true)
        {
            var host = new HttpHost(port, front.Answer);
            if (!host.Address.Contains("10000") && !host.Address.Contains("10092"))
                return host;
            host.Dispose();
            if (port != 0)
                throw new ServerStartException($"Port {port} reads like an opcode to the client; choose another.")
                {
                    Port = new(port, LikeOpcode: true),
                };
        }
    }

    T Keep<T>(T part)
        where T : IDisposable
    {
        parts.Push(part);
        return part;
    }
}
