using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Art.Ui;
using SkiaSharp;
using CozyHouse.Game.Shell;
using CozyHouse.Game.Gate;
using CozyHouse.Game.Texts;
using CozyHouse.Game.Ads;

namespace CozyHouse.Game.Scenes;

// The grown-ups' pieces as scene objects: each builder creates its objects in the scene being
// built, names them after the handlers they call and wires the component.

public static class ParentalGateBuilder
{
    static readonly Vector2 GatePanelSize = new(760, 700);
    const float KeySize = 104, KeyGap = 14, KeypadY = -75;

    /// <summary>
    /// "ParentalGate" on its own canvas above every prompt: hidden until asked, then a dimmed
    /// screen with the panel, the question "instruction", a mark per asked number, the "keypad" of
    /// digit buttons "1" to "9" and the close button "closeGate".
    /// </summary>
    public static ParentalGate Build()
    {
        var canvas = SceneParts.Canvas("ParentalGateCanvas", sortingOrder: 50);
        var gate = canvas.AddComponent<ParentalGate>();
        var panelRoot = new GameObject("gatePanel", canvas);
        SceneParts.Dimmer(panelRoot, "dim", 0.7f);
        var panel = SceneParts.Panel(panelRoot, "panel", GatePanelSize, Vector2.Zero, UiPalette.Grey).gameObject;
        SceneParts.Label(panel, "title", Catalogue.Get("Gate.Title"), 40, new Vector2(0, 232), new Vector2(400, 50));
        gate.instruction = SceneParts.Label(panel, "instruction", "", 28, new Vector2(0, 176), new Vector2(600, 44));
        var dot = GrownUpArt.Dot(26);
        for (var i = 0; i < ParentalGate.AskedCount; i++)
            gate.marks.Add(SceneParts.Picture(panel, "mark" + (i + 1), dot, new Vector2(26, 26), new Vector2((i - 1) * 40, 126)));

        gate.keypad = new GameObject("keypad", panel);
        gate.keypad.transform.localPosition = new Vector2(0, KeypadY);
        var keyLook = GrownUpArt.Pill(KeySize, KeySize, UiPalette.Blue);
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
                gate.slots.Add(new Vector2((column - 1) * (KeySize + KeyGap), (1 - row) * (KeySize + KeyGap)));
        for (var digit = 1; digit <= 9; digit++)
        {
            var d = digit;
            var key = SceneParts.Button(gate.keypad, d.ToString(System.Globalization.CultureInfo.InvariantCulture), keyLook,
                new Vector2(KeySize, KeySize), gate.slots[d - 1], () => gate.press(d));
            SceneParts.Label(key.gameObject, "label", d.ToString(System.Globalization.CultureInfo.InvariantCulture), 48, Vector2.Zero,
                new Vector2(KeySize - 16, KeySize - 16));
            gate.keys.Add(key.gameObject);
        }
        // On the rim at the panel's corner, as the other prompts have it, clear of every word.
        SceneParts.IconButton(panelRoot, "closeGate", Icon.Close, 80, new Vector2(GatePanelSize.X / 2 - 40, GatePanelSize.Y / 2 - 40), gate.closeGate);
        gate.gatePanel = panelRoot;
        // Hidden from the start, so a gate built on the spot can open in the same frame.
        panelRoot.SetActive(false);
        gate.dotLit = Tint(UiPalette.Green);
        // Half transparent until lit, so a script reading the automation file sees which digits counted.
        gate.dotDark = Tint(new SKColor(0xB8, 0xB8, 0xC4)) with { a = 0.5f };
        return gate;
    }

    static Color Tint(SKColor c) => new(c.Red / 255f, c.Green / 255f, c.Blue / 255f, 1);
}

public static class GrownUpsCornerBuilder
{
    static readonly SKColor Quiet = new(0xE4, 0xE6, 0xEE);
    static readonly SKColor Toggle = UiPalette.Teal, ToggleOff = UiPalette.Grey;
    static readonly Vector2 PanelSize = new(1120, 750);
    // Columns on the paper (x from -485 to 485): labels from the left edge, the switch and the
    // level, and the right-hand buttons ending at the right edge.
    const float LeftX = -470, SwitchX = -90, RightX = 340, TitleY = 258;
    static readonly Vector2 SwitchSize = new(120, 52);

