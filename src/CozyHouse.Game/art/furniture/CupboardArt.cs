using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>The kitchen worktop run: base cabinets under a worktop whose top band every counter item stands on.</summary>
internal static class CupboardArt
{
    // Worktop surface 0..0.2, front edge 0.2..0.38, cabinets below.

    private const float TopBack = 0f;
    private const float TopFront = 0.2f;
    private const float EdgeBottom = 0.38f;

    public static readonly ItemPaint Plain = Paint(0);
    /// <summary>Sea-green doors under a striped wooden worktop.</summary>
    public static readonly ItemPaint Seafoam = Paint(1);
    /// <summary>Coral doors with hearts between white drawers.</summary>
    public static readonly ItemPaint Hearts = Paint(2);
    /// <summary>Lilac and sky doors on a raised wooden run.</summary>
    public static readonly ItemPaint Pastel = Paint(3);

    private static ItemPaint Paint(int look) => (c, w, h) =>
    {
        Pen.StandShadow(c, w, h);
        var fb = h - 0.1f;
        var raised = look == 3 ? 0.24f : 0f;
        var (carcass, door, door2, knob, top, edge) = look switch
        {
            0 => (Pen.Hex(0xE3DBCF), Pen.Hex(0xEEE7DC), Pen.Hex(0xEEE7DC), Pen.Hex(0xA69C90), Pen.Hex(0xCFCBC6), Pen.Hex(0xBDB8B2)),
            1 => (Pen.Hex(0x7FD1B5), Pen.Hex(0x9BE0C8), Pen.Hex(0x9BE0C8), Honey, Pen.Hex(0xE5B17E), Pen.Hex(0xCF9560)),
            2 => (Pen.Hex(0xF4F0EA), Pen.Hex(0xF47A6E), White, Pen.Hex(0xF2B84E), Pen.Hex(0xFBFAF8), Pen.Hex(0xE9E6E2)),
            _ => (Pen.Hex(0xD9A066), Lilac, Sky, White, White, Pen.Hex(0x6DA7E0)),
        };

        // Cabinets.
        if (raised > 0)
        {
            for (var x = 0.35f; x < w; x += 1.4f)
            {
                using var foot = Pen.RRect(x - 0.1f, fb - raised - 0.02f, 0.2f, raised + 0.02f, 0.04f, 0.04f, 0.1f, 0.1f);
                Pen.Shape(c, foot, DarkWood, Pen.Thin);
            }
            using var lastFoot = Pen.RRect(w - 0.45f, fb - raised - 0.02f, 0.2f, raised + 0.02f, 0.04f, 0.04f, 0.1f, 0.1f);
            Pen.Shape(c, lastFoot, DarkWood, Pen.Thin);
        }
        using var body = Pen.RRect(0.04f, EdgeBottom - 0.05f, w - 0.08f, fb - raised - EdgeBottom + 0.05f, 0.04f, 0.04f, raised > 0 ? 0.14f : 0.04f,
            raised > 0 ? 0.14f : 0.04f);
        Pen.Shape(c, body, carcass);
        if (raised == 0)
            using (var kick = Pen.Rect(0.04f, fb - 0.2f, w - 0.08f, 0.2f)) Pen.Shape(c, kick, Darken(carcass, 0.28f), Pen.Thin);

        const int units = 6;
        var uw = (w - 0.2f) / units;
        var y0 = EdgeBottom + 0.1f;
        var y1 = fb - raised - (raised > 0 ? 0.12f : 0.3f);
        for (var i = 0; i < units; i++)
        {
            var x = 0.1f + i * uw;
            var drawers = look switch { 0 => i == 4, 2 => i % 2 == 1, _ => false };
            if (drawers)
            {
                var dh = (y1 - y0 - 0.12f) / 3;
                for (var k = 0; k < 3; k++)
                {
                    using var d = Pen.RRect(x + 0.05f, y0 + k * (dh + 0.06f), uw - 0.1f, dh, look == 2 ? 0.1f : 0.05f);
                    Pen.Shape(c, d, door2, Pen.Thin);
                    if (look == 2)
                    {
                        // Cup handles.
                        using var cup = new SKPath();
                        cup.AddArc(new SKRect(x + uw / 2 - 0.16f, y0 + k * (dh + 0.06f) + dh * 0.3f, x + uw / 2 + 0.16f,
                            y0 + k * (dh + 0.06f) + dh * 0.3f + 0.2f), 0, 180);
                        Pen.Curve(c, cup, 0.09f, Pen.Outline);
                        Pen.Curve(c, cup, 0.05f, knob);
                    }
                    else Pen.Handle(c, x + uw / 2 - 0.15f, y0 + k * (dh + 0.06f) + dh / 2, x + uw / 2 + 0.15f, y0 + k * (dh + 0.06f) + dh / 2, 0.04f, knob);
                }
                continue;
            }
            var doorColor = look == 3 ? (i % 2 == 0 ? door : door2) : door;
            using var dp = Pen.RRect(x + 0.05f, y0, uw - 0.1f, y1 - y0, look == 3 ? 0.16f : 0.06f);
            Pen.Shape(c, dp, doorColor, Pen.Thin);
            var hingeLeft = i % 2 == 0;
            var kx = hingeLeft ? x + uw - 0.2f : x + 0.2f;
            switch (look)
            {
                case 1:
                    using (var panel = Pen.Arch(x + 0.2f, y0 + 0.14f, uw - 0.4f, y1 - y0 - 0.28f))
                    {
                        Pen.Flat(c, panel, Darken(door, 0.06f));
                        Pen.Edge(c, panel, Pen.Thin, Darken(door, 0.3f));
                    }
                    Pen.Knob(c, kx, (y0 + y1) / 2 + 0.1f, 0.07f, knob);
                    break;
                case 2:
                    using (var round = Pen.Circle(x + uw / 2, (y0 + y1) / 2 - 0.05f, uw * 0.26f))
                    {
                        Pen.Flat(c, round, Lighten(door, 0.25f));
                        Pen.Edge(c, round, Pen.Thin, Darken(door, 0.25f));
                    }
                    using (var heart = Pen.Heart(x + uw / 2, (y0 + y1) / 2 - 0.05f, uw * 0.14f)) Pen.Flat(c, heart, White);
                    Pen.Knob(c, kx, y1 - 0.25f, 0.07f, knob);
                    break;
                case 3:
                    {
                        var cy = y0 + 0.42f;
                        using var glass = Pen.Circle(x + uw / 2, cy, uw * 0.28f);
                        Pen.Shape(c, glass, Pen.Hex(0xE6F6FB), Pen.Thin);
                        Pen.Inside(c, glass, () =>
                        {
                            PropsArt.Jar(c, x + uw / 2 - 0.1f, cy + 0.22f, 0.16f, 0.3f, i % 2 == 0 ? Coral : Sun, Leaf);
                            PropsArt.Jar(c, x + uw / 2 + 0.11f, cy + 0.22f, 0.15f, 0.24f, Leaf, Coral);
                        });
                        using (var rim = Pen.Circle(x + uw / 2, cy, uw * 0.28f)) Pen.Edge(c, rim, 0.06f, White);
                        Pen.Knob(c, x + uw / 2, y1 - 0.2f, 0.07f, White);
                        break;
                    }
                default:
                    Pen.Knob(c, kx, y0 + 0.25f, 0.06f, knob);
                    break;
            }
        }

        // Worktop: top surface in light perspective, then the front edge.
        using (var surface = Pen.Poly(0.12f, TopBack, w - 0.12f, TopBack, w, TopFront, 0, TopFront))
        {
            Pen.Shape(c, surface, Lighten(top, 0.08f), Pen.Thin, 0.12f, 0.02f);
            if (look == 1) Pen.Inside(c, surface, () => Pen.Stripes(c, new SKRect(0, 0, w, TopFront), 0.45f, 0.02f, Darken(top, 0.12f)));
            if (look == 2) Pen.Inside(c, surface, () =>
            {
                using var vein = new SKPath();
                vein.MoveTo(0.6f, 0.04f);
                vein.CubicTo(1.4f, 0.16f, 2.2f, 0.02f, 3.3f, 0.15f);
                vein.MoveTo(3.8f, 0.03f);
                vein.CubicTo(4.5f, 0.12f, 5.2f, 0.05f, 5.9f, 0.16f);
                Pen.Curve(c, vein, 0.015f, Pen.Hex(0xC8C4CC));
            });
        }
        using var front = Pen.RRect(-0.0f, TopFront, w, EdgeBottom - TopFront, 0.02f, 0.02f, look == 2 ? 0.09f : 0.03f, look == 2 ? 0.09f : 0.03f);
        Pen.Shape(c, front, edge);
        if (look == 1) Pen.Inside(c, front, () => Pen.Stripes(c, new SKRect(0, TopFront, w, EdgeBottom), 0.45f, 0.02f, Darken(top, 0.2f)));
        if (look == 3) Pen.Inside(c, front, () =>
        {
            Motifs.Draw(c, new SKRect(0, TopFront, w, EdgeBottom + 0.09f), Motif.Checker, White, 0.09f);
            Pen.Edge(c, front);
        });
    };
}
