using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>Wall shelves and wall cabinets, and the plank every shelf is made of.</summary>
internal static class ShelfArt
{
    public static void Plank(SKCanvas c, float x0, float x1, float y, float thick, SKColor color, float corner = 0.04f)
    {
        using var p = Pen.RRect(x0, y, x1 - x0, thick, corner);
        Pen.DropShadow(c, p, 0.03f, 0.07f, 0.04f);
        Pen.Shape(c, p, color);
    }

    /// <summary>The slim shelf inside a cabinet or bookcase.</summary>
    public static void Ledge(SKCanvas c, float x0, float x1, float y, SKColor color) => Plank(c, x0, x1, y, 0.07f, color, 0.02f);

    public static void Bracket(SKCanvas c, float x, float y, float depth, SKColor color, bool curly = false)
    {
        if (curly)
        {
            using var p = new SKPath();
            p.MoveTo(x, y);
            p.CubicTo(x + depth * 0.1f, y + depth * 0.6f, x + depth * 0.6f, y + depth * 0.2f, x + depth * 0.35f, y + depth * 0.55f);
            Pen.Curve(c, p, 0.09f, Pen.Outline);
            Pen.Curve(c, p, 0.045f, color);
            return;
        }
        using var t = Pen.Poly(x - 0.06f, y, x + 0.06f, y, x + 0.06f, y + depth, x - 0.06f, y + depth * 0.35f);
        Pen.Shape(c, t, color, Pen.Thin);
    }

    private static void Cabinet(SKCanvas c, float x, float y, float w, float h, SKColor color, float corner)
    {
        using var p = Pen.RRect(x, y, w, h, corner);
        Pen.DropShadow(c, p);
        Pen.Shape(c, p, color);
    }

    // ---------------- top left (above the fridge) ----------------

    public static void TopLeftPlain(SKCanvas c, float w, float h)
    {
        var color = Pen.Hex(0xE9E1D4);
        Cabinet(c, 0.05f, 0.08f, w - 0.1f, h - 0.2f, color, 0.08f);
        foreach (var x in new[] { 0.12f, w / 2 + 0.02f })
        {
            using var d = Pen.RRect(x, 0.16f, w / 2 - 0.14f, h - 0.36f, 0.05f);
            Pen.Shape(c, d, Lighten(color, 0.1f), Pen.Thin);
        }
        Pen.Knob(c, w / 2 - 0.12f, h - 0.42f, 0.05f, Pen.Hex(0xA69C90));
        Pen.Knob(c, w / 2 + 0.12f, h - 0.42f, 0.05f, Pen.Hex(0xA69C90));
    }

    public static void TopLeftOpen(SKCanvas c, float w, float h)
    {
        var wood = Wood;
        using var frame = Pen.RRect(0.05f, 0.05f, w - 0.1f, h - 0.15f, 0.08f);
        Pen.DropShadow(c, frame);
        Pen.Shape(c, frame, wood);
        using var inside = Pen.Rect(0.17f, 0.15f, w - 0.34f, h - 0.37f);
        Pen.Shape(c, inside, Darken(wood, 0.25f), Pen.Thin);
        var mid = 0.15f + (h - 0.37f) / 2;
        Plank(c, 0.12f, w - 0.12f, mid - 0.04f, 0.08f, wood, 0.02f);
        PropsArt.Jar(c, 0.38f, mid - 0.04f, 0.26f, 0.34f, Coral, Sun);
        PropsArt.Jar(c, 0.7f, mid - 0.04f, 0.24f, 0.3f, Sun, Coral);
        PropsArt.Jar(c, 1.02f, mid - 0.04f, 0.26f, 0.36f, Leaf, Rose);
        PropsArt.Jar(c, 1.36f, mid - 0.04f, 0.22f, 0.28f, Lilac, Teal);
        PropsArt.Mug(c, 0.42f, h - 0.22f, 0.24f, Sky, heart: true);
        PropsArt.Mug(c, 0.85f, h - 0.22f, 0.24f, Rose);
        PropsArt.Mug(c, 1.3f, h - 0.22f, 0.24f, Mint, heart: true);
    }

