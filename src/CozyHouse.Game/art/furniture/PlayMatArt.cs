using SkiaSharp;
using CozyHouse.Game.Art.Looks;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>
/// The Toy Room's rug, drawn flat and laid on the floor: a plain oval, a town of roads, a
/// rainbow and a teddy-bear face. The middle of each carries its character, since the bar's
/// buttons show a round close-up of it.
/// </summary>
internal static class PlayMatArt
{
    /// <summary>Flat depth of the rug before it is laid down.</summary>
    const float Depth = 3.2f;

    static void Laid(SKCanvas c, float w, float h, Action<float, float> flat)
    {
        Pen.Laid(c, new SKRect(0, 0, w, Depth), new SKPoint(w * 0.08f, 0.04f), new SKPoint(w * 0.92f, 0.04f), new SKPoint(w - 0.02f, h - 0.06f),
            new SKPoint(0.02f, h - 0.06f),
            () => flat(w, Depth));
    }

    public static void Plain(SKCanvas c, float w, float h) => Laid(c, w, h, (fw, fd) =>
    {
        using var rug = Pen.Oval(fw / 2, fd / 2, fw / 2 - 0.1f, fd / 2 - 0.1f);
        Pen.Shape(c, rug, Pen.Hex(0xDCCDB8), 0.06f);
        using var ring = Pen.Oval(fw / 2, fd / 2, fw / 2 - 0.45f, fd / 2 - 0.4f);
        Pen.Edge(c, ring, 0.04f, Pen.Hex(0xC4B29C));
    });

    /// <summary>A green play town: a loop of road with dashes, a zebra crossing and little houses and trees.</summary>
    public static void Town(SKCanvas c, float w, float h) => Laid(c, w, h, (fw, fd) =>
    {
        using var rug = Pen.RRect(0.1f, 0.1f, fw - 0.2f, fd - 0.2f, 0.3f);
        Pen.Shape(c, rug, Pen.Hex(0x8ED470), 0.06f);
        using var road = Pen.RRect(0.6f, 0.55f, fw - 1.2f, fd - 1.1f, 0.9f);
        Pen.Edge(c, road, 0.55f, Pen.Hex(0x6B6E7E));
        using (var dashes = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 0.06f,
            Color = White,
            PathEffect = SKPathEffect.CreateDash([0.25f, 0.2f], 0)
        })
            c.DrawPath(road, dashes);
        // A crossing through the middle, where the button's close-up looks.
        using (var cross = Pen.Rect(fw / 2 - 0.5f, 0.28f, 1.0f, fd - 0.56f)) Pen.Flat(c, cross, Pen.Hex(0x6B6E7E));
        for (var y = 0.4f; y < fd - 0.4f; y += 0.3f)
            using (var zebra = Pen.Rect(fw / 2 - 0.4f, y, 0.8f, 0.15f)) Pen.Flat(c, zebra, White);
        SKColor[] roofs = [Coral, Sky, Sun];
        for (var i = 0; i < 3; i++)
        {
            var x = 1.6f + i * 1.1f;
            using var house = Pen.Rect(x, fd / 2 - 0.1f, 0.6f, 0.5f);
            Pen.Shape(c, house, White, Pen.Thin);
            using var roof = Pen.Poly(x - 0.1f, fd / 2 - 0.1f, x + 0.3f, fd / 2 - 0.5f, x + 0.7f, fd / 2 - 0.1f);
            Pen.Shape(c, roof, roofs[i], Pen.Thin);
        }
        foreach (var x in new[] { fw - 1.4f, fw - 2.3f, fw - 3.1f })
        {
            using var tree = Pen.Circle(x, fd / 2, 0.3f);
            Pen.Shape(c, tree, Pen.Hex(0x3FA34D), Pen.Thin);
        }
    });

    /// <summary>A round rug of rainbow rings with a sun in the middle.</summary>
    public static void Rainbow(SKCanvas c, float w, float h) => Laid(c, w, h, (fw, fd) =>
    {
        SKColor[] rings = [Pen.Hex(0xE8453C), Honey, Sun, Leaf, Sky, Lilac];
        for (var i = 0; i < rings.Length; i++)
        {
            var t = i / (float)rings.Length;
            using var ring = Pen.Oval(fw / 2, fd / 2, (fw / 2 - 0.1f) * (1 - t * 0.85f), (fd / 2 - 0.1f) * (1 - t * 0.85f));
            Pen.Shape(c, ring, rings[i], i == 0 ? 0.06f : Pen.Thin);
        }
        using var sun = Pen.Star(fw / 2, fd / 2, 0.38f, 8, 0.7f);
        Pen.Shape(c, sun, White, Pen.Thin);
    });

    /// <summary>A brown teddy-bear face with round ears.</summary>
    public static void Bear(SKCanvas c, float w, float h) => Laid(c, w, h, (fw, fd) =>
    {
        var fur = Pen.Hex(0xB9804F);
        foreach (var x in new[] { fw / 2 - 1.9f, fw / 2 + 1.9f })
        {
            using var ear = Pen.Circle(x, 0.75f, 0.6f);
            Pen.Shape(c, ear, fur, 0.06f);
            using var inner = Pen.Circle(x, 0.75f, 0.32f);
            Pen.Flat(c, inner, Pen.Hex(0xF3C7A6));
        }
        using var face = Pen.Oval(fw / 2, fd / 2 + 0.15f, fw / 2 - 0.6f, fd / 2 - 0.2f);
        Pen.Shape(c, face, fur, 0.06f);
        foreach (var x in new[] { fw / 2 - 0.75f, fw / 2 + 0.75f })
            using (var eye = Pen.Circle(x, fd / 2 - 0.2f, 0.17f)) Pen.Flat(c, eye, Pen.Outline);
        using var muzzle = Pen.Oval(fw / 2, fd / 2 + 0.45f, 0.75f, 0.5f);
        Pen.Shape(c, muzzle, Pen.Hex(0xF3D2B3), Pen.Thin);
        using var nose = Pen.Oval(fw / 2, fd / 2 + 0.25f, 0.25f, 0.16f);
        Pen.Flat(c, nose, Pen.Outline);
        using var smile = new SKPath();
        smile.MoveTo(fw / 2 - 0.3f, fd / 2 + 0.55f);
        smile.QuadTo(fw / 2, fd / 2 + 0.8f, fw / 2 + 0.3f, fd / 2 + 0.55f);
        Pen.Curve(c, smile, 0.06f, Pen.Outline);
        foreach (var x in new[] { fw / 2 - 1.4f, fw / 2 + 1.4f })
            using (var cheek = Pen.Circle(x, fd / 2 + 0.35f, 0.22f)) Pen.Flat(c, cheek, Rose.WithAlpha(170));
    });
}
