using CozyHouse.Game.Art.Looks;
using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>
/// Patches of lawn that a tap brings to life: the Backyard's lawn fills with daisies and a bunny,
/// the Terrace's turf mat gets a picnic. The lawn lies in the lower <see cref="Ground"/> of its box;
/// what stands on it may rise above.
/// </summary>
internal static class PatioLawnArt
{
    /// <summary>The part of the box (from the top, as a fraction) where the ground starts.</summary>
    public const float Ground = 0.3f;
    static readonly SKColor Grass = Pen.Hex(0x7CC95A);

    public static ItemPaint Lawn => (c, w, h) => Patch(c, w, h);

    public static ItemPaint LawnInBloom => (c, w, h) =>
    {
        Patch(c, w, h);
        var g = h * Ground;
        SKColor[] tones = [White, Sun, Rose, White];
        for (var i = 0; i < 11; i++)
        {
            var x = w * (0.1f + (i * 0.377f) % 0.8f);
            var y = g + (h - g) * (0.25f + (i * 0.29f) % 0.6f);
            GardenFlowersArt.Stem(c, x, y + 0.02f, x, y - 0.22f, 0.035f);
            GardenFlowersArt.Head(c, Bloom.Daisy, x, y - 0.24f, 0.13f, tones[i % tones.Length]);
        }
        Mushroom(c, w * 0.86f, g + (h - g) * 0.55f, 0.22f);
        Bunny(c, w * 0.3f, g + (h - g) * 0.6f, 0.5f);
        BackyardFenceArt.Butterfly(c, w * 0.62f, g * 0.6f, 0.2f, Coral);
    };

    public static ItemPaint Turf => (c, w, h) => Mat(c, w, h);

    public static ItemPaint Picnic => (c, w, h) =>
    {
        Mat(c, w, h);
        var g = h * Ground;
        // A chequered blanket laid on the turf, a basket and a plate of strawberries.
        var top = g + (h - g) * 0.22f;
        var bottom = h - (h - g) * 0.12f;
        using var blanket = Pen.Poly(w * 0.22f, top, w * 0.78f, top, w * 0.86f, bottom, w * 0.14f, bottom);
        Pen.Shape(c, blanket, White);
        Pen.Inside(c, blanket, () =>
            Pen.Laid(c, new SKRect(0, 0, 8, 4), new SKPoint(w * 0.22f, top), new SKPoint(w * 0.78f, top), new SKPoint(w * 0.86f, bottom),
                new SKPoint(w * 0.14f, bottom),
                () => Motifs.Draw(c, new SKRect(0, 0, 8, 4), Motif.Checker, Coral, 1f)));
        Pen.Edge(c, blanket);
        var bx = w * 0.38f;
        var by = top + (bottom - top) * 0.5f;
        using (var handle = new SKPath())
        {
            handle.AddArc(new SKRect(bx - 0.32f, by - 0.55f, bx + 0.32f, by + 0.05f), 180, 180);
            Pen.Curve(c, handle, 0.09f, Pen.Outline);
            Pen.Curve(c, handle, 0.05f, Honey);
        }
        GardenFlowersArt.Pot(c, GardenPot.Basket, bx, by + 0.32f, 0.7f, 0.45f, Honey);
        using (var plate = Pen.Oval(w * 0.64f, by + 0.1f, 0.36f, 0.14f)) Pen.Shape(c, plate, White, Pen.Thin);
        for (var i = 0; i < 4; i++)
        {
            var sx = w * 0.64f - 0.18f + i * 0.12f;
            using var berry = Pen.Heart(sx, by + 0.05f, 0.09f);
            Pen.Shape(c, berry, Pen.Hex(0xE53950), Pen.Thin * 0.7f);
        }
        foreach (var (x, col) in new[] { (w * 0.08f, Sun), (w * 0.93f, Rose) })
        {
            GardenFlowersArt.Stem(c, x, h - 0.15f, x, g + 0.1f, 0.04f);
            GardenFlowersArt.Head(c, Bloom.Tulip, x, g + 0.05f, 0.2f, col);
        }
        BackyardFenceArt.Butterfly(c, w * 0.55f, g * 0.55f, 0.2f, Sky);
    };

    static void Patch(SKCanvas c, float w, float h)
    {
        var g = h * Ground;
        using var p = new SKPath();
        p.MoveTo(w * 0.06f, g + (h - g) * 0.2f);
        p.QuadTo(w * 0.5f, g - (h - g) * 0.05f, w * 0.94f, g + (h - g) * 0.15f);
        p.QuadTo(w * 1.02f, h * 0.7f, w * 0.92f, h - 0.05f);
        p.LineTo(w * 0.06f, h - 0.05f);
        p.QuadTo(-w * 0.02f, h * 0.7f, w * 0.06f, g + (h - g) * 0.2f);
        p.Close();
        Pen.Shape(c, p, Grass);
        Pen.Inside(c, p, () => Blades(c, new SKRect(0, g, w, h), Darken(Grass, 0.15f)));
        Pen.Edge(c, p);
    }

