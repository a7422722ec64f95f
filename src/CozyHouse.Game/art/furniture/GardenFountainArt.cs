using CozyHouse.Game.Art.Looks;
using SkiaSharp;

namespace CozyHouse.Game.Art.Furniture;

internal enum FountainStyle
{
    /// <summary>A low round basin and one jet: the calm default.</summary>
    Basin,
    /// <summary>Two bowls stacked on a column, water spilling from both.</summary>
    Tiered,
    /// <summary>A big scallop shell with a pearl.</summary>
    Shell,
    /// <summary>A smiling fish standing on its tail, spouting.</summary>
    Fish,
    /// <summary>A star-shaped basin with a ball on top.</summary>
    Star,
    /// <summary>A tilted jug pouring into a heart pool.</summary>
    Jug,
}

/// <summary>One fountain: its build, the stone colour, the water colour and a trim colour.</summary>
internal sealed record FountainLook(FountainStyle Style, SKColor Stone, SKColor Water, SKColor Trim);

/// <summary>Garden fountains standing on the ground, seen from the front; water sprays fill the top of the box.</summary>
internal static class GardenFountainArt
{
    public static ItemPaint Paint(FountainLook look) => (c, w, h) =>
    {
        var bottom = h - 0.05f;
        var cx = w / 2;
        Pen.FloorShadow(c, cx, bottom, w * 0.48f, 0.08f);
        switch (look.Style)
        {
            case FountainStyle.Basin:
                Basin(c, look, w, h, bottom, h * 0.3f);
                Jet(c, look, cx, bottom - h * 0.3f, h * 0.42f, w * 0.28f);
                break;
            case FountainStyle.Tiered:
                {
                    using (var column = Pen.RRect(cx - w * 0.07f, h * 0.3f, w * 0.14f, h * 0.45f, w * 0.03f)) Pen.Shape(c, column, look.Stone);
                    Bowl(c, look, cx, h * 0.34f, w * 0.62f, h * 0.13f);
                    using (var column2 = Pen.RRect(cx - w * 0.045f, h * 0.14f, w * 0.09f, h * 0.2f, w * 0.02f)) Pen.Shape(c, column2, look.Stone);
                    Bowl(c, look, cx, h * 0.16f, w * 0.36f, h * 0.08f);
                    Spill(c, look, cx, h * 0.34f, w * 0.31f, h * 0.2f);
                    Spill(c, look, cx, h * 0.16f, w * 0.18f, h * 0.16f);
                    Jet(c, look, cx, h * 0.15f, h * 0.13f, w * 0.1f);
                    Basin(c, look, w, h, bottom, h * 0.26f, scallop: true);
                    break;
                }
            case FountainStyle.Shell:
                {
                    Basin(c, look, w, h, bottom, h * 0.24f);
                    var top = h * 0.14f;
                    var shellBottom = bottom - h * 0.2f;
                    using var shell = new SKPath();
                    shell.MoveTo(cx, shellBottom);
                    shell.LineTo(cx - w * 0.38f, top + h * 0.28f);
                    shell.CubicTo(cx - w * 0.42f, top - h * 0.02f, cx + w * 0.42f, top - h * 0.02f, cx + w * 0.38f, top + h * 0.28f);
                    shell.Close();
                    Pen.Shape(c, shell, look.Trim);
                    for (var i = -3; i <= 3; i++)
                        Pen.Seg(c, cx, shellBottom - h * 0.02f, cx + i * w * 0.1f, top + h * 0.06f + MathF.Abs(i) * h * 0.04f, Pen.Thin,
                            ArtStyle.Darken(look.Trim, 0.2f));
                    using var pearl = Pen.Circle(cx, shellBottom - h * 0.08f, w * 0.07f);
                    Pen.Shape(c, pearl, SKColors.White, Pen.Thin);
                    Spill(c, look, cx, top + h * 0.2f, w * 0.4f, h * 0.28f);
                    break;
                }
            case FountainStyle.Fish:
                {
                    Basin(c, look, w, h, bottom, h * 0.26f);
                    // A round fish standing on its split tail, spouting from its mouth.
                    var fy = h * 0.4f;
                    var tailTop = bottom - h * 0.36f;
                    using (var tail = new SKPath())
                    {
                        tail.MoveTo(cx, tailTop);
                        tail.QuadTo(cx - w * 0.1f, bottom - h * 0.26f, cx - w * 0.24f, bottom - h * 0.2f);
                        tail.QuadTo(cx, bottom - h * 0.26f, cx + w * 0.24f, bottom - h * 0.2f);
                        tail.QuadTo(cx + w * 0.1f, bottom - h * 0.26f, cx, tailTop);
                        tail.Close();
                        Pen.Shape(c, tail, ArtStyle.Darken(look.Trim, 0.08f));
                    }
                    using var body = Pen.Oval(cx, fy, w * 0.24f, h * 0.17f);
                    Pen.Shape(c, body, look.Trim, 0);
                    Pen.Inside(c, body, () =>
                    {
                        using var scales = new SKPath();
                        for (var row = 0; row < 3; row++)
                            for (var x = cx - w * 0.2f + (row % 2) * w * 0.06f; x < cx + w * 0.22f; x += w * 0.12f)
                                scales.AddArc(new SKRect(x, fy + row * h * 0.05f, x + w * 0.12f, fy + row * h * 0.05f + h * 0.06f), 0, 180);
                        Pen.Curve(c, scales, Pen.Thin, ArtStyle.Lighten(look.Trim, 0.45f));
                    });
                    Pen.Edge(c, body);
                    using (var fin = Pen.Poly(cx - w * 0.2f, fy + h * 0.02f, cx - w * 0.36f, fy - h * 0.06f, cx - w * 0.3f,
                        fy + h * 0.1f)) Pen.Shape(c, fin, ArtStyle.Darken(look.Trim, 0.1f), Pen.Thin);
                    using (var fin2 = Pen.Poly(cx + w * 0.2f, fy + h * 0.02f, cx + w * 0.36f, fy - h * 0.06f, cx + w * 0.3f,
                        fy + h * 0.1f)) Pen.Shape(c, fin2, ArtStyle.Darken(look.Trim, 0.1f), Pen.Thin);
                    foreach (var dx in new[] { -0.09f, 0.09f })
                    {
                        using var eye = Pen.Circle(cx + dx * w, fy - h * 0.06f, w * 0.06f);
                        Pen.Shape(c, eye, SKColors.White, Pen.Thin);
                        using var pupil = Pen.Circle(cx + dx * w, fy - h * 0.055f, w * 0.028f);
                        Pen.Flat(c, pupil, Pen.Outline);
                    }
                    using (var mouth = Pen.Oval(cx, fy - h * 0.14f, w * 0.06f, h * 0.03f)) Pen.Shape(c, mouth, ArtStyle.Coral, Pen.Thin);
                    Jet(c, look, cx, fy - h * 0.15f, h * 0.2f, w * 0.34f);
                    break;
                }
            case FountainStyle.Star:
                {
                    // The basin sits on the ground whatever the box's height.
                    var foot = bottom - 0.32f;
                    using (var column = Pen.RRect(cx - w * 0.08f, h * 0.28f, w * 0.16f, foot - h * 0.28f, w * 0.04f))
                    {
                        Pen.Shape(c, column, look.Trim, 0);
                        Pen.Inside(c, column, () => Pen.HStripes(c, column.Bounds, h * 0.08f, h * 0.04f, SKColors.White.WithAlpha(170)));
                        Pen.Edge(c, column);
                    }
                    using var star = Pen.Star(cx, foot, w * 0.5f, 5, 0.62f);
                    c.Save();
                    c.Scale(1, 0.38f, cx, foot);
                    Pen.Shape(c, star, look.Stone, Pen.Line / 0.38f * 0.7f);
                    c.Restore();
                    using var pool = Pen.Oval(cx, foot - 0.02f, w * 0.3f, 0.1f);
                    Pen.Shape(c, pool, look.Water, Pen.Thin);
                    using var ball = Pen.Circle(cx, h * 0.24f, w * 0.13f);
                    Pen.Shape(c, ball, ArtStyle.Sun);
                    using var twinkle = Pen.Star(cx, h * 0.24f, w * 0.07f, 4, 0.4f);
                    Pen.Flat(c, twinkle, SKColors.White);
                    Jet(c, look, cx, h * 0.12f, h * 0.1f, w * 0.38f);
                    break;
                }
            case FountainStyle.Jug:
                {
                    var foot = bottom - 0.32f;
                    using var heart = Pen.Heart(cx, foot, w * 0.5f);
                    c.Save();
                    c.Scale(1, 0.42f, cx, foot + 0.08f);
                    Pen.Shape(c, heart, look.Stone, Pen.Line / 0.42f * 0.7f);
                    c.Restore();
                    using (var pool = Pen.Oval(cx, foot, w * 0.3f, 0.1f)) Pen.Shape(c, pool, look.Water, Pen.Thin);
                    using (var pillar = Pen.RRect(cx + w * 0.05f, h * 0.42f, w * 0.22f, foot - h * 0.42f, w * 0.04f)) Pen.Shape(c, pillar, look.Stone);
                    c.Save();
                    c.RotateDegrees(-28, cx + w * 0.16f, h * 0.36f);
                    using (var jug = Pen.RRect(cx + w * 0.02f, h * 0.2f, w * 0.28f, h * 0.22f, w * 0.1f)) Pen.Shape(c, jug, look.Trim);
                    using (var lip = Pen.RRect(cx + w * 0.06f, h * 0.17f, w * 0.2f, h * 0.05f, w * 0.03f)) Pen.Shape(c, lip,
                        ArtStyle.Darken(look.Trim, 0.1f), Pen.Thin);
                    using (var flower = Pen.Blossom(cx + w * 0.16f, h * 0.31f, w * 0.1f)) Pen.Flat(c, flower, SKColors.White);
                    c.Restore();
                    using var pour = new SKPath();
                    pour.MoveTo(cx + w * 0.02f, h * 0.24f);
                    pour.CubicTo(cx - w * 0.15f, h * 0.3f, cx - w * 0.2f, h * 0.55f, cx - w * 0.16f, foot);
                    Pen.Curve(c, pour, w * 0.09f, SKColors.White.WithAlpha(200));
                    Pen.Curve(c, pour, w * 0.05f, look.Water);
                    break;
                }
        }
    };

