using SkiaSharp;
using CozyHouse.Game.Art.Looks;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>
/// The Washroom's shampoo rack on the wall above the bath: a plain glass shelf, a wooden shelf
/// of bright bottles, a wire basket with a sponge, and a cloud of bubble bottles.
/// </summary>
internal static class ShampooRackArt
{
    /// <summary>A bottle standing on <paramref name="bottom"/>: body, shoulder and cap, with a label.</summary>
    static void Bottle(SKCanvas c, float x, float bottom, float bw, float bh, SKColor color, SKColor cap, bool pump = false)
    {
        using (var body = Pen.RRect(x, bottom - bh, bw, bh, bw * 0.3f, bw * 0.3f, 0.05f, 0.05f)) Pen.Shape(c, body, color, Pen.Thin);
        using (var label = Pen.RRect(x + bw * 0.18f, bottom - bh * 0.62f, bw * 0.64f, bh * 0.32f, 0.03f)) Pen.Flat(c, label, White.WithAlpha(210));
        using (var neck = Pen.RRect(x + bw * 0.3f, bottom - bh - 0.1f, bw * 0.4f, 0.12f, 0.02f)) Pen.Shape(c, neck, cap, Pen.Thin);
        if (pump)
        {
            Pen.Seg(c, x + bw / 2, bottom - bh - 0.1f, x + bw / 2, bottom - bh - 0.22f, 0.04f);
            Pen.Handle(c, x + bw / 2, bottom - bh - 0.22f, x + bw / 2 + 0.16f, bottom - bh - 0.22f, 0.05f, cap);
        }
        Pen.Gleam(c, x + bw * 0.2f, bottom - bh + 0.08f, x + bw * 0.2f, bottom - bh * 0.7f, 0.03f, 150);
    }

    static void Bracket(SKCanvas c, float x, float y)
    {
        using var p = Pen.Poly(x - 0.06f, y, x + 0.06f, y, x + 0.06f, y + 0.25f);
        Pen.Shape(c, p, Steel, Pen.Thin);
    }

    public static void Plain(SKCanvas c, float w, float h)
    {
        var y = h - 0.35f;
        Bottle(c, 0.45f, y, 0.38f, 0.7f, Pen.Mute(Sky, 0.45f), White);
        Bottle(c, 1.0f, y, 0.34f, 0.55f, Pen.Mute(Mint, 0.45f), White);
        using var shelf = Pen.RRect(0.1f, y, w - 0.2f, 0.1f, 0.04f);
        Pen.DropShadow(c, shelf);
        Pen.Shape(c, shelf, Pen.Hex(0xDDEFF3), Pen.Thin);
        Bracket(c, 0.3f, y + 0.1f);
        Bracket(c, w - 0.3f, y + 0.1f);
    }

    /// <summary>A wooden shelf of three bright bottles and a little duck.</summary>
    public static void Bright(SKCanvas c, float w, float h)
    {
        var y = h - 0.3f;
        Bottle(c, 0.25f, y, 0.42f, 0.9f, Pen.Hex(0xF06292), Sun);
        Bottle(c, 0.75f, y, 0.36f, 0.7f, Pen.Hex(0x4FB3F0), Coral, pump: true);
        Bottle(c, 1.2f, y, 0.34f, 0.8f, Pen.Hex(0x6CCB5F), White);
        using (var duck = Pen.Oval(w - 0.4f, y - 0.13f, 0.22f, 0.13f)) Pen.Shape(c, duck, Sun, Pen.Thin);
        using (var head = Pen.Circle(w - 0.5f, y - 0.32f, 0.11f)) Pen.Shape(c, head, Sun, Pen.Thin);
        using (var beak = Pen.Poly(w - 0.6f, y - 0.34f, w - 0.7f, y - 0.3f, w - 0.59f, y - 0.27f)) Pen.Shape(c, beak, Honey, Pen.Thin);
        using var shelf = Pen.RRect(0.05f, y, w - 0.1f, 0.16f, 0.05f);
        Pen.DropShadow(c, shelf);
        Pen.Shape(c, shelf, Wood);
        Bracket(c, 0.3f, y + 0.16f);
        Bracket(c, w - 0.3f, y + 0.16f);
    }

