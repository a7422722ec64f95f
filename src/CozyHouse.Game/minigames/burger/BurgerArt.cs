using System.Globalization;
using System.Numerics;
using CozyHouse.Engine.Graphics;
using CozyHouse.Game.Art.Ui;
using SkiaSharp;

namespace CozyHouse.Game.Art.MiniGames;

/// <summary>
/// The pictures of burger stacking: a sunny kitchen with a wooden counter, a plate with a bottom
/// bun, five chunky ingredients that read as food at a glance, the bar that fills towards a
/// burger, and the UI (start picture, counter badge, win button). World pictures are sized in
/// world units and painted in them with <see cref="Pen"/>; UI pictures in canvas units.
/// </summary>
public static class BurgerArt
{
    /// <summary>The five ingredient kinds in spawn order, with their size in world units.</summary>
    public static readonly IReadOnlyList<(string Kind, float Width, float Height)> Ingredients =
    [
        ("cheese", 1.72f, 0.36f),
        ("cucumber", 1.56f, 0.3f),
        ("leaf", 1.82f, 0.32f),
        ("patty", 1.64f, 0.36f),
        ("top", 1.64f, 0.74f),
    ];

    public static readonly Vector2 PlateSize = new(2.1f, 0.3f);
    public static readonly Vector2 BottomBunSize = new(1.62f, 0.42f);
    /// <summary>The bar's groove is the fill's full size (0.52 × 5.39) with this much case around it.</summary>
    public const float BarCase = 0.13f;

    static readonly SKColor Bun = Emblems.Bun;
    static readonly SKColor Crumb = new(0xFF, 0xEC, 0xC4);
    static readonly SKColor Patty = new(0x9A, 0x5B, 0x3A);
    static readonly SKColor Cheese = new(0xFF, 0xC8, 0x2A);
    static readonly SKColor Lettuce = Emblems.Lettuce;
    static readonly SKColor Cucumber = new(0x3E, 0xA8, 0x4A);
    static readonly SKColor CucumberFlesh = new(0xC8, 0xF0, 0x9C);
    static readonly SKColor Sesame = new(0xFF, 0xF7, 0xE2);

    static string Key(string kind, params float[] sizes) =>
        "burger/" + kind + "/" + string.Join("x", sizes.Select(s => s.ToString("0.###", CultureInfo.InvariantCulture)));

    // ---- world ----

    /// <summary>The kitchen behind the game, filling the 15 × 10 view.</summary>
    public static Sprite Backdrop() => PaintedSprites.Sprite(Key("backdrop", 15, 10), 15, 10, Kitchen);

    public static Sprite Plate() => PaintedSprites.Sprite(Key("plate", PlateSize.X, PlateSize.Y), PlateSize.X, PlateSize.Y, PaintPlate);

    public static Sprite BottomBun() => PaintedSprites.Sprite(Key("bun", BottomBunSize.X, BottomBunSize.Y), BottomBunSize.X, BottomBunSize.Y, PaintBottomBun);

    /// <summary>An ingredient by its kind ("cheese", "cucumber", "leaf", "patty", "top"), named after it.</summary>
    public static Sprite Ingredient(string kind)
    {
        var (_, w, h) = Ingredients.First(i => i.Kind == kind);
        ItemPaint paint = kind switch
        {
            "cheese" => PaintCheese,
            "cucumber" => PaintCucumber,
            "leaf" => PaintLettuce,
            "patty" => PaintPatty,
            "top" => PaintTopBun,
            _ => throw new ArgumentException($"No ingredient \"{kind}\".", nameof(kind)),
        };
        return new Sprite(Key(kind, w, h), w, h, PaintedSprites.Painter(PaintedSprites.InUnits(paint, w, h))) { name = kind };
    }

    /// <summary>The bar's case with its groove; pivoted at the bottom of the groove, like the fill.</summary>
    public static Sprite BarFrame(float length)
    {
        float w = 0.52f + BarCase * 2, h = length + BarCase * 2;
        return new Sprite(Key("barframe", w, h), w, h, PaintedSprites.Painter(PaintedSprites.InUnits(PaintBarFrame, w, h)))
        {
            pivot = new Vector2(0.5f, BarCase / h),
        };
    }

