using Ombrel.Host;

namespace Ombrel.Dev;

/// <summary>The network of a headless run: real HTTP and TCP, in lockstep with the frames and open to sabotage.</summary>
public sealed class TestNetwork
{
    public FaultyTransport Requests { get; } = new(HttpTransport.Shared);

    public LockstepSockets Socket { get; } = new(new TcpSockets());

    /// <summary>Starts a run on this network, for instance with <c>platform => GameRun.Start(folder, platform)</c>.</summary>
    public GameRun Start(Platform platform, Func<Platform, GameRun> start)
    {
        var run = start(platform with { Transport = Requests, Sockets = Socket });
        run.Till.Pushed += Socket.AwaitPush;
        return run;
    }
}
