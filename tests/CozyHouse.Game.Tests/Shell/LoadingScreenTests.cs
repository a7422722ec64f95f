using CozyHouse.Game.Rooms;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Art.Ui;
using CozyHouse.Game.Shell;

namespace CozyHouse.Game.Tests.Shell;

public class LoadingScreenTests
{
    const string Leaving = ".....................Loading The Desired Scene.....................";

    [Theory]
    [InlineData(7, "Bedroom1")]
    [InlineData(8, "Bedroom 2")]
    [InlineData(10, "Entrance")]
    [InlineData(11, "Kitchen")]
    [InlineData(0, "Main Menu")]
    public void A_scene_number_opens_its_scene_after_the_bar_fills_and_only_once(int number, string scene)
    {
        using var run = new ShellRun("Level Selection");
        LoadingScene.LoadScene(number);
        run.Host.Step();
        Assert.Equal("LoadingScene", run.Active);
        Assert.Equal(1, run.LogCount("Scene Number : " + number));

        run.Host.StepSeconds(2.0f);
        Assert.Equal("LoadingScene", run.Active);
        Assert.InRange(run.Loading.LoadingBar.fillAmount, 0.85f, 0.95f);

        run.Host.StepSeconds(ShellRun.LoadingSeconds - 2.0f);
        Assert.Equal(scene, run.Active);
        var arrived = run.ActiveScene.handle;
        run.Host.StepSeconds(1);
        Assert.Equal(arrived, run.ActiveScene.handle);
        Assert.Equal(1, run.LogCount(Leaving));
    }

    [Theory]
    [InlineData(11, new[] { "LoadingScene", "Kitchen" })]
    [InlineData(0, new[] { "LoadingScene", "Main Menu" })]
    [InlineData(99, new[] { "LoadingScene" })]
    public void The_window_is_told_of_the_loading_screen_and_its_destination_before_either_loads(int number, string[] prepared)
    {
        using var run = new ShellRun("Level Selection");
        run.Host.Runtime.TakeScenesToPrepare();
        LoadingScene.LoadScene(number);
        var asked = run.Host.Runtime.TakeScenesToPrepare().ToList();
        Assert.Equal("Level Selection", run.Active);
        run.Host.Step();
        Assert.Equal("LoadingScene", run.Active);
        asked.AddRange(run.Host.Runtime.TakeScenesToPrepare());
        Assert.Equal(prepared, asked);
    }

    [Theory]
    [InlineData("Main Menu")]
    [InlineData("Level Selection")]
    public void Scenes_left_through_the_loading_screen_have_it_painted_while_they_show(string scene)
    {
        using var run = new ShellRun(scene);
        run.Host.Step();
        Assert.Equal(["LoadingScene"], run.Host.Runtime.TakeScenesToPrepare());
    }

    [Theory]
    [InlineData(-1, "LOADING")]
    [InlineData(17, "LOADING AD")]
    [InlineData(99, "LOADING")]
    public void A_number_outside_the_catalogue_loads_nothing_but_the_back_key_still_leads_home(int number, string text)
    {
        using var run = new ShellRun("Entrance");
        LoadingScene.LoadScene(number);
        run.Host.StepSeconds(4);

        Assert.Equal("LoadingScene", run.Active);
        Assert.Equal(1f, run.Loading.LoadingBar.fillAmount);
        Assert.Equal(text, run.Loading.percentageText.text);
        Assert.Contains(run.LogLines, l => l.Contains($"Scene number {number} is not in the scene catalogue"));

        run.Host.PressBack();
        run.Host.StepSeconds(ShellRun.LoadingSeconds);
        Assert.Equal("Main Menu", run.Active);
    }

    [Fact]
    public void On_the_way_to_a_real_scene_the_back_key_is_ignored()
    {
        using var run = new ShellRun("Level Selection");
        LoadingScene.LoadScene(11);
        for (var press = 0; press < 6; press++)
        {
            run.Host.PressBack();
            run.Host.StepSeconds(0.3f);
        }
        run.Host.StepSeconds(ShellRun.LoadingSeconds);
        Assert.Equal("Kitchen", run.Active);
        Assert.Equal(1, run.LogCount("Scene Number : 11"));
        Assert.Equal(0, run.LogCount("Scene Number : 0"));
    }

    [Fact]
    public void Every_entry_into_the_loading_screen_starts_with_an_empty_bar_and_the_ad_text()
    {
        using var run = new ShellRun("Level Selection");
        foreach (var number in new[] { 10, 0, 12 })
        {
            LoadingScene.LoadScene(number);
            run.Host.Step();
            Assert.Equal("LoadingScene", run.Active);
            // One frame of filling at 1/60 s.
            Assert.InRange(run.Loading.LoadingBar.fillAmount, 0.001f, 0.01f);
            Assert.False(run.Loading.barFilled);
            Assert.Equal("LOADING AD", run.Loading.percentageText.text);
            run.Host.StepSeconds(ShellRun.LoadingSeconds);
            Assert.Equal(SceneCatalogue.NameOf(number), run.Active);
        }
    }

