using SkiaSharp;
using CozyHouse.Game.Content.Art.Rooms;
using static CozyHouse.Game.Content.Art.ArtStyle;

namespace CozyHouse.Game.Content.Art.Furniture;

/// <summary>The Washroom's towel on the wall: plain on a rail, rainbow-striped, a bunny with a hood, and polka dots on a ring.</summary>
internal static class BathTowel
{
    static void Rail(SKCanvas c, float w, float y, SKColor metal)
    {
        foreach (var x in new[] { 0.1f, w - 0.1f })
            using (var bracket = Ink.Circle(x, y, 0.08f)) Ink.Shape(c, bracket, metal, Ink.Thin);
        Ink.Handle(c, 0.1f, y, w - 0.1f, y, 0.07f, metal);
    }

    /// <summary>A towel hanging over a rail: the fold at the top, the hem at the bottom.</summary>
    static SKPath Hanging(float w, float h, float top)
    {
        var p = new SKPath();
        p.MoveTo(0.2f, top);
        p.LineTo(w - 0.2f, top);
        p.LineTo(w - 0.15f, h - 0.1f);
        p.QuadTo(w / 2, h + 0.02f, 0.15f, h - 0.1f);
        p.Close();
        return p;
    }

    public static void Plain(SKCanvas c, float w, float h)
    {
        var cloth = Ink.Hex(0xE4E1DC);
        using var towel = Hanging(w, h, 0.2f);
        Ink.DropShadow(c, towel);
        Ink.Shape(c, towel, cloth);
        Ink.Seg(c, 0.18f, h * 0.8f, w - 0.18f, h * 0.8f, Ink.Thin, Darken(cloth, 0.12f));
        Rail(c, w, 0.2f, Steel);
    }

    public static void Stripes(SKCanvas c, float w, float h)
    {
        using var towel = Hanging(w, h, 0.2f);
        Ink.DropShadow(c, towel);
        Ink.Shape(c, towel, White, 0);
        SKColor[] bands = [Coral, Honey, Sun, Leaf, Sky, Lilac];
        Ink.Inside(c, towel, () =>
        {
            var step = (h - 0.2f) / bands.Length;
            for (var i = 0; i < bands.Length; i++)
                using (var band = Ink.Rect(0, 0.2f + i * step, w, step * 0.7f)) Ink.Flat(c, band, bands[i]);
        });
        Ink.Edge(c, towel);
        for (var x = 0.22f; x < w - 0.15f; x += 0.1f) Ink.Seg(c, x, h - 0.08f, x, h + 0.0f, 0.03f, Coral);
        Rail(c, w, 0.2f, Honey);
    }

    /// <summary>A pink hooded towel on a hook: the hood has a bunny face and long ears.</summary>
    public static void Bunny(SKCanvas c, float w, float h)
    {
        var pink = Ink.Hex(0xF7A1C4);
        using (var hook = Ink.Circle(w / 2, 0.12f, 0.08f)) Ink.Shape(c, hook, Steel, Ink.Thin);
        using var towel = Hanging(w, h, h * 0.42f);
        Ink.DropShadow(c, towel);
        Ink.Shape(c, towel, pink);
        foreach (var x in new[] { w / 2 - 0.22f, w / 2 + 0.22f })
        {
            using var ear = Ink.Oval(x, h * 0.2f, 0.12f, 0.3f);
            Ink.Shape(c, ear, pink, Ink.Thin);
            using var inner = Ink.Oval(x, h * 0.21f, 0.05f, 0.2f);
            Ink.Flat(c, inner, White);
        }
        using (var hood = Ink.Circle(w / 2, h * 0.42f, 0.42f)) Ink.Shape(c, hood, pink);
        foreach (var x in new[] { w / 2 - 0.14f, w / 2 + 0.14f })
            using (var eye = Ink.Circle(x, h * 0.4f, 0.045f)) Ink.Flat(c, eye, Ink.Outline);
        using (var nose = Ink.Heart(w / 2, h * 0.46f, 0.09f)) Ink.Flat(c, nose, Coral);
        for (var y = h * 0.62f; y < h - 0.2f; y += 0.28f) Ink.Seg(c, 0.25f, y, w - 0.25f, y, Ink.Thin, Darken(pink, 0.1f));
    }

    /// <summary>A blue towel with white polka dots, pulled through a round ring.</summary>
    public static void Dotty(SKCanvas c, float w, float h)
    {
        var blue = Ink.Hex(0x5C9BE6);
        using (var mount = Ink.RRect(w / 2 - 0.08f, 0.02f, 0.16f, 0.22f, 0.05f)) Ink.Shape(c, mount, Honey, Ink.Thin);
        using var towel = new SKPath();
        towel.MoveTo(w / 2 - 0.15f, 0.5f);
        towel.QuadTo(0.1f, h * 0.4f, 0.12f, h - 0.1f);
        towel.QuadTo(w / 2, h + 0.02f, w - 0.12f, h - 0.1f);
        towel.QuadTo(w - 0.1f, h * 0.4f, w / 2 + 0.15f, 0.5f);
        towel.Close();
        Ink.DropShadow(c, towel);
        Ink.Shape(c, towel, blue);
        Ink.Inside(c, towel, () => Ink.Dots(c, towel.Bounds, 0.25f, 0.06f, White));
        Ink.Edge(c, towel);
        using var ring = Ink.Circle(w / 2, 0.4f, 0.22f);
        Ink.Edge(c, ring, 0.12f);
        Ink.Edge(c, ring, 0.07f, Honey);
    }
}
