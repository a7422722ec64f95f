using CozyHouse.Game.Scenes;
using CozyHouse.Game.Tests.GrownUps;
using CozyHouse.Engine.Ads;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Timing;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Ads;

namespace CozyHouse.Game.Tests.Ads;

public class MobAdsNetworkTests
{
    [Theory]
    [InlineData(null, true)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Every_request_carries_the_game_keyword_and_npa_unless_consent_is_exactly_1(int? consentSet, bool npa)
    {
        var saved = consentSet is { } c ? new Dictionary<string, int> { ["ConsentSet"] = c } : null;
        using var run = new AdsRun(saved).ManagerScene("M", "unit/1").Start("M");
        run.UntilAdsReady();

        Assert.Equal([AdFormat.Interstitial, AdFormat.Banner, AdFormat.Rewarded], SimulatedAds.Loads.Select(l => l.Format));
        Assert.All(SimulatedAds.Loads, l =>
        {
            Assert.Equal(["game"], l.Request.Keywords);
            Assert.Equal(npa ? new Dictionary<string, string> { ["npa"] = "1" } : new Dictionary<string, string>(), l.Request.Extras);
        });
        Assert.Equal(1, run.LogCount("Package Name IS :com.cozyhouse.game"));
        Assert.True(MobileAds.PausesOnBackground);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void Offline_at_start_and_online_after_12_s_initialises_at_the_next_5_s_retry_with_no_other_call(float timeScale)
    {
        using var run = new AdsRun().ManagerScene("M", "unit/1");
        run.Online = false;
        run.Start("M");
        Time.timeScale = timeScale;
        run.Host.StepSeconds(12);
        Assert.True(run.Manager.initializedCalled);
        run.Online = true;

        run.Host.StepSeconds(2.8f);
        Assert.False(run.Manager.initialized);
        Assert.Equal(0, SimulatedAds.InitializeCalls);
        run.Host.StepSeconds(0.4f);
        Assert.True(run.Manager.initialized);
        Assert.Equal(1, SimulatedAds.InitializeCalls);
        Assert.False(run.Manager.initializedCalled);
    }

    [Fact]
    public void Three_interstitial_units_are_used_in_turn_and_each_shown_ad_pauses_the_game_until_closed()
    {
        using var run = new AdsRun().ManagerScene("M", "unit/1", "unit/2", "unit/3").Start("M");
        run.UntilAdsReady();
        Assert.Equal("unit/1", MobAdsNetwork.interstitial!.AdUnitId);
        var ticker = run.Host.Runtime.ActiveScene!.GetRootGameObjects().Single(o => o.name == "ticker").GetComponent<Ticker>()!;

        foreach (var next in new[] { "unit/2", "unit/3", "unit/1" })
        {
            Assert.True(MobAdsNetwork.interstitial!.IsLoaded());
            run.Manager.ShowInterstitial();
            run.Host.Step();
            var (updates, time) = (ticker.Updates, run.GameTime);
            run.Host.StepSeconds(1);
            Assert.Equal((updates, time), (ticker.Updates, run.GameTime));

            run.Host.Tap("AdClose");
            Assert.True(run.Host.StepUntil(() => MobAdsNetwork.interstitial!.IsLoaded(), 10));
            Assert.Equal(next, MobAdsNetwork.interstitial!.AdUnitId);
            Assert.True(ticker.Updates > updates);
        }
        Assert.Equal(["unit/1", "unit/2", "unit/3", "unit/1"],
            SimulatedAds.Loads.Where(l => l.Format == AdFormat.Interstitial).Select(l => l.AdUnitId));
        Assert.Equal(3, run.LogCount("HandleInterstitialOpened event received"));
        Assert.Equal(3, run.LogCount("HandleInterstitialClosed event received"));
        Assert.Equal(4, run.LogCount("HandleInterstitialLoaded event received"));
    }

    [Fact]
    public void The_back_key_closes_a_shown_interstitial_as_its_X_does_and_the_game_goes_on()
    {
        using var run = new AdsRun().ManagerScene("M", "unit/1").Start("M");
        run.UntilAdsReady();
        run.Manager.ShowInterstitial();
        run.Host.StepSeconds(1);
        Assert.True(run.Host.Runtime.GamePaused);
        Assert.NotNull(run.Host.FindAny("AdClose"));

        run.Host.PressBack();
        run.Host.Step();
        Assert.Null(run.Host.FindAny("AdClose"));
        Assert.False(run.Host.Runtime.GamePaused);
        Assert.Equal(1, run.LogCount("HandleInterstitialClosed event received"));
    }

    [Fact]
    public void Asking_for_an_interstitial_that_is_not_ready_shows_nothing_and_loads_the_next_unit()
    {
        using var run = new AdsRun().ManagerScene("M", "unit/1", "unit/2").Start("M");
        SimulatedAds.ForceLoadFailures = true;
        run.Host.Step(10);
        Assert.Equal(1, run.LogCount("HandleInterstitialFailedToLoad event received with message: No fill: the simulated network is set to fail every load."));

        SimulatedAds.ForceLoadFailures = false;
        run.Manager.ShowInterstitial();
        run.Host.Step(5);
        Assert.False(SimulatedAds.IsFullScreenAdShowing);
        Assert.Equal("unit/2", MobAdsNetwork.interstitial!.AdUnitId);
        Assert.True(MobAdsNetwork.interstitial.IsLoaded());
    }

    [Fact]
    public void A_rewarded_request_with_no_ad_ready_fails_at_once_and_says_so_once_an_ad_exists()
    {
        using var run = new AdsRun().ManagerScene("M", "unit/1");
        SimulatedAds.LoadDelayFrames = 1000;
        run.Start("M");
        var fails = 0;
        var successes = 0;

        // Before the manager is initialised there is no rewarded ad at all.
        run.Manager.ShowRewardedAd(() => successes++, () => fails++);
        Assert.Equal(1, fails);
        Assert.Null(MobAdsNetwork.rewardedAd);

        Assert.True(run.Host.StepUntil(() => run.Manager.initialized, 10));
        var loading = MobAdsNetwork.rewardedAd;
        run.Manager.ShowRewardedAd(() => successes++, () => fails++);
        Assert.Equal(2, fails);
        Assert.Equal(1, run.LogCount("Rewarded ad is not ready yet"));
        Assert.NotSame(loading, MobAdsNetwork.rewardedAd);
        Assert.Equal(0, successes);
    }

    public static TheoryData<NetworkReachability, bool, bool> ReloadCases => new()
    {
        { NetworkReachability.ReachableViaCarrierDataNetwork, true, true },
        { NetworkReachability.ReachableViaLocalAreaNetwork, true, true },
        { NetworkReachability.NotReachable, true, false },
        { NetworkReachability.ReachableViaLocalAreaNetwork, false, false },
    };

    [Theory]
    [MemberData(nameof(ReloadCases))]
    public void A_request_finding_no_ad_ready_fails_at_once_and_reloads_only_online_and_when_rewarded_ads_are_used(
        NetworkReachability reachability, bool rewardedAdUsed, bool reloads)
    {
        using var run = new AdsRun().ManagerScene("M", "unit/1");
        SimulatedAds.LoadDelayFrames = 1000;
        run.Start("M");
        Assert.True(run.Host.StepUntil(() => run.Manager.initialized, 10));
        run.Host.Platform.InternetReachability = reachability;
        run.Manager.rewardedAdUsed = rewardedAdUsed;
        var fails = 0;

        var loading = MobAdsNetwork.rewardedAd;
        run.Manager.ShowRewardedAd(() => { }, () => fails++);
        Assert.Equal(reloads, !ReferenceEquals(loading, MobAdsNetwork.rewardedAd));

        MobAdsNetwork.rewardedAd = null;
        run.Manager.ShowRewardedAd(() => { }, () => fails++);
        Assert.Equal(reloads, MobAdsNetwork.rewardedAd != null);
        Assert.Equal(2, fails);
        Assert.Equal(1, run.LogCount("Rewarded ad is not ready yet"));

        // The interstitial's reload asks only for the internet and the initialisation.
        var interstitial = MobAdsNetwork.interstitial;
        run.Manager.ShowInterstitial();
        Assert.Equal(reachability != NetworkReachability.NotReachable, !ReferenceEquals(interstitial, MobAdsNetwork.interstitial));
        Assert.False(SimulatedAds.IsFullScreenAdShowing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_shown_without_callbacks_pays_nothing_to_an_earlier_caller(bool showFails)
    {
        using var run = new AdsRun().ManagerScene("M", "unit/1").Start("M");
        var (successes, fails) = (0, 0);
        run.Manager.ShowRewardedAd(() => successes++, () => fails++);
        Assert.Equal(1, fails);
        run.UntilAdsReady();

        SimulatedAds.ForceShowFailures = showFails;
        run.Manager.ShowRewardedAd();
        run.Host.StepSeconds(3.2f);
        if (!showFails) run.Host.Tap("AdClose");
        run.Host.Step();
        Assert.Equal((0, 1), (successes, fails));
        Assert.Equal(1, run.LogCount(showFails
            ? "RewardedAdFailedToShow event received with message: The simulated network is set to fail every show." : "RewardedAdClosed event received"));
    }

    [Fact]
    public void Calls_while_offline_share_the_one_pending_retry()
    {
        using var run = new AdsRun().ManagerScene("M", "unit/1");
        run.Online = false;
        run.Start("M");
        run.Host.StepSeconds(1);
        run.Manager.InitializeAds();
        run.Manager.InitializeAds();
        run.Host.Step(3);
        Assert.True(run.Manager.initializedCalled);

        // The retry of 5 s finds no internet and waits again; the later calls started none of their own.
        run.Host.StepSeconds(4.5f);
        run.Online = true;
        run.Host.StepSeconds(4.2f);
        Assert.Equal(0, SimulatedAds.InitializeCalls);
        run.Host.StepSeconds(0.5f);
        Assert.Equal(1, SimulatedAds.InitializeCalls);
    }

    [Fact]
    public void A_second_manager_is_destroyed_at_once_and_the_first_keeps_its_state_and_ads()
    {
        using var run = new AdsRun().ManagerScene("M", "unit/1").Start("M");
        run.UntilAdsReady();
        var first = run.Manager;
        var banner = MobAdsNetwork.bannerView!;
        run.Manager.HideBanner();

        run.Host.Runtime.MakeCurrent();
        Engine.Scenes.SceneManager.LoadScene("M");
        var copy = run.Host.Runtime.ActiveScene!.GetRootGameObjects().Single(o => o.name == "MobAdsNetwork");
        Assert.True(copy.isDestroyed);
        run.Host.Step(10);

        Assert.Same(first, MobAdsNetwork.instance);
        Assert.Same(run.Host.Runtime.PersistentScene, first.gameObject.scene);
        Assert.Equal(BannerStatus.Hide, first.statusOfBanner);
        Assert.Same(banner, MobAdsNetwork.bannerView);
        Assert.False(banner.IsDestroyed);
        Assert.Equal(1, run.LogCount("Package Name IS :com.cozyhouse.game"));
        Assert.Equal(1, SimulatedAds.InitializeCalls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_banner_asked_to_hide_before_it_loaded_stays_hidden_and_shows_on_the_next_request(bool initialisedFirst)
    {
        using var run = new AdsRun().ManagerScene("M", "unit/1").Start("M");
        // Before initialisation only the wish is kept: the banner is created by the initialisation itself.
        if (initialisedFirst) Assert.True(run.Host.StepUntil(() => run.Manager.initialized, 10));
        run.Manager.HideBanner();
        run.Host.Step(10);
        var banner = MobAdsNetwork.bannerView!;
        Assert.True(banner.IsLoaded);
        Assert.False(run.Host.WasDrawn(banner.Strip));
        Assert.False(MobAdsNetwork.isBannerCreated);
        Assert.Equal(1, run.LogCount("HandleAdLoaded event received"));

        run.Manager.ShowBanner();
        run.Host.Step();
        Assert.True(run.Host.WasDrawn(banner.Strip));
        run.Manager.HideBanner();
        run.Host.Step();
        Assert.False(run.Host.WasDrawn(banner.Strip));
    }

    [Fact]
    public void Banner_and_interstitial_requests_before_initialisation_do_nothing()
    {
        using var run = new AdsRun().ManagerScene("M", "unit/1");
        run.Online = false;
        run.Start("M");
        run.Manager.ShowBanner();
        run.Manager.ShowInterstitial();
        run.Manager.HideBanner();
        run.Host.Step(30);
        Assert.Empty(SimulatedAds.Loads);
        Assert.Equal(BannerStatus.Hide, run.Manager.statusOfBanner);
    }

    [Fact]
    public void With_no_interstitial_unit_the_manager_initialises_and_loads_no_interstitial()
    {
        using var run = new AdsRun().Scene("M", _ => AdsParts.Manager().InterstitialIds.Clear()).Start("M");
        run.UntilAdsReady();
        run.Manager.ShowInterstitial();
        run.Host.Step(5);
        Assert.DoesNotContain(SimulatedAds.Loads, l => l.Format == AdFormat.Interstitial);
        Assert.Null(MobAdsNetwork.interstitial);
    }

    [Theory]
    [InlineData("com.cozyhouse.game", "https://play.google.com/store/apps/details?id=com.cozyhouse.game")]
    [InlineData("a b&id=evil", "https://play.google.com/store/apps/details?id=a%20b%26id%3Devil")]
    [InlineData("", null)]
    public void RateUs_opens_the_store_page_of_the_package_name(string packageName, string? expected)
    {
        using var run = new AdsRun().ManagerScene("M", "unit/1").Start("M");
        run.Manager.PackageName = packageName;
        run.Manager.RateUs();
        Assert.Empty(run.Host.Platform.OpenedAddresses);
        run.Host.PassGate();
        Assert.Equal(expected is null ? [] : [expected], run.Host.Platform.OpenedAddresses.Select(u => u.AbsoluteUri));
    }
}

public class AdsTestPanelTests
{
    static string Text(AdsRun run, string name) => run.Find(name).GetComponent<Text>()!.text;

    [Fact]
    public void A_watched_video_counts_a_success_an_early_close_counts_nothing_and_a_failed_show_counts_a_failure()
    {
        using var run = new AdsRun().Start("Ads Test");
        run.UntilAdsReady();

        run.Host.Tap("ShowRewardedAd");
        Assert.True(run.Host.Runtime.GamePaused);
        run.Host.StepSeconds(2.5f);
        Assert.Equal("0", Text(run, "successCount"));
        run.Host.StepSeconds(0.7f);
        Assert.Equal("1", Text(run, "successCount"));
        run.Host.Tap("AdClose");
        Assert.Equal(1, run.LogCount("RewardedAdClosed event received"));

        run.UntilAdsReady();
        run.Host.Tap("ShowRewardedAd");
        run.Host.StepSeconds(1);
        run.Host.Tap("AdClose");
        run.Host.StepSeconds(4);
        Assert.Equal(("1", "0"), (Text(run, "successCount"), Text(run, "failCOunt")));

        run.UntilAdsReady();
        SimulatedAds.ForceShowFailures = true;
        run.Host.Tap("ShowRewardedAd");
        run.Host.Step();
        Assert.Equal("1", Text(run, "failCOunt"));
        Assert.Contains(run.LogLines, l => l.StartsWith("RewardedAdFailedToShow event received with message: "));
        Assert.Equal(2, run.LogCount("RewardedAdOpening event received"));
    }

    [Fact]
    public void The_panel_buttons_hide_and_show_the_banner_and_initialise_resets_the_texts()
    {
        using var run = new AdsRun().Start("Ads Test");
        run.UntilAdsReady();
        run.Host.Step();
        var strip = MobAdsNetwork.bannerView!.Strip;
        Assert.True(run.Host.WasDrawn(strip));
        run.Host.Tap("HideBanner");
        Assert.False(run.Host.WasDrawn(strip));
        run.Host.Tap("ShowBanner");
        Assert.True(run.Host.WasDrawn(strip));

        run.Find("AdsCallingScript").GetComponent<AdsCallingScript>()!.RewardFailed();
        Assert.Equal("1", Text(run, "failCOunt"));
        run.Host.Tap("InitializeAds");
        Assert.Equal(("0", "0"), (Text(run, "successCount"), Text(run, "failCOunt")));
    }
}

public class RewardedVideoTests
{
    [Theory]
    // the stored consent, whether the request asks for non-personalised ads
    [InlineData(null, true)]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void The_stand_alone_video_asks_for_non_personalised_ads_unless_consent_is_exactly_1(int? consent, bool npa)
    {
        using var run = new AdsRun(consent is { } c ? [new("ConsentSet", c)] : null)
            .Scene("Menu", _ => AdsParts.StandAloneRewardedVideo(ActiveScene.MainMenu))
            .Start("Menu");
        run.Host.StepSeconds(1.2f);
        var load = Assert.Single(SimulatedAds.Loads);
        Assert.Equal(npa ? new Dictionary<string, string> { ["npa"] = "1" } : new Dictionary<string, string>(), load.Request.Extras);
        Assert.Equal(["game"], load.Request.Keywords);
    }

    [Fact]
    public void The_stand_alone_video_loads_once_per_run_and_logs_the_scene_of_the_reward()
    {
        using var run = new AdsRun()
            .Scene("Menu", _ => AdsParts.StandAloneRewardedVideo(ActiveScene.MainMenu))
            .Scene("Level", _ => AdsParts.StandAloneRewardedVideo(ActiveScene.Level))
            .Start("Menu");
        run.Host.StepSeconds(0.9f);
        Assert.Empty(SimulatedAds.Loads);
        run.Host.StepSeconds(0.3f);
        var load = Assert.Single(SimulatedAds.Loads);
        Assert.Equal((AdFormat.Rewarded, SimulatedAdUnits.Rewarded), (load.Format, load.AdUnitId));

        run.Load("Level");
        run.Host.StepSeconds(2);
        Assert.Single(SimulatedAds.Loads);
        run.Host.Runtime.ActiveScene!.GetRootGameObjects().Single(o => o.name == "RewardedVideo").GetComponent<RewardedVideo>()!.ShowRewardedAd();
        run.Host.StepSeconds(3.2f);
        Assert.Equal(1, run.LogCount("onSuccess: LS"));
        run.Host.Tap("AdClose");
        Assert.Equal(1, run.LogCount("RewardedAdClosed event received"));
        Assert.Single(SimulatedAds.Loads);
    }
}
