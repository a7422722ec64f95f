using SkiaSharp;

namespace CozyHouse.Game.Content.Art.Ui;

/// <summary>Paints a picture in its own units: the canvas is scaled so the picture spans <paramref name="w"/> × <paramref name="h"/> (y down).</summary>
internal delegate void UnitPaint(SKCanvas c, float w, float h);

/// <summary>
/// Shapes and strokes the UI painters share. Painters work in the sprite's own units (canvas
/// units for screen pictures, a design space for thumbnails), so every width here is in those
/// units and the art looks the same at any pixel size.
/// </summary>
internal static class Draw
{
    public static SKColor Ink => UiPalette.Ink;

    /// <summary>An engine sprite whose painter draws in units of its natural size.</summary>
    public static Engine.Graphics.Sprite Sprite(string key, float w, float h, UnitPaint paint) =>
        Painting.Sprite(key, w, h, (c, box) =>
        {
            c.Save();
            c.Scale(box.Width / w, box.Height / h);
            paint(c, w, h);
            c.Restore();
        });

    /// <summary>
    /// Draws a picture designed in <paramref name="dw"/> × <paramref name="dh"/> units so it covers
    /// <paramref name="area"/> (cropping the overflow evenly), clipped to <paramref name="clip"/>.
    /// </summary>
    public static void Cover(SKCanvas c, SKRect area, SKPath? clip, float dw, float dh, Action<SKCanvas> paint)
    {
        c.Save();
        if (clip is not null) c.ClipPath(clip, SKClipOperation.Intersect, true);
        else c.ClipRect(area, SKClipOperation.Intersect, true);
        var s = MathF.Max(area.Width / dw, area.Height / dh);
        c.Translate(area.MidX - dw * s / 2, area.MidY - dh * s / 2);
        c.Scale(s);
        paint(c);
        c.Restore();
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
        var s = MathF.Min(area.Width / dw, area.Height / dh);
        c.Translate(area.MidX - dw * s / 2, area.MidY - dh * s / 2);
        c.Scale(s);
        paint(c);
        c.Restore();
    }

    // ---- paths ----

    public static SKPath RRect(SKRect r, float radius)
    {
        var p = new SKPath();
        radius = MathF.Max(0, MathF.Min(radius, MathF.Min(r.Width, r.Height) / 2));
        p.AddRoundRect(r, radius, radius);
        return p;
    }

    public static SKPath RRect(float l, float t, float r, float b, float radius) => RRect(new SKRect(l, t, r, b), radius);

    public static SKPath Circle(float cx, float cy, float r) => Shapes.Circle(cx, cy, r);

    public static SKPath Oval(float cx, float cy, float rx, float ry) => Shapes.Oval(cx, cy, rx, ry);

    public static SKPath Poly(params float[] xy) => Shapes.Poly(xy);

    /// <summary>A five-pointed star; <paramref name="inner"/> is the ratio of the inner to the outer radius.</summary>
    public static SKPath Star(float cx, float cy, float r, float inner = 0.5f, float turn = 0f)
    {
        var p = new SKPath();
        for (var i = 0; i < 10; i++)
        {
            var a = -MathF.PI / 2 + turn + i * MathF.PI / 5;
            var rr = i % 2 == 0 ? r : r * inner;
            var pt = new SKPoint(cx + rr * MathF.Cos(a), cy + rr * MathF.Sin(a));
            if (i == 0) p.MoveTo(pt); else p.LineTo(pt);
        }
        p.Close();
        return p;
    }

    /// <summary>A four-pointed twinkle with curved sides.</summary>
    public static SKPath Twinkle(float cx, float cy, float r)
    {
        var p = new SKPath();
        var k = r * 0.12f;
        p.MoveTo(cx, cy - r);
        p.QuadTo(cx + k, cy - k, cx + r, cy);
        p.QuadTo(cx + k, cy + k, cx, cy + r);
        p.QuadTo(cx - k, cy + k, cx - r, cy);
        p.QuadTo(cx - k, cy - k, cx, cy - r);
        p.Close();
        return p;
    }

    public static SKPath Heart(float cx, float cy, float s)
    {
        var p = new SKPath();
        p.MoveTo(cx, cy + s * 0.6f);
        p.CubicTo(cx - s * 1.15f, cy - s * 0.1f, cx - s * 0.6f, cy - s * 1.0f, cx, cy - s * 0.38f);
        p.CubicTo(cx + s * 0.6f, cy - s * 1.0f, cx + s * 1.15f, cy - s * 0.1f, cx, cy + s * 0.6f);
        p.Close();
        return p;
    }

    /// <summary>A puffy cloud of <paramref name="w"/> × about 0.55 w resting on y = <paramref name="bottom"/>.</summary>
    public static SKPath Cloud(float cx, float bottom, float w)
    {
        var p = new SKPath();
        var h = w * 0.28f;
        p.AddRoundRect(new SKRect(cx - w / 2, bottom - h, cx + w / 2, bottom), h / 2, h / 2);
        p.AddCircle(cx - w * 0.22f, bottom - h * 0.9f, w * 0.2f);
        p.AddCircle(cx + w * 0.05f, bottom - h * 1.25f, w * 0.26f);
        p.AddCircle(cx + w * 0.28f, bottom - h * 0.85f, w * 0.17f);
        return Union(p);
    }

