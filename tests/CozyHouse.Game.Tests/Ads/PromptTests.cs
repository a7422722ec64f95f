using CozyHouse.Game.Scenes;
using CozyHouse.Game.Tests.GrownUps;
using System.Numerics;
using CozyHouse.Engine.Ads;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Ads;
using CozyHouse.Game.Shell;

namespace CozyHouse.Game.Tests.Ads;

public class RewardedOfferTests
{
    /// <summary>A manager and two locked buttons, "lockedA" and "lockedB", each with its own offer popup.</summary>
    static AdsRun Offers(IEnumerable<KeyValuePair<string, int>>? saved = null) => new AdsRun(saved).Scene("Offers", canvas =>
    {
        AdsParts.Manager("unit/1");
        var picture = new Sprite("test/room", 200, 130, (w, h) => new byte[w * h * 4]);
        foreach (var (name, x) in new[] { ("lockedA", -300f), ("lockedB", 300f) })
        {
            var obj = new GameObject(name, canvas);
            obj.transform.localPosition = new Vector2(x, 0);
            var image = obj.AddComponent<Image>();
            image.sprite = picture;
            image.size = new Vector2(200, 130);
            AdsParts.RewardedOffer(obj.AddComponent<Button>(), canvas, 11);
        }
    });

    static GameObject Button(AdsRun run, string name) => run.Host.FindAny(name)!;
    static RewardedVideo_Custum? Offer(AdsRun run, string name) => Button(run, name).GetComponent<RewardedVideo_Custum>();

    [Fact]
    public void A_watched_video_unlocks_only_its_own_button_for_good_and_the_unlock_survives_a_restart()
    {
        using var run = Offers().Start("Offers");
        run.UntilAdsReady();
        var popupA = Offer(run, "lockedA")!.VideoAdPopUp;

        run.Host.Tap("lockedA");
        Assert.True(popupA.activeSelf);
        run.Host.Tap("OnPressed");
        Assert.Equal(1, run.LogCount("Clicked"));
        run.Host.StepSeconds(3.2f);
        run.Host.Tap("AdClose");
        run.Host.Step();

        Assert.False(popupA.activeSelf);
        Assert.Equal(1, run.Store.GetInt("lockedA"));
        // Already where a killed run's next launch finds it.
        Assert.Equal(1, run.Store.SavedValues["lockedA"]);
        Assert.False(run.Store.HasKey("lockedB"));
        AssertUnlocked(run, "lockedA");
        Assert.NotNull(Offer(run, "lockedB"));
        run.Host.Tap("lockedA");
        Assert.False(popupA.activeSelf);

        run.Restart();
        run.Start("Offers");
        run.Host.Step();
        AssertUnlocked(run, "lockedA");
        Assert.True(Offer(run, "lockedB")!.locklayer.enabled);

        run.Host.Tap("lockedA");
        Assert.False(run.Host.FindAny("VideoAdPopUp")!.activeSelf);
        run.Host.StepSeconds(1.1f);
        Assert.Equal("LoadingScene", run.Host.ActiveSceneName);
        Assert.Equal(11, LoadingScene.SceneNumber);
    }

    static void AssertUnlocked(AdsRun run, string name)
    {
        var obj = Button(run, name);
        Assert.Null(obj.GetComponent<RewardedVideo_Custum>());
        Assert.True(obj.GetComponent<GoToNextSceneDirect>()!.enabled);
        Assert.False(obj.transform.Find("locklayer")!.gameObject.GetComponent<Image>()!.enabled);
        Assert.Null(obj.transform.Find("videoIcon"));
    }

    [Fact]
    public void The_back_key_closes_the_video_as_its_X_does_and_pays_nothing()
    {
        using var run = Offers().Start("Offers");
        run.UntilAdsReady();
        var popupA = Offer(run, "lockedA")!.VideoAdPopUp;
        run.Host.Tap("lockedA");
        run.Host.Tap("OnPressed");
        run.Host.StepSeconds(1);
        Assert.NotNull(run.Host.FindAny("AdClose"));

        run.Host.PressBack();
        run.Host.StepSeconds(3);
        Assert.Null(run.Host.FindAny("AdClose"));
        Assert.Equal(1, run.LogCount("RewardedAdClosed event received"));
        Assert.False(run.Store.HasKey("lockedA"));
        Assert.True(popupA.activeSelf);
        Assert.NotNull(Offer(run, "lockedA"));
    }

