using SkiaSharp;

namespace CozyHouse.Game.Art.Ui;

/// <summary>Full-screen backgrounds and the logo. Backgrounds are designed on the 1176 × 784 canvas and cover any other size.</summary>
internal static class Scenery
{
    public const float BW = 1176, BH = 784;
    private const float L = 5f;

    public static void Cover(SKCanvas c, float w, float h, Action<SKCanvas> paint) =>
        Pen.Cover(c, new SKRect(0, 0, w, h), null, BW, BH, paint);

    // ---- shared pieces ----

    /// <summary>A rolling hill: the top edge is a smooth curve through the given heights across the width.</summary>
    private static SKPath Hill(float left, float right, float bottom, params float[] heights)
    {
        var p = new SKPath();
        var step = (right - left) / (heights.Length - 1);
        p.MoveTo(left, bottom);
        p.LineTo(left, heights[0]);
        for (var i = 1; i < heights.Length; i++)
        {
            float x0 = left + step * (i - 1), x1 = left + step * i;
            p.CubicTo(x0 + step / 2, heights[i - 1], x1 - step / 2, heights[i], x1, heights[i]);
        }
        p.LineTo(right, bottom);
        p.Close();
        return p;
    }

    private static void Sun(SKCanvas c, float cx, float cy, float r)
    {
        Pen.Glow(c, cx, cy, r * 2.4f, new SKColor(0xFF, 0xF2, 0xA0, 0xB0));
        for (var i = 0; i < 12; i++)
        {
            c.Save();
            c.Translate(cx, cy);
            c.RotateDegrees(i * 30 + 8);
            using var ray = Pen.RRectLtrb(-r * 0.12f, -r * 1.55f, r * 0.12f, -r * 1.15f, r * 0.12f);
            Pen.BrightShape(c, ray, UiPalette.Yellow, L * 0.7f);
            c.Restore();
        }
        using var sun = Pen.Circle(cx, cy, r);
        Pen.BrightShape(c, sun, UiPalette.Yellow, L, 0.3f, 0.05f);
        Face(c, cx, cy + r * 0.08f, r, awake: true);
    }

    /// <summary>A sweet face: eyes (open or sleeping), rosy cheeks and a smile; the rooms' suns smile like the menu's.</summary>
    internal static void Face(SKCanvas c, float cx, float cy, float r, bool awake)
    {
        var ex = r * 0.34f;
        var ey = cy - r * 0.12f;
        if (awake)
        {
            using var eye = Pen.Fill(Pen.Outline);
            c.DrawOval(new SKRect(cx - ex - r * 0.08f, ey - r * 0.13f, cx - ex + r * 0.08f, ey + r * 0.13f), eye);
            c.DrawOval(new SKRect(cx + ex - r * 0.08f, ey - r * 0.13f, cx + ex + r * 0.08f, ey + r * 0.13f), eye);
        }
        else
        {
            foreach (var x in new[] { cx - ex, cx + ex })
            {
                using var lid = new SKPath();
                lid.MoveTo(x - r * 0.12f, ey);
                lid.QuadTo(x, ey + r * 0.12f, x + r * 0.12f, ey);
                Pen.Edge(c, lid, r * 0.06f);
            }
        }
        using (var cheek = Pen.Fill(UiPalette.Pink.WithAlpha(150)))
        {
            c.DrawOval(new SKRect(cx - r * 0.62f, cy + r * 0.02f, cx - r * 0.36f, cy + r * 0.2f), cheek);
            c.DrawOval(new SKRect(cx + r * 0.36f, cy + r * 0.02f, cx + r * 0.62f, cy + r * 0.2f), cheek);
        }
        using var smile = new SKPath();
        smile.MoveTo(cx - r * 0.22f, cy + r * 0.14f);
        smile.QuadTo(cx, cy + r * 0.36f, cx + r * 0.22f, cy + r * 0.14f);
        Pen.Edge(c, smile, r * 0.07f);
    }

