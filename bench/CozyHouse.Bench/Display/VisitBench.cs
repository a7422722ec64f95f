using System.Diagnostics;
using CozyHouse.Desktop;
using CozyHouse.Desktop.Pictures;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.UI;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.Scenes;
using CozyHouse.Game.Rooms;
using CozyHouse.Game.Shell;
using Raylib_cs;

namespace CozyHouse.Bench.Display;

/// <summary>
/// A visit of every scene in one run of the program's host at 60 fps, with an empty picture cache,
/// driven as a person drives it: the X pointer (xdotool) pressed on the play button, a room card,
/// the room's tapped object and a style button on its bar, and the home button back to the Main
/// Menu; in the first room each of the four mini-games is opened by its style button and the
/// popup's play button, and left by its own close control. Three laps, each lap's memory
/// reported. Offline, so no full-screen ad waits for a close. The <c>visit</c> mode runs it in a
/// process of its own and prints its figures; <see cref="Run"/> starts that and the bare window
/// side by side. Figures: peak memory (against the bare window's), the longest frame after the
/// first Main Menu frame, and each room's trip from the release on its card (taken just before the
/// release is sent) to its first frame, beyond the designed 2.72 s (the card's 0.5 s pause, the
/// bar at 0.45 a second).
/// </summary>
public static class VisitBench
{
    const string Longest = "Longest frame: ";
    const string WorstTrip = "Worst trip beyond design: ";
    const string MedianTrip = "Median trip beyond design: ";
    const string Textures = "Textures after the visit: ";
    const string LargestTexture = "  largest: ";
    const string LapLine = "lap ";
    const int Laps = 3;

    /// <summary>Per room: the object a child taps, a style button on the bar it opens, and the look that style shows.</summary>
    static readonly Dictionary<string, (string Tapped, string Choice, string Look)> Styles = new()
    {
        ["Entrance"] = ("car", "car3", "car look 3"),
        ["Lawn"] = ("flower1", "flower3", "flower1 look 3"),
        ["Backyard"] = ("door", "door3", "door look 3"),
        ["Terrace"] = ("Fence", "fence3", "Fence look 3"),
        ["Main Hall"] = ("clock", "clock2", "clock look 2"),
        ["Dining Hall"] = ("table", "table3", "table look 3"),
        ["Kitchen"] = ("cupboard", "cupboard2", "cupboard look 2"),
        ["Bedroom1"] = ("Bed", "bed2", "Bed look 2"),
        ["Bedroom 2"] = ("Bed", "bed3", "Bed look 3"),
        ["ToyRoom"] = ("clock", "clock3", "clock look 3"),
        ["Washroom"] = ("commode", "commode2", "commode look 2"),
    };

    /// <summary>
    /// The four mini-games as a room offers them: its style button opens the game's popup, whose
    /// play button loads the game over the room; the game's own close control leaves it.
    /// </summary>
    static readonly (string StyleButton, string Play, string Scene, string Close)[] MiniGames =
    [
        ("button1", "play11", "Mini Game 1", "next12"),
        ("button2", "play22", "Mini Game 2", "close"),
        ("button3", "play33", "Mini Game 3", "play12"),
        ("button4", "play44", "Mini Game 4", "next12"),
    ];

    /// <summary>
    /// A mini-game visited as a child does: the style button, a look at the popup (while its
    /// pictures are painted), its play button, the game's start card, two seconds of the game,
    /// then its close control, back to the room.
    /// </summary>
    static void PlayAndLeave(Presser press, (string StyleButton, string Play, string Scene, string Close) game, Action watch)
    {
        void Frames(int n)
        {
            for (var i = 0; i < n; i++) watch();
        }
        press.Press(game.StyleButton);
        press.Until(() => press.Shown(game.Play), $"{game.Scene}'s popup");
        Frames(60);
        press.Press(game.Play);
        press.Until(() => press.Loaded(game.Scene), game.Scene);
        press.Until(() => !press.Exists(StartCard), $"{game.Scene}'s start card to go");
        Frames(120);
        press.Press(game.Close);
        press.Until(() => !press.Loaded(game.Scene), $"{game.Scene} to close");
        Frames(10);
    }

    /// <summary>The card each mini-game shows first, for two seconds, over its board.</summary>
    const string StartCard = "popUp";

    /// <summary>
    /// A household's store after its first day: the privacy prompt answered and the video-locked
    /// room unlocked (offline no video can be watched), so every card leads to its room.
    /// </summary>
    internal static IProgressStore HouseholdStore()
    {
        var store = new MemoryProgressStore();
        store.SetInt("PolicyOff", 100);
        store.SetInt("ConsentSet", 1);
        store.SetInt(LevelSelectionScene.RewardedRoom, 1);
        return store;
    }

