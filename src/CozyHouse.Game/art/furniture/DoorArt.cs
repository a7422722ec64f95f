using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>Doors standing on the floor at the wall.</summary>
internal static class DoorArt
{
    private static void Threshold(SKCanvas c, float w, float fb) => Pen.FloorShadow(c, w / 2, fb + 0.02f, w * 0.5f, 0.06f);

    public static void Plain(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Threshold(c, w, fb);
        var frame = Pen.Hex(0xEDE6DC);
        using (var f = Pen.RRect(0.04f, 0.05f, w - 0.08f, fb - 0.05f, 0.06f)) { Pen.DropShadow(c, f); Pen.Shape(c, f, frame); }
        var leafColor = Pen.Mute(Wood, 0.35f);
        using (var leaf = Pen.Rect(0.26f, 0.26f, w - 0.52f, fb - 0.26f)) Pen.Shape(c, leaf, leafColor);
        Pen.Knob(c, w - 0.45f, fb * 0.55f, 0.09f, Pen.Hex(0xBDB7B0));
        using (var plate = Pen.RRect(w - 0.52f, fb * 0.55f - 0.2f, 0.14f, 0.4f, 0.05f)) Pen.Edge(c, plate, Pen.Thin);
    }

    public static void Round(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Threshold(c, w, fb);
        var red = Pen.Hex(0xE8504E);
        using (var f = Pen.Arch(0.04f, 0.02f, w - 0.08f, fb - 0.02f)) { Pen.DropShadow(c, f); Pen.Shape(c, f, White); }
        using (var leaf = Pen.Arch(0.24f, 0.22f, w - 0.48f, fb - 0.22f)) Pen.Shape(c, leaf, red, Pen.Line, 0.2f, 0.08f);
        for (var x = 0.24f + (w - 0.48f) / 3; x < w - 0.3f; x += (w - 0.48f) / 3)
            Pen.Seg(c, x, 0.9f, x, fb - 0.1f, Pen.Thin, Darken(red, 0.2f));
        // Porthole window with a cross.
        var cy = 1.05f;
        using (var ring = Pen.Circle(w / 2, cy, 0.42f)) Pen.Shape(c, ring, Honey);
        using var glass = Pen.Circle(w / 2, cy, 0.32f);
        Pen.Shape(c, glass, Pen.Hex(0xBFE6FA), Pen.Thin);
        Pen.Inside(c, glass, () => Pen.Gleam(c, w / 2 - 0.2f, cy + 0.05f, w / 2 + 0.05f, cy - 0.2f, 0.06f, 170));
        Pen.Seg(c, w / 2, cy - 0.32f, w / 2, cy + 0.32f, 0.05f, Honey);
        Pen.Seg(c, w / 2 - 0.32f, cy, w / 2 + 0.32f, cy, 0.05f, Honey);
        // Knocker, knob and kick plate.
        using (var knock = Pen.Circle(w / 2, 2.05f, 0.14f)) Pen.Edge(c, knock, 0.1f);
        using (var knock = Pen.Circle(w / 2, 2.05f, 0.14f)) Pen.Edge(c, knock, 0.05f, Honey);
        Pen.Knob(c, w / 2, 1.88f, 0.06f, Honey);
        Pen.Knob(c, w - 0.45f, fb * 0.58f, 0.1f, Honey);
        using (var kick = Pen.RRect(0.3f, fb - 0.36f, w - 0.6f, 0.26f, 0.04f)) Pen.Shape(c, kick, Honey, Pen.Thin);
    }

