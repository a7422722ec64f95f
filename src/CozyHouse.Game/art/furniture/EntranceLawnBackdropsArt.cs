using CozyHouse.Game.Art.Looks;
using SkiaSharp;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>
/// What lies behind the Entrance and the Lawn over the whole 15 × 10 view, painted with (0, 0)
/// at the view's top left: sky, hills and trees, and for the Entrance the front garden the house
/// stands in (lawn, path, picket fence with a gap for the gate, pavement).
/// </summary>
internal static class EntranceLawnBackdropsArt
{
    public static void Entrance(SKCanvas c, float w, float h)
    {
        c.Scale(w / 15f, h / 10f);
        Sky(c, 5.4f);
        Hill(c, 4.3f, 0.4f, Pen.Hex(0x9ED98A), 2.6f);
        foreach (var (x, y, s) in new[] { (0.9f, 4.4f, 1.0f), (2.2f, 4.7f, 0.8f), (12.1f, 4.5f, 1.0f), (13.6f, 4.8f, 0.85f) }) Tree(c, x, y, s);
        Hill(c, 5.0f, 1.6f, Pen.Hex(0x7CC964), 3.6f);
        // The front garden between the house and the fence.
        using (var garden = Pen.Rect(0, 5.5f, 15, 3.0f)) Pen.Flat(c, garden, Pen.Hex(0x8AD16F));
        using (var tufts = new SKPath())
        {
            for (var i = 0; i < 40; i++)
            {
                var x = (i * 2.37f) % 15f;
                var y = 6.0f + (i * 0.83f) % 2.0f;
                tufts.MoveTo(x, y);
                tufts.LineTo(x - 0.04f, y - 0.12f);
                tufts.MoveTo(x + 0.06f, y);
                tufts.LineTo(x + 0.08f, y - 0.14f);
            }
            Pen.Curve(c, tufts, Pen.Thin, Pen.Hex(0x5FAE4E));
        }
        // The path from the gate to the door, stepping stones on sand.
        using (var path = Pen.Poly(6.0f, 5.85f, 7.0f, 5.85f, 7.55f, 8.45f, 5.45f, 8.45f))
        {
            Pen.Shape(c, path, Pen.Hex(0xF1DDB4), Pen.Thin);
            Pen.Inside(c, path, () =>
            {
                using var stones = new SKPath();
                for (var y = 6.0f; y < 8.5f; y += 0.42f)
                {
                    var half = 0.4f + (y - 5.85f) * 0.2f;
                    stones.AddOval(new SKRect(6.5f - half * 0.9f, y, 6.5f - 0.05f, y + 0.3f));
                    stones.AddOval(new SKRect(6.5f + 0.05f, y + 0.05f, 6.5f + half * 0.9f, y + 0.33f));
                }
                Pen.Shape(c, stones, Pen.Hex(0xE0C79A), Pen.Thin * 0.7f);
            });
        }
        // Pavement, then the picket fence on both sides of the gate.
        using (var pavement = Pen.Rect(0, 8.35f, 15, 0.3f)) Pen.Shape(c, pavement, Pen.Hex(0xDCD6E2), Pen.Thin);
        Fence(c, 0, 5.5f);
        Fence(c, 7.5f, 15f);
    }

    public static void Lawn(SKCanvas c, float w, float h)
    {
        c.Scale(w / 15f, h / 10f);
        Sky(c, 4.8f);
        Hill(c, 3.9f, 0.8f, Pen.Hex(0xA4DA8E), 2.8f);
        foreach (var (x, y, s) in new[] { (0.8f, 4.1f, 0.9f), (4.4f, 3.9f, 0.7f), (9.6f, 4.0f, 0.8f), (12.5f, 4.2f, 1.0f),
            (14.3f, 4.0f, 0.7f) }) Tree(c, x, y, s);
        Hill(c, 4.6f, 2.2f, Pen.Hex(0x7FCB66), 3.4f);
        using var ground = Pen.Rect(0, 5.0f, 15, 5.0f);
        Pen.Flat(c, ground, Pen.Hex(0x7FCB66));
    }

    private static void Sky(SKCanvas c, float horizon)
    {
        using var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, horizon),
            [Pen.Hex(0x72C4F2), Pen.Hex(0xDDF3FF)], SKShaderTileMode.Clamp)
        };
        c.DrawRect(0, 0, 15, horizon + 0.5f, sky);
        var sun = new SKPoint(1.3f, 1.9f);
        using (var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(sun, 1.3f,
            [Pen.Hex(0xFFF3B0).WithAlpha(200), Pen.Hex(0xFFF3B0).WithAlpha(0)], SKShaderTileMode.Clamp)
        })
            c.DrawCircle(sun, 1.3f, glow);
        using (var disc = Pen.Circle(sun.X, sun.Y, 0.45f)) Pen.Shape(c, disc, ArtStyle.Sun, Pen.Thin);
        Ui.Scenery.Face(c, sun.X, sun.Y + 0.03f, 0.45f, awake: true);
        foreach (var (x, y, s) in new[] { (4.2f, 2.2f, 0.5f), (10.6f, 1.7f, 0.6f), (13.8f, 2.8f, 0.4f) }) Cloud(c, x, y, s);
    }

    private static void Hill(SKCanvas c, float y, float phase, SKColor color, float wave) => LandscapeArt.Hill(c, y, phase, color, wave, dip: 0.5f);

    private static void Cloud(SKCanvas c, float x, float y, float s) => LandscapeArt.Cloud(c, x, y, s);

    private static void Tree(SKCanvas c, float x, float y, float s)
    {
        using (var trunk = Pen.RRect(x - 0.1f * s, y - 0.3f * s, 0.2f * s, 0.9f * s, 0.05f)) Pen.Shape(c, trunk, ArtStyle.DarkWood, Pen.Thin);
        using var crown = new SKPath();
        crown.AddCircle(x, y - 0.75f * s, 0.55f * s);
        crown.AddCircle(x - 0.42f * s, y - 0.35f * s, 0.4f * s);
        crown.AddCircle(x + 0.42f * s, y - 0.35f * s, 0.42f * s);
        using var simple = crown.Simplify();
        Pen.Shape(c, simple ?? crown, ArtStyle.Leaf, Pen.Thin);
    }

    private static void Fence(SKCanvas c, float from, float to)
    {
        var top = 7.85f;
        var bottom = 8.4f;
        Pen.Seg(c, from, top + 0.15f, to, top + 0.15f, 0.12f);
        Pen.Seg(c, from, bottom - 0.12f, to, bottom - 0.12f, 0.12f);
        Pen.Seg(c, from, top + 0.15f, to, top + 0.15f, 0.07f, SKColors.White);
        Pen.Seg(c, from, bottom - 0.12f, to, bottom - 0.12f, 0.07f, SKColors.White);
        for (var x = from + 0.1f; x < to - 0.1f; x += 0.32f)
        {
            using var picket = Pen.Poly(x, bottom, x, top + 0.08f, x + 0.1f, top - 0.02f, x + 0.2f, top + 0.08f, x + 0.2f, bottom);
            Pen.Shape(c, picket, SKColors.White, Pen.Thin);
        }
    }
}
