using CozyHouse.Game.Art.Looks;
using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

internal enum FountainKind { Basin, Tiered, Fish, Lily, Frog, Shell, Star }

/// <summary>Garden fountains of the Backyard, standing on the bottom of their box, with running water.</summary>
internal static class PatioFountainArt
{
    static readonly SKColor Water = Pen.Hex(0x8ED8F8);
    static readonly SKColor DeepWater = Pen.Hex(0x4FB3E8);

    public static ItemPaint Paint(FountainKind kind, SKColor stone) => (c, w, h) =>
    {
        var floor = h - 0.04f;
        Pen.FloorShadow(c, w / 2, floor, w * 0.46f, 0.09f);
        // Every fountain has a wide pool at the bottom; what rises from it differs.
        var poolTop = floor - h * 0.26f;
        // The pool first, so a stem stands in its water; the frog sits down in it, behind its rim.
        if (kind != FountainKind.Frog) Pool(c, w, poolTop, floor, kind == FountainKind.Basin ? Pen.Mute(stone, 0.2f) : stone, kind);
        switch (kind)
        {
            case FountainKind.Basin:
                Pedestal(c, w / 2, poolTop, poolTop - h * 0.35f, w * 0.21f, stone);
                Bowl(c, w / 2, poolTop - h * 0.35f, w * 0.62f, h * 0.12f, stone);
                Spray(c, w / 2, poolTop - h * 0.4f, h * 0.22f, w * 0.26f, 2);
                break;
            case FountainKind.Tiered:
                Pedestal(c, w / 2, poolTop, poolTop - h * 0.57f, w * 0.15f, stone);
                Bowl(c, w / 2, poolTop - h * 0.22f, w * 0.7f, h * 0.1f, stone);
                Bowl(c, w / 2, poolTop - h * 0.44f, w * 0.46f, h * 0.08f, stone);
                using (var finial = Pen.Circle(w / 2, poolTop - h * 0.58f, w * 0.05f)) Pen.Shape(c, finial, stone, Pen.Thin);
                Spray(c, w / 2, poolTop - h * 0.62f, h * 0.12f, w * 0.22f, 2);
                Curtain(c, w / 2, poolTop - h * 0.44f, w * 0.46f, h * 0.2f);
                Curtain(c, w / 2, poolTop - h * 0.22f, w * 0.7f, h * 0.22f);
                break;
            case FountainKind.Fish:
                {
                    Pedestal(c, w / 2, poolTop, poolTop - h * 0.32f, w * 0.24f, stone);
                    var fy = poolTop - h * 0.38f;
                    Arc(c, w * 0.62f, fy - h * 0.02f, w * 0.88f, poolTop - h * 0.02f, h * 0.3f);
                    Fish(c, w * 0.48f, fy, w * 0.3f, h * 0.16f, Coral);
                    break;
                }
            case FountainKind.Lily:
                {
                    Pedestal(c, w / 2, poolTop, poolTop - h * 0.31f, w * 0.15f, Leaf);
                    var cy = poolTop - h * 0.34f;
                    for (var i = -2; i <= 2; i++)
                    {
                        using var petal = Pen.Oval(0, 0, w * 0.09f, h * 0.14f);
                        petal.Transform(SKMatrix.CreateRotationDegrees(i * 28).PostConcat(SKMatrix.CreateTranslation(w / 2 + i * w * 0.08f,
                            cy - h * 0.02f * (2 - Math.Abs(i)))));
                        Pen.Shape(c, petal, i % 2 == 0 ? stone : Lighten(stone, 0.2f));
                    }
                    Spray(c, w / 2, cy - h * 0.12f, h * 0.2f, w * 0.3f, 3);
                    break;
                }
            case FountainKind.Frog:
                Frog(c, w * 0.36f, poolTop - h * 0.1f, w * 0.36f, h * 0.28f, stone);
                Arc(c, w * 0.44f, poolTop - h * 0.3f, w * 0.84f, poolTop, h * 0.22f);
                break;
            case FountainKind.Shell:
                {
                    Pedestal(c, w / 2, poolTop, poolTop - h * 0.29f, w * 0.18f, Lighten(stone, 0.1f));
                    var sy = poolTop - h * 0.3f;
                    using var shell = new SKPath();
                    shell.MoveTo(w * 0.18f, sy);
                    shell.QuadTo(w / 2, sy - h * 0.5f, w * 0.82f, sy);
                    shell.QuadTo(w / 2, sy + h * 0.1f, w * 0.18f, sy);
                    shell.Close();
                    Pen.Shape(c, shell, stone);
                    for (var i = 1; i < 6; i++)
                    {
                        var tx = w * (0.18f + 0.64f * i / 6f);
                        Pen.Seg(c, w / 2, sy + h * 0.03f, tx, sy - h * 0.22f * MathF.Sin(MathF.PI * i / 6f), Pen.Thin, Darken(stone, 0.2f));
                    }
                    using var pearl = Pen.Circle(w / 2, sy + h * 0.01f, w * 0.06f);
                    Pen.Shape(c, pearl, White, Pen.Thin);
                    Spray(c, w / 2, sy - h * 0.04f, h * 0.16f, w * 0.2f, 2);
                    break;
                }
            case FountainKind.Star:
                {
                    Pedestal(c, w / 2, poolTop, poolTop - h * 0.35f, w * 0.15f, stone);
                    using var star = Pen.Star(w / 2, poolTop - h * 0.46f, w * 0.3f);
                    Pen.Shape(c, star, Sun);
                    using var face = Pen.Circle(w / 2, poolTop - h * 0.45f, w * 0.1f);
                    Pen.Shape(c, face, Lighten(Sun, 0.3f), Pen.Thin);
                    Spray(c, w / 2, poolTop - h * 0.72f, h * 0.12f, w * 0.3f, 3);
                    break;
                }
        }
        if (kind == FountainKind.Frog) Pool(c, w, poolTop, floor, stone, kind);
    };

