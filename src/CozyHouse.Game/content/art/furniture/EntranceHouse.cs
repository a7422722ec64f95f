using CozyHouse.Game.Content.Art.Rooms;
using SkiaSharp;

namespace CozyHouse.Game.Content.Art.Furniture;

/// <summary>
/// The front of the house behind the Entrance's garden, in a 7.2 × 4.6 box: the plain house
/// and the cottage it cross-fades into. Both keep the door at the middle of the bottom edge
/// (x 3.0..4.2) so the porches and the pots beside the door fit either look.
/// </summary>
internal static class EntranceHouse
{
    public const float DoorLeft = 3.0f, DoorWidth = 1.2f;

    /// <summary>Cream siding, a brown roof, square windows.</summary>
    public static void Plain(SKCanvas c, float w, float h)
    {
        var wallTop = h * 0.34f;
        using (var chimney = Ink.Rect(w * 0.72f, h * 0.06f, w * 0.07f, h * 0.22f)) Ink.Shape(c, chimney, Ink.Hex(0xB98A72));
        using (var wall = Ink.Rect(w * 0.05f, wallTop, w * 0.9f, h - wallTop))
        {
            Ink.Shape(c, wall, Ink.Hex(0xF3E6CF), 0);
            Ink.Inside(c, wall, () => Ink.HStripes(c, wall.Bounds, 0.3f, Ink.Thin, Ink.Hex(0xE2D2B6)));
            Ink.Edge(c, wall);
        }
        using (var roof = Ink.Poly(0, wallTop + 0.12f, w / 2, h * 0.02f, w, wallTop + 0.12f))
            Ink.Shape(c, roof, Ink.Hex(0xA0725A));
        Ink.Seg(c, 0.05f, wallTop + 0.12f, w - 0.05f, wallTop + 0.12f, Ink.Line * 1.6f);
        using (var attic = Ink.RRect(w / 2 - 0.35f, h * 0.16f, 0.7f, 0.5f, 0.06f)) Window(c, attic, Ink.Hex(0xDDE9F0));
        foreach (var x in new[] { 0.7f, w - 2.0f })
        {
            using var win = Ink.Rect(x, h * 0.43f, 1.3f, 1.1f);
            Window(c, win, Ink.Hex(0xDDE9F0));
            using var sill = Ink.RRect(x - 0.08f, h * 0.43f + 1.08f, 1.46f, 0.1f, 0.03f);
            Ink.Shape(c, sill, SKColors.White, Ink.Thin);
        }
        Door(c, h, Ink.Hex(0xB07F5A), arched: false);
    }

    /// <summary>A blue cottage: scalloped red roof, shutters, flower boxes, a round attic window and a yellow door.</summary>
    public static void Cottage(SKCanvas c, float w, float h)
    {
        var wallTop = h * 0.36f;
        using (var chimney = Ink.RRect(w * 0.7f, h * 0.04f, w * 0.08f, h * 0.24f, 0.05f))
        {
            Ink.Shape(c, chimney, ArtStyle.Coral, 0);
            Ink.Inside(c, chimney, () => Ink.HStripes(c, chimney.Bounds, 0.2f, 0.1f, SKColors.White.WithAlpha(150)));
            Ink.Edge(c, chimney);
        }
        using (var heart = Ink.Heart(w * 0.74f, h * 0.0f + 0.12f, 0.12f)) Ink.Shape(c, heart, ArtStyle.Rose, Ink.Thin);
        using (var wall = Ink.Rect(w * 0.05f, wallTop, w * 0.9f, h - wallTop))
        {
            Ink.Shape(c, wall, Ink.Hex(0x9FD4F2), 0);
            Ink.Inside(c, wall, () => Ink.Dots(c, wall.Bounds, 0.45f, 0.04f, SKColors.White.WithAlpha(120)));
            Ink.Edge(c, wall);
        }
        // A curved, scalloped roof, and a string of bunting under its eaves.
        using (var roof = new SKPath())
        {
            roof.MoveTo(-0.02f, wallTop + 0.2f);
            roof.QuadTo(w * 0.22f, h * 0.16f, w / 2, h * 0.01f);
            roof.QuadTo(w * 0.78f, h * 0.16f, w + 0.02f, wallTop + 0.2f);
            roof.Close();
            Ink.Shape(c, roof, Ink.Hex(0xE85D5D), 0);
            Ink.Inside(c, roof, () =>
            {
                using var tiles = new SKPath();
                for (var row = 0; row < 6; row++)
                    for (var x = (row % 2) * 0.2f; x < w; x += 0.4f)
                        tiles.AddArc(new SKRect(x, row * 0.28f + 0.1f, x + 0.4f, row * 0.28f + 0.42f), 0, 180);
                Ink.Curve(c, tiles, Ink.Thin, Ink.Hex(0xB83E4A));
            });
            Ink.Edge(c, roof);
        }
        SKColor[] flags = [ArtStyle.Sun, ArtStyle.Mint, ArtStyle.Rose, ArtStyle.Lilac];
        Ink.Seg(c, 0.4f, wallTop + 0.28f, w - 0.4f, wallTop + 0.28f, Ink.Thin);
        for (var i = 0; i < 14; i++)
        {
            var x = 0.5f + i * (w - 1.0f) / 14;
            using var flag = Ink.Poly(x, wallTop + 0.28f, x + 0.34f, wallTop + 0.28f, x + 0.17f, wallTop + 0.58f);
            Ink.Shape(c, flag, flags[i % flags.Length], Ink.Thin);
        }
        using (var attic = Ink.Circle(w / 2, h * 0.2f, 0.36f)) Window(c, attic, Ink.Hex(0xFFF2B0));
        using (var star = Ink.Star(w / 2, h * 0.2f, 0.14f)) Ink.Flat(c, star, ArtStyle.Sun);
        foreach (var x in new[] { 0.7f, w - 2.0f })
        {
            using var win = Ink.RRect(x, h * 0.45f, 1.3f, 1.05f, 0.5f, 0.5f, 0.04f, 0.04f);
            Window(c, win, Ink.Hex(0xFFF2B0));
            foreach (var sx in new[] { x - 0.34f, x + 1.34f })
            {
                using var shutter = Ink.RRect(sx, h * 0.45f + 0.05f, 0.3f, 1.0f, 0.05f);
                Ink.Shape(c, shutter, ArtStyle.Mint, 0);
                Ink.Inside(c, shutter, () => Ink.HStripes(c, shutter.Bounds, 0.14f, Ink.Thin, ArtStyle.Darken(ArtStyle.Mint, 0.2f)));
                Ink.Edge(c, shutter, Ink.Thin);
            }
            FlowerBox(c, x - 0.1f, h * 0.45f + 1.0f, 1.5f);
        }
        Door(c, h, ArtStyle.Sun, arched: true);
    }

