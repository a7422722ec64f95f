using CozyHouse.Engine.Graphics;
using CozyHouse.Game.Art.Ui;
using SkiaSharp;

namespace CozyHouse.Game.Art.MiniGames;

/// <summary>
/// The card game's pictures: the play table, the card back and face, seven card pictures a
/// pre-reader tells apart by colour and shape alone (fruit, animals, toys), the time bar with its
/// clock, and the UI of the start popup and the win button. World pictures are in world units,
/// UI pictures in canvas units.
/// </summary>
public static class CardsArt
{
    /// <summary>The seven card pictures, by the sprite name pairs are matched on.</summary>
    public static readonly string[] Pictures = ["apple", "banana", "frog", "fish", "pig", "teddy", "ball"];

    static readonly SKColor Table = new(0x6F, 0xD6, 0xC2);
    static readonly SKColor TableDeep = new(0x3F, 0xB3, 0xA2);
    static readonly SKColor BackColor = UiPalette.Purple;
    static readonly SKColor FaceRim = UiPalette.Blue;

    /// <summary>Pictures are drawn in a 100 × 100 design box; this is their outline weight there.</summary>
    const float L = 3.4f;

    // ---- world ----

    /// <summary>The play table behind the cards: a teal felt with soft dots and a stitched mat.</summary>
    public static Sprite Backdrop(float w, float h) =>
        PaintedSprites.Sprite($"cards/backdrop/{w}x{h}", w, h, (c, pw, ph) =>
        {
            using (var felt = Pen.Vertical(new SKRect(0, 0, pw, ph), ArtStyle.Lighten(Table, 0.15f), Table, TableDeep)) c.DrawRect(0, 0, pw, ph, felt);
            Pen.PackedDots(c, new SKRect(0, 0, pw, ph), 0.6f, 0.07f, SKColors.White.WithAlpha(55));
            // The mat the cards lie on, a little lighter, with a dashed stitch round it.
            var mat = new SKRect(pw * 0.03f, ph * 0.235f, pw * 0.97f, ph * 0.865f);
            using var matPath = Pen.RRect(mat, 0.5f);
            Pen.DropShadow(c, matPath, 0, 0.08f, 0.08f);
            using (var fill = Pen.Vertical(mat, ArtStyle.Lighten(Table, 0.35f), ArtStyle.Lighten(Table, 0.22f))) c.DrawPath(matPath, fill);
            using var stitchPath = Pen.RRect(SKRect.Inflate(mat, -0.16f, -0.16f), 0.38f);
            using var stitch = Pen.StrokePaint(0.05f, SKColors.White.WithAlpha(200));
            stitch.PathEffect = SKPathEffect.CreateDash([0.16f, 0.14f], 0);
            c.DrawPath(stitchPath, stitch);
            Pen.Edge(c, matPath, Pen.Line, ArtStyle.Darken(TableDeep, 0.2f));
        });

    /// <summary>The back of a card: purple with white dots and a star.</summary>
    public static Sprite CardBack(float w, float h) =>
        PaintedSprites.Sprite($"cards/back/{w}x{h}", w, h, (c, pw, ph) => Emblems.Card(c, pw / 2, ph / 2 - ph * 0.01f, pw * 0.94f, ph * 0.95f, 0,
            Pen.Line, null, BackColor));

    /// <summary>The face of a card: white with a blue rim; the picture lies over it.</summary>
    public static Sprite CardFace(float w, float h) =>
        PaintedSprites.Sprite($"cards/face/{w}x{h}", w, h, (c, pw, ph) => Emblems.Card(c, pw / 2, ph / 2 - ph * 0.01f, pw * 0.94f, ph * 0.95f, 0,
            Pen.Line, static (_, _, _, _) => { }, FaceRim));

