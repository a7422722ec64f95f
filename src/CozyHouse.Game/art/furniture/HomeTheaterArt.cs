using CozyHouse.Game.Art.Looks;
using SkiaSharp;

namespace CozyHouse.Game.Art.Furniture;

internal enum SpeakerForm { Tower, Round, Tube, Stack }

/// <summary>One home theatre: a tall speaker with a subwoofer beside it, their form and colours.</summary>
internal sealed record TheaterLook(SpeakerForm Form, SKColor Body, SKColor Cone, SKColor? Glow = null);

/// <summary>A home-theatre speaker and its subwoofer standing on the floor.</summary>
internal static class HomeTheaterArt
{
    public static ItemPaint Paint(TheaterLook look) => (c, w, h) =>
    {
        var fb = h - 0.08f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.5f, 0.08f);
        var tw = w * 0.5f;
        var tx = 0.04f;
        switch (look.Form)
        {
            case SpeakerForm.Round:
                {
                    // Three balls stacked on a thin pole.
                    Pen.Seg(c, tx + tw / 2, 0.4f, tx + tw / 2, fb, 0.08f);
                    using (var foot = Pen.Oval(tx + tw / 2, fb - 0.04f, tw * 0.45f, 0.07f)) Pen.Shape(c, foot, look.Body, Pen.Thin);
                    for (var i = 0; i < 2; i++)
                    {
                        var cy = 0.1f + tw * 0.45f + i * tw * 0.95f;
                        using var ball = Pen.Circle(tx + tw / 2, cy, tw * 0.45f);
                        Pen.Shape(c, ball, look.Body);
                        Cone(c, tx + tw / 2, cy, tw * 0.28f, look);
                    }
                    break;
                }
            case SpeakerForm.Tube:
                {
                    using var tube = Pen.RRect(tx + 0.05f, 0.08f, tw - 0.1f, fb - 0.08f, (tw - 0.1f) / 2);
                    Pen.Shape(c, tube, look.Body);
                    for (var i = 0; i < 3; i++) Cone(c, tx + tw / 2, 0.1f + tw * 0.5f + i * (fb - tw) / 3, tw * 0.26f, look);
                    break;
                }
            case SpeakerForm.Stack:
                {
                    // Three boxes of shrinking size, each its own colour ring.
                    var y = fb;
                    for (var i = 0; i < 3; i++)
                    {
                        var bw = tw * (1f - i * 0.15f);
                        var bh = (fb - 0.1f) / 3;
                        using var box = Pen.RRect(tx + (tw - bw) / 2, y - bh, bw, bh - 0.02f, 0.08f);
                        Pen.Shape(c, box, i % 2 == 0 ? look.Body : ArtStyle.Lighten(look.Body, 0.25f));
                        Cone(c, tx + tw / 2, y - bh / 2, MathF.Min(bw, bh) * 0.32f, look);
                        y -= bh;
                    }
                    break;
                }
            default:
                {
                    using var tower = Pen.RRect(tx, 0.08f, tw, fb - 0.08f, 0.08f);
                    Pen.Shape(c, tower, look.Body);
                    Cone(c, tx + tw / 2, 0.1f + tw * 0.35f, tw * 0.18f, look);
                    Cone(c, tx + tw / 2, fb * 0.5f, tw * 0.32f, look);
                    Cone(c, tx + tw / 2, fb * 0.8f, tw * 0.32f, look);
                    break;
                }
        }
        // The subwoofer: a low cube beside the tower.
        var sw = w - tw - 0.12f;
        var sx = tw + 0.08f;
        using (var sub = Pen.RRect(sx, fb - sw, sw, sw - 0.02f, 0.1f)) Pen.Shape(c, sub, ArtStyle.Darken(look.Body, 0.08f));
        Cone(c, sx + sw / 2, fb - sw / 2, sw * 0.34f, look);
        if (look.Glow is { } glow)
        {
            // Music notes floating up.
            foreach (var (x, y) in new[] { (sx + sw * 0.3f, fb - sw - 0.35f), (sx + sw * 0.75f, fb - sw - 0.75f) })
            {
                using var head = Pen.Oval(x, y, 0.09f, 0.07f);
                Pen.Shape(c, head, glow, Pen.Thin);
                Pen.Seg(c, x + 0.08f, y, x + 0.08f, y - 0.28f, 0.035f);
            }
        }
    };

    static void Cone(SKCanvas c, float cx, float cy, float r, TheaterLook look)
    {
        using var rim = Pen.Circle(cx, cy, r);
        Pen.Shape(c, rim, ArtStyle.Darken(look.Body, 0.35f), Pen.Thin);
        using var cone = Pen.Circle(cx, cy, r * 0.7f);
        Pen.Shape(c, cone, look.Cone, Pen.Thin);
        using var cap = Pen.Circle(cx, cy, r * 0.25f);
        Pen.Shape(c, cap, look.Glow ?? ArtStyle.Darken(look.Cone, 0.3f), Pen.Thin);
    }
}