    public static void Panels(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Threshold(c, w, fb);
        var blue = Pen.Hex(0x4F8FD9);
        using (var f = Pen.RRect(0.02f, 0.02f, w - 0.04f, fb - 0.02f, 0.06f)) { Pen.DropShadow(c, f); Pen.Shape(c, f, White); }
        // Fanlight: a half-round of coloured glass.
        var fanY = 0.78f;
        using (var fan = new SKPath())
        {
            fan.AddArc(new SKRect(0.26f, fanY - (w - 0.52f) / 2, w - 0.26f, fanY + (w - 0.52f) / 2), 180, 180);
            fan.Close();
            SKColor[] panes = [Coral, Sun, Leaf, Sky, Lilac];
            Pen.Shape(c, fan, Sky, Pen.Thin);
            Pen.Inside(c, fan, () =>
            {
                for (var i = 0; i < panes.Length; i++)
                {
                    var a0 = MathF.PI + i * MathF.PI / panes.Length;
                    var a1 = MathF.PI + (i + 1) * MathF.PI / panes.Length;
                    var r = w;
                    using var wedge = Pen.Poly(w / 2, fanY, w / 2 + r * MathF.Cos(a0), fanY + r * MathF.Sin(a0), w / 2 + r * MathF.Cos(a1),
                        fanY + r * MathF.Sin(a1));
                    Pen.Flat(c, wedge, Lighten(panes[i], 0.2f));
                    Pen.Seg(c, w / 2, fanY, w / 2 + r * MathF.Cos(a0), fanY + r * MathF.Sin(a0), 0.04f, White);
                }
            });
            Pen.Edge(c, fan, 0.06f, White);
            Pen.Edge(c, fan, Pen.Thin);
            using var hub = Pen.Circle(w / 2, fanY, 0.12f);
            Pen.Shape(c, hub, Sun, Pen.Thin);
        }
        using (var leaf = Pen.Rect(0.24f, fanY + 0.06f, w - 0.48f, fb - fanY - 0.06f)) Pen.Shape(c, leaf, blue, Pen.Line, 0.2f, 0.08f);
        // Six raised panels.
        var pw = (w - 0.48f - 0.3f) / 2;
        float[] rowsY = [fanY + 0.22f, fanY + 1.25f, fanY + 2.25f];
        float[] rowsH = [0.85f, 0.82f, fb - fanY - 2.4f];
        for (var r = 0; r < 3; r++)
            for (var k = 0; k < 2; k++)
            {
                using var p = Pen.RRect(0.34f + k * (pw + 0.1f), rowsY[r], pw, rowsH[r], 0.06f);
                Pen.Shape(c, p, Lighten(blue, 0.12f), Pen.Thin);
                Pen.Gleam(c, 0.4f + k * (pw + 0.1f), rowsY[r] + 0.08f, 0.28f + k * (pw + 0.1f) + pw, rowsY[r] + 0.08f, 0.03f, 120);
            }
        Pen.Knob(c, w - 0.42f, fb * 0.56f, 0.1f, Honey);
    }

    public static void Cottage(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Threshold(c, w, fb);
        var green = Pen.Hex(0x5DBE73);
        using (var f = Pen.RRect(0.02f, 0.1f, w - 0.04f, fb - 0.1f, 0.6f, 0.6f, 0.06f, 0.06f)) { Pen.DropShadow(c, f); Pen.Shape(c, f, Pen.Hex(0xD9CFC4)); }
        // Stones around the frame.
        using (var stones = ArtStyle.Fill(Pen.Hex(0xC4B8AA)))
            for (var y = 0.7f; y < fb - 0.2f; y += 0.42f)
            {
                c.DrawRoundRect(new SKRect(0.05f, y, 0.19f, y + 0.28f), 0.05f, 0.05f, stones);
                c.DrawRoundRect(new SKRect(w - 0.19f, y + 0.2f, w - 0.05f, y + 0.48f), 0.05f, 0.05f, stones);
            }
        using var leaf = Pen.RRect(0.24f, 0.3f, w - 0.48f, fb - 0.3f, 0.5f, 0.5f, 0, 0);
        Pen.Shape(c, leaf, green, Pen.Line, 0.2f, 0.08f);
        Pen.Inside(c, leaf, () =>
        {
            for (var x = 0.24f + (w - 0.48f) / 4; x < w - 0.3f; x += (w - 0.48f) / 4) Pen.Seg(c, x, 0, x, fb, Pen.Thin, Darken(green, 0.2f));
        });
        Pen.Edge(c, leaf);
        // Strap hinges.
        foreach (var y in new[] { 1.3f, fb - 0.8f })
        {
            Pen.Seg(c, 0.26f, y, 0.9f, y, 0.1f, Pen.Hex(0x4A4050));
            using var end = Pen.Circle(0.9f, y, 0.07f);
            Pen.Flat(c, end, Pen.Hex(0x4A4050));
        }
        // A heart window and a wreath.
        using (var heart = Pen.Heart(w / 2, 0.85f, 0.36f))
        {
            Pen.Shape(c, heart, Pen.Hex(0xFFF1B0), Pen.Thin);
            Pen.Gleam(c, w / 2 - 0.14f, 0.78f, w / 2 - 0.05f, 0.7f, 0.04f, 200);
        }
        var wy = 1.95f;
        using (var ring = Pen.StrokePaint(0.2f, Pen.Hex(0x3F9E52))) c.DrawCircle(w / 2, wy, 0.38f, ring);
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6;
            using var l = Pen.Oval(w / 2 + 0.38f * MathF.Cos(a), wy + 0.38f * MathF.Sin(a), 0.1f, 0.06f);
            Pen.Shape(c, l, i % 3 == 0 ? Coral : Leaf, Pen.Thin * 0.7f);
        }
        foreach (var side in new[] { -1, 1 })
            using (var bow = Pen.Poly(w / 2, wy + 0.4f, w / 2 + side * 0.22f, wy + 0.28f, w / 2 + side * 0.22f, wy + 0.55f)) Pen.Shape(c, bow, Coral, Pen.Thin);
        Pen.Knob(c, w - 0.42f, fb * 0.6f, 0.1f, Pen.Hex(0x4A4050));
        using (var mat = Pen.RRect(0.2f, fb - 0.12f, w - 0.4f, 0.16f, 0.06f)) Pen.Shape(c, mat, Honey, Pen.Thin);
    }
}
