using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>
/// What makes the Toy Room a playroom before anything is chosen, and that nobody chooses: flags
/// strung high on the wall, and toys left out on the floor.
/// </summary>
internal static class PlayroomToysArt
{
    /// <summary>Two swags of flags, pinned at the box's top corners and its middle.</summary>
    public static void Bunting(SKCanvas c, float w, float h)
    {
        const float pinY = 0.1f;
        var sag = (h - pinY - 0.48f) * 0.9f;
        PropsArt.Bunting(c, 0.08f, w / 2, pinY, sag, 7, 0.2f, 0.42f);
        PropsArt.Bunting(c, w / 2, w - 0.08f, pinY, sag, 7, 0.2f, 0.42f);
        foreach (var x in new[] { 0.08f, w / 2, w - 0.08f })
            using (var pin = Pen.Circle(x, pinY, 0.07f)) Pen.Shape(c, pin, Coral, Pen.Thin);
    }

    /// <summary>A little stack of blocks and one that tumbled off, on the floor.</summary>
    public static void Blocks(SKCanvas c, float w, float h)
    {
        var floor = h - 0.1f;
        const float s = 0.42f;
        Pen.FloorShadow(c, w * 0.45f, floor, w * 0.42f, 0.08f);
        SKColor[] colors = [Sky, Coral, Sun, Leaf, Lilac, Teal];
        var x0 = w * 0.12f;
        var k = 0;
        for (var row = 0; row < 3; row++)
            for (var i = 0; i < 3 - row; i++)
                PropsArt.Block(c, x0 + (i + row * 0.5f) * (s + 0.02f), floor - (row + 1) * s, s, colors[k++ % colors.Length]);
        c.Save();
        c.RotateDegrees(18, w * 0.84f, floor - s / 2);
        PropsArt.Block(c, w * 0.84f - s / 2, floor - s, s, Rose);
        c.Restore();
    }

    /// <summary>A ball and a toy duck, on the floor.</summary>
    public static void BallAndDuck(SKCanvas c, float w, float h)
    {
        var floor = h - 0.1f;
        Pen.FloorShadow(c, w * 0.5f, floor, w * 0.45f, 0.08f);
        PropsArt.Ball(c, w * 0.34f, floor, 0.36f, Pen.Hex(0xE8453C));
        c.Save();
        c.Scale(1.4f, 1.4f, w * 0.76f, floor);
        PropsArt.ToyDuck(c, w * 0.76f, floor);
        c.Restore();
    }
}
