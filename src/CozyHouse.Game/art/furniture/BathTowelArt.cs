using SkiaSharp;
using CozyHouse.Game.Art.Looks;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>The Washroom's towel on the wall: plain on a rail, rainbow-striped, a bunny with a hood, and polka dots on a ring.</summary>
internal static class BathTowelArt
{
    static void Rail(SKCanvas c, float w, float y, SKColor metal)
    {
        foreach (var x in new[] { 0.1f, w - 0.1f })
            using (var bracket = Pen.Circle(x, y, 0.08f)) Pen.Shape(c, bracket, metal, Pen.Thin);
        Pen.Handle(c, 0.1f, y, w - 0.1f, y, 0.07f, metal);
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
        var cloth = Pen.Hex(0xE4E1DC);
        using var towel = Hanging(w, h, 0.2f);
        Pen.DropShadow(c, towel);
        Pen.Shape(c, towel, cloth);
        Pen.Seg(c, 0.18f, h * 0.8f, w - 0.18f, h * 0.8f, Pen.Thin, Darken(cloth, 0.12f));
        Rail(c, w, 0.2f, Steel);
    }

    public static void Stripes(SKCanvas c, float w, float h)
    {
        using var towel = Hanging(w, h, 0.2f);
        Pen.DropShadow(c, towel);
        Pen.Shape(c, towel, White, 0);
        SKColor[] bands = [Coral, Honey, Sun, Leaf, Sky, Lilac];
        Pen.Inside(c, towel, () =>
        {
            var step = (h - 0.2f) / bands.Length;
            for (var i = 0; i < bands.Length; i++)
                using (var band = Pen.Rect(0, 0.2f + i * step, w, step * 0.7f)) Pen.Flat(c, band, bands[i]);
        });
        Pen.Edge(c, towel);
        for (var x = 0.22f; x < w - 0.15f; x += 0.1f) Pen.Seg(c, x, h - 0.08f, x, h + 0.0f, 0.03f, Coral);
        Rail(c, w, 0.2f, Honey);
    }

    /// <summary>A pink hooded towel on a hook: the hood has a bunny face and long ears.</summary>
    public static void Bunny(SKCanvas c, float w, float h)
    {
        var pink = Pen.Hex(0xF7A1C4);
        using (var hook = Pen.Circle(w / 2, 0.12f, 0.08f)) Pen.Shape(c, hook, Steel, Pen.Thin);
        using var towel = Hanging(w, h, h * 0.42f);
        Pen.DropShadow(c, towel);
        Pen.Shape(c, towel, pink);
        foreach (var x in new[] { w / 2 - 0.22f, w / 2 + 0.22f })
        {
            using var ear = Pen.Oval(x, h * 0.2f, 0.12f, 0.3f);
            Pen.Shape(c, ear, pink, Pen.Thin);
            using var inner = Pen.Oval(x, h * 0.21f, 0.05f, 0.2f);
            Pen.Flat(c, inner, White);
        }
        using (var hood = Pen.Circle(w / 2, h * 0.42f, 0.42f)) Pen.Shape(c, hood, pink);
        foreach (var x in new[] { w / 2 - 0.14f, w / 2 + 0.14f })
            using (var eye = Pen.Circle(x, h * 0.4f, 0.045f)) Pen.Flat(c, eye, Pen.Outline);
        using (var nose = Pen.Heart(w / 2, h * 0.46f, 0.09f)) Pen.Flat(c, nose, Coral);
        for (var y = h * 0.62f; y < h - 0.2f; y += 0.28f) Pen.Seg(c, 0.25f, y, w - 0.25f, y, Pen.Thin, Darken(pink, 0.1f));
    }

    /// <summary>A blue towel with white polka dots, pulled through a round ring.</summary>
    public static void Dotty(SKCanvas c, float w, float h)
    {
        var blue = Pen.Hex(0x5C9BE6);
        using (var mount = Pen.RRect(w / 2 - 0.08f, 0.02f, 0.16f, 0.22f, 0.05f)) Pen.Shape(c, mount, Honey, Pen.Thin);
        using var towel = new SKPath();
        towel.MoveTo(w / 2 - 0.15f, 0.5f);
        towel.QuadTo(0.1f, h * 0.4f, 0.12f, h - 0.1f);
        towel.QuadTo(w / 2, h + 0.02f, w - 0.12f, h - 0.1f);
        towel.QuadTo(w - 0.1f, h * 0.4f, w / 2 + 0.15f, 0.5f);
        towel.Close();
        Pen.DropShadow(c, towel);
        Pen.Shape(c, towel, blue);
        Pen.Inside(c, towel, () => Pen.Dots(c, towel.Bounds, 0.25f, 0.06f, White));
        Pen.Edge(c, towel);
        using var ring = Pen.Circle(w / 2, 0.4f, 0.22f);
        Pen.Edge(c, ring, 0.12f);
        Pen.Edge(c, ring, 0.07f, Honey);
    }
}
