using CozyHouse.Game.Content.Art.Rooms;
using SkiaSharp;
using static CozyHouse.Game.Content.Art.ArtStyle;

namespace CozyHouse.Game.Content.Art.Furniture;

internal enum LampHead { Box, Globe, Star, Tulip, Birdcage, Moon, Triple, Mushroom, Heart }

/// <summary>
/// Outdoor lights: wall lanterns on a bracket (the whole box is the lantern) and lamp posts
/// standing on the bottom of a tall box with their head at the top.
/// </summary>
internal static class PatioLamp
{
    static readonly SKColor Glow = Ink.Hex(0xFFF2A8);

    /// <summary>A lantern hung from a bracket at the top of its box.</summary>
    public static ItemPaint Wall(LampHead head, SKColor metal, SKColor shade) => (c, w, h) =>
    {
        // Backplate and curled arm.
        using (var plate = Ink.RRect(w * 0.04f, h * 0.02f, w * 0.18f, h * 0.3f, w * 0.05f)) Ink.Shape(c, plate, metal, Ink.Thin);
        using (var arm = new SKPath())
        {
            arm.MoveTo(w * 0.15f, h * 0.12f);
            arm.QuadTo(w * 0.5f, h * 0.0f, w * 0.56f, h * 0.16f);
            Ink.Curve(c, arm, Ink.Line * 1.8f, Ink.Outline);
            Ink.Curve(c, arm, Ink.Line * 0.9f, metal);
        }
        Head(c, head, w * 0.56f, h * 0.6f, w * 0.7f, h * 0.56f, metal, shade);
    };

    /// <summary>A lamp post on a foot, its head in the top part of the box.</summary>
    public static ItemPaint Post(LampHead head, SKColor metal, SKColor shade) => (c, w, h) =>
    {
        var floor = h - 0.04f;
        Ink.FloorShadow(c, w / 2, floor, w * 0.45f, 0.07f);
        var headH = head == LampHead.Triple ? h * 0.3f : h * 0.24f;
        var postTop = head == LampHead.Triple ? h * 0.24f : headH + h * 0.02f;
        using (var pole = Ink.RRect(w / 2 - w * 0.06f, postTop, w * 0.12f, floor - postTop - h * 0.05f, w * 0.04f)) Ink.Shape(c, pole, metal, Ink.Thin);
        using (var foot = Ink.Poly(w * 0.22f, floor, w * 0.78f, floor, w * 0.64f, floor - h * 0.08f, w * 0.36f, floor - h * 0.08f)) Ink.Shape(c, foot, metal);
        using (var ring = Ink.RRect(w * 0.36f, floor - h * 0.3f, w * 0.28f, h * 0.04f, 0.02f)) Ink.Shape(c, ring, Lighten(metal, 0.2f), Ink.Thin);
        if (head == LampHead.Triple)
        {
            using var bar = new SKPath();
            bar.MoveTo(w * 0.12f, h * 0.2f);
            bar.QuadTo(w / 2, h * 0.3f, w * 0.88f, h * 0.2f);
            Ink.Curve(c, bar, Ink.Line * 1.8f, Ink.Outline);
            Ink.Curve(c, bar, Ink.Line * 0.9f, metal);
            foreach (var (x, y, s) in new[] { (w * 0.18f, h * 0.12f, 0.36f), (w * 0.82f, h * 0.12f, 0.36f), (w / 2, h * 0.065f, 0.44f) })
                Head(c, LampHead.Globe, x, y, w * s, w * s, metal, shade);
            return;
        }
        Head(c, head, w / 2, headH * 0.55f, w * 0.9f, headH, metal, shade);
    };

