using SkiaSharp;
using CozyHouse.Game.Art.Looks;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>
/// The Toy Room's toy rack: three open shelves, empty at first; the look a tap reveals is the
/// same rack full of toys (a teddy, blocks, a ball, a car, a robot, a drum, a duck and books).
/// </summary>
internal static class ToyRackArt
{
    const float Side = 0.16f;
    const float Board = 0.12f;

    static float ShelfY(float h, int i) => 0.35f + i * (h - 0.55f) / 3f;

    static void Rack(SKCanvas c, float w, float h)
    {
        Pen.FloorShadow(c, w / 2, h - 0.07f, w * 0.48f, 0.08f);
        var wood = Pen.Hex(0xF2EDE6);
        using (var back = Pen.Rect(Side, 0.3f, w - 2 * Side, h - 0.4f)) Pen.Shape(c, back, Pen.Hex(0xDCE7EE), Pen.Thin);
        for (var i = 0; i <= 3; i++)
            using (var board = Pen.RRect(Side - 0.02f, ShelfY(h, i) - Board / 2, w - 2 * Side + 0.04f, Board, 0.03f)) Pen.Shape(c, board, wood, Pen.Thin);
        foreach (var x in new[] { 0f, w - Side })
            using (var side = Pen.RRect(x, 0.1f, Side, h - 0.15f, 0.05f)) Pen.Shape(c, side, wood);
        using var crown = Pen.RRect(0, 0.05f, w, 0.22f, 0.08f);
        Pen.Shape(c, crown, wood);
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
            PropsArt.Block(c, 1.45f + (i == 2 ? 0.17f : i * 0.36f), shelf1 - s * (i == 2 ? 2 : 1), s, blocks[i]);
        }

        // Middle shelf: a ball, a toy car and a duck.
        PropsArt.Ball(c, 0.48f, shelf2, 0.26f, Pen.Hex(0xE8453C));
        Car(c, 0.85f, shelf2, Sky);
        PropsArt.ToyDuck(c, w - 0.5f, shelf2);

        // Bottom shelf: a robot, a drum and books.
        Robot(c, 0.5f, shelf3);
        using (var drum = Pen.RRect(0.95f, shelf3 - 0.45f, 0.6f, 0.45f, 0.06f))
        {
            Pen.Shape(c, drum, Coral);
            Pen.Inside(c, drum, () =>
            {
                using var zig = new SKPath();
                zig.MoveTo(0.95f, shelf3 - 0.35f);
                for (var k = 1; k <= 6; k++) zig.LineTo(0.95f + k * 0.1f, shelf3 - (k % 2 == 1 ? 0.1f : 0.35f));
                Pen.Curve(c, zig, 0.035f, Sun);
            });
        }
        using (var skin = Pen.Oval(1.25f, shelf3 - 0.45f, 0.3f, 0.07f)) Pen.Shape(c, skin, White, Pen.Thin);
        SKColor[] books = [Leaf, Lilac, Sun, Sky];
        for (var i = 0; i < books.Length; i++)
            using (var book = Pen.RRect(1.65f + i * 0.15f, shelf3 - 0.55f - (i % 2) * 0.06f, 0.14f, 0.55f + (i % 2) * 0.06f, 0.02f)) Pen.Shape(c,
                book, books[i], Pen.Thin);
    }

    static void Teddy(SKCanvas c, float cx, float bottom, float s)
    {
        var fur = Pen.Hex(0xB9804F);
        foreach (var dx in new[] { -0.2f, 0.2f })
            using (var ear = Pen.Circle(cx + dx * s / 0.9f, bottom - s * 0.82f, s * 0.12f)) Pen.Shape(c, ear, fur, Pen.Thin);
        using (var body = Pen.Oval(cx, bottom - s * 0.25f, s * 0.3f, s * 0.25f)) Pen.Shape(c, body, fur, Pen.Thin);
        using (var head = Pen.Circle(cx, bottom - s * 0.66f, s * 0.22f)) Pen.Shape(c, head, fur, Pen.Thin);
        using (var muzzle = Pen.Oval(cx, bottom - s * 0.6f, s * 0.1f, s * 0.07f)) Pen.Flat(c, muzzle, Pen.Hex(0xF3D2B3));
        foreach (var dx in new[] { -0.08f, 0.08f })
            using (var eye = Pen.Circle(cx + dx * s, bottom - s * 0.7f, s * 0.025f)) Pen.Flat(c, eye, Pen.Outline);
        using var bow = Pen.Heart(cx, bottom - s * 0.45f, s * 0.12f);
        Pen.Shape(c, bow, Coral, Pen.Thin);
    }

    static void Car(SKCanvas c, float x, float bottom, SKColor color)
    {
        using (var body = Pen.RRect(x, bottom - 0.3f, 0.7f, 0.2f, 0.06f)) Pen.Shape(c, body, color, Pen.Thin);
        using (var cab = Pen.RRect(x + 0.15f, bottom - 0.45f, 0.35f, 0.18f, 0.06f, 0.06f, 0, 0)) Pen.Shape(c, cab, Lighten(color, 0.4f), Pen.Thin);
        foreach (var wx in new[] { x + 0.15f, x + 0.55f })
            using (var wheel = Pen.Circle(wx, bottom - 0.08f, 0.08f)) Pen.Shape(c, wheel, Pen.Outline, Pen.Thin);
    }

    static void Robot(SKCanvas c, float cx, float bottom)
    {
        using (var legs = Pen.Rect(cx - 0.15f, bottom - 0.15f, 0.3f, 0.15f)) Pen.Shape(c, legs, Steel, Pen.Thin);
        using (var body = Pen.RRect(cx - 0.22f, bottom - 0.45f, 0.44f, 0.32f, 0.05f)) Pen.Shape(c, body, Teal, Pen.Thin);
        using (var heart = Pen.Heart(cx, bottom - 0.3f, 0.08f)) Pen.Flat(c, heart, Coral);
        using (var head = Pen.RRect(cx - 0.17f, bottom - 0.72f, 0.34f, 0.26f, 0.05f)) Pen.Shape(c, head, Steel, Pen.Thin);
        foreach (var dx in new[] { -0.07f, 0.07f })
            using (var eye = Pen.Circle(cx + dx, bottom - 0.6f, 0.035f)) Pen.Flat(c, eye, Sun);
        Pen.Seg(c, cx, bottom - 0.72f, cx, bottom - 0.82f, Pen.Thin);
        using var tip = Pen.Circle(cx, bottom - 0.84f, 0.04f);
        Pen.Flat(c, tip, Coral);
    }
}