    private static void Window(SKCanvas c, SKPath pane, SKColor glass)
    {
        Ink.Shape(c, pane, glass, 0, 0.3f, 0.05f);
        var b = pane.Bounds;
        Ink.Inside(c, pane, () =>
        {
            Ink.Seg(c, b.MidX, b.Top, b.MidX, b.Bottom, Ink.Line * 1.2f, SKColors.White);
            Ink.Seg(c, b.Left, b.MidY, b.Right, b.MidY, Ink.Line * 1.2f, SKColors.White);
            Ink.Gleam(c, b.Left + b.Width * 0.15f, b.Top + b.Height * 0.65f, b.Left + b.Width * 0.35f, b.Top + b.Height * 0.2f, b.Width * 0.06f, 150);
        });
        Ink.Edge(c, pane, Ink.Line * 1.4f);
    }

    private static void FlowerBox(SKCanvas c, float x, float y, float width)
    {
        SKColor[] blooms = [ArtStyle.Rose, ArtStyle.Sun, ArtStyle.Coral, ArtStyle.White, ArtStyle.Lilac];
        using var leaves = new SKPath();
        for (var i = 0; i < 6; i++) leaves.AddCircle(x + 0.15f + i * (width - 0.3f) / 5, y - 0.02f, 0.13f);
        Ink.Shape(c, leaves, ArtStyle.Leaf, Ink.Thin);
        for (var i = 0; i < 5; i++)
        {
            using var f = Ink.Blossom(x + 0.28f + i * (width - 0.56f) / 4, y - 0.1f, 0.2f);
            Ink.Shape(c, f, blooms[i], Ink.Thin * 0.7f);
        }
        using var box = Ink.RRect(x, y, width, 0.22f, 0.05f);
        Ink.Shape(c, box, ArtStyle.Wood);
    }

    private static void Door(SKCanvas c, float h, SKColor color, bool arched)
    {
        var top = h - 1.75f;
        using var frame = arched ? Ink.Arch(DoorLeft - 0.1f, top - 0.1f, DoorWidth + 0.2f, 1.85f) : Ink.Rect(DoorLeft - 0.1f, top - 0.1f, DoorWidth + 0.2f, 1.85f);
        Ink.Shape(c, frame, SKColors.White);
        using var door = arched ? Ink.Arch(DoorLeft, top, DoorWidth, 1.75f) : Ink.Rect(DoorLeft, top, DoorWidth, 1.75f);
        Ink.Shape(c, door, color);
        var panel = ArtStyle.Darken(color, 0.15f);
        using (var p1 = Ink.RRect(DoorLeft + 0.15f, top + (arched ? 0.7f : 0.2f), 0.38f, arched ? 0.85f : 1.3f, 0.05f)) Ink.Edge(c, p1, Ink.Thin, panel);
        using (var p2 = Ink.RRect(DoorLeft + 0.67f, top + (arched ? 0.7f : 0.2f), 0.38f, arched ? 0.85f : 1.3f, 0.05f)) Ink.Edge(c, p2, Ink.Thin, panel);
        if (arched)
        {
            using var heart = Ink.Heart(DoorLeft + DoorWidth / 2, top + 0.4f, 0.18f);
            Ink.Shape(c, heart, ArtStyle.Rose, Ink.Thin);
        }
        Ink.Knob(c, DoorLeft + DoorWidth - 0.18f, top + 1.0f, 0.06f, ArtStyle.Sun);
        using var step = Ink.RRect(DoorLeft - 0.25f, h - 0.14f, DoorWidth + 0.5f, 0.14f, 0.04f);
        Ink.Shape(c, step, ArtStyle.Stone, Ink.Thin);
    }
}
