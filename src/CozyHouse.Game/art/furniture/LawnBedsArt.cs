using CozyHouse.Game.Art.Looks;
using SkiaSharp;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>
/// The Lawn's ground pieces, each plain and with what a tap reveals over it: the grass itself,
/// the hedges along its back, the flower beds along its front and the ground under the fountain.
/// A revealed look is a whole picture of the piece, drawn over the plain one as it fades in.
/// </summary>
internal static class LawnBedsArt
{
    static readonly SKColor Turf = Pen.Hex(0x86CF6A);
    static readonly SKColor HedgeGreen = Pen.Hex(0x4FA752);

    public static void Grass(SKCanvas c, float w, float h) => Lawn(c, w, h, dressed: false);

    /// <summary>Mown stripes with daisies and clover all over.</summary>
    public static void MownGrass(SKCanvas c, float w, float h) => Lawn(c, w, h, dressed: true);

    private static void Lawn(SKCanvas c, float w, float h, bool dressed)
    {
        using var turf = Pen.Rect(0, 0, w, h);
        using (var fill = ArtStyle.Gradient(turf.Bounds, Turf, 0.1f, 0.12f)) c.DrawPath(turf, fill);
        if (dressed)
        {
            // Stripes run towards the viewer, wider at the front.
            using var stripes = new SKPath();
            for (var i = -6; i < 12; i += 2)
                stripes.AddPoly([new(w / 2 + i * 0.5f, 0), new(w / 2 + (i + 1) * 0.5f, 0), new(w / 2 + (i + 1) * 1.7f, h), new(w / 2 + i * 1.7f, h)]);
            Pen.Flat(c, stripes, SKColors.White.WithAlpha(45));
        }
        using var tufts = new SKPath();
        for (var i = 0; i < 70; i++)
        {
            var x = (i * 2.71f) % w;
            var y = 0.2f + (i * 1.37f) % (h - 0.3f);
            var s = 0.05f + y / h * 0.08f;
            tufts.MoveTo(x - s, y);
            tufts.LineTo(x - s * 0.4f, y - s * 2);
            tufts.MoveTo(x, y);
            tufts.LineTo(x + s * 0.2f, y - s * 2.4f);
            tufts.MoveTo(x + s, y);
            tufts.LineTo(x + s * 0.7f, y - s * 1.8f);
        }
        Pen.Curve(c, tufts, Pen.Thin, ArtStyle.Darken(Turf, 0.2f));
        if (!dressed) return;
        using var petals = new SKPath();
        using var middles = new SKPath();
        using var clover = new SKPath();
        for (var i = 0; i < 46; i++)
        {
            var x = (i * 3.13f + 0.7f) % w;
            var y = 0.35f + (i * 1.91f) % (h - 0.5f);
            var r = 0.09f + y / h * 0.1f;
            if (i % 3 == 2)
            {
                for (var k = 0; k < 3; k++) clover.AddCircle(x + r * 0.5f * MathF.Cos(k * 2.1f), y + r * 0.5f * MathF.Sin(k * 2.1f), r * 0.45f);
                continue;
            }
            using var daisy = Pen.Blossom(x, y, r * 1.6f, 7);
            petals.AddPath(daisy);
            middles.AddCircle(x, y, r * 0.28f);
        }
        Pen.Flat(c, clover, ArtStyle.Darken(ArtStyle.Leaf, 0.1f));
        Pen.Flat(c, petals, SKColors.White);
        Pen.Curve(c, petals, Pen.Thin * 0.5f, ArtStyle.Stone);
        Pen.Flat(c, middles, ArtStyle.Sun);
    }

