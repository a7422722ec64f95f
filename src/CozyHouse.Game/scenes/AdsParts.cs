using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Art.Ui;
using CozyHouse.Game.Ads;
using CozyHouse.Game.Shell;
using CozyHouse.Game.Texts;

namespace CozyHouse.Game.Scenes;

/// <summary>
/// Scene builders call these to place the ads components: each creates its objects in the scene
/// being built, names them after the fields and handlers the code binds, wires the links and
/// returns the component. Positions are canvas units (1176 × 784, origin at the centre, Y up).
/// </summary>
public static class AdsParts
{
    /// <summary>
    /// "MobAdsNetwork", a root object: the ad manager with the public test units and CozyHouse's
    /// package name. The first scene of a run that holds one keeps it; later copies remove themselves.
    /// </summary>
    public static MobAdsNetwork Manager(params string[] interstitialIds)
    {
        var manager = new GameObject("MobAdsNetwork").AddComponent<MobAdsNetwork>();
        manager.PackageName = StorePage.CozyHousePackageName;
        manager.InterstitialIds = interstitialIds.Length > 0 ? interstitialIds.ToList() : [SimulatedAdUnits.Interstitial];
        // Banners belong on the loading screen, which asks for one; a run that starts in a menu
        // or a room keeps its buttons free of a banner until then.
        manager.statusOfBanner = BannerStatus.Hide;
        return manager;
    }

    /// <summary>"RewardedVideo": the stand-alone rewarded ad; bind a button to its <see cref="ShowRewardedAd"/>.</summary>
    public static RewardedVideo StandAloneRewardedVideo(ActiveScene scene)
    {
        var video = new GameObject("RewardedVideo").AddComponent<RewardedVideo>();
        video.activeScene = scene;
        return video;
    }

    /// <summary>
    /// "AdsConsent" on <paramref name="canvas"/> (add it after what it covers): a dimmed screen and
    /// a panel with the accept button "StartPolicyBtnClicked", the decline button "DeclinePersonalisedAds"
    /// and "VisitPolicy". The object itself
    /// draws nothing, so hiding its children hides the whole prompt.
    /// </summary>
    public static AdsConsent ConsentPrompt(GameObject canvas)
    {
        var root = new GameObject("AdsConsent", canvas);
        var consent = root.AddComponent<AdsConsent>();
        SceneParts.Dimmer(root, "dim");
        // Texts and buttons keep to the panel's paper, clear of its rim; the texts wrap and shrink into their boxes.
        var panel = SceneParts.Panel(root, "panel", new Vector2(720, 500), Vector2.Zero, UiPalette.Teal).gameObject;
        SceneParts.Picture(panel, "shield", UiArt.PrivacyShield(100), new Vector2(100, 100), new Vector2(0, 145));
        SceneParts.Label(panel, "title", Catalogue.Get("Consent.Title"), 44, new Vector2(0, 66), new Vector2(600, 56));
        SceneParts.Label(panel, "message",
            Catalogue.Get("Consent.Message"),
            22, new Vector2(0, -22), new Vector2(600, 104));
        SceneParts.IconButton(panel, "StartPolicyBtnClicked", Icon.Check, 120, new Vector2(-170, -130), () => consent.StartPolicyBtnClicked(0));
        SceneParts.IconButton(panel, "DeclinePersonalisedAds", Icon.Cross, 104, new Vector2(0, -130), consent.DeclinePersonalisedAds);
        SceneParts.IconButton(panel, "VisitPolicy", Icon.Info, 104, new Vector2(170, -130), consent.VisitPolicy);
        SceneParts.MirrorForReading(panel);
        return consent;
    }

