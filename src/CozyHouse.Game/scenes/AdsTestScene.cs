using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Scenes;
using CozyHouse.Game.Ads;
using CozyHouse.Game.Art.Ui;
using CozyHouse.Game.Texts;

namespace CozyHouse.Game.Scenes;

/// <summary>
/// "Ads Test": the test panel of the ad manager — one button per handler of
/// <see cref="AdsCallingScript"/>, the two reward counters, and a manager with the test units.
/// The top strip is left free for the banner.
/// </summary>
public static class AdsTestScene
{
    public const string Name = "Ads Test";

    static readonly Vector2 ButtonSize = new(340, 96);

    public static void Build(Scene scene)
    {
        SceneParts.Camera(Color.FromHex(0xE8F1FF));
        // The test panel is about ads: its banner shows as soon as the network is ready.
        AdsParts.Manager(SimulatedAdUnits.Interstitial).statusOfBanner = BannerStatus.Show;

        var canvas = SceneParts.Canvas("AdsTestCanvas");
        var panel = new GameObject("AdsCallingScript", canvas);
        var calls = panel.AddComponent<AdsCallingScript>();
        SceneParts.Label(panel, "heading", Catalogue.Get("AdsTest.Title"), 48, new Vector2(0, 270), new Vector2(600, 64));

        (string name, string label, Action handler)[] buttons =
        [
            ("InitializeAds", Catalogue.Get("AdsTest.Initialise"), calls.InitializeAds),
            ("ShowBanner", Catalogue.Get("AdsTest.ShowBanner"), calls.ShowBanner),
            ("HideBanner", Catalogue.Get("AdsTest.HideBanner"), calls.HideBanner),
            ("ShowIntersitial", Catalogue.Get("AdsTest.Interstitial"), calls.ShowIntersitial),
            ("ShowRewardedAd", Catalogue.Get("AdsTest.Rewarded"), calls.ShowRewardedAd),
        ];
        for (var i = 0; i < buttons.Length; i++)
        {
            var (name, label, handler) = buttons[i];
            var position = new Vector2(i % 2 == 0 ? -200 : 200, 150 - i / 2 * 130);
            var button = SceneParts.Button(panel, name, UiArt.PanelBox("adstest-button", ButtonSize.X, ButtonSize.Y, UiPalette.Blue), ButtonSize,
                position, handler);
            SceneParts.Label(button.gameObject, "label", label, 32, Vector2.Zero, ButtonSize - new Vector2(40, 30));
        }

        SceneParts.Label(panel, "successLabel", Catalogue.Get("AdsTest.Rewards"), 32, new Vector2(-200, -260), new Vector2(300, 44));
        calls.successCount = SceneParts.Label(panel, "successCount", "0", 44, new Vector2(-200, -310), new Vector2(200, 56));
        SceneParts.Label(panel, "failLabel", Catalogue.Get("AdsTest.Failures"), 32, new Vector2(200, -260), new Vector2(300, 44));
        calls.failCOunt = SceneParts.Label(panel, "failCOunt", "0", 44, new Vector2(200, -310), new Vector2(200, 56));
    }
}