    /// <summary>The round pool at the foot: a stone rim with water showing over it.</summary>
    private static void Basin(SKCanvas c, FountainLook look, float w, float h, float bottom, float height, bool scallop = false)
    {
        var top = bottom - height;
        using var rim = Pen.RRect(w * 0.04f, top + height * 0.18f, w * 0.92f, height * 0.82f, height * 0.3f, height * 0.3f, height * 0.22f, height * 0.22f);
        Pen.Shape(c, rim, look.Stone, 0);
        if (scallop) Pen.Inside(c, rim, () => Pen.Dots(c, rim.Bounds, height * 0.36f, height * 0.1f, ArtStyle.Lighten(look.Trim, 0.2f), false));
        else Pen.Inside(c, rim, () => Pen.Stripes(c, rim.Bounds, w * 0.16f, Pen.Thin, ArtStyle.Darken(look.Stone, 0.12f)));
        Pen.Edge(c, rim);
        using var water = Pen.Oval(w / 2, top + height * 0.2f, w * 0.44f, height * 0.17f);
        Pen.Shape(c, water, look.Water, Pen.Line, 0.25f, 0.05f);
        Pen.Gleam(c, w * 0.3f, top + height * 0.18f, w * 0.46f, top + height * 0.15f, height * 0.05f, 170);
    }

