using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Art;
using CozyHouse.Game.Art.Furniture;
using CozyHouse.Game.Art.Looks;
using CozyHouse.Game.Art.Ui;
using CozyHouse.Game.Feedback;
using CozyHouse.Game.Rooms;
using SkiaSharp;

namespace CozyHouse.Game.Scenes;

/// <summary>
/// What makes a built room feel alive, added after the room's own wiring and touching none of
/// it: a sparkle at an item when one of its looks is chosen, a ring on the bar button of the look
/// shown, the idle touches the room's content asks for, and light through its windows.
/// </summary>
public static class RoomFeedback
{
    /// <summary>Light lies on the wall and the floor, under the furniture.</summary>
    const int SunbeamOrder = 5;

    public static void Add<TRoom>(TRoom controller, RoomLook content, IReadOnlyDictionary<string, GameObject> objects, float buttonSize)
        where TRoom : RoomController<TRoom>, new()
    {
        var sparkles = new GameObject("Sparkles").AddComponent<Sparkles>();
        sparkles.starPicture = SparkleArt.Star();
        // A theme put on: stars fly out of every piece of it at once.
        controller.celebrate = theme =>
        {
            foreach (var piece in theme.transform.Children)
                if (piece.gameObject.GetComponent<SpriteRenderer>() is { sprite: { } s }) sparkles.Burst(piece.gameObject, s.Width, s.Height);
        };
        foreach (var item in controller.Items)
        {
            var obj = item.Item(controller);
            var bar = item.Bar(controller);
            var box = content.Layout.FirstOrDefault(p => p.Name == obj.name);
            var mark = bar.AddComponent<ShownVariantMark>();
            for (var k = 1; k <= item.Variants; k++)
            {
                var button = bar.transform.Find(item.Choices[k - 1])?.gameObject;
                if (button?.GetComponent<Button>() is not { } pressable) continue;
                var ring = new GameObject("shown", button).AddComponent<Image>();
                ring.sprite = UiArt.VariantButtonRing(buttonSize);
                ring.size = new Vector2(buttonSize, buttonSize);
                ring.raycastTarget = false;
                ring.gameObject.SetActive(false);
                mark.marks.Add((obj.transform.GetChild(item.FirstVariantChild + k - 1).gameObject, ring.gameObject));
                pressable.onClick.AddListener(() => sparkles.Burst(obj, box?.Width ?? 1, box?.Height ?? 1));
            }
        }

        AddHints(controller, content, objects);

        var phase = 0f;
        foreach (var (name, kind) in content.Idle)
        {
            if (!objects.TryGetValue(name, out var obj)) continue;
            var life = obj.AddComponent<IdleLife>();
            life.kind = kind;
            life.phase = phase += 1.3f;
            var p = content.Layout.First(l => l.Name == name);
            // A plant sways about the foot of its pot (a tap's bounce uses the same foot).
            obj.transform.drawPivot = new Vector2(0, -p.Height / 2);
            if (kind == IdleKind.Tick) AddSecondHand(life, obj, p);
        }

        var roomRoot = objects.Values.FirstOrDefault()?.transform.parent?.gameObject;
        var n = 0;
        foreach (var window in content.Sunlight)
        {
            var (paint, centre, size) = Beam(window);
            var beam = new GameObject("sunbeam" + ++n, roomRoot);
            beam.transform.localPosition = centre;
            var sprite = beam.AddComponent<SpriteRenderer>();
            sprite.sprite = RoomArt.Picture($"room/sunbeam/{window.Left:0.##},{window.Top:0.##},{window.Right:0.##},{window.Bottom:0.##}", paint,
                size.X, size.Y);
            sprite.sortingOrder = SunbeamOrder;
            sprite.color = new Color(1, 1, 1, 0.6f);
            beam.AddComponent<Sunbeam>();
        }
    }

