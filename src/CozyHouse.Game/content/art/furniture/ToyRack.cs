using SkiaSharp;
using CozyHouse.Game.Content.Art.Rooms;
using static CozyHouse.Game.Content.Art.ArtStyle;

namespace CozyHouse.Game.Content.Art.Furniture;

/// <summary>
/// The Toy Room's toy rack: three open shelves, empty at first; the look a tap reveals is the
/// same rack full of toys (a teddy, blocks, a ball, a car, a robot, a drum, a duck and books).
/// </summary>
internal static class ToyRack
{
    const float Side = 0.16f;
    const float Board = 0.12f;

    static float ShelfY(float h, int i) => 0.35f + i * (h - 0.55f) / 3f;

    static void Rack(SKCanvas c, float w, float h)
    {
        Ink.FloorShadow(c, w / 2, h - 0.07f, w * 0.48f, 0.08f);
        var wood = Ink.Hex(0xF2EDE6);
        using (var back = Ink.Rect(Side, 0.3f, w - 2 * Side, h - 0.4f)) Ink.Shape(c, back, Ink.Hex(0xDCE7EE), Ink.Thin);
        for (var i = 0; i <= 3; i++)
            using (var board = Ink.RRect(Side - 0.02f, ShelfY(h, i) - Board / 2, w - 2 * Side + 0.04f, Board, 0.03f)) Ink.Shape(c, board, wood, Ink.Thin);
        foreach (var x in new[] { 0f, w - Side })
            using (var side = Ink.RRect(x, 0.1f, Side, h - 0.15f, 0.05f)) Ink.Shape(c, side, wood);
        using var crown = Ink.RRect(0, 0.05f, w, 0.22f, 0.08f);
        Ink.Shape(c, crown, wood);
    }

    public static void Empty(SKCanvas c, float w, float h) => Rack(c, w, h);

    public static void Full(SKCanvas c, float w, float h)
    {
        Rack(c, w, h);
        var shelf1 = ShelfY(h, 1) - Board / 2;
        var shelf2 = ShelfY(h, 2) - Board / 2;
        var shelf3 = ShelfY(h, 3) - Board / 2;

        // Top shelf: a teddy and a stack of blocks.
        Teddy(c, 0.65f, shelf1, 0.9f);
        SKColor[] blocks = [Coral, Sky, Sun];
        for (var i = 0; i < 3; i++)
        {
            var s = 0.32f;
            using var block = Ink.RRect(1.45f + (i == 2 ? 0.17f : i * 0.36f), shelf1 - s * (i == 2 ? 2 : 1), s, s, 0.04f);
            Ink.Shape(c, block, blocks[i], Ink.Thin);
            using var mark = Ink.Star(block.Bounds.MidX, block.Bounds.MidY, 0.09f);
            Ink.Flat(c, mark, White);
        }

        // Middle shelf: a ball, a toy car and a duck.
        var ball = 0.26f;
        using (var b = Ink.Circle(0.48f, shelf2 - ball, ball))
        {
            Ink.Shape(c, b, Ink.Hex(0xE8453C));
            Ink.Inside(c, b, () =>
            {
                using var band = Ink.Rect(0, shelf2 - ball * 1.25f, w, ball * 0.5f);
                Ink.Flat(c, band, White);
            });
            Ink.Edge(c, b);
        }
        Car(c, 0.85f, shelf2, Sky);
        Duck(c, w - 0.5f, shelf2);

        // Bottom shelf: a robot, a drum and books.
        Robot(c, 0.5f, shelf3);
        using (var drum = Ink.RRect(0.95f, shelf3 - 0.45f, 0.6f, 0.45f, 0.06f))
        {
            Ink.Shape(c, drum, Coral);
            Ink.Inside(c, drum, () =>
            {
                using var zig = new SKPath();
                zig.MoveTo(0.95f, shelf3 - 0.35f);
                for (var k = 1; k <= 6; k++) zig.LineTo(0.95f + k * 0.1f, shelf3 - (k % 2 == 1 ? 0.1f : 0.35f));
                Ink.Curve(c, zig, 0.035f, Sun);
            });
        }
        using (var skin = Ink.Oval(1.25f, shelf3 - 0.45f, 0.3f, 0.07f)) Ink.Shape(c, skin, White, Ink.Thin);
        SKColor[] books = [Leaf, Lilac, Sun, Sky];
        for (var i = 0; i < books.Length; i++)
            using (var book = Ink.RRect(1.65f + i * 0.15f, shelf3 - 0.55f - (i % 2) * 0.06f, 0.14f, 0.55f + (i % 2) * 0.06f, 0.02f)) Ink.Shape(c, book, books[i], Ink.Thin);
    }

