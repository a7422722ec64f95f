using SkiaSharp;

namespace CozyHouse.Game.Art.Ui;

/// <summary>Painters of buttons, badges and bars; each draws into a box of its sprite's size in canvas units.</summary>
internal static class Controls
{
    /// <summary>Radius and centre of a round candy button in an s × s box, leaving room for its lip and shadow.</summary>
    private static (float cx, float cy, float r) Round(float w, float h)
    {
        var s = MathF.Min(w, h);
        var r = s * 0.43f;
        return (w / 2, h / 2 - r * 0.06f, r);
    }

    public static void IconButton(SKCanvas c, float w, float h, Icon icon, SKColor color)
    {
        var (cx, cy, r) = Round(w, h);
        Widgets.CandyCircle(c, cx, cy, r, color);
        WhiteGlyph(c, icon, cx, cy, r * 0.52f, color);
    }

    private static void WhiteGlyph(SKCanvas c, Icon icon, float cx, float cy, float scale, SKColor on)
    {
        using var glyph = Icons.Glyph(icon);
        c.Save();
        c.Translate(cx, cy);
        c.Scale(scale);
        // A darker copy under the white glyph lifts it off light colours such as yellow.
        c.Save();
        c.Translate(0, 0.1f);
        Pen.Flat(c, glyph, ArtStyle.Darken(on, 0.42f).WithAlpha(190));
        c.Restore();
        Pen.Flat(c, glyph, SKColors.White);
        c.Restore();
    }

