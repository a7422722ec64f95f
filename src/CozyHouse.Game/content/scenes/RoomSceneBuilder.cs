using System.Numerics;
using System.Reflection;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Ads;
using CozyHouse.Game.Content.Art;
using CozyHouse.Game.Content.Art.Rooms;
using CozyHouse.Game.Content.Art.Ui;
using CozyHouse.Game.Rooms;
using CozyHouse.Game.Shell;
using CozyHouse.Game.Taps;

namespace CozyHouse.Game.Content.Scenes;

/// <summary>
/// Builds any decorating room from its layout, its room controller and its tap handler. The
/// wiring follows from the data: a tap entry's target bar names the controller item whose
/// object is the tapped placement; every bar gets one button per variant, named after and
/// bound to its handler; toggle objects get their second look as child 0.
/// </summary>
public static class RoomSceneBuilder
{
    const float BarWidth = 170f;
    const float BarHeight = 560f;
    const float VariantButtonSize = 128f;
    const float TopRowY = 340f;
    /// <summary>Items wider (or taller) than this show a round close-up on their buttons.</summary>
    const float WideItemAspect = 2.1f;
    /// <summary>The close-up fills the button's white well.</summary>
    const float SwatchSize = 88f;

    public static void Build<TRoom, TTap>(string room, IReadOnlyList<Placement> layout)
        where TRoom : RoomController<TRoom>, new()
        where TTap : ObjectTapHandler<TTap>, new()
    {
        SceneParts.Camera(Color.FromHex(0xFFF4E0));
        SceneParts.SoundRig();
        // A run started in a room (--scene) still gets its ads; otherwise this copy removes itself.
        MobAdsNetwork.BuildManager();
        new GameObject("GoBackToMain").AddComponent<GoBackToMain>();

        var controller = new GameObject(typeof(TRoom).Name).AddComponent<TRoom>();
        var table = new TTap().TapTable;
        // The room comes first among the roots, so a name shared by a room object and a
        // variant button ("light2" in the Dining Hall) finds the room object.
        var (tappable, placements) = BuildRoom(controller, table, layout, room);
        var canvas = SceneParts.Canvas();
        var bars = BuildBars(controller, canvas, placements);
        AddTapHandlers<TTap>(tappable, bars);
        BuildStyleRow(controller, canvas);
        BuildPopups(controller, canvas);
        SceneParts.IconButton(canvas, "exitBar", Icon.Hide, 84, new Vector2(540, TopRowY), controller.exitBar);
        SceneParts.HomeButton(canvas, new Vector2(-530, TopRowY), 84);
    }

    /// <summary>
    /// The backdrop, then every placement: an item object with its variant children (and its
    /// buttons on its bar), or a toggle object with its second look as child 0 at alpha 0.
    /// Returns the objects the tap table names and the placement of each controller item.
    /// </summary>
    static (List<GameObject> tappable, Dictionary<string, Placement> itemPlacements) BuildRoom<TRoom, TTap>(
        TRoom controller, TapData<TTap> table, IReadOnlyList<Placement> layout, string room)
        where TRoom : RoomController<TRoom>, new()
    {
        var roomRoot = new GameObject("Room");
        var backdrop = new GameObject("backdrop", roomRoot).AddComponent<SpriteRenderer>();
        backdrop.sprite = RoomArt.Backdrop(room, 15, 10);
        backdrop.sortingOrder = RoomLayouts.BackdropOrder;

        var tappable = new List<GameObject>();
        var itemPlacements = new Dictionary<string, Placement>(StringComparer.Ordinal);
        foreach (var p in layout)
        {
            var obj = new GameObject(p.Name, roomRoot);
            obj.transform.localPosition = new Vector2(p.X, p.Y);
            Sprite(obj, p, 0);
            var entries = table.Entries.Where(e => e.ObjectName == p.Name).ToList();
            if (entries.Count > 0)
            {
                obj.AddComponent<BoxCollider2D>().size = new Vector2(p.Width, p.Height);
                tappable.Add(obj);
            }
            var barName = entries.OfType<BarSwitch<TTap>>().FirstOrDefault()?.TargetField;
            var item = controller.Items.FirstOrDefault(i => i.BarField == barName);
            if (item != null)
            {
                SetField(controller, item.ItemField, obj);
                for (var k = 1; k <= item.Variants; k++)
                    Sprite(new GameObject($"{p.Name} look {k}", obj), p, k).gameObject.SetActive(false);
                itemPlacements[item.ItemField] = p;
            }
            else if (entries.OfType<DirectToggle<TTap>>().Any())
            {
                var second = Sprite(new GameObject($"{p.Name} look 1", obj), p, 1);
                second.color = second.color.WithAlpha(0);
            }
        }
        return (tappable, itemPlacements);
    }

    static SpriteRenderer Sprite(GameObject obj, Placement p, int look)
    {
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.sprite = RoomArt.Item(p.Kind, look, p.Width, p.Height);
        renderer.sortingOrder = p.Order;
        return renderer;
    }

    /// <summary>One bar per item, in declaration order, hidden off the right edge, with the item's variant buttons.</summary>
    static Dictionary<string, GameObject> BuildBars<TRoom>(TRoom controller, GameObject canvas, Dictionary<string, Placement> placements)
        where TRoom : RoomController<TRoom>, new()
    {
        var bars = new Dictionary<string, GameObject>(StringComparer.Ordinal);
        var barsRoot = new GameObject("DecorBars", canvas);
        foreach (var item in controller.Items)
        {
            var bar = new GameObject(item.BarField, barsRoot);
            bar.transform.localPosition = new Vector2(DecorBar.HiddenX, -40);
            var panel = bar.AddComponent<Image>();
            panel.sprite = UiArt.DecorBar(BarWidth, BarHeight);
            panel.size = new Vector2(BarWidth, BarHeight);
            panel.pivot = new Vector2(0, 0.5f);
            SetField(controller, item.BarField, bar);
            bars[item.BarField] = bar;
            if (placements.TryGetValue(item.ItemField, out var placement)) AddVariantButtons(controller, bar, item, placement);
        }
        return bars;
    }

