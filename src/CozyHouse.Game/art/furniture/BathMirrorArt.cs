using SkiaSharp;
using CozyHouse.Game.Art.Looks;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>
/// The Washroom's mirror over the basin: steamed up at first, with drips; a tap clears it into
/// a shining mirror in a pink frame of round bulbs, the sky and the room's glints in the glass.
/// </summary>
internal static class BathMirrorArt
{
    static SKPath Glass(float w, float h) => Pen.Oval(w / 2, h / 2, w / 2 - 0.22f, h / 2 - 0.22f);

    public static void Steamy(SKCanvas c, float w, float h)
    {
        using var frame = Pen.Oval(w / 2, h / 2, w / 2 - 0.06f, h / 2 - 0.06f);
        Pen.DropShadow(c, frame);
        Pen.Shape(c, frame, Pen.Mute(Steel, 0.35f));
        using var glass = Glass(w, h);
        Pen.Shape(c, glass, Pen.Hex(0xDCE3E6), Pen.Thin);
        Pen.Inside(c, glass, () =>
        {
            using var steam = new SKPath();
            for (var i = 0; i < 9; i++) steam.AddCircle(0.3f + (i * 0.53f) % (w - 0.4f), 0.4f + (i * 0.71f) % (h - 0.7f), 0.28f);
            Pen.Flat(c, steam, White.WithAlpha(150));
            foreach (var (x, y, len) in new[] { (0.55f, 0.9f, 0.5f), (w * 0.55f, 1.2f, 0.4f), (w - 0.55f, 0.8f, 0.6f) })
            {
                Pen.Seg(c, x, y, x, y + len, 0.05f, White.WithAlpha(220));
                using var drop = Pen.Circle(x, y + len, 0.05f);
                Pen.Flat(c, drop, White);
            }
        });
    }

    public static void Shiny(SKCanvas c, float w, float h)
    {
        using var frame = Pen.Oval(w / 2, h / 2, w / 2 - 0.06f, h / 2 - 0.06f);
        Pen.DropShadow(c, frame);
        Pen.Shape(c, frame, Pen.Hex(0xF6A5C6));
        for (var i = 0; i < 10; i++)
        {
            var a = i * MathF.PI / 5;
            using var bulb = Pen.Circle(w / 2 + (w / 2 - 0.14f) * MathF.Cos(a), h / 2 + (h / 2 - 0.14f) * MathF.Sin(a), 0.08f);
            Pen.Shape(c, bulb, Pen.Hex(0xFFF3B0), Pen.Thin);
        }
        using var glass = Glass(w, h);
        using (var sky = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, h), [Pen.Hex(0xBFEAFF), Pen.Hex(0x7CC8F2)], SKShaderTileMode.Clamp),
        }) c.DrawPath(glass, sky);
        Pen.Inside(c, glass, () =>
        {
            Pen.Gleam(c, 0.35f, h * 0.55f, w * 0.55f, h * 0.18f, 0.18f, 170);
            Pen.Gleam(c, w * 0.45f, h * 0.8f, w - 0.35f, h * 0.45f, 0.1f, 140);
        });
        Pen.Edge(c, glass, Pen.Thin);
        foreach (var (x, y, r) in new[] { (w * 0.72f, h * 0.28f, 0.16f), (w * 0.3f, h * 0.74f, 0.11f) })
            using (var sparkle = Pen.Star(x, y, r, 4, 0.35f)) Pen.Flat(c, sparkle, White);
    }
}
