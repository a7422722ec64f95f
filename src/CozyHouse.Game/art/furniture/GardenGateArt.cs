using CozyHouse.Game.Art.Looks;
using SkiaSharp;

namespace CozyHouse.Game.Art.Furniture;

internal enum GateStyle
{
    /// <summary>Two plain plank doors: the calm default.</summary>
    Planks,
    /// <summary>White pointed pickets.</summary>
    Picket,
    /// <summary>Black iron bars with curls and golden tips.</summary>
    Iron,
    /// <summary>Rounded pink doors with heart windows.</summary>
    Hearts,
}

/// <summary>The Entrance's garden gate: the gateway (pillars and arch) and the two doors that hang in it.</summary>
internal static class GardenGateArt
{
    /// <summary>Grey pillars and a plain iron arch (box about 2.0 × 2.25; pillars 0.35 wide).</summary>
    public static void Gateway(SKCanvas c, float w, float h)
    {
        Pillars(c, w, h, Pen.Hex(0xC4BFC9), ivy: false);
        using var arch = new SKPath();
        arch.MoveTo(0.18f, h * 0.3f);
        arch.QuadTo(w / 2, -h * 0.02f, w - 0.18f, h * 0.3f);
        Pen.Curve(c, arch, 0.13f, Pen.Outline);
        Pen.Curve(c, arch, 0.06f, Pen.Hex(0x6E6878));
    }

    /// <summary>Ivy on brick-pink pillars and an arch of roses with a heart at its top.</summary>
    public static void RoseArch(SKCanvas c, float w, float h)
    {
        Pillars(c, w, h, Pen.Hex(0xF0B9A8), ivy: true);
        using var arch = new SKPath();
        arch.MoveTo(0.18f, h * 0.32f);
        arch.QuadTo(w / 2, -h * 0.08f, w - 0.18f, h * 0.32f);
        Pen.Curve(c, arch, 0.26f, Pen.Outline);
        Pen.Curve(c, arch, 0.18f, ArtStyle.Leaf);
        SKColor[] roses = [ArtStyle.Rose, ArtStyle.Coral, ArtStyle.White, ArtStyle.Sun];
        using var measure = new SKPathMeasure(arch);
        for (var i = 0; i <= 8; i++)
        {
            if (!measure.GetPosition(measure.Length * i / 8, out var p)) continue;
            using var rose = Pen.Blossom(p.X, p.Y, 0.24f);
            Pen.Shape(c, rose, roses[i % roses.Length], Pen.Thin);
            using var mid = Pen.Circle(p.X, p.Y, 0.04f);
            Pen.Flat(c, mid, ArtStyle.Sun);
        }
        using var heart = Pen.Heart(w / 2, h * 0.14f, 0.2f);
        Pen.Shape(c, heart, ArtStyle.Coral);
    }

    private static void Pillars(SKCanvas c, float w, float h, SKColor stone, bool ivy)
    {
        Pen.FloorShadow(c, w / 2, h - 0.05f, w * 0.5f, 0.06f);
        foreach (var x in new[] { 0f, w - 0.35f })
        {
            using var pillar = Pen.Rect(x + 0.02f, h * 0.3f, 0.31f, h * 0.7f - 0.05f);
            Pen.Shape(c, pillar, stone, 0);
            Pen.Inside(c, pillar, () =>
            {
                var row = 0;
                for (var y = h * 0.3f; y < h; y += 0.2f, row++)
                {
                    Pen.Seg(c, x, y, x + 0.35f, y, Pen.Thin, ArtStyle.Darken(stone, 0.15f));
                    Pen.Seg(c, x + (row % 2 == 0 ? 0.12f : 0.24f), y, x + (row % 2 == 0 ? 0.12f : 0.24f), y + 0.2f, Pen.Thin, ArtStyle.Darken(stone, 0.15f));
                }
            });
            Pen.Edge(c, pillar);
            using var cap = Pen.RRect(x - 0.03f, h * 0.27f, 0.41f, 0.12f, 0.04f);
            Pen.Shape(c, cap, ArtStyle.Lighten(stone, 0.2f));
            using var ball = Pen.Circle(x + 0.175f, h * 0.27f - 0.1f, 0.11f);
            Pen.Shape(c, ball, ArtStyle.Lighten(stone, 0.2f));
            if (!ivy) continue;
            using var vine = new SKPath();
            vine.MoveTo(x + 0.1f, h - 0.05f);
            for (var y = h - 0.25f; y > h * 0.35f; y -= 0.3f) vine.QuadTo(x + (((int)(y * 10)) % 2 == 0 ? 0.4f : -0.05f), y + 0.15f, x + 0.17f, y);
            Pen.Curve(c, vine, Pen.Line, ArtStyle.Darken(ArtStyle.Leaf, 0.2f));
            for (var y = h - 0.25f; y > h * 0.35f; y -= 0.22f)
            {
                using var leaf = Pen.Oval(x + 0.17f + ((int)(y * 10) % 2 == 0 ? 0.08f : -0.08f), y, 0.08f, 0.05f);
                Pen.Shape(c, leaf, ArtStyle.Leaf, Pen.Thin * 0.7f);
            }
        }
    }

