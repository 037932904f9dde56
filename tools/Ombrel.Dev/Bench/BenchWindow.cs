using Ombrel.Desktop;

namespace Ombrel.Dev;

/// <summary>The window as a player has it a few seconds after the start, with everything preloaded.</summary>
sealed class BenchWindow : IDisposable
{
    const int Width = 540; // pixels

    public BenchWindow() => Preloader.RunToEnd();

    public GameWindow Window { get; } =
        GameWindow.Open(Width) ?? throw new PilotException("There is no display to draw on.");

    public PilotOptions Options => new() { OnLaunch = Window.LendFonts };

    public void Dispose() => Window.Dispose();
}
