using SkiaSharp;
using CozyHouse.Game.Art.Ui;
using static CozyHouse.Game.Art.Cards.CardParts;

namespace CozyHouse.Game.Art.Cards;

/// <summary>The Lawn's card picture.</summary>
internal static class LawnCard
{
    public static void Paint(SKCanvas c)
    {
        Sky(c, 60);
        // Hedge behind, then the lawn.
        Bush(c, 20, 60, 40, new SKColor(0x4E, 0xA8, 0x48));
        Bush(c, 160, 60, 44, new SKColor(0x4E, 0xA8, 0x48));
        Bush(c, 90, 58, 30, new SKColor(0x58, 0xB2, 0x4C));
        Grass(c, 56);
        // Bench on the left.
        FloorShadow(c, 48, 92, 28);
        foreach (var x in new[] { 26f, 70f }) Box(c, x - 2, 74, x + 2, 92, ArtStyle.DarkWood, 1);
        Box(c, 20, 56, 76, 62, ArtStyle.Wood, 2);
        Box(c, 20, 63, 76, 68, ArtStyle.Wood, 2);
        Box(c, 18, 72, 78, 78, ArtStyle.Wood, 2);
        Pen.Rod(c, 24, 62, 24, 74, 2, ArtStyle.DarkWood, 0.8f);
        Pen.Rod(c, 72, 62, 72, 74, 2, ArtStyle.DarkWood, 0.8f);
        // Fountain on the right: basin, column, bowl and water.
        FloorShadow(c, 132, 98, 32);
        using (var basin = new SKPath())
        {
            basin.AddRoundRect(new SKRect(102, 80, 162, 98), 6, 6);
            Pen.BrightShape(c, basin, ArtStyle.Stone, L);
        }
        using (var water = Pen.Oval(132, 82, 27, 4)) Pen.BrightShape(c, water, new SKColor(0x7C, 0xCC, 0xF4), L * 0.8f);
        Box(c, 127, 56, 137, 82, ArtStyle.Stone, 2);
        using (var bowl = new SKPath())
        {
            bowl.MoveTo(114, 56);
            bowl.LineTo(150, 56);
            bowl.QuadTo(146, 66, 132, 66);
            bowl.QuadTo(118, 66, 114, 56);
            bowl.Close();
            Pen.BrightShape(c, bowl, ArtStyle.Stone, L);
        }
        using (var jets = Pen.StrokePaint(2.2f, new SKColor(0x7C, 0xCC, 0xF4)))
        {
            foreach (var side in new[] { -1f, 1f })
            {
                using var arc = new SKPath();
                arc.MoveTo(132, 40);
                arc.QuadTo(132 + side * 14, 34, 132 + side * 18, 56);
                c.DrawPath(arc, jets);
                using var low = new SKPath();
                low.MoveTo(132 + side * 16, 58);
                low.QuadTo(132 + side * 24, 62, 132 + side * 24, 80);
                c.DrawPath(low, jets);
            }
            c.DrawLine(132, 56, 132, 40, jets);
        }
        using (var top = Pen.Circle(132, 38, 3.5f)) Pen.BrightShape(c, top, new SKColor(0xB8, 0xE6, 0xFF), L * 0.8f);
        Flower(c, 92, 92, 2.6f, UiPalette.Pink);
        Flower(c, 10, 96, 2.6f, UiPalette.Yellow);
        Flower(c, 170, 100, 2.6f, SKColors.White);
        Flower(c, 84, 100, 2.2f, UiPalette.Purple);
    }
}