    /// <summary>Two doors filling their box, meeting in the middle.</summary>
    public static ItemPaint Doors(GateStyle style, SKColor color) => (c, w, h) =>
    {
        foreach (var left in new[] { true, false })
        {
            var x0 = left ? 0.02f : w / 2 + 0.01f;
            var dw = w / 2 - 0.03f;
            switch (style)
            {
                case GateStyle.Planks:
                    {
                        using var door = Pen.Rect(x0, h * 0.2f, dw, h * 0.78f);
                        Pen.Shape(c, door, color, 0);
                        Pen.Inside(c, door, () => Pen.Stripes(c, door.Bounds, dw / 3, Pen.Thin, ArtStyle.Darken(color, 0.18f)));
                        Pen.Edge(c, door);
                        Pen.Seg(c, x0, h * 0.38f, x0 + dw, h * 0.38f, 0.08f, ArtStyle.Darken(color, 0.12f));
                        Pen.Seg(c, x0, h * 0.8f, x0 + dw, h * 0.8f, 0.08f, ArtStyle.Darken(color, 0.12f));
                        break;
                    }
                case GateStyle.Picket:
                    {
                        var n = 3;
                        var pw = dw / n;
                        for (var i = 0; i < n; i++)
                        {
                            var px = x0 + i * pw + pw * 0.12f;
                            var tip = h * (left ? 0.02f + i * 0.06f : 0.14f - i * 0.06f);
                            using var picket = Pen.Poly(px, h * 0.98f, px, tip + pw * 0.4f, px + pw * 0.38f, tip, px + pw * 0.76f, tip + pw * 0.4f,
                                px + pw * 0.76f, h * 0.98f);
                            Pen.Shape(c, picket, color);
                        }
                        Pen.Seg(c, x0, h * 0.45f, x0 + dw, h * 0.45f, 0.12f, Pen.Outline);
                        Pen.Seg(c, x0, h * 0.45f, x0 + dw, h * 0.45f, 0.07f, color);
                        Pen.Seg(c, x0, h * 0.82f, x0 + dw, h * 0.82f, 0.12f, Pen.Outline);
                        Pen.Seg(c, x0, h * 0.82f, x0 + dw, h * 0.82f, 0.07f, color);
                        break;
                    }
                case GateStyle.Iron:
                    {
                        using var bars = new SKPath();
                        for (var i = 0; i <= 4; i++)
                        {
                            var bx = x0 + i * dw / 4;
                            bars.MoveTo(bx, h * 0.98f);
                            bars.LineTo(bx, h * 0.14f);
                        }
                        bars.MoveTo(x0, h * 0.3f);
                        bars.LineTo(x0 + dw, h * 0.3f);
                        bars.MoveTo(x0, h * 0.95f);
                        bars.LineTo(x0 + dw, h * 0.95f);
                        // Scrolls between the rails.
                        for (var i = 0; i < 2; i++)
                        {
                            var sx = x0 + dw * (0.25f + i * 0.5f);
                            bars.AddCircle(sx, h * 0.55f, dw * 0.16f);
                            bars.AddCircle(sx, h * 0.76f, dw * 0.1f);
                        }
                        Pen.Curve(c, bars, 0.1f, Pen.Outline);
                        Pen.Curve(c, bars, 0.05f, color);
                        for (var i = 0; i <= 4; i++)
                        {
                            using var tip = Pen.Poly(x0 + i * dw / 4 - 0.06f, h * 0.16f, x0 + i * dw / 4, h * 0.04f, x0 + i * dw / 4 + 0.06f, h * 0.16f);
                            Pen.Shape(c, tip, ArtStyle.Sun, Pen.Thin);
                        }
                        break;
                    }
                case GateStyle.Hearts:
                    {
                        using var door = left ? Pen.RRect(x0, h * 0.12f, dw, h * 0.86f, h * 0.3f, 0.04f, 0.04f, 0.04f)
                            : Pen.RRect(x0, h * 0.12f, dw, h * 0.86f, 0.04f, h * 0.3f, 0.04f, 0.04f);
                        using var heart = Pen.Heart(x0 + dw / 2, h * 0.48f, dw * 0.3f);
                        using var cut = door.Op(heart, SKPathOp.Difference);
                        Pen.Shape(c, cut, color, 0);
                        Pen.Inside(c, cut, () => Pen.HStripes(c, door.Bounds, 0.2f, 0.08f, ArtStyle.Lighten(color, 0.35f)));
                        Pen.Edge(c, cut);
                        Pen.Knob(c, left ? x0 + dw - 0.08f : x0 + 0.08f, h * 0.72f, 0.05f, ArtStyle.Sun);
                        break;
                    }
            }
        }
    };
}
