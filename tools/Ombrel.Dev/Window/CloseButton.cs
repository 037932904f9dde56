using System.Runtime.InteropServices;

namespace Ombrel.Dev;

/// <summary>Sends a window what a window manager does when its close button is pressed. A virtual screen has none.</summary>
static class CloseButton
{
    const string X11 = "libX11.so.6";
    const int ClientMessage = 33;

    /// <summary>An XEvent is this many words long.</summary>
    const int EventWords = 24;

    public static void Press(nint window)
    {
        nint display = XOpenDisplay(0);
        var message = new nint[EventWords];
        (message[0], message[4]) = (ClientMessage, window);
        (message[5], message[6]) = (XInternAtom(display, "WM_PROTOCOLS", false), 32); // bits in each datum
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", false);
        XSendEvent(display, window, false, 0, message);
        XCloseDisplay(display);
    }

    [DllImport(X11)]
    static extern nint XOpenDisplay(nint name);

    [DllImport(X11)]
    static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(X11)]
    static extern void XSendEvent(nint display, nint window, bool propagate, nint mask, nint[] message);

    [DllImport(X11)]
    static extern void XCloseDisplay(nint display);
}
