/*
 * Launch starts the server and turns its start failure into the StartUpException that the host
 * reports. Start then puts the server's address wherever the settings hold the embedded marker.
 * IsNeeded looks for that same marker, so it must be asked before Start, which replaces it;
 * GameRun calls them in that order on a background task.
 */
using Ombrel.Server;

namespace Ombrel.Host;

/// <summary>Runs the server inside the game for every base that the settings leave at "embedded".</summary>
public static class EmbeddedServer
{
    /// <summary>
    /// Resolve alters a base only where one of its three addresses is the marker, so a difference
    /// means that a server is needed. The comparison has to go by value, as Resolve makes a new
    /// URLInfo each time.
    /// </summary>
    public static bool IsNeeded(BuildSettings settings) =>
        settings.ContentBases.Values.Concat(settings.GameBases.Values).Any(bases => bases != Resolve(bases, ""));

    /// <summary>Starts the server and writes its address into the settings in memory.</summary>
    public static GameServer Start(
        DataFolder folder,
        BuildSettings settings,
        Platform platform,
        bool expectsAccounts = false,
        int port = 0
    )
    {
        // Under Lockstep the server gets the platform's seed and is not durable; otherwise it is
        // durable and gets no seed. A port of 0 asks for any free one, so the address is known
        // only once the server runs.
        var server = Launch(
            new ServerOptions
            {
                DataFolder = folder.Root,
                CipherKey = settings.CipherKey,
                CipherIv = settings.CipherIv,
                Preamble = settings.SocketPreamble,
                TestMode = settings.IsOpenTest,
                Time = platform.Calendar,
                Seed = platform.Lockstep ? platform.Seed : null,
                Durable = !platform.Lockstep,
                ExpectsAccounts = expectsAccounts,
                HttpPort = port,
                Log = line => platform.Log(LogLevel.Warning, "Server: " + line),
            }
        );
        // Reached only after a successful launch, so a failed one leaves the settings untouched.
        // Both maps are read by key and need an entry for each publisher type.
        foreach (var kind in Enum.GetValues<Enums.PublisherType>())
        {
            settings.ContentBases[kind] = Resolve(settings.ContentBases[kind], server.HttpAddress);
            settings.GameBases[kind] = Resolve(settings.GameBases[kind], server.HttpAddress);
        }
        return server;
    }

    static GameServer Launch(ServerOptions options)
    {
        try
        {
            return GameServer.Start(options);
        }
        catch (ServerStartException error)
        {
            // Kinds of store trouble without a counterpart here, and failures that do not concern
            // the store, become Other. Damage to the store is worded ahead of a port problem, and
            // Detail stays null when there is neither.
            throw new StartUpException(error.Message, error)
            {
                Trouble = error.Store switch
                {
                    StoreTrouble.Damaged => StartUpTrouble.StoreDamaged,
                    StoreTrouble.Missing => StartUpTrouble.StoreMissing,
                    StoreTrouble.DiskFull => StartUpTrouble.DiskFull,
                    _ => StartUpTrouble.Other,
                },
                Culprit = error.StorePath,
                Detail =
                    error.Damage is { } damage ? WordingOf(damage)
                    : error.Port is { } port ? WordingOf(port)
                    : null,
                Copy = error.Copy,
            };
        }
    }

    /// <summary>
    /// The most telling wording wins: a damaged account is named first, then a version mismatch if
    /// both versions are known, and failing those only the file is blamed.
    /// </summary>
    static Wording WordingOf(StoreDamage damage) =>
        damage switch
        {
            { Account: { } account } => new(Texts.StartFailure.StoreAccount, account),
            { Version: { } version, ReadVersion: { } read } => new(Texts.StartFailure.StoreVersion, version, read),
            _ => new(Texts.StartFailure.StoreFile),
        };

    /// <summary>
    /// LikeOpcode is tested first, so it decides the wording whatever the number. A number of 0
    /// means that any port would have done, so there is none to name.
    /// </summary>
    static Wording WordingOf(PortTrouble port) =>
        port switch
        {
            { LikeOpcode: true } => new(Texts.StartFailure.PortLikeOpcode, port.Number),
            { Number: 0 } => new(Texts.StartFailure.NoFreePort),
            _ => new(Texts.StartFailure.PortTaken, port.Number),
        };

    /// <summary>
    /// Each address is judged alone: if only Test holds the marker, Product and Audit keep their
    /// own servers. The match is exact, including case.
    /// </summary>
    static URLInfo Resolve(URLInfo bases, string address)
    {
        return new(One(bases.Test), One(bases.Product), One(bases.Audit));

        string One(string value) => value == BuildSettings.Embedded ? address : value;
    }
}
