using SkiaSharp;
using CozyHouse.Game.Art.Ui;
using static CozyHouse.Game.Art.Cards.CardParts;

namespace CozyHouse.Game.Art.Cards;

/// <summary>The Entrance's card picture.</summary>
internal static class EntranceCard
{
    public static void Paint(SKCanvas c)
    {
        Sky(c, 80, clouds: false);
        // Close up on the front of the house: walls, eaves, a big friendly door.
        using (var wall = Pen.RRectLtrb(8, 18, 172, 92, 0))
        {
            Pen.BrightShape(c, wall, new SKColor(0xFF, 0xE2, 0xC0), L);
            Pen.Inside(c, wall, () =>
            {
                using var siding = Pen.StrokePaint(0.8f, new SKColor(0xF0, 0xC8, 0xA0));
                for (var y = 26f; y < 92; y += 7) c.DrawLine(0, y, W, y, siding);
            });
            Pen.Edge(c, wall, L);
        }
        using (var roof = Pen.Poly(-6, 24, 40, 0, 140, 0, 186, 24))
        {
            Pen.BrightShape(c, roof, UiPalette.Red, L);
            Pen.Inside(c, roof, () =>
            {
                using var tile = Pen.StrokePaint(0.9f, ArtStyle.Darken(UiPalette.Red, 0.18f));
                for (var row = 0; row < 3; row++)
                    for (var x = -6f + (row % 2) * 4; x < 190; x += 8)
                    {
                        using var arc = new SKPath();
                        arc.AddArc(new SKRect(x, 4 + row * 7 - 4, x + 8, 4 + row * 7 + 4), 0, 180);
                        c.DrawPath(arc, tile);
                    }
            });
            Pen.Edge(c, roof, L);
        }
        Window(c, 22, 38, 50, 62, curtain: UiPalette.Pink);
        Window(c, 130, 38, 158, 62, curtain: UiPalette.Pink);
        // Door with a fan window, knob and heart, under a little porch roof.
        using (var door = new SKPath())
        {
            door.MoveTo(74, 92);
            door.LineTo(74, 44);
            door.ArcTo(new SKRect(74, 32, 106, 56), 180, 180, false);
            door.LineTo(106, 92);
            door.Close();
            Pen.BrightShape(c, door, ArtStyle.Wood, L);
            Pen.Inside(c, door, () =>
            {
                using var panel = Pen.StrokePaint(1f, ArtStyle.Darken(ArtStyle.Wood, 0.2f));
                c.DrawRoundRect(new SKRect(78, 56, 88, 86), 1.5f, 1.5f, panel);
                c.DrawRoundRect(new SKRect(92, 56, 102, 86), 1.5f, 1.5f, panel);
            });
            using var fan = new SKPath();
            fan.AddArc(new SKRect(80, 37, 100, 55), 180, 180);
            fan.Close();
            Pen.BrightShape(c, fan, new SKColor(0xFF, 0xE0, 0x7A), L * 0.8f);
            Disc(c, 101, 72, 1.8f, UiPalette.Gold);
            using var heart = Pen.Heart(90, 50, 3.5f);
            Pen.Flat(c, heart, UiPalette.Pink);
        }
        using (var porch = Pen.Poly(64, 32, 90, 22, 116, 32)) Pen.BrightShape(c, porch, ArtStyle.Darken(UiPalette.Red, 0.08f), L);
        // Lamp by the door.
        Box(c, 111, 44, 117, 52, UiPalette.Yellow, 1.5f);
        Pen.Glow(c, 114, 48, 10, new SKColor(0xFF, 0xF0, 0x90, 0xA0));
        // Steps, mat, the path and pots of flowers.
        Grass(c, 92);
        using (var path = Pen.Poly(74, 96, 106, 96, 124, H + 2, 56, H + 2)) Pen.BrightShape(c, path, new SKColor(0xF0, 0xDA, 0xB0), L);
        Box(c, 68, 90, 112, 96, ArtStyle.Stone, 1.5f);
        Box(c, 78, 92, 102, 95, UiPalette.Red, 1f);
        Plant(c, 58, 96, 12);
        Plant(c, 122, 96, 12);
        Bush(c, 16, 98, 26);
        Bush(c, 166, 98, 26);
        Flower(c, 36, 96, 2.6f, UiPalette.Pink);
        Flower(c, 146, 97, 2.6f, UiPalette.Yellow);
    }
}
