using SkiaSharp;
using CozyHouse.Game.Content.Art.Rooms;
using static CozyHouse.Game.Content.Art.ArtStyle;

namespace CozyHouse.Game.Content.Art.Furniture;

/// <summary>
/// The Toy Room's rug, drawn flat and laid on the floor: a plain oval, a town of roads, a
/// rainbow and a teddy-bear face. The middle of each carries its character, since the bar's
/// buttons show a round close-up of it.
/// </summary>
internal static class PlayMat
{
    /// <summary>Flat depth of the rug before it is laid down.</summary>
    const float Depth = 3.2f;

    static void Laid(SKCanvas c, float w, float h, Action<float, float> flat)
    {
        Ink.Laid(c, new SKRect(0, 0, w, Depth), new SKPoint(w * 0.08f, 0.04f), new SKPoint(w * 0.92f, 0.04f), new SKPoint(w - 0.02f, h - 0.06f), new SKPoint(0.02f, h - 0.06f),
            () => flat(w, Depth));
    }

    public static void Plain(SKCanvas c, float w, float h) => Laid(c, w, h, (fw, fd) =>
    {
        using var rug = Ink.Oval(fw / 2, fd / 2, fw / 2 - 0.1f, fd / 2 - 0.1f);
        Ink.Shape(c, rug, Ink.Hex(0xDCCDB8), 0.06f);
        using var ring = Ink.Oval(fw / 2, fd / 2, fw / 2 - 0.45f, fd / 2 - 0.4f);
        Ink.Edge(c, ring, 0.04f, Ink.Hex(0xC4B29C));
    });

    /// <summary>A green play town: a loop of road with dashes, a zebra crossing and little houses and trees.</summary>
    public static void Town(SKCanvas c, float w, float h) => Laid(c, w, h, (fw, fd) =>
    {
        using var rug = Ink.RRect(0.1f, 0.1f, fw - 0.2f, fd - 0.2f, 0.3f);
        Ink.Shape(c, rug, Ink.Hex(0x8ED470), 0.06f);
        using var road = Ink.RRect(0.6f, 0.55f, fw - 1.2f, fd - 1.1f, 0.9f);
        Ink.Edge(c, road, 0.55f, Ink.Hex(0x6B6E7E));
        using (var dashes = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.06f, Color = White, PathEffect = SKPathEffect.CreateDash([0.25f, 0.2f], 0) })
            c.DrawPath(road, dashes);
        // A crossing through the middle, where the button's close-up looks.
        using (var cross = Ink.Rect(fw / 2 - 0.5f, 0.28f, 1.0f, fd - 0.56f)) Ink.Flat(c, cross, Ink.Hex(0x6B6E7E));
        for (var y = 0.4f; y < fd - 0.4f; y += 0.3f)
            using (var zebra = Ink.Rect(fw / 2 - 0.4f, y, 0.8f, 0.15f)) Ink.Flat(c, zebra, White);
        SKColor[] roofs = [Coral, Sky, Sun];
        for (var i = 0; i < 3; i++)
        {
            var x = 1.6f + i * 1.1f;
            using var house = Ink.Rect(x, fd / 2 - 0.1f, 0.6f, 0.5f);
            Ink.Shape(c, house, White, Ink.Thin);
            using var roof = Ink.Poly(x - 0.1f, fd / 2 - 0.1f, x + 0.3f, fd / 2 - 0.5f, x + 0.7f, fd / 2 - 0.1f);
            Ink.Shape(c, roof, roofs[i], Ink.Thin);
        }
        foreach (var x in new[] { fw - 1.4f, fw - 2.3f, fw - 3.1f })
        {
            using var tree = Ink.Circle(x, fd / 2, 0.3f);
            Ink.Shape(c, tree, Ink.Hex(0x3FA34D), Ink.Thin);
        }
    });

    /// <summary>A round rug of rainbow rings with a sun in the middle.</summary>
    public static void Rainbow(SKCanvas c, float w, float h) => Laid(c, w, h, (fw, fd) =>
    {
        SKColor[] rings = [Ink.Hex(0xE8453C), Honey, Sun, Leaf, Sky, Lilac];
        for (var i = 0; i < rings.Length; i++)
        {
            var t = i / (float)rings.Length;
            using var ring = Ink.Oval(fw / 2, fd / 2, (fw / 2 - 0.1f) * (1 - t * 0.85f), (fd / 2 - 0.1f) * (1 - t * 0.85f));
            Ink.Shape(c, ring, rings[i], i == 0 ? 0.06f : Ink.Thin);
        }
        using var sun = Ink.Star(fw / 2, fd / 2, 0.38f, 8, 0.7f);
        Ink.Shape(c, sun, White, Ink.Thin);
    });

    /// <summary>A brown teddy-bear face with round ears.</summary>
    public static void Bear(SKCanvas c, float w, float h) => Laid(c, w, h, (fw, fd) =>
    {
        var fur = Ink.Hex(0xB9804F);
        foreach (var x in new[] { fw / 2 - 1.9f, fw / 2 + 1.9f })
        {
            using var ear = Ink.Circle(x, 0.75f, 0.6f);
            Ink.Shape(c, ear, fur, 0.06f);
            using var inner = Ink.Circle(x, 0.75f, 0.32f);
            Ink.Flat(c, inner, Ink.Hex(0xF3C7A6));
        }
        using var face = Ink.Oval(fw / 2, fd / 2 + 0.15f, fw / 2 - 0.6f, fd / 2 - 0.2f);
        Ink.Shape(c, face, fur, 0.06f);
        foreach (var x in new[] { fw / 2 - 0.75f, fw / 2 + 0.75f })
            using (var eye = Ink.Circle(x, fd / 2 - 0.2f, 0.17f)) Ink.Flat(c, eye, Ink.Outline);
        using var muzzle = Ink.Oval(fw / 2, fd / 2 + 0.45f, 0.75f, 0.5f);
        Ink.Shape(c, muzzle, Ink.Hex(0xF3D2B3), Ink.Thin);
        using var nose = Ink.Oval(fw / 2, fd / 2 + 0.25f, 0.25f, 0.16f);
        Ink.Flat(c, nose, Ink.Outline);
        using var smile = new SKPath();
        smile.MoveTo(fw / 2 - 0.3f, fd / 2 + 0.55f);
        smile.QuadTo(fw / 2, fd / 2 + 0.8f, fw / 2 + 0.3f, fd / 2 + 0.55f);
        Ink.Curve(c, smile, 0.06f, Ink.Outline);
        foreach (var x in new[] { fw / 2 - 1.4f, fw / 2 + 1.4f })
            using (var cheek = Ink.Circle(x, fd / 2 + 0.35f, 0.22f)) Ink.Flat(c, cheek, Rose.WithAlpha(170));
    });
}
