/*
 * Runs the game without a scene against a test network, and moves it on by frames or seconds. The
 * constructor starts the run in a scratch folder; SignIn then signs in and opens the push socket,
 * and tests that need neither leave it out. Nothing advances between calls to Step and Wait, so a
 * test steps before it looks for a reply.
 */
using Ombrel.Host;

namespace Ombrel.Game.Tests;

/// <summary>A run with the real server and the local SDK but no scene, for trying the link on its own.</summary>
sealed class LinkRig : IDisposable
{
    readonly ScratchFolder folder = new();
    /// <summary>
    /// Log and Note both lock this list, so a line logged from another thread cannot change it
    /// while Log joins it.
    /// </summary>
    readonly List<string> log = [];

    public LinkRig(Action<BuildSettings>? adjust = null)
    {
        var platform = new Platform { Log = (_, line) => Note(line) };
        Run = Network.Start(platform, networked => GameRun.StartEmpty(folder.Path, networked, adjust));
        Debugger.isDebug = true;
    }

    public TestNetwork Network { get; } = new();

    public GameRun Run { get; }

    public string Folder => folder.Path;

    public Component Owner => CoroutineHelper.GetInstance();

    public string Log
    {
        get
        {
            lock (log)
                return string.Join('\n', log);
        }
    }

    public void Step(int frames = 2)
    {
        // Zero or fewer frames run nothing.
        while (frames-- > 0)
            Run.Runtime.Step();
    }

    public void Wait(float seconds) => Step(Maths.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Goes the start-up screen's way to a session, and connects the push socket.</summary>
    public LinkRig SignIn()
    {
        var server = ServerSystem.Instance;
        server.SetServerURL(Enums.PublisherType.TK, Enums.ServerURLType.Product, false, "0");
        SDKControl.Instance.InitSDKData();
        Step();
        server.Game_RegisterNew(Owner, LoadingDataMgr.Instance.LogIn, null);
        Step();
        SocketClientControl.Instance.ConnectSocket();
        Step();
        return this;
    }

    public List<string> Events(string name) => RecordedEvents.In(Folder, name);

    public void Dispose()
    {
        // The run works in the folder, so it has to end before the folder goes.
        Run.Dispose();
        folder.Dispose();
    }

    void Note(string line)
    {
        lock (log)
            log.Add(line);
    }
}