    /// <summary>The union of every contour of <paramref name="p"/> as one outline (so a stroke goes round the whole shape only).</summary>
    public static SKPath Union(SKPath p)
    {
        using var empty = new SKPath();
        var result = empty.Op(p, SKPathOp.Union);
        if (result is null) return p;
        p.Dispose();
        return result;
    }

    public static SKPath Minus(SKPath a, SKPath b)
    {
        var result = a.Op(b, SKPathOp.Difference);
        return result ?? new SKPath(a);
    }

    public static SKPath Plus(SKPath a, SKPath b)
    {
        var result = a.Op(b, SKPathOp.Union);
        return result ?? new SKPath(a);
    }

    /// <summary>The area a round-capped stroke of <paramref name="width"/> along <paramref name="p"/> covers.</summary>
    public static SKPath Stroked(SKPath p, float width)
    {
        using var paint = StrokePaint(width, SKColors.Black);
        var dst = new SKPath();
        paint.GetFillPath(p, dst);
        return dst;
    }

    // ---- paints ----

    public static SKPaint Fill(SKColor color) => ArtStyle.Fill(color);

    public static SKPaint StrokePaint(float width, SKColor color) => Shapes.StrokePaint(width, color);

    public static SKPaint Vertical(SKRect area, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(area.MidX, area.Top), new SKPoint(area.MidX, area.Bottom), colors, SKShaderTileMode.Clamp),
    };

    public static SKPaint Radial(float cx, float cy, float r, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), MathF.Max(0.001f, r), colors, SKShaderTileMode.Clamp),
    };

    public static SKPaint Blur(SKColor color, float sigma) => new()
    {
        IsAntialias = true,
        Color = color,
        MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, MathF.Max(0.01f, sigma)),
    };

    // ---- painting ----

    /// <summary>The house look in the UI: a soft top-lit gradient with the outline.</summary>
    public static void Shape(SKCanvas c, SKPath p, SKColor color, float line, float light = 0.2f, float dark = 0.1f)
    {
        using (var fill = ArtStyle.Gradient(p.Bounds, color, light, dark)) c.DrawPath(p, fill);
        if (line > 0) Edge(c, p, line);
    }

    public static void Flat(SKCanvas c, SKPath p, SKColor color) => Shapes.Flat(c, p, color);

    public static void Edge(SKCanvas c, SKPath p, float width, SKColor? color = null)
    {
        using var s = StrokePaint(width, color ?? Ink);
        c.DrawPath(p, s);
    }

    public static void Line(SKCanvas c, float x0, float y0, float x1, float y1, float width, SKColor color)
    {
        using var s = StrokePaint(width, color);
        c.DrawLine(x0, y0, x1, y1, s);
    }

    /// <summary>An outlined line: an ink stroke with a coloured stroke inside it.</summary>
    public static void Rod(SKCanvas c, float x0, float y0, float x1, float y1, float width, SKColor color, float line)
    {
        Line(c, x0, y0, x1, y1, width + line * 2, Ink);
        Line(c, x0, y0, x1, y1, width, color);
    }

    /// <summary>An outlined open path, like <see cref="Rod"/>.</summary>
    public static void Tube(SKCanvas c, SKPath p, float width, SKColor color, float line)
    {
        using (var s = StrokePaint(width + line * 2, Ink)) c.DrawPath(p, s);
        using (var s = StrokePaint(width, color)) c.DrawPath(p, s);
    }

    /// <summary>The shared soft shadow of a shape, offset downwards.</summary>
    public static void Shadow(SKCanvas c, SKPath p, float dy, float blur, float dx = 0)
    {
        using var paint = Blur(ArtStyle.ShadowColor, blur);
        c.Save();
        c.Translate(dx, dy);
        c.DrawPath(p, paint);
        c.Restore();
    }

    public static void Shine(SKCanvas c, SKPath p, byte alpha = 120) => Flat(c, p, SKColors.White.WithAlpha(alpha));

    public static void Inside(SKCanvas c, SKPath clip, Action draw) => Shapes.Inside(c, clip, draw);

    /// <summary>Staggered polka dots over an area (draw inside a clip).</summary>
    public static void Dots(SKCanvas c, SKRect area, float step, float r, SKColor color)
    {
        using var fill = Fill(color);
        var row = 0;
        for (var y = area.Top + step / 2; y < area.Bottom + step; y += step * 0.87f, row++)
            for (var x = area.Left + (row % 2 == 1 ? step : step / 2); x < area.Right + step; x += step)
                c.DrawCircle(x, y, r, fill);
    }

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

    /// <summary>Deterministic scatter for stars, dots and flowers: equal pictures for equal keys.</summary>
    public static Random Seeded(int seed) => new(seed);
}