    /// <summary>A chrome wire basket holding pump bottles and a yellow sponge.</summary>
    public static void Basket(SKCanvas c, float w, float h)
    {
        var y = h - 0.15f;
        var top = y - 0.6f;
        Bottle(c, 0.3f, y - 0.05f, 0.4f, 1.0f, Lilac, White, pump: true);
        Bottle(c, 0.8f, y - 0.05f, 0.4f, 0.85f, Teal, White, pump: true);
        using (var sponge = Pen.RRect(1.3f, top - 0.2f, 0.7f, 0.55f, 0.12f))
        {
            Pen.Shape(c, sponge, Sun, Pen.Thin);
            Pen.Inside(c, sponge, () => Pen.Dots(c, sponge.Bounds, 0.14f, 0.025f, Honey));
        }
        using var basket = Pen.RRect(0.1f, top, w - 0.2f, y - top, 0.04f, 0.04f, 0.14f, 0.14f);
        Pen.Inside(c, basket, () =>
        {
            using var wires = new SKPath();
            for (var x = 0.2f; x < w - 0.1f; x += 0.16f) { wires.MoveTo(x, top); wires.LineTo(x, y); }
            wires.MoveTo(0, (top + y) / 2);
            wires.LineTo(w, (top + y) / 2);
            Pen.Curve(c, wires, 0.05f, Pen.Outline);
            Pen.Curve(c, wires, 0.025f, Steel);
        });
        Pen.Edge(c, basket, 0.1f);
        Pen.Edge(c, basket, 0.05f, Steel);
        using var hook = new SKPath();
        hook.AddArc(new SKRect(w / 2 - 0.15f, top - 0.35f, w / 2 + 0.15f, top - 0.05f), 180, 180);
        Pen.Curve(c, hook, 0.05f, Steel);
    }

    /// <summary>A white cloud shelf with round bubble-bath bottles in pink and aqua.</summary>
    public static void Cloud(SKCanvas c, float w, float h)
    {
        var y = h - 0.42f;
        foreach (var (x, col) in new[] { (0.55f, Pen.Hex(0xF48FB1)), (1.15f, Pen.Hex(0x5FC9B8)), (1.75f, Pen.Hex(0xC3A6F0)) })
        {
            using var flask = Pen.Circle(x, y - 0.3f, 0.28f);
            Pen.Shape(c, flask, col, Pen.Thin);
            using var neck = Pen.RRect(x - 0.08f, y - 0.72f, 0.16f, 0.16f, 0.03f);
            Pen.Shape(c, neck, White, Pen.Thin);
            using var heart = Pen.Heart(x, y - 0.3f, 0.12f);
            Pen.Flat(c, heart, White);
        }
        using var cloud = new SKPath();
        for (var i = 0; i < 5; i++) cloud.AddCircle(0.35f + i * (w - 0.7f) / 4, y + 0.12f, 0.2f + (i % 2) * 0.06f);
        cloud.AddRoundRect(new SKRect(0.15f, y, w - 0.15f, y + 0.32f), 0.15f, 0.15f);
        using var simple = cloud.Simplify() ?? new SKPath(cloud);
        Pen.DropShadow(c, simple);
        Pen.Shape(c, simple, White);
        using (var bubbles = new SKPath())
        {
            bubbles.AddCircle(w - 0.2f, 0.35f, 0.1f);
            bubbles.AddCircle(w - 0.4f, 0.15f, 0.06f);
            bubbles.AddCircle(0.2f, 0.3f, 0.08f);
            Pen.Curve(c, bubbles, 0.03f, Sky);
        }
    }
}
