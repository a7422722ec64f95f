using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary><summary> Small things that fill shelves and counters: jars, mugs, plates, books, fruit, pots. Each stands
/// on (x, bottom) — x is its centre — and is sized by its height or radius.</summary>
internal static partial class PropsArt
{
    public static void Jar(SKCanvas c, float x, float bottom, float w, float h, SKColor content, SKColor lid, float fill = 0.65f)
    {
        var top = bottom - h;
        var lidH = h * 0.18f;
        using var body = Pen.RRect(x - w / 2, top + lidH * 0.8f, w, h - lidH * 0.8f, w * 0.22f);
        Pen.Flat(c, body, Pen.Hex(0xEAF6FA).WithAlpha(220));
        Pen.Inside(c, body, () =>
        {
            using var stuff = Pen.Rect(x - w, bottom - (h - lidH) * fill, w * 2, h);
            Pen.Shape(c, stuff, content, 0);
        });
        Pen.Gleam(c, x - w * 0.28f, top + lidH * 1.6f, x - w * 0.28f, bottom - h * 0.2f, w * 0.1f, 150);
        Pen.Edge(c, body, Pen.Thin);
        using var cap = Pen.RRect(x - w * 0.42f, top, w * 0.84f, lidH, lidH * 0.35f);
        Pen.Shape(c, cap, lid, Pen.Thin);
    }

    public static void Mug(SKCanvas c, float x, float bottom, float s, SKColor color, bool heart = false)
    {
        var w = s * 0.9f;
        using (var handle = Pen.Oval(x + w * 0.5f, bottom - s * 0.5f, s * 0.22f, s * 0.24f))
        {
            Pen.Edge(c, handle, s * 0.2f);
            Pen.Edge(c, handle, s * 0.11f, color);
        }
        using var body = Pen.RRect(x - w / 2, bottom - s, w, s, s * 0.08f, s * 0.08f, s * 0.25f, s * 0.25f);
        Pen.Shape(c, body, color, Pen.Thin);
        if (heart)
        {
            using var hp = Pen.Heart(x, bottom - s * 0.5f, s * 0.28f);
            Pen.Flat(c, hp, White);
        }
        else Pen.Seg(c, x - w / 2 + s * 0.05f, bottom - s * 0.72f, x + w / 2 - s * 0.05f, bottom - s * 0.72f, s * 0.07f, Lighten(color, 0.45f));
    }

    /// <summary>A plate standing on its rim, face to the viewer.</summary>
    public static void Plate(SKCanvas c, float x, float bottom, float r, SKColor rim, SKColor face)
    {
        using (var p = Pen.Circle(x, bottom - r, r)) Pen.Shape(c, p, face, Pen.Thin, 0.1f, 0.05f);
        using (var ring = Pen.Circle(x, bottom - r, r * 0.78f)) Pen.Edge(c, ring, r * 0.16f, rim);
        using (var dot = Pen.Blossom(x, bottom - r, r * 0.42f)) Pen.Flat(c, dot, rim.WithAlpha(190));
    }

    public static void Bottle(SKCanvas c, float x, float bottom, float w, float h, SKColor color, SKColor cap)
    {
        var top = bottom - h;
        using var p = new SKPath();
        p.MoveTo(x - w * 0.18f, top + h * 0.1f);
        p.LineTo(x - w * 0.18f, top + h * 0.3f);
        p.CubicTo(x - w * 0.5f, top + h * 0.38f, x - w * 0.5f, top + h * 0.4f, x - w * 0.5f, top + h * 0.5f);
        p.LineTo(x - w * 0.5f, bottom - w * 0.15f);
        p.QuadTo(x - w * 0.5f, bottom, x - w * 0.35f, bottom);
        p.LineTo(x + w * 0.35f, bottom);
        p.QuadTo(x + w * 0.5f, bottom, x + w * 0.5f, bottom - w * 0.15f);
        p.LineTo(x + w * 0.5f, top + h * 0.5f);
        p.CubicTo(x + w * 0.5f, top + h * 0.4f, x + w * 0.5f, top + h * 0.38f, x + w * 0.18f, top + h * 0.3f);
        p.LineTo(x + w * 0.18f, top + h * 0.1f);
        p.Close();
        Pen.Shape(c, p, color, Pen.Thin);
        Pen.Gleam(c, x - w * 0.25f, top + h * 0.55f, x - w * 0.25f, bottom - h * 0.12f, w * 0.12f, 140);
        using var lid = Pen.RRect(x - w * 0.24f, top, w * 0.48f, h * 0.13f, w * 0.08f);
        Pen.Shape(c, lid, cap, Pen.Thin);
    }