    public static void TopLeftGlass(SKCanvas c, float w, float h)
    {
        var mint = Pen.Hex(0x8FDCC4);
        Cabinet(c, 0.05f, 0.2f, w - 0.1f, h - 0.3f, mint, 0.06f);
        using (var crown = Pen.Scallops(0.0f, 0.06f, w, 0.26f, 6)) Pen.Shape(c, crown, Lighten(mint, 0.2f), Pen.Thin);
        foreach (var x in new[] { 0.14f, w / 2 + 0.03f })
        {
            var dw = w / 2 - 0.17f;
            using var glass = Pen.RRect(x, 0.34f, dw, h - 0.56f, 0.06f);
            Pen.Shape(c, glass, Pen.Hex(0xE8F7F4), Pen.Thin);
            Pen.Inside(c, glass, () =>
            {
                PropsArt.Plate(c, x + dw * 0.32f, h - 0.26f, 0.16f, Sky, White);
                PropsArt.Mug(c, x + dw * 0.7f, h - 0.26f, 0.18f, Coral);
                Pen.Gleam(c, x + 0.08f, 0.5f, x + dw * 0.5f, 0.38f, 0.04f, 170);
            });
            using var frame = Pen.RRect(x, 0.34f, dw, h - 0.56f, 0.06f);
            Pen.Edge(c, frame, 0.06f, Lighten(mint, 0.25f));
            Pen.Edge(c, frame, Pen.Thin);
        }
        Pen.Knob(c, w / 2 - 0.1f, (h + 0.2f) / 2, 0.06f, Honey);
        Pen.Knob(c, w / 2 + 0.1f, (h + 0.2f) / 2, 0.06f, Honey);
    }

    public static void TopLeftPink(SKCanvas c, float w, float h)
    {
        var pink = Pen.Hex(0xF7A6C8);
        PropsArt.Sprout(c, w - 0.42f, 0.3f, 0.34f, Sun);
        Cabinet(c, 0.08f, 0.28f, w - 0.16f, h - 0.38f, pink, 0.2f);
        using var win = Pen.Circle(w * 0.34f, (h + 0.18f) / 2, 0.3f);
        Pen.Shape(c, win, White, Pen.Thin);
        using var heart = Pen.Heart(w * 0.34f, (h + 0.18f) / 2 + 0.02f, 0.2f);
        Pen.Flat(c, heart, Coral);
        Pen.Seg(c, w * 0.6f, 0.3f, w * 0.6f, h - 0.12f, Pen.Thin);
        Pen.Knob(c, w * 0.68f, (h + 0.18f) / 2, 0.07f, White);
        using var edge = Pen.RRect(0.08f, 0.28f, w - 0.16f, h - 0.38f, 0.2f);
        Pen.Inside(c, edge, () => Pen.Dots(c, new SKRect(w * 0.6f, 0.38f, w, h), 0.22f, 0.04f, White.WithAlpha(160)));
        Pen.Edge(c, edge);
    }

    // ---------------- left, upper ----------------

    public static void Left2Plain(SKCanvas c, float w, float h)
    {
        var wood = Pen.Mute(Wood, 0.4f);
        var y = h - 0.32f;
        Bracket(c, 0.35f, y + 0.08f, 0.2f, Pen.Mute(DarkWood, 0.3f));
        Bracket(c, w - 0.35f, y + 0.08f, 0.2f, Pen.Mute(DarkWood, 0.3f));
        PropsArt.Jar(c, 0.6f, y, 0.3f, 0.45f, Pen.Mute(Honey, 0.4f), Pen.Mute(Coral, 0.4f));
        PropsArt.Jar(c, 1.05f, y, 0.28f, 0.38f, Pen.Mute(Leaf, 0.4f), Pen.Mute(Sky, 0.4f));
        PropsArt.Can(c, 1.45f, y, 0.24f, 0.32f, Pen.Mute(Coral, 0.4f), White);
        Plank(c, 0.1f, w - 0.1f, y, 0.1f, wood);
    }

