using SkiaSharp;
using CozyHouse.Game.Art.Ui;
using static CozyHouse.Game.Art.Cards.CardParts;

namespace CozyHouse.Game.Art.Cards;

/// <summary>The Main Hall's card: a red sofa under a picture, a coffee table and a floor lamp.</summary>
internal static class MainHallCard
{
    public static void Paint(SKCanvas c)
    {
        Interior(c, new SKColor(0x9A, 0xDC, 0xD2), ArtStyle.Wood, () =>
        {
            using var stripe = Pen.Fill(SKColors.White.WithAlpha(50));
            for (var x = -98f; x < X1; x += 14) c.DrawRect(x, Y0, 6, FloorY - Y0, stripe);
        });
        Window(c, 106, 14, 150, 50, curtain: UiPalette.Yellow);
        Frame(c, 28, 14, 60, 38, art =>
        {
            using (var sky = Pen.Fill(new SKColor(0xBF, 0xE6, 0xFF))) c.DrawRect(art, sky);
            using (var hill = Pen.Oval(art.MidX, art.Bottom, art.Width * 0.7f, art.Height * 0.45f)) Pen.Flat(c, hill, ArtStyle.Leaf);
            using var sun = Pen.Circle(art.Right - 6, art.Top + 6, 3.5f);
            Pen.Flat(c, sun, UiPalette.Yellow);
        });
        Rug(c, 78, 98, 56, 9, UiPalette.Purple);
        // Sofa with two cushions.
        FloorShadow(c, 70, 90, 44);
        var sofa = UiPalette.Red;
        Box(c, 32, 48, 108, 74, sofa, 7);
        Box(c, 30, 66, 110, 86, ArtStyle.Darken(sofa, 0.05f), 5);
        Box(c, 24, 58, 38, 88, sofa, 6);
        Box(c, 102, 58, 116, 88, sofa, 6);
        Box(c, 40, 54, 60, 70, UiPalette.Yellow, 5);
        Box(c, 80, 54, 100, 70, UiPalette.Blue, 5);
        Box(c, 32, 86, 36, 92, ArtStyle.DarkWood, 1);
        Box(c, 104, 86, 108, 92, ArtStyle.DarkWood, 1);
        // Coffee table and floor lamp.
        FloorShadow(c, 140, 104, 18);
        Box(c, 122, 90, 158, 95, ArtStyle.Wood, 2);
        Box(c, 126, 95, 130, 104, ArtStyle.DarkWood, 1);
        Box(c, 150, 95, 154, 104, ArtStyle.DarkWood, 1);
        using (var mug = Pen.RRectLtrb(134, 84, 140, 90, 1)) Pen.BrightShape(c, mug, UiPalette.Pink, L * 0.8f);
        Pen.Rod(c, 168, 40, 168, 96, 1.6f, ArtStyle.Steel, 0.8f);
        Box(c, 162, 94, 174, 97, ArtStyle.Steel, 1.5f);
        Pen.Glow(c, 168, 40, 20, new SKColor(0xFF, 0xF0, 0x90, 0x90));
        using (var shade = Pen.Poly(160, 40, 176, 40, 172, 26, 164, 26)) Pen.BrightShape(c, shade, UiPalette.Yellow, L);
    }
}
