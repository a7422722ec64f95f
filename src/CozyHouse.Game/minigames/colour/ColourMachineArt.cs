using System.Numerics;
using CozyHouse.Engine.Graphics;
using CozyHouse.Game.Art.Ui;
using SkiaSharp;

namespace CozyHouse.Game.Art.MiniGames;

/// <summary>One paint colour of the machine: its bowl's (and drop template's) name and how it looks.</summary>
public sealed record PaintColour(string Name, SKColor Colour);

/// <summary>
/// The colour machine's pictures: a cheerful paint machine with four big candy buttons, each
/// with a jar of its paint above it; teardrop drops and their splashes; bowls in their colour
/// that show the drop they want; the conveyor; the progress bar; and the UI of the start popup and
/// the win. World pictures are sized in world units (80 px a unit in a 1200 × 800 window).
/// </summary>
public static class ColourMachineArt
{
    /// <summary>The four paints in the order of the machine's buttons: blue, orange (its bowls are "brown"), pink, green.</summary>
    public static readonly PaintColour Blue = new("blue", new SKColor(0x3F, 0x9C, 0xF2));
    public static readonly PaintColour Orange = new("brown", new SKColor(0xFF, 0x8F, 0x2E));
    public static readonly PaintColour Pink = new("pink", new SKColor(0xF5, 0x6F, 0xB6));
    public static readonly PaintColour Green = new("green", new SKColor(0x4C, 0xC2, 0x4A));
    public static readonly PaintColour[] Buttons = [Blue, Orange, Pink, Green];

    public const float MachineWidth = 9.2f, MachineHeight = 3.3f;
    public const float ButtonSize = 1.5f;
    public const float DropWidth = 0.5f, DropHeight = 0.66f;
    public const float BowlWidth = 2.1f, BowlHeight = 1.2f;
    public const float BeltWidth = 3.4f, BeltHeight = 0.55f;
    public const float BarWidth = 0.86f, BarLength = 5.39f, BarMargin = 0.2f;

    const float L = Pen.Line;

    static readonly SKColor Wall = new(0xEC, 0xE2, 0xFF);
    static readonly SKColor WallDeep = new(0xD2, 0xC2, 0xF6);
    static readonly SKColor Floor = new(0xB8, 0xA2, 0xE4);
    static readonly SKColor MachineBody = UiPalette.Teal;
    static readonly SKColor Metal = ArtStyle.Steel;

    static Sprite Make(string key, float w, float h, ItemPaint paint) => PaintedSprites.Sprite("minigame4/" + key, w, h, paint);

    // ---- the room of the machine ----

    /// <summary>The workshop wall with splashes of paint and a floor, w × h units.</summary>
    public static Sprite Backdrop(float w, float h) => Make("backdrop", w, h, (c, pw, ph) =>
    {
        using (var wall = Pen.Vertical(new SKRect(0, 0, pw, ph), Wall, WallDeep)) c.DrawRect(0, 0, pw, ph, wall);
        using (var dots = Pen.Rect(0, 0, pw, ph)) Pen.Inside(c, dots, () => Pen.PackedDots(c, new SKRect(0, 0, pw, ph), 0.9f, 0.09f,
            SKColors.White.WithAlpha(90)));
        // Happy paint splats on the wall, in the machine's four colours.
        var rnd = Pen.Seeded(44);
        foreach (var (x, y, r, p) in new[] { (1.2f, 1.6f, 0.38f, Blue), (13.6f, 2.2f, 0.32f, Pink), (12.2f, 5.6f, 0.26f, Green),
            (2.4f, 5.0f, 0.24f, Orange), (7.4f, 6.0f, 0.2f, Pink), (0.8f, 7.1f, 0.2f, Green) })
            Splat(c, x, y, r, p.Colour.WithAlpha(150), rnd);
        // The floor the conveyor stands on.
        using (var floor = Pen.Rect(0, ph - 1.0f, pw, 1.0f)) Pen.Shape(c, floor, Floor, 0);
        Pen.Seg(c, 0, ph - 1.0f, pw, ph - 1.0f, L);
    });