    private static void Tree(SKCanvas c, float x, float ground, float size, SKColor leaves)
    {
        Pen.Rod(c, x, ground, x, ground - size * 0.9f, size * 0.16f, ArtStyle.DarkWood, L * 0.8f);
        using var crown = new SKPath();
        crown.AddCircle(x, ground - size * 1.05f, size * 0.45f);
        crown.AddCircle(x - size * 0.32f, ground - size * 0.82f, size * 0.32f);
        crown.AddCircle(x + size * 0.32f, ground - size * 0.82f, size * 0.34f);
        using var shape = Pen.Union(new SKPath(crown));
        Pen.BrightShape(c, shape, leaves, L);
        using var shine = Pen.Oval(x - size * 0.14f, ground - size * 1.22f, size * 0.16f, size * 0.1f);
        Pen.Shine(c, shine, 90);
        using var apples = Pen.Fill(UiPalette.Red);
        foreach (var (dx, dy) in new[] { (-0.25f, -0.95f), (0.2f, -1.12f), (0.3f, -0.78f) })
            c.DrawCircle(x + dx * size, ground + dy * size, size * 0.055f, apples);
    }

    private static void Flowers(SKCanvas c, Random rng, SKRect area, int count, float size)
    {
        SKColor[] colors = [UiPalette.Pink, UiPalette.Yellow, SKColors.White, UiPalette.Purple, UiPalette.Red];
        for (var i = 0; i < count; i++)
        {
            var x = area.Left + (float)rng.NextDouble() * area.Width;
            var y = area.Top + (float)rng.NextDouble() * area.Height;
            var s = size * (0.7f + (float)rng.NextDouble() * 0.6f) * (0.6f + 0.4f * (y - area.Top) / area.Height);
            using var petals = new SKPath();
            for (var k = 0; k < 5; k++)
            {
                var a = k * MathF.PI * 2 / 5;
                petals.AddCircle(x + s * 0.55f * MathF.Cos(a), y + s * 0.55f * MathF.Sin(a), s * 0.45f);
            }
            using var flower = Pen.Union(new SKPath(petals));
            Pen.BrightShape(c, flower, colors[i % colors.Length], s * 0.14f);
            using var mid = Pen.Circle(x, y, s * 0.32f);
            Pen.Flat(c, mid, i % colors.Length == 1 ? UiPalette.Orange : UiPalette.Yellow);
        }
    }

