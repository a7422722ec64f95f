using CozyHouse.Game.Content.Art.Rooms;
using SkiaSharp;
using static CozyHouse.Game.Content.Art.ArtStyle;

namespace CozyHouse.Game.Content.Art.Furniture;

internal enum FountainKind { Basin, Tiered, Fish, Lily, Frog, Shell, Star }

/// <summary>Garden fountains of the Backyard, standing on the bottom of their box, with running water.</summary>
internal static class PatioFountain
{
    static readonly SKColor Water = Ink.Hex(0x8ED8F8);
    static readonly SKColor DeepWater = Ink.Hex(0x4FB3E8);

    public static ItemPaint Paint(FountainKind kind, SKColor stone) => (c, w, h) =>
    {
        var floor = h - 0.04f;
        Ink.FloorShadow(c, w / 2, floor, w * 0.46f, 0.09f);
        // Every fountain has a wide pool at the bottom; what rises from it differs.
        var poolTop = floor - h * 0.26f;
        switch (kind)
        {
            case FountainKind.Basin:
                Pedestal(c, w / 2, poolTop + h * 0.05f, h * 0.4f, w * 0.14f, stone);
                Bowl(c, w / 2, poolTop - h * 0.35f, w * 0.62f, h * 0.12f, stone);
                Spray(c, w / 2, poolTop - h * 0.4f, h * 0.22f, w * 0.26f, 2);
                break;
            case FountainKind.Tiered:
                Pedestal(c, w / 2, poolTop + h * 0.05f, h * 0.62f, w * 0.1f, stone);
                Bowl(c, w / 2, poolTop - h * 0.22f, w * 0.7f, h * 0.1f, stone);
                Bowl(c, w / 2, poolTop - h * 0.44f, w * 0.46f, h * 0.08f, stone);
                using (var finial = Ink.Circle(w / 2, poolTop - h * 0.58f, w * 0.05f)) Ink.Shape(c, finial, stone, Ink.Thin);
                Spray(c, w / 2, poolTop - h * 0.62f, h * 0.12f, w * 0.22f, 2);
                Curtain(c, w / 2, poolTop - h * 0.44f, w * 0.46f, h * 0.2f);
                Curtain(c, w / 2, poolTop - h * 0.22f, w * 0.7f, h * 0.22f);
                break;
            case FountainKind.Fish:
                {
                    Pedestal(c, w / 2, poolTop + h * 0.05f, h * 0.3f, w * 0.16f, stone);
                    var fy = poolTop - h * 0.38f;
                    Arc(c, w * 0.62f, fy - h * 0.02f, w * 0.88f, poolTop - h * 0.02f, h * 0.3f);
                    Fish(c, w * 0.48f, fy, w * 0.3f, h * 0.16f, Coral);
                    break;
                }
            case FountainKind.Lily:
                {
                    Pedestal(c, w / 2, poolTop + h * 0.05f, h * 0.36f, w * 0.1f, Leaf);
                    var cy = poolTop - h * 0.34f;
                    for (var i = -2; i <= 2; i++)
                    {
                        using var petal = Ink.Oval(0, 0, w * 0.09f, h * 0.14f);
                        petal.Transform(SKMatrix.CreateRotationDegrees(i * 28).PostConcat(SKMatrix.CreateTranslation(w / 2 + i * w * 0.08f, cy - h * 0.02f * (2 - Math.Abs(i)))));
                        Ink.Shape(c, petal, i % 2 == 0 ? stone : Lighten(stone, 0.2f));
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
                    Pedestal(c, w / 2, poolTop + h * 0.05f, h * 0.34f, w * 0.12f, Lighten(stone, 0.1f));
                    var sy = poolTop - h * 0.3f;
                    using var shell = new SKPath();
                    shell.MoveTo(w * 0.18f, sy);
                    shell.QuadTo(w / 2, sy - h * 0.5f, w * 0.82f, sy);
                    shell.QuadTo(w / 2, sy + h * 0.1f, w * 0.18f, sy);
                    shell.Close();
                    Ink.Shape(c, shell, stone);
                    for (var i = 1; i < 6; i++)
                    {
                        var tx = w * (0.18f + 0.64f * i / 6f);
                        Ink.Seg(c, w / 2, sy + h * 0.03f, tx, sy - h * 0.22f * MathF.Sin(MathF.PI * i / 6f), Ink.Thin, Darken(stone, 0.2f));
                    }
                    using var pearl = Ink.Circle(w / 2, sy + h * 0.01f, w * 0.06f);
                    Ink.Shape(c, pearl, White, Ink.Thin);
                    Spray(c, w / 2, sy - h * 0.04f, h * 0.16f, w * 0.2f, 2);
                    break;
                }
            case FountainKind.Star:
                {
                    Pedestal(c, w / 2, poolTop + h * 0.05f, h * 0.4f, w * 0.1f, stone);
                    using var star = Ink.Star(w / 2, poolTop - h * 0.46f, w * 0.3f);
                    Ink.Shape(c, star, Sun);
                    using var face = Ink.Circle(w / 2, poolTop - h * 0.45f, w * 0.1f);
                    Ink.Shape(c, face, Lighten(Sun, 0.3f), Ink.Thin);
                    Spray(c, w / 2, poolTop - h * 0.72f, h * 0.12f, w * 0.3f, 3);
                    break;
                }
        }
        Pool(c, w, poolTop, floor, kind == FountainKind.Basin ? Ink.Mute(stone, 0.2f) : stone, kind);
    };

    static void Pool(SKCanvas c, float w, float top, float floor, SKColor stone, FountainKind kind)
    {
        using var rim = new SKPath();
        rim.MoveTo(w * 0.06f, top);
        rim.LineTo(w * 0.94f, top);
        rim.CubicTo(w * 0.94f, floor - 0.02f, w * 0.8f, floor, w / 2, floor);
        rim.CubicTo(w * 0.2f, floor, w * 0.06f, floor - 0.02f, w * 0.06f, top);
        rim.Close();
        Ink.Shape(c, rim, stone);
        if (kind == FountainKind.Star)
            Ink.Inside(c, rim, () => Motifs.Draw(c, rim.Bounds, Motif.Stars, Lighten(stone, 0.35f), (floor - top) * 0.6f));
        if (kind == FountainKind.Lily)
            Ink.Inside(c, rim, () => Motifs.Draw(c, rim.Bounds, Motif.Waves, Lighten(stone, 0.3f), (floor - top) * 0.5f));
        using var water = Ink.Oval(w / 2, top, w * 0.44f, (floor - top) * 0.2f);
        Ink.Shape(c, water, Water, Ink.Thin);
        using var rimTop = Ink.Oval(w / 2, top, w * 0.44f, (floor - top) * 0.2f);
        Ink.Edge(c, rimTop, Ink.Line, Lighten(stone, 0.2f));
        Ink.Edge(c, rimTop, Ink.Thin);
        Ink.Gleam(c, w * 0.3f, top, w * 0.42f, top, (floor - top) * 0.08f, 200);
    }

    static void Pedestal(SKCanvas c, float x, float bottom, float height, float width, SKColor color)
    {
        using var p = Ink.Poly(x - width / 2, bottom, x + width / 2, bottom, x + width * 0.3f, bottom - height, x - width * 0.3f, bottom - height);
        Ink.Shape(c, p, color);
    }

    static void Bowl(SKCanvas c, float x, float top, float width, float depth, SKColor color)
    {
        using var bowl = new SKPath();
        bowl.MoveTo(x - width / 2, top);
        bowl.LineTo(x + width / 2, top);
        bowl.QuadTo(x + width * 0.35f, top + depth * 1.6f, x, top + depth * 1.5f);
        bowl.QuadTo(x - width * 0.35f, top + depth * 1.6f, x - width / 2, top);
        bowl.Close();
        Ink.Shape(c, bowl, color);
        using var water = Ink.Oval(x, top, width * 0.48f, depth * 0.35f);
        Ink.Shape(c, water, Water, Ink.Thin);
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
        Ink.Curve(c, jet, Ink.Line * 1.9f, DeepWater);
        Ink.Curve(c, jet, Ink.Line, Lighten(Water, 0.3f));
        for (var i = 0; i < 6; i++)
        {
            var a = i / 5f;
            using var drop = Ink.Circle(x + (a - 0.5f) * spread * 2.2f, y + height * (0.45f + 0.2f * (i % 2)), height * 0.05f);
            Ink.Shape(c, drop, Water, Ink.Thin * 0.6f);
        }
    }

    /// <summary>A single arc of water from one point to another, bulging up by <paramref name="lift"/>.</summary>
    static void Arc(SKCanvas c, float x0, float y0, float x1, float y1, float lift)
    {
        using var p = new SKPath();
        p.MoveTo(x0, y0);
        p.QuadTo((x0 + x1) / 2, MathF.Min(y0, y1) - lift, x1, y1);
        Ink.Curve(c, p, Ink.Line * 2.6f, DeepWater);
        Ink.Curve(c, p, Ink.Line * 1.4f, Lighten(Water, 0.3f));
        for (var i = 0; i < 3; i++)
            using (var drop = Ink.Circle(x1 + (i - 1) * lift * 0.2f, y1 - lift * 0.1f * i, lift * 0.06f)) Ink.Shape(c, drop, Water, Ink.Thin * 0.6f);
    }

    static void Fish(SKCanvas c, float x, float y, float w, float h, SKColor color)
    {
        using var tail = Ink.Poly(x - w * 0.45f, y, x - w * 0.75f, y - h * 0.55f, x - w * 0.7f, y + h * 0.55f);
        Ink.Shape(c, tail, Darken(color, 0.1f));
        using var body = Ink.Oval(x, y, w * 0.5f, h * 0.5f);
        Ink.Shape(c, body, color);
        Ink.Inside(c, body, () => Motifs.Draw(c, body.Bounds, Motif.Waves, Lighten(color, 0.3f), h * 0.4f));
        Ink.Edge(c, body);
        using var eye = Ink.Circle(x + w * 0.25f, y - h * 0.12f, h * 0.11f);
        Ink.Shape(c, eye, White, Ink.Thin);
        using var pupil = Ink.Circle(x + w * 0.27f, y - h * 0.12f, h * 0.05f);
        Ink.Flat(c, pupil, Ink.Outline);
    }

    static void Frog(SKCanvas c, float x, float y, float w, float h, SKColor color)
    {
        using var body = Ink.Oval(x, y, w * 0.5f, h * 0.42f);
        Ink.Shape(c, body, color);
        using var belly = Ink.Oval(x, y + h * 0.1f, w * 0.3f, h * 0.24f);
        Ink.Shape(c, belly, Lighten(color, 0.4f), Ink.Thin);
        foreach (var ex in new[] { x - w * 0.22f, x + w * 0.22f })
        {
            using var eye = Ink.Circle(ex, y - h * 0.4f, w * 0.13f);
            Ink.Shape(c, eye, color, Ink.Thin);
            using var white = Ink.Circle(ex, y - h * 0.42f, w * 0.08f);
            Ink.Shape(c, white, White, Ink.Thin * 0.6f);
            using var pupil = Ink.Circle(ex + w * 0.01f, y - h * 0.42f, w * 0.04f);
            Ink.Flat(c, pupil, Ink.Outline);
        }
        using var mouth = new SKPath();
        mouth.AddArc(new SKRect(x - w * 0.18f, y - h * 0.3f, x + w * 0.18f, y - h * 0.08f), 20, 140);
        Ink.Curve(c, mouth, Ink.Thin, Ink.Outline);
        using var crown = Ink.Poly(x - w * 0.12f, y - h * 0.56f, x - w * 0.12f, y - h * 0.72f, x - w * 0.04f, y - h * 0.62f, x, y - h * 0.76f, x + w * 0.04f, y - h * 0.62f, x + w * 0.12f, y - h * 0.72f, x + w * 0.12f, y - h * 0.56f);
        Ink.Shape(c, crown, Sun, Ink.Thin);
    }

    /// <summary>Water running over the edge of a bowl in a thin sheet.</summary>
    static void Curtain(SKCanvas c, float x, float top, float width, float fall)
    {
        for (var i = -2; i <= 2; i++)
        {
            var sx = x + i * width * 0.2f;
            Ink.Seg(c, sx, top + fall * 0.15f, sx + i * width * 0.03f, top + fall, Ink.Thin * 1.6f, Water.WithAlpha(220));
        }
    }
}