    static void Mat(SKCanvas c, float w, float h)
    {
        var g = h * Ground;
        using var edge = Pen.Poly(w * 0.08f, g, w * 0.92f, g, w, h - 0.04f, 0, h - 0.04f);
        Pen.Shape(c, edge, Pen.Hex(0x4E9A45));
        using var turf = Pen.Poly(w * 0.1f, g + 0.08f, w * 0.9f, g + 0.08f, w - 0.1f, h - 0.14f, 0.1f, h - 0.14f);
        Pen.Shape(c, turf, Grass, Pen.Thin);
        Pen.Inside(c, turf, () =>
        {
            Blades(c, new SKRect(0, g, w, h), Darken(Grass, 0.12f));
            // Mown stripes.
            for (var i = 0; i < 6; i++)
            {
                var t0 = i / 6f;
                using var stripe = Pen.Poly(w * (0.1f + 0.8f * t0), g, w * (0.1f + 0.8f * (t0 + 1 / 12f)), g, w * (1 / 12f + t0), h, w * t0, h);
                Pen.Flat(c, stripe, White.WithAlpha(36));
            }
        });
    }

    static void Blades(SKCanvas c, SKRect area, SKColor color)
    {
        using var p = new SKPath();
        var row = 0;
        for (var y = area.Top + 0.15f; y < area.Bottom; y += 0.22f, row++)
            for (var x = area.Left + (row % 2) * 0.15f; x < area.Right; x += 0.3f)
            {
                p.MoveTo(x - 0.05f, y + 0.06f);
                p.LineTo(x, y - 0.08f);
                p.LineTo(x + 0.05f, y + 0.06f);
            }
        Pen.Curve(c, p, 0.025f, color);
    }

    static void Mushroom(SKCanvas c, float x, float y, float s)
    {
        using var stalk = Pen.RRect(x - s * 0.22f, y - s * 0.6f, s * 0.44f, s * 0.6f, s * 0.15f);
        Pen.Shape(c, stalk, Cream, Pen.Thin);
        using var cap = Pen.Arch(x - s * 0.6f, y - s * 1.05f, s * 1.2f, s * 0.55f);
        Pen.Shape(c, cap, Coral, Pen.Thin);
        Pen.Inside(c, cap, () => Pen.Dots(c, cap.Bounds, s * 0.4f, s * 0.09f, White));
    }

    static void Bunny(SKCanvas c, float x, float y, float s)
    {
        var fur = Pen.Hex(0xF4EEF0);
        using (var tail = Pen.Circle(x - s * 0.55f, y - s * 0.35f, s * 0.16f)) Pen.Shape(c, tail, White, Pen.Thin);
        using (var body = Pen.Oval(x - s * 0.1f, y - s * 0.38f, s * 0.5f, s * 0.38f)) Pen.Shape(c, body, fur);
        var hx = x + s * 0.32f;
        var hy = y - s * 0.78f;
        foreach (var (dx, a) in new[] { (-0.1f, -12f), (0.1f, 14f) })
        {
            c.Save();
            c.Translate(hx + dx * s, hy - s * 0.2f);
            c.RotateDegrees(a);
            using var ear = Pen.Oval(0, -s * 0.35f, s * 0.11f, s * 0.36f);
            Pen.Shape(c, ear, fur, Pen.Thin);
            using var inner = Pen.Oval(0, -s * 0.33f, s * 0.05f, s * 0.26f);
            Pen.Flat(c, inner, Rose);
            c.Restore();
        }
        using (var head = Pen.Oval(hx, hy, s * 0.3f, s * 0.26f)) Pen.Shape(c, head, fur);
        using (var eye = Pen.Circle(hx + s * 0.1f, hy - s * 0.04f, s * 0.05f)) Pen.Flat(c, eye, Pen.Outline);
        using (var nose = Pen.Heart(hx + s * 0.26f, hy + s * 0.06f, s * 0.06f)) Pen.Flat(c, nose, Rose);
        using (var cheek = Pen.Circle(hx + s * 0.12f, hy + s * 0.1f, s * 0.06f)) Pen.Flat(c, cheek, Rose.WithAlpha(120));
        using (var foot = Pen.Oval(x + s * 0.1f, y - s * 0.04f, s * 0.2f, s * 0.08f)) Pen.Shape(c, foot, fur, Pen.Thin);
    }
}
