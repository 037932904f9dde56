/*
 * Runs one xdotool process per action and waits for it to exit, so actions land in call order;
 * Press and Release act wherever the pointer is, so MoveTo has to come first.
 */
using System.Diagnostics;

namespace Ombrel.Dev;

/// <summary>Moves and presses the X server's own pointer over the game's window, through xdotool.</summary>
sealed class RealMouse(int windowWidth)
{
    readonly string window = Do("search", "--sync", "--name", "^Ombrel$");

    public void MoveTo(Vector2 canvasPoint)
    {
        // xdotool counts y from the window's top edge, so y is flipped before the width ratio
        // scales both axes.
        var pixel = new Vector2(canvasPoint.X, Screen.Height - canvasPoint.Y) * (windowWidth / Screen.Width);
        Do("mousemove", "--window", window, $"{pixel.X:0}", $"{pixel.Y:0}");
    }

    public void Press() => Do("mousedown", "1");

    public void Release() => Do("mouseup", "1");

    public void CloseWindow() => CloseButton.Press(nint.Parse(window));

    static string Do(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        string output = tool.StandardOutput.ReadToEnd().Trim();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output : throw new PilotException($"xdotool {arguments[0]} failed.");
    }
}
