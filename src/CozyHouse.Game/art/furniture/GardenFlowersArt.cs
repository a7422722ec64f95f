using CozyHouse.Game.Art.Looks;
using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>What grows in a garden pot or bed.</summary>
internal enum Bloom { Shrub, Tulip, Daisy, Sunflower, Rose, Lavender, Poppy, Hearts }

/// <summary>Garden pots of the Backyard and the Terrace.</summary>
internal enum GardenPot { Terracotta, Bucket, Boot, Urn, Cube, Basket }

/// <summary>
/// Flower heads, stems and leaves for garden pots and beds, and the potted flowers of the
/// Backyard and the Terrace. Everything is drawn in the item's own units, y down.
/// </summary>
internal static class GardenFlowersArt
{
    public static readonly SKColor Stalk = Pen.Hex(0x4E9A45);
    public static readonly SKColor Foliage = Pen.Hex(0x5DB552);

    /// <summary>A pot of flowers standing on the bottom of its box.</summary>
    public static ItemPaint Potted(GardenPot pot, SKColor potColor, Bloom bloom, SKColor[] colors, Motif motif = Motif.Plain,
        SKColor motifInk = default) => (c, w, h) =>
    {
        var bottom = h - 0.04f;
        var potH = h * (pot == GardenPot.Boot ? 0.5f : 0.42f);
        var potW = w * (pot is GardenPot.Urn or GardenPot.Boot ? 0.62f : 0.7f);
        var top = bottom - potH;
        Pen.FloorShadow(c, w / 2, bottom, potW * 0.6f, 0.06f);
        var count = bloom == Bloom.Sunflower ? 3 : 5;
        Row(c, bloom, w * 0.18f, w * 0.82f, top + potH * 0.15f, 0.04f, colors, count, 3);
        Pot(c, pot, w / 2, bottom, potW, potH, potColor, motif, motifInk);
    };

    /// <summary>
    /// A row of <paramref name="count"/> plants whose stems leave <paramref name="baseY"/> between
    /// <paramref name="x0"/> and <paramref name="x1"/> and whose tops reach up to <paramref name="topY"/>.
    /// </summary>
    public static void Row(SKCanvas c, Bloom bloom, float x0, float x1, float baseY, float topY, SKColor[] colors, int count, int seed)
    {
        var height = baseY - topY;
        var r = MathF.Min((x1 - x0) / count * 0.62f, height * 0.32f);
        if (bloom == Bloom.Sunflower) r *= 1.25f;
        if (bloom == Bloom.Shrub)
        {
            Shrubs(c, x0, x1, baseY, topY, colors, count);
            return;
        }
        for (var i = 0; i < count; i++)
        {
            var t = count == 1 ? 0.5f : i / (float)(count - 1);
            var x = x0 + (x1 - x0) * t;
            // Taller in the middle, a little uneven, so a row reads as growing.
            var lift = 0.72f + 0.22f * (1 - MathF.Abs(t - 0.5f) * 2) + 0.06f * (((i + seed) * 7) % 3 - 1);
            var headY = baseY - height * lift + r;
            var lean = (t - 0.5f) * r * 0.8f;
            Stem(c, x - lean * 0.3f, baseY, x + lean, headY, r * 0.16f);
            if (bloom != Bloom.Lavender)
            {
                Leaf(c, x - lean * 0.1f - r * 0.05f, baseY - (baseY - headY) * 0.42f, r * 0.95f, -50 - 10 * ((i + seed) % 2), Foliage);
                Leaf(c, x + lean * 0.2f + r * 0.05f, baseY - (baseY - headY) * 0.3f, r * 0.85f, 50, Foliage);
            }
            Head(c, bloom, x + lean, headY, r, colors[(i + seed) % colors.Length]);
        }
    }