    public static void Teapot(SKCanvas c, float x, float bottom, float s, SKColor color, SKColor spots)
    {
        // Spout and handle behind the belly.
        using (var spout = new SKPath())
        {
            spout.MoveTo(x + s * 0.3f, bottom - s * 0.28f);
            spout.QuadTo(x + s * 0.62f, bottom - s * 0.35f, x + s * 0.72f, bottom - s * 0.7f);
            spout.LineTo(x + s * 0.62f, bottom - s * 0.72f);
            spout.QuadTo(x + s * 0.5f, bottom - s * 0.5f, x + s * 0.3f, bottom - s * 0.5f);
            spout.Close();
            Pen.Shape(c, spout, color, Pen.Thin);
        }
        using (var handle = Pen.Oval(x - s * 0.42f, bottom - s * 0.42f, s * 0.18f, s * 0.2f))
        {
            Pen.Edge(c, handle, s * 0.14f);
            Pen.Edge(c, handle, s * 0.07f, color);
        }
        using var belly = Pen.Oval(x, bottom - s * 0.38f, s * 0.42f, s * 0.36f);
        Pen.Shape(c, belly, color, Pen.Thin);
        Pen.Inside(c, belly, () => Pen.Dots(c, new SKRect(x - s / 2, bottom - s, x + s / 2, bottom), s * 0.22f, s * 0.05f, spots));
        Pen.Edge(c, belly, Pen.Thin);
        using var lid = Pen.Oval(x, bottom - s * 0.72f, s * 0.22f, s * 0.08f);
        Pen.Shape(c, lid, color, Pen.Thin);
        Pen.Knob(c, x, bottom - s * 0.82f, s * 0.07f, spots);
    }

    /// <summary>A cooking pot with a lid and two ear handles.</summary>
    public static void Pot(SKCanvas c, float x, float bottom, float w, float h, SKColor color)
    {
        foreach (var side in new[] { -1, 1 })
        {
            using var ear = Pen.RRect(x + side * w / 2 - (side < 0 ? w * 0.14f : 0), bottom - h * 0.72f, w * 0.14f, h * 0.12f, h * 0.05f);
            Pen.Shape(c, ear, Darken(color, 0.2f), Pen.Thin);
        }
        using var body = Pen.RRect(x - w / 2, bottom - h * 0.8f, w, h * 0.8f, w * 0.06f, w * 0.06f, w * 0.2f, w * 0.2f);
        Pen.Shape(c, body, color, Pen.Thin);
        Pen.Gleam(c, x - w * 0.3f, bottom - h * 0.62f, x - w * 0.3f, bottom - h * 0.2f, w * 0.07f, 120);
        using var lid = Pen.RRect(x - w * 0.54f, bottom - h * 0.9f, w * 1.08f, h * 0.14f, h * 0.07f);
        Pen.Shape(c, lid, Lighten(color, 0.15f), Pen.Thin);
        Pen.Knob(c, x, bottom - h * 0.96f, h * 0.07f, Darken(color, 0.25f));
    }

