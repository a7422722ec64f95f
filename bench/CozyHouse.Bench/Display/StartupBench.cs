using System.Diagnostics;
using System.Reflection;

namespace CozyHouse.Bench.Display;

/// <summary>
/// Time from process start to the first drawn frame: the program on the sandbox scene against
/// a bare Raylib-cs window drawing one texture, each started as <c>dotnet X.dll</c>, alternating.
/// Both print "First frame drawn after" on stderr; the time is taken when that line arrives.
/// </summary>
public static class StartupBench
{
    const int Rounds = 7;

    public static void Run(TextWriter output)
    {
        var program = typeof(StartupBench).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "CozyHouseProgram").Value!;
        var bench = typeof(StartupBench).Assembly.Location;
        var data = Directory.CreateTempSubdirectory("cozyhouse-bench-startup-").FullName;
        try
        {
            string[] ours = [program, "--scene", "Sandbox", "--frames", "1", "--data-dir", data];
            string[] bare = [bench, "bare-window"];
            // One unmeasured run of each warms the disk cache.
            Measure(ours);
            Measure(bare);
            var oursTimes = new List<(double First, double Exit)>();
            var bareTimes = new List<(double First, double Exit)>();
            for (var i = 0; i < Rounds; i++)
            {
                oursTimes.Add(Measure(ours));
                bareTimes.Add(Measure(bare));
            }
            var oursFirst = Median(oursTimes.Select(t => t.First));
            var bareFirst = Median(bareTimes.Select(t => t.First));
            output.WriteLine($"startup to the first drawn frame, median of {Rounds} (dotnet X.dll, Xvfb):");
            output.WriteLine($"  program (--scene Sandbox): {oursFirst:F0} ms (exit after {Median(oursTimes.Select(t => t.Exit)):F0} ms)");
            output.WriteLine($"  bare raylib window, one texture: {bareFirst:F0} ms (exit after {Median(bareTimes.Select(t => t.Exit)):F0} ms)");
            output.WriteLine($"  ratio {oursFirst / bareFirst:F2} (aim <= 2)");
        }
        finally { Directory.Delete(data, recursive: true); }
    }

    static (double First, double Exit) Measure(string[] args)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
        var start = new ProcessStartInfo(dotnet) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        double first = double.NaN;
        process.OutputDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        while (process.StandardError.ReadLine() is { } line)
            if (double.IsNaN(first) && line.StartsWith("First frame drawn after", StringComparison.Ordinal)) first = clock.Elapsed.TotalMilliseconds;
        process.WaitForExit();
        var exit = clock.Elapsed.TotalMilliseconds;
        if (double.IsNaN(first)) throw new InvalidOperationException($"{string.Join(' ', args)} drew no frame (exit code {process.ExitCode}).");
        return (first, exit);
    }

    static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }
}
