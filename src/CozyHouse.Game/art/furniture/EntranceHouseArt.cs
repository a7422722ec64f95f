using CozyHouse.Game.Art.Looks;
using SkiaSharp;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>
/// The front of the house behind the Entrance's garden, in a 7.2 × 4.6 box: the plain house
/// and the cottage it cross-fades into. Both keep the door at the middle of the bottom edge
/// (x 3.0..4.2) so the porches and the pots beside the door fit either look.
/// </summary>
internal static class EntranceHouseArt
{
    public const float DoorLeft = 3.0f, DoorWidth = 1.2f;

    /// <summary>Cream siding, a brown roof, square windows.</summary>
    public static void Plain(SKCanvas c, float w, float h)
    {
        var wallTop = h * 0.34f;
        using (var chimney = Pen.Rect(w * 0.72f, h * 0.06f, w * 0.07f, h * 0.22f)) Pen.Shape(c, chimney, Pen.Hex(0xB98A72));
        using (var wall = Pen.Rect(w * 0.05f, wallTop, w * 0.9f, h - wallTop))
        {
            Pen.Shape(c, wall, Pen.Hex(0xF3E6CF), 0);
            Pen.Inside(c, wall, () => Pen.HStripes(c, wall.Bounds, 0.3f, Pen.Thin, Pen.Hex(0xE2D2B6)));
            Pen.Edge(c, wall);
        }
        using (var roof = Pen.Poly(0, wallTop + 0.12f, w / 2, h * 0.02f, w, wallTop + 0.12f))
            Pen.Shape(c, roof, Pen.Hex(0xA0725A));
        Pen.Seg(c, 0.05f, wallTop + 0.12f, w - 0.05f, wallTop + 0.12f, Pen.Line * 1.6f);
        using (var attic = Pen.RRect(w / 2 - 0.35f, h * 0.16f, 0.7f, 0.5f, 0.06f)) Window(c, attic, Pen.Hex(0xDDE9F0));
        foreach (var x in new[] { 0.7f, w - 2.0f })
        {
            using var win = Pen.Rect(x, h * 0.43f, 1.3f, 1.1f);
            Window(c, win, Pen.Hex(0xDDE9F0));
            using var sill = Pen.RRect(x - 0.08f, h * 0.43f + 1.08f, 1.46f, 0.1f, 0.03f);
            Pen.Shape(c, sill, SKColors.White, Pen.Thin);
        }
        Door(c, h, Pen.Hex(0xB07F5A), arched: false);
    }

    /// <summary>A blue cottage: scalloped red roof, shutters, flower boxes, a round attic window and a yellow door.</summary>
    public static void Cottage(SKCanvas c, float w, float h)
    {
        var wallTop = h * 0.36f;
        using (var chimney = Pen.RRect(w * 0.7f, h * 0.04f, w * 0.08f, h * 0.24f, 0.05f))
        {
            Pen.Shape(c, chimney, ArtStyle.Coral, 0);
            Pen.Inside(c, chimney, () => Pen.HStripes(c, chimney.Bounds, 0.2f, 0.1f, SKColors.White.WithAlpha(150)));
            Pen.Edge(c, chimney);
        }
        using (var heart = Pen.Heart(w * 0.74f, h * 0.0f + 0.12f, 0.12f)) Pen.Shape(c, heart, ArtStyle.Rose, Pen.Thin);
        using (var wall = Pen.Rect(w * 0.05f, wallTop, w * 0.9f, h - wallTop))
        {
            Pen.Shape(c, wall, Pen.Hex(0x9FD4F2), 0);
            Pen.Inside(c, wall, () => Pen.Dots(c, wall.Bounds, 0.45f, 0.04f, SKColors.White.WithAlpha(120)));
            Pen.Edge(c, wall);
        }
        // A curved, scalloped roof, and a string of bunting under its eaves.
        using (var roof = new SKPath())
        {
            roof.MoveTo(-0.02f, wallTop + 0.2f);
            roof.QuadTo(w * 0.22f, h * 0.16f, w / 2, h * 0.01f);
            roof.QuadTo(w * 0.78f, h * 0.16f, w + 0.02f, wallTop + 0.2f);
            roof.Close();
            Pen.Shape(c, roof, Pen.Hex(0xE85D5D), 0);
            Pen.Inside(c, roof, () =>
            {
                using var tiles = new SKPath();
                for (var row = 0; row < 6; row++)
                    for (var x = (row % 2) * 0.2f; x < w; x += 0.4f)
                        tiles.AddArc(new SKRect(x, row * 0.28f + 0.1f, x + 0.4f, row * 0.28f + 0.42f), 0, 180);
                Pen.Curve(c, tiles, Pen.Thin, Pen.Hex(0xB83E4A));
            });
            Pen.Edge(c, roof);
        }
        SKColor[] flags = [ArtStyle.Sun, ArtStyle.Mint, ArtStyle.Rose, ArtStyle.Lilac];
        Pen.Seg(c, 0.4f, wallTop + 0.28f, w - 0.4f, wallTop + 0.28f, Pen.Thin);
        for (var i = 0; i < 14; i++)
        {
            var x = 0.5f + i * (w - 1.0f) / 14;
            using var flag = Pen.Poly(x, wallTop + 0.28f, x + 0.34f, wallTop + 0.28f, x + 0.17f, wallTop + 0.58f);
            Pen.Shape(c, flag, flags[i % flags.Length], Pen.Thin);
        }
        using (var attic = Pen.Circle(w / 2, h * 0.2f, 0.36f)) Window(c, attic, Pen.Hex(0xFFF2B0));
        using (var star = Pen.Star(w / 2, h * 0.2f, 0.14f)) Pen.Flat(c, star, ArtStyle.Sun);
        foreach (var x in new[] { 0.7f, w - 2.0f })
        {
            using var win = Pen.RRect(x, h * 0.45f, 1.3f, 1.05f, 0.5f, 0.5f, 0.04f, 0.04f);
            Window(c, win, Pen.Hex(0xFFF2B0));
            foreach (var sx in new[] { x - 0.34f, x + 1.34f })
            {
                using var shutter = Pen.RRect(sx, h * 0.45f + 0.05f, 0.3f, 1.0f, 0.05f);
                Pen.Shape(c, shutter, ArtStyle.Mint, 0);
                Pen.Inside(c, shutter, () => Pen.HStripes(c, shutter.Bounds, 0.14f, Pen.Thin, ArtStyle.Darken(ArtStyle.Mint, 0.2f)));
                Pen.Edge(c, shutter, Pen.Thin);
            }
            FlowerBox(c, x - 0.1f, h * 0.45f + 1.0f, 1.5f);
        }
        Door(c, h, ArtStyle.Sun, arched: true);
    }

