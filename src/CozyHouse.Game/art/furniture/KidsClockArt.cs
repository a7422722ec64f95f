using CozyHouse.Game.Art.Looks;
using SkiaSharp;

namespace CozyHouse.Game.Art.Furniture;

internal enum ClockShape { Round, Star, Owl, Cuckoo }

/// <summary>One wall clock: its shape, case and face colours.</summary>
internal sealed record ClockLook(ClockShape Shape, SKColor Case, SKColor Face, SKColor Hands);

/// <summary>Children's wall clocks; the hands always show ten past ten.</summary>
internal static class KidsClockArt
{
    public static ItemPaint Paint(ClockLook look) => (c, w, h) =>
    {
        var cx = w / 2;
        // Sized so the tallest case (the cuckoo house) and the widest (the star) both fit the box.
        var r = MathF.Min(w / 2.95f, h / 3.25f);
        var cy = 0.06f + r * 1.85f;
        switch (look.Shape)
        {
            case ClockShape.Star:
                {
                    using var star = Pen.Star(cx, cy - r * 0.05f, r * 1.45f, 5, 0.62f);
                    Pen.DropShadow(c, star);
                    Pen.Shape(c, star, look.Case);
                    break;
                }
            case ClockShape.Owl:
                {
                    using var ears = Pen.Poly(cx - r * 1.1f, cy - r * 0.3f, cx - r * 0.95f, cy - r * 1.6f, cx - r * 0.3f, cy - r * 0.9f,
                        cx + r * 0.3f, cy - r * 0.9f, cx + r * 0.95f, cy - r * 1.6f, cx + r * 1.1f, cy - r * 0.3f);
                    Pen.Shape(c, ears, look.Case);
                    using var body = Pen.Oval(cx, cy, r * 1.25f, r * 1.15f);
                    Pen.DropShadow(c, body);
                    Pen.Shape(c, body, look.Case);
                    foreach (var dx in new[] { -r * 0.5f, r * 0.5f })
                        using (var eye = Pen.Circle(cx + dx, cy - r * 1.02f, r * 0.18f)) Pen.Shape(c, eye, ArtStyle.White, Pen.Thin);
                    using (var beak = Pen.Poly(cx - r * 0.12f, cy - r * 1.0f, cx + r * 0.12f, cy - r * 1.0f, cx, cy - r * 0.82f)) Pen.Shape(c, beak,
                        ArtStyle.Honey, Pen.Thin);
                    break;
                }
            case ClockShape.Cuckoo:
                {
                    using var roof = Pen.Poly(cx - r * 1.45f, cy - r * 0.7f, cx, cy - r * 1.85f, cx + r * 1.45f, cy - r * 0.7f);
                    using var house = Pen.RRect(cx - r * 1.15f, cy - r * 0.95f, r * 2.3f, r * 2.15f, 0.05f);
                    Pen.DropShadow(c, house);
                    Pen.Shape(c, house, look.Case);
                    Pen.Shape(c, roof, ArtStyle.Coral);
                    using (var door = Pen.Arch(cx - r * 0.18f, cy - r * 1.5f, r * 0.36f, r * 0.42f)) Pen.Shape(c, door, Pen.Outline, Pen.Thin);
                    using (var bird = Pen.Circle(cx, cy - r * 1.3f, r * 0.13f)) Pen.Shape(c, bird, ArtStyle.Sun, Pen.Thin);
                    break;
                }
            default:
                {
                    using var rim = Pen.Circle(cx, cy, r * 1.18f);
                    Pen.DropShadow(c, rim);
                    Pen.Shape(c, rim, look.Case);
                    break;
                }
        }
        using (var face = Pen.Circle(cx, cy, r * 0.92f)) Pen.Shape(c, face, look.Face, Pen.Thin, 0.1f, 0.04f);
        using (var ticks = new SKPath())
        {
            for (var i = 0; i < 12; i++)
            {
                var a = i * MathF.PI / 6;
                ticks.AddCircle(cx + r * 0.74f * MathF.Cos(a), cy + r * 0.74f * MathF.Sin(a), i % 3 == 0 ? r * 0.09f : r * 0.05f);
            }
            Pen.Flat(c, ticks, Pen.Outline);
        }
        // Ten past ten.
        Hand(c, cx, cy, -MathF.PI / 2 - MathF.PI / 3 * 1.0f, r * 0.42f, r * 0.12f, look.Hands);
        Hand(c, cx, cy, -MathF.PI / 2 + MathF.PI / 3, r * 0.62f, r * 0.08f, look.Hands);
        Pen.Knob(c, cx, cy, r * 0.1f, look.Hands);
    };

    static void Hand(SKCanvas c, float cx, float cy, float angle, float length, float width, SKColor color)
    {
        var x = cx + length * MathF.Cos(angle);
        var y = cy + length * MathF.Sin(angle);
        Pen.Seg(c, cx, cy, x, y, width + Pen.Thin * 2);
        Pen.Seg(c, cx, cy, x, y, width, color);
    }
}