    /// <summary>The <c>visit</c> mode: the visit itself, figures on stderr.</summary>
    public static int Visit()
    {
        var root = Directory.CreateTempSubdirectory("cozyhouse-bench-visit-").FullName;
        try
        {
            var cache = new PictureDiskCache(Path.Combine(root, "cache"), DesktopHost.PainterVersion);
            using var host = new DesktopHost(new CommandLine { WindowWidth = 1200, WindowHeight = 800, Offline = true }, GameScenes.Registry(),
                Path.Combine(root, "data"), HouseholdStore, cache);
            host.Start(GameScenes.FirstScene);
            var clock = Stopwatch.StartNew();
            var longest = (Ms: 0.0, Where: "");
            var slow = new List<string>();
            var highest = (MiB: 0.0, Where: "", Heap: 0.0, Live: 0.0);
            host.Frame();
            var last = clock.Elapsed.TotalMilliseconds;

            void Frames(int n)
            {
                for (var i = 0; i < n; i++) Step();
            }
            TripTimeline? trip = null;
            void Step()
            {
                // What a slow frame spent its time on, so a figure over the goal says where to look.
                var paused = GC.GetTotalPauseDuration();
                var paintedBefore = host.Textures.PaintedOnFrame;
                var start = clock.Elapsed.TotalMilliseconds;
                host.Frame();
                var now = clock.Elapsed.TotalMilliseconds;
                trip?.Saw(start, now);
                if (now - last > longest.Ms) longest = (now - last, host.Runtime.ActiveScene?.name ?? "");
                if (now - last > 33)
                    slow.Add($"{now - last:F0} ms in {host.Runtime.ActiveScene?.name} at frame {host.FramesDrawn}: {FrameParts.Of(host)}, "
                        + $"{host.Textures.PaintedOnFrame - paintedBefore} pictures painted or waited for, "
                        + $"collector paused {(GC.GetTotalPauseDuration() - paused).TotalMilliseconds:F1} ms, "
                        + $"the bench between frames {start - last:F1} ms");
                last = now;
                var rss = Measure.ResidentMiB();
                if (rss > highest.MiB) highest = (rss, host.Runtime.ActiveScene?.name ?? "", GC.GetGCMemoryInfo().HeapSizeBytes / (1024.0 * 1024),
                    GC.GetTotalMemory(false) / (1024.0 * 1024));
            }

            Frames(60);
            var trips = new List<(string Room, double Beyond, string Stages)>();
            var laps = new List<string>();
            for (var lap = 1; lap <= Laps; lap++)
            {
                var lapHighest = 0.0;
                var lapWhere = "";
                void Watch()
                {
                    var rss = Measure.ResidentMiB();
                    if (rss > lapHighest) (lapHighest, lapWhere) = (rss, host.Runtime.ActiveScene?.name ?? "");
                }
                var press = new Presser(host, () => { Step(); Watch(); });
                foreach (var room in RoomCatalogue.Rooms)
                {
                    var style = Styles[room.SceneName];
                    Console.Error.WriteLine($"visiting {room.SceneName} (lap {lap})");
                    press.Press("play");
                    press.Until(() => host.Runtime.ActiveScene?.name == "Level Selection" && press.Shown(room.CardHandler), "the level selection");
                    for (var i = 0; i < 20; i++) { Step(); Watch(); }
                    // Watched from the press on: the release may be read while it is being sent.
                    var timeline = trip = new TripTimeline(host, room.SceneName);
                    timeline.Released = press.Press(room.CardHandler, clock);
                    for (var guard = 0; !timeline.Done && guard < 1000; guard++) { Step(); Watch(); }
                    trip = null;
                    if (host.Runtime.ActiveScene?.name != room.SceneName) throw new InvalidOperationException($"{room.SceneName} did not open from "
                        + $"its card (still in {host.Runtime.ActiveScene?.name}).");
                    // The video-locked card, once unlocked, pauses a whole second before it loads (500 ms more than the others).
                    var pause = room.CardHandler == LevelSelectionScene.RewardedRoom ? 500 : 0;
                    trips.Add((room.SceneName, timeline.Beyond(pause), timeline.Stages(pause)));
                    for (var i = 0; i < 45; i++) { Step(); Watch(); }
                    // The room as a child plays it: the tapped object's bar slides in, a style on it is picked.
                    press.Press(style.Tapped);
                    for (var i = 0; i < 60; i++) { Step(); Watch(); }
                    press.Press(style.Choice);
                    press.Until(() => press.Exists(style.Look), style.Look);
                    for (var i = 0; i < 30; i++) { Step(); Watch(); }
                    if (room == RoomCatalogue.Rooms[0])
                        foreach (var game in MiniGames) PlayAndLeave(press, game, Watch);
                    press.Press("home");
                    press.Until(() => host.Runtime.ActiveScene?.name == GameScenes.FirstScene, "the Main Menu");
                    for (var i = 0; i < 20; i++) { Step(); Watch(); }
                }
                for (var i = 0; i < 30; i++) { Step(); Watch(); }
                laps.Add($"{LapLine}{lap}: highest {lapHighest:F0} MiB (in {lapWhere}), back in the Main Menu {Measure.ResidentMiB():F0} MiB");
            }
            foreach (var line in laps) Console.Error.WriteLine(line);
            foreach (var (room, beyond, stages) in trips) Console.Error.WriteLine($"trip {room}: {beyond:F0} ms beyond design ({stages})");
            foreach (var line in slow) Console.Error.WriteLine($"slow frame: {line}");
            Console.Error.WriteLine($"{Longest}{longest.Ms:F1} ms (in {longest.Where})");
            Console.Error.WriteLine($"{WorstTrip}{trips.Max(t => t.Beyond):F0} ms");
            Console.Error.WriteLine($"{MedianTrip}{Measure.Median(trips.Select(t => t.Beyond)):F0} ms");
            Console.Error.WriteLine($"{Textures}{host.Textures.TextureCount} ({host.Textures.TextureBytes / (1024.0 * 1024):F1} MiB of pixels); "
                + $"painted on a frame: {host.Textures.PaintedOnFrame}");
            Console.Error.WriteLine($"Highest resident memory: {highest.MiB:F0} MiB in {highest.Where} (collected heap {highest.Heap:F0} MiB, "
                + $"{highest.Live:F0} MiB in use); at the end {Measure.ResidentMiB():F0} MiB");
            Measure.PrintPeak();
            foreach (var t in host.Textures.Held().Take(5)) Console.Error.WriteLine($"{LargestTexture}{t.Width}x{t.Height} {t.Key} [{t.Owners}]");
            return 0;
        }
        finally { Directory.Delete(root, recursive: true); }
    }