    [Fact]
    public void A_long_frame_leaves_the_bar_exactly_full_and_the_change_starts_on_the_next_frame_once()
    {
        using var run = new ShellRun("Level Selection");
        LoadingScene.LoadScene(10);
        Assert.True(run.Host.StepUntil(() => run.Active == "LoadingScene" && run.Loading.LoadingBar.fillAmount > 0.9f));
        var loading = run.Loading;

        // 2 s of real time counts as 1/3 s: 0.15 more than the 0.1 still missing.
        run.Host.StepOnce(2f);
        Assert.Equal(1f, loading.LoadingBar.fillAmount);
        Assert.False(loading.barFilled);
        Assert.Equal(0, run.LogCount(Leaving));

        run.Host.Step();
        Assert.True(loading.barFilled);
        Assert.Equal(1, ScreenFader.instance!.FadingDirection);
        Assert.Equal(1, run.LogCount(Leaving));

        run.Host.Step();
        Assert.Equal("Entrance", run.Active);
        run.Host.Step(30);
        Assert.Equal(1, run.LogCount(Leaving));
    }

    [Fact]
    public void The_fader_starts_opaque_over_the_loading_screen_and_clears()
    {
        using var run = new ShellRun("Level Selection");
        LoadingScene.LoadScene(1);
        run.Host.Step();
        var fader = ScreenFader.instance!;
        Assert.Same(fader, run.Component<ScreenFader>());
        Assert.InRange(fader.a, 0.95f, 1f);
        Assert.Contains(run.Host.Drawn, d => d.Space == DrawSpace.Gui && d.Sprite == fader.FadingTexture);

        run.Host.StepSeconds(1.3f);
        Assert.Equal(0f, fader.a);
    }

    /// <summary>Another immediate-mode element, drawn at the default depth.</summary>
    sealed class GuiPicture : Behaviour
    {
        public Sprite? Picture;
        protected override void OnGUI() => GUI.DrawTexture(new Rect(10, 10, 100, 100), Picture);
    }

    [Fact]
    public void The_fader_moves_in_every_gui_pass_and_covers_the_screen_over_other_gui_at_its_alpha()
    {
        ScreenFader? fader = null;
        var catalog = new SceneRegistry().Register("S", _ =>
        {
            new GameObject("Main Camera").AddComponent<Camera>();
            fader = new GameObject("ScreenFader").AddComponent<ScreenFader>();
            fader.FadingTexture = UiArt.Solid("fader", UiPalette.Fader);
            // Created after the fader, so only the depth can put the fader on top.
            new GameObject("picture").AddComponent<GuiPicture>().Picture = UiArt.Solid("picture", UiPalette.Orange);
        });
        using var host = new HeadlessHost(catalog).Start("S");
        var step = 0.8f * host.FrameTime;
        Assert.Equal(1 - step, fader!.a, 5);

        // Two input events: three GUI passes this frame.
        host.PointerMove(new(5, 5));
        host.PointerMove(new(6, 6));
        host.Step();
        Assert.Equal(1 - 4 * step, fader.a, 5);
        var top = host.Drawn.Last(d => d.Space == DrawSpace.Gui);
        Assert.Same(fader.FadingTexture, top.Sprite);
        Assert.Equal(new Rect(0, 0, 1200, 800), top.Bounds);
        // Drawn by the frame's one drawing pass, the last.
        Assert.Equal(1 - 4 * step, top.Tint.a, 5);

        fader.sceneLoaded(1);
        host.StepSeconds(0.5f);
        Assert.Equal(1f, fader.a);
    }

    [Fact]
    public void The_banner_shows_over_the_loading_screen_and_is_gone_when_the_destination_opens()
    {
        using var run = new ShellRun("Level Selection", online: true);
        run.Host.StepSeconds(1);
        LoadingScene.LoadScene(10);
        run.Host.Step();
        Assert.Equal("LoadingScene", run.Active);
        Assert.True(run.Host.StepUntil(() => Banner(run)));

        // The interstitial the loading screen asked for holds the game until it is closed.
        while (run.Active == "LoadingScene")
        {
            if (run.Host.FindAny("AdClose") is { activeInHierarchy: true }) run.Host.Tap("AdClose");
            run.Host.Step();
            Assert.True(run.Host.Runtime.FrameCount < 2000, "the loading screen never left");
        }
        Assert.Equal("Entrance", run.Active);
        run.Host.Step(10);
        Assert.False(Banner(run));
    }

    static bool Banner(ShellRun run) => run.Host.FindAny("AdBanner") is { activeInHierarchy: true };
}
