using SkiaSharp;
using CozyHouse.Game.Art.Looks;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>
/// The Washroom's bath mat, drawn flat and laid on the floor: plain grey, a duck, fish in waves
/// and footprints on green. Each keeps its picture in the middle, where the button's close-up looks.
/// </summary>
internal static class BathMatArt
{
    const float Depth = 2.2f;

    static void Laid(SKCanvas c, float w, float h, Action<float, float> flat) =>
        Pen.Laid(c, new SKRect(0, 0, w, Depth), new SKPoint(w * 0.06f, 0.04f), new SKPoint(w * 0.94f, 0.04f), new SKPoint(w - 0.02f, h - 0.05f),
            new SKPoint(0.02f, h - 0.05f),
            () => flat(w, Depth));

    static SKPath Outline(float fw, float fd) => Pen.RRect(0.08f, 0.08f, fw - 0.16f, fd - 0.16f, 0.45f);

    public static void Plain(SKCanvas c, float w, float h) => Laid(c, w, h, (fw, fd) =>
    {
        using var mat = Outline(fw, fd);
        Pen.Shape(c, mat, Pen.Hex(0xCBCED4), 0.06f);
        using var seam = Pen.RRect(0.3f, 0.3f, fw - 0.6f, fd - 0.6f, 0.3f);
        Pen.Edge(c, seam, 0.035f, Pen.Hex(0xB2B6BE));
    });

    /// <summary>A sunny mat with a big rubber duck in the middle.</summary>
    public static void Duck(SKCanvas c, float w, float h) => Laid(c, w, h, (fw, fd) =>
    {
        using var mat = Outline(fw, fd);
        Pen.Shape(c, mat, Pen.Hex(0x9FDCF5), 0.06f);
        Pen.Inside(c, mat, () => Pen.Dots(c, mat.Bounds, 0.35f, 0.07f, White.WithAlpha(200)));
        var cx = fw / 2;
        var cy = fd / 2 + 0.1f;
        using (var body = Pen.Oval(cx + 0.1f, cy + 0.2f, 0.6f, 0.38f)) Pen.Shape(c, body, Sun);
        using (var head = Pen.Circle(cx - 0.25f, cy - 0.35f, 0.34f)) Pen.Shape(c, head, Sun);
        using (var beak = Pen.Poly(cx - 0.55f, cy - 0.38f, cx - 0.9f, cy - 0.25f, cx - 0.55f, cy - 0.18f)) Pen.Shape(c, beak, Honey, Pen.Thin);
        using var eye = Pen.Circle(cx - 0.3f, cy - 0.45f, 0.06f);
        Pen.Flat(c, eye, Pen.Outline);
    });

    /// <summary>Blue waves with white fish swimming through the middle.</summary>
    public static void Fish(SKCanvas c, float w, float h) => Laid(c, w, h, (fw, fd) =>
    {
        using var mat = Outline(fw, fd);
        Pen.Shape(c, mat, Pen.Hex(0x3E8FD8), 0.06f);
        Pen.Inside(c, mat, () =>
        {
            using var waves = new SKPath();
            for (var y = 0.35f; y < fd; y += 0.5f)
            {
                waves.MoveTo(-0.2f, y);
                for (var x = -0.2f; x < fw; x += 0.5f) waves.QuadTo(x + 0.25f, y - 0.15f, x + 0.5f, y);
            }
            Pen.Curve(c, waves, 0.05f, Pen.Hex(0x7FC4F0));
        });
        foreach (var (x, y, s) in new[] { (fw / 2, fd / 2, 0.45f), (fw / 2 - 1.1f, fd / 2 - 0.3f, 0.28f), (fw / 2 + 1.1f, fd / 2 + 0.3f, 0.28f) })
        {
            using var fish = Pen.Oval(x, y, s, s * 0.6f);
            using var tail = Pen.Poly(x + s * 0.8f, y, x + s * 1.4f, y - s * 0.5f, x + s * 1.4f, y + s * 0.5f);
            fish.AddPath(tail);
            Pen.Shape(c, fish, White, Pen.Thin);
            using var eye = Pen.Circle(x - s * 0.45f, y - s * 0.1f, s * 0.12f);
            Pen.Flat(c, eye, Pen.Outline);
        }
    });

    /// <summary>A green mat with two white footprints side by side.</summary>
    public static void Feet(SKCanvas c, float w, float h) => Laid(c, w, h, (fw, fd) =>
    {
        using var mat = Outline(fw, fd);
        Pen.Shape(c, mat, Pen.Hex(0x6CCB5F), 0.06f);
        Pen.Inside(c, mat, () => Pen.Stripes(c, mat.Bounds, 0.3f, 0.15f, Pen.Hex(0x7FD672)));
        Pen.Edge(c, mat, 0.06f);
        foreach (var side in new[] { -1, 1 })
        {
            var x = fw / 2 + side * 0.35f;
            using var sole = Pen.Oval(x, fd / 2 + 0.15f, 0.24f, 0.5f);
            Pen.Flat(c, sole, White);
            for (var t = 0; t < 5; t++)
            {
                var tx = x - side * 0.18f + side * t * 0.1f;
                using var toe = Pen.Circle(tx, fd / 2 - 0.45f + MathF.Abs(t - 1) * 0.03f, 0.07f - t * 0.007f);
                Pen.Flat(c, toe, White);
            }
        }
    });
}