    /// <summary>The CozyHouse home: walls, a red roof with a chimney, a round-topped door and lit windows; (x, ground) is the middle of its base.</summary>
    public static void House(SKCanvas c, float x, float ground, float w, bool night)
    {
        var h = w * 0.62f;
        var wall = night ? new SKColor(0x8C, 0x7C, 0xB8) : new SKColor(0xFF, 0xE4, 0xC4);
        var roof = night ? new SKColor(0x9A, 0x4E, 0x7A) : UiPalette.Red;
        var lit = new SKColor(0xFF, 0xD8, 0x6A);
        var line = w * 0.014f;

        // Chimney, with smoke puffs by day.
        using (var chimney = Pen.RRectLtrb(x + w * 0.22f, ground - h - w * 0.42f, x + w * 0.34f, ground - h - w * 0.1f, w * 0.02f))
            Pen.BrightShape(c, chimney, night ? new SKColor(0x7A, 0x5A, 0x7E) : new SKColor(0xC8, 0x6E, 0x5A), line);
        if (!night)
            foreach (var (dx, dy, r) in new[] { (0.3f, -0.52f, 0.05f), (0.36f, -0.62f, 0.065f), (0.44f, -0.72f, 0.08f) })
                using (var puff = Pen.Circle(x + w * dx, ground - h + w * dy, w * r)) Pen.BrightShape(c, puff, SKColors.White.WithAlpha(230),
                    line * 0.8f, 0, 0.05f);

        var body = new SKRect(x - w * 0.42f, ground - h, x + w * 0.42f, ground);
        using (var walls = Pen.RRect(body, w * 0.03f))
        {
            Pen.DropShadow(c, walls, 0, w * 0.02f, w * 0.02f);
            Pen.BrightShape(c, walls, wall, line);
            // Soft horizontal siding.
            Pen.Inside(c, walls, () =>
            {
                using var siding = Pen.StrokePaint(line * 0.5f, ArtStyle.Darken(wall, 0.07f));
                for (var y = body.Top + h * 0.16f; y < body.Bottom; y += h * 0.14f) c.DrawLine(body.Left, y, body.Right, y, siding);
            });
            Pen.Edge(c, walls, line);
        }
        using (var r = Pen.Poly(x - w * 0.53f, ground - h + w * 0.04f, x, ground - h - w * 0.4f, x + w * 0.53f, ground - h + w * 0.04f))
        using (var rounded = Pen.Stroked(r, w * 0.05f))
        using (var roofShape = Pen.Plus(r, rounded))
        {
            Pen.DropShadow(c, roofShape, 0, w * 0.015f, w * 0.015f);
            Pen.BrightShape(c, roofShape, roof, line);
            // Scalloped shingles.
            Pen.Inside(c, roofShape, () =>
            {
                using var tile = Pen.StrokePaint(line * 0.6f, ArtStyle.Darken(roof, 0.15f));
                for (var row = 0; row < 4; row++)
                {
                    var y = ground - h - w * 0.26f + row * w * 0.08f;
                    for (var tx = x - w * 0.6f; tx < x + w * 0.6f; tx += w * 0.08f)
                    {
                        using var arc = new SKPath();
                        arc.AddArc(new SKRect(tx + (row % 2) * w * 0.04f, y - w * 0.04f, tx + (row % 2) * w * 0.04f + w * 0.08f, y + w * 0.04f), 0, 180);
                        c.DrawPath(arc, tile);
                    }
                }
            });
            Pen.Edge(c, roofShape, line);
        }
        // Round attic window.
        using (var attic = Pen.Circle(x, ground - h - w * 0.12f, w * 0.07f)) Window(c, attic, lit, night, line);

        // Door with a round top and a heart.
        var door = new SKRect(x - w * 0.09f, ground - h * 0.58f, x + w * 0.09f, ground);
        using (var d = new SKPath())
        {
            d.MoveTo(door.Left, door.Bottom);
            d.LineTo(door.Left, door.Top + door.Width / 2);
            d.ArcTo(new SKRect(door.Left, door.Top, door.Right, door.Top + door.Width), 180, 180, false);
            d.LineTo(door.Right, door.Bottom);
            d.Close();
            Pen.BrightShape(c, d, night ? new SKColor(0x7A, 0x50, 0x46) : ArtStyle.Wood, line);
        }
        using (var heart = Pen.Heart(x, door.Top + door.Height * 0.32f, w * 0.03f)) Pen.Flat(c, heart, night ? lit : UiPalette.Pink);
        using (var knob = Pen.Circle(door.Right - w * 0.03f, door.MidY + h * 0.06f, w * 0.012f)) Pen.BrightShape(c, knob, UiPalette.Gold, line * 0.6f);
        using (var step = Pen.RRectLtrb(door.Left - w * 0.04f, ground - w * 0.02f, door.Right + w * 0.04f, ground + w * 0.015f, w * 0.01f))
            Pen.BrightShape(c, step, ArtStyle.Stone, line);

        // Two square windows with window boxes.
        foreach (var wx in new[] { x - w * 0.26f, x + w * 0.26f })
        {
            var wr = new SKRect(wx - w * 0.09f, ground - h * 0.72f, wx + w * 0.09f, ground - h * 0.72f + w * 0.17f);
            using var win = Pen.RRect(wr, w * 0.025f);
            Window(c, win, lit, night, line);
            using (var cross = Pen.StrokePaint(line * 0.9f, SKColors.White))
            {
                c.DrawLine(wr.MidX, wr.Top + line, wr.MidX, wr.Bottom - line, cross);
                c.DrawLine(wr.Left + line, wr.MidY, wr.Right - line, wr.MidY, cross);
            }
            Pen.Edge(c, win, line);
            var boxRect = new SKRect(wr.Left - w * 0.015f, wr.Bottom, wr.Right + w * 0.015f, wr.Bottom + w * 0.045f);
            if (!night)
            {
                for (var i = 0; i < 4; i++)
                {
                    using var b = Pen.Circle(boxRect.Left + boxRect.Width * (0.15f + i * 0.23f), boxRect.Top - w * 0.008f, w * 0.022f);
                    Pen.BrightShape(c, b, i % 2 == 0 ? UiPalette.Pink : UiPalette.Yellow, line * 0.6f);
                }
            }
            using var box = Pen.RRect(boxRect, w * 0.012f);
            Pen.BrightShape(c, box, night ? new SKColor(0x6E, 0x8E, 0x62) : ArtStyle.Leaf, line);
        }
    }