    /// <summary>A clipped hedge along the back of the lawn.</summary>
    public static ItemPaint Hedge(SKColor[]? blooms, bool birdhouse = false) => (c, w, h) =>
    {
        using var hedge = new SKPath();
        hedge.AddRoundRect(new SKRect(0, h * 0.3f, w, h), 0.2f, 0.2f);
        for (var x = 0.4f; x < w; x += 0.8f) hedge.AddCircle(x, h * 0.38f, h * 0.28f);
        using var simple = hedge.Simplify();
        var shape = simple ?? hedge;
        Pen.Shape(c, shape, blooms == null ? HedgeGreen : ArtStyle.Lighten(HedgeGreen, 0.08f), 0);
        Pen.Inside(c, shape, () =>
        {
            using var leaves = new SKPath();
            for (var i = 0; i < (int)(w * 6); i++)
                leaves.AddOval(new SKRect((i * 0.37f) % w, h * 0.2f + (i * 0.53f) % (h * 0.8f), (i * 0.37f) % w + 0.16f,
                    h * 0.2f + (i * 0.53f) % (h * 0.8f) + 0.1f));
            Pen.Flat(c, leaves, ArtStyle.Darken(HedgeGreen, 0.14f));
        });
        Pen.Edge(c, shape);
        if (blooms == null) return;
        for (var i = 0; i < (int)(w * 2.2f); i++)
        {
            var x = 0.2f + (i * 0.83f) % (w - 0.4f);
            var y = h * 0.25f + (i * 0.41f) % (h * 0.6f);
            using var flower = Pen.Blossom(x, y, 0.2f);
            Pen.Shape(c, flower, blooms[i % blooms.Length], Pen.Thin * 0.7f);
            using var mid = Pen.Circle(x, y, 0.04f);
            Pen.Flat(c, mid, ArtStyle.Sun);
        }
        if (birdhouse)
        {
            var bx = w * 0.55f;
            using var box = Pen.RRect(bx - 0.2f, h * 0.02f + 0.18f, 0.4f, 0.36f, 0.04f);
            Pen.Shape(c, box, ArtStyle.Sky);
            using var roof = Pen.Poly(bx - 0.28f, h * 0.02f + 0.22f, bx, h * 0.02f, bx + 0.28f, h * 0.02f + 0.22f);
            Pen.Shape(c, roof, ArtStyle.Coral, Pen.Thin);
            using var hole = Pen.Circle(bx, h * 0.02f + 0.34f, 0.07f);
            Pen.Flat(c, hole, Pen.Outline);
        }
    };

    /// <summary>A bed along the front edge: stones and shoots, or tall flowers when <paramref name="blooms"/> are given.</summary>
    public static ItemPaint Border(SKColor[]? blooms, bool sunflowers = false) => (c, w, h) =>
    {
        var soilTop = h * 0.62f;
        using var soil = Pen.RRect(0, soilTop, w, h - soilTop + 0.1f, 0.15f, 0.15f, 0, 0);
        Pen.Shape(c, soil, Pen.Hex(0x9A6B4F));
        if (blooms != null)
        {
            for (var x = 0.25f; x < w - 0.1f; x += 0.42f)
            {
                var i = (int)(x / 0.42f);
                var top = h * (0.12f + (i % 3) * 0.08f);
                Pen.Seg(c, x, soilTop + 0.1f, x, top + 0.1f, Pen.Line * 1.8f);
                Pen.Seg(c, x, soilTop + 0.1f, x, top + 0.1f, Pen.Line * 0.8f, ArtStyle.Leaf);
                using var leaf = Pen.Oval(x + 0.09f, soilTop - 0.05f, 0.1f, 0.04f);
                Pen.Shape(c, leaf, ArtStyle.Leaf, Pen.Thin);
                if (sunflowers && i % 2 == 0)
                {
                    using var petals = Pen.Blossom(x, top + 0.08f, 0.34f, 10);
                    Pen.Shape(c, petals, ArtStyle.Sun, Pen.Thin * 0.6f);
                    using var mid = Pen.Circle(x, top + 0.08f, 0.08f);
                    Pen.Shape(c, mid, ArtStyle.Wood, Pen.Thin * 0.6f);
                }
                else
                {
                    using var cup = new SKPath();
                    cup.MoveTo(x - 0.16f, top - 0.02f);
                    cup.LineTo(x - 0.06f, top + 0.06f);
                    cup.LineTo(x, top - 0.06f);
                    cup.LineTo(x + 0.06f, top + 0.06f);
                    cup.LineTo(x + 0.16f, top - 0.02f);
                    cup.QuadTo(x + 0.17f, top + 0.26f, x, top + 0.26f);
                    cup.QuadTo(x - 0.17f, top + 0.26f, x - 0.16f, top - 0.02f);
                    cup.Close();
                    Pen.Shape(c, cup, blooms[i % blooms.Length], Pen.Thin);
                }
            }
        }
        else
        {
            using var shoots = new SKPath();
            for (var x = 0.25f; x < w - 0.1f; x += 0.42f)
            {
                shoots.MoveTo(x, soilTop + 0.05f);
                shoots.QuadTo(x - 0.1f, soilTop - 0.15f, x - 0.14f, soilTop - 0.25f);
                shoots.MoveTo(x, soilTop + 0.05f);
                shoots.QuadTo(x + 0.1f, soilTop - 0.15f, x + 0.14f, soilTop - 0.25f);
            }
            Pen.Curve(c, shoots, Pen.Line * 0.9f, Pen.Mute(ArtStyle.Leaf, 0.2f));
        }
        // Edging stones along the lawn side.
        using var stones = new SKPath();
        for (var x = 0.1f; x < w; x += 0.36f) stones.AddOval(new SKRect(x, soilTop - 0.06f, x + 0.34f, soilTop + 0.12f));
        Pen.Shape(c, stones, ArtStyle.Stone, Pen.Thin);
    };

