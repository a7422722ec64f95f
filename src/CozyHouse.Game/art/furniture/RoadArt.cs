using CozyHouse.Game.Art.Looks;
using SkiaSharp;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>The road in front of the Entrance across the whole view, kerb along its top edge.</summary>
internal static class RoadArt
{
    /// <summary>Grey tarmac with white dashes.</summary>
    public static void Tarmac(SKCanvas c, float w, float h)
    {
        Kerb(c, w, ArtStyle.Stone);
        using var road = Pen.Rect(0, 0.16f, w, h - 0.16f);
        Pen.Shape(c, road, Pen.Hex(0x8E8A99), 0, 0.08f, 0.06f);
        for (var x = 0.3f; x < w; x += 1.4f)
        {
            using var dash = Pen.RRect(x, h * 0.58f, 0.8f, 0.1f, 0.04f);
            Pen.Flat(c, dash, SKColors.White.WithAlpha(220));
        }
    }

    /// <summary>Pink cobbles with a sunny centre line and a zebra crossing in front of the gate.</summary>
    public static void Cobbles(SKCanvas c, float w, float h)
    {
        Kerb(c, w, ArtStyle.Sun);
        using var road = Pen.Rect(0, 0.16f, w, h - 0.16f);
        Pen.Shape(c, road, Pen.Hex(0xE9A7A0), 0, 0.05f, 0.05f);
        Pen.Inside(c, road, () =>
        {
            using var stones = new SKPath();
            var row = 0;
            for (var y = 0.2f; y < h; y += 0.26f, row++)
                for (var x = (row % 2) * 0.22f; x < w; x += 0.44f)
                    stones.AddRoundRect(new SKRect(x + 0.03f, y + 0.03f, x + 0.41f, y + 0.23f), 0.08f, 0.08f);
            Pen.Flat(c, stones, Pen.Hex(0xF6C3B8));
            Pen.Curve(c, stones, Pen.Thin * 0.6f, Pen.Hex(0xC98078));
        });
        for (var x = 0.3f; x < w; x += 1.4f)
        {
            using var dash = Pen.RRect(x, h * 0.58f, 0.8f, 0.12f, 0.06f);
            Pen.Shape(c, dash, ArtStyle.Sun, Pen.Thin);
        }
        // The crossing, in line with the gate (world x −2 .. 0 is 5.5 .. 7.5 here).
        for (var i = 0; i < 5; i++)
        {
            using var bar = Pen.RRect(5.55f + i * 0.4f, 0.26f, 0.26f, h - 0.34f, 0.06f);
            Pen.Shape(c, bar, SKColors.White, Pen.Thin);
        }
        foreach (var x in new[] { 1.8f, 10.6f, 13.6f })
        {
            using var flower = Pen.Blossom(x, h * 0.36f, 0.3f);
            Pen.Flat(c, flower, SKColors.White.WithAlpha(200));
            using var middle = Pen.Circle(x, h * 0.36f, 0.06f);
            Pen.Flat(c, middle, ArtStyle.Sun);
        }
    }

    private static void Kerb(SKCanvas c, float w, SKColor color)
    {
        using var kerb = Pen.Rect(-0.1f, 0.02f, w + 0.2f, 0.18f);
        Pen.Shape(c, kerb, color);
        for (var x = 0.5f; x < w; x += 1f) Pen.Seg(c, x, 0.04f, x, 0.18f, Pen.Thin, ArtStyle.Darken(color, 0.2f));
    }
}