    /// <summary>
    /// The grown-ups' corner of the main menu: the small grey "GrownUpsCorner" button on
    /// <paramref name="menuCanvas"/> and the corner itself, hidden, on its own canvas. That canvas is
    /// named "Canvas" because the level navigation finds its reset dialog as child 2 of "Canvas":
    /// child 0 dims the menu, child 1 is the corner's panel, child 2 the reset dialog, child 3 the
    /// photo deletion's question, child 4 the ways to play (one switch, the pointer), then the children's panel and its
    /// question. Returns the corner's component and, in <paramref name="openButton"/>, its button.
    /// </summary>
    public static GrownUpsCorner Build(GameObject menuCanvas, LevelNavigation navigation, Vector2 buttonPosition, out Button openButton)
    {
        var corner = new GameObject("GrownUpsCorner").AddComponent<GrownUpsCorner>();
        corner.navigation = navigation;
        corner.thumbnailOf = GrownUpArt.Photo;
        openButton = SceneParts.Button(menuCanvas, "OpenCorner", UiArt.IconButton(Icon.Lock, 60, UiPalette.Grey), new Vector2(60, 60),
            buttonPosition, corner.OpenCorner);

        var canvas = SceneParts.Canvas("Canvas", sortingOrder: 30);
        SceneParts.Dimmer(canvas, "dim", 0.6f);
        var panel = SceneParts.Panel(canvas, "cornerPanel", PanelSize, Vector2.Zero, UiPalette.Grey).gameObject;
        corner.resetDialog = LevelSelectionScene.BuildResetDialog(canvas, navigation);
        corner.deleteAllDialog = BuildDeleteAllDialog(canvas, corner);
        corner.waysToPlayDialog = BuildWaysToPlayDialog(canvas, corner);
        corner.profiles = ProfileManagerBuilder.Build(canvas);
        corner.privacySheet = BuildPrivacySheet(canvas, corner);
        corner.corner = canvas;

        // Everything lies on the paper, inside the rim (a tenth of the panel's height on every
        // side) with a margin; only the close button sits on the rim, in the corner.
        // Narrow enough to leave the title row's left end to its two buttons and the right to the version.
        SceneParts.Label(panel, "title", Catalogue.Get("Corner.Title"), 40, new Vector2(0, TitleY), new Vector2(400, 52));
        SceneParts.IconButton(panel, "CloseCorner", Icon.Close, 72, new Vector2(520, 335), corner.CloseCorner);
        // Beside the title: the children's houses (hidden when the game runs on a single file).
        corner.profilesButton = TitleRowButton(panel, "profiles", Catalogue.Get("Corner.Children"), UiPalette.Teal, corner.profiles.openProfiles);

        // Sound and music: a switch, then minus, the level and plus.
        (corner.soundLabel, corner.soundState, corner.soundLevel) = LevelRow(panel, Catalogue.Get("Corner.Sound"), "sound", 190,
            corner.soundOn, corner.soundDown, corner.soundUp);
        (corner.musicLabel, corner.musicState, corner.musicLevel) = LevelRow(panel, Catalogue.Get("Corner.Music"), "music", 126,
            corner.musicOn, corner.musicDown, corner.musicUp);
        corner.adsLabel = RowLabel(panel, "adsLabel", Catalogue.Get("Corner.Ads"), 62);
        corner.adsState = TextButton(panel, "personalisedAds", Catalogue.Get("Switch.No"), new Vector2(SwitchX, 62), SwitchSize, Toggle,
            corner.personalisedAds);

        // The rest of the top right: reset and the privacy policy.
        TextButton(panel, "reset", Catalogue.Get("Corner.Reset"), new Vector2(RightX, 190), new Vector2(250, 54), UiPalette.Purple, navigation.reset);
        TextButton(panel, "privacyPolicy", Catalogue.Get("Corner.Privacy"), new Vector2(RightX, 126), new Vector2(250, 54), UiPalette.Blue,
            corner.privacyPolicy);
        corner.switchOnLook = GrownUpArt.Pill(SwitchSize.X, SwitchSize.Y, Toggle);
        corner.switchOffLook = GrownUpArt.Pill(SwitchSize.X, SwitchSize.Y, ToggleOff);
        // The version and the language the texts are in sit by the title, leaving their place to the ways to play.
        corner.version = SceneParts.Label(panel, "version", Catalogue.Format("Corner.Version", ""), 18, new Vector2(RightX + 20, 266),
            new Vector2(210, 24));
        SceneParts.Label(panel, "language", Catalogue.Format("Corner.Language", Catalogue.Get("LanguageName")), 18,
            new Vector2(RightX + 20, 240), new Vector2(210, 24));
        TextButton(panel, "waysToPlay", Catalogue.Get("Corner.WaysToPlay"), new Vector2(RightX, 62), new Vector2(250, 54), UiPalette.Green, corner.waysToPlay);

        (corner.progressPath, corner.copyProgressLabel) = PathRow(panel, Catalogue.Get("Corner.ProgressFolder"), "progressPath", 2,
            "copyProgressFolder", corner.copyProgressFolder);
        (corner.photosPath, corner.copyPhotosLabel) = PathRow(panel, Catalogue.Get("Corner.PhotosFolder"), "photosPath", -52,
            "copyPhotosFolder", corner.copyPhotosFolder);

        // A kiosk's only way out for a grown-up besides Ctrl+Shift+Escape; hidden elsewhere.
        corner.quitButton = TitleRowButton(panel, "Quit", Catalogue.Get("Corner.Quit"), UiPalette.Orange, corner.quitGame);

        BuildPhotoStrip(panel, corner);
        SceneParts.MirrorForReading(panel);
        canvas.SetActive(false);
        return corner;
    }

