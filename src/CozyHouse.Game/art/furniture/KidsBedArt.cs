using CozyHouse.Game.Art.Looks;
using SkiaSharp;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>The shape of a bed's ends: the board at the head (left) and the foot (right).</summary>
internal enum BedEnds { Plain, Arch, Cloud, Star, RaceCar }

/// <summary>One bed: frame colour and ends, blanket colour and print, pillow.</summary>
internal sealed record BedLook(BedEnds Ends, SKColor Frame, SKColor Blanket, Print Print, SKColor PrintInk, SKColor Pillow, bool Canopy = false);

/// <summary>Children's beds seen from the side: head at the left, a blanket over the mattress, a pillow.</summary>
internal static class KidsBedArt
{
    public static ItemPaint Paint(BedLook look) => (c, w, h) =>
    {
        var fb = h - 0.08f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.48f, 0.08f);
        var top = h * 0.5f;
        var railTop = fb - 0.5f;

        if (look.Ends != BedEnds.RaceCar)
        {
            foreach (var x in new[] { 0.3f, w - 0.3f })
                using (var leg = Pen.RRect(x - 0.09f, fb - 0.3f, 0.18f, 0.3f, 0.04f)) Pen.Shape(c, leg, ArtStyle.Darken(look.Frame, 0.2f), Pen.Thin);
            if (look.Canopy) Drape(c, look);
            Board(c, look, 0.05f, look.Canopy ? 0.9f : 0.08f, 0.5f, fb - 0.2f);
            // The side rail sits under the blanket, which hangs over it.
            using var rail = Pen.RRect(0.35f, railTop, w - 0.7f, 0.26f, 0.08f);
            Pen.Shape(c, rail, look.Frame, Pen.Thin);
        }

        // Mattress, then the blanket over it and hanging down the side.
        using (var mattress = Pen.RRect(0.45f, top, w - 0.9f, railTop - top + 0.05f, 0.12f)) Pen.Shape(c, mattress, ArtStyle.White, Pen.Thin);
        using (var pillow = Pen.RRect(0.6f, top - 0.22f, 0.85f, 0.38f, 0.18f))
        {
            Pen.Shape(c, pillow, look.Pillow, Pen.Thin);
            Pen.Gleam(c, 0.75f, top - 0.12f, 1.25f, top - 0.12f, 0.05f, 120);
        }
        using var blanket = new SKPath();
        blanket.MoveTo(1.35f, top + 0.02f);
        blanket.CubicTo(1.6f, top - 0.2f, w - 0.9f, top - 0.12f, w - 0.42f, top);
        blanket.LineTo(w - 0.42f, railTop + 0.32f);
        blanket.QuadTo((w + 1.3f) / 2, railTop + 0.42f, 1.3f, railTop + 0.32f);
        blanket.Close();
        Pen.Shape(c, blanket, look.Blanket, 0);
        Pen.Inside(c, blanket, () => BedroomWallArt.Pattern(c, blanket.Bounds, look.Print, look.PrintInk, 0.42f));
        Pen.Edge(c, blanket);
        // The turned-down fold.
        using (var fold = Pen.RRect(1.3f, top - 0.04f, 0.34f, railTop - top + 0.36f, 0.12f)) Pen.Shape(c, fold, ArtStyle.Lighten(look.Blanket, 0.3f), Pen.Thin);

