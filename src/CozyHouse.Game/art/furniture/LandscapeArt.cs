using SkiaSharp;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>The soft hills and puffy clouds every outdoor view is made of, in the 15 × 10 view's units.</summary>
internal static class LandscapeArt
{
    /// <summary>A puffy cloud centred near (<paramref name="x"/>, <paramref name="y"/>), white unless tinted.</summary>
    public static void Cloud(SKCanvas c, float x, float y, float s, SKColor? tint = null)
    {
        using var p = new SKPath();
        p.AddCircle(x, y, s * 0.7f);
        p.AddCircle(x - s * 0.75f, y + s * 0.25f, s * 0.5f);
        p.AddCircle(x + s * 0.8f, y + s * 0.2f, s * 0.55f);
        p.AddRoundRect(new SKRect(x - s * 1.2f, y, x + s * 1.3f, y + s * 0.72f), s * 0.35f, s * 0.35f);
        using var simple = p.Simplify();
        Pen.Shape(c, simple ?? p, tint ?? SKColors.White, Pen.Thin, 0.05f, 0.06f);
    }

    /// <summary>A rolling hill across the whole view, its crests <paramref name="dip"/> above <paramref name="y"/>, filled to the bottom.</summary>
    public static void Hill(SKCanvas c, float y, float phase, SKColor color, float wave, float dip = 0.55f)
    {
        using var p = new SKPath();
        p.MoveTo(-1, 11);
        p.LineTo(-1, y);
        for (var x = -1f; x < 16; x += wave)
            p.QuadTo(x + wave / 2, y - dip + 0.25f * MathF.Sin(phase + x), x + wave, y);
        p.LineTo(16, 11);
        p.Close();
        Pen.Flat(c, p, color);
        Pen.Edge(c, p, Pen.Thin);
    }
}
