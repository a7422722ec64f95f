using CozyHouse.Game.Art.Looks;
using SkiaSharp;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>
/// Bedroom floors, drawn flat and laid down in perspective: the back edge is the box's width,
/// the front edge wider, so boards and tiles run towards a point above the room.
/// </summary>
internal static class BedroomFloorArt
{
    /// <summary>How many units of floor the box shows from back to front.</summary>
    const float Depth = 6.5f;

    static void Laid(SKCanvas c, float w, float h, Action<float, float> flat) => FloorArt.LaidDown(c, w, h, Depth, flat);

    static void Light(SKCanvas c, float w, float h) => FloorArt.DepthShade(c, w, h);

    /// <summary>Boards, each a colour of <paramref name="tones"/> in turn (one tone for plain wood, many for a rainbow).</summary>
    public static ItemPaint Boards(SKColor[] tones, float plank = 0.7f) => (c, w, h) =>
    {
        Laid(c, w, h, (fw, fd) =>
        {
            using var seams = new SKPath();
            var col = 0;
            for (var x = -plank * 4; x < fw + plank * 4; x += plank, col++)
            {
                var tone = tones[((col % tones.Length) + tones.Length) % tones.Length];
                using (var board = Pen.Rect(x, -1, plank, fd + 2)) Pen.Flat(c, board, col % 2 == 0 ? tone : ArtStyle.Lighten(tone, 0.06f));
                seams.MoveTo(x, -1);
                seams.LineTo(x, fd + 1);
                // Joints staggered from board to board.
                for (var y = (col * 1.3f) % 2.2f; y < fd; y += 2.2f)
                {
                    seams.MoveTo(x, y);
                    seams.LineTo(x + plank, y);
                }
            }
            Pen.Curve(c, seams, 0.035f, ArtStyle.Darken(tones[0], 0.3f));
        });
        Light(c, w, h);
    };

    /// <summary>Square tiles of two colours, each tile with a small motif on the dark squares.</summary>
    public static ItemPaint Tiles(SKColor a, SKColor b, Print motif, SKColor motifInk, float tile = 1.0f) => (c, w, h) =>
    {
        Laid(c, w, h, (fw, fd) =>
        {
            using (var fill = ArtStyle.Fill(a)) c.DrawRect(-3, -1, fw + 6, fd + 2, fill);
            using var squares = new SKPath();
            using var grout = new SKPath();
            using var marks = new SKPath();
            var row = 0;
            for (var y = 0f; y < fd; y += tile, row++)
                for (var col = -4; col * tile < fw + tile * 4; col++)
                {
                    if ((row + col) % 2 != 0) continue;
                    squares.AddRect(new SKRect(col * tile, y, col * tile + tile, y + tile));
                    if (motif == Print.Plain) continue;
                    var cx = col * tile + tile / 2;
                    var cy = y + tile / 2;
                    using var m = motif switch
                    {
                        Print.Hearts => Pen.Heart(cx, cy, tile * 0.3f),
                        Print.Dots => Pen.Circle(cx, cy, tile * 0.18f),
                        _ => Pen.Star(cx, cy, tile * 0.3f),
                    };
                    marks.AddPath(m);
                }
            for (var y = 0f; y < fd + tile; y += tile) { grout.MoveTo(-4 * tile, y); grout.LineTo(fw + tile * 4, y); }
            for (var x = -4 * tile; x < fw + tile * 4; x += tile) { grout.MoveTo(x, 0); grout.LineTo(x, fd + tile); }
            Pen.Flat(c, squares, b);
            Pen.Flat(c, marks, motifInk);
            Pen.Curve(c, grout, 0.03f, ArtStyle.Darken(a, 0.2f));
        });
        Light(c, w, h);
    };

    /// <summary>Soft wall-to-wall carpet with a print.</summary>
    public static ItemPaint Carpet(SKColor pile, Print print, SKColor ink, float step = 0.9f) => (c, w, h) =>
    {
        Laid(c, w, h, (fw, fd) =>
        {
            var area = new SKRect(-3, -1, fw + 3, fd + 1);
            using (var fill = ArtStyle.Fill(pile)) c.DrawRect(area, fill);
            BedroomWallArt.Pattern(c, area, print, ink, step);
        });
        Light(c, w, h);
    };
}
