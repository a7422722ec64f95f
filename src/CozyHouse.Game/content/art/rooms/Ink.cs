using SkiaSharp;

namespace CozyHouse.Game.Content.Art.Rooms;

/// <summary>
/// Drawing primitives for room art. Room painters draw in world units of the item itself
/// (the canvas is scaled before they run), so the outline keeps one weight across every item of
/// a room however big it is, which <see cref="ArtStyle.OutlineWidth"/> (a fraction of each
/// picture) cannot give when a clock and a wall share a scene.
/// </summary>
internal static class Ink
{
    /// <summary>Outline width in world units: 4 px at the window's 80 px per unit.</summary>
    public const float Line = 0.045f;
    public const float Thin = 0.028f;

    public static SKColor Outline => ArtStyle.Outline;

    public static SKColor Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>The plain, slightly muted tone of a default look.</summary>
    public static SKColor Mute(SKColor c, float t = 0.4f) => ArtStyle.Mix(c, new SKColor(0xD8, 0xD0, 0xC8), t);

    // ---- paths ----

    public static SKPath RRect(float x, float y, float w, float h, float r)
    {
        var p = new SKPath();
        r = MathF.Max(0, MathF.Min(r, MathF.Min(w, h) / 2));
        p.AddRoundRect(new SKRect(x, y, x + w, y + h), r, r);
        return p;
    }

    /// <summary>A rectangle with its own radius per corner (top-left, top-right, bottom-right, bottom-left).</summary>
    public static SKPath RRect(float x, float y, float w, float h, float tl, float tr, float br, float bl)
    {
        var rr = new SKRoundRect();
        var m = MathF.Min(w, h) / 2;
        rr.SetRectRadii(new SKRect(x, y, x + w, y + h), new[]
        {
            new SKPoint(MathF.Min(tl, m), MathF.Min(tl, m)), new SKPoint(MathF.Min(tr, m), MathF.Min(tr, m)),
            new SKPoint(MathF.Min(br, m), MathF.Min(br, m)), new SKPoint(MathF.Min(bl, m), MathF.Min(bl, m)),
        });
        var p = new SKPath();
        p.AddRoundRect(rr);
        return p;
    }

    public static SKPath Rect(float x, float y, float w, float h)
    {
        var p = new SKPath();
        p.AddRect(new SKRect(x, y, x + w, y + h));
        return p;
    }

    public static SKPath Oval(float cx, float cy, float rx, float ry) => Shapes.Oval(cx, cy, rx, ry);

    public static SKPath Circle(float cx, float cy, float r) => Oval(cx, cy, r, r);

    public static SKPath Poly(params float[] xy) => Shapes.Poly(xy);

    /// <summary>A rectangle whose top is a half-round arch.</summary>
    public static SKPath Arch(float x, float y, float w, float h)
    {
        var p = new SKPath();
        var r = w / 2;
        p.MoveTo(x, y + h);
        p.LineTo(x, y + r);
        p.ArcTo(new SKRect(x, y, x + w, y + 2 * r), 180, 180, false);
        p.LineTo(x + w, y + h);
        p.Close();
        return p;
    }

    public static SKPath Heart(float cx, float cy, float s)
    {
        var p = new SKPath();
        p.MoveTo(cx, cy + s * 0.55f);
        p.CubicTo(cx - s * 1.1f, cy - s * 0.15f, cx - s * 0.55f, cy - s * 0.95f, cx, cy - s * 0.4f);
        p.CubicTo(cx + s * 0.55f, cy - s * 0.95f, cx + s * 1.1f, cy - s * 0.15f, cx, cy + s * 0.55f);
        p.Close();
        return p;
    }

    public static SKPath Star(float cx, float cy, float r, int points = 5, float inner = 0.48f)
    {
        var p = new SKPath();
        for (var i = 0; i < points * 2; i++)
        {
            var a = -MathF.PI / 2 + i * MathF.PI / points;
            var rr = i % 2 == 0 ? r : r * inner;
            var pt = new SKPoint(cx + rr * MathF.Cos(a), cy + rr * MathF.Sin(a));
            if (i == 0) p.MoveTo(pt); else p.LineTo(pt);
        }
        p.Close();
        return p;
    }

    /// <summary>A flower of round petals (for patterns and clock faces).</summary>
    public static SKPath Blossom(float cx, float cy, float r, int petals = 5)
    {
        var p = new SKPath();
        for (var i = 0; i < petals; i++)
        {
            var a = -MathF.PI / 2 + i * 2 * MathF.PI / petals;
            p.AddCircle(cx + r * 0.55f * MathF.Cos(a), cy + r * 0.55f * MathF.Sin(a), r * 0.45f);
        }
        return p;
    }

