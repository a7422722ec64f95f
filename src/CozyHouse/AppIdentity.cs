using System.Runtime.InteropServices;
using CozyHouse.Engine.Platform;

namespace CozyHouse.Desktop;

/// <summary>
/// The application id the desktop knows the program by: the desktop entry, the icon, the
/// AppStream metainfo and the window's X11 class all carry it, so a dock groups the window
/// under its launcher.
/// </summary>
public static class AppIdentity
{
    public const string Id = "org.cozyhouse.CozyHouse";
    /// <summary>The command installed on the PATH, also the name of its manual page and folders.</summary>
    public const string Command = "cozyhouse";

    /// <summary>The icon sizes a desktop theme asks for, in pixels.</summary>
    public static readonly int[] IconSizes = [16, 24, 32, 48, 64, 128, 256, 512];

    /// <summary>The program's version, as its assembly carries it.</summary>
    public static string Version =>
        typeof(AppIdentity).Assembly.GetName().Version is { } v ? $"{v.Major}.{v.Minor}.{v.Build}" : "0.0.0";

    /// <summary>
    /// Names this process's X11 windows' class (WM_CLASS) after the application id. The bundled
    /// GLFW neither exports its window hints nor hands out the X11 window, so the windows are
    /// found by the process id GLFW puts on them and the property is set through Xlib.
    /// </summary>
    public static void NameWindowClass()
    {
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return;
            try
            {
                var pidAtom = XInternAtom(display, "_NET_WM_PID", false);
                var named = 0;
                foreach (var window in OwnWindows(display, XDefaultRootWindow(display), pidAtom, depth: 3))
                {
                    SetClass(display, window);
                    named++;
                }
                XFlush(display);
                if (named == 0) Log.Debug("No window of this process was found to name its class.");
            }
            finally { XCloseDisplay(display); }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"The window's class could not be named: {e.Message}");
        }
    }

    /// <summary>Windows under <paramref name="parent"/> whose _NET_WM_PID is this process (a window manager may have framed them).</summary>
    static List<IntPtr> OwnWindows(IntPtr display, IntPtr parent, IntPtr pidAtom, int depth)
    {
        var found = new List<IntPtr>();
        if (XQueryTree(display, parent, out _, out _, out var children, out var count) == 0 || children == IntPtr.Zero) return found;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var child = Marshal.ReadIntPtr(children, i * IntPtr.Size);
                if (ProcessOf(display, child, pidAtom) == Environment.ProcessId) found.Add(child);
                else if (depth > 1) found.AddRange(OwnWindows(display, child, pidAtom, depth - 1));
            }
        }
        finally { XFree(children); }
        return found;
    }

    static long ProcessOf(IntPtr display, IntPtr window, IntPtr pidAtom)
    {
        const int Success = 0;
        const long XaCardinal = 6;
        if (XGetWindowProperty(display, window, pidAtom, 0, 1, false, (IntPtr)XaCardinal, out _, out var format, out var items, out _, out var data) != Success
            || data == IntPtr.Zero) return -1;
        try { return format == 32 && items == 1 ? Marshal.ReadIntPtr(data).ToInt64() : -1; }
        finally { XFree(data); }
    }

    static void SetClass(IntPtr display, IntPtr window)
    {
        var hint = XAllocClassHint();
        var name = Marshal.StringToHGlobalAnsi(Command);
        var cls = Marshal.StringToHGlobalAnsi(Id);
        try
        {
            Marshal.WriteIntPtr(hint, 0, name);
            Marshal.WriteIntPtr(hint, IntPtr.Size, cls);
            XSetClassHint(display, window, hint);
        }
        finally
        {
            XFree(hint);
            Marshal.FreeHGlobal(name);
            Marshal.FreeHGlobal(cls);
        }
    }

    [DllImport("libX11.so.6")] static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport("libX11.so.6")] static extern int XCloseDisplay(IntPtr display);
    [DllImport("libX11.so.6")] static extern IntPtr XAllocClassHint();
    [DllImport("libX11.so.6")] static extern int XSetClassHint(IntPtr display, IntPtr window, IntPtr hint);
    [DllImport("libX11.so.6")] static extern int XFree(IntPtr data);
    [DllImport("libX11.so.6")] static extern int XFlush(IntPtr display);
    [DllImport("libX11.so.6")] static extern IntPtr XDefaultRootWindow(IntPtr display);
    [DllImport("libX11.so.6")] static extern IntPtr XInternAtom(IntPtr display, string name, bool onlyIfExists);
    [DllImport("libX11.so.6")]
    static extern int XQueryTree(IntPtr display, IntPtr window, out IntPtr root, out IntPtr parent, out IntPtr children,
        out uint count);
    [DllImport("libX11.so.6")]
    static extern int XGetWindowProperty(IntPtr display, IntPtr window, IntPtr property, long offset, long length, bool delete, IntPtr type,
        out IntPtr actualType, out int actualFormat, out ulong items, out ulong bytesAfter, out IntPtr data);
}
