using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>Lamps hanging on a cord from the ceiling.</summary>
internal static class LampArt
{
    // Cords hang from the top of the box (the ceiling) to a shade in its lower part.

    private static void Cord(SKCanvas c, float x, float to)
    {
        Pen.Seg(c, x, -4f, x, to, 0.035f);
    }

    /// <summary>
    /// Lamps are drawn for a box 1.3 wide; a wider box scales the lamp about its bottom centre,
    /// so the cord still reaches the ceiling and the shade keeps its proportions.
    /// </summary>
    private static ItemPaint Hang(ItemPaint lamp) => (c, w, h) =>
    {
        var k = w / 1.3f;
        c.Save();
        c.Translate(w / 2, h);
        c.Scale(k, k);
        c.Translate(-1.3f / 2, -h / k);
        lamp(c, 1.3f, h / k);
        c.Restore();
    };

    /// <summary>The warm light round a lit bulb.</summary>
    public static void Glow(SKCanvas c, float x, float y, float r, byte alpha = 120) => Pen.Glow(c, x, y, r, Pen.Hex(0xFFF1A8).WithAlpha(alpha));

    private static void Bulb(SKCanvas c, float x, float y, float r)
    {
        using var b = Pen.Circle(x, y, r);
        Pen.Shape(c, b, Pen.Hex(0xFFF3B0), Pen.Thin);
    }

    public static ItemPaint PendantCone => Hang(PaintPendantCone);

    private static void PaintPendantCone(SKCanvas c, float w, float h)
    {
        var cx = w / 2;
        var top = h - 0.85f;
        Cord(c, cx, top);
        Glow(c, cx, h - 0.15f, 0.55f, 70);
        Bulb(c, cx, h - 0.22f, 0.12f);
        using var shade = Pen.Poly(cx - 0.12f, top, cx + 0.12f, top, cx + 0.45f, h - 0.25f, cx - 0.45f, h - 0.25f);
        Pen.Shape(c, shade, Pen.Hex(0xB9B3AC));
    }

    public static ItemPaint Chandelier => Hang(PaintChandelier);

    private static void PaintChandelier(SKCanvas c, float w, float h)
    {
        var cx = w / 2;
        var gold = Pen.Hex(0xF2C14E);
        var hub = h - 0.7f;
        Cord(c, cx, hub - 0.2f);
        Glow(c, cx, hub - 0.15f, 0.75f, 90);
        // Curved arms with candles.
        foreach (var dx in new[] { -0.5f, -0.25f, 0.25f, 0.5f })
        {
            using var arm = new SKPath();
            arm.MoveTo(cx, hub);
            arm.QuadTo(cx + dx * 0.6f, hub + 0.32f, cx + dx, hub - 0.05f);
            Pen.Curve(c, arm, 0.09f, Pen.Outline);
            Pen.Curve(c, arm, 0.045f, gold);
            using var cup = Pen.RRect(cx + dx - 0.08f, hub - 0.1f, 0.16f, 0.07f, 0.03f);
            Pen.Shape(c, cup, gold, Pen.Thin);
            PropsArt.Candle(c, cx + dx, hub - 0.1f, 0.07f, 0.22f, White);
        }
        using (var body = Pen.Oval(cx, hub, 0.14f, 0.2f)) Pen.Shape(c, body, gold);
        // Crystal drops.
        foreach (var dx in new[] { -0.35f, 0f, 0.35f })
        {
            Pen.Seg(c, cx + dx, hub + 0.12f, cx + dx, hub + 0.3f, 0.015f, gold);
            using var drop = Pen.Poly(cx + dx, hub + 0.28f, cx + dx + 0.06f, hub + 0.38f, cx + dx, hub + 0.5f, cx + dx - 0.06f, hub + 0.38f);
            Pen.Shape(c, drop, Pen.Hex(0xD6F1FF), Pen.Thin * 0.7f);
        }
    }

    public static ItemPaint Lantern => Hang(PaintLantern);