    static void Shrubs(SKCanvas c, float x0, float x1, float baseY, float topY, SKColor[] colors, int count)
    {
        using var bush = new SKPath();
        var step = (x1 - x0) / count;
        var r = MathF.Min(step * 0.75f, (baseY - topY) * 0.5f);
        for (var i = 0; i < count; i++)
        {
            var x = x0 + step * (i + 0.5f);
            bush.AddCircle(x, baseY - r * (0.9f + 0.15f * (i % 2)), r);
        }
        using var simple = bush.Simplify();
        Pen.Shape(c, simple ?? bush, colors[0], Pen.Thin);
        // Soft leaf marks and, if a second colour is given, a few berries or buds.
        for (var i = 0; i < count * 3; i++)
        {
            var x = x0 + step * (i / 3f + 0.3f);
            var y = baseY - r * (0.6f + 0.5f * ((i * 5) % 3) / 2f);
            Pen.Seg(c, x - r * 0.12f, y, x + r * 0.1f, y - r * 0.14f, Pen.Thin * 0.8f, Darken(colors[0], 0.22f));
            if (colors.Length > 1 && i % 2 == 0)
            {
                using var berry = Pen.Circle(x + r * 0.2f, y - r * 0.3f, r * 0.13f);
                Pen.Shape(c, berry, colors[1 + i / 2 % (colors.Length - 1)], Pen.Thin * 0.6f);
            }
        }
    }

    public static void Stem(SKCanvas c, float x0, float y0, float x1, float y1, float width)
    {
        using var p = new SKPath();
        p.MoveTo(x0, y0);
        p.QuadTo((x0 + x1) / 2 + (x1 - x0) * 0.4f, (y0 + y1) / 2, x1, y1);
        Pen.Curve(c, p, width + Pen.Thin * 1.2f, Pen.Outline);
        Pen.Curve(c, p, width, Stalk);
    }

