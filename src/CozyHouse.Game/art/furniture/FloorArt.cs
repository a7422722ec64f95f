using SkiaSharp;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>
/// Floors are drawn flat and laid down in perspective: the back edge is the width of the box,
/// the front edge wider, so boards and tiles run towards a point above the room.
/// </summary>
internal static class FloorArt
{
    /// <summary>Flat depth of the floor: how many units of floor the box shows from back to front.</summary>
    private const float Depth = 6.5f;

    private static void Laid(SKCanvas c, float w, float h, Action<float, float> flat) => LaidDown(c, w, h, Depth, flat);

    /// <summary>
    /// Draws <paramref name="flat"/> (given the flat width and depth) laid down in perspective over
    /// the box: the back edge the box's width, the front edge wider by <paramref name="spread"/> of it each side.
    /// </summary>
    internal static void LaidDown(SKCanvas c, float w, float h, float depth, Action<float, float> flat, float spread = 0.2f)
    {
        var side = w * spread;
        Pen.Laid(c, new SKRect(0, 0, w, depth), new SKPoint(0, 0), new SKPoint(w, 0), new SKPoint(w + side, h), new SKPoint(-side, h),
            () => flat(w, depth));
    }

    /// <summary>Darker under the wall (<paramref name="back"/>) and towards the sides (<paramref name="sides"/>).</summary>
    internal static void DepthShade(SKCanvas c, float w, float h, byte back = 90, byte sides = 45)
    {
        WallArt.Shade(c, new SKRect(0, 0, w, h * 0.45f), 0, 1, back);
        WallArt.Shade(c, new SKRect(0, 0, w * 0.16f, h), 1, 0, sides);
        WallArt.Shade(c, new SKRect(w * 0.84f, 0, w, h), -1, 0, sides);
    }

    /// <summary>Depth shading: darker under the wall, lighter towards the front, dimmer at the sides.</summary>
    private static void Light(SKCanvas c, float w, float h, bool shiny = false)
    {
        DepthShade(c, w, h);
        if (shiny)
        {
            // Polished: the windows and lamps mirrored as pale streaks.
            using var gloss = ArtStyle.Fill(SKColors.White.WithAlpha(55));
            foreach (var x in new[] { 0.12f, 0.47f, 0.8f })
                for (var k = 0; k < 2; k++)
                {
                    var x0 = w * x + k * 0.55f;
                    using var p = Pen.Poly(x0, h * 0.12f, x0 + 0.3f - k * 0.12f, h * 0.12f, x0 + 0.1f - k * 0.12f, h * 0.92f, x0 - 0.35f, h * 0.92f);
                    c.DrawPath(p, gloss);
                }
        }
    }

    public static ItemPaint Planks(SKColor wood, float plank = 0.62f, bool muted = false) => (c, w, h) =>
    {
        Laid(c, w, h, (fw, fd) =>
        {
            using var boards = new Batch();
            using var grain = new SKPath();
            using var seams = new SKPath();
            var col = 0;
            for (var x = -plank; x < fw + plank; x += plank, col++)
            {
                // Boards of a few lengths with staggered joints; tones alternate so the floor reads as wood.
                var y = -((col * 1.37f) % 1.9f);
                var k = col;
                while (y < fd)
                {
                    var len = 1.6f + ((k * 7) % 5) * 0.35f;
                    var tone = ((k * 5) % 3) switch { 0 => wood, 1 => ArtStyle.Lighten(wood, 0.08f), _ => ArtStyle.Darken(wood, 0.06f) };
                    if (muted) tone = Pen.Mute(tone, 0.15f);
                    boards.Of(tone).AddRect(new SKRect(x, y, x + plank, y + len));
                    grain.MoveTo(x + plank * 0.35f, y + 0.2f);
                    grain.LineTo(x + plank * 0.35f, y + len * 0.55f);
                    grain.MoveTo(x + plank * 0.68f, y + len * 0.4f);
                    grain.LineTo(x + plank * 0.68f, y + len - 0.2f);
                    seams.MoveTo(x, y);
                    seams.LineTo(x + plank, y);
                    y += len;
                    k += 3;
                }
                seams.MoveTo(x, -1);
                seams.LineTo(x, fd + 1);
            }
            boards.Fill(c);
            Pen.Curve(c, grain, 0.018f, ArtStyle.Darken(wood, 0.1f).WithAlpha(170));
            Pen.Curve(c, seams, 0.035f, ArtStyle.Darken(wood, 0.32f));
        });
        Light(c, w, h);
    };

