using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>Small machines standing on the worktop: coffee makers, a kettle, a toaster.</summary>
internal static class CounterMachineArt
{
    // Stands on the worktop at 0.16 above its box bottom.

    public static float Base(float h) => h - 0.14f;

    public static void Drip(SKCanvas c, float w, float h)
    {
        var b = Base(h);
        Pen.FloorShadow(c, w / 2, b, w * 0.45f, 0.05f);
        var grey = Pen.Hex(0x9C9893);
        using (var back = Pen.RRect(0.1f, 0.12f, w * 0.42f, b - 0.12f, 0.08f)) Pen.Shape(c, back, grey);
        using (var head = Pen.RRect(0.1f, 0.12f, w - 0.2f, 0.28f, 0.1f)) Pen.Shape(c, head, grey);
        using (var plate = Pen.RRect(0.1f, b - 0.12f, w - 0.2f, 0.12f, 0.04f)) Pen.Shape(c, plate, Darken(grey, 0.2f), Pen.Thin);
        // Glass jug.
        var jx = w * 0.62f;
        using var jug = Pen.RRect(jx - 0.22f, 0.48f, 0.44f, b - 0.6f, 0.06f, 0.06f, 0.14f, 0.14f);
        Pen.Flat(c, jug, Pen.Hex(0xEAF6FA).WithAlpha(210));
        Pen.Inside(c, jug, () => { using var coffee = Pen.Rect(jx - 0.3f, 0.7f, 0.6f, 0.5f); Pen.Flat(c, coffee, DarkWood); });
        Pen.Edge(c, jug, Pen.Thin);
        using (var handle = Pen.Oval(jx + 0.25f, 0.72f, 0.07f, 0.13f)) Pen.Edge(c, handle, 0.05f);
        Pen.Knob(c, 0.25f, 0.55f, 0.05f, Pen.Hex(0x6E6A66));
    }

    public static void Espresso(SKCanvas c, float w, float h)
    {
        var b = Base(h);
        Pen.FloorShadow(c, w / 2, b, w * 0.46f, 0.05f);
        var red = Pen.Hex(0xE8504E);
        using var body = Pen.RRect(0.06f, 0.2f, w - 0.12f, b - 0.2f, 0.3f, 0.3f, 0.08f, 0.08f);
        Pen.Shape(c, body, red, Pen.Line, 0.22f, 0.08f);
        // Opening for the cup.
        using (var bay = Pen.RRect(0.2f, 0.62f, w - 0.4f, b - 0.72f, 0.08f)) Pen.Shape(c, bay, Pen.Hex(0x5A3A3A), Pen.Thin);
        using (var tray = Pen.RRect(0.16f, b - 0.14f, w - 0.32f, 0.1f, 0.04f)) Pen.Shape(c, tray, Steel, Pen.Thin);
        // Group head, handle, gauge.
        using (var group = Pen.RRect(w / 2 - 0.14f, 0.56f, 0.28f, 0.12f, 0.04f)) Pen.Shape(c, group, Steel, Pen.Thin);
        Pen.Handle(c, w / 2 + 0.12f, 0.62f, w - 0.02f, 0.68f, 0.06f, Pen.Outline);
        using (var gauge = Pen.Circle(w / 2, 0.38f, 0.12f)) Pen.Shape(c, gauge, White, Pen.Thin);
        Pen.Seg(c, w / 2, 0.38f, w / 2 + 0.06f, 0.32f, 0.025f, Coral);
        // A little cup with steam.
        var cx = w / 2;
        using (var cup = Pen.RRect(cx - 0.12f, b - 0.3f, 0.24f, 0.18f, 0.02f, 0.02f, 0.08f, 0.08f)) Pen.Shape(c, cup, White, Pen.Thin);
        PropsArt.Steam(c, cx, b - 0.32f, 0.14f);
        Pen.Gleam(c, 0.2f, 0.35f, 0.32f, 0.25f, 0.05f, 160);
    }

