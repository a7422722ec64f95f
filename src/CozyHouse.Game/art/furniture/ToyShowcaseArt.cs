using CozyHouse.Game.Art.Looks;
using SkiaSharp;

namespace CozyHouse.Game.Art.Furniture;

internal enum Toy { Ball, Duck, Car, Rocket, Robot, Doll, Blocks, Teddy }

internal enum CaseTop { Flat, Round, Castle }

/// <summary>One showcase: its case colour and top, and the toys on its three shelves (two a shelf).</summary>
internal sealed record ShowcaseLook(CaseTop Top, SKColor Case, SKColor Inside, Toy[] Toys, bool Glass = true);

/// <summary>A display cabinet of toys, glass-fronted, seen from the front.</summary>
internal static class ToyShowcaseArt
{
    public static ItemPaint Paint(ShowcaseLook look) => (c, w, h) =>
    {
        var fb = h - 0.08f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.5f, 0.08f);
        var crown = look.Top == CaseTop.Flat ? 0.1f : 0.5f;
        using (var frame = look.Top switch
        {
            CaseTop.Round => Pen.Arch(0.05f, 0.05f, w - 0.1f, fb - 0.05f),
            CaseTop.Castle => Castle(w, fb),
            _ => Pen.RRect(0.05f, 0.05f, w - 0.1f, fb - 0.05f, 0.1f, 0.1f, 0.03f, 0.03f),
        }) Pen.Shape(c, frame, look.Case);
        var inner = new SKRect(0.18f, crown + 0.1f, w - 0.18f, fb - 0.45f);
        using (var back = Pen.RRect(inner.Left, inner.Top, inner.Width, inner.Height, 0.06f)) Pen.Shape(c, back, look.Inside, Pen.Thin, 0.05f, 0.12f);
        const int shelves = 3;
        var sh = inner.Height / shelves;
        for (var s = 0; s < shelves; s++)
        {
            var floor = inner.Top + sh * (s + 1);
            using (var board = Pen.RRect(inner.Left - 0.04f, floor - 0.06f, inner.Width + 0.08f, 0.1f, 0.03f)) Pen.Shape(c, board,
                ArtStyle.Lighten(look.Case, 0.2f), Pen.Thin);
            for (var i = 0; i < 2; i++)
                DrawToy(c, look.Toys[(s * 2 + i) % look.Toys.Length], inner.Left + inner.Width * (0.27f + i * 0.46f), floor - 0.06f,
                    MathF.Min(sh * 0.78f, inner.Width * 0.42f));
        }
        if (look.Glass)
        {
            // Two glass doors: a pale sheen and a glint each.
            for (var i = 0; i < 2; i++)
            {
                var x = inner.Left + i * inner.Width / 2;
                using var pane = Pen.RRect(x + 0.02f, inner.Top + 0.02f, inner.Width / 2 - 0.04f, inner.Height - 0.04f, 0.04f);
                Pen.Flat(c, pane, SKColors.White.WithAlpha(40));
                Pen.Edge(c, pane, Pen.Thin, ArtStyle.Darken(look.Case, 0.2f));
                Pen.Gleam(c, x + 0.12f, inner.Top + 0.5f, x + 0.3f, inner.Top + 0.2f, 0.05f, 110);
                Pen.Knob(c, inner.MidX + (i == 0 ? -0.08f : 0.08f), inner.MidY, 0.05f, ArtStyle.Sun);
            }
        }
        // A drawer under the doors.
        using (var drawer = Pen.RRect(0.2f, fb - 0.38f, w - 0.4f, 0.26f, 0.05f)) Pen.Shape(c, drawer, ArtStyle.Lighten(look.Case, 0.1f), Pen.Thin);
        Pen.Knob(c, w / 2, fb - 0.25f, 0.05f, ArtStyle.Sun);
    };

    static SKPath Castle(float w, float fb)
    {
        var p = new SKPath();
        p.MoveTo(0.05f, fb);
        p.LineTo(0.05f, 0.1f);
        var n = 5;
        var step = (w - 0.1f) / n;
        for (var i = 0; i < n; i++)
        {
            var x = 0.05f + i * step;
            var y = i % 2 == 0 ? 0.1f : 0.35f;
            p.LineTo(x, y);
            p.LineTo(x + step, y);
        }
        p.LineTo(w - 0.05f, fb);
        p.Close();
        return p;
    }

    /// <summary>A small toy standing on <paramref name="bottom"/>, about <paramref name="s"/> tall.</summary>
    internal static void DrawToy(SKCanvas c, Toy toy, float cx, float bottom, float s)
    {
        switch (toy)
        {
            case Toy.Ball:
                using (var ball = Pen.Circle(cx, bottom - s * 0.38f, s * 0.38f))
                {
                    Pen.Shape(c, ball, ArtStyle.Coral, Pen.Thin);
                    Pen.Inside(c, ball, () => Pen.Seg(c, cx - s, bottom - s * 0.38f, cx + s, bottom - s * 0.38f, s * 0.16f, ArtStyle.White));
                    Pen.Edge(c, ball, Pen.Thin);
                }
                break;
            case Toy.Duck:
                using (var body = Pen.Oval(cx, bottom - s * 0.25f, s * 0.4f, s * 0.25f)) Pen.Shape(c, body, ArtStyle.Sun, Pen.Thin);
                using (var head = Pen.Circle(cx - s * 0.15f, bottom - s * 0.62f, s * 0.2f)) Pen.Shape(c, head, ArtStyle.Sun, Pen.Thin);
                using (var beak = Pen.Poly(cx - s * 0.33f, bottom - s * 0.66f, cx - s * 0.52f, bottom - s * 0.6f, cx - s * 0.33f,
                    bottom - s * 0.55f)) Pen.Shape(c, beak, ArtStyle.Honey, Pen.Thin);
                break;
            case Toy.Car:
                using (var body = Pen.RRect(cx - s * 0.45f, bottom - s * 0.45f, s * 0.9f, s * 0.3f, s * 0.08f)) Pen.Shape(c, body, ArtStyle.Sky, Pen.Thin);
                using (var cab = Pen.RRect(cx - s * 0.25f, bottom - s * 0.68f, s * 0.45f, s * 0.26f, s * 0.08f)) Pen.Shape(c, cab, ArtStyle.Sky, Pen.Thin);
                foreach (var dx in new[] { -0.25f, 0.25f })
                    using (var wheel = Pen.Circle(cx + s * dx, bottom - s * 0.13f, s * 0.13f)) Pen.Shape(c, wheel, Pen.Outline, Pen.Thin);
                break;
            case Toy.Rocket:
                using (var fins = Pen.Poly(cx - s * 0.3f, bottom, cx + s * 0.3f, bottom, cx + s * 0.15f, bottom - s * 0.35f, cx - s * 0.15f,
                    bottom - s * 0.35f)) Pen.Shape(c, fins, ArtStyle.Coral, Pen.Thin);
                using (var hull = Pen.Oval(cx, bottom - s * 0.5f, s * 0.17f, s * 0.48f)) Pen.Shape(c, hull, ArtStyle.White, Pen.Thin);
                using (var port = Pen.Circle(cx, bottom - s * 0.6f, s * 0.08f)) Pen.Shape(c, port, ArtStyle.Sky, Pen.Thin);
                break;
            case Toy.Robot:
                using (var body = Pen.RRect(cx - s * 0.25f, bottom - s * 0.5f, s * 0.5f, s * 0.5f, s * 0.06f)) Pen.Shape(c, body, ArtStyle.Steel, Pen.Thin);
                using (var head = Pen.RRect(cx - s * 0.2f, bottom - s * 0.85f, s * 0.4f, s * 0.32f, s * 0.06f)) Pen.Shape(c, head, ArtStyle.Steel, Pen.Thin);
                using (var eyes = ArtStyle.Fill(ArtStyle.Teal))
                {
                    c.DrawCircle(cx - s * 0.08f, bottom - s * 0.7f, s * 0.05f, eyes);
                    c.DrawCircle(cx + s * 0.08f, bottom - s * 0.7f, s * 0.05f, eyes);
                }
                Pen.Seg(c, cx, bottom - s * 0.85f, cx, bottom - s * 0.97f, Pen.Thin);
                break;
            case Toy.Doll:
                using (var dress = Pen.Poly(cx - s * 0.3f, bottom, cx + s * 0.3f, bottom, cx + s * 0.1f, bottom - s * 0.5f, cx - s * 0.1f,
                    bottom - s * 0.5f)) Pen.Shape(c, dress, ArtStyle.Rose, Pen.Thin);
                using (var hair = Pen.Circle(cx, bottom - s * 0.68f, s * 0.2f)) Pen.Shape(c, hair, ArtStyle.DarkWood, Pen.Thin);
                using (var face = Pen.Circle(cx, bottom - s * 0.64f, s * 0.14f)) Pen.Shape(c, face, ArtStyle.Peach, Pen.Thin);
                break;
            case Toy.Blocks:
                using (var a = Pen.RRect(cx - s * 0.4f, bottom - s * 0.35f, s * 0.35f, s * 0.35f, 0.02f)) Pen.Shape(c, a, ArtStyle.Sky, Pen.Thin);
                using (var b = Pen.RRect(cx + s * 0.02f, bottom - s * 0.35f, s * 0.35f, s * 0.35f, 0.02f)) Pen.Shape(c, b, ArtStyle.Leaf, Pen.Thin);
                using (var t = Pen.RRect(cx - s * 0.18f, bottom - s * 0.7f, s * 0.35f, s * 0.35f, 0.02f)) Pen.Shape(c, t, ArtStyle.Coral, Pen.Thin);
                break;
            default:
                foreach (var dx in new[] { -0.18f, 0.18f })
                    using (var ear = Pen.Circle(cx + s * dx, bottom - s * 0.82f, s * 0.1f)) Pen.Shape(c, ear, ArtStyle.Honey, Pen.Thin);
                using (var body = Pen.Oval(cx, bottom - s * 0.25f, s * 0.3f, s * 0.25f)) Pen.Shape(c, body, ArtStyle.Honey, Pen.Thin);
                using (var head = Pen.Circle(cx, bottom - s * 0.65f, s * 0.22f)) Pen.Shape(c, head, ArtStyle.Honey, Pen.Thin);
                using (var eyes = ArtStyle.Fill(Pen.Outline))
                {
                    c.DrawCircle(cx - s * 0.08f, bottom - s * 0.68f, s * 0.03f, eyes);
                    c.DrawCircle(cx + s * 0.08f, bottom - s * 0.68f, s * 0.03f, eyes);
                }
                break;
        }
    }
}