    /// <summary>The bar's fill: a glossy orange capsule whose round ends keep their shape at any height; pivoted at its bottom.</summary>
    public static Sprite BarFill()
    {
        const float w = 0.52f, h = 1f;
        return new Sprite(Key("barfill", w, h), w, h, PaintedSprites.Painter(PaintedSprites.InUnits(PaintBarFill, w, h)))
        {
            pivot = new Vector2(0.5f, 0),
            border = new Vector4(0, 0.26f, 0, 0.26f),
        };
    }

    /// <summary>The goal at the top of the bar: a whole little burger with a star.</summary>
    public static Sprite BarGoal(float size) => PaintedSprites.Sprite(Key("bargoal", size), size, size, PaintGoal);

    static void Kitchen(SKCanvas c, float w, float h)
    {
        const float counterTop = 7.72f, counterFront = 8.1f, tilesTop = 5.2f;
        // Wall: a soft sky blue with white dots above, so yellow cheese and a golden bun stand out;
        // creamy tiles behind the counter.
        using (var wall = Pen.Vertical(new SKRect(0, 0, w, counterTop), new SKColor(0xDC, 0xF0, 0xFF), new SKColor(0xC4, 0xE4, 0xFA)))
            c.DrawRect(0, 0, w, counterTop, wall);
        Pen.Dots(c, new SKRect(0, 0, w, tilesTop), 0.9f, 0.07f, SKColors.White.WithAlpha(200));
        using (var tiles = Pen.Rect(0, tilesTop, w, counterTop - tilesTop)) Pen.Flat(c, tiles, new SKColor(0xFF, 0xF8, 0xEA));
        using (var grout = Pen.StrokePaint(0.03f, new SKColor(0xEA, 0xD8, 0xBE)))
        {
            for (var y = tilesTop; y < counterTop; y += 0.62f) c.DrawLine(0, y, w, y, grout);
            var row = 0;
            for (var y = tilesTop; y < counterTop; y += 0.62f, row++)
                for (var x = row % 2 * 0.31f; x < w; x += 0.62f) c.DrawLine(x, y, x, MathF.Min(counterTop, y + 0.62f), grout);
        }
        Pen.Seg(c, 0, tilesTop, w, tilesTop, 0.06f, ArtStyle.Coral);

        Window(c, 0.9f, 0.8f, 3.6f, 3.4f);
        Shelf(c, 10.6f, 2.3f, 2.2f);
        Utensils(c, 0.8f, 5.45f);
        Clock(c, 6.6f, 1.25f, 0.55f);

        // The counter: a light wooden top seen from a little above, a front edge, cupboards below.
        using (var top = Pen.Rect(-0.1f, counterTop, w + 0.2f, counterFront - counterTop)) Pen.Shape(c, top, new SKColor(0xE8, 0xB0, 0x78), Pen.Line,
            0.2f, 0.05f);
        using (var edge = Pen.Rect(-0.1f, counterFront, w + 0.2f, 0.28f)) Pen.Shape(c, edge, ArtStyle.Wood);
        using (var front = Pen.Rect(-0.1f, counterFront + 0.28f, w + 0.2f, h - counterFront)) Pen.Shape(c, front, new SKColor(0x8F, 0xCF, 0xC0),
            Pen.Line, 0.1f, 0.1f);
        for (var x = 0.35f; x < w - 1; x += 2.45f)
        {
            using var door = Pen.RRect(x, counterFront + 0.55f, 2.15f, h - counterFront - 0.45f, 0.14f);
            Pen.Shape(c, door, new SKColor(0xA8, 0xE0, 0xD2), Pen.Line, 0.18f, 0.05f);
            Pen.Knob(c, x + 1.075f, counterFront + 0.85f, 0.09f, ArtStyle.Sun);
        }
    }

