using System.Diagnostics;
using System.Numerics;
using CozyHouse.Desktop;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.Art;
using Raylib_cs;
using SkiaSharp;
using RlColor = Raylib_cs.Color;

namespace CozyHouse.Bench.Display;

/// <summary>
/// 100, 1 000 and 10 000 still sprites in our window (input, the engine's frame, our renderer,
/// present) against raw Raylib-cs drawing the same textures at the same places, alternating blocks
/// in one window: once with every layer drawn every frame (the renderer's own cost) and once with
/// still layers composed (what a still scene costs). CPU time is the whole process's (software
/// GL under Xvfb rasterises on the CPU, the same for both); frames are not capped.
/// </summary>
public static class SpritesBench
{
    static readonly int[] Counts = [100, 1_000, 10_000];
    const int Pictures = 100;
    const int Rounds = 3;
    const double BlockSeconds = 1.0;

    public static void Run(TextWriter output)
    {
        var catalog = new SceneRegistry();
        foreach (var n in Counts) catalog.Register($"Sprites{n}", scene => BuildSprites(n));
        var data = Directory.CreateTempSubdirectory("cozyhouse-bench-sprites-").FullName;
        try
        {
            using var host = new DesktopHost(new CommandLine { WindowWidth = 1200, WindowHeight = 800 }, catalog, data, () => new MemoryProgressStore());
            Raylib.SetTargetFPS(0);
            host.Start($"Sprites{Counts[0]}");
            output.WriteLine($"sprites: still sprites of {Pictures} pictures, {Rounds} rounds of {BlockSeconds:F0} s blocks each way, 1200x800 "
                + $"window, frames not capped");
            foreach (var n in Counts)
            {
                host.Runtime.MakeCurrent();
                SceneManager.LoadScene($"Sprites{n}");
                for (var i = 0; i < 10; i++) host.Frame();
                var raw = host.Runtime.LastDrawList.Commands
                    .Where(c => c.Kind == DrawKind.Sprite && c.Sprite != null)
                    .Select(c => (Texture: host.Textures.Get(c.Sprite!, c.PictureSize.X, c.PictureSize.Y, $"Sprites{n}")!.Value, c.Center, c.Size))
                    .ToArray();
                if (raw.Length != n) throw new InvalidOperationException($"expected {n} sprites drawn, got {raw.Length}");

                var self = Process.GetCurrentProcess();
                var layered = new Sample();
                var composed = new Sample();
                var bare = new Sample();
                for (var round = 0; round < Rounds; round++)
                {
                    host.Renderer.Still.Enabled = false;
                    layered.Add(self, () => { host.Frame(); return host.LastFrameWork; });
                    host.Renderer.Still.Enabled = true;
                    for (var i = 0; i < 5; i++) host.Frame();
                    composed.Add(self, () => { host.Frame(); return host.LastFrameWork; });
                    bare.Add(self, () => RawFrame(raw));
                }
                output.WriteLine($"  {n} sprites:");
                output.WriteLine($"    ours, every layer each frame: {layered.CpuMs:F2} ms CPU per frame, {layered.WorkMs:F2} ms main-thread work");
                output.WriteLine($"    ours, still layers composed: {composed.CpuMs:F2} ms CPU per frame, {composed.WorkMs:F2} ms main-thread work");
                output.WriteLine($"    reference, raw raylib replaying the same quads: {bare.CpuMs:F2} ms CPU per frame, {bare.WorkMs:F2} ms main-thread work");
                output.WriteLine($"    every layer {Measure.Ratio(layered.CpuMs, bare.CpuMs, "<= 1.30")}; composed "
                    + $"{Measure.Ratio(composed.CpuMs, bare.CpuMs, "<= 0.25")}");
                Goal.Print(output, $"{n} still sprites, CPU per frame", $"{composed.CpuMs:F2} ms composed, {layered.CpuMs:F2} ms every layer",
                    $"raw raylib, same quads: {bare.CpuMs:F2} ms",
                    $"{composed.CpuMs / bare.CpuMs:F2} composed, {layered.CpuMs / bare.CpuMs:F2} every layer", "<= 0.25 composed, <= 1.30 every layer");
            }
            output.WriteLine($"  peak memory {Measure.PeakMiB():F0} MiB; {host.Textures.TextureCount} textures, "
                + $"{host.Textures.TextureBytes / (1024.0 * 1024):F1} MiB of pixels");
        }
        finally { Directory.Delete(data, recursive: true); }
    }

    /// <summary>Blocks of frames, each about <see cref="BlockSeconds"/> long.</summary>
    sealed class Sample
    {
        double cpu, work;
        int frames;

        public double CpuMs => cpu / frames;
        public double WorkMs => work / frames;

        /// <summary>One block of frames; <paramref name="frame"/> returns its own pre-present work in seconds.</summary>
        public void Add(Process self, Func<double> frame)
        {
            self.Refresh();
            var cpuBefore = self.TotalProcessorTime;
            var clock = Stopwatch.StartNew();
            var n = 0;
            while (clock.Elapsed.TotalSeconds < BlockSeconds || n < 10)
            {
                work += frame() * 1000;
                n++;
            }
            self.Refresh();
            cpu += (self.TotalProcessorTime - cpuBefore).TotalMilliseconds;
            frames += n;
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

    static void BuildSprites(int count)
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.aspect = 1.5f;
        camera.backgroundColor = CozyHouse.Engine.Graphics.Color.FromHex(0x87CEEB);
        var columns = (int)MathF.Ceiling(MathF.Sqrt(count * 1.5f));
        var rows = (count + columns - 1) / columns;
        float cellW = 15f / columns, cellH = 10f / rows;
        for (var i = 0; i < count; i++)
        {
            var picture = i % Pictures;
            var hue = picture * 360f / Pictures;
            var sprite = PaintedSprites.Sprite($"bench/sprite{count}/{picture}", cellW * 0.9f, cellH * 0.9f, (canvas, box) =>
            {
                using var paint = new SKPaint { IsAntialias = true, Color = SKColor.FromHsl(hue, 70, 60) };
                canvas.DrawRoundRect(box, box.Width * 0.2f, box.Height * 0.2f, paint);
            });
            var obj = new GameObject($"sprite{i}");
            obj.transform.localPosition = new Vector2(-7.5f + (i % columns + 0.5f) * cellW, -5f + (i / columns + 0.5f) * cellH);
            var renderer = obj.AddComponent<SpriteRenderer>();
            renderer.sprite = sprite;
            renderer.sortingOrder = i % 7;
        }
    }
}