    /// <summary>A pointed leaf from (x, y), <paramref name="angle"/> degrees from straight up (clockwise).</summary>
    public static void Leaf(SKCanvas c, float x, float y, float len, float angle, SKColor color)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(angle);
        using var p = new SKPath();
        p.MoveTo(0, 0);
        p.QuadTo(len * 0.36f, -len * 0.45f, 0, -len);
        p.QuadTo(-len * 0.36f, -len * 0.45f, 0, 0);
        p.Close();
        Pen.Shape(c, p, color, Pen.Thin);
        Pen.Seg(c, 0, -len * 0.1f, 0, -len * 0.75f, Pen.Thin * 0.6f, Darken(color, 0.2f));
        c.Restore();
    }

    /// <summary>One flower head of radius <paramref name="r"/> centred at (x, y).</summary>
    public static void Head(SKCanvas c, Bloom bloom, float x, float y, float r, SKColor color)
    {
        var line = MathF.Min(Pen.Thin, r * 0.16f);
        switch (bloom)
        {
            case Bloom.Tulip:
                {
                    using var p = new SKPath();
                    p.MoveTo(x - r * 0.75f, y - r * 0.55f);
                    p.LineTo(x - r * 0.38f, y - r * 0.2f);
                    p.LineTo(x, y - r * 0.8f);
                    p.LineTo(x + r * 0.38f, y - r * 0.2f);
                    p.LineTo(x + r * 0.75f, y - r * 0.55f);
                    p.CubicTo(x + r * 0.85f, y + r * 0.35f, x + r * 0.45f, y + r * 0.75f, x, y + r * 0.75f);
                    p.CubicTo(x - r * 0.45f, y + r * 0.75f, x - r * 0.85f, y + r * 0.35f, x - r * 0.75f, y - r * 0.55f);
                    p.Close();
                    Pen.Shape(c, p, color, line);
                    Pen.Gleam(c, x - r * 0.35f, y - r * 0.05f, x - r * 0.3f, y + r * 0.4f, r * 0.14f, 120);
                    break;
                }
            case Bloom.Daisy:
            case Bloom.Sunflower:
            case Bloom.Poppy:
                {
                    var petals = bloom switch { Bloom.Daisy => 8, Bloom.Sunflower => 12, _ => 5 };
                    var petalR = bloom switch { Bloom.Daisy => r * 0.34f, Bloom.Sunflower => r * 0.3f, _ => r * 0.5f };
                    using var ring = new SKPath();
                    for (var i = 0; i < petals; i++)
                    {
                        var a = i * 2 * MathF.PI / petals;
                        var d = r - petalR;
                        if (bloom == Bloom.Sunflower)
                        {
                            using var petal = Pen.Oval(0, 0, petalR * 0.55f, petalR * 1.15f);
                            petal.Transform(SKMatrix.CreateRotation(a + MathF.PI / 2).PostConcat(SKMatrix.CreateTranslation(x + d * MathF.Cos(a),
                                y + d * MathF.Sin(a))));
                            ring.AddPath(petal);
                        }
                        else ring.AddCircle(x + d * MathF.Cos(a), y + d * MathF.Sin(a), petalR);
                    }
                    using (var simple = ring.Simplify()) Pen.Shape(c, simple ?? ring, color, line, 0.1f, 0.05f);
                    var middle = bloom switch { Bloom.Daisy => Sun, Bloom.Sunflower => Pen.Hex(0x8A5A34), _ => Pen.Hex(0x3A2E40) };
                    using var mid = Pen.Circle(x, y, r * (bloom == Bloom.Sunflower ? 0.45f : 0.32f));
                    Pen.Shape(c, mid, middle, line);
                    break;
                }
            case Bloom.Rose:
                {
                    using var outer = Pen.Circle(x, y, r * 0.85f);
                    Pen.Shape(c, outer, color, line);
                    using var swirl = new SKPath();
                    swirl.AddArc(new SKRect(x - r * 0.55f, y - r * 0.55f, x + r * 0.55f, y + r * 0.55f), 200, 250);
                    swirl.AddArc(new SKRect(x - r * 0.28f, y - r * 0.28f, x + r * 0.28f, y + r * 0.28f), 20, 260);
                    Pen.Curve(c, swirl, line, Darken(color, 0.3f));
                    break;
                }
            case Bloom.Lavender:
                {
                    for (var k = 0; k < 5; k++)
                    {
                        var yy = y - r * 0.9f + k * r * 0.42f;
                        var rr = r * (0.26f - k * 0.015f);
                        using var bud = Pen.Oval(x - rr * 0.7f, yy, rr, rr * 1.25f);
                        Pen.Shape(c, bud, color, line * 0.8f);
                        using var bud2 = Pen.Oval(x + rr * 0.7f, yy + rr * 0.4f, rr, rr * 1.25f);
                        Pen.Shape(c, bud2, Lighten(color, 0.12f), line * 0.8f);
                    }
                    break;
                }
            case Bloom.Hearts:
                {
                    using var heart = Pen.Heart(x, y, r * 1.1f);
                    Pen.Shape(c, heart, color, line);
                    Pen.Gleam(c, x - r * 0.45f, y - r * 0.25f, x - r * 0.25f, y - r * 0.4f, r * 0.14f, 150);
                    break;
                }
            default:
                {
                    using var ball = Pen.Circle(x, y, r);
                    Pen.Shape(c, ball, color, line);
                    break;
                }
        }
    }

    /// <summary>A garden pot of width <paramref name="w"/> standing on <paramref name="bottom"/>.</summary>
    public static void Pot(SKCanvas c, GardenPot pot, float x, float bottom, float w, float h, SKColor color, Motif motif = Motif.Plain, SKColor ink = default)
    {
        var top = bottom - h;
        switch (pot)
        {
            case GardenPot.Terracotta:
                {
                    using var body = Pen.Poly(x - w * 0.42f, top + h * 0.2f, x + w * 0.42f, top + h * 0.2f, x + w * 0.32f, bottom, x - w * 0.32f, bottom);
                    Motifs.Fabric(c, body, color, motif, ink, h * 0.3f);
                    using var rim = Pen.RRect(x - w / 2, top, w, h * 0.24f, h * 0.06f);
                    Pen.Shape(c, rim, Lighten(color, 0.1f));
                    break;
                }
            case GardenPot.Bucket:
                {
                    using (var handle = new SKPath())
                    {
                        handle.AddArc(new SKRect(x - w * 0.45f, top - h * 0.5f, x + w * 0.45f, top + h * 0.5f), 180, 180);
                        Pen.Curve(c, handle, Pen.Thin * 1.5f, Pen.Outline);
                    }
                    using var body = Pen.Poly(x - w * 0.48f, top, x + w * 0.48f, top, x + w * 0.38f, bottom, x - w * 0.38f, bottom);
                    Motifs.Fabric(c, body, color, motif, ink, h * 0.3f);
                    Pen.Seg(c, x - w * 0.46f, top + h * 0.2f, x + w * 0.46f, top + h * 0.2f, Pen.Thin, Darken(color, 0.2f));
                    Pen.Seg(c, x - w * 0.4f, bottom - h * 0.2f, x + w * 0.4f, bottom - h * 0.2f, Pen.Thin, Darken(color, 0.2f));
                    Pen.Gleam(c, x - w * 0.25f, top + h * 0.3f, x - w * 0.22f, bottom - h * 0.3f, w * 0.07f);
                    break;
                }
            case GardenPot.Boot:
                {
                    // A rain boot with flowers growing out of it.
                    using var boot = new SKPath();
                    boot.MoveTo(x - w * 0.42f, top);
                    boot.LineTo(x + w * 0.1f, top);
                    boot.LineTo(x + w * 0.12f, bottom - h * 0.38f);
                    boot.CubicTo(x + w * 0.3f, bottom - h * 0.36f, x + w * 0.55f, bottom - h * 0.3f, x + w * 0.55f, bottom - h * 0.08f);
                    boot.LineTo(x + w * 0.55f, bottom);
                    boot.LineTo(x - w * 0.44f, bottom);
                    boot.Close();
                    Motifs.Fabric(c, boot, color, motif, ink, h * 0.22f);
                    using var sole = Pen.RRect(x - w * 0.46f, bottom - h * 0.1f, w * 1.03f, h * 0.1f, h * 0.04f);
                    Pen.Shape(c, sole, Darken(color, 0.3f), Pen.Thin);
                    using var cuff = Pen.RRect(x - w * 0.46f, top - h * 0.04f, w * 0.6f, h * 0.14f, h * 0.05f);
                    Pen.Shape(c, cuff, Lighten(color, 0.2f), Pen.Thin);
                    break;
                }
            case GardenPot.Urn:
                {
                    using var foot = Pen.Poly(x - w * 0.3f, bottom, x + w * 0.3f, bottom, x + w * 0.15f, bottom - h * 0.22f, x - w * 0.15f, bottom - h * 0.22f);
                    Pen.Shape(c, foot, color);
                    using var bowl = new SKPath();
                    bowl.MoveTo(x - w / 2, top + h * 0.1f);
                    bowl.LineTo(x + w / 2, top + h * 0.1f);
                    bowl.CubicTo(x + w * 0.45f, top + h * 0.6f, x + w * 0.3f, bottom - h * 0.22f, x, bottom - h * 0.22f);
                    bowl.CubicTo(x - w * 0.3f, bottom - h * 0.22f, x - w * 0.45f, top + h * 0.6f, x - w / 2, top + h * 0.1f);
                    bowl.Close();
                    Motifs.Fabric(c, bowl, color, motif, ink, h * 0.25f);
                    using var rim = Pen.RRect(x - w * 0.56f, top, w * 1.12f, h * 0.16f, h * 0.07f);
                    Pen.Shape(c, rim, Lighten(color, 0.1f), Pen.Thin);
                    break;
                }
            case GardenPot.Basket:
                {
                    using var body = Pen.RRect(x - w / 2, top, w, h, h * 0.08f, h * 0.08f, h * 0.32f, h * 0.32f);
                    Pen.Shape(c, body, color);
                    Pen.Inside(c, body, () =>
                    {
                        var row = 0;
                        for (var y = top + h * 0.15f; y < bottom; y += h * 0.18f, row++)
                            for (var xx = x - w / 2 + (row % 2) * w * 0.09f; xx < x + w / 2; xx += w * 0.18f)
                            {
                                using var weave = Pen.Oval(xx, y, w * 0.075f, h * 0.065f);
                                Pen.Flat(c, weave, Darken(color, 0.15f));
                            }
                    });
                    Pen.Edge(c, body);
                    using var bow = Pen.Heart(x, top + h * 0.3f, h * 0.16f);
                    Pen.Shape(c, bow, motif == Motif.Plain ? Rose : ink, Pen.Thin);
                    break;
                }
            default:
                {
                    using var body = Pen.RRect(x - w / 2, top, w, h, h * 0.12f);
                    Motifs.Fabric(c, body, color, motif, ink, h * 0.3f);
                    Pen.Gleam(c, x - w * 0.32f, top + h * 0.2f, x - w * 0.32f, bottom - h * 0.25f, w * 0.06f);
                    break;
                }
        }
    }
}