    static void Window(SKCanvas c, float x, float y, float w, float h)
    {
        using var frame = Pen.RRect(x, y, w, h, 0.2f);
        Pen.DropShadow(c, frame);
        Pen.Shape(c, frame, ArtStyle.Wood);
        var glass = new SKRect(x + 0.18f, y + 0.18f, x + w - 0.18f, y + h - 0.18f);
        using var pane = Pen.RRect(glass, 0.12f);
        using (var sky = Pen.Vertical(glass, new SKColor(0x7C, 0xC6, 0xF6), new SKColor(0xD6, 0xF0, 0xFF))) c.DrawPath(pane, sky);
        Pen.Inside(c, pane, () =>
        {
            Pen.Glow(c, glass.Right - 0.8f, glass.Top + 0.75f, 0.9f, ArtStyle.Sun);
            using (var sun = Pen.Circle(glass.Right - 0.8f, glass.Top + 0.75f, 0.42f)) Pen.Shape(c, sun, ArtStyle.Sun, Pen.Thin);
            using (var cloud = Pen.Cloud(glass.Left + 1.0f, glass.Top + 1.6f, 1.3f)) Pen.Shape(c, cloud, SKColors.White, Pen.Thin, 0, 0.05f);
            using (var hill = Pen.Oval(glass.MidX, glass.Bottom + 0.5f, w * 0.7f, 1.1f)) Pen.Shape(c, hill, ArtStyle.Leaf, Pen.Thin);
        });
        Pen.Edge(c, pane, Pen.Thin);
        Pen.Rod(c, glass.MidX, glass.Top, glass.MidX, glass.Bottom, 0.1f, ArtStyle.Wood, Pen.Thin);
        Pen.Rod(c, glass.Left, glass.MidY, glass.Right, glass.MidY, 0.1f, ArtStyle.Wood, Pen.Thin);
        // Candy-striped curtains gathered at both sides.
        foreach (var side in new[] { -1, 1 })
        {
            var cx = side < 0 ? x - 0.05f : x + w + 0.05f;
            using var curtain = Pen.Poly(cx - 0.45f, y - 0.2f, cx + 0.45f, y - 0.2f, cx + 0.2f * side, y + h * 0.55f, cx + 0.4f, y + h + 0.1f,
                cx - 0.4f, y + h + 0.1f, cx - 0.2f * side, y + h * 0.55f);
            Pen.Shape(c, curtain, ArtStyle.Rose);
        }
        using (var rail = Pen.RRect(x - 0.7f, y - 0.38f, w + 1.4f, 0.2f, 0.1f)) Pen.Shape(c, rail, ArtStyle.DarkWood, Pen.Thin);
    }

    static void Shelf(SKCanvas c, float x, float y, float w)
    {
        // Three jars on a shelf: red, green and honey.
        (float dx, float jw, float jh, SKColor color)[] jars = [(0.1f, 0.55f, 0.8f, ArtStyle.Coral), (0.8f, 0.6f, 1.0f, ArtStyle.Mint),
            (1.5f, 0.5f, 0.7f, ArtStyle.Honey)];
        foreach (var (dx, jw, jh, color) in jars)
        {
            using var jar = Pen.RRect(x + dx, y - jh, jw, jh, 0.12f);
            Pen.Shape(c, jar, color);
            using var lid = Pen.RRect(x + dx - 0.04f, y - jh - 0.12f, jw + 0.08f, 0.16f, 0.05f);
            Pen.Shape(c, lid, ArtStyle.Sky, Pen.Thin);
            Pen.Gleam(c, x + dx + 0.12f, y - jh + 0.15f, x + dx + 0.12f, y - 0.15f, 0.06f);
        }
        using var board = Pen.RRect(x - 0.2f, y, w + 0.4f, 0.16f, 0.06f);
        Pen.DropShadow(c, board, 0.03f, 0.06f);
        Pen.Shape(c, board, ArtStyle.Wood);
    }

    static void Utensils(SKCanvas c, float x, float y)
    {
        Pen.Rod(c, x - 0.2f, y, x + 2.6f, y, 0.06f, ArtStyle.Steel, Pen.Thin);
        // A wooden spoon, a red spatula and a whisk hanging from hooks.
        Pen.Rod(c, x + 0.4f, y, x + 0.4f, y + 1.1f, 0.1f, ArtStyle.Wood, Pen.Thin);
        using (var bowl = Pen.Oval(x + 0.4f, y + 1.3f, 0.2f, 0.28f)) Pen.Shape(c, bowl, ArtStyle.Wood, Pen.Thin);
        Pen.Rod(c, x + 1.2f, y, x + 1.2f, y + 0.9f, 0.1f, ArtStyle.Coral, Pen.Thin);
        using (var blade = Pen.RRect(x + 0.98f, y + 0.9f, 0.44f, 0.55f, 0.08f)) Pen.Shape(c, blade, ArtStyle.Coral, Pen.Thin);
        Pen.Rod(c, x + 2.0f, y, x + 2.0f, y + 0.7f, 0.1f, ArtStyle.Lilac, Pen.Thin);
        using (var whisk = Pen.Oval(x + 2.0f, y + 1.15f, 0.22f, 0.45f)) Pen.Edge(c, whisk, 0.04f, ArtStyle.Steel);
        using (var inner = Pen.Oval(x + 2.0f, y + 1.15f, 0.08f, 0.45f)) Pen.Edge(c, inner, 0.04f, ArtStyle.Steel);
    }

