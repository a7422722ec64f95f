using SkiaSharp;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>
/// What lies behind a room: the view out of its windows over the whole 15 × 10 view. The wall
/// and floor cover everything else, so each room places the scenery around its own windows.
/// Painted in world units with (0, 0) at the top-left of the view.
/// </summary>
internal static class WindowViewArt
{
    /// <summary>A sunny day: a sun with rays, clouds, rolling hills from <paramref name="hill"/> down with trees and flowers.</summary>
    public static ItemPaint Day(SKPoint sun, float hill, SKPoint[] trees, SKPoint[] clouds) => (c, w, h) =>
    {
        c.Scale(w / 15f, h / 10f);
        Sky(c, Pen.Hex(0x6FC3F0), Pen.Hex(0xD4F1FF), hill);
        // Sun with soft rays.
        Pen.Glow(c, sun.X, sun.Y, 1.4f, Pen.Hex(0xFFF3B0).WithAlpha(200));
        using (var rays = Pen.StrokePaint(0.09f, ArtStyle.Sun))
            for (var i = 0; i < 10; i++)
            {
                var a = i * MathF.PI / 5;
                c.DrawLine(sun.X + 0.55f * MathF.Cos(a), sun.Y + 0.55f * MathF.Sin(a), sun.X + 0.78f * MathF.Cos(a), sun.Y + 0.78f * MathF.Sin(a), rays);
            }
        using (var disc = Pen.Circle(sun.X, sun.Y, 0.42f)) Pen.Shape(c, disc, ArtStyle.Sun, Pen.Thin);
        Ui.Scenery.Face(c, sun.X, sun.Y + 0.03f, 0.42f, awake: true);
        foreach (var cl in clouds) Cloud(c, cl.X, cl.Y, 0.5f);

        // Two rolling hills and a far one, bright green.
        Hill(c, hill - 0.35f, 0.0f, Pen.Hex(0x9ED98A), 2.6f);
        Hill(c, hill, 1.3f, Pen.Hex(0x7CC964), 3.4f);
        foreach (var t in trees) Tree(c, t.X, t.Y);
        Hill(c, hill + 0.8f, 2.2f, Pen.Hex(0x6BBE55), 4.2f);
        // Flowers dotted over the near hill.
        SKColor[] petals = [ArtStyle.Rose, ArtStyle.Sun, ArtStyle.White, ArtStyle.Coral];
        var beds = petals.Select(_ => new SKPath()).ToArray();
        using var middles = new SKPath();
        for (var i = 0; i < 60; i++)
        {
            var x = (i * 2.37f) % 15f;
            var y = hill + 1.25f + ((i * 1.73f) % 1.4f);
            using var f = Pen.Blossom(x, y, 0.13f);
            beds[i % petals.Length].AddPath(f);
            middles.AddCircle(x, y, 0.04f);
        }
        for (var k = 0; k < petals.Length; k++)
        {
            Pen.Flat(c, beds[k], petals[k]);
            beds[k].Dispose();
        }
        Pen.Flat(c, middles, ArtStyle.Sun);
    };

    /// <summary>A dusk sky: stars, a crescent moon, dark hills from <paramref name="hill"/> down and a far house with a lit window.</summary>
    public static ItemPaint Dusk(SKPoint moon, float hill) => (c, w, h) =>
    {
        c.Scale(w / 15f, h / 10f);
        Sky(c, Pen.Hex(0x2E3A78), Pen.Hex(0xF2A6B8), hill);
        // Stars, a few twinkling bigger ones.
        using (var bright = new SKPath())
        using (var faint = new SKPath())
        {
            for (var i = 0; i < 70; i++)
            {
                var x = (i * 3.71f) % 15f;
                var y = 0.2f + (i * 2.13f) % (hill - 0.8f);
                using var s = Pen.Star(x, y, i % 7 == 0 ? 0.12f : 0.05f, 4, 0.4f);
                (i % 3 == 0 ? bright : faint).AddPath(s);
            }
            Pen.Flat(c, bright, Pen.Hex(0xFFF6C8));
            Pen.Flat(c, faint, Pen.Hex(0xFFF6C8).WithAlpha(170));
        }
        Pen.Glow(c, moon.X, moon.Y, 1.2f, Pen.Hex(0xFFF6D0).WithAlpha(150));
        // A crescent: the disc minus an offset disc.
        using (var disc = Pen.Circle(moon.X, moon.Y, 0.45f))
        using (var bite = Pen.Circle(moon.X + 0.22f, moon.Y - 0.12f, 0.38f))
        using (var crescent = disc.Op(bite, SKPathOp.Difference))
            Pen.Shape(c, crescent, Pen.Hex(0xFFF0A8), Pen.Thin);
        Cloud(c, moon.X - 1.0f, moon.Y + 1.0f, 0.4f, Pen.Hex(0xB8A8D8));
        Hill(c, hill - 0.4f, 0.5f, Pen.Hex(0x5A6FA8), 2.8f);
        Hill(c, hill, 1.8f, Pen.Hex(0x3F5E86), 3.6f);
        // Lit windows of a far house.
        using (var house = Pen.Poly(13.2f, hill + 0.1f, 13.2f, hill - 0.5f, 13.6f, hill - 0.85f, 14.0f, hill - 0.5f, 14.0f, hill + 0.1f))
            Pen.Shape(c, house, Pen.Hex(0x6C5E8C), Pen.Thin);
        using (var lit = Pen.RRect(13.48f, hill - 0.4f, 0.24f, 0.24f, 0.04f)) Pen.Flat(c, lit, ArtStyle.Sun);
        Hill(c, hill + 0.8f, 2.6f, Pen.Hex(0x324C70), 4.4f);
    };

    // The gradient stops at the hills, which cover the rest with flat fills.
    private static void Sky(SKCanvas c, SKColor top, SKColor horizon, float hill)
    {
        using var sky = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, hill), [top, horizon], SKShaderTileMode.Clamp) };
        c.DrawRect(0, 0, 15, hill + 0.2f, sky);
        using var ground = ArtStyle.Fill(horizon);
        c.DrawRect(0, hill + 0.2f, 15, 10, ground);
    }

    private static void Hill(SKCanvas c, float y, float phase, SKColor color, float wave) => LandscapeArt.Hill(c, y, phase, color, wave);

    private static void Cloud(SKCanvas c, float x, float y, float s, SKColor? tint = null) => LandscapeArt.Cloud(c, x, y, s, tint);

    private static void Tree(SKCanvas c, float x, float y)
    {
        using (var trunk = Pen.RRect(x - 0.12f, y - 0.3f, 0.24f, 1.0f, 0.06f)) Pen.Shape(c, trunk, ArtStyle.DarkWood, Pen.Thin);
        using var crown = new SKPath();
        crown.AddCircle(x, y - 0.75f, 0.6f);
        crown.AddCircle(x - 0.45f, y - 0.35f, 0.42f);
        crown.AddCircle(x + 0.45f, y - 0.35f, 0.45f);
        using var simple = crown.Simplify();
        Pen.Shape(c, simple ?? crown, ArtStyle.Leaf, Pen.Thin);
        using var apples = ArtStyle.Fill(ArtStyle.Coral);
        c.DrawCircle(x - 0.3f, y - 0.7f, 0.08f, apples);
        c.DrawCircle(x + 0.25f, y - 0.9f, 0.08f, apples);
        c.DrawCircle(x + 0.4f, y - 0.35f, 0.08f, apples);
    }
}
