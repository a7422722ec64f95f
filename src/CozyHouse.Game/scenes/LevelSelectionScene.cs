using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Ads;
using CozyHouse.Game.Art.Ui;
using CozyHouse.Game.Rooms;
using CozyHouse.Game.Shell;
using CozyHouse.Game.Art.Looks;
using CozyHouse.Game.Texts;

namespace CozyHouse.Game.Scenes;

/// <summary>
/// "Level Selection": a card per room in three rows, home and reset in the top corners, and the
/// reset dialog. "Canvas" has exactly three children — the background, everything else, and the
/// reset dialog as child 2 — so the dialog draws over (and takes the touches of) the whole screen.
/// </summary>
public static class LevelSelectionScene
{
    public const string Name = "Level Selection";

    static readonly Vector2 CardSize = new(236, 152);
    const float CardGapX = 34, CardGapY = 26, TopRowY = 178;
    const float TopBarY = 318;

    public static void Build(Scene scene)
    {
        SceneParts.Camera(Color.FromHex(0xCDEBFF));
        SceneParts.SoundRig();
        AdsParts.Manager();
        new GameObject("GoBackToMain").AddComponent<GoBackToMain>();
        var navigation = new GameObject("LevelNavigation").AddComponent<LevelNavigation>();
        navigation.gameObject.AddComponent<LoadingScreenAhead>();

        var canvas = SceneParts.Canvas();
        SceneParts.Background(canvas, "background", UiArt.LevelSelectBackground(SceneParts.CanvasSize.X, SceneParts.CanvasSize.Y),
            UiArt.LevelSelectBackgroundBands(SceneParts.CanvasSize.X, SceneParts.CanvasSize.Y));
        var menu = new GameObject("Menu", canvas);
        var cards = BuildRoomCards(menu, navigation);
        SceneParts.HomeButton(menu, new Vector2(-500, TopBarY), 104);
        SceneParts.Label(menu, "heading", Catalogue.Get("LevelSelection.Title"), 56, new Vector2(0, TopBarY), new Vector2(560, 80));
        SceneParts.IconButton(menu, "reset", Icon.Reset, 104, new Vector2(500, TopBarY), navigation.reset);
        SceneParts.IconButton(menu, "nextbutton", Icon.Next, 104, new Vector2(500, -318), navigation.nextbutton);
        // After every other control of the menu, so its popup covers them all.
        AddRewardedOffer(cards[RewardedRoom], menu);
        BuildResetDialog(canvas, navigation);
        ParentalGateBuilder.Build();
    }

    /// <summary>
    /// Locks the room button <see cref="RewardedRoom"/> behind a rewarded video. The offer takes the
    /// navigation listener off the button: once unlocked it goes to its room through its own
    /// <see cref="GoToNextSceneDirect"/>. Its popup lies on <paramref name="menu"/>, over the
    /// level selection's controls and under the reset dialog.
    /// </summary>
    static void AddRewardedOffer(Button roomButton, GameObject menu) =>
        AdsParts.RewardedOffer(roomButton, menu, RoomCatalogue.Rooms.Single(r => r.CardHandler == roomButton.name).SceneNumber);

    /// <summary>The room button that carries the rewarded-video offer.</summary>
    public const string RewardedRoom = "terrace";

    /// <summary>The room cards in level-selection order, wired to their handlers and to b1 … b11; returns them by handler.</summary>
    static Dictionary<string, Button> BuildRoomCards(GameObject menu, LevelNavigation navigation)
    {
        var cards = new Dictionary<string, Button>(StringComparer.Ordinal);
        var rooms = new GameObject("Rooms", menu);
        var order = RoomCatalogue.Rooms.OrderBy(r => r.CardPosition).ToArray();
        for (var i = 0; i < order.Length; i++)
        {
            var room = order[i];
            var row = i / 4;
            var inRow = Math.Min(4, order.Length - row * 4);
            var column = i % 4;
            var x = (column - (inRow - 1) / 2f) * (CardSize.X + CardGapX);
            var y = TopRowY - row * (CardSize.Y + CardGapY);
            var button = SceneParts.Button(rooms, room.CardHandler, UiArt.RoomThumbnail(room.SceneName, RoomLooks.Of(room).Card, CardSize.X, CardSize.Y),
                CardSize, new Vector2(x, y), navigation.CardHandler(room));
            navigation.RoomButtonField(room.CardButton) = button.gameObject;
            cards[room.CardHandler] = button;
        }
        return cards;
    }

    /// <summary>The reset dialog (child 2 of "Canvas", hidden): a dimming layer and a panel with tick and cross.</summary>
    internal static GameObject BuildResetDialog(GameObject canvas, LevelNavigation navigation)
    {
        var dialog = new GameObject("ResetDialog", canvas);
        SceneParts.Dimmer(dialog, "dim");
        var panel = SceneParts.Panel(dialog, "panel", new Vector2(620, 420), Vector2.Zero, UiPalette.Purple);
        // Kept to the panel's paper, clear of its rim.
        SceneParts.Picture(panel.gameObject, "icon", UiArt.IconButton(Icon.Reset, 100), new Vector2(100, 100), new Vector2(0, 110));
        SceneParts.Label(panel.gameObject, "question", Catalogue.Get("Reset.Question"), 42, new Vector2(0, 22), new Vector2(530, 64));
        SceneParts.IconButton(panel.gameObject, "tick", Icon.Check, 124, new Vector2(-120, -98), navigation.tick);
        SceneParts.IconButton(panel.gameObject, "cross", Icon.Cross, 124, new Vector2(120, -98), navigation.cross);
        SceneParts.MirrorForReading(panel.gameObject);
        dialog.SetActive(false);
        return dialog;
    }

}