    /// <summary>A frying pan hanging by its handle from (x, hookY).</summary>
    public static void HangingPan(SKCanvas c, float x, float hookY, float r, SKColor color)
    {
        Pen.Handle(c, x, hookY + 0.05f, x, hookY + r * 1.3f, r * 0.22f, DarkWood);
        using (var ring = Pen.Circle(x, hookY + 0.07f, r * 0.1f)) Pen.Edge(c, ring, Pen.Thin);
        using var pan = Pen.Circle(x, hookY + r * 2.2f, r);
        Pen.Shape(c, pan, color, Pen.Thin);
        using var inner = Pen.Circle(x, hookY + r * 2.2f, r * 0.72f);
        Pen.Flat(c, inner, Darken(color, 0.15f));
        Pen.Gleam(c, x - r * 0.35f, hookY + r * 1.9f, x - r * 0.1f, hookY + r * 1.75f, r * 0.15f, 150);
    }

    public static void Book(SKCanvas c, float x, float bottom, float w, float h, SKColor color, float lean = 0)
    {
        c.Save();
        c.RotateDegrees(lean, x, bottom);
        using var p = Pen.RRect(x - w / 2, bottom - h, w, h, w * 0.15f);
        Pen.Shape(c, p, color, Pen.Thin);
        Pen.Seg(c, x - w / 2 + w * 0.2f, bottom - h * 0.78f, x + w / 2 - w * 0.2f, bottom - h * 0.78f, w * 0.14f, Lighten(color, 0.5f));
        Pen.Seg(c, x - w / 2 + w * 0.2f, bottom - h * 0.22f, x + w / 2 - w * 0.2f, bottom - h * 0.22f, w * 0.14f, Lighten(color, 0.5f));
        c.Restore();
    }

    /// <summary>A row of books along a shelf from <paramref name="x0"/> to <paramref name="x1"/>, heights varied.</summary>
    public static void Books(SKCanvas c, float x0, float x1, float bottom, float h, SKColor[] colors, int seed = 0)
    {
        var x = x0;
        var i = seed;
        while (x < x1 - h * 0.18f)
        {
            var bw = h * (0.17f + (i * 7 % 4) * 0.03f);
            var bh = h * (0.78f + (i * 5 % 3) * 0.1f);
            if (x + bw > x1) break;
            var lean = i % 7 == 6 && x + bw * 2 < x1 ? 10f : 0f;
            Book(c, x + bw / 2, bottom, bw, bh, colors[i % colors.Length], lean);
            x += bw + (lean != 0 ? bw * 0.4f : 0.01f);
            i++;
        }
    }

    public static void Apple(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var p = new SKPath();
        p.AddCircle(x - r * 0.35f, y, r * 0.8f);
        p.AddCircle(x + r * 0.35f, y, r * 0.8f);
        using var s = p.Simplify() ?? new SKPath(p);
        Pen.Shape(c, s, color, Pen.Thin);
        Pen.Seg(c, x, y - r * 0.6f, x + r * 0.1f, y - r * 1.05f, r * 0.16f, DarkWood);
        using var leaf = Pen.Oval(x + r * 0.35f, y - r * 0.95f, r * 0.28f, r * 0.13f);
        Pen.Shape(c, leaf, Leaf, Pen.Thin * 0.7f);
        Pen.Gleam(c, x - r * 0.5f, y - r * 0.25f, x - r * 0.45f, y - r * 0.1f, r * 0.2f, 170);
    }

    public static void Lemon(SKCanvas c, float x, float y, float r)
    {
        using var p = Pen.Oval(x, y, r, r * 0.75f);
        Pen.Shape(c, p, Sun, Pen.Thin);
        Pen.Gleam(c, x - r * 0.4f, y - r * 0.2f, x - r * 0.1f, y - r * 0.4f, r * 0.18f, 170);
    }

    public static void Banana(SKCanvas c, float x, float y, float s)
    {
        using var p = new SKPath();
        p.MoveTo(x - s * 0.5f, y - s * 0.15f);
        p.QuadTo(x, y + s * 0.35f, x + s * 0.55f, y - s * 0.2f);
        p.QuadTo(x + s * 0.1f, y + s * 0.1f, x - s * 0.5f, y - s * 0.15f);
        p.Close();
        Pen.Shape(c, p, Pen.Hex(0xFFE066), Pen.Thin);
    }

