using SkiaSharp;

namespace CozyHouse.Game.Art.Ui;

/// <summary>The candy look shared by buttons and badges: a glossy face on a darker lip, outlined, over a soft shadow.</summary>
internal static class Widgets
{
    /// <summary>A round candy button of radius <paramref name="r"/>; the face is centred on (cx, cy) and its lip shows below.</summary>
    public static void CandyCircle(SKCanvas c, float cx, float cy, float r, SKColor color)
    {
        var depth = r * 0.1f;
        using var face = Pen.Circle(cx, cy, r);
        using var lip = Pen.Circle(cx, cy + depth, r);
        using var body = Pen.Plus(face, lip);
        Pen.DropShadow(c, body, 0, r * 0.07f, r * 0.06f);
        using (var side = Pen.Vertical(lip.Bounds, ArtStyle.Darken(color, 0.2f), ArtStyle.Darken(color, 0.38f))) c.DrawPath(lip, side);
        using (var fill = Pen.Radial(cx - r * 0.25f, cy - r * 0.45f, r * 1.45f,
                   ArtStyle.Lighten(color, 0.38f), color, ArtStyle.Darken(color, 0.1f)))
            c.DrawPath(face, fill);
        // A faint inner rim gives the face a moulded edge.
        using (var rim = Pen.StrokePaint(r * 0.05f, ArtStyle.Lighten(color, 0.3f).WithAlpha(150)))
            c.DrawCircle(cx, cy, r * 0.9f, rim);
        Gloss(c, new SKRect(cx - r * 0.62f, cy - r * 0.88f, cx + r * 0.62f, cy - r * 0.18f));
        Pen.Edge(c, body, r * 0.075f);
    }

    /// <summary>A rounded-square candy tile filling <paramref name="rect"/> (the lip is inside the rect).</summary>
    public static void CandyTile(SKCanvas c, SKRect rect, SKColor color, float radius, bool gloss = true)
    {
        var s = MathF.Min(rect.Width, rect.Height);
        var depth = s * 0.07f;
        var faceRect = new SKRect(rect.Left, rect.Top, rect.Right, rect.Bottom - depth);
        using var face = Pen.RRect(faceRect, radius);
        using var body = Pen.RRect(rect, radius);
        Pen.DropShadow(c, body, 0, s * 0.04f, s * 0.04f);
        using (var side = Pen.Vertical(rect, ArtStyle.Darken(color, 0.2f), ArtStyle.Darken(color, 0.38f))) c.DrawPath(body, side);
        using (var fill = Pen.Radial(faceRect.MidX - faceRect.Width * 0.2f, faceRect.Top + faceRect.Height * 0.15f, s * 1.1f,
                   ArtStyle.Lighten(color, 0.36f), color, ArtStyle.Darken(color, 0.08f)))
            c.DrawPath(face, fill);
        if (gloss)
        {
            var g = new SKRect(faceRect.Left + s * 0.1f, faceRect.Top + s * 0.06f, faceRect.Right - s * 0.1f, faceRect.Top + faceRect.Height * 0.42f);
            Gloss(c, g, radius * 0.8f);
        }
        Pen.Edge(c, body, s * 0.045f);
    }

    /// <summary>The white sheen across the top of a candy face.</summary>
    public static void Gloss(SKCanvas c, SKRect r, float? radius = null)
    {
        using var p = radius is { } rr ? Pen.RRect(r, rr) : Pen.Oval(r.MidX, r.MidY, r.Width / 2, r.Height / 2);
        using var paint = Pen.Vertical(r, SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(10));
        c.DrawPath(p, paint);
    }

    /// <summary>A chunky golden padlock whose body is <paramref name="size"/> wide, centred on (cx, cy).</summary>
    public static void Padlock(SKCanvas c, float cx, float cy, float size, SKColor? bodyColor = null)
    {
        var w = size;
        var bodyTop = cy - w * 0.1f;
        var body = new SKRect(cx - w / 2, bodyTop, cx + w / 2, bodyTop + w * 0.78f);
        var line = w * 0.07f;
        // The shackle: an arch standing on the body.
        using (var shackle = new SKPath())
        {
            var sr = w * 0.3f;
            shackle.MoveTo(cx - sr, bodyTop + w * 0.05f);
            shackle.LineTo(cx - sr, bodyTop - w * 0.18f);
            shackle.ArcTo(new SKRect(cx - sr, bodyTop - w * 0.18f - sr, cx + sr, bodyTop - w * 0.18f + sr), 180, 180, false);
            shackle.LineTo(cx + sr, bodyTop + w * 0.05f);
            Pen.Tube(c, shackle, w * 0.15f, UiPalette.Grey, line);
            using var shine = Pen.StrokePaint(w * 0.04f, SKColors.White.WithAlpha(170));
            using var gleam = new SKPath();
            gleam.AddArc(new SKRect(cx - sr, bodyTop - w * 0.18f - sr, cx + sr, bodyTop - w * 0.18f + sr), 200, 50);
            c.DrawPath(gleam, shine);
        }
        using (var b = Pen.RRect(body, w * 0.2f))
        {
            Pen.DropShadow(c, b, 0, w * 0.05f, w * 0.04f);
            using (var fill = Pen.Vertical(body, ArtStyle.Lighten(bodyColor ?? UiPalette.Gold, 0.3f), bodyColor ?? UiPalette.Gold,
                ArtStyle.Darken(bodyColor ?? UiPalette.Gold, 0.18f)))
                c.DrawPath(b, fill);
            Gloss(c, new SKRect(body.Left + w * 0.1f, body.Top + w * 0.06f, body.Right - w * 0.1f, body.Top + w * 0.26f), w * 0.1f);
            Pen.Edge(c, b, line);
        }
        // Keyhole.
        using (var hole = Pen.Circle(cx, body.MidY - w * 0.05f, w * 0.1f))
        using (var slot = Pen.Poly(cx - w * 0.06f, body.MidY, cx + w * 0.06f, body.MidY, cx + w * 0.08f, body.MidY + w * 0.2f, cx - w * 0.08f,
            body.MidY + w * 0.2f))
        using (var key = Pen.Plus(hole, slot))
            Pen.Flat(c, key, Pen.Outline);
    }

