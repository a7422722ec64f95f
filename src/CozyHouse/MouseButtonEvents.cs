using System.Runtime.InteropServices;
using CozyHouse.Engine.Input;
using CozyHouse.Engine.Platform;
using Raylib_cs;

namespace CozyHouse.Desktop;

/// <summary>
/// Every press and release of the left mouse button as the window system delivers it. raylib
/// only keeps the buttons' state once a frame, so a press and release inside one frame (a
/// touchpad's tap-to-click, many touch screens) would be lost. Its bundled GLFW calls a mouse
/// button callback for each event: this sets one on raylib's window that first calls raylib's
/// own (its state stays right) and then queues the event with the pointer's position.
///
/// The bundled library does not export GLFW's functions; it carries them in its full symbol
/// table, so the setter is found from there, relative to an exported raylib function. When that
/// cannot be done (another build of the library), <see cref="Hooked"/> is false and the caller
/// falls back to reading the state.
/// </summary>
public static unsafe class MouseButtonEvents
{
    const int GlfwPress = 1, GlfwRelease = 0, GlfwLeftButton = 0;
    const string Anchor = "GetWindowHandle", Setter = "glfwSetMouseButtonCallback";

    static readonly List<PointerEvent> arrived = new();
    static delegate* unmanaged<IntPtr, int, int, int, void> raylibCallback;

    static readonly Lazy<IntPtr> setter = new(FindSetter);

    /// <summary>Whether the callback is set on the window opened last.</summary>
    public static bool Hooked { get; private set; }

    /// <summary>Sets the callback on raylib's window; call each time a window was opened.</summary>
    public static void Hook()
    {
        Hooked = false;
        arrived.Clear();
        try
        {
            if (setter.Value == IntPtr.Zero) return;
            var window = (IntPtr)Raylib.GetWindowHandle();
            if (window == IntPtr.Zero) return;
            var set = (delegate* unmanaged<IntPtr, IntPtr, IntPtr>)setter.Value;
            var ours = (IntPtr)(delegate* unmanaged<IntPtr, int, int, int, void>)&OnMouseButton;
            var previous = set(window, ours);
            // Set twice on one window, the previous callback is this one: raylib's stays the one to call.
            if (previous != ours) raylibCallback = (delegate* unmanaged<IntPtr, int, int, int, void>)previous;
            Hooked = true;
        }
        catch (Exception e)
        {
            Log.Warning($"Mouse presses are read once a frame ({e.Message}); a press and release inside one frame may be lost.");
        }
    }

    /// <summary>Finds the setter on a worker (it reads raylib's symbol table), so <see cref="Hook"/> after the window opens does not wait.</summary>
    public static void FindAhead() => _ = Task.Run(() => setter.Value);

    /// <summary>The presses and releases that arrived since the last call, in order.</summary>
    public static PointerEvent[] Take()
    {
        var taken = arrived.ToArray();
        arrived.Clear();
        return taken;
    }

    [UnmanagedCallersOnly]
    static void OnMouseButton(IntPtr window, int button, int action, int mods)
    {
        try
        {
            if (raylibCallback != null) raylibCallback(window, button, action, mods);
            if (button != GlfwLeftButton || action is not (GlfwPress or GlfwRelease)) return;
            var at = Raylib.GetMousePosition();
            arrived.Add(action == GlfwPress ? PointerEvent.Down(at) : PointerEvent.Up(at));
        }
        catch (Exception e)
        {
            // Nothing may unwind into the native event loop.
            Log.Error($"Mouse button event failed: {e.Message}");
        }
    }

    /// <summary>The address of GLFW's mouse button callback setter inside the loaded raylib, or zero.</summary>
    static IntPtr FindSetter()
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)
            || !NativeLibrary.TryGetExport(library, Anchor, out var anchor))
        {
            Log.Warning("Mouse presses are read once a frame: raylib's library was not found.");
            return IntPtr.Zero;
        }
        if (NativeSymbols.Find(anchor, Setter) is not { } found)
        {
            Log.Warning($"Mouse presses are read once a frame: {Setter} is not listed in raylib's library.");
            return IntPtr.Zero;
        }
        return found;
    }
}
