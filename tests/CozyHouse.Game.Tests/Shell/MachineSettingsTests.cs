using CozyHouse.Game.Settings;
using CozyHouse.Engine.Ads;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.Scenes;
using CozyHouse.Game.Shell;
using CozyHouse.Game.Tests.GrownUps;

namespace CozyHouse.Game.Tests.Shell;

/// <summary>What a machine's configuration fixes: the ads question answered, the ads off, settings shown as fixed, a kiosk.</summary>
public sealed class MachineSettingsTests : IDisposable
{
    public void Dispose() => MachineSettings.Current = new();

    static ShellRun Run(MachineSettings machine, string scene, IProgressStore? store = null, bool online = false)
    {
        // The fixture starts from a fresh program; the configuration is read before the first scene.
        MachineSettings.Current = machine;
        return new ShellRun(scene, store, online);
    }

    /// <summary>The keys each answer of the prompt stores: the tick ads chosen for the player, the cross not.</summary>
    public static TheoryData<ConsentAnswer, string, int> Answers => new()
    {
        { ConsentAnswer.NonPersonalised, "DeclinePersonalisedAds", 0 },
        { ConsentAnswer.Personalised, "StartPolicyBtnClicked", 1 },
    };

    [Theory, MemberData(nameof(Answers))]
    public void An_answer_in_the_configuration_means_no_prompt_and_the_keys_that_answer_stores(ConsentAnswer answer, string button, int consentSet)
    {
        var expected = new Dictionary<string, int> { ["PolicyOff"] = 100, ["ConsentSet"] = consentSet };

        // A grown-up pressing the prompt's button on a fresh machine stores these keys...
        var pressed = new MemoryProgressStore();
        using (var asked = Run(new MachineSettings(), "Main Menu", pressed))
        {
            asked.Host.Step(3);
            Assert.True(asked.Host.FindAny("AdsConsent")!.activeInHierarchy);
            asked.Tap(button);
        }
        Assert.Equal(expected, pressed.SavedValues.Where(kv => expected.ContainsKey(kv.Key)).ToDictionary());

        // ...and the configured answer stores the same ones, saved, without the prompt ever showing.
        var configured = new MemoryProgressStore();
        using var run = Run(new MachineSettings { Consent = answer }, "Main Menu", configured);
        for (var frame = 0; frame < 90; frame++)
        {
            Assert.False(run.Host.FindAny("AdsConsent") is { activeInHierarchy: true } prompt && prompt.transform.Children.Any(c => c.gameObject.activeSelf),
                $"the prompt showed on frame {frame}");
            run.Host.Step();
        }
        Assert.Equal(expected, configured.SavedValues.Where(kv => expected.ContainsKey(kv.Key)).ToDictionary());
        Assert.Equal(consentSet == 1, GameSettings.PersonalisedAds);
    }

    [Fact]
    public void A_configured_answer_replaces_an_earlier_one_in_the_store()
    {
        var store = new MemoryProgressStore([new("PolicyOff", 100), new("ConsentSet", 1)]);
        using var run = Run(new MachineSettings { Consent = ConsentAnswer.NonPersonalised }, "Main Menu", store);
        run.Host.Step(5);
        Assert.Equal(0, store.SavedValues["ConsentSet"]);
    }

