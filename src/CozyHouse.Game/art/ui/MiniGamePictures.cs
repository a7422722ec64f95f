using SkiaSharp;

namespace CozyHouse.Game.Art.Ui;

/// <summary>The popup of each mini-game: a panel in the game's colour with a big picture of the game.</summary>
internal static class MiniGamePictures
{
    /// <summary>Pictures are designed in this space and scaled to cover the popup's window.</summary>
    public const float W = 200, H = 130;
    private const float L = 1.4f;

    // Backgrounds reach well past the design box so a popup of any shape shows the whole game.
    private const float X0 = -120, X1 = W + 120, Y0 = -70, Y1 = H + 70;

    public static void Popup(SKCanvas c, float w, float h, int n)
    {
        var color = UiPalette.Style(n);
        var s = MathF.Min(w, h);
        var panel = new SKRect(s * 0.03f, s * 0.03f, w - s * 0.03f, h - s * 0.05f);
        var radius = s * 0.1f;
        using var body = Pen.RRect(panel, radius);
        Pen.DropShadow(c, body, 0, s * 0.025f, s * 0.025f);
        using (var fill = Pen.Vertical(panel, ArtStyle.Lighten(color, 0.3f), color, ArtStyle.Darken(color, 0.12f))) c.DrawPath(body, fill);
        Pen.Inside(c, body, () => Pen.PackedDots(c, panel, s * 0.09f, s * 0.014f, SKColors.White.WithAlpha(70)));
        Pen.Edge(c, body, s * 0.014f);

        // The picture window; the bottom strip stays free for the play button and the top-right
        // corner for the close button, which sit over the panel.
        var m = s * 0.065f;
        var window = new SKRect(panel.Left + m, panel.Top + m, panel.Right - m, panel.Top + panel.Height * 0.74f);
        var wr = radius * 0.7f;
        using var frame = Pen.RRect(new SKRect(window.Left - s * 0.018f, window.Top - s * 0.018f, window.Right + s * 0.018f,
            window.Bottom + s * 0.018f), wr + s * 0.018f);
        Pen.Flat(c, frame, SKColors.White);
        using var clip = Pen.RRect(window, wr);
        Pen.Fit(c, window, clip, W, H, cc => Picture(cc, n));
        Pen.Edge(c, clip, s * 0.008f, ArtStyle.Darken(color, 0.3f));
        Pen.Edge(c, frame, s * 0.012f);

        // The game's number in a badge on the window's top-left corner.
        var bx = window.Left + s * 0.02f;
        var by = window.Top + s * 0.02f;
        using (var badge = Pen.Circle(bx, by, s * 0.075f)) Pen.BrightShape(c, badge, UiPalette.Yellow, s * 0.012f);
        Widgets.Digit(c, n, bx, by, s * 0.085f, SKColors.White, s * 0.009f);
    }

    public static void Picture(SKCanvas c, int n)
    {
        switch (n)
        {
            case 1: Burger(c); break;
            case 2: BallJump(c); break;
            case 3: CardMatch(c); break;
            case 4: ColourMachine(c); break;
        }
    }

    private static void Backdrop(SKCanvas c, SKColor top, SKColor bottom)
    {
        using var sky = Pen.Vertical(new SKRect(0, 0, W, H), top, bottom);
        c.DrawRect(X0, Y0, X1 - X0, Y1 - Y0, sky);
    }

    private static void Twinkles(SKCanvas c, params (float x, float y, float r)[] at)
    {
        foreach (var (x, y, r) in at) Widgets.Sparkle(c, x, y, r);
    }

    // ---- 1: burger stacking ----

