using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>Where a clock's face is painted, in its painter's units (y down) and its radius.</summary>
internal readonly record struct Dial(float X, float Y, float R);

/// <summary>Wall clocks.</summary>
internal static class ClockArt
{
    private static Dial PlainDial(float w, float h) => new(w / 2, h / 2, MathF.Min(w, h) * 0.42f);
    private static Dial SunburstDial(float w, float h) => new(w / 2, h / 2, (MathF.Min(w, h) * 0.5f - 0.03f) * 0.5f);
    private static Dial CuckooDial(float w, float h) => new(w / 2, 0.72f, 0.24f);
    private static Dial CatDial(float w, float h) => new(w / 2, 0.62f, 0.45f * 0.72f);

    /// <summary>Each look and where it paints its face.</summary>
    private static readonly (ItemPaint Look, Func<float, float, Dial> Dial)[] Dials =
        [(Plain, PlainDial), (Sunburst, SunburstDial), (Cuckoo, CuckooDial), (Cat, CatDial)];

    /// <summary>The face of a clock look painted at <paramref name="w"/> × <paramref name="h"/>; null for a look that is no clock of these.</summary>
    public static Dial? DialOf(ItemPaint look, float w, float h)
    {
        foreach (var (clock, dial) in Dials)
            if (clock.Equals(look)) return dial(w, h);
        return null;
    }

    /// <summary>
    /// A second hand pointing at twelve, for a face of radius <c>w / 2</c> centred in the picture:
    /// drawn over the painted hands and turned about the middle as the seconds pass.
    /// </summary>
    public static void SecondHand(SKCanvas c, float w, float h)
    {
        var (x, y, r) = (w / 2, h / 2, w / 2);
        var red = Darken(Coral, 0.25f);
        Pen.Seg(c, x, y + r * 0.2f, x, y - r * 0.64f, MathF.Max(r * 0.06f, 0.018f), red);
        using var hub = Pen.Circle(x, y, MathF.Max(r * 0.1f, 0.03f));
        Pen.Flat(c, hub, red);
    }