    static void Splat(SKCanvas c, float x, float y, float r, SKColor colour, Random rnd)
    {
        using var p = Pen.Blossom(x, y, r, 7);
        Pen.Flat(c, p, colour);
        for (var i = 0; i < 4; i++)
        {
            var a = rnd.NextSingle() * MathF.Tau;
            var d = r * (1.5f + rnd.NextSingle() * 0.6f);
            using var dot = Pen.Circle(x + MathF.Cos(a) * d, y + MathF.Sin(a) * d, r * (0.18f + rnd.NextSingle() * 0.14f));
            Pen.Flat(c, dot, colour);
        }
    }

    /// <summary>
    /// The machine: a teal body with rivets, a jar of each paint over where its button sits, and a
    /// steel nozzle at the bottom middle (the release point lies just under it).
    /// </summary>
    public static Sprite Machine(float[] buttonX) => Make("machine", MachineWidth, MachineHeight, (c, w, h) =>
    {
        var body = new SKRect(0.1f, 0.78f, w - 0.1f, h - 0.3f);
        using var box = Pen.RRect(body, 0.55f);
        Pen.DropShadow(c, box, 0, 0.1f, 0.08f);
        Pen.BrightShape(c, box, MachineBody, L * 1.3f);
        Pen.Inside(c, box, () =>
        {
            // A light band under the jars and stripes at the foot.
            using var band = Pen.Rect(0, body.Top, w, 0.22f);
            Pen.Flat(c, band, ArtStyle.Lighten(MachineBody, 0.35f));
            Pen.Stripes(c, new SKRect(0, body.Bottom - 0.28f, w, body.Bottom), 0.5f, 0.22f, ArtStyle.Darken(MachineBody, 0.12f));
        });
        foreach (var x in new[] { 0.45f, w - 0.45f })
            foreach (var y in new[] { body.Top + 0.45f, body.Bottom - 0.5f })
                Pen.Knob(c, x, y, 0.09f, Metal);

        // A jar of paint above each button: the colour a press gives.
        for (var i = 0; i < buttonX.Length; i++)
        {
            var x = buttonX[i];
            var colour = Buttons[i].Colour;
            Pen.Rod(c, x, 0.62f, x, 0.85f, 0.16f, Metal, Pen.Thin);
            using var jar = Pen.RRectLtrb(x - 0.42f, 0.06f, x + 0.42f, 0.7f, 0.16f);
            Pen.Flat(c, jar, SKColors.White.WithAlpha(200));
            using var paint = Pen.RRectLtrb(x - 0.42f, 0.26f, x + 0.42f, 0.7f, 0.16f);
            Pen.Inside(c, jar, () => Pen.Shape(c, paint, colour, 0));
            Pen.Gleam(c, x - 0.24f, 0.18f, x - 0.24f, 0.52f, 0.07f, 160);
            Pen.Edge(c, jar, L);
            using var lid = Pen.RRectLtrb(x - 0.47f, 0.0f, x + 0.47f, 0.14f, 0.06f);
            Pen.BrightShape(c, lid, ArtStyle.Darken(colour, 0.1f), Pen.Thin);
        }

        // The nozzle, with a drip of rainbow at its lip.
        var mid = w / 2;
        using (var nozzle = Pen.Poly(mid - 0.42f, body.Bottom - 0.05f, mid + 0.42f, body.Bottom - 0.05f, mid + 0.2f, h - 0.02f, mid - 0.2f, h - 0.02f))
            Pen.BrightShape(c, nozzle, Metal, L);
        using (var lip = Pen.RRectLtrb(mid - 0.26f, h - 0.12f, mid + 0.26f, h - 0.01f, 0.05f)) Pen.BrightShape(c, lip, ArtStyle.Darken(Metal, 0.2f), Pen.Thin);
    });