    [Fact]
    public void With_no_video_the_notice_shows_for_1_s_over_the_open_popup_and_nothing_unlocks()
    {
        using var run = Offers();
        run.Online = false;
        run.Start("Offers");
        var offer = Offer(run, "lockedB")!;

        run.Host.Tap("lockedB");
        run.Host.Tap("OnPressed");
        Assert.True(offer.nointernet.activeSelf);
        run.Host.StepSeconds(0.9f);
        Assert.True(offer.nointernet.activeSelf);
        run.Host.StepSeconds(0.2f);
        Assert.False(offer.nointernet.activeSelf);
        Assert.True(offer.VideoAdPopUp.activeSelf);
        Assert.False(run.Store.HasKey("lockedB"));

        run.Host.Tap("OnNoButtonPressed");
        Assert.False(offer.VideoAdPopUp.activeSelf);
        Assert.False(offer.GetComponent<GoToNextSceneDirect>()!.enabled);
    }
}

public class RateUsTests
{
    static AdsRun Rate(bool counterBased = true, IEnumerable<KeyValuePair<string, int>>? saved = null) =>
        new AdsRun(saved).Scene("Rate", canvas => AdsParts.RateUsPrompt(canvas, counterBased));

    /// <summary>Starts the scene <paramref name="starts"/> times; returns the starts that offered the prompt, answered by <paramref name="answer"/>.</summary>
    static List<int> Starts(AdsRun run, int starts, string answer = "WillRateUsLaterButton", Action<int>? before = null)
    {
        var offered = new List<int>();
        for (var n = 1; n <= starts; n++)
        {
            before?.Invoke(n);
            if (n == 1) run.Start("Rate");
            else run.Load("Rate");
            run.Host.StepSeconds(0.6f);
            if (!RateUsScript.instance!.rateUsPopUp.activeSelf) continue;
            offered.Add(n);
            run.Host.Tap(answer);
            // Rating leaves for the store: a grown-up passes the gate.
            if (answer == "rateUsButton") run.Host.PassGate();
        }
        return offered;
    }

    [Fact]
    public void The_prompt_is_offered_on_the_5th_9th_and_13th_start_of_a_run()
    {
        using var run = Rate();
        Assert.Equal([5, 9, 13], Starts(run, 13));
        Assert.Equal(4, RateUsScript.iterationCounter);
    }

    [Fact]
    public void While_shown_time_stands_still_and_later_fades_the_dimming_away_in_game_time()
    {
        using var run = Rate();
        RateUsScript.iterationCounter = 1;
        run.Start("Rate");
        var rate = RateUsScript.instance!;
        Assert.True(rate.blackTexture.raycastTarget);
        run.Host.StepSeconds(0.6f);
        Assert.True(rate.rateUsPopUp.activeSelf);
        Assert.Equal(0f, Engine.Timing.Time.timeScale);
        Assert.Equal(0.5f, rate.blackTexture.color.a, 3);

        run.Host.Tap("WillRateUsLaterButton");
        Assert.Equal(1f, Engine.Timing.Time.timeScale);
        Assert.False(rate.rateUsPopUp.activeSelf);
        Assert.False(rate.blackTexture.raycastTarget);
        run.Host.StepSeconds(0.6f);
        Assert.Equal(0f, rate.blackTexture.color.a, 3);
        Assert.Equal(0, run.Store.GetInt("IsWeRated"));
    }

