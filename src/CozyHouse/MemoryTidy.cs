using System.Runtime;
using System.Runtime.InteropServices;
using CozyHouse.Engine.Platform;

namespace CozyHouse.Desktop;

/// <summary>
/// Keeps the process's resident memory near what it really holds. Painting passes large pixel
/// buffers through worker threads; left to itself, glibc keeps a heap per thread and raises its
/// large-block threshold after every big free, and the collector keeps dead pixel arrays until
/// its budget runs out, so memory only ever grew. <see cref="Configure"/> (before any worker
/// thread starts) caps the heaps and fixes the threshold; <see cref="Now"/> (after a scene's
/// pictures were freed and painting is done, behind the loading screen) collects and hands
/// freed pages back. Anywhere but glibc the native half does nothing.
/// </summary>
public static class MemoryTidy
{
    const int TrimThreshold = -1;
    const int MmapThreshold = -3;
    const int ArenaMax = -8;
    static bool configured;
    static bool glibc = OperatingSystem.IsLinux();

    [DllImport("libc", EntryPoint = "mallopt")]
    static extern int MallOpt(int option, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int MallocTrim(nuint pad);

    public static void Configure()
    {
        if (configured) return;
        configured = true;
        Native(() =>
        {
            MallOpt(ArenaMax, 2);
            // Fixed thresholds: blocks of a picture's size are mapped and unmapped, never parked in a heap.
            MallOpt(MmapThreshold, 256 * 1024);
            MallOpt(TrimThreshold, 1024 * 1024);
        });
    }

    /// <summary>A full compacting collection, then freed native pages back to the system. A few milliseconds.</summary>
    public static void Now()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Native(() => MallocTrim(0));
    }

    static void Native(Action call)
    {
        if (!glibc) return;
        try { call(); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            glibc = false;
            Log.Info($"The C library offers no heap tuning ({e.GetType().Name}); memory is left to it.");
        }
    }
}
