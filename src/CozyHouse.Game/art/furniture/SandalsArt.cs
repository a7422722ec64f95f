using CozyHouse.Game.Art.Looks;
using SkiaSharp;

namespace CozyHouse.Game.Art.Furniture;

internal enum Footwear { Sandals, FlipFlops, Bunnies, Sneakers }

/// <summary>A pair of shoes on its little carpet: the kind of shoe, its colour and the carpet's.</summary>
internal sealed record SandalLook(Footwear Kind, SKColor Shoe, SKColor Carpet, Print CarpetPrint, SKColor CarpetInk);

/// <summary>A pair of children's sandals (or slippers) side by side on a little carpet by the bed.</summary>
internal static class SandalsArt
{
    public static ItemPaint Paint(SandalLook look) => (c, w, h) =>
    {
        // The carpet, laid flat in perspective.
        var fd = w * 0.5f;
        var flat = new SKRect(0, 0, w, fd);
        Pen.Laid(c, flat, new SKPoint(w * 0.1f, h * 0.3f), new SKPoint(w * 0.9f, h * 0.3f), new SKPoint(w - 0.02f, h - 0.05f),
            new SKPoint(0.02f, h - 0.05f), () =>
        {
            using var mat = Pen.RRect(0.05f, 0.05f, w - 0.1f, fd - 0.1f, fd * 0.2f);
            Pen.Shape(c, mat, look.Carpet, 0);
            Pen.Inside(c, mat, () => BedroomWallArt.Pattern(c, mat.Bounds, look.CarpetPrint, look.CarpetInk, fd * 0.35f));
            using (var band = Pen.StrokePaint(fd * 0.08f, ArtStyle.Lighten(look.Carpet, 0.4f))) c.DrawPath(mat, band);
            Pen.Edge(c, mat, Pen.Line * 1.2f);
        });
        // Two shoes, toes pointing a little apart, seen from above and in front.
        var sw = w * 0.22f;
        var sh = h * 0.7f;
        foreach (var (cx, tilt) in new[] { (w * 0.35f, -8f), (w * 0.65f, 8f) })
        {
            c.Save();
            c.RotateDegrees(tilt, cx, h * 0.62f);
            Shoe(c, look, cx, h * 0.62f, sw, sh);
            c.Restore();
        }
    };

    static void Shoe(SKCanvas c, SandalLook look, float cx, float cy, float sw, float sh)
    {
        var top = cy - sh / 2;
        using var sole = Pen.RRect(cx - sw / 2, top, sw, sh, sw * 0.5f);
        switch (look.Kind)
        {
            case Footwear.FlipFlops:
                Pen.Shape(c, sole, look.Shoe);
                Pen.Seg(c, cx, top + sh * 0.25f, cx - sw * 0.45f, top + sh * 0.6f, 0.05f, ArtStyle.White);
                Pen.Seg(c, cx, top + sh * 0.25f, cx + sw * 0.45f, top + sh * 0.6f, 0.05f, ArtStyle.White);
                using (var flower = Pen.Blossom(cx, top + sh * 0.25f, sw * 0.4f)) Pen.Shape(c, flower, ArtStyle.Sun, Pen.Thin);
                break;
            case Footwear.Bunnies:
                {
                    using var slipper = Pen.RRect(cx - sw * 0.6f, top + sh * 0.1f, sw * 1.2f, sh * 0.9f, sw * 0.6f);
                    foreach (var dx in new[] { -sw * 0.25f, sw * 0.25f })
                    {
                        using var ear = Pen.Oval(cx + dx, top + sh * 0.05f, sw * 0.16f, sh * 0.22f);
                        Pen.Shape(c, ear, look.Shoe, Pen.Thin);
                        using var inner = Pen.Oval(cx + dx, top + sh * 0.07f, sw * 0.07f, sh * 0.14f);
                        Pen.Flat(c, inner, ArtStyle.Rose);
                    }
                    Pen.Shape(c, slipper, look.Shoe);
                    using var eyes = ArtStyle.Fill(Pen.Outline);
                    c.DrawCircle(cx - sw * 0.2f, top + sh * 0.35f, sw * 0.07f, eyes);
                    c.DrawCircle(cx + sw * 0.2f, top + sh * 0.35f, sw * 0.07f, eyes);
                    using (var nose = Pen.Circle(cx, top + sh * 0.45f, sw * 0.08f)) Pen.Flat(c, nose, ArtStyle.Rose);
                    break;
                }
            case Footwear.Sneakers:
                {
                    Pen.Shape(c, sole, ArtStyle.White);
                    using var upper = Pen.RRect(cx - sw * 0.42f, top + sh * 0.08f, sw * 0.84f, sh * 0.8f, sw * 0.42f);
                    Pen.Shape(c, upper, look.Shoe, Pen.Thin);
                    for (var i = 0; i < 3; i++)
                        Pen.Seg(c, cx - sw * 0.22f, top + sh * (0.42f + i * 0.1f), cx + sw * 0.22f, top + sh * (0.42f + i * 0.1f), 0.035f, ArtStyle.White);
                    using (var toe = Pen.Oval(cx, top + sh * 0.16f, sw * 0.35f, sh * 0.12f)) Pen.Shape(c, toe, ArtStyle.White, Pen.Thin);
                    break;
                }
            default:
                Pen.Shape(c, sole, ArtStyle.Darken(look.Shoe, 0.1f));
                // Two straps across the foot.
                foreach (var y in new[] { 0.3f, 0.6f })
                    using (var strap = Pen.RRect(cx - sw * 0.55f, top + sh * y, sw * 1.1f, sh * 0.12f, sh * 0.05f)) Pen.Shape(c, strap,
                        ArtStyle.Lighten(look.Shoe, 0.15f), Pen.Thin);
                break;
        }
    }
}
