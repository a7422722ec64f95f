using System.Globalization;
using System.Numerics;
using CozyHouse.Game.Art.Looks;
using CozyHouse.Game.Art.Ui;
using SkiaSharp;
using Sprite = CozyHouse.Engine.Graphics.Sprite;

namespace CozyHouse.Game.Art.MiniGames;

/// <summary>
/// The ball-jump scene: a sunny sky over rolling hills and a lake, grassy floating islands, a
/// beach ball, round black bombs with a lit fuse and their cartoon blast, the progress bar, and
/// the controls (the two jump buttons, the start card, the win button). World pictures are
/// painted in world units, controls in canvas units; keys carry the size, so equal calls share
/// one texture.
/// </summary>
public static class BallJumpArt
{
    const float L = Pen.Line;
    static readonly SKColor Soil = new(0xC8, 0x8A, 0x5A);
    static readonly SKColor Grass = new(0x7C, 0xD0, 0x4E);
    static readonly SKColor BombBlack = new(0x3A, 0x33, 0x48);
    static readonly SKColor Fire = new(0xFF, 0x9A, 0x2E);

    static string Key(string kind, params float[] sizes) =>
        "balljump/" + kind + "/" + string.Join("x", sizes.Select(s => s.ToString("0.###", CultureInfo.InvariantCulture)));

    /// <summary>A sprite of <paramref name="w"/> × <paramref name="h"/> units painted in those units (y down).</summary>
    static Sprite Make(string key, float w, float h, ItemPaint paint, Vector2? pivot = null, Vector4? border = null) =>
        new(key, w, h, PaintedSprites.Painter(PaintedSprites.InUnits(paint, w, h)))
        {
            pivot = pivot ?? new Vector2(0.5f, 0.5f),
            border = border ?? Vector4.Zero,
        };

    // ---- the world ----

    /// <summary>The sky the camera carries: a warm blue fading to pale and a smiling sun at the top left.</summary>
    public static Sprite Sky(float w, float h) => Make(Key("sky", w, h), w, h, (c, pw, ph) =>
    {
        using (var sky = Pen.Vertical(new SKRect(0, 0, pw, ph), new SKColor(0x6C, 0xC0, 0xF5), new SKColor(0xB8, 0xE4, 0xFF), new SKColor(0xE8, 0xF7, 0xFF)))
            c.DrawRect(0, 0, pw, ph, sky);
        Sun(c, pw * 0.1f, ph * 0.25f, ph * 0.075f);
    });

    static void Sun(SKCanvas c, float cx, float cy, float r)
    {
        using (var glow = Pen.Radial(cx, cy, r * 2.2f, new SKColor(0xFF, 0xF1, 0x9A, 0xC0), new SKColor(0xFF, 0xF1, 0x9A, 0x00)))
            c.DrawCircle(cx, cy, r * 2.2f, glow);
        using (var rays = new SKPath())
        {
            for (var i = 0; i < 12; i++)
            {
                var a = i * MathF.PI / 6;
                var (s, co) = MathF.SinCos(a);
                var (s1, c1) = MathF.SinCos(a + 0.16f);
                var (s2, c2) = MathF.SinCos(a - 0.16f);
                rays.MoveTo(cx + co * r * 1.55f, cy + s * r * 1.55f);
                rays.LineTo(cx + c1 * r * 1.08f, cy + s1 * r * 1.08f);
                rays.LineTo(cx + c2 * r * 1.08f, cy + s2 * r * 1.08f);
                rays.Close();
            }
            Pen.Shape(c, rays, ArtStyle.Honey, Pen.Thin);
        }
        using (var disc = Pen.Circle(cx, cy, r)) Pen.Shape(c, disc, ArtStyle.Sun, L, 0.3f, 0.05f);
        // A friendly face.
        using (var eye = ArtStyle.Fill(ArtStyle.Outline))
        {
            c.DrawOval(new SKRect(cx - r * 0.42f, cy - r * 0.28f, cx - r * 0.2f, cy + r * 0.02f), eye);
            c.DrawOval(new SKRect(cx + r * 0.2f, cy - r * 0.28f, cx + r * 0.42f, cy + r * 0.02f), eye);
        }
        using (var cheek = ArtStyle.Fill(ArtStyle.Coral.WithAlpha(150)))
        {
            c.DrawOval(new SKRect(cx - r * 0.7f, cy + r * 0.05f, cx - r * 0.42f, cy + r * 0.25f), cheek);
            c.DrawOval(new SKRect(cx + r * 0.42f, cy + r * 0.05f, cx + r * 0.7f, cy + r * 0.25f), cheek);
        }
        using var smile = new SKPath();
        smile.MoveTo(cx - r * 0.3f, cy + r * 0.2f);
        smile.QuadTo(cx, cy + r * 0.55f, cx + r * 0.3f, cy + r * 0.2f);
        Pen.Curve(c, smile, L, ArtStyle.Outline);
    }

