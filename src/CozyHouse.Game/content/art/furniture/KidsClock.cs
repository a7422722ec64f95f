using CozyHouse.Game.Content.Art.Rooms;
using SkiaSharp;

namespace CozyHouse.Game.Content.Art.Furniture;

internal enum ClockShape { Round, Star, Owl, Cuckoo }

/// <summary>One wall clock: its shape, case and face colours.</summary>
internal sealed record ClockLook(ClockShape Shape, SKColor Case, SKColor Face, SKColor Hands);

/// <summary>Children's wall clocks; the hands always show ten past ten.</summary>
internal static class KidsClock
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
                    using var star = Ink.Star(cx, cy - r * 0.05f, r * 1.45f, 5, 0.62f);
                    Ink.DropShadow(c, star);
                    Ink.Shape(c, star, look.Case);
                    break;
                }
            case ClockShape.Owl:
                {
                    using var ears = Ink.Poly(cx - r * 1.1f, cy - r * 0.3f, cx - r * 0.95f, cy - r * 1.6f, cx - r * 0.3f, cy - r * 0.9f, cx + r * 0.3f, cy - r * 0.9f, cx + r * 0.95f, cy - r * 1.6f, cx + r * 1.1f, cy - r * 0.3f);
                    Ink.Shape(c, ears, look.Case);
                    using var body = Ink.Oval(cx, cy, r * 1.25f, r * 1.15f);
                    Ink.DropShadow(c, body);
                    Ink.Shape(c, body, look.Case);
                    foreach (var dx in new[] { -r * 0.5f, r * 0.5f })
                        using (var eye = Ink.Circle(cx + dx, cy - r * 1.02f, r * 0.18f)) Ink.Shape(c, eye, ArtStyle.White, Ink.Thin);
                    using (var beak = Ink.Poly(cx - r * 0.12f, cy - r * 1.0f, cx + r * 0.12f, cy - r * 1.0f, cx, cy - r * 0.82f)) Ink.Shape(c, beak, ArtStyle.Honey, Ink.Thin);
                    break;
                }
            case ClockShape.Cuckoo:
                {
                    using var roof = Ink.Poly(cx - r * 1.45f, cy - r * 0.7f, cx, cy - r * 1.85f, cx + r * 1.45f, cy - r * 0.7f);
                    using var house = Ink.RRect(cx - r * 1.15f, cy - r * 0.95f, r * 2.3f, r * 2.15f, 0.05f);
                    Ink.DropShadow(c, house);
                    Ink.Shape(c, house, look.Case);
                    Ink.Shape(c, roof, ArtStyle.Coral);
                    using (var door = Ink.Arch(cx - r * 0.18f, cy - r * 1.5f, r * 0.36f, r * 0.42f)) Ink.Shape(c, door, Ink.Outline, Ink.Thin);
                    using (var bird = Ink.Circle(cx, cy - r * 1.3f, r * 0.13f)) Ink.Shape(c, bird, ArtStyle.Sun, Ink.Thin);
                    break;
                }
            default:
                {
                    using var rim = Ink.Circle(cx, cy, r * 1.18f);
                    Ink.DropShadow(c, rim);
                    Ink.Shape(c, rim, look.Case);
                    break;
                }
        }
        using (var face = Ink.Circle(cx, cy, r * 0.92f)) Ink.Shape(c, face, look.Face, Ink.Thin, 0.1f, 0.04f);
        using (var ticks = new SKPath())
        {
            for (var i = 0; i < 12; i++)
            {
                var a = i * MathF.PI / 6;
                ticks.AddCircle(cx + r * 0.74f * MathF.Cos(a), cy + r * 0.74f * MathF.Sin(a), i % 3 == 0 ? r * 0.09f : r * 0.05f);
            }
            Ink.Flat(c, ticks, Ink.Outline);
        }
        // Ten past ten.
        Hand(c, cx, cy, -MathF.PI / 2 - MathF.PI / 3 * 1.0f, r * 0.42f, r * 0.12f, look.Hands);
        Hand(c, cx, cy, -MathF.PI / 2 + MathF.PI / 3, r * 0.62f, r * 0.08f, look.Hands);
        Ink.Knob(c, cx, cy, r * 0.1f, look.Hands);
    };

    static void Hand(SKCanvas c, float cx, float cy, float angle, float length, float width, SKColor color)
    {
        var x = cx + length * MathF.Cos(angle);
        var y = cy + length * MathF.Sin(angle);
        Ink.Seg(c, cx, cy, x, y, width + Ink.Thin * 2);
        Ink.Seg(c, cx, cy, x, y, width, color);
    }
}
