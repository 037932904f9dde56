using Ombrel.Server;

namespace Ombrel.Host;

/// <summary>
/// One run of the game, put together from a data folder and a platform. Start, step and dispose it on one thread.
/// </summary>
public sealed class GameRun : IDisposable
{
    readonly Stack<IDisposable> parts = new();

    GameRun(string dataFolder, Platform platform, Action<BuildSettings>? adjust, Action? meanwhile = null)
    {
        try
        {
            var folder = Keep(DataFolder.Open(dataFolder));
            Settings = SettingsFile.Load(folder);
            adjust?.Invoke(Settings);
            var hadIdentity = GuestIdentity.Exists(folder);
            // A first start draws its identity only once the database stands beside it. Killed between the two, it
            // would leave an identity that seems to have signed in, whose missing database then stopped every start.
            var identity = hadIdentity ? GuestIdentity.Load(folder) : null;
            var server = Task.Factory.StartNew(
                () =>
                    EmbeddedServer.IsNeeded(Settings)
                        ? Keep(EmbeddedServer.Start(folder, Settings, platform, hadIdentity))
                        : null,
                CancellationToken.None,
                TaskCreationOptions.LongRunning,
                TaskScheduler.Default
            );
            try
            {
                meanwhile?.Invoke();
            }
            finally
            {
                Server = server.GetAwaiter().GetResult();
            }
            identity ??= GuestIdentity.Load(folder);
            UserId = identity.userid;

            Runtime = Keep(new Runtime(platform));
            Registry.Publish(Settings);
            Debugger.isDebug = Settings.IsOpenDebug;
            Registry.Publish<IAnalyticsClient>(new AnalyticsFile(folder));
            Till = new Till(Server, UserId);
            new LocalSdk(identity, Till).Install();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The engine, whose frames the caller steps.</summary>
    public Runtime Runtime { get; }

    public BuildSettings Settings { get; }

    /// <summary>None when every address in the settings names another server.</summary>
    public GameServer? Server { get; }

    /// <summary>The guest whom the local SDK signs in.</summary>
    public string UserId { get; }

    public Till Till { get; }

    /// <summary>Starts the game on its start-up screen.</summary>
    /// <param name="adjust">Changes the settings for this run only, after the file is read.</param>
    /// <param name="meanwhile">Work for this thread while the server starts, once the data folder has been accepted.</param>
    /// <exception cref="StartUpException">The data folder or something in it cannot be used.</exception>
    public static GameRun Start(
        string dataFolder,
        Platform platform,
        Action<BuildSettings>? adjust = null,
        Action? meanwhile = null
    )
    {
        var run = new GameRun(dataFolder, platform, adjust, meanwhile);
        GameScenes.Define();
        Scene.Load(LoadingScene.Name);
        return run;
    }

    /// <summary>Everything of <see cref="Start"/> but the scenes.</summary>
    public static GameRun StartEmpty(
        string dataFolder,
        Platform platform,
        Action<BuildSettings>? adjust = null,
        Action? meanwhile = null
    ) => new(dataFolder, platform, adjust, meanwhile);

    /// <summary>Ends the game first, so that its last requests still find the server, and unlocks the folder last.</summary>
    public void Dispose()
    {
        if (!parts.TryPop(out var newest))
            return;
        try
        {
            newest.Dispose();
        }
        finally
        {
            Dispose();
        }
    }

    T Keep<T>(T part)
        where T : IDisposable
    {
        parts.Push(part);
        return part;
    }
}
