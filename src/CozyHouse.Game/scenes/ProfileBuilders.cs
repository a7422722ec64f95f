using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Art.Ui;
using CozyHouse.Game.Profiles;

using CozyHouse.Game.Shell;
using CozyHouse.Game.Texts;

namespace CozyHouse.Game.Scenes;

public static class ProfilePickerBuilder
{
    /// <summary>
    /// The picker over the main menu: "whoPlays" (the picture of the child playing) at the top left
    /// of <paramref name="menuCanvas"/>, and on a canvas of its own under the prompts, the
    /// "profilePicker" screen with a tile per child, "pick1" to "pick6".
    /// </summary>
    public static ProfilePicker Build(GameObject menuCanvas)
    {
        var picker = new GameObject("ProfilePicker").AddComponent<ProfilePicker>();
        picker.paint = ProfilePictures.Picture;
        picker.whoPlays = SceneParts.Button(menuCanvas, "whoPlays", null, new Vector2(picker.badgeSize, picker.badgeSize), new Vector2(-510, 310),
            picker.showPicker);
        picker.whoPlays.gameObject.SetActive(false);

        var canvas = SceneParts.Canvas("ProfilePickerCanvas", sortingOrder: 15);
        var screen = new GameObject("profilePicker", canvas);
        // The menu's own sky behind the tiles, so the picker is a calm screen of its own that takes every touch.
        var sky = SceneParts.Background(screen, "background", UiArt.MenuBackground(SceneParts.CanvasSize.X, SceneParts.CanvasSize.Y));
        sky.raycastTarget = true;
        sky.coversBands = true;
        for (var i = 0; i < Household.MaxProfiles; i++)
        {
            var slot = i;
            picker.tiles.Add(SceneParts.Button(screen, "pick" + (i + 1), null, new Vector2(picker.tileSize, picker.tileSize), Vector2.Zero, () =>
                picker.pick(slot)));
        }
        picker.picker = screen;
        screen.SetActive(false);
        return picker;
    }
}

public static class ProfileManagerBuilder
{
    // The corner's own size, so the panel covers it whole, its close button over the corner's.
    static readonly Vector2 PanelSize = new(1120, 750);
    const float FirstRowY = 196, RowStep = 64;