    private static void Window(SKCanvas c, SKPath shape, SKColor lit, bool night, float line)
    {
        var b = shape.Bounds;
        if (night)
        {
            using var glow = Pen.Blur(lit.WithAlpha(160), b.Width * 0.3f);
            c.DrawPath(shape, glow);
            using var fill = Pen.Vertical(b, ArtStyle.Lighten(lit, 0.4f), lit);
            c.DrawPath(shape, fill);
        }
        else
        {
            using var fill = Pen.Vertical(b, new SKColor(0xCF, 0xEE, 0xFF), new SKColor(0x8F, 0xCF, 0xF5));
            c.DrawPath(shape, fill);
            Pen.Inside(c, shape, () => Pen.Seg(c, b.Left, b.Bottom, b.Right, b.Top, b.Width * 0.16f, SKColors.White.WithAlpha(110)));
        }
        Pen.Edge(c, shape, line);
    }

    // ---- main menu ----

    /// <param name="figures">
    /// False for the surroundings the bands beside the screen show: sky, hills and flowers
    /// without the sun, clouds, trees, house and butterflies, which a mirror would stand on their heads.
    /// </param>
    public static void Menu(SKCanvas c, bool figures = true)
    {
        using (var sky = Pen.Vertical(new SKRect(0, 0, BW, BH), new SKColor(0x6E, 0xC2, 0xF7), new SKColor(0xB8, 0xE6, 0xFF), new SKColor(0xE4, 0xF6, 0xFF)))
            c.DrawRect(0, 0, BW, BH, sky);
        if (figures)
        {
            Sun(c, 130, 120, 62);
            foreach (var (x, y, w, a) in new[] { (330f, 150f, 170f, 255), (1010f, 120f, 200f, 255), (700f, 80f, 120f, 220), (520f, 300f, 110f, 200),
                (1100f, 300f, 120f, 210) })
                using (var cloud = Pen.Cloud(x, y, w)) Pen.BrightShape(c, cloud, SKColors.White.WithAlpha((byte)a), L * 0.8f, 0, 0.06f);
        }

        using (var far = Hill(-20, BW + 20, BH, 520, 470, 500, 450, 480, 430, 470))
            Pen.BrightShape(c, far, new SKColor(0xA6, 0xDE, 0x8A), L);
        if (figures)
        {
            Tree(c, 170, 560, 150, new SKColor(0x5E, 0xBE, 0x55));
            Tree(c, 1060, 520, 110, new SKColor(0x70, 0xC8, 0x5E));
        }
        // The house's own hill, a path curling down from the door.
        using (var hill = Hill(-20, BW + 20, BH, 660, 625, 590, 545, 525, 548, 620))
            Pen.BrightShape(c, hill, new SKColor(0x76, 0xCB, 0x58), L);
        if (figures)
        {
            using var path = new SKPath();
            path.MoveTo(840, 520);
            path.CubicTo(850, 590, 690, 600, 700, 700);
            path.LineTo(700, BH + 20);
            Pen.Tube(c, path, 44, new SKColor(0xF6, 0xE0, 0xB0), L);
            House(c, 840, 528, 250, night: false);
        }
        using (var front = Hill(-20, BW + 20, BH, 720, 690, 730, 760, 720, 700, 740))
            Pen.BrightShape(c, front, new SKColor(0x5C, 0xB8, 0x48), L);
        Flowers(c, Pen.Seeded(7), new SKRect(20, 560, 560, 760), 22, 16);
        Flowers(c, Pen.Seeded(9), new SKRect(960, 600, 1160, 770), 8, 16);
        if (!figures) return;
        // A butterfly or two.
        Butterfly(c, 420, 420, 22, UiPalette.Pink);
        Butterfly(c, 1000, 640, 18, UiPalette.Purple);
    }

