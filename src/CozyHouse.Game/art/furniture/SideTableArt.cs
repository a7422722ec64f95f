using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>Side tables, some carrying a lamp.</summary>
internal static class SideTableArt
{
    // Side table 1 carries a lamp: its top is at 1.1 from the box top. Side table 2's top is at 0.1.

    private const float LampTableTop = 1.1f;

    public static void LampPlain(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.45f, 0.06f);
        var wood = Pen.Mute(Wood, 0.35f);
        foreach (var x in new[] { 0.2f, w - 0.2f }) TableArt.Leg(c, x, LampTableTop + 0.1f, fb, 0.12f, wood);
        TableArt.Top(c, 0.05f, w - 0.05f, LampTableTop - 0.08f, LampTableTop + 0.04f, 0.1f, wood);
        // A plain drum lamp.
        using (var foot = Pen.RRect(w / 2 - 0.15f, LampTableTop - 0.12f, 0.3f, 0.1f, 0.04f)) Pen.Shape(c, foot, Pen.Hex(0xBDB7B0), Pen.Thin);
        Pen.Seg(c, w / 2, LampTableTop - 0.12f, w / 2, 0.6f, 0.06f, Pen.Hex(0xBDB7B0));
        LampArt.Glow(c, w / 2, 0.45f, 0.5f, 130);
        using var shade = Pen.Poly(w / 2 - 0.24f, 0.22f, w / 2 + 0.24f, 0.22f, w / 2 + 0.34f, 0.62f, w / 2 - 0.34f, 0.62f);
        Pen.Shape(c, shade, Pen.Hex(0xE6DCCB));
    }

    public static void LampMushroom(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.35f, 0.06f);
        var honey = Pen.Hex(0xE0A25E);
        using (var col = Pen.RRect(w / 2 - 0.09f, LampTableTop, 0.18f, fb - LampTableTop - 0.1f, 0.05f)) Pen.Shape(c, col, honey);
        using (var foot = Pen.Oval(w / 2, fb - 0.08f, 0.32f, 0.08f)) Pen.Shape(c, foot, honey);
        using (var top = Pen.Oval(w / 2, LampTableTop, w / 2 - 0.04f, 0.1f)) Pen.Shape(c, top, Lighten(honey, 0.1f));
        // A toadstool lamp.
        var cy = 0.5f;
        LampArt.Glow(c, w / 2, cy, 0.55f, 130);
        using (var stem = Pen.RRect(w / 2 - 0.12f, cy, 0.24f, LampTableTop - cy - 0.04f, 0.08f)) Pen.Shape(c, stem, Cream);
        using var cap = new SKPath();
        cap.AddArc(new SKRect(w / 2 - 0.42f, cy - 0.42f, w / 2 + 0.42f, cy + 0.3f), 180, 180);
        cap.Close();
        Pen.Shape(c, cap, Pen.Hex(0xF0524A));
        foreach (var (dx, dy, r) in new[] { (-0.2f, -0.1f, 0.06f), (0.05f, -0.26f, 0.07f), (0.24f, -0.06f, 0.05f) })
            using (var dot = Pen.Circle(w / 2 + dx, cy + dy, r)) Pen.Flat(c, dot, White);
    }

    public static void LampStar(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.48f, 0.06f);
        var mint = Pen.Hex(0x86D9BE);
        foreach (var x in new[] { 0.16f, w - 0.16f }) TableArt.Leg(c, x, fb - 0.2f, fb, 0.1f, Darken(mint, 0.2f));
        using (var body = Pen.RRect(0.02f, LampTableTop - 0.04f, w - 0.04f, fb - LampTableTop - 0.14f, 0.08f)) Pen.Shape(c, body, mint);
        for (var i = 0; i < 2; i++)
        {
            var y = LampTableTop + 0.1f + i * 0.4f;
            using var d = Pen.RRect(0.1f, y, w - 0.2f, 0.32f, 0.06f);
            Pen.Shape(c, d, Lighten(mint, 0.12f), Pen.Thin);
            Pen.Knob(c, w / 2, y + 0.16f, 0.05f, Sun);
        }
        // A star lamp on a stick.
        Pen.Seg(c, w / 2, LampTableTop - 0.06f, w / 2, 0.5f, 0.05f, Honey);
        using (var foot = Pen.Oval(w / 2, LampTableTop - 0.06f, 0.16f, 0.05f)) Pen.Shape(c, foot, Honey, Pen.Thin);
        LampArt.Glow(c, w / 2, 0.42f, 0.55f, 130);
        using var star = Pen.Star(w / 2, 0.42f, 0.34f, 5, 0.5f);
        Pen.Shape(c, star, Pen.Hex(0xFFD84A), Pen.Line, 0.35f, 0.05f);
    }

    public static void LampTulip(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.42f, 0.06f);
        // Three stacked pebbles make the table.
        (float y, float rx, SKColor col)[] pebbles = [(fb - 0.22f, 0.4f, Sky), (fb - 0.55f, 0.34f, Sun), (LampTableTop + 0.1f, 0.46f, Rose)];
        foreach (var (y, rx, col) in pebbles)
            using (var p = Pen.Oval(w / 2, y, rx, y == LampTableTop + 0.1f ? 0.14f : 0.2f)) Pen.Shape(c, p, col);
        // A tulip lamp on a curved stem.
        using (var stem = new SKPath())
        {
            stem.MoveTo(w / 2, LampTableTop - 0.02f);
            stem.CubicTo(w / 2 - 0.2f, 0.9f, w / 2 + 0.25f, 0.75f, w / 2, 0.62f);
            Pen.Curve(c, stem, 0.09f, Pen.Outline);
            Pen.Curve(c, stem, 0.045f, Leaf);
        }
        using (var leaf = Pen.Oval(w / 2 + 0.15f, 0.88f, 0.14f, 0.06f)) Pen.Shape(c, leaf, Leaf, Pen.Thin);
        LampArt.Glow(c, w / 2, 0.45f, 0.5f, 130);
        var ty = 0.45f;
        using var tulip = new SKPath();
        tulip.MoveTo(w / 2 - 0.3f, ty - 0.25f);
        tulip.LineTo(w / 2 - 0.12f, ty - 0.1f);
        tulip.LineTo(w / 2, ty - 0.3f);
        tulip.LineTo(w / 2 + 0.12f, ty - 0.1f);
        tulip.LineTo(w / 2 + 0.3f, ty - 0.25f);
        tulip.CubicTo(w / 2 + 0.32f, ty + 0.15f, w / 2 + 0.15f, ty + 0.2f, w / 2, ty + 0.2f);
        tulip.CubicTo(w / 2 - 0.15f, ty + 0.2f, w / 2 - 0.32f, ty + 0.15f, w / 2 - 0.3f, ty - 0.25f);
        tulip.Close();
        Pen.Shape(c, tulip, Pen.Hex(0xFF8FB8), Pen.Line, 0.3f, 0.05f);
    }

    public static void Square(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.45f, 0.06f);
        var wood = Pen.Mute(Wood, 0.35f);
        foreach (var x in new[] { 0.2f, w - 0.2f }) TableArt.Leg(c, x, 0.2f, fb, 0.12f, wood);
        Pen.Seg(c, 0.2f, fb - 0.3f, w - 0.2f, fb - 0.3f, 0.05f, Darken(wood, 0.1f));
        TableArt.Top(c, 0.04f, w - 0.04f, 0.02f, 0.16f, 0.1f, wood);
    }

    public static void Lace(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.4f, 0.06f);
        using (var col = Pen.RRect(w / 2 - 0.08f, 0.5f, 0.16f, fb - 0.55f, 0.05f)) Pen.Shape(c, col, DarkWood);
        foreach (var side in new[] { -1, 1 })
        {
            using var foot = new SKPath();
            foot.MoveTo(w / 2, fb - 0.18f);
            foot.QuadTo(w / 2 + side * 0.25f, fb - 0.16f, w / 2 + side * 0.34f, fb);
            Pen.Curve(c, foot, 0.12f, Pen.Outline);
            Pen.Curve(c, foot, 0.07f, DarkWood);
        }
        using var cloth = Pen.Scallops(0.02f, 0.06f, w - 0.04f, 0.6f, 5);
        Pen.DropShadow(c, cloth, 0.03f, 0.05f, 0.04f);
        Pen.Shape(c, cloth, White);
        Pen.Inside(c, cloth, () => Motifs.Draw(c, new SKRect(0, 0.15f, w, 0.7f), Motif.Rings, Pen.Hex(0xE8E0EE), 0.16f));
        Pen.Edge(c, cloth);
        using (var top = Pen.Oval(w / 2, 0.1f, w / 2 - 0.04f, 0.07f)) Pen.Shape(c, top, Pen.Hex(0xF4F0F6), Pen.Thin);
    }

    public static void Rattan(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.45f, 0.06f);
        var cane = Pen.Hex(0xE3B26E);
        using var drum = new SKPath();
        drum.MoveTo(0.06f, 0.1f);
        drum.LineTo(w - 0.06f, 0.1f);
        drum.QuadTo(w - 0.25f, (0.1f + fb) / 2, w - 0.06f, fb);
        drum.LineTo(0.06f, fb);
        drum.QuadTo(0.25f, (0.1f + fb) / 2, 0.06f, 0.1f);
        drum.Close();
        Pen.Shape(c, drum, cane);
        Pen.Inside(c, drum, () => Motifs.Draw(c, new SKRect(0, 0, w, h), Motif.Diamonds, Darken(cane, 0.12f), 0.2f));
        Pen.Edge(c, drum);
        using (var waist = Pen.RRect(0.2f, (0.1f + fb) / 2 - 0.06f, w - 0.4f, 0.12f, 0.06f)) Pen.Shape(c, waist, Darken(cane, 0.15f), Pen.Thin);
        using (var top = Pen.Oval(w / 2, 0.1f, w / 2 - 0.06f, 0.07f)) Pen.Shape(c, top, Lighten(cane, 0.1f), Pen.Thin);
    }

    public static void Drum(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.45f, 0.06f);
        var teal = Pen.Hex(0x3FAFA6);
        var gold = Pen.Hex(0xF2C14E);
        foreach (var x in new[] { 0.22f, w - 0.22f })
            using (var ball = Pen.Circle(x, fb - 0.08f, 0.08f)) Pen.Shape(c, ball, gold, Pen.Thin);
        using var drum = Pen.RRect(0.08f, 0.1f, w - 0.16f, fb - 0.26f, 0.1f, 0.1f, 0.2f, 0.2f);
        Pen.Shape(c, drum, teal);
        Pen.Inside(c, drum, () => Motifs.Draw(c, new SKRect(0, 0.25f, w, fb), Motif.Zigzag, gold, 0.28f));
        Pen.Edge(c, drum);
        using (var top = Pen.Oval(w / 2, 0.1f, w / 2 - 0.08f, 0.07f)) Pen.Shape(c, top, Lighten(teal, 0.2f), Pen.Thin);
    }
}
