using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>Bookcases against the wall.</summary>
internal static class BookcaseArt
{
    private static readonly SKColor[] BookColors = [Coral, Sun, Leaf, Sky, Lilac, Rose, Teal, Honey];

    public static void Plain(SKCanvas c, float w, float h)
    {
        Pen.StandShadow(c, w, h);
        var fb = h - 0.1f;
        var wood = Pen.Mute(DarkWood, 0.35f);
        using (var frame = Pen.RRect(0.05f, 0.2f, w - 0.1f, fb - 0.2f, 0.05f)) Pen.Shape(c, frame, wood);
        using (var inside = Pen.Rect(0.18f, 0.32f, w - 0.36f, fb - 0.6f)) Pen.Shape(c, inside, Darken(wood, 0.2f), Pen.Thin);
        var muted = BookColors.Select(b => Pen.Mute(b, 0.5f)).ToArray();
        var shelves = new[] { 1.1f, 1.95f, 2.8f, fb - 0.28f };
        for (var i = 0; i < shelves.Length; i++)
        {
            PropsArt.Books(c, 0.22f, w - (i % 2 == 0 ? 0.22f : 0.7f), shelves[i], 0.62f, muted, i * 3);
            ShelfArt.Ledge(c, 0.1f, w - 0.1f, shelves[i], wood);
        }
        PropsArt.Bowl(c, w - 0.45f, shelves[1], 0.4f, 0.2f, Pen.Mute(Cream, 0.2f));
        PropsArt.Vase(c, w - 0.45f, shelves[3], 0.3f, 0.45f, Pen.Mute(Sky, 0.5f), Pen.Mute(White, 0.2f));
    }

    public static void Rainbow(SKCanvas c, float w, float h)
    {
        Pen.StandShadow(c, w, h);
        var fb = h - 0.1f;
        var white = Pen.Hex(0xFBF8F3);
        using (var frame = Pen.Arch(0.05f, 0.05f, w - 0.1f, fb - 0.05f)) Pen.Shape(c, frame, white);
        using var inside = Pen.Arch(0.2f, 0.2f, w - 0.4f, fb - 0.5f);
        Pen.Shape(c, inside, Pen.Hex(0xDFF1FB), Pen.Thin);
        var shelves = new[] { 1.25f, 2.05f, 2.85f, fb - 0.3f };
        Pen.Inside(c, inside, () =>
        {
            // A rainbow painted in the arch.
            SKColor[] bands = [Coral, Sun, Leaf, Sky];
            for (var i = 0; i < bands.Length; i++)
            {
                using var band = new SKPath();
                band.AddArc(new SKRect(w / 2 - 0.62f + i * 0.12f, 0.5f + i * 0.12f, w / 2 + 0.62f - i * 0.12f, 1.74f - i * 0.12f), 180, 180);
                Pen.Curve(c, band, 0.12f, bands[i]);
            }
            for (var i = 0; i < shelves.Length; i++)
            {
                if (i == 0) continue;
                var rainbow = i switch { 1 => new[] { Coral, Honey, Sun }, 2 => new[] { Leaf, Teal, Sky }, _ => new[] { Lilac, Rose, Coral } };
                PropsArt.Books(c, 0.22f, i == 2 ? w - 0.7f : w - 0.22f, shelves[i], 0.62f, rainbow, i);
            }
            PropsArt.Globe(c, w - 0.45f, shelves[2], 0.55f);
        });
        PropsArt.Sprout(c, 0.55f, shelves[0], 0.4f, Coral);
        PropsArt.Teddy(c, w - 0.55f, shelves[0], 0.45f, Honey);
        foreach (var y in shelves) ShelfArt.Ledge(c, 0.15f, w - 0.15f, y, white);
    }