    public static void Carrot(SKCanvas c, float x, float y, float s, float angle = 0)
    {
        c.Save();
        c.RotateDegrees(angle, x, y);
        using (var leaves = new SKPath())
        {
            leaves.MoveTo(x, y - s * 0.45f);
            leaves.LineTo(x - s * 0.15f, y - s * 0.8f);
            leaves.MoveTo(x, y - s * 0.45f);
            leaves.LineTo(x + s * 0.12f, y - s * 0.82f);
            Pen.Curve(c, leaves, s * 0.12f, Leaf);
        }
        using var p = Pen.Poly(x - s * 0.14f, y - s * 0.45f, x + s * 0.14f, y - s * 0.45f, x, y + s * 0.5f);
        Pen.Shape(c, p, Honey, Pen.Thin);
        c.Restore();
    }

    public static void Bread(SKCanvas c, float x, float bottom, float w, float h)
    {
        using var p = Pen.RRect(x - w / 2, bottom - h, w, h, h * 0.5f, h * 0.5f, h * 0.12f, h * 0.12f);
        Pen.Shape(c, p, Honey, Pen.Thin);
        for (var i = -1; i <= 1; i++) Pen.Seg(c, x + i * w * 0.22f - w * 0.05f, bottom - h * 0.8f, x + i * w * 0.22f + w * 0.05f, bottom - h * 0.5f,
            Pen.Thin, Lighten(Honey, 0.4f));
    }

    public static void Bowl(SKCanvas c, float x, float bottom, float w, float h, SKColor color)
    {
        using var p = new SKPath();
        p.MoveTo(x - w / 2, bottom - h);
        p.LineTo(x + w / 2, bottom - h);
        p.CubicTo(x + w / 2, bottom - h * 0.2f, x + w * 0.25f, bottom, x, bottom);
        p.CubicTo(x - w * 0.25f, bottom, x - w / 2, bottom - h * 0.2f, x - w / 2, bottom - h);
        p.Close();
        Pen.Shape(c, p, color, Pen.Thin);
        Pen.Seg(c, x - w * 0.42f, bottom - h * 0.75f, x + w * 0.42f, bottom - h * 0.75f, h * 0.12f, Lighten(color, 0.45f));
    }

    public static void Can(SKCanvas c, float x, float bottom, float w, float h, SKColor color, SKColor label)
    {
        using var p = Pen.RRect(x - w / 2, bottom - h, w, h, w * 0.12f);
        Pen.Shape(c, p, Stone, Pen.Thin);
        using var l = Pen.Rect(x - w / 2, bottom - h * 0.78f, w, h * 0.56f);
        Pen.Flat(c, l, color);
        using var star = Pen.Star(x, bottom - h * 0.5f, h * 0.18f);
        Pen.Flat(c, star, label);
        Pen.Edge(c, p, Pen.Thin);
    }

    /// <summary>Two curly wisps of steam rising from (x, y).</summary>
    public static void Steam(SKCanvas c, float x, float y, float s)
    {
        foreach (var dx in new[] { -0.18f, 0.18f })
        {
            using var p = new SKPath();
            p.MoveTo(x + dx * s, y);
            p.CubicTo(x + dx * s - s * 0.2f, y - s * 0.25f, x + dx * s + s * 0.2f, y - s * 0.45f, x + dx * s, y - s * 0.7f);
            Pen.Curve(c, p, s * 0.09f, White.WithAlpha(220));
        }
    }

    public static void Ladle(SKCanvas c, float x, float hookY, float s, SKColor color)
    {
        Pen.Handle(c, x, hookY + 0.04f, x, hookY + s * 0.75f, s * 0.07f, color);
        using var cup = new SKPath();
        cup.AddArc(new SKRect(x - s * 0.18f, hookY + s * 0.62f, x + s * 0.18f, hookY + s * 0.98f), 0, 180);
        cup.Close();
        Pen.Shape(c, cup, color, Pen.Thin);
    }