    private static void Burger(SKCanvas c)
    {
        Backdrop(c, new SKColor(0xFF, 0xF0, 0xC8), new SKColor(0xFF, 0xDF, 0xA8));
        // Tiled kitchen wall and a wooden counter.
        using (var tile = Pen.StrokePaint(0.7f, SKColors.White.WithAlpha(170)))
        {
            for (var x = -112f; x <= X1; x += 16) c.DrawLine(x, Y0, x, 100, tile);
            for (var y = 4f - 64; y <= 100; y += 16) c.DrawLine(X0, y, X1, y, tile);
        }
        using (var counter = Pen.RRectLtrb(X0, 100, X1, Y1, 0)) Pen.BrightShape(c, counter, ArtStyle.Wood, L);
        using (var edge = Pen.RRectLtrb(X0, 98, X1, 106, 3)) Pen.BrightShape(c, edge, ArtStyle.Lighten(ArtStyle.Wood, 0.2f), L);
        // Plate.
        using (var plate = Pen.Oval(100, 100, 40, 6)) Pen.BrightShape(c, plate, SKColors.White, L, 0, 0.1f);

        // The tower, each layer nudged sideways as if it had just landed.
        var y0 = 98f;
        void Layer(float dx, float height, float width, SKColor color, int kind)
        {
            var top = y0 - height;
            var x = 100 + dx;
            switch (kind)
            {
                case 0: // bottom bun
                    using (var p = Pen.RRectLtrb(x - width / 2, top, x + width / 2, y0, height * 0.45f)) Pen.BrightShape(c, p, color, L);
                    break;
                case 1: // patty
                    using (var p = Pen.RRectLtrb(x - width / 2, top, x + width / 2, y0, height * 0.5f)) Pen.BrightShape(c, p, color, L);
                    using (var dots = Pen.Fill(ArtStyle.Darken(color, 0.25f)))
                        for (var i = -2; i <= 2; i++) c.DrawCircle(x + i * width * 0.18f, top + height * 0.5f, 0.9f, dots);
                    break;
                case 2: // cheese
                    using (var p = Pen.Poly(x - width / 2, top, x + width / 2, top, x + width / 2 - 2, y0, x + width * 0.2f, y0, x + width * 0.12f,
                        y0 + 5, x + width * 0.04f, y0, x - width * 0.3f, y0, x - width * 0.36f, y0 + 4, x - width * 0.42f, y0, x - width / 2 + 2, y0))
                        Pen.BrightShape(c, p, color, L);
                    break;
                case 3: // lettuce
                    using (var p = Emblems.Waves(x - width / 2, top, width, height, 7)) Pen.BrightShape(c, p, color, L);
                    break;
                case 4: // tomato
                    using (var p = Pen.RRectLtrb(x - width / 2, top, x - 1, y0, height / 2)) Pen.BrightShape(c, p, color, L);
                    using (var p = Pen.RRectLtrb(x + 1, top, x + width / 2, y0, height / 2)) Pen.BrightShape(c, p, color, L);
                    break;
            }
            y0 = top + (kind == 2 ? 1 : 0.5f);
        }
        Layer(0, 9, 62, Emblems.Bun, 0);
        Layer(-3, 8, 66, Emblems.Patty, 1);
        Layer(2, 4, 66, Emblems.Cheese, 2);
        Layer(1, 6, 70, Emblems.Lettuce, 3);
        Layer(-2, 6, 60, Emblems.Tomato, 4);
        Layer(3, 8, 64, Emblems.Patty, 1);
        Layer(-1, 4, 64, Emblems.Cheese, 2);
        Layer(2, 6, 68, Emblems.Lettuce, 3);
        Layer(-2, 8, 62, Emblems.Patty, 1);
        Layer(1, 6, 66, Emblems.Lettuce, 3);
        // Top bun with seeds.
        using (var top = new SKPath())
        {
            var x = 101f;
            top.MoveTo(x - 33, y0 + 1);
            top.CubicTo(x - 33, y0 - 27, x + 33, y0 - 27, x + 33, y0 + 1);
            top.Close();
            Pen.BrightShape(c, top, Emblems.Bun, L);
            using var seed = Pen.Fill(new SKColor(0xFF, 0xF6, 0xDC));
            foreach (var (sx, sy) in new[] { (-16f, -9f), (-4f, -15f), (9f, -12f), (20f, -6f), (2f, -6f), (-12f, -3f) })
                c.DrawOval(new SKRect(x + sx - 2, y0 + sy - 1.1f, x + sx + 2, y0 + sy + 1.1f), seed);
            using var gleam = Pen.StrokePaint(2.2f, SKColors.White.WithAlpha(150));
            using var arc = new SKPath();
            arc.AddArc(new SKRect(x - 26, y0 - 19, x, y0 + 6), 200, 50);
            c.DrawPath(arc, gleam);
        }
        // A slice of cheese tumbling down onto the tower, with speed lines.
        c.Save();
        c.Translate(146, 26);
        c.RotateDegrees(-18);
        using (var slice = Pen.RRectLtrb(-11, -11, 11, 11, 2.5f))
        {
            Pen.BrightShape(c, slice, Emblems.Cheese, L);
            using var hole = Pen.Fill(ArtStyle.Darken(Emblems.Cheese, 0.12f));
            c.DrawCircle(-4, -3, 2.6f, hole);
            c.DrawCircle(4, 4, 2f, hole);
            c.DrawCircle(5, -6, 1.4f, hole);
        }
        c.Restore();
        using (var lines = Pen.StrokePaint(1.6f, ArtStyle.Honey))
        {
            c.DrawLine(136, 2, 136, 9, lines);
            c.DrawLine(146, 0, 146, 8, lines);
            c.DrawLine(156, 2, 156, 9, lines);
        }
        Twinkles(c, (40, 30, 6), (160, 62, 4.5f), (30, 74, 3.5f));
    }