    /// <summary>A band whose lower edge is a row of round scallops (valances, rug borders).</summary>
    public static SKPath Scallops(float x, float y, float w, float h, int count)
    {
        var p = new SKPath();
        var sw = w / count;
        p.MoveTo(x, y);
        p.LineTo(x + w, y);
        p.LineTo(x + w, y + h - sw / 2);
        for (var i = count - 1; i >= 0; i--)
            p.ArcTo(new SKRect(x + i * sw, y + h - sw, x + (i + 1) * sw, y + h), 0, 180, false);
        p.Close();
        return p;
    }

    // ---- painting ----

    /// <summary>The house look: a soft top-lit gradient of <paramref name="color"/> with the outline.</summary>
    public static void Shape(SKCanvas c, SKPath p, SKColor color, float line = Line, float light = 0.16f, float dark = 0.1f)
    {
        var b = p.Bounds;
        using (var fill = ArtStyle.Gradient(b, color, light, dark)) c.DrawPath(p, fill);
        if (line > 0) Edge(c, p, line);
    }

    public static void Flat(SKCanvas c, SKPath p, SKColor color) => Shapes.Flat(c, p, color);

    public static void Edge(SKCanvas c, SKPath p, float width = Line, SKColor? color = null)
    {
        using var s = StrokePaint(width, color ?? Outline);
        c.DrawPath(p, s);
    }

    public static SKPaint StrokePaint(float width, SKColor color) => Shapes.StrokePaint(width, color);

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

    /// <summary>A rounded gloss streak from (x0, y0) to (x1, y1).</summary>
    public static void Gleam(SKCanvas c, float x0, float y0, float x1, float y1, float width, byte alpha = 130)
        => Seg(c, x0, y0, x1, y1, width, SKColors.White.WithAlpha(alpha));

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

    /// <summary>The shared soft shadow of a shape against the wall, offset down and right.</summary>
    public static void DropShadow(SKCanvas c, SKPath p, float dx = 0.06f, float dy = 0.08f, float blur = 0.05f)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = ArtStyle.ShadowColor,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur),
        };
        c.Save();
        c.Translate(dx, dy);
        c.DrawPath(p, paint);
        c.Restore();
    }

    public static void Inside(SKCanvas c, SKPath clip, Action draw) => Shapes.Inside(c, clip, draw);

    /// <summary>Repeats polka dots over an area (draw inside a clip).</summary>
    public static void Dots(SKCanvas c, SKRect area, float step, float r, SKColor color, bool staggered = true)
    {
        // One path for the lot: a wall carries hundreds of dots and each draw call costs more than its pixels.
        using var path = new SKPath();
        var row = 0;
        for (var y = area.Top + step / 2; y < area.Bottom + step; y += step, row++)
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
    public static void Handle(SKCanvas c, float x0, float y0, float x1, float y1, float width, SKColor color)
    {
        Seg(c, x0, y0, x1, y1, width + Thin * 2);
        Seg(c, x0, y0, x1, y1, width, color);
    }

    // ---- perspective ----

    /// <summary>
    /// The projective map that sends the rectangle <paramref name="src"/> onto the quad
    /// top-left, top-right, bottom-right, bottom-left; floors and rugs are drawn flat and
    /// laid down with it.
    /// </summary>
    public static SKMatrix RectToQuad(SKRect src, SKPoint tl, SKPoint tr, SKPoint br, SKPoint bl)
    {
        float x0 = tl.X, y0 = tl.Y, x1 = tr.X, y1 = tr.Y, x2 = br.X, y2 = br.Y, x3 = bl.X, y3 = bl.Y;
        float dx1 = x1 - x2, dx2 = x3 - x2, dx3 = x0 - x1 + x2 - x3;
        float dy1 = y1 - y2, dy2 = y3 - y2, dy3 = y0 - y1 + y2 - y3;
        float g = 0, h = 0;
        if (MathF.Abs(dx3) > 1e-6f || MathF.Abs(dy3) > 1e-6f)
        {
            var den = dx1 * dy2 - dx2 * dy1;
            g = (dx3 * dy2 - dx2 * dy3) / den;
            h = (dx1 * dy3 - dx3 * dy1) / den;
        }
        var unitToQuad = new SKMatrix
        {
            ScaleX = x1 - x0 + g * x1, SkewX = x3 - x0 + h * x3, TransX = x0,
            SkewY = y1 - y0 + g * y1, ScaleY = y3 - y0 + h * y3, TransY = y0,
            Persp0 = g, Persp1 = h, Persp2 = 1,
        };
        var rectToUnit = SKMatrix.CreateScale(1 / src.Width, 1 / src.Height).PreConcat(SKMatrix.CreateTranslation(-src.Left, -src.Top));
        return unitToQuad.PreConcat(rectToUnit);
    }

    /// <summary>Draws <paramref name="draw"/> (given flat coordinates in <paramref name="src"/>) laid onto the quad.</summary>
    public static void Laid(SKCanvas c, SKRect src, SKPoint tl, SKPoint tr, SKPoint br, SKPoint bl, Action draw)
    {
        c.Save();
        c.Concat(RectToQuad(src, tl, tr, br, bl));
        draw();
        c.Restore();
    }
}

