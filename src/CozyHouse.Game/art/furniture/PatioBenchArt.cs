using CozyHouse.Game.Art.Looks;
using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

internal enum BenchKind { Plain, Park, Curly, Log, Heart, Stone, Rainbow, Sofa }

/// <summary>A garden bench: its build and two colours (the build decides what each colours).</summary>
internal sealed record PatioBenchLook(BenchKind Kind, SKColor Main, SKColor Accent);

/// <summary>Garden and terrace benches, seen from the front, standing on the bottom of their box.</summary>
internal static class PatioBenchArt
{
    // Heights as fractions of the box: the backrest's top, the seat's top, its front edge, the floor.
    const float BackTop = 0.06f, SeatTop = 0.5f, SeatFront = 0.62f, SeatBottom = 0.7f;

    public static ItemPaint Paint(PatioBenchLook look) => (c, w, h) =>
    {
        var floor = h - 0.04f;
        Pen.FloorShadow(c, w / 2, floor, w * 0.48f, 0.08f);
        switch (look.Kind)
        {
            case BenchKind.Log: Log(c, w, h, floor, look); return;
            case BenchKind.Stone: Stone(c, w, h, floor, look); return;
            case BenchKind.Sofa: Sofa(c, w, h, floor, look); return;
        }
        var legColor = look.Kind switch { BenchKind.Park or BenchKind.Curly => look.Accent, _ => Darken(look.Main, 0.15f) };
        var inset = w * 0.1f;
        // Back legs peek out behind the seat; front legs stand in front.
        foreach (var lx in new[] { inset, w - inset })
        {
            using var leg = Pen.RRect(lx - w * 0.035f, h * SeatBottom - 0.05f, w * 0.07f, floor - h * SeatBottom + 0.05f, 0.03f);
            Pen.Shape(c, leg, legColor, Pen.Thin);
        }
        Back(c, w, h, look);
        Seat(c, w, h, look);
        foreach (var lx in new[] { inset * 0.75f, w - inset * 0.75f })
        {
            if (look.Kind is BenchKind.Park or BenchKind.Curly) Scroll(c, lx, h * SeatTop, h * 0.45f, lx < w / 2, look.Accent);
            else
            {
                using var arm = Pen.RRect(lx - w * 0.04f, h * 0.32f, w * 0.08f, floor - h * 0.32f, 0.04f);
                Pen.Shape(c, arm, legColor);
            }
        }
    };

    static void Back(SKCanvas c, float w, float h, PatioBenchLook look)
    {
        var top = h * BackTop;
        var bottom = h * SeatTop;
        var left = w * 0.1f;
        var right = w * 0.9f;
        switch (look.Kind)
        {
            case BenchKind.Plain:
            case BenchKind.Park:
            case BenchKind.Rainbow:
                {
                    SKColor[] rainbow = [Coral, Honey, Sun, Leaf, Sky, Lilac];
                    var slats = look.Kind == BenchKind.Rainbow ? 4 : 3;
                    var slat = (bottom - top) / (slats + 0.6f);
                    for (var i = 0; i < slats; i++)
                    {
                        using var s = Pen.RRect(left, top + i * slat * 1.2f, right - left, slat * 0.85f, slat * 0.3f);
                        Pen.Shape(c, s, look.Kind == BenchKind.Rainbow ? rainbow[i] : look.Main);
                    }
                    if (look.Kind == BenchKind.Park)
                        using (var crest = Pen.Circle(w / 2, top + slat * 1.6f, slat * 0.5f)) Pen.Shape(c, crest, look.Accent, Pen.Thin);
                    break;
                }
            case BenchKind.Curly:
                {
                    using var frame = Pen.Arch(left, top, right - left, (bottom - top) * 1.6f);
                    using var clip = Pen.Rect(0, 0, w, bottom);
                    using var back = frame.Op(clip, SKPathOp.Intersect);
                    // Open iron work: the frame's outline and a row of curls inside.
                    Pen.Curve(c, back, Pen.Line * 2.2f, Pen.Outline);
                    Pen.Curve(c, back, Pen.Line * 1.2f, look.Accent);
                    var n = 5;
                    for (var i = 0; i < n; i++)
                    {
                        var cx = left + (right - left) * (i + 0.5f) / n;
                        var r = (right - left) / n * 0.36f;
                        using var ring = Pen.Circle(cx, bottom - r * 1.4f, r);
                        Pen.Curve(c, ring, Pen.Line * 1.6f, Pen.Outline);
                        Pen.Curve(c, ring, Pen.Line * 0.8f, look.Accent);
                    }
                    using var heart = Pen.Heart(w / 2, top + (bottom - top) * 0.35f, (bottom - top) * 0.16f);
                    Pen.Shape(c, heart, look.Main, Pen.Thin);
                    break;
                }
            case BenchKind.Heart:
                {
                    using var board = new SKPath();
                    board.MoveTo(left, bottom);
                    board.LineTo(left, top + (bottom - top) * 0.35f);
                    board.QuadTo(w * 0.3f, top - (bottom - top) * 0.1f, w / 2, top + (bottom - top) * 0.15f);
                    board.QuadTo(w * 0.7f, top - (bottom - top) * 0.1f, right, top + (bottom - top) * 0.35f);
                    board.LineTo(right, bottom);
                    board.Close();
                    Pen.Shape(c, board, look.Main);
                    for (var i = 0; i < 3; i++)
                    {
                        using var cut = Pen.Heart(w * (0.3f + i * 0.2f), top + (bottom - top) * 0.58f, (bottom - top) * 0.2f);
                        Pen.Shape(c, cut, look.Accent, Pen.Thin);
                    }
                    break;
                }
        }
    }

