using SkiaSharp;
using CozyHouse.Game.Art.Ui;
using static CozyHouse.Game.Art.Cards.CardParts;

namespace CozyHouse.Game.Art.Cards;

/// <summary>The Washroom's card picture.</summary>
internal static class WashroomCard
{
    public static void Paint(SKCanvas c)
    {
        Interior(c, new SKColor(0xBE, 0xE6, 0xFA), new SKColor(0xE8, 0xF0, 0xF6), () =>
        {
            using var tile = Pen.StrokePaint(0.7f, SKColors.White.WithAlpha(200));
            for (var x = -90f; x < X1; x += 10) c.DrawLine(x, Y0, x, FloorY, tile);
            for (var y = -50f; y < FloorY; y += 10) c.DrawLine(X0, y, X1, y, tile);
        }, tiles: true);
        // Mirror and towel.
        using (var mirror = Pen.Oval(150, 30, 14, 18))
        {
            Pen.BrightShape(c, mirror, ArtStyle.Wood, L);
            using var glass = Pen.Oval(150, 30, 11, 15);
            using (var fill = Pen.Vertical(glass.Bounds, new SKColor(0xE8, 0xF8, 0xFF), new SKColor(0xA8, 0xD8, 0xF0))) c.DrawPath(glass, fill);
            Pen.Seg(c, 144, 36, 152, 20, 2.5f, SKColors.White.WithAlpha(170));
            Pen.Edge(c, glass, L * 0.8f);
        }
        Pen.Rod(c, 8, 30, 30, 30, 1.6f, ArtStyle.Steel, 0.8f);
        Box(c, 11, 30, 27, 52, UiPalette.Pink, 2);
        Pen.Seg(c, 11, 46, 27, 46, 1.4f, SKColors.White);
        // Shower head and pipe.
        Pen.Rod(c, 96, Y0, 96, 14, 2, ArtStyle.Steel, 0.8f);
        Pen.Rod(c, 96, 14, 86, 18, 2, ArtStyle.Steel, 0.8f);
        using (var head = Pen.Poly(80, 16, 92, 16, 90, 22, 82, 22)) Pen.BrightShape(c, head, ArtStyle.Steel, L * 0.8f);
        // Bathtub on little feet, full of bubbles, with a duck.
        FloorShadow(c, 88, 100, 52);
        foreach (var x in new[] { 50f, 126f }) Disc(c, x, 96, 3.5f, UiPalette.Gold);
        using (var tub = new SKPath())
        {
            tub.MoveTo(38, 60);
            tub.LineTo(138, 60);
            tub.QuadTo(138, 94, 116, 94);
            tub.LineTo(60, 94);
            tub.QuadTo(38, 94, 38, 60);
            tub.Close();
            foreach (var (x, y, r) in new[] { (50f, 58f, 7f), (62f, 54f, 9f), (78f, 56f, 8f), (112f, 55f, 8f), (126f, 58f, 7f), (96f, 52f, 6f) })
                Disc(c, x, y, r, new SKColor(0xF4, 0xFC, 0xFF));
            Pen.BrightShape(c, tub, SKColors.White, L, 0, 0.08f);
            using var rim = Pen.RRectLtrb(34, 57, 142, 63, 3);
            Pen.BrightShape(c, rim, SKColors.White, L, 0, 0.05f);
        }
        // Duck on the bubbles.
        using (var body = Pen.Oval(96, 48, 8, 5.5f)) Pen.BrightShape(c, body, UiPalette.Yellow, L);
        Disc(c, 101, 41, 4.2f, UiPalette.Yellow);
        using (var beak = Pen.Poly(104.5f, 40.5f, 109, 42, 104.5f, 43.5f)) Pen.BrightShape(c, beak, UiPalette.Orange, L * 0.6f);
        using (var eye = Pen.Fill(Pen.Outline)) c.DrawCircle(102, 40, 0.9f, eye);
        foreach (var (x, y, r) in new[] { (70f, 40f, 2.5f), (82f, 32f, 1.8f), (118f, 38f, 2.2f), (128f, 28f, 1.5f) })
        {
            using var bubble = Pen.StrokePaint(0.8f, new SKColor(0x6C, 0xB8, 0xE0));
            c.DrawCircle(x, y, r, bubble);
            using var glint = Pen.Fill(SKColors.White);
            c.DrawCircle(x - r * 0.35f, y - r * 0.35f, r * 0.25f, glint);
        }
        using (var mat = Pen.RRectLtrb(142, 98, 174, 106, 4)) Pen.BrightShape(c, mat, UiPalette.Green, L);
        Plant(c, 166, 92, 14);
    }
}
