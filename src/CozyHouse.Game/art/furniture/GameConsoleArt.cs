using CozyHouse.Game.Art.Looks;
using SkiaSharp;

namespace CozyHouse.Game.Art.Furniture;

internal enum ConsoleForm { Box, Tower, Arcade, Handheld }

/// <summary>One game console: its form, body and accent colours, on a little floor cushion.</summary>
internal sealed record ConsoleLook(ConsoleForm Form, SKColor Body, SKColor Accent, SKColor Pad);

/// <summary>A game console with its gamepad on the floor in front of the TV.</summary>
internal static class GameConsoleArt
{
    public static ItemPaint Paint(ConsoleLook look) => (c, w, h) =>
    {
        var fb = h - 0.06f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.46f, 0.07f);
        switch (look.Form)
        {
            case ConsoleForm.Tower:
                {
                    using var tower = Pen.RRect(w * 0.15f, 0.08f, w * 0.32f, fb - 0.1f, 0.08f);
                    Pen.Shape(c, tower, look.Body);
                    Pen.Seg(c, w * 0.31f, 0.25f, w * 0.31f, fb - 0.2f, 0.05f, look.Accent);
                    using (var power = Pen.Circle(w * 0.31f, fb - 0.14f, 0.05f)) Pen.Shape(c, power, look.Accent, Pen.Thin);
                    break;
                }
            case ConsoleForm.Arcade:
                {
                    // A mini arcade cabinet with a screen, a stick and buttons.
                    using var cab = Pen.Poly(w * 0.1f, fb, w * 0.1f, 0.12f, w * 0.5f, 0.08f, w * 0.5f, fb);
                    Pen.Shape(c, cab, look.Body);
                    using (var screen = Pen.RRect(w * 0.15f, 0.2f, w * 0.3f, h * 0.3f, 0.03f)) Pen.Shape(c, screen, ArtStyle.Night, Pen.Thin);
                    using (var star = Pen.Star(w * 0.3f, 0.2f + h * 0.15f, h * 0.1f)) Pen.Flat(c, star, ArtStyle.Sun);
                    Pen.Seg(c, w * 0.2f, h * 0.62f, w * 0.22f, h * 0.52f, 0.04f);
                    Pen.Knob(c, w * 0.22f, h * 0.52f, 0.06f, look.Accent);
                    Pen.Knob(c, w * 0.38f, h * 0.6f, 0.045f, ArtStyle.Sun);
                    break;
                }
            case ConsoleForm.Handheld:
                {
                    // A dock with a handheld standing in it.
                    using var dock = Pen.RRect(w * 0.08f, fb - 0.22f, w * 0.45f, 0.2f, 0.06f);
                    Pen.Shape(c, dock, ArtStyle.Darken(look.Body, 0.25f));
                    using var pad = Pen.RRect(w * 0.04f, fb - h * 0.72f, w * 0.53f, h * 0.55f, 0.12f);
                    Pen.Shape(c, pad, look.Body);
                    using (var screen = Pen.RRect(w * 0.16f, fb - h * 0.64f, w * 0.29f, h * 0.36f, 0.03f)) Pen.Shape(c, screen, ArtStyle.Mint, Pen.Thin);
                    Pen.Knob(c, w * 0.1f, fb - h * 0.45f, 0.04f, look.Accent);
                    Pen.Knob(c, w * 0.51f, fb - h * 0.45f, 0.04f, look.Accent);
                    break;
                }
            default:
                {
                    using var box = Pen.RRect(w * 0.06f, fb - h * 0.42f, w * 0.5f, h * 0.4f, 0.08f);
                    Pen.Shape(c, box, look.Body);
                    Pen.Seg(c, w * 0.1f, fb - h * 0.22f, w * 0.52f, fb - h * 0.22f, 0.03f, look.Accent);
                    using (var light = Pen.Circle(w * 0.47f, fb - h * 0.32f, 0.04f)) Pen.Shape(c, light, look.Accent, Pen.Thin);
                    break;
                }
        }
        Gamepad(c, w * 0.78f, fb - 0.2f, w * 0.2f, look);
    };

    static void Gamepad(SKCanvas c, float cx, float cy, float s, ConsoleLook look)
    {
        using var body = new SKPath();
        body.AddRoundRect(new SKRect(cx - s, cy - s * 0.45f, cx + s, cy + s * 0.3f), s * 0.4f, s * 0.4f);
        body.AddCircle(cx - s * 0.72f, cy + s * 0.25f, s * 0.35f);
        body.AddCircle(cx + s * 0.72f, cy + s * 0.25f, s * 0.35f);
        using var simple = body.Simplify() ?? new SKPath(body);
        Pen.Shape(c, simple, look.Pad, Pen.Thin);
        // Cross pad and two buttons.
        Pen.Seg(c, cx - s * 0.78f, cy - s * 0.05f, cx - s * 0.38f, cy - s * 0.05f, s * 0.16f, Pen.Outline);
        Pen.Seg(c, cx - s * 0.58f, cy - s * 0.25f, cx - s * 0.58f, cy + s * 0.15f, s * 0.16f, Pen.Outline);
        Pen.Knob(c, cx + s * 0.45f, cy - s * 0.15f, s * 0.12f, ArtStyle.Coral);
        Pen.Knob(c, cx + s * 0.7f, cy + s * 0.05f, s * 0.12f, ArtStyle.Sun);
        // The cord back to the console.
        using var cord = new SKPath();
        cord.MoveTo(cx, cy - s * 0.45f);
        cord.QuadTo(cx - s * 0.5f, cy - s * 1.5f, cx - s * 1.5f, cy - s * 0.6f);
        Pen.Curve(c, cord, 0.025f, Pen.Outline);
    }
}
