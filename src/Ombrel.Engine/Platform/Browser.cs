using System.ComponentModel;
using System.Diagnostics;

namespace Ombrel.Engine;

static class Browser
{
    /// <summary>
    /// Links can come from a server, and the system would as gladly run a program: web and mail, a folder, and the
    /// pages that ship with the game. Completes with false when the system has nothing that opens it.
    /// </summary>
    public static Task<bool> Open(string link)
    {
        if (Openable(link) is not { } target)
        {
            Log.Warning($"Not a link that can be opened: {link}");
            return Task.FromResult(false);
        }
        try
        {
            return Process.Start(new ProcessStartInfo(target) { UseShellExecute = true }) is { } opener
                ? Finished(opener)
                : Task.FromResult(true);
        }
        catch (Win32Exception)
        {
            return Task.FromResult(false);
        }
    }

    /// <summary>The opener of the desktop says by its exit whether it found a program for the link.</summary>
    static async Task<bool> Finished(Process opener)
    {
        using (opener)
        {
            await opener.WaitForExitAsync().ConfigureAwait(false);
            return opener.ExitCode == 0;
        }
    }

    static string? Openable(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri))
            return null;
        if (uri.Scheme is "http" or "https" or "mailto")
            return uri.AbsoluteUri;
        if (!uri.IsFile)
            return null;
        var path = Path.GetFullPath(uri.LocalPath);
        if (Directory.Exists(path))
            return path;
        var shipped = Path.GetFullPath(AppContext.BaseDirectory);
        return File.Exists(path) && path.StartsWith(shipped, StringComparison.Ordinal) && path.EndsWith(".html")
            ? path
            : null;
    }
}