    private static void Bowl(SKCanvas c, FountainLook look, float cx, float top, float width, float depth)
    {
        using var bowl = new SKPath();
        bowl.MoveTo(cx - width / 2, top);
        bowl.LineTo(cx + width / 2, top);
        bowl.QuadTo(cx + width * 0.4f, top + depth, cx, top + depth);
        bowl.QuadTo(cx - width * 0.4f, top + depth, cx - width / 2, top);
        bowl.Close();
        Pen.Shape(c, bowl, look.Stone);
        using var water = Pen.Oval(cx, top, width * 0.47f, depth * 0.22f);
        Pen.Shape(c, water, look.Water, Pen.Thin);
    }

    /// <summary>Water spilling over a rim on both sides.</summary>
    private static void Spill(SKCanvas c, FountainLook look, float cx, float y, float half, float drop)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            using var fall = new SKPath();
            fall.MoveTo(cx + side * half * 0.95f, y);
            fall.QuadTo(cx + side * half * 1.15f, y + drop * 0.2f, cx + side * half * 1.12f, y + drop);
            Pen.Curve(c, fall, Pen.Line * 2.6f, SKColors.White.WithAlpha(200));
            Pen.Curve(c, fall, Pen.Line * 1.3f, look.Water);
        }
    }

    /// <summary>A jet rising from (x, y) and arcing down both sides.</summary>
    private static void Jet(SKCanvas c, FountainLook look, float x, float y, float height, float spread)
    {
        var top = y - height;
        using var jet = new SKPath();
        jet.MoveTo(x, y);
        jet.LineTo(x, top);
        foreach (var side in new[] { -1f, 1f })
        {
            jet.MoveTo(x, top);
            jet.QuadTo(x + side * spread * 0.6f, top - height * 0.15f, x + side * spread, y + height * 0.1f);
        }
        Pen.Curve(c, jet, Pen.Line * 2.4f, SKColors.White.WithAlpha(210));
        Pen.Curve(c, jet, Pen.Line * 1.1f, look.Water);
        using var drops = new SKPath();
        foreach (var (dx, dy) in new[] { (-0.55f, 0.2f), (0.6f, 0.3f), (-0.9f, 0.7f), (0.95f, 0.75f) })
            drops.AddCircle(x + dx * spread, top + dy * height, Pen.Line * 0.9f);
        Pen.Flat(c, drops, look.Water);
        using var spray = Pen.Circle(x, top, Pen.Line * 1.6f);
        Pen.Flat(c, spray, SKColors.White);
    }
}
