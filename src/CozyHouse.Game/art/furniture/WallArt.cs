using SkiaSharp;

namespace CozyHouse.Game.Art.Furniture;

internal enum Curtain { None, Side, Valance }

/// <summary>How one wall look dresses its window.</summary>
internal sealed record WindowLook(SKColor Frame, Curtain Curtain, SKColor Cloth, Motif ClothMotif, SKColor ClothInk, bool Arch = false, bool Bunting = false);

/// <summary>
/// One look of a back wall: an upper wallpaper, an optional lower band (tiles or wainscot panels)
/// up to the world height <see cref="LowerTop"/> with a rail, a skirting board, and the room's
/// windows cut through so the backdrop's sky shows. <see cref="Border"/> adds a scalloped frieze.
/// </summary>
internal sealed record WallLook(
    SKColor Paper, Motif PaperMotif, SKColor PaperInk, float PaperStep,
    WallLower Lower, SKColor LowerA, SKColor LowerB, float LowerTop,
    SKColor Rail, SKColor Skirting, WindowLook Window, SKColor? Border = null);

internal enum WallLower { None, SquareTiles, CheckerTiles, Panels, Beadboard }

/// <summary>
/// Where a room's back wall stands in the view (world units, Y up: left and bottom edges and its
/// size) and the window openings cut through it (left, top, right, bottom), where the backdrop shows.
/// </summary>
internal sealed record WallSite(float Left, float Bottom, float Width, float Height, IReadOnlyList<SKRect> Windows);

internal static class WallArt
{
    private const float SkirtingHeight = 0.3f;

    /// <summary>A wall look laid out for the wall of <paramref name="site"/> and its windows.</summary>
    public static ItemPaint Paint(WallSite site, WallLook look) => (c, w, h) =>
    {
        // Item units per world unit, so the window and the bands stay where the room expects them at any size.
        var sx = w / site.Width;
        var sy = h / site.Height;
        // Through the centre, as the placement stores it, so the cut lands on the same pixels.
        var centreY = site.Bottom + site.Height / 2;
        var centreX = site.Left + site.Width / 2;
        var top = centreY + site.Height / 2;
        var left = centreX - site.Width / 2;
        float Ly(float worldY) => (top - worldY) * sy;
        float Lx(float worldX) => (worldX - left) * sx;

        var all = new SKRect(0, 0, w, h);
        // Opaque flat fills here: blending a gradient over a whole wall costs more than everything on it.
        using (var fill = ArtStyle.Fill(look.Paper)) c.DrawRect(all, fill);
        c.Save();
        c.ClipRect(all);
        Motifs.Draw(c, all, look.PaperMotif, look.PaperInk, look.PaperStep);
        c.Restore();

        // A cornice under the ceiling; the button row sits over it.
        var cornice = new SKRect(0, 0, w, 0.22f);
        using (var fill = ArtStyle.Fill(ArtStyle.Lighten(look.Rail, 0.35f))) c.DrawRect(cornice, fill);
        Pen.Seg(c, -0.1f, cornice.Bottom, w + 0.1f, cornice.Bottom, Pen.Line);
        if (look.Border is { } border)
        {
            using var band = Pen.Scallops(-0.1f, cornice.Bottom, w + 0.2f, 0.3f, (int)(w / 0.42f));
            Pen.Shape(c, band, border, Pen.Thin);
        }

        var floorY = h - SkirtingHeight;
        if (look.Lower != WallLower.None)
        {
            var y0 = Ly(look.LowerTop);
            var zone = new SKRect(0, y0, w, floorY);
            DrawLower(c, zone, look);
            // The rail caps the lower band.
            using var rail = Pen.RRect(-0.1f, y0 - 0.07f, w + 0.2f, 0.14f, 0.05f);
            Pen.Shape(c, rail, look.Rail, Pen.Thin);
        }

        using (var skirting = Pen.Rect(-0.1f, floorY, w + 0.2f, SkirtingHeight + 0.1f)) Pen.Shape(c, skirting, look.Skirting, Pen.Line);
        Pen.Seg(c, -0.1f, floorY + 0.09f, w + 0.1f, floorY + 0.09f, Pen.Thin, ArtStyle.Darken(look.Skirting, 0.18f));

        // Soft light: shade under the ceiling, above the skirting and towards the side walls,
        // as narrow bands so the big picture stays cheap to paint.
        Shade(c, new SKRect(0, cornice.Bottom, w, cornice.Bottom + 1.0f), 0, 1, 44);
        Shade(c, new SKRect(0, floorY - 0.8f, w, floorY), 0, -1, 30);
        Shade(c, new SKRect(0, cornice.Bottom, 1.8f, floorY), 1, 0, 36);
        Shade(c, new SKRect(w - 1.8f, cornice.Bottom, w, floorY), -1, 0, 36);

        foreach (var win in site.Windows)
            DrawWindow(c, new SKRect(Lx(win.Left), Ly(win.Top), Lx(win.Right), Ly(win.Bottom)), look.Window);
    };

