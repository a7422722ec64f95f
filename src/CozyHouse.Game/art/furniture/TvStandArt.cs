using CozyHouse.Game.Art.Looks;
using SkiaSharp;

namespace CozyHouse.Game.Art.Furniture;

internal enum TvSet { Flat, Retro, Bubble, Wide }

internal enum Cartoon { Off, Sun, Cat, Rainbow, Fish }

/// <summary>One TV on its stand: the set's form and colour, what it shows, and the stand's colour.</summary>
internal sealed record TvLook(TvSet Set, SKColor Body, Cartoon Show, SKColor Stand, bool StandDoors = true);

/// <summary>A television on a low stand, seen from the front.</summary>
internal static class TvStandArt
{
    public static ItemPaint Paint(TvLook look) => (c, w, h) =>
    {
        var fb = h - 0.08f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.48f, 0.08f);
        // The stand: a low cabinet on short feet.
        var standTop = h * 0.62f;
        foreach (var x in new[] { 0.2f, w - 0.2f })
            using (var foot = Pen.RRect(x - 0.06f, fb - 0.14f, 0.12f, 0.14f, 0.03f)) Pen.Shape(c, foot, ArtStyle.Darken(look.Stand, 0.25f), Pen.Thin);
        using (var cabinet = Pen.RRect(0.04f, standTop, w - 0.08f, fb - 0.12f - standTop, 0.08f)) Pen.Shape(c, cabinet, look.Stand);
        if (look.StandDoors)
            for (var i = 0; i < 2; i++)
            {
                using var door = Pen.RRect(0.14f + i * (w - 0.28f) / 2, standTop + 0.1f, (w - 0.28f) / 2 - 0.04f, fb - 0.34f - standTop, 0.05f);
                Pen.Shape(c, door, ArtStyle.Lighten(look.Stand, 0.12f), Pen.Thin);
                Pen.Knob(c, w / 2 + (i == 0 ? -0.12f : 0.1f), (standTop + fb - 0.12f) / 2, 0.04f, ArtStyle.Sun);
            }
        else
            using (var shelf = Pen.RRect(0.16f, standTop + 0.12f, w - 0.32f, fb - 0.36f - standTop, 0.05f)) Pen.Shape(c, shelf,
                ArtStyle.Darken(look.Stand, 0.2f), Pen.Thin);

