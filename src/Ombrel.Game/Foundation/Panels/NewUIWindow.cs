/*
 * Ties a window handle to its id, by which ShowOnly shows the matching handles and hides the
 * others.
 */
namespace Ombrel.Game;

public sealed class NewUIWindow(UIWindowID id) : AbstractUIWindow
{
    public readonly UIWindowID window = id;

    internal static void ShowOnly(UIWindowID id, IEnumerable<NewUIWindow> windows)
    {
        foreach (var handle in windows)
            if (handle.window == id)
                handle.Show();
            else
                handle.Hide();
    }
}
