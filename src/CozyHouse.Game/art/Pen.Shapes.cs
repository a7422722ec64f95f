using SkiaSharp;

namespace CozyHouse.Game.Art;

internal static partial class Pen
{
    public static SKPath RRect(float x, float y, float w, float h, float r) => Rounded(new SKRect(x, y, x + w, y + h), r, w, h);

    public static SKPath RRect(SKRect r, float radius) => Rounded(r, radius, r.Width, r.Height);

    // The radius never exceeds half the shorter side, so a tight corner turns into a pill, not a knot.
    private static SKPath Rounded(SKRect rect, float r, float w, float h)
    {
        var p = new SKPath();
        r = MathF.Max(0, MathF.Min(r, MathF.Min(w, h) / 2));
        p.AddRoundRect(rect, r, r);
        return p;
    }

    /// <summary>A rounded rectangle given by its left, top, right and bottom edges.</summary>
    public static SKPath RRectLtrb(float l, float t, float r, float b, float radius) => RRect(new SKRect(l, t, r, b), radius);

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

    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    public static SKPath Circle(float cx, float cy, float r) => Oval(cx, cy, r, r);

    /// <summary>A closed polygon through x0, y0, x1, y1, ….</summary>
    public static SKPath Poly(params float[] xy)
    {
        var p = new SKPath();
        p.MoveTo(xy[0], xy[1]);
        for (var i = 2; i + 1 < xy.Length; i += 2) p.LineTo(xy[i], xy[i + 1]);
        p.Close();
        return p;
    }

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

    /// <summary>
    /// A star of <paramref name="points"/> points; <paramref name="inner"/> is the ratio of the inner
    /// to the outer radius, <paramref name="turn"/> turns it (radians) from pointing straight up.
    /// </summary>
    public static SKPath Star(float cx, float cy, float r, int points = 5, float inner = 0.48f, float turn = 0f)
    {
        var p = new SKPath();
        for (var i = 0; i < points * 2; i++)
        {
            var a = -MathF.PI / 2 + turn + i * MathF.PI / points;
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
}
