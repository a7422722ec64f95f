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

    [DllImport(Lib)]
    static extern int XGetGeometry(IntPtr display, nuint drawable, out nuint root, out int x, out int y, out uint width,
        out uint height, out uint border, out uint depth);
    [DllImport(Lib)] static extern IntPtr XGetImage(IntPtr display, nuint drawable, int x, int y, uint width, uint height, nuint planeMask, int format);
    [DllImport(Lib)] static extern int XDestroyImage(IntPtr image);

    /// <summary>
    /// The window's pixels as the X server holds them (RGBA, top row first): what a person sees,
    /// read from outside the program. Assumes the 24-bit TrueColor screen Xvfb is started with.
    /// </summary>
    public static (byte[] Rgba, int Width, int Height) Capture(string display, long window)
    {
        var d = XOpenDisplay(display);
        if (d == IntPtr.Zero) throw new InvalidOperationException($"Cannot open X display {display}.");
        try
        {
            if (XGetGeometry(d, (nuint)window, out _, out _, out _, out var width, out var height, out _, out _) == 0)
                throw new InvalidOperationException($"Window {window} has no geometry.");
            const int ZPixmap = 2;
            var image = XGetImage(d, (nuint)window, 0, 0, width, height, nuint.MaxValue, ZPixmap);
            if (image == IntPtr.Zero) throw new InvalidOperationException($"Reading window {window} failed.");
            try
            {
                // XImage: width, height, xoffset, format, data (a pointer), byte order, unit, bit order,
                // pad, depth, bytes_per_line, bits_per_pixel.
                var data = Marshal.ReadIntPtr(image, 16);
                var stride = Marshal.ReadInt32(image, 16 + IntPtr.Size + 5 * 4);
                var bits = Marshal.ReadInt32(image, 16 + IntPtr.Size + 6 * 4);
                if (bits != 32) throw new InvalidOperationException($"Window {window} has {bits} bits a pixel, not 32.");
                var row = new byte[stride];
                var rgba = new byte[width * height * 4];
                for (var y = 0; y < height; y++)
                {
                    Marshal.Copy(data + y * stride, row, 0, stride);
                    for (var x = 0; x < width; x++)
                    {
                        // Little-endian TrueColor: blue, green, red, unused.
                        var from = x * 4;
                        var to = (y * (int)width + x) * 4;
                        rgba[to] = row[from + 2];
                        rgba[to + 1] = row[from + 1];
                        rgba[to + 2] = row[from];
                        rgba[to + 3] = 255;
                    }
                }
                return (rgba, (int)width, (int)height);
            }
            finally { XDestroyImage(image); }
        }
        finally { XCloseDisplay(d); }
    }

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
