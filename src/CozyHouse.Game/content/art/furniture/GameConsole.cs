using CozyHouse.Game.Content.Art.Rooms;
using SkiaSharp;

namespace CozyHouse.Game.Content.Art.Furniture;

internal enum ConsoleForm { Box, Tower, Arcade, Handheld }

/// <summary>One game console: its form, body and accent colours, on a little floor cushion.</summary>
internal sealed record ConsoleLook(ConsoleForm Form, SKColor Body, SKColor Accent, SKColor Pad);

/// <summary>A game console with its gamepad on the floor in front of the TV.</summary>
internal static class GameConsole
{
    public static ItemPaint Paint(ConsoleLook look) => (c, w, h) =>
    {
        var fb = h - 0.06f;
        Ink.FloorShadow(c, w / 2, fb, w * 0.46f, 0.07f);
        switch (look.Form)
        {
            case ConsoleForm.Tower:
                {
                    using var tower = Ink.RRect(w * 0.15f, 0.08f, w * 0.32f, fb - 0.1f, 0.08f);
                    Ink.Shape(c, tower, look.Body);
                    Ink.Seg(c, w * 0.31f, 0.25f, w * 0.31f, fb - 0.2f, 0.05f, look.Accent);
                    using (var power = Ink.Circle(w * 0.31f, fb - 0.14f, 0.05f)) Ink.Shape(c, power, look.Accent, Ink.Thin);
                    break;
                }
            case ConsoleForm.Arcade:
                {
                    // A mini arcade cabinet with a screen, a stick and buttons.
                    using var cab = Ink.Poly(w * 0.1f, fb, w * 0.1f, 0.12f, w * 0.5f, 0.08f, w * 0.5f, fb);
                    Ink.Shape(c, cab, look.Body);
                    using (var screen = Ink.RRect(w * 0.15f, 0.2f, w * 0.3f, h * 0.3f, 0.03f)) Ink.Shape(c, screen, ArtStyle.Night, Ink.Thin);
                    using (var star = Ink.Star(w * 0.3f, 0.2f + h * 0.15f, h * 0.1f)) Ink.Flat(c, star, ArtStyle.Sun);
                    Ink.Seg(c, w * 0.2f, h * 0.62f, w * 0.22f, h * 0.52f, 0.04f);
                    Ink.Knob(c, w * 0.22f, h * 0.52f, 0.06f, look.Accent);
                    Ink.Knob(c, w * 0.38f, h * 0.6f, 0.045f, ArtStyle.Sun);
                    break;
                }
            case ConsoleForm.Handheld:
                {
                    // A dock with a handheld standing in it.
                    using var dock = Ink.RRect(w * 0.08f, fb - 0.22f, w * 0.45f, 0.2f, 0.06f);
                    Ink.Shape(c, dock, ArtStyle.Darken(look.Body, 0.25f));
                    using var pad = Ink.RRect(w * 0.04f, fb - h * 0.72f, w * 0.53f, h * 0.55f, 0.12f);
                    Ink.Shape(c, pad, look.Body);
                    using (var screen = Ink.RRect(w * 0.16f, fb - h * 0.64f, w * 0.29f, h * 0.36f, 0.03f)) Ink.Shape(c, screen, ArtStyle.Mint, Ink.Thin);
                    Ink.Knob(c, w * 0.1f, fb - h * 0.45f, 0.04f, look.Accent);
                    Ink.Knob(c, w * 0.51f, fb - h * 0.45f, 0.04f, look.Accent);
                    break;
                }
            default:
                {
                    using var box = Ink.RRect(w * 0.06f, fb - h * 0.42f, w * 0.5f, h * 0.4f, 0.08f);
                    Ink.Shape(c, box, look.Body);
                    Ink.Seg(c, w * 0.1f, fb - h * 0.22f, w * 0.52f, fb - h * 0.22f, 0.03f, look.Accent);
                    using (var light = Ink.Circle(w * 0.47f, fb - h * 0.32f, 0.04f)) Ink.Shape(c, light, look.Accent, Ink.Thin);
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
        Ink.Shape(c, simple, look.Pad, Ink.Thin);
        // Cross pad and two buttons.
        Ink.Seg(c, cx - s * 0.78f, cy - s * 0.05f, cx - s * 0.38f, cy - s * 0.05f, s * 0.16f, Ink.Outline);
        Ink.Seg(c, cx - s * 0.58f, cy - s * 0.25f, cx - s * 0.58f, cy + s * 0.15f, s * 0.16f, Ink.Outline);
        Ink.Knob(c, cx + s * 0.45f, cy - s * 0.15f, s * 0.12f, ArtStyle.Coral);
        Ink.Knob(c, cx + s * 0.7f, cy + s * 0.05f, s * 0.12f, ArtStyle.Sun);
        // The cord back to the console.
        using var cord = new SKPath();
        cord.MoveTo(cx, cy - s * 0.45f);
        cord.QuadTo(cx - s * 0.5f, cy - s * 1.5f, cx - s * 1.5f, cy - s * 0.6f);
        Ink.Curve(c, cord, 0.025f, Ink.Outline);
    }
}