    public static void Kettle(SKCanvas c, float w, float h)
    {
        var b = Base(h);
        Pen.FloorShadow(c, w / 2, b, w * 0.45f, 0.05f);
        var mint = Pen.Hex(0x7ED6BC);
        using (var stand = Pen.RRect(0.12f, b - 0.12f, w - 0.24f, 0.12f, 0.05f)) Pen.Shape(c, stand, Pen.Hex(0x5E6A78), Pen.Thin);
        var cx = w / 2;
        var cy = b - 0.42f;
        using (var spout = Pen.Poly(cx - 0.26f, cy - 0.02f, cx - 0.46f, cy - 0.3f, cx - 0.38f, cy - 0.34f, cx - 0.2f, cy - 0.18f)) Pen.Shape(c,
            spout, mint, Pen.Thin);
        using (var arc = new SKPath())
        {
            arc.AddArc(new SKRect(cx - 0.25f, cy - 0.62f, cx + 0.25f, cy - 0.12f), 200, 140);
            Pen.Curve(c, arc, 0.12f, Pen.Outline);
            Pen.Curve(c, arc, 0.06f, Honey);
        }
        using var belly = Pen.RRect(cx - 0.34f, cy - 0.3f, 0.68f, 0.6f, 0.3f, 0.3f, 0.12f, 0.12f);
        Pen.Shape(c, belly, mint, Pen.Line, 0.22f, 0.08f);
        using (var heart = Pen.Heart(cx, cy + 0.02f, 0.13f)) Pen.Flat(c, heart, White);
        Pen.Knob(c, cx, cy - 0.31f, 0.06f, Honey);
        Pen.Gleam(c, cx - 0.2f, cy - 0.1f, cx - 0.14f, cy - 0.2f, 0.05f, 170);
        PropsArt.Steam(c, cx - 0.45f, cy - 0.38f, 0.3f);
    }

    public static void Toaster(SKCanvas c, float w, float h)
    {
        var b = Base(h);
        Pen.FloorShadow(c, w / 2, b, w * 0.46f, 0.05f);
        // Toast popping up.
        foreach (var (x, lift) in new[] { (w * 0.34f, 0.18f), (w * 0.64f, 0.08f) })
        {
            using var toast = Pen.RRect(x - 0.15f, 0.28f - lift, 0.3f, 0.42f, 0.12f, 0.12f, 0.02f, 0.02f);
            Pen.Shape(c, toast, Pen.Hex(0xF4C27A), Pen.Thin);
            using var crust = Pen.RRect(x - 0.11f, 0.32f - lift, 0.22f, 0.3f, 0.09f);
            Pen.Flat(c, crust, Pen.Hex(0xFFE3AE));
        }
        var yellow = Pen.Hex(0xFFD046);
        using var body = Pen.RRect(0.08f, 0.5f, w - 0.16f, b - 0.5f, 0.22f, 0.22f, 0.08f, 0.08f);
        Pen.Shape(c, body, yellow, Pen.Line, 0.2f, 0.08f);
        Pen.Seg(c, 0.1f, 0.78f, w - 0.1f, 0.78f, 0.06f, White.WithAlpha(170));
        using (var lever = Pen.RRect(w - 0.16f, 0.62f, 0.12f, 0.08f, 0.03f)) Pen.Shape(c, lever, Pen.Outline, 0);
        // A smiling face.
        using (var eye1 = Pen.Circle(w * 0.38f, 0.86f, 0.035f)) Pen.Flat(c, eye1, Pen.Outline);
        using (var eye2 = Pen.Circle(w * 0.62f, 0.86f, 0.035f)) Pen.Flat(c, eye2, Pen.Outline);
        using (var smile = new SKPath())
        {
            smile.AddArc(new SKRect(w * 0.42f, 0.84f, w * 0.58f, 0.96f), 20, 140);
            Pen.Curve(c, smile, 0.025f, Pen.Outline);
        }
        foreach (var x in new[] { 0.18f, w - 0.18f }) using (var foot = Pen.RRect(x - 0.06f, b - 0.04f, 0.12f, 0.05f, 0.02f)) Pen.Flat(c, foot, Pen.Outline);
    }
}