    /// <summary>
    /// A button of the title row's left end ("Children", a kiosk's "Quit"); the corner puts the
    /// ones it shows into <see cref="GrownUpsCorner.TitleRowSlots"/> each time it opens.
    /// </summary>
    static GameObject TitleRowButton(GameObject panel, string name, string text, SKColor color, Action onClick)
    {
        var size = GrownUpsCorner.TitleRowButtonSize;
        var button = SceneParts.Button(panel, name, GrownUpArt.Pill(size.X, size.Y, color), size,
            new Vector2(GrownUpsCorner.TitleRowSlots[0], TitleY), onClick);
        SceneParts.Label(button.gameObject, "label", text, 24, Vector2.Zero, size - new Vector2(12, 8));
        return button.gameObject;
    }

    static (Text label, Text state, Text level) LevelRow(GameObject panel, string label, string name, float y, Action toggle, Action down, Action up)
    {
        var caption = RowLabel(panel, name + "Label", label, y);
        var state = TextButton(panel, name + "On", Catalogue.Get("Switch.On"), new Vector2(SwitchX, y), SwitchSize, Toggle, toggle);
        TextButton(panel, name + "Down", "-", new Vector2(10, y), new Vector2(56, 52), Quiet, down);
        var level = SceneParts.Label(panel, name + "Level", Catalogue.Percent(100), 26, new Vector2(80, y), new Vector2(80, 40));
        TextButton(panel, name + "Up", "+", new Vector2(150, y), new Vector2(56, 52), Quiet, up);
        return (caption, state, level);
    }

    static Text RowLabel(GameObject panel, string name, string text, float y)
    {
        var label = SceneParts.Label(panel, name, text, 24, new Vector2(LeftX + 155, y), new Vector2(310, 40));
        label.alignment = TextAlign.Left;
        return label;
    }

    static (Text path, Text copyLabel) PathRow(GameObject panel, string caption, string name, float y, string copyName, Action copy)
    {
        var title = SceneParts.Label(panel, name + "Caption", caption, 20, new Vector2(LeftX + 115, y), new Vector2(230, 30));
        title.alignment = TextAlign.Left;
        // A path has no spaces to wrap at: a long one shrinks, whole, within its box.
        var path = SceneParts.Label(panel, name, "", 18, new Vector2(62, y), new Vector2(570, 30));
        path.alignment = TextAlign.Left;
        var copyLabel = TextButton(panel, copyName, Catalogue.Get("Corner.Copy"), new Vector2(410, y), new Vector2(110, 46), Quiet, copy);
        return (path, copyLabel);
    }

