using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Ads;
using CozyHouse.Game.Art;
using CozyHouse.Game.Art.Looks;
using CozyHouse.Game.Art.Ui;
using CozyHouse.Game.Rooms;
using CozyHouse.Game.Shell;

namespace CozyHouse.Game.Scenes;

/// <summary>
/// Builds every room scene from its catalogue entry: the room's content gives the objects and
/// their looks, the controller and tap handler give the wiring. A tapped object whose tap row
/// opens a bar is that bar's item (or names the item placement that is); every bar gets one
/// button per variant, named after its choice; fade objects get their second look as child 0.
/// </summary>
public sealed class RoomSceneBuilder : IRoomSceneBuilder
{
    public static readonly RoomSceneBuilder Instance = new();

    const float BarWidth = 170f;
    const float BarHeight = 560f;
    const float VariantButtonSize = 128f;
    const float TopRowY = 340f;
    /// <summary>Items wider than this show a round close-up on their buttons.</summary>
    const float WideItemAspect = 2.1f;
    /// <summary>How much of a variant button a tall, thin item's picture may fill.</summary>
    const float TallItemShare = 0.8f;
    /// <summary>The close-up fills the button's white well.</summary>
    const float SwatchSize = 88f;
    /// <summary>The shortest side of a tap area, in world units: 64 px at 1200 × 800.</summary>
    const float SmallestTap = 0.8f;
    /// <summary>Sorting order of the backdrop, under every room object.</summary>
    const int BackdropOrder = -10;

    public void Build<TRoom, TTap>(RoomEntry room)
        where TRoom : RoomController<TRoom>, new()
        where TTap : ObjectTapHandler<TTap, TRoom>, new() =>
        Build<TRoom, TTap>(room, RoomLooks.Of(room));

    /// <summary>Builds the room with <paramref name="content"/> as its look.</summary>
    public void Build<TRoom, TTap>(RoomEntry room, RoomLook content)
        where TRoom : RoomController<TRoom>, new()
        where TTap : ObjectTapHandler<TTap, TRoom>, new()
    {
        SceneParts.Camera(content.Clear);
        SceneParts.SoundRig();
        // A run started in a room (--scene) still gets its ads; otherwise this copy removes itself.
        AdsParts.Manager();
        new GameObject("GoBackToMain").AddComponent<GoBackToMain>();

        var controller = new GameObject(typeof(TRoom).Name).AddComponent<TRoom>();
        var table = new TTap().TapTable;
        // The room comes first among the roots, so a name shared by a room object and a
        // variant button ("light2" in the Dining Hall) finds the room object.
        var objects = BuildRoom(room.SceneName, content);
        var canvas = SceneParts.Canvas();
        var barsRoot = new GameObject("DecorBars", canvas);
        foreach (var item in controller.Items) item.Bar(controller) = Bar(barsRoot, item);

        AddTapHandlers<TRoom, TTap>(room.SceneName, controller, table, objects, content);
        foreach (var item in controller.Items)
        {
            var placement = ItemPlacement(item, controller, table, content);
            var obj = objects[placement.Name];
            item.Item(controller) = obj;
            AddVariants(room.SceneName, controller, item, placement, obj);
        }
        RoomThemeParts.AddPieces(controller, room.SceneName, content, objects.Values.First().transform.parent!.gameObject, objects);
        BuildStyleRow(controller, canvas);
        SceneParts.IconButton(canvas, "exitBar", Icon.Close, 84, new Vector2(540, TopRowY), controller.exitBar);
        SceneParts.HomeButton(canvas, new Vector2(-530, TopRowY), 84);
        AddPhotoButton(canvas);
        // Last, so an open popup's dim lies over every other control of the room and catches its presses.
        BuildPopups(controller, canvas);
        RoomFeedback.Add(controller, content, objects, VariantButtonSize);
        ContinueSurfaces(content, objects);
    }

    /// <summary>The wall, the floor and whatever else spans the view go on into the bands of a window of another shape, whichever look is shown.</summary>
    static void ContinueSurfaces(RoomLook content, Dictionary<string, GameObject> objects)
    {
        foreach (var p in content.Layout.Where(p => p.Width >= RoomThemeDesign.SurfaceWidth))
            foreach (var part in objects[p.Name].transform.SelfAndDescendants())
                if (part.GetComponent<SpriteRenderer>() is { } sprite) sprite.continuesIntoBands = true;
    }

