using SkiaSharp;
using CozyHouse.Game.Content.Art.Rooms;
using static CozyHouse.Game.Content.Art.ArtStyle;

namespace CozyHouse.Game.Content.Art.Furniture;

/// <summary>The Toy Room's little sofa, seen from the front: plain, a teddy bear, a frog and a rainbow.</summary>
internal static class ToySofa
{
    static void Stand(SKCanvas c, float w, float h) => Ink.FloorShadow(c, w / 2, h - 0.08f, w * 0.47f, 0.08f);

    static void Cushion(SKCanvas c, float x, float y, float w, float h, SKColor color, float r = 0.14f)
    {
        using var p = Ink.RRect(x, y, w, h, r);
        Ink.Shape(c, p, color);
        Ink.Gleam(c, x + r, y + h * 0.25f, x + w - r, y + h * 0.25f, MathF.Min(0.06f, h * 0.1f), 90);
    }

    /// <summary>Seat, base and two arms in one cloth; the backs differ.</summary>
    static void Body(SKCanvas c, float w, float h, SKColor cloth, SKColor feet)
    {
        var fb = h - 0.1f;
        foreach (var x in new[] { 0.4f, w - 0.4f })
            using (var foot = Ink.RRect(x - 0.1f, fb - 0.16f, 0.2f, 0.16f, 0.04f, 0.04f, 0.07f, 0.07f)) Ink.Shape(c, foot, feet, Ink.Thin);
        using (var seatBase = Ink.RRect(0.2f, h * 0.64f, w - 0.4f, fb - 0.14f - h * 0.64f, 0.1f)) Ink.Shape(c, seatBase, Darken(cloth, 0.1f));
        Cushion(c, 0.5f, h * 0.54f, w - 1.0f, h * 0.2f, Lighten(cloth, 0.08f), 0.12f);
        foreach (var x in new[] { 0.05f, w - 0.57f })
            using (var arm = Ink.RRect(x, h * 0.42f, 0.52f, fb - 0.14f - h * 0.42f, 0.24f)) Ink.Shape(c, arm, cloth);
    }

    public static void Plain(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var cloth = Ink.Hex(0xC3BBB2);
        using (var back = Ink.RRect(0.35f, h * 0.2f, w - 0.7f, h * 0.5f, 0.2f)) Ink.Shape(c, back, Darken(cloth, 0.05f));
        Body(c, w, h, cloth, Ink.Mute(DarkWood, 0.3f));
    }

    /// <summary>A brown teddy bear: round ears on the back, paws for arms, a heart cushion.</summary>
    public static void Teddy(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var fur = Ink.Hex(0xB9804F);
        foreach (var x in new[] { 0.75f, w - 0.75f })
        {
            using var ear = Ink.Circle(x, h * 0.2f, 0.36f);
            Ink.Shape(c, ear, fur);
            using var inner = Ink.Circle(x, h * 0.2f, 0.18f);
            Ink.Flat(c, inner, Ink.Hex(0xF3C7A6));
        }
        using (var back = Ink.RRect(0.3f, h * 0.18f, w - 0.6f, h * 0.55f, 0.6f, 0.6f, 0.1f, 0.1f)) Ink.Shape(c, back, fur);
        // A sleepy face on the back.
        foreach (var x in new[] { w / 2 - 0.35f, w / 2 + 0.35f })
        {
            using var eye = new SKPath();
            eye.AddArc(new SKRect(x - 0.12f, h * 0.3f - 0.08f, x + 0.12f, h * 0.3f + 0.08f), 0, 180);
            Ink.Curve(c, eye, 0.04f, Ink.Outline);
        }
        using (var muzzle = Ink.Oval(w / 2, h * 0.42f, 0.3f, 0.16f)) Ink.Shape(c, muzzle, Ink.Hex(0xF3D2B3), Ink.Thin);
        using (var nose = Ink.Oval(w / 2, h * 0.39f, 0.09f, 0.06f)) Ink.Flat(c, nose, Ink.Outline);
        Body(c, w, h, fur, DarkWood);
        foreach (var x in new[] { 0.31f, w - 0.31f })
            using (var pad = Ink.Oval(x, h * 0.68f, 0.14f, 0.16f)) Ink.Flat(c, pad, Ink.Hex(0xF3C7A6));
        using (var heart = Ink.Heart(w / 2, h * 0.6f, 0.3f)) Ink.Shape(c, heart, Coral, Ink.Thin);
    }

    /// <summary>A green frog: two goggle eyes on top, a wide smile, a lily-pad cushion.</summary>
    public static void Frog(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var green = Ink.Hex(0x6CCB5F);
        foreach (var x in new[] { 0.9f, w - 0.9f })
        {
            using var eye = Ink.Circle(x, h * 0.2f, 0.38f);
            Ink.Shape(c, eye, green);
            using var white = Ink.Circle(x, h * 0.2f, 0.24f);
            Ink.Shape(c, white, White, Ink.Thin);
            using var pupil = Ink.Circle(x + 0.04f, h * 0.22f, 0.11f);
            Ink.Flat(c, pupil, Ink.Outline);
        }
        using (var back = Ink.Oval(w / 2, h * 0.47f, w / 2 - 0.3f, h * 0.3f)) Ink.Shape(c, back, green);
        using (var smile = new SKPath())
        {
            smile.MoveTo(w / 2 - 0.7f, h * 0.42f);
            smile.QuadTo(w / 2, h * 0.6f, w / 2 + 0.7f, h * 0.42f);
            Ink.Curve(c, smile, 0.06f, Ink.Outline);
        }
        foreach (var x in new[] { w / 2 - 0.85f, w / 2 + 0.85f })
            using (var cheek = Ink.Circle(x, h * 0.44f, 0.1f)) Ink.Flat(c, cheek, Rose);
        Body(c, w, h, green, Ink.Hex(0x3E8F4A));
        using (var pad = Ink.Oval(w / 2, h * 0.62f, 0.5f, 0.12f)) Ink.Shape(c, pad, Ink.Hex(0x3E8F4A), Ink.Thin);
        using (var flower = Ink.Blossom(w / 2 + 0.2f, h * 0.6f, 0.18f)) Ink.Shape(c, flower, Rose, Ink.Thin);
    }

    /// <summary>A rainbow arch for a back, over white cloud arms.</summary>
    public static void Rainbow(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        SKColor[] bands = [Ink.Hex(0xE8453C), Honey, Sun, Leaf, Sky, Lilac];
        var cx = w / 2;
        var baseY = h * 0.72f;
        for (var i = 0; i < bands.Length; i++)
        {
            var r = (w / 2 - 0.25f) * (1 - i * 0.11f);
            using var arch = new SKPath();
            arch.AddArc(new SKRect(cx - r, baseY - r * 0.9f, cx + r, baseY + r * 0.9f), 180, 180);
            arch.Close();
            Ink.Shape(c, arch, bands[i], Ink.Thin);
        }
        Body(c, w, h, Ink.Hex(0xF2F6FF), Sky);
        foreach (var x in new[] { 0.31f, w - 0.31f })
            using (var puff = Ink.Circle(x, h * 0.42f, 0.3f)) Ink.Shape(c, puff, White, Ink.Thin);
        using (var star = Ink.Star(cx, h * 0.6f, 0.22f)) Ink.Shape(c, star, Sun, Ink.Thin);
    }
}