    public static void Spatula(SKCanvas c, float x, float hookY, float s, SKColor color)
    {
        Pen.Handle(c, x, hookY + 0.04f, x, hookY + s * 0.6f, s * 0.07f, DarkWood);
        using var head = Pen.RRect(x - s * 0.14f, hookY + s * 0.58f, s * 0.28f, s * 0.38f, s * 0.06f);
        Pen.Shape(c, head, color, Pen.Thin);
        for (var i = -1; i <= 1; i++) Pen.Seg(c, x + i * s * 0.07f, hookY + s * 0.66f, x + i * s * 0.07f, hookY + s * 0.86f, Pen.Thin * 0.8f,
            Darken(color, 0.3f));
    }

    public static void Whisk(SKCanvas c, float x, float hookY, float s, SKColor color)
    {
        Pen.Handle(c, x, hookY + 0.04f, x, hookY + s * 0.42f, s * 0.09f, color);
        foreach (var k in new[] { 0.09f, 0.16f })
        {
            using var loop = Pen.Oval(x, hookY + s * 0.7f, s * k, s * 0.3f);
            Pen.Edge(c, loop, Pen.Thin * 0.9f, Steel);
        }
        using var outer = Pen.Oval(x, hookY + s * 0.7f, s * 0.16f, s * 0.3f);
        Pen.Edge(c, outer, Pen.Thin * 0.6f);
    }

    public static void Cupcake(SKCanvas c, float x, float bottom, float s, SKColor frosting)
    {
        using var cup = Pen.Poly(x - s * 0.5f, bottom - s * 0.5f, x + s * 0.5f, bottom - s * 0.5f, x + s * 0.38f, bottom, x - s * 0.38f, bottom);
        Pen.Shape(c, cup, Sky, Pen.Thin);
        using var top = new SKPath();
        top.AddCircle(x - s * 0.28f, bottom - s * 0.6f, s * 0.28f);
        top.AddCircle(x + s * 0.28f, bottom - s * 0.6f, s * 0.28f);
        top.AddCircle(x, bottom - s * 0.85f, s * 0.3f);
        using var simple = top.Simplify() ?? new SKPath(top);
        Pen.Shape(c, simple, frosting, Pen.Thin);
        using var cherry = Pen.Circle(x, bottom - s * 1.15f, s * 0.12f);
        Pen.Shape(c, cherry, Coral, Pen.Thin * 0.7f);
    }

    public static void Tomato(SKCanvas c, float x, float y, float r)
    {
        using var p = Pen.Circle(x, y, r);
        Pen.Shape(c, p, Pen.Hex(0xF0524A), Pen.Thin);
        using var leaf = Pen.Star(x, y - r * 0.85f, r * 0.4f, 5, 0.4f);
        Pen.Shape(c, leaf, Leaf, Pen.Thin * 0.6f);
        Pen.Gleam(c, x - r * 0.45f, y - r * 0.15f, x - r * 0.3f, y - r * 0.4f, r * 0.2f, 170);
    }

    public static void Broccoli(SKCanvas c, float x, float y, float s)
    {
        using (var stalk = Pen.Poly(x - s * 0.15f, y, x + s * 0.15f, y, x + s * 0.1f, y + s * 0.45f, x - s * 0.1f, y + s * 0.45f)) Pen.Shape(c,
            stalk, Mint, Pen.Thin);
        using var head = new SKPath();
        head.AddCircle(x - s * 0.3f, y - s * 0.05f, s * 0.3f);
        head.AddCircle(x + s * 0.3f, y - s * 0.05f, s * 0.3f);
        head.AddCircle(x, y - s * 0.3f, s * 0.33f);
        using var simple = head.Simplify() ?? new SKPath(head);
        Pen.Shape(c, simple, Pen.Hex(0x4FAE4A), Pen.Thin);
    }
}
