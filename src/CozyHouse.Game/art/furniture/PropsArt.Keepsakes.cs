using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>Keepsakes, toys and ornaments for shelves and cabinets.</summary>
internal static partial class PropsArt
{
    /// <summary>A tiny potted plant for shelf tops.</summary>
    public static void Sprout(SKCanvas c, float x, float bottom, float s, SKColor pot)
    {
        foreach (var (dx, dy, a) in new[] { (-0.22f, -0.62f, -35f), (0.22f, -0.66f, 35f), (0f, -0.82f, 0f) })
        {
            c.Save();
            c.RotateDegrees(a, x + dx * s, bottom + dy * s);
            using var leaf = Pen.Oval(x + dx * s, bottom + dy * s, s * 0.14f, s * 0.26f);
            Pen.Shape(c, leaf, Leaf, Pen.Thin);
            c.Restore();
        }
        using var p = Pen.Poly(x - s * 0.28f, bottom - s * 0.45f, x + s * 0.28f, bottom - s * 0.45f, x + s * 0.2f, bottom, x - s * 0.2f, bottom);
        Pen.Shape(c, p, pot, Pen.Thin);
    }

    public static void Teddy(SKCanvas c, float x, float bottom, float s, SKColor fur)
    {
        var head = new SKPoint(x, bottom - s * 0.72f);
        foreach (var side in new[] { -1, 1 })
        {
            using var ear = Pen.Circle(head.X + side * s * 0.2f, head.Y - s * 0.17f, s * 0.1f);
            Pen.Shape(c, ear, fur, Pen.Thin);
            using var foot = Pen.Oval(x + side * s * 0.17f, bottom - s * 0.08f, s * 0.12f, s * 0.09f);
            Pen.Shape(c, foot, fur, Pen.Thin);
        }
        using (var body = Pen.Oval(x, bottom - s * 0.3f, s * 0.26f, s * 0.26f)) Pen.Shape(c, body, fur, Pen.Thin);
        using (var belly = Pen.Oval(x, bottom - s * 0.28f, s * 0.14f, s * 0.15f)) Pen.Flat(c, belly, Lighten(fur, 0.35f));
        using (var hp = Pen.Circle(head.X, head.Y, s * 0.22f)) Pen.Shape(c, hp, fur, Pen.Thin);
        using (var snout = Pen.Oval(head.X, head.Y + s * 0.06f, s * 0.09f, s * 0.07f)) Pen.Flat(c, snout, Lighten(fur, 0.4f));
        using var eye = ArtStyle.Fill(Pen.Outline);
        c.DrawCircle(head.X - s * 0.08f, head.Y - s * 0.04f, s * 0.03f, eye);
        c.DrawCircle(head.X + s * 0.08f, head.Y - s * 0.04f, s * 0.03f, eye);
        c.DrawCircle(head.X, head.Y + s * 0.04f, s * 0.03f, eye);
        using (var bow = Pen.Heart(x, bottom - s * 0.5f, s * 0.1f)) Pen.Flat(c, bow, Coral);
    }

    public static void Trophy(SKCanvas c, float x, float bottom, float s)
    {
        var gold = Pen.Hex(0xF2C14E);
        using (var foot = Pen.RRect(x - s * 0.22f, bottom - s * 0.16f, s * 0.44f, s * 0.16f, s * 0.03f)) Pen.Shape(c, foot, DarkWood, Pen.Thin);
        Pen.Seg(c, x, bottom - s * 0.16f, x, bottom - s * 0.4f, s * 0.1f, gold);
        foreach (var side in new[] { -1, 1 })
            using (var ear = Pen.Oval(x + side * s * 0.26f, bottom - s * 0.75f, s * 0.1f, s * 0.12f)) Pen.Edge(c, ear, s * 0.05f, gold);
        using var cup = new SKPath();
        cup.MoveTo(x - s * 0.28f, bottom - s * 0.92f);
        cup.LineTo(x + s * 0.28f, bottom - s * 0.92f);
        cup.QuadTo(x + s * 0.28f, bottom - s * 0.4f, x, bottom - s * 0.4f);
        cup.QuadTo(x - s * 0.28f, bottom - s * 0.4f, x - s * 0.28f, bottom - s * 0.92f);
        cup.Close();
        Pen.Shape(c, cup, gold, Pen.Thin, 0.3f, 0.15f);
        using (var star = Pen.Star(x, bottom - s * 0.68f, s * 0.1f)) Pen.Flat(c, star, White);
    }

