using SkiaSharp;

namespace CozyHouse.Game.Art.Ui;

/// <summary>Dialog panels, the privacy page and the pictures that go on prompts.</summary>
internal static class Panels
{
    public static void PanelBox(SKCanvas c, float w, float h, SKColor color)
    {
        var s = MathF.Min(w, h);
        var outer = new SKRect(s * 0.02f, s * 0.02f, w - s * 0.02f, h - s * 0.045f);
        var radius = s * 0.12f;
        using var rim = Pen.RRect(outer, radius);
        Pen.DropShadow(c, rim, 0, s * 0.02f, s * 0.025f);
        using (var fill = Pen.Vertical(outer, ArtStyle.Lighten(color, 0.3f), color, ArtStyle.Darken(color, 0.15f))) c.DrawPath(rim, fill);
        Pen.Inside(c, rim, () => Pen.PackedDots(c, outer, s * 0.08f, s * 0.012f, SKColors.White.WithAlpha(80)));
        Widgets.Gloss(c, new SKRect(outer.Left + radius * 0.6f, outer.Top + s * 0.012f, outer.Right - radius * 0.6f, outer.Top + s * 0.045f), s * 0.02f);
        Pen.Edge(c, rim, MathF.Max(2f, s * 0.014f));

        var m = s * 0.055f;
        var paper = new SKRect(outer.Left + m, outer.Top + m, outer.Right - m, outer.Bottom - m);
        using var sheet = Pen.RRect(paper, radius - m * 0.6f);
        using (var fill = Pen.Vertical(paper, SKColors.White, UiPalette.Paper)) c.DrawPath(sheet, fill);
        Pen.Inside(c, sheet, () =>
        {
            // Soft inner shade at the top, as if the paper sat inside the rim.
            using var shade = Pen.StrokePaint(s * 0.04f, ArtStyle.Darken(color, 0.4f).WithAlpha(60));
            shade.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, s * 0.015f);
            c.DrawRoundRect(new SKRect(paper.Left, paper.Top + s * 0.01f, paper.Right, paper.Bottom + s * 0.05f), radius, radius, shade);
        });
        Pen.Edge(c, sheet, MathF.Max(1.5f, s * 0.008f), ArtStyle.Darken(color, 0.35f));
    }

    public static void PrivacyPage(SKCanvas c, float w, float h)
    {
        var s = MathF.Min(w, h);
        var frameColor = UiPalette.Blue;
        var outer = new SKRect(s * 0.015f, s * 0.015f, w - s * 0.015f, h - s * 0.03f);
        var radius = s * 0.06f;
        using var rim = Pen.RRect(outer, radius);
        Pen.DropShadow(c, rim, 0, s * 0.012f, s * 0.015f);
        using (var fill = Pen.Vertical(outer, ArtStyle.Lighten(frameColor, 0.25f), ArtStyle.Darken(frameColor, 0.08f))) c.DrawPath(rim, fill);
        Pen.Inside(c, rim, () => Pen.PackedDots(c, outer, s * 0.05f, s * 0.007f, SKColors.White.WithAlpha(90)));
        Pen.Edge(c, rim, MathF.Max(2f, s * 0.01f));

        var m = s * 0.035f;
        var paper = new SKRect(outer.Left + m, outer.Top + m, outer.Right - m, outer.Bottom - m);
        using var sheet = Pen.RRect(paper, radius - m * 0.6f);
        using (var fill = Pen.Fill(new SKColor(0xFF, 0xFD, 0xF7))) c.DrawPath(sheet, fill);
        Pen.Inside(c, sheet, () =>
        {
            // Only the corners are decorated; the middle stays plain for the text.
            var r = s * 0.05f;
            foreach (var (x, y) in new[] { (paper.Left, paper.Top), (paper.Right, paper.Top), (paper.Left, paper.Bottom), (paper.Right, paper.Bottom) })
            {
                using var corner = Pen.Circle(x, y, r * 1.4f);
                Pen.Flat(c, corner, ArtStyle.Lighten(frameColor, 0.75f));
            }
        });
        Pen.Edge(c, sheet, MathF.Max(1.5f, s * 0.005f), ArtStyle.Darken(frameColor, 0.3f));
    }

    public static void NoInternet(SKCanvas c, float w, float h)
    {
        var s = MathF.Min(w, h);
        c.Save();
        c.Translate((w - s) / 2, (h - s) / 2);
        using (var cloud = Pen.Cloud(s * 0.5f, s * 0.72f, s * 0.86f))
        {
            Pen.DropShadow(c, cloud, 0, s * 0.02f, s * 0.02f);
            Pen.BrightShape(c, cloud, new SKColor(0xDD, 0xE4, 0xF0), s * 0.025f, 0.3f, 0.05f);
        }
        // A sad face on the cloud.
        using (var eye = Pen.Fill(Pen.Outline))
        {
            c.DrawCircle(s * 0.4f, s * 0.55f, s * 0.028f, eye);
            c.DrawCircle(s * 0.6f, s * 0.55f, s * 0.028f, eye);
        }
        using (var frown = new SKPath())
        {
            frown.MoveTo(s * 0.43f, s * 0.65f);
            frown.QuadTo(s * 0.5f, s * 0.6f, s * 0.57f, s * 0.65f);
            Pen.Edge(c, frown, s * 0.02f);
        }
        // Signal arcs, crossed out.
        foreach (var r in new[] { 0.08f, 0.15f, 0.22f })
        {
            using var arc = new SKPath();
            arc.AddArc(new SKRect(s * (0.5f - r), s * (0.3f - r), s * (0.5f + r), s * (0.3f + r)), 225, 90);
            Pen.Tube(c, arc, s * 0.035f, UiPalette.Blue, s * 0.012f);
        }
        using (var dot = Pen.Circle(s * 0.5f, s * 0.3f, s * 0.03f)) Pen.BrightShape(c, dot, UiPalette.Blue, s * 0.012f);
        Pen.Rod(c, s * 0.3f, s * 0.08f, s * 0.7f, s * 0.4f, s * 0.05f, UiPalette.Red, s * 0.014f);
        c.Restore();
    }

    public static void PrivacyShield(SKCanvas c, float w, float h)
    {
        var s = MathF.Min(w, h);
        c.Save();
        c.Translate((w - s) / 2, (h - s) / 2);
        using var shield = new SKPath();
        shield.MoveTo(s * 0.5f, s * 0.08f);
        shield.QuadTo(s * 0.68f, s * 0.18f, s * 0.86f, s * 0.18f);
        shield.QuadTo(s * 0.88f, s * 0.7f, s * 0.5f, s * 0.92f);
        shield.QuadTo(s * 0.12f, s * 0.7f, s * 0.14f, s * 0.18f);
        shield.QuadTo(s * 0.32f, s * 0.18f, s * 0.5f, s * 0.08f);
        shield.Close();
        Pen.DropShadow(c, shield, 0, s * 0.03f, s * 0.025f);
        using (var fill = Pen.Radial(s * 0.4f, s * 0.3f, s * 0.7f, ArtStyle.Lighten(UiPalette.Blue, 0.4f), UiPalette.Blue,
            ArtStyle.Darken(UiPalette.Blue, 0.15f)))
            c.DrawPath(shield, fill);
        Widgets.Gloss(c, new SKRect(s * 0.26f, s * 0.2f, s * 0.74f, s * 0.42f));
        Pen.Edge(c, shield, s * 0.035f);
        using var tick = new SKPath();
        tick.MoveTo(s * 0.34f, s * 0.5f);
        tick.LineTo(s * 0.46f, s * 0.63f);
        tick.LineTo(s * 0.68f, s * 0.38f);
        using (var shade = Pen.StrokePaint(s * 0.09f, ArtStyle.Darken(UiPalette.Blue, 0.4f).WithAlpha(180)))
        {
            c.Save();
            c.Translate(0, s * 0.02f);
            c.DrawPath(tick, shade);
            c.Restore();
        }
        using (var white = Pen.StrokePaint(s * 0.09f, SKColors.White)) c.DrawPath(tick, white);
        c.Restore();
    }
}
