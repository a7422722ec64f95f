using SkiaSharp;
using CozyHouse.Game.Art.Looks;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>The Toy Room's little sofa, seen from the front: plain, a teddy bear, a frog and a rainbow.</summary>
internal static class ToySofaArt
{
    static void Stand(SKCanvas c, float w, float h) => Pen.FloorShadow(c, w / 2, h - 0.08f, w * 0.47f, 0.08f);

    static void Cushion(SKCanvas c, float x, float y, float w, float h, SKColor color, float r = 0.14f)
    {
        using var p = Pen.RRect(x, y, w, h, r);
        Pen.Shape(c, p, color);
        Pen.Gleam(c, x + r, y + h * 0.25f, x + w - r, y + h * 0.25f, MathF.Min(0.06f, h * 0.1f), 90);
    }

    /// <summary>Seat, base and two arms in one cloth; the backs differ.</summary>
    static void Body(SKCanvas c, float w, float h, SKColor cloth, SKColor feet)
    {
        var fb = h - 0.1f;
        foreach (var x in new[] { 0.4f, w - 0.4f })
            using (var foot = Pen.RRect(x - 0.1f, fb - 0.16f, 0.2f, 0.16f, 0.04f, 0.04f, 0.07f, 0.07f)) Pen.Shape(c, foot, feet, Pen.Thin);
        using (var seatBase = Pen.RRect(0.2f, h * 0.64f, w - 0.4f, fb - 0.14f - h * 0.64f, 0.1f)) Pen.Shape(c, seatBase, Darken(cloth, 0.1f));
        Cushion(c, 0.5f, h * 0.54f, w - 1.0f, h * 0.2f, Lighten(cloth, 0.08f), 0.12f);
        foreach (var x in new[] { 0.05f, w - 0.57f })
            using (var arm = Pen.RRect(x, h * 0.42f, 0.52f, fb - 0.14f - h * 0.42f, 0.24f)) Pen.Shape(c, arm, cloth);
    }

    public static void Plain(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var cloth = Pen.Hex(0xC3BBB2);
        using (var back = Pen.RRect(0.35f, h * 0.2f, w - 0.7f, h * 0.5f, 0.2f)) Pen.Shape(c, back, Darken(cloth, 0.05f));
        Body(c, w, h, cloth, Pen.Mute(DarkWood, 0.3f));
    }

    /// <summary>A brown teddy bear: round ears on the back, paws for arms, a heart cushion.</summary>
    public static void Teddy(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var fur = Pen.Hex(0xB9804F);
        foreach (var x in new[] { 0.75f, w - 0.75f })
        {
            using var ear = Pen.Circle(x, h * 0.2f, 0.36f);
            Pen.Shape(c, ear, fur);
            using var inner = Pen.Circle(x, h * 0.2f, 0.18f);
            Pen.Flat(c, inner, Pen.Hex(0xF3C7A6));
        }
        using (var back = Pen.RRect(0.3f, h * 0.18f, w - 0.6f, h * 0.55f, 0.6f, 0.6f, 0.1f, 0.1f)) Pen.Shape(c, back, fur);
        // A sleepy face on the back.
        foreach (var x in new[] { w / 2 - 0.35f, w / 2 + 0.35f })
        {
            using var eye = new SKPath();
            eye.AddArc(new SKRect(x - 0.12f, h * 0.3f - 0.08f, x + 0.12f, h * 0.3f + 0.08f), 0, 180);
            Pen.Curve(c, eye, 0.04f, Pen.Outline);
        }
        using (var muzzle = Pen.Oval(w / 2, h * 0.42f, 0.3f, 0.16f)) Pen.Shape(c, muzzle, Pen.Hex(0xF3D2B3), Pen.Thin);
        using (var nose = Pen.Oval(w / 2, h * 0.39f, 0.09f, 0.06f)) Pen.Flat(c, nose, Pen.Outline);
        Body(c, w, h, fur, DarkWood);
        foreach (var x in new[] { 0.31f, w - 0.31f })
            using (var pad = Pen.Oval(x, h * 0.68f, 0.14f, 0.16f)) Pen.Flat(c, pad, Pen.Hex(0xF3C7A6));
        using (var heart = Pen.Heart(w / 2, h * 0.6f, 0.3f)) Pen.Shape(c, heart, Coral, Pen.Thin);
    }

    /// <summary>A green frog: two goggle eyes on top, a wide smile, a lily-pad cushion.</summary>
    public static void Frog(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var green = Pen.Hex(0x6CCB5F);
        foreach (var x in new[] { 0.9f, w - 0.9f })
        {
            using var eye = Pen.Circle(x, h * 0.2f, 0.38f);
            Pen.Shape(c, eye, green);
            using var white = Pen.Circle(x, h * 0.2f, 0.24f);
            Pen.Shape(c, white, White, Pen.Thin);
            using var pupil = Pen.Circle(x + 0.04f, h * 0.22f, 0.11f);
            Pen.Flat(c, pupil, Pen.Outline);
        }
        using (var back = Pen.Oval(w / 2, h * 0.47f, w / 2 - 0.3f, h * 0.3f)) Pen.Shape(c, back, green);
        using (var smile = new SKPath())
        {
            smile.MoveTo(w / 2 - 0.7f, h * 0.42f);
            smile.QuadTo(w / 2, h * 0.6f, w / 2 + 0.7f, h * 0.42f);
            Pen.Curve(c, smile, 0.06f, Pen.Outline);
        }
        foreach (var x in new[] { w / 2 - 0.85f, w / 2 + 0.85f })
            using (var cheek = Pen.Circle(x, h * 0.44f, 0.1f)) Pen.Flat(c, cheek, Rose);
        Body(c, w, h, green, Pen.Hex(0x3E8F4A));
        using (var pad = Pen.Oval(w / 2, h * 0.62f, 0.5f, 0.12f)) Pen.Shape(c, pad, Pen.Hex(0x3E8F4A), Pen.Thin);
        using (var flower = Pen.Blossom(w / 2 + 0.2f, h * 0.6f, 0.18f)) Pen.Shape(c, flower, Rose, Pen.Thin);
    }

    /// <summary>A rainbow arch for a back, over white cloud arms.</summary>
    public static void Rainbow(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        SKColor[] bands = [Pen.Hex(0xE8453C), Honey, Sun, Leaf, Sky, Lilac];
        var cx = w / 2;
        var baseY = h * 0.72f;
        for (var i = 0; i < bands.Length; i++)
        {
            var r = (w / 2 - 0.25f) * (1 - i * 0.11f);
            using var arch = new SKPath();
            arch.AddArc(new SKRect(cx - r, baseY - r * 0.9f, cx + r, baseY + r * 0.9f), 180, 180);
            arch.Close();
            Pen.Shape(c, arch, bands[i], Pen.Thin);
        }
        Body(c, w, h, Pen.Hex(0xF2F6FF), Sky);
        foreach (var x in new[] { 0.31f, w - 0.31f })
            using (var puff = Pen.Circle(x, h * 0.42f, 0.3f)) Pen.Shape(c, puff, White, Pen.Thin);
        using (var star = Pen.Star(cx, h * 0.6f, 0.22f)) Pen.Shape(c, star, Sun, Pen.Thin);
    }
}
