using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.Scenes;

namespace CozyHouse.Game.Tests.Rooms;

/// <summary>
/// A window of another shape than the 3:2 view: the bands beside the view show the room's
/// surroundings (its backdrop, wall and floor go on, a little dimmer) and still take no press.
/// </summary>
public sealed class BandTests
{
    const float Dimmed = 0.8f;

    static HeadlessHost Open(string scene, int width, int height)
    {
        var host = new HeadlessHost(GameScenes.Registry(), new MemoryProgressStore(), width: width, height: height);
        host.Start(scene);
        host.Step();
        return host;
    }

    static bool InBand(DrawCommand d, Rect view) => d.Clip is { } c && c != view
        && (c.xMax <= view.x + 0.5f || c.x >= view.xMax - 0.5f || c.yMax <= view.y + 0.5f || c.y >= view.yMax - 0.5f);

    public static TheoryData<string, int, int> Windows() => new()
    {
        { "Bedroom 2", 900, 900 },
        { "Kitchen", 1920, 1080 },
        { "Lawn", 900, 900 },
        { "Backyard", 1920, 1080 },
        { "Mini Game 2", 900, 900 },
        { "Main Menu", 900, 900 },
        { "Main Menu", 1920, 1080 },
        { "Level Selection", 900, 900 },
        { "Level Selection", 1920, 1080 },
        { "LoadingScene", 900, 900 },
    };

    public static TheoryData<string, int, int> ScreensWithUiBackgrounds() => new()
    {
        { "Main Menu", 900, 900 },
        { "Main Menu", 1920, 1080 },
        { "Level Selection", 900, 900 },
        { "Level Selection", 1920, 1080 },
        { "LoadingScene", 1920, 1080 },
    };

    /// <summary>
    /// A screen whose backdrop is a picture on its canvas: every band is filled by the background's
    /// surroundings (a picture of its own, not the screen's picture turned over), and a dim laid
    /// over the whole window (the first-start consent popup of the menu) lies over them too.
    /// </summary>
    [Theory, MemberData(nameof(ScreensWithUiBackgrounds))]
    public void A_screen_with_a_picture_for_backdrop_fills_each_band_with_its_surroundings_under_any_dim(string scene, int width, int height)
    {
        using var host = Open(scene, width, height);
        var view = Engine.Graphics.Camera.main!.pixelRect;
        var drawn = host.Drawn.ToList();
        var background = drawn.First(d => d.Kind == DrawKind.Sprite && d.Source?.name == "background" && d.Clip == view);
        var band = drawn.Where(d => d.Kind == DrawKind.Sprite && InBand(d, view)).ToList();
        Assert.NotEmpty(band);
        Assert.All(band, d => Assert.Equal("background", d.Source?.name));
        Assert.All(band, d => Assert.NotSame(background.Sprite, d.Sprite));

        var bandArea = width * height - view.width * view.height;
        var covered = band.Select(d => d.Clip!.Value).Distinct().Sum(c => c.width * c.height);
        Assert.Equal(bandArea, covered, 1f);

        var lastCopy = drawn.FindLastIndex(d => band.Contains(d));
        var dims = drawn.Select((d, i) => (d, i)).Where(x => x.d.Source?.GetComponent<Engine.UI.Image>() is { coversBands: true, enabled: true }).ToList();
        Assert.All(dims, x => Assert.True(x.i > lastCopy, $"{x.d.Source!.name} is drawn under the bands' copies"));
    }

    [Theory, MemberData(nameof(Windows))]
    public void The_bands_show_the_backdrop_going_on_dimmed_and_a_press_there_reaches_nothing(string scene, int width, int height)
    {
        using var host = Open(scene, width, height);
        var view = Engine.Graphics.Camera.main!.pixelRect;
        var band = host.Drawn.Where(d => d.Kind == DrawKind.Sprite && InBand(d, view)).ToList();
        Assert.NotEmpty(band);
        Assert.All(band, d => Assert.True(d.Tint.r <= Dimmed + 0.01f && d.Tint.g <= Dimmed + 0.01f && d.Tint.b <= Dimmed + 0.01f,
            $"{d.Source?.name} is not dimmed in the band"));
        var clip = band[0].Clip!.Value;
        var point = clip.center;
        Assert.Null(host.Runtime.ColliderAt(point));
        Assert.Null(host.Runtime.UiRaycast(point));
        var tapsBefore = host.Sounds.Count;
        host.TapAt(point);
        host.Step();
        Assert.Equal(tapsBefore, host.Sounds.Count);
    }

    [Fact]
    public void At_3_2_there_are_no_bands_and_nothing_is_drawn_twice()
    {
        using var host = Open("Kitchen", 1200, 800);
        var view = Engine.Graphics.Camera.main!.pixelRect;
        Assert.DoesNotContain(host.Drawn, d => d.Kind == DrawKind.Sprite && InBand(d, view));
    }
}
