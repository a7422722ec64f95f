/*
 * Checks the simulated ad network by stepping a headless host and comparing logged events, drawn
 * items and the pause state. The groups run from initialisation and loading through banners to
 * full-screen ads, each test on a fresh host, and end with the pixel painter, which needs no host.
 * Delays and forced failures are set on the static SimulatedAds before the call they should
 * affect. Answers arrive as frames are stepped, so the number of steps before an assert is part of
 * what is tested.
 */
using CozyHouse.Engine.Ads;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Timing;
using CozyHouse.Engine.UI;

namespace CozyHouse.Engine.Tests.Ads;

public class InitializationAndLoadTests : AdsTestBase
{
    [Fact]
    public void Initialisation_stays_pending_while_offline_and_completes_once_on_a_later_online_frame()
    {
        Online = false;
        var completions = new List<int>();
        var askedAt = Host.Runtime.FrameCount;
        MobileAds.Initialize("app~1", _ => completions.Add(Host.Runtime.FrameCount));
        Host.Step(300);
        Assert.Empty(completions);
        Assert.False(MobileAds.IsInitialized);

        Online = true;
        // One frame beyond the delay must be enough without a second Initialize call, so the
        // request made offline has to stay pending.
        Host.Step(SimulatedAds.InitializationDelayFrames + 1);
        Assert.Single(completions);
        Assert.True(completions[0] > askedAt);
        Assert.True(MobileAds.IsInitialized);
        // Sixty more frames would expose a callback that is raised again.
        Host.Step(60);
        Assert.Single(completions);
    }

    [Fact]
    public void Initialisation_never_completes_within_the_frame_it_was_asked_in()
    {
        var frames = new List<int>();
        var asked = Host.Runtime.FrameCount;
        // Zero is the edge case: even with no delay the callback must come on a later frame, so
        // callers can finish their own set-up first.
        SimulatedAds.InitializationDelayFrames = 0;
        MobileAds.Initialize(_ => frames.Add(Host.Runtime.FrameCount));
        Host.Step(3);
        Assert.Single(frames);
        Assert.True(frames[0] > asked);
    }

    /// <summary>
    /// Each row gives online, forced failure and the expected log entry. The third row is online,
    /// so its failure can only come from the forced setting, and the texts must match what Note
    /// writes, "failed: " included.
    /// </summary>
    public static TheoryData<bool, bool, string> LoadCases => new()
    {
        { true, false, "loaded" },
        { false, false, "failed: Network error: the internet is not reachable." },
        { true, true, "failed: No fill: the simulated network is set to fail every load." },
    };

    [Theory]
    [MemberData(nameof(LoadCases))]
    public void A_load_is_answered_after_the_load_delay_with_loaded_or_a_failure_message(bool online, bool forceFailures, string expected)
    {
        Online = online;
        SimulatedAds.ForceLoadFailures = forceFailures;
        SimulatedAds.LoadDelayFrames = 3;
        var ad = new InterstitialAd("unit/a");
        ad.OnAdLoaded += (_, _) => Note("loaded");
        ad.OnAdFailedToLoad += (_, e) => Note("failed: " + e.Message);
        var asked = Host.Runtime.FrameCount;
        ad.LoadAd(Request(npa: true));
        // With a delay of 3, two steps must bring nothing and four in all must bring the answer.
        Host.Step(2);
        Assert.Empty(Events);
        Host.Step(2);
        Assert.Equal([expected], Names);
        Assert.Equal(expected == "loaded", ad.IsLoaded());
        var record = Assert.Single(SimulatedAds.Loads);
        // The record carries the frame of the LoadAd call, not of the answer, and is expected in
        // all three rows, failed loads included.
        Assert.Equal((AdFormat.Interstitial, "unit/a", asked), (record.Format, record.AdUnitId, record.Frame));
        Assert.True(record.Request.IsNonPersonalized);
    }

    [Fact]
    public void A_request_keeps_its_keywords_and_extras_and_later_builder_calls_do_not_change_it()
    {
        var builder = new AdRequest.Builder().AddKeyword("game").AddExtra("npa", "1");
        var first = builder.Build();
        // Reuses the builder after Build: the first request must keep "1", while the second Build
        // sees "0", so a repeated extra replaces the earlier value.
        builder.AddKeyword("more").AddExtra("npa", "0");
        Assert.Equal(["game"], first.Keywords);
        Assert.Equal("1", first.Extras["npa"]);
        Assert.True(first.IsNonPersonalized);
        Assert.False(builder.Build().IsNonPersonalized);
    }

