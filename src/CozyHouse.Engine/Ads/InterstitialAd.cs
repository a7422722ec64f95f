using CozyHouse.Engine.Platform;

namespace CozyHouse.Engine.Ads;

/// <summary>
/// A full-screen ad: once loaded, <see cref="Show"/> puts a card over everything with a close
/// button named "AdClose" and pauses the game until it is pressed. An ad shows once; load it
/// again (or a new one) for the next showing.
/// </summary>
public sealed class InterstitialAd
{
    readonly AdsService service;
    int generation;
    bool loaded;
    AdScreen? screen;

    public InterstitialAd(string adUnitId)
    {
        ArgumentNullException.ThrowIfNull(adUnitId);
        service = AdsService.Current;
        AdUnitId = adUnitId;
    }

    public string AdUnitId { get; }
    public AdRequest? Request { get; private set; }
    public bool IsDestroyed { get; private set; }
    public bool IsShowing => screen != null;

    public event EventHandler<EventArgs>? OnAdLoaded;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;
    public event EventHandler<EventArgs>? OnAdOpening;
    public event EventHandler<EventArgs>? OnAdClosed;

    public bool IsLoaded() => loaded && !IsDestroyed;

    public void LoadAd(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (IsDestroyed)
        {
            Log.Warning("A destroyed interstitial was asked to load; nothing was loaded.");
            return;
        }
        Request = request;
        loaded = false;
        var mine = ++generation;
        service.Load(AdFormat.Interstitial, AdUnitId, request, failure =>
        {
            if (IsDestroyed || mine != generation) return;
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
        if (!IsLoaded())
        {
            Log.Warning("The interstitial is not loaded; nothing was shown.");
            return;
        }
        var opened = service.Open(AdScreenKind.Interstitial, AdUnitId, Request);
        if (opened == null)
        {
            Log.Warning("Another full-screen ad is showing; the interstitial was not shown.");
            return;
        }
        loaded = false;
        screen = opened;
        opened.Closed = () =>
        {
            screen = null;
            service.Deliver(() => { if (!IsDestroyed) OnAdClosed?.Invoke(this, EventArgs.Empty); });
        };
        service.Deliver(() => { if (!IsDestroyed) OnAdOpening?.Invoke(this, EventArgs.Empty); });
    }

    /// <summary>Drops the ad; if it is on show it leaves the screen without a closed event.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        loaded = false;
        if (screen != null) service.Close(screen, notify: false);
        screen = null;
    }
}