    private static void Face(SKCanvas c, float x, float y, float r, SKColor face, SKColor rim, bool dots = false)
    {
        using (var p = Pen.Circle(x, y, r)) Pen.Shape(c, p, rim);
        using (var f = Pen.Circle(x, y, r * 0.8f)) Pen.Shape(c, f, face, Pen.Thin, 0.05f, 0.05f);
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6;
            var big = i % 3 == 0;
            if (dots)
                using (var d = Pen.Circle(x + r * 0.64f * MathF.Cos(a), y + r * 0.64f * MathF.Sin(a), r * (big ? 0.07f : 0.04f))) Pen.Flat(c, d, Pen.Outline);
            else
                Pen.Seg(c, x + r * (big ? 0.56f : 0.62f) * MathF.Cos(a), y + r * (big ? 0.56f : 0.62f) * MathF.Sin(a), x + r * 0.72f * MathF.Cos(a),
                    y + r * 0.72f * MathF.Sin(a), r * (big ? 0.07f : 0.04f));
        }
        // Ten past ten: the friendly time.
        Pen.Seg(c, x, y, x - r * 0.3f, y - r * 0.22f, r * 0.09f);
        Pen.Seg(c, x, y, x + r * 0.36f, y - r * 0.36f, r * 0.06f);
        using var hub = Pen.Circle(x, y, r * 0.07f);
        Pen.Flat(c, hub, Coral);
    }

    public static void Plain(SKCanvas c, float w, float h)
    {
        var (x, y, r) = PlainDial(w, h);
        using (var back = Pen.Circle(x, y, r)) Pen.DropShadow(c, back);
        Face(c, x, y, r, Pen.Hex(0xF7F4EE), Pen.Hex(0xBDB7B0));
    }

    public static void Sunburst(SKCanvas c, float w, float h)
    {
        var cx = w / 2;
        var cy = h / 2;
        var r = MathF.Min(w, h) * 0.5f - 0.03f;
        var gold = Pen.Hex(0xF2B93B);
        using var rays = new SKPath();
        for (var i = 0; i < 16; i++)
        {
            var a = i * MathF.PI / 8;
            var len = i % 2 == 0 ? r : r * 0.78f;
            rays.MoveTo(cx + r * 0.35f * MathF.Cos(a - 0.13f), cy + r * 0.35f * MathF.Sin(a - 0.13f));
            rays.LineTo(cx + len * MathF.Cos(a), cy + len * MathF.Sin(a));
            rays.LineTo(cx + r * 0.35f * MathF.Cos(a + 0.13f), cy + r * 0.35f * MathF.Sin(a + 0.13f));
            rays.Close();
        }
        using (var simple = rays.Simplify() ?? new SKPath(rays))
        {
            Pen.DropShadow(c, simple);
            Pen.Shape(c, simple, gold, Pen.Thin, 0.3f, 0.1f);
        }
        var dial = SunburstDial(w, h);
        Face(c, dial.X, dial.Y, dial.R, White, Pen.Hex(0xFFD96B), dots: true);
    }

    public static void Cuckoo(SKCanvas c, float w, float h)
    {
        var wood = Pen.Hex(0xA8683F);
        var cx = w / 2;
        // Chains with pine-cone weights and a pendulum below the house.
        foreach (var (dx, len) in new[] { (-0.22f, 0.42f), (0.22f, 0.3f) })
        {
            Pen.Seg(c, cx + dx, 0.9f, cx + dx, 0.9f + len, 0.025f);
            using var cone = Pen.RRect(cx + dx - 0.07f, 0.9f + len, 0.14f, 0.22f, 0.07f);
            Pen.Shape(c, cone, DarkWood, Pen.Thin);
        }
        Pen.Seg(c, cx, 0.9f, cx, h - 0.25f, 0.03f, Honey);
        using (var bob = Pen.Circle(cx, h - 0.18f, 0.12f)) Pen.Shape(c, bob, Honey, Pen.Thin);
        using var house = Pen.Poly(cx - 0.4f, 0.42f, cx + 0.4f, 0.42f, cx + 0.4f, 0.98f, cx - 0.4f, 0.98f);
        Pen.DropShadow(c, house);
        Pen.Shape(c, house, wood);
        using (var roof = Pen.Poly(cx - 0.56f, 0.5f, cx, 0.05f, cx + 0.56f, 0.5f)) Pen.Shape(c, roof, Pen.Hex(0x6F4A2F));
        using (var trim = Pen.Scallops(cx - 0.5f, 0.46f, 1.0f, 0.1f, 6)) Pen.Shape(c, trim, Cream, Pen.Thin * 0.7f);
        // The bird at its little door.
        using (var door = Pen.Arch(cx - 0.1f, 0.18f, 0.2f, 0.22f)) Pen.Shape(c, door, Pen.Hex(0x3A2A22), Pen.Thin);
        using (var bird = Pen.Circle(cx, 0.32f, 0.08f)) Pen.Shape(c, bird, Sun, Pen.Thin * 0.7f);
        using (var beak = Pen.Poly(cx + 0.06f, 0.3f, cx + 0.16f, 0.33f, cx + 0.06f, 0.36f)) Pen.Flat(c, beak, Coral);
        var dial = CuckooDial(w, h);
        Face(c, dial.X, dial.Y, dial.R, White, Cream);
        foreach (var side in new[] { -1, 1 })
            using (var leaf = Pen.Oval(cx + side * 0.3f, 0.6f, 0.07f, 0.12f)) Pen.Shape(c, leaf, Leaf, Pen.Thin * 0.7f);
    }

    public static void Cat(SKCanvas c, float w, float h)
    {
        var cx = w / 2;
        var lilac = Pen.Hex(0xB898EC);
        var cy = 0.6f;
        var r = 0.45f;
        // A swinging tail below.
        using (var tail = new SKPath())
        {
            tail.MoveTo(cx, cy + r * 0.8f);
            tail.CubicTo(cx + 0.05f, h - 0.3f, cx + 0.3f, h - 0.3f, cx + 0.28f, h - 0.12f);
            Pen.Curve(c, tail, 0.16f, Pen.Outline);
            Pen.Curve(c, tail, 0.08f, lilac);
        }
        using var head = new SKPath();
        head.AddCircle(cx, cy, r);
        head.AddPoly([new SKPoint(cx - r * 0.95f, cy - r * 0.2f), new SKPoint(cx - r * 0.8f, cy - r * 1.25f),
            new SKPoint(cx - r * 0.2f, cy - r * 0.85f)], true);
        head.AddPoly([new SKPoint(cx + r * 0.95f, cy - r * 0.2f), new SKPoint(cx + r * 0.8f, cy - r * 1.25f),
            new SKPoint(cx + r * 0.2f, cy - r * 0.85f)], true);
        using var simple = head.Simplify() ?? new SKPath(head);
        Pen.DropShadow(c, simple);
        Pen.Shape(c, simple, lilac);
        foreach (var side in new[] { -1, 1 })
        {
            using var ear = Pen.Poly(cx + side * r * 0.78f, cy - r * 0.4f, cx + side * r * 0.75f, cy - r * 1.0f, cx + side * r * 0.35f, cy - r * 0.78f);
            Pen.Flat(c, ear, Rose);
            // Whiskers.
            Pen.Seg(c, cx + side * r * 0.5f, cy + r * 0.35f, cx + side * r * 1.15f, cy + r * 0.25f, 0.02f);
            Pen.Seg(c, cx + side * r * 0.5f, cy + r * 0.45f, cx + side * r * 1.15f, cy + r * 0.5f, 0.02f);
        }
        var dial = CatDial(w, h);
        Face(c, dial.X, dial.Y, dial.R, White, Lighten(lilac, 0.25f), dots: true);
        using (var nose = Pen.Heart(cx, cy + r * 0.82f, 0.06f)) Pen.Flat(c, nose, Coral);
    }
}