    static void Clock(SKCanvas c, float cx, float cy, float r)
    {
        using (var face = Pen.Circle(cx, cy, r))
        {
            Pen.DropShadow(c, face);
            Pen.Shape(c, face, ArtStyle.Sky);
        }
        using (var inner = Pen.Circle(cx, cy, r * 0.78f)) Pen.Shape(c, inner, SKColors.White, Pen.Thin, 0, 0.04f);
        Pen.Seg(c, cx, cy, cx, cy - r * 0.55f, 0.05f);
        Pen.Seg(c, cx, cy, cx + r * 0.4f, cy + r * 0.1f, 0.05f);
    }

    static void PaintPlate(SKCanvas c, float w, float h)
    {
        using var rim = Pen.Oval(w / 2, h * 0.5f, w / 2 - 0.03f, h / 2 - 0.03f);
        Pen.Shape(c, rim, SKColors.White, Pen.Line, 0, 0.08f);
        using var well = Pen.Oval(w / 2, h * 0.42f, w * 0.36f, h * 0.22f);
        Pen.Flat(c, well, new SKColor(0xE6, 0xF3, 0xFB));
        using var band = Pen.StrokePaint(0.035f, ArtStyle.Sky);
        c.DrawOval(new SKRect(w * 0.08f, h * 0.22f, w * 0.92f, h * 0.78f), band);
    }

    static void PaintBottomBun(SKCanvas c, float w, float h)
    {
        using var body = Pen.RRect(0.03f, h * 0.18f, w - 0.06f, h * 0.8f, 0.05f, 0.05f, h * 0.4f, h * 0.4f);
        Pen.Shape(c, body, Bun);
        // The soft cut face on top.
        using var face = Pen.RRect(0.08f, h * 0.06f, w - 0.16f, h * 0.3f, h * 0.14f);
        Pen.Shape(c, face, Crumb, Pen.Thin, 0.05f, 0.04f);
        Pen.Gleam(c, w * 0.15f, h * 0.7f, w * 0.38f, h * 0.76f, 0.05f, 90);
    }

    static void PaintTopBun(SKCanvas c, float w, float h)
    {
        using var dome = new SKPath();
        var bottom = h - 0.04f;
        dome.MoveTo(0.04f, bottom - 0.1f);
        dome.CubicTo(0.04f, -h * 0.22f, w - 0.04f, -h * 0.22f, w - 0.04f, bottom - 0.1f);
        dome.QuadTo(w - 0.04f, bottom, w - 0.16f, bottom);
        dome.LineTo(0.16f, bottom);
        dome.QuadTo(0.04f, bottom, 0.04f, bottom - 0.1f);
        dome.Close();
        Pen.Shape(c, dome, Bun, Pen.Line, 0.22f, 0.12f);
        foreach (var (sx, sy, turn) in new[] { (0.24f, 0.42f, -30f), (0.38f, 0.22f, -15f), (0.52f, 0.14f, 5f), (0.66f, 0.24f, 20f),
            (0.78f, 0.44f, 35f), (0.46f, 0.42f, -5f), (0.62f, 0.5f, 10f), (0.32f, 0.6f, -20f) })
        {
            c.Save();
            c.Translate(w * sx, h * sy);
            c.RotateDegrees(turn);
            using var seed = Pen.Oval(0, 0, 0.065f, 0.035f);
            Pen.Shape(c, seed, Sesame, 0.012f, 0, 0.05f);
            c.Restore();
        }
        using var gleam = new SKPath();
        gleam.AddArc(new SKRect(w * 0.12f, h * 0.14f, w * 0.6f, h * 1.1f), 200, 45);
        Pen.Curve(c, gleam, 0.07f, SKColors.White.WithAlpha(150));
    }

