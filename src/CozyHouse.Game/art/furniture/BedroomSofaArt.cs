using CozyHouse.Game.Art.Looks;
using SkiaSharp;

namespace CozyHouse.Game.Art.Furniture;

internal enum SofaBackShape { Box, Round, Scallop, Puffy, Cat }

/// <summary>One small bedroom sofa: back shape, cloth colour and print, cushion colour and feet.</summary>
internal sealed record SofaLook(SofaBackShape Back, SKColor Cloth, Print Print, SKColor PrintInk, SKColor Cushion, SKColor Feet);

/// <summary>Small sofas for the bedrooms, seen from the front.</summary>
internal static class BedroomSofaArt
{
    public static ItemPaint Paint(SofaLook look) => (c, w, h) =>
    {
        var fb = h - 0.08f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.48f, 0.08f);
        foreach (var x in new[] { 0.35f, w - 0.35f })
            using (var foot = Pen.RRect(x - 0.08f, fb - 0.2f, 0.16f, 0.2f, 0.03f, 0.03f, 0.06f, 0.06f)) Pen.Shape(c, foot, look.Feet, Pen.Thin);

        var backTop = 0.1f;
        var backBottom = h * 0.7f;
        using var back = look.Back switch
        {
            SofaBackShape.Round => RoundBack(w, backTop, backBottom),
            SofaBackShape.Scallop => ScallopBack(w, backTop, backBottom),
            SofaBackShape.Puffy => PuffyBack(w, backTop, backBottom),
            SofaBackShape.Cat => CatBack(w, backTop, backBottom),
            _ => Pen.RRect(0.3f, backTop + 0.2f, w - 0.6f, backBottom - backTop - 0.2f, 0.16f),
        };
        Pen.Shape(c, back, ArtStyle.Darken(look.Cloth, 0.04f), 0);
        Pen.Inside(c, back, () => BedroomWallArt.Pattern(c, back.Bounds, look.Print, look.PrintInk, 0.45f));
        Pen.Edge(c, back);
        if (look.Back == SofaBackShape.Cat)
        {
            using var eyes = ArtStyle.Fill(Pen.Outline);
            c.DrawCircle(w / 2 - 0.3f, backTop + 0.55f, 0.07f, eyes);
            c.DrawCircle(w / 2 + 0.3f, backTop + 0.55f, 0.07f, eyes);
            using var nose = Pen.Poly(w / 2 - 0.08f, backTop + 0.68f, w / 2 + 0.08f, backTop + 0.68f, w / 2, backTop + 0.78f);
            Pen.Shape(c, nose, ArtStyle.Rose, Pen.Thin);
            foreach (var s in new[] { -1, 1 })
            {
                Pen.Seg(c, w / 2 + s * 0.15f, backTop + 0.76f, w / 2 + s * 0.55f, backTop + 0.7f, 0.02f);
                Pen.Seg(c, w / 2 + s * 0.15f, backTop + 0.8f, w / 2 + s * 0.55f, backTop + 0.84f, 0.02f);
            }
        }

        var seatTop = h * 0.55f;
        using (var seatBase = Pen.RRect(0.2f, seatTop + 0.12f, w - 0.4f, fb - 0.16f - seatTop - 0.12f, 0.1f)) Pen.Shape(c, seatBase,
            ArtStyle.Darken(look.Cloth, 0.1f));
        using (var seat = Pen.RRect(0.4f, seatTop, w - 0.8f, 0.3f, 0.12f))
        {
            Pen.Shape(c, seat, ArtStyle.Lighten(look.Cloth, 0.08f));
            Pen.Gleam(c, 0.55f, seatTop + 0.08f, w - 0.55f, seatTop + 0.08f, 0.05f, 90);
        }
        foreach (var x in new[] { 0.05f, w - 0.5f })
        {
            using var arm = Pen.RRect(x, h * 0.42f, 0.45f, fb - 0.16f - h * 0.42f, 0.2f);
            Pen.Shape(c, arm, look.Cloth);
        }
        // A cushion leaning in the left corner.
        c.Save();
        c.RotateDegrees(-12, 0.8f, seatTop);
        using (var cushion = Pen.RRect(0.5f, seatTop - 0.5f, 0.55f, 0.5f, 0.14f)) Pen.Shape(c, cushion, look.Cushion, Pen.Thin);
        c.Restore();
    };

    static SKPath RoundBack(float w, float top, float bottom)
    {
        var p = new SKPath();
        p.MoveTo(0.25f, bottom);
        p.LineTo(0.25f, top + 0.5f);
        p.QuadTo(w / 2, top - 0.35f, w - 0.25f, top + 0.5f);
        p.LineTo(w - 0.25f, bottom);
        p.Close();
        return p;
    }

    static SKPath ScallopBack(float w, float top, float bottom)
    {
        var p = new SKPath();
        const int n = 4;
        var step = (w - 0.5f) / n;
        p.MoveTo(0.25f, bottom);
        p.LineTo(0.25f, top + step / 2);
        for (var i = 0; i < n; i++) p.ArcTo(new SKRect(0.25f + i * step, top, 0.25f + (i + 1) * step, top + step), 180, 180, false);
        p.LineTo(w - 0.25f, bottom);
        p.Close();
        return p;
    }

    static SKPath PuffyBack(float w, float top, float bottom)
    {
        var p = new SKPath();
        var r = (w - 0.5f) / 6;
        for (var i = 0; i < 3; i++) p.AddCircle(0.25f + r + i * 2 * r, top + r + 0.05f, r * 1.05f);
        p.AddRect(new SKRect(0.25f, top + r, w - 0.25f, bottom));
        var simple = p.Simplify();
        if (simple == null) return p;
        p.Dispose();
        return simple;
    }

    static SKPath CatBack(float w, float top, float bottom)
    {
        var p = new SKPath();
        p.MoveTo(0.25f, bottom);
        p.LineTo(0.25f, top + 0.45f);
        p.LineTo(0.45f, top);
        p.LineTo(0.85f, top + 0.3f);
        p.QuadTo(w / 2, top + 0.2f, w - 0.85f, top + 0.3f);
        p.LineTo(w - 0.45f, top);
        p.LineTo(w - 0.25f, top + 0.45f);
        p.LineTo(w - 0.25f, bottom);
        p.Close();
        return p;
    }
}
