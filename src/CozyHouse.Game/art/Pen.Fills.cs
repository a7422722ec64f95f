using SkiaSharp;

namespace CozyHouse.Game.Art;

internal static partial class Pen
{
    /// <summary>The house look: a soft top-lit gradient of <paramref name="color"/> with the outline.</summary>
    public static void Shape(SKCanvas c, SKPath p, SKColor color, float line = Line, float light = 0.16f, float dark = 0.1f)
    {
        var b = p.Bounds;
        using (var fill = ArtStyle.Gradient(b, color, light, dark)) c.DrawPath(p, fill);
        if (line > 0) Edge(c, p, line);
    }

    /// <summary>The house look lit a little brighter from the top, as buttons, panels and cards are.</summary>
    public static void BrightShape(SKCanvas c, SKPath p, SKColor color, float line, float light = 0.2f, float dark = 0.1f) =>
        Shape(c, p, color, line, light, dark);

    public static void Flat(SKCanvas c, SKPath p, SKColor color)
    {
        using var fill = ArtStyle.Fill(color);
        c.DrawPath(p, fill);
    }

    /// <summary>A white highlight over <paramref name="p"/>.</summary>
    public static void Shine(SKCanvas c, SKPath p, byte alpha = 120) => Flat(c, p, SKColors.White.WithAlpha(alpha));

    public static void Edge(SKCanvas c, SKPath p, float width = Line, SKColor? color = null) => Curve(c, p, width, color ?? Outline);

    public static void Seg(SKCanvas c, float x0, float y0, float x1, float y1, float width = Line, SKColor? color = null)
    {
        using var s = StrokePaint(width, color ?? Outline);
        c.DrawLine(x0, y0, x1, y1, s);
    }

    /// <summary>A stroked open path (a curve, a stem, a cord).</summary>
    public static void Curve(SKCanvas c, SKPath p, float width, SKColor color)
    {
        using var s = StrokePaint(width, color);
        c.DrawPath(p, s);
    }

    /// <summary>An outlined line: an outline stroke <paramref name="line"/> wider on each side, with a coloured stroke inside it.</summary>
    public static void Rod(SKCanvas c, float x0, float y0, float x1, float y1, float width, SKColor color, float line)
    {
        Seg(c, x0, y0, x1, y1, width + line * 2);
        Seg(c, x0, y0, x1, y1, width, color);
    }

    /// <summary>An outlined open path, like <see cref="Rod"/>.</summary>
    public static void Tube(SKCanvas c, SKPath p, float width, SKColor color, float line)
    {
        Curve(c, p, width + line * 2, Outline);
        Curve(c, p, width, color);
    }

    /// <summary>A rounded gloss streak from (x0, y0) to (x1, y1).</summary>
    public static void Gleam(SKCanvas c, float x0, float y0, float x1, float y1, float width, byte alpha = 130)
        => Seg(c, x0, y0, x1, y1, width, SKColors.White.WithAlpha(alpha));

    /// <summary>A round glow of <paramref name="color"/> at (<paramref name="x"/>, <paramref name="y"/>) fading out to
    /// nothing at radius <paramref name="r"/>.</summary>
    public static void Glow(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var glow = Radial(x, y, r, color, color.WithAlpha(0));
        c.DrawCircle(x, y, r, glow);
    }