    static void PaintPatty(SKCanvas c, float w, float h)
    {
        using var body = Pen.RRect(0.03f, 0.04f, w - 0.06f, h - 0.08f, h * 0.42f);
        Pen.Shape(c, body, Patty, Pen.Line, 0.18f, 0.15f);
        // Grill marks and a few crispy bumps.
        Pen.Inside(c, body, () =>
        {
            for (var x = 0.22f; x < w - 0.1f; x += 0.3f)
                Pen.Seg(c, x, h * 0.28f, x + 0.14f, h * 0.62f, 0.05f, ArtStyle.Darken(Patty, 0.35f));
            using var bumps = new SKPath();
            foreach (var x in new[] { 0.3f, 0.7f, 1.05f, 1.38f }) bumps.AddCircle(w * x / 1.64f, h * 0.2f, 0.035f);
            Pen.Flat(c, bumps, ArtStyle.Lighten(Patty, 0.25f));
        });
    }

    static void PaintCheese(SKCanvas c, float w, float h)
    {
        // A square slice seen from the side: a flat body with melting drips hanging down.
        using var slice = new SKPath();
        var body = h * 0.66f;
        slice.MoveTo(0.02f, 0.04f);
        slice.LineTo(w - 0.02f, 0.04f);
        slice.LineTo(w - 0.02f, body);
        foreach (var (x, depth) in new[] { (0.8f, 0.96f), (0.46f, 0.9f), (0.18f, 0.97f) })
        {
            slice.LineTo(w * (x + 0.09f), body);
            slice.CubicTo(w * (x + 0.06f), h * depth, w * (x - 0.06f), h * depth, w * (x - 0.09f), body);
        }
        slice.LineTo(0.02f, body);
        slice.Close();
        Pen.Shape(c, slice, Cheese, Pen.Line, 0.2f, 0.06f);
        using var holes = new SKPath();
        holes.AddOval(new SKRect(w * 0.2f, h * 0.2f, w * 0.27f, h * 0.46f));
        holes.AddOval(new SKRect(w * 0.52f, h * 0.16f, w * 0.57f, h * 0.36f));
        holes.AddOval(new SKRect(w * 0.72f, h * 0.26f, w * 0.78f, h * 0.52f));
        Pen.Flat(c, holes, ArtStyle.Darken(Cheese, 0.14f));
    }

    static void PaintLettuce(SKCanvas c, float w, float h)
    {
        // A frilly leaf: a wavy top and a scalloped underside.
        using var leaf = new SKPath();
        const int waves = 7;
        var step = (w - 0.04f) / waves;
        leaf.MoveTo(0.02f, h * 0.45f);
        for (var i = 0; i < waves; i++)
        {
            var x0 = 0.02f + i * step;
            leaf.QuadTo(x0 + step * 0.5f, i % 2 == 0 ? -h * 0.05f : h * 0.35f, x0 + step, h * 0.25f + (i % 2 == 0 ? 0 : 0.02f));
        }
        leaf.LineTo(w - 0.02f, h * 0.55f);
        for (var i = waves - 1; i >= 0; i--)
        {
            var x0 = 0.02f + i * step;
            leaf.QuadTo(x0 + step * 0.5f, h * 1.12f, x0, h * 0.62f);
        }
        leaf.Close();
        Pen.Shape(c, leaf, Lettuce, Pen.Line, 0.22f, 0.1f);
        using var vein = new SKPath();
        vein.MoveTo(w * 0.06f, h * 0.5f);
        vein.CubicTo(w * 0.35f, h * 0.4f, w * 0.65f, h * 0.62f, w * 0.94f, h * 0.48f);
        Pen.Curve(c, vein, 0.035f, ArtStyle.Lighten(Lettuce, 0.45f));
    }

    static void PaintCucumber(SKCanvas c, float w, float h)
    {
        // Three round slices side by side, a little overlapped, rind, flesh and seeds.
        var r = w / 5.6f;
        var ry = h / 2 - 0.02f;
        foreach (var i in new[] { 0, 2, 1 })
        {
            var cx = r + 0.03f + i * (w - 2 * r - 0.06f) / 2;
            using (var rind = Pen.Oval(cx, h / 2, r, ry)) Pen.Shape(c, rind, Cucumber);
            using (var flesh = Pen.Oval(cx, h / 2 - 0.01f, r * 0.78f, ry * 0.72f)) Pen.Shape(c, flesh, CucumberFlesh, 0, 0.15f, 0.05f);
            using var seeds = new SKPath();
            for (var k = 0; k < 6; k++)
            {
                var a = k * MathF.PI / 3;
                seeds.AddOval(new SKRect(cx + MathF.Cos(a) * r * 0.42f - 0.03f, h / 2 + MathF.Sin(a) * ry * 0.4f - 0.02f,
                    cx + MathF.Cos(a) * r * 0.42f + 0.03f, h / 2 + MathF.Sin(a) * ry * 0.4f + 0.02f));
            }
            Pen.Flat(c, seeds, new SKColor(0x8C, 0xC8, 0x5A));
        }
    }