    /// <summary>
    /// The mark of a found pair over a card <paramref name="w"/> × <paramref name="h"/>: a green rim
    /// on the card's edge with a soft green glow round it. The sprite is <paramref name="margin"/>
    /// larger than the card on every side, so the glow reaches past the edge.
    /// </summary>
    public static Sprite MatchGlow(float w, float h, float margin) =>
        PaintedSprites.Sprite($"cards/matched/{w}x{h}+{margin}", w + 2 * margin, h + 2 * margin, (c, pw, ph) =>
        {
            // The card's own outline, as the face draws it.
            var cw = w * 0.94f;
            var ch = h * 0.95f;
            var card = SKRect.Create(pw / 2 - cw / 2, ph / 2 - h * 0.01f - ch / 2, cw, ch);
            using var edge = Pen.RRect(card, cw * 0.14f);
            using (var halo = Pen.Stroked(edge, margin * 1.3f))
            using (var glow = Pen.Blur(ArtStyle.Lighten(UiPalette.Green, 0.35f).WithAlpha(210), margin * 0.3f))
                c.DrawPath(halo, glow);
            using var rim = Pen.Stroked(edge, 0.11f);
            Pen.Flat(c, rim, UiPalette.Green);
            Pen.Edge(c, rim, Pen.Thin, ArtStyle.Darken(UiPalette.Green, 0.35f));
        });

    /// <summary>The star a found pair wears on each card: a happy gold star, <paramref name="size"/> units square.</summary>
    public static Sprite MatchStar(float size) =>
        PaintedSprites.Sprite($"cards/matchstar/{size}", size, size, (c, w, h) => Widgets.GoldStar(c, w / 2, h / 2, w * 0.42f, w * 0.05f, face: true));

    /// <summary>
    /// Card picture <paramref name="picture"/> (one of <see cref="Pictures"/>), <paramref name="size"/>
    /// units square. Each call makes a sprite of its own; a pair shares only the name.
    /// </summary>
    public static Sprite Picture(string picture, float size)
    {
        ItemPaint paint = picture switch
        {
            "apple" => Apple,
            "banana" => Banana,
            "frog" => Frog,
            "fish" => Fish,
            "pig" => Pig,
            "teddy" => Teddy,
            "ball" => Ball,
            _ => throw new ArgumentOutOfRangeException(nameof(picture), picture, "not a card picture"),
        };
        return new Sprite($"cards/picture/{picture}/{size}", size, size, PaintedSprites.Painter(PaintedSprites.InUnits(Designed(paint), size, size)))
        {
            name = picture,
        };
    }

    /// <summary>Runs a painter designed in a 100 × 100 box over a box of any size.</summary>
    static ItemPaint Designed(ItemPaint paint) => (c, w, h) =>
    {
        c.Save();
        c.Scale(w / 100f, h / 100f);
        paint(c, 100, 100);
        c.Restore();
    };

    /// <summary>The trough of the time bar, <paramref name="w"/> × <paramref name="h"/>.</summary>
    public static Sprite BarTrough(float w, float h) =>
        PaintedSprites.Sprite($"cards/trough/{w}x{h}", w, h, (c, pw, ph) =>
        {
            var r = new SKRect(0.04f, 0.04f, pw - 0.04f, ph - 0.06f);
            using var body = Pen.RRect(r, r.Height / 2);
            Pen.DropShadow(c, body, 0, 0.04f, 0.04f);
            using (var fill = Pen.Vertical(r, ArtStyle.Darken(ArtStyle.Cream, 0.18f), ArtStyle.Cream)) c.DrawPath(body, fill);
            Pen.Edge(c, body, Pen.Line);
        });

    /// <summary>
    /// The time left: a green candy bar 1 × <paramref name="h"/> drawn sliced, its round ends kept
    /// in the border margins and its middle stretched to the time left, pivoted at its left end.
    /// </summary>
    public static Sprite BarFill(float h) =>
        new Sprite($"cards/bar/{h}", 1f, h, PaintedSprites.Painter(PaintedSprites.InUnits((c, w, hh) =>
        {
            var r = new SKRect(0, 0, w, hh);
            using var body = Pen.RRect(r, hh / 2);
            using (var fill = Pen.Vertical(r, ArtStyle.Lighten(UiPalette.Green, 0.3f), UiPalette.Green,
                ArtStyle.Darken(UiPalette.Green, 0.15f))) c.DrawPath(body, fill);
            using (var gloss = Pen.RRect(new SKRect(hh * 0.3f, hh * 0.14f, w - hh * 0.3f, hh * 0.42f), hh * 0.14f)) Pen.Shine(c, gloss, 120);
            Pen.Edge(c, body, Pen.Thin, ArtStyle.Darken(UiPalette.Green, 0.35f));
        }, 1f, h)))
        {
            border = new System.Numerics.Vector4(h / 2, 0, h / 2, 0),
            // Pivoted at its left end: the bar runs down towards the clock.
            pivot = new System.Numerics.Vector2(0, 0.5f),
        };

