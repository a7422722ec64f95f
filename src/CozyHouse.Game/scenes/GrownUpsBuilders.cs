using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Art.Ui;
using SkiaSharp;
using CozyHouse.Game.Shell;
using CozyHouse.Game.Gate;

using CozyHouse.Game.Ads;
using CozyHouse.Game.Texts;

namespace CozyHouse.Game.Scenes;

// The grown-ups' pieces as scene objects: each builder creates its objects in the scene being
// built, names them after the handlers they call and wires the component.

public static class ParentalGateBuilder
{
    /// <summary>Dots of the ring round the pad.</summary>
    public const int RingDots = 30;
    const float RingRadius = 128f, PadSize = 180f;

    /// <summary>
    /// "ParentalGate" on its own canvas above every prompt: hidden until asked, then a dimmed
    /// screen with the panel, the pad "holdButton" in a ring of dots and the close button "closeGate".
    /// </summary>
    public static ParentalGate Build()
    {
        var canvas = SceneParts.Canvas("ParentalGateCanvas", sortingOrder: 50);
        var gate = canvas.AddComponent<ParentalGate>();
        var panelRoot = new GameObject("gatePanel", canvas);
        SceneParts.Dimmer(panelRoot, "dim", 0.7f);
        var panel = SceneParts.Panel(panelRoot, "panel", new Vector2(720, 600), Vector2.Zero, UiPalette.Grey).gameObject;
        SceneParts.Label(panel, "title", "For grown-ups", 40, new Vector2(0, 210), new Vector2(400, 50));
        // Narrow enough to wrap onto two lines with "(3 seconds)" kept together, wide enough not to shrink.
        SceneParts.Label(panel, "instruction", "Press and hold the button until the ring is full (3 seconds).", 22,
            new Vector2(0, 150), new Vector2(470, 60));
        var dot = GrownUpArt.Dot(26);
        for (var i = 0; i < RingDots; i++)
        {
            // Clockwise from the top, like a clock's hand.
            var angle = MathF.PI / 2 - i * 2 * MathF.PI / RingDots;
            var image = SceneParts.Picture(panel, "ringDot" + (i + 1), dot, new Vector2(26, 26),
                new Vector2(MathF.Cos(angle) * RingRadius, MathF.Sin(angle) * RingRadius - 30));
            gate.ring.Add(image);
        }
        var pad = SceneParts.IconButton(panel, "holdButton", Icon.Lock, PadSize, new Vector2(0, -30), null);
        // On the rim at the panel's corner, as the other prompts have it, clear of every word.
        SceneParts.IconButton(panelRoot, "closeGate", Icon.Close, 80, new Vector2(320, 260), gate.closeGate);
        gate.gatePanel = panelRoot;
        // Hidden from the start, so a gate built on the spot can open in the same frame.
        panelRoot.SetActive(false);
        gate.holdButton = pad.gameObject;
        gate.dotLit = Tint(UiPalette.Green);
        gate.dotDark = Tint(new SKColor(0xD8, 0xD8, 0xE0));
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
    const float LeftX = -470, SwitchX = -90, RightX = 340;
    static readonly Vector2 SwitchSize = new(120, 52);

    /// <summary>
    /// The grown-ups' corner of the main menu: the small grey "GrownUpsCorner" button on
    /// <paramref name="menuCanvas"/> and the corner itself, hidden, on its own canvas. That canvas is
    /// named "Canvas" because the level navigation finds its reset dialog as child 2 of "Canvas":
    /// child 0 dims the menu, child 1 is the corner's panel, child 2 the reset dialog, child 3 the
    /// photo deletion's question. Returns the corner's component and, in <paramref name="openButton"/>, its button.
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
        corner.privacySheet = BuildPrivacySheet(canvas, corner);
        corner.corner = canvas;

        // Everything lies on the paper, inside the rim (a tenth of the panel's height on every
        // side) with a margin; only the close button sits on the rim, in the corner.
        SceneParts.Label(panel, "title", "Grown-ups' corner", 40, new Vector2(0, 258), new Vector2(600, 52));
        SceneParts.IconButton(panel, "CloseCorner", Icon.Close, 72, new Vector2(520, 335), corner.CloseCorner);

        // Sound and music: a switch, then minus, the level and plus.
        (corner.soundState, corner.soundLevel) = LevelRow(panel, "Sound effects", "sound", 190, corner.soundOn, corner.soundDown, corner.soundUp);
        (corner.musicState, corner.musicLevel) = LevelRow(panel, "Music", "music", 126, corner.musicOn, corner.musicDown, corner.musicUp);
        RowLabel(panel, "adsLabel", "Ads chosen for the player", 62);
        corner.adsState = TextButton(panel, "personalisedAds", "No", new Vector2(SwitchX, 62), SwitchSize, Toggle, corner.personalisedAds);

        // The rest of the top right: reset and the privacy policy.
        TextButton(panel, "reset", "Reset progress", new Vector2(RightX, 190), new Vector2(250, 54), UiPalette.Purple, navigation.reset);
        TextButton(panel, "privacyPolicy", "Privacy policy", new Vector2(RightX, 126), new Vector2(250, 54), UiPalette.Blue, corner.privacyPolicy);
        corner.switchOnLook = GrownUpArt.Pill(SwitchSize.X, SwitchSize.Y, Toggle);
        corner.switchOffLook = GrownUpArt.Pill(SwitchSize.X, SwitchSize.Y, ToggleOff);
        // Gentle mode takes the version's old place: a switch whose word says what it switches.
        corner.gentleState = TextButton(panel, "gentleGames", Catalogue.Get("GentleGamesOff"), new Vector2(RightX, 62), new Vector2(250, 54),
            Toggle, corner.gentleGames);
        corner.gentleOnLook = GrownUpArt.Pill(250, 54, Toggle);
        corner.gentleOffLook = GrownUpArt.Pill(250, 54, ToggleOff);
        corner.version = SceneParts.Label(panel, "version", "Version", 20, new Vector2(RightX, 258), new Vector2(250, 30));

        (corner.progressPath, corner.copyProgressLabel) = PathRow(panel, "Progress is kept in", "progressPath", 2, "copyProgressFolder", corner.copyProgressFolder);
        (corner.photosPath, corner.copyPhotosLabel) = PathRow(panel, "Photos are kept in", "photosPath", -52, "copyPhotosFolder", corner.copyPhotosFolder);

        BuildPhotoStrip(panel, corner);
        canvas.SetActive(false);
        return corner;
    }