    static void PaintBarFrame(SKCanvas c, float w, float h)
    {
        using var shell = Pen.RRect(0.01f, 0.01f, w - 0.02f, h - 0.02f, w / 2);
        Pen.DropShadow(c, shell, 0.04f, 0.06f);
        Pen.Shape(c, shell, ArtStyle.Cream, Pen.Line, 0.1f, 0.06f);
        using var groove = Pen.RRect(BarCase, BarCase, w - BarCase * 2, h - BarCase * 2, (w - BarCase * 2) / 2);
        Pen.Shape(c, groove, new SKColor(0xE9, 0xD8, 0xC4), Pen.Thin, 0, 0.1f);
        // Notches a child can count up with.
        for (var y = BarCase + 0.6f; y < h - BarCase - 0.3f; y += 0.6f)
            Pen.Seg(c, w - BarCase - 0.12f, y, w - BarCase - 0.04f, y, 0.03f, ArtStyle.Stone);
    }

    static void PaintBarFill(SKCanvas c, float w, float h)
    {
        using var capsule = Pen.RRect(0.01f, 0.01f, w - 0.02f, h - 0.02f, w / 2 - 0.01f);
        using (var fill = Pen.Vertical(new SKRect(0, 0, w, h), ArtStyle.Sun, ArtStyle.Honey, UiPalette.Orange)) c.DrawPath(capsule, fill);
        Pen.Gleam(c, w * 0.3f, 0.2f, w * 0.3f, h - 0.2f, 0.08f, 150);
        Pen.Edge(c, capsule, Pen.Thin);
    }

    static void PaintGoal(SKCanvas c, float w, float h)
    {
        var s = MathF.Min(w, h);
        using (var star = Pen.Star(w / 2, h / 2, s * 0.5f, 5, 0.55f)) Pen.Shape(c, star, UiPalette.Gold, s * 0.035f, 0.3f, 0.05f);
        MiniBurger(c, w / 2, h * 0.55f, s * 0.5f, s * 0.03f);
    }

    /// <summary>A whole little burger, <paramref name="width"/> across, centred on (cx, cy), with outlines of <paramref name="line"/>.</summary>
    static void MiniBurger(SKCanvas c, float cx, float cy, float width, float line)
    {
        var u = width / 10;
        using (var bottom = Pen.RRect(cx - 4.2f * u, cy + 1.2f * u, 8.4f * u, 2.2f * u, u)) Pen.Shape(c, bottom, Bun, line);
        using (var patty = Pen.RRect(cx - 4.8f * u, cy - 0.2f * u, 9.6f * u, 2f * u, u)) Pen.Shape(c, patty, Patty, line);
        using (var leaf = Pen.RRect(cx - 5f * u, cy - 1f * u, 10f * u, 1.3f * u, 0.6f * u)) Pen.Shape(c, leaf, Lettuce, line);
        using (var cheese = Pen.Poly(cx - 4.6f * u, cy - 1.6f * u, cx + 4.6f * u, cy - 1.6f * u, cx + 3f * u, cy - 0.2f * u, cx - 3.2f * u,
            cy - 0.2f * u)) Pen.Shape(c, cheese, Cheese, line);
        using var top = new SKPath();
        top.MoveTo(cx - 4.4f * u, cy - 1.5f * u);
        top.CubicTo(cx - 4.4f * u, cy - 6.5f * u, cx + 4.4f * u, cy - 6.5f * u, cx + 4.4f * u, cy - 1.5f * u);
        top.Close();
        Pen.Shape(c, top, Bun, line, 0.22f, 0.1f);
        using var seeds = new SKPath();
        foreach (var (sx, sy) in new[] { (-2f, -3.6f), (0.2f, -4.4f), (2.2f, -3.4f), (-0.8f, -2.6f), (1.2f, -2.4f) })
            seeds.AddOval(new SKRect(cx + (sx - 0.45f) * u, cy + (sy - 0.25f) * u, cx + (sx + 0.45f) * u, cy + (sy + 0.25f) * u));
        Pen.Flat(c, seeds, Sesame);
    }

