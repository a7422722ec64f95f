using CozyHouse.Game.Settings;
using System.Collections;
using CozyHouse.Engine.Ads;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.Timing;

namespace CozyHouse.Game.Ads;

/// <summary>The banner state last asked for.</summary>
public enum BannerStatus { Show = 0, Hide = 1 }

/// <summary>
/// The game's one gateway to the ads SDK. The first manager of a run survives every scene
/// change and initialises the SDK once (retrying every 5 s of real time while offline); later
/// copies destroy themselves before they run anything. It keeps one banner, one interstitial
/// (unit ids used in turn) and one rewarded ad, and asks for non-personalised ads unless the
/// player accepted personalised ones ("ConsentSet" exactly 1).
///
/// The SDK delivers every event on the main thread (from the ads overlay's update), so the
/// handlers below touch game state without any hand-over or locking.
/// </summary>
public sealed partial class MobAdsNetwork : Behaviour
{
    /// <summary>The run's manager and its ads.</summary>
    sealed class Shared
    {
        public MobAdsNetwork? instance;
        public BannerView? bannerView;
        public InterstitialAd? interstitial;
        public RewardedAd? rewardedAd;
        public bool isBannerCreated;
    }

    static readonly RunLocal<Shared> shared = new(() => new Shared());

    public static MobAdsNetwork? instance { get => shared.Value.instance; set => shared.Value.instance = value; }
    public static BannerView? bannerView { get => shared.Value.bannerView; set => shared.Value.bannerView = value; }
    public static InterstitialAd? interstitial { get => shared.Value.interstitial; set => shared.Value.interstitial = value; }
    public static RewardedAd? rewardedAd { get => shared.Value.rewardedAd; set => shared.Value.rewardedAd = value; }
    /// <summary>True while the banner counts as shown.</summary>
    public static bool isBannerCreated { get => shared.Value.isBannerCreated; set => shared.Value.isBannerCreated = value; }

    public BannerStatus statusOfBanner = BannerStatus.Show;
    public string BannerID = SimulatedAdUnits.Banner;
    public string RewardedVideoId = SimulatedAdUnits.Rewarded;
    /// <summary>The ad network's id of this application.</summary>
    public string AppId = SimulatedAdUnits.Application;
    /// <summary>The application id in the store, for the store page.</summary>
    public string PackageName = "";
    /// <summary>The store's app-details address; the package name is appended.</summary>
    public string StorePageAddress = StorePage.DefaultAddress;
    public List<string> InterstitialIds = new();
    public int interstitialCounter = -1;
    public bool bannerUsed = true;
    public bool intersitialUsed = true;
    public bool rewardedAdUsed = true;

    /// <summary>The SDK reported that initialisation is complete.</summary>
    public bool initialized;
    /// <summary>A delayed retry of the initialisation is pending.</summary>
    public bool initializedCalled;
    public Action? successAction;
    public Action? failAction;

    protected override void Awake()
    {
        if (instance != null && instance != this)
        {
            GameObject.Destroy(gameObject);
            return;
        }
        instance = this;
        GameObject.DontDestroyOnLoad(gameObject);
    }