    static void Seat(SKCanvas c, float w, float h, PatioBenchLook look)
    {
        var color = look.Kind == BenchKind.Rainbow ? Sky : look.Main;
        using var top = Pen.Poly(w * 0.1f, h * SeatTop, w * 0.9f, h * SeatTop, w * 0.96f, h * SeatFront, w * 0.04f, h * SeatFront);
        Pen.Shape(c, top, Lighten(color, 0.12f));
        using var front = Pen.RRect(w * 0.03f, h * SeatFront, w * 0.94f, h * (SeatBottom - SeatFront), 0.04f);
        Pen.Shape(c, front, Darken(color, 0.05f));
        if (look.Kind is BenchKind.Plain or BenchKind.Park)
            Pen.Seg(c, w * 0.08f, h * (SeatTop + SeatFront) / 2, w * 0.92f, h * (SeatTop + SeatFront) / 2, Pen.Thin, Darken(color, 0.2f));
    }

    /// <summary>The curled iron side of a park bench: a leg that rolls into a scroll under the arm.</summary>
    static void Scroll(SKCanvas c, float x, float seatY, float height, bool left, SKColor color)
    {
        var dir = left ? 1 : -1;
        using var p = new SKPath();
        p.MoveTo(x, seatY + height);
        p.CubicTo(x + dir * height * 0.2f, seatY + height * 0.5f, x - dir * height * 0.15f, seatY, x, seatY - height * 0.25f);
        p.CubicTo(x + dir * height * 0.12f, seatY - height * 0.42f, x + dir * height * 0.32f, seatY - height * 0.28f, x + dir * height * 0.2f,
            seatY - height * 0.15f);
        Pen.Curve(c, p, Pen.Line * 2.4f, Pen.Outline);
        Pen.Curve(c, p, Pen.Line * 1.3f, color);
    }

    static void Log(SKCanvas c, float w, float h, float floor, PatioBenchLook look)
    {
        // Two stumps, a split log for a seat and a thinner log for the back.
        foreach (var sx in new[] { w * 0.2f, w * 0.8f })
        {
            using var stump = Pen.RRect(sx - w * 0.1f, h * 0.6f, w * 0.2f, floor - h * 0.6f, 0.06f);
            Pen.Shape(c, stump, look.Main);
            Pen.Seg(c, sx - w * 0.03f, h * 0.68f, sx - w * 0.03f, floor - 0.08f, Pen.Thin, Darken(look.Main, 0.25f));
        }
        foreach (var px in new[] { w * 0.16f, w * 0.84f })
        {
            using var post = Pen.RRect(px - w * 0.035f, h * 0.12f, w * 0.07f, h * 0.5f, 0.04f);
            Pen.Shape(c, post, Darken(look.Main, 0.1f));
        }
        LogBar(c, w * 0.06f, h * 0.14f, w * 0.88f, h * 0.17f, look);
        LogBar(c, w * 0.03f, h * 0.5f, w * 0.94f, h * 0.19f, look);
        // A mushroom and some moss make it a forest bench.
        using (var moss = Pen.Oval(w * 0.35f, h * 0.5f, w * 0.08f, h * 0.035f)) Pen.Shape(c, moss, Leaf, Pen.Thin);
        using (var stalk = Pen.RRect(w * 0.86f, floor - h * 0.14f, w * 0.035f, h * 0.14f, 0.02f)) Pen.Shape(c, stalk, Cream, Pen.Thin);
        using (var cap = Pen.Arch(w * 0.83f, floor - h * 0.2f, w * 0.1f, h * 0.08f)) Pen.Shape(c, cap, look.Accent, Pen.Thin);
    }

