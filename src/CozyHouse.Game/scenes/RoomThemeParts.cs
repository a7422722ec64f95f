using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Art.Looks;
using CozyHouse.Game.Art.Ui;
using CozyHouse.Game.Rooms;

namespace CozyHouse.Game.Scenes;

/// <summary>
/// The themes of a built room: for each of the four, a root "themeLook1" … "themeLook4" under the
/// room holding its pieces, shaped by the room's anchors and kept clear of every item's tap area
/// as the scene has it; and in each mini-game popup the button that puts its theme on or off.
/// </summary>
public static class RoomThemeParts
{
    /// <summary>Over every item of the room (front row 30–34), under the sparkles.</summary>
    public const int PieceOrder = 40;
    const float ButtonSize = 140f;
    static readonly Vector2 PlayAlone = new(0, -150), PlayBesideTheme = new(-110, -150), ThemeButtonAt = new(110, -150);

    public static void AddPieces<TRoom>(TRoom controller, string scene, RoomLook content, GameObject roomRoot,
        IReadOnlyDictionary<string, GameObject> objects) where TRoom : RoomController<TRoom>, new()
    {
        var tapAreas = new List<Rect>();
        foreach (var p in content.Layout)
        {
            if (RoomThemeDesign.IsSurface(p) || !objects.TryGetValue(p.Name, out var obj)) continue;
            if (obj.GetComponent<BoxCollider2D>() is { } collider) tapAreas.Add(collider.bounds);
        }
        var pieces = RoomThemeDesign.Fit(ThemeAnchors.Of(content), RoomThemeDesign.KeptClear(tapAreas));
        for (var n = 1; n <= 4; n++)
        {
            var root = new GameObject("themeLook" + n, roomRoot);
            foreach (var piece in pieces)
            {
                var obj = new GameObject($"{piece.Slot.ToString().ToLowerInvariant()} {piece.Index}", root);
                obj.transform.localPosition = piece.Box.center;
                var sprite = obj.AddComponent<SpriteRenderer>();
                sprite.sprite = RoomArt.Picture($"room/{scene}/theme{n}/{piece.Index}", RoomThemeArt.Paint(n, piece.Slot, piece.Index),
                    piece.Box.width, piece.Box.height);
                sprite.sortingOrder = PieceOrder;
            }
            root.SetActive(false);
            controller.themes[n - 1] = root;
        }
    }

    /// <summary>Popup <paramref name="n"/>'s theme button "theme<paramref name="n"/>": child 0 puts the theme on, child 1 takes it off.</summary>
    public static void AddButton<TRoom>(TRoom controller, GameObject popup, int n) where TRoom : RoomController<TRoom>, new()
    {
        var button = SceneParts.Button(popup, "theme" + n, null, new Vector2(ButtonSize, ButtonSize), ThemeButtonAt, controller.ThemeHandler(n));
        button.GetComponent<Image>()!.color = Color.clear;
        foreach (var (name, icon) in new[] { ("putOn", Icon.Star), ("takeOff", Icon.Reset) })
        {
            var look = new GameObject(name, button.gameObject).AddComponent<Image>();
            look.sprite = UiArt.IconButton(icon, ButtonSize);
            look.size = new Vector2(ButtonSize, ButtonSize);
            look.raycastTarget = false;
        }
        button.gameObject.SetActive(false);
        controller.themeButtons[n - 1] = button.gameObject;
        controller.playAlone = PlayAlone;
        controller.playBesideTheme = PlayBesideTheme;
    }
}
