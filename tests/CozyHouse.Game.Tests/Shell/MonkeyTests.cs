using System.Diagnostics;
using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Scenes;

namespace CozyHouse.Game.Tests.Shell;

/// <summary>
/// A child let loose on the game: seeded random taps on whatever can be pressed, taps anywhere,
/// drags, back presses and pauses, starting from the main menu and wandering through every scene
/// it can reach. Nothing may throw, no frame may hang, and the main menu must be reachable at
/// the end. The exit prompt's "Yes" is the one thing kept out of its reach (a quit ends the run by design).
/// </summary>
public sealed class MonkeyTests
{
    const int Events = 1500;
    static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(1);

    [Theory, InlineData(1), InlineData(7), InlineData(2024)]
    public void A_random_child_breaks_nothing_and_can_always_go_home(int seed)
    {
        var faults = new List<string>();
        var scenesSeen = new HashSet<string>();
        using var sink = Log.AddFlowSink(line =>
        {
            if (line.Contains("failed", StringComparison.OrdinalIgnoreCase)
            || line.Contains("Exception")) faults.Add(line);
        });
        using var host = new HeadlessHost(GameScenes.Registry(), new MemoryProgressStore(), seed: seed);
        var random = new Random(seed);
        var slowest = TimeSpan.Zero;
        var clock = new Stopwatch();
        void Frames(int n)
        {
            for (var i = 0; i < n; i++)
            {
                // The exit prompt's "Yes" quits by design: the monkey's hands are kept off it.
                if (host.FindAny("YesButton")?.GetComponent<Button>() is { interactable: true } yes) yes.interactable = false;
                clock.Restart();
                host.Step();
                if (clock.Elapsed > slowest) slowest = clock.Elapsed;
                if (host.ActiveSceneName is { } s) scenesSeen.Add(s);
            }
        }

        host.Start(GameScenes.FirstScene);
        Frames(5);
        for (var e = 0; e < Events && !host.Runtime.QuitRequested; e++)
        {
            switch (random.Next(10))
            {
                case < 5 when Pressable(host) is { Count: > 0 } targets:
                    host.TapAt(host.TapPointOf(targets[random.Next(targets.Count)]));
                    break;
                case 5 or 6:
                    host.TapAt(RandomPoint(random));
                    break;
                case 7:
                    host.PointerDown(RandomPoint(random));
                    for (var i = 0; i < 6; i++) { host.PointerMove(RandomPoint(random)); Frames(1); }
                    host.PointerUp();
                    break;
                case 8:
                    host.PressBack();
                    break;
                default:
                    Frames(random.Next(1, 240));
                    break;
            }
            Frames(random.Next(1, 20));
        }

        Assert.False(host.Runtime.QuitRequested, "the monkey must never reach the quit button");
        Assert.Empty(faults);
        Assert.True(slowest < LongestFrame, $"a frame took {slowest.TotalMilliseconds:0} ms");
        Assert.Contains(scenesSeen, s => s != GameScenes.FirstScene && s != "LoadingScene");

        // Home again: close whatever is open with the back key and wait out loading screens.
        for (var i = 0; i < 12 && !(host.ActiveSceneName == GameScenes.FirstScene && host.Runtime.LoadedScenes.Count == 1); i++)
        {
            if (host.ActiveSceneName != GameScenes.FirstScene) host.PressBack();
            Frames(6 * 60);
        }
        Assert.Equal(GameScenes.FirstScene, host.ActiveSceneName);
        Assert.Empty(faults);
    }

    static Vector2 RandomPoint(Random random) => new(random.Next(0, 1200), random.Next(0, 800));


    /// <summary>Every active, interactable button and every collider on screen.</summary>
    static List<GameObject> Pressable(HeadlessHost host) =>
        host.Runtime.AllScenes.SelectMany(s => s.AllObjects())
            .Where(o => o.activeInHierarchy && !o.isDestroyed)
            .Where(o => o.GetComponent<Button>() is { interactable: true, enabled: true } || o.GetComponent<Collider2D>() is { enabled: true })
            .Where(o => ObjectBounds.OnScreen(o) is { } r && r.x < 1200 && r.y < 800 && r.x + r.width > 0 && r.y + r.height > 0)
            .ToList();
}
