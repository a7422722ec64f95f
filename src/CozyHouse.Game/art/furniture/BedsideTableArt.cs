using CozyHouse.Game.Art.Looks;
using SkiaSharp;

namespace CozyHouse.Game.Art.Furniture;

internal enum TableForm { Plain, Round, Mushroom, Drawers }

internal enum TableTop { None, Lamp, Books, Vase, Fishbowl }

/// <summary>One small bedroom table: its form and colour and what stands on it.</summary>
internal sealed record SmallTableLook(TableForm Form, SKColor Wood, SKColor Accent, TableTop On);

/// <summary>Small bedroom tables (side tables and nightstands) with a lamp, books or a vase on top.</summary>
internal static class BedsideTableArt
{
    public static ItemPaint Paint(SmallTableLook look) => (c, w, h) =>
    {
        var fb = h - 0.08f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.45f, 0.08f);
        var topY = h * 0.45f;
        switch (look.Form)
        {
            case TableForm.Round:
                Pen.Seg(c, w / 2, topY, w / 2, fb - 0.08f, 0.16f);
                Pen.Seg(c, w / 2, topY, w / 2, fb - 0.08f, 0.1f, ArtStyle.Darken(look.Wood, 0.1f));
                using (var foot = Pen.Oval(w / 2, fb - 0.06f, w * 0.3f, 0.07f)) Pen.Shape(c, foot, look.Wood, Pen.Thin);
                using (var top = Pen.Oval(w / 2, topY, w * 0.48f, 0.12f)) Pen.Shape(c, top, look.Wood);
                break;
            case TableForm.Mushroom:
                {
                    using var stem = Pen.RRect(w * 0.36f, topY, w * 0.28f, fb - topY, 0.1f);
                    Pen.Shape(c, stem, ArtStyle.Cream);
                    using var cap = new SKPath();
                    cap.AddArc(new SKRect(0.02f, topY - w * 0.35f, w - 0.02f, topY + w * 0.2f), 180, 180);
                    cap.Close();
                    Pen.Shape(c, cap, look.Wood);
                    Pen.Inside(c, cap, () =>
                    {
                        using var spots = new SKPath();
                        spots.AddCircle(w * 0.28f, topY - w * 0.1f, w * 0.07f);
                        spots.AddCircle(w * 0.55f, topY - w * 0.2f, w * 0.08f);
                        spots.AddCircle(w * 0.78f, topY - w * 0.05f, w * 0.06f);
                        Pen.Flat(c, spots, ArtStyle.White);
                    });
                    topY -= w * 0.2f;
                    break;
                }
            case TableForm.Drawers:
                {
                    foreach (var x in new[] { 0.14f, w - 0.14f })
                        using (var leg = Pen.RRect(x - 0.05f, fb - 0.2f, 0.1f, 0.2f, 0.03f)) Pen.Shape(c, leg, ArtStyle.Darken(look.Wood, 0.2f), Pen.Thin);
                    using var box = Pen.RRect(0.04f, topY, w - 0.08f, fb - 0.18f - topY, 0.08f);
                    Pen.Shape(c, box, look.Wood);
                    for (var i = 0; i < 2; i++)
                    {
                        var dh = (fb - 0.26f - topY - 0.1f) / 2;
                        var y = topY + 0.08f + i * (dh + 0.05f);
                        using var drawer = Pen.RRect(0.14f, y, w - 0.28f, dh, 0.05f);
                        Pen.Shape(c, drawer, look.Accent, Pen.Thin);
                        Pen.Knob(c, w / 2, y + dh / 2, 0.05f, ArtStyle.White);
                    }
                    break;
                }
            default:
                foreach (var x in new[] { 0.15f, w - 0.15f })
                    using (var leg = Pen.RRect(x - 0.06f, topY, 0.12f, fb - topY, 0.03f)) Pen.Shape(c, leg, ArtStyle.Darken(look.Wood, 0.15f), Pen.Thin);
                using (var top = Pen.RRect(0.02f, topY - 0.08f, w - 0.04f, 0.16f, 0.05f)) Pen.Shape(c, top, look.Wood);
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
                Pen.Seg(c, cx, bottom, cx, bottom - s * 0.55f, 0.05f);
                using (var foot = Pen.Oval(cx, bottom - 0.02f, s * 0.18f, 0.05f)) Pen.Shape(c, foot, look.Accent, Pen.Thin);
                using (var shade = Pen.Poly(cx - s * 0.18f, bottom - s * 0.95f, cx + s * 0.18f, bottom - s * 0.95f, cx + s * 0.32f,
                    bottom - s * 0.52f, cx - s * 0.32f, bottom - s * 0.52f)) Pen.Shape(c, shade, look.Accent);
                break;
            case TableTop.Books:
                for (var i = 0; i < 3; i++)
                    using (var book = Pen.RRect(cx - s * 0.3f + i * 0.03f, bottom - (i + 1) * s * 0.13f, s * 0.6f, s * 0.12f, 0.02f))
                        Pen.Shape(c, book, i switch { 0 => ArtStyle.Coral, 1 => ArtStyle.Sky, _ => ArtStyle.Sun }, Pen.Thin);
                using (var apple = Pen.Circle(cx + 0.02f, bottom - s * 0.48f, s * 0.09f)) Pen.Shape(c, apple, ArtStyle.Leaf, Pen.Thin);
                break;
            case TableTop.Vase:
                using (var vase = Pen.Oval(cx, bottom - s * 0.2f, s * 0.15f, s * 0.2f)) Pen.Shape(c, vase, look.Accent, Pen.Thin);
                foreach (var (dx, dy, col) in new[] { (-0.12f, 0.6f, ArtStyle.Rose), (0.1f, 0.7f, ArtStyle.Sun), (0f, 0.82f, ArtStyle.Coral) })
                {
                    Pen.Seg(c, cx, bottom - s * 0.35f, cx + s * dx, bottom - s * dy, 0.025f, ArtStyle.Leaf);
                    using var flower = Pen.Blossom(cx + s * dx, bottom - s * dy, s * 0.22f);
                    Pen.Shape(c, flower, col, Pen.Thin);
                }
                break;
            case TableTop.Fishbowl:
                {
                    using var bowl = Pen.Circle(cx, bottom - s * 0.28f, s * 0.28f);
                    Pen.Shape(c, bowl, ArtStyle.Sky.WithAlpha(200), Pen.Thin);
                    using var fish = Pen.Oval(cx, bottom - s * 0.26f, s * 0.1f, s * 0.06f);
                    Pen.Shape(c, fish, ArtStyle.Honey, Pen.Thin);
                    Pen.Gleam(c, cx - s * 0.15f, bottom - s * 0.4f, cx - s * 0.08f, bottom - s * 0.48f, 0.03f, 180);
                    break;
                }
        }
    }
}
