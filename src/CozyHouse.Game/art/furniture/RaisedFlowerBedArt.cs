using CozyHouse.Game.Art.Looks;
using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

internal enum Edging { Planks, Picket, Stones, Bricks, Trough, Wicker }

/// <summary>One look of a flower bed: what frames it and what grows in it.</summary>
internal sealed record FlowerBedLook(Edging Edging, SKColor Edge, Bloom Bloom, params SKColor[] Colors);

/// <summary>
/// Flower beds: raised planters seen from the front (plants over a box) and round beds laid in
/// the ground, whose edging and plants can be painted apart.
/// </summary>
internal static class RaisedFlowerBedArt
{
    static readonly SKColor Soil = Pen.Hex(0x8A5E42);
    const float BoxTop = 0.5f;

    /// <summary>A raised planter: plants over a box standing on the bottom of the item.</summary>
    public static ItemPaint Planter(FlowerBedLook look) => (c, w, h) =>
    {
        var floor = h - 0.04f;
        var top = h * BoxTop;
        Pen.FloorShadow(c, w / 2, floor, w * 0.5f, 0.08f);
        using (var soil = Pen.Oval(w / 2, top + 0.04f, w * 0.44f, 0.1f)) Pen.Shape(c, soil, Soil, Pen.Thin);
        var count = Math.Max(3, (int)(w / (look.Bloom == Bloom.Sunflower ? 0.55f : 0.38f)));
        GardenFlowersArt.Row(c, look.Bloom, w * 0.1f, w * 0.9f, top + 0.06f, 0.04f, look.Colors, count, 1);
        Box(c, look, 0, top, w, floor - top);
    };

    static void Box(SKCanvas c, FlowerBedLook look, float x, float y, float w, float h)
    {
        switch (look.Edging)
        {
            case Edging.Planks:
                {
                    var n = 3;
                    for (var i = 0; i < n; i++)
                    {
                        using var plank = Pen.RRect(x, y + i * h / n, w, h / n + 0.01f, 0.04f);
                        Pen.Shape(c, plank, i % 2 == 0 ? look.Edge : Darken(look.Edge, 0.06f));
                    }
                    foreach (var px in new[] { x + 0.06f, x + w - 0.16f })
                        using (var post = Pen.RRect(px, y - 0.05f, 0.1f, h + 0.05f, 0.03f)) Pen.Shape(c, post, Darken(look.Edge, 0.15f));
                    break;
                }
            case Edging.Picket:
                {
                    using var back = Pen.RRect(x + 0.04f, y + h * 0.1f, w - 0.08f, h * 0.9f, 0.04f);
                    Pen.Shape(c, back, Soil, Pen.Thin);
                    var pickets = Math.Max(4, (int)(w / 0.24f));
                    var pw = w / pickets;
                    for (var i = 0; i < pickets; i++)
                    {
                        using var pk = Pen.Poly(x + i * pw + pw * 0.1f, y + h, x + i * pw + pw * 0.1f, y + h * 0.15f, x + i * pw + pw / 2,
                            y - h * 0.12f, x + i * pw + pw * 0.9f, y + h * 0.15f, x + i * pw + pw * 0.9f, y + h);
                        Pen.Shape(c, pk, look.Edge, Pen.Thin);
                    }
                    using var rail = Pen.RRect(x, y + h * 0.55f, w, h * 0.14f, 0.03f);
                    Pen.Shape(c, rail, Darken(look.Edge, 0.08f), Pen.Thin);
                    break;
                }
            case Edging.Stones:
                {
                    using var wall = Pen.RRect(x, y, w, h, h * 0.2f);
                    Pen.Shape(c, wall, Darken(look.Edge, 0.15f));
                    var row = 0;
                    for (var yy = y + h * 0.02f; yy < y + h - 0.05f; yy += h / 2.2f, row++)
                        for (var xx = x + (row % 2) * 0.18f - 0.1f; xx < x + w; xx += 0.36f)
                        {
                            var sw = MathF.Min(0.34f, x + w - xx);
                            if (sw <= 0.06f) continue;
                            using var stone = Pen.RRect(MathF.Max(x, xx), yy, sw, h / 2.4f, h * 0.15f);
                            Pen.Shape(c, stone, ((int)(xx * 7) % 3) switch
                            {
                                0 => look.Edge,
                                1 => Lighten(look.Edge, 0.1f),
                                _ =>
                                Darken(look.Edge, 0.05f)
                            }, Pen.Thin);
                        }
                    break;
                }
            case Edging.Bricks:
                {
                    using var wall = Pen.Rect(x, y, w, h);
                    Pen.Shape(c, wall, Pen.Hex(0xEAD9C8));
                    Pen.Inside(c, wall, () =>
                    {
                        var bh = h / 3;
                        for (var r = 0; r < 3; r++)
                            for (var xx = x - (r % 2) * 0.18f; xx < x + w; xx += 0.36f)
                                using (var brick = Pen.RRect(xx + 0.02f, y + r * bh + 0.02f, 0.32f, bh - 0.04f, 0.03f)) Pen.Flat(c, brick,
                                    (r + (int)(xx * 3)) % 3 == 0 ? Darken(look.Edge, 0.08f) : look.Edge);
                    });
                    Pen.Edge(c, wall);
                    using var cap = Pen.RRect(x - 0.04f, y - 0.06f, w + 0.08f, 0.12f, 0.04f);
                    Pen.Shape(c, cap, Stone, Pen.Thin);
                    break;
                }
            case Edging.Trough:
                {
                    using var body = Pen.Poly(x, y, x + w, y, x + w - 0.12f, y + h, x + 0.12f, y + h);
                    Motifs.Fabric(c, body, look.Edge, Motif.Dots, Lighten(look.Edge, 0.4f), h * 0.35f);
                    using var rim = Pen.RRect(x - 0.04f, y - 0.05f, w + 0.08f, 0.13f, 0.05f);
                    Pen.Shape(c, rim, Lighten(look.Edge, 0.12f), Pen.Thin);
                    break;
                }
            case Edging.Wicker:
                {
                    using var body = Pen.RRect(x, y, w, h, 0.05f, 0.05f, h * 0.3f, h * 0.3f);
                    Pen.Shape(c, body, look.Edge);
                    Pen.Inside(c, body, () =>
                    {
                        var row = 0;
                        for (var yy = y + h * 0.12f; yy < y + h; yy += h * 0.22f, row++)
                            for (var xx = x + (row % 2) * 0.1f; xx < x + w; xx += 0.2f)
                                using (var weave = Pen.Oval(xx, yy, 0.085f, h * 0.08f)) Pen.Flat(c, weave, Darken(look.Edge, 0.15f));
                    });
                    Pen.Edge(c, body);
                    break;
                }
        }
    }

