using CozyHouse.Game.Art.Looks;
using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>
/// What lies behind the Backyard and the Terrace over the whole 15 × 10 view, in view units with
/// (0, 0) at its top-left: the garden's trees over the fence, the town's roofs beyond the terrace.
/// </summary>
internal static class OutdoorViewsArt
{
    /// <summary>Sky, hills and trees behind the garden fence, and the fence running on to the right edge.</summary>
    public static ItemPaint Garden => (c, w, h) =>
    {
        c.Scale(w / 15f, h / 10f);
        Sky(c, 6.5f);
        Sun(c, 11.6f, 1.9f);
        Cloud(c, 9.6f, 2.6f, 0.55f);
        Cloud(c, 13.6f, 3.1f, 0.4f);
        Hill(c, 5.1f, 0.4f, Pen.Hex(0x9ED98A), 3f);
        Hill(c, 5.6f, 1.7f, Pen.Hex(0x86CF6E), 3.8f);
        foreach (var (x, y, s) in new[] { (9.3f, 4.3f, 1.0f), (11.4f, 4.0f, 1.25f), (13.7f, 4.4f, 1.0f) }) Tree(c, x, y, s);
        using (var hedge = Pen.RRect(8.2f, 5.0f, 7.2f, 1.6f, 0.6f)) Pen.Shape(c, hedge, Pen.Hex(0x5DAF4E), Pen.Thin);
        // The fence carries on past the two that a tap can change.
        using var paint = Pen.StrokePaint(Pen.Thin, Pen.Outline);
        for (var x = 12.75f; x < 15.2f; x += 0.35f)
        {
            using var picket = Pen.Poly(x, 6.5f, x, 4.75f, x + 0.13f, 4.6f, x + 0.26f, 4.75f, x + 0.26f, 6.5f);
            Pen.Shape(c, picket, Pen.Hex(0xE0C8A4), Pen.Thin);
        }
    };

    /// <summary>Sky over a town of coloured roofs seen from the roof terrace.</summary>
    public static ItemPaint Rooftops => (c, w, h) =>
    {
        c.Scale(w / 15f, h / 10f);
        Sky(c, 6f);
        Sun(c, 12.4f, 1.7f);
        Cloud(c, 3.5f, 2.3f, 0.5f);
        Cloud(c, 9.2f, 1.8f, 0.42f);
        Hill(c, 4.2f, 0.9f, Pen.Hex(0xA6D8C0), 3.5f);
        // A far row of houses, then a nearer one, each with a roof, a window or two and a chimney.
        SKColor[] walls = [Pen.Hex(0xF7C9A8), Pen.Hex(0xF4E1A0), Pen.Hex(0xC9E2F4), Pen.Hex(0xF2C4D8), Pen.Hex(0xD8EDC0)];
        SKColor[] roofs = [Coral, Pen.Hex(0x6C86C8), Honey, Pen.Hex(0xB07BCB), Pen.Hex(0xD9734E)];
        var i = 0;
        for (var x = -0.4f; x < 15f; x += 1.45f, i++) House(c, x, 5.1f - (i % 3) * 0.25f, 1.3f, 1.1f, Lighten(walls[i % 5], 0.3f),
            Lighten(roofs[(i + 2) % 5], 0.3f));
        i = 0;
        for (var x = -0.9f; x < 15f; x += 1.9f, i++) House(c, x, 5.9f - (i % 2) * 0.35f, 1.7f, 1.3f, walls[i % 5], roofs[i % 5]);
        Tree(c, 6.2f, 5.2f, 0.8f);
        Tree(c, 13.8f, 5.4f, 0.75f);
    };

    static void Sky(SKCanvas c, float horizon)
    {
        using var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, horizon),
            [Pen.Hex(0x6FC3F0), Pen.Hex(0xD4F1FF)], SKShaderTileMode.Clamp)
        };
        c.DrawRect(0, 0, 15, horizon, sky);
        using var ground = ArtStyle.Fill(Pen.Hex(0x86CF6E));
        c.DrawRect(0, horizon, 15, 10, ground);
    }

    static void Sun(SKCanvas c, float x, float y)
    {
        using (var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), 1.4f,
            [Pen.Hex(0xFFF3B0).WithAlpha(200), Pen.Hex(0xFFF3B0).WithAlpha(0)], SKShaderTileMode.Clamp)
        })
            c.DrawCircle(x, y, 1.4f, glow);
        for (var i = 0; i < 10; i++)
        {
            var a = i * MathF.PI / 5;
            Pen.Seg(c, x + 0.58f * MathF.Cos(a), y + 0.58f * MathF.Sin(a), x + 0.8f * MathF.Cos(a), y + 0.8f * MathF.Sin(a), 0.09f, ArtStyle.Sun);
        }
        using var disc = Pen.Circle(x, y, 0.44f);
        Pen.Shape(c, disc, ArtStyle.Sun, Pen.Thin);
        Ui.Scenery.Face(c, x, y + 0.03f, 0.44f, awake: true);
    }

    static void Cloud(SKCanvas c, float x, float y, float s) => LandscapeArt.Cloud(c, x, y, s);

    static void Hill(SKCanvas c, float y, float phase, SKColor color, float wave) => LandscapeArt.Hill(c, y, phase, color, wave);

    static void Tree(SKCanvas c, float x, float y, float s)
    {
        using (var trunk = Pen.RRect(x - 0.14f * s, y - 0.3f * s, 0.28f * s, 1.3f * s, 0.06f)) Pen.Shape(c, trunk, DarkWood, Pen.Thin);
        using var crown = new SKPath();
        crown.AddCircle(x, y - 0.8f * s, 0.65f * s);
        crown.AddCircle(x - 0.5f * s, y - 0.35f * s, 0.45f * s);
        crown.AddCircle(x + 0.5f * s, y - 0.35f * s, 0.5f * s);
        using var simple = crown.Simplify();
        Pen.Shape(c, simple ?? crown, ArtStyle.Leaf, Pen.Thin);
        using var apples = ArtStyle.Fill(Coral);
        c.DrawCircle(x - 0.3f * s, y - 0.75f * s, 0.09f * s, apples);
        c.DrawCircle(x + 0.3f * s, y - 0.95f * s, 0.09f * s, apples);
        c.DrawCircle(x + 0.45f * s, y - 0.35f * s, 0.09f * s, apples);
    }

    static void House(SKCanvas c, float x, float ground, float w, float h, SKColor wall, SKColor roof)
    {
        using (var chimney = Pen.Rect(x + w * 0.7f, ground - h - 0.45f, 0.18f, 0.4f)) Pen.Shape(c, chimney, Darken(wall, 0.2f), Pen.Thin);
        using (var body = Pen.Rect(x, ground - h, w, h + 3)) Pen.Shape(c, body, wall, Pen.Thin);
        using (var top = Pen.Poly(x - 0.12f, ground - h + 0.05f, x + w / 2, ground - h - 0.6f, x + w + 0.12f, ground - h + 0.05f)) Pen.Shape(c, top,
            roof, Pen.Thin);
        for (var k = 0; k < 2; k++)
            using (var win = Pen.RRect(x + w * (0.2f + k * 0.38f), ground - h * 0.6f, w * 0.22f, h * 0.3f, 0.04f)) Pen.Shape(c, win,
                Pen.Hex(0xFFF3B8), Pen.Thin * 0.8f);
    }
}
