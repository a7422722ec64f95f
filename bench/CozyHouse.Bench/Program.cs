using CozyHouse.Bench.Display;
using CozyHouse.Bench.Engine;
using CozyHouse.Bench.Store;

namespace CozyHouse.Bench;

/// <summary>
/// <c>dotnet run -c Release --project bench/CozyHouse.Bench -- [store|engine|startup|sprites|all]</c>.
/// The window modes need a display (run them under xvfb-run); <c>bare-window</c> is the startup
/// baseline the startup mode launches.
/// </summary>
public static class Program
{
    const string Usage = "usage: CozyHouse.Bench [store|engine|startup|sprites|all]";

    public static int Main(string[] args)
    {
        var mode = args.Length == 0 ? "all" : args[0];
        if (args.Length > 1)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
#if DEBUG
        if (mode != "bare-window") Console.WriteLine("note: a Debug build; measure with -c Release");
#endif
        switch (mode)
        {
            case "store": StoreBench.Run(Console.Out); return 0;
            case "engine": EngineBench.Run(Console.Out); return 0;
            case "startup": return WithDisplay("startup", () => StartupBench.Run(Console.Out));
            case "sprites": return WithDisplay("sprites", () => SpritesBench.Run(Console.Out));
            case "bare-window": return Desktop.Window.HasDisplay() ? BareWindow.Run() : 1;
            case "all":
                StoreBench.Run(Console.Out);
                EngineBench.Run(Console.Out);
                WithDisplay("startup", () => StartupBench.Run(Console.Out));
                WithDisplay("sprites", () => SpritesBench.Run(Console.Out));
                return 0;
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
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
