using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using CozyHouse.Engine.Platform;

namespace CozyHouse.Desktop;

/// <summary>
/// ALSA prints dozens of lines to stderr while the audio library looks for a sound card that is
/// not there. Its error handler is set to one that keeps them in the log at debug level; the game
/// says once, plainly, that it plays silently. ALSA is loaded here first, so the audio library's
/// later load of it is the same library with the same handler.
/// </summary>
public static unsafe class AlsaMessages
{
    [DllImport("libc", EntryPoint = "dlopen")]
    static extern IntPtr DlOpen([MarshalAs(UnmanagedType.LPUTF8Str)] string file, int mode);

    [DllImport("libc", EntryPoint = "dlsym")]
    static extern IntPtr DlSym(IntPtr library, [MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    static bool installed;

    /// <summary>Sends ALSA's messages to the log at debug level; without ALSA, nothing to do.</summary>
    public static void ToDebugLog()
    {
        if (installed || !OperatingSystem.IsLinux()) return;
        try
        {
            const int Now = 2, Global = 0x100; // RTLD_NOW | RTLD_GLOBAL: kept loaded for the audio library
            var alsa = DlOpen("libasound.so.2", Now | Global);
            if (alsa == IntPtr.Zero) return;
            var setHandler = DlSym(alsa, "snd_lib_error_set_handler");
            if (setHandler == IntPtr.Zero) return;
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void>, int>)setHandler)(&OnMessage);
            installed = true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    // ALSA's handler is variadic (file, line, function, err, fmt, ...); the arguments after the
    // format are not read, so the format itself is what the log keeps.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnMessage(IntPtr file, int line, IntPtr function, int error, IntPtr format)
    {
        try
        {
            Log.Debug($"ALSA {Marshal.PtrToStringUTF8(file)}:{line} ({Marshal.PtrToStringUTF8(function)}): {Marshal.PtrToStringUTF8(format)} (error {error})");
        }
        catch
        {
            // Nothing may escape into native code.
        }
    }
}