    protected override void Start()
    {
        if (!initialized)
        {
            if (string.IsNullOrEmpty(PackageName)) Log.Error("Enter a valid package name in inspector view!");
            else Log.Info("Package Name IS :" + PackageName);
        }
        InitializeAds();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    static bool Reachable => Application.internetReachability != NetworkReachability.NotReachable;

    /// <summary>The machine's configuration turned the ads off: nothing is requested or shown.</summary>
    static bool AdsOff => Settings.MachineSettings.Current.AdsOff;

    public void InitializeAds()
    {
        if (initialized) return;
        if (AdsOff)
        {
            Log.Info("Ads are off on this machine; no ad is requested.");
            return;
        }
        if (Reachable)
        {
            MobileAds.Initialize(AppId, OnInitializationComplete);
            MobileAds.SetiOSAppPauseOnBackground(true);
        }
        else
        {
            StartCoroutine(RetryInitialization());
        }
    }

    IEnumerator RetryInitialization()
    {
        if (initializedCalled)
        {
            yield return null;
            yield break;
        }
        initializedCalled = true;
        // Real time, so the retry also runs while the rate-us prompt holds game time at 0.
        yield return new WaitForSecondsRealtime(5f);
        initializedCalled = false;
        InitializeAds();
    }

    void OnInitializationComplete(InitializationStatus status)
    {
        initialized = true;
        if (intersitialUsed) LoadInterstitial(0);
        if (bannerUsed) RequestBanner();
        if (rewardedAdUsed) CreateAndLoadRewardedAd();
        interstitialCounter = 0;
    }

    /// <summary>Every request of the manager: keyword "game", and "npa" = "1" unless personalised ads were accepted.</summary>
    public AdRequest CreateAdRequest()
    {
        var consent = Prefs.GetInt("ConsentSet");
        var builder = new AdRequest.Builder().AddKeyword("game");
        if (consent != 1) builder.AddExtra("npa", "1");
        return builder.Build();
    }

    // ---- banner ----

    public void RequestBanner()
    {
        bannerView?.Destroy();
        bannerView = new BannerView(BannerID, AdSize.SmartBanner, AdPosition.Top);
        bannerView.OnAdLoaded += HandleAdLoaded;
        bannerView.OnAdFailedToLoad += HandleAdFailedToLoad;
        bannerView.OnAdOpening += HandleAdOpened;
        bannerView.OnAdClosed += HandleAdClosed;
        bannerView.LoadAd(CreateAdRequest());
        isBannerCreated = true;
    }

    public void ShowBanner()
    {
        statusOfBanner = BannerStatus.Show;
        if (!initialized || AdsOff) return;
        if (bannerView == null)
        {
            RequestBanner();
            return;
        }
        if (isBannerCreated) return;
        isBannerCreated = true;
        bannerView.Show();
    }

    public void HideBanner()
    {
        statusOfBanner = BannerStatus.Hide;
        if (!initialized || !isBannerCreated) return;
        isBannerCreated = false;
        bannerView?.Hide();
    }

    void HandleAdLoaded(object? sender, EventArgs args)
    {
        Log.Info("HandleAdLoaded event received");
        isBannerCreated = statusOfBanner == BannerStatus.Show;
        // A banner shows itself when it loads; one asked to hide meanwhile must stay off screen,
        // or the next HideBanner (finding it "not created") could never take it away.
        if (!isBannerCreated) (sender as BannerView)?.Hide();
    }

    void HandleAdFailedToLoad(object? sender, AdFailedToLoadEventArgs args) =>
        Log.Info("HandleFailedToReceiveAd event received with message: " + args.Message);

    void HandleAdOpened(object? sender, EventArgs args) => Log.Info("HandleAdOpened event received");

    void HandleAdClosed(object? sender, EventArgs args) => Log.Info("HandleAdClosed event received");

    // ---- interstitial ----

    public void LoadInterstitial(int id)
    {
        if (id < 0 || id >= InterstitialIds.Count)
        {
            LoadInterstitial();
            return;
        }
        interstitial?.Destroy();
        interstitial = new InterstitialAd(InterstitialIds[id]);
        interstitial.OnAdLoaded += HandleInterstitialLoaded;
        interstitial.OnAdFailedToLoad += HandleInterstitialFailedToLoad;
        interstitial.OnAdOpening += HandleInterstitialOpened;
        interstitial.OnAdClosed += HandleInterstitialClosed;
        interstitial.LoadAd(CreateAdRequest());
    }

    public void LoadInterstitial()
    {
        // With no unit id the turn could never land on a valid index.
        if (InterstitialIds.Count == 0)
        {
            Log.Warning("No interstitial unit id is set on the ad manager; no interstitial is loaded.");
            return;
        }
        interstitialCounter++;
        if (interstitialCounter > InterstitialIds.Count - 1) interstitialCounter = 0;
        LoadInterstitial(interstitialCounter);
    }

    public void ShowInterstitial()
    {
        if (AdsOff) return;
        if (interstitial != null && interstitial.IsLoaded())
        {
            interstitial.Show();
            return;
        }
        if (Reachable && initialized) LoadInterstitial();
    }

    void HandleInterstitialLoaded(object? sender, EventArgs args) => Log.Info("HandleInterstitialLoaded event received");

    void HandleInterstitialFailedToLoad(object? sender, AdFailedToLoadEventArgs args)
    {
        Log.Info("HandleInterstitialFailedToLoad event received with message: " + args.Message);
        if (sender is InterstitialAd ad) Unsubscribe(ad);
    }

    void HandleInterstitialOpened(object? sender, EventArgs args) => Log.Info("HandleInterstitialOpened event received");

    void HandleInterstitialClosed(object? sender, EventArgs args)
    {
        Log.Info("HandleInterstitialClosed event received");
        if (sender is InterstitialAd ad) Unsubscribe(ad);
        LoadInterstitial();
    }

    void Unsubscribe(InterstitialAd ad)
    {
        ad.OnAdLoaded -= HandleInterstitialLoaded;
        ad.OnAdFailedToLoad -= HandleInterstitialFailedToLoad;
        ad.OnAdOpening -= HandleInterstitialOpened;
        ad.OnAdClosed -= HandleInterstitialClosed;
    }

    // ---- rewarded ----

    public void CreateAndLoadRewardedAd()
    {
        rewardedAd = new RewardedAd(RewardedVideoId);
        rewardedAd.OnAdLoaded += HandleRewardedAdLoaded;
        rewardedAd.OnAdOpening += HandleRewardedAdOpening;
        rewardedAd.OnAdFailedToShow += HandleRewardedAdFailedToShow;
        rewardedAd.OnUserEarnedReward += HandleUserEarnedReward;
        rewardedAd.OnAdClosed += HandleRewardedAdClosed;
        rewardedAd.LoadAd(CreateAdRequest());
    }

    /// <summary>Shows the rewarded ad; <paramref name="Success"/> runs when it is watched to the end, <paramref
    /// name="Fail"/> at once when none is ready.</summary>
#pragma warning disable IDE1006 // the callers' contract names these two parameters Success and Fail
    public void ShowRewardedAd(Action Success, Action Fail)
#pragma warning restore IDE1006
    {
        successAction = Success;
        failAction = Fail;
        if (rewardedAd == null)
        {
            ReloadRewardedForNextTime();
            failAction?.Invoke();
            return;
        }
        if (rewardedAd.IsLoaded())
        {
            rewardedAd.Show();
            return;
        }
        ReloadRewardedForNextTime();
        failAction?.Invoke();
        Log.Info("Rewarded ad is not ready yet");
    }

    public void ShowRewardedAd()
    {
        if (rewardedAd != null && rewardedAd.IsLoaded())
        {
            // A video asked for without callbacks must not pay out to an earlier caller's.
            successAction = null;
            failAction = null;
            rewardedAd.Show();
        }
        else Log.Info("Rewarded ad is not ready yet");
    }

    void ReloadRewardedForNextTime()
    {
        if (Reachable && initialized && rewardedAdUsed) CreateAndLoadRewardedAd();
    }

    void HandleRewardedAdLoaded(object? sender, EventArgs args) => Log.Info("RewardedAdLoaded event received");

    void HandleRewardedAdOpening(object? sender, EventArgs args) => Log.Info("RewardedAdOpening event received");

    void HandleUserEarnedReward(object? sender, Reward reward) => successAction?.Invoke();

    void HandleRewardedAdFailedToShow(object? sender, AdErrorEventArgs args)
    {
        if (sender is RewardedAd ad) Unsubscribe(ad);
        failAction?.Invoke();
        CreateAndLoadRewardedAd();
        Log.Info("RewardedAdFailedToShow event received with message: " + args.Message);
    }

    void HandleRewardedAdClosed(object? sender, EventArgs args)
    {
        if (sender is RewardedAd ad) Unsubscribe(ad);
        CreateAndLoadRewardedAd();
        Log.Info("RewardedAdClosed event received");
    }

    void Unsubscribe(RewardedAd ad)
    {
        ad.OnAdLoaded -= HandleRewardedAdLoaded;
        ad.OnAdOpening -= HandleRewardedAdOpening;
        ad.OnAdFailedToShow -= HandleRewardedAdFailedToShow;
        ad.OnUserEarnedReward -= HandleUserEarnedReward;
        ad.OnAdClosed -= HandleRewardedAdClosed;
    }

    // ---- store ----

    /// <summary>Opens the app's page in the store, once a grown-up passed the gate.</summary>
    public void RateUs() => Gate.ParentalGate.Ask(() => StorePage.Open(StorePageAddress, PackageName));

    /// <summary>
    /// After the consent key changed: the interstitial and the rewarded ad waiting to be shown are
    /// loaded again and the banner is dropped (the next <see cref="ShowBanner"/> requests a new
    /// one), so no ad fetched under the old choice is shown under the new one.
    /// </summary>
    public void ConsentChanged()
    {
        if (!initialized) return;
        if (intersitialUsed && interstitial != null) LoadInterstitial(interstitialCounter);
        if (rewardedAdUsed && rewardedAd != null) CreateAndLoadRewardedAd();
        if (bannerView != null)
        {
            bannerView.Destroy();
            bannerView = null;
            isBannerCreated = false;
        }
    }
}