    /// <summary>A round button per variant, named after its handler, showing a picture of that variant.</summary>
    static void AddVariantButtons<TRoom>(TRoom controller, GameObject bar, RoomItem<TRoom> item, Placement placement)
        where TRoom : RoomController<TRoom>, new()
    {
        var spacing = BarHeight / (item.Variants + 1);
        for (var k = 1; k <= item.Variants; k++)
        {
            var y = BarHeight / 2 - spacing * k;
            var button = SceneParts.Button(bar, item.Handlers[k - 1], UiArt.VariantButton(VariantButtonSize),
                new Vector2(VariantButtonSize, VariantButtonSize), new Vector2(BarWidth / 2, y), Handler(controller, item.Handlers[k - 1]));
            var picture = new GameObject("picture", button.gameObject).AddComponent<Image>();
            var look = RoomArt.Item(placement.Kind, k, placement.Width, placement.Height);
            var aspect = placement.Width / placement.Height;
            if (aspect > WideItemAspect || aspect < 1 / WideItemAspect)
            {
                picture.sprite = Painting.RoundSwatch(look, SwatchSize);
                picture.size = new Vector2(SwatchSize, SwatchSize);
            }
            else
            {
                picture.sprite = look;
                picture.size = Fit(placement.Width, placement.Height, VariantButtonSize * 0.72f);
            }
            picture.raycastTarget = false;
        }
    }

    /// <summary>Every tappable object gets the room's handler; all instances share the bar and restore links.</summary>
    static void AddTapHandlers<TTap>(List<GameObject> tappable, Dictionary<string, GameObject> bars)
        where TTap : ObjectTapHandler<TTap>, new()
    {
        var byName = tappable.ToDictionary(o => o.name, StringComparer.Ordinal);
        foreach (var obj in tappable)
        {
            var tap = obj.AddComponent<TTap>();
            foreach (var field in typeof(TTap).GetFields(BindingFlags.Public | BindingFlags.Instance))
                if (field.FieldType == typeof(GameObject) && bars.TryGetValue(field.Name, out var bar)) field.SetValue(tap, bar);
            foreach (var restore in tap.TapTable.Restores)
            {
                var toggle = tap.TapTable.Entries.OfType<DirectToggle<TTap>>().First(t => t.Key == restore.Key);
                var target = byName[toggle.ObjectName];
                // A reveal rebuilds the revealed child; a cross-fade the tapped object itself.
                if (tap.TapTable.Kind == FadeKind.Reveal) target = target.transform.GetChild(0).gameObject;
                SetField(tap, restore.TargetField, target);
            }
        }
    }

    static void BuildStyleRow<TRoom>(TRoom controller, GameObject canvas) where TRoom : RoomController<TRoom>, new()
    {
        const float size = 96f;
        for (var n = 1; n <= 4; n++)
        {
            var button = SceneParts.Button(canvas, "button" + n, null, new Vector2(size, size), new Vector2(-165 + (n - 1) * 110, TopRowY), Handler(controller, "play" + n));
            button.GetComponent<Image>()!.color = Color.clear;
            foreach (var unlocked in new[] { true, false })
            {
                var look = new GameObject(unlocked ? "unlocked" : "locked", button.gameObject).AddComponent<Image>();
                look.sprite = UiArt.StyleButton(n, unlocked, size);
                look.size = new Vector2(size, size);
                look.raycastTarget = false;
                look.gameObject.SetActive(!unlocked);
            }
            SetField(controller, "button" + n, button.gameObject);
        }
    }

    static void BuildPopups<TRoom>(TRoom controller, GameObject canvas) where TRoom : RoomController<TRoom>, new()
    {
        for (var n = 1; n <= 4; n++)
        {
            var popup = SceneParts.Dimmer(canvas, "popup" + n, 0.45f).gameObject;
            var panel = new GameObject("panel", popup).AddComponent<Image>();
            panel.sprite = UiArt.MiniGamePopup(n, 640, 460);
            panel.size = new Vector2(640, 460);
            SceneParts.IconButton(popup, $"play{n}{n}", Icon.Play, 150, new Vector2(0, -165), Handler(controller, $"play{n}{n}"));
            SceneParts.IconButton(popup, "exitPopUps", Icon.Close, 84, new Vector2(290, 200), controller.exitPopUps);
            popup.SetActive(false);
            SetField(controller, "popup" + n, popup);
        }
    }

    static Vector2 Fit(float width, float height, float box)
    {
        var scale = box / MathF.Max(width, height);
        return new Vector2(width * scale, height * scale);
    }

    /// <summary>A parameterless public method of the component, as a button would call it.</summary>
    static Action Handler(Behaviour target, string method)
    {
        var info = target.GetType().GetMethod(method, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes)
            ?? throw new InvalidOperationException($"{target.GetType().Name} has no handler {method}.");
        return (Action)Delegate.CreateDelegate(typeof(Action), target, info);
    }

    static void SetField(object target, string field, GameObject value) =>
        (target.GetType().GetField(field, BindingFlags.Public | BindingFlags.Instance)
            ?? throw new InvalidOperationException($"{target.GetType().Name} has no field {field}.")).SetValue(target, value);
}