    public static void Run(TextWriter output)
    {
        var bench = typeof(VisitBench).Assembly.Location;
        var (ours, _, code) = Measure.Run([bench, "visit"]);
        if (code != 0) throw new InvalidOperationException($"the visit failed (exit code {code}):\n{string.Join('\n', ours.Select(l => l.Line))}");
        var bare = Measure.Run([bench, "bare-window"]).Lines;
        double peak = Measure.Value(ours, Measure.PeakLine), barePeak = Measure.Value(bare, Measure.PeakLine);
        double longest = Measure.Value(ours, Longest), worst = Measure.Value(ours, WorstTrip), median = Measure.Value(ours, MedianTrip);
        output.WriteLine($"visit of every scene by pointer presses (Main Menu, play, a room card, a style on the room's bar, home; in the "
            + $"first room each mini-game by its style button, played and left by its close control), {Laps} laps, 60 fps, empty picture cache:");
        foreach (var (_, line) in ours)
            if (line.StartsWith("trip ", StringComparison.Ordinal) || line.StartsWith(LapLine, StringComparison.Ordinal)
                || line.StartsWith("slow frame", StringComparison.Ordinal) || line.StartsWith(Textures, StringComparison.Ordinal)
                || line.StartsWith("Highest", StringComparison.Ordinal) || line.StartsWith(LargestTexture,
                StringComparison.Ordinal)) output.WriteLine("  " + line);
        output.WriteLine($"  peak memory {peak:F0} MiB; reference, bare window with the same font: {barePeak:F0} MiB; "
            + $"{Measure.Ratio(peak, barePeak, "<= 1.20")}");
        output.WriteLine($"  longest frame after the first Main Menu frame: {longest:F1} ms; {Measure.Ratio(longest, 33, "<= 1, that is 33 ms")}");
        output.WriteLine($"  release on a room card to the first room frame, beyond the designed 2.72 s: worst {worst:F0} ms, median {median:F0} "
            + $"ms; {Measure.Ratio(worst, 50, "<= 1, that is +50 ms")}");
        Goal.Print(output, "peak memory after visiting every scene", $"{peak:F0} MiB", $"bare window, same font: {barePeak:F0} MiB",
            $"{peak / barePeak:F2}", "<= 1.20");
        Goal.Print(output, "longest frame after the first Main Menu frame", $"{longest:F1} ms", "goal 33 ms", $"{longest / 33:F2}", "<= 1");
        Goal.Print(output, "release on a room card to the first room frame, beyond the designed 2.72 s",
            $"worst {worst:F0} ms, median {median:F0} ms", "goal +50 ms", $"{worst / 50:F2}", "<= 1");
    }
}