    private static void Window(SKCanvas c, SKPath pane, SKColor glass)
    {
        Pen.Shape(c, pane, glass, 0, 0.3f, 0.05f);
        var b = pane.Bounds;
        Pen.Inside(c, pane, () =>
        {
            Pen.Seg(c, b.MidX, b.Top, b.MidX, b.Bottom, Pen.Line * 1.2f, SKColors.White);
            Pen.Seg(c, b.Left, b.MidY, b.Right, b.MidY, Pen.Line * 1.2f, SKColors.White);
            Pen.Gleam(c, b.Left + b.Width * 0.15f, b.Top + b.Height * 0.65f, b.Left + b.Width * 0.35f, b.Top + b.Height * 0.2f, b.Width * 0.06f, 150);
        });
        Pen.Edge(c, pane, Pen.Line * 1.4f);
    }

    private static void FlowerBox(SKCanvas c, float x, float y, float width)
    {
        SKColor[] blooms = [ArtStyle.Rose, ArtStyle.Sun, ArtStyle.Coral, ArtStyle.White, ArtStyle.Lilac];
        using var leaves = new SKPath();
        for (var i = 0; i < 6; i++) leaves.AddCircle(x + 0.15f + i * (width - 0.3f) / 5, y - 0.02f, 0.13f);
        Pen.Shape(c, leaves, ArtStyle.Leaf, Pen.Thin);
        for (var i = 0; i < 5; i++)
        {
            using var f = Pen.Blossom(x + 0.28f + i * (width - 0.56f) / 4, y - 0.1f, 0.2f);
            Pen.Shape(c, f, blooms[i], Pen.Thin * 0.7f);
        }
        using var box = Pen.RRect(x, y, width, 0.22f, 0.05f);
        Pen.Shape(c, box, ArtStyle.Wood);
    }

    private static void Door(SKCanvas c, float h, SKColor color, bool arched)
    {
        var top = h - 1.75f;
        using var frame = arched ? Pen.Arch(DoorLeft - 0.1f, top - 0.1f, DoorWidth + 0.2f, 1.85f)
            : Pen.Rect(DoorLeft - 0.1f, top - 0.1f, DoorWidth + 0.2f, 1.85f);
        Pen.Shape(c, frame, SKColors.White);
        using var door = arched ? Pen.Arch(DoorLeft, top, DoorWidth, 1.75f) : Pen.Rect(DoorLeft, top, DoorWidth, 1.75f);
        Pen.Shape(c, door, color);
        var panel = ArtStyle.Darken(color, 0.15f);
        using (var p1 = Pen.RRect(DoorLeft + 0.15f, top + (arched ? 0.7f : 0.2f), 0.38f, arched ? 0.85f : 1.3f, 0.05f)) Pen.Edge(c, p1, Pen.Thin, panel);
        using (var p2 = Pen.RRect(DoorLeft + 0.67f, top + (arched ? 0.7f : 0.2f), 0.38f, arched ? 0.85f : 1.3f, 0.05f)) Pen.Edge(c, p2, Pen.Thin, panel);
        if (arched)
        {
            using var heart = Pen.Heart(DoorLeft + DoorWidth / 2, top + 0.4f, 0.18f);
            Pen.Shape(c, heart, ArtStyle.Rose, Pen.Thin);
        }
        Pen.Knob(c, DoorLeft + DoorWidth - 0.18f, top + 1.0f, 0.06f, ArtStyle.Sun);
        using var step = Pen.RRect(DoorLeft - 0.25f, h - 0.14f, DoorWidth + 0.5f, 0.14f, 0.04f);
        Pen.Shape(c, step, ArtStyle.Stone, Pen.Thin);
    }
}
