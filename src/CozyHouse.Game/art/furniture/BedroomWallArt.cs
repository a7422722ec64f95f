using CozyHouse.Game.Art.Looks;
using SkiaSharp;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>Repeating wallpaper prints of the bedrooms.</summary>
internal enum Print { Plain, Dots, Stripes, Stars, Hearts, Clouds, Moons }

/// <summary>One look of a bedroom wall: paper and print, an optional lower panel band, the window's frame and curtains.</summary>
internal sealed record BedroomWallLook(SKColor Paper, Print Print, SKColor PrintInk, SKColor? Lower, SKColor Skirting, SKColor Frame,
    SKColor Curtain, SKColor? CurtainDots = null);

/// <summary>
/// Bedroom back walls, painted in the wall's own units (y down, top at the ceiling). The window
/// is cut through so the room's sky shows; curtains hang either side of it.
/// </summary>
internal static class BedroomWallArt
{
    const float Skirting = 0.3f;

    /// <summary>A wall look with its window at <paramref name="window"/> (wall units, y down).</summary>
    public static ItemPaint Paint(BedroomWallLook look, SKRect window) => (c, w, h) =>
    {
        var all = new SKRect(0, 0, w, h);
        using (var fill = ArtStyle.Fill(look.Paper)) c.DrawRect(all, fill);
        c.Save();
        c.ClipRect(all);
        Pattern(c, all, look.Print, look.PrintInk, 0.9f);
        c.Restore();

        var floorY = h - Skirting;
        if (look.Lower is { } lower)
        {
            // Painted panels below a rail, a third of the way up.
            var top = floorY - 1.5f;
            using (var band = Pen.Rect(-0.1f, top, w + 0.2f, floorY - top)) Pen.Flat(c, band, lower);
            for (var x = 0.2f; x < w - 0.5f; x += 1.5f)
                using (var panel = Pen.RRect(x, top + 0.25f, 1.1f, floorY - top - 0.45f, 0.1f))
                    Pen.Edge(c, panel, Pen.Thin, ArtStyle.Darken(lower, 0.18f));
            using var rail = Pen.RRect(-0.1f, top - 0.07f, w + 0.2f, 0.14f, 0.05f);
            Pen.Shape(c, rail, look.Skirting, Pen.Thin);
        }
        using (var cornice = Pen.Rect(-0.1f, -0.1f, w + 0.2f, 0.32f)) Pen.Shape(c, cornice, ArtStyle.Lighten(look.Skirting, 0.35f), Pen.Line);
        using (var skirting = Pen.Rect(-0.1f, floorY, w + 0.2f, Skirting + 0.1f)) Pen.Shape(c, skirting, look.Skirting);

        Shade(c, new SKRect(0, 0.22f, w, 1.2f), 0, 1, 40);
        Shade(c, new SKRect(0, floorY - 0.8f, w, floorY), 0, -1, 30);
        Shade(c, new SKRect(0, 0, 1.6f, floorY), 1, 0, 34);
        Shade(c, new SKRect(w - 1.6f, 0, w, floorY), -1, 0, 34);

        Window(c, window, look);
    };

    /// <summary>Fills <paramref name="area"/> (clipped by the caller) with a print every <paramref name="step"/> units.</summary>
    internal static void Pattern(SKCanvas c, SKRect area, Print print, SKColor ink, float step)
    {
        switch (print)
        {
            case Print.Plain: return;
            case Print.Dots: Pen.Dots(c, area, step * 0.6f, step * 0.1f, ink); return;
            case Print.Stripes: Pen.Stripes(c, area, step * 0.7f, step * 0.32f, ink); return;
        }
        using var all = new SKPath();
        var row = 0;
        for (var y = area.Top + step / 2; y < area.Bottom + step; y += step, row++)
            for (var x = area.Left + (row % 2 == 1 ? step : step / 2); x < area.Right + step; x += step)
            {
                using var p = print switch
                {
                    Print.Stars => Pen.Star(x, y, step * 0.2f),
                    Print.Hearts => Pen.Heart(x, y, step * 0.2f),
                    Print.Moons => Moon(x, y, step * 0.18f),
                    _ => Cloud(x, y, step * 0.16f),
                };
                all.AddPath(p);
            }
        Pen.Flat(c, all, ink);
    }

