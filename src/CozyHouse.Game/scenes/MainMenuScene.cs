using System.Numerics;
using CozyHouse.Engine.Audio;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.Ads;
using CozyHouse.Game.Art.Ui;
using CozyHouse.Game.Sound;
using CozyHouse.Game.Shell;
using CozyHouse.Game.Texts;

namespace CozyHouse.Game.Scenes;

/// <summary>
/// "Main Menu": the house under the sun, the title, one big play button, the music, and the
/// prompts a parent may meet here (the policy prompt, the rate-us prompt, the exit prompt).
/// </summary>
public static class MainMenuScene
{
    public const string Name = "Main Menu";

    public static void Build(Scene scene)
    {
        SceneParts.Camera(Color.FromHex(0xBFE6FF));
        SceneParts.Music();
        SceneParts.SoundRig();
        AdsParts.Manager();
        var navigation = new GameObject("LevelNavigation").AddComponent<LevelNavigation>();
        navigation.gameObject.AddComponent<LoadingScreenAhead>();

        var canvas = SceneParts.Canvas("MenuCanvas");
        SceneParts.Background(canvas, "background", UiArt.MenuBackground(SceneParts.CanvasSize.X, SceneParts.CanvasSize.Y),
            UiArt.MenuBackgroundBands(SceneParts.CanvasSize.X, SceneParts.CanvasSize.Y));
        SceneParts.Picture(canvas, "title", UiArt.Title(640, 200), new Vector2(640, 200), new Vector2(0, 250));
        var play = SceneParts.IconButton(canvas, "play", Icon.Play, 230, new Vector2(0, -40), navigation.play);

        var notice = new GameObject("StoreNotice").AddComponent<StoreNotice>();
        notice.note = SceneParts.Label(canvas, "storeNote", StoreNotice.CannotSave, 18, new Vector2(60, -370), new Vector2(980, 30), Color.FromHex(0x3A3A4A));
        notice.note.gameObject.SetActive(false);

        var exit = BuildExitPrompt();
        exit.arrayOfButtonsToHide.Add(play.gameObject);
        GrownUpsCornerBuilder.Build(canvas, navigation, new Vector2(540, -330), out var cornerButton);
        exit.arrayOfButtonsToHide.Add(cornerButton.gameObject);
        AddPrompts(canvas, exit);
        ProfilePickerBuilder.Build(canvas);
        ParentalGateBuilder.Build();
    }

    /// <summary>
    /// The prompts a parent may meet on the menu, over the play button, arranged so that only one
    /// is ever in front of them:
    /// <list type="bullet">
    /// <item><see cref="AdsConsent"/> is the one policy and consent prompt of the scene (there is
    /// no second consent panel): on a fresh install it is the only thing shown over the menu.</item>
    /// <item>The exit prompt waits for the accepted policy by itself, and the privacy page opened
    /// from the small info button is its <see cref="ExitPopUp.pp_Page"/>.</item>
    /// <item>The rate-us prompt runs its counter only once the policy was accepted, so it cannot
    /// pop up over the policy prompt (after a reset, say).</item>
    /// </list>
    /// </summary>
    public static void AddPrompts(GameObject menuCanvas, ExitPopUp exit)
    {
        var page = AdsParts.PolicyPage(menuCanvas, exit.arrayOfButtonsToHide.ToList());
        var info = SceneParts.IconButton(menuCanvas, "OnEnablePolicy", Icon.Info, 76, new Vector2(-530, -330), page.OnEnablePolicy);
        page.arrayOfButtonsToHide.Add(info.gameObject);
        exit.arrayOfButtonsToHide.Add(info.gameObject);
        exit.pp_Page = page.gameObject;

        AdsParts.ConsentPrompt(menuCanvas);
        AdsParts.RateUsPrompt(menuCanvas, isCounterBased: Prefs.GetInt("PolicyOff") == 100);
    }

    /// <summary>
    /// The exit prompt on its own canvas above everything: a dimming layer, then the panel with a
    /// green yes (leave) and a red no (stay). Both start shown; the prompt hides them when it starts.
    /// </summary>
    static ExitPopUp BuildExitPrompt()
    {
        var host = new GameObject("ExitPopUp");
        var exit = host.AddComponent<ExitPopUp>();
        exit.buttonAudioSource = host.AddComponent<AudioSource>();
        exit.buttonClickSound = SoundBank.ExitClick;

        var canvas = SceneParts.Canvas("ExitCanvas", sortingOrder: 20);
        exit.blackTexture = SceneParts.Dimmer(canvas, "blackTexture").gameObject;
        var panel = SceneParts.Panel(canvas, "ExitPopBg", new Vector2(600, 400), Vector2.Zero, UiPalette.Orange);
        exit.ExitPopBg = panel.gameObject;
        SceneParts.Label(panel.gameObject, "question", Catalogue.Get("Exit.Question"), 52, new Vector2(0, 90), new Vector2(520, 80));
        SceneParts.IconButton(panel.gameObject, "YesButton", Icon.Check, 150, new Vector2(-130, -70), exit.YesButton);
        SceneParts.IconButton(panel.gameObject, "NoButton", Icon.Cross, 150, new Vector2(130, -70), exit.NoButton);
        SceneParts.MirrorForReading(panel.gameObject);
        return exit;
    }
}
