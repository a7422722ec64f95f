using SkiaSharp;
using CozyHouse.Game.Art.Ui;
using static CozyHouse.Game.Art.Cards.CardParts;

namespace CozyHouse.Game.Art.Cards;

/// <summary>The Bedroom 1's card picture.</summary>
internal static class Bedroom1Card
{
    public static void Paint(SKCanvas c)
    {
        Interior(c, new SKColor(0xD2, 0xBE, 0xF4), new SKColor(0xD6, 0xA0, 0x78), () => WallStars(c, 21, 30, 110));
        Window(c, 112, 12, 148, 44, night: true, curtain: UiPalette.Pink);
        Rug(c, 118, 100, 40, 7, UiPalette.Yellow);
        FloorShadow(c, 64, 99, 50);
        Bed(c, 14, 46, 108, 72, UiPalette.Pink, ArtStyle.Wood);
        using (var headboard = Pen.Heart(18, 52, 5)) Pen.BrightShape(c, headboard, UiPalette.Red, L * 0.7f);
        // Bedside table with a lamp and a teddy on the pillow.
        FloorShadow(c, 160, 98, 14);
        Box(c, 148, 72, 172, 98, ArtStyle.Wood, 3);
        Disc(c, 160, 85, 1.6f, Pen.Outline);
        Pen.Glow(c, 160, 56, 18, new SKColor(0xFF, 0xF0, 0x90, 0xA0));
        Pen.Rod(c, 160, 60, 160, 72, 2, ArtStyle.Steel, 0.8f);
        using (var shade = Pen.Poly(152, 62, 168, 62, 164, 50, 156, 50)) Pen.BrightShape(c, shade, UiPalette.Yellow, L);
        Teddy(c, 30, 64, 7, UiPalette.Orange);
    }

    private static void Bed(SKCanvas c, float l, float top, float r, float mattress, SKColor blanket, SKColor frame)
    {
        Box(c, l, top, l + 8, 98, frame, 3);
        Box(c, l + 4, mattress, r, mattress + 10, SKColors.White, 3);
        Box(c, l + 8, mattress - 7, l + 28, mattress + 3, SKColors.White, 4);
        using (var cover = Pen.RRectLtrb(l + 22, mattress - 2, r + 2, mattress + 14, 4))
        {
            Pen.BrightShape(c, cover, blanket, L);
            Pen.Inside(c, cover, () => Pen.PackedDots(c, cover.Bounds, 7, 1.2f, SKColors.White.WithAlpha(150)));
            Pen.Edge(c, cover, L);
        }
        Box(c, r - 4, mattress - 4, r + 3, 98, frame, 2);
        Box(c, l + 8, mattress + 10, l + 12, 98, frame, 1);
    }
}
