using SkiaSharp;
using CozyHouse.Game.Art.Looks;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>
/// The Toy Room's floor (15 × 3.56 world units), drawn flat and laid down in perspective: the
/// back edge is the width of the box, the front edge wider.
/// </summary>
internal static class PlayroomFloorArt
{
    /// <summary>How many units of floor the box shows from back to front, flat.</summary>
    const float Depth = 6.5f;

    public static void Boards(SKCanvas c, float w, float h)
    {
        var wood = Pen.Mute(Pen.Hex(0xE0BE94), 0.2f);
        Laid(c, w, h, fw =>
        {
            using (var fill = Fill(wood)) c.DrawRect(-4, -1, fw + 8, Depth + 2, fill);
            using var light = new SKPath();
            using var seams = new SKPath();
            const float plank = 0.7f;
            var col = 0;
            for (var x = -3f; x < fw + 3; x += plank, col++)
            {
                var y = -((col * 1.37f) % 1.9f);
                for (var k = col; y < Depth; k += 3)
                {
                    var len = 1.8f + (k * 7 % 5) * 0.3f;
                    if (k % 3 == 0) light.AddRect(new SKRect(x, y, x + plank, y + len));
                    seams.MoveTo(x, y);
                    seams.LineTo(x + plank, y);
                    y += len;
                }
                seams.MoveTo(x, -1);
                seams.LineTo(x, Depth + 1);
            }
            Pen.Flat(c, light, Lighten(wood, 0.08f));
            Pen.Curve(c, seams, 0.035f, Darken(wood, 0.28f));
        });
        Light(c, w, h);
    }

    /// <summary>Foam puzzle tiles in four bright colours, each with its knobs pressed into the next.</summary>
    public static void Puzzle(SKCanvas c, float w, float h)
    {
        SKColor[] colours = [Pen.Hex(0xFF6B6B), Pen.Hex(0xFFD34E), Pen.Hex(0x4FB3F0), Pen.Hex(0x6CCB5F)];
        Laid(c, w, h, fw =>
        {
            const float t = 1.3f;
            var tiles = colours.Select(_ => new SKPath()).ToArray();
            var knobs = colours.Select(_ => new SKPath()).ToArray();
            using var grout = new SKPath();
            var row = 0;
            for (var y = 0f; y < Depth; y += t, row++)
                for (var col = -3; col * t < fw + 3 * t; col++)
                {
                    var x = col * t;
                    var i = ((row + col) % 4 + 4) % 4;
                    tiles[i].AddRect(new SKRect(x, y, x + t, y + t));
                    // Knobs poking into the tile on the right and the one below.
                    knobs[i].AddCircle(x + t + 0.12f, y + t / 2, 0.2f);
                    knobs[i].AddCircle(x + t / 2, y + t + 0.12f, 0.2f);
                    grout.AddRect(new SKRect(x, y, x + t, y + t));
                }
            for (var i = 0; i < colours.Length; i++) Pen.Flat(c, tiles[i], colours[i]);
            for (var i = 0; i < colours.Length; i++) Pen.Flat(c, knobs[i], colours[i]);
            Pen.Curve(c, grout, 0.03f, Pen.Outline.WithAlpha(60));
            foreach (var p in tiles.Concat(knobs)) p.Dispose();
        });
        Light(c, w, h);
    }

    /// <summary>A soft blue carpet sprinkled with white stars and moons.</summary>
    public static void StarCarpet(SKCanvas c, float w, float h)
    {
        var pile = Pen.Hex(0x7E8FE0);
        Laid(c, w, h, fw =>
        {
            using (var fill = Fill(pile)) c.DrawRect(-4, -1, fw + 8, Depth + 2, fill);
            using var stars = new SKPath();
            using var moons = new SKPath();
            var row = 0;
            for (var y = 0.5f; y < Depth + 1; y += 1.1f, row++)
                for (var x = -3f + (row % 2) * 0.7f; x < fw + 3; x += 1.4f)
                {
                    if ((row + (int)(x * 2)) % 3 == 0)
                    {
                        using var disc = Pen.Circle(x, y, 0.3f);
                        using var bite = Pen.Circle(x + 0.14f, y - 0.08f, 0.25f);
                        using var moon = disc.Op(bite, SKPathOp.Difference);
                        moons.AddPath(moon);
                    }
                    else
                    {
                        using var s = Pen.Star(x, y, 0.28f);
                        stars.AddPath(s);
                    }
                }
            Pen.Flat(c, stars, White.WithAlpha(220));
            Pen.Flat(c, moons, Sun);
        });
        Light(c, w, h);
    }

    static void Laid(SKCanvas c, float w, float h, Action<float> flat) => FloorArt.LaidDown(c, w, h, Depth, (fw, _) => flat(fw));

    static void Light(SKCanvas c, float w, float h) => FloorArt.DepthShade(c, w, h);

}
