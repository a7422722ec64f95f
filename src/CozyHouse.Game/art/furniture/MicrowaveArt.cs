using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>Microwave ovens standing on the worktop.</summary>
internal static class MicrowaveArt
{
    public static void Plain(SKCanvas c, float w, float h)
    {
        var b = CounterMachineArt.Base(h);
        Pen.FloorShadow(c, w / 2, b, w * 0.48f, 0.05f);
        using var body = Pen.RRect(0.05f, 0.08f, w - 0.1f, b - 0.08f, 0.08f);
        Pen.Shape(c, body, Pen.Hex(0xEDEAE4));
        using (var window = Pen.RRect(0.16f, 0.18f, w * 0.6f, b - 0.3f, 0.05f)) Pen.Shape(c, window, Pen.Hex(0x6A6663), Pen.Thin);
        Pen.Seg(c, w * 0.72f, 0.08f, w * 0.72f, b);
        var px = w * 0.72f + 0.08f;
        using (var display = Pen.RRect(px, 0.2f, w - px - 0.14f, 0.12f, 0.03f)) Pen.Shape(c, display, Pen.Hex(0x8C8782), Pen.Thin);
        for (var r = 0; r < 3; r++)
            for (var k = 0; k < 2; k++)
                using (var btn = Pen.RRect(px + k * 0.15f, 0.42f + r * 0.12f, 0.11f, 0.07f, 0.02f)) Pen.Shape(c, btn, Pen.Hex(0xCFC9C2), Pen.Thin * 0.6f);
    }

    public static void Retro(SKCanvas c, float w, float h)
    {
        var b = CounterMachineArt.Base(h);
        Pen.FloorShadow(c, w / 2, b, w * 0.46f, 0.05f);
        foreach (var x in new[] { 0.3f, w - 0.3f }) using (var foot = Pen.RRect(x - 0.08f, b - 0.1f, 0.16f, 0.1f, 0.03f)) Pen.Shape(c, foot, Steel, Pen.Thin);
        var mint = Pen.Hex(0x8FDCC6);
        using var body = Pen.RRect(0.06f, 0.06f, w - 0.12f, b - 0.16f, 0.3f);
        Pen.Shape(c, body, mint, Pen.Line, 0.22f, 0.08f);
        using (var window = Pen.RRect(0.2f, 0.18f, w * 0.55f, b - 0.42f, 0.16f))
        {
            Pen.Shape(c, window, Pen.Hex(0x4F6F72), Pen.Thin);
            Pen.Gleam(c, 0.3f, b - 0.4f, 0.55f, 0.25f, 0.05f, 110);
        }
        using (var rim = Pen.RRect(0.2f, 0.18f, w * 0.55f, b - 0.42f, 0.16f)) Pen.Edge(c, rim, 0.05f, Lighten(Steel, 0.3f));
        var kx = w * 0.82f;
        foreach (var y in new[] { 0.3f, 0.58f })
        {
            using var dial = Pen.Circle(kx, y, 0.11f);
            Pen.Shape(c, dial, Cream, Pen.Thin);
            Pen.Seg(c, kx, y, kx + 0.05f, y - 0.07f, 0.03f);
        }
    }

    public static void Porthole(SKCanvas c, float w, float h)
    {
        var b = CounterMachineArt.Base(h);
        Pen.FloorShadow(c, w / 2, b, w * 0.48f, 0.05f);
        var red = Pen.Hex(0xE8504E);
        using var body = Pen.RRect(0.04f, 0.12f, w - 0.08f, b - 0.12f, 0.14f, 0.14f, 0.06f, 0.06f);
        Pen.Shape(c, body, red, Pen.Line, 0.2f, 0.08f);
        var cy = (0.12f + b) / 2;
        using (var ring = Pen.Circle(w * 0.36f, cy, 0.31f)) Pen.Shape(c, ring, Lighten(Steel, 0.2f));
        using (var glass = Pen.Circle(w * 0.36f, cy, 0.22f))
        {
            Pen.Shape(c, glass, Pen.Hex(0xFFE4A0), Pen.Thin, 0.3f, 0.2f);
            PropsArt.Mug(c, w * 0.34f, cy + 0.12f, 0.16f, Sky);
        }
        using (var disp = Pen.RRect(w * 0.68f, 0.24f, w * 0.25f, 0.16f, 0.04f)) Pen.Shape(c, disp, Pen.Hex(0x2F3340), Pen.Thin);
        for (var i = 0; i < 4; i++) Pen.Seg(c, w * 0.7f + 0.04f + i * 0.08f, 0.32f, w * 0.7f + 0.08f + i * 0.08f, 0.32f, 0.04f, Mint);
        using (var heart = Pen.Heart(w * 0.805f, 0.58f, 0.12f)) Pen.Shape(c, heart, White, Pen.Thin);
        using (var star = Pen.Star(w * 0.805f, 0.78f, 0.09f)) Pen.Shape(c, star, Sun, Pen.Thin * 0.8f);
    }

    public static void Heart(SKCanvas c, float w, float h)
    {
        var b = CounterMachineArt.Base(h);
        Pen.FloorShadow(c, w / 2, b, w * 0.46f, 0.05f);
        var lilac = Pen.Hex(0xC4A8F2);
        using (var whole = Pen.RRect(0.12f, 0.1f, w - 0.24f, b - 0.1f, 0.36f, 0.36f, 0.08f, 0.08f)) Pen.Shape(c, whole, lilac, Pen.Line, 0.22f, 0.08f);
        // Heart window glowing warm, with a cupcake turning inside.
        var cx = w * 0.42f;
        var cy = (0.1f + b) / 2 + 0.04f;
        using var win = Pen.Heart(cx, cy, 0.52f);
        Pen.Shape(c, win, Pen.Hex(0xFFE08A), Pen.Line, 0.3f, 0.1f);
        Pen.Inside(c, win, () =>
        {
            using var cup = Pen.Poly(cx - 0.12f, cy + 0.02f, cx + 0.12f, cy + 0.02f, cx + 0.09f, cy + 0.2f, cx - 0.09f, cy + 0.2f);
            Pen.Shape(c, cup, Coral, Pen.Thin);
            using var cream = Pen.Oval(cx, cy - 0.02f, 0.14f, 0.09f);
            Pen.Shape(c, cream, White, Pen.Thin);
            using var cherry = Pen.Circle(cx, cy - 0.12f, 0.04f);
            Pen.Flat(c, cherry, Coral);
        });
        var kx = w * 0.8f;
        Pen.Knob(c, kx, 0.42f, 0.08f, Rose);
        Pen.Knob(c, kx, 0.64f, 0.08f, Sun);
        Pen.Gleam(c, 0.3f, 0.35f, 0.42f, 0.22f, 0.05f, 150);
    }
}