    /// <summary>A strip of rolling hills with flowers; strips of the same width tile seamlessly.</summary>
    public static Sprite Hills(float w, float h) => Make(Key("hills", w, h), w, h, (c, pw, ph) =>
    {
        // Each hill row is a sum of whole waves across the strip, so its two ends meet.
        void Row(float baseY, float amp, int waves, float phase, SKColor color)
        {
            using var p = new SKPath();
            for (var x = 0f; x <= pw + 0.001f; x += pw / 96)
            {
                var y = baseY - amp * (0.6f + 0.4f * MathF.Sin(2 * MathF.PI * (x / pw * waves + phase)));
                if (x == 0) p.MoveTo(x, y); else p.LineTo(x, y);
            }
            using var ridge = new SKPath(p);
            p.LineTo(pw, ph);
            p.LineTo(0, ph);
            p.Close();
            Pen.Shape(c, p, color, 0, 0.12f, 0.06f);
            // Only the ridge is outlined: a stroke down the sides would show where strips meet.
            Pen.Curve(c, ridge, Pen.Thin, ArtStyle.Outline);
        }
        Row(ph * 0.45f, ph * 0.3f, 2, 0.1f, new SKColor(0xA8, 0xDC, 0x8E));
        Row(ph * 0.7f, ph * 0.22f, 3, 0.6f, new SKColor(0x86, 0xCC, 0x6A));
        var rng = new Random(7);
        for (var i = 0; i < 14; i++)
        {
            var x = (float)rng.NextDouble() * pw;
            var y = ph * (0.78f + 0.17f * (float)rng.NextDouble());
            var col = new[] { ArtStyle.Rose, ArtStyle.Sun, ArtStyle.White, ArtStyle.Lilac }[i % 4];
            using var flower = Pen.Blossom(x, y, 0.16f);
            Pen.Shape(c, flower, col, Pen.Thin * 0.6f);
            using var heart = Pen.Circle(x, y, 0.04f);
            Pen.Flat(c, heart, ArtStyle.Honey);
        }
    });

    /// <summary>A strip of lake with gentle wave crests; strips of the same width tile seamlessly.</summary>
    public static Sprite Water(float w, float h) => Make(Key("water", w, h), w, h, (c, pw, ph) =>
    {
        var waves = (int)MathF.Round(pw / 0.8f);
        var step = pw / waves;
        using var surface = new SKPath();
        surface.MoveTo(0, 0.12f);
        for (var i = 0; i < waves; i++) surface.QuadTo(step * (i + 0.5f), -0.06f, step * (i + 1), 0.12f);
        using var body = new SKPath(surface);
        body.LineTo(pw, ph);
        body.LineTo(0, ph);
        body.Close();
        using (var fill = Pen.Vertical(new SKRect(0, 0, pw, ph), new SKColor(0x5F, 0xC6, 0xEE), new SKColor(0x2E, 0x8F, 0xD0)))
            c.DrawPath(body, fill);
        Pen.Curve(c, surface, Pen.Thin, ArtStyle.Outline);
        using var crest = Pen.StrokePaint(0.05f, SKColors.White.WithAlpha(170));
        for (var i = 0; i < waves; i++)
        {
            var x = step * (i + 0.5f);
            var y = ph * (i % 2 == 0 ? 0.45f : 0.7f);
            c.DrawLine(x - 0.18f, y, x + 0.18f, y, crest);
        }
    });

