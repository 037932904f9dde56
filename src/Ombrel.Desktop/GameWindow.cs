using Raylib_cs;

namespace Ombrel.Desktop;

/// <summary>The native window. It draws the current run's frame, for a player or into a picture file.</summary>
public sealed partial class GameWindow : IDisposable
{
    const string Title = "Ombrel";
    const float MonitorShare = 0.88f; // of the monitor's height, leaving room for a title bar and a dock

    static readonly Color Letterbox = new(0x12, 0x10, 0x2a);

    readonly Fonts fonts = new();
    readonly DrawList drawList = new();
    readonly CanvasRenderer canvas;
    readonly WorldRenderer world;
    readonly GraphicsCard card = new();

    GameWindow()
    {
        world = new(card);
        canvas = new(fonts, card) { DrawCustom = world.DrawPanel };
    }

    /// <summary>Smooths the world's edges at four times the pixels. Off by default where there is no graphics card.</summary>
    public bool SmoothsWorld
    {
        get => world.Smooths;
        set => world.Smooths = value;
    }

    static Viewport Viewport => Viewport.Letterbox(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Opens the window, or gives none when there is no display with OpenGL.</summary>
    /// <param name="width">In pixels; without it the window is fitted to the monitor.</param>
    /// <param name="height">In pixels; without it the window has the canvas's shape.</param>
    public static GameWindow? Open(int? width = null, int? height = null)
    {
        if (!Display.IsAvailable())
            return null;
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width ?? 540, height ?? HeightFor(width ?? 540), Title);
        if (!Raylib.IsWindowReady())
            return null;
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(225, HeightFor(225));
        if (width is null)
            FitMonitor();
        return new GameWindow();
    }

    /// <summary>Has the current run measure its text with the real fonts, as it will be drawn.</summary>
    public void LendFonts() => Typesetter.Instance.Metrics = fonts;

    /// <summary>Shows the current run's frame.</summary>
    public void Draw()
    {
        Render();
        DrawClock.Start();
        Raylib.EndDrawing();
        DrawClock.Mark(DrawPart.Showing);
    }

    /// <summary>Writes the current run's frame to a PNG file.</summary>
    public void Capture(string path)
    {
        Render();
        var image = Raylib.LoadImageFromScreen();
        var isWritten = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        Raylib.EndDrawing();
        if (!isWritten)
            throw new IOException($"Could not write {path}.");
    }

    public void Dispose()
    {
        world.Dispose();
        canvas.Dispose();
        Raylib.CloseWindow();
    }

    void Render()
    {
        LendFonts();
        drawList.Collect();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Letterbox);
        if (!drawList.HidesWorld)
            world.DrawWorld(Viewport);
        DrawClock.Start();
        canvas.Draw(drawList, Viewport);
        DrawClock.Mark(DrawPart.Interface);
    }

    static int HeightFor(int width) => Maths.Round(width * Screen.Height / Screen.Width);

    static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.Y <= 0)
            return;
        var size = Screen.Size * MathF.Min(room.X / Screen.Width, room.Y * MonitorShare / Screen.Height);
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, HeightFor((int)size.X));
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
