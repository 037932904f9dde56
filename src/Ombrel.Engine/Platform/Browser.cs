using System.ComponentModel;
using System.Diagnostics;

namespace Ombrel.Engine;

static class Browser
{
    /// <summary>Links can come from a server, and the system would as gladly run a program: web and mail only.</summary>
    public static void Open(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"Not a link that can be opened: {link}");
            return;
        }
        try
        {
            Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"Could not open {link}: {failure.Message}");
        }
    }
}