    // ---- 2: ball jump ----

    private static void Island(SKCanvas c, float x, float y, float w)
    {
        using (var rock = new SKPath())
        {
            rock.MoveTo(x - w / 2, y);
            rock.LineTo(x + w / 2, y);
            rock.QuadTo(x + w * 0.4f, y + w * 0.45f, x, y + w * 0.5f);
            rock.QuadTo(x - w * 0.4f, y + w * 0.45f, x - w / 2, y);
            rock.Close();
            Pen.BrightShape(c, rock, new SKColor(0xC8, 0x8A, 0x5A), L);
        }
        using (var grass = Emblems.Waves(x - w / 2 - 2, y - 5, w + 4, 8, Math.Max(3, (int)(w / 9)))) Pen.BrightShape(c, grass, ArtStyle.Leaf, L);
    }

    private static void BallJump(SKCanvas c)
    {
        Backdrop(c, new SKColor(0x7C, 0xC6, 0xF6), new SKColor(0xD6, 0xF0, 0xFF));
        foreach (var (x, y, w) in new[] { (34f, 30f, 40f), (150f, 22f, 50f), (96f, 54f, 28f) })
            using (var cloud = Pen.Cloud(x, y, w)) Pen.BrightShape(c, cloud, SKColors.White, 1f, 0, 0.06f);
        Island(c, 32, 100, 46);
        Island(c, 98, 80, 40);
        Island(c, 166, 60, 44);
        // The jump: a dotted arc from one island to the next, with the ball at its top.
        using (var path = new SKPath())
        {
            path.MoveTo(38, 88);
            path.QuadTo(66, 20, 96, 68);
            using var dots = Pen.StrokePaint(2.2f, SKColors.White);
            dots.PathEffect = SKPathEffect.CreateDash([0.1f, 6f], 0);
            c.DrawPath(path, dots);
        }
        using (var path = new SKPath())
        {
            path.MoveTo(104, 68);
            path.QuadTo(130, 12, 160, 48);
            using var dots = Pen.StrokePaint(2.2f, SKColors.White.WithAlpha(150));
            dots.PathEffect = SKPathEffect.CreateDash([0.1f, 6f], 0);
            c.DrawPath(path, dots);
        }
        // A star waits on the last island.
        Widgets.GoldStar(c, 166, 44, 8, 1.2f);
        Emblems.BeachBall(c, 67, 44, 15, L);
        Twinkles(c, (14, 60, 4), (120, 100, 4.5f), (186, 96, 3.5f));
    }

    // ---- 3: card matching ----

