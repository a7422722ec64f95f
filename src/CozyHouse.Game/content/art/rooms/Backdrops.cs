/*
 * Paints the scenery seen through a room's windows: a sunny landscape for the kitchen and main
 * hall, a moonlit dusk for the dining hall. Of picks the scene by room name and hands back a
 * delegate that does the drawing when it is invoked. Day and Dusk scale the canvas to 15 × 10
 * units and then paint from back to front, so the order of their calls decides what hides what.
 * Sky, Hill, Cloud and Tree are the pieces they combine, and the hill value places sky, ridges,
 * flowers and stars together.
 */
using SkiaSharp;

namespace CozyHouse.Game.Content.Art.Rooms;

/// <summary>
/// What lies behind a room: the view out of its windows over the whole 15 × 10 view. The wall
/// and floor cover everything else, so the scenery is arranged around each room's windows.
/// Painted in world units with (0, 0) at the top-left of the view.
/// </summary>
internal static class Backdrops
{
    /// <summary>
    /// The match is exact and case-sensitive, and an unknown name throws here, at lookup, before
    /// anything is painted.
    /// </summary>
    public static ItemPaint Of(string room) => room switch
    {
        "kitchen" => Day(sun: new SKPoint(5.55f, 2.3f), hill: 3.85f, trees: [new SKPoint(7.3f, 3.55f)], clouds: [new SKPoint(6.9f, 2.35f), new SKPoint(4.9f, 3.3f)]),
        "mainhall" => Day(sun: new SKPoint(13.75f, 2.35f), hill: 4.1f, trees: [new SKPoint(13.0f, 4.05f)], clouds: [new SKPoint(13.6f, 3.1f), new SKPoint(14.4f, 2.6f)]),
        "dining" => Dusk(moon: new SKPoint(13.55f, 2.75f), hill: 4.6f),
        _ => throw new ArgumentException($"unknown room '{room}'", nameof(room)),
    };

    private static ItemPaint Day(SKPoint sun, float hill, SKPoint[] trees, SKPoint[] clouds) => (c, w, h) =>
    {
        // Width and height scale separately, so a target that is not 3:2 stretches the circles.
        // The scale is still on the canvas when the delegate returns.
        c.Scale(w / 15f, h / 10f);
        Sky(c, Ink.Hex(0x6FC3F0), Ink.Hex(0xD4F1FF), hill);
        // Sun with soft rays.
        using (var glow = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(sun, 1.4f, [Ink.Hex(0xFFF3B0).WithAlpha(200), Ink.Hex(0xFFF3B0).WithAlpha(0)], SKShaderTileMode.Clamp) })
            c.DrawCircle(sun, 1.4f, glow);
        using (var rays = Ink.StrokePaint(0.09f, ArtStyle.Sun))
            for (var i = 0; i < 10; i++)
            {
                // Ten rays, 36° apart, start 0.55 from the centre, just clear of the 0.42 disc.
                var a = i * MathF.PI / 5;
                c.DrawLine(sun.X + 0.55f * MathF.Cos(a), sun.Y + 0.55f * MathF.Sin(a), sun.X + 0.78f * MathF.Cos(a), sun.Y + 0.78f * MathF.Sin(a), rays);
            }
        using (var disc = Ink.Circle(sun.X, sun.Y, 0.42f)) Ink.Shape(c, disc, ArtStyle.Sun, Ink.Thin);
        foreach (var cl in clouds) Cloud(c, cl.X, cl.Y, 0.5f);