    public static void ToyCar(SKCanvas c, float x, float bottom, float s, SKColor color)
    {
        using (var cab = Pen.RRect(x - s * 0.25f, bottom - s * 0.52f, s * 0.5f, s * 0.26f, s * 0.1f, s * 0.1f, 0, 0)) Pen.Shape(c, cab, color, Pen.Thin);
        using (var win = Pen.RRect(x - s * 0.16f, bottom - s * 0.46f, s * 0.32f, s * 0.14f, s * 0.05f)) Pen.Flat(c, win, Sky);
        using (var body = Pen.RRect(x - s * 0.5f, bottom - s * 0.32f, s, s * 0.2f, s * 0.08f)) Pen.Shape(c, body, color, Pen.Thin);
        foreach (var dx in new[] { -0.28f, 0.28f })
        {
            using var wheel = Pen.Circle(x + dx * s, bottom - s * 0.1f, s * 0.1f);
            Pen.Shape(c, wheel, Pen.Outline, 0);
            using var hub = Pen.Circle(x + dx * s, bottom - s * 0.1f, s * 0.04f);
            Pen.Flat(c, hub, Steel);
        }
    }

    public static void Globe(SKCanvas c, float x, float bottom, float s)
    {
        using (var foot = Pen.Oval(x, bottom - s * 0.04f, s * 0.2f, s * 0.05f)) Pen.Shape(c, foot, DarkWood, Pen.Thin);
        Pen.Seg(c, x, bottom - s * 0.05f, x, bottom - s * 0.2f, s * 0.06f, DarkWood);
        var cy = bottom - s * 0.55f;
        using var ball = Pen.Circle(x, cy, s * 0.33f);
        Pen.Shape(c, ball, Sky, Pen.Thin);
        Pen.Inside(c, ball, () =>
        {
            using var land = new SKPath();
            land.AddOval(new SKRect(x - s * 0.3f, cy - s * 0.2f, x - s * 0.02f, cy + s * 0.05f));
            land.AddOval(new SKRect(x + s * 0.02f, cy - s * 0.02f, x + s * 0.3f, cy + s * 0.28f));
            Pen.Flat(c, land, Leaf);
        });
        Pen.Edge(c, ball, Pen.Thin);
        using var ring = new SKPath();
        ring.AddArc(new SKRect(x - s * 0.42f, cy - s * 0.42f, x + s * 0.42f, cy + s * 0.42f), 110, 220);
        Pen.Curve(c, ring, s * 0.05f, Honey);
    }

    public static void Rocket(SKCanvas c, float x, float bottom, float s)
    {
        foreach (var side in new[] { -1, 1 })
            using (var fin = Pen.Poly(x + side * s * 0.12f, bottom - s * 0.4f, x + side * s * 0.3f, bottom - s * 0.1f, x + side * s * 0.12f,
                bottom - s * 0.15f)) Pen.Shape(c, fin, Coral, Pen.Thin);
        using var body = new SKPath();
        body.MoveTo(x, bottom - s);
        body.QuadTo(x + s * 0.22f, bottom - s * 0.7f, x + s * 0.15f, bottom - s * 0.12f);
        body.LineTo(x - s * 0.15f, bottom - s * 0.12f);
        body.QuadTo(x - s * 0.22f, bottom - s * 0.7f, x, bottom - s);
        body.Close();
        Pen.Shape(c, body, White, Pen.Thin);
        using (var win = Pen.Circle(x, bottom - s * 0.58f, s * 0.08f)) Pen.Shape(c, win, Sky, Pen.Thin * 0.7f);
        using (var flame = Pen.Poly(x - s * 0.08f, bottom - s * 0.12f, x + s * 0.08f, bottom - s * 0.12f, x, bottom)) Pen.Flat(c, flame, Sun);
    }

    public static void Candle(SKCanvas c, float x, float bottom, float w, float h, SKColor wax)
    {
        Pen.Glow(c, x, bottom - h - w * 0.5f, w * 2.2f, Sun.WithAlpha(130));
        using (var body = Pen.RRect(x - w / 2, bottom - h, w, h, w * 0.15f)) Pen.Shape(c, body, wax, Pen.Thin);
        using var flame = new SKPath();
        flame.MoveTo(x, bottom - h - w * 1.1f);
        flame.QuadTo(x + w * 0.4f, bottom - h - w * 0.3f, x, bottom - h - w * 0.05f);
        flame.QuadTo(x - w * 0.4f, bottom - h - w * 0.3f, x, bottom - h - w * 1.1f);
        flame.Close();
        Pen.Shape(c, flame, Sun, Pen.Thin * 0.6f);
    }

