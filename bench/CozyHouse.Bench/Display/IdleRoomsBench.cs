using System.Diagnostics;
using CozyHouse.Desktop;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.Scenes;
using CozyHouse.Game.Rooms;
using Raylib_cs;

namespace CozyHouse.Bench.Display;

/// <summary>
/// Whole-process CPU per frame in each room while nothing moves, at 60 fps as the game runs:
/// still layers composed against every layer drawn every frame (how the renderer drew before),
/// alternating blocks in one window. The main thread's game work per frame is shown beside it.
/// Each room is also set against the bare window drawing at 60 fps (<c>bare-idle</c>, a process
/// of its own run the same way, before this one opens its window).
/// </summary>
public static class IdleRoomsBench
{
    const int Rounds = 2;
    const int FramesPerBlock = 90;

    public static void Run(TextWriter output)
    {
        var bareRuns = Enumerable.Range(0, 3).Select(_ => Measure.Value(Measure.Run([typeof(IdleRoomsBench).Assembly.Location, "bare-idle"]).Lines,
            BareWindow.IdleLine)).ToList();
        var bare = Measure.Median(bareRuns);
        var data = Directory.CreateTempSubdirectory("cozyhouse-bench-idle-").FullName;
        try
        {
            using var host = new DesktopHost(new CommandLine { WindowWidth = 1200, WindowHeight = 800 }, GameScenes.Registry(), data, () =>
                new MemoryProgressStore());
            var first = RoomCatalogue.Rooms[0].SceneName;
            host.Start(first);
            var self = Process.GetCurrentProcess();
            output.WriteLine($"idle rooms: CPU per frame at 60 fps, {Rounds} rounds of {FramesPerBlock} frames each way, 1200x800 window");
            output.WriteLine($"  reference, the bare window drawing at 60 fps: {bare:F2} ms a frame (median of {bareRuns.Count} runs)");
            var ratios = new List<double>();
            var againstBare = new List<(string Room, double Ratio)>();
            double worstComposed = 0, worstLayered = 0;
            foreach (var room in RoomCatalogue.Rooms)
            {
                host.Runtime.MakeCurrent();
                SceneManager.LoadScene(room.SceneName);
                // The bars slide off and the restore settles.
                for (var i = 0; i < 90; i++) host.Frame();
                double composed = 0, layered = 0, work = 0;
                long skipped = 0;
                for (var round = 0; round < Rounds; round++)
                {
                    host.Renderer.Still.Enabled = true;
                    var skippedBefore = host.Renderer.Still.SkippedFrames;
                    var (cpu, w) = Block(host, self);
                    skipped += host.Renderer.Still.SkippedFrames - skippedBefore;
                    composed += cpu;
                    work += w;
                    host.Renderer.Still.Enabled = false;
                    layered += Block(host, self).Cpu;
                }
                composed /= Rounds;
                layered /= Rounds;
                work /= Rounds;
                ratios.Add(composed / layered);
                againstBare.Add((room.SceneName, composed / bare));
                worstComposed = Math.Max(worstComposed, composed);
                worstLayered = Math.Max(worstLayered, layered);
                output.WriteLine($"  {room.SceneName,-12} composed {composed,6:F2} ms, every layer {layered,6:F2} ms, ratio "
                    + $"{composed / layered:F2}; {skipped * 100.0 / (Rounds * (FramesPerBlock + 1)):F0}% of frames already on screen, "
                        + $"{host.Runtime.LastDrawList.Commands.Count} commands; game work {work:F2} ms; {composed / bare:F2}x the bare window");
            }
            host.Renderer.Still.Enabled = true;
            var median = Measure.Median(ratios);
            output.WriteLine($"  median over the rooms {Measure.Ratio(median, 1, "<= 0.25")}; worst room {ratios.Max():F2}");
            var worst = againstBare.MaxBy(r => r.Ratio);
            Goal.Print(output, "idle CPU per frame, every room against the bare window", $"worst {worstComposed:F2} ms ({worst.Room})",
                $"bare window at 60 fps: {bare:F2} ms", $"worst {worst.Ratio:F2}, median {Measure.Median(againstBare.Select(r => r.Ratio)):F2}", "<= 1.0");
            Goal.Print(output, "idle CPU per frame in a room", $"worst {worstComposed:F2} ms composed",
                $"every layer drawn (before): worst {worstLayered:F2} ms", $"median {median:F2}, worst {ratios.Max():F2}", "<= 0.25");
        }
        finally { Directory.Delete(data, recursive: true); }
    }

    static (double Cpu, double Work) Block(DesktopHost host, Process self)
    {
        // A frame to settle the switch, outside the count.
        host.Frame();
        self.Refresh();
        var before = self.TotalProcessorTime;
        double work = 0;
        for (var i = 0; i < FramesPerBlock; i++)
        {
            host.Frame();
            work += host.LastGameWork * 1000;
        }
        self.Refresh();
        return ((self.TotalProcessorTime - before).TotalMilliseconds / FramesPerBlock, work / FramesPerBlock);
    }
}