    /// <summary>A big round candy button in its paint's colour with a white drop on its face.</summary>
    public static Sprite Button(PaintColour paint) => Make("button/" + paint.Name, ButtonSize, ButtonSize, (c, w, h) =>
    {
        var r = w * 0.43f;
        Widgets.CandyCircle(c, w / 2, h / 2 - r * 0.06f, r, paint.Colour);
        using var drop = DropPath(w / 2, h / 2 - r * 0.06f, r * 0.5f, r * 0.66f);
        Pen.Flat(c, drop, SKColors.White);
        Pen.Edge(c, drop, L * 0.8f, ArtStyle.Darken(paint.Colour, 0.35f));
    });

    /// <summary>A teardrop of <paramref name="w"/> × <paramref name="h"/> around (cx, cy), point up.</summary>
    static SKPath DropPath(float cx, float cy, float w, float h)
    {
        var top = cy - h / 2;
        var r = w / 2;
        var centreY = cy + h / 2 - r;
        var p = new SKPath();
        p.MoveTo(cx, top);
        p.CubicTo(cx + r * 0.35f, top + h * 0.28f, cx + r, centreY - r * 0.35f, cx + r, centreY);
        p.ArcTo(new SKRect(cx - r, centreY - r, cx + r, centreY + r), 0, 180, false);
        p.CubicTo(cx - r, centreY - r * 0.35f, cx - r * 0.35f, top + h * 0.28f, cx, top);
        p.Close();
        return p;
    }

    /// <summary>A shiny drop of paint.</summary>
    public static Sprite Drop(PaintColour paint) => Make("drop/" + paint.Name, DropWidth, DropHeight, (c, w, h) =>
    {
        using var drop = DropPath(w / 2, h / 2, w - 0.08f, h - 0.06f);
        Pen.BrightShape(c, drop, paint.Colour, L * 0.9f, 0.3f, 0.12f);
        using var glint = Pen.Oval(w * 0.38f, h * 0.62f, w * 0.09f, h * 0.11f);
        Pen.Shine(c, glint, 200);
    });

    /// <summary>A splash of paint: a crown of droplets round a puddle.</summary>
    public static Sprite Splash(PaintColour paint) => Make("splash/" + paint.Name, 1.3f, 0.8f, (c, w, h) =>
    {
        var colour = paint.Colour;
        using var puddle = Pen.Oval(w / 2, h * 0.72f, w * 0.32f, h * 0.16f);
        Pen.Shape(c, puddle, colour, Pen.Thin);
        foreach (var (dx, dy, r) in new[] { (-0.45f, 0.38f, 0.07f), (-0.26f, 0.16f, 0.08f), (0f, 0.07f, 0.09f), (0.26f, 0.16f, 0.08f), (0.45f, 0.38f, 0.07f) })
        {
            using var d = Pen.Circle(w / 2 + dx, dy + r, r);
            Pen.Shape(c, d, colour, Pen.Thin);
        }
    });

    /// <summary>
    /// A bowl in its paint's colour with a big white drop of that colour on its front, so a child
    /// sees which drop it wants.
    /// </summary>
    public static Sprite Bowl(PaintColour paint) => Make("bowl/" + paint.Name, BowlWidth, BowlHeight, (c, w, h) =>
    {
        var colour = paint.Colour;
        using var bowl = new SKPath();
        bowl.MoveTo(0.06f, 0.24f);
        bowl.LineTo(w - 0.06f, 0.24f);
        bowl.CubicTo(w - 0.1f, h * 0.85f, w * 0.72f, h - 0.04f, w / 2, h - 0.04f);
        bowl.CubicTo(w * 0.28f, h - 0.04f, 0.1f, h * 0.85f, 0.06f, 0.24f);
        bowl.Close();
        Pen.BrightShape(c, bowl, colour, L);
        // The paint inside, seen over the rim.
        using var inside = Pen.Oval(w / 2, 0.24f, w / 2 - 0.06f, 0.17f);
        Pen.Shape(c, inside, ArtStyle.Darken(colour, 0.25f), L, 0, 0);
        using var paintTop = Pen.Oval(w / 2, 0.29f, w / 2 - 0.2f, 0.1f);
        Pen.Flat(c, paintTop, ArtStyle.Lighten(colour, 0.15f));
        // The badge: a white circle with a drop of the bowl's colour.
        using var badge = Pen.Circle(w / 2, h * 0.6f, 0.3f);
        Pen.Flat(c, badge, SKColors.White);
        Pen.Edge(c, badge, Pen.Thin, ArtStyle.Darken(colour, 0.3f));
        using var drop = DropPath(w / 2, h * 0.6f, 0.28f, 0.38f);
        Pen.Shape(c, drop, colour, Pen.Thin, 0.25f);
        Pen.Gleam(c, 0.3f, 0.5f, 0.42f, 0.8f, 0.07f, 150);
    });

