using CozyHouse.Game.Content.Art.Rooms;
using SkiaSharp;

namespace CozyHouse.Game.Content.Art.Furniture;

internal enum TableForm { Plain, Round, Mushroom, Drawers }

internal enum TableTop { None, Lamp, Books, Vase, Fishbowl }

/// <summary>One small bedroom table: its form and colour and what stands on it.</summary>
internal sealed record SmallTableLook(TableForm Form, SKColor Wood, SKColor Accent, TableTop On);

/// <summary>Small bedroom tables (side tables and nightstands) with a lamp, books or a vase on top.</summary>
internal static class BedsideTable
{
    public static ItemPaint Paint(SmallTableLook look) => (c, w, h) =>
    {
        var fb = h - 0.08f;
        Ink.FloorShadow(c, w / 2, fb, w * 0.45f, 0.08f);
        var topY = h * 0.45f;
        switch (look.Form)
        {
            case TableForm.Round:
                Ink.Seg(c, w / 2, topY, w / 2, fb - 0.08f, 0.16f);
                Ink.Seg(c, w / 2, topY, w / 2, fb - 0.08f, 0.1f, ArtStyle.Darken(look.Wood, 0.1f));
                using (var foot = Ink.Oval(w / 2, fb - 0.06f, w * 0.3f, 0.07f)) Ink.Shape(c, foot, look.Wood, Ink.Thin);
                using (var top = Ink.Oval(w / 2, topY, w * 0.48f, 0.12f)) Ink.Shape(c, top, look.Wood);
                break;
            case TableForm.Mushroom:
                {
                    using var stem = Ink.RRect(w * 0.36f, topY, w * 0.28f, fb - topY, 0.1f);
                    Ink.Shape(c, stem, ArtStyle.Cream);
                    using var cap = new SKPath();
                    cap.AddArc(new SKRect(0.02f, topY - w * 0.35f, w - 0.02f, topY + w * 0.2f), 180, 180);
                    cap.Close();
                    Ink.Shape(c, cap, look.Wood);
                    Ink.Inside(c, cap, () =>
                    {
                        using var spots = new SKPath();
                        spots.AddCircle(w * 0.28f, topY - w * 0.1f, w * 0.07f);
                        spots.AddCircle(w * 0.55f, topY - w * 0.2f, w * 0.08f);
                        spots.AddCircle(w * 0.78f, topY - w * 0.05f, w * 0.06f);
                        Ink.Flat(c, spots, ArtStyle.White);
                    });
                    topY -= w * 0.2f;
                    break;
                }
            case TableForm.Drawers:
                {
                    foreach (var x in new[] { 0.14f, w - 0.14f })
                        using (var leg = Ink.RRect(x - 0.05f, fb - 0.2f, 0.1f, 0.2f, 0.03f)) Ink.Shape(c, leg, ArtStyle.Darken(look.Wood, 0.2f), Ink.Thin);
                    using var box = Ink.RRect(0.04f, topY, w - 0.08f, fb - 0.18f - topY, 0.08f);
                    Ink.Shape(c, box, look.Wood);
                    for (var i = 0; i < 2; i++)
                    {
                        var dh = (fb - 0.26f - topY - 0.1f) / 2;
                        var y = topY + 0.08f + i * (dh + 0.05f);
                        using var drawer = Ink.RRect(0.14f, y, w - 0.28f, dh, 0.05f);
                        Ink.Shape(c, drawer, look.Accent, Ink.Thin);
                        Ink.Knob(c, w / 2, y + dh / 2, 0.05f, ArtStyle.White);
                    }
                    break;
                }
            default:
                foreach (var x in new[] { 0.15f, w - 0.15f })
                    using (var leg = Ink.RRect(x - 0.06f, topY, 0.12f, fb - topY, 0.03f)) Ink.Shape(c, leg, ArtStyle.Darken(look.Wood, 0.15f), Ink.Thin);
                using (var top = Ink.RRect(0.02f, topY - 0.08f, w - 0.04f, 0.16f, 0.05f)) Ink.Shape(c, top, look.Wood);
                break;
        }
        On(c, look, w / 2, topY - 0.08f, topY - 0.1f);
    };

    static void On(SKCanvas c, SmallTableLook look, float cx, float bottom, float room)
    {
        var s = MathF.Min(room, 0.9f);
        switch (look.On)
        {
            case TableTop.Lamp:
                Ink.Seg(c, cx, bottom, cx, bottom - s * 0.55f, 0.05f);
                using (var foot = Ink.Oval(cx, bottom - 0.02f, s * 0.18f, 0.05f)) Ink.Shape(c, foot, look.Accent, Ink.Thin);
                using (var shade = Ink.Poly(cx - s * 0.18f, bottom - s * 0.95f, cx + s * 0.18f, bottom - s * 0.95f, cx + s * 0.32f, bottom - s * 0.52f, cx - s * 0.32f, bottom - s * 0.52f)) Ink.Shape(c, shade, look.Accent);
                break;
            case TableTop.Books:
                for (var i = 0; i < 3; i++)
                    using (var book = Ink.RRect(cx - s * 0.3f + i * 0.03f, bottom - (i + 1) * s * 0.13f, s * 0.6f, s * 0.12f, 0.02f))
                        Ink.Shape(c, book, i switch { 0 => ArtStyle.Coral, 1 => ArtStyle.Sky, _ => ArtStyle.Sun }, Ink.Thin);
                using (var apple = Ink.Circle(cx + 0.02f, bottom - s * 0.48f, s * 0.09f)) Ink.Shape(c, apple, ArtStyle.Leaf, Ink.Thin);
                break;
            case TableTop.Vase:
                using (var vase = Ink.Oval(cx, bottom - s * 0.2f, s * 0.15f, s * 0.2f)) Ink.Shape(c, vase, look.Accent, Ink.Thin);
                foreach (var (dx, dy, col) in new[] { (-0.12f, 0.6f, ArtStyle.Rose), (0.1f, 0.7f, ArtStyle.Sun), (0f, 0.82f, ArtStyle.Coral) })
                {
                    Ink.Seg(c, cx, bottom - s * 0.35f, cx + s * dx, bottom - s * dy, 0.025f, ArtStyle.Leaf);
                    using var flower = Ink.Blossom(cx + s * dx, bottom - s * dy, s * 0.22f);
                    Ink.Shape(c, flower, col, Ink.Thin);
                }
                break;
            case TableTop.Fishbowl:
                {
                    using var bowl = Ink.Circle(cx, bottom - s * 0.28f, s * 0.28f);
                    Ink.Shape(c, bowl, ArtStyle.Sky.WithAlpha(200), Ink.Thin);
                    using var fish = Ink.Oval(cx, bottom - s * 0.26f, s * 0.1f, s * 0.06f);
                    Ink.Shape(c, fish, ArtStyle.Honey, Ink.Thin);
                    Ink.Gleam(c, cx - s * 0.15f, bottom - s * 0.4f, cx - s * 0.08f, bottom - s * 0.48f, 0.03f, 180);
                    break;
                }
        }
    }
}
