using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.UI;

namespace CozyHouse.Engine.Ads;

internal enum AdScreenKind { Interstitial, Rewarded, BannerPage }

/// <summary>A full-screen ad on show: its objects and what the ad does while it is up.</summary>
internal sealed class AdScreen
{
    public required GameObject Root { get; init; }
    public required Text Message { get; init; }
    public required Text Countdown { get; init; }
    public required Button CloseButton { get; init; }
    /// <summary>Runs every frame from the overlay while the ad is up.</summary>
    public Action? EachFrame { get; set; }
    /// <summary>Runs once when the player closed it.</summary>
    public Action? Closed { get; set; }
}

/// <summary>
/// The objects of the "Ads" overlay scene: one canvas whose first child holds the banners and
/// whose second holds the full-screen ad, so a full-screen ad covers (and out-catches) banners.
/// </summary>
internal sealed class AdsOverlay
{
    public const string CanvasName = "AdsCanvas";
    public const string CloseName = "AdClose";

    static readonly Color Ink = new(0.16f, 0.15f, 0.22f, 1);
    static readonly Color Paper = new(0.98f, 0.97f, 0.94f, 1);
    static readonly Color Rule = new(0.62f, 0.64f, 0.72f, 1);
    static readonly Color Badge = new(1f, 0.78f, 0.2f, 1);

    readonly GameRuntime runtime;
    readonly Canvas canvas;
    readonly GameObject banners;
    readonly GameObject screens;

    public AdsOverlay(GameRuntime runtime, AdsService service)
    {
        this.runtime = runtime;
        using (runtime.Scenes.BuildInto(runtime.Overlay))
        {
            var root = new GameObject(CanvasName);
            canvas = root.AddComponent<Canvas>();
            canvas.sortingOrder = int.MaxValue;
            banners = new GameObject("AdBanners", root);
            screens = new GameObject("AdScreens", root);
            root.AddComponent<AdsDriver>().service = service;
            // Inside a scene build the lifecycle waits for the build's end, which never reaches the overlay.
            if (runtime.Lifecycle.buildDepth > 0) runtime.Lifecycle.AwakenTree([root]);
        }
    }

    Vector2 Size => canvas.referenceSize;

    /// <summary>A banner strip, inactive until its ad has loaded and is not hidden.</summary>
    public (GameObject strip, GameObject npa) CreateBanner(AdSize size, AdPosition position, Action tapped)
    {
        var width = size.IsFullWidth ? Size.X : Math.Min(size.Width, Size.X);
        var strip = Obj("AdBanner", banners, out var image);
        image.sprite = AdsPainter.Box(width, size.Height, 0, Paper, Rule, 2);
        image.size = new Vector2(width, size.Height);
        var top = position == AdPosition.Top;
        image.pivot = new Vector2(0.5f, top ? 1f : 0f);
        strip.transform.localPosition = new Vector2(0, top ? Size.Y / 2 : -Size.Y / 2);
        strip.AddComponent<Button>().onClick.AddListener(tapped);
        var mid = top ? -size.Height / 2 : size.Height / 2;
        Label(strip, "AdBannerText", "Ad", 30, new Vector2(0, mid), new Vector2(width, size.Height), Ink);
        var npa = Label(strip, "AdBannerNpa", AdRequest.NonPersonalizedExtra, 16, new Vector2(width / 2 - 40, mid), new Vector2(60, 24), Rule).gameObject;
        strip.SetActive(false);
        return (strip, npa);
    }

    /// <summary>The card of a full-screen ad: a dark veil over everything, the card, its texts and <c>AdClose</c>.</summary>
    public AdScreen CreateScreen(AdScreenKind kind, string adUnitId, AdRequest? request)
    {
        var root = Obj("AdScreen", screens, out var veil);
        veil.sprite = AdsPainter.Box(Size.X, Size.Y, 0, new Color(0.05f, 0.05f, 0.09f, 0.92f));
        veil.size = Size;
        veil.coversBands = true;

        var card = Obj("AdCard", root, out var cardImage);
        var cardSize = new Vector2(760, 460);
        cardImage.sprite = AdsPainter.Box(cardSize.X, cardSize.Y, 28, Paper, Rule, 3);
        cardImage.size = cardSize;
        cardImage.raycastTarget = false;

        var badge = Obj("AdBadge", card, out var badgeImage);
        badgeImage.sprite = AdsPainter.Box(120, 64, 14, Badge);
        badgeImage.size = new Vector2(120, 64);
        badgeImage.raycastTarget = false;
        badge.transform.localPosition = new Vector2(0, 150);
        Label(badge, "AdTitle", "Ad", 44, Vector2.Zero, new Vector2(120, 64), Ink);

        var message = Label(card, "AdMessage", kind switch
        {
            AdScreenKind.Interstitial => "Test interstitial ad",
            AdScreenKind.Rewarded => "Test rewarded video",
            _ => "Test ad page",
        }, 34, new Vector2(0, 60), new Vector2(700, 48), Ink);
        var countdown = Label(card, "AdCountdown", "", 96, new Vector2(0, -50), new Vector2(700, 110), Ink);
        Label(card, "AdUnit", adUnitId, 18, new Vector2(0, -185), new Vector2(700, 24), Rule);
        if (request is { IsNonPersonalized: true })
            Label(card, "AdNpa", AdRequest.NonPersonalizedExtra, 18, new Vector2(cardSize.X / 2 - 50, -200), new Vector2(60, 24), Rule);

        var close = Obj(CloseName, card, out var closeImage);
        closeImage.sprite = AdsPainter.Box(84, 84, 20, Ink);
        closeImage.size = new Vector2(84, 84);
        close.transform.localPosition = new Vector2(cardSize.X / 2 - 62, cardSize.Y / 2 - 62);
        var button = close.AddComponent<Button>();
        Label(close, "AdCloseText", "X", 44, Vector2.Zero, new Vector2(84, 84), Paper);

        runtime.MarkTreeChanged();
        return new AdScreen { Root = root, Message = message, Countdown = countdown, CloseButton = button };
    }

    static GameObject Obj(string name, GameObject parent, out Image image)
    {
        var obj = new GameObject(name, parent);
        image = obj.AddComponent<Image>();
        return obj;
    }

    static Text Label(GameObject parent, string name, string content, float fontSize, Vector2 position, Vector2 size, Color color)
    {
        var obj = new GameObject(name, parent);
        obj.transform.localPosition = position;
        var text = obj.AddComponent<Text>();
        text.text = content;
        text.fontSize = fontSize;
        text.size = size;
        text.color = color;
        return text;
    }
}