    // ---- round beds in the ground ----

    /// <summary>The ring and the soil of a round bed, without plants.</summary>
    public static ItemPaint RoundEdge(Edging edging, SKColor edge) => (c, w, h) => Ring(c, w, h, edging, edge);

    /// <summary>What grows in a round bed, without its ring.</summary>
    public static ItemPaint RoundPlants(Bloom bloom, params SKColor[] colors) => (c, w, h) => Plants(c, w, h, bloom, colors);

    /// <summary>A whole round bed.</summary>
    public static ItemPaint Round(FlowerBedLook look) => (c, w, h) =>
    {
        Ring(c, w, h, look.Edging, look.Edge);
        Plants(c, w, h, look.Bloom, look.Colors);
    };

    static void Ring(SKCanvas c, float w, float h, Edging edging, SKColor edge)
    {
        var cx = w / 2;
        var cy = h * 0.7f;
        var rx = w * 0.47f;
        var ry = h * 0.27f;
        using (var outer = Pen.Oval(cx, cy, rx, ry)) Pen.Shape(c, outer, Darken(edge, 0.1f));
        using (var soil = Pen.Oval(cx, cy - ry * 0.08f, rx * 0.86f, ry * 0.72f)) Pen.Shape(c, soil, Soil, Pen.Thin);
        var n = 16;
        for (var i = 0; i < n; i++)
        {
            var a = i * 2 * MathF.PI / n;
            var x = cx + rx * 0.93f * MathF.Cos(a);
            var y = cy + ry * 0.88f * MathF.Sin(a);
            var s = 0.09f + 0.05f * MathF.Max(0, MathF.Sin(a));
            using SKPath piece = edging switch
            {
                Edging.Stones => Pen.Oval(x, y, s * 1.3f, s),
                Edging.Bricks => Pen.RRect(x - s * 1.2f, y - s * 0.7f, s * 2.4f, s * 1.4f, 0.02f),
                Edging.Picket => Pen.Poly(x - s * 0.5f, y + s, x - s * 0.5f, y - s * 0.6f, x, y - s * 1.3f, x + s * 0.5f, y - s * 0.6f, x + s * 0.5f, y + s),
                _ => Pen.Heart(x, y, s * 1.1f),
            };
            Pen.Shape(c, piece, i % 2 == 0 ? edge : Lighten(edge, 0.12f), Pen.Thin);
        }
    }

    static void Plants(SKCanvas c, float w, float h, Bloom bloom, SKColor[] colors)
    {
        var cy = h * 0.7f;
        // A back row and a lower front row, so the bed reads as full.
        GardenFlowersArt.Row(c, bloom, w * 0.18f, w * 0.82f, cy - h * 0.06f, h * 0.02f, colors, bloom == Bloom.Sunflower ? 4 : 6, 0);
        GardenFlowersArt.Row(c, bloom, w * 0.26f, w * 0.74f, cy + h * 0.06f, cy - h * 0.36f, colors, bloom == Bloom.Sunflower ? 3 : 5, 2);
    }
}