    // ---- UI (canvas units) ----

    /// <summary>
    /// The start picture: a kitchen card where ingredients fall onto a bun on a plate and a finger
    /// slides the plate under them (arrows both ways), with the finished burger and a star as the goal.
    /// </summary>
    public static Sprite StartPicture(float w, float h) => PaintedSprites.Sprite(Key("start", w, h), w, h, PaintStart);

    /// <summary>The counter's badge: a cream bubble with a little burger at its left; the number sits at its right.</summary>
    public static Sprite CounterBadge(float w, float h) => PaintedSprites.Sprite(Key("counter", w, h), w, h, PaintBadge);

    /// <summary>The win button: a big round green button with a whole burger, a gold star and sparkles round it.</summary>
    public static Sprite WinButton(float size) => PaintedSprites.Sprite(Key("win", size), size, size, PaintWin);

    static void PaintStart(SKCanvas c, float w, float h)
    {
        var s = MathF.Min(w, h);
        var line = s * 0.012f;
        using var panel = Pen.RRect(line, line, w - line * 2, h - line * 2, s * 0.08f);
        Pen.DropShadow(c, panel, 0, s * 0.02f, s * 0.02f);
        Pen.Shape(c, panel, UiPalette.Orange, line * 1.4f, 0.25f, 0.1f);
        var inner = new SKRect(s * 0.05f, s * 0.05f, w - s * 0.05f, h - s * 0.05f);
        using var card = Pen.RRect(inner, s * 0.05f);
        using (var wall = Pen.Vertical(inner, new SKColor(0xFF, 0xF4, 0xD2), new SKColor(0xFF, 0xE2, 0xA6))) c.DrawPath(card, wall);
        Pen.Inside(c, card, () =>
        {
            var counter = inner.Top + inner.Height * 0.8f;
            using (var top = Pen.Rect(inner.Left, counter, inner.Width, inner.Height)) Pen.Shape(c, top, ArtStyle.Wood, line);
            // The plate with its bun, slid by a finger; arrows both ways.
            var px = inner.MidX - inner.Width * 0.06f;
            var unit = inner.Height / 10;
            using (var plate = Pen.Oval(px, counter - unit * 0.2f, unit * 2.6f, unit * 0.45f)) Pen.Shape(c, plate, SKColors.White, line, 0, 0.08f);
            using (var bun = Pen.RRect(px - unit * 2f, counter - unit * 1.1f, unit * 4f, unit * 0.9f, unit * 0.35f)) Pen.Shape(c, bun, Bun, line);
            using (var patty = Pen.RRect(px - unit * 2.1f, counter - unit * 1.8f, unit * 4.2f, unit * 0.8f, unit * 0.38f)) Pen.Shape(c, patty, Patty, line);
            Arrow(c, px - unit * 3.2f, counter + unit * 0.9f, -1, unit, line);
            Arrow(c, px + unit * 3.2f, counter + unit * 0.9f, 1, unit, line);
            Finger(c, px + unit * 0.2f, counter + unit * 0.6f, unit, line);
            // Falling ingredients with motion lines; one is right above the bun.
            FallingCheese(c, px + unit * 0.1f, inner.Top + inner.Height * 0.42f, unit, line);
            using (var leaf = Pen.RRect(px - unit * 5.4f, inner.Top + unit * 1.2f, unit * 3.4f, unit * 0.7f, unit * 0.35f)) Pen.Shape(c, leaf, Lettuce, line);
            using (var cuc = Pen.Circle(px + unit * 4.6f, inner.Top + unit * 2.2f, unit * 0.75f)) Pen.Shape(c, cuc, Cucumber, line);
            using (var flesh = Pen.Circle(px + unit * 4.6f, inner.Top + unit * 2.2f, unit * 0.5f)) Pen.Flat(c, flesh, CucumberFlesh);
            foreach (var x in new[] { -0.5f, 0.7f })
                Pen.Seg(c, px + unit * x, inner.Top + unit * 1.3f, px + unit * x, inner.Top + unit * 2.6f, line * 0.9f, ArtStyle.Honey);
            // The goal in the right corner: a whole burger under a star.
            var gx = inner.Right - unit * 2.2f;
            using (var star = Pen.Star(gx, inner.Top + unit * 4.6f, unit * 1.9f, 5, 0.55f)) Pen.Shape(c, star, UiPalette.Gold, line, 0.3f, 0.05f);
            MiniBurger(c, gx, inner.Top + unit * 4.9f, unit * 2.3f, line * 0.8f);
        });
        Pen.Edge(c, card, line);
    }

