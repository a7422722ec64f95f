using System.Globalization;
using CozyHouse.Engine.Platform;

namespace CozyHouse.Engine.Ads;

/// <summary>
/// A rewarded video: once loaded, <see cref="Show"/> puts a full-screen "video" over everything
/// that counts down <see cref="SimulatedAds.RewardCountdownSeconds"/> of real time. When the
/// count ends the user-earned-reward event fires and the card reads "Reward earned"; it stays
/// until "AdClose" is pressed, which raises closed. Closing before the end earns nothing.
/// An ad shows once.
/// </summary>
public sealed class RewardedAd
{
    public const string RewardEarnedText = "Reward earned";

    readonly AdsService service;
    int generation;
    bool loaded;
    AdScreen? screen;

    public RewardedAd(string adUnitId)
    {
        ArgumentNullException.ThrowIfNull(adUnitId);
        service = AdsService.Current;
        AdUnitId = adUnitId;
    }

    public string AdUnitId { get; }
    public AdRequest? Request { get; private set; }
    public bool IsShowing => screen != null;

    public event EventHandler<EventArgs>? OnAdLoaded;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;
    public event EventHandler<EventArgs>? OnAdOpening;
    public event EventHandler<AdErrorEventArgs>? OnAdFailedToShow;
    public event EventHandler<Reward>? OnUserEarnedReward;
    public event EventHandler<EventArgs>? OnAdClosed;

    public bool IsLoaded() => loaded;

    public void LoadAd(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        Request = request;
        loaded = false;
        var mine = ++generation;
        service.Load(AdFormat.Rewarded, AdUnitId, request, failure =>
        {
            if (mine != generation) return;
            if (failure != null)
            {
                OnAdFailedToLoad?.Invoke(this, new AdFailedToLoadEventArgs(failure));
                return;
            }
            loaded = true;
            OnAdLoaded?.Invoke(this, EventArgs.Empty);
        });
    }

    public void Show()
    {
        string? failure = null;
        AdScreen? opened = null;
        if (!loaded) failure = "The rewarded ad is not loaded.";
        else if (service.Settings.ForceShowFailures) failure = "The simulated network is set to fail every show.";
        else if ((opened = service.Open(AdScreenKind.Rewarded, AdUnitId, Request)) == null) failure = "Another full-screen ad is showing.";
        if (failure != null)
        {
            Log.Warning("Rewarded ad not shown: " + failure);
            service.Deliver(() => OnAdFailedToShow?.Invoke(this, new AdErrorEventArgs(failure)));
            return;
        }

        loaded = false;
        screen = opened!;
        var started = service.RealTime;
        var length = Math.Max(0, service.Settings.RewardCountdownSeconds);
        var rewarded = false;
        screen.Countdown.text = SecondsLeft(length);
        screen.EachFrame = () =>
        {
            if (rewarded) return;
            var left = length - (service.RealTime - started);
            if (left > 1e-6)
            {
                screen.Countdown.text = SecondsLeft(left);
                return;
            }
            rewarded = true;
            screen.Countdown.text = RewardEarnedText;
            service.Deliver(() => OnUserEarnedReward?.Invoke(this, new Reward("Reward", 1)));
        };
        screen.Closed = () =>
        {
            screen = null;
            service.Deliver(() => OnAdClosed?.Invoke(this, EventArgs.Empty));
        };
        service.Deliver(() => OnAdOpening?.Invoke(this, EventArgs.Empty));
    }

    static string SecondsLeft(double seconds) => Math.Ceiling(seconds - 1e-6).ToString(CultureInfo.InvariantCulture);
}
