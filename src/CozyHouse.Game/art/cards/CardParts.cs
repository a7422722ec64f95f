using SkiaSharp;
using CozyHouse.Game.Art.Ui;

namespace CozyHouse.Game.Art.Cards;

/// <summary>
/// The pieces every room card picture is built of. Pictures are designed in a <see cref="W"/> × <see cref="H"/> space
/// and cover the card's window; backgrounds reach well past it so a card of any shape shows the whole room.
/// </summary>
internal static class CardParts
{
    public const float W = 180, H = 110;
    public const float L = 1.3f;
    public const float FloorY = 76;

    public const float X0 = -90, X1 = W + 90, Y0 = -50, Y1 = H + 50;
    public static readonly SKRect WideWall = new(X0, Y0, X1, FloorY);

    public static void Box(SKCanvas c, float l, float t, float r, float b, SKColor color, float radius = 2)
    {
        using var p = Pen.RRectLtrb(l, t, r, b, radius);
        Pen.BrightShape(c, p, color, L);
    }

    public static void Disc(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var p = Pen.Circle(x, y, r);
        Pen.BrightShape(c, p, color, L);
    }

    public static void Sky(SKCanvas c, float bottom, bool clouds = true)
    {
        using (var sky = Pen.Vertical(new SKRect(0, 0, W, bottom), new SKColor(0x72, 0xC4, 0xF6), new SKColor(0xD0, 0xEE, 0xFF)))
            c.DrawRect(X0, Y0, X1 - X0, bottom - Y0, sky);
        if (!clouds) return;
        foreach (var (x, y, w) in new[] { (30f, 22f, 34f), (140f, 16f, 40f) })
            using (var cloud = Pen.Cloud(x, y, w)) Pen.BrightShape(c, cloud, SKColors.White, L * 0.8f, 0, 0.05f);
    }

    public static void Grass(SKCanvas c, float top, SKColor? color = null)
    {
        using var g = Pen.RRectLtrb(X0, top, X1, Y1, 0);
        Pen.BrightShape(c, g, color ?? new SKColor(0x78, 0xCC, 0x5A), L, 0.15f, 0.05f);
        using var tuft = Pen.StrokePaint(1f, new SKColor(0x56, 0xA8, 0x40));
        var rng = Pen.Seeded((int)top);
        for (var i = 0; i < 18; i++)
        {
            var x = (float)rng.NextDouble() * W;
            var y = top + 6 + (float)rng.NextDouble() * (H - top - 8);
            c.DrawLine(x, y, x - 1.5f, y - 3, tuft);
            c.DrawLine(x, y, x + 1.5f, y - 3, tuft);
        }
    }

    public static void Interior(SKCanvas c, SKColor wall, SKColor floor, Action? pattern = null, bool tiles = false)
    {
        using (var w = Pen.Vertical(new SKRect(0, 0, W, FloorY), ArtStyle.Lighten(wall, 0.15f), wall)) c.DrawRect(WideWall, w);
        pattern?.Invoke();
        using (var f = Pen.Vertical(new SKRect(0, FloorY, W, H), floor, ArtStyle.Darken(floor, 0.12f))) c.DrawRect(X0, FloorY, X1 - X0, Y1 - FloorY, f);
        using var seam = Pen.StrokePaint(0.8f, ArtStyle.Darken(floor, 0.18f));
        // Boards (or tile joints) run towards a point high above the room, for a touch of depth.
        for (var i = -14; i <= 14; i++)
            c.DrawLine(W / 2 + i * 15, FloorY, W / 2 + i * 15 + i * 9 * (Y1 - FloorY) / (H - FloorY), Y1, seam);
        if (tiles)
            for (var y = FloorY + 8f; y < Y1; y += 10) c.DrawLine(X0, y, X1, y, seam);
        using var skirting = Pen.RRectLtrb(X0, FloorY - 2.5f, X1, FloorY + 1, 0);
        Pen.BrightShape(c, skirting, SKColors.White, L * 0.8f);
    }

