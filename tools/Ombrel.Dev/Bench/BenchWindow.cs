using Ombrel.Desktop;

namespace Ombrel.Dev;

/// <summary>The window as a player has it a few seconds after the start, with everything preloaded.</summary>
sealed class BenchWindow : IDisposable
{
    const int Width = 540; // pixels

    /// <param name="width">In pixels; without it the window fits the monitor, as the game's own does.</param>
    public BenchWindow(int? width = Width)
    {
        Window = GameWindow.Open(width) ?? throw new PilotException("There is no display to draw on.");
        Preloader.RunToEnd();
    }

    public GameWindow Window { get; }

    public PilotOptions Options => new() { OnLaunch = Window.LendFonts };

    public void Dispose() => Window.Dispose();
}
