using SkiaSharp;

namespace CozyHouse.Game.Art.Ui;

/// <summary>
/// The small sign of each mini-game (1 burger, 2 ball, 3 cards, 4 paint bucket). Style N is won
/// in mini-game N, so style button N carries the same sign as popup N.
/// </summary>
internal static class Emblems
{
    public static readonly SKColor Bun = new(0xF4, 0xB0, 0x5A);
    public static readonly SKColor Patty = new(0x8E, 0x55, 0x38);
    public static readonly SKColor Lettuce = new(0x7C, 0xCF, 0x4E);
    public static readonly SKColor Cheese = new(0xFF, 0xD4, 0x3A);
    public static readonly SKColor Tomato = new(0xF2, 0x4E, 0x4E);

    /// <summary>Draws emblem <paramref name="n"/> filling about a circle of radius <paramref name="r"/> round (cx, cy).</summary>
    public static void Paint(SKCanvas c, int n, float cx, float cy, float r, float line)
    {
        c.Save();
        c.Translate(cx, cy);
        c.Scale(r);
        var l = line / r;
        switch (n)
        {
            case 1: Burger(c, l); break;
            case 2: Ball(c, l); break;
            case 3: Cards(c, l); break;
            case 4: Bucket(c, l); break;
        }
        c.Restore();
    }

    private static void Burger(SKCanvas c, float l)
    {
        using (var bottom = Pen.RRectLtrb(-0.82f, 0.34f, 0.82f, 0.68f, 0.16f)) Pen.BrightShape(c, bottom, Bun, l);
        using (var patty = Pen.RRectLtrb(-0.9f, 0.08f, 0.9f, 0.38f, 0.15f)) Pen.BrightShape(c, patty, Patty, l);
        using (var cheese = Pen.Poly(-0.88f, -0.04f, 0.88f, -0.04f, 0.88f, 0.08f, 0.5f, 0.08f, 0.38f, 0.26f, 0.26f, 0.08f, -0.3f, 0.08f, -0.44f,
            0.24f, -0.56f, 0.08f, -0.88f, 0.08f))
            Pen.BrightShape(c, cheese, Cheese, l);
        using (var leaf = Waves(-0.96f, -0.16f, 1.92f, 0.18f, 6)) Pen.BrightShape(c, leaf, Lettuce, l);
        using (var top = new SKPath())
        {
            top.MoveTo(-0.86f, -0.12f);
            top.CubicTo(-0.86f, -0.86f, 0.86f, -0.86f, 0.86f, -0.12f);
            top.Close();
            Pen.BrightShape(c, top, Bun, l);
        }
        using var seed = Pen.Fill(Cream);
        foreach (var (x, y, a) in new[] { (-0.4f, -0.4f, -20f), (0.05f, -0.56f, 10f), (0.42f, -0.38f, 25f), (-0.05f, -0.3f, -5f) })
        {
            c.Save();
            c.Translate(x, y);
            c.RotateDegrees(a);
            c.DrawOval(new SKRect(-0.08f, -0.04f, 0.08f, 0.04f), seed);
            c.Restore();
        }
        using var gleam = Pen.StrokePaint(0.07f, SKColors.White.WithAlpha(150));
        using var arc = new SKPath();
        arc.AddArc(new SKRect(-0.66f, -0.7f, 0.1f, -0.1f), 200, 50);
        c.DrawPath(arc, gleam);
    }

    private static SKColor Cream => new(0xFF, 0xF6, 0xDC);

    /// <summary>A band whose top edge is a row of bumps (lettuce leaves, grass).</summary>
    public static SKPath Waves(float x, float y, float w, float h, int count)
    {
        var p = new SKPath();
        var sw = w / count;
        p.MoveTo(x, y + h);
        p.LineTo(x, y + h * 0.5f);
        for (var i = 0; i < count; i++)
            p.QuadTo(x + sw * (i + 0.5f), y - h * 0.4f, x + sw * (i + 1), y + h * 0.5f);
        p.LineTo(x + w, y + h);
        for (var i = count; i > 0; i--)
            p.QuadTo(x + sw * (i - 0.5f), y + h * 1.5f, x + sw * (i - 1), y + h);
        p.Close();
        return p;
    }

