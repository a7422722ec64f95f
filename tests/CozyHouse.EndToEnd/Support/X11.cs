using System.Runtime.InteropServices;

namespace CozyHouse.EndToEnd.Support;

/// <summary>
/// Asks a window to close the way a window manager's close button does (a WM_DELETE_WINDOW
/// message). xdotool has no such command in the versions we meet, and under a bare Xvfb there
/// is no window manager to turn alt+F4 into one.
/// </summary>
public static class X11
{
    const string Lib = "libX11.so.6";
    const int ClientMessage = 33;

    // XClientMessageEvent within the 24-long XEvent union that XSendEvent copies.
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    struct ClientMessageEvent
    {
        public int type;
        public nuint serial;
        public int send_event;
        public IntPtr display;
        public nuint window;
        public nuint message_type;
        public int format;
        public nint l0, l1, l2, l3, l4;
    }

    [DllImport(Lib)] static extern IntPtr XOpenDisplay(string display);
    [DllImport(Lib)] static extern nuint XInternAtom(IntPtr display, string name, bool onlyIfExists);
    [DllImport(Lib)] static extern int XSendEvent(IntPtr display, nuint window, bool propagate, nint eventMask, ref ClientMessageEvent e);
    [DllImport(Lib)] static extern int XFlush(IntPtr display);
    [DllImport(Lib)] static extern int XCloseDisplay(IntPtr display);

    public static void RequestClose(string display, long window)
    {
        var d = XOpenDisplay(display);
        if (d == IntPtr.Zero) throw new InvalidOperationException($"Cannot open X display {display}.");
        try
        {
            var message = new ClientMessageEvent
            {
                type = ClientMessage,
                display = d,
                window = (nuint)window,
                message_type = XInternAtom(d, "WM_PROTOCOLS", false),
                format = 32,
                l0 = (nint)XInternAtom(d, "WM_DELETE_WINDOW", false),
                l1 = 0, // CurrentTime
            };
            if (XSendEvent(d, (nuint)window, false, 0, ref message) == 0)
                throw new InvalidOperationException($"Sending WM_DELETE_WINDOW to window {window} failed.");
            XFlush(d);
        }
        finally { XCloseDisplay(d); }
    }
}