    public static void Left2Plates(SKCanvas c, float w, float h)
    {
        var blue = Pen.Hex(0x6FA8DC);
        using var back = Pen.RRect(0.1f, 0.08f, w - 0.2f, h - 0.2f, 0.1f);
        Pen.DropShadow(c, back);
        Pen.Shape(c, back, Lighten(blue, 0.45f));
        SKColor[] rims = [blue, Coral, Leaf];
        for (var i = 0; i < 3; i++) PropsArt.Plate(c, 0.45f + i * (w - 0.9f) / 2, h - 0.22f, 0.24f, rims[i], White);
        using var rail = Pen.RRect(0.06f, 0.32f, w - 0.12f, 0.08f, 0.04f);
        Pen.Shape(c, rail, blue, Pen.Thin);
        using var tray = Pen.RRect(0.06f, h - 0.26f, w - 0.12f, 0.14f, 0.05f);
        Pen.Shape(c, tray, blue);
        using var crest = Pen.Arch(w / 2 - 0.3f, 0.02f, 0.6f, 0.2f);
        Pen.Shape(c, crest, blue, Pen.Thin);
    }

    public static void Left2Spices(SKCanvas c, float w, float h)
    {
        var red = Pen.Hex(0xE8504E);
        using var frame = Pen.RRect(0.15f, 0.05f, w - 0.3f, h - 0.15f, 0.1f);
        Pen.DropShadow(c, frame);
        Pen.Shape(c, frame, red);
        using var inside = Pen.RRect(0.25f, 0.15f, w - 0.5f, h - 0.35f, 0.05f);
        Pen.Shape(c, inside, Cream, Pen.Thin);
        var mid = 0.15f + (h - 0.35f) / 2;
        SKColor[] caps = [Sun, Leaf, Sky, Rose, Honey, Teal];
        for (var row = 0; row < 2; row++)
        {
            var b = row == 0 ? mid : h - 0.2f;
            for (var i = 0; i < 5; i++)
                PropsArt.Bottle(c, 0.42f + i * (w - 0.84f) / 4, b - 0.02f, 0.18f, 0.3f, Lighten(caps[(i + row * 2) % caps.Length], 0.3f),
                    caps[(i + row) % caps.Length]);
            Plank(c, 0.2f, w - 0.2f, b - 0.03f, 0.07f, red, 0.02f);
        }
    }

    public static void Left2Pans(SKCanvas c, float w, float h)
    {
        var copper = Pen.Hex(0xE08A4F);
        var railY = 0.12f;
        PropsArt.HangingPan(c, 0.45f, railY, 0.18f, copper);
        PropsArt.HangingPan(c, w / 2, railY, 0.24f, Darken(copper, 0.05f));
        PropsArt.HangingPan(c, w - 0.45f, railY, 0.16f, copper);
        using var bar = Pen.RRect(0.05f, railY - 0.06f, w - 0.1f, 0.1f, 0.05f);
        Pen.DropShadow(c, bar, 0.02f, 0.05f, 0.03f);
        Pen.Shape(c, bar, DarkWood);
        Pen.Knob(c, 0.08f, railY - 0.01f, 0.07f, Honey);
        Pen.Knob(c, w - 0.08f, railY - 0.01f, 0.07f, Honey);
    }

    // ---------------- left, lower ----------------

    public static void Left1Plain(SKCanvas c, float w, float h)
    {
        var y = h - 0.32f;
        Bracket(c, 0.35f, y + 0.08f, 0.2f, Pen.Mute(DarkWood, 0.3f));
        Bracket(c, w - 0.35f, y + 0.08f, 0.2f, Pen.Mute(DarkWood, 0.3f));
        PropsArt.Can(c, 0.5f, y, 0.26f, 0.36f, Pen.Mute(Sky, 0.4f), White);
        PropsArt.Can(c, 0.82f, y, 0.26f, 0.36f, Pen.Mute(Leaf, 0.4f), White);
        PropsArt.Bowl(c, 1.35f, y, 0.5f, 0.2f, Pen.Mute(Cream, 0.2f));
        Plank(c, 0.1f, w - 0.1f, y, 0.1f, Pen.Mute(Wood, 0.4f));
    }

    public static void Left1Utensils(SKCanvas c, float w, float h)
    {
        var railY = 0.18f;
        var s = h - 0.3f;
        PropsArt.Ladle(c, 0.4f, railY, s, Coral);
        PropsArt.Spatula(c, 0.75f, railY, s * 0.9f, Sun);
        PropsArt.Whisk(c, 1.1f, railY, s * 0.85f, Teal);
        PropsArt.Ladle(c, 1.45f, railY, s * 0.8f, Lighten(Steel, 0.1f));
        Pen.Handle(c, 0.08f, railY, w - 0.08f, railY, 0.07f, Lighten(Steel, 0.2f));
        foreach (var x in new[] { 0.08f, w - 0.08f })
            using (var mount = Pen.Circle(x, railY, 0.08f)) Pen.Shape(c, mount, Steel, Pen.Thin);
    }