    [Fact]
    public void A_destroyed_or_replaced_load_raises_nothing()
    {
        var destroyed = new InterstitialAd("unit/a");
        destroyed.OnAdLoaded += (_, _) => Note("destroyed loaded");
        destroyed.LoadAd(Request(false));
        // Destroyed before any frame is stepped, so its load is still pending and must be dropped.
        destroyed.Destroy();

        var reloaded = new RewardedAd("unit/r");
        reloaded.OnAdLoaded += (_, _) => Note("rewarded loaded");
        reloaded.LoadAd(Request(false));
        Host.Step();
        // Asks again one frame later, while the first load is pending. A single "loaded" event and
        // the npa request left on the ad show that the second call took the first one's place.
        reloaded.LoadAd(Request(true));
        Host.Step(10);
        Assert.Equal(["rewarded loaded"], Names);
        Assert.True(reloaded.Request!.IsNonPersonalized);
        Assert.False(destroyed.IsLoaded());
    }
}

public class BannerTests : AdsTestBase
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_banner_is_a_top_strip_reading_Ad_drawn_once_loaded_and_marked_npa_only_when_asked_so(bool npa)
    {
        var banner = new BannerView("unit/banner", AdSize.SmartBanner, AdPosition.Top);
        banner.OnAdLoaded += (_, _) => Note("loaded");
        banner.LoadAd(Request(npa));
        Host.Step();
        // One frame is too early for the load to be answered, so the strip must not be drawn yet.
        Assert.False(Host.WasDrawn(banner.Strip));
        Host.Step(5);
        Assert.Equal(["loaded"], Names);

        var strip = Host.DrawnOf(banner.Strip).Single();
        Assert.Equal(DrawSpace.Overlay, strip.Space);
        // The last argument is a number of decimals: position and width are compared after
        // rounding to one decimal place.
        Assert.Equal(0, strip.Bounds.y, 1);
        Assert.Equal(Host.Runtime.ScreenWidth, strip.Bounds.width, 1);
        Assert.True(strip.Bounds.height < Host.Runtime.ScreenHeight / 8f);
        var texts = Host.Drawn.Where(d => d.Kind == DrawKind.Text && d.Space == DrawSpace.Overlay).Select(d => d.Text).ToList();
        Assert.Contains("Ad", texts);
        Assert.Equal(npa, texts.Contains("npa"));
    }

    [Fact]
    public void Hide_before_the_load_ends_keeps_the_strip_off_screen_until_show()
    {
        var banner = new BannerView("unit/banner", AdSize.SmartBanner, AdPosition.Top);
        banner.LoadAd(Request(false));
        // Called while the load is pending. The load must still complete, so being loaded and
        // being visible are kept apart, and Show alone then brings the strip up.
        banner.Hide();
        Host.Step(6);
        Assert.True(banner.IsLoaded);
        Assert.False(Host.WasDrawn(banner.Strip));
        banner.Show();
        Host.Step();
        Assert.True(Host.WasDrawn(banner.Strip));
        banner.Destroy();
        Host.Step();
        Assert.DoesNotContain(Host.Drawn, d => d.Space == DrawSpace.Overlay);
    }

    [Fact]
    public void Tapping_a_shown_banner_opens_its_page_full_screen_until_AdClose()
    {
        var banner = new BannerView("unit/banner", AdSize.SmartBanner, AdPosition.Top);
        banner.OnAdOpening += (_, _) => Note("opening");
        banner.OnAdClosed += (_, _) => Note("closed");
        banner.LoadAd(Request(false));
        Host.Step(6);
        // Six frames were stepped first, because only a loaded and drawn banner can be tapped. Its
        // page pauses the game just as an interstitial does.
        Host.Tap("AdBanner");
        Host.Step();
        Assert.True(Host.Runtime.GamePaused);
        Host.Tap("AdClose");
        Host.Step();
        Assert.False(Host.Runtime.GamePaused);
        Assert.Equal(["opening", "closed"], Names);
    }
}

public class FullScreenAdTests : AdsTestBase
{
    [Fact]
    public void An_interstitial_pauses_the_game_and_takes_all_input_until_AdClose_resumes_it()
    {
        var ad = LoadedInterstitial();
        var (canvas, button) = GameButton();
        var gameClicks = 0;
        button.onClick.AddListener(() => gameClicks++);

        ad.Show();
        Host.Step();
        // The baseline is taken one frame after Show, when the pause is in force, so updates from
        // before it cannot disturb the comparison.
        var updates = Ticker.Updates;
        var gameTime = Time.time;
        Host.StepSeconds(2);
        Assert.Equal(updates, Ticker.Updates);
        Assert.Equal(gameTime, Time.time);
        // Taps the screen point where the button lies rather than the button object, so the ad
        // covering it has to swallow the input.
        Host.TapAt(canvas.CanvasToScreen(button.transform.localPosition));
        Assert.Equal(0, gameClicks);
        Assert.Equal("AdClose", Host.Find("AdClose").name);
        Assert.Contains(Host.Drawn, d => d.Space == DrawSpace.Overlay && d.Text == "Test interstitial ad");

        Host.Tap("AdClose");
        Host.Step(3);
        Assert.False(Host.Runtime.GamePaused);
        Assert.True(Ticker.Updates > updates);
        Assert.True(Time.time > gameTime);
        Assert.Equal(["loaded", "opening", "closed"], Names);
        // Showing uses the ad up: it needs a new load before it can be shown again.
        Assert.False(ad.IsLoaded());
        Assert.Null(Host.FindAny("AdClose"));
        // The same button now takes the click, which shows that the earlier zero was due to the ad
        // and not to a button that never worked.
        Host.Tap(button.gameObject);
        Assert.Equal(1, gameClicks);
    }