    /// <summary>The camera sits beside the home button, clear of the style buttons in the middle.</summary>
    static void AddPhotoButton(GameObject canvas) => RoomPhotoButton.AddTo(canvas, new Vector2(-435, TopRowY), 84);

    /// <summary>The backdrop, then every placement with its default look (and a fade object's second look as child 0).</summary>
    static Dictionary<string, GameObject> BuildRoom(string scene, RoomLook content)
    {
        var roomRoot = new GameObject("Room");
        if (content.Backdrop is { } backdropPaint)
        {
            var backdrop = new GameObject("backdrop", roomRoot).AddComponent<SpriteRenderer>();
            backdrop.sprite = RoomArt.Picture($"room/{scene}/backdrop", backdropPaint, 15, 10);
            backdrop.sortingOrder = BackdropOrder;
            backdrop.continuesIntoBands = true;
        }
        var objects = new Dictionary<string, GameObject>(StringComparer.Ordinal);
        foreach (var p in content.Layout)
        {
            var obj = new GameObject(p.Name, roomRoot);
            obj.transform.localPosition = new Vector2(p.X, p.Y);
            Sprite(scene, obj, p, 0);
            objects.Add(p.Name, obj);
        }
        return objects;
    }

    static SpriteRenderer Sprite(string scene, GameObject obj, Placement p, int look, ItemPaint? paint = null)
    {
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.sprite = Look(scene, p, look, paint);
        renderer.sortingOrder = p.Order;
        return renderer;
    }

    static Sprite Look(string scene, Placement p, int look, ItemPaint? paint = null) =>
        RoomArt.Picture($"room/{scene}/{p.Name}/{(paint == null ? look.ToString() : "base")}", paint ?? p.Looks[look], p.Width, p.Height);

    /// <summary>
    /// Every object a tap row names gets a collider and the room's handler, linked to the
    /// controller; fade objects get the look they reveal as child 0, transparent.
    /// </summary>
    static Dictionary<string, TTap> AddTapHandlers<TRoom, TTap>(string scene, TRoom controller,
        TapData<TTap, TRoom> table, Dictionary<string, GameObject> objects, RoomLook content)
        where TRoom : RoomController<TRoom>, new()
        where TTap : ObjectTapHandler<TTap, TRoom>, new()
    {
        var handlers = new Dictionary<string, TTap>(StringComparer.Ordinal);
        foreach (var name in table.Entries.Select(e => e.ObjectName).Distinct())
        {
            var obj = objects.TryGetValue(name, out var o) ? o
                : throw new InvalidOperationException($"{scene}: its look places no object \"{name}\" for its tap table.");
            var p = content.Layout.First(l => l.Name == name);
            var collider = obj.AddComponent<BoxCollider2D>();
            var size = p.Hit is { } hit ? new Vector2(hit.Width, hit.Height) : new Vector2(p.Width, p.Height);
            // A small thing keeps its drawing but gets a tap area a child's finger finds.
            collider.size = Vector2.Max(size, new Vector2(SmallestTap, SmallestTap));
            if (p.Hit is { } h) collider.offset = new Vector2(h.MidX, h.MidY);
            if (table.Entries.Any(e => e.ObjectName == name && e is DirectToggle<TTap>))
            {
                var second = Sprite(scene, new GameObject($"{name} look 1", obj), p, 1);
                second.color = second.color.WithAlpha(0);
            }
            // Before the handler, so both meet the release as it came.
            Feedback.TapBounce.AddTo(obj, p.Width, p.Height);
            var tap = obj.AddComponent<TTap>();
            tap.Room = controller;
            handlers[name] = tap;
        }
        foreach (var tap in handlers.Values)
            foreach (var restore in table.Restores)
            {
                var toggle = table.Entries.OfType<DirectToggle<TTap>>().First(t => t.Key == restore.Key);
                restore.Target(tap) = tap.RestoreTargetOf(objects[toggle.ObjectName]);
            }
        return handlers;
    }

    /// <summary>
    /// The placement that shows <paramref name="item"/>: the object whose bar-switch row opens the
    /// item's bar, or the placement that names that object as the one it serves.
    /// </summary>
    static Placement ItemPlacement<TRoom, TTap>(RoomItem<TRoom> item, TRoom controller, TapData<TTap, TRoom> table, RoomLook content)
        where TRoom : RoomController<TRoom>, new()
        where TTap : ObjectTapHandler<TTap, TRoom>, new()
    {
        var bar = item.Bar(controller);
        var opener = table.Entries.OfType<BarSwitch<TRoom>>().FirstOrDefault(s => s.Bar(controller) == bar)
            ?? throw new InvalidOperationException($"No tap row opens the bar \"{bar.name}\".");
        return content.Layout.FirstOrDefault(p => p.ItemFor == opener.ObjectName)
            ?? content.Layout.First(p => p.Name == opener.ObjectName);
    }