    static void Pool(SKCanvas c, float w, float top, float floor, SKColor stone, FountainKind kind)
    {
        using var rim = new SKPath();
        rim.MoveTo(w * 0.06f, top);
        rim.LineTo(w * 0.94f, top);
        rim.CubicTo(w * 0.94f, floor - 0.02f, w * 0.8f, floor, w / 2, floor);
        rim.CubicTo(w * 0.2f, floor, w * 0.06f, floor - 0.02f, w * 0.06f, top);
        rim.Close();
        Pen.Shape(c, rim, stone);
        if (kind == FountainKind.Star)
            Pen.Inside(c, rim, () => Motifs.Draw(c, rim.Bounds, Motif.Stars, Lighten(stone, 0.35f), (floor - top) * 0.6f));
        if (kind == FountainKind.Lily)
            Pen.Inside(c, rim, () => Motifs.Draw(c, rim.Bounds, Motif.Waves, Lighten(stone, 0.3f), (floor - top) * 0.5f));
        using var water = Pen.Oval(w / 2, top, w * 0.44f, (floor - top) * 0.2f);
        Pen.Shape(c, water, Water, Pen.Thin);
        using var rimTop = Pen.Oval(w / 2, top, w * 0.44f, (floor - top) * 0.2f);
        Pen.Edge(c, rimTop, Pen.Line, Lighten(stone, 0.2f));
        Pen.Edge(c, rimTop, Pen.Thin);
        Pen.Gleam(c, w * 0.3f, top, w * 0.42f, top, (floor - top) * 0.08f, 200);
    }

    /// <summary>
    /// A stem rising from the middle of the pool's water at <paramref name="water"/> up into what it
    /// carries at <paramref name="top"/>, with a foot in the water and a collar below what it carries.
    /// </summary>
    static void Pedestal(SKCanvas c, float x, float water, float top, float width, SKColor color)
    {
        using (var ripple = Pen.Oval(x, water, width * 1.05f, width * 0.3f)) Pen.Edge(c, ripple, Pen.Thin, Lighten(Water, 0.35f));
        using (var shaft = Pen.Poly(x - width * 0.4f, water, x + width * 0.4f, water, x + width * 0.24f, top, x - width * 0.24f, top))
            Pen.Shape(c, shaft, color);
        var collar = top + (water - top) * 0.55f;
        using (var ring = Pen.RRectLtrb(x - width * 0.38f, collar - width * 0.1f, x + width * 0.38f, collar + width * 0.1f, width * 0.08f))
            Pen.Shape(c, ring, Darken(color, 0.06f), Pen.Thin);
        using var foot = Pen.RRectLtrb(x - width * 0.62f, water - width * 0.26f, x + width * 0.62f, water + width * 0.06f, width * 0.14f);
        Pen.Shape(c, foot, Darken(color, 0.06f), Pen.Thin);
    }

    static void Bowl(SKCanvas c, float x, float top, float width, float depth, SKColor color)
    {
        using var bowl = new SKPath();
        bowl.MoveTo(x - width / 2, top);
        bowl.LineTo(x + width / 2, top);
        bowl.QuadTo(x + width * 0.35f, top + depth * 1.6f, x, top + depth * 1.5f);
        bowl.QuadTo(x - width * 0.35f, top + depth * 1.6f, x - width / 2, top);
        bowl.Close();
        Pen.Shape(c, bowl, color);
        using var water = Pen.Oval(x, top, width * 0.48f, depth * 0.35f);
        Pen.Shape(c, water, Water, Pen.Thin);
    }

