using CozyHouse.Game.Art.Looks;
using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

internal enum PatioLampHead { Box, Globe, Star, Tulip, Birdcage, Moon, Triple, Mushroom, Heart }

/// <summary>
/// Outdoor lights: wall lanterns on a bracket (the whole box is the lantern) and lamp posts
/// standing on the bottom of a tall box with their head at the top.
/// </summary>
internal static class PatioLampArt
{
    static readonly SKColor Glow = Pen.Hex(0xFFF2A8);

    /// <summary>A lantern hung from a bracket at the top of its box.</summary>
    public static ItemPaint Wall(PatioLampHead head, SKColor metal, SKColor shade) => (c, w, h) =>
    {
        // Backplate and curled arm.
        using (var plate = Pen.RRect(w * 0.04f, h * 0.02f, w * 0.18f, h * 0.3f, w * 0.05f)) Pen.Shape(c, plate, metal, Pen.Thin);
        using (var arm = new SKPath())
        {
            arm.MoveTo(w * 0.15f, h * 0.12f);
            arm.QuadTo(w * 0.5f, h * 0.0f, w * 0.56f, h * 0.16f);
            Pen.Curve(c, arm, Pen.Line * 1.8f, Pen.Outline);
            Pen.Curve(c, arm, Pen.Line * 0.9f, metal);
        }
        Head(c, head, w * 0.56f, h * 0.6f, w * 0.7f, h * 0.56f, metal, shade);
    };

    /// <summary>A lamp post on a foot, its head in the top part of the box.</summary>
    public static ItemPaint Post(PatioLampHead head, SKColor metal, SKColor shade) => (c, w, h) =>
    {
        var floor = h - 0.04f;
        Pen.FloorShadow(c, w / 2, floor, w * 0.45f, 0.07f);
        var headH = head == PatioLampHead.Triple ? h * 0.3f : h * 0.24f;
        var postTop = head == PatioLampHead.Triple ? h * 0.24f : headH + h * 0.02f;
        using (var pole = Pen.RRect(w / 2 - w * 0.06f, postTop, w * 0.12f, floor - postTop - h * 0.05f, w * 0.04f)) Pen.Shape(c, pole, metal, Pen.Thin);
        using (var foot = Pen.Poly(w * 0.22f, floor, w * 0.78f, floor, w * 0.64f, floor - h * 0.08f, w * 0.36f, floor - h * 0.08f)) Pen.Shape(c, foot, metal);
        using (var ring = Pen.RRect(w * 0.36f, floor - h * 0.3f, w * 0.28f, h * 0.04f, 0.02f)) Pen.Shape(c, ring, Lighten(metal, 0.2f), Pen.Thin);
        if (head == PatioLampHead.Triple)
        {
            using var bar = new SKPath();
            bar.MoveTo(w * 0.12f, h * 0.2f);
            bar.QuadTo(w / 2, h * 0.3f, w * 0.88f, h * 0.2f);
            Pen.Curve(c, bar, Pen.Line * 1.8f, Pen.Outline);
            Pen.Curve(c, bar, Pen.Line * 0.9f, metal);
            foreach (var (x, y, s) in new[] { (w * 0.18f, h * 0.12f, 0.36f), (w * 0.82f, h * 0.12f, 0.36f), (w / 2, h * 0.065f, 0.44f) })
                Head(c, PatioLampHead.Globe, x, y, w * s, w * s, metal, shade);
            return;
        }
        Head(c, head, w / 2, headH * 0.55f, w * 0.9f, headH, metal, shade);
    };

