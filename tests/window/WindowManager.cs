using System.Runtime.InteropServices;

namespace Vorn.Window.Tests;

/// <summary>The two things that a window manager would do and xdotool cannot.</summary>
sealed unsafe partial class WindowManager(VirtualDisplay display) : IDisposable
{
    const string Xlib = "libX11.so.6";
    const int ClientMessage = 33;

    readonly nint connection = XOpenDisplay(display.Name);

    /// <summary>Sends what a click on the window's close button sends.</summary>
    public void Close(nint window)
    {
        // An XClientMessageEvent: type, serial, sent, display, window, message type, format, data.
        var message = stackalloc nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(connection, "WM_PROTOCOLS", 0), XInternAtom(connection, "WM_DELETE_WINDOW", 0));
        _ = XSendEvent(connection, window, 0, 0, message);
        _ = XSync(connection, 0);
    }

    /// <summary>Gives the keyboard to a window, or with 0 to none.</summary>
    public void Focus(nint window)
    {
        _ = XSetInputFocus(connection, window, 0, 0);
        _ = XSync(connection, 0);
    }

    public void Dispose() => _ = XCloseDisplay(connection);

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint connection, string name, int onlyIfExists);

    [LibraryImport(Xlib)]
    private static partial int XSendEvent(nint connection, nint window, int propagate, nint mask, nint* message);

    [LibraryImport(Xlib)]
    private static partial int XSetInputFocus(nint connection, nint window, int revertTo, nint time);

    [LibraryImport(Xlib)]
    private static partial int XSync(nint connection, int discard);

    [LibraryImport(Xlib)]
    private static partial int XCloseDisplay(nint connection);
}
