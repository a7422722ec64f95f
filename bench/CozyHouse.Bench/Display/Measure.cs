using System.Diagnostics;

namespace CozyHouse.Bench.Display;

/// <summary>Shared pieces of the window benchmarks: child processes, medians, the process's own figures.</summary>
public static class Measure
{
    /// <summary>The line a process prints on stderr with its peak resident memory.</summary>
    public const string PeakLine = "Peak memory: ";

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? double.NaN : sorted.Length % 2 == 1 ? sorted[sorted.Length / 2]
            : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }

    /// <summary>The process's peak resident memory (VmHWM) in MiB.</summary>
    public static double PeakMiB()
    {
        foreach (var line in File.ReadLines("/proc/self/status"))
            if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                return double.Parse(line[6..].Trim().Split(' ')[0]) / 1024;
        return double.NaN;
    }

    /// <summary>The process's resident memory now, from <c>/proc/self/statm</c>.</summary>
    public static double ResidentMiB()
    {
        var fields = File.ReadAllText("/proc/self/statm").Split(' ');
        return long.Parse(fields[1]) * Environment.SystemPageSize / (1024.0 * 1024);
    }

    public static void PrintPeak() => Console.Error.WriteLine($"{PeakLine}{PeakMiB():F1} MiB");

    /// <summary>
    /// Runs a program: an assembly (<c>X.dll</c> first) through <c>dotnet</c>, anything else (a
    /// native program) as it is. Returns the stderr lines with the time each arrived (ms after
    /// start) and the wall time.
    /// </summary>
    public static (List<(double At, string Line)> Lines, double Exit, int Code) Run(IEnumerable<string> args, IReadOnlyDictionary<string, string>? env = null)
    {
        var (lines, exit, code, _) = RunWatched(args, env);
        return (lines, exit, code);
    }

    /// <summary><see cref="Run"/>, also sampling the child's peak resident memory (VmHWM, MiB) while it runs.</summary>
    public static (List<(double At, string Line)> Lines, double Exit, int Code,
        double PeakMiB) RunWatched(IEnumerable<string> args, IReadOnlyDictionary<string, string>? env = null)
    {
        var all = args.ToList();
        var native = !all[0].EndsWith(".dll", StringComparison.OrdinalIgnoreCase);
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
        var start = new ProcessStartInfo(native ? all[0] : dotnet) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var arg in native ? all.Skip(1) : all) start.ArgumentList.Add(arg);
        if (env != null) foreach (var (k, v) in env) start.Environment[k] = v;
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        var lines = new List<(double, string)>();
        var peak = 0.0;
        using var stop = new CancellationTokenSource();
        var watcher = Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested)
            {
                if (HighWaterMiB(process.Id) is { } now) peak = Math.Max(peak, now);
                try { await Task.Delay(10, stop.Token); } catch (OperationCanceledException) { }
            }
        });
        process.OutputDataReceived += (_, e) => { if (e.Data != null) lock (lines) lines.Add((clock.Elapsed.TotalMilliseconds, e.Data)); };
        process.BeginOutputReadLine();
        while (process.StandardError.ReadLine() is { } line)
            lock (lines) lines.Add((clock.Elapsed.TotalMilliseconds, line));
        process.WaitForExit();
        stop.Cancel();
        watcher.Wait();
        return (lines, clock.Elapsed.TotalMilliseconds, process.ExitCode, peak);
    }

    /// <summary>Another process's peak resident memory in MiB, or null once it is gone.</summary>
    static double? HighWaterMiB(int pid)
    {
        try
        {
            foreach (var line in File.ReadLines($"/proc/{pid}/status"))
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                    return double.Parse(line[6..].Trim().Split(' ')[0]) / 1024;
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        return null;
    }

    public static double Value(List<(double At, string Line)> lines, string prefix)
    {
        foreach (var (_, line) in lines)
            if (line.StartsWith(prefix, StringComparison.Ordinal))
                return double.Parse(line[prefix.Length..].Split(' ')[0]);
        throw new InvalidOperationException($"no line \"{prefix}…\" in:\n{string.Join('\n', lines.Select(l => l.Line))}");
    }

    public static string Ratio(double value, double reference, string goal) => $"ratio {value / reference:F2} (goal {goal})";
}
