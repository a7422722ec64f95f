using System.Diagnostics;
using CozyHouse.Desktop;
using CozyHouse.Desktop.Pictures;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Scenes;
using Raylib_cs;
using SkiaSharp;

namespace CozyHouse.Bench.Display;

/// <summary>
/// The longest frame where a hitch was seen, one run of the program's host at 60 fps with an empty
/// picture cache (a first start) and fifty photos in the album: the Main Menu's first two seconds
/// after its first frame, opening the grown-ups' gate by its button, and the corner opening once
/// the gate's three digits are pressed. Every press goes through the X pointer (xdotool). The
/// <c>hitch</c> mode runs it in a process of its own; <see cref="Run"/> prints the figures against
/// the goal of 33 ms.
/// </summary>
public static class HitchBench
{
    const string Line = "Longest frame ";
    const double GoalMs = 33;
    static readonly string[] Cases = ["on a first start", "opening the gate", "opening the corner (50 photos)"];

    /// <summary>The <c>hitch</c> mode: figures on stderr.</summary>
    public static int Hitch()
    {
        var root = Directory.CreateTempSubdirectory("cozyhouse-bench-hitch-").FullName;
        try
        {
            // An album of its own, found through the variable (no user-dirs file in an empty config home).
            Environment.SetEnvironmentVariable("XDG_CONFIG_HOME", Path.Combine(root, "config"));
            Environment.SetEnvironmentVariable("XDG_PICTURES_DIR", Path.Combine(root, "pictures"));
            FillAlbum(Path.Combine(root, "pictures", "CozyHouse", "1"), 50);
            var cache = new PictureDiskCache(Path.Combine(root, "cache"), DesktopHost.PainterVersion);
            using var host = new DesktopHost(new CommandLine { WindowWidth = 1200, WindowHeight = 800, Offline = true }, GameScenes.Registry(),
                Path.Combine(root, "data"), VisitBench.HouseholdStore, cache);
            host.Start(GameScenes.FirstScene);
            var clock = Stopwatch.StartNew();
            host.Frame();
            var last = clock.Elapsed.TotalMilliseconds;
            var longest = 0.0;
            void Step()
            {
                var paintedBefore = host.Textures.PaintedOnFrame;
                host.Frame();
                var now = clock.Elapsed.TotalMilliseconds;
                longest = Math.Max(longest, now - last);
                // What a slow frame spent its time on, so a figure over the goal says where to look.
                if (now - last > GoalMs)
                    Console.Error.WriteLine($"slow frame: {now - last:F0} ms at frame {host.FramesDrawn}: {FrameParts.Of(host)}, "
                        + $"{host.Textures.PaintedOnFrame - paintedBefore} pictures painted or waited for");
                last = now;
            }
            void Frames(int n) { for (var i = 0; i < n; i++) Step(); }
            double Taken()
            {
                var worst = longest;
                longest = 0;
                return worst;
            }
            var press = new Presser(host, Step);

            Frames(120);
            var first = Taken();
            Frames(60);
            Taken();
            press.Press("OpenCorner");
            press.Until(() => press.Exists("gatePanel") && press.Text("instruction").Length > 0, "the gate");
            Frames(60);
            var gate = Taken();
            var digits = GateDigits(press.Text("instruction"));
            foreach (var digit in digits[..^1])
            {
                press.Press(digit.ToString(System.Globalization.CultureInfo.InvariantCulture));
                Frames(10);
            }
            Taken();
            // The last digit lets the grown-up through: the corner opens on its release.
            press.Press(digits[^1].ToString(System.Globalization.CultureInfo.InvariantCulture));
            press.Until(() => press.Exists("cornerPanel"), "the corner");
            Frames(60);
            var corner = Taken();
            double[] figures = [first, gate, corner];
            for (var i = 0; i < Cases.Length; i++) Console.Error.WriteLine($"{Line}{Cases[i]}: {figures[i]:F1} ms");
            return 0;
        }
        finally { Directory.Delete(root, recursive: true); }
    }

    /// <summary>The digits the gate's question names, its words read in the language the game shows.</summary>
    static int[] GateDigits(string question)
    {
        var words = Enumerable.Range(1, 9).Select(d => (Word: Game.Texts.Catalogue.Get("Digit." + d), Digit: d)).ToArray();
        // Longest words first, so a word inside another is not taken for it; the digits in the order asked.
        var found = new List<(int At, int Digit)>();
        var rest = question;
        foreach (var (word, digit) in words.OrderByDescending(w => w.Word.Length))
            for (var at = rest.IndexOf(word, StringComparison.Ordinal); at >= 0; at = rest.IndexOf(word, at + 1, StringComparison.Ordinal))
            {
                found.Add((at, digit));
                rest = rest[..at] + new string('\0', word.Length) + rest[(at + word.Length)..];
            }
        if (found.Count != 3) throw new InvalidOperationException($"The gate asks \"{question}\".");
        return found.OrderBy(f => f.At).Select(f => f.Digit).ToArray();
    }

    /// <summary>Photos as the camera leaves them: one a second, window-sized.</summary>
    static void FillAlbum(string folder, int count)
    {
        Directory.CreateDirectory(folder);
        using var bitmap = new SKBitmap(1200, 800);
        using (var canvas = new SKCanvas(bitmap)) canvas.Clear(new SKColor(0xFF, 0xD8, 0xA0));
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var taken = new DateTime(2026, 12, 24, 10, 0, 0);
        for (var i = 0; i < count; i++)
            File.WriteAllBytes(Path.Combine(folder, $"CozyHouse_{taken.AddSeconds(i):yyyy-MM-dd_HH-mm-ss}.png"), png.ToArray());
    }

    public static void Run(TextWriter output)
    {
        var (lines, _, code) = Measure.Run([typeof(HitchBench).Assembly.Location, "hitch"]);
        if (code != 0) throw new InvalidOperationException($"the hitch run failed (exit code {code}):\n{string.Join('\n', lines.Select(l => l.Line))}");
        output.WriteLine("longest frame where hitches were seen (60 fps, empty picture cache, presses through the X pointer):");
        foreach (var (_, line) in lines)
            if (line.StartsWith("slow frame", StringComparison.Ordinal)) output.WriteLine("  " + line);
        foreach (var name in Cases)
        {
            var ms = Measure.Value(lines, $"{Line}{name}: ");
            output.WriteLine($"  {name}: {ms:F1} ms; {Measure.Ratio(ms, GoalMs, "<= 1, that is 33 ms")}");
            Goal.Print(output, $"longest frame {name}", $"{ms:F1} ms", "goal 33 ms", $"{ms / GoalMs:F2}", "<= 1");
        }
    }
}