    /// <summary>
    /// The wiggle of an idle room over its tappable items (not its wall and floor, nor what already
    /// sways or ticks), and the glow behind whichever item's bar is in.
    /// </summary>
    static void AddHints<TRoom>(TRoom controller, RoomLook content, IReadOnlyDictionary<string, GameObject> objects)
        where TRoom : RoomController<TRoom>, new()
    {
        var hint = new GameObject("IdleHint").AddComponent<IdleHint>();
        var idle = content.Idle.Select(i => i.Name).ToHashSet();
        // Taking turns across the room, not along it: the next wiggle is somewhere else.
        var tappable = content.Layout
            .Where(p => !RoomThemeDesign.IsSurface(p) && !idle.Contains(p.Name) && objects.TryGetValue(p.Name, out var o)
                && o.GetComponent<Engine.Physics.Collider2D>() != null)
            .Select(p => objects[p.Name]).ToList();
        hint.items = Spread(tappable);
        var bars = controller.Bars.ToList();
        var popups = Enumerable.Range(1, 4).Select(n => controller.PopupField(n)).ToList();
        hint.quiet = () =>
            bars.All(b => b.transform.localPosition.X >= DecorBar.HiddenX) && popups.All(p => !p.activeInHierarchy) && !MiniGameOver();

        var glows = hint.gameObject.AddComponent<EditedGlow>();
        var roomRoot = objects.Values.FirstOrDefault()?.transform.parent?.gameObject;
        foreach (var item in controller.Items)
        {
            var obj = item.Item(controller);
            if (content.Layout.FirstOrDefault(p => p.Name == obj.name) is not { } p || RoomThemeDesign.IsSurface(p)) continue;
            var glow = new GameObject(obj.name + " glow", roomRoot);
            glow.transform.localPosition = new Vector2(p.X, p.Y);
            var sprite = glow.AddComponent<SpriteRenderer>();
            sprite.sprite = HintArt.Glow(p.Width, p.Height);
            sprite.sortingOrder = p.Order - 1;
            glow.SetActive(false);
            var bar = item.Bar(controller);
            glows.glows.Add((glow, () => bar.transform.localPosition.X < DecorBar.HiddenX - 1));
        }
    }

    /// <summary>A mini-game is loaded over the room (the room launches them as "Mini Game N").</summary>
    static bool MiniGameOver()
    {
        for (var i = 0; i < SceneManager.sceneCount; i++)
            if (SceneManager.GetSceneAt(i).name.StartsWith("Mini Game ", StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>The list in an order that strides across it, so neighbours in the room do not take turns one after another.</summary>
    static List<T> Spread<T>(List<T> list)
    {
        var n = list.Count;
        if (n < 3) return list;
        var stride = n / 2 + 1;
        while (Gcd(stride, n) != 1) stride++;
        return Enumerable.Range(0, n).Select(i => list[i * stride % n]).ToList();
    }

    static int Gcd(int a, int b) => b == 0 ? a : Gcd(b, a % b);

    /// <summary>
    /// A second hand over the face of whichever look of the clock is shown. It is a picture of its
    /// own, added after the looks, so the looks, their pictures and their order stay as they are.
    /// </summary>
    static void AddSecondHand(IdleLife life, GameObject clock, Placement p)
    {
        for (var i = 0; i < p.Looks.Count; i++)
        {
            if (ClockArt.DialOf(p.Looks[i], p.Width, p.Height) is not { } dial) continue;
            var look = i == 0 ? null : clock.transform.Find($"{p.Name} look {i}")?.gameObject;
            if (i > 0 && look == null) continue;
            var size = 2 * dial.R;
            var sprite = RoomArt.Picture($"room/secondHand/{dial.R:0.###}", ClockArt.SecondHand, size, size);
            life.faces.Add((look, new Vector2(dial.X - p.Width / 2, p.Height / 2 - dial.Y), sprite));
        }
        if (life.faces.Count == 0) return;
        var hand = new GameObject("secondHand", clock);
        hand.transform.localPosition = life.faces[0].centre;
        var renderer = hand.AddComponent<SpriteRenderer>();
        renderer.sprite = life.faces[0].sprite;
        renderer.sortingOrder = p.Order;
        life.hand = hand;
    }

    /// <summary>
    /// A soft slanting beam from a window (world rect: left, top, right, bottom with top above
    /// bottom) down onto the floor, falling away from the view's middle.
    /// </summary>
    static (ItemPaint paint, Vector2 centre, Vector2 size) Beam(SKRect window)
    {
        const float floorY = -4.2f;
        var shift = window.MidX < 0 ? 1.6f : -1.6f;
        var left = MathF.Min(window.Left, window.Left + shift);
        var right = MathF.Max(window.Right, window.Right + shift);
        var top = window.Top;
        var size = new Vector2(right - left, top - floorY);
        var centre = new Vector2((left + right) / 2, (top + floorY) / 2);
        ItemPaint paint = (c, w, h) =>
        {
            // Local units, y down from the beam's top.
            float X(float worldX) => worldX - left;
            float Y(float worldY) => top - worldY;
            using var path = new SKPath();
            path.MoveTo(X(window.Left), Y(window.Bottom));
            path.LineTo(X(window.Right), Y(window.Bottom));
            path.LineTo(X(window.Right + shift), Y(floorY));
            path.LineTo(X(window.Left + shift), Y(floorY));
            path.Close();
            using var fill = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateLinearGradient(new SKPoint(0, Y(window.Bottom)), new SKPoint(0, h),
                    [new SKColor(0xFF, 0xF6, 0xD0, 0x90), new SKColor(0xFF, 0xF6, 0xD0, 0x10)], SKShaderTileMode.Clamp),
                MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.12f),
            };
            c.DrawPath(path, fill);
        };
        return (paint, centre, size);
    }
}
