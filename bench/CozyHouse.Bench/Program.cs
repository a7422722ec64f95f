using CozyHouse.Bench.Display;
using CozyHouse.Bench.Engine;
using CozyHouse.Bench.Packaging;
using CozyHouse.Bench.Store;

namespace CozyHouse.Bench;

/// <summary>
/// <c>dotnet run -c Release --project bench/CozyHouse.Bench -- [store|engine|startup|sprites|idle|hitch-all|visit-all|visit-native|publish|all]</c>.
/// The window modes need a display (run them under xvfb-run). Each window benchmark runs in a
/// process of its own (one window a process, and its own peak memory); <c>all</c> closes with a
/// table of every goal figure, its reference and the ratio. <c>bare-window</c>, <c>bare-idle</c>,
/// <c>hitch</c> and <c>visit</c> are the child processes the others start.
/// </summary>
public static class Program
{
    const string Usage = "usage: CozyHouse.Bench [store|engine|startup|sprites|idle|hitch-all|visit-all|visit-native|publish|all]";

    public static int Main(string[] args)
    {
        var mode = args.Length == 0 ? "all" : args[0];
        if (args.Length > 1)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
#if DEBUG
        if (mode is not ("bare-window" or "visit" or "hitch")) Console.WriteLine("note: a Debug build; measure with -c Release");
#endif
        switch (mode)
        {
            case "store": StoreBench.Run(Console.Out); return 0;
            case "engine": EngineBench.Run(Console.Out); return 0;
            case "startup": return WithDisplay("startup", () => StartupBench.Run(Console.Out));
            case "sprites": return WithDisplay("sprites", () => SpritesBench.Run(Console.Out));
            case "idle": return WithDisplay("idle", () => IdleRoomsBench.Run(Console.Out));
            case "hitch-all": return WithDisplay("hitch-all", () => HitchBench.Run(Console.Out));
            case "hitch": return Desktop.Window.HasDisplay() ? HitchBench.Hitch() : 1;
            case "visit-all": return WithDisplay("visit-all", () => VisitBench.Run(Console.Out));
            case "visit-native": return WithDisplay("visit-native", () => NativeVisitBench.Run(Console.Out));
            case "publish": PublishBench.Run(Console.Out); return 0;
            case "bare-window": return Desktop.Window.HasDisplay() ? BareWindow.Run() : 1;
            case "bare-idle": return Desktop.Window.HasDisplay() ? BareWindow.Idle() : 1;
            case "visit": return Desktop.Window.HasDisplay() ? VisitBench.Visit() : 1;
            case "all": return All();
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }

    /// <summary>Every benchmark, the window ones each in a child process, then the goal table.</summary>
    static int All()
    {
        StoreBench.Run(Console.Out);
        EngineBench.Run(Console.Out);
        var goals = new List<string>();
        var failed = 0;
        foreach (var mode in new[] { "startup", "sprites", "idle", "hitch-all", "visit-all", "visit-native", "publish" })
        {
            if (mode != "publish" && !Desktop.Window.HasDisplay())
            {
                Console.WriteLine($"{mode}: skipped, no display (DISPLAY or WAYLAND_DISPLAY); run under xvfb-run");
                failed++;
                continue;
            }
            var (lines, _, code) = Measure.Run([typeof(Program).Assembly.Location, mode]);
            foreach (var (_, line) in lines)
            {
                if (line.StartsWith(Goal.Prefix, StringComparison.Ordinal)) goals.Add(line[Goal.Prefix.Length..]);
                else if (!line.StartsWith("WARNING: AUDIO", StringComparison.Ordinal)
                    && !line.StartsWith("ALSA", StringComparison.Ordinal)) Console.WriteLine(line);
            }
            if (code != 0)
            {
                Console.WriteLine($"{mode}: failed (exit code {code})");
                failed++;
            }
        }
        Console.WriteLine();
        Console.WriteLine("goal figures (each against its reference measured in this run):");
        Console.WriteLine("  figure | value | reference | ratio | goal");
        foreach (var goal in goals) Console.WriteLine("  " + goal);
        return failed == 0 ? 0 : 1;
    }

    static int WithDisplay(string name, Action run)
    {
        if (!Desktop.Window.HasDisplay())
        {
            Console.WriteLine($"{name}: skipped, no display (DISPLAY or WAYLAND_DISPLAY); run under xvfb-run");
            return 1;
        }
        run();
        return 0;
    }
}
