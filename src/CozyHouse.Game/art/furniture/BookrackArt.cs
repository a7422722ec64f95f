using CozyHouse.Game.Art.Looks;
using SkiaSharp;

namespace CozyHouse.Game.Art.Furniture;

internal enum RackTop { Flat, Arch, Roof, Tree }

/// <summary>One bookrack: its frame, top and the colours of the books on it, with a toy on the top shelf.</summary>
internal sealed record RackLook(RackTop Top, SKColor Frame, SKColor Back, SKColor[] Books, bool Teddy = false, bool Globe = false, bool Plant = false);

/// <summary>Tall bedroom bookracks seen from the front: four shelves of books of mixed heights.</summary>
internal static class BookrackArt
{
    public static ItemPaint Paint(RackLook look) => (c, w, h) =>
    {
        var fb = h - 0.08f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.5f, 0.08f);
        var crown = look.Top == RackTop.Flat ? 0.1f : w * 0.45f;
        using var frame = look.Top switch
        {
            RackTop.Arch => Pen.Arch(0.05f, 0.05f, w - 0.1f, fb - 0.05f),
            RackTop.Roof => House(w, fb),
            RackTop.Tree => Treetop(w, fb),
            _ => Pen.RRect(0.05f, 0.05f, w - 0.1f, fb - 0.05f, 0.1f, 0.1f, 0.03f, 0.03f),
        };
        Pen.Shape(c, frame, look.Frame);

