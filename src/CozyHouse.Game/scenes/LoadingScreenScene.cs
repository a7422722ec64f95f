using CozyHouse.Game.Rooms;
using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Ads;
using CozyHouse.Game.Art.Ui;
using CozyHouse.Game.Shell;
using CozyHouse.Game.Texts;

namespace CozyHouse.Game.Scenes;

/// <summary>"LoadingScene": the starry night, the loading bar and its text, and the fader over everything.</summary>
public static class LoadingScreenScene
{
    public const string Name = SceneCatalogue.LoadingSceneName;

    static readonly Vector2 BarSize = new(680, 70);
    static readonly Vector2 BarPosition = new(0, -270);

    public static void Build(Scene scene)
    {
        SceneParts.Camera(Color.FromHex(0x1E2246));
        SceneParts.SoundRig();
        // The first scene of a run that holds a manager keeps it; a run started elsewhere gets its ads here.
        AdsParts.Manager();

        var canvas = SceneParts.Canvas("LoadingCanvas");
        SceneParts.Background(canvas, "background", UiArt.LoadingBackground(SceneParts.CanvasSize.X, SceneParts.CanvasSize.Y),
            UiArt.LoadingBackgroundBands(SceneParts.CanvasSize.X, SceneParts.CanvasSize.Y));
        SceneParts.Picture(canvas, "LoadingBarFrame", UiArt.LoadingBarFrame(BarSize.X, BarSize.Y), BarSize, BarPosition);
        var bar = SceneParts.Picture(canvas, "LoadingBar", UiArt.LoadingBarFill(BarSize.X, BarSize.Y), BarSize, BarPosition);
        bar.type = ImageType.Filled;
        bar.fillAmount = 0;
        var text = SceneParts.Label(canvas, "percentageText", Catalogue.Get("Loading.Text"), 40, new Vector2(0, -200), new Vector2(600, 56), Color.white);

        var loading = new GameObject("LoadingScene").AddComponent<LoadingScene>();
        loading.LoadingBar = bar;
        loading.percentageText = text;

        var fader = new GameObject("ScreenFader").AddComponent<ScreenFader>();
        fader.FadingTexture = UiArt.Solid("fader", UiPalette.Fader);
    }
}