    static void LogBar(SKCanvas c, float x, float y, float w, float h, PatioBenchLook look)
    {
        using var bark = Pen.RRect(x, y, w, h, h / 2);
        Pen.Shape(c, bark, look.Main);
        for (var k = 1; k < 5; k++)
            Pen.Seg(c, x + w * k / 5f, y + h * 0.25f, x + w * k / 5f + h * 0.4f, y + h * 0.7f, Pen.Thin * 0.8f, Darken(look.Main, 0.25f));
        using var end = Pen.Oval(x + h * 0.45f, y + h / 2, h * 0.38f, h * 0.45f);
        Pen.Shape(c, end, Pen.Hex(0xE8C48E), Pen.Thin);
        using var ring = Pen.Oval(x + h * 0.45f, y + h / 2, h * 0.18f, h * 0.22f);
        Pen.Edge(c, ring, Pen.Thin * 0.7f, Darken(look.Main, 0.1f));
    }

    static void Stone(SKCanvas c, float w, float h, float floor, PatioBenchLook look)
    {
        foreach (var sx in new[] { w * 0.22f, w * 0.78f })
        {
            using var block = Pen.RRect(sx - w * 0.12f, h * 0.56f, w * 0.24f, floor - h * 0.56f, 0.05f);
            Pen.Shape(c, block, Darken(look.Main, 0.06f));
            using var flower = Pen.Blossom(sx, (h * 0.56f + floor) / 2, w * 0.07f);
            Pen.Shape(c, flower, look.Accent, Pen.Thin * 0.7f);
        }
        using var back = Pen.RRect(w * 0.1f, h * 0.08f, w * 0.8f, h * 0.42f, h * 0.2f, h * 0.2f, 0.03f, 0.03f);
        Pen.Shape(c, back, look.Main);
        using var carve = Pen.Star(w / 2, h * 0.28f, h * 0.11f);
        Pen.Shape(c, carve, look.Accent, Pen.Thin);
        using var slab = Pen.RRect(w * 0.02f, h * 0.46f, w * 0.96f, h * 0.14f, 0.05f);
        Pen.Shape(c, slab, Lighten(look.Main, 0.08f));
        // Speckles of the stone.
        for (var i = 0; i < 14; i++)
            using (var dot = Pen.Circle(w * (0.1f + (i * 0.37f % 0.8f)), h * (0.14f + (i * 0.23f % 0.3f)), 0.025f)) Pen.Flat(c, dot, Darken(look.Main, 0.15f));
    }

    static void Sofa(SKCanvas c, float w, float h, float floor, PatioBenchLook look)
    {
        // A woven garden sofa with fat cushions and two little pillows.
        using var frame = Pen.RRect(w * 0.02f, h * 0.2f, w * 0.96f, floor - h * 0.2f - 0.08f, h * 0.12f);
        Pen.Shape(c, frame, Pen.Hex(0xD9A96A));
        Pen.Inside(c, frame, () => Motifs.Draw(c, frame.Bounds, Motif.Gingham, Darken(Pen.Hex(0xD9A96A), 0.18f), h * 0.12f));
        Pen.Edge(c, frame);
        foreach (var fx in new[] { w * 0.12f, w * 0.88f })
        {
            using var foot = Pen.RRect(fx - w * 0.03f, floor - 0.1f, w * 0.06f, 0.1f, 0.02f);
            Pen.Shape(c, foot, DarkWood, Pen.Thin);
        }
        for (var i = 0; i < 2; i++)
        {
            using var back = Pen.RRect(w * (0.1f + i * 0.4f), h * 0.1f, w * 0.4f, h * 0.38f, h * 0.1f);
            Motifs.Fabric(c, back, look.Main, Motif.Stripes, Lighten(look.Main, 0.35f), h * 0.12f);
            using var seat = Pen.RRect(w * (0.08f + i * 0.42f), h * 0.48f, w * 0.42f, h * 0.2f, h * 0.08f);
            Pen.Shape(c, seat, Lighten(look.Main, 0.1f));
        }
        using var pillow = Pen.Heart(w * 0.3f, h * 0.36f, h * 0.16f);
        Pen.Shape(c, pillow, look.Accent);
        using var pillow2 = Pen.RRect(w * 0.6f, h * 0.26f, w * 0.14f, h * 0.2f, h * 0.06f);
        Motifs.Fabric(c, pillow2, look.Accent, Motif.Dots, White, h * 0.08f);
    }
}