    public static void Vase(SKCanvas c, float x, float bottom, float w, float h, SKColor color, SKColor band)
    {
        using var p = new SKPath();
        p.MoveTo(x - w * 0.2f, bottom - h);
        p.LineTo(x + w * 0.2f, bottom - h);
        p.CubicTo(x + w * 0.1f, bottom - h * 0.7f, x + w * 0.55f, bottom - h * 0.5f, x + w * 0.35f, bottom);
        p.LineTo(x - w * 0.35f, bottom);
        p.CubicTo(x - w * 0.55f, bottom - h * 0.5f, x - w * 0.1f, bottom - h * 0.7f, x - w * 0.2f, bottom - h);
        p.Close();
        Pen.Shape(c, p, color, Pen.Thin);
        Pen.Inside(c, p, () => Pen.Seg(c, x - w, bottom - h * 0.4f, x + w, bottom - h * 0.4f, h * 0.1f, band));
        Pen.Edge(c, p, Pen.Thin);
    }

    /// <summary>A toy block of side <paramref name="s"/>, its top left at (<paramref name="x"/>, <paramref name="y"/>), with a star on its face.</summary>
    public static void Block(SKCanvas c, float x, float y, float s, SKColor color)
    {
        using var block = Pen.RRect(x, y, s, s, s * 0.125f);
        Pen.Shape(c, block, color, Pen.Thin);
        using var mark = Pen.Star(x + s / 2, y + s / 2, s * 0.28125f);
        Pen.Flat(c, mark, White);
    }

    /// <summary>A ball with a white band round its middle, lying on <paramref name="bottom"/>.</summary>
    public static void Ball(SKCanvas c, float cx, float bottom, float r, SKColor color)
    {
        using var b = Pen.Circle(cx, bottom - r, r);
        Pen.Shape(c, b, color);
        Pen.Inside(c, b, () =>
        {
            using var band = Pen.Rect(cx - r, bottom - r * 1.25f, r * 2, r * 0.5f);
            Pen.Flat(c, band, White);
        });
        Pen.Edge(c, b);
    }

    /// <summary>A little yellow toy duck, sitting on <paramref name="bottom"/>.</summary>
    public static void ToyDuck(SKCanvas c, float cx, float bottom)
    {
        using (var body = Pen.Oval(cx, bottom - 0.15f, 0.26f, 0.15f)) Pen.Shape(c, body, Sun, Pen.Thin);
        using (var head = Pen.Circle(cx - 0.12f, bottom - 0.38f, 0.13f)) Pen.Shape(c, head, Sun, Pen.Thin);
        using (var beak = Pen.Poly(cx - 0.24f, bottom - 0.4f, cx - 0.36f, bottom - 0.35f, cx - 0.23f, bottom - 0.32f)) Pen.Shape(c, beak, Honey, Pen.Thin);
        using var eye = Pen.Circle(cx - 0.14f, bottom - 0.41f, 0.025f);
        Pen.Flat(c, eye, Pen.Outline);
    }

    /// <summary>
    /// A string of flags from (<paramref name="x0"/>, <paramref name="y"/>) to (<paramref name="x1"/>, <paramref name="y"/>),
    /// dipping <paramref name="sag"/> in the middle; flags half <paramref name="flagHalf"/> wide and <paramref name="flagLength"/> long.
    /// </summary>
    public static void Bunting(SKCanvas c, float x0, float x1, float y, float sag, int flags, float flagHalf, float flagLength)
    {
        using var cord = new SKPath();
        cord.MoveTo(x0, y);
        cord.QuadTo((x0 + x1) / 2, y + 2 * sag, x1, y);
        Pen.Curve(c, cord, 0.03f, Pen.Outline);
        SKColor[] colors = [Coral, Sun, Teal, Rose, Sky, Leaf];
        for (var i = 0; i < flags; i++)
        {
            var t = (i + 0.5f) / flags;
            var x = x0 + (x1 - x0) * t;
            var fy = y + 4 * sag * t * (1 - t);
            using var flag = Pen.Poly(x - flagHalf, fy, x + flagHalf, fy, x, fy + flagLength);
            Pen.Shape(c, flag, colors[i % colors.Length], Pen.Thin);
        }
    }
}
