using SkiaSharp;
using CozyHouse.Game.Content.Art.Rooms;
using static CozyHouse.Game.Content.Art.ArtStyle;

namespace CozyHouse.Game.Content.Art.Furniture;

/// <summary>The Toy Room's low children's table, seen from the front: plain, a toadstool, toy blocks and a tea party.</summary>
internal static class PlayTable
{
    static void Stand(SKCanvas c, float w, float h) => Ink.FloorShadow(c, w / 2, h - 0.08f, w * 0.46f, 0.09f);

    /// <summary>The table top seen slightly from above: a lit surface and its front edge.</summary>
    static void Top(SKCanvas c, float x0, float x1, float y, float depth, float edge, SKColor color)
    {
        using var surface = Ink.Poly(x0 + 0.15f, y, x1 - 0.15f, y, x1, y + depth, x0, y + depth);
        Ink.Shape(c, surface, Lighten(color, 0.12f), Ink.Line, 0.08f, 0.02f);
        using var front = Ink.RRect(x0, y + depth, x1 - x0, edge, 0.02f, 0.02f, 0.06f, 0.06f);
        Ink.Shape(c, front, color);
    }

    static void Leg(SKCanvas c, float x, float top, float bottom, float width, SKColor color)
    {
        using var leg = Ink.RRect(x - width / 2, top, width, bottom - top, 0.04f);
        Ink.Shape(c, leg, color, Ink.Thin);
    }

    public static void Plain(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var wood = Ink.Mute(Wood, 0.4f);
        foreach (var x in new[] { 0.45f, w - 0.45f }) Leg(c, x, h * 0.45f, h - 0.1f, 0.16f, Darken(wood, 0.05f));
        Top(c, 0.2f, w - 0.2f, h * 0.3f, 0.28f, 0.16f, wood);
    }

    /// <summary>A red toadstool with white spots on a fat white stalk, crayons and a drawing on top.</summary>
    public static void Toadstool(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        using (var stalk = Ink.Poly(w / 2 - 0.35f, h * 0.45f, w / 2 + 0.35f, h * 0.45f, w / 2 + 0.5f, h - 0.1f, w / 2 - 0.5f, h - 0.1f))
        {
            Ink.Shape(c, stalk, Cream);
            foreach (var x in new[] { w / 2 - 0.15f, w / 2 + 0.18f }) using (var dot = Ink.Circle(x, h * 0.72f, 0.05f)) Ink.Flat(c, dot, Ink.Outline);
        }
        using var cap = new SKPath();
        cap.MoveTo(0.1f, h * 0.48f);
        cap.CubicTo(0.2f, 0.05f, w - 0.2f, 0.05f, w - 0.1f, h * 0.48f);
        cap.QuadTo(w / 2, h * 0.56f, 0.1f, h * 0.48f);
        cap.Close();
        Ink.Shape(c, cap, Ink.Hex(0xE8453C));
        foreach (var (x, y, r) in new[] { (0.6f, 0.4f, 0.12f), (1.2f, 0.25f, 0.16f), (1.9f, 0.28f, 0.13f), (2.45f, 0.5f, 0.1f), (1.5f, 0.62f, 0.1f) })
            using (var spot = Ink.Oval(x * w / 3f, y * h / 1.9f + 0.1f, r * 1.2f, r * 0.8f)) Ink.Flat(c, spot, White);
        // Paper and crayons.
        using (var paper = Ink.Poly(w * 0.3f, h * 0.12f, w * 0.52f, h * 0.1f, w * 0.55f, h * 0.2f, w * 0.32f, h * 0.22f)) Ink.Shape(c, paper, White, Ink.Thin);
        SKColor[] crayons = [Sky, Sun, Leaf];
        for (var i = 0; i < 3; i++) Ink.Handle(c, w * 0.62f + i * 0.12f, h * 0.14f, w * 0.7f + i * 0.12f, h * 0.2f, 0.05f, crayons[i]);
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
                using var block = Ink.RRect(x - 0.3f, h - 0.1f - (i + 1) * s, 0.6f, s, 0.05f);
                Ink.Shape(c, block, stack[(i + (x < 1 ? 0 : 1)) % 3], Ink.Thin);
                using var mark = i % 2 == 0 ? Ink.Star(x, h - 0.1f - (i + 0.5f) * s, s * 0.28f) : Ink.Circle(x, h - 0.1f - (i + 0.5f) * s, s * 0.22f);
                Ink.Flat(c, mark, White);
            }
        using (var top = Ink.RRect(0.1f, h * 0.2f, w - 0.2f, h * 0.2f, 0.06f)) Ink.Shape(c, top, Sun);
        for (var x = 0.35f; x < w - 0.2f; x += 0.4f)
            using (var stud = Ink.RRect(x - 0.11f, h * 0.2f - 0.12f, 0.22f, 0.14f, 0.04f)) Ink.Shape(c, stud, Sun, Ink.Thin);
    }

    /// <summary>A round table under a blue checked cloth, laid for a dolls' tea party.</summary>
    public static void TeaParty(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var blue = Ink.Hex(0x5C9BE6);
        Leg(c, w / 2, h * 0.5f, h - 0.1f, 0.2f, White);
        using (var foot = Ink.Oval(w / 2, h - 0.12f, 0.45f, 0.08f)) Ink.Shape(c, foot, White, Ink.Thin);
        using var cloth = new SKPath();
        cloth.MoveTo(0.15f, h * 0.35f);
        cloth.LineTo(w - 0.15f, h * 0.35f);
        cloth.LineTo(w - 0.05f, h * 0.68f);
        for (var i = 6; i > 0; i--)
            cloth.QuadTo(0.05f + (w - 0.1f) * (i - 0.5f) / 6, h * 0.76f, 0.05f + (w - 0.1f) * (i - 1) / 6, h * 0.68f);
        cloth.Close();
        Ink.Shape(c, cloth, White, 0);
        Ink.Inside(c, cloth, () =>
        {
            Ink.Stripes(c, cloth.Bounds, 0.3f, 0.15f, blue.WithAlpha(150));
            Ink.HStripes(c, cloth.Bounds, 0.3f, 0.15f, blue.WithAlpha(150));
        });
        Ink.Edge(c, cloth);
        using (var top = Ink.Oval(w / 2, h * 0.35f, w / 2 - 0.15f, 0.14f)) Ink.Shape(c, top, White, Ink.Thin);
        // A teapot and two cups.
        using (var pot = Ink.Oval(w / 2, h * 0.24f, 0.3f, 0.22f)) Ink.Shape(c, pot, Rose, Ink.Thin);
        using (var spout = Ink.Poly(w / 2 + 0.25f, h * 0.26f, w / 2 + 0.5f, h * 0.12f, w / 2 + 0.52f, h * 0.16f, w / 2 + 0.3f, h * 0.32f)) Ink.Shape(c, spout, Rose, Ink.Thin);
        using (var lid = Ink.Circle(w / 2, h * 0.13f, 0.07f)) Ink.Shape(c, lid, Sun, Ink.Thin);
        foreach (var x in new[] { 0.6f, w - 0.6f })
        {
            using var cup = Ink.RRect(x - 0.14f, h * 0.24f, 0.28f, 0.18f, 0.02f, 0.02f, 0.1f, 0.1f);
            Ink.Shape(c, cup, Sun, Ink.Thin);
            using var saucer = Ink.Oval(x, h * 0.33f, 0.22f, 0.05f);
            Ink.Shape(c, saucer, White, Ink.Thin);
        }
    }
}
