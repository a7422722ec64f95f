using System.Diagnostics;
using System.Numerics;
using CozyHouse.Desktop;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.Content.Art;
using Raylib_cs;
using SkiaSharp;
using RlColor = Raylib_cs.Color;

namespace CozyHouse.Bench.Display;

/// <summary>
/// A frame of 500 sprites in our window (input, the engine's frame, our renderer, present)
/// against raw Raylib-cs drawing the same 500 textures at the same places, alternating blocks
/// in one window. CPU time is the whole process's (raylib's software GL under Xvfb rasterises on
/// the CPU, the same for both); work is the main thread's time before presenting.
/// </summary>
public static class SpritesBench
{
    const int SpriteCount = 500;
    const int Rounds = 5;
    const int FramesPerBlock = 200;

    public static void Run(TextWriter output)
    {
        var catalog = new SceneRegistry().Register("Sprites", BuildSprites);
        var data = Directory.CreateTempSubdirectory("cozyhouse-bench-sprites-").FullName;
        try
        {
            using var host = new DesktopHost(new CommandLine { WindowWidth = 1200, WindowHeight = 800 }, catalog, data, () => new MemoryProgressStore());
            // Measure work, not the 60 fps wait.
            Raylib.SetTargetFPS(0);
            host.Start("Sprites");
            for (var i = 0; i < 30; i++) host.Frame();

            var raw = host.Runtime.LastDrawList.Commands
                .Where(c => c.Kind == DrawKind.Sprite && c.Sprite != null)
                .Select(c => (Texture: host.Textures.Get(c.Sprite!, c.Size.X, c.Size.Y)!.Value, c.Center, c.Size))
                .ToArray();
            if (raw.Length != SpriteCount) throw new InvalidOperationException($"expected {SpriteCount} sprites drawn, got {raw.Length}");

            var self = Process.GetCurrentProcess();
            var ours = new Sample();
            var bare = new Sample();
            for (var round = 0; round < Rounds; round++)
            {
                ours.Add(self, () => { host.Frame(); return host.LastFrameWork; });
                bare.Add(self, () => RawFrame(raw));
            }
            self.Refresh();
            output.WriteLine($"sprites: {SpriteCount} sprites, {Rounds} x {FramesPerBlock} frames each way, 1200x800 window");
            output.WriteLine($"  ours: {ours.CpuMs:F3} ms CPU per frame, {ours.WorkMs:F3} ms main-thread work, {ours.WallMs:F3} ms wall");
            output.WriteLine($"  raw raylib: {bare.CpuMs:F3} ms CPU per frame, {bare.WorkMs:F3} ms main-thread work, {bare.WallMs:F3} ms wall");
            output.WriteLine($"  ratio CPU {ours.CpuMs / bare.CpuMs:F2} (aim <= 1.3), main-thread work {ours.WorkMs / bare.WorkMs:F2}");
            output.WriteLine($"  peak working set {self.PeakWorkingSet64 / (1024.0 * 1024):F0} MiB; {host.Textures.TextureCount} textures, {host.Textures.TextureBytes / (1024.0 * 1024):F1} MiB of pixels");
        }
        finally { Directory.Delete(data, recursive: true); }
    }

    sealed class Sample
    {
        double cpu, work, wall;
        int frames;

        public double CpuMs => cpu / frames;
        public double WorkMs => work / frames;
        public double WallMs => wall / frames;

        /// <summary>One block of frames; <paramref name="frame"/> returns its own pre-present work in seconds.</summary>
        public void Add(Process self, Func<double> frame)
        {
            self.Refresh();
            var cpuBefore = self.TotalProcessorTime;
            var clock = Stopwatch.StartNew();
            for (var i = 0; i < FramesPerBlock; i++) work += frame() * 1000;
            wall += clock.Elapsed.TotalMilliseconds;
            self.Refresh();
            cpu += (self.TotalProcessorTime - cpuBefore).TotalMilliseconds;
            frames += FramesPerBlock;
        }
    }

    static readonly Stopwatch RawClock = new();

    static double RawFrame((Texture2D Texture, Vector2 Center, Vector2 Size)[] sprites)
    {
        RawClock.Restart();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(RlColor.SkyBlue);
        foreach (var (texture, center, size) in sprites)
            Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height),
                new Rectangle(center.X, center.Y, size.X, size.Y), size / 2, 0, RlColor.White);
        RawClock.Stop();
        Raylib.EndDrawing();
        return RawClock.Elapsed.TotalSeconds;
    }

    static void BuildSprites(Scene scene)
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.aspect = 1.5f;
        camera.backgroundColor = CozyHouse.Engine.Graphics.Color.FromHex(0x87CEEB);
        for (var i = 0; i < SpriteCount; i++)
        {
            var hue = i * 360f / SpriteCount;
            var sprite = Painting.Sprite($"bench/sprite{i}", 0.5f, 0.5f, (canvas, box) =>
            {
                using var paint = new SKPaint { IsAntialias = true, Color = SKColor.FromHsl(hue, 70, 60) };
                canvas.DrawRoundRect(box, box.Width * 0.2f, box.Height * 0.2f, paint);
            });
            var obj = new GameObject($"sprite{i}");
            obj.transform.localPosition = new Vector2(-7.2f + i % 25 * 0.6f, -4.7f + i / 25 * 0.5f);
            var renderer = obj.AddComponent<SpriteRenderer>();
            renderer.sprite = sprite;
            renderer.sortingOrder = i % 7;
        }
    }
}
