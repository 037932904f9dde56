using System.Runtime.InteropServices;

namespace Ombrel.Desktop;

static class Display
{
    /// <summary>Never closed: an X server that loses its last client starts afresh, and refuses the window meanwhile.</summary>
    static readonly Lazy<nint> Connection = new(Connect);

    /// <summary>Asked first, because the window library crashes where it should fail when no X server answers.</summary>
    public static bool IsAvailable() => !OperatingSystem.IsLinux() || Connection.Value != 0;

    static nint Connect()
    {
        try
        {
            return XOpenDisplay(0);
        }
        catch (DllNotFoundException)
        {
            return 0;
        }
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(nint name);
}
