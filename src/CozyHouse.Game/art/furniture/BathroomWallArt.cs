using SkiaSharp;
using CozyHouse.Game.Art.Looks;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>
/// The Washroom's back wall (15 × 6.6 world units, its top at the top of the view): plain
/// paint, and the tiles a tap reveals over it — aqua squares up to a band of fish, bubbles
/// above. A frosted window sits on the right in both, where nothing else stands.
/// </summary>
internal static class BathroomWallArt
{
    const float Skirting = 0.3f;
    /// <summary>Top of the tiled band, in wall units from the top.</summary>
    const float TileTop = 2.6f;

    public static void Plain(SKCanvas c, float w, float h)
    {
        using (var fill = Fill(Pen.Hex(0xE4EBEE))) c.DrawRect(0, 0, w, h, fill);
        Finish(c, w, h, Pen.Hex(0xC6D2D8));
    }

    public static void Tiles(SKCanvas c, float w, float h)
    {
        using (var fill = Fill(Pen.Hex(0xD6F1F4))) c.DrawRect(0, 0, w, h, fill);
        using (var bubbles = new SKPath())
        {
            for (var i = 0; i < 40; i++)
                bubbles.AddCircle(0.3f + (i * 2.63f) % w, 0.5f + (i * 1.37f) % (TileTop - 0.9f), 0.06f + (i % 4) * 0.04f);
            Pen.Curve(c, bubbles, 0.03f, White);
        }
        // Square tiles in two aqua tones with white grout and a glint each.
        const float t = 0.5f;
        using var light = new SKPath();
        using var dark = new SKPath();
        using var glints = new SKPath();
        var row = 0;
        for (var y = TileTop; y < h - Skirting; y += t, row++)
            for (var col = 0; col * t < w; col++)
            {
                var r = new SKRect(col * t, y, col * t + t, y + t);
                ((row + col) % 2 == 0 ? light : dark).AddRect(r);
                glints.AddRoundRect(new SKRect(r.Left + 0.06f, r.Top + 0.06f, r.Left + 0.16f, r.Top + 0.11f), 0.02f, 0.02f);
            }
        Pen.Flat(c, light, Pen.Hex(0x8FDCE3));
        Pen.Flat(c, dark, Pen.Hex(0x63C6D3));
        Pen.Flat(c, glints, White.WithAlpha(110));
        using (var grout = new SKPath())
        {
            for (var y = TileTop; y < h; y += t) { grout.MoveTo(0, y); grout.LineTo(w, y); }
            for (var x = 0f; x < w; x += t) { grout.MoveTo(x, TileTop); grout.LineTo(x, h); }
            Pen.Curve(c, grout, 0.03f, White);
        }
        // A band of fish along the top of the tiles.
        using (var band = Pen.Rect(-0.1f, TileTop - 0.55f, w + 0.2f, 0.55f)) Pen.Shape(c, band, Pen.Hex(0x3E8FD8), Pen.Thin);
        SKColor[] fish = [Sun, Coral, White, Honey];
        for (var i = 0; i * 0.9f < w; i++)
        {
            var x = 0.45f + i * 0.9f;
            var y = TileTop - 0.28f;
            using var body = Pen.Oval(x, y, 0.2f, 0.12f);
            using var tail = Pen.Poly(x + 0.16f, y, x + 0.32f, y - 0.12f, x + 0.32f, y + 0.12f);
            body.AddPath(tail);
            Pen.Flat(c, body, fish[i % fish.Length]);
            using var eye = Pen.Circle(x - 0.1f, y - 0.02f, 0.025f);
            Pen.Flat(c, eye, Pen.Outline);
        }
        Finish(c, w, h, Pen.Hex(0x3E8FD8));
    }

    /// <summary>Cornice, skirting, the window and the soft light, shared by both looks.</summary>
    static void Finish(SKCanvas c, float w, float h, SKColor trim)
    {
        using (var cornice = Pen.Rect(-0.1f, -0.1f, w + 0.2f, 0.32f)) Pen.Shape(c, cornice, Lighten(trim, 0.45f));
        using (var skirting = Pen.Rect(-0.1f, h - Skirting, w + 0.2f, Skirting + 0.1f)) Pen.Shape(c, skirting, trim);
        Shade(c, new SKRect(0, 0.22f, w, 1.2f), new SKPoint(0, 0.22f), new SKPoint(0, 1.2f), 40);
        Shade(c, new SKRect(0, 0.22f, 1.6f, h - Skirting), new SKPoint(0, 0), new SKPoint(1.6f, 0), 34);

        // A round frosted window.
        var cx = 13.6f;
        var cy = 2.2f;
        using var frame = Pen.Circle(cx, cy, 0.85f);
        Pen.DropShadow(c, frame);
        Pen.Shape(c, frame, White);
        using var glass = Pen.Circle(cx, cy, 0.68f);
        using (var frost = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(cx - 0.2f, cy - 0.25f), 0.8f, [Pen.Hex(0xFFFFFF), Pen.Hex(0xBFE3F2)], SKShaderTileMode.Clamp),
        }) c.DrawPath(glass, frost);
        Pen.Edge(c, glass, Pen.Thin);
        Pen.Seg(c, cx - 0.68f, cy, cx + 0.68f, cy, 0.06f, White);
        Pen.Seg(c, cx, cy - 0.68f, cx, cy + 0.68f, 0.06f, White);
        Pen.Gleam(c, cx - 0.4f, cy + 0.2f, cx - 0.15f, cy - 0.35f, 0.07f, 200);
    }

    static void Shade(SKCanvas c, SKRect band, SKPoint from, SKPoint to, byte alpha) => WallArt.Shade(c, band, from, to, alpha);
}
