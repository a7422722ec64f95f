using SkiaSharp;
using CozyHouse.Game.Art.Looks;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>The Toy Room's low children's table, seen from the front: plain, a toadstool, toy blocks and a tea party.</summary>
internal static class PlayTableArt
{
    static void Stand(SKCanvas c, float w, float h) => Pen.FloorShadow(c, w / 2, h - 0.08f, w * 0.46f, 0.09f);

    /// <summary>The table top seen slightly from above: a lit surface and its front edge.</summary>
    static void Top(SKCanvas c, float x0, float x1, float y, float depth, float edge, SKColor color)
    {
        using var surface = Pen.Poly(x0 + 0.15f, y, x1 - 0.15f, y, x1, y + depth, x0, y + depth);
        Pen.Shape(c, surface, Lighten(color, 0.12f), Pen.Line, 0.08f, 0.02f);
        using var front = Pen.RRect(x0, y + depth, x1 - x0, edge, 0.02f, 0.02f, 0.06f, 0.06f);
        Pen.Shape(c, front, color);
    }

    static void Leg(SKCanvas c, float x, float top, float bottom, float width, SKColor color)
    {
        using var leg = Pen.RRect(x - width / 2, top, width, bottom - top, 0.04f);
        Pen.Shape(c, leg, color, Pen.Thin);
    }

    public static void Plain(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var wood = Pen.Mute(Wood, 0.4f);
        foreach (var x in new[] { 0.45f, w - 0.45f }) Leg(c, x, h * 0.45f, h - 0.1f, 0.16f, Darken(wood, 0.05f));
        Top(c, 0.2f, w - 0.2f, h * 0.3f, 0.28f, 0.16f, wood);
    }

    /// <summary>A red toadstool with white spots on a fat white stalk, crayons and a drawing on top.</summary>
    public static void Toadstool(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        using (var stalk = Pen.Poly(w / 2 - 0.35f, h * 0.45f, w / 2 + 0.35f, h * 0.45f, w / 2 + 0.5f, h - 0.1f, w / 2 - 0.5f, h - 0.1f))
        {
            Pen.Shape(c, stalk, Cream);
            foreach (var x in new[] { w / 2 - 0.15f, w / 2 + 0.18f }) using (var dot = Pen.Circle(x, h * 0.72f, 0.05f)) Pen.Flat(c, dot, Pen.Outline);
        }
        using var cap = new SKPath();
        cap.MoveTo(0.1f, h * 0.48f);
        cap.CubicTo(0.2f, 0.05f, w - 0.2f, 0.05f, w - 0.1f, h * 0.48f);
        cap.QuadTo(w / 2, h * 0.56f, 0.1f, h * 0.48f);
        cap.Close();
        Pen.Shape(c, cap, Pen.Hex(0xE8453C));
        foreach (var (x, y, r) in new[] { (0.6f, 0.4f, 0.12f), (1.2f, 0.25f, 0.16f), (1.9f, 0.28f, 0.13f), (2.45f, 0.5f, 0.1f), (1.5f, 0.62f, 0.1f) })
            using (var spot = Pen.Oval(x * w / 3f, y * h / 1.9f + 0.1f, r * 1.2f, r * 0.8f)) Pen.Flat(c, spot, White);
        // Paper and crayons.
        using (var paper = Pen.Poly(w * 0.3f, h * 0.12f, w * 0.52f, h * 0.1f, w * 0.55f, h * 0.2f, w * 0.32f, h * 0.22f)) Pen.Shape(c, paper, White, Pen.Thin);
        SKColor[] crayons = [Sky, Sun, Leaf];
        for (var i = 0; i < 3; i++) Pen.Handle(c, w * 0.62f + i * 0.12f, h * 0.14f, w * 0.7f + i * 0.12f, h * 0.2f, 0.05f, crayons[i]);
    }