    /// <summary>Ten trips through the loading screen: Level Selection → a room → home, from the main menu.</summary>
    static int TenLoadingScreens(ShellRun run)
    {
        var loadingScreens = 0;
        void Through(string button, string destination)
        {
            run.Tap(button);
            Assert.True(run.Host.StepUntil(() => run.Active == "LoadingScene", 120), $"no loading screen after {button}");
            loadingScreens++;
            // A full-screen ad (with ads on) holds the game until it is closed, as a player would.
            Assert.True(run.Host.StepUntil(() =>
            {
                if (run.Host.FindAny("AdClose") is { activeInHierarchy: true }) run.Tap("AdClose");
                return run.Active == destination;
            }, 600), $"{destination} did not open");
            run.Host.StepSeconds(0.5f);
        }
        Through("play", "Level Selection");
        while (loadingScreens < 10)
        {
            Through("kitchen", "Kitchen");
            if (loadingScreens < 10) Through("home", "Main Menu");
            if (loadingScreens < 10) Through("play", "Level Selection");
        }
        return loadingScreens;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_ads_off_no_banner_or_interstitial_is_asked_for_on_ten_loading_screens(bool adsOff)
    {
        var store = new MemoryProgressStore([new("PolicyOff", 100), new("ConsentSet", 0), new("IsWeRated", 1)]);
        using var run = Run(new MachineSettings { AdsOff = adsOff }, "Main Menu", store, online: true);
        run.Host.StepSeconds(1);
        Assert.Equal(10, TenLoadingScreens(run));
        var asked = SimulatedAds.Loads.Where(l => l.Format is AdFormat.Banner or AdFormat.Interstitial).ToList();
        // With ads on the same trips ask for both, so the count of none above means something.
        if (adsOff) Assert.Empty(asked);
        else Assert.Contains(asked, l => l.Format == AdFormat.Banner);
        if (adsOff) Assert.DoesNotContain(SimulatedAds.Loads, l => l.Format == AdFormat.Rewarded);
    }

    [Fact]
    public void With_ads_off_the_Terrace_card_opens_without_a_video_and_no_rate_us_prompt_shows()
    {
        using var run = Run(new MachineSettings { AdsOff = true }, "Level Selection", new MemoryProgressStore([new("PolicyOff", 100)]), online: true);
        run.Tap(LevelSelectionScene.RewardedRoom);
        run.Host.StepSeconds(0.3f);
        Assert.False(run.Host.FindAny("VideoAdPopUp")!.activeInHierarchy);
        Assert.True(run.Host.StepUntil(() => run.Active == "LoadingScene", 120));
        Assert.Equal(14, LoadingScene.SceneNumber);
        Assert.True(run.Host.StepUntil(() => run.Active == "Terrace", 400));
        Assert.False(Game.Ads.RateUsScript.IsShowing);
    }

    [Fact]
    public void A_fixed_setting_is_shown_as_fixed_in_the_corner_and_its_switch_changes_nothing()
    {
        var store = new MemoryProgressStore([new("PolicyOff", 100), new("ConsentSet", 0)]);
        using var run = Run(new MachineSettings { MusicOn = false, MusicVolume = 40 }, "Main Menu", store);
        run.Tap("OpenCorner");
        run.Host.PassGate();
        string Text(string name) => run.Host.Find(name).GetComponent<Engine.UI.Text>()!.text;
        string Label(string button) => run.Host.Find(button).transform.Find("label")!.gameObject.GetComponent<Engine.UI.Text>()!.text;
        Assert.Equal("Music (fixed)", Text("musicLabel"));
        Assert.Equal("Sound effects", Text("soundLabel"));
        Assert.Equal("Off", Label("musicOn"));
        Assert.Equal("40%", Text("musicLevel"));

        run.Tap("musicOn");
        run.Tap("musicUp");
        run.Host.Step();
        Assert.Equal("Off", Label("musicOn"));
        Assert.Equal("40%", Text("musicLevel"));
        Assert.False(store.HasKey("SettingsMusicOn"));
        Assert.False(store.HasKey("SettingsMusicVolume"));
        // The free one still switches.
        run.Tap("soundOn");
        Assert.Equal("Off", Label("soundOn"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void In_a_kiosk_the_back_key_opens_no_exit_prompt_and_the_corner_offers_Quit(bool kiosk)
    {
        var store = new MemoryProgressStore([new("PolicyOff", 100), new("ConsentSet", 0)]);
        using var run = Run(new MachineSettings { Kiosk = kiosk }, "Main Menu", store);
        var exit = run.Component<ExitPopUp>();
        run.Host.BackDown();
        run.Host.Step(40);
        run.Host.BackUp();
        run.Host.Step(5);
        Assert.Equal(!kiosk, exit.ExitPopBg.activeSelf);
        if (!kiosk)
        {
            Assert.Null(Engine.Core.GameObject.Find("Quit"));
            return;
        }
        Assert.Equal("Main Menu", run.Active);
        run.Tap("OpenCorner");
        run.Host.PassGate();
        Assert.False(run.Host.Runtime.QuitRequested);
        run.Tap("Quit");
        Assert.True(run.Host.Runtime.QuitRequested);
    }
}
