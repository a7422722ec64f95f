using SkiaSharp;
using CozyHouse.Game.Art.Ui;
using static CozyHouse.Game.Art.Cards.CardParts;

namespace CozyHouse.Game.Art.Cards;

/// <summary>The Kitchen's card: tiled walls, a fridge, a stove with a steaming pot and a counter.</summary>
internal static class KitchenCard
{
    public static void Paint(SKCanvas c)
    {
        Interior(c, new SKColor(0xE6, 0xF6, 0xEE), new SKColor(0xE2, 0xC8, 0xB0), () =>
        {
            using var tile = Pen.StrokePaint(0.7f, new SKColor(0xB8, 0xDE, 0xCC));
            for (var x = -90f; x < X1; x += 9) c.DrawLine(x, 30, x, FloorY, tile);
            for (var y = 30f; y < FloorY; y += 9) c.DrawLine(X0, y, X1, y, tile);
        }, tiles: true);
        // Upper cupboards and a window.
        Box(c, 54, 6, 86, 26, UiPalette.Yellow, 3);
        Box(c, 132, 6, 176, 26, UiPalette.Yellow, 3);
        Disc(c, 70, 20, 1.4f, Pen.Outline);
        Disc(c, 154, 20, 1.4f, Pen.Outline);
        Window(c, 96, 10, 124, 34);
        // Fridge on the left, tall and friendly.
        FloorShadow(c, 28, 96, 22);
        var fridge = new SKColor(0x9C, 0xD6, 0xF8);
        Box(c, 8, 14, 48, 96, fridge, 6);
        Pen.Seg(c, 8, 42, 48, 42, L, Pen.Outline);
        Pen.Rod(c, 42, 24, 42, 36, 2, SKColors.White, L * 0.8f);
        Pen.Rod(c, 42, 48, 42, 64, 2, SKColors.White, L * 0.8f);
        using (var magnet = Pen.Heart(22, 28, 4)) Pen.BrightShape(c, magnet, UiPalette.Red, L * 0.8f);
        using (var note = Pen.RRectLtrb(16, 54, 30, 66, 1)) Pen.BrightShape(c, note, UiPalette.Yellow, L * 0.7f);
        // Stove with an oven window, knobs and a pot letting off steam.
        FloorShadow(c, 102, 98, 26);
        Box(c, 78, 50, 126, 98, SKColors.White, 4);
        Box(c, 84, 64, 120, 90, new SKColor(0x44, 0x3C, 0x58), 4);
        Pen.Glow(c, 102, 80, 16, new SKColor(0xFF, 0xA0, 0x50, 0xC0));
        foreach (var x in new[] { 86f, 96f, 108f, 118f }) Disc(c, x, 57, 2.2f, UiPalette.Red);
        Box(c, 74, 47, 130, 51, ArtStyle.Steel, 1.5f);
        Box(c, 88, 34, 112, 47, UiPalette.Red, 4);
        Pen.Rod(c, 84, 38, 88, 38, 2, UiPalette.Red, 0.8f);
        Pen.Rod(c, 112, 38, 116, 38, 2, UiPalette.Red, 0.8f);
        using (var steam = Pen.StrokePaint(1.8f, SKColors.White))
            foreach (var x in new[] { 96f, 104f })
            {
                using var s = new SKPath();
                s.MoveTo(x, 31);
                s.CubicTo(x - 4, 26, x + 4, 22, x, 16);
                c.DrawPath(s, steam);
            }
        // Counter on the right.
        Box(c, 134, 52, 178, 98, new SKColor(0xF4, 0xB8, 0x6A), 3);
        Box(c, 132, 48, 180, 54, SKColors.White, 2);
        Box(c, 138, 60, 154, 92, ArtStyle.Lighten(new SKColor(0xF4, 0xB8, 0x6A), 0.15f), 2);
        Box(c, 158, 60, 174, 92, ArtStyle.Lighten(new SKColor(0xF4, 0xB8, 0x6A), 0.15f), 2);
        using (var fruit = Pen.Circle(146, 44, 3.5f)) Pen.BrightShape(c, fruit, UiPalette.Red, L * 0.8f);
        using (var fruit2 = Pen.Circle(153, 45, 3f)) Pen.BrightShape(c, fruit2, UiPalette.Yellow, L * 0.8f);
    }
}