    /// <summary>A yellow top with studs on legs of stacked toy blocks.</summary>
    public static void Blocks(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        SKColor[] stack = [Sky, Coral, Leaf];
        foreach (var x in new[] { 0.55f, w - 0.55f })
            for (var i = 0; i < 3; i++)
            {
                var s = (h * 0.6f - 0.1f) / 3;
                using var block = Pen.RRect(x - 0.3f, h - 0.1f - (i + 1) * s, 0.6f, s, 0.05f);
                Pen.Shape(c, block, stack[(i + (x < 1 ? 0 : 1)) % 3], Pen.Thin);
                using var mark = i % 2 == 0 ? Pen.Star(x, h - 0.1f - (i + 0.5f) * s, s * 0.28f) : Pen.Circle(x, h - 0.1f - (i + 0.5f) * s, s * 0.22f);
                Pen.Flat(c, mark, White);
            }
        using (var top = Pen.RRect(0.1f, h * 0.2f, w - 0.2f, h * 0.2f, 0.06f)) Pen.Shape(c, top, Sun);
        for (var x = 0.35f; x < w - 0.2f; x += 0.4f)
            using (var stud = Pen.RRect(x - 0.11f, h * 0.2f - 0.12f, 0.22f, 0.14f, 0.04f)) Pen.Shape(c, stud, Sun, Pen.Thin);
    }

    /// <summary>A round table under a blue checked cloth, laid for a dolls' tea party.</summary>
    public static void TeaParty(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var blue = Pen.Hex(0x5C9BE6);
        Leg(c, w / 2, h * 0.5f, h - 0.1f, 0.2f, White);
        using (var foot = Pen.Oval(w / 2, h - 0.12f, 0.45f, 0.08f)) Pen.Shape(c, foot, White, Pen.Thin);
        using var cloth = new SKPath();
        cloth.MoveTo(0.15f, h * 0.35f);
        cloth.LineTo(w - 0.15f, h * 0.35f);
        cloth.LineTo(w - 0.05f, h * 0.68f);
        for (var i = 6; i > 0; i--)
            cloth.QuadTo(0.05f + (w - 0.1f) * (i - 0.5f) / 6, h * 0.76f, 0.05f + (w - 0.1f) * (i - 1) / 6, h * 0.68f);
        cloth.Close();
        Pen.Shape(c, cloth, White, 0);
        Pen.Inside(c, cloth, () =>
        {
            Pen.Stripes(c, cloth.Bounds, 0.3f, 0.15f, blue.WithAlpha(150));
            Pen.HStripes(c, cloth.Bounds, 0.3f, 0.15f, blue.WithAlpha(150));
        });
        Pen.Edge(c, cloth);
        using (var top = Pen.Oval(w / 2, h * 0.35f, w / 2 - 0.15f, 0.14f)) Pen.Shape(c, top, White, Pen.Thin);
        // A teapot and two cups.
        using (var pot = Pen.Oval(w / 2, h * 0.24f, 0.3f, 0.22f)) Pen.Shape(c, pot, Rose, Pen.Thin);
        using (var spout = Pen.Poly(w / 2 + 0.25f, h * 0.26f, w / 2 + 0.5f, h * 0.12f, w / 2 + 0.52f, h * 0.16f, w / 2 + 0.3f,
            h * 0.32f)) Pen.Shape(c, spout, Rose, Pen.Thin);
        using (var lid = Pen.Circle(w / 2, h * 0.13f, 0.07f)) Pen.Shape(c, lid, Sun, Pen.Thin);
        foreach (var x in new[] { 0.6f, w - 0.6f })
        {
            using var cup = Pen.RRect(x - 0.14f, h * 0.24f, 0.28f, 0.18f, 0.02f, 0.02f, 0.1f, 0.1f);
            Pen.Shape(c, cup, Sun, Pen.Thin);
            using var saucer = Pen.Oval(x, h * 0.33f, 0.22f, 0.05f);
            Pen.Shape(c, saucer, White, Pen.Thin);
        }
    }
}