    /// <summary>Little white stars scattered over the wall (an <see cref="Interior"/> pattern).</summary>
    public static void WallStars(SKCanvas c, int seed, int count, byte alpha)
    {
        using var stars = Pen.Fill(SKColors.White.WithAlpha(alpha));
        var rng = Pen.Seeded(seed);
        for (var i = 0; i < count; i++)
        {
            using var s = Pen.Star(X0 + (float)rng.NextDouble() * (X1 - X0), 4 + (float)rng.NextDouble() * 66, 2.2f, inner: 0.5f);
            c.DrawPath(s, stars);
        }
    }

    public static void Window(SKCanvas c, float l, float t, float r, float b, bool night = false, SKColor? curtain = null)
    {
        var rect = new SKRect(l, t, r, b);
        using var frame = Pen.RRect(rect, 2);
        using (var glass = night
                   ? Pen.Vertical(rect, new SKColor(0x2A, 0x30, 0x6E), new SKColor(0x54, 0x4A, 0x9A))
                   : Pen.Vertical(rect, new SKColor(0x8C, 0xD2, 0xFA), new SKColor(0xD8, 0xF2, 0xFF)))
            c.DrawPath(frame, glass);
        Pen.Inside(c, frame, () =>
        {
            if (night)
            {
                using var moon = Pen.Circle(r - (r - l) * 0.3f, t + (b - t) * 0.3f, (r - l) * 0.13f);
                Pen.Flat(c, moon, new SKColor(0xFF, 0xF0, 0xB8));
                using var star = Pen.Fill(SKColors.White);
                c.DrawCircle(l + (r - l) * 0.25f, t + (b - t) * 0.25f, 0.9f, star);
                c.DrawCircle(l + (r - l) * 0.4f, t + (b - t) * 0.65f, 0.7f, star);
            }
            else
            {
                using var hill = Pen.Oval((l + r) / 2, b + 2, (r - l) * 0.7f, (b - t) * 0.3f);
                Pen.Flat(c, hill, new SKColor(0x8E, 0xD6, 0x6E));
                Pen.Seg(c, l, b - 3, l + (r - l) * 0.5f, t, 3, SKColors.White.WithAlpha(90));
            }
        });
        using (var bars = Pen.StrokePaint(1.6f, SKColors.White))
        {
            c.DrawLine((l + r) / 2, t, (l + r) / 2, b, bars);
            c.DrawLine(l, (t + b) / 2, r, (t + b) / 2, bars);
        }
        Pen.Edge(c, frame, L);
        using (var sill = Pen.RRectLtrb(l - 2, b - 0.5f, r + 2, b + 2.5f, 1)) Pen.BrightShape(c, sill, SKColors.White, L * 0.8f);
        if (curtain is { } cc)
        {
            foreach (var side in new[] { -1, 1 })
            {
                var x = side < 0 ? l - 3 : r + 3;
                using var p = new SKPath();
                p.MoveTo(x, t - 3);
                p.LineTo(x - side * 9, t - 3);
                p.QuadTo(x - side * 3, (t + b) / 2, x - side * 6, b + 3);
                p.LineTo(x + side * 1, b + 3);
                p.Close();
                Pen.BrightShape(c, p, cc, L);
            }
            Pen.Rod(c, l - 8, t - 3.5f, r + 8, t - 3.5f, 1.6f, ArtStyle.Wood, 0.8f);
        }
    }

    public static void Rug(SKCanvas c, float cx, float cy, float rx, float ry, SKColor color)
    {
        using (var rug = Pen.Oval(cx, cy, rx, ry)) Pen.BrightShape(c, rug, color, L);
        using var inner = Pen.StrokePaint(1f, SKColors.White.WithAlpha(170));
        inner.PathEffect = SKPathEffect.CreateDash([2.5f, 2f], 0);
        c.DrawOval(new SKRect(cx - rx * 0.8f, cy - ry * 0.7f, cx + rx * 0.8f, cy + ry * 0.7f), inner);
    }

    public static void FloorShadow(SKCanvas c, float cx, float cy, float rx)
    {
        using var p = Pen.Blur(ArtStyle.ShadowColor, 1.6f);
        c.DrawOval(new SKRect(cx - rx, cy - 2.2f, cx + rx, cy + 2.2f), p);
    }