    /// <summary>A bubbly digit 1 to 9 as a round stroke, <paramref name="h"/> tall, centred on (cx, cy).</summary>
    public static void Digit(SKCanvas c, int d, float cx, float cy, float h, SKColor color, float outline)
    {
        using var p = DigitPath(d);
        var s = h * 0.8f;
        c.Save();
        c.Translate(cx - 0.31f * s, cy - 0.5f * s);
        c.Scale(s);
        var width = h * 0.24f / s;
        using (var ink = Pen.StrokePaint(width + outline * 2 / s, Pen.Outline)) c.DrawPath(p, ink);
        using (var paint = Pen.StrokePaint(width, color)) c.DrawPath(p, paint);
        c.Restore();
    }

    /// <summary>Digit strokes in a box 0.62 wide and 1 tall (y down).</summary>
    private static SKPath DigitPath(int d)
    {
        var p = new SKPath();
        switch (d)
        {
            case 1:
                p.MoveTo(0.1f, 0.2f); p.LineTo(0.36f, 0.0f); p.LineTo(0.36f, 1.0f);
                break;
            case 2:
                p.MoveTo(0.04f, 0.24f);
                p.CubicTo(0.1f, -0.06f, 0.6f, -0.06f, 0.6f, 0.27f);
                p.CubicTo(0.6f, 0.5f, 0.25f, 0.68f, 0.04f, 1.0f);
                p.LineTo(0.62f, 1.0f);
                break;
            case 3:
                p.MoveTo(0.04f, 0.12f);
                p.CubicTo(0.2f, -0.06f, 0.58f, -0.02f, 0.58f, 0.25f);
                p.CubicTo(0.58f, 0.42f, 0.42f, 0.47f, 0.26f, 0.47f);
                p.CubicTo(0.46f, 0.47f, 0.62f, 0.56f, 0.62f, 0.74f);
                p.CubicTo(0.62f, 1.04f, 0.18f, 1.06f, 0.02f, 0.86f);
                break;
            case 4:
                p.MoveTo(0.46f, 1.0f); p.LineTo(0.46f, 0.0f); p.LineTo(0.02f, 0.68f); p.LineTo(0.64f, 0.68f);
                break;
            default:
                // Digits beyond the four styles are drawn as a dot, so a wrong number shows rather than throws.
                p.AddCircle(0.31f, 0.5f, 0.12f);
                break;
        }
        return p;
    }

    /// <summary>A golden five-pointed star with a gloss and rounded tips.</summary>
    public static void GoldStar(SKCanvas c, float cx, float cy, float r, float line, bool face = false, SKColor? color = null)
    {
        var gold = color ?? UiPalette.Gold;
        using var star = Pen.Star(cx, cy + r * 0.06f, r * 0.9f, inner: 0.5f);
        using var round = Pen.Stroked(star, r * 0.22f);
        using var shape = Pen.Plus(star, round);
        Pen.DropShadow(c, shape, 0, r * 0.08f, r * 0.06f);
        using (var fill = Pen.Radial(cx - r * 0.2f, cy - r * 0.35f, r * 1.3f, ArtStyle.Lighten(gold, 0.45f), gold, ArtStyle.Darken(gold, 0.15f)))
            c.DrawPath(shape, fill);
        using (var g = Pen.Star(cx - r * 0.05f, cy - r * 0.05f, r * 0.45f, inner: 0.5f)) Pen.Shine(c, g, 70);
        Pen.Edge(c, shape, line);
        if (!face) return;
        // A happy face, so the stars look friendly rather than like marks.
        var ey = cy + r * 0.02f;
        using (var eye = Pen.Fill(Pen.Outline))
        {
            c.DrawOval(new SKRect(cx - r * 0.25f, ey - r * 0.12f, cx - r * 0.11f, ey + r * 0.08f), eye);
            c.DrawOval(new SKRect(cx + r * 0.11f, ey - r * 0.12f, cx + r * 0.25f, ey + r * 0.08f), eye);
        }
        using (var cheek = Pen.Fill(UiPalette.Pink.WithAlpha(140)))
        {
            c.DrawOval(new SKRect(cx - r * 0.42f, ey + r * 0.08f, cx - r * 0.26f, ey + r * 0.2f), cheek);
            c.DrawOval(new SKRect(cx + r * 0.26f, ey + r * 0.08f, cx + r * 0.42f, ey + r * 0.2f), cheek);
        }
        using var smile = new SKPath();
        smile.MoveTo(cx - r * 0.14f, ey + r * 0.16f);
        smile.QuadTo(cx, ey + r * 0.32f, cx + r * 0.14f, ey + r * 0.16f);
        Pen.Edge(c, smile, line * 0.9f);
    }

    /// <summary>Small white-and-yellow twinkles: the sign of something shiny and new.</summary>
    public static void Sparkle(SKCanvas c, float cx, float cy, float r, SKColor? color = null)
    {
        using var t = Pen.Twinkle(cx, cy, r);
        using (var glow = Pen.Blur(SKColors.White.WithAlpha(160), r * 0.25f)) c.DrawPath(t, glow);
        Pen.Flat(c, t, color ?? SKColors.White);
        Pen.Edge(c, t, r * 0.12f, ArtStyle.Darken(UiPalette.Gold, 0.2f).WithAlpha(200));
    }
}
