using CozyHouse.Engine.Core;
using CozyHouse.Engine.Platform;

namespace CozyHouse.Engine.Ads;

/// <summary>
/// A banner: a strip at the top (or bottom) of the overlay reading "Ad", and "npa" when its ad
/// was asked for without personalisation. It is drawn once an ad has loaded, unless hidden;
/// tapping it opens the ad's page full screen (opening, then closed when "AdClose" is pressed).
/// A failed reload keeps the ad already shown.
/// </summary>
public sealed class BannerView
{
    readonly AdsService service;
    readonly GameObject strip;
    readonly GameObject npaLabel;
    int generation;
    AdScreen? page;

    public BannerView(string adUnitId, AdSize size, AdPosition position)
    {
        ArgumentNullException.ThrowIfNull(adUnitId);
        ArgumentNullException.ThrowIfNull(size);
        service = AdsService.Current;
        AdUnitId = adUnitId;
        Size = size;
        Position = position;
        (strip, npaLabel) = service.Overlay.CreateBanner(size, position, OpenPage);
    }

    public string AdUnitId { get; }
    public AdSize Size { get; }
    public AdPosition Position { get; }
    /// <summary>The request of the latest load.</summary>
    public AdRequest? Request { get; private set; }
    /// <summary>The request of the ad on the strip.</summary>
    public AdRequest? ShownRequest { get; private set; }
    public bool IsLoaded { get; private set; }
    /// <summary>False after <see cref="Hide"/>, true again after <see cref="Show"/>; a new banner is not hidden.</summary>
    public bool IsVisible { get; private set; } = true;
    public bool IsDestroyed { get; private set; }
    /// <summary>Drawn right now: loaded, not hidden, not destroyed.</summary>
    public bool IsShowing => IsLoaded && IsVisible && !IsDestroyed;

    /// <summary>The overlay object of the strip (tests and automation read it).</summary>
    public GameObject Strip => strip;

    public event EventHandler<EventArgs>? OnAdLoaded;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;
    public event EventHandler<EventArgs>? OnAdOpening;
    public event EventHandler<EventArgs>? OnAdClosed;

    public void LoadAd(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (IsDestroyed)
        {
            Log.Warning("A destroyed banner was asked to load; nothing was loaded.");
            return;
        }
        Request = request;
        var mine = ++generation;
        service.Load(AdFormat.Banner, AdUnitId, request, failure =>
        {
            if (IsDestroyed || mine != generation) return;
            if (failure != null)
            {
                OnAdFailedToLoad?.Invoke(this, new AdFailedToLoadEventArgs(failure));
                return;
            }
            IsLoaded = true;
            ShownRequest = request;
            Refresh();
            OnAdLoaded?.Invoke(this, EventArgs.Empty);
        });
    }

    public void Show()
    {
        IsVisible = true;
        Refresh();
    }

    public void Hide()
    {
        IsVisible = false;
        Refresh();
    }

    /// <summary>Removes the strip for good; a destroyed banner raises no more events.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        IsLoaded = false;
        if (page != null) service.Close(page, notify: false);
        page = null;
        GameObject.Destroy(strip);
    }

    void Refresh()
    {
        if (IsDestroyed) return;
        npaLabel.SetActive(ShownRequest is { IsNonPersonalized: true });
        strip.SetActive(IsShowing);
    }

    void OpenPage()
    {
        if (!IsShowing) return;
        var screen = service.Open(AdScreenKind.BannerPage, AdUnitId, ShownRequest);
        if (screen == null) return;
        page = screen;
        screen.Closed = () =>
        {
            page = null;
            service.Deliver(() => { if (!IsDestroyed) OnAdClosed?.Invoke(this, EventArgs.Empty); });
        };
        service.Deliver(() => { if (!IsDestroyed) OnAdOpening?.Invoke(this, EventArgs.Empty); });
    }
}
