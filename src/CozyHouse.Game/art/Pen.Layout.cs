using SkiaSharp;

namespace CozyHouse.Game.Art;

internal static partial class Pen
{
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
            ScaleX = x1 - x0 + g * x1,
            SkewX = x3 - x0 + h * x3,
            TransX = x0,
            SkewY = y1 - y0 + g * y1,
            ScaleY = y3 - y0 + h * y3,
            TransY = y0,
            Persp0 = g,
            Persp1 = h,
            Persp2 = 1,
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

    // ---- composition ----

    /// <summary>
    /// Draws a picture designed in <paramref name="dw"/> × <paramref name="dh"/> units so it covers
    /// <paramref name="area"/> (cropping the overflow evenly), clipped to <paramref name="clip"/>.
    /// </summary>
    public static void Cover(SKCanvas c, SKRect area, SKPath? clip, float dw, float dh, Action<SKCanvas> paint)
    {
        c.Save();
        if (clip is not null) c.ClipPath(clip, SKClipOperation.Intersect, true);
        else c.ClipRect(area, SKClipOperation.Intersect, true);
        Place(c, area, MathF.Max(area.Width / dw, area.Height / dh), dw, dh, paint);
    }

    /// <summary>
    /// Draws a picture designed in <paramref name="dw"/> × <paramref name="dh"/> units whole inside
    /// <paramref name="area"/>, centred and clipped to <paramref name="clip"/>; the picture's own
    /// background must reach past its design box to fill the rest.
    /// </summary>
    public static void Fit(SKCanvas c, SKRect area, SKPath clip, float dw, float dh, Action<SKCanvas> paint)
    {
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        Place(c, area, MathF.Min(area.Width / dw, area.Height / dh), dw, dh, paint);
    }

    // Centres the scaled design box on the area, paints, and undoes the caller's save.
    private static void Place(SKCanvas c, SKRect area, float s, float dw, float dh, Action<SKCanvas> paint)
    {
        c.Translate(area.MidX - dw * s / 2, area.MidY - dh * s / 2);
        c.Scale(s);
        paint(c);
        c.Restore();
    }
}