    /// <summary>A puffy cloud drifting in front of the sky; give it a box about 0.65 times as tall as wide.</summary>
    public static Sprite Cloud(float w, float h) => Make(Key("cloud", w, h), w, h, (c, pw, ph) =>
    {
        using var cloud = Pen.Cloud(pw / 2, ph - Pen.Thin, pw * 0.94f);
        Pen.Shape(c, cloud, SKColors.White, Pen.Thin, 0, 0.06f);
    });

    /// <summary>
    /// A grassy floating island <paramref name="w"/> wide whose grass surface lies
    /// <paramref name="surface"/> units above the object's position (the top of its collider);
    /// <paramref name="look"/> picks the flower on it (0 to 2).
    /// </summary>
    public static Sprite Platform(float w, float surface, int look)
    {
        var h = w * 0.62f;
        const float grassTop = 0.12f;
        // The picture's point that sits on the object: its centre line, <surface> below the grass.
        var pivot = new Vector2(0.5f, (h - grassTop - surface) / h);
        return Make(Key("platform" + look, w, surface), w, h, (c, pw, ph) =>
        {
            using (var rock = new SKPath())
            {
                rock.MoveTo(0.04f, grassTop + 0.06f);
                rock.LineTo(pw - 0.04f, grassTop + 0.06f);
                rock.QuadTo(pw * 0.92f, ph * 0.75f, pw * 0.5f, ph - 0.02f);
                rock.QuadTo(pw * 0.08f, ph * 0.75f, 0.04f, grassTop + 0.06f);
                rock.Close();
                Pen.Shape(c, rock, Soil, L);
                Pen.Inside(c, rock, () =>
                {
                    foreach (var (x, y, r) in new[] { (0.3f, 0.45f, 0.06f), (0.6f, 0.6f, 0.05f), (0.45f, 0.78f, 0.04f), (0.72f, 0.4f, 0.035f) })
                        using (var pebble = Pen.Oval(pw * x, ph * y, r * 1.3f, r)) Pen.Flat(c, pebble, ArtStyle.Darken(Soil, 0.18f));
                });
            }
            using (var grass = Emblems.Waves(0, grassTop, pw, 0.16f, Math.Max(3, (int)(pw / 0.28f)))) Pen.Shape(c, grass, Grass, L, 0.25f, 0.05f);
            var flower = new[] { ArtStyle.Rose, ArtStyle.Sun, ArtStyle.Lilac }[Math.Clamp(look, 0, 2)];
            var fx = pw * (0.22f + 0.28f * look);
            Pen.Seg(c, fx, grassTop + 0.02f, fx, grassTop - 0.1f, Pen.Thin, new SKColor(0x4E, 0x9A, 0x3A));
            using (var petals = Pen.Blossom(fx, grassTop - 0.13f, 0.12f)) Pen.Shape(c, petals, flower, Pen.Thin * 0.7f);
            using (var centre = Pen.Circle(fx, grassTop - 0.13f, 0.035f)) Pen.Flat(c, centre, ArtStyle.Honey);
        }, pivot);
    }

    /// <summary>The bouncy beach ball, <paramref name="d"/> across.</summary>
    public static Sprite Ball(float d) => Make(Key("ball", d), d, d, (c, pw, ph) =>
        Emblems.BeachBall(c, pw / 2, ph / 2, pw / 2 - L, L));