    public static void Frame(SKCanvas c, float l, float t, float r, float b, Action<SKRect> inside)
    {
        Box(c, l, t, r, b, ArtStyle.Wood, 1.5f);
        var art = new SKRect(l + 2.5f, t + 2.5f, r - 2.5f, b - 2.5f);
        using var canvasArt = Pen.RRect(art, 0.8f);
        Pen.Flat(c, canvasArt, new SKColor(0xFF, 0xF8, 0xE8));
        Pen.Inside(c, canvasArt, () => inside(art));
    }

    public static void Plant(SKCanvas c, float x, float ground, float s)
    {
        foreach (var (dx, dy, a) in new[] { (-0.35f, -1.05f, -30f), (0.35f, -1.05f, 30f), (0f, -1.35f, 0f), (-0.55f, -0.7f, -60f), (0.55f, -0.7f, 60f) })
        {
            c.Save();
            c.Translate(x + dx * s, ground - s * 0.55f + dy * s * 0.5f);
            c.RotateDegrees(a);
            using var leaf = Pen.Oval(0, -s * 0.22f, s * 0.16f, s * 0.36f);
            Pen.BrightShape(c, leaf, ArtStyle.Leaf, L * 0.8f);
            c.Restore();
        }
        using var pot = Pen.Poly(x - s * 0.38f, ground - s * 0.55f, x + s * 0.38f, ground - s * 0.55f, x + s * 0.28f, ground, x - s * 0.28f, ground);
        Pen.BrightShape(c, pot, new SKColor(0xE0, 0x7A, 0x52), L);
    }

    public static void Flower(SKCanvas c, float x, float y, float s, SKColor color)
    {
        Pen.Seg(c, x, y, x, y + s * 2.2f, s * 0.35f, new SKColor(0x4E, 0xA0, 0x3A));
        using var petals = new SKPath();
        for (var k = 0; k < 5; k++)
        {
            var a = k * MathF.PI * 2 / 5 - MathF.PI / 2;
            petals.AddCircle(x + s * 0.6f * MathF.Cos(a), y + s * 0.6f * MathF.Sin(a), s * 0.5f);
        }
        using var f = Pen.Union(new SKPath(petals));
        Pen.BrightShape(c, f, color, L * 0.7f);
        using var mid = Pen.Circle(x, y, s * 0.35f);
        Pen.Flat(c, mid, UiPalette.Yellow);
    }

    public static void Bush(SKCanvas c, float x, float ground, float w, SKColor? color = null)
    {
        using var p = new SKPath();
        p.AddCircle(x - w * 0.25f, ground - w * 0.2f, w * 0.28f);
        p.AddCircle(x + w * 0.05f, ground - w * 0.32f, w * 0.32f);
        p.AddCircle(x + w * 0.28f, ground - w * 0.18f, w * 0.24f);
        p.AddRect(new SKRect(x - w * 0.45f, ground - w * 0.2f, x + w * 0.48f, ground));
        using var shape = Pen.Union(new SKPath(p));
        Pen.BrightShape(c, shape, color ?? new SKColor(0x5C, 0xB4, 0x4C), L);
    }

    public static void Teddy(SKCanvas c, float x, float y, float s, SKColor fur)
    {
        Disc(c, x - s * 0.7f, y - s * 0.75f, s * 0.38f, fur);
        Disc(c, x + s * 0.7f, y - s * 0.75f, s * 0.38f, fur);
        using (var body = Pen.Oval(x, y + s * 1.1f, s * 0.95f, s * 1.0f)) Pen.BrightShape(c, body, fur, L);
        Disc(c, x, y, s, fur);
        using (var muzzle = Pen.Oval(x, y + s * 0.3f, s * 0.42f, s * 0.3f)) Pen.BrightShape(c, muzzle, new SKColor(0xFF, 0xF0, 0xD8), L * 0.7f);
        using var ink = Pen.Fill(Pen.Outline);
        c.DrawCircle(x - s * 0.35f, y - s * 0.15f, s * 0.12f, ink);
        c.DrawCircle(x + s * 0.35f, y - s * 0.15f, s * 0.12f, ink);
        c.DrawCircle(x, y + s * 0.22f, s * 0.12f, ink);
    }
}