    [Fact]
    public void A_rewarded_video_counts_down_in_real_time_even_at_time_scale_zero_then_rewards_and_waits_for_AdClose()
    {
        var ad = LoadedRewarded();
        // Stops game time, so a countdown that ran on it would stay at 3.
        Time.timeScale = 0;
        ad.Show();
        Host.Step();
        Assert.Equal("3", Countdown());
        // The steps add up to 1.1, 2.1 and 3.1 seconds. About 1.9 seconds left reads "2", 0.9 left
        // reads "1", and past 3 the reward is due; the extra tenth keeps each check clear of the
        // moment the number changes.
        Host.StepSeconds(1.1f);
        Assert.Equal("2", Countdown());
        Host.StepSeconds(1.0f);
        Assert.Equal("1", Countdown());
        Assert.DoesNotContain("reward", Names);
        Host.StepSeconds(1.0f);
        Assert.Equal(RewardedAd.RewardEarnedText, Countdown());
        Assert.Equal(["loaded", "opening", "reward"], Names);
        // Waits well past the reward to show that the ad does not close by itself.
        Host.StepSeconds(5);
        Assert.True(ad.IsShowing);

        Host.Tap("AdClose");
        Assert.Equal(["loaded", "opening", "reward", "closed"], Names);
        Assert.False(Host.Runtime.GamePaused);
    }

    [Fact]
    public void Closing_a_rewarded_video_before_the_end_gives_no_reward()
    {
        var ad = LoadedRewarded();
        ad.Show();
        Host.StepSeconds(2.5f);
        Host.Tap("AdClose");
        // Runs on past the point where the 3 second video would have ended, so a countdown that
        // survived the close would show up as a late reward.
        Host.StepSeconds(3);
        Assert.Equal(["loaded", "opening", "closed"], Names);
    }

    [Fact]
    public void A_rewarded_ad_that_cannot_show_says_so_and_stays_loaded()
    {
        var ad = LoadedRewarded();
        var other = LoadedInterstitial();
        // The interstitial takes the screen first, so the rewarded ad's Show is refused but its
        // load is kept for another try.
        other.Show();
        ad.Show();
        Host.Step();
        Assert.Contains("failed to show", Names);
        Assert.True(ad.IsLoaded());
        // Closes the interstitial, so the next refusal can only come from ForceShowFailures.
        Host.Tap("AdClose");

        SimulatedAds.ForceShowFailures = true;
        Events.Clear();
        ad.Show();
        Host.Step();
        Assert.Equal(["failed to show"], Names);
        Assert.False(Host.Runtime.GamePaused);

        Events.Clear();
        new RewardedAd("unit/never-loaded").Show();
        Host.Step();
        Assert.Empty(Events);
    }

    /// <summary>
    /// Works only while a rewarded ad is on screen, since the label is looked up by name on each
    /// call.
    /// </summary>
    string? Countdown() => Host.Find("AdCountdown").GetComponent<Text>()!.text;

    /// <summary>
    /// Builds a canvas with a 200 by 200 button on it. The canvas is returned too, because the
    /// caller needs it to turn the button's position into a screen point.
    /// </summary>
    static (Canvas canvas, Button button) GameButton()
    {
        var canvasObj = new CozyHouse.Engine.Core.GameObject("Canvas");
        var canvas = canvasObj.AddComponent<Canvas>();
        var obj = new CozyHouse.Engine.Core.GameObject("gameButton", canvasObj);
        obj.AddComponent<Image>().size = new System.Numerics.Vector2(200, 200);
        return (canvas, obj.AddComponent<Button>());
    }
}

public class AdsPainterTests
{
    [Fact]
    public void A_rounded_box_is_clear_outside_its_corners_opaque_inside_and_edged_at_its_rim()
    {
        var fill = new Color(1, 0, 0, 1);
        var edge = new Color(0, 0, 1, 1);
        var px = AdsPainter.Paint(40, 20, 20, 10, 4, fill, edge, 1);
        // Pixels lie row by row with four bytes each, alpha last, in a box 40 wide: (20, 10)
        // starts at byte (10 * 40 + 20) * 4 = 1680.
        byte[] At(int x, int y) => px.AsSpan((y * 40 + x) * 4, 4).ToArray();
        Assert.Equal(0, At(0, 0)[3]);
        Assert.Equal(0, At(39, 19)[3]);
        Assert.Equal([255, 0, 0, 255], At(20, 10));
        // The middle of the top row lies on the rim but away from the rounded corners, so it must
        // show the pure edge colour.
        Assert.Equal([0, 0, 255, 255], At(20, 0));
        Assert.Equal(255, At(0, 10)[3]);
    }
}