    public static void Left1Cookies(SKCanvas c, float w, float h)
    {
        var yellow = Pen.Hex(0xFFD35C);
        var y = h - 0.5f;
        using (var apron = Pen.Scallops(0.1f, y + 0.08f, w - 0.2f, 0.32f, 7))
        {
            Pen.DropShadow(c, apron, 0.03f, 0.06f, 0.04f);
            Pen.Shape(c, apron, yellow, Pen.Thin);
        }
        // A cookie jar with a heart, a honey pot and a sugar tin.
        using (var jar = Pen.RRect(0.22f, y - 0.42f, 0.5f, 0.42f, 0.14f)) Pen.Shape(c, jar, White);
        using (var lid = Pen.Arch(0.3f, y - 0.55f, 0.34f, 0.15f)) Pen.Shape(c, lid, Coral, Pen.Thin);
        Pen.Knob(c, 0.47f, y - 0.56f, 0.05f, Coral);
        foreach (var (cx, cy) in new[] { (0.36f, y - 0.22f), (0.52f, y - 0.16f), (0.6f, y - 0.28f) })
            using (var cookie = Pen.Circle(cx, cy, 0.06f)) Pen.Shape(c, cookie, Honey, Pen.Thin * 0.6f);
        using (var pot = Pen.RRect(0.92f, y - 0.36f, 0.44f, 0.36f, 0.16f)) Pen.Shape(c, pot, Honey);
        using (var drip = Pen.Scallops(0.92f, y - 0.36f, 0.44f, 0.14f, 3)) Pen.Shape(c, drip, Pen.Hex(0xFFB52E), Pen.Thin * 0.7f);
        Pen.Seg(c, 1.14f, y - 0.36f, 1.2f, y - 0.52f, 0.04f, DarkWood);
        using (var bee = Pen.Oval(1.25f, y - 0.52f, 0.06f, 0.045f)) Pen.Shape(c, bee, Sun, Pen.Thin * 0.6f);
        PropsArt.Can(c, 1.6f, y, 0.28f, 0.34f, Sky, Sun);
        Plank(c, 0.05f, w - 0.05f, y, 0.1f, yellow, 0.05f);
    }

    public static void Left1Cubbies(SKCanvas c, float w, float h)
    {
        var lilac = Pen.Hex(0xC3A6F0);
        using var box = Pen.RRect(0.1f, 0.08f, w - 0.2f, h - 0.18f, 0.12f);
        Pen.DropShadow(c, box);
        Pen.Shape(c, box, lilac);
        var cw = (w - 0.44f) / 3;
        for (var i = 0; i < 3; i++)
        {
            var x = 0.18f + i * (cw + 0.04f);
            using var hole = Pen.RRect(x, 0.16f, cw, h - 0.34f, 0.06f);
            Pen.Shape(c, hole, Darken(lilac, 0.25f), Pen.Thin, 0.02f, 0.02f);
            var b = h - 0.2f;
            var mx = x + cw / 2;
            switch (i)
            {
                case 0:
                    PropsArt.Apple(c, mx - 0.1f, b - 0.12f, 0.12f, Coral);
                    PropsArt.Apple(c, mx + 0.12f, b - 0.12f, 0.12f, Leaf);
                    PropsArt.Apple(c, mx + 0.01f, b - 0.3f, 0.11f, Coral);
                    break;
                case 1:
                    PropsArt.Banana(c, mx, b - 0.15f, 0.42f);
                    PropsArt.Banana(c, mx + 0.02f, b - 0.25f, 0.38f);
                    break;
                default:
                    PropsArt.Lemon(c, mx - 0.12f, b - 0.1f, 0.12f);
                    PropsArt.Lemon(c, mx + 0.12f, b - 0.1f, 0.12f);
                    PropsArt.Lemon(c, mx, b - 0.26f, 0.11f);
                    break;
            }
        }
    }

    // ---------------- top right ----------------