    [Fact]
    public void After_rate_the_store_page_opens_and_the_prompt_never_comes_back()
    {
        using var run = Rate();
        Assert.Equal([5], Starts(run, 13, answer: "rateUsButton"));
        Assert.Equal(1, run.Store.GetInt("IsWeRated"));
        Assert.Equal(1, run.Store.SavedValues["IsWeRated"]);
        Assert.Equal(["https://play.google.com/store/apps/details?id=com.cozyhouse.game"], run.Host.Platform.OpenedAddresses.Select(u => u.AbsoluteUri));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void Rated_or_not_counter_based_the_prompt_never_shows_by_itself(bool counterBased, int isWeRated)
    {
        using var run = Rate(counterBased, new Dictionary<string, int> { ["IsWeRated"] = isWeRated });
        Assert.Empty(Starts(run, 9));
        Assert.Equal(counterBased ? 4 : 0, RateUsScript.iterationCounter);
    }

    [Fact]
    public void Offline_on_the_5th_start_the_prompt_is_skipped_and_offered_on_the_9th()
    {
        using var run = Rate();
        Assert.Equal([9], Starts(run, 9, before: n => run.Online = n != 5));
    }
}

public class ConsentTests
{
    static AdsRun Consent(IEnumerable<KeyValuePair<string, int>>? saved = null)
    {
        var run = new AdsRun(saved).Scene("Consent", canvas =>
        {
            AdsParts.Manager("unit/1");
            AdsParts.ConsentPrompt(canvas);
        });
        // Initialisation never completes here, so every InitializeAds that reaches the SDK is counted.
        SimulatedAds.InitializationDelayFrames = 100_000;
        return run;
    }

    static GameObject Prompt(AdsRun run) => run.Host.FindAny("AdsConsent")!;

    [Fact]
    public void On_a_fresh_install_the_prompt_shows_and_accepting_stores_the_policy_and_consent_and_starts_the_manager()
    {
        using var run = Consent().Start("Consent");
        Assert.True(Prompt(run).activeInHierarchy);
        Assert.True(run.Host.WasDrawn(Prompt(run).transform.Find("panel")!.gameObject));
        Assert.Equal(1, SimulatedAds.InitializeCalls);
        Assert.Equal(0, run.LogCount("initilize"));

        run.Host.Tap("VisitPolicy");
        Assert.Empty(run.Host.Platform.OpenedAddresses);
        run.Host.PassGate();
        Assert.Equal([PrivacyNotice.DefaultAddress], run.Host.Platform.OpenedAddresses.Select(u => u.OriginalString));

        run.Host.Tap("StartPolicyBtnClicked");
        Assert.Equal((100, 1), (run.Store.GetInt("PolicyOff"), run.Store.GetInt("ConsentSet")));
        // Saved at once: a kill now must not bring the prompt back.
        Assert.Equal((100, 1), (run.Store.SavedValues["PolicyOff"], run.Store.SavedValues["ConsentSet"]));
        Assert.Equal(2, SimulatedAds.InitializeCalls);
        Assert.False(Prompt(run).activeSelf);
        Assert.False(AdsConsent.isFirstTime);
    }

    [Fact]
    public void Declining_acknowledges_the_policy_keeps_every_request_non_personalised_and_survives_a_kill()
    {
        using var run = Consent();
        SimulatedAds.InitializationDelayFrames = 1;
        run.Start("Consent");
        run.Host.Tap("DeclinePersonalisedAds");
        Assert.False(Prompt(run).activeSelf);
        Assert.Equal(new Dictionary<string, int> { ["PolicyOff"] = 100, ["ConsentSet"] = 0 }, run.Store.SavedValues);
        run.UntilAdsReady();
        Assert.NotEmpty(SimulatedAds.Loads);
        Assert.All(SimulatedAds.Loads, l => Assert.True(l.Request.IsNonPersonalized));
    }

    [Fact]
    public void Once_accepted_the_prompt_is_invisible_at_once_gone_a_second_later_and_starts_the_manager_once_a_run()
    {
        using var run = Consent(new Dictionary<string, int> { ["PolicyOff"] = 100 }).Start("Consent");
        for (var visit = 1; visit <= 2; visit++)
        {
            if (visit == 2) run.Load("Consent");
            var prompt = Prompt(run);
            Assert.True(prompt.activeSelf);
            Assert.All(prompt.transform.Children, c => Assert.False(c.gameObject.activeSelf));
            Assert.DoesNotContain(run.Host.Drawn, d => d.Source != null && IsInside(d.Source, prompt));
            run.Host.StepSeconds(0.9f);
            Assert.True(prompt.activeSelf);
            run.Host.StepSeconds(0.2f);
            Assert.False(prompt.activeSelf);
        }
        Assert.Equal(1, run.LogCount("initilize"));
        Assert.Equal(2, SimulatedAds.InitializeCalls);
        Assert.Contains("PolicyOff : 100 isFirstTime : True", run.LogLines);
        Assert.Contains("PolicyOff : 100 isFirstTime : False", run.LogLines);
    }