    /// <summary>A round alarm clock beside the bar: the sign of time running.</summary>
    public static Sprite Clock(float size) =>
        PaintedSprites.Sprite($"cards/clock/{size}", size, size, Designed((c, _, _) => ClockDesign(c)));

    // ---- UI ----

    /// <summary>
    /// What to do, without words: a finger taps a face-down card, two cards with the same apple
    /// lie face up under a heart, and a clock stands by the shrinking bar.
    /// </summary>
    public static Sprite HowToPlay(float w, float h) =>
        PaintedSprites.Sprite($"cards/howto/{w}x{h}", w, h, (c, pw, ph) =>
        {
            var s = MathF.Min(pw, ph);
            var panel = new SKRect(s * 0.03f, s * 0.03f, pw - s * 0.03f, ph - s * 0.05f);
            using var body = Pen.RRect(panel, s * 0.09f);
            Pen.DropShadow(c, body, 0, s * 0.025f, s * 0.025f);
            using (var fill = Pen.Vertical(panel, ArtStyle.Lighten(Table, 0.3f), Table, TableDeep)) c.DrawPath(body, fill);
            Pen.Inside(c, body, () => Pen.PackedDots(c, panel, s * 0.08f, s * 0.012f, SKColors.White.WithAlpha(70)));
            Pen.Edge(c, body, s * 0.014f);

            // Drawn in a 200 × 130 design box fitted into the panel.
            var design = new SKRect(panel.Left + s * 0.04f, panel.Top + s * 0.04f, panel.Right - s * 0.04f, panel.Bottom - s * 0.04f);
            var k = MathF.Min(design.Width / 200f, design.Height / 130f);
            c.Save();
            c.Translate(design.MidX - 100 * k, design.MidY - 65 * k);
            c.Scale(k);
            HowToPlayDesign(c);
            c.Restore();
        });

    static void HowToPlayDesign(SKCanvas c)
    {
        const float l = 1.3f;
        // Left: two cards face down, a finger tapping one of them.
        Emblems.Card(c, 26, 48, 30, 42, -6, l, null, BackColor);
        Emblems.Card(c, 60, 46, 30, 42, 5, l, null, BackColor);
        TapRings(c, 62, 44);
        Finger(c, 66, 52, 1f);

        // An arrow to what comes of it.
        using (var arrow = Pen.Poly(86, 42, 100, 42, 100, 35, 114, 47, 100, 59, 100, 52, 86, 52)) Pen.BrightShape(c, arrow, UiPalette.Yellow, l);

        // Right: the same picture twice, face up, under a heart.
        Emblems.Card(c, 140, 50, 30, 42, -7, l, (cc, x, y, sz) => SmallPicture(cc, Apple, x, y, sz), FaceRim);
        Emblems.Card(c, 174, 48, 30, 42, 7, l, (cc, x, y, sz) => SmallPicture(cc, Apple, x, y, sz), FaceRim);
        using (var heart = Pen.Heart(157, 18, 9)) Pen.BrightShape(c, heart, UiPalette.Pink, l);
        Widgets.Sparkle(c, 132, 18, 4.5f);
        Widgets.Sparkle(c, 184, 20, 4f);

        // Below: the clock and its bar, half gone.
        c.Save();
        c.Translate(44, 88);
        c.Scale(0.24f);
        ClockDesign(c);
        c.Restore();
        using (var trough = Pen.RRectLtrb(74, 96, 168, 110, 7)) Pen.BrightShape(c, trough, ArtStyle.Cream, l);
        using (var bar = Pen.RRectLtrb(76, 98, 124, 108, 5)) Pen.BrightShape(c, bar, UiPalette.Green, l * 0.7f);
        using (var dashes = Pen.StrokePaint(1.4f, SKColors.White))
        {
            dashes.PathEffect = SKPathEffect.CreateDash([3f, 3f], 0);
            c.DrawLine(130, 103, 162, 103, dashes);
        }
    }

