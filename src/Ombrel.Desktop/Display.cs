using System.Runtime.InteropServices;

namespace Ombrel.Desktop;

static class Display
{
    /// <summary>Asked first, because the window library crashes where it should fail when no X server answers.</summary>
    public static bool IsAvailable()
    {
        if (!OperatingSystem.IsLinux())
            return true;
        try
        {
            var display = XOpenDisplay(0);
            if (display != 0)
                XCloseDisplay(display);
            return display != 0;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(nint name);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);
}
