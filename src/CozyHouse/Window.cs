using System.Runtime.InteropServices;
using Raylib_cs;

namespace CozyHouse.Desktop;

/// <summary>The program's one window: resizable, 60 fps, Escape is an ordinary key, F11 toggles borderless fullscreen.</summary>
public sealed class Window : IDisposable
{
    public const string Title = "CozyHouse";

    Window() { }

    /// <summary>
    /// Whether a graphical display is there. raylib crashes the process inside InitWindow
    /// without one, so this is asked before raylib is touched at all.
    /// </summary>
    public static bool HasDisplay(Func<string, string?>? env = null)
    {
        env ??= Environment.GetEnvironmentVariable;
        return !string.IsNullOrEmpty(env("DISPLAY")) || !string.IsNullOrEmpty(env("WAYLAND_DISPLAY"));
    }

    /// <summary>
    /// Why no window can be opened although a display is named, or null when one can. The
    /// bundled raylib draws through X11 only and crashes inside InitWindow when it cannot
    /// connect, so the connection is tried first with Xlib itself. A connection that works is
    /// held until the window is open (<see cref="Open"/> closes it): an X server with no other
    /// client (Xvfb, a bare kiosk session) resets itself when its last client leaves, and the
    /// window's own connection would wait out that reset (about 13 ms measured).
    /// </summary>
    public static string? DisplayProblem()
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
            return "CozyHouse draws through X11 and DISPLAY is not set (under Wayland it needs XWayland).";
        try
        {
            // Loaded by name, not through a DllImport: the native program's import probing tries
            // several file names and folders first, milliseconds on the way to the first frame.
            // GLFW loads the same library for the window, so this costs nothing later.
            if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
                return "CozyHouse needs the X11 client library (libX11.so.6) to open a window.";
            unsafe
            {
                var open = (delegate* unmanaged<IntPtr, IntPtr>)NativeLibrary.GetExport(x11, "XOpenDisplay");
                var close = (delegate* unmanaged<IntPtr, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
                var connection = open(IntPtr.Zero);
                if (connection == IntPtr.Zero) return $"CozyHouse cannot connect to the X display \"{display}\".";
                CloseProbe();
                probe = (connection, (IntPtr)close);
            }
            return null;
        }
        catch (EntryPointNotFoundException e)
        {
            return $"CozyHouse needs the X11 client library (libX11.so.6) to open a window: {e.Message}";
        }
    }

    /// <summary>The connection <see cref="DisplayProblem"/> made and holds until the window is open, and Xlib's close.</summary>
    static (IntPtr Connection, IntPtr Close)? probe;

    static unsafe void CloseProbe()
    {
        if (probe is not { } held) return;
        probe = null;
        ((delegate* unmanaged<IntPtr, int>)held.Close)(held.Connection);
    }

    public static Window Open(int width, int height, bool fullscreen)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        StartTrace.Mark("opening the window");
        try { Raylib.InitWindow(width, height, Title); }
        finally { CloseProbe(); }
        StartTrace.Mark("window open");
        // An unreachable display is caught before (InitWindow crashes on it); any other failure,
        // such as no GL context, leaves raylib half set up, where a further call may crash.
        if (!Raylib.IsWindowReady()) throw new WindowUnavailableException();
        AppIdentity.NameWindowClass();
        FitToScreen(width, height);
        Raylib.SetTargetFPS(60);
        // Escape is the game's back key; only closing the window quits.
        Raylib.SetExitKey(KeyboardKey.Null);
        var window = new Window();
        if (fullscreen) window.ToggleFullscreen();
        return window;
    }

    /// <summary>
    /// A window larger than the screen cannot be seen whole and costs every frame the pixels it
    /// cannot show: it is cut down to the screen, keeping its shape.
    /// </summary>
    static void FitToScreen(int width, int height)
    {
        var monitor = Raylib.GetCurrentMonitor();
        int screenW = Raylib.GetMonitorWidth(monitor), screenH = Raylib.GetMonitorHeight(monitor);
        if (screenW <= 0 || screenH <= 0 || (width <= screenW && height <= screenH)) return;
        var scale = Math.Min((double)screenW / width, (double)screenH / height);
        int w = Math.Max(1, (int)(width * scale)), h = Math.Max(1, (int)(height * scale));
        Engine.Platform.Log.Warning($"The window of {width}x{height} is larger than the screen ({screenW}x{screenH}); opening it at {w}x{h}.");
        Raylib.SetWindowSize(w, h);
        Raylib.SetWindowPosition(0, 0);
    }

    public bool IsReady => Raylib.IsWindowReady();
    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();
    /// <summary>Whether the window's close button was pressed since the last frame (raylib clears it each time it is asked).</summary>
    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Ctrl+Shift+Escape this frame: the kiosk's way out for a grown-up.</summary>
    public bool QuitChordPressed =>
        Raylib.IsKeyPressed(KeyboardKey.Escape)
        && (Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl))
        && (Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift));

    /// <summary>Window keys of the frame (F11).</summary>
    public void HandleKeys()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) ToggleFullscreen();
    }

    /// <summary>Borderless fullscreen keeps the desktop's video mode (a real fullscreen switch kept the small size).</summary>
    public void ToggleFullscreen() => Raylib.ToggleBorderlessWindowed();

    public void Dispose()
    {
        if (Raylib.IsWindowReady()) Raylib.CloseWindow();
    }
}

/// <summary>The display is set but no window could be opened on it.</summary>
public sealed class WindowUnavailableException() : Exception(
    $"CozyHouse could not open a window on the display "
        + $"\"{Environment.GetEnvironmentVariable("DISPLAY") ?? Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")}\".");
