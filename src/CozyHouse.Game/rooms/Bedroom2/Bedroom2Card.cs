using SkiaSharp;
using CozyHouse.Game.Art.Ui;
using static CozyHouse.Game.Art.Cards.CardParts;

namespace CozyHouse.Game.Art.Cards;

/// <summary>The Bedroom 2's card picture: the room in one of its own looks, with its bed, TV, speaker and pet cage.</summary>
internal static class Bedroom2Card
{
    public static void Paint(SKCanvas c)
    {
        // The room in its lilac look: a starry wall, the arched bed, the TV with its tower speaker.
        Interior(c, new SKColor(0xDC, 0xCB, 0xF7), new SKColor(0xC8, 0x9A, 0x70), () => WallStars(c, 28, 26, 150));
        Window(c, 124, 8, 156, 36, night: true, curtain: UiPalette.Blue);
        Rug(c, 96, 102, 24, 5, new SKColor(0x7A, 0xD6, 0xB4));
        // The bed, head at the left, lilac arches at both ends.
        var frame = new SKColor(0xB5, 0x9C, 0xE8);
        FloorShadow(c, 40, 99, 36);
        Arch(c, 6, 44, 18, 98, frame);
        Arch(c, 62, 64, 72, 98, frame);
        Box(c, 14, 72, 66, 82, SKColors.White, 3);
        Box(c, 16, 65, 32, 75, new SKColor(0xFF, 0xF0, 0xF6), 4);
        using (var cover = Pen.RRectLtrb(28, 70, 68, 88, 4))
        {
            Pen.BrightShape(c, cover, new SKColor(0xF7, 0xA8, 0xC4), L);
            Pen.Inside(c, cover, () =>
            {
                using var stripe = Pen.Fill(SKColors.White.WithAlpha(130));
                for (var x = 31f; x < 68; x += 8) c.DrawRect(x, 70, 3, 18, stripe);
            });
            Pen.Edge(c, cover, L);
        }
        // The TV on its stand, a cartoon sun on its screen, and the speaker beside it.
        FloorShadow(c, 92, 98, 18);
        Box(c, 77, 80, 107, 97, ArtStyle.Wood, 2);
        Box(c, 91, 82, 93, 95, ArtStyle.DarkWood, 0.5f);
        Box(c, 78, 56, 106, 76, new SKColor(0x2F, 0x34, 0x40), 2);
        using (var screen = Pen.RRectLtrb(80.5f, 58.5f, 103.5f, 73.5f, 1))
        {
            Pen.Flat(c, screen, new SKColor(0x8F, 0xCF, 0xF5));
            Pen.Inside(c, screen, () => Disc(c, 92, 66, 4, UiPalette.Yellow));
        }
        Box(c, 90, 76, 94, 80, new SKColor(0x2F, 0x34, 0x40), 0.5f);
        FloorShadow(c, 117, 98, 7);
        Box(c, 111, 52, 123, 97, new SKColor(0x6A, 0x6F, 0x7C), 2);
        foreach (var y in new[] { 60f, 74f, 88f })
        {
            Disc(c, 117, y, 4, new SKColor(0x9A, 0xA1, 0xAE));
            Disc(c, 117, y, 1.6f, new SKColor(0x4A, 0x4F, 0x5C));
        }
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

    /// <summary>A bed end: a board with a round top.</summary>
    private static void Arch(SKCanvas c, float l, float t, float r, float b, SKColor color)
    {
        using var board = Pen.Arch(l, t, r - l, b - t);
        Pen.BrightShape(c, board, color, L);
    }
}