    /// <summary>The soft contact shadow of something standing on the floor.</summary>
    public static void FloorShadow(SKCanvas c, float cx, float cy, float rx, float ry)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = ArtStyle.ShadowColor,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, MathF.Max(0.02f, ry * 0.45f)),
        };
        c.DrawOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), paint);
    }

    /// <summary>The floor shadow under an item standing at the bottom of its box, <paramref name="spread"/> of its width to each side.</summary>
    public static void StandShadow(SKCanvas c, float w, float h, float spread = 0.5f, float ry = 0.07f) =>
        FloorShadow(c, w / 2, h - 0.09f, w * spread, ry);

    /// <summary>The shared soft shadow of a shape, offset by (<paramref name="dx"/>, <paramref name="dy"/>).</summary>
    public static void DropShadow(SKCanvas c, SKPath p, float dx = 0.06f, float dy = 0.08f, float blur = 0.05f)
    {
        using var paint = Blur(ArtStyle.ShadowColor, blur);
        c.Save();
        c.Translate(dx, dy);
        c.DrawPath(p, paint);
        c.Restore();
    }

    /// <summary>Runs <paramref name="draw"/> clipped to <paramref name="clip"/>.</summary>
    public static void Inside(SKCanvas c, SKPath clip, Action draw)
    {
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        draw();
        c.Restore();
    }

    /// <summary>Repeats polka dots over an area (draw inside a clip).</summary>
    public static void Dots(SKCanvas c, SKRect area, float step, float r, SKColor color, bool staggered = true) =>
        DotRows(c, area, step, step, r, color, staggered);

    /// <summary>Staggered polka dots packed closer row to row, as on buttons and panels (draw inside a clip).</summary>
    public static void PackedDots(SKCanvas c, SKRect area, float step, float r, SKColor color) =>
        DotRows(c, area, step, step * 0.87f, r, color, staggered: true);

    private static void DotRows(SKCanvas c, SKRect area, float step, float rowStep, float r, SKColor color, bool staggered)
    {
        // One path for the lot: a wall carries hundreds of dots and each draw call costs more than its pixels.
        using var path = new SKPath();
        var row = 0;
        for (var y = area.Top + step / 2; y < area.Bottom + step; y += rowStep, row++)
            for (var x = area.Left + (staggered && row % 2 == 1 ? step : step / 2); x < area.Right + step; x += step)
                path.AddCircle(x, y, r);
        Flat(c, path, color);
    }

    /// <summary>Vertical stripes over an area (draw inside a clip).</summary>
    public static void Stripes(SKCanvas c, SKRect area, float step, float width, SKColor color)
    {
        using var path = new SKPath();
        for (var x = area.Left; x < area.Right; x += step) path.AddRect(new SKRect(x, area.Top, x + width, area.Bottom));
        Flat(c, path, color);
    }

    public static void HStripes(SKCanvas c, SKRect area, float step, float width, SKColor color)
    {
        using var path = new SKPath();
        for (var y = area.Top; y < area.Bottom; y += step) path.AddRect(new SKRect(area.Left, y, area.Right, y + width));
        Flat(c, path, color);
    }

    /// <summary>A knob: a small outlined ball with a glint.</summary>
    public static void Knob(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using (var p = Circle(x, y, r)) Shape(c, p, color, Thin);
        using (var g = Circle(x - r * 0.3f, y - r * 0.3f, r * 0.35f)) Flat(c, g, SKColors.White.WithAlpha(150));
    }

    /// <summary>A bar handle between two points.</summary>
    public static void Handle(SKCanvas c, float x0, float y0, float x1, float y1, float width, SKColor color) =>
        Rod(c, x0, y0, x1, y1, width, color, Thin);

    /// <summary>
    /// Paints <paramref name="paint"/> with its colours washed to grey, the look of something
    /// not yet won.
    /// </summary>
    public static void Greyed(SKCanvas c, Action paint)
    {
        // Luminance to grey, lifted a little so the picture stays friendly rather than dark.
        float[] m =
        [
            0.21f, 0.62f, 0.07f, 0, 0.08f,
            0.21f, 0.62f, 0.07f, 0, 0.08f,
            0.23f, 0.64f, 0.09f, 0, 0.12f,
            0, 0, 0, 1, 0,
        ];
        using var filter = SKColorFilter.CreateColorMatrix(m);
        using var layer = new SKPaint { ColorFilter = filter };
        c.SaveLayer(layer);
        paint();
        c.Restore();
    }
}