    static void ClockDesign(SKCanvas c)
    {
        foreach (var x in new[] { 26f, 74f })
            using (var bell = Pen.Circle(x, 22, 13)) Pen.BrightShape(c, bell, UiPalette.Red, L);
        Pen.Rod(c, 30, 88, 22, 96, 5, UiPalette.Red, L * 0.7f);
        Pen.Rod(c, 70, 88, 78, 96, 5, UiPalette.Red, L * 0.7f);
        using (var rim = Pen.Circle(50, 56, 38)) Pen.BrightShape(c, rim, UiPalette.Red, L);
        using (var face = Pen.Circle(50, 56, 29)) Pen.BrightShape(c, face, SKColors.White, L * 0.8f, 0, 0.06f);
        using (var dots = Pen.Fill(Pen.Outline))
            for (var i = 0; i < 12; i += 3)
            {
                var a = i * MathF.PI / 6;
                c.DrawCircle(50 + 22 * MathF.Sin(a), 56 - 22 * MathF.Cos(a), 2.6f, dots);
            }
        Pen.Seg(c, 50, 56, 50, 38, 5);
        Pen.Seg(c, 50, 56, 63, 62, 5);
        using (var hub = Pen.Circle(50, 56, 4)) Pen.Flat(c, hub, Pen.Outline);
        using (var shine = Pen.Oval(36, 42, 6, 4)) Pen.Shine(c, shine, 160);
    }

    /// <summary>A design-box painter drawn small, centred on (x, y), <paramref name="size"/> × 3 across (the card's picture scale).</summary>
    static void SmallPicture(SKCanvas c, ItemPaint paint, float x, float y, float size)
    {
        var span = size * 2.6f;
        c.Save();
        c.Translate(x - span / 2, y - span / 2);
        c.Scale(span / 100f);
        paint(c, 100, 100);
        c.Restore();
    }

    static void TapRings(SKCanvas c, float x, float y)
    {
        using var ring = Pen.StrokePaint(1.6f, SKColors.White);
        c.DrawCircle(x, y, 6, ring);
        using var faint = Pen.StrokePaint(1.2f, SKColors.White.WithAlpha(150));
        c.DrawCircle(x, y, 10, faint);
    }

    /// <summary>A pointing finger whose tip is at (x, y), hand below and to the right.</summary>
    static void Finger(SKCanvas c, float x, float y, float k)
    {
        var skin = new SKColor(0xFF, 0xD2, 0xB0);
        c.Save();
        c.Translate(x, y);
        c.Scale(k);
        c.RotateDegrees(-20);
        using var finger = Pen.RRectLtrb(-4, -6, 4, 14, 4);
        using var palm = Pen.RRectLtrb(-6, 8, 14, 26, 6);
        using var thumb = Pen.RRectLtrb(-11, 12, -2, 20, 4);
        using var hand0 = Pen.Plus(finger, palm);
        using var hand = Pen.Plus(hand0, thumb);
        Pen.DropShadow(c, hand, 1, 1.5f, 1.2f);
        Pen.BrightShape(c, hand, skin, 1.3f);
        Pen.Seg(c, 4, 14, 4, 19, 1f);
        Pen.Seg(c, 9, 14, 9, 19, 1f);
        c.Restore();
    }