    private static void PaintLantern(SKCanvas c, float w, float h)
    {
        var cx = w / 2;
        var metal = Pen.Hex(0x3E3A4A);
        var top = h - 1.0f;
        Cord(c, cx, top - 0.1f);
        using (var ring = Pen.Circle(cx, top - 0.1f, 0.07f)) Pen.Edge(c, ring, 0.04f, metal);
        Glow(c, cx, top + 0.45f, 0.7f, 110);
        using var glass = Pen.Poly(cx - 0.28f, top + 0.15f, cx + 0.28f, top + 0.15f, cx + 0.22f, top + 0.8f, cx - 0.22f, top + 0.8f);
        Pen.Shape(c, glass, Pen.Hex(0xFFE9A0), Pen.Thin, 0.3f, 0.05f);
        PropsArt.Candle(c, cx, top + 0.74f, 0.1f, 0.28f, White);
        Pen.Seg(c, cx, top + 0.15f, cx, top + 0.8f, 0.04f, metal);
        using (var roof = Pen.Poly(cx - 0.4f, top + 0.18f, cx, top - 0.08f, cx + 0.4f, top + 0.18f)) Pen.Shape(c, roof, metal);
        using (var floor = Pen.RRect(cx - 0.3f, top + 0.78f, 0.6f, 0.1f, 0.03f)) Pen.Shape(c, floor, metal);
        using (var tip = Pen.Circle(cx, top + 0.94f, 0.05f)) Pen.Flat(c, tip, metal);
    }

    public static ItemPaint PaperGlobe => Hang(PaintPaperGlobe);

    private static void PaintPaperGlobe(SKCanvas c, float w, float h)
    {
        var cx = w / 2;
        var r = MathF.Min(w / 2 - 0.06f, 0.55f);
        var cy = h - r - 0.1f;
        Cord(c, cx, cy - r);
        Glow(c, cx, cy, r * 1.5f, 100);
        using var ball = Pen.Circle(cx, cy, r);
        Pen.Shape(c, ball, White);
        Pen.Inside(c, ball, () =>
        {
            SKColor[] bands = [Coral, Sun, Leaf, Sky, Lilac];
            for (var i = 0; i < bands.Length; i++)
            {
                using var band = Pen.Rect(cx - r, cy - r + i * 2 * r / bands.Length, 2 * r, 2 * r / bands.Length);
                Pen.Flat(c, band, Lighten(bands[i], 0.25f));
            }
            using var ribs = Pen.StrokePaint(0.02f, White.WithAlpha(160));
            for (var k = -3; k <= 3; k++) c.DrawOval(new SKRect(cx - MathF.Abs(k) * r / 3, cy - r, cx + MathF.Abs(k) * r / 3, cy + r), ribs);
        });
        Pen.Edge(c, ball);
        Pen.Gleam(c, cx - r * 0.5f, cy - r * 0.3f, cx - r * 0.3f, cy - r * 0.55f, 0.07f, 170);
    }

    public static ItemPaint PendantDome => Hang(PaintPendantDome);

    private static void PaintPendantDome(SKCanvas c, float w, float h)
    {
        var cx = w / 2;
        var top = h - 0.75f;
        Cord(c, cx, top);
        Glow(c, cx, h - 0.15f, 0.55f, 70);
        Bulb(c, cx, h - 0.2f, 0.12f);
        using var dome = new SKPath();
        dome.AddArc(new SKRect(cx - 0.48f, top, cx + 0.48f, h - 0.25f + (h - 0.25f - top)), 180, 180);
        dome.Close();
        Pen.Shape(c, dome, Pen.Hex(0xD8CDBE));
    }

    public static ItemPaint TulipCluster => Hang(PaintTulipCluster);

