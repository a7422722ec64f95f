using CozyHouse.Engine.Ads;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.Ads;
using CozyHouse.Game.Sound;
using CozyHouse.Game.Shell;
using CozyHouse.Game.Tests.Shell;

namespace CozyHouse.Game.Tests.GrownUps;

public class CornerTests
{
    // The settings' keys, transcribed once: they must not clash with any key family of the game.
    const string SoundOn = "SettingsSoundOn", SoundVolume = "SettingsSoundVolume";
    const string MusicOn = "SettingsMusicOn", MusicVolume = "SettingsMusicVolume";
    const string Consent = "ConsentSet";
    const string Gentle = "SettingsGentle";

    /// <summary>
    /// Builds a new store on each call, so nothing one test writes reaches another.
    /// </summary>
    static MemoryProgressStore Accepted(int consent = 1) => new([new("PolicyOff", 100), new(Consent, consent)]);

    /// <summary>
    /// Asserts on both sides of the gate, so a corner that opened on the tap alone would fail here
    /// in each test that uses it. The caller owns the run and disposes it.
    /// </summary>
    static ShellRun OpenCorner(MemoryProgressStore store, bool online = false)
    {
        var run = new ShellRun("Main Menu", store, online);
        run.Tap("OpenCorner");
        Assert.False(Corner(run).activeInHierarchy);
        run.Host.PassGate();
        Assert.True(Corner(run).activeInHierarchy);
        return run;
    }

    static Engine.Core.GameObject Corner(ShellRun run) => run.Component<GrownUpsCorner>().corner;

    static string Label(ShellRun run, string button) =>
        run.Host.Find(button).transform.Find("label")!.gameObject.GetComponent<Engine.UI.Text>()!.text;

    [Fact]
    public void Music_switched_off_stops_at_once_and_stays_off_after_a_restart()
    {
        var store = Accepted();
        using (var run = OpenCorner(store))
        {
            var music = BGMusic.bg!.source!;
            Assert.True(music.isPlaying);
            // Taken while music is still on, to compare with the look after the tap.
            var onLook = run.Host.Find("musicOn").GetComponent<Engine.UI.Image>()!.sprite;
            run.Tap("musicOn");
            Assert.False(music.isPlaying);
            Assert.Equal("Off", Label(run, "musicOn"));
            // Off looks unlike on, and like the other switch once that is off too.
            Assert.NotSame(onLook, run.Host.Find("musicOn").GetComponent<Engine.UI.Image>()!.sprite);
            // Effects go off just long enough to compare the two switches, then the next tap turns
            // them on again.
            run.Tap("soundOn");
            Assert.Same(run.Host.Find("musicOn").GetComponent<Engine.UI.Image>()!.sprite, run.Host.Find("soundOn").GetComponent<Engine.UI.Image>()!.sprite);
            run.Tap("soundOn");
            // On the disk as soon as the frame ended: a kill now keeps it.
            Assert.Equal(0, store.SavedValues[MusicOn]);
            run.Tap("CloseCorner");
            Assert.False(Corner(run).activeInHierarchy);
        }

        // Starts from the saved values, not from the same store, so a setting that was changed but
        // not saved would be lost here.
        using var next = new ShellRun("Main Menu", new MemoryProgressStore(store.SavedValues));
        next.Host.StepSeconds(1);
        Assert.DoesNotContain(next.Host.Sounds, s => s.Clip == SoundBank.BackgroundTune.name);
        Assert.False(BGMusic.bg!.source!.isPlaying);

        // And on again, from the start of the tune, at the volume chosen.
        next.Host.Store.SetInt(MusicVolume, 50);
        // Written straight to the store with no tap: the music has to pick up the change on the
        // next step.
        next.Host.Store.SetInt(MusicOn, 1);
        next.Host.Step();
        var tune = Assert.Single(next.Host.Sounds, s => s.Clip == SoundBank.BackgroundTune.name);
        // The stored 50 acts as a percentage: 0.45 × 0.5 = 0.225.
        Assert.Equal(0.45f * 0.5f, tune.Volume, 3);
    }

