using System.Reflection;

namespace CozyHouse.Bench.Display;

/// <summary>
/// Start to the first drawn Main Menu frame: the program as a parent installs it (the README's
/// publish command, precompiled; <c>--scene "Main Menu" --frames 30</c>) against a bare Raylib-cs
/// window that loads the same font, each started as <c>dotnet X.dll</c>, alternating; the build
/// output (compiled as it starts) is shown beside them. The time is taken when the "First frame
/// drawn after" line arrives on stderr. Warm: the picture cache holds what an earlier start
/// painted (every start after the first); cold: an empty cache (the very first start).
/// </summary>
public static class StartupBench
{
    const int Rounds = 7;

    public static string ProgramPath => typeof(StartupBench).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "CozyHouseProgram").Value!;

    public static void Run(TextWriter output)
    {
        var bench = typeof(StartupBench).Assembly.Location;
        var root = Directory.CreateTempSubdirectory("cozyhouse-bench-startup-").FullName;
        try
        {
            var data = Path.Combine(root, "data");
            var installed = Path.Combine(Packaging.ProgramPublish.Program(Path.Combine(root, "publish")), "CozyHouse.dll");
            // Thirty frames, as the bare window draws: the GL driver writes its shader cache after the
            // first frame, and a program that quit at once would find it cold at every start.
            string[] ours = [installed, "--scene", "Main Menu", "--frames", "30", "--data-dir", data];
            string[] built = [ProgramPath, "--scene", "Main Menu", "--frames", "30", "--data-dir", data];
            string[] bare = [bench, "bare-window"];
            var warmCache = new Dictionary<string, string> { ["XDG_CACHE_HOME"] = Path.Combine(root, "warm") };
            // Unmeasured runs warm the disk cache, the picture cache and the driver's shader cache.
            for (var i = 0; i < 3; i++)
            {
                First(ours, warmCache);
                First(bare, null);
                First(built, warmCache);
            }
            var warm = new List<double>();
            var fromBuild = new List<double>();
            var cold = new List<double>();
            var reference = new List<double>();
            for (var i = 0; i < Rounds; i++)
            {
                warm.Add(First(ours, warmCache));
                reference.Add(First(bare, null));
                fromBuild.Add(First(built, warmCache));
                cold.Add(First(ours, new Dictionary<string, string> { ["XDG_CACHE_HOME"] = Path.Combine(root, $"cold{i}") }));
            }
            double w = Measure.Median(warm), c = Measure.Median(cold), b = Measure.Median(reference), d = Measure.Median(fromBuild);
            output.WriteLine($"start to the first Main Menu frame, median of {Rounds} (dotnet X.dll):");
            output.WriteLine($"  program as published, picture cache warm: {w:F0} ms");
            output.WriteLine($"  program from the build output (not precompiled), picture cache warm: {d:F0} ms, {Measure.Ratio(d, b, "none; shown for development")}");
            output.WriteLine($"  program, picture cache empty (first start ever): {c:F0} ms, {Measure.Ratio(c, b, "none; shown for the first start")}");
            output.WriteLine($"  reference, bare raylib window loading the same font: {b:F0} ms");
            output.WriteLine($"  {Measure.Ratio(w, b, "<= 1.30")}");
            Goal.Print(output, "start to first Main Menu frame", $"{w:F0} ms (cache empty: {c:F0} ms)", $"bare window, same font: {b:F0} ms", $"{w / b:F2} (empty cache {c / b:F2})", "<= 1.30");
        }
        finally { Directory.Delete(root, recursive: true); }
    }

    static double First(string[] args, IReadOnlyDictionary<string, string>? env)
    {
        var (lines, _, code) = Measure.Run(args, env);
        foreach (var (at, line) in lines)
            if (line.StartsWith("First frame drawn after", StringComparison.Ordinal)) return at;
        throw new InvalidOperationException($"{string.Join(' ', args)} drew no frame (exit code {code}).");
    }
}