    /// <summary>One belt: a dark rubber band over its rollers, with yellow chevrons that show it moving.</summary>
    public static Sprite Belt() => Make("belt", BeltWidth, BeltHeight, (c, w, h) =>
    {
        using var band = Pen.RRectLtrb(0.02f, 0.02f, w - 0.02f, h - 0.02f, h / 2 - 0.02f);
        Pen.Shape(c, band, new SKColor(0x5A, 0x55, 0x70), L);
        Pen.Inside(c, band, () =>
        {
            for (var x = 0.25f; x < w; x += 0.55f)
            {
                using var chevron = Pen.Poly(x, 0.1f, x - 0.16f, h / 2, x, h - 0.1f, x + 0.1f, h - 0.1f, x - 0.06f, h / 2, x + 0.1f, 0.1f);
                Pen.Flat(c, chevron, UiPalette.Yellow.WithAlpha(220));
            }
        });
        foreach (var x in new[] { h / 2, w - h / 2 })
            Pen.Knob(c, x, h / 2, h * 0.3f, Metal);
    });

    /// <summary>The conveyor's stand under the belts: a steel rail on sturdy legs, w units long.</summary>
    public static Sprite Stand(float w) => Make("stand", w, 2.0f, (c, pw, ph) =>
    {
        foreach (var x in new[] { 1.5f, pw / 2, pw - 1.5f })
        {
            using var leg = Pen.RRectLtrb(x - 0.22f, 0.3f, x + 0.22f, ph - 0.05f, 0.08f);
            Pen.Shape(c, leg, ArtStyle.Darken(Metal, 0.15f), L);
        }
        using var rail = Pen.RRectLtrb(-0.2f, 0.02f, pw + 0.2f, 0.42f, 0.12f);
        Pen.BrightShape(c, rail, UiPalette.Purple, L);
        for (var x = 0.4f; x < pw; x += 0.8f) Pen.Knob(c, x, 0.22f, 0.08f, Metal);
    });

    /// <summary>The bar's case: a cream capsule with a dark groove the fill rises in.</summary>
    public static Sprite BarCase() => Make("bar/case", BarWidth, BarLength + 2 * BarMargin, (c, w, h) =>
    {
        using var body = Pen.RRect(0.02f, 0.02f, w - 0.04f, h - 0.04f, w / 2 - 0.02f);
        Pen.DropShadow(c, body, 0.04f, 0.06f, 0.05f);
        Pen.BrightShape(c, body, ArtStyle.Cream, L);
        var gw = BowlCheckFillWidth + 0.06f;
        using var groove = Pen.RRect(w / 2 - gw / 2, BarMargin - 0.03f, gw, h - 2 * BarMargin + 0.06f, gw / 2);
        Pen.Flat(c, groove, new SKColor(0x6A, 0x5A, 0x80));
    });

    const float BowlCheckFillWidth = 0.52f;