    private static void Strawberry(SKCanvas c, float cx, float cy, float s)
    {
        using var berry = new SKPath();
        berry.MoveTo(cx, cy + s * 1.05f);
        berry.CubicTo(cx - s * 1.25f, cy + s * 0.2f, cx - s * 0.95f, cy - s * 0.75f, cx, cy - s * 0.55f);
        berry.CubicTo(cx + s * 0.95f, cy - s * 0.75f, cx + s * 1.25f, cy + s * 0.2f, cx, cy + s * 1.05f);
        berry.Close();
        Pen.BrightShape(c, berry, UiPalette.Red, s * 0.1f);
        using (var seed = Pen.Fill(new SKColor(0xFF, 0xE8, 0x8A)))
            foreach (var (x, y) in new[] { (-0.4f, -0.15f), (0f, -0.2f), (0.4f, -0.15f), (-0.2f, 0.2f), (0.2f, 0.2f), (0f, 0.55f) })
                c.DrawOval(new SKRect(cx + x * s - s * 0.06f, cy + y * s - s * 0.09f, cx + x * s + s * 0.06f, cy + y * s + s * 0.09f), seed);
        using var leaves = Pen.Star(cx, cy - s * 0.62f, s * 0.5f, inner: 0.45f);
        Pen.BrightShape(c, leaves, ArtStyle.Leaf, s * 0.08f);
        using var shine = Pen.Oval(cx - s * 0.45f, cy - s * 0.1f, s * 0.14f, s * 0.24f);
        Pen.Shine(c, shine, 150);
    }

    private static void CardMatch(SKCanvas c)
    {
        Backdrop(c, new SKColor(0x6F, 0xD6, 0xC2), new SKColor(0x3F, 0xB3, 0xA2));
        Pen.PackedDots(c, new SKRect(X0, Y0, X1, Y1), 14, 1.6f, SKColors.White.WithAlpha(60));
        // Cards still face down, in a row behind.
        var back = UiPalette.Purple;
        Emblems.Card(c, 22, 36, 30, 42, -8, L, null, back);
        Emblems.Card(c, 178, 36, 30, 42, 8, L, null, back);
        Emblems.Card(c, 26, 96, 30, 42, 6, L, null, back);
        Emblems.Card(c, 176, 98, 30, 42, -6, L, null, back);
        // The matched pair, face up.
        Emblems.Card(c, 72, 66, 52, 74, -10, L, Strawberry, UiPalette.Pink);
        Emblems.Card(c, 130, 64, 52, 74, 9, L, Strawberry, UiPalette.Pink);
        using (var heart = Pen.Heart(101, 18, 9)) Pen.BrightShape(c, heart, UiPalette.Pink, L);
        Twinkles(c, (101, 112, 6), (86, 26, 4), (118, 28, 4));
    }

    // ---- 4: colour machine ----

