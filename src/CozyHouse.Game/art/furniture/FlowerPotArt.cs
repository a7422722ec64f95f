using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

internal enum PotShape { Flowerpot, Jug, Jar, Bowl, Vase, Basket, Urn, Cube }

/// <summary>The pots, vases, jars and baskets plants grow in.</summary>
internal static class FlowerPotArt
{
    public static void Draw(SKCanvas c, PlantLook look, float x, float bottom, float w, float h)
    {
        var top = bottom - h;
        var color = look.PotColor;
        SKPath p;
        switch (look.Pot)
        {
            case PotShape.Flowerpot:
                {
                    p = Pen.Poly(x - w * 0.42f, top + h * 0.22f, x + w * 0.42f, top + h * 0.22f, x + w * 0.32f, bottom, x - w * 0.32f, bottom);
                    Pen.Shape(c, p, color);
                    using var rim = Pen.RRect(x - w / 2, top, w, h * 0.26f, h * 0.06f);
                    Pen.Shape(c, rim, Lighten(color, 0.08f));
                    p.Dispose();
                    return;
                }
            case PotShape.Jug:
                {
                    using (var handle = new SKPath())
                    {
                        handle.MoveTo(x + w * 0.35f, top + h * 0.2f);
                        handle.CubicTo(x + w * 0.75f, top + h * 0.15f, x + w * 0.75f, top + h * 0.7f, x + w * 0.38f, top + h * 0.7f);
                        Pen.Curve(c, handle, h * 0.14f, Pen.Outline);
                        Pen.Curve(c, handle, h * 0.07f, color);
                    }
                    p = new SKPath();
                    p.MoveTo(x - w * 0.32f, top);
                    p.LineTo(x + w * 0.3f, top);
                    p.CubicTo(x + w * 0.26f, top + h * 0.25f, x + w * 0.46f, top + h * 0.45f, x + w * 0.42f, bottom - h * 0.15f);
                    p.QuadTo(x + w * 0.4f, bottom, x + w * 0.25f, bottom);
                    p.LineTo(x - w * 0.25f, bottom);
                    p.QuadTo(x - w * 0.4f, bottom, x - w * 0.42f, bottom - h * 0.15f);
                    p.CubicTo(x - w * 0.46f, top + h * 0.45f, x - w * 0.26f, top + h * 0.25f, x - w * 0.42f, top - h * 0.04f);
                    p.Close();
                    break;
                }
            case PotShape.Jar:
                {
                    p = Pen.RRect(x - w * 0.4f, top, w * 0.8f, h, w * 0.12f, w * 0.12f, w * 0.16f, w * 0.16f);
                    using (var water = Pen.RRect(x - w * 0.4f, top + h * 0.35f, w * 0.8f, h * 0.65f, 0, 0, w * 0.16f, w * 0.16f)) Pen.Flat(c, water,
                        Sky.WithAlpha(90));
                    Pen.Flat(c, p, color.WithAlpha(110));
                    Pen.Gleam(c, x - w * 0.25f, top + h * 0.25f, x - w * 0.25f, bottom - h * 0.15f, w * 0.07f, 170);
                    Pen.Edge(c, p);
                    using var band = Pen.RRect(x - w * 0.42f, top + h * 0.05f, w * 0.84f, h * 0.14f, h * 0.05f);
                    Pen.Shape(c, band, Rose, Pen.Thin);
                    using var bow = Pen.Heart(x + w * 0.2f, top + h * 0.15f, h * 0.12f);
                    Pen.Shape(c, bow, Coral, Pen.Thin * 0.7f);
                    p.Dispose();
                    return;
                }
            case PotShape.Bowl:
                p = new SKPath();
                p.MoveTo(x - w / 2, top);
                p.LineTo(x + w / 2, top);
                p.CubicTo(x + w / 2, bottom - h * 0.1f, x + w * 0.3f, bottom, x, bottom);
                p.CubicTo(x - w * 0.3f, bottom, x - w / 2, bottom - h * 0.1f, x - w / 2, top);
                p.Close();
                break;
            case PotShape.Vase:
                p = new SKPath();
                p.MoveTo(x - w * 0.3f, top);
                p.LineTo(x + w * 0.3f, top);
                p.CubicTo(x + w * 0.05f, top + h * 0.2f, x + w * 0.62f, top + h * 0.45f, x + w * 0.4f, bottom - h * 0.05f);
                p.QuadTo(x + w * 0.38f, bottom, x + w * 0.25f, bottom);
                p.LineTo(x - w * 0.25f, bottom);
                p.QuadTo(x - w * 0.38f, bottom, x - w * 0.4f, bottom - h * 0.05f);
                p.CubicTo(x - w * 0.62f, top + h * 0.45f, x - w * 0.05f, top + h * 0.2f, x - w * 0.3f, top);
                p.Close();
                break;
            case PotShape.Basket:
                {
                    p = Pen.RRect(x - w / 2, top, w, h, h * 0.08f, h * 0.08f, h * 0.3f, h * 0.3f);
                    Pen.Shape(c, p, color);
                    Pen.Inside(c, p, () =>
                    {
                        // Woven rows.
                        var row = 0;
                        for (var y = top + h * 0.2f; y < bottom; y += h * 0.16f, row++)
                            for (var xx = x - w / 2 + (row % 2) * w * 0.08f; xx < x + w / 2; xx += w * 0.16f)
                            {
                                using var weave = Pen.Oval(xx, y, w * 0.07f, h * 0.06f);
                                Pen.Flat(c, weave, Darken(color, 0.14f));
                            }
                    });
                    Pen.Edge(c, p);
                    using var rim = Pen.RRect(x - w * 0.54f, top - h * 0.04f, w * 1.08f, h * 0.16f, h * 0.08f);
                    Pen.Shape(c, rim, Darken(color, 0.08f));
                    p.Dispose();
                    return;
                }
            case PotShape.Urn:
                {
                    using var foot = Pen.Poly(x - w * 0.3f, bottom, x + w * 0.3f, bottom, x + w * 0.14f, bottom - h * 0.2f, x - w * 0.14f, bottom - h * 0.2f);
                    Pen.Shape(c, foot, color);
                    p = new SKPath();
                    p.MoveTo(x - w / 2, top);
                    p.LineTo(x + w / 2, top);
                    p.CubicTo(x + w * 0.4f, top + h * 0.5f, x + w * 0.3f, bottom - h * 0.2f, x, bottom - h * 0.2f);
                    p.CubicTo(x - w * 0.3f, bottom - h * 0.2f, x - w * 0.4f, top + h * 0.5f, x - w / 2, top);
                    p.Close();
                    break;
                }
            default:
                p = Pen.RRect(x - w / 2, top, w, h, h * 0.12f);
                break;
        }
        Motifs.Fabric(c, p, color, look.PotMotif, look.PotInk, h * 0.32f);
        Pen.Gleam(c, x - w * 0.28f, top + h * 0.2f, x - w * 0.3f, top + h * 0.55f, w * 0.06f, 140);
        if (look.Pot is PotShape.Bowl or PotShape.Urn or PotShape.Cube)
        {
            using var rim = Pen.RRect(x - w * 0.54f, top - h * 0.06f, w * 1.08f, h * 0.14f, h * 0.07f);
            Pen.Shape(c, rim, Lighten(color, 0.1f), Pen.Thin);
        }
        p.Dispose();
    }
}
