using CozyHouse.Game.Art.Looks;
using SkiaSharp;

namespace CozyHouse.Game.Art.Furniture;

internal enum DeskBase { Legs, Drawers, Trestle, Rounded }

internal enum ScreenShow { Blank, Fish, Stars, Game }

/// <summary>One computer desk: its base and colour, the monitor's colour and what its screen shows.</summary>
internal sealed record DeskLook(DeskBase Base, SKColor Wood, SKColor Monitor, ScreenShow Screen, SKColor Lamp);

/// <summary>A child's computer desk seen from the front: the desk, a monitor, a keyboard and a lamp.</summary>
internal static class ComputerDeskArt
{
    public static ItemPaint Paint(DeskLook look) => (c, w, h) =>
    {
        var fb = h - 0.08f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.48f, 0.08f);
        var topY = h * 0.5f;
        var legColor = ArtStyle.Darken(look.Wood, 0.15f);
        switch (look.Base)
        {
            case DeskBase.Drawers:
                using (var leg = Pen.RRect(0.12f, topY, 0.18f, fb - topY, 0.04f)) Pen.Shape(c, leg, legColor, Pen.Thin);
                using (var chest = Pen.RRect(w - 0.95f, topY, 0.85f, fb - topY, 0.05f)) Pen.Shape(c, chest, look.Wood);
                for (var i = 0; i < 3; i++)
                {
                    var y = topY + 0.15f + i * (fb - topY - 0.2f) / 3;
                    using var drawer = Pen.RRect(w - 0.88f, y, 0.71f, (fb - topY - 0.3f) / 3, 0.04f);
                    Pen.Shape(c, drawer, ArtStyle.Lighten(look.Wood, 0.12f), Pen.Thin);
                    Pen.Knob(c, w - 0.525f, y + (fb - topY - 0.3f) / 6, 0.05f, ArtStyle.Sun);
                }
                break;
            case DeskBase.Trestle:
                foreach (var x in new[] { 0.45f, w - 0.45f })
                {
                    Pen.Seg(c, x - 0.3f, fb, x + 0.05f, topY, 0.11f);
                    Pen.Seg(c, x - 0.3f, fb, x + 0.05f, topY, 0.07f, legColor);
                    Pen.Seg(c, x + 0.3f, fb, x - 0.05f, topY, 0.11f);
                    Pen.Seg(c, x + 0.3f, fb, x - 0.05f, topY, 0.07f, legColor);
                }
                Pen.Seg(c, 0.45f, fb - 0.45f, w - 0.45f, fb - 0.45f, 0.09f);
                Pen.Seg(c, 0.45f, fb - 0.45f, w - 0.45f, fb - 0.45f, 0.05f, legColor);
                break;
            case DeskBase.Rounded:
                using (var side = Pen.RRect(0.1f, topY, 0.5f, fb - topY, 0.05f, 0.05f, 0.25f, 0.25f)) Pen.Shape(c, side, look.Wood);
                using (var side2 = Pen.RRect(w - 0.6f, topY, 0.5f, fb - topY, 0.05f, 0.05f, 0.25f, 0.25f)) Pen.Shape(c, side2, look.Wood);
                foreach (var x in new[] { 0.35f, w - 0.35f })
                    using (var heart = Pen.Heart(x, topY + (fb - topY) * 0.5f, 0.15f)) Pen.Shape(c, heart, ArtStyle.White, Pen.Thin);
                break;
            default:
                foreach (var x in new[] { 0.25f, w - 0.25f })
                    using (var leg = Pen.RRect(x - 0.08f, topY, 0.16f, fb - topY, 0.04f)) Pen.Shape(c, leg, legColor, Pen.Thin);
                break;
        }
        using (var top = Pen.RRect(0.02f, topY - 0.14f, w - 0.04f, 0.18f, 0.06f)) Pen.Shape(c, top, look.Wood);

