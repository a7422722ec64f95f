using System.Numerics;
using CozyHouse.Engine.Animation;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Scenes;
using CozyHouse.Game.Shell;

namespace CozyHouse.Game.Tests.Shell.ScreenFitting;

public class ScreenFittingTests
{
    static HeadlessHost Host(int width, int height, params (string name, Action<Scene> build)[] scenes)
    {
        var catalog = new SceneRegistry();
        foreach (var (name, build) in scenes) catalog.Register(name, build);
        return new HeadlessHost(catalog, width: width, height: height);
    }

    static Camera NewCamera(string name) => new GameObject(name).AddComponent<Camera>();

    /// <summary>Window → the centred 3:2 rectangle it shows the view in (x, y, width, height).</summary>
    public static TheoryData<int, int, float, float, float, float> Windows => new()
    {
        { 800, 600, 0, 33.333f, 800, 533.333f },
        { 900, 900, 0, 150, 900, 600 },
        { 1200, 800, 0, 0, 1200, 800 },
        { 1600, 800, 200, 0, 1200, 800 },
        { 3840, 2160, 300, 0, 3240, 2160 },
        { 1600, 900, 125, 0, 1350, 900 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Every_window_shape_shows_the_same_15_by_10_area_undistorted_and_centred(int width, int height, float x, float y, float w, float h)
    {
        Camera? cam = null;
        using var host = Host(width, height, ("S", _ =>
        {
            cam = NewCamera("Main Camera");
            new GameObject("fit").AddComponent<AspectRatio>();
        }
        ));
        host.Start("S");

        Assert.Equal(-7.5f, cam!.ScreenToWorldPoint(new Vector2(x, y)).X, 3);
        Assert.Equal(5f, cam.ScreenToWorldPoint(new Vector2(x, y)).Y, 3);
        Assert.Equal(7.5f, cam.ScreenToWorldPoint(new Vector2(x + w, y + h)).X, 3);
        Assert.Equal(-5f, cam.ScreenToWorldPoint(new Vector2(x + w, y + h)).Y, 3);
        var ppu = cam.PixelsPerUnit;
        Assert.Equal(ppu.X, ppu.Y, 3);
    }

    /// <summary>
    /// The Kitchen as a child meets it in windows of every shape: the fridge pressed at its
    /// centre opens its bar; a press on a band (even where the hidden bars wait just past the
    /// view's right edge) answers with nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Windows))]
    public void In_the_kitchen_a_press_at_the_fridge_opens_its_bar_and_a_press_on_a_band_does_nothing(int width, int height, float x, float y, float w, float h)
    {
        var store = new Engine.Storage.MemoryProgressStore();
        using var host = new HeadlessHost(Scenes.GameScenes.Registry(), store, width: width, height: height).Start("Kitchen");
        var kitchen = Catalogue.RoomBook.Room("Kitchen");
        var controller = Rooms.RoomFixture.Controller(host, kitchen);
        var fridgeBar = Rooms.RoomFixture.Field(controller, "Fridge");
        var since = host.Sounds.Count;

        var bands = new List<Vector2>();
        if (x > 0) bands.AddRange([new Vector2(x / 2, h / 2), new Vector2(width - x / 2, h / 2), new Vector2(width - x / 2, 40)]);
        if (y > 0) bands.AddRange([new Vector2(w / 2, y / 2), new Vector2(w - 40, height - y / 2), new Vector2(40, y / 2)]);
        foreach (var band in bands) host.TapAt(band);
        host.StepSeconds(1.2f);
        Assert.Empty(Rooms.RoomFixture.EffectsSince(host, since));
        Assert.All(kitchen.Bars, b => Assert.Equal(Game.Rooms.DecorBar.HiddenX, Rooms.RoomFixture.X(Rooms.RoomFixture.Field(controller, b))));

        var fridge = Rooms.RoomFixture.Tappable(host, "fridge");
        var centre = Engine.Hosting.ObjectBounds.ColliderOnScreen(fridge)!.Value.center;
        Assert.True(new Rect(x, y, w, h).Contains(centre));
        host.TapAt(centre);
        Assert.True(host.StepUntil(() => Rooms.RoomFixture.X(fridgeBar) == Game.Rooms.DecorBar.ShownX, 120));
        Assert.Equal(1, Rooms.RoomFixture.Clicks(host, since));
    }

    [Fact]
    public void Without_it_a_16_by_9_window_shows_more_of_the_scene()
    {
        Camera? cam = null;
        using var host = Host(1600, 900, ("S", _ => cam = NewCamera("Main Camera")));
        host.Start("S");
        Assert.Equal(-8.89f, cam!.ScreenToWorldPoint(Vector2.Zero).X, 2);
    }

    [Fact]
    public void The_mini_game_fix_sets_its_own_camera_and_leaves_the_room_camera_alone()
    {
        Camera? room = null, mini = null;
        using var host = Host(1600, 900,
            ("Room", _ => room = NewCamera("Main Camera")),
            ("Mini", _ =>
            {
                mini = NewCamera("Mini Camera");
                new GameObject("fit").AddComponent<AspectRatioMiniGame>().cam = mini;
            }
        ));
        host.Start("Room");
        SceneManager.LoadScene("Mini", LoadSceneMode.Additive);
        host.Step();

        Assert.Equal(1.5f, mini!.aspect);
        Assert.Equal(16f / 9f, room!.aspect, 4);
    }

    [Fact]
    public void StopAnimationSwipe_freezes_the_canvas_animation_after_1_4_seconds()
    {
        Animator? animator = null;
        GameObject? panel = null, title = null;
        using var host = Host(1200, 800, ("S", _ =>
        {
            NewCamera("Main Camera");
            var canvas = new GameObject("Canvas");
            panel = new GameObject("Panel", canvas);
            title = new GameObject("Title", panel);
            animator = canvas.AddComponent<Animator>();
            animator.clip = new AnimationClip()
                .Position("Panel", (0, new Vector2(-600, 0)), (2, new Vector2(0, 0)))
                .Scale("Panel/Title", (0, Vector2.Zero), (2, new Vector2(2, 2)));
            new GameObject("swipe").AddComponent<StopAnimationSwipe>();
        }
        ));
        host.Start("S");

        host.StepSeconds(1.3f);
        Assert.True(animator!.enabled);
        Assert.Equal(-600 + 300 * 1.3f, panel!.transform.localPosition.X, 6f);

        host.StepSeconds(0.2f);
        Assert.False(animator.enabled);
        var frozen = panel.transform.localPosition;
        var frozenScale = title!.transform.localScale;
        Assert.Equal(-600 + 300 * 1.4f, frozen.X, 6f);
        Assert.Equal(1.4f, frozenScale.X, 0.02f);

        host.StepSeconds(2);
        Assert.Equal(frozen, panel.transform.localPosition);
        Assert.Equal(frozenScale, title.transform.localScale);
    }

    public static TheoryData<string[], int> EventSequences => new()
    {
        // animation events in the order they fire; the sorting order afterwards (it starts at 7)
        { ["IncreaseOrder", "BackToOriginal"], 7 },
        { ["IncreaseOrder"], 50 },
        { ["BackToOriginal"], 0 },
        { ["IncreaseOrder", "IncreaseOrder", "BackToOriginal"], 50 },
    };

    [Theory]
    [MemberData(nameof(EventSequences))]
    public void ForAnimation_lifts_the_sprite_to_50_and_puts_back_what_it_stored(string[] events, int expectedOrder)
    {
        var (host, sprite, log) = Lifting(events.Select((name, i) => (0.1f * (i + 1), name)), loop: false);
        using var _ = host;
        using var __ = log;

        host.StepSeconds(1);

        Assert.Equal(expectedOrder, sprite.sortingOrder);
        Assert.Equal(events.Select(e => e == "IncreaseOrder" ? "triggered" : "triggered1 "), log.Lines);
    }

    [Fact]
    public void In_a_looping_animation_the_sprite_is_lifted_and_put_back_on_every_lap()
    {
        var (host, sprite, log) = Lifting([(0.2f, "IncreaseOrder"), (0.8f, "BackToOriginal")], loop: true, length: 1);
        using var _ = host;
        using var __ = log;

        host.StepSeconds(2.5f);   // in the middle of the third lap's lift
        Assert.Equal(50, sprite.sortingOrder);
        Assert.Equal(["triggered", "triggered1 ", "triggered", "triggered1 ", "triggered"], log.Lines);

        host.StepSeconds(0.5f);
        Assert.Equal(7, sprite.sortingOrder);
    }

    sealed class LogLines : IDisposable
    {
        readonly IDisposable sink;
        public readonly List<string> Lines = new();
        public LogLines(params string[] kept) => sink = Engine.Platform.Log.AddFlowSink(l => { if (kept.Contains(l)) Lines.Add(l); });
        public void Dispose() => sink.Dispose();
    }

    static (HeadlessHost, SpriteRenderer, LogLines) Lifting(IEnumerable<(float time, string name)> events, bool loop, float length = 0)
    {
        SpriteRenderer? sprite = null;
        var host = Host(1200, 800, ("S", _ =>
        {
            NewCamera("Main Camera");
            var obj = new GameObject("sofa");
            sprite = obj.AddComponent<SpriteRenderer>();
            sprite.sortingOrder = 7;
            obj.AddComponent<ForAnimation>();
            var clip = new AnimationClip { loop = loop, length = length };
            foreach (var (time, name) in events) clip.Event(time, name);
            obj.AddComponent<Animator>().clip = clip;
        }
        ));
        var log = new LogLines("triggered", "triggered1 ");
        host.Start("S");
        return (host, sprite!, log);
    }
}