    /// <summary>A lamp head centred at (x, y), at most <paramref name="w"/> by <paramref name="h"/>.</summary>
    static void Head(SKCanvas c, PatioLampHead head, float x, float y, float w, float h, SKColor metal, SKColor shade)
    {
        var r = MathF.Min(w, h) / 2;
        using (var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r * 1.6f,
            [Glow.WithAlpha(150), Glow.WithAlpha(0)], SKShaderTileMode.Clamp)
        })
            c.DrawCircle(x, y, r * 1.6f, glow);
        switch (head)
        {
            case PatioLampHead.Box:
                {
                    using var roof = Pen.Poly(x - w * 0.42f, y - h * 0.3f, x, y - h * 0.5f, x + w * 0.42f, y - h * 0.3f);
                    Pen.Shape(c, roof, metal, Pen.Thin);
                    using var glass = Pen.Poly(x - w * 0.32f, y - h * 0.3f, x + w * 0.32f, y - h * 0.3f, x + w * 0.24f, y + h * 0.36f, x - w * 0.24f,
                        y + h * 0.36f);
                    Pen.Shape(c, glass, shade, Pen.Thin);
                    Pen.Seg(c, x, y - h * 0.3f, x, y + h * 0.36f, Pen.Thin, metal);
                    using var bottom = Pen.RRect(x - w * 0.3f, y + h * 0.34f, w * 0.6f, h * 0.1f, 0.02f);
                    Pen.Shape(c, bottom, metal, Pen.Thin);
                    break;
                }
            case PatioLampHead.Globe:
                {
                    using var cap = Pen.RRect(x - r * 0.35f, y - r * 1.15f, r * 0.7f, r * 0.3f, 0.02f);
                    Pen.Shape(c, cap, metal, Pen.Thin);
                    using var ball = Pen.Circle(x, y - r * 0.1f, r * 0.9f);
                    Pen.Shape(c, ball, shade, Pen.Thin, 0.3f, 0.0f);
                    Pen.Gleam(c, x - r * 0.4f, y - r * 0.5f, x - r * 0.5f, y, r * 0.16f, 200);
                    break;
                }
            case PatioLampHead.Star:
                {
                    using var star = Pen.Star(x, y, r * 1.0f);
                    Pen.Shape(c, star, shade, Pen.Thin, 0.3f, 0.05f);
                    using var inner = Pen.Star(x, y + r * 0.05f, r * 0.45f);
                    Pen.Flat(c, inner, Glow);
                    break;
                }
            case PatioLampHead.Tulip:
                {
                    using var hook = new SKPath();
                    hook.MoveTo(x, y - h * 0.5f);
                    hook.LineTo(x, y - h * 0.25f);
                    Pen.Curve(c, hook, Pen.Thin * 1.4f, Pen.Outline);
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
                    Pen.Shape(c, bell, shade);
                    using var bulb = Pen.Circle(x, y + h * 0.32f, r * 0.22f);
                    Pen.Shape(c, bulb, Glow, Pen.Thin);
                    break;
                }
            case PatioLampHead.Birdcage:
                {
                    using var cage = Pen.Arch(x - w * 0.34f, y - h * 0.38f, w * 0.68f, h * 0.74f);
                    Pen.Flat(c, cage, Glow.WithAlpha(170));
                    using (var bars = new SKPath())
                    {
                        for (var i = 1; i < 5; i++)
                        {
                            bars.MoveTo(x - w * 0.34f + w * 0.68f * i / 5,
                            y - h * 0.3f + (i is 1 or 4 ? h * 0.06f : 0)); bars.LineTo(x - w * 0.34f + w * 0.68f * i / 5, y + h * 0.36f);
                        }
                        Pen.Curve(c, bars, Pen.Thin, metal);
                    }
                    Pen.Edge(c, cage, Pen.Thin * 1.5f, metal);
                    using var bird = Pen.Oval(x, y + h * 0.08f, w * 0.14f, h * 0.1f);
                    Pen.Shape(c, bird, shade, Pen.Thin);
                    using var beak = Pen.Poly(x + w * 0.13f, y + h * 0.04f, x + w * 0.22f, y + h * 0.07f, x + w * 0.13f, y + h * 0.1f);
                    Pen.Flat(c, beak, Honey);
                    using var baseRing = Pen.RRect(x - w * 0.38f, y + h * 0.34f, w * 0.76f, h * 0.08f, 0.02f);
                    Pen.Shape(c, baseRing, metal, Pen.Thin);
                    using var knob = Pen.Circle(x, y - h * 0.42f, r * 0.12f);
                    Pen.Shape(c, knob, metal, Pen.Thin);
                    break;
                }
            case PatioLampHead.Moon:
                {
                    using var disc = Pen.Circle(x, y, r * 0.95f);
                    using var bite = Pen.Circle(x + r * 0.45f, y - r * 0.25f, r * 0.8f);
                    using var moon = disc.Op(bite, SKPathOp.Difference);
                    Pen.Shape(c, moon, shade, Pen.Thin, 0.3f, 0.05f);
                    using var star = Pen.Star(x + r * 0.45f, y + r * 0.2f, r * 0.3f);
                    Pen.Shape(c, star, Glow, Pen.Thin * 0.7f);
                    break;
                }
            case PatioLampHead.Mushroom:
                {
                    using var stalk = Pen.RRect(x - w * 0.12f, y, w * 0.24f, h * 0.45f, w * 0.08f);
                    Pen.Shape(c, stalk, Cream, Pen.Thin);
                    using var cap = Pen.Arch(x - w * 0.48f, y - h * 0.42f, w * 0.96f, h * 0.5f);
                    Pen.Shape(c, cap, shade);
                    Pen.Inside(c, cap, () => Pen.Dots(c, cap.Bounds, w * 0.26f, w * 0.06f, White));
                    Pen.Edge(c, cap);
                    using var lit = Pen.Oval(x, y + h * 0.08f, w * 0.3f, h * 0.05f);
                    Pen.Flat(c, lit, Glow);
                    break;
                }
            case PatioLampHead.Heart:
                {
                    using var heart = Pen.Heart(x, y + h * 0.04f, r * 1.05f);
                    Pen.Shape(c, heart, shade, Pen.Thin, 0.3f, 0.05f);
                    using var inner = Pen.Heart(x, y + h * 0.02f, r * 0.5f);
                    Pen.Flat(c, inner, Glow.WithAlpha(220));
                    break;
                }
            case PatioLampHead.Triple:
                break;
        }
    }
}