    public static void TopRightPlain(SKCanvas c, float w, float h)
    {
        var y = h - 0.34f;
        Bracket(c, 0.4f, y + 0.08f, 0.22f, Pen.Mute(DarkWood, 0.3f));
        Bracket(c, w - 0.4f, y + 0.08f, 0.22f, Pen.Mute(DarkWood, 0.3f));
        PropsArt.Mug(c, 0.6f, y, 0.3f, Pen.Mute(Sky, 0.45f));
        PropsArt.Mug(c, 1.15f, y, 0.3f, Pen.Mute(Cream, 0.2f));
        PropsArt.Mug(c, 1.7f, y, 0.3f, Pen.Mute(Coral, 0.45f));
        Plank(c, 0.1f, w - 0.1f, y, 0.1f, Pen.Mute(Wood, 0.4f));
    }

    public static void TopRightValance(SKCanvas c, float w, float h)
    {
        var y = 0.58f;
        PropsArt.Teapot(c, 0.65f, y, 0.52f, Coral, White);
        PropsArt.Mug(c, 1.3f, y, 0.26f, Sun, heart: true);
        PropsArt.Mug(c, 1.7f, y, 0.26f, Sky, heart: true);
        PropsArt.Sprout(c, 2.15f, y, 0.4f, Rose);
        Plank(c, 0.06f, w - 0.06f, y, 0.1f, White);
        using var valance = Pen.Scallops(0.06f, y + 0.1f, w - 0.12f, 0.32f, 8);
        Pen.DropShadow(c, valance, 0.03f, 0.05f, 0.04f);
        Motifs.Fabric(c, valance, White, Motif.Stripes, Pen.Hex(0x7FD1B5), 0.18f, Pen.Thin);
    }

    public static void TopRightMugs(SKCanvas c, float w, float h)
    {
        var wood = Pen.Hex(0xD08C52);
        var y = 0.5f;
        PropsArt.Plate(c, 0.5f, y, 0.22f, Teal, White);
        PropsArt.Plate(c, 0.95f, y, 0.22f, Coral, White);
        PropsArt.Plate(c, 1.4f, y, 0.22f, Sun, White);
        PropsArt.Bottle(c, 1.9f, y, 0.26f, 0.44f, Leaf, Coral);
        Plank(c, 0.08f, w - 0.08f, y, 0.14f, wood);
        // Mugs hanging from hooks under the board.
        SKColor[] mugs = [Rose, Sky, Mint, Sun];
        for (var i = 0; i < 4; i++)
        {
            var x = 0.45f + i * (w - 0.9f) / 3;
            Pen.Seg(c, x, y + 0.14f, x, y + 0.24f, 0.03f);
            PropsArt.Mug(c, x - 0.04f, h - 0.08f, 0.22f, mugs[i], i % 2 == 0);
        }
    }

    public static void TopRightCloud(SKCanvas c, float w, float h)
    {
        var sky = Pen.Hex(0x9FD4F5);
        var y = h - 0.38f;
        SKColor[] colors = [Coral, Sun, Leaf, Lilac, Rose];
        for (var i = 0; i < 5; i++)
        {
            var x = 0.5f + i * (w - 1f) / 4;
            if (i % 2 == 0) PropsArt.Bottle(c, x, y + 0.02f, 0.22f, 0.46f, Lighten(colors[i], 0.2f), colors[(i + 2) % 5]);
            else PropsArt.Jar(c, x, y + 0.02f, 0.26f, 0.34f, colors[i], colors[(i + 1) % 5]);
        }
        using var cloud = new SKPath();
        cloud.AddRoundRect(new SKRect(0.1f, y, w - 0.1f, y + 0.26f), 0.13f, 0.13f);
        for (var i = 0; i < 6; i++) cloud.AddCircle(0.3f + i * (w - 0.6f) / 5, y + 0.24f, 0.12f);
        using var puffy = cloud.Simplify() ?? new SKPath(cloud);
        Pen.DropShadow(c, puffy, 0.03f, 0.06f, 0.04f);
        Pen.Shape(c, puffy, sky);
        foreach (var x in new[] { 0.5f, w / 2, w - 0.5f })
            using (var star = Pen.Star(x, y + 0.15f, 0.08f)) Pen.Flat(c, star, Sun);
    }
}
