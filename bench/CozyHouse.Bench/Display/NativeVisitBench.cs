using CozyHouse.Bench.Packaging;

namespace CozyHouse.Bench.Display;

/// <summary>
/// The visit's memory as a parent's machine holds it: the very visit of the <c>visit</c> mode
/// (three laps of pointer presses through every room and mini-game) compiled into a native program
/// as the README publishes the game, against the bare window published the same way, in
/// interleaved pairs. The <c>visit-all</c> mode measures the same pair run on the JIT.
/// </summary>
public static class NativeVisitBench
{
    const int Pairs = 2;

    public static void Run(TextWriter output)
    {
        var root = Directory.CreateTempSubdirectory("cozyhouse-bench-visit-native-").FullName;
        try
        {
            var visit = ProgramPublish.Start(ProgramPublish.NativeVisit(root), "Visit", native: true);
            var bare = ProgramPublish.Start(ProgramPublish.BareWindow(root, native: true), "Bare", native: true);
            List<double> ours = new(), reference = new();
            var laps = new List<string>();
            for (var i = 0; i < Pairs; i++)
            {
                var (lines, _, code) = Measure.Run([visit, "visit"]);
                if (code != 0) throw new InvalidOperationException($"the native visit failed (exit code {code}):\n"
                    + string.Join('\n', lines.Select(l => l.Line).TakeLast(20)));
                ours.Add(Measure.Value(lines, Measure.PeakLine));
                laps.AddRange(lines.Select(l => l.Line).Where(l => l.StartsWith("lap ", StringComparison.Ordinal)));
                reference.Add(Measure.Value(Measure.Run([bare, "bare-window"]).Lines, Measure.PeakLine));
            }
            double peak = Measure.Median(ours), barePeak = Measure.Median(reference);
            output.WriteLine($"visit of every scene by pointer presses, native program (as published), {Pairs} interleaved pairs:");
            foreach (var line in laps) output.WriteLine("  " + line);
            output.WriteLine($"  peak memory {peak:F0} MiB (runs: {string.Join(", ", ours.Select(v => v.ToString("F0")))}); reference, the bare window "
                + $"published the same way: {barePeak:F0} MiB; {Measure.Ratio(peak, barePeak, "<= 1.20")}");
            Goal.Print(output, "peak memory after visiting every scene (native program)", $"{peak:F0} MiB",
                $"bare window, native: {barePeak:F0} MiB", $"{peak / barePeak:F2}", "<= 1.20");
        }
        finally { Directory.Delete(root, recursive: true); }
    }
}
