using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using CozyHouse.Engine.Platform;
using Raylib_cs;

namespace CozyHouse.Desktop;

/// <summary>
/// Turns off raylib's built-in capture keys: F12 writes a screenshot and Ctrl+F12 records a GIF
/// of the screen, compiled in with no call to switch them off, and a child presses every key. The
/// window's GLFW key callback is chained: F12 never reaches raylib, every other key does, as before.
/// </summary>
public static unsafe class CaptureKeys
{
    const int GlfwKeyF12 = 301;

    static delegate* unmanaged[Cdecl]<IntPtr, int, int, int, int, void> raylibKeys;

    /// <summary>Whether F12 is kept from raylib in this window.</summary>
    public static bool Off { get; private set; }

    /// <summary>Call once the window is open.</summary>
    public static void TurnOff()
    {
        if (Off) return;
        var window = (IntPtr)Raylib.GetWindowHandle();
        if (window == IntPtr.Zero || !NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)
            || !NativeLibrary.TryGetExport(library, "InitWindow", out var exported)
            || NativeSymbols.Find(exported, "glfwSetKeyCallback") is not { } setKeyCallback)
        {
            Log.Warning("raylib's F12 screenshot and Ctrl+F12 recording could not be turned off in this build; they write into the data folder");
            return;
        }
        var set = (delegate* unmanaged[Cdecl]<IntPtr, delegate* unmanaged[Cdecl]<IntPtr, int, int, int, int, void>,
            delegate* unmanaged[Cdecl]<IntPtr, int, int, int, int, void>>)setKeyCallback;
        raylibKeys = set(window, &OnKey);
        Off = true;
        Log.Debug("raylib's F12 screenshot and Ctrl+F12 recording are off");
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnKey(IntPtr window, int key, int scancode, int action, int mods)
    {
        if (key == GlfwKeyF12) return;
        if (raylibKeys != null) raylibKeys(window, key, scancode, action, mods);
    }
}