    /// <summary>A beach ball of radius <paramref name="r"/> with red, yellow and blue panels.</summary>
    public static void BeachBall(SKCanvas c, float cx, float cy, float r, float l)
    {
        using var ball = Pen.Circle(cx, cy, r);
        Pen.Flat(c, ball, SKColors.White);
        Pen.Inside(c, ball, () =>
        {
            using (var red = Pen.Oval(cx - r * 0.95f, cy, r * 0.62f, r * 1.2f)) Pen.Flat(c, red, UiPalette.Red);
            using (var blue = Pen.Oval(cx + r * 0.95f, cy, r * 0.62f, r * 1.2f)) Pen.Flat(c, blue, UiPalette.Blue);
            using (var yellow = Pen.Oval(cx, cy, r * 0.24f, r * 1.1f)) Pen.Flat(c, yellow, UiPalette.Yellow);
            using var shade = Pen.Radial(cx - r * 0.35f, cy - r * 0.4f, r * 1.5f, SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(0),
                new SKColor(0x30, 0x20, 0x40, 0x50));
            c.DrawCircle(cx, cy, r, shade);
        });
        using (var shine = Pen.Oval(cx - r * 0.38f, cy - r * 0.45f, r * 0.26f, r * 0.16f)) Pen.Shine(c, shine, 190);
        Pen.Edge(c, ball, l);
    }

    private static void Ball(SKCanvas c, float l)
    {
        // The ball in the air above a grassy step, with bounce marks between.
        using (var soil = Pen.RRectLtrb(-0.62f, 0.62f, 0.62f, 0.92f, 0.1f)) Pen.BrightShape(c, soil, new SKColor(0xC8, 0x8A, 0x5A), l);
        using (var grass = Waves(-0.7f, 0.5f, 1.4f, 0.2f, 5)) Pen.BrightShape(c, grass, Lettuce, l);
        using (var marks = Pen.StrokePaint(l * 1.3f, SKColors.White))
        {
            c.DrawLine(-0.5f, 0.36f, -0.62f, 0.46f, marks);
            c.DrawLine(0.5f, 0.36f, 0.62f, 0.46f, marks);
            c.DrawLine(0f, 0.4f, 0f, 0.5f, marks);
        }
        BeachBall(c, 0f, -0.3f, 0.58f, l);
    }

    /// <summary>A playing card with rounded corners and a picture, centred on (cx, cy), turned by <paramref name="angle"/> degrees.</summary>
    public static void Card(SKCanvas c, float cx, float cy, float w, float h, float angle, float l, Action<SKCanvas, float, float, float>? picture,
        SKColor border)
    {
        c.Save();
        c.Translate(cx, cy);
        c.RotateDegrees(angle);
        using var card = Pen.RRectLtrb(-w / 2, -h / 2, w / 2, h / 2, w * 0.14f);
        Pen.DropShadow(c, card, 0, h * 0.04f, h * 0.03f);
        if (picture is null)
        {
            // Face down: a patterned back.
            Pen.BrightShape(c, card, border, l);
            using var inner = Pen.RRectLtrb(-w * 0.38f, -h * 0.4f, w * 0.38f, h * 0.4f, w * 0.08f);
            Pen.Flat(c, inner, ArtStyle.Lighten(border, 0.25f));
            Pen.Inside(c, inner, () => Pen.PackedDots(c, new SKRect(-w / 2, -h / 2, w / 2, h / 2), w * 0.22f, w * 0.05f, SKColors.White.WithAlpha(150)));
            using var star = Pen.Star(0, 0, w * 0.18f, inner: 0.5f);
            Pen.Flat(c, star, SKColors.White.WithAlpha(220));
        }
        else
        {
            Pen.BrightShape(c, card, SKColors.White, l, 0f, 0.04f);
            using var inner = Pen.RRectLtrb(-w * 0.4f, -h * 0.42f, w * 0.4f, h * 0.42f, w * 0.08f);
            using (var paint = Pen.StrokePaint(l * 0.9f, ArtStyle.Lighten(border, 0.2f))) c.DrawPath(inner, paint);
            picture(c, 0, 0, w * 0.3f);
        }
        c.Restore();
    }

