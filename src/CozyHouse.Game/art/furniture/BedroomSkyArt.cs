using CozyHouse.Game.Art.Looks;
using SkiaSharp;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>What a bedroom window looks out on, painted over the whole 15 × 10 view; the wall covers all but the window.</summary>
internal static class BedroomSkyArt
{
    /// <summary>A sunny garden, the sun at <paramref name="sun"/> (view units from the top left).</summary>
    public static ItemPaint Day(SKPoint sun) => (c, w, h) =>
    {
        c.Scale(w / 15f, h / 10f);
        using (var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 4.5f),
            [Pen.Hex(0x6FC3F0), Pen.Hex(0xD4F1FF)], SKShaderTileMode.Clamp)
        })
            c.DrawRect(0, 0, 15, 10, sky);
        using (var disc = Pen.Circle(sun.X, sun.Y, 0.4f)) Pen.Shape(c, disc, ArtStyle.Sun, Pen.Thin);
        Ui.Scenery.Face(c, sun.X, sun.Y + 0.03f, 0.4f, awake: true);
        using (var rays = Pen.StrokePaint(0.08f, ArtStyle.Sun))
            for (var i = 0; i < 10; i++)
            {
                var a = i * MathF.PI / 5;
                c.DrawLine(sun.X + 0.52f * MathF.Cos(a), sun.Y + 0.52f * MathF.Sin(a), sun.X + 0.74f * MathF.Cos(a), sun.Y + 0.74f * MathF.Sin(a), rays);
            }
        using (var cloud = BedroomWallArt.Cloud(sun.X - 1.1f, sun.Y + 0.9f, 0.3f)) Pen.Shape(c, cloud, SKColors.White, Pen.Thin);
        Hill(c, 4.3f, Pen.Hex(0x9ED98A));
        Hill(c, 4.9f, Pen.Hex(0x7CC964));
        // A tree peeking in at the window's edge.
        using (var trunk = Pen.RRect(sun.X + 0.75f, 3.4f, 0.22f, 1.6f, 0.06f)) Pen.Shape(c, trunk, ArtStyle.DarkWood, Pen.Thin);
        using (var crown = BedroomWallArt.Cloud(sun.X + 0.85f, 3.0f, 0.45f)) Pen.Shape(c, crown, ArtStyle.Leaf, Pen.Thin);
    };

    /// <summary>A starry night with a crescent moon at <paramref name="moon"/>.</summary>
    public static ItemPaint Night(SKPoint moon) => (c, w, h) =>
    {
        c.Scale(w / 15f, h / 10f);
        using (var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 5f),
            [Pen.Hex(0x24306A), Pen.Hex(0x8E7CC8)], SKShaderTileMode.Clamp)
        })
            c.DrawRect(0, 0, 15, 10, sky);
        using (var stars = new SKPath())
        {
            for (var i = 0; i < 60; i++)
            {
                using var s = Pen.Star((i * 3.71f) % 15f, 0.2f + (i * 2.13f) % 4.2f, i % 5 == 0 ? 0.11f : 0.05f, 4, 0.4f);
                stars.AddPath(s);
            }
            Pen.Flat(c, stars, Pen.Hex(0xFFF6C8));
        }
        using (var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(moon, 1.1f,
            [Pen.Hex(0xFFF6D0).WithAlpha(140), Pen.Hex(0xFFF6D0).WithAlpha(0)], SKShaderTileMode.Clamp)
        })
            c.DrawCircle(moon, 1.1f, glow);
        using (var crescent = BedroomWallArt.Moon(moon.X, moon.Y, 0.45f)) Pen.Shape(c, crescent, Pen.Hex(0xFFF0A8), Pen.Thin);
        Hill(c, 4.4f, Pen.Hex(0x4E6398));
        Hill(c, 5.0f, Pen.Hex(0x3A5480));
    };

    static void Hill(SKCanvas c, float y, SKColor color)
    {
        using var p = new SKPath();
        p.MoveTo(-1, 11);
        p.LineTo(-1, y);
        for (var x = -1f; x < 16; x += 3f) p.QuadTo(x + 1.5f, y - 0.5f + 0.2f * MathF.Sin(x), x + 3f, y);
        p.LineTo(16, 11);
        p.Close();
        Pen.Flat(c, p, color);
        Pen.Edge(c, p, Pen.Thin);
    }
}