        var inner = new SKRect(0.2f, crown + 0.15f, w - 0.2f, fb - 0.25f);
        using (var back = Pen.RRect(inner.Left, inner.Top, inner.Width, inner.Height, 0.06f)) Pen.Shape(c, back, look.Back, Pen.Thin, 0.05f, 0.12f);
        const int shelves = 4;
        var sh = inner.Height / shelves;
        var k = 0;
        for (var s = 0; s < shelves; s++)
        {
            var floor = inner.Top + sh * (s + 1);
            using (var board = Pen.RRect(inner.Left - 0.05f, floor - 0.07f, inner.Width + 0.1f, 0.12f, 0.03f)) Pen.Shape(c, board,
                ArtStyle.Lighten(look.Frame, 0.15f), Pen.Thin);
            var x = inner.Left + 0.06f;
            var end = inner.Right - 0.06f;
            if (s == 0 && (look.Teddy || look.Globe || look.Plant))
            {
                Toy(c, look, inner.Right - sh * 0.5f, floor - 0.07f, sh * 0.8f);
                end = inner.Right - sh * 1.0f;
            }
            while (x < end - 0.1f)
            {
                var bw = 0.12f + (k * 37 % 5) * 0.025f;
                if (x + bw > end) break;
                var bh = sh * (0.55f + (k * 53 % 4) * 0.08f);
                var color = look.Books[k % look.Books.Length];
                // Every fifth book leans on its neighbour.
                if (k % 5 == 4 && x + bh * 0.5f < end)
                {
                    c.Save();
                    c.RotateDegrees(18, x, floor - 0.07f);
                    Book(c, x, floor - 0.07f - bh, bw, bh, color);
                    c.Restore();
                    x += bh * 0.35f;
                }
                else Book(c, x, floor - 0.07f - bh, bw, bh, color);
                x += bw + 0.015f;
                k++;
            }
        }
        // Plinth.
        using (var plinth = Pen.RRect(0.1f, fb - 0.25f, w - 0.2f, 0.2f, 0.04f)) Pen.Shape(c, plinth, ArtStyle.Darken(look.Frame, 0.12f), Pen.Thin);
    };

    static void Book(SKCanvas c, float x, float y, float w, float h, SKColor color)
    {
        using var p = Pen.RRect(x, y, w, h, 0.025f);
        Pen.Shape(c, p, color, Pen.Thin);
        Pen.Seg(c, x + 0.02f, y + h * 0.2f, x + w - 0.02f, y + h * 0.2f, 0.02f, ArtStyle.Lighten(color, 0.5f));
    }

    static SKPath House(float w, float fb)
    {
        var p = Pen.Poly(0.05f, fb, 0.05f, w * 0.45f, w / 2, 0.02f, w - 0.05f, w * 0.45f, w - 0.05f, fb);
        return p;
    }

    static SKPath Treetop(float w, float fb)
    {
        var p = new SKPath();
        p.AddRect(new SKRect(0.05f, w * 0.4f, w - 0.05f, fb));
        p.AddCircle(w * 0.3f, w * 0.38f, w * 0.26f);
        p.AddCircle(w * 0.7f, w * 0.38f, w * 0.26f);
        p.AddCircle(w * 0.5f, w * 0.31f, w * 0.27f);
        var simple = p.Simplify();
        if (simple == null) return p;
        p.Dispose();
        return simple;
    }

    static void Toy(SKCanvas c, RackLook look, float cx, float bottom, float size)
    {
        if (look.Teddy)
        {
            var r = size * 0.28f;
            foreach (var dx in new[] { -r * 0.8f, r * 0.8f })
                using (var ear = Pen.Circle(cx + dx, bottom - size * 0.82f, r * 0.4f)) Pen.Shape(c, ear, ArtStyle.Honey, Pen.Thin);
            using (var body = Pen.Oval(cx, bottom - r, r * 1.1f, r)) Pen.Shape(c, body, ArtStyle.Honey, Pen.Thin);
            using (var head = Pen.Circle(cx, bottom - size * 0.62f, r * 0.85f)) Pen.Shape(c, head, ArtStyle.Honey, Pen.Thin);
            using (var snout = Pen.Oval(cx, bottom - size * 0.55f, r * 0.4f, r * 0.3f)) Pen.Shape(c, snout, ArtStyle.Cream, Pen.Thin);
            using var eyes = ArtStyle.Fill(Pen.Outline);
            c.DrawCircle(cx - r * 0.35f, bottom - size * 0.68f, r * 0.1f, eyes);
            c.DrawCircle(cx + r * 0.35f, bottom - size * 0.68f, r * 0.1f, eyes);
        }
        else if (look.Globe)
        {
            var r = size * 0.33f;
            using (var stand = Pen.Poly(cx - r * 0.5f, bottom, cx + r * 0.5f, bottom, cx + r * 0.15f, bottom - r * 0.5f, cx - r * 0.15f,
                bottom - r * 0.5f)) Pen.Shape(c, stand, ArtStyle.Honey, Pen.Thin);
            using var ball = Pen.Circle(cx, bottom - r * 1.55f, r);
            Pen.Shape(c, ball, ArtStyle.Sky, Pen.Thin);
            Pen.Inside(c, ball, () =>
            {
                using var land = Pen.Oval(cx - r * 0.3f, bottom - r * 1.7f, r * 0.45f, r * 0.35f);
                Pen.Flat(c, land, ArtStyle.Leaf);
                using var land2 = Pen.Oval(cx + r * 0.5f, bottom - r * 1.2f, r * 0.3f, r * 0.25f);
                Pen.Flat(c, land2, ArtStyle.Leaf);
            });
        }
        else
        {
            var r = size * 0.25f;
            using (var pot = Pen.Poly(cx - r, bottom - r * 1.2f, cx + r, bottom - r * 1.2f, cx + r * 0.7f, bottom, cx - r * 0.7f,
                bottom)) Pen.Shape(c, pot, ArtStyle.Coral, Pen.Thin);
            foreach (var (dx, dy) in new[] { (-r * 0.7f, -r * 2.2f), (r * 0.7f, -r * 2.1f), (0f, -r * 2.8f) })
                using (var leaf = Pen.Oval(cx + dx, bottom + dy, r * 0.45f, r * 0.8f)) Pen.Shape(c, leaf, ArtStyle.Leaf, Pen.Thin);
        }
    }
}
