using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>Tall standing shelves for a kitchen.</summary>
internal static class PantryShelfArt
{
    public static void Plain(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.5f, 0.07f);
        var wood = Pen.Mute(Wood, 0.4f);
        using var frame = Pen.RRect(0.06f, 0.3f, w - 0.12f, fb - 0.3f, 0.06f);
        Pen.Shape(c, frame, wood);
        using var inside = Pen.Rect(0.2f, 0.42f, w - 0.4f, fb - 0.62f);
        Pen.Shape(c, inside, Darken(wood, 0.22f), Pen.Thin);
        var shelves = new[] { 1.35f, 2.3f, 3.2f };
        foreach (var y in shelves) ShelfArt.Plank(c, 0.16f, w - 0.16f, y, 0.1f, wood, 0.02f);
        PropsArt.Jar(c, 0.55f, shelves[0], 0.3f, 0.46f, Pen.Mute(Honey, 0.4f), Pen.Mute(Coral, 0.4f));
        PropsArt.Jar(c, 1.0f, shelves[0], 0.3f, 0.4f, Pen.Mute(Leaf, 0.4f), Pen.Mute(Sky, 0.4f));
        PropsArt.Bowl(c, 1.0f, shelves[1], 0.7f, 0.24f, Pen.Mute(Cream, 0.2f));
        PropsArt.Bowl(c, 1.0f, shelves[1] - 0.22f, 0.62f, 0.22f, Pen.Mute(Sky, 0.4f));
        PropsArt.Can(c, 0.5f, shelves[2], 0.28f, 0.38f, Pen.Mute(Coral, 0.4f), White);
        PropsArt.Can(c, 0.85f, shelves[2], 0.28f, 0.38f, Pen.Mute(Sky, 0.4f), White);
        PropsArt.Plate(c, 1.35f, shelves[2], 0.3f, Pen.Mute(Teal, 0.4f), Cream);
        Pen.Seg(c, 0.06f, fb - 0.18f, w - 0.06f, fb - 0.18f, Pen.Thin);
    }

    public static void Dresser(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.5f, 0.07f);
        var mint = Pen.Hex(0x86D9BE);
        // Upper rack with a scalloped crown.
        using (var back = Pen.Rect(0.16f, 0.45f, w - 0.32f, 1.85f)) Pen.Shape(c, back, Lighten(mint, 0.35f));
        foreach (var x in new[] { 0.16f, w - 0.16f })
            using (var side = Pen.RRect(x - 0.08f, 0.4f, 0.16f, 1.95f, 0.04f)) Pen.Shape(c, side, mint);
        using (var crown = Pen.Scallops(0.02f, 0.22f, w - 0.04f, 0.3f, 5)) Pen.Shape(c, crown, mint, Pen.Thin);
        var r1 = 1.15f;
        var r2 = 1.95f;
        SKColor[] rims = [Coral, Sky, Sun];
        for (var i = 0; i < 3; i++) PropsArt.Plate(c, 0.5f + i * 0.5f, r1, 0.25f, rims[i], White);
        PropsArt.Mug(c, 0.5f, r2, 0.26f, Rose, true);
        PropsArt.Teapot(c, 1.15f, r2, 0.5f, Sky, White);
        PropsArt.Mug(c, 1.62f, r2, 0.24f, Sun);
        ShelfArt.Plank(c, 0.1f, w - 0.1f, r1, 0.08f, mint, 0.02f);
        ShelfArt.Plank(c, 0.1f, w - 0.1f, r2, 0.08f, mint, 0.02f);
        // Base cupboard: worktop, drawers and doors.
        var baseTop = 2.3f;
        using (var top = Pen.RRect(0.0f, baseTop, w, 0.16f, 0.05f)) Pen.Shape(c, top, Pen.Hex(0xE5B17E));
        using (var body = Pen.Rect(0.06f, baseTop + 0.16f, w - 0.12f, fb - baseTop - 0.16f)) Pen.Shape(c, body, mint);
        for (var i = 0; i < 2; i++)
        {
            var x = 0.14f + i * (w - 0.28f) / 2;
            using var dr = Pen.RRect(x + 0.03f, baseTop + 0.24f, (w - 0.28f) / 2 - 0.06f, 0.3f, 0.05f);
            Pen.Shape(c, dr, Lighten(mint, 0.12f), Pen.Thin);
            Pen.Knob(c, x + (w - 0.28f) / 4, baseTop + 0.39f, 0.05f, Honey);
            using var door = Pen.RRect(x + 0.03f, baseTop + 0.62f, (w - 0.28f) / 2 - 0.06f, fb - baseTop - 0.85f, 0.05f);
            Pen.Shape(c, door, Lighten(mint, 0.12f), Pen.Thin);
            using var panel = Pen.Arch(x + 0.14f, baseTop + 0.74f, (w - 0.28f) / 2 - 0.28f, fb - baseTop - 1.1f);
            Pen.Edge(c, panel, Pen.Thin, Darken(mint, 0.25f));
            Pen.Knob(c, i == 0 ? x + (w - 0.28f) / 2 - 0.15f : x + 0.15f, baseTop + 1.05f, 0.05f, Honey);
        }
    }

    public static void Pantry(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.5f, 0.07f);
        var wood = Pen.Hex(0xC9864E);
        using var frame = Pen.Arch(0.04f, 0.0f, w - 0.08f, fb);
        Pen.Shape(c, frame, wood);
        using var inside = Pen.Arch(0.2f, 0.16f, w - 0.4f, fb - 0.4f);
        Pen.Shape(c, inside, Pen.Hex(0xFFEBD0), Pen.Thin);
        Pen.Inside(c, inside, () => Pen.Stripes(c, new SKRect(0, 0, w, h), 0.3f, 0.1f, Pen.Hex(0xFFE1BC)));
        var shelves = new[] { 1.3f, 2.15f, 3.0f };
        // A star in the arch.
        using (var star = Pen.Star(w / 2, 0.75f, 0.26f)) Pen.Shape(c, star, Sun, Pen.Thin);
        PropsArt.Jar(c, 0.52f, shelves[0], 0.3f, 0.42f, Coral, White);
        PropsArt.Jar(c, 0.9f, shelves[0], 0.28f, 0.36f, Sun, Leaf);
        PropsArt.Jar(c, 1.3f, shelves[0], 0.3f, 0.46f, Leaf, Coral);
        PropsArt.Bread(c, 0.7f, shelves[1], 0.8f, 0.36f);
        PropsArt.Apple(c, 1.32f, shelves[1] - 0.14f, 0.15f, Coral);
        PropsArt.Apple(c, 1.52f, shelves[1] - 0.14f, 0.14f, Leaf);
        // A basket of carrots.
        using (var b = Pen.RRect(0.3f, shelves[2] - 0.36f, 0.8f, 0.36f, 0.04f, 0.04f, 0.14f, 0.14f))
        {
            PropsArt.Carrot(c, 0.5f, shelves[2] - 0.4f, 0.42f, -20);
            PropsArt.Carrot(c, 0.72f, shelves[2] - 0.45f, 0.42f, 5);
            PropsArt.Carrot(c, 0.92f, shelves[2] - 0.38f, 0.4f, 25);
            var cane = Pen.Hex(0xE0B06E);
            Motifs.Fabric(c, b, cane, Motif.Checker, Darken(cane, 0.12f), 0.09f);
        }
        PropsArt.Can(c, 1.45f, shelves[2], 0.3f, 0.4f, Sky, White);
        foreach (var y in shelves) ShelfArt.Plank(c, 0.16f, w - 0.16f, y, 0.1f, wood, 0.02f);
        using (var plinth = Pen.Rect(0.04f, fb - 0.26f, w - 0.08f, 0.26f)) Pen.Shape(c, plinth, Darken(wood, 0.15f));
    }

    public static void Cart(SKCanvas c, float w, float h)
    {
        var fb = h - 0.1f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.42f, 0.07f);
        var coral = Pen.Hex(0xF47A6E);
        var tiers = new[] { 1.3f, 2.25f, 3.3f };
        foreach (var x in new[] { 0.3f, w - 0.3f })
            Pen.Handle(c, x, 0.55f, x, fb - 0.25f, 0.08f, coral);
        // A handle bar on top.
        using (var bar = new SKPath())
        {
            bar.MoveTo(0.3f, 0.6f);
            bar.QuadTo(w / 2, 0.1f, w - 0.3f, 0.6f);
            Pen.Curve(c, bar, 0.16f, Pen.Outline);
            Pen.Curve(c, bar, 0.08f, coral);
        }
        for (var t = 0; t < 3; t++)
        {
            var y = tiers[t];
            switch (t)
            {
                case 0:
                    PropsArt.Apple(c, 0.6f, y - 0.34f, 0.16f, Coral);
                    PropsArt.Apple(c, 0.95f, y - 0.3f, 0.16f, Leaf);
                    PropsArt.Lemon(c, 1.3f, y - 0.3f, 0.15f);
                    break;
                case 1:
                    PropsArt.Carrot(c, 0.55f, y - 0.4f, 0.5f, -30);
                    PropsArt.Carrot(c, 0.8f, y - 0.45f, 0.5f, -5);
                    PropsArt.Tomato(c, 1.2f, y - 0.3f, 0.17f);
                    PropsArt.Tomato(c, 1.5f, y - 0.28f, 0.14f);
                    break;
                default:
                    PropsArt.Broccoli(c, 0.62f, y - 0.3f, 0.36f);
                    PropsArt.Banana(c, 1.28f, y - 0.32f, 0.6f);
                    break;
            }
            using var tray = Pen.RRect(0.12f, y - 0.22f, w - 0.24f, 0.28f, 0.12f);
            Pen.Shape(c, tray, coral);
            Pen.Gleam(c, 0.28f, y - 0.12f, w - 0.28f, y - 0.12f, 0.04f, 120);
        }
        foreach (var x in new[] { 0.36f, w - 0.36f })
        {
            using var wheel = Pen.Circle(x, fb - 0.14f, 0.14f);
            Pen.Shape(c, wheel, Pen.Hex(0x5E6A78));
            using var hub = Pen.Circle(x, fb - 0.14f, 0.05f);
            Pen.Flat(c, hub, Steel);
        }
    }
}
