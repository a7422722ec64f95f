using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>Sinks set into the worktop, with their taps.</summary>
internal static class SinkArt
{
    // The worktop band lies at 0.53..0.73 of this box, its front edge 0.73..0.91.

    public static void Plain(SKCanvas c, float w, float h)
    {
        var steel = Pen.Hex(0xBCC3CA);
        Faucet(c, w / 2, 0.58f, 0.5f, steel, swan: false);
        using var rim = Pen.Poly(0.28f, 0.55f, w - 0.28f, 0.55f, w - 0.2f, 0.71f, 0.2f, 0.71f);
        Pen.Shape(c, rim, steel, Pen.Thin);
        using var basin = Pen.Poly(0.38f, 0.58f, w - 0.38f, 0.58f, w - 0.32f, 0.68f, 0.32f, 0.68f);
        Pen.Flat(c, basin, Darken(steel, 0.22f));
        Pen.Knob(c, w / 2 + 0.32f, 0.52f, 0.06f, steel);
    }

    public static void Bowl(SKCanvas c, float w, float h)
    {
        Faucet(c, w / 2 - 0.05f, 0.55f, 0.55f, Lighten(Steel, 0.15f), swan: true);
        // Water drop from the spout into the bowl.
        using (var drop = new SKPath())
        {
            var dx = w / 2 + 0.18f;
            drop.MoveTo(dx, 0.22f);
            drop.QuadTo(dx + 0.07f, 0.33f, dx, 0.36f);
            drop.QuadTo(dx - 0.07f, 0.33f, dx, 0.22f);
            Pen.Shape(c, drop, Sky, Pen.Thin * 0.7f);
        }
        Pen.FloorShadow(c, w / 2, 0.66f, 0.5f, 0.05f);
        using var bowl = new SKPath();
        bowl.MoveTo(w / 2 - 0.55f, 0.36f);
        bowl.LineTo(w / 2 + 0.55f, 0.36f);
        bowl.CubicTo(w / 2 + 0.55f, 0.6f, w / 2 + 0.3f, 0.68f, w / 2, 0.68f);
        bowl.CubicTo(w / 2 - 0.3f, 0.68f, w / 2 - 0.55f, 0.6f, w / 2 - 0.55f, 0.36f);
        bowl.Close();
        Pen.Shape(c, bowl, White, Pen.Line, 0.05f, 0.12f);
        using (var inside = Pen.Oval(w / 2, 0.36f, 0.55f, 0.07f)) Pen.Shape(c, inside, Pen.Hex(0xD6E8F2), Pen.Thin);
        Pen.Seg(c, w / 2 - 0.45f, 0.48f, w / 2 + 0.45f, 0.48f, 0.05f, Sky);
        // A pink soap pump.
        var sx = w - 0.22f;
        using (var bottle = Pen.RRect(sx - 0.11f, 0.34f, 0.22f, 0.32f, 0.07f)) Pen.Shape(c, bottle, Rose, Pen.Thin);
        Pen.Seg(c, sx, 0.34f, sx, 0.24f, 0.05f);
        Pen.Seg(c, sx, 0.24f, sx - 0.1f, 0.24f, 0.05f);
        using (var bub = Pen.Circle(sx - 0.05f, 0.48f, 0.04f)) Pen.Flat(c, bub, White);
    }

    public static void Farmhouse(SKCanvas c, float w, float h)
    {
        var brass = Pen.Hex(0xE8B552);
        Faucet(c, w / 2, 0.56f, 0.52f, brass, swan: true);
        foreach (var (dx, cap) in new[] { (-0.36f, Coral), (0.36f, Sky) })
        {
            Pen.Seg(c, w / 2 + dx, 0.55f, w / 2 + dx, 0.42f, 0.1f);
            Pen.Seg(c, w / 2 + dx, 0.55f, w / 2 + dx, 0.42f, 0.05f, brass);
            Pen.Handle(c, w / 2 + dx - 0.1f, 0.41f, w / 2 + dx + 0.1f, 0.41f, 0.04f, brass);
            Pen.Knob(c, w / 2 + dx, 0.41f, 0.05f, cap);
        }
        // Bubbles and a rubber duck in the basin.
        using (var bubbles = new SKPath())
        {
            foreach (var (bx, by, r) in new[] { (0.35f, 0.5f, 0.08f), (0.5f, 0.46f, 0.1f), (1.2f, 0.47f, 0.1f), (1.36f, 0.5f, 0.07f), (0.62f, 0.5f, 0.06f) })
                bubbles.AddCircle(bx * w / 1.7f, by, r);
            Pen.Shape(c, bubbles, White, Pen.Thin, 0.02f, 0.1f);
        }
        Duck(c, w / 2 + 0.5f, 0.52f, 0.16f);
        using var apron = Pen.RRect(0.14f, 0.52f, w - 0.28f, 0.46f, 0.06f, 0.06f, 0.16f, 0.16f);
        Pen.Shape(c, apron, Cream);
        using var panel = Pen.RRect(0.26f, 0.62f, w - 0.52f, 0.26f, 0.08f);
        Pen.Edge(c, panel, Pen.Thin, Darken(Cream, 0.15f));
        Pen.Gleam(c, 0.3f, 0.58f, w - 0.35f, 0.58f, 0.04f, 200);
    }

    private static void Duck(SKCanvas c, float x, float y, float s)
    {
        using (var body = Pen.Oval(x, y, s, s * 0.6f)) Pen.Shape(c, body, Sun, Pen.Thin);
        using (var head = Pen.Circle(x + s * 0.45f, y - s * 0.7f, s * 0.45f)) Pen.Shape(c, head, Sun, Pen.Thin);
        using (var beak = Pen.Poly(x + s * 0.85f, y - s * 0.75f, x + s * 1.25f, y - s * 0.62f, x + s * 0.85f, y - s * 0.5f)) Pen.Shape(c, beak,
            Honey, Pen.Thin * 0.7f);
        using (var eye = Pen.Circle(x + s * 0.6f, y - s * 0.8f, s * 0.08f)) Pen.Flat(c, eye, Pen.Outline);
    }

    private static void Faucet(SKCanvas c, float x, float baseY, float height, SKColor metal, bool swan)
    {
        var top = baseY - height;
        using var p = new SKPath();
        p.MoveTo(x, baseY);
        if (swan)
        {
            p.LineTo(x, top + 0.18f);
            p.CubicTo(x, top - 0.04f, x + 0.26f, top - 0.04f, x + 0.26f, top + 0.16f);
        }
        else
        {
            p.LineTo(x, top + 0.12f);
            p.QuadTo(x, top, x + 0.12f, top);
            p.LineTo(x + 0.3f, top);
            p.LineTo(x + 0.3f, top + 0.1f);
        }
        Pen.Curve(c, p, 0.13f, Pen.Outline);
        Pen.Curve(c, p, 0.07f, metal);
        using var foot = Pen.RRect(x - 0.1f, baseY - 0.06f, 0.2f, 0.08f, 0.03f);
        Pen.Shape(c, foot, metal, Pen.Thin);
    }
}
