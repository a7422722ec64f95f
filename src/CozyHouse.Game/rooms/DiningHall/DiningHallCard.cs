using SkiaSharp;
using CozyHouse.Game.Art.Ui;
using static CozyHouse.Game.Art.Cards.CardParts;

namespace CozyHouse.Game.Art.Cards;

/// <summary>The Dining Hall's card: a china cabinet, a pendant lamp over a laid table, and chairs.</summary>
internal static class DiningHallCard
{
    public static void Paint(SKCanvas c)
    {
        Interior(c, new SKColor(0xFF, 0xD8, 0x94), new SKColor(0xC8, 0x8A, 0x5A), () =>
            Pen.PackedDots(c, WideWall, 12, 1.4f, SKColors.White.WithAlpha(120)));
        // Cabinet with plates on the left.
        Box(c, 6, 30, 40, 78, ArtStyle.Wood, 3);
        Box(c, 10, 34, 36, 52, new SKColor(0xE8, 0xF6, 0xFF), 2);
        foreach (var x in new[] { 16f, 23f, 30f }) Disc(c, x, 44, 3.2f, SKColors.White);
        Box(c, 10, 56, 22, 74, ArtStyle.Lighten(ArtStyle.Wood, 0.1f), 2);
        Box(c, 24, 56, 36, 74, ArtStyle.Lighten(ArtStyle.Wood, 0.1f), 2);
        // Pendant lamp hanging over the table.
        Pen.Seg(c, 104, Y0, 104, 22, 1, Pen.Outline);
        using (var glow = Pen.Radial(104, 30, 34, new SKColor(0xFF, 0xF0, 0x90, 0xA0), new SKColor(0xFF, 0xF0, 0x90, 0))) c.DrawCircle(104, 34, 34, glow);
        using (var shade = new SKPath())
        {
            shade.MoveTo(90, 32);
            shade.QuadTo(90, 20, 104, 20);
            shade.QuadTo(118, 20, 118, 32);
            shade.Close();
            Pen.BrightShape(c, shade, UiPalette.Red, L);
        }
        Disc(c, 104, 33, 3, new SKColor(0xFF, 0xF4, 0xB0));
        // Chairs behind, then the table with its cloth, plates and a vase.
        foreach (var x in new[] { 74f, 134f })
        {
            Box(c, x - 9, 48, x + 9, 72, ArtStyle.DarkWood, 4);
            Box(c, x - 6, 52, x + 6, 66, UiPalette.Yellow, 3);
        }
        FloorShadow(c, 104, 100, 44);
        Box(c, 70, 78, 75, 100, ArtStyle.DarkWood, 1);
        Box(c, 133, 78, 138, 100, ArtStyle.DarkWood, 1);
        using (var cloth = new SKPath())
        {
            cloth.MoveTo(60, 70);
            cloth.LineTo(148, 70);
            cloth.LineTo(150, 84);
            for (var i = 0; i < 6; i++) cloth.QuadTo(150 - i * 15 - 7.5f, 89, 150 - (i + 1) * 15, 84);
            cloth.Close();
            Pen.BrightShape(c, cloth, SKColors.White, L, 0, 0.05f);
            Pen.Inside(c, cloth, () =>
            {
                using var check = Pen.Fill(UiPalette.Red.WithAlpha(70));
                for (var x = 60f; x < 150; x += 10) c.DrawRect(x, 70, 5, 20, check);
            });
            Pen.Edge(c, cloth, L);
        }
        foreach (var x in new[] { 78f, 130f })
        {
            using var plate = Pen.Oval(x, 72, 8, 2.5f);
            Pen.BrightShape(c, plate, SKColors.White, L * 0.8f, 0, 0.1f);
        }
        using (var vase = Pen.RRectLtrb(100, 60, 108, 72, 3)) Pen.BrightShape(c, vase, UiPalette.Blue, L);
        Flower(c, 101, 54, 2.6f, UiPalette.Pink);
        Flower(c, 108, 57, 2.4f, UiPalette.Yellow);
        foreach (var x in new[] { 64f, 144f })
        {
            Box(c, x - 3, 76, x + 3, 100, ArtStyle.DarkWood, 1);
        }
        Plant(c, 166, 96, 16);
    }
}
