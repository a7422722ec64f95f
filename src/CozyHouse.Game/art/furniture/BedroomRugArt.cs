using CozyHouse.Game.Art.Looks;
using SkiaSharp;

namespace CozyHouse.Game.Art.Furniture;

internal enum RugOutline { Rect, Oval, Star, Cloud, Flower }

/// <summary>One bedroom rug: outline, pile colour, print and border.</summary>
internal sealed record BedroomRugLook(RugOutline Outline, SKColor Pile, Print Print, SKColor PrintInk, SKColor Border);

/// <summary>Rugs drawn flat (twice as wide as deep) and laid on the floor in perspective.</summary>
internal static class BedroomRugArt
{
    public static ItemPaint Paint(BedroomRugLook look) => (c, w, h) =>
    {
        var fd = w * 0.5f;
        var flat = new SKRect(0, 0, w, fd);
        var tl = new SKPoint(w * 0.09f, 0.04f);
        var tr = new SKPoint(w * 0.91f, 0.04f);
        var br = new SKPoint(w - 0.02f, h - 0.12f);
        var bl = new SKPoint(0.02f, h - 0.12f);
        using var outline = Outline(look.Outline, new SKRect(0.08f, 0.08f, w - 0.08f, fd - 0.08f));
        c.Save();
        c.Translate(0, 0.06f);
        Pen.Laid(c, flat, tl, tr, br, bl, () =>
        {
            using var shade = new SKPaint { IsAntialias = true, Color = ArtStyle.ShadowColor, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.06f) };
            c.DrawPath(outline, shade);
        });
        c.Restore();
        Pen.Laid(c, flat, tl, tr, br, bl, () =>
        {
            Pen.Shape(c, outline, look.Pile, 0, 0.1f, 0.06f);
            Pen.Inside(c, outline, () =>
            {
                BedroomWallArt.Pattern(c, outline.Bounds, look.Print, look.PrintInk, fd * 0.3f);
                using var band = Pen.StrokePaint(fd * 0.07f, look.Border);
                c.DrawPath(outline, band);
            });
            Pen.Edge(c, outline, Pen.Line * 1.4f);
        });
    };

    internal static SKPath Outline(RugOutline shape, SKRect r)
    {
        switch (shape)
        {
            case RugOutline.Oval: return Pen.Oval(r.MidX, r.MidY, r.Width / 2, r.Height / 2);
            case RugOutline.Rect: return Pen.RRect(r.Left, r.Top, r.Width, r.Height, r.Height * 0.08f);
            case RugOutline.Star:
                {
                    // A five-point star stretched to the rug's box.
                    var p = new SKPath();
                    for (var i = 0; i < 10; i++)
                    {
                        var a = -MathF.PI / 2 + i * MathF.PI / 5;
                        var k = i % 2 == 0 ? 1f : 0.55f;
                        var pt = new SKPoint(r.MidX + r.Width / 2 * k * MathF.Cos(a), r.MidY + 0.08f * r.Height + r.Height / 2 * 1.05f * k * MathF.Sin(a));
                        if (i == 0) p.MoveTo(pt); else p.LineTo(pt);
                    }
                    p.Close();
                    return p;
                }
            case RugOutline.Flower:
                {
                    var p = new SKPath();
                    for (var i = 0; i < 8; i++)
                    {
                        var a = i * MathF.PI / 4;
                        p.AddOval(SKRect.Create(r.MidX + r.Width * 0.3f * MathF.Cos(a) - r.Width * 0.2f,
                            r.MidY + r.Height * 0.3f * MathF.Sin(a) - r.Height * 0.2f, r.Width * 0.4f, r.Height * 0.4f));
                    }
                    p.AddOval(SKRect.Create(r.MidX - r.Width * 0.3f, r.MidY - r.Height * 0.3f, r.Width * 0.6f, r.Height * 0.6f));
                    var simple = p.Simplify();
                    if (simple == null) return p;
                    p.Dispose();
                    return simple;
                }
            default:
                {
                    var p = new SKPath();
                    var rr = r.Height * 0.5f;
                    p.AddRoundRect(new SKRect(r.Left + rr * 0.3f, r.Top + r.Height * 0.2f, r.Right - rr * 0.3f, r.Bottom), rr, rr);
                    p.AddCircle(r.Left + r.Width * 0.3f, r.Top + r.Height * 0.42f, r.Height * 0.4f);
                    p.AddCircle(r.Left + r.Width * 0.6f, r.Top + r.Height * 0.38f, r.Height * 0.42f);
                    var simple = p.Simplify();
                    if (simple == null) return p;
                    p.Dispose();
                    return simple;
                }
        }
    }
}
