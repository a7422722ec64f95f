using SkiaSharp;
using CozyHouse.Game.Art.Ui;
using static CozyHouse.Game.Art.Cards.CardParts;

namespace CozyHouse.Game.Art.Cards;

/// <summary>The Terrace's card picture.</summary>
internal static class TerraceCard
{
    public static void Paint(SKCanvas c)
    {
        // The view over the railing: sky and far hills.
        Sky(c, 62);
        using (var hills = Pen.Oval(40, 66, 70, 16)) Pen.Flat(c, hills, new SKColor(0x9C, 0xD8, 0x84));
        using (var hills2 = Pen.Oval(150, 68, 70, 18)) Pen.Flat(c, hills2, new SKColor(0x8A, 0xCE, 0x74));
        // Checkered terrace tiles.
        var floor = new SKRect(X0, 62, X1, Y1);
        using (var tile = Pen.Fill(new SKColor(0xF2, 0xE2, 0xCC))) c.DrawRect(floor, tile);
        using (var dark = Pen.Fill(new SKColor(0xE0, 0xB8, 0x98)))
            for (var row = 0; row < 10; row++)
            {
                var y0 = 62 + row * 10f;
                for (var col = -16; col < 17; col++)
                {
                    if (((row + col) % 2 + 2) % 2 != 0) continue;
                    var spread0 = 1 + row * 0.12f;
                    var spread1 = 1 + (row + 1) * 0.12f;
                    using var q = Pen.Poly(
                        90 + col * 14 * spread0, y0,
                        90 + (col + 1) * 14 * spread0, y0,
                        90 + (col + 1) * 14 * spread1, y0 + 10,
                        90 + col * 14 * spread1, y0 + 10);
                    c.DrawPath(q, dark);
                }
            }
        // Railing.
        Pen.Rod(c, X0, 44, X1, 44, 3, SKColors.White, L);
        for (var x = 6f - 90; x < X1; x += 10) Pen.Rod(c, x, 46, x, 62, 2.2f, SKColors.White, L * 0.8f);
        Pen.Rod(c, X0, 62, X1, 62, 2.5f, SKColors.White, L);
        // String of little lights.
        using (var cord = new SKPath())
        {
            cord.MoveTo(-90, 10);
            cord.QuadTo(-45, 24, 0, 10);
            cord.QuadTo(45, 24, 90, 10);
            cord.QuadTo(135, 24, W, 10);
            cord.QuadTo(W + 45, 24, W + 90, 10);
            Pen.Edge(c, cord, 0.8f);
            SKColor[] bulbs = [UiPalette.Yellow, UiPalette.Pink, UiPalette.Blue, UiPalette.Green];
            using var measure = new SKPathMeasure(cord);
            for (var i = 1; i < 24; i++)
            {
                measure.GetPosition(measure.Length * i / 24, out var pos);
                Disc(c, pos.X, pos.Y + 2.5f, 2.2f, bulbs[i % bulbs.Length]);
            }
        }
        // The chess table: a round top with a checkerboard, on a pedestal, with two stools.
        FloorShadow(c, 90, 100, 30);
        Box(c, 86, 78, 94, 98, ArtStyle.DarkWood, 2);
        Box(c, 76, 96, 104, 100, ArtStyle.DarkWood, 2);
        using (var top = Pen.Oval(90, 76, 34, 9)) Pen.BrightShape(c, top, ArtStyle.Wood, L);
        Checkerboard(c, new SKPoint(74, 71), new SKPoint(106, 71), new SKPoint(114, 80), new SKPoint(66, 80), 8);
        using (var board = Pen.Poly(74, 71, 106, 71, 114, 80, 66, 80)) Pen.Edge(c, board, L * 0.8f);
        // Two pieces on the board.
        using (var king = Pen.RRectLtrb(84, 64, 88, 74, 1.5f)) Pen.BrightShape(c, king, SKColors.White, L * 0.7f);
        using (var pawn = Pen.Circle(98, 71, 2.6f)) Pen.BrightShape(c, pawn, Pen.Outline, L * 0.5f);
        foreach (var x in new[] { 40f, 140f })
        {
            FloorShadow(c, x, 100, 12);
            Pen.Rod(c, x - 6, 90, x - 8, 100, 1.8f, ArtStyle.DarkWood, 0.8f);
            Pen.Rod(c, x + 6, 90, x + 8, 100, 1.8f, ArtStyle.DarkWood, 0.8f);
            using var seat = Pen.Oval(x, 88, 12, 4);
            Pen.BrightShape(c, seat, UiPalette.Red, L);
        }
        Plant(c, 14, 104, 16);
        Plant(c, 168, 104, 14);
    }

    /// <summary>An n × n checkerboard laid onto the quad top-left, top-right, bottom-right, bottom-left.</summary>
    private static void Checkerboard(SKCanvas c, SKPoint tl, SKPoint tr, SKPoint br, SKPoint bl, int n)
    {
        static SKPoint At(SKPoint tl, SKPoint tr, SKPoint br, SKPoint bl, float u, float v)
        {
            var top = new SKPoint(tl.X + (tr.X - tl.X) * u, tl.Y + (tr.Y - tl.Y) * u);
            var bottom = new SKPoint(bl.X + (br.X - bl.X) * u, bl.Y + (br.Y - bl.Y) * u);
            return new SKPoint(top.X + (bottom.X - top.X) * v, top.Y + (bottom.Y - top.Y) * v);
        }
        using var light = Pen.Fill(new SKColor(0xFF, 0xF2, 0xDC));
        using var dark = Pen.Fill(ArtStyle.DarkWood);
        for (var i = 0; i < n; i++)
            for (var j = 0; j < n; j++)
            {
                float u0 = i / (float)n, u1 = (i + 1) / (float)n, v0 = j / (float)n, v1 = (j + 1) / (float)n;
                var a = At(tl, tr, br, bl, u0, v0);
                var b = At(tl, tr, br, bl, u1, v0);
                var d = At(tl, tr, br, bl, u1, v1);
                var e = At(tl, tr, br, bl, u0, v1);
                using var q = Pen.Poly(a.X, a.Y, b.X, b.Y, d.X, d.Y, e.X, e.Y);
                c.DrawPath(q, (i + j) % 2 == 0 ? light : dark);
            }
    }
}
