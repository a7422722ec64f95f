using SkiaSharp;
using CozyHouse.Game.Art.Ui;
using static CozyHouse.Game.Art.Cards.CardParts;

namespace CozyHouse.Game.Art.Cards;

/// <summary>The Toy Room's card picture.</summary>
internal static class ToyRoomCard
{
    public static void Paint(SKCanvas c)
    {
        Interior(c, new SKColor(0xFF, 0xE6, 0x8C), new SKColor(0x9E, 0xD8, 0xF0), () =>
        {
            // Bunting across the wall.
            using var cord = new SKPath();
            cord.MoveTo(X0, 6);
            cord.QuadTo(W / 2, 24, X1, 6);
            SKColor[] flags = [UiPalette.Red, UiPalette.Blue, UiPalette.Green, UiPalette.Purple, UiPalette.Orange];
            using var measure = new SKPathMeasure(cord);
            for (var i = 0; i < 21; i++)
            {
                measure.GetPosition(measure.Length * (i + 0.5f) / 21, out var p);
                using var flag = Pen.Poly(p.X - 5, p.Y, p.X + 5, p.Y, p.X, p.Y + 9);
                Pen.BrightShape(c, flag, flags[i % flags.Length], L * 0.7f);
            }
            Pen.Edge(c, cord, 0.8f);
        }, tiles: true);
        // A toy shelf with little things on it.
        Box(c, 120, 30, 172, 76, ArtStyle.Wood, 3);
        Box(c, 124, 34, 168, 52, ArtStyle.Lighten(ArtStyle.Wood, 0.25f), 2);
        Box(c, 124, 56, 168, 72, ArtStyle.Lighten(ArtStyle.Wood, 0.25f), 2);
        Disc(c, 132, 47, 4.5f, UiPalette.Red);
        using (var rocket = Pen.Poly(148, 52, 148, 40, 152, 35, 156, 40, 156, 52)) Pen.BrightShape(c, rocket, SKColors.White, L * 0.8f);
        Box(c, 160, 44, 166, 52, UiPalette.Green, 1);
        Box(c, 128, 64, 140, 72, UiPalette.Blue, 2);
        Box(c, 146, 62, 162, 72, UiPalette.Purple, 2);
        // Teddy bear, letter blocks, a ball and a train.
        FloorShadow(c, 36, 98, 18);
        Teddy(c, 36, 62, 12, new SKColor(0xD8, 0x96, 0x5E));
        SKColor[] blockColors = [UiPalette.Red, UiPalette.Blue, UiPalette.Green];
        var letters = new[] { "A", "B", "C" };
        foreach (var (i, x, y) in new[] { (0, 70f, 86f), (1, 84f, 86f), (2, 77f, 72f) })
        {
            Box(c, x - 7, y - 7, x + 7, y + 7, blockColors[i], 2);
            UiFont.Label(c, letters[i], x, y, 9, 10, SKColors.White, Pen.Outline, 0.9f);
        }
        FloorShadow(c, 112, 102, 10);
        Emblems.BeachBall(c, 112, 94, 8, L);
        // Train.
        FloorShadow(c, 150, 102, 24);
        Box(c, 130, 86, 148, 100, UiPalette.Red, 2);
        Box(c, 132, 78, 142, 86, UiPalette.Red, 1.5f);
        Box(c, 150, 90, 170, 100, UiPalette.Yellow, 2);
        foreach (var x in new[] { 134f, 144f, 155f, 165f }) Disc(c, x, 101, 3, Pen.Outline);
        Disc(c, 134, 101, 1.2f, ArtStyle.Steel);
        Pen.Rod(c, 148, 95, 150, 95, 1.4f, ArtStyle.Steel, 0.6f);
    }
}
