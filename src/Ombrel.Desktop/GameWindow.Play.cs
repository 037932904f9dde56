using System.Diagnostics;
using System.Runtime.CompilerServices;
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

    readonly IdlePace pace = new();
    int shownGraphics;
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
            var stirred = Feed(runtime.Input) | AnnounceWindowState();

            var wait = played + 1 - watch.Elapsed.TotalSeconds * Clock.FramesPerSecond;
            if (wait > 0)
                Rest(wait / Clock.FramesPerSecond);
            var now = watch.Elapsed.TotalSeconds * Clock.FramesPerSecond;
            played = Math.Max(played, now - MostStepsPerDraw);
            do runtime.Step();
            while (++played + 1 <= now);

            if (isMinimised || !pace.Draws(stirred || HasNewGraphics(), ShowsWorld))
                Raylib.PollInputEvents();
            else
                Draw();
            // A minimised window does not ask the pace, whose count stands still meanwhile.
            if (!isMinimised && pace.Stilled)
                card.GiveBackFreedMemory();
        }
    }

    /// <summary>
    /// Sleeps for at least so many seconds, to the next millisecond. The library's own wait spins through its last
    /// twentieth, which kept a core busy on a still screen; a step that comes a millisecond late is caught up by the
    /// loop's count of frames.
    /// </summary>
    static void Rest(double seconds) => Thread.Sleep((int)Math.Ceiling(seconds * 1000));

    /// <summary>Hands the player's doings to the run, and tells whether there were any.</summary>
    static bool Feed(InputFeed input)
    {
        var stirred = Raylib.GetMouseDelta() != Vector2.Zero || Raylib.IsMouseButtonDown(MouseButton.Left);
        input.MoveTo(Viewport.ToCanvas(Raylib.GetMousePosition()));
        var wasTapped = QuickTap.Happened();
        if (wasTapped || Raylib.IsMouseButtonPressed(MouseButton.Left))
            input.Press();
        if (wasTapped || Raylib.IsMouseButtonReleased(MouseButton.Left))
            input.Release();
        var wheel = Raylib.GetMouseWheelMove();
        input.Scroll(wheel);
        stirred |= wasTapped || wheel != 0 || Raylib.IsMouseButtonReleased(MouseButton.Left);

        for (int code; (code = Raylib.GetKeyPressed()) != 0; stirred = true)
            foreach (var (physical, key) in Keys)
                if (code == (int)physical)
                    input.PressKey(key);
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            input.PressKey(Key.Backspace);
        for (int code; (code = Raylib.GetCharPressed()) != 0; stirred = true)
            input.Type(char.ConvertFromUtf32(code));
        if (IsPaste())
        {
            input.Type(Raylib.GetClipboardText_() ?? "");
            stirred = true;
        }
        return stirred;
    }

    /// <summary>Both of the desktop's ways; the field that has the focus keeps what fits.</summary>
    static bool IsPaste()
    {
        var control = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        var shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
        return control && Raylib.IsKeyPressed(KeyboardKey.V) || shift && Raylib.IsKeyPressed(KeyboardKey.Insert);
    }

    /// <summary>Tells the run of a change of focus or of size, and whether there was one.</summary>
    bool AnnounceWindowState()
    {
        var changed = Raylib.IsWindowResized();
        if (hasFocus != Raylib.IsWindowFocused())
        {
            App.FocusChanged.Raise(hasFocus = !hasFocus);
            changed = true;
        }
        if (isMinimised != Raylib.IsWindowMinimized())
        {
            App.PauseChanged.Raise(isMinimised = !isMinimised);
            changed = true;
        }
        return changed;
    }

    /// <summary>Something has come or gone on the screen since the last look, such as a pop-up of its own accord.</summary>
    bool HasNewGraphics()
    {
        if (ShowsWorld)
            return false;
        var graphics = new HashCode();
        foreach (ref readonly var item in drawList.Collect().Items)
            graphics.Add(RuntimeHelpers.GetHashCode(item.Graphic));
        var last = shownGraphics;
        shownGraphics = graphics.ToHashCode();
        return shownGraphics != last;
    }

    /// <summary>The fight is in the picture: in the last one drawn, the world was not hidden behind a screen.</summary>
    bool ShowsWorld => !drawList.HidesWorld && Registry.Find<Camera>() is { IsRunning: true };
}