    /// <summary>The item's variant children (after a base child where the variants start at child 1) and its buttons.</summary>
    static void AddVariants<TRoom>(string scene, TRoom controller, RoomItem<TRoom> item, Placement p, GameObject obj)
        where TRoom : RoomController<TRoom>, new()
    {
        if (item.FirstVariantChild == 1)
            Sprite(scene, new GameObject($"{p.Name} base", obj), p, 0, p.DefaultChild
                ?? throw new InvalidOperationException($"\"{p.Name}\" needs a default child."));
        for (var k = 1; k <= item.Variants; k++)
            Sprite(scene, new GameObject($"{p.Name} look {k}", obj), p, k).gameObject.SetActive(false);

        var bar = item.Bar(controller);
        var spacing = BarHeight / (item.Variants + 1);
        for (var k = 1; k <= item.Variants; k++)
        {
            var variant = k;
            var button = SceneParts.Button(bar, item.Choices[k - 1], UiArt.VariantButton(VariantButtonSize),
                new Vector2(VariantButtonSize, VariantButtonSize), new Vector2(BarWidth / 2, BarHeight / 2 - spacing * k), () =>
                    controller.Choose(item, variant));
            var picture = new GameObject("picture", button.gameObject).AddComponent<Image>();
            var look = Look(scene, p, k);
            var aspect = p.Width / p.Height;
            if (aspect > WideItemAspect)
            {
                // A wall, floor or long rug: a round close-up of its middle shows its pattern best.
                picture.sprite = PaintedSprites.RoundSwatch(look, SwatchSize);
                picture.size = new Vector2(SwatchSize, SwatchSize);
            }
            else
            {
                // Everything else whole; tall things (lamps, fridges) as tall as the button's well allows.
                picture.sprite = look;
                picture.size = Fit(p.Width, p.Height, VariantButtonSize * (aspect < 1 / WideItemAspect ? TallItemShare : 0.72f));
            }
            picture.raycastTarget = false;
        }
    }

    /// <summary>A bar named after its field, hidden off the right edge.</summary>
    static GameObject Bar<TRoom>(GameObject barsRoot, RoomItem<TRoom> item) where TRoom : RoomController<TRoom>, new()
    {
        var bar = new GameObject(item.BarName, barsRoot);
        bar.transform.localPosition = new Vector2(DecorBar.HiddenX, -40);
        var panel = bar.AddComponent<Image>();
        panel.sprite = UiArt.DecorBar(BarWidth, BarHeight);
        panel.size = new Vector2(BarWidth, BarHeight);
        panel.pivot = new Vector2(0, 0.5f);
        return bar;
    }

    static void BuildStyleRow<TRoom>(TRoom controller, GameObject canvas) where TRoom : RoomController<TRoom>, new()
    {
        const float size = 96f;
        for (var n = 1; n <= 4; n++)
        {
            var button = SceneParts.Button(canvas, "button" + n, null, new Vector2(size, size), new Vector2(-165 + (n - 1) * 110, TopRowY),
                controller.PopupHandlers(n).open);
            button.GetComponent<Image>()!.color = Color.clear;
            foreach (var unlocked in new[] { true, false })
            {
                var look = new GameObject(unlocked ? "unlocked" : "locked", button.gameObject).AddComponent<Image>();
                look.sprite = UiArt.StyleButton(n, unlocked, size);
                look.size = new Vector2(size, size);
                look.raycastTarget = false;
                look.gameObject.SetActive(!unlocked);
            }
            controller.StyleButtonField(n) = button.gameObject;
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
            SceneParts.IconButton(popup, $"play{n}{n}", Icon.Play, 140, new Vector2(0, -150), controller.PopupHandlers(n).launch);
            SceneParts.IconButton(popup, "exitPopUps", Icon.Close, 84, new Vector2(290, 200), controller.exitPopUps);
            RoomThemeParts.AddButton(controller, popup, n);
            popup.SetActive(false);
            controller.PopupField(n) = popup;
        }
    }

    static Vector2 Fit(float width, float height, float box)
    {
        var scale = box / MathF.Max(width, height);
        return new Vector2(width * scale, height * scale);
    }
}
