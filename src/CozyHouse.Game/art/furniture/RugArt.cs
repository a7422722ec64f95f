using SkiaSharp;

namespace CozyHouse.Game.Art.Furniture;

internal enum RugShape { Oval, Rect, Scallop, Cloud }

/// <summary>One rug: outline shape, pile colour and motif, a border, optional fringe and rings.</summary>
internal sealed record RugLook(RugShape Shape, SKColor Pile, Motif Motif, SKColor Ink, float Step, SKColor Border, bool Fringe = false,
    SKColor[]? Rings = null, bool Medallion = false);

/// <summary>Rugs are drawn flat (twice as wide as deep) and laid on the floor in perspective.</summary>
internal static class RugArt
{
    private const float FlatDepth = 0.5f;

    public static ItemPaint Paint(RugLook look) => (c, w, h) =>
    {
        var fd = w * FlatDepth;
        var flat = new SKRect(0, 0, w, fd);
        var tl = new SKPoint(w * 0.09f, 0.04f);
        var tr = new SKPoint(w * 0.91f, 0.04f);
        var br = new SKPoint(w - 0.02f, h - 0.14f);
        var bl = new SKPoint(0.02f, h - 0.14f);
        // Fringe needs room at the sides, scallops at the rim.
        var inset = look.Fringe ? 0.2f : 0.06f;
        using var outline = Outline(look.Shape, new SKRect(inset, 0.06f, w - inset, fd - 0.06f));

        // Thickness: the rug's own shadow a touch below it.
        c.Save();
        c.Translate(0, 0.07f);
        Pen.Laid(c, flat, tl, tr, br, bl, () =>
        {
            using var shade = new SKPaint { IsAntialias = true, Color = ArtStyle.ShadowColor, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.06f) };
            c.DrawPath(outline, shade);
        });
        c.Restore();

        Pen.Laid(c, flat, tl, tr, br, bl, () =>
        {
            var b = outline.Bounds;
            if (look.Fringe)
                using (var fringe = Pen.StrokePaint(0.045f, ArtStyle.Lighten(look.Border, 0.4f)))
                    for (var y = b.Top + 0.12f; y < b.Bottom - 0.08f; y += 0.13f)
                    {
                        c.DrawLine(b.Left - 0.17f, y, b.Left + 0.05f, y, fringe);
                        c.DrawLine(b.Right - 0.05f, y, b.Right + 0.17f, y, fringe);
                    }
            Pen.Shape(c, outline, look.Pile, 0, 0.1f, 0.06f);
            Pen.Inside(c, outline, () =>
            {
                if (look.Rings is { } rings)
                {
                    // Braided rings from the rim inwards.
                    for (var i = 0; i < 14; i++)
                    {
                        var k = i * 0.09f * w / 6;
                        var r = new SKRect(b.Left + k * 2.0f, b.Top + k, b.Right - k * 2.0f, b.Bottom - k);
                        if (r.Width <= 0 || r.Height <= 0) break;
                        using var ring = Outline(look.Shape, r);
                        using var s = Pen.StrokePaint(0.09f * w / 6, rings[i % rings.Length]);
                        c.DrawPath(ring, s);
                    }
                }
                Motifs.Draw(c, b, look.Motif, look.Ink, look.Step);
                if (look.Medallion)
                {
                    using var m = Pen.Oval(b.MidX, b.MidY, b.Width * 0.2f, b.Height * 0.28f);
                    Pen.Shape(c, m, look.Border, Pen.Thin);
                    using var inner = Pen.Blossom(b.MidX, b.MidY, b.Height * 0.32f, 6);
                    Pen.Shape(c, inner, look.Ink, Pen.Thin);
                    using var dot = Pen.Circle(b.MidX, b.MidY, b.Height * 0.07f);
                    Pen.Flat(c, dot, look.Pile);
                }
                // Border band just inside the rim.
                using var band = Pen.StrokePaint(0.16f, look.Border);
                using var inBand = Outline(look.Shape, Shrink(b, 0.22f));
                c.DrawPath(inBand, band);
                using var stitch = Pen.StrokePaint(0.025f, ArtStyle.Lighten(look.Border, 0.5f));
                stitch.PathEffect = SKPathEffect.CreateDash([0.08f, 0.07f], 0);
                c.DrawPath(inBand, stitch);
            });
            Pen.Edge(c, outline, Pen.Line);
        });
    };

    private static SKRect Shrink(SKRect r, float by) => new(r.Left + by * 1.6f, r.Top + by, r.Right - by * 1.6f, r.Bottom - by);

    private static SKPath Outline(RugShape shape, SKRect r)
    {
        switch (shape)
        {
            case RugShape.Oval:
                return Pen.Oval(r.MidX, r.MidY, r.Width / 2, r.Height / 2);
            case RugShape.Rect:
                return Pen.RRect(r.Left, r.Top, r.Width, r.Height, 0.08f);
            case RugShape.Scallop:
                {
                    // Round-edged, like a flower: bumps all along the rim.
                    var p = new SKPath();
                    const int n = 22;
                    for (var i = 0; i <= n; i++)
                    {
                        var a0 = i * 2 * MathF.PI / n;
                        var a1 = (i + 0.5f) * 2 * MathF.PI / n;
                        var pt = new SKPoint(r.MidX + r.Width / 2 * 0.93f * MathF.Cos(a0), r.MidY + r.Height / 2 * 0.93f * MathF.Sin(a0));
                        var bump = new SKPoint(r.MidX + r.Width / 2 * 1.07f * MathF.Cos(a1), r.MidY + r.Height / 2 * 1.07f * MathF.Sin(a1));
                        var next = new SKPoint(r.MidX + r.Width / 2 * 0.93f * MathF.Cos(a0 + 2 * MathF.PI / n),
                            r.MidY + r.Height / 2 * 0.93f * MathF.Sin(a0 + 2 * MathF.PI / n));
                        if (i == 0) p.MoveTo(pt);
                        if (i < n) p.QuadTo(bump.X * 2 - (pt.X + next.X) / 2, bump.Y * 2 - (pt.Y + next.Y) / 2, next.X, next.Y);
                    }
                    p.Close();
                    return p;
                }
            default:
                {
                    // A soft cloud: a rounded rectangle with puffy ends.
                    var p = new SKPath();
                    var rr = r.Height * 0.5f;
                    p.AddRoundRect(new SKRect(r.Left + rr * 0.4f, r.Top, r.Right - rr * 0.4f, r.Bottom), rr, rr);
                    p.AddCircle(r.Left + r.Width * 0.3f, r.Top + r.Height * 0.3f, r.Height * 0.32f);
                    p.AddCircle(r.Left + r.Width * 0.62f, r.Top + r.Height * 0.26f, r.Height * 0.36f);
                    p.AddCircle(r.Left + r.Width * 0.45f, r.Bottom - r.Height * 0.28f, r.Height * 0.32f);
                    using var tmp = p;
                    return tmp.Simplify() ?? new SKPath(tmp);
                }
        }
    }
}
