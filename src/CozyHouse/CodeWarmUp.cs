using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using CozyHouse.Engine;
using CozyHouse.Engine.Platform;

namespace CozyHouse.Desktop;

/// <summary>
/// Compiles the game's and the engine's methods on a low-priority background thread once the
/// first frame is up. Without it, the first room built (listed for painting behind the loading
/// screen) spends tens of milliseconds in the JIT on the main thread, long enough to stutter the
/// loading bar. Compiling runs no game code, so it is safe beside the running frame; a
/// precompiled (published) build finds most methods compiled already and is done quickly; a
/// native one has nothing to do.
/// </summary>
public static class CodeWarmUp
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Start(params Assembly[] assemblies)
    {
        // A native program has no JIT: everything is compiled already.
        if (!RuntimeFeature.IsDynamicCodeCompiled) return;
        var thread = new Thread(() => CompileAll(assemblies)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "code warm-up" };
        thread.Start();
    }

    // Only code that exists is compiled: what trimming removed is not listed and needs no compiling.
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Lists the methods that exist; none is called.")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Lists the methods that exist; none is called.")]
    static void CompileAll(Assembly[] assemblies)
    {
        var clock = Stopwatch.StartNew();
        var compiled = 0;
        foreach (var assembly in assemblies)
        {
            Type[] types;
            try { types = assembly.GetTypes(); }
            catch (ReflectionTypeLoadException e) { types = e.Types.OfType<Type>().ToArray(); }
            foreach (var type in types)
            {
                // Open generic code has no one body to compile; its uses are compiled when first met.
                if (type.ContainsGenericParameters) continue;
                foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
                {
                    if (method.IsAbstract || method.ContainsGenericParameters) continue;
                    try
                    {
                        RuntimeHelpers.PrepareMethod(method.MethodHandle);
                        compiled++;
                    }
                    catch (Exception e) when (e is ArgumentException or NotSupportedException or BadImageFormatException or TypeLoadException) { }
                }
            }
        }
        Log.Info($"Compiled {compiled} methods ahead in {clock.ElapsedMilliseconds} ms.");
    }
}