    [Fact]
    public void Gentle_games_start_off_switch_on_at_once_on_the_disk_stay_on_after_a_restart_and_switch_off_again()
    {
        var store = Accepted();
        using (var run = OpenCorner(store))
        {
            // Gentle games is one of the ways to play.
            run.Tap("waysToPlay");
            Assert.Equal("Gentle games: Off", Label(run, "gentleGames"));
            var offLook = run.Host.Find("gentleGames").GetComponent<Engine.UI.Image>()!.sprite;
            run.Tap("gentleGames");
            Assert.Equal("Gentle games: On", Label(run, "gentleGames"));
            Assert.NotSame(offLook, run.Host.Find("gentleGames").GetComponent<Engine.UI.Image>()!.sprite);
            Assert.Equal(1, store.SavedValues[Gentle]);
        }

        var again = new MemoryProgressStore(store.SavedValues);
        using var next = OpenCorner(again);
        next.Tap("waysToPlay");
        Assert.Equal("Gentle games: On", Label(next, "gentleGames"));
        next.Tap("gentleGames");
        Assert.Equal("Gentle games: Off", Label(next, "gentleGames"));
        Assert.Equal(0, again.SavedValues[Gentle]);
    }

    [Fact]
    public void Effects_follow_their_volume_and_at_volume_0_nothing_plays()
    {
        var store = Accepted();
        using var run = OpenCorner(store);
        var clicks = new List<float>();
        for (var step = 0; step < 10; step++)
        {
            // Tap returns a frame number, and filtering from it keeps clicks of earlier presses
            // out. With no volume stored the level starts at 100 %, so ten presses reach 0 and
            // yield nine clicks.
            var frame = run.Tap("soundDown");
            clicks.AddRange(run.Host.Sounds.Where(s => s.Frame >= frame).Select(s => s.Volume));
        }
        // Each press clicks at the new volume: 90 % … 10 %, then silence at 0.
        Assert.Equal([0.9f, 0.8f, 0.7f, 0.6f, 0.5f, 0.4f, 0.3f, 0.2f, 0.1f], clicks.Select(v => MathF.Round(v, 2)));
        Assert.Equal(0, store.SavedValues[SoundVolume]);
        Assert.Equal("0%", run.Host.Find("soundLevel").GetComponent<Engine.UI.Text>()!.text);

        run.Tap("CloseCorner");
        var since = run.Tap("play");
        run.Host.StepSeconds(1);
        // The tune is left out because music has its own switch and volume, which this test does
        // not touch.
        Assert.DoesNotContain(run.Host.Sounds, s => s.Frame >= since && s.Clip != SoundBank.BackgroundTune.name);

        // Off is off whatever the volume.
        run.Host.Store.SetInt(SoundVolume, 100);
        run.Host.Store.SetInt(SoundOn, 0);
        // Click is called with no step in between, so a sound it made would carry this very frame;
        // hence >= in the check.
        since = run.Host.Runtime.FrameCount;
        Sounds.Click();
        Assert.DoesNotContain(run.Host.Sounds, s => s.Frame >= since && s.Clip == SoundBank.Click.name);
    }

    [Fact]
    public void Personalised_ads_off_makes_every_request_from_then_on_carry_npa()
    {
        var store = Accepted(consent: 1);
        using var run = OpenCorner(store, online: true);
        // Assert.All passes on an empty list, so the test first waits until a rewarded ad has
        // loaded.
        Assert.True(run.Host.StepUntil(() => MobAdsNetwork.instance is { initialized: true } && MobAdsNetwork.rewardedAd?.IsLoaded() == true, 60));
        Assert.All(SimulatedAds.Loads, l => Assert.False(l.Request.IsNonPersonalized));
        Assert.Equal("Yes", Label(run, "personalisedAds"));

        // Marks where the old requests end; Skip(before) then leaves those made after the switch.
        var before = SimulatedAds.Loads.Count;
        run.Tap("personalisedAds");
        Assert.Equal(0, store.SavedValues[Consent]);
        Assert.Equal("No", Label(run, "personalisedAds"));
        // The ads already waiting were fetched again under the new choice, and so is every later one.
        MobAdsNetwork.instance!.ShowBanner();
        MobAdsNetwork.instance.ShowRewardedAd(() => { }, () => { });
        run.Host.Step(5);
        var after = SimulatedAds.Loads.Skip(before).ToList();
        // Each format must be present before the npa check, which would otherwise pass for a
        // format never requested.
        Assert.Contains(after, l => l.Format == AdFormat.Interstitial);
        Assert.Contains(after, l => l.Format == AdFormat.Rewarded);
        Assert.Contains(after, l => l.Format == AdFormat.Banner);
        Assert.All(after, l => Assert.Equal("1", l.Request.Extras["npa"]));
    }