    /// <summary>A flat button with a word on it; returns the word's text so the caller can change it.</summary>
    static Text TextButton(GameObject parent, string name, string text, Vector2 position, Vector2 size, SKColor color, Action onClick)
    {
        var button = SceneParts.Button(parent, name, GrownUpArt.Pill(size.X, size.Y, color), size, position, onClick);
        return SceneParts.Label(button.gameObject, "label", text, MathF.Min(26, size.Y * 0.48f), Vector2.Zero, new Vector2(size.X - 12, size.Y - 8));
    }

    static void BuildPhotoStrip(GameObject panel, GrownUpsCorner corner)
    {
        var strip = new GameObject("photoStrip", panel);
        strip.transform.localPosition = new Vector2(0, -160);
        var caption = SceneParts.Label(strip, "photosCaption", Catalogue.Get("Corner.Photos"), 22, new Vector2(LeftX + 165, 52), new Vector2(330, 30));
        caption.alignment = TextAlign.Left;
        corner.photoPage = SceneParts.Label(strip, "photoPage", "", 20, new Vector2(25, 52), new Vector2(220, 30));
        TextButton(strip, "deleteAllPhotos", Catalogue.Get("Corner.DeleteAll"), new Vector2(350, 52), new Vector2(230, 46), UiPalette.Red,
            corner.deleteAllPhotos);
        var size = new Vector2(corner.thumbnailWidth, corner.thumbnailHeight);
        const float gap = 24, row = -58;
        for (var i = 0; i < GrownUpsCorner.PhotosPerPage; i++)
        {
            var slotIndex = i;
            var x = (i - (GrownUpsCorner.PhotosPerPage - 1) / 2f) * (size.X + gap);
            var slot = SceneParts.Picture(strip, "photo" + (i + 1), null, size, new Vector2(x, row));
            SceneParts.IconButton(slot.gameObject, "deletePhoto" + (i + 1), Icon.Cross, 44, new Vector2(size.X / 2 - 8, size.Y / 2 - 8), () =>
                corner.deletePhoto(slotIndex));
            corner.photoSlots.Add(slot);
        }
        var arrowX = (GrownUpsCorner.PhotosPerPage / 2f) * (size.X + gap) + 16;
        // Mirrored for right-to-left readers, whose arrows point the other way.
        var (back, next) = Catalogue.IsRightToLeft ? (Icon.Next, Icon.Back) : (Icon.Back, Icon.Next);
        corner.newerArrow = SceneParts.IconButton(strip, "newerPhotos", back, 56, new Vector2(-arrowX, row), corner.newerPhotos).gameObject;
        corner.olderArrow = SceneParts.IconButton(strip, "olderPhotos", next, 56, new Vector2(arrowX, row), corner.olderPhotos).gameObject;
        corner.noPhotos = SceneParts.Label(strip, "noPhotos", Catalogue.Get("Corner.NoPhotos"), 24, new Vector2(0, row), new Vector2(700, 40)).gameObject;
    }