    static void Arrow(SKCanvas c, float x, float y, int dir, float unit, float line)
    {
        using var p = Pen.Poly(
            x, y - unit * 0.28f, x + dir * unit * 0.9f, y - unit * 0.28f, x + dir * unit * 0.9f, y - unit * 0.7f,
            x + dir * unit * 1.8f, y, x + dir * unit * 0.9f, y + unit * 0.7f, x + dir * unit * 0.9f, y + unit * 0.28f, x, y + unit * 0.28f);
        Pen.Shape(c, p, UiPalette.Blue, line, 0.3f, 0.05f);
    }

    static void Finger(SKCanvas c, float x, float y, float unit, float line)
    {
        // A round fingertip pointing up at the plate, on a little hand.
        var skin = new SKColor(0xFF, 0xD2, 0xB0);
        using (var finger = Pen.RRect(x - unit * 0.38f, y - unit * 0.4f, unit * 0.76f, unit * 1.9f, unit * 0.38f)) Pen.Shape(c, finger, skin, line);
        using (var palm = Pen.RRect(x - unit * 0.7f, y + unit * 0.9f, unit * 1.7f, unit * 1.6f, unit * 0.6f)) Pen.Shape(c, palm, skin, line);
        using (var nail = Pen.RRect(x - unit * 0.22f, y - unit * 0.28f, unit * 0.44f, unit * 0.45f, unit * 0.18f)) Pen.Flat(c, nail,
            SKColors.White.WithAlpha(170));
    }

    static void FallingCheese(SKCanvas c, float x, float y, float unit, float line)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(-8);
        using (var slice = Pen.RRect(-unit * 2f, -unit * 0.35f, unit * 4f, unit * 0.7f, unit * 0.15f)) Pen.Shape(c, slice, Cheese, line);
        using var hole = Pen.Circle(-unit * 0.8f, 0, unit * 0.16f);
        Pen.Flat(c, hole, ArtStyle.Darken(Cheese, 0.15f));
        c.Restore();
    }

    static void PaintBadge(SKCanvas c, float w, float h)
    {
        var line = h * 0.05f;
        using var bubble = Pen.RRect(line, line, w - line * 2, h - line * 2.6f, (h - line * 2.6f) / 2);
        Pen.DropShadow(c, bubble, 0, h * 0.05f, h * 0.04f);
        Pen.Shape(c, bubble, UiPalette.Paper, line, 0.1f, 0.06f);
        MiniBurger(c, h * 0.56f, h * 0.5f, h * 0.62f, line * 0.7f);
    }

    static void PaintWin(SKCanvas c, float w, float h)
    {
        var s = MathF.Min(w, h);
        var r = s * 0.36f;
        var cx = w / 2;
        var cy = h / 2;
        // Rays of sunshine behind the button.
        using (var rays = new SKPath())
        {
            for (var i = 0; i < 12; i++)
            {
                var a0 = i * MathF.PI / 6;
                var a1 = a0 + MathF.PI / 14;
                rays.MoveTo(cx, cy);
                rays.LineTo(cx + MathF.Cos(a0) * s * 0.5f, cy + MathF.Sin(a0) * s * 0.5f);
                rays.LineTo(cx + MathF.Cos(a1) * s * 0.5f, cy + MathF.Sin(a1) * s * 0.5f);
                rays.Close();
            }
            Pen.Flat(c, rays, UiPalette.Yellow.WithAlpha(150));
        }
        Widgets.CandyCircle(c, cx, cy, r, UiPalette.Green);
        MiniBurger(c, cx, cy + r * 0.12f, r * 1.15f, s * 0.012f);
        using (var star = Pen.Star(cx + r * 0.78f, cy - r * 0.78f, r * 0.36f, 5, 0.5f)) Pen.Shape(c, star, UiPalette.Gold, s * 0.012f, 0.3f, 0.05f);
        Widgets.Sparkle(c, cx - r * 0.95f, cy - r * 0.7f, s * 0.05f);
        Widgets.Sparkle(c, cx - r * 1.05f, cy + r * 0.6f, s * 0.04f);
        Widgets.Sparkle(c, cx + r * 1.0f, cy + r * 0.55f, s * 0.045f);
    }
}