    public static void VariantButton(SKCanvas c, float w, float h)
    {
        var (cx, cy, r) = Round(w, h);
        var rim = UiPalette.Blue;
        Widgets.CandyCircle(c, cx, cy, r, ArtStyle.Lighten(rim, 0.1f));
        // The well the variant picture sits in: bright, with a soft shade at the top so it looks sunk in.
        var well = r * 0.8f;
        using var hole = Pen.Circle(cx, cy, well);
        using (var fill = Pen.Radial(cx, cy + well * 0.25f, well * 1.1f, SKColors.White, SKColors.White, new SKColor(0xEA, 0xF2, 0xFA)))
            c.DrawPath(hole, fill);
        Pen.Inside(c, hole, () =>
        {
            using var shade = Pen.StrokePaint(well * 0.16f, ArtStyle.Darken(rim, 0.3f).WithAlpha(70));
            shade.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, well * 0.06f);
            c.DrawCircle(cx, cy + well * 0.06f, well * 1.02f, shade);
        });
        Pen.Edge(c, hole, r * 0.05f, ArtStyle.Darken(rim, 0.35f));
    }

    /// <summary>A golden glowing ring around the variant button's rim, with twinkles; transparent inside.</summary>
    public static void VariantButtonRing(SKCanvas c, float w, float h)
    {
        var (cx, cy, r) = Round(w, h);
        var ringR = r * 1.04f;
        using (var glow = Pen.StrokePaint(r * 0.2f, UiPalette.Gold.WithAlpha(170)))
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, r * 0.06f);
            c.DrawCircle(cx, cy + r * 0.04f, ringR, glow);
        }
        using var ring = new SKPath();
        ring.AddCircle(cx, cy + r * 0.04f, ringR);
        Pen.Tube(c, ring, r * 0.1f, UiPalette.Gold, r * 0.03f);
        using (var sheen = Pen.StrokePaint(r * 0.035f, SKColors.White.WithAlpha(200)))
        using (var arc = new SKPath())
        {
            arc.AddArc(new SKRect(cx - ringR, cy + r * 0.04f - ringR, cx + ringR, cy + r * 0.04f + ringR), 200, 70);
            c.DrawPath(arc, sheen);
        }
        Widgets.Sparkle(c, cx + r * 0.72f, cy - r * 0.72f, r * 0.2f);
        Widgets.Sparkle(c, cx - r * 0.8f, cy + r * 0.6f, r * 0.13f);
    }

    public static void StyleButton(SKCanvas c, float w, float h, int n, bool unlocked)
    {
        var s = MathF.Min(w, h);
        var tile = new SKRect(w / 2 - s * 0.44f, h / 2 - s * 0.42f, w / 2 + s * 0.44f, h / 2 + s * 0.44f);
        void Face()
        {
            Widgets.CandyTile(c, tile, UiPalette.Style(n), s * 0.2f);
            // A pale disc behind the emblem keeps every emblem readable on its colour.
            var ec = new SKPoint(tile.MidX, tile.MidY - s * 0.04f);
            using (var disc = Pen.Circle(ec.X, ec.Y, s * 0.31f))
            {
                Pen.Flat(c, disc, SKColors.White.WithAlpha(130));
            }
            Emblems.Paint(c, n, ec.X, ec.Y, s * 0.26f, s * 0.022f);
            // The number badge in the bottom-right corner.
            var bx = tile.Right - s * 0.1f;
            var by = tile.Bottom - s * 0.12f;
            using (var badge = Pen.Circle(bx, by, s * 0.14f))
            {
                Pen.BrightShape(c, badge, SKColors.White, s * 0.025f, 0f, 0.06f);
            }
            Widgets.Digit(c, n, bx, by, s * 0.16f, ArtStyle.Darken(UiPalette.Style(n), 0.15f), s * 0.012f);
        }
        if (unlocked)
        {
            Face();
            Widgets.Sparkle(c, tile.Left + s * 0.08f, tile.Top + s * 0.08f, s * 0.11f);
            Widgets.Sparkle(c, tile.Right - s * 0.1f, tile.Top + s * 0.14f, s * 0.065f);
            Widgets.GoldStar(c, tile.Left + s * 0.1f, tile.Bottom - s * 0.14f, s * 0.1f, s * 0.018f);
            return;
        }
        Pen.Greyed(c, Face);
        // A soft veil and the padlock tell that it is still to be won.
        using (var veil = Pen.RRect(tile, s * 0.2f)) Pen.Flat(c, veil, new SKColor(0x40, 0x3A, 0x50, 0x40));
        Widgets.Padlock(c, tile.MidX, tile.MidY + s * 0.1f, s * 0.3f);
    }

    public static void DecorBar(SKCanvas c, float w, float h)
    {
        var inset = MathF.Min(w, h) * 0.05f;
        var rect = new SKRect(inset, inset, w - inset, h - inset);
        var radius = rect.Width * 0.32f;
        using var panel = Pen.RRect(rect, radius);
        Pen.DropShadow(c, panel, -inset * 0.3f, inset * 0.5f, inset * 0.6f);
        var tone = new SKColor(0xFF, 0xE9, 0xB8);
        using (var fill = Pen.Vertical(rect, ArtStyle.Lighten(tone, 0.45f), tone, ArtStyle.Darken(tone, 0.04f))) c.DrawPath(panel, fill);
        Pen.Inside(c, panel, () =>
        {
            Pen.PackedDots(c, rect, rect.Width * 0.2f, rect.Width * 0.035f, SKColors.White.WithAlpha(150));
            // A light edge on the left and top, like a soft cushion.
            using var rim = Pen.StrokePaint(rect.Width * 0.06f, SKColors.White.WithAlpha(140));
            c.DrawRoundRect(new SKRect(rect.Left + rect.Width * 0.03f, rect.Top + rect.Width * 0.03f, rect.Right + rect.Width * 0.02f,
                rect.Bottom + rect.Width * 0.02f), radius, radius, rim);
        });
        // Stitching all round, the mark of something handmade and soft.
        var stitchInset = rect.Width * 0.08f;
        var stitch = new SKRect(rect.Left + stitchInset, rect.Top + stitchInset, rect.Right - stitchInset, rect.Bottom - stitchInset);
        using (var dash = Pen.StrokePaint(rect.Width * 0.025f, ArtStyle.Darken(UiPalette.Orange, 0.05f).WithAlpha(200)))
        {
            dash.PathEffect = SKPathEffect.CreateDash([rect.Width * 0.06f, rect.Width * 0.05f], 0);
            c.DrawRoundRect(stitch, radius - stitchInset, radius - stitchInset, dash);
        }
        Pen.Edge(c, panel, MathF.Max(2f, rect.Width * 0.03f));
    }

    public static void LockOverlay(SKCanvas c, float w, float h)
    {
        var s = MathF.Min(w, h);
        using var veil = Pen.RRect(new SKRect(0, 0, w, h), RoomPictures.Corner(w, h));
        Pen.Flat(c, veil, new SKColor(0x24, 0x1A, 0x34, 0x96));
        Widgets.Padlock(c, w / 2, h / 2 - s * 0.04f, s * 0.36f);
    }

    public static void VideoBadge(SKCanvas c, float w, float h)
    {
        var (cx, cy, r) = Round(w, h);
        using (var halo = Pen.Circle(cx, cy + r * 0.05f, r * 1.1f))
        {
            Pen.DropShadow(c, halo, 0, r * 0.06f, r * 0.06f);
            Pen.BrightShape(c, halo, SKColors.White, r * 0.07f, 0f, 0.05f);
        }
        Widgets.CandyCircle(c, cx, cy, r * 0.88f, UiPalette.Red);
        WhiteGlyph(c, Icon.Video, cx, cy, r * 0.5f, UiPalette.Red);
        Widgets.Sparkle(c, cx + r * 0.8f, cy - r * 0.78f, r * 0.26f, UiPalette.Gold);
    }

    public static void LoadingBarFrame(SKCanvas c, float w, float h)
    {
        var outer = new SKRect(h * 0.06f, h * 0.06f, w - h * 0.06f, h - h * 0.1f);
        using var shell = Pen.RRect(outer, outer.Height / 2);
        Pen.DropShadow(c, shell, 0, h * 0.05f, h * 0.05f);
        using (var fill = Pen.Vertical(outer, SKColors.White, UiPalette.Paper, ArtStyle.Darken(UiPalette.Paper, 0.08f))) c.DrawPath(shell, fill);
        var g = Groove(w, h);
        using var groove = Pen.RRect(g, g.Height / 2);
        using (var fill = Pen.Vertical(g, new SKColor(0x2E, 0x26, 0x48, 0xD0), new SKColor(0x4A, 0x40, 0x6A, 0xC0))) c.DrawPath(groove, fill);
        Pen.Inside(c, groove, () =>
        {
            using var inner = Pen.StrokePaint(g.Height * 0.3f, new SKColor(0x10, 0x08, 0x20, 0x70));
            inner.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, g.Height * 0.1f);
            c.DrawRoundRect(new SKRect(g.Left, g.Top + g.Height * 0.1f, g.Right, g.Bottom + g.Height * 0.2f), g.Height / 2, g.Height / 2, inner);
        });
        Pen.Edge(c, groove, MathF.Max(1.5f, h * 0.04f));
        Pen.Edge(c, shell, MathF.Max(2f, h * 0.07f));
    }

    /// <summary>The groove of the loading bar; the fill paints exactly into it, so frame and fill share one rect.</summary>
    private static SKRect Groove(float w, float h)
    {
        var m = h * 0.2f;
        return new SKRect(h * 0.06f + m, h * 0.06f + m, w - h * 0.06f - m, h - h * 0.1f - m);
    }

    public static void LoadingBarFill(SKCanvas c, float w, float h)
    {
        var g = Groove(w, h);
        using var bar = Pen.RRect(g, g.Height / 2);
        var green = UiPalette.Green;
        using (var fill = Pen.Vertical(g, ArtStyle.Lighten(green, 0.35f), green, ArtStyle.Darken(green, 0.15f))) c.DrawPath(bar, fill);
        Pen.Inside(c, bar, () =>
        {
            // Candy stripes repeat evenly, so any cut of the bar looks the same.
            using var stripe = Pen.Fill(ArtStyle.Lighten(green, 0.3f).WithAlpha(150));
            var step = g.Height * 1.3f;
            for (var x = g.Left - g.Height; x < g.Right + g.Height; x += step)
            {
                using var p = Pen.Poly(x, g.Bottom, x + g.Height * 0.5f, g.Bottom, x + g.Height * 1.1f, g.Top, x + g.Height * 0.6f, g.Top);
                c.DrawPath(p, stripe);
            }
            Widgets.Gloss(c, new SKRect(g.Left + g.Height * 0.3f, g.Top + g.Height * 0.1f, g.Right - g.Height * 0.3f, g.Top + g.Height * 0.45f),
                g.Height * 0.17f);
        });
        Pen.Edge(c, bar, MathF.Max(1.5f, h * 0.035f), ArtStyle.Darken(green, 0.45f));
    }

    public static void Stars(SKCanvas c, float w, float h, int count)
    {
        if (count <= 0) return;
        var slot = w / count;
        var r = MathF.Min(h * 0.44f, slot * 0.46f);
        for (var i = 0; i < count; i++)
        {
            // A gentle arch: the middle stars stand a little higher.
            var t = count == 1 ? 0 : (i / (float)(count - 1)) * 2 - 1;
            var cy = h / 2 + r * 0.12f * t * t - r * 0.04f;
            Widgets.GoldStar(c, slot * (i + 0.5f), cy, r, r * 0.08f, face: true);
        }
    }
}
