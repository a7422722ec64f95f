using SkiaSharp;
using CozyHouse.Game.Art.Ui;
using static CozyHouse.Game.Art.Cards.CardParts;

namespace CozyHouse.Game.Art.Cards;

/// <summary>The Backyard's card picture.</summary>
internal static class BackyardCard
{
    public static void Paint(SKCanvas c)
    {
        Sky(c, 56);
        Grass(c, 52);
        // White picket fence across the back.
        using (var rail = Pen.StrokePaint(2.6f, SKColors.White))
        using (var railInk = Pen.StrokePaint(2.6f + L * 2, Pen.Outline))
        {
            c.DrawLine(X0, 42, X1, 42, railInk);
            c.DrawLine(X0, 52, X1, 52, railInk);
            c.DrawLine(X0, 42, X1, 42, rail);
            c.DrawLine(X0, 52, X1, 52, rail);
        }
        for (var x = 4f - 12 * 8; x < X1; x += 12)
        {
            using var picket = Pen.Poly(x - 3.5f, 60, x - 3.5f, 36, x, 31, x + 3.5f, 36, x + 3.5f, 60);
            Pen.BrightShape(c, picket, SKColors.White, L, 0, 0.06f);
        }
        // A tree over the fence on the right.
        Pen.Rod(c, 160, 60, 160, 30, 6, ArtStyle.DarkWood, L);
        using (var crown = new SKPath())
        {
            crown.AddCircle(160, 22, 18);
            crown.AddCircle(146, 30, 12);
            crown.AddCircle(174, 30, 12);
            using var shape = Pen.Union(new SKPath(crown));
            Pen.BrightShape(c, shape, ArtStyle.Leaf, L);
        }
        // Three flower beds with wooden edges.
        SKColor[] blooms = [UiPalette.Pink, UiPalette.Yellow, UiPalette.Red, UiPalette.Purple, SKColors.White];
        var bed = 0;
        foreach (var (x, y, w) in new[] { (36f, 78f, 50f), (98f, 84f, 46f), (150f, 92f, 40f) })
        {
            using (var edge = Pen.RRectLtrb(x - w / 2 - 2, y - 3, x + w / 2 + 2, y + 11, 4)) Pen.BrightShape(c, edge, ArtStyle.Wood, L);
            using (var soil = Pen.RRectLtrb(x - w / 2 + 1, y - 1, x + w / 2 - 1, y + 5, 3)) Pen.Flat(c, soil, new SKColor(0x7A, 0x50, 0x38));
            for (var i = 0; i < 4; i++)
                Flower(c, x - w / 2 + w * (0.15f + i * 0.23f), y - 8 - (i % 2) * 3, 3f, blooms[(bed + i) % blooms.Length]);
            bed++;
        }
        // Watering can.
        using (var can = Pen.RRectLtrb(6, 90, 22, 104, 3)) Pen.BrightShape(c, can, UiPalette.Green, L);
        Pen.Rod(c, 22, 96, 30, 88, 2, UiPalette.Green, 0.8f);
        using (var handle = new SKPath())
        {
            handle.AddArc(new SKRect(8, 84, 20, 96), 180, 180);
            using var s = Pen.StrokePaint(2, Pen.Outline);
            c.DrawPath(handle, s);
        }
    }
}