    /// <summary>
    /// "WaysToPlay": playing with one switch and its step time, and hiding the pointer on a touch
    /// screen, each written to the store the moment it changes.
    /// </summary>
    static GameObject BuildWaysToPlayDialog(GameObject canvas, GrownUpsCorner corner)
    {
        var dialog = new GameObject("WaysToPlay", canvas);
        SceneParts.Dimmer(dialog, "dim");
        var panel = SceneParts.Panel(dialog, "panel", new Vector2(900, 560), Vector2.Zero, UiPalette.Green).gameObject;
        SceneParts.Label(panel, "title", Catalogue.Get("Corner.WaysToPlay"), 40, new Vector2(0, 170), new Vector2(500, 52));
        // On the rim at the panel's corner, as the gate's close button.
        SceneParts.IconButton(dialog, "closeWaysToPlay", Icon.Close, 72, new Vector2(400, 243), corner.closeWaysToPlay);
        const float labelX = -340, switchX = 90;
        void Label(string name, string text, float y, float width = 330)
        {
            var label = SceneParts.Label(panel, name, text, 24, new Vector2(labelX + width / 2 - 20, y), new Vector2(width, 40));
            label.alignment = TextAlign.Left;
        }
        Label("oneSwitchLabel", Catalogue.Get("WaysToPlay.OneSwitch"), 80);
        corner.oneSwitchState = TextButton(panel, "oneSwitch", Catalogue.Get("Switch.Off"), new Vector2(switchX, 80), SwitchSize, Toggle, corner.oneSwitch);
        Label("oneSwitchStepLabel", Catalogue.Get("WaysToPlay.Step"), 10);
        TextButton(panel, "oneSwitchFaster", "-", new Vector2(switchX - 20, 10), new Vector2(56, 52), Quiet, corner.oneSwitchFaster);
        corner.oneSwitchStep = SceneParts.Label(panel, "oneSwitchStep", GrownUpsCorner.StepText(Settings.GameSettings.DefaultScanStep), 26,
            new Vector2(switchX + 55, 10), new Vector2(90, 40));
        TextButton(panel, "oneSwitchSlower", "+", new Vector2(switchX + 130, 10), new Vector2(56, 52), Quiet, corner.oneSwitchSlower);
        var hint = SceneParts.Label(panel, "oneSwitchHint", Catalogue.Get("WaysToPlay.Hint"), 18,
            new Vector2(0, -45), new Vector2(720, 30));
        hint.alignment = TextAlign.Center;
        Label("hideCursorLabel", Catalogue.Get("WaysToPlay.HideCursor"), -110, 380);
        corner.hideCursorState = TextButton(panel, "hideCursor", Catalogue.Get("Switch.No"), new Vector2(switchX, -110), SwitchSize, Toggle, corner.hideCursor);
        // Gentle games: a switch whose word says what it switches.
        corner.gentleState = TextButton(panel, "gentleGames", Catalogue.Get("Corner.GentleOff"), new Vector2(-60, -180), new Vector2(330, 54),
            Toggle, corner.gentleGames);
        corner.gentleOnLook = GrownUpArt.Pill(330, 54, Toggle);
        corner.gentleOffLook = GrownUpArt.Pill(330, 54, ToggleOff);
        SceneParts.MirrorForReading(panel);
        dialog.SetActive(false);
        return dialog;
    }

    /// <summary>The policy on a page of its own: the text a few lines at a time, with arrows to scroll it and a close button.</summary>
    static GameObject BuildPrivacySheet(GameObject canvas, GrownUpsCorner corner)
    {
        var sheet = new GameObject("privacySheet", canvas);
        SceneParts.Dimmer(sheet, "dim", 0.7f);
        SceneParts.Picture(sheet, "page", UiArt.PrivacyPage(1000, 700), new Vector2(1000, 700), Vector2.Zero).raycastTarget = true;
        SceneParts.Label(sheet, "title", PrivacyNotice.Title, 48, new Vector2(0, 270), new Vector2(800, 64));
        var scroll = sheet.AddComponent<ScrollingText>();
        scroll.text = SceneParts.Label(sheet, "policyText", "", 26, new Vector2(-20, -10), new Vector2(820, 380));
        scroll.up = SceneParts.IconButton(sheet, "policyUp", Icon.Up, 72, new Vector2(430, 120), scroll.scrollUp).gameObject;
        scroll.down = SceneParts.IconButton(sheet, "policyDown", Icon.Down, 72, new Vector2(430, -140), scroll.scrollDown).gameObject;
        corner.policyText = scroll;
        SceneParts.IconButton(sheet, "closePrivacy", Icon.Close, 96, new Vector2(450, 300), corner.closePrivacy);
        sheet.SetActive(false);
        return sheet;
    }

    static GameObject BuildDeleteAllDialog(GameObject canvas, GrownUpsCorner corner)
    {
        var dialog = new GameObject("DeleteAllPhotos", canvas);
        SceneParts.Dimmer(dialog, "dim");
        var panel = SceneParts.Panel(dialog, "panel", new Vector2(620, 360), Vector2.Zero, UiPalette.Red);
        SceneParts.Label(panel.gameObject, "question", Catalogue.Get("Corner.DeleteAllQuestion"), 44, new Vector2(0, 70), new Vector2(520, 64));
        SceneParts.IconButton(panel.gameObject, "deleteAllYes", Icon.Check, 130, new Vector2(-130, -70), corner.deleteAllYes);
        SceneParts.IconButton(panel.gameObject, "deleteAllNo", Icon.Cross, 130, new Vector2(130, -70), corner.deleteAllNo);
        SceneParts.MirrorForReading(panel.gameObject);
        return dialog;
    }
}