    internal static SKPath Cloud(float x, float y, float s)
    {
        var p = new SKPath();
        p.AddCircle(x, y, s);
        p.AddCircle(x - s, y + s * 0.4f, s * 0.7f);
        p.AddCircle(x + s, y + s * 0.4f, s * 0.75f);
        p.AddRoundRect(new SKRect(x - s * 1.6f, y + s * 0.2f, x + s * 1.7f, y + s * 1.1f), s * 0.45f, s * 0.45f);
        var simple = p.Simplify();
        if (simple == null) return p;
        p.Dispose();
        return simple;
    }

    internal static SKPath Moon(float x, float y, float r)
    {
        using var disc = Pen.Circle(x, y, r);
        using var bite = Pen.Circle(x + r * 0.5f, y - r * 0.3f, r * 0.85f);
        return disc.Op(bite, SKPathOp.Difference) ?? new SKPath(disc);
    }

    /// <summary>The shared shading of walls and floors (see <see cref="WallArt.Shade"/>).</summary>
    internal static void Shade(SKCanvas c, SKRect band, int dx, int dy, byte alpha) => WallArt.Shade(c, band, dx, dy, alpha);

    static void Window(SKCanvas c, SKRect r, BedroomWallLook look)
    {
        using var opening = Pen.RRect(r.Left, r.Top, r.Width, r.Height, 0.14f);
        Pen.DropShadow(c, opening, 0.05f, 0.07f, 0.06f);
        using (var clear = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear }) c.DrawPath(opening, clear);
        Pen.Inside(c, opening, () =>
        {
            Pen.Gleam(c, r.Left + r.Width * 0.15f, r.Top + r.Height * 0.5f, r.Left + r.Width * 0.4f, r.Top + r.Height * 0.2f, 0.1f, 70);
        });
        foreach (var (x0, y0, x1, y1, width) in new[] { (r.MidX, r.Top, r.MidX, r.Bottom, 0.1f), (r.Left, r.MidY, r.Right, r.MidY, 0.1f) })
        {
            Pen.Seg(c, x0, y0, x1, y1, width + 0.07f);
            Pen.Seg(c, x0, y0, x1, y1, width, look.Frame);
        }
        using (var outer = Pen.StrokePaint(0.3f, Pen.Outline)) c.DrawPath(opening, outer);
        using (var inner = Pen.StrokePaint(0.2f, look.Frame)) c.DrawPath(opening, inner);
        using (var sill = Pen.RRect(r.Left - 0.28f, r.Bottom + 0.02f, r.Width + 0.56f, 0.2f, 0.08f)) Pen.Shape(c, sill, look.Frame);

        // Curtains gathered to each side, with a tie.
        var rod = r.Top - 0.24f;
        var bottom = r.Bottom + 0.4f;
        foreach (var side in new[] { -1, 1 })
        {
            var outer = side < 0 ? r.Left - 0.42f : r.Right + 0.42f;
            var inner = outer - side * 0.75f;
            var waist = outer - side * 0.32f;
            var tie = rod + (bottom - rod) * 0.6f;
            using var p = new SKPath();
            p.MoveTo(outer, rod);
            p.LineTo(inner, rod);
            p.CubicTo(inner, rod + (tie - rod) * 0.5f, waist, tie - 0.35f, waist, tie);
            p.CubicTo(waist, tie + 0.3f, waist - side * 0.1f, bottom - 0.3f, waist - side * 0.15f, bottom);
            p.LineTo(outer, bottom);
            p.Close();
            Pen.DropShadow(c, p, 0.05f, 0.06f, 0.05f);
            Pen.Shape(c, p, look.Curtain, 0);
            if (look.CurtainDots is { } dots) Pen.Inside(c, p, () => Pen.Dots(c, p.Bounds, 0.22f, 0.045f, dots));
            Pen.Edge(c, p);
            using var band = Pen.RRect(MathF.Min(outer, waist) - 0.05f, tie - 0.07f, MathF.Abs(outer - waist) + 0.1f, 0.14f, 0.06f);
            Pen.Shape(c, band, ArtStyle.Sun, Pen.Thin);
        }
        Pen.Handle(c, r.Left - 0.5f, rod, r.Right + 0.5f, rod, 0.07f, ArtStyle.Honey);
        Pen.Knob(c, r.Left - 0.52f, rod, 0.09f, ArtStyle.Honey);
        Pen.Knob(c, r.Right + 0.52f, rod, 0.09f, ArtStyle.Honey);
    }
}
