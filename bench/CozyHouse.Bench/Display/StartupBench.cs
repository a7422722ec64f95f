using System.Reflection;
using CozyHouse.Bench.Packaging;
using CozyHouse.Engine.Storage;

namespace CozyHouse.Bench.Display;

/// <summary>
/// Start to the first drawn Main Menu frame, as a parent meets it: the program as the README
/// publishes it (native; <c>--scene "Main Menu" --frames 30</c>) against the bare window (a
/// Raylib-cs window loading the same font) published the same way, alternating. The privacy prompt
/// was answered once before (as after a first start), so a warm start draws the menu a parent
/// sees every day. Beside them the same pair published to run on the installed runtime
/// (<c>-p:PublishAot=false</c>, precompiled: how the program was published before). The time is
/// taken when the "First frame drawn after" line arrives on stderr; peak memory is the process's
/// high-water mark over its thirty frames. Warm: the picture cache holds what an earlier start
/// painted; cold: an empty cache (the very first start after installing).
/// </summary>
public static class StartupBench
{
    const int Rounds = 7;

    public static string ProgramPath => typeof(StartupBench).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a =>
        a.Key == "CozyHouseProgram").Value!;

    /// <summary>One way of building: the program's and the bare window's command lines, and what they measured.</summary>
    sealed class Kind(string name, string[] ours, string[] bare)
    {
        public readonly string Name = name;
        public readonly string[] Ours = ours, Bare = bare;
        public readonly List<double> Warm = new(), Cold = new(), Reference = new(), OursPeak = new(), BarePeak = new();
    }

    public static void Run(TextWriter output)
    {
        var root = Directory.CreateTempSubdirectory("cozyhouse-bench-startup-").FullName;
        try
        {
            var data = Path.Combine(root, "data");
            AnswerPrivacyPrompt(data);
            string[] menu = ["--scene", "Main Menu", "--frames", "30", "--data-dir", data];
            Kind Built(string name, bool native) => new(name,
                [ProgramPublish.Start(ProgramPublish.Program(root, native), "CozyHouse", native), .. menu],
                [ProgramPublish.Start(ProgramPublish.BareWindow(root, native), "Bare", native), "bare-window"]);
            Kind[] kinds = [Built("native (as published now)", native: true), Built("on the installed runtime (as published before)", native: false)];
            var warmCache = new Dictionary<string, string> { ["XDG_CACHE_HOME"] = Path.Combine(root, "warm") };
            // Unmeasured runs warm the disk cache, the picture cache and the driver's shader cache.
            for (var i = 0; i < 3; i++)
                foreach (var k in kinds)
                {
                    First(k.Ours, warmCache);
                    First(k.Bare, null);
                }
            for (var i = 0; i < Rounds; i++)
                foreach (var k in kinds)
                {
                    var (warm, peak) = First(k.Ours, warmCache);
                    k.Warm.Add(warm);
                    k.OursPeak.Add(peak);
                    var (bare, barePeak) = First(k.Bare, null);
                    k.Reference.Add(bare);
                    k.BarePeak.Add(barePeak);
                    var coldCache = Path.Combine(root, $"cold{i}-{(k == kinds[0] ? "native" : "runtime")}");
                    // Only the picture cache is empty: the graphics driver's shader cache (also under
                    // XDG_CACHE_HOME) stays the warm one, as the bare window's is.
                    k.Cold.Add(First(k.Ours, new Dictionary<string, string>
                    {
                        ["XDG_CACHE_HOME"] = coldCache,
                        ["MESA_SHADER_CACHE_DIR"] = warmCache["XDG_CACHE_HOME"],
                    }).Ms);
                }
            output.WriteLine($"start to the first Main Menu frame (privacy prompt answered before), median of {Rounds}, each against the bare "
                + $"window built the same way:");
            foreach (var k in kinds)
            {
                double w = Measure.Median(k.Warm), c = Measure.Median(k.Cold), b = Measure.Median(k.Reference);
                double p = Measure.Median(k.OursPeak), bp = Measure.Median(k.BarePeak);
                output.WriteLine($"  {k.Name}:");
                output.WriteLine($"    picture cache warm: {w:F0} ms; bare window {b:F0} ms; {Measure.Ratio(w, b, "<= 1.10")}");
                output.WriteLine($"    picture cache empty (first start ever): {c:F0} ms; {Measure.Ratio(c, b, "<= 1.30")}");
                output.WriteLine($"    peak memory over the Main Menu's 30 frames: {p:F0} MiB; bare window {bp:F0} MiB; {Measure.Ratio(p, bp, "<= 1.20")}");
            }
            foreach (var (k, when) in new[] { (kinds[1], "before"), (kinds[0], "after") })
            {
                double w = Measure.Median(k.Warm), c = Measure.Median(k.Cold), b = Measure.Median(k.Reference);
                double p = Measure.Median(k.OursPeak), bp = Measure.Median(k.BarePeak);
                Goal.Print(output, $"start to first Main Menu frame, warm cache ({when}: {k.Name})", $"{w:F0} ms",
                    $"bare window built the same way: {b:F0} ms", $"{w / b:F2}", "<= 1.10");
                Goal.Print(output, $"same, empty picture cache ({when})", $"{c:F0} ms", $"bare window: {b:F0} ms", $"{c / b:F2}", "<= 1.30");
                Goal.Print(output, $"peak memory in the Main Menu ({when})", $"{p:F0} MiB", $"bare window built the same way: {bp:F0} MiB",
                    $"{p / bp:F2}", "<= 1.20");
            }
        }
        finally { Directory.Delete(root, recursive: true); }
    }

    /// <summary>What the prompt's accept button stores, so the starts measured are those of every day after the first.</summary>
    static void AnswerPrivacyPrompt(string data)
    {
        Directory.CreateDirectory(data);
        using var store = SqliteProgressStore.Open(data);
        store.SetInt("PolicyOff", 100);
        store.SetInt("ConsentSet", 1);
        store.Save();
    }

    static (double Ms, double PeakMiB) First(string[] args, IReadOnlyDictionary<string, string>? env)
    {
        var (lines, _, code, peak) = Measure.RunWatched(args, env);
        if (code != 0) throw new InvalidOperationException($"{string.Join(' ', args)} failed (exit code "
            + $"{code}):\n{string.Join('\n', lines.Select(l => l.Line).TakeLast(20))}");
        foreach (var (at, line) in lines)
            if (line.StartsWith("First frame drawn after", StringComparison.Ordinal)) return (at, peak);
        throw new InvalidOperationException($"{string.Join(' ', args)} drew no frame (exit code {code}).");
    }
}
