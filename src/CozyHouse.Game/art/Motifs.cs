using SkiaSharp;

namespace CozyHouse.Game.Art;

/// <summary>Repeating motifs for wallpaper, fabric, rugs and tiles.</summary>
internal enum Motif { Plain, Dots, Stripes, HStripes, Gingham, Checker, Hearts, Stars, Blossoms, Diamonds, Zigzag, Waves, Rings }

internal static class Motifs
{
    /// <summary>Fills <paramref name="area"/> (already clipped by the caller) with <paramref name="motif"/> in
    /// <paramref name="ink"/> every <paramref name="step"/> units.</summary>
    public static void Draw(SKCanvas c, SKRect area, Motif motif, SKColor ink, float step)
    {
        switch (motif)
        {
            case Motif.Plain: break;
            case Motif.Dots: Pen.Dots(c, area, step, step * 0.2f, ink); break;
            case Motif.Stripes: Pen.Stripes(c, area, step, step / 2, ink); break;
            case Motif.HStripes: Pen.HStripes(c, area, step, step / 2, ink); break;
            case Motif.Gingham:
                {
                    var soft = ink.WithAlpha((byte)(ink.Alpha * 0.55f));
                    Pen.Stripes(c, area, step, step / 2, soft);
                    Pen.HStripes(c, area, step, step / 2, soft);
                    break;
                }
            case Motif.Checker:
                {
                    using var path = new SKPath();
                    var row = 0;
                    for (var y = area.Top; y < area.Bottom; y += step, row++)
                        for (var x = area.Left + (row % 2) * step; x < area.Right; x += step * 2)
                            path.AddRect(new SKRect(x, y, x + step, y + step));
                    Pen.Flat(c, path, ink);
                    break;
                }
            case Motif.Diamonds:
                {
                    using var path = new SKPath();
                    var row = 0;
                    for (var y = area.Top; y < area.Bottom + step; y += step / 2, row++)
                        for (var x = area.Left + (row % 2) * step / 2; x < area.Right + step; x += step)
                        {
                            path.MoveTo(x, y - step / 4);
                            path.LineTo(x + step / 4, y);
                            path.LineTo(x, y + step / 4);
                            path.LineTo(x - step / 4, y);
                            path.Close();
                        }
                    Pen.Flat(c, path, ink);
                    break;
                }
            case Motif.Hearts: Repeat(c, area, step, (x, y) => Pen.Heart(x, y, step * 0.22f), ink); break;
            case Motif.Stars: Repeat(c, area, step, (x, y) => Pen.Star(x, y, step * 0.24f), ink); break;
            case Motif.Blossoms: Repeat(c, area, step, (x, y) => Pen.Blossom(x, y, step * 0.26f), ink); break;
            case Motif.Zigzag:
                {
                    using var p = new SKPath();
                    for (var y = area.Top + step / 2; y < area.Bottom + step; y += step)
                    {
                        p.MoveTo(area.Left - step, y);
                        var up = true;
                        for (var x = area.Left - step / 2; x < area.Right + step; x += step / 2, up = !up) p.LineTo(x, y + (up ? -step / 4 : step / 4));
                    }
                    Pen.Curve(c, p, step * 0.16f, ink);
                    break;
                }
            case Motif.Waves:
                {
                    using var p = new SKPath();
                    for (var y = area.Top + step / 2; y < area.Bottom + step; y += step * 0.7f)
                    {
                        p.MoveTo(area.Left - step, y);
                        for (var x = area.Left - step; x < area.Right + step; x += step)
                        {
                            p.QuadTo(x + step / 4, y - step / 4, x + step / 2, y);
                            p.QuadTo(x + step * 3 / 4, y + step / 4, x + step, y);
                        }
                    }
                    Pen.Curve(c, p, step * 0.14f, ink);
                    break;
                }
            case Motif.Rings:
                {
                    using var p = new SKPath();
                    var row = 0;
                    for (var y = area.Top + step / 2; y < area.Bottom + step; y += step, row++)
                        for (var x = area.Left + (row % 2 == 1 ? step : step / 2); x < area.Right + step; x += step)
                            p.AddCircle(x, y, step * 0.22f);
                    Pen.Curve(c, p, step * 0.12f, ink);
                    break;
                }
        }
    }

    private static void Repeat(SKCanvas c, SKRect area, float step, Func<float, float, SKPath> shape, SKColor ink)
    {
        using var all = new SKPath();
        var row = 0;
        for (var y = area.Top + step / 2; y < area.Bottom + step; y += step, row++)
            for (var x = area.Left + (row % 2 == 1 ? step : step / 2); x < area.Right + step; x += step)
            {
                using var p = shape(x, y);
                all.AddPath(p);
            }
        Pen.Flat(c, all, ink);
    }

    /// <summary>A shape filled with a base colour and a motif, then outlined.</summary>
    public static void Fabric(SKCanvas c, SKPath p, SKColor baseColor, Motif motif, SKColor ink, float step, float line = Pen.Line)
    {
        Pen.Shape(c, p, baseColor, 0);
        if (motif != Motif.Plain) Pen.Inside(c, p, () => Draw(c, p.Bounds, motif, ink, step));
        if (line > 0) Pen.Edge(c, p, line);
    }
}