    /// <summary>
    /// The children's panel on the corner's <paramref name="cornerCanvas"/>, added after its other
    /// children (the reset dialog stays child 2): "ProfilesPanel" with a row per child
    /// ("profileRow1" …: "profilePicture", "profileLabel", "renameProfile", "resetProfile",
    /// "removeProfile"), the row that adds a child ("addAnimal" + animal, "addColour" + colour,
    /// "addPreview", "addProfile") and "closeProfiles"; then "ProfileQuestion" ("questionYes", "questionNo").
    /// </summary>
    public static ProfileManager Build(GameObject cornerCanvas)
    {
        var manager = new GameObject("ProfileManager").AddComponent<ProfileManager>();
        manager.paint = ProfilePictures.Picture;
        var root = new GameObject("ProfilesPanel", cornerCanvas);
        SceneParts.Dimmer(root, "dim", 0.5f);
        var panel = SceneParts.Panel(root, "profilesPaper", PanelSize, Vector2.Zero, UiPalette.Grey).gameObject;
        SceneParts.Label(panel, "title", Catalogue.Get("Profiles.Title"), 40, new Vector2(0, 258), new Vector2(600, 52));
        SceneParts.IconButton(panel, "closeProfiles", Icon.Close, 72, new Vector2(520, 335), manager.closeProfiles);

        for (var i = 0; i < Household.MaxProfiles; i++)
        {
            var row = i;
            var rowObject = new GameObject("profileRow" + (i + 1), panel);
            rowObject.transform.localPosition = new Vector2(0, FirstRowY - i * RowStep);
            manager.rowPictures.Add(SceneParts.Picture(rowObject, "profilePicture", null,
                new Vector2(manager.rowPictureSize, manager.rowPictureSize), new Vector2(-400, 0)));
            var label = SceneParts.Label(rowObject, "profileLabel", "", 24, new Vector2(-190, 8), new Vector2(320, 34));
            label.alignment = TextAlign.Left;
            manager.rowLabels.Add(label);
            var mark = SceneParts.Label(rowObject, "playingNow", Catalogue.Get("Profiles.PlayingNow"), 16, new Vector2(-190, -18),
                new Vector2(320, 22), Engine.Graphics.Color.FromHex(0x2E8B57));
            mark.alignment = TextAlign.Left;
            mark.gameObject.SetActive(false);
            manager.playingMarks.Add(mark);
            PillButton(rowObject, "renameProfile", Catalogue.Get("Profiles.Rename"), new Vector2(40, 0), new Vector2(130, 48), UiPalette.Blue, () =>
                manager.renameProfile(row));
            PillButton(rowObject, "resetProfile", Catalogue.Get("Profiles.Empty"), new Vector2(200, 0), new Vector2(170, 48), UiPalette.Purple, () =>
                manager.resetProfile(row));
            PillButton(rowObject, "removeProfile", Catalogue.Get("Profiles.Remove"), new Vector2(365, 0), new Vector2(140, 48), UiPalette.Red, () =>
                manager.removeProfile(row));
            manager.rows.Add(rowObject);
        }
        manager.renameHint = SceneParts.Label(panel, "renameHint", Catalogue.Get("Profiles.RenameHint"), 20, new Vector2(0, -150), new Vector2(700, 30));

        var caption = SceneParts.Label(panel, "addCaption", Catalogue.Get("Profiles.AddCaption"), 22, new Vector2(-230, -188), new Vector2(420, 30));
        caption.alignment = TextAlign.Left;
        var animals = Enum.GetValues<Animal>();
        for (var i = 0; i < animals.Length; i++)
        {
            var animal = animals[i];
            SceneParts.Button(panel, "addAnimal" + animal, ProfilePictures.Picture(animal, ProfileColour.Yellow, 64), new Vector2(64, 64),
                new Vector2(-400 + i * 72, -240), () => manager.chooseAnimal(animal));
        }
        var colours = Enum.GetValues<ProfileColour>();
        for (var i = 0; i < colours.Length; i++)
        {
            var colour = colours[i];
            SceneParts.Button(panel, "addColour" + colour, GrownUpArt.Pill(44, 44, ProfilePictures.Of(colour)), new Vector2(44, 44),
                new Vector2(20 + i * 48, -240), () => manager.chooseColour(colour));
        }
        manager.addPreview = SceneParts.Picture(panel, "addPreview", null, new Vector2(manager.previewSize, manager.previewSize), new Vector2(322, -228));
        manager.addButton = PillButton(panel, "addProfile", Catalogue.Get("Profiles.Add"), new Vector2(420, -228), new Vector2(110, 52),
            UiPalette.Green, manager.addProfile);
        SceneParts.MirrorForReading(panel);
        manager.panel = root;
        root.SetActive(false);

        manager.question = new GameObject("ProfileQuestion", cornerCanvas);
        SceneParts.Dimmer(manager.question, "dim");
        var box = SceneParts.Panel(manager.question, "panel", new Vector2(720, 380), Vector2.Zero, UiPalette.Red).gameObject;
        manager.questionText = SceneParts.Label(box, "question", "", 30, new Vector2(0, 70), new Vector2(560, 90));
        SceneParts.IconButton(box, "questionYes", Icon.Check, 120, new Vector2(-130, -70), manager.questionYes);
        SceneParts.IconButton(box, "questionNo", Icon.Cross, 120, new Vector2(130, -70), manager.questionNo);
        SceneParts.MirrorForReading(box);
        manager.question.SetActive(false);
        return manager;
    }

    static Button PillButton(GameObject parent, string name, string text, Vector2 position, Vector2 size, SkiaSharp.SKColor color, Action onClick)
    {
        var button = SceneParts.Button(parent, name, GrownUpArt.Pill(size.X, size.Y, color), size, position, onClick);
        SceneParts.Label(button.gameObject, "label", text, MathF.Min(24, size.Y * 0.46f), Vector2.Zero, new Vector2(size.X - 12, size.Y - 8));
        return button;
    }
}