    static void Teddy(SKCanvas c, float cx, float bottom, float s)
    {
        var fur = Ink.Hex(0xB9804F);
        foreach (var dx in new[] { -0.2f, 0.2f })
            using (var ear = Ink.Circle(cx + dx * s / 0.9f, bottom - s * 0.82f, s * 0.12f)) Ink.Shape(c, ear, fur, Ink.Thin);
        using (var body = Ink.Oval(cx, bottom - s * 0.25f, s * 0.3f, s * 0.25f)) Ink.Shape(c, body, fur, Ink.Thin);
        using (var head = Ink.Circle(cx, bottom - s * 0.66f, s * 0.22f)) Ink.Shape(c, head, fur, Ink.Thin);
        using (var muzzle = Ink.Oval(cx, bottom - s * 0.6f, s * 0.1f, s * 0.07f)) Ink.Flat(c, muzzle, Ink.Hex(0xF3D2B3));
        foreach (var dx in new[] { -0.08f, 0.08f })
            using (var eye = Ink.Circle(cx + dx * s, bottom - s * 0.7f, s * 0.025f)) Ink.Flat(c, eye, Ink.Outline);
        using var bow = Ink.Heart(cx, bottom - s * 0.45f, s * 0.12f);
        Ink.Shape(c, bow, Coral, Ink.Thin);
    }

    static void Car(SKCanvas c, float x, float bottom, SKColor color)
    {
        using (var body = Ink.RRect(x, bottom - 0.3f, 0.7f, 0.2f, 0.06f)) Ink.Shape(c, body, color, Ink.Thin);
        using (var cab = Ink.RRect(x + 0.15f, bottom - 0.45f, 0.35f, 0.18f, 0.06f, 0.06f, 0, 0)) Ink.Shape(c, cab, Lighten(color, 0.4f), Ink.Thin);
        foreach (var wx in new[] { x + 0.15f, x + 0.55f })
            using (var wheel = Ink.Circle(wx, bottom - 0.08f, 0.08f)) Ink.Shape(c, wheel, Ink.Outline, Ink.Thin);
    }

    static void Duck(SKCanvas c, float cx, float bottom)
    {
        using (var body = Ink.Oval(cx, bottom - 0.15f, 0.26f, 0.15f)) Ink.Shape(c, body, Sun, Ink.Thin);
        using (var head = Ink.Circle(cx - 0.12f, bottom - 0.38f, 0.13f)) Ink.Shape(c, head, Sun, Ink.Thin);
        using (var beak = Ink.Poly(cx - 0.24f, bottom - 0.4f, cx - 0.36f, bottom - 0.35f, cx - 0.23f, bottom - 0.32f)) Ink.Shape(c, beak, Honey, Ink.Thin);
        using var eye = Ink.Circle(cx - 0.14f, bottom - 0.41f, 0.025f);
        Ink.Flat(c, eye, Ink.Outline);
    }

    static void Robot(SKCanvas c, float cx, float bottom)
    {
        using (var legs = Ink.Rect(cx - 0.15f, bottom - 0.15f, 0.3f, 0.15f)) Ink.Shape(c, legs, Steel, Ink.Thin);
        using (var body = Ink.RRect(cx - 0.22f, bottom - 0.45f, 0.44f, 0.32f, 0.05f)) Ink.Shape(c, body, Teal, Ink.Thin);
        using (var heart = Ink.Heart(cx, bottom - 0.3f, 0.08f)) Ink.Flat(c, heart, Coral);
        using (var head = Ink.RRect(cx - 0.17f, bottom - 0.72f, 0.34f, 0.26f, 0.05f)) Ink.Shape(c, head, Steel, Ink.Thin);
        foreach (var dx in new[] { -0.07f, 0.07f })
            using (var eye = Ink.Circle(cx + dx, bottom - 0.6f, 0.035f)) Ink.Flat(c, eye, Sun);
        Ink.Seg(c, cx, bottom - 0.72f, cx, bottom - 0.82f, Ink.Thin);
        using var tip = Ink.Circle(cx, bottom - 0.84f, 0.04f);
        Ink.Flat(c, tip, Coral);
    }
}
