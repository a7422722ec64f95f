using System.Diagnostics;
using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.Tweens;
using CozyHouse.Engine.UI;

namespace CozyHouse.Bench.Engine;

/// <summary>
/// The engine's own cost of a frame of a room-sized scene, headless (no drawing backend):
/// about 300 objects with sprites and colliders, a canvas of decor bars, per-frame style
/// reads like a room controller's, and 16 bar tweens running at all times, with a tap now and
/// then. Reported against the 16.7 ms frame budget of 60 fps.
/// </summary>
public static class EngineBench
{
    const int Warmup = 600;
    const int Measured = 6000;
    const double BudgetMs = 1000.0 / 60;

    public static void Run(TextWriter output)
    {
        var catalog = new SceneRegistry().Register("Room", BuildRoom);
        using var host = new HeadlessHost(catalog, seed: 1).Start("Room");
        var objects = host.Runtime.AllScenes.Sum(s => s.AllObjects().Count());
        var tap = host.TapPointOf("item0_0");

        var times = new double[Measured];
        var clock = new Stopwatch();
        var allocatedBefore = 0L;
        for (var i = -Warmup; i < Measured; i++)
        {
            if (i == 0) allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            // A tap every second: press on one frame, release on the next.
            if ((i + Warmup) % 60 == 0) host.PointerDown(tap);
            else if ((i + Warmup) % 60 == 1) host.PointerUp();
            clock.Restart();
            host.StepOnce(1f / 60);
            clock.Stop();
            if (i >= 0) times[i] = clock.Elapsed.TotalMilliseconds;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Array.Sort(times);
        var mean = times.Average();
        var p95 = times[(int)(Measured * 0.95)];
        var p99 = times[(int)(Measured * 0.99)];
        output.WriteLine($"engine frame: {objects} objects, {host.Runtime.BehaviourCount} behaviours, {host.Runtime.TweenCount} tweens running, "
            + $"{Measured} frames headless");
        output.WriteLine($"  mean {mean:F3} ms ({mean / BudgetMs:P2} of the 16.7 ms budget), p95 {p95:F3} ms ({p95 / BudgetMs:P2}), p99 {p99:F3} "
            + $"ms, max {times[^1]:F3} ms");
        output.WriteLine($"  allocated {allocated / (double)Measured / 1024:F1} KiB per frame");
    }

    static readonly Sprite Picture = new("bench/item", 1, 1, (w, h) => new byte[w * h * 4]);
    static readonly Sprite BarPicture = new("bench/bar", 181, 500, (w, h) => new byte[w * h * 4]);

    static void BuildRoom(Scene scene)
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.aspect = 1.5f;

        // 20 pieces of furniture with 13 parts each: the bulk of a room's objects.
        var room = new GameObject("Room");
        for (var g = 0; g < 20; g++)
        {
            var group = new GameObject($"item{g}", room);
            group.transform.localPosition = new Vector2(-6.5f + g % 5 * 3.2f, -3.5f + g / 5 * 2.3f);
            for (var p = 0; p < 13; p++)
            {
                var part = new GameObject($"item{g}_{p}", group);
                part.transform.localPosition = new Vector2(p % 4 * 0.3f, p / 4 * 0.3f);
                var sr = part.AddComponent<SpriteRenderer>();
                sr.sprite = Picture;
                sr.sortingOrder = p;
                if (p % 2 == 0) part.AddComponent<BoxCollider2D>().size = new Vector2(0.8f, 0.8f);
                if (p == 0) part.AddComponent<TapCounter>();
            }
        }

        // The canvas: 16 decor bars with three variant buttons each.
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var bars = new List<Transform>();
        for (var b = 0; b < 16; b++)
        {
            var bar = new GameObject($"Bar{b}", canvas.gameObject);
            bar.transform.localPosition = new Vector2(588, 0);
            var image = bar.AddComponent<Image>();
            image.sprite = BarPicture;
            image.size = new Vector2(181, 500);
            image.pivot = new Vector2(0, 0.5f);
            for (var v = 0; v < 3; v++)
            {
                var button = new GameObject($"variant{b}_{v}", bar);
                button.transform.localPosition = new Vector2(90, 150 - v * 150);
                button.AddComponent<Image>().sprite = Picture;
                button.AddComponent<Button>();
            }
            bars.Add(bar.transform);
        }
        new GameObject("Label", canvas.gameObject).AddComponent<Text>().text = "Kitchen";

        var controller = new GameObject("Controller").AddComponent<BarSweeper>();
        controller.bars = bars;
    }

    /// <summary>Like a room controller: reads the four style keys every frame and keeps all 16 bars moving.</summary>
    sealed class BarSweeper : Behaviour
    {
        static readonly string[] StyleKeys = ["Style1kitchen", "Style2kitchen", "Style3kitchen", "Style4kitchen"];

        public List<Transform> bars = new();
        public int unlocked;

        protected override void Start()
        {
            foreach (var bar in bars) Slide(bar, 407);
        }

        void Slide(Transform bar, float to) =>
            bar.TweenLocalX(to, 0.5f).OnComplete(() => Slide(bar, to == 407 ? 588 : 407));

        protected override void Update()
        {
            unlocked = 0;
            foreach (var key in StyleKeys) unlocked += Prefs.GetInt(key);
        }
    }

    sealed class TapCounter : Behaviour
    {
        public int taps;
        protected override void OnMouseUp() => taps++;
    }
}
