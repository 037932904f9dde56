using System.Diagnostics;
using Raylib_cs;

namespace Ombrel.Desktop;

partial class GameWindow
{
    /// <summary>After a longer stall the game slows down instead of leaping ahead.</summary>
    const int MostStepsPerDraw = 5;

    static readonly (KeyboardKey Physical, Key Key)[] Keys =
    [
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.G, Key.G),
    ];

    bool hasFocus = true;
    bool isMinimised;

    /// <summary>Steps the run 60 times a second, drawing as often as there is time for, until somebody ends it.</summary>
    public void Play(Runtime runtime, CancellationToken stop)
    {
        LendFonts();
        QuickTap.Watch();
        LendImaging();
        using var speakers = Speakers.Open();
        var watch = Stopwatch.StartNew();
        var played = 0.0; // in frames, like the watch below
        while (!stop.IsCancellationRequested && !runtime.WantsToQuit && !Raylib.WindowShouldClose())
        {
            Feed(runtime.Input);
            AnnounceWindowState();

            var wait = played + 1 - watch.Elapsed.TotalSeconds * Clock.FramesPerSecond;
            if (wait > 0)
                Raylib.WaitTime(wait / Clock.FramesPerSecond);
            var now = watch.Elapsed.TotalSeconds * Clock.FramesPerSecond;
            played = Math.Max(played, now - MostStepsPerDraw);
            do runtime.Step();
            while (++played + 1 <= now);

            if (isMinimised)
                Raylib.PollInputEvents();
            else
                Draw();
        }
    }

    static void Feed(InputFeed input)
    {
        input.MoveTo(Viewport.ToCanvas(Raylib.GetMousePosition()));
        var wasTapped = QuickTap.Happened();
        if (wasTapped || Raylib.IsMouseButtonPressed(MouseButton.Left))
            input.Press();
        if (wasTapped || Raylib.IsMouseButtonReleased(MouseButton.Left))
            input.Release();
        input.Scroll(Raylib.GetMouseWheelMove());

        for (int code; (code = Raylib.GetKeyPressed()) != 0; )
            foreach (var (physical, key) in Keys)
                if (code == (int)physical)
                    input.PressKey(key);
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            input.PressKey(Key.Backspace);
        for (int code; (code = Raylib.GetCharPressed()) != 0; )
            input.Type(char.ConvertFromUtf32(code));
        if (IsPaste())
            input.Type(Raylib.GetClipboardText_() ?? "");
    }

    /// <summary>Both of the desktop's ways; the field that has the focus keeps what fits.</summary>
    static bool IsPaste()
    {
        var control = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        var shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
        return control && Raylib.IsKeyPressed(KeyboardKey.V) || shift && Raylib.IsKeyPressed(KeyboardKey.Insert);
    }

    void AnnounceWindowState()
    {
        if (hasFocus != Raylib.IsWindowFocused())
            App.FocusChanged.Raise(hasFocus = !hasFocus);
        if (isMinimised != Raylib.IsWindowMinimized())
            App.PauseChanged.Raise(isMinimised = !isMinimised);
    }
}