    /// <summary>A band darkest at the side facing away from (dx, dy), fading to nothing.</summary>
    internal static void Shade(SKCanvas c, SKRect band, int dx, int dy, byte alpha)
    {
        var from = new SKPoint(dx < 0 ? band.Right : band.Left, dy < 0 ? band.Bottom : band.Top);
        var to = new SKPoint(dx == 0 ? from.X : (dx > 0 ? band.Right : band.Left), dy == 0 ? from.Y : (dy > 0 ? band.Bottom : band.Top));
        Shade(c, band, from, to, alpha);
    }

    /// <summary>A soft shadow over <paramref name="band"/>, darkest at <paramref name="from"/> and gone at <paramref name="to"/>.</summary>
    internal static void Shade(SKCanvas c, SKRect band, SKPoint from, SKPoint to, byte alpha)
    {
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(from, to, [new SKColor(0x40, 0x28, 0x38, alpha), new SKColor(0x40, 0x28, 0x38, 0)], SKShaderTileMode.Clamp),
        };
        c.DrawRect(band, paint);
    }

    private static void DrawLower(SKCanvas c, SKRect zone, WallLook look)
    {
        c.Save();
        c.ClipRect(zone);
        using (var fill = ArtStyle.Fill(look.LowerA)) c.DrawRect(zone, fill);
        switch (look.Lower)
        {
            case WallLower.SquareTiles:
            case WallLower.CheckerTiles:
                {
                    const float t = 0.42f;
                    using var ink = ArtStyle.Fill(look.LowerB);
                    using var grout = Pen.StrokePaint(0.025f, ArtStyle.Darken(look.LowerA, 0.12f));
                    using var glint = ArtStyle.Fill(SKColors.White.WithAlpha(70));
                    var row = 0;
                    for (var y = zone.Bottom; y > zone.Top - t; y -= t, row++)
                    {
                        for (var col = 0; col * t < zone.Width + t; col++)
                        {
                            var r = new SKRect(col * t, y - t, col * t + t, y);
                            if (look.Lower == WallLower.CheckerTiles && (row + col) % 2 == 0) c.DrawRect(r, ink);
                            c.DrawRoundRect(new SKRect(r.Left + 0.05f, r.Top + 0.05f, r.Left + 0.14f, r.Top + 0.1f), 0.03f, 0.03f, glint);
                        }
                        c.DrawLine(0, y, zone.Width, y, grout);
                    }
                    for (var x = 0f; x < zone.Width + t; x += t) c.DrawLine(x, zone.Top, x, zone.Bottom, grout);
                    break;
                }
            case WallLower.Panels:
                {
                    var n = Math.Max(1, (int)(zone.Width / 1.6f));
                    var pw = zone.Width / n;
                    for (var i = 0; i < n; i++)
                    {
                        using var panel = Pen.RRect(i * pw + 0.18f, zone.Top + 0.22f, pw - 0.36f, zone.Height - 0.4f, 0.12f);
                        Pen.Flat(c, panel, look.LowerB);
                        Pen.Edge(c, panel, Pen.Thin, ArtStyle.Darken(look.LowerA, 0.2f));
                    }
                    break;
                }
            case WallLower.Beadboard:
                {
                    using var line = Pen.StrokePaint(0.03f, look.LowerB);
                    for (var x = 0.2f; x < zone.Width; x += 0.32f) c.DrawLine(x, zone.Top, x, zone.Bottom, line);
                    break;
                }
        }
        c.Restore();
    }

    private static void DrawWindow(SKCanvas c, SKRect r, WindowLook look)
    {
        using var opening = look.Arch ? Pen.Arch(r.Left, r.Top, r.Width, r.Height) : Pen.RRect(r.Left, r.Top, r.Width, r.Height, 0.12f);

        // Shadow of the recess, then the hole itself: the backdrop shows through it.
        using (var recess = look.Arch ? Pen.Arch(r.Left - 0.08f, r.Top - 0.08f, r.Width + 0.16f, r.Height + 0.16f)
            : Pen.RRect(r.Left - 0.08f, r.Top - 0.08f, r.Width + 0.16f, r.Height + 0.16f, 0.16f))
            Pen.DropShadow(c, recess, 0.05f, 0.07f, 0.06f);
        using (var clear = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear }) c.DrawPath(opening, clear);

        // Glass: a faint sheen with two diagonal glints.
        Pen.Inside(c, opening, () =>
        {
            using (var sheen = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateLinearGradient(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Bottom),
                    [SKColors.White.WithAlpha(60), SKColors.White.WithAlpha(10), SKColors.White.WithAlpha(40)], SKShaderTileMode.Clamp),
            }) c.DrawRect(r, sheen);
            Pen.Gleam(c, r.Left + r.Width * 0.15f, r.Top + r.Height * 0.55f, r.Left + r.Width * 0.4f, r.Top + r.Height * 0.2f, 0.1f, 70);
            Pen.Gleam(c, r.Left + r.Width * 0.6f, r.Bottom - r.Height * 0.15f, r.Left + r.Width * 0.85f, r.Bottom - r.Height * 0.45f, 0.07f, 60);
        });

        // Frame and glazing bars.
        var frame = look.Frame;
        using (var bars = Pen.StrokePaint(0.17f, Pen.Outline)) c.DrawLine(r.MidX, r.Top, r.MidX, r.Bottom, bars);
        using (var bars = Pen.StrokePaint(0.1f, frame)) c.DrawLine(r.MidX, r.Top, r.MidX, r.Bottom, bars);
        var crossY = look.Arch ? r.Top + r.Width / 2 : r.Top + r.Height * 0.42f;
        using (var bars = Pen.StrokePaint(0.17f, Pen.Outline)) c.DrawLine(r.Left, crossY, r.Right, crossY, bars);
        using (var bars = Pen.StrokePaint(0.1f, frame)) c.DrawLine(r.Left, crossY, r.Right, crossY, bars);
        using (var outer = Pen.StrokePaint(0.3f, Pen.Outline)) c.DrawPath(opening, outer);
        using (var inner = Pen.StrokePaint(0.2f, frame)) c.DrawPath(opening, inner);
        using (var gloss = Pen.StrokePaint(0.05f, ArtStyle.Lighten(frame, 0.45f)))
        {
            c.Save();
            c.Translate(-0.03f, -0.03f);
            c.DrawPath(opening, gloss);
            c.Restore();
        }

        // Sill.
        using (var sill = Pen.RRect(r.Left - 0.28f, r.Bottom + 0.02f, r.Width + 0.56f, 0.2f, 0.08f))
        {
            Pen.DropShadow(c, sill, 0.03f, 0.08f, 0.05f);
            Pen.Shape(c, sill, frame);
        }

        switch (look.Curtain)
        {
            case Curtain.Side: SideCurtains(c, r, look); break;
            case Curtain.Valance: Valance(c, r, look); break;
        }
        if (look.Bunting) Bunting(c, r, look.Curtain == Curtain.Valance ? 0.55f : 0f);
    }

    private static void Rod(SKCanvas c, SKRect r, float y)
    {
        Pen.Handle(c, r.Left - 0.45f, y, r.Right + 0.45f, y, 0.07f, ArtStyle.Honey);
        Pen.Knob(c, r.Left - 0.48f, y, 0.09f, ArtStyle.Honey);
        Pen.Knob(c, r.Right + 0.48f, y, 0.09f, ArtStyle.Honey);
    }

    private static void SideCurtains(SKCanvas c, SKRect r, WindowLook look)
    {
        var rodY = r.Top - 0.22f;
        var bottom = r.Bottom + 0.35f;
        var tieY = r.Top + (bottom - r.Top) * 0.6f;
        foreach (var side in new[] { -1, 1 })
        {
            var outer = side < 0 ? r.Left - 0.4f : r.Right + 0.4f;
            var inner = outer - side * (r.Width * 0.14f + 0.55f);
            var waist = outer - side * 0.36f;
            using var p = new SKPath();
            p.MoveTo(outer, rodY);
            p.LineTo(inner, rodY);
            p.CubicTo(inner, rodY + (tieY - rodY) * 0.5f, waist, tieY - 0.35f, waist, tieY);
            p.CubicTo(waist, tieY + 0.3f, waist - side * 0.12f, bottom - 0.3f, waist - side * 0.16f, bottom);
            p.LineTo(outer, bottom);
            p.Close();
            Pen.DropShadow(c, p, 0.05f, 0.06f, 0.05f);
            Motifs.Fabric(c, p, look.Cloth, look.ClothMotif, look.ClothInk, 0.26f);
            // Folds.
            for (var k = 1; k <= 2; k++)
            {
                var fx = outer - side * 0.1f * k;
                Pen.Seg(c, fx, rodY + 0.2f, fx, tieY - 0.15f, 0.025f, ArtStyle.Darken(look.Cloth, 0.15f));
                Pen.Seg(c, fx, tieY + 0.2f, fx - side * 0.02f, bottom - 0.1f, 0.025f, ArtStyle.Darken(look.Cloth, 0.15f));
            }
            using var tie = Pen.RRect(MathF.Min(outer, waist) - 0.04f, tieY - 0.07f, MathF.Abs(outer - waist) + 0.08f, 0.14f, 0.06f);
            Pen.Shape(c, tie, ArtStyle.Sun, Pen.Thin);
        }
        Rod(c, r, rodY);
    }

    private static void Valance(SKCanvas c, SKRect r, WindowLook look)
    {
        var rodY = r.Top - 0.22f;
        using var band = Pen.Scallops(r.Left - 0.42f, rodY, r.Width + 0.84f, 0.7f, 5);
        Pen.DropShadow(c, band, 0.04f, 0.06f, 0.05f);
        Motifs.Fabric(c, band, look.Cloth, look.ClothMotif, look.ClothInk, 0.24f);
        Rod(c, r, rodY);
    }

    private static void Bunting(SKCanvas c, SKRect r, float below) =>
        PropsArt.Bunting(c, r.Left - 0.55f, r.Right + 0.55f, r.Top - 0.42f + below, 0.25f, 7, 0.17f, 0.38f);
}
