using CozyHouse.Game.Art.Looks;
using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>
/// The Backyard's wooden garden fence and what a tap reveals on it: climbing roses with a
/// butterfly, or a cat and a birdhouse. Each reveal repeats the fence, so it reads on its own.
/// </summary>
internal static class BackyardFenceArt
{
    static readonly SKColor Wood = Pen.Hex(0xE8D2B0);
    const float PicketTop = 0.34f;

    public static ItemPaint Plain => (c, w, h) => Fence(c, w, h);

    public static ItemPaint Roses => (c, w, h) =>
    {
        Fence(c, w, h);
        // A climbing rose along the top rail and down the posts.
        using var vine = new SKPath();
        vine.MoveTo(0.05f, h * 0.95f);
        vine.CubicTo(0.3f, h * 0.6f, 0.1f, h * 0.4f, w * 0.3f, h * 0.36f);
        vine.CubicTo(w * 0.5f, h * 0.3f, w * 0.6f, h * 0.45f, w * 0.8f, h * 0.34f);
        vine.CubicTo(w * 0.95f, h * 0.28f, w * 0.9f, h * 0.6f, w - 0.05f, h * 0.8f);
        Pen.Curve(c, vine, 0.1f, Pen.Outline);
        Pen.Curve(c, vine, 0.06f, GardenFlowersArt.Stalk);
        SKPoint[] at = [new(0.2f, h * 0.7f), new(w * 0.18f, h * 0.38f), new(w * 0.4f, h * 0.31f), new(w * 0.62f, h * 0.4f), new(w * 0.82f, h * 0.3f),
            new(w * 0.92f, h * 0.56f), new(0.3f, h * 0.52f)];
        for (var i = 0; i < at.Length; i++)
        {
            GardenFlowersArt.Leaf(c, at[i].X - 0.1f, at[i].Y + 0.06f, 0.24f, -60 + 40 * (i % 3), Leaf);
            GardenFlowersArt.Head(c, Bloom.Rose, at[i].X, at[i].Y, 0.17f, i % 3 == 0 ? Pen.Hex(0xF06292) : i % 3 == 1 ? Pen.Hex(0xFF8FB1) : Pen.Hex(0xE53950));
        }
        Butterfly(c, w * 0.6f, h * 0.14f, 0.22f, Lilac);
        Butterfly(c, w * 0.22f, h * 0.12f, 0.16f, Sun);
    };

    public static ItemPaint CatAndBirdhouse => (c, w, h) =>
    {
        Fence(c, w, h);
        // A birdhouse on the right-hand post, with its little bird.
        var bx = w * 0.78f;
        var by = h * 0.2f;
        using (var pole = Pen.RRect(bx - 0.04f, by + 0.2f, 0.08f, h * 0.18f, 0.02f)) Pen.Shape(c, pole, DarkWood, Pen.Thin);
        using (var house = Pen.Poly(bx - 0.24f, by + 0.32f, bx - 0.24f, by, bx, by - 0.22f, bx + 0.24f, by, bx + 0.24f, by + 0.32f)) Pen.Shape(c, house, Sky);
        using (var roof = Pen.Poly(bx - 0.32f, by + 0.04f, bx, by - 0.3f, bx + 0.32f, by + 0.04f, bx + 0.26f, by + 0.08f, bx, by - 0.2f, bx - 0.26f,
            by + 0.08f)) Pen.Shape(c, roof, Coral, Pen.Thin);
        using (var hole = Pen.Circle(bx, by + 0.12f, 0.07f)) Pen.Flat(c, hole, Pen.Outline);
        Bird(c, bx + 0.05f, by - 0.3f, 0.12f, Pen.Hex(0xFFB347));
        // A ginger cat sitting on the top rail, tail hanging down.
        var cx = w * 0.34f;
        var cy = h * PicketTop + 0.02f;
        using (var tail = new SKPath())
        {
            tail.MoveTo(cx + 0.2f, cy - 0.05f);
            tail.CubicTo(cx + 0.45f, cy + 0.1f, cx + 0.3f, cy + 0.5f, cx + 0.45f, cy + 0.7f);
            Pen.Curve(c, tail, 0.14f, Pen.Outline);
            Pen.Curve(c, tail, 0.09f, Honey);
        }
        using (var body = Pen.Oval(cx, cy - 0.22f, 0.26f, 0.3f)) Pen.Shape(c, body, Honey);
        using (var belly = Pen.Oval(cx, cy - 0.16f, 0.13f, 0.18f)) Pen.Shape(c, belly, Cream, Pen.Thin);
        var hy = cy - 0.62f;
        using (var ears = Pen.Poly(cx - 0.2f, hy - 0.05f, cx - 0.16f, hy - 0.3f, cx - 0.03f, hy - 0.12f, cx + 0.03f, hy - 0.12f, cx + 0.16f,
            hy - 0.3f, cx + 0.2f, hy - 0.05f)) Pen.Shape(c, ears, Honey, Pen.Thin);
        using (var head = Pen.Oval(cx, hy, 0.22f, 0.18f)) Pen.Shape(c, head, Honey);
        foreach (var ex in new[] { cx - 0.08f, cx + 0.08f })
        {
            using var eye = new SKPath();
            eye.AddArc(new SKRect(ex - 0.04f, hy - 0.05f, ex + 0.04f, hy + 0.02f), 180, 180);
            Pen.Curve(c, eye, Pen.Thin, Pen.Outline);
        }
        using (var nose = Pen.Heart(cx, hy + 0.04f, 0.035f)) Pen.Flat(c, nose, Rose);
        foreach (var s in new[] { -1, 1 })
        {
            Pen.Seg(c, cx + s * 0.06f, hy + 0.06f, cx + s * 0.22f, hy + 0.03f, Pen.Thin * 0.6f);
            Pen.Seg(c, cx + s * 0.06f, hy + 0.08f, cx + s * 0.21f, hy + 0.11f, Pen.Thin * 0.6f);
        }
        for (var k = 0; k < 3; k++) Pen.Seg(c, cx - 0.06f + k * 0.06f, hy - 0.15f, cx - 0.06f + k * 0.06f, hy - 0.09f, Pen.Thin * 0.8f, Darken(Honey, 0.25f));
    };