    /// <summary>A jet rising from (x, y) and falling to both sides in droplets.</summary>
    static void Spray(SKCanvas c, float x, float y, float height, float spread, int jets)
    {
        using var jet = new SKPath();
        for (var side = -1; side <= 1; side += 2)
            for (var k = 1; k <= jets; k++)
            {
                var s = spread * k / jets;
                jet.MoveTo(x, y);
                jet.QuadTo(x + side * s * 0.5f, y - height * (1.1f - 0.15f * k), x + side * s, y + height * 0.35f);
            }
        Pen.Curve(c, jet, Pen.Line * 1.9f, DeepWater);
        Pen.Curve(c, jet, Pen.Line, Lighten(Water, 0.3f));
        for (var i = 0; i < 6; i++)
        {
            var a = i / 5f;
            using var drop = Pen.Circle(x + (a - 0.5f) * spread * 2.2f, y + height * (0.45f + 0.2f * (i % 2)), height * 0.05f);
            Pen.Shape(c, drop, Water, Pen.Thin * 0.6f);
        }
    }

    /// <summary>A single arc of water from one point to another, bulging up by <paramref name="lift"/>.</summary>
    static void Arc(SKCanvas c, float x0, float y0, float x1, float y1, float lift)
    {
        using var p = new SKPath();
        p.MoveTo(x0, y0);
        p.QuadTo((x0 + x1) / 2, MathF.Min(y0, y1) - lift, x1, y1);
        Pen.Curve(c, p, Pen.Line * 2.6f, DeepWater);
        Pen.Curve(c, p, Pen.Line * 1.4f, Lighten(Water, 0.3f));
        for (var i = 0; i < 3; i++)
            using (var drop = Pen.Circle(x1 + (i - 1) * lift * 0.2f, y1 - lift * 0.1f * i, lift * 0.06f)) Pen.Shape(c, drop, Water, Pen.Thin * 0.6f);
    }

    static void Fish(SKCanvas c, float x, float y, float w, float h, SKColor color)
    {
        using var tail = Pen.Poly(x - w * 0.45f, y, x - w * 0.75f, y - h * 0.55f, x - w * 0.7f, y + h * 0.55f);
        Pen.Shape(c, tail, Darken(color, 0.1f));
        using var body = Pen.Oval(x, y, w * 0.5f, h * 0.5f);
        Pen.Shape(c, body, color);
        Pen.Inside(c, body, () => Motifs.Draw(c, body.Bounds, Motif.Waves, Lighten(color, 0.3f), h * 0.4f));
        Pen.Edge(c, body);
        using var eye = Pen.Circle(x + w * 0.25f, y - h * 0.12f, h * 0.11f);
        Pen.Shape(c, eye, White, Pen.Thin);
        using var pupil = Pen.Circle(x + w * 0.27f, y - h * 0.12f, h * 0.05f);
        Pen.Flat(c, pupil, Pen.Outline);
    }

    static void Frog(SKCanvas c, float x, float y, float w, float h, SKColor color)
    {
        using var body = Pen.Oval(x, y, w * 0.5f, h * 0.42f);
        Pen.Shape(c, body, color);
        using var belly = Pen.Oval(x, y + h * 0.1f, w * 0.3f, h * 0.24f);
        Pen.Shape(c, belly, Lighten(color, 0.4f), Pen.Thin);
        foreach (var ex in new[] { x - w * 0.22f, x + w * 0.22f })
        {
            using var eye = Pen.Circle(ex, y - h * 0.4f, w * 0.13f);
            Pen.Shape(c, eye, color, Pen.Thin);
            using var white = Pen.Circle(ex, y - h * 0.42f, w * 0.08f);
            Pen.Shape(c, white, White, Pen.Thin * 0.6f);
            using var pupil = Pen.Circle(ex + w * 0.01f, y - h * 0.42f, w * 0.04f);
            Pen.Flat(c, pupil, Pen.Outline);
        }
        using var mouth = new SKPath();
        mouth.AddArc(new SKRect(x - w * 0.18f, y - h * 0.3f, x + w * 0.18f, y - h * 0.08f), 20, 140);
        Pen.Curve(c, mouth, Pen.Thin, Pen.Outline);
        using var crown = Pen.Poly(x - w * 0.12f, y - h * 0.56f, x - w * 0.12f, y - h * 0.72f, x - w * 0.04f, y - h * 0.62f, x, y - h * 0.76f,
            x + w * 0.04f, y - h * 0.62f, x + w * 0.12f, y - h * 0.72f, x + w * 0.12f, y - h * 0.56f);
        Pen.Shape(c, crown, Sun, Pen.Thin);
    }

    /// <summary>Water running over the edge of a bowl in a thin sheet.</summary>
    static void Curtain(SKCanvas c, float x, float top, float width, float fall)
    {
        for (var i = -2; i <= 2; i++)
        {
            var sx = x + i * width * 0.2f;
            Pen.Seg(c, sx, top + fall * 0.15f, sx + i * width * 0.03f, top + fall, Pen.Thin * 1.6f, Water.WithAlpha(220));
        }
    }
}