/// <summary>Repeating motifs for wallpaper, fabric, rugs and tiles.</summary>
internal enum Motif { Plain, Dots, Stripes, HStripes, Gingham, Checker, Hearts, Stars, Blossoms, Diamonds, Zigzag, Waves, Rings }

internal static class Motifs
{
    /// <summary>Fills <paramref name="area"/> (already clipped by the caller) with <paramref name="motif"/> in <paramref name="ink"/> every <paramref name="step"/> units.</summary>
    public static void Draw(SKCanvas c, SKRect area, Motif motif, SKColor ink, float step)
    {
        switch (motif)
        {
            case Motif.Plain: break;
            case Motif.Dots: Ink.Dots(c, area, step, step * 0.2f, ink); break;
            case Motif.Stripes: Ink.Stripes(c, area, step, step / 2, ink); break;
            case Motif.HStripes: Ink.HStripes(c, area, step, step / 2, ink); break;
            case Motif.Gingham:
                {
                    var soft = ink.WithAlpha((byte)(ink.Alpha * 0.55f));
                    Ink.Stripes(c, area, step, step / 2, soft);
                    Ink.HStripes(c, area, step, step / 2, soft);
                    break;
                }
            case Motif.Checker:
                {
                    using var path = new SKPath();
                    var row = 0;
                    for (var y = area.Top; y < area.Bottom; y += step, row++)
                        for (var x = area.Left + (row % 2) * step; x < area.Right; x += step * 2)
                            path.AddRect(new SKRect(x, y, x + step, y + step));
                    Ink.Flat(c, path, ink);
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
                    Ink.Flat(c, path, ink);
                    break;
                }
            case Motif.Hearts: Repeat(c, area, step, (x, y) => Ink.Heart(x, y, step * 0.22f), ink); break;
            case Motif.Stars: Repeat(c, area, step, (x, y) => Ink.Star(x, y, step * 0.24f), ink); break;
            case Motif.Blossoms: Repeat(c, area, step, (x, y) => Ink.Blossom(x, y, step * 0.26f), ink); break;
            case Motif.Zigzag:
                {
                    using var p = new SKPath();
                    for (var y = area.Top + step / 2; y < area.Bottom + step; y += step)
                    {
                        p.MoveTo(area.Left - step, y);
                        var up = true;
                        for (var x = area.Left - step / 2; x < area.Right + step; x += step / 2, up = !up) p.LineTo(x, y + (up ? -step / 4 : step / 4));
                    }
                    Ink.Curve(c, p, step * 0.16f, ink);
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
                    Ink.Curve(c, p, step * 0.14f, ink);
                    break;
                }
            case Motif.Rings:
                {
                    using var p = new SKPath();
                    var row = 0;
                    for (var y = area.Top + step / 2; y < area.Bottom + step; y += step, row++)
                        for (var x = area.Left + (row % 2 == 1 ? step : step / 2); x < area.Right + step; x += step)
                            p.AddCircle(x, y, step * 0.22f);
                    Ink.Curve(c, p, step * 0.12f, ink);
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
        Ink.Flat(c, all, ink);
    }

    /// <summary>A shape filled with a base colour and a motif, then outlined.</summary>
    public static void Fabric(SKCanvas c, SKPath p, SKColor baseColor, Motif motif, SKColor ink, float step, float line = Ink.Line)
    {
        Ink.Shape(c, p, baseColor, 0);
        if (motif != Motif.Plain) Ink.Inside(c, p, () => Draw(c, p.Bounds, motif, ink, step));
        if (line > 0) Ink.Edge(c, p, line);
    }
}