    /// <summary>
    /// A round black bomb of radius <paramref name="r"/> with a brass cap, a curled fuse and a
    /// bright spark; the object's position is the middle of the ball.
    /// </summary>
    public static Sprite Bomb(float r)
    {
        float w = r * 2.5f, h = r * 3.1f;
        var cy = h - r - L * 1.5f;
        return Make(Key("bomb", r), w, h, (c, pw, ph) =>
        {
            var cx = r + L * 1.5f;
            // Fuse: a curl from the cap up and to the right.
            using (var fuse = new SKPath())
            {
                fuse.MoveTo(cx + r * 0.35f, cy - r * 0.95f);
                fuse.CubicTo(cx + r * 0.6f, cy - r * 1.5f, cx + r * 1.1f, cy - r * 1.1f, cx + r * 1.05f, cy - r * 1.6f);
                Pen.Tube(c, fuse, r * 0.12f, ArtStyle.Wood, L * 0.8f);
            }
            var sx = cx + r * 1.05f;
            var sy = cy - r * 1.62f;
            using (var glow = Pen.Radial(sx, sy, r * 0.7f, new SKColor(0xFF, 0xF0, 0x80, 0xE0), new SKColor(0xFF, 0xB0, 0x30, 0x00)))
                c.DrawCircle(sx, sy, r * 0.7f, glow);
            using (var spark = Pen.Star(sx, sy, r * 0.42f, 8, 0.4f)) Pen.Shape(c, spark, ArtStyle.Sun, Pen.Thin);
            using (var core = Pen.Circle(sx, sy, r * 0.12f)) Pen.Flat(c, core, SKColors.White);
            // Ball and cap.
            using (var ball = Pen.Circle(cx, cy, r))
            {
                using (var fill = Pen.Radial(cx - r * 0.35f, cy - r * 0.4f, r * 1.6f, new SKColor(0x6A, 0x62, 0x7A), BombBlack, new SKColor(0x22, 0x1C, 0x2C)))
                    c.DrawPath(ball, fill);
                Pen.Edge(c, ball);
            }
            using (var cap = Pen.RRect(cx + r * 0.05f, cy - r * 1.08f, r * 0.55f, r * 0.34f, r * 0.08f))
            {
                c.Save();
                c.RotateDegrees(30, cx + r * 0.32f, cy - r * 0.9f);
                Pen.Shape(c, cap, ArtStyle.Steel, L * 0.8f);
                c.Restore();
            }
            using (var shine = Pen.Oval(cx - r * 0.38f, cy - r * 0.38f, r * 0.22f, r * 0.14f))
            {
                c.Save();
                c.RotateDegrees(-35, cx - r * 0.38f, cy - r * 0.38f);
                Pen.Flat(c, shine, SKColors.White.WithAlpha(200));
                c.Restore();
            }
        }, new Vector2((r + L * 1.5f) / w, (r + L * 1.5f) / h));
    }

    /// <summary>The blast: a spiky orange and yellow burst in a ring of smoke puffs, <paramref name="size"/> across.</summary>
    public static Sprite Explosion(float size) => Make(Key("blast", size), size, size, (c, pw, ph) =>
    {
        var cx = pw / 2;
        var cy = ph / 2;
        var r = pw / 2;
        using (var smoke = new SKPath())
        {
            for (var i = 0; i < 9; i++)
            {
                var (s, co) = MathF.SinCos(i * 2 * MathF.PI / 9 + 0.2f);
                smoke.AddCircle(cx + co * r * 0.7f, cy + s * r * 0.7f, r * 0.24f);
            }
            using var puff = Pen.Union(smoke);
            Pen.Shape(c, puff, new SKColor(0xE8, 0xE4, 0xF0), L, 0.1f, 0.15f);
        }
        using (var outer = Pen.Star(cx, cy, r * 0.86f, 12, 0.62f)) Pen.Shape(c, outer, ArtStyle.Coral, L, 0.1f, 0.05f);
        using (var middle = Pen.Star(cx, cy, r * 0.66f, 10, 0.62f)) Pen.Shape(c, middle, Fire, L * 0.8f, 0.2f, 0.02f);
        using (var inner = Pen.Star(cx, cy, r * 0.42f, 8, 0.6f)) Pen.Shape(c, inner, ArtStyle.Sun, L * 0.7f, 0.3f, 0);
        using (var core = Pen.Circle(cx, cy, r * 0.16f)) Pen.Flat(c, core, SKColors.White.WithAlpha(230));
    });