    public static void HeartPicture(SKCanvas c, float cx, float cy, float s)
    {
        using var heart = Pen.Heart(cx, cy + s * 0.1f, s);
        Pen.BrightShape(c, heart, UiPalette.Red, s * 0.1f);
        using var shine = Pen.Oval(cx - s * 0.4f, cy - s * 0.3f, s * 0.16f, s * 0.1f);
        Pen.Shine(c, shine, 180);
    }

    private static void Cards(SKCanvas c, float l)
    {
        Card(c, -0.3f, 0.04f, 0.86f, 1.2f, -14f, l, HeartPicture, UiPalette.Pink);
        Card(c, 0.32f, 0f, 0.86f, 1.2f, 12f, l, HeartPicture, UiPalette.Pink);
    }

    /// <summary>A paint tin with paint of <paramref name="paint"/> brimming over, centred on (cx, cy), <paramref name="w"/> wide.</summary>
    public static void PaintTin(SKCanvas c, float cx, float cy, float w, SKColor paint, float l, float tilt = 0f)
    {
        c.Save();
        c.Translate(cx, cy);
        c.RotateDegrees(tilt);
        var h = w * 0.9f;
        using (var handle = new SKPath())
        {
            handle.AddArc(new SKRect(-w * 0.46f, -h * 0.95f, w * 0.46f, -h * 0.05f), 180, 180);
            using var s = Pen.StrokePaint(l * 1.8f, Pen.Outline);
            c.DrawPath(handle, s);
        }
        using (var tin = new SKPath())
        {
            tin.MoveTo(-w / 2, -h * 0.42f);
            tin.LineTo(w / 2, -h * 0.42f);
            tin.LineTo(w * 0.42f, h / 2);
            tin.QuadTo(0, h * 0.58f, -w * 0.42f, h / 2);
            tin.Close();
            Pen.BrightShape(c, tin, new SKColor(0xD6, 0xDE, 0xEA), l);
            Pen.Inside(c, tin, () =>
            {
                using var band = Pen.RRectLtrb(-w, -h * 0.05f, w, h * 0.22f, 0);
                Pen.Flat(c, band, paint);
            });
            Pen.Edge(c, tin, l);
        }
        using (var top = new SKPath())
        {
            // The paint surface, running over the lip in two drips.
            top.AddOval(new SKRect(-w / 2, -h * 0.54f, w / 2, -h * 0.3f));
            top.AddRoundRect(new SKRect(-w * 0.34f, -h * 0.45f, -w * 0.2f, -h * 0.08f), w * 0.07f, w * 0.07f);
            top.AddRoundRect(new SKRect(w * 0.12f, -h * 0.45f, w * 0.25f, -h * 0.18f), w * 0.065f, w * 0.065f);
            using var shape = Pen.Union(new SKPath(top));
            Pen.BrightShape(c, shape, paint, l, 0.25f, 0.05f);
            using var shine = Pen.Oval(-w * 0.12f, -h * 0.45f, w * 0.18f, h * 0.04f);
            Pen.Shine(c, shine, 150);
        }
        c.Restore();
    }

    private static void Bucket(SKCanvas c, float l)
    {
        using (var splat1 = Pen.Circle(-0.72f, 0.62f, 0.14f)) Pen.BrightShape(c, splat1, UiPalette.Yellow, l);
        using (var splat2 = Pen.Circle(0.74f, 0.52f, 0.11f)) Pen.BrightShape(c, splat2, UiPalette.Blue, l);
        using (var splat3 = Pen.Circle(0.68f, -0.5f, 0.09f)) Pen.BrightShape(c, splat3, UiPalette.Green, l);
        PaintTin(c, 0f, 0.12f, 1.2f, UiPalette.Red, l);
    }
}
