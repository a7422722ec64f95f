using CozyHouse.Game.Art.Looks;
using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>Striped cushions on a wooden frame, the colours of a sun lounger.</summary>
internal sealed record SunLoungerLook(SKColor Frame, SKColor Cushion, SKColor Stripe);

/// <summary>
/// A sunbathing corner, seen from the side: two loungers with their backrests raised at the
/// outer ends and a little round table between them with a jug of lemonade and two glasses,
/// all standing on the bottom of the box. Drawn long and low, for a strip of open floor.
/// </summary>
internal static class SunLoungerArt
{
    // Widths as fractions of the box: each lounger, and the table's top.
    const float LoungerWidth = 0.4f, TableWidth = 0.15f;

    public static ItemPaint Pair(SunLoungerLook look) => (c, w, h) =>
    {
        var floor = h - 0.04f;
        var lounger = w * LoungerWidth;
        Lounger(c, 0, lounger, h, floor, look);
        // The second lounger is the first seen in a mirror, its back at the right end.
        c.Save();
        c.Scale(-1, 1, w / 2, 0);
        Lounger(c, 0, lounger, h, floor, look);
        c.Restore();
        Table(c, w / 2, w * TableWidth, h, floor, look.Frame);
    };

    /// <summary>A lounger from <paramref name="x0"/> with its raised back at that end.</summary>
    static void Lounger(SKCanvas c, float x0, float width, float h, float floor, SunLoungerLook look)
    {
        var x1 = x0 + width;
        var seat = h * 0.62f;
        Pen.FloorShadow(c, (x0 + x1) / 2, floor, width * 0.48f, 0.06f);
        var frame = Darken(look.Frame, 0.1f);
        foreach (var lx in new[] { x0 + width * 0.16f, x1 - width * 0.1f })
            Pen.Rod(c, lx, seat, lx, floor - 0.02f, 0.07f, frame, Pen.Thin);
        Pen.Rod(c, x0 + width * 0.08f, seat + 0.07f, x1 - 0.04f, seat + 0.07f, 0.08f, look.Frame, Pen.Thin);

        // The seat's cushion runs from the bend to the foot; the back's cushion leans outwards.
        var bend = x0 + width * 0.36f;
        using var seatCushion = Pen.RRect(bend - 0.05f, seat - 0.14f, x1 - bend + 0.02f, 0.17f, 0.08f);
        Cushion(c, seatCushion, look);
        // Laid out along +x from the bend, then turned up and outwards over the lounger's end.
        var back = h * 0.66f;
        c.Save();
        c.Translate(bend, seat - 0.02f);
        c.RotateDegrees(235);
        Pen.Rod(c, 0, 0.02f, back * 0.95f, 0.02f, 0.05f, frame, Pen.Thin);
        using var backCushion = Pen.RRect(-0.04f, -0.17f, back, 0.17f, 0.08f);
        Cushion(c, backCushion, look);
        c.Restore();
        // A rolled towel at the foot, so it reads as a place to lie in the sun.
        using var towel = Pen.RRect(x1 - width * 0.26f, seat - 0.24f, width * 0.2f, 0.12f, 0.06f);
        Pen.Shape(c, towel, White, Pen.Thin);
        Pen.Seg(c, x1 - width * 0.16f, seat - 0.23f, x1 - width * 0.16f, seat - 0.13f, Pen.Thin, look.Stripe == White ? look.Cushion : look.Stripe);
    }

    static void Cushion(SKCanvas c, SKPath shape, SunLoungerLook look)
    {
        Pen.Shape(c, shape, look.Cushion, Pen.Thin);
        Pen.Inside(c, shape, () => Pen.Stripes(c, shape.Bounds, 0.16f, 0.07f, look.Stripe.WithAlpha(200)));
        Pen.Edge(c, shape, Pen.Thin);
    }

    /// <summary>A round table on one foot, centred on <paramref name="cx"/>, with lemonade on it.</summary>
    static void Table(SKCanvas c, float cx, float width, float h, float floor, SKColor wood)
    {
        var top = h * 0.52f;
        Pen.FloorShadow(c, cx, floor, width * 0.45f, 0.05f);
        Pen.Rod(c, cx, top, cx, floor - 0.04f, 0.06f, Darken(wood, 0.15f), Pen.Thin);
        using (var foot = Pen.Oval(cx, floor - 0.04f, width * 0.22f, 0.04f)) Pen.Shape(c, foot, Darken(wood, 0.15f), Pen.Thin);

        // The jug and the glasses stand on the top, drawn before it so the top's rim covers their feet.
        var jugW = width * 0.32f;
        using var jug = Pen.RRect(cx - jugW / 2, top - 0.34f, jugW, 0.34f, 0.05f, 0.05f, 0.03f, 0.03f);
        using var ring = Pen.Oval(cx + jugW / 2, top - 0.18f, 0.06f, 0.09f);
        using var handle = Pen.Stroked(ring, 0.035f);
        Pen.Shape(c, handle, White, Pen.Thin);
        Pen.Shape(c, jug, Mix(White, Sky, 0.25f), Pen.Thin);
        using (var lemonade = Pen.RRect(cx - jugW / 2 + 0.02f, top - 0.24f, jugW - 0.04f, 0.22f, 0.02f)) Pen.Flat(c, lemonade, Sun);
        Pen.Gleam(c, cx - jugW / 2 + 0.05f, top - 0.3f, cx - jugW / 2 + 0.05f, top - 0.08f, 0.025f);
        foreach (var gx in new[] { cx - width * 0.36f, cx + width * 0.36f })
        {
            using var glass = Pen.RRect(gx - 0.05f, top - 0.18f, 0.1f, 0.18f, 0.02f);
            Pen.Seg(c, gx + 0.01f, top - 0.14f, gx + 0.05f, top - 0.27f, 0.025f, Coral);
            Pen.Shape(c, glass, Mix(White, Sky, 0.2f), Pen.Thin);
            using var drink = Pen.RRect(gx - 0.035f, top - 0.12f, 0.07f, 0.1f, 0.015f);
            Pen.Flat(c, drink, Sun);
        }
        using var tableTop = Pen.Oval(cx, top, width / 2, 0.06f);
        Pen.Shape(c, tableTop, wood, Pen.Thin);
    }
}