    // ---- the progress bar ----

    /// <summary>
    /// The bar's case: a cream capsule <paramref name="w"/> × <paramref name="h"/> with a groove of
    /// <paramref name="groove"/> marked in ten steps, a ball at its left end and a star at its right.
    /// </summary>
    public static Sprite BarFrame(float w, float h, float groove, float grooveHeight) => Make(Key("barframe", w, h, groove, grooveHeight), w, h, (c, pw, ph) =>
    {
        using (var body = Pen.RRect(L, L, pw - 2 * L, ph - 2 * L, ph / 2)) Pen.Shape(c, body, ArtStyle.Cream, L, 0.3f, 0.1f);
        var left = (pw - groove) / 2;
        var top = (ph - grooveHeight) / 2;
        using (var slot = Pen.RRect(left, top, groove, grooveHeight, grooveHeight / 2))
        {
            Pen.Flat(c, slot, new SKColor(0x8A, 0x78, 0x96));
            Pen.Inside(c, slot, () =>
            {
                using var notch = Pen.StrokePaint(Pen.Thin * 0.8f, SKColors.White.WithAlpha(120));
                for (var i = 1; i < 10; i++) c.DrawLine(left + groove * i / 10, top, left + groove * i / 10, top + grooveHeight, notch);
            });
            Pen.Edge(c, slot, Pen.Thin);
        }
        Emblems.BeachBall(c, left / 2 + L / 2, ph / 2, left * 0.36f, Pen.Thin);
        Widgets.GoldStar(c, pw - left / 2 - L / 2, ph / 2, left * 0.42f, Pen.Thin, face: true);
    });

    /// <summary>
    /// The bar's fill: a glossy green-to-lime capsule <paramref name="w"/> × <paramref name="h"/>
    /// whose round ends keep their shape at any drawn width (a 9-slice border of half its height),
    /// pivoted at its left end so it grows to the right.
    /// </summary>
    public static Sprite BarFill(float w, float h) => Make(Key("barfill", w, h), w, h, (c, pw, ph) =>
    {
        using var body = Pen.RRect(0, 0, pw, ph, ph / 2);
        using (var fill = Pen.Vertical(new SKRect(0, 0, pw, ph), new SKColor(0xC6, 0xF5, 0x6A), new SKColor(0x6C, 0xCB, 0x3C), new SKColor(0x3E, 0xA3, 0x2E)))
            c.DrawPath(body, fill);
        using (var gloss = Pen.RRect(ph * 0.3f, ph * 0.14f, pw - ph * 0.6f, ph * 0.26f, ph * 0.13f)) Pen.Flat(c, gloss, SKColors.White.WithAlpha(150));
    }, new Vector2(0, 0.5f), new Vector4(h / 2, 0, h / 2, 0));

    // ---- controls (canvas units) ----

    /// <summary>The single jump: a blue button showing the ball hopping onto the next little island.</summary>
    public static Sprite SingleJumpButton(float size) => Make(Key("single", size), size, size, (c, pw, ph) =>
        JumpButton(c, pw, UiPalette.Blue, steps: 1));

    /// <summary>The double jump: an orange button showing the ball sailing high over a bomb, two islands on.</summary>
    public static Sprite DoubleJumpButton(float size) => Make(Key("double", size), size, size, (c, pw, ph) =>
        JumpButton(c, pw, UiPalette.Orange, steps: 2));