        // Two rolling hills and a far one, bright green.
        Hill(c, hill - 0.35f, 0.0f, Ink.Hex(0x9ED98A), 2.6f);
        Hill(c, hill, 1.3f, Ink.Hex(0x7CC964), 3.4f);
        // Trees go in after the middle ridge and before the near one, so they stand on the former
        // and the latter can overlap their feet.
        foreach (var t in trees) Tree(c, t.X, t.Y);
        Hill(c, hill + 0.8f, 2.2f, Ink.Hex(0x6BBE55), 4.2f);
        // Flowers dotted over the near hill.
        SKColor[] petals = [ArtStyle.Rose, ArtStyle.Sun, ArtStyle.White, ArtStyle.Coral];
        // One path per petal colour gathers the blossoms, so sixty flowers cost five fills. These
        // paths sit in an array without a using, hence the Dispose after each fill.
        var beds = petals.Select(_ => new SKPath()).ToArray();
        using var middles = new SKPath();
        for (var i = 0; i < 60; i++)
        {
            // Multiples wrapped by a remainder look scattered yet repeat exactly on every paint.
            // For i = 7, x is 16.59 % 15 = 1.59 and y is hill + 1.25 + 0.91.
            var x = (i * 2.37f) % 15f;
            var y = hill + 1.25f + ((i * 1.73f) % 1.4f);
            using var f = Ink.Blossom(x, y, 0.13f);
            beds[i % petals.Length].AddPath(f);
            middles.AddCircle(x, y, 0.04f);
        }
        for (var k = 0; k < petals.Length; k++)
        {
            Ink.Flat(c, beds[k], petals[k]);
            beds[k].Dispose();
        }
        Ink.Flat(c, middles, ArtStyle.Sun);
    };

    private static ItemPaint Dusk(SKPoint moon, float hill) => (c, w, h) =>
    {
        c.Scale(w / 15f, h / 10f);
        Sky(c, Ink.Hex(0x2E3A78), Ink.Hex(0xF2A6B8), hill);
        // Stars, a few twinkling bigger ones.
        using (var bright = new SKPath())
        using (var faint = new SKPath())
        {
            for (var i = 0; i < 70; i++)
            {
                var x = (i * 3.71f) % 15f;
                // Keeps stars between 0.2 and hill - 0.6; with hill at 4.6 the remainder is taken
                // by 3.8. The divisor must not reach zero, so hill has to stay above 0.8.
                var y = 0.2f + (i * 2.13f) % (hill - 0.8f);
                using var s = Ink.Star(x, y, i % 7 == 0 ? 0.12f : 0.05f, 4, 0.4f);
                (i % 3 == 0 ? bright : faint).AddPath(s);
            }
            Ink.Flat(c, bright, Ink.Hex(0xFFF6C8));
            Ink.Flat(c, faint, Ink.Hex(0xFFF6C8).WithAlpha(170));
        }
        using (var glow = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(moon, 1.2f, [Ink.Hex(0xFFF6D0).WithAlpha(150), Ink.Hex(0xFFF6D0).WithAlpha(0)], SKShaderTileMode.Clamp) })
            c.DrawCircle(moon, 1.2f, glow);
        // A crescent: the disc minus an offset disc.
        using (var disc = Ink.Circle(moon.X, moon.Y, 0.45f))
        using (var bite = Ink.Circle(moon.X + 0.22f, moon.Y - 0.12f, 0.38f))
        using (var crescent = disc.Op(bite, SKPathOp.Difference))
            Ink.Shape(c, crescent, Ink.Hex(0xFFF0A8), Ink.Thin);
        Cloud(c, moon.X - 1.0f, moon.Y + 1.0f, 0.4f, Ink.Hex(0xB8A8D8));
        Hill(c, hill - 0.4f, 0.5f, Ink.Hex(0x5A6FA8), 2.8f);
        Hill(c, hill, 1.8f, Ink.Hex(0x3F5E86), 3.6f);
        // Lit windows of a far house.
        using (var house = Ink.Poly(13.2f, hill + 0.1f, 13.2f, hill - 0.5f, 13.6f, hill - 0.85f, 14.0f, hill - 0.5f, 14.0f, hill + 0.1f))
            Ink.Shape(c, house, Ink.Hex(0x6C5E8C), Ink.Thin);
        // Centred on x = 13.6, under the roof ridge.
        using (var lit = Ink.RRect(13.48f, hill - 0.4f, 0.24f, 0.24f, 0.04f)) Ink.Flat(c, lit, ArtStyle.Sun);
        Hill(c, hill + 0.8f, 2.6f, Ink.Hex(0x324C70), 4.4f);
    };

    // The gradient stops at the hills, which cover the rest with flat fills.
    private static void Sky(SKCanvas c, SKColor top, SKColor horizon, float hill)
    {
        using var sky = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, hill), [top, horizon], SKShaderTileMode.Clamp) };
        // Below y = hill the clamped gradient stays at the horizon colour, which the ground fill
        // repeats, so no seam shows at hill + 0.2.
        c.DrawRect(0, 0, 15, hill + 0.2f, sky);
        using var ground = ArtStyle.Fill(horizon);
        c.DrawRect(0, hill + 0.2f, 15, 10, ground);
    }

    /// <summary>
    /// Each arc starts and ends at y, with its control point 0.3 to 0.8 higher, so the crest rises
    /// half of that, 0.15 to 0.4. Phase varies the crest heights, not where the arcs meet.
    /// </summary>
    private static void Hill(SKCanvas c, float y, float phase, SKColor color, float wave)
    {
        using var p = new SKPath();
        p.MoveTo(-1, 11);
        p.LineTo(-1, y);
        // The wave length must be positive or the loop never ends. With 2.6 the last arc runs from
        // 14.6 to 17.2; starting at -1 and closing at y = 11 keeps the side and bottom edges
        // outside the view.
        for (var x = -1f; x < 16; x += wave)
            p.QuadTo(x + wave / 2, y - 0.55f + 0.25f * MathF.Sin(phase + x), x + wave, y);
        p.LineTo(16, 11);
        p.Close();
        Ink.Flat(c, p, color);
        Ink.Edge(c, p, Ink.Thin);
    }

    private static void Cloud(SKCanvas c, float x, float y, float s, SKColor? tint = null)
    {
        using var p = new SKPath();
        p.AddCircle(x, y, s * 0.7f);
        p.AddCircle(x - s * 0.75f, y + s * 0.25f, s * 0.5f);
        p.AddCircle(x + s * 0.8f, y + s * 0.2f, s * 0.55f);
        p.AddRoundRect(new SKRect(x - s * 1.2f, y, x + s * 1.3f, y + s * 0.72f), s * 0.35f, s * 0.35f);
        // Merges the overlapping puffs into one silhouette, so no inner outlines show; if that
        // yields null, the raw path is used.
        using var simple = p.Simplify();
        Ink.Shape(c, simple ?? p, tint ?? SKColors.White, Ink.Thin, 0.05f, 0.06f);
    }

    /// <summary>
    /// The point (x, y) lies in the upper trunk, not at the foot: the crown tops out at y - 1.35
    /// and the trunk ends at y + 0.7.
    /// </summary>
    private static void Tree(SKCanvas c, float x, float y)
    {
        using (var trunk = Ink.RRect(x - 0.12f, y - 0.3f, 0.24f, 1.0f, 0.06f)) Ink.Shape(c, trunk, ArtStyle.DarkWood, Ink.Thin);
        using var crown = new SKPath();
        crown.AddCircle(x, y - 0.75f, 0.6f);
        crown.AddCircle(x - 0.45f, y - 0.35f, 0.42f);
        crown.AddCircle(x + 0.45f, y - 0.35f, 0.45f);
        using var simple = crown.Simplify();
        Ink.Shape(c, simple ?? crown, ArtStyle.Leaf, Ink.Thin);
        using var apples = ArtStyle.Fill(ArtStyle.Coral);
        c.DrawCircle(x - 0.3f, y - 0.7f, 0.08f, apples);
        c.DrawCircle(x + 0.25f, y - 0.9f, 0.08f, apples);
        c.DrawCircle(x + 0.4f, y - 0.35f, 0.08f, apples);
    }
}
