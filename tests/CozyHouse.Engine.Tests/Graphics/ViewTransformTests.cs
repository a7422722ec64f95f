using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.Tests.Core;
using Fixture = CozyHouse.Engine.Tests.Core.Scenes;
using CozyHouse.Engine.UI;

namespace CozyHouse.Engine.Tests.Graphics;

/// <summary>
/// A 3:2 camera and canvas in windows of every shape: the same 15 × 10 world area, undistorted
/// and centred, with bands beside it that draw nothing of the scene and catch no press.
/// </summary>
public class ViewTransformTests
{
    /// <summary>Window → the centred 3:2 rectangle the view fills (x, y, width, height in window pixels).</summary>
    public static TheoryData<int, int, float, float, float, float> Windows => new()
    {
        { 800, 600, 0, 33.333f, 800, 533.333f },
        { 900, 900, 0, 150, 900, 600 },
        { 1200, 800, 0, 0, 1200, 800 },
        { 1600, 800, 200, 0, 1200, 800 },
        { 3840, 2160, 300, 0, 3240, 2160 },
    };

    sealed record Stage(HeadlessHost Host, Camera Camera, Canvas Canvas, List<string> Journal);

    /// <summary>
    /// A room-like fixture: a box at the view's centre, a wide box reaching past the right edge
    /// of the view, a round sprite, and a button parked just past the canvas's right edge the
    /// way a hidden decor bar waits.
    /// </summary>
    static Stage Build(int width, int height)
    {
        var journal = new List<string>();
        Camera? camera = null;
        Canvas? canvas = null;
        var catalog = new SceneRegistry();
        catalog.Register("S", _ =>
        {
            camera = new GameObject("Main Camera").AddComponent<Camera>();
            camera.aspect = 1.5f;
            foreach (var (name, x, w) in new[] { ("middle", 0f, 2f), ("beyond", 9f, 6f) })
            {
                var probe = Fixture.Box(name, new Vector2(x, 0), new Vector2(w, 2)).AddComponent<Probe>();
                probe.Journal = journal;
                probe.Tag = name;
            }
            var ball = new GameObject("ball");
            ball.transform.localPosition = new Vector2(-5, 3);
            ball.AddComponent<SpriteRenderer>().sprite = Fixture.Plain("round");
            var canvasObj = new GameObject("Canvas");
            canvas = canvasObj.AddComponent<Canvas>();
            var parked = new GameObject("parked", canvasObj);
            parked.transform.localPosition = new Vector2(588, 0);
            var image = parked.AddComponent<Image>();
            image.pivot = new Vector2(0, 0.5f);
            image.size = new Vector2(181, 300);
            parked.AddComponent<Button>().onClick.AddListener(() => journal.Add("parked:click"));
        });
        var host = new HeadlessHost(catalog, width: width, height: height);
        host.Start("S");
        return new Stage(host, camera!, canvas!, journal);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void Every_window_shows_the_same_world_area_undistorted_in_a_centred_3_by_2_rectangle(int width, int height, float x, float y, float w, float h)
    {
        var stage = Build(width, height);
        using var _ = stage.Host;
        var (cam, canvas) = (stage.Camera, stage.Canvas);

        AssertRect(new Rect(x, y, w, h), cam.pixelRect);
        AssertRect(new Rect(x, y, w, h), canvas.pixelRect);
        AssertNear(new Vector2(-7.5f, 5), cam.ScreenToWorldPoint(new Vector2(x, y)));
        AssertNear(new Vector2(7.5f, -5), cam.ScreenToWorldPoint(new Vector2(x + w, y + h)));
        AssertNear(new Vector2(x, y), canvas.CanvasToScreen(new Vector2(-588, 392)));
        AssertNear(new Vector2(x + w, y + h), canvas.CanvasToScreen(new Vector2(588, -392)));

        var ppu = cam.PixelsPerUnit;
        Assert.Equal(w / 15, ppu.X, 3);
        Assert.Equal(ppu.X, ppu.Y, 3);
        Assert.Equal(canvas.UnitsToPixels.X, canvas.UnitsToPixels.Y, 3);

        // A one-unit round sprite is drawn as a square: a circle, not an oval.
        var ball = stage.Host.DrawnOf(stage.Host.Find("ball")).Single();
        Assert.Equal(ball.Size.X, ball.Size.Y, 3);
        Assert.Equal(w / 15, ball.Size.X, 3);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_press_at_an_objects_centre_hits_it_and_a_press_on_a_band_hits_nothing(int width, int height, float x, float y, float w, float h)
    {
        var stage = Build(width, height);
        using var _ = stage.Host;
        var host = stage.Host;

        stage.Journal.Clear();
        host.TapAt(stage.Camera.WorldToScreenPoint(Vector2.Zero));
        Assert.Equal(["middle:Down", "middle:Up"], Presses(stage.Journal));
        stage.Journal.Clear();

        var bands = new List<Vector2>();
        if (x > 0) bands.AddRange([new Vector2(x / 2, height / 2f), new Vector2(width - x / 2, height / 2f)]);
        if (y > 0) bands.AddRange([new Vector2(width / 2f, y / 2), new Vector2(width / 2f, height - y / 2)]);
        // Just past the view's right edge: the wide box and the parked button reach there.
        if (x > 0) bands.Add(new Vector2(x + w + 2, height / 2f));
        foreach (var band in bands)
        {
            host.TapAt(band);
            Assert.Null(host.Runtime.ColliderAt(band));
            Assert.Null(host.Runtime.UiRaycast(band));
        }
        Assert.Empty(Presses(stage.Journal));
        if (bands.Count == 0) Assert.Equal((0f, 0f, (float)width, (float)height), (x, y, w, h));
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void Scene_drawing_is_kept_inside_the_view_and_the_clear_fills_the_bands(int width, int height, float x, float y, float w, float h)
    {
        var stage = Build(width, height);
        using var _ = stage.Host;
        var drawn = stage.Host.Drawn;

        Assert.All(drawn.Where(d => d.Kind == DrawKind.Clear), d => Assert.Null(d.Clip));
        var sceneDraws = drawn.Where(d => d.Kind != DrawKind.Clear && d.Space is DrawSpace.World or DrawSpace.Canvas).ToList();
        Assert.NotEmpty(sceneDraws);
        Assert.All(sceneDraws, d => AssertRect(new Rect(x, y, w, h), d.Clip!.Value));
    }

    [Fact]
    public void A_camera_whose_aspect_follows_the_window_fills_it()
    {
        Camera? cam = null;
        var catalog = new SceneRegistry();
        catalog.Register("S", _ => cam = new GameObject("Main Camera").AddComponent<Camera>());
        using var host = new HeadlessHost(catalog, width: 1600, height: 800).Start("S");

        AssertRect(new Rect(0, 0, 1600, 800), cam!.pixelRect);
        AssertNear(new Vector2(-10, 5), cam.ScreenToWorldPoint(Vector2.Zero));
    }

    static IEnumerable<string> Presses(List<string> journal) => journal.Where(j => j.EndsWith(":Down") || j.EndsWith(":Up") || j.EndsWith(":click"));

    static void AssertRect(Rect expected, Rect actual)
    {
        AssertNear(new Vector2(expected.x, expected.y), new Vector2(actual.x, actual.y));
        AssertNear(new Vector2(expected.width, expected.height), new Vector2(actual.width, actual.height));
    }

    static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
    }
}