    /// <summary>
    /// "ConcentAndPolicy" on <paramref name="canvas"/>: "consentPanel" with "Accept", "Decline" and
    /// "ShowPrivacy", and "privacyPanel" (hidden) with the privacy statement and "PrivacyOkay".
    /// </summary>
    public static ConcentAndPolicy ConsentAndPolicyPrompt(GameObject canvas)
    {
        var root = new GameObject("ConcentAndPolicy", canvas);
        var prompt = root.AddComponent<ConcentAndPolicy>();

        var consentPanel = new GameObject("consentPanel", root);
        SceneParts.Dimmer(consentPanel, "dim");
        var panel = SceneParts.Panel(consentPanel, "panel", new Vector2(720, 500), Vector2.Zero, UiPalette.Teal).gameObject;
        SceneParts.Picture(panel, "shield", UiArt.PrivacyShield(100), new Vector2(100, 100), new Vector2(0, 145));
        SceneParts.Label(panel, "title", Catalogue.Get("ConsentAds.Title"), 44, new Vector2(0, 66), new Vector2(600, 56));
        SceneParts.Label(panel, "message",
            Catalogue.Get("ConsentAds.Message"),
            24, new Vector2(0, -22), new Vector2(600, 104));
        SceneParts.IconButton(panel, "Accept", Icon.Check, 120, new Vector2(-170, -130), prompt.Accept);
        SceneParts.IconButton(panel, "Decline", Icon.Cross, 112, new Vector2(0, -130), prompt.Decline);
        SceneParts.IconButton(panel, "ShowPrivacy", Icon.Info, 96, new Vector2(170, -130), prompt.ShowPrivacy);
        SceneParts.MirrorForReading(panel);

        var privacyPanel = PrivacySheet(root, "privacyPanel");
        SceneParts.IconButton(privacyPanel, "PrivacyOkay", Icon.Check, 110, new Vector2(0, -290), prompt.PrivacyOkay);
        privacyPanel.SetActive(false);

        prompt.consentPanel = consentPanel;
        prompt.privacyPanel = privacyPanel;
        return prompt;
    }

    /// <summary>A dimmed screen with the privacy page and its statement; the caller adds the close button.</summary>
    internal static GameObject PrivacySheet(GameObject parent, string name)
    {
        var sheet = new GameObject(name, parent);
        SceneParts.Dimmer(sheet, "dim", 0.7f);
        SceneParts.Picture(sheet, "page", UiArt.PrivacyPage(1000, 700), new Vector2(1000, 700), Vector2.Zero).raycastTarget = true;
        SceneParts.Label(sheet, "title", PrivacyNotice.Title, 48, new Vector2(0, 270), new Vector2(800, 64));
        SceneParts.Label(sheet, "statement", PrivacyNotice.Statement, 24, new Vector2(0, 10), new Vector2(900, 400));
        return sheet;
    }

    /// <summary>
    /// "PrivacyPolicy" on <paramref name="canvas"/>, hidden: the privacy page with the statement and
    /// its close button "OnDisablePolicy". Open it from a button bound to <see cref="OnEnablePolicy"/>;
    /// it is the page an exit prompt waits for (its <c>pp_Page</c>).
    /// </summary>
    public static PrivacyPolicy PolicyPage(GameObject canvas, IEnumerable<GameObject>? buttonsToHide = null)
    {
        var sheet = PrivacySheet(canvas, "PrivacyPolicy");
        var page = sheet.AddComponent<PrivacyPolicy>();
        page.arrayOfButtonsToHide = buttonsToHide?.ToList() ?? new();
        SceneParts.IconButton(sheet, "OnDisablePolicy", Icon.Close, 96, new Vector2(450, 300), page.OnDisablePolicy);
        sheet.SetActive(false);
        return page;
    }

