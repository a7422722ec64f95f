using CozyHouse.Engine.Ads;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.Timing;

namespace CozyHouse.Engine.Tests.Ads;

/// <summary>A game behaviour that notes every update and the game time it saw.</summary>
public sealed class Ticker : Behaviour
{
    public int Updates;
    public float LastGameTime;

    protected override void Update()
    {
        Updates++;
        LastGameTime = Time.time;
    }
}

/// <summary>Every test starts with a fresh host running one game scene, and so with default network settings.</summary>
public abstract class AdsTestBase : IDisposable
{
    protected readonly HeadlessHost Host;
    protected Ticker Ticker = null!;
    protected readonly List<string> Events = new();

    protected AdsTestBase()
    {
        var catalog = new SceneRegistry().Register("Game", _ =>
        {
            new GameObject("Main Camera").AddComponent<Camera>().aspect = 1.5f;
            Ticker = new GameObject("ticker").AddComponent<Ticker>();
        });
        Host = new HeadlessHost(catalog);
        Host.Start("Game");
    }

    protected bool Online
    {
        set => Host.Platform.InternetReachability = value ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
    }

    protected void Note(string what) => Events.Add($"{what}@{Host.Runtime.FrameCount}");

    protected IEnumerable<string> Names => Events.Select(e => e[..e.IndexOf('@')]);

    protected static AdRequest Request(bool npa)
    {
        var builder = new AdRequest.Builder().AddKeyword("game");
        if (npa) builder.AddExtra("npa", "1");
        return builder.Build();
    }

    protected InterstitialAd LoadedInterstitial(string unit = "unit/interstitial")
    {
        var ad = new InterstitialAd(unit);
        ad.OnAdLoaded += (_, _) => Note("loaded");
        ad.OnAdFailedToLoad += (_, e) => Note("failed: " + e.Message);
        ad.OnAdOpening += (_, _) => Note("opening");
        ad.OnAdClosed += (_, _) => Note("closed");
        ad.LoadAd(Request(npa: false));
        Assert.True(Host.StepUntil(ad.IsLoaded, 10));
        return ad;
    }

    protected RewardedAd LoadedRewarded()
    {
        var ad = new RewardedAd("unit/rewarded");
        ad.OnAdLoaded += (_, _) => Note("loaded");
        ad.OnAdOpening += (_, _) => Note("opening");
        ad.OnAdFailedToShow += (_, e) => Note("failed to show");
        ad.OnUserEarnedReward += (_, r) => Note("reward");
        ad.OnAdClosed += (_, _) => Note("closed");
        ad.LoadAd(Request(npa: true));
        Assert.True(Host.StepUntil(ad.IsLoaded, 10));
        return ad;
    }

    public void Dispose()
    {
        Host.Dispose();
    }
}