    /// <summary>A lamp head centred at (x, y), at most <paramref name="w"/> by <paramref name="h"/>.</summary>
    static void Head(SKCanvas c, LampHead head, float x, float y, float w, float h, SKColor metal, SKColor shade)
    {
        var r = MathF.Min(w, h) / 2;
        using (var glow = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r * 1.6f, [Glow.WithAlpha(150), Glow.WithAlpha(0)], SKShaderTileMode.Clamp) })
            c.DrawCircle(x, y, r * 1.6f, glow);
        switch (head)
        {
            case LampHead.Box:
                {
                    using var roof = Ink.Poly(x - w * 0.42f, y - h * 0.3f, x, y - h * 0.5f, x + w * 0.42f, y - h * 0.3f);
                    Ink.Shape(c, roof, metal, Ink.Thin);
                    using var glass = Ink.Poly(x - w * 0.32f, y - h * 0.3f, x + w * 0.32f, y - h * 0.3f, x + w * 0.24f, y + h * 0.36f, x - w * 0.24f, y + h * 0.36f);
                    Ink.Shape(c, glass, shade, Ink.Thin);
                    Ink.Seg(c, x, y - h * 0.3f, x, y + h * 0.36f, Ink.Thin, metal);
                    using var bottom = Ink.RRect(x - w * 0.3f, y + h * 0.34f, w * 0.6f, h * 0.1f, 0.02f);
                    Ink.Shape(c, bottom, metal, Ink.Thin);
                    break;
                }
            case LampHead.Globe:
                {
                    using var cap = Ink.RRect(x - r * 0.35f, y - r * 1.15f, r * 0.7f, r * 0.3f, 0.02f);
                    Ink.Shape(c, cap, metal, Ink.Thin);
                    using var ball = Ink.Circle(x, y - r * 0.1f, r * 0.9f);
                    Ink.Shape(c, ball, shade, Ink.Thin, 0.3f, 0.0f);
                    Ink.Gleam(c, x - r * 0.4f, y - r * 0.5f, x - r * 0.5f, y, r * 0.16f, 200);
                    break;
                }
            case LampHead.Star:
                {
                    using var star = Ink.Star(x, y, r * 1.0f);
                    Ink.Shape(c, star, shade, Ink.Thin, 0.3f, 0.05f);
                    using var inner = Ink.Star(x, y + r * 0.05f, r * 0.45f);
                    Ink.Flat(c, inner, Glow);
                    break;
                }
            case LampHead.Tulip:
                {
                    using var hook = new SKPath();
                    hook.MoveTo(x, y - h * 0.5f);
                    hook.LineTo(x, y - h * 0.25f);
                    Ink.Curve(c, hook, Ink.Thin * 1.4f, Ink.Outline);
                    using var bell = new SKPath();
                    bell.MoveTo(x - w * 0.1f, y - h * 0.28f);
                    bell.LineTo(x + w * 0.1f, y - h * 0.28f);
                    bell.CubicTo(x + w * 0.3f, y - h * 0.2f, x + w * 0.4f, y + h * 0.1f, x + w * 0.46f, y + h * 0.25f);
                    bell.LineTo(x + w * 0.25f, y + h * 0.15f);
                    bell.LineTo(x, y + h * 0.3f);
                    bell.LineTo(x - w * 0.25f, y + h * 0.15f);
                    bell.LineTo(x - w * 0.46f, y + h * 0.25f);
                    bell.CubicTo(x - w * 0.4f, y + h * 0.1f, x - w * 0.3f, y - h * 0.2f, x - w * 0.1f, y - h * 0.28f);
                    bell.Close();
                    Ink.Shape(c, bell, shade);
                    using var bulb = Ink.Circle(x, y + h * 0.32f, r * 0.22f);
                    Ink.Shape(c, bulb, Glow, Ink.Thin);
                    break;
                }
            case LampHead.Birdcage:
                {
                    using var cage = Ink.Arch(x - w * 0.34f, y - h * 0.38f, w * 0.68f, h * 0.74f);
                    Ink.Flat(c, cage, Glow.WithAlpha(170));
                    using (var bars = new SKPath())
                    {
                        for (var i = 1; i < 5; i++) { bars.MoveTo(x - w * 0.34f + w * 0.68f * i / 5, y - h * 0.3f + (i is 1 or 4 ? h * 0.06f : 0)); bars.LineTo(x - w * 0.34f + w * 0.68f * i / 5, y + h * 0.36f); }
                        Ink.Curve(c, bars, Ink.Thin, metal);
                    }
                    Ink.Edge(c, cage, Ink.Thin * 1.5f, metal);
                    using var bird = Ink.Oval(x, y + h * 0.08f, w * 0.14f, h * 0.1f);
                    Ink.Shape(c, bird, shade, Ink.Thin);
                    using var beak = Ink.Poly(x + w * 0.13f, y + h * 0.04f, x + w * 0.22f, y + h * 0.07f, x + w * 0.13f, y + h * 0.1f);
                    Ink.Flat(c, beak, Honey);
                    using var baseRing = Ink.RRect(x - w * 0.38f, y + h * 0.34f, w * 0.76f, h * 0.08f, 0.02f);
                    Ink.Shape(c, baseRing, metal, Ink.Thin);
                    using var knob = Ink.Circle(x, y - h * 0.42f, r * 0.12f);
                    Ink.Shape(c, knob, metal, Ink.Thin);
                    break;
                }
            case LampHead.Moon:
                {
                    using var disc = Ink.Circle(x, y, r * 0.95f);
                    using var bite = Ink.Circle(x + r * 0.45f, y - r * 0.25f, r * 0.8f);
                    using var moon = disc.Op(bite, SKPathOp.Difference);
                    Ink.Shape(c, moon, shade, Ink.Thin, 0.3f, 0.05f);
                    using var star = Ink.Star(x + r * 0.45f, y + r * 0.2f, r * 0.3f);
                    Ink.Shape(c, star, Glow, Ink.Thin * 0.7f);
                    break;
                }
            case LampHead.Mushroom:
                {
                    using var stalk = Ink.RRect(x - w * 0.12f, y, w * 0.24f, h * 0.45f, w * 0.08f);
                    Ink.Shape(c, stalk, Cream, Ink.Thin);
                    using var cap = Ink.Arch(x - w * 0.48f, y - h * 0.42f, w * 0.96f, h * 0.5f);
                    Ink.Shape(c, cap, shade);
                    Ink.Inside(c, cap, () => Ink.Dots(c, cap.Bounds, w * 0.26f, w * 0.06f, White));
                    Ink.Edge(c, cap);
                    using var lit = Ink.Oval(x, y + h * 0.08f, w * 0.3f, h * 0.05f);
                    Ink.Flat(c, lit, Glow);
                    break;
                }
            case LampHead.Heart:
                {
                    using var heart = Ink.Heart(x, y + h * 0.04f, r * 1.05f);
                    Ink.Shape(c, heart, shade, Ink.Thin, 0.3f, 0.05f);
                    using var inner = Ink.Heart(x, y + h * 0.02f, r * 0.5f);
                    Ink.Flat(c, inner, Glow.WithAlpha(220));
                    break;
                }
            case LampHead.Triple:
                break;
        }
    }
}