    private static void ColourMachine(SKCanvas c)
    {
        Backdrop(c, new SKColor(0xE6, 0xDA, 0xFF), new SKColor(0xCC, 0xBB, 0xF4));
        using (var floor = Pen.RRectLtrb(X0, 104, X1, Y1, 0)) Pen.BrightShape(c, floor, new SKColor(0xB4, 0x9C, 0xE0), L);
        // Paint drops splashed on the wall.
        foreach (var (x, y, r, col) in new[] { (18f, 22f, 4f, UiPalette.Yellow), (184f, 30f, 5f, UiPalette.Blue), (172f, 12f, 3f, UiPalette.Red),
            (30f, 54f, 2.5f, UiPalette.Green) })
            using (var d = Pen.Circle(x, y, r)) Pen.BrightShape(c, d, col, 1f);

        // Funnel on top, fed from a tipped red tin.
        using (var funnel = Pen.Poly(64, 24, 92, 24, 82, 40, 74, 40)) Pen.BrightShape(c, funnel, ArtStyle.Steel, L);
        using (var pour = new SKPath())
        {
            pour.MoveTo(52, 12);
            pour.QuadTo(74, 6, 78, 24);
            Pen.Tube(c, pour, 4.5f, UiPalette.Red, L);
        }
        Emblems.PaintTin(c, 42, 14, 20, UiPalette.Red, L, 70);

        // The machine: a round-cornered box with a face, a window of swirling colour and dials.
        var body = new SKRect(60, 38, 140, 104);
        using (var box = Pen.RRect(body, 12))
        {
            Pen.DropShadow(c, box, 0, 2, 2);
            Pen.BrightShape(c, box, UiPalette.Teal, L);
        }
        // Googly eyes on stalks.
        foreach (var ex in new[] { 106f, 128f })
        {
            Pen.Rod(c, ex, 38, ex, 30, 2, ArtStyle.Steel, L * 0.8f);
            using var eye = Pen.Circle(ex, 26, 7);
            Pen.BrightShape(c, eye, SKColors.White, L, 0, 0.05f);
            using var pupil = Pen.Circle(ex + 1.5f, 27, 3.2f);
            Pen.Flat(c, pupil, Pen.Outline);
            using var glint = Pen.Circle(ex + 0.5f, 25.5f, 1f);
            Pen.Flat(c, glint, SKColors.White);
        }
        using (var window = Pen.Circle(100, 66, 16))
        {
            Pen.Flat(c, window, SKColors.White);
            Pen.Inside(c, window, () =>
            {
                using var swirl = new SKPaint
                {
                    IsAntialias = true,
                    Shader = SKShader.CreateSweepGradient(new SKPoint(100, 66),
                        [UiPalette.Red, UiPalette.Yellow, UiPalette.Green, UiPalette.Blue, UiPalette.Purple, UiPalette.Red]),
                };
                c.DrawCircle(100, 66, 16, swirl);
                Pen.Glow(c, 100, 66, 16, SKColors.White.WithAlpha(200));
            });
            using var ring = Pen.StrokePaint(3.2f, ArtStyle.Steel);
            c.DrawCircle(100, 66, 16, ring);
            Pen.Edge(c, window, L);
            using var outer = Pen.Circle(100, 66, 17.6f);
            Pen.Edge(c, outer, L);
            using var shine = Pen.Oval(94, 59, 5, 3);
            Pen.Shine(c, shine, 170);
        }
        // Smiling mouth and dials.
        using (var mouth = new SKPath())
        {
            mouth.MoveTo(90, 91);
            mouth.QuadTo(100, 99, 110, 91);
            Pen.Edge(c, mouth, L * 1.2f);
        }
        using (var d1 = Pen.Circle(72, 52, 4.2f)) Pen.BrightShape(c, d1, UiPalette.Yellow, L);
        using (var d2 = Pen.Circle(128, 52, 4.2f)) Pen.BrightShape(c, d2, UiPalette.Pink, L);
        using (var b1 = Pen.RRectLtrb(67, 80, 77, 86, 2)) Pen.BrightShape(c, b1, UiPalette.Red, L * 0.8f);
        using (var b2 = Pen.RRectLtrb(123, 80, 133, 86, 2)) Pen.BrightShape(c, b2, UiPalette.Green, L * 0.8f);
        // Out pipe on the right drops fresh colour into a tin.
        using (var pipe = new SKPath())
        {
            pipe.MoveTo(140, 70);
            pipe.LineTo(156, 70);
            pipe.QuadTo(164, 70, 164, 78);
            Pen.Tube(c, pipe, 6, ArtStyle.Steel, L);
        }
        using (var drop = Pen.Heart(164, 86, 3.5f)) Pen.BrightShape(c, drop, UiPalette.Purple, 1f);
        Emblems.PaintTin(c, 166, 104, 22, UiPalette.Purple, L);
        // Tins waiting on the left.
        Emblems.PaintTin(c, 22, 108, 20, UiPalette.Yellow, L);
        Emblems.PaintTin(c, 44, 112, 18, UiPalette.Blue, L);
        Twinkles(c, (146, 44, 4.5f), (48, 72, 3.5f), (190, 70, 3.5f));
    }
}