    static (Text state, Text level) LevelRow(GameObject panel, string label, string name, float y, Action toggle, Action down, Action up)
    {
        RowLabel(panel, name + "Label", label, y);
        var state = TextButton(panel, name + "On", "On", new Vector2(SwitchX, y), SwitchSize, Toggle, toggle);
        TextButton(panel, name + "Down", "-", new Vector2(10, y), new Vector2(56, 52), Quiet, down);
        var level = SceneParts.Label(panel, name + "Level", "100%", 26, new Vector2(80, y), new Vector2(80, 40));
        TextButton(panel, name + "Up", "+", new Vector2(150, y), new Vector2(56, 52), Quiet, up);
        return (state, level);
    }

    static void RowLabel(GameObject panel, string name, string text, float y)
    {
        var label = SceneParts.Label(panel, name, text, 24, new Vector2(LeftX + 155, y), new Vector2(310, 40));
        label.alignment = TextAlign.Left;
    }

    static (Text path, Text copyLabel) PathRow(GameObject panel, string caption, string name, float y, string copyName, Action copy)
    {
        var title = SceneParts.Label(panel, name + "Caption", caption, 20, new Vector2(LeftX + 115, y), new Vector2(230, 30));
        title.alignment = TextAlign.Left;
        // A path has no spaces to wrap at: a long one shrinks, whole, within its box.
        var path = SceneParts.Label(panel, name, "", 18, new Vector2(62, y), new Vector2(570, 30));
        path.alignment = TextAlign.Left;
        var copyLabel = TextButton(panel, copyName, Catalogue.Get("Copy"), new Vector2(410, y), new Vector2(110, 46), Quiet, copy);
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
        var caption = SceneParts.Label(strip, "photosCaption", "Photos of the rooms (newest first)", 22, new Vector2(LeftX + 165, 52), new Vector2(330, 30));
        caption.alignment = TextAlign.Left;
        corner.photoPage = SceneParts.Label(strip, "photoPage", "", 20, new Vector2(25, 52), new Vector2(220, 30));
        TextButton(strip, "deleteAllPhotos", "Delete all photos", new Vector2(350, 52), new Vector2(230, 46), UiPalette.Red, corner.deleteAllPhotos);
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
        corner.newerArrow = SceneParts.IconButton(strip, "newerPhotos", Icon.Back, 56, new Vector2(-arrowX, row), corner.newerPhotos).gameObject;
        corner.olderArrow = SceneParts.IconButton(strip, "olderPhotos", Icon.Next, 56, new Vector2(arrowX, row), corner.olderPhotos).gameObject;
        corner.noPhotos = SceneParts.Label(strip, "noPhotos", "No photos yet: tap the camera in a room.", 24, new Vector2(0, row),
            new Vector2(700, 40)).gameObject;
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
        SceneParts.Label(panel.gameObject, "question", "Delete every photo?", 44, new Vector2(0, 70), new Vector2(520, 64));
        SceneParts.IconButton(panel.gameObject, "deleteAllYes", Icon.Check, 130, new Vector2(-130, -70), corner.deleteAllYes);
        SceneParts.IconButton(panel.gameObject, "deleteAllNo", Icon.Cross, 130, new Vector2(130, -70), corner.deleteAllNo);
        return dialog;
    }
}