    private static void Butterfly(SKCanvas c, float x, float y, float s, SKColor color)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            using var top = Pen.Oval(x + side * s * 0.55f, y - s * 0.3f, s * 0.55f, s * 0.45f);
            Pen.BrightShape(c, top, color, s * 0.1f);
            using var bottom = Pen.Oval(x + side * s * 0.4f, y + s * 0.35f, s * 0.38f, s * 0.32f);
            Pen.BrightShape(c, bottom, ArtStyle.Lighten(color, 0.3f), s * 0.1f);
        }
        Pen.Rod(c, x, y - s * 0.5f, x, y + s * 0.6f, s * 0.14f, Pen.Outline, 0);
    }

    // ---- level selection ----

    /// <param name="figures">False for the bands' surroundings: the sky and the meadow, without the rainbow and the clouds.</param>
    public static void LevelSelect(SKCanvas c, bool figures = true)
    {
        using (var sky = Pen.Vertical(new SKRect(0, 0, BW, BH), new SKColor(0xB7, 0xE3, 0xFF), new SKColor(0xE8, 0xF5, 0xFF), new SKColor(0xFF, 0xF1, 0xDE)))
            c.DrawRect(0, 0, BW, BH, sky);
        if (figures)
        {
            // A faint rainbow behind everything.
            SKColor[] rainbow = [UiPalette.Red, UiPalette.Orange, UiPalette.Yellow, UiPalette.Green, UiPalette.Blue, UiPalette.Purple];
            for (var i = 0; i < rainbow.Length; i++)
            {
                using var band = Pen.StrokePaint(26, rainbow[i].WithAlpha(70));
                band.StrokeCap = SKStrokeCap.Butt;
                var r = 640 - i * 26;
                c.DrawArc(new SKRect(BW / 2 - r, 820 - r, BW / 2 + r, 820 + r), 180, 180, false, band);
            }
            foreach (var (x, y, w, a) in new[] { (110f, 110f, 170f, 230), (1070f, 90f, 190f, 230), (600f, 40f, 120f, 150), (950f, 300f, 100f, 120),
                (220f, 330f, 90f, 120) })
                using (var cloud = Pen.Cloud(x, y, w)) Pen.BrightShape(c, cloud, SKColors.White.WithAlpha((byte)a), L * 0.6f, 0, 0.05f);
        }
        using (var hill = Hill(-20, BW + 20, BH, 700, 670, 690, 660, 680, 665, 690))
            Pen.BrightShape(c, hill, new SKColor(0x8C, 0xD6, 0x6E), L);
        using (var front = Hill(-20, BW + 20, BH, 740, 730, 750, 735, 745, 728, 742))
            Pen.BrightShape(c, front, new SKColor(0x6C, 0xC4, 0x54), L);
        Flowers(c, Pen.Seeded(11), new SKRect(20, 700, BW - 20, 770), 26, 12);
    }

    // ---- loading screen ----

    /// <param name="figures">False for the bands' surroundings: the starry sky and the hills, without the moon, the clouds and the house.</param>
    public static void Loading(SKCanvas c, bool figures = true)
    {
        using (var sky = Pen.Vertical(new SKRect(0, 0, BW, BH), new SKColor(0x1E, 0x26, 0x5C), new SKColor(0x3B, 0x3E, 0x8A), new SKColor(0x6A, 0x54, 0xA8)))
            c.DrawRect(0, 0, BW, BH, sky);
        var rng = Pen.Seeded(3);
        using (var dot = Pen.Fill(SKColors.White.WithAlpha(190)))
            for (var i = 0; i < 90; i++)
                c.DrawCircle((float)rng.NextDouble() * BW, (float)rng.NextDouble() * 480, 1.2f + (float)rng.NextDouble() * 2.2f, dot);
        for (var i = 0; i < 14; i++)
        {
            var x = (float)rng.NextDouble() * BW;
            var y = 20 + (float)rng.NextDouble() * 420;
            if (x > 860 && y < 260) continue; // keep the moon's corner calm
            Widgets.Sparkle(c, x, y, 8 + (float)rng.NextDouble() * 9, new SKColor(0xFF, 0xF4, 0xC0));
        }
        if (figures)
        {
            // The moon asleep.
            Pen.Glow(c, 990, 140, 210, new SKColor(0xFF, 0xF4, 0xC8, 0x70));
            using (var moon = Pen.Circle(990, 140, 78))
            {
                Pen.BrightShape(c, moon, new SKColor(0xFF, 0xF0, 0xB8), L, 0.3f, 0.06f);
                using var crater = Pen.Fill(new SKColor(0xF2, 0xDC, 0x98));
                c.DrawCircle(1030, 110, 12, crater);
                c.DrawCircle(950, 182, 9, crater);
                Face(c, 990, 148, 78, awake: false);
            }
            foreach (var (x, y, w) in new[] { (300f, 230f, 180f), (760f, 330f, 150f) })
                using (var cloud = Pen.Cloud(x, y, w)) Pen.BrightShape(c, cloud, new SKColor(0x8A, 0x88, 0xC8, 0xA0), L * 0.6f, 0.1f, 0.05f);
        }
        using (var far = Hill(-20, BW + 20, BH, 560, 520, 540, 500, 530, 510, 540))
            Pen.BrightShape(c, far, new SKColor(0x4A, 0x4C, 0x8E), L);
        using (var hill = Hill(-20, BW + 20, BH, 640, 600, 560, 540, 570, 610, 640))
            Pen.BrightShape(c, hill, new SKColor(0x3A, 0x56, 0x7E), L);
        if (figures) House(c, 560, 566, 260, night: true);
        // Fireflies.
        using (var fly = Pen.Blur(new SKColor(0xFF, 0xF0, 0x90, 0xD0), 3))
            foreach (var (x, y) in new[] { (200f, 600f), (290f, 560f), (860f, 590f), (940f, 640f), (400f, 690f), (1060f, 560f) })
                c.DrawCircle(x, y, 5, fly);
    }

    // ---- logo ----

    private static readonly SKColor[] letters =
    [
        UiPalette.Red, UiPalette.Orange, UiPalette.Yellow, UiPalette.Green,
        UiPalette.Blue, UiPalette.Purple, UiPalette.Pink, UiPalette.Teal, UiPalette.Orange,
    ];

    public static void Title(SKCanvas c, float w, float h)
    {
        const string word = "CozyHouse";
        const float size = 100;
        var glyphs = new List<(SKPath path, float x)>();
        var x = 0f;
        var gap = size * 0.02f;
        foreach (var ch in word)
        {
            var p = UiFont.TextPath(ch.ToString(), size, out var advance);
            if (p is not null) glyphs.Add((p, x));
            x += advance + gap;
        }
        try
        {
            if (glyphs.Count == 0 || x <= 0) return;
            var total = x - gap;
            // Room above the letters for the roof on the H, below for the bounce.
            var scale = MathF.Min(w * 0.9f / total, h * 0.62f / (size * 1.05f));
            c.Save();
            c.Translate(w / 2 - total * scale / 2, h * 0.74f);
            c.Scale(scale);
            var line = size * 0.06f;
            var placed = new List<SKPath>();
            for (var i = 0; i < glyphs.Count; i++)
            {
                var (p, gx) = glyphs[i];
                var bounds = p.Bounds;
                var m = SKMatrix.CreateTranslation(gx, (i % 2 == 0 ? -1 : 1) * size * 0.035f);
                m = m.PostConcat(SKMatrix.CreateRotationDegrees((i % 3 - 1) * 4f, gx + bounds.MidX, -size * 0.35f));
                var t = new SKPath();
                p.Transform(m, t);
                placed.Add(t);
            }
            // Outer ink halo, then a white rim, then the bright letters, so the word reads on any background.
            using (var halo = Pen.StrokePaint(line * 4.2f, ArtStyle.ShadowColor))
            {
                halo.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size * 0.04f);
                c.Save();
                c.Translate(0, size * 0.06f);
                foreach (var p in placed) c.DrawPath(p, halo);
                c.Restore();
            }
            using (var ink = Pen.StrokePaint(line * 4f, Pen.Outline)) foreach (var p in placed) c.DrawPath(p, ink);
            using (var rim = Pen.StrokePaint(line * 2f, SKColors.White)) foreach (var p in placed) c.DrawPath(p, rim);
            for (var i = 0; i < placed.Count; i++)
            {
                var p = placed[i];
                var col = letters[i % letters.Length];
                using (var fill = Pen.Vertical(p.Bounds, ArtStyle.Lighten(col, 0.3f), col, ArtStyle.Darken(col, 0.12f))) c.DrawPath(p, fill);
                Pen.Inside(c, p, () =>
                {
                    var b = p.Bounds;
                    using var gloss = Pen.Fill(SKColors.White.WithAlpha(90));
                    c.DrawOval(new SKRect(b.Left - b.Width * 0.1f, b.Top - b.Height * 0.3f, b.Right + b.Width * 0.1f, b.MidY - b.Height * 0.05f), gloss);
                });
            }
            // A little roof with a heart chimney sits on the H.
            var hIndex = word.IndexOf('H');
            if (hIndex < placed.Count)
            {
                var hb = placed[hIndex].Bounds;
                var roofW = hb.Width * 1.5f;
                using var roof = Pen.Poly(hb.MidX - roofW / 2, hb.Top - size * 0.02f, hb.MidX, hb.Top - size * 0.42f, hb.MidX + roofW / 2,
                    hb.Top - size * 0.02f);
                using var round = Pen.Stroked(roof, size * 0.08f);
                using var shape = Pen.Plus(roof, round);
                using (var ink = Pen.StrokePaint(line * 2.4f, Pen.Outline)) c.DrawPath(shape, ink);
                Pen.BrightShape(c, shape, UiPalette.Red, line * 0.6f);
                using var heart = Pen.Heart(hb.MidX + roofW * 0.42f, hb.Top - size * 0.4f, size * 0.1f);
                Pen.BrightShape(c, heart, UiPalette.Pink, line * 0.6f);
            }
            foreach (var p in placed) p.Dispose();
            Widgets.Sparkle(c, -size * 0.15f, -size * 0.9f, size * 0.16f);
            Widgets.Sparkle(c, total + size * 0.1f, -size * 0.15f, size * 0.12f);
            c.Restore();
        }
        finally
        {
            foreach (var (p, _) in glyphs) p.Dispose();
        }
    }
}