    static bool IsInside(GameObject obj, GameObject ancestor)
    {
        for (var t = obj.transform; t != null; t = t.parent)
            if (t.gameObject == ancestor) return true;
        return false;
    }
}

public class ConcentAndPolicyTests
{
    static AdsRun Prompt(Dictionary<string, int> saved) => new AdsRun(saved).Scene("Consent", canvas =>
    {
        AdsParts.Manager("unit/1");
        AdsParts.ConsentAndPolicyPrompt(canvas);
    });

    public static TheoryData<Dictionary<string, int>, bool> StoredChoices => new()
    {
        { new() { ["PolicyOff"] = 100 }, true },
        { new() { ["ConsentSet"] = 0 }, false },
        { new() { ["ConsentSet"] = 1 }, false },
    };

    [Theory]
    [MemberData(nameof(StoredChoices))]
    public void The_panel_shows_until_a_choice_is_stored_and_a_stored_choice_starts_the_manager(Dictionary<string, int> saved, bool panelShown)
    {
        using var run = Prompt(saved);
        SimulatedAds.InitializationDelayFrames = 100_000;
        run.Start("Consent");
        var prompt = run.Host.FindAny("ConcentAndPolicy")!.GetComponent<ConcentAndPolicy>()!;
        Assert.Equal(panelShown, prompt.consentPanel.activeSelf);
        Assert.Equal(panelShown ? 1 : 2, SimulatedAds.InitializeCalls);
        Assert.False(prompt.privacyPanel.activeSelf);
    }

    [Fact]
    public void Declining_stores_0_and_still_starts_ads_which_are_then_all_non_personalised()
    {
        using var run = Prompt(new()).Start("Consent");
        var prompt = run.Host.FindAny("ConcentAndPolicy")!.GetComponent<ConcentAndPolicy>()!;

        run.Host.Tap("ShowPrivacy");
        Assert.True(prompt.privacyPanel.activeSelf);
        Assert.Contains(run.Host.Drawn, d => d.Text == PrivacyNotice.Statement);
        run.Host.Tap("PrivacyOkay");
        Assert.False(prompt.privacyPanel.activeSelf);

        run.Host.Tap("Decline");
        Assert.Equal(0, run.Store.GetInt("ConsentSet"));
        Assert.Equal(0, run.Store.SavedValues["ConsentSet"]);
        Assert.True(run.Store.HasKey("ConsentSet"));
        Assert.False(prompt.consentPanel.activeSelf);
        run.UntilAdsReady();
        Assert.NotEmpty(SimulatedAds.Loads);
        Assert.All(SimulatedAds.Loads, l => Assert.True(l.Request.IsNonPersonalized));
    }
}

public class PrivacyPageTests
{
    [Fact]
    public void The_page_shows_the_statement_and_hides_the_listed_buttons_while_open()
    {
        PrivacyPolicy? page = null;
        GameObject? play = null;
        using var run = new AdsRun().Scene("Menu", canvas =>
        {
            play = new GameObject("play", canvas);
            play.AddComponent<Image>();
            page = AdsParts.PolicyPage(canvas, [play]);
        }).Start("Menu");
        Assert.False(page!.gameObject.activeSelf);

        page.OnEnablePolicy();
        run.Host.Step();
        Assert.False(play!.activeSelf);
        Assert.Contains(run.Host.Drawn, d => d.Text == PrivacyNotice.Statement);

        run.Host.Tap("OnDisablePolicy");
        Assert.True(play.activeSelf);
        Assert.False(page.gameObject.activeSelf);
        Assert.DoesNotContain(run.Host.Drawn, d => d.Text == PrivacyNotice.Statement);
    }
}