    public static ItemPaint Checker(SKColor a, SKColor b, float tile = 0.95f, bool shiny = false) => (c, w, h) =>
    {
        Laid(c, w, h, (fw, fd) =>
        {
            using (var fill = ArtStyle.Fill(a)) c.DrawRect(-2, -1, fw + 4, fd + 2, fill);
            using var squares = new SKPath();
            using var grout = new SKPath();
            var row = 0;
            for (var y = 0f; y < fd; y += tile, row++)
                for (var col = -3; col * tile < fw + tile * 3; col++)
                    if ((row + col) % 2 == 0) squares.AddRect(new SKRect(col * tile, y, col * tile + tile, y + tile));
            for (var y = 0f; y < fd + tile; y += tile) { grout.MoveTo(-3 * tile, y); grout.LineTo(fw + tile * 3, y); }
            for (var x = -3 * tile; x < fw + tile * 3; x += tile) { grout.MoveTo(x, 0); grout.LineTo(x, fd + tile); }
            Pen.Flat(c, squares, b);
            Pen.Curve(c, grout, 0.03f, ArtStyle.Darken(a, 0.2f));
        });
        Light(c, w, h, shiny);
    };

    /// <summary>Harlequin tiles: diamonds of two colours with a small dot where four meet.</summary>
    public static ItemPaint Diamonds(SKColor a, SKColor b, SKColor dot, float tile = 1.1f, bool shiny = false) => (c, w, h) =>
    {
        Laid(c, w, h, (fw, fd) =>
        {
            using (var fill = ArtStyle.Fill(a)) c.DrawRect(-2, -1, fw + 4, fd + 2, fill);
            using var inked = new SKPath();
            using var grout = new SKPath();
            using var dots = new SKPath();
            var half = tile / 2;
            var row = 0;
            for (var y = 0f; y < fd + tile; y += half, row++)
                for (var x = -tile * 3 + (row % 2) * half; x < fw + tile * 3; x += tile)
                {
                    if (row % 2 == 0)
                    {
                        inked.MoveTo(x, y - half);
                        inked.LineTo(x + half, y);
                        inked.LineTo(x, y + half);
                        inked.LineTo(x - half, y);
                        inked.Close();
                    }
                    // Where four tiles meet.
                    dots.AddCircle(x + half, y, tile * 0.08f);
                }
            // The grout runs in two sets of diagonals through the diamonds' corners.
            var first = -tile * 3 + half - MathF.Ceiling((fd + tile) / tile) * tile;
            for (var x = first; x < fw + fd + tile * 3; x += tile)
            {
                grout.MoveTo(x, 0);
                grout.LineTo(x + fd + tile, fd + tile);
                grout.MoveTo(x, 0);
                grout.LineTo(x - fd - tile, fd + tile);
            }
            Pen.Flat(c, inked, b);
            Pen.Curve(c, grout, 0.03f, ArtStyle.Darken(a, 0.22f));
            Pen.Flat(c, dots, dot);
        });
        Light(c, w, h, shiny);
    };

    /// <summary>Basket-weave parquet: squares of three slats, turned every other square.</summary>
    public static ItemPaint Parquet(SKColor wood, float square = 0.9f, bool shiny = false) => (c, w, h) =>
    {
        Laid(c, w, h, (fw, fd) =>
        {
            using var slats = new Batch();
            using var lines = new SKPath();
            var row = 0;
            for (var y = 0f; y < fd; y += square, row++)
                for (var col = -4; col * square < fw + square * 4; col++)
                {
                    var x = col * square;
                    var across = (row + col) % 2 == 0;
                    for (var s = 0; s < 3; s++)
                    {
                        var tone = ((row * 3 + col * 5 + s) % 3) switch { 0 => wood, 1 => ArtStyle.Lighten(wood, 0.06f), _ => ArtStyle.Darken(wood, 0.04f) };
                        if (!across) tone = ArtStyle.Lighten(tone, 0.08f);
                        var slat = across
                            ? new SKRect(x, y + s * square / 3, x + square, y + (s + 1) * square / 3)
                            : new SKRect(x + s * square / 3, y, x + (s + 1) * square / 3, y + square);
                        slats.Of(tone).AddRect(slat);
                        lines.AddRect(slat);
                    }
                }
            slats.Fill(c);
            Pen.Curve(c, lines, 0.025f, ArtStyle.Darken(wood, 0.25f));
        });
        Light(c, w, h, shiny);
    };

    /// <summary>Wall-to-wall carpet with a soft woven motif.</summary>
    public static ItemPaint Carpet(SKColor pile, Motif motif, SKColor ink, float step = 0.8f) => (c, w, h) =>
    {
        Laid(c, w, h, (fw, fd) =>
        {
            var area = new SKRect(-3, -1, fw + 3, fd + 1);
            using (var fill = ArtStyle.Fill(pile)) c.DrawRect(area, fill);
            Motifs.Draw(c, area, motif, ink, step);
        });
        Light(c, w, h);
    };

    /// <summary>One path per colour, filled at the end: a floor has hundreds of boards and each draw call costs more than its pixels.</summary>
    private sealed class Batch : IDisposable
    {
        private readonly Dictionary<SKColor, SKPath> paths = [];

        public SKPath Of(SKColor color)
        {
            if (!paths.TryGetValue(color, out var p)) paths[color] = p = new SKPath();
            return p;
        }

        public void Fill(SKCanvas c)
        {
            foreach (var (color, p) in paths) Pen.Flat(c, p, color);
        }

        public void Dispose()
        {
            foreach (var p in paths.Values) p.Dispose();
        }
    }
}