    [Fact]
    public void Reset_inside_the_corner_asks_once_more_then_wipes_the_house_and_reloads_the_menu()
    {
        var store = Accepted();
        store.SetInt(MusicOn, 0);
        store.SetInt("fridge2Kitchen", 1);
        using var run = OpenCorner(store);
        run.Tap("reset");
        // Inside the corner the gate lets the reset dialog through at once; it still asks.
        Assert.True(run.Host.Find("ResetDialog").activeInHierarchy);
        run.Tap("cross");
        Assert.Equal(1, store.GetInt("fridge2Kitchen"));

        run.Tap("reset");
        var before = run.ActiveScene.handle;
        run.Tap("tick");
        run.Host.StepSeconds(0.5f);
        Assert.NotEqual(before, run.ActiveScene.handle);
        Assert.Equal("Main Menu", run.Active);
        Assert.False(store.HasKey("fridge2Kitchen"));
        Assert.False(store.HasKey("PolicyOff"));
        // The house goes; the grown-ups' own settings stay as they set them.
        Assert.Equal(0, store.GetInt(MusicOn));
        Assert.False(run.Component<GrownUpsCorner>().corner.activeInHierarchy);
    }

    [Fact]
    public void The_corner_shows_where_things_are_kept_and_copies_each_path()
    {
        using var run = OpenCorner(Accepted());
        var pictures = run.Host.Platform.PicturesFolder;
        Assert.Equal(run.Host.DataFolder, run.Host.Find("progressPath").GetComponent<Engine.UI.Text>()!.text);
        Assert.Equal(Path.Combine(pictures, "CozyHouse"), run.Host.Find("photosPath").GetComponent<Engine.UI.Text>()!.text);
        Assert.Equal("Version 1.0.0", run.Host.Find("version").GetComponent<Engine.UI.Text>()!.text);

        Assert.Equal("Copy", Label(run, "copyProgressFolder"));
        run.Tap("copyProgressFolder");
        Assert.Equal(run.Host.DataFolder, run.Host.Platform.Clipboard);
        Assert.Equal("Copied", Label(run, "copyProgressFolder"));
        run.Tap("copyPhotosFolder");
        Assert.Equal(Path.Combine(pictures, "CozyHouse"), run.Host.Platform.Clipboard);
        // One sign at a time, on the button pressed last, and only for a while.
        Assert.Equal("Copy", Label(run, "copyProgressFolder"));
        Assert.Equal("Copied", Label(run, "copyPhotosFolder"));
        run.Host.StepSeconds(2.5f);
        Assert.Equal("Copy", Label(run, "copyPhotosFolder"));

        // The policy online opens without a second gate, the corner being behind one.
        run.Tap("privacyPolicy");
        Assert.Equal([PrivacyNotice.DefaultAddress], run.Host.Platform.OpenedAddresses.Select(u => u.OriginalString));
        // And the policy inside the game, for a machine where no browser opens.
        var sheet = run.Host.Find("privacySheet");
        var policy = run.Host.Find("policyText").GetComponent<Engine.UI.Text>()!;
        var lines = ScrollingText.Wrap(PrivacyNotice.Statement, 54);
        // Rewrapped, not cut: the same words in the same order.
        Assert.Equal(PrivacyNotice.Statement.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries), string.Join(' ', lines).Split(' '));
        Assert.StartsWith(lines[0], policy.text);
        Assert.DoesNotContain(lines[^1], policy.text);
        Assert.False(run.Host.FindAny("policyUp")!.activeInHierarchy);
        // Scrolled down to its end through the pointer, every line has been on the page.
        var seen = new HashSet<string>(policy.text.Split('\n'));
        while (run.Host.FindAny("policyDown")!.activeInHierarchy)
        {
            run.Tap("policyDown");
            seen.UnionWith(policy.text.Split('\n'));
        }
        Assert.EndsWith(lines[^1], policy.text);
        Assert.True(run.Host.Find("policyUp").activeInHierarchy);
        Assert.Equal(lines.ToHashSet(), seen);
        run.Tap("closePrivacy");
        Assert.False(sheet.activeInHierarchy);
        Assert.True(Corner(run).activeInHierarchy);
    }

    [Fact]
    public void The_back_key_closes_the_corner_and_nothing_behind_it()
    {
        using var run = OpenCorner(Accepted());
        // The key is held for ten frames before release: one long press must close the corner once
        // and not go on to raise the exit pop-up behind it.
        run.Host.BackDown();
        run.Host.Step(10);
        run.Host.BackUp();
        run.Host.Step();
        Assert.False(Corner(run).activeInHierarchy);
        Assert.False(run.Component<ExitPopUp>().ExitPopBg.activeSelf);
        Assert.Equal(0, run.LogCount("Exit Button Pressed"));
        // Once closed, the corner lets nothing through: the reset elsewhere asks again.
        run.Tap("OpenCorner");
        // The earlier pass through the gate does not carry over: tapping the button again brings
        // up the gate panel.
        Assert.True(run.Host.Find("gatePanel").activeInHierarchy);
    }
}
