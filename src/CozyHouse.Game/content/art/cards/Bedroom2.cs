using SkiaSharp;
using CozyHouse.Game.Content.Art.Ui;
using static CozyHouse.Game.Content.Art.Cards.CardParts;

namespace CozyHouse.Game.Content.Art.Cards;

/// <summary>The Bedroom 2's card picture.</summary>
internal static class Bedroom2Card
{
    public static void Paint(SKCanvas c)
    {
        Interior(c, new SKColor(0xB4, 0xE8, 0xC8), new SKColor(0xC8, 0x9A, 0x70), () =>
        {
            using var stripe = Pen.Fill(SKColors.White.WithAlpha(60));
            for (var y = 6f - 48; y < FloorY; y += 12) c.DrawRect(X0, y, X1 - X0, 5, stripe);
        });
        Window(c, 118, 10, 150, 38, curtain: UiPalette.Blue);
        Rug(c, 126, 100, 44, 7, UiPalette.Orange);
        // Bunk bed: two beds one above the other, posts and a ladder.
        FloorShadow(c, 52, 99, 44);
        var wood = ArtStyle.Wood;
        Box(c, 8, 6, 14, 98, wood, 2);
        Box(c, 90, 6, 96, 98, wood, 2);
        foreach (var (mat, blanket) in new[] { (30f, UiPalette.Blue), (74f, UiPalette.Red) })
        {
            Box(c, 12, mat, 92, mat + 8, SKColors.White, 3);
            Box(c, 16, mat - 6, 32, mat + 2, SKColors.White, 3);
            using var cover = Pen.RRectLtrb(28, mat - 2, 92, mat + 11, 3);
            Pen.BrightShape(c, cover, blanket, L);
            Pen.Inside(c, cover, () =>
            {
                using var stripe = Pen.Fill(SKColors.White.WithAlpha(110));
                for (var x = 30f; x < 92; x += 8) c.DrawRect(x, mat - 2, 3, 14, stripe);
            });
            Pen.Edge(c, cover, L);
            Box(c, 10, mat + 9, 94, mat + 13, wood, 1.5f);
        }
        Box(c, 10, 18, 94, 22, wood, 1.5f);
        // Ladder.
        Pen.Rod(c, 98, 26, 98, 98, 1.8f, ArtStyle.DarkWood, 0.8f);
        Pen.Rod(c, 108, 26, 108, 98, 1.8f, ArtStyle.DarkWood, 0.8f);
        for (var y = 34f; y < 96; y += 12) Pen.Rod(c, 98, y, 108, y, 1.6f, ArtStyle.DarkWood, 0.8f);
        // The pet cage on a little table, with a hamster and its wheel.
        FloorShadow(c, 150, 98, 22);
        Box(c, 130, 76, 170, 81, ArtStyle.Wood, 2);
        Box(c, 134, 81, 138, 98, ArtStyle.DarkWood, 1);
        Box(c, 162, 81, 166, 98, ArtStyle.DarkWood, 1);
        using (var tray = Pen.RRectLtrb(130, 70, 170, 77, 2)) Pen.BrightShape(c, tray, UiPalette.Purple, L);
        using (var dome = new SKPath())
        {
            dome.MoveTo(132, 70);
            dome.LineTo(132, 52);
            dome.QuadTo(132, 40, 150, 40);
            dome.QuadTo(168, 40, 168, 52);
            dome.LineTo(168, 70);
            using var bars = Pen.StrokePaint(1f, new SKColor(0x8E, 0x96, 0xA8));
            Pen.Inside(c, dome, () =>
            {
                using var back = Pen.Fill(new SKColor(0xF4, 0xFA, 0xFF, 0xB0));
                c.DrawRect(130, 38, 40, 34, back);
                // The wheel and hamster inside.
                using var wheel = Pen.StrokePaint(1.4f, UiPalette.Blue);
                c.DrawCircle(158, 60, 8, wheel);
                using var hamster = Pen.Oval(143, 65, 6, 4.5f);
                Pen.BrightShape(c, hamster, new SKColor(0xF2, 0xB0, 0x6A), L * 0.7f);
                using var ear = Pen.Circle(140, 60.5f, 1.6f);
                Pen.BrightShape(c, ear, UiPalette.Pink, L * 0.5f);
                using var eye = Pen.Fill(Pen.Outline);
                c.DrawCircle(139, 64, 0.9f, eye);
            });
            for (var x = 136f; x < 168; x += 5) c.DrawLine(x, 40, x, 70, bars);
            Pen.Edge(c, dome, L);
            Disc(c, 150, 37, 2, ArtStyle.Steel);
        }
    }
}