    static void JumpButton(SKCanvas c, float s, SKColor color, int steps)
    {
        var r = s * 0.43f;
        var cx = s / 2;
        var cy = s / 2 - r * 0.06f;
        Widgets.CandyCircle(c, cx, cy, r, color);
        // The picture sits in a unit box from −1 to 1 across the face.
        c.Save();
        c.Translate(cx, cy);
        c.Scale(r * 0.88f);
        var l = 0.06f;
        var ground = 0.5f;
        void Island(float x, float w)
        {
            using var soil = Pen.RRect(x - w / 2, ground, w, 0.22f, 0.08f);
            Pen.Shape(c, soil, Soil, l);
            using var grass = Emblems.Waves(x - w / 2 - 0.03f, ground - 0.08f, w + 0.06f, 0.14f, 3);
            Pen.Shape(c, grass, Grass, l);
        }
        var from = -0.72f;
        var to = steps == 1 ? 0.62f : 0.78f;
        var apex = steps == 1 ? -0.3f : -0.95f;
        Island(from, 0.46f);
        Island(to, 0.46f);
        if (steps == 2)
        {
            Island(0.03f, 0.4f);
            Bombling(c, 0.03f, ground - 0.2f, 0.17f, l);
        }
        using (var arc = new SKPath())
        {
            arc.MoveTo(from, ground - 0.2f);
            arc.QuadTo((from + to) / 2, apex * 2 - (ground - 0.2f) * 0.0f, to, ground - 0.2f);
            using var dots = Pen.StrokePaint(0.1f, SKColors.White);
            dots.PathEffect = SKPathEffect.CreateDash([0.001f, 0.2f], 0);
            c.DrawPath(arc, dots);
        }
        // The ball at the top of its arc.
        var bx = (from + to) / 2;
        var by = (ground - 0.2f) * 0.25f + apex * 0.75f - 0.05f;
        Emblems.BeachBall(c, bx, by, 0.24f, l);
        c.Restore();
    }

    /// <summary>A tiny bomb for pictures: ball, fuse and spark.</summary>
    static void Bombling(SKCanvas c, float x, float y, float r, float l)
    {
        using (var fuse = new SKPath())
        {
            fuse.MoveTo(x + r * 0.4f, y - r * 0.85f);
            fuse.QuadTo(x + r * 0.6f, y - r * 1.5f, x + r * 1.05f, y - r * 1.45f);
            Pen.Curve(c, fuse, l * 1.2f, ArtStyle.Outline);
        }
        using (var spark = Pen.Star(x + r * 1.1f, y - r * 1.5f, r * 0.55f, 6, 0.4f)) Pen.Shape(c, spark, ArtStyle.Sun, l * 0.6f);
        using var ball = Pen.Circle(x, y, r);
        Pen.Shape(c, ball, BombBlack, l, 0.2f, 0.1f);
        using var shine = Pen.Circle(x - r * 0.35f, y - r * 0.35f, r * 0.18f);
        Pen.Flat(c, shine, SKColors.White.WithAlpha(190));
    }

    /// <summary>
    /// The start card, read without words: the blue button makes the ball hop to the next island,
    /// the orange one sails it over a bomb; a bomb is bad (crossed out).
    /// </summary>
    public static Sprite StartCard(float w, float h) => Make(Key("startcard", w, h), w, h, (c, pw, ph) =>
    {
        Panels.PanelBox(c, pw, ph, UiPalette.Blue);
        var rowH = ph * 0.36f;
        Row(c, pw, ph * 0.3f, rowH, 1);
        Row(c, pw, ph * 0.7f, rowH, 2);
    });