        if (look.Ends == BedEnds.RaceCar)
        {
            // The car's body hides the mattress's lower half.
            RaceCar(c, w, h, fb, look);
        }
        else
        {
            Board(c, look, w - 0.48f, h * 0.42f, 0.43f, fb - 0.2f);
        }
        if (look.Canopy) Crown(c);
    };

    static void Board(SKCanvas c, BedLook look, float x, float top, float width, float bottom)
    {
        using var board = look.Ends switch
        {
            BedEnds.Arch => Pen.Arch(x, top, width, bottom - top),
            BedEnds.Cloud => Puffs(x, top, width, bottom - top),
            _ => Pen.RRect(x, top, width, bottom - top, 0.12f, 0.12f, 0.04f, 0.04f),
        };
        Pen.Shape(c, board, look.Frame);
        Pen.Gleam(c, x + width * 0.3f, top + 0.3f, x + width * 0.3f, bottom - 0.3f, 0.05f, 90);
        if (look.Ends == BedEnds.Star)
            using (var star = Pen.Star(x + width / 2, top + 0.02f, width * 0.6f)) Pen.Shape(c, star, ArtStyle.Sun);
        if (look.Ends == BedEnds.Arch)
            using (var heart = Pen.Heart(x + width / 2, top + width * 0.6f, width * 0.32f)) Pen.Shape(c, heart, ArtStyle.White, Pen.Thin);
    }

    static SKPath Puffs(float x, float top, float width, float height)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(x, top + width * 0.4f, x + width, top + height), 0.1f, 0.1f);
        p.AddCircle(x + width / 2, top + width * 0.45f, width * 0.5f);
        p.AddCircle(x + width * 0.15f, top + width * 0.8f, width * 0.32f);
        p.AddCircle(x + width * 0.85f, top + width * 0.8f, width * 0.32f);
        var simple = p.Simplify();
        if (simple == null) return p;
        p.Dispose();
        return simple;
    }

    /// <summary>The canopy's cloth, falling behind the head of the bed from the crown.</summary>
    static void Drape(SKCanvas c, BedLook look)
    {
        using var drape = new SKPath();
        drape.MoveTo(0.0f, 0.55f);
        drape.QuadTo(0.9f, 0.7f, 1.3f, 0.6f);
        drape.QuadTo(1.0f, 1.2f, 1.2f, 1.7f);
        drape.QuadTo(0.6f, 1.3f, 0.0f, 1.6f);
        drape.Close();
        Pen.Shape(c, drape, ArtStyle.Lighten(look.Blanket, 0.5f), Pen.Thin);
    }

    static void Crown(SKCanvas c)
    {
        using var crown = Pen.Poly(0.0f, 0.62f, 0.05f, 0.2f, 0.3f, 0.42f, 0.55f, 0.05f, 0.8f, 0.42f, 1.05f, 0.2f, 1.1f, 0.62f);
        Pen.Shape(c, crown, ArtStyle.Sun);
        Pen.Knob(c, 0.55f, 0.36f, 0.07f, ArtStyle.Coral);
    }

    static void RaceCar(SKCanvas c, float w, float h, float fb, BedLook look)
    {
        // The body: a low spoiler at the head, a long hood to the nose at the foot.
        using var body = new SKPath();
        body.MoveTo(0.1f, fb - 0.35f);
        body.LineTo(0.1f, h * 0.32f);
        body.LineTo(0.55f, h * 0.32f);
        body.LineTo(0.55f, h * 0.55f);
        body.LineTo(w - 1.1f, h * 0.55f);
        body.QuadTo(w - 0.15f, h * 0.55f, w - 0.05f, fb - 0.55f);
        body.LineTo(w - 0.05f, fb - 0.35f);
        body.Close();
        Pen.Shape(c, body, look.Frame);
        // Racing stripe and a number.
        Pen.Seg(c, 0.6f, fb - 0.62f, w - 0.3f, fb - 0.62f, 0.12f, ArtStyle.White);
        using (var disc = Pen.Circle(w * 0.5f, fb - 0.62f, 0.22f)) Pen.Shape(c, disc, ArtStyle.White, Pen.Thin);
        using (var one = Pen.Poly(w * 0.5f - 0.03f, fb - 0.77f, w * 0.5f + 0.05f, fb - 0.77f, w * 0.5f + 0.05f, fb - 0.48f, w * 0.5f - 0.03f,
            fb - 0.48f)) Pen.Flat(c, one, Pen.Outline);
        foreach (var x in new[] { 0.75f, w - 0.85f })
        {
            using var tyre = Pen.Circle(x, fb - 0.3f, 0.3f);
            Pen.Shape(c, tyre, Pen.Hex(0x3C3C48));
            using var hub = Pen.Circle(x, fb - 0.3f, 0.13f);
            Pen.Shape(c, hub, ArtStyle.Steel, Pen.Thin);
        }
        using (var lamp = Pen.Oval(w - 0.2f, fb - 0.72f, 0.08f, 0.12f)) Pen.Shape(c, lamp, ArtStyle.Sun, Pen.Thin);
    }
}