    /// <summary>
    /// The bar's fill: a rainbow-candy column, pivoted at its foot and sliced so its round ends
    /// keep their shape at every height.
    /// </summary>
    public static Sprite BarFill()
    {
        ItemPaint paint = (c, w, h) =>
        {
            using var body = Pen.RRect(0, 0, w, h, w / 2);
            using (var fill = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, 0),
                           [ArtStyle.Lighten(UiPalette.Yellow, 0.3f), UiPalette.Yellow, ArtStyle.Darken(UiPalette.Orange, 0.05f)], SKShaderTileMode.Clamp),
            })
                c.DrawPath(body, fill);
            Pen.Gleam(c, w * 0.32f, w * 0.45f, w * 0.32f, h - w * 0.45f, w * 0.14f, 170);
        };
        var units = PaintedSprites.InUnits(paint, BowlCheckFillWidth, 1f);
        return new Sprite("minigame4/bar/fill", BowlCheckFillWidth, 1f, PaintedSprites.Painter(units))
        {
            border = new Vector4(0, 0.26f, 0, 0.26f),
            pivot = new Vector2(0.5f, 0f),
        };
    }

    /// <summary>The gold star on top of the bar: where the paint has to reach.</summary>
    public static Sprite GoalStar() => Make("bar/star", 0.95f, 0.95f, (c, w, h) =>
    {
        Widgets.GoldStar(c, w / 2, h / 2 + 0.04f, w * 0.46f, L, face: true);
    });

    // ---- UI (canvas units) ----

    /// <summary>
    /// The start popup's picture, w × h: a finger presses the blue button, a blue drop falls into the
    /// blue bowl with a happy tick; an orange drop into a pink bowl gets a cross.
    /// </summary>
    public static Sprite HowToPlay(float w, float h) => PaintedSprites.Sprite("minigame4/howto/" + w + "x" + h, w, h, (PaintAction)((c, box) =>
    {
        var s = box.Width / 10f;
        c.Save();
        c.Scale(s);
        var ph = box.Height / s;
        using var panel = Pen.RRect(0.1f, 0.1f, 9.8f, ph - 0.2f, 0.8f);
        Pen.DropShadow(c, panel, 0, 0.12f, 0.1f);
        Pen.BrightShape(c, panel, UiPalette.Paper, 0.08f);
        Pen.Inside(c, panel, () => Pen.PackedDots(c, new SKRect(0, 0, 10, ph), 0.8f, 0.07f, UiPalette.Purple.WithAlpha(40)));
        Pen.Edge(c, panel, 0.12f, UiPalette.Purple);

        // Left: the right match. Button, falling drop, bowl, tick.
        Scene(c, 2.7f, Blue, Blue, true, ph);
        // Right: the wrong match.
        Scene(c, 7.3f, Orange, Pink, false, ph);
        // A dotted line between the two.
        for (var y = 1f; y < ph - 0.8f; y += 0.45f)
            using (var dot = Pen.Circle(5f, y, 0.07f)) Pen.Flat(c, dot, UiPalette.Purple.WithAlpha(120));
        c.Restore();
    }));

    static void Scene(SKCanvas c, float x, PaintColour pressed, PaintColour bowl, bool good, float ph)
    {
        Widgets.CandyCircle(c, x, 1.4f, 0.8f, pressed.Colour);
        using (var d = DropPath(x, 1.35f, 0.42f, 0.56f)) Pen.Flat(c, d, SKColors.White);
        Finger(c, x + 0.55f, 1.9f);
        // The falling drop with motion dashes.
        using (var drop = DropPath(x, 3.0f, 0.5f, 0.68f)) Pen.BrightShape(c, drop, pressed.Colour, 0.06f, 0.3f);
        foreach (var dx in new[] { -0.18f, 0.18f }) Pen.Seg(c, x + dx, 2.25f, x + dx, 2.55f, 0.06f, pressed.Colour.WithAlpha(160));
        // The bowl.
        BowlPicture(c, x, ph - 1.65f, bowl.Colour);
        // The verdict.
        var vx = x + 1.45f;
        var vy = 3.1f;
        using var badge = Pen.Circle(vx, vy, 0.5f);
        Pen.BrightShape(c, badge, good ? UiPalette.Green : UiPalette.Red, 0.07f);
        using var glyph = Icons.Glyph(good ? Icon.Check : Icon.Cross);
        c.Save();
        c.Translate(vx, vy);
        c.Scale(0.3f);
        Pen.Flat(c, glyph, SKColors.White);
        c.Restore();
    }

    /// <summary>A simple bowl in <paramref name="colour"/> with its drop badge, centred on (x, y).</summary>
    static void BowlPicture(SKCanvas c, float x, float y, SKColor colour)
    {
        const float w = 2.4f, h = 1.35f;
        var l = x - w / 2;
        var t = y - h / 2;
        using var bowl = new SKPath();
        bowl.MoveTo(l, t + 0.25f);
        bowl.LineTo(l + w, t + 0.25f);
        bowl.CubicTo(l + w - 0.05f, t + h * 0.85f, l + w * 0.72f, t + h, x, t + h);
        bowl.CubicTo(l + w * 0.28f, t + h, l + 0.05f, t + h * 0.85f, l, t + 0.25f);
        bowl.Close();
        Pen.BrightShape(c, bowl, colour, 0.07f);
        using var inside = Pen.Oval(x, t + 0.25f, w / 2, 0.18f);
        Pen.Shape(c, inside, ArtStyle.Darken(colour, 0.25f), 0.07f, 0, 0);
        using var badge = Pen.Circle(x, t + h * 0.6f, 0.32f);
        Pen.Flat(c, badge, SKColors.White);
        using var drop = DropPath(x, t + h * 0.6f, 0.3f, 0.4f);
        Pen.Flat(c, drop, colour);
    }

    /// <summary>A pointing finger whose tip touches (x, y) from below right.</summary>
    static void Finger(SKCanvas c, float x, float y)
    {
        var skin = new SKColor(0xFF, 0xD6, 0xB8);
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(-30);
        using var hand = Pen.RRectLtrb(-0.32f, 0.5f, 0.42f, 1.35f, 0.3f);
        using var finger = Pen.RRectLtrb(-0.16f, -0.05f, 0.14f, 0.85f, 0.15f);
        using var both = Pen.Plus(hand, finger);
        Pen.BrightShape(c, both, skin, 0.07f);
        c.Restore();
        foreach (var (dx, dy) in new[] { (-0.35f, -0.2f), (-0.1f, -0.42f), (0.2f, -0.3f) })
            Pen.Seg(c, x - 0.55f + dx, y - 0.4f + dy, x - 0.55f + dx * 1.6f, y - 0.4f + dy * 1.6f, 0.06f, UiPalette.Yellow);
    }

    /// <summary>The win button: a big gold medal with a white star, ringed by twinkles (about 260 across).</summary>
    public static Sprite WinButton(float size) => PaintedSprites.Sprite("minigame4/win/" + size, size, size, (c, w, h) =>
    {
        var r = w * 0.36f;
        var cx = w / 2;
        var cy = h / 2;
        using (var burst = Pen.Star(cx, cy, w * 0.49f, 12, 0.78f)) Pen.BrightShape(c, burst, UiPalette.Orange, w * 0.012f);
        Widgets.CandyCircle(c, cx, cy, r, UiPalette.Gold);
        using (var star = Pen.Star(cx, cy + r * 0.04f, r * 0.62f))
        {
            Pen.Flat(c, star, SKColors.White);
            Pen.Edge(c, star, w * 0.01f, ArtStyle.Darken(UiPalette.Gold, 0.35f));
        }
        foreach (var (dx, dy, s) in new[] { (-0.4f, -0.38f, 0.07f), (0.42f, -0.33f, 0.06f), (0.38f, 0.4f, 0.05f), (-0.36f, 0.42f, 0.05f) })
            Widgets.Sparkle(c, cx + dx * w, cy + dy * h, w * s);
    });
}