    private static void PaintTulipCluster(SKCanvas c, float w, float h)
    {
        var cx = w / 2;
        var canopyY = h - 1.25f;
        Cord(c, cx, canopyY);
        using (var canopy = Pen.RRect(cx - 0.18f, canopyY - 0.02f, 0.36f, 0.1f, 0.04f)) Pen.Shape(c, canopy, Honey, Pen.Thin);
        foreach (var (dx, drop, col) in new[] { (-0.38f, 0.75f, Rose), (0f, 1.0f, Sun), (0.38f, 0.7f, Sky) })
        {
            var y = canopyY + drop;
            using (var wire = new SKPath())
            {
                wire.MoveTo(cx, canopyY + 0.06f);
                wire.QuadTo(cx + dx, canopyY + 0.1f, cx + dx, y - 0.22f);
                Pen.Curve(c, wire, 0.025f, Pen.Outline);
            }
            Glow(c, cx + dx, y, 0.35f, 80);
            using var tulip = new SKPath();
            tulip.MoveTo(cx + dx - 0.2f, y - 0.2f);
            tulip.CubicTo(cx + dx - 0.22f, y + 0.12f, cx + dx - 0.1f, y + 0.1f, cx + dx - 0.1f, y + 0.04f);
            tulip.LineTo(cx + dx, y + 0.14f);
            tulip.LineTo(cx + dx + 0.1f, y + 0.04f);
            tulip.CubicTo(cx + dx + 0.1f, y + 0.1f, cx + dx + 0.22f, y + 0.12f, cx + dx + 0.2f, y - 0.2f);
            tulip.Close();
            Pen.Shape(c, tulip, col, Pen.Thin, 0.3f, 0.05f);
        }
    }

    public static ItemPaint StarLamp => Hang(PaintStarLamp);

    private static void PaintStarLamp(SKCanvas c, float w, float h)
    {
        var cx = w / 2;
        var r = MathF.Min(w / 2 - 0.05f, 0.55f);
        var cy = h - r - 0.05f;
        Cord(c, cx, cy - r * 0.8f);
        Glow(c, cx, cy, r * 1.6f, 120);
        using var star = Pen.Star(cx, cy, r, 5, 0.5f);
        Pen.Shape(c, star, Pen.Hex(0xFFD84A), Pen.Line, 0.35f, 0.05f);
        Pen.Inside(c, star, () => Pen.Dots(c, new SKRect(cx - r, cy - r, cx + r, cy + r), 0.16f, 0.03f, White.WithAlpha(200)));
        Pen.Edge(c, star);
    }

    public static ItemPaint BalloonLamp => Hang(PaintBalloonLamp);

    private static void PaintBalloonLamp(SKCanvas c, float w, float h)
    {
        var cx = w / 2;
        var r = MathF.Min(w / 2 - 0.08f, 0.5f);
        var cy = h - 0.55f - r;
        Cord(c, cx, cy - r);
        Glow(c, cx, cy, r * 1.5f, 90);
        using var balloon = new SKPath();
        balloon.AddCircle(cx, cy, r);
        balloon.AddPoly([new SKPoint(cx - r * 0.8f, cy + r * 0.55f), new SKPoint(cx + r * 0.8f, cy + r * 0.55f),
            new SKPoint(cx + r * 0.25f, cy + r * 1.35f), new SKPoint(cx - r * 0.25f, cy + r * 1.35f)], true);
        using var simple = balloon.Simplify() ?? new SKPath(balloon);
        Pen.Shape(c, simple, Coral);
        Pen.Inside(c, simple, () =>
        {
            SKColor[] gores = [Sun, Sky, Sun];
            for (var i = 0; i < 3; i++)
            {
                var k = (i - 1) * 0.55f;
                using var gore = Pen.Oval(cx + k * r, cy + r * 0.15f, r * 0.16f, r * 1.3f);
                Pen.Flat(c, gore, gores[i]);
            }
        });
        Pen.Edge(c, simple);
        var by = cy + r * 1.35f;
        foreach (var dx in new[] { -0.18f, 0.18f }) Pen.Seg(c, cx + dx * r, by, cx + dx * r * 1.4f, by + 0.2f, 0.02f);
        using var basket = Pen.RRect(cx - r * 0.32f, by + 0.18f, r * 0.64f, 0.22f, 0.03f, 0.03f, 0.08f, 0.08f);
        Motifs.Fabric(c, basket, Honey, Motif.Checker, Darken(Honey, 0.15f), 0.06f, Pen.Thin);
        Pen.Gleam(c, cx - r * 0.55f, cy - r * 0.2f, cx - r * 0.35f, cy - r * 0.55f, 0.06f, 160);
    }
}
