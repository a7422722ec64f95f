using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>Low tables for the front of a sitting room.</summary>
internal static class CoffeeTableArt
{
    // TableArt.Top surface 0.2..0.42 of the box.

    public static void Plain(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.46f, 0.07f);
        var wood = Pen.Mute(Wood, 0.35f);
        foreach (var x in new[] { 0.45f, w - 0.45f }) TableArt.Leg(c, x, 0.5f, fb - 0.1f, 0.12f, Darken(wood, 0.12f));
        foreach (var x in new[] { 0.25f, w - 0.25f }) TableArt.Leg(c, x, 0.5f, fb, 0.16f, wood);
        TableArt.Top(c, 0.1f, w - 0.1f, 0.22f, 0.42f, 0.14f, wood);
    }

    public static void Glass(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.4f, 0.07f);
        var gold = Pen.Hex(0xE8B552);
        foreach (var (x0, x1) in new[] { (w * 0.3f, w * 0.2f), (w * 0.7f, w * 0.8f), (w * 0.42f, w * 0.36f), (w * 0.58f, w * 0.64f) })
            Pen.Handle(c, x0, 0.45f, x1, fb, 0.05f, gold);
        Pen.Handle(c, w * 0.25f, fb - 0.3f, w * 0.75f, fb - 0.3f, 0.04f, gold);
        using var top = Pen.Oval(w / 2, 0.36f, w / 2 - 0.08f, 0.17f);
        Pen.Flat(c, top, Pen.Hex(0xCDEFF8).WithAlpha(200));
        Pen.Gleam(c, w * 0.25f, 0.33f, w * 0.45f, 0.28f, 0.05f, 200);
        Pen.Edge(c, top, 0.06f, gold);
        Pen.Edge(c, top, Pen.Thin);
        PropsArt.Book(c, w * 0.3f, 0.38f, 0.7f, 0.14f, Coral);
        PropsArt.Mug(c, w * 0.68f, 0.38f, 0.3f, White, true);
        PropsArt.Steam(c, w * 0.68f, 0.06f, 0.22f);
    }

    public static void Pill(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.48f, 0.08f);
        var mint = Pen.Hex(0x7FD8BD);
        // Books on the lower shelf show between the shelf and the top.
        PropsArt.Books(c, 0.55f, w * 0.5f, 0.82f, 0.32f, [Sun, Coral, Sky, Lilac], 2);
        PropsArt.Teddy(c, w * 0.68f, 0.82f, 0.34f, Honey);
        using (var shelf = Pen.RRect(0.25f, 0.8f, w - 0.5f, 0.14f, 0.07f)) Pen.Shape(c, shelf, Darken(mint, 0.1f));
        foreach (var x in new[] { 0.32f, w - 0.32f })
            using (var leg = Pen.RRect(x - 0.14f, 0.44f, 0.28f, fb - 0.44f, 0.12f)) Pen.Shape(c, leg, Darken(mint, 0.05f));
        using (var top = Pen.RRect(0.04f, 0.28f, w - 0.08f, 0.24f, 0.12f)) Pen.Shape(c, top, mint);
        Pen.Gleam(c, 0.25f, 0.34f, w - 0.25f, 0.34f, 0.04f, 140);
        // A bowl of sweets.
        var bx = w * 0.6f;
        foreach (var (dx, dy, col) in new[] { (-0.12f, 0f, Coral), (0.0f, 0f, Sun), (0.12f, 0f, Rose), (0.06f, -0.08f, Sky) })
            using (var sweet = Pen.Circle(bx + dx, 0.13f + dy, 0.07f)) Pen.Shape(c, sweet, col, Pen.Thin * 0.7f);
        PropsArt.Bowl(c, bx, 0.3f, 0.5f, 0.16f, White);
    }

    public static void Chest(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.48f, 0.08f);
        var wood = Pen.Hex(0xC47A45);
        var brass = Pen.Hex(0xF2C14E);
        using (var body = Pen.RRect(0.1f, 0.42f, w - 0.2f, fb - 0.42f, 0.08f)) Pen.Shape(c, body, wood);
        for (var y = 0.62f; y < fb - 0.05f; y += 0.2f) Pen.Seg(c, 0.14f, y, w - 0.14f, y, Pen.Thin, Darken(wood, 0.2f));
        using (var lid = Pen.RRect(0.04f, 0.2f, w - 0.08f, 0.26f, 0.12f, 0.12f, 0.04f, 0.04f)) Pen.Shape(c, lid, Lighten(wood, 0.06f));
        foreach (var x in new[] { 0.45f, w - 0.45f })
            using (var band = Pen.Rect(x - 0.07f, 0.2f, 0.14f, fb - 0.2f)) Pen.Shape(c, band, brass, Pen.Thin);
        using (var lockPlate = Pen.RRect(w / 2 - 0.12f, 0.36f, 0.24f, 0.26f, 0.05f)) Pen.Shape(c, lockPlate, brass, Pen.Thin);
        using (var hole = Pen.Circle(w / 2, 0.47f, 0.03f)) Pen.Flat(c, hole, Pen.Outline);
        // A teapot and a cupcake on the lid.
        PropsArt.Teapot(c, w * 0.3f, 0.26f, 0.6f, Sky, White);
        PropsArt.Cupcake(c, w * 0.7f, 0.26f, 0.4f, Rose);
    }
}