    /// <summary>
    /// Turns <paramref name="button"/> into a locked button with a rewarded-video offer: a lock
    /// layer ("locklayer") and a video badge ("videoIcon") over it, a disabled
    /// <see cref="GoToNextSceneDirect"/> to <paramref name="nextSceneNumber"/> that takes over once
    /// unlocked, and the offer popup "VideoAdPopUp" (with "OnPressed", "OnNoButtonPressed" and the
    /// hidden "nointernet" notice) on <paramref name="popupParent"/>. The button's own click
    /// listeners are removed: only the offer, and later the scene change, answer it. The unlock is
    /// stored under the button object's name, which must be unique among the store's keys.
    /// </summary>
    public static RewardedVideo_Custum RewardedOffer(Button button, GameObject popupParent, int nextSceneNumber, Sprite? unlockedPicture = null)
    {
        var obj = button.gameObject;
        var picture = obj.GetComponent<Image>() ?? throw new ArgumentException("The button needs an image.", nameof(button));
        button.onClick.RemoveAllListeners();

        var go = obj.AddComponent<GoToNextSceneDirect>();
        go.nextSceneName = nextSceneNumber;
        go.enabled = false;

        var lockLayer = SceneParts.Picture(obj, "locklayer", UiArt.LockOverlay(picture.size.X, picture.size.Y), picture.size, Vector2.Zero);
        var badgeSize = MathF.Min(picture.size.X, picture.size.Y) * 0.45f;
        var badge = SceneParts.Picture(obj, "videoIcon", UiArt.VideoBadge(badgeSize), new Vector2(badgeSize, badgeSize),
            new Vector2(picture.size.X / 2 - badgeSize * 0.35f, picture.size.Y / 2 - badgeSize * 0.35f));

        var offer = obj.AddComponent<RewardedVideo_Custum>();
        offer.unlockedAction = go;
        var popup = new GameObject("VideoAdPopUp", popupParent);
        SceneParts.Dimmer(popup, "dim");
        var panel = SceneParts.Panel(popup, "panel", new Vector2(640, 440), Vector2.Zero, UiPalette.Red).gameObject;
        SceneParts.Picture(panel, "video", UiArt.VideoBadge(110), new Vector2(110, 110), new Vector2(0, 114));
        SceneParts.Label(panel, "message", Catalogue.Get("Video.Offer"), 40, new Vector2(0, 6), new Vector2(540, 100));
        SceneParts.IconButton(panel, "OnPressed", Icon.Play, 120, new Vector2(-100, -110), offer.OnPressed);
        SceneParts.IconButton(panel, "OnNoButtonPressed", Icon.Close, 104, new Vector2(100, -110), offer.OnNoButtonPressed);
        SceneParts.MirrorForReading(panel);
        var notice = new GameObject("nointernet", popup);
        SceneParts.Panel(notice, "noticePanel", new Vector2(520, 300), Vector2.Zero, UiPalette.Grey);
        SceneParts.Picture(notice, "cloud", UiArt.NoInternet(140), new Vector2(140, 140), new Vector2(0, 50));
        SceneParts.Label(notice, "noticeText", Catalogue.Get("Video.None"), 32, new Vector2(0, -80), new Vector2(480, 100));
        notice.SetActive(false);
        popup.SetActive(false);

        offer.videoIcon = badge.gameObject;
        offer.VideoAdPopUp = popup;
        offer.nointernet = notice;
        offer.locklayer = lockLayer;
        offer.mainButton = picture;
        offer.mainButtonUnlockImage = unlockedPicture ?? picture.sprite;
        return offer;
    }

    /// <summary>
    /// "RateUsScript" on <paramref name="canvas"/> (add it last, so it covers the rest): the clear
    /// "blackTexture" and the hidden "rateUsPopUp" with "rateUsButton" and "WillRateUsLaterButton".
    /// </summary>
    public static RateUsScript RateUsPrompt(GameObject canvas, bool isCounterBased)
    {
        var root = new GameObject("RateUsScript", canvas);
        var rate = root.AddComponent<RateUsScript>();
        rate.isCounterBased = isCounterBased;

        var dim = new GameObject("blackTexture", root).AddComponent<Image>();
        dim.sprite = UiArt.Solid("rateus-dim", UiPalette.Fader);
        dim.size = SceneParts.CanvasSize;
        dim.color = new Color(1, 1, 1, 0);
        dim.raycastTarget = false;

        var popup = SceneParts.Panel(root, "rateUsPopUp", new Vector2(640, 440), Vector2.Zero, UiPalette.Gold).gameObject;
        SceneParts.Picture(popup, "stars", UiArt.Stars(5, 420, 90), new Vector2(420, 90), new Vector2(0, 130));
        SceneParts.Label(popup, "question", Catalogue.Get("RateUs.Question"), 44, new Vector2(0, 44), new Vector2(540, 60));
        SceneParts.Label(popup, "hint", Catalogue.Get("RateUs.Hint"), 28, new Vector2(0, -12), new Vector2(540, 44));
        SceneParts.IconButton(popup, "rateUsButton", Icon.Star, 120, new Vector2(-100, -110), rate.rateUsButton);
        SceneParts.IconButton(popup, "WillRateUsLaterButton", Icon.Close, 104, new Vector2(100, -110), rate.WillRateUsLaterButton);
        SceneParts.MirrorForReading(popup);
        popup.SetActive(false);

        rate.blackTexture = dim;
        rate.rateUsPopUp = popup;
        return rate;
    }
}