    static void Fence(SKCanvas c, float w, float h)
    {
        var floor = h - 0.03f;
        var top = h * PicketTop;
        foreach (var ry in new[] { top + (floor - top) * 0.25f, top + (floor - top) * 0.72f })
            using (var rail = Pen.RRect(-0.05f, ry, w + 0.1f, 0.16f, 0.03f)) Pen.Shape(c, rail, Darken(Wood, 0.12f), Pen.Thin);
        var n = 6;
        var pw = w / n;
        for (var i = 0; i < n; i++)
        {
            var x = i * pw + pw * 0.12f;
            var ww = pw * 0.76f;
            using var picket = Pen.Poly(x, floor, x, top + 0.15f, x + ww / 2, top - 0.05f, x + ww, top + 0.15f, x + ww, floor);
            Pen.Shape(c, picket, i % 2 == 0 ? Wood : Darken(Wood, 0.04f));
            Pen.Seg(c, x + ww * 0.3f, top + 0.3f, x + ww * 0.3f, floor - 0.2f, Pen.Thin * 0.7f, Darken(Wood, 0.12f));
        }
        // A few tufts of grass at its foot.
        for (var x = 0.1f; x < w; x += 0.35f)
            using (var tuft = Pen.Poly(x - 0.1f, floor, x - 0.05f, floor - 0.2f, x, floor - 0.05f, x + 0.05f, floor - 0.24f, x + 0.1f,
                floor)) Pen.Shape(c, tuft, Leaf, Pen.Thin * 0.7f);
    }

    internal static void Butterfly(SKCanvas c, float x, float y, float s, SKColor color)
    {
        foreach (var side in new[] { -1, 1 })
        {
            using var upper = Pen.Oval(x + side * s * 0.45f, y - s * 0.2f, s * 0.45f, s * 0.38f);
            Pen.Shape(c, upper, color, Pen.Thin * 0.8f);
            using var lower = Pen.Oval(x + side * s * 0.35f, y + s * 0.3f, s * 0.3f, s * 0.26f);
            Pen.Shape(c, lower, Lighten(color, 0.2f), Pen.Thin * 0.8f);
            using var spot = Pen.Circle(x + side * s * 0.5f, y - s * 0.22f, s * 0.12f);
            Pen.Flat(c, spot, White);
        }
        using var body = Pen.Oval(x, y, s * 0.08f, s * 0.45f);
        Pen.Flat(c, body, Pen.Outline);
        Pen.Seg(c, x, y - s * 0.4f, x - s * 0.2f, y - s * 0.7f, Pen.Thin * 0.6f);
        Pen.Seg(c, x, y - s * 0.4f, x + s * 0.2f, y - s * 0.7f, Pen.Thin * 0.6f);
    }

    internal static void Bird(SKCanvas c, float x, float y, float s, SKColor color)
    {
        using var body = Pen.Oval(x, y, s * 1.1f, s * 0.8f);
        Pen.Shape(c, body, color, Pen.Thin);
        using var wing = Pen.Oval(x - s * 0.2f, y + s * 0.05f, s * 0.55f, s * 0.35f);
        Pen.Shape(c, wing, Darken(color, 0.12f), Pen.Thin * 0.7f);
        using var beak = Pen.Poly(x + s * 0.95f, y - s * 0.2f, x + s * 1.45f, y, x + s * 0.95f, y + s * 0.15f);
        Pen.Shape(c, beak, Honey, Pen.Thin * 0.6f);
        using var eye = Pen.Circle(x + s * 0.55f, y - s * 0.25f, s * 0.12f);
        Pen.Flat(c, eye, Pen.Outline);
    }
}