    static void Row(SKCanvas c, float pw, float y, float rowH, int steps)
    {
        var button = rowH * 0.95f;
        c.Save();
        c.Translate(pw * 0.2f - button / 2, y - button / 2);
        JumpButton(c, button, steps == 1 ? UiPalette.Blue : UiPalette.Orange, steps);
        c.Restore();
        // An arrow from the button to what it does.
        var ax = pw * 0.2f + button * 0.6f;
        using (var arrow = Pen.Poly(ax, y - rowH * 0.08f, ax + rowH * 0.3f, y - rowH * 0.08f, ax + rowH * 0.3f, y - rowH * 0.2f,
                   ax + rowH * 0.5f, y, ax + rowH * 0.3f, y + rowH * 0.2f, ax + rowH * 0.3f, y + rowH * 0.08f, ax, y + rowH * 0.08f))
            Pen.Shape(c, arrow, UiPalette.Yellow, rowH * 0.03f);
        // The move itself, larger.
        var left = ax + rowH * 0.7f;
        var right = pw - pw * 0.08f;
        var ground = y + rowH * 0.3f;
        var iw = rowH * 0.55f;
        var l = rowH * 0.028f;
        void Island(float x)
        {
            using var soil = Pen.RRect(x - iw / 2, ground, iw, rowH * 0.16f, rowH * 0.05f);
            Pen.Shape(c, soil, Soil, l);
            using var grass = Emblems.Waves(x - iw / 2 - l, ground - rowH * 0.06f, iw + 2 * l, rowH * 0.1f, 3);
            Pen.Shape(c, grass, Grass, l);
        }
        var from = left + iw / 2;
        var to = steps == 1 ? (left + right) / 2 + iw * 0.4f : right - iw / 2;
        var mid = (from + to) / 2;
        Island(from);
        Island(to);
        if (steps == 2)
        {
            Island(mid);
            Bombling(c, mid, ground - rowH * 0.14f, rowH * 0.12f, l);
        }
        var top = ground - rowH * (steps == 1 ? 0.55f : 0.85f);
        using (var arc = new SKPath())
        {
            arc.MoveTo(from, ground - rowH * 0.14f);
            arc.QuadTo(mid, top * 2 - ground + rowH * 0.14f, to, ground - rowH * 0.14f);
            using var dots = Pen.StrokePaint(rowH * 0.05f, UiPalette.Blue);
            dots.PathEffect = SKPathEffect.CreateDash([0.001f, rowH * 0.1f], 0);
            c.DrawPath(arc, dots);
        }
        Emblems.BeachBall(c, to, ground - rowH * 0.14f, rowH * 0.12f, l);
        if (steps == 1)
        {
            // A bomb is to be avoided: crossed out in red beside the hop.
            var bx = right - iw * 0.3f;
            var by = ground - rowH * 0.1f;
            Bombling(c, bx, by, rowH * 0.13f, l);
            Pen.Seg(c, bx - rowH * 0.2f, by - rowH * 0.2f, bx + rowH * 0.2f, by + rowH * 0.2f, rowH * 0.06f, UiPalette.Red);
            Pen.Seg(c, bx + rowH * 0.2f, by - rowH * 0.2f, bx - rowH * 0.2f, by + rowH * 0.2f, rowH * 0.06f, UiPalette.Red);
        }
    }

    /// <summary>The win button: a big green candy button with a smiling gold star and twinkles all round.</summary>
    public static Sprite WinButton(float size) => Make(Key("win", size), size, size, (c, pw, ph) =>
    {
        var r = pw * 0.4f;
        var cx = pw / 2;
        var cy = ph / 2 - r * 0.04f;
        Widgets.CandyCircle(c, cx, cy, r, UiPalette.Green);
        Widgets.GoldStar(c, cx, cy, r * 0.68f, r * 0.05f, face: true);
        foreach (var (a, d, tr) in new[] { (-0.9f, 1.08f, 0.13f), (0.4f, 1.1f, 0.1f), (2.2f, 1.06f, 0.12f), (3.6f, 1.1f, 0.09f), (5.0f, 1.08f, 0.11f) })
        {
            var (s, co) = MathF.SinCos(a);
            Widgets.Sparkle(c, cx + co * r * d, cy + s * r * d, r * tr);
        }
    });
}
