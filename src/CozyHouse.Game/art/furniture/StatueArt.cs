using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>A statue on a pedestal, in stone or gilded.</summary>
internal static class StatueArt
{
    public static readonly ItemPaint Stone = Paint(gilded: false);
    public static readonly ItemPaint Gold = Paint(gilded: true);

    private static ItemPaint Paint(bool gilded) => (c, w, h) =>
    {
        var fb = h - 0.1f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.45f, 0.08f);
        var stone = Pen.Hex(0xB8B6BE);
        var body = gilded ? Pen.Hex(0xF2C14E) : stone;
        var plinth = gilded ? Pen.Hex(0x9C6BD6) : Pen.Hex(0xA9A6AF);
        var trim = gilded ? Pen.Hex(0xF2C14E) : Pen.Hex(0x96939C);
        var cx = w / 2;
        var top = h * 0.52f;
        // Plinth: a column with a cap and a foot.
        using (var foot = Pen.RRect(0.1f, fb - 0.26f, w - 0.2f, 0.26f, 0.05f)) Pen.Shape(c, foot, trim);
        using (var column = Pen.Rect(0.28f, top + 0.2f, w - 0.56f, fb - top - 0.46f)) Pen.Shape(c, column, plinth);
        using (var flutes = Pen.StrokePaint(0.03f, Darken(plinth, 0.18f)))
            for (var x = 0.45f; x < w - 0.4f; x += 0.22f) c.DrawLine(x, top + 0.3f, x, fb - 0.36f, flutes);
        using (var cap = Pen.RRect(0.14f, top, w - 0.28f, 0.24f, 0.05f)) Pen.Shape(c, cap, trim);
        if (gilded)
        {
            using var gem = Pen.Heart(cx, (top + fb) / 2, 0.18f);
            Pen.Shape(c, gem, Rose, Pen.Thin);
        }
        // A sitting rabbit.
        var by = top;
        foreach (var side in new[] { -1, 1 })
        {
            using var ear = Pen.RRect(cx + side * 0.16f - 0.1f, by - 1.55f, 0.2f, 0.62f, 0.1f);
            Pen.Shape(c, ear, body, Pen.Line, 0.3f, 0.1f);
            using var inner = Pen.RRect(cx + side * 0.16f - 0.05f, by - 1.47f, 0.1f, 0.46f, 0.05f);
            Pen.Flat(c, inner, gilded ? Rose : Darken(stone, 0.1f));
        }
        using (var torso = Pen.Oval(cx, by - 0.38f, 0.46f, 0.4f)) Pen.Shape(c, torso, body, Pen.Line, 0.3f, 0.12f);
        using (var tail = Pen.Circle(cx + 0.42f, by - 0.2f, 0.12f)) Pen.Shape(c, tail, gilded ? White : Lighten(stone, 0.1f), Pen.Thin);
        using (var head = Pen.Circle(cx, by - 0.92f, 0.3f)) Pen.Shape(c, head, body, Pen.Line, 0.3f, 0.12f);
        using (var paws = Pen.Oval(cx, by - 0.06f, 0.28f, 0.08f)) Pen.Shape(c, paws, Lighten(body, 0.1f), Pen.Thin);
        using var eye = ArtStyle.Fill(gilded ? Pen.Outline : Darken(stone, 0.35f));
        c.DrawCircle(cx - 0.1f, by - 0.95f, 0.035f, eye);
        c.DrawCircle(cx + 0.1f, by - 0.95f, 0.035f, eye);
        using (var nose = Pen.Heart(cx, by - 0.85f, 0.05f)) Pen.Flat(c, nose, gilded ? Coral : Darken(stone, 0.25f));
        if (gilded)
        {
            foreach (var side in new[] { -1, 1 })
                using (var bow = Pen.Poly(cx, by - 0.66f, cx + side * 0.18f, by - 0.76f, cx + side * 0.18f, by - 0.56f)) Pen.Shape(c, bow, Sky, Pen.Thin);
            Pen.Gleam(c, cx - 0.22f, by - 0.55f, cx - 0.1f, by - 0.68f, 0.06f, 200);
            Pen.Gleam(c, cx - 0.14f, by - 1.05f, cx - 0.05f, by - 1.13f, 0.05f, 200);
            // Sparkles around.
            foreach (var (sx, sy, s) in new[] { (0.15f, 0.5f, 0.12f), (w - 0.15f, 0.85f, 0.1f), (0.2f, 1.5f, 0.08f), (w - 0.2f, 0.25f, 0.08f) })
                using (var spark = Pen.Star(sx, sy, s, 4, 0.35f)) Pen.Shape(c, spark, White, Pen.Thin * 0.6f);
        }
    };
}
