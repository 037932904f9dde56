using Ombrel.Game;
using Ombrel.Host;
using Ombrel.Server;

namespace Ombrel.Desktop;

/// <summary>Tells the player in the game's own window why it cannot start, and offers what can be done.</summary>
static class FailureWindow
{
    /// <summary>Narrower than the game's own window: it holds one message and a few buttons.</summary>
    public const int Width = 420;

    /// <summary>Plays the failure until the player quits or chooses the copy.</summary>
    /// <returns>The copy that the player chose to restore, if any.</returns>
    public static StoreCopy? Show(
        GameWindow window,
        StartUpException failure,
        string dataFolder,
        CancellationToken stop
    )
    {
        var platform = Platform.OfThisMachine(dataFolder) with { DataFolder = new MemoryStore() };
        StoreCopy? chosen = null;
        using var runtime = new Runtime(platform);
        FailureScene.Show(failure.Describe(dataFolder), restore: () => chosen = failure.Copy);
        window.Play(runtime, stop);
        return chosen;
    }
}