    public static void Tree(SKCanvas c, float w, float h)
    {
        Pen.StandShadow(c, w, h);
        var fb = h - 0.1f;
        var bark = Pen.Hex(0xB07A4E);
        // Canopy behind, then trunk and branch shelves.
        using (var canopy = new SKPath())
        {
            canopy.AddCircle(w / 2, 0.6f, 0.55f);
            canopy.AddCircle(w / 2 - 0.5f, 0.82f, 0.42f);
            canopy.AddCircle(w / 2 + 0.5f, 0.82f, 0.42f);
            using var simple = canopy.Simplify() ?? new SKPath(canopy);
            Pen.Shape(c, simple, Leaf);
            Pen.Inside(c, simple, () => Pen.Dots(c, simple.Bounds, 0.22f, 0.05f, Lighten(Leaf, 0.3f)));
        }
        PropsArt.Apple(c, w / 2 - 0.45f, 0.75f, 0.1f, Coral);
        PropsArt.Apple(c, w / 2 + 0.3f, 0.5f, 0.1f, Coral);
        using (var trunk = new SKPath())
        {
            trunk.MoveTo(w / 2 - 0.15f, 0.9f);
            trunk.LineTo(w / 2 + 0.15f, 0.9f);
            trunk.LineTo(w / 2 + 0.2f, fb - 0.3f);
            trunk.QuadTo(w / 2 + 0.3f, fb - 0.05f, w / 2 + 0.55f, fb);
            trunk.LineTo(w / 2 - 0.55f, fb);
            trunk.QuadTo(w / 2 - 0.3f, fb - 0.05f, w / 2 - 0.2f, fb - 0.3f);
            trunk.Close();
            Pen.Shape(c, trunk, bark);
        }
        // Branches alternate sides; books and an owl sit on them.
        (float y, int side)[] branches = [(1.55f, -1), (2.1f, 1), (2.65f, -1), (3.2f, 1)];
        foreach (var (y, side) in branches)
        {
            var x0 = w / 2;
            var x1 = side < 0 ? 0.08f : w - 0.08f;
            var books = side < 0 ? (0.12f, w / 2 - 0.12f) : (w / 2 + 0.14f, w - 0.12f);
            if (y == 2.1f) Owl(c, (books.Item1 + books.Item2) / 2, y, 0.42f);
            else PropsArt.Books(c, books.Item1, books.Item2, y, 0.5f, BookColors, (int)(y * 10));
            using var branch = Pen.RRect(MathF.Min(x0, x1), y, MathF.Abs(x1 - x0), 0.1f, 0.05f);
            Pen.DropShadow(c, branch, 0.02f, 0.05f, 0.03f);
            Pen.Shape(c, branch, Darken(bark, 0.05f));
            using var leaf = Pen.Oval(x1 + (side < 0 ? 0.05f : -0.05f), y - 0.05f, 0.1f, 0.06f);
            Pen.Shape(c, leaf, Leaf, Pen.Thin);
        }
    }

    private static void Owl(SKCanvas c, float x, float bottom, float s)
    {
        using (var body = Pen.Oval(x, bottom - s * 0.45f, s * 0.32f, s * 0.45f)) Pen.Shape(c, body, Pen.Hex(0xC49A6C), Pen.Thin);
        using (var belly = Pen.Oval(x, bottom - s * 0.35f, s * 0.2f, s * 0.28f)) Pen.Flat(c, belly, Cream);
        foreach (var side in new[] { -1, 1 })
        {
            using var ear = Pen.Poly(x + side * s * 0.12f, bottom - s * 0.82f, x + side * s * 0.3f, bottom - s * 0.98f, x + side * s * 0.28f,
                bottom - s * 0.72f);
            Pen.Shape(c, ear, Pen.Hex(0xC49A6C), Pen.Thin * 0.7f);
            using var eye = Pen.Circle(x + side * s * 0.13f, bottom - s * 0.66f, s * 0.12f);
            Pen.Shape(c, eye, White, Pen.Thin * 0.7f);
            using var pupil = Pen.Circle(x + side * s * 0.12f, bottom - s * 0.66f, s * 0.05f);
            Pen.Flat(c, pupil, Pen.Outline);
        }
        using (var beak = Pen.Poly(x - s * 0.05f, bottom - s * 0.56f, x + s * 0.05f, bottom - s * 0.56f, x, bottom - s * 0.46f)) Pen.Flat(c, beak, Honey);
    }

    public static void Steps(SKCanvas c, float w, float h)
    {
        Pen.StandShadow(c, w, h);
        var fb = h - 0.1f;
        var yellow = Pen.Hex(0xFFCF4A);
        // Three columns of cubbies stepping up from left to right.
        var cw = (w - 0.1f) / 3;
        float[] tops = [fb - 1.75f, fb - 2.65f, 0.2f];
        for (var col = 0; col < 3; col++)
        {
            var x = 0.05f + col * cw;
            using var box = Pen.RRect(x, tops[col], cw + 0.01f, fb - tops[col], 0.1f);
            Pen.Shape(c, box, col % 2 == 0 ? yellow : Lighten(yellow, 0.12f));
        }
        for (var col = 0; col < 3; col++)
        {
            var x = 0.05f + col * cw;
            var rows = Math.Max(2, (int)MathF.Round((fb - tops[col]) / 0.95f));
            var rh = (fb - tops[col]) / rows;
            for (var r = 0; r < rows; r++)
            {
                var y = tops[col] + r * rh;
                using var hole = Pen.RRect(x + 0.1f, y + 0.1f, cw - 0.18f, rh - 0.18f, 0.08f);
                Pen.Shape(c, hole, Pen.Hex(0xFFF1C9), Pen.Thin, 0.02f, 0.04f);
                var b = y + rh - 0.09f;
                var mx = x + cw / 2;
                switch ((col + r * 2) % 5)
                {
                    case 0: PropsArt.Books(c, x + 0.14f, x + cw - 0.12f, b, rh * 0.62f, BookColors, col + r); break;
                    case 1: PropsArt.Teddy(c, mx, b, rh * 0.7f, Rose); break;
                    case 2: PropsArt.Books(c, x + 0.14f, x + cw - 0.12f, b, rh * 0.55f, BookColors, col * 3 + r); break;
                    case 3: PropsArt.Rocket(c, mx, b, rh * 0.72f); break;
                    default: PropsArt.ToyCar(c, mx, b, rh * 0.5f, Teal); break;
                }
            }
        }
    }
}