        // Monitor on its foot.
        var mw = w * 0.46f;
        var mh = h * 0.34f;
        var mx = w * 0.3f;
        var my = topY - 0.14f - mh - 0.22f;
        using (var foot = Pen.Poly(mx + mw / 2 - 0.09f, my + mh, mx + mw / 2 + 0.09f, my + mh, mx + mw / 2 + 0.2f, topY - 0.14f, mx + mw / 2 - 0.2f,
            topY - 0.14f)) Pen.Shape(c, foot, look.Monitor, Pen.Thin);
        using (var case_ = Pen.RRect(mx, my, mw, mh, 0.1f)) Pen.Shape(c, case_, look.Monitor);
        var screen = new SKRect(mx + 0.09f, my + 0.09f, mx + mw - 0.09f, my + mh - 0.09f);
        using (var glass = Pen.RRect(screen.Left, screen.Top, screen.Width, screen.Height, 0.05f))
        {
            Pen.Shape(c, glass, look.Screen == ScreenShow.Blank ? Pen.Hex(0x5A6478) : look.Screen == ScreenShow.Stars ? ArtStyle.Night
                : ArtStyle.Sky, Pen.Thin);
            Pen.Inside(c, glass, () => Screen(c, screen, look.Screen));
        }
        // Keyboard and mouse.
        using (var keys = Pen.RRect(mx + 0.05f, topY - 0.24f, mw - 0.1f, 0.1f, 0.03f)) Pen.Shape(c, keys, ArtStyle.White, Pen.Thin);
        using (var mouse = Pen.Oval(mx + mw + 0.2f, topY - 0.2f, 0.08f, 0.06f)) Pen.Shape(c, mouse, ArtStyle.White, Pen.Thin);

        // A bendy lamp at the left end.
        var lx = 0.3f;
        Pen.Seg(c, lx, topY - 0.14f, lx + 0.05f, topY - 0.75f, 0.06f);
        Pen.Seg(c, lx + 0.05f, topY - 0.75f, lx + 0.32f, topY - 1.0f, 0.06f);
        using (var shade = Pen.Poly(lx + 0.18f, topY - 1.12f, lx + 0.5f, topY - 0.98f, lx + 0.42f, topY - 0.8f, lx + 0.12f,
            topY - 0.92f)) Pen.Shape(c, shade, look.Lamp, Pen.Thin);
        using (var foot = Pen.Oval(lx, topY - 0.16f, 0.17f, 0.05f)) Pen.Shape(c, foot, look.Lamp, Pen.Thin);
    };

    static void Screen(SKCanvas c, SKRect s, ScreenShow show)
    {
        switch (show)
        {
            case ScreenShow.Fish:
                {
                    using var fish = Pen.Oval(s.MidX, s.MidY, s.Width * 0.2f, s.Height * 0.22f);
                    Pen.Shape(c, fish, ArtStyle.Honey, Pen.Thin);
                    using var tail = Pen.Poly(s.MidX + s.Width * 0.18f, s.MidY, s.MidX + s.Width * 0.34f, s.MidY - s.Height * 0.2f,
                        s.MidX + s.Width * 0.34f, s.MidY + s.Height * 0.2f);
                    Pen.Shape(c, tail, ArtStyle.Honey, Pen.Thin);
                    using var bubbles = new SKPath();
                    bubbles.AddCircle(s.Left + s.Width * 0.2f, s.Top + s.Height * 0.3f, s.Height * 0.06f);
                    bubbles.AddCircle(s.Left + s.Width * 0.26f, s.Top + s.Height * 0.15f, s.Height * 0.04f);
                    Pen.Curve(c, bubbles, 0.02f, ArtStyle.White);
                    break;
                }
            case ScreenShow.Stars:
                for (var i = 0; i < 5; i++)
                    using (var star = Pen.Star(s.Left + s.Width * (0.15f + i * 0.18f), s.Top + s.Height * (0.3f + (i % 2) * 0.35f),
                        s.Height * 0.14f)) Pen.Flat(c, star, ArtStyle.Sun);
                break;
            case ScreenShow.Game:
                {
                    using var ground = Pen.Rect(s.Left, s.Bottom - s.Height * 0.25f, s.Width, s.Height * 0.25f);
                    Pen.Flat(c, ground, ArtStyle.Leaf);
                    using var hero = Pen.RRect(s.Left + s.Width * 0.25f, s.Bottom - s.Height * 0.55f, s.Height * 0.22f, s.Height * 0.3f, 0.03f);
                    Pen.Shape(c, hero, ArtStyle.Coral, Pen.Thin);
                    using var block = Pen.RRect(s.Left + s.Width * 0.6f, s.Top + s.Height * 0.2f, s.Height * 0.25f, s.Height * 0.25f, 0.02f);
                    Pen.Shape(c, block, ArtStyle.Sun, Pen.Thin);
                    break;
                }
            default:
                Pen.Gleam(c, s.Left + s.Width * 0.15f, s.Bottom - s.Height * 0.2f, s.Left + s.Width * 0.4f, s.Top + s.Height * 0.2f, 0.05f, 80);
                break;
        }
    }
}