    /// <summary>The win button: a big green tick in a golden burst of rays and stars.</summary>
    public static Sprite WinButton(float size) =>
        PaintedSprites.Sprite($"cards/win/{size}", size, size, (c, w, h) =>
        {
            var cx = w / 2;
            var cy = h / 2;
            var s = MathF.Min(w, h);
            // Rays of light round the button.
            using (var rays = new SKPath())
            {
                for (var i = 0; i < 12; i++)
                {
                    var a0 = i * MathF.Tau / 12;
                    var a1 = a0 + MathF.Tau / 30;
                    rays.MoveTo(cx, cy);
                    rays.LineTo(cx + s * 0.5f * MathF.Cos(a0), cy + s * 0.5f * MathF.Sin(a0));
                    rays.LineTo(cx + s * 0.5f * MathF.Cos(a1), cy + s * 0.5f * MathF.Sin(a1));
                    rays.Close();
                }
                using var paint = Pen.Radial(cx, cy, s * 0.5f, UiPalette.Gold.WithAlpha(230), UiPalette.Gold.WithAlpha(0));
                c.DrawPath(rays, paint);
            }
            Widgets.CandyCircle(c, cx, cy, s * 0.3f, UiPalette.Green);
            using (var glyph = Icons.Glyph(Icon.Check))
            {
                c.Save();
                c.Translate(cx, cy);
                c.Scale(s * 0.17f);
                c.Save();
                c.Translate(0, 0.1f);
                Pen.Flat(c, glyph, ArtStyle.Darken(UiPalette.Green, 0.42f).WithAlpha(190));
                c.Restore();
                Pen.Flat(c, glyph, SKColors.White);
                c.Restore();
            }
            Widgets.GoldStar(c, cx, cy - s * 0.38f, s * 0.1f, s * 0.012f, face: true);
            Widgets.GoldStar(c, cx - s * 0.33f, cy - s * 0.24f, s * 0.07f, s * 0.01f);
            Widgets.GoldStar(c, cx + s * 0.33f, cy - s * 0.24f, s * 0.07f, s * 0.01f);
            Widgets.Sparkle(c, cx - s * 0.36f, cy + s * 0.22f, s * 0.04f);
            Widgets.Sparkle(c, cx + s * 0.37f, cy + s * 0.2f, s * 0.05f);
        });

    // ---- the seven pictures, in a 100 × 100 box ----

    static void Apple(SKCanvas c, float w, float h)
    {
        using var body = new SKPath();
        body.MoveTo(50, 30);
        body.CubicTo(32, 16, 8, 26, 12, 56);
        body.CubicTo(16, 82, 36, 94, 50, 86);
        body.CubicTo(64, 94, 84, 82, 88, 56);
        body.CubicTo(92, 26, 68, 16, 50, 30);
        body.Close();
        Pen.DropShadow(c, body, 0, 3, 2.5f);
        Pen.BrightShape(c, body, UiPalette.Red, L);
        Pen.Rod(c, 50, 32, 54, 12, 4.5f, ArtStyle.DarkWood, L * 0.7f);
        using (var leaf = new SKPath())
        {
            leaf.MoveTo(55, 22);
            leaf.QuadTo(64, 6, 82, 12);
            leaf.QuadTo(74, 28, 55, 22);
            leaf.Close();
            Pen.BrightShape(c, leaf, ArtStyle.Leaf, L * 0.8f);
        }
        using (var shine = Pen.Oval(28, 48, 6, 11)) Pen.Shine(c, shine, 170);
    }

    static void Banana(SKCanvas c, float w, float h)
    {
        var yellow = new SKColor(0xFF, 0xCE, 0x2A);
        using var body = new SKPath();
        body.MoveTo(22, 20);
        body.CubicTo(2, 66, 42, 100, 90, 72);
        body.LineTo(88, 60);
        body.CubicTo(52, 70, 36, 50, 42, 20);
        body.Close();
        Pen.DropShadow(c, body, 0, 3, 2.5f);
        Pen.BrightShape(c, body, yellow, L);
        using (var ridge = new SKPath())
        {
            ridge.MoveTo(32, 26);
            ridge.CubicTo(22, 62, 52, 84, 86, 67);
            Pen.Curve(c, ridge, L * 0.55f, ArtStyle.Darken(yellow, 0.22f));
        }
        using (var stem = Pen.RRectLtrb(24, 8, 38, 24, 3)) Pen.BrightShape(c, stem, new SKColor(0x9C, 0xB8, 0x4A), L * 0.8f);
        using (var tip = Pen.Circle(89, 66, 4.5f)) Pen.BrightShape(c, tip, ArtStyle.DarkWood, L * 0.6f);
        using (var shine = Pen.Oval(22, 50, 4, 12)) Pen.Shine(c, shine, 160);
    }