        // The set.
        var top = 0.08f;
        var bottom = standTop - 0.02f;
        SKRect screen;
        switch (look.Set)
        {
            case TvSet.Retro:
                {
                    // A boxy set with rabbit-ear antennas and a dial.
                    Pen.Seg(c, w * 0.45f, top + 0.35f, w * 0.3f, top, Pen.Thin * 1.5f);
                    Pen.Seg(c, w * 0.45f, top + 0.35f, w * 0.62f, top + 0.02f, Pen.Thin * 1.5f);
                    Pen.Knob(c, w * 0.3f, top, 0.05f, ArtStyle.Coral);
                    Pen.Knob(c, w * 0.62f, top + 0.02f, 0.05f, ArtStyle.Coral);
                    using var box = Pen.RRect(w * 0.12f, top + 0.32f, w * 0.76f, bottom - top - 0.42f, 0.12f);
                    Pen.Shape(c, box, look.Body);
                    screen = new SKRect(w * 0.18f, top + 0.42f, w * 0.66f, bottom - 0.22f);
                    Pen.Knob(c, w * 0.77f, top + 0.6f, 0.07f, ArtStyle.Sun);
                    Pen.Knob(c, w * 0.77f, top + 0.85f, 0.07f, ArtStyle.Sun);
                    foreach (var x in new[] { w * 0.25f, w * 0.75f })
                        Pen.Seg(c, x, bottom - 0.1f, x + (x < w / 2 ? -0.05f : 0.05f), bottom, 0.05f);
                    break;
                }
            case TvSet.Bubble:
                {
                    using var shell = Pen.RRect(w * 0.1f, top + 0.12f, w * 0.8f, bottom - top - 0.2f, 0.4f);
                    Pen.Shape(c, shell, look.Body);
                    screen = new SKRect(w * 0.2f, top + 0.27f, w * 0.8f, bottom - 0.26f);
                    using (var foot = Pen.Poly(w * 0.42f, bottom - 0.09f, w * 0.58f, bottom - 0.09f, w * 0.64f, bottom, w * 0.36f,
                        bottom)) Pen.Shape(c, foot, look.Body, Pen.Thin);
                    break;
                }
            case TvSet.Wide:
                {
                    using var frame = Pen.RRect(0.02f, top + 0.2f, w - 0.04f, bottom - top - 0.3f, 0.06f);
                    Pen.Shape(c, frame, look.Body);
                    screen = new SKRect(0.1f, top + 0.28f, w - 0.1f, bottom - 0.18f);
                    using (var foot = Pen.RRect(w * 0.3f, bottom - 0.1f, w * 0.4f, 0.1f, 0.03f)) Pen.Shape(c, foot, look.Body, Pen.Thin);
                    break;
                }
            default:
                {
                    using var frame = Pen.RRect(w * 0.1f, top + 0.2f, w * 0.8f, bottom - top - 0.32f, 0.06f);
                    Pen.Shape(c, frame, look.Body);
                    screen = new SKRect(w * 0.15f, top + 0.27f, w * 0.85f, bottom - 0.19f);
                    using (var foot = Pen.RRect(w * 0.44f, bottom - 0.12f, w * 0.12f, 0.12f, 0.02f)) Pen.Shape(c, foot, look.Body, Pen.Thin);
                    break;
                }
        }
        using var glass = Pen.RRect(screen.Left, screen.Top, screen.Width, screen.Height, look.Set == TvSet.Bubble ? 0.22f : 0.05f);
        var sky = look.Show switch { Cartoon.Off => Pen.Hex(0x4C5468), Cartoon.Fish => Pen.Hex(0x4FA8E0), Cartoon.Cat => ArtStyle.Lilac, _ => ArtStyle.Sky };
        Pen.Shape(c, glass, sky, Pen.Thin);
        Pen.Inside(c, glass, () => Show(c, screen, look.Show));
        Pen.Edge(c, glass, Pen.Thin);
    };

    /// <summary>What the screen shows, filling <paramref name="s"/>.</summary>
    internal static void Show(SKCanvas c, SKRect s, Cartoon show)
    {
        var u = s.Height;
        switch (show)
        {
            case Cartoon.Sun:
                {
                    using var hill = Pen.Oval(s.MidX, s.Bottom + u * 0.3f, s.Width * 0.7f, u * 0.55f);
                    Pen.Shape(c, hill, ArtStyle.Leaf, Pen.Thin);
                    using var sun = Pen.Circle(s.Left + s.Width * 0.7f, s.Top + u * 0.35f, u * 0.2f);
                    Pen.Shape(c, sun, ArtStyle.Sun, Pen.Thin);
                    break;
                }
            case Cartoon.Cat:
                {
                    var cx = s.MidX;
                    var cy = s.MidY + u * 0.1f;
                    using var ears = Pen.Poly(cx - u * 0.3f, cy - u * 0.1f, cx - u * 0.25f, cy - u * 0.42f, cx - u * 0.05f, cy - u * 0.25f,
                        cx + u * 0.05f, cy - u * 0.25f, cx + u * 0.25f, cy - u * 0.42f, cx + u * 0.3f, cy - u * 0.1f);
                    Pen.Shape(c, ears, ArtStyle.Honey, Pen.Thin);
                    using var head = Pen.Circle(cx, cy, u * 0.3f);
                    Pen.Shape(c, head, ArtStyle.Honey, Pen.Thin);
                    using var eyes = ArtStyle.Fill(Pen.Outline);
                    c.DrawCircle(cx - u * 0.11f, cy - u * 0.04f, u * 0.045f, eyes);
                    c.DrawCircle(cx + u * 0.11f, cy - u * 0.04f, u * 0.045f, eyes);
                    using var nose = Pen.Circle(cx, cy + u * 0.06f, u * 0.035f);
                    Pen.Flat(c, nose, ArtStyle.Rose);
                    break;
                }
            case Cartoon.Rainbow:
                {
                    SKColor[] bands = [ArtStyle.Coral, ArtStyle.Honey, ArtStyle.Sun, ArtStyle.Leaf, ArtStyle.Sky, ArtStyle.Lilac];
                    for (var i = 0; i < bands.Length; i++)
                    {
                        var r = u * (0.75f - i * 0.09f);
                        using var arc = new SKPath();
                        arc.AddArc(new SKRect(s.MidX - r, s.Bottom - r + u * 0.1f, s.MidX + r, s.Bottom + r + u * 0.1f), 180, 180);
                        Pen.Curve(c, arc, u * 0.09f, bands[i]);
                    }
                    using var cloud = BedroomWallArt.Cloud(s.Left + s.Width * 0.22f, s.Bottom - u * 0.15f, u * 0.12f);
                    Pen.Shape(c, cloud, ArtStyle.White, Pen.Thin);
                    break;
                }
            case Cartoon.Fish:
                {
                    using var fish = Pen.Oval(s.MidX - u * 0.1f, s.MidY, u * 0.28f, u * 0.18f);
                    Pen.Shape(c, fish, ArtStyle.Coral, Pen.Thin);
                    using var tail = Pen.Poly(s.MidX + u * 0.15f, s.MidY, s.MidX + u * 0.4f, s.MidY - u * 0.18f, s.MidX + u * 0.4f, s.MidY + u * 0.18f);
                    Pen.Shape(c, tail, ArtStyle.Coral, Pen.Thin);
                    using var eye = ArtStyle.Fill(Pen.Outline);
                    c.DrawCircle(s.MidX - u * 0.24f, s.MidY - u * 0.04f, u * 0.035f, eye);
                    using var weed = new SKPath();
                    weed.MoveTo(s.Left + s.Width * 0.12f, s.Bottom);
                    weed.QuadTo(s.Left + s.Width * 0.2f, s.MidY, s.Left + s.Width * 0.1f, s.Top + u * 0.2f);
                    Pen.Curve(c, weed, u * 0.06f, ArtStyle.Leaf);
                    break;
                }
            default:
                Pen.Gleam(c, s.Left + s.Width * 0.12f, s.Bottom - u * 0.2f, s.Left + s.Width * 0.35f, s.Top + u * 0.2f, u * 0.08f, 70);
                break;
        }
    }
}