    /// <summary>A gravel patch under the fountain.</summary>
    public static void Gravel(SKCanvas c, float w, float h)
    {
        using var patch = Pen.Oval(w / 2, h * 0.55f, w * 0.49f, h * 0.42f);
        Pen.Shape(c, patch, Pen.Hex(0xE3D6BE), Pen.Thin);
        Pen.Inside(c, patch, () => Pen.Dots(c, patch.Bounds, 0.14f, 0.025f, Pen.Hex(0xC2B293)));
    }

    /// <summary>A pond of lily pads inside a rim of round stones.</summary>
    public static void Pond(SKCanvas c, float w, float h)
    {
        using var water = Pen.Oval(w / 2, h * 0.55f, w * 0.47f, h * 0.4f);
        Pen.Shape(c, water, Pen.Hex(0x6EC6EC), 0, 0.2f, 0.05f);
        foreach (var (x, y, r) in new[] { (0.1f, 0.55f, 0.16f), (0.2f, 0.8f, 0.13f), (0.85f, 0.5f, 0.15f), (0.9f, 0.78f, 0.12f), (0.5f, 0.88f, 0.12f) })
        {
            using var pad = Pen.Circle(w * x, h * y, r);
            using var notch = Pen.Poly(w * x, h * y, w * x + r * 1.2f, h * y - r * 0.4f, w * x + r * 1.2f, h * y + r * 0.3f);
            using var cut = pad.Op(notch, SKPathOp.Difference);
            Pen.Shape(c, cut, ArtStyle.Leaf, Pen.Thin);
        }
        using (var lotus = Pen.Star(w * 0.12f, h * 0.5f, 0.13f, 6, 0.5f)) Pen.Shape(c, lotus, ArtStyle.Rose, Pen.Thin);
        using (var lotus2 = Pen.Star(w * 0.87f, h * 0.46f, 0.12f, 6, 0.5f)) Pen.Shape(c, lotus2, ArtStyle.Rose, Pen.Thin);
        // A frog on the front pad.
        var fx = w * 0.2f;
        var fy = h * 0.76f;
        using (var frog = Pen.Oval(fx, fy, 0.12f, 0.08f)) Pen.Shape(c, frog, ArtStyle.Mint, Pen.Thin);
        foreach (var dx in new[] { -0.06f, 0.06f })
        {
            using var eye = Pen.Circle(fx + dx, fy - 0.08f, 0.04f);
            Pen.Shape(c, eye, SKColors.White, Pen.Thin * 0.7f);
            using var pupil = Pen.Circle(fx + dx, fy - 0.08f, 0.015f);
            Pen.Flat(c, pupil, Pen.Outline);
        }
        using var stones = new SKPath();
        for (var i = 0; i < 22; i++)
        {
            var a = i * MathF.PI * 2 / 22;
            stones.AddOval(new SKRect(w / 2 + w * 0.47f * MathF.Cos(a) - 0.16f, h * 0.55f + h * 0.4f * MathF.Sin(a) - 0.1f,
                w / 2 + w * 0.47f * MathF.Cos(a) + 0.16f, h * 0.55f + h * 0.4f * MathF.Sin(a) + 0.1f));
        }
        Pen.Shape(c, stones, Pen.Hex(0xD8D2DE), Pen.Thin);
    }
}