    static void Eyes(SKCanvas c, float y, float dx, float r)
    {
        using var ink = Pen.Fill(Pen.Outline);
        c.DrawCircle(50 - dx, y, r, ink);
        c.DrawCircle(50 + dx, y, r, ink);
        using var glint = Pen.Fill(SKColors.White);
        c.DrawCircle(50 - dx + r * 0.35f, y - r * 0.35f, r * 0.35f, glint);
        c.DrawCircle(50 + dx + r * 0.35f, y - r * 0.35f, r * 0.35f, glint);
    }

    static void Cheeks(SKCanvas c, float y, float dx, SKColor color)
    {
        using var cheek = Pen.Fill(color);
        c.DrawOval(new SKRect(50 - dx - 7, y - 4, 50 - dx + 7, y + 4), cheek);
        c.DrawOval(new SKRect(50 + dx - 7, y - 4, 50 + dx + 7, y + 4), cheek);
    }

    static void Smile(SKCanvas c, float x0, float x1, float y, float depth)
    {
        using var mouth = new SKPath();
        mouth.MoveTo(x0, y);
        mouth.QuadTo((x0 + x1) / 2, y + depth, x1, y);
        Pen.Edge(c, mouth, L);
    }

    static void Frog(SKCanvas c, float w, float h)
    {
        var green = new SKColor(0x6C, 0xCB, 0x4A);
        using var eyeL = Pen.Circle(30, 32, 15);
        using var eyeR = Pen.Circle(70, 32, 15);
        using var head = Pen.Oval(50, 60, 40, 28);
        using var both = Pen.Plus(eyeL, eyeR);
        using var shape = Pen.Plus(head, both);
        Pen.DropShadow(c, shape, 0, 3, 2.5f);
        Pen.BrightShape(c, shape, green, L);
        foreach (var x in new[] { 30f, 70f })
        {
            using var white = Pen.Circle(x, 31, 9.5f);
            Pen.BrightShape(c, white, SKColors.White, L * 0.7f, 0, 0.05f);
            using var pupil = Pen.Circle(x + 1.5f, 32, 5);
            Pen.Flat(c, pupil, Pen.Outline);
            using var glint = Pen.Circle(x + 3, 30, 1.8f);
            Pen.Flat(c, glint, SKColors.White);
        }
        Cheeks(c, 62, 26, UiPalette.Pink.WithAlpha(170));
        Smile(c, 28, 72, 66, 16);
        using var nostrils = Pen.Fill(ArtStyle.Darken(green, 0.45f));
        c.DrawCircle(45, 52, 1.8f, nostrils);
        c.DrawCircle(55, 52, 1.8f, nostrils);
    }

    static void Fish(SKCanvas c, float w, float h)
    {
        var blue = UiPalette.Blue;
        using var tail = Pen.Poly(68, 50, 94, 30, 90, 50, 94, 72);
        using var body = Pen.Oval(44, 51, 34, 25);
        using var roundTail = Pen.Stroked(tail, 4);
        using var fishBody = Pen.Plus(tail, body);
        using var shape = Pen.Plus(roundTail, fishBody);
        Pen.DropShadow(c, shape, 0, 3, 2.5f);
        Pen.BrightShape(c, shape, blue, L);
        using (var fin = Pen.Poly(36, 27, 50, 16, 58, 29)) Pen.BrightShape(c, fin, ArtStyle.Darken(blue, 0.1f), L * 0.8f);
        Pen.Inside(c, body, () =>
        {
            using var stripe = Pen.StrokePaint(6, UiPalette.Yellow);
            c.DrawLine(52, 20, 52, 82, stripe);
            c.DrawLine(64, 24, 64, 78, stripe);
        });
        Pen.Edge(c, body, L);
        using (var white = Pen.Circle(27, 46, 8)) Pen.BrightShape(c, white, SKColors.White, L * 0.7f, 0, 0.05f);
        using (var pupil = Pen.Circle(26, 47, 4.2f)) Pen.Flat(c, pupil, Pen.Outline);
        using (var glint = Pen.Circle(27.5f, 45, 1.5f)) Pen.Flat(c, glint, SKColors.White);
        Smile(c, 14, 24, 60, 5);
        foreach (var (x, y, r) in new[] { (12f, 24f, 4f), (20f, 12f, 3f) })
        {
            using var bubble = Pen.StrokePaint(2.4f, ArtStyle.Lighten(blue, 0.2f));
            c.DrawCircle(x, y, r, bubble);
        }
    }

    static void Pig(SKCanvas c, float w, float h)
    {
        var pink = new SKColor(0xFF, 0xA6, 0xC4);
        using var earL = Pen.Poly(18, 36, 20, 10, 42, 24);
        using var earR = Pen.Poly(82, 36, 80, 10, 58, 24);
        using var roundL = Pen.Stroked(earL, 5);
        using var roundR = Pen.Stroked(earR, 5);
        using var rounded = Pen.Plus(roundL, roundR);
        using var sharp = Pen.Plus(earL, earR);
        using var ears = Pen.Plus(rounded, sharp);
        Pen.BrightShape(c, ears, ArtStyle.Darken(pink, 0.08f), L);
        using var head = Pen.Circle(50, 56, 36);
        Pen.DropShadow(c, head, 0, 3, 2.5f);
        Pen.BrightShape(c, head, pink, L);
        Eyes(c, 46, 15, 4.5f);
        Cheeks(c, 62, 26, new SKColor(0xF4, 0x6E, 0x9C, 0xA0));
        using (var snout = Pen.Oval(50, 66, 15, 10.5f)) Pen.BrightShape(c, snout, ArtStyle.Darken(pink, 0.12f), L);
        using var nostril = Pen.Fill(ArtStyle.Darken(pink, 0.55f));
        c.DrawOval(new SKRect(42.5f, 62, 47.5f, 70), nostril);
        c.DrawOval(new SKRect(52.5f, 62, 57.5f, 70), nostril);
    }

    static void Teddy(SKCanvas c, float w, float h)
    {
        var fur = new SKColor(0xC8, 0x8A, 0x5A);
        using var earL = Pen.Circle(24, 28, 13);
        using var earR = Pen.Circle(76, 28, 13);
        using var head = Pen.Circle(50, 56, 34);
        using var ears = Pen.Plus(earL, earR);
        using var shape = Pen.Plus(head, ears);
        Pen.DropShadow(c, shape, 0, 3, 2.5f);
        Pen.BrightShape(c, shape, fur, L);
        foreach (var x in new[] { 24f, 76f })
            using (var inner = Pen.Circle(x, 28, 6.5f)) Pen.Flat(c, inner, new SKColor(0xF2, 0xC2, 0x9A));
        Eyes(c, 48, 14, 4.5f);
        using (var muzzle = Pen.Oval(50, 68, 15, 12)) Pen.BrightShape(c, muzzle, new SKColor(0xF2, 0xD2, 0xAE), L * 0.8f);
        using (var nose = Pen.Oval(50, 62, 6, 4.2f)) Pen.Flat(c, nose, Pen.Outline);
        Pen.Seg(c, 50, 64, 50, 71, L * 0.8f);
        Smile(c, 43, 57, 71, 5);
        using (var bow = Pen.Poly(36, 92, 50, 86, 64, 92, 64, 80, 50, 86, 36, 80)) Pen.BrightShape(c, bow, UiPalette.Red, L * 0.8f);
    }

    static void Ball(SKCanvas c, float w, float h)
    {
        using (var shade = Pen.Oval(50, 52, 38, 38)) Pen.DropShadow(c, shade, 0, 3, 2.5f);
        Emblems.BeachBall(c, 50, 52, 38, L);
    }
}
