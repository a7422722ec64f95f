using SkiaSharp;
using CozyHouse.Game.Content.Art.Rooms;
using static CozyHouse.Game.Content.Art.ArtStyle;

namespace CozyHouse.Game.Content.Art.Furniture;

/// <summary>
/// The Washroom's mirror over the basin: steamed up at first, with drips; a tap clears it into
/// a shining mirror in a pink frame of round bulbs, the sky and the room's glints in the glass.
/// </summary>
internal static class BathMirror
{
    static SKPath Glass(float w, float h) => Ink.Oval(w / 2, h / 2, w / 2 - 0.22f, h / 2 - 0.22f);

    public static void Steamy(SKCanvas c, float w, float h)
    {
        using var frame = Ink.Oval(w / 2, h / 2, w / 2 - 0.06f, h / 2 - 0.06f);
        Ink.DropShadow(c, frame);
        Ink.Shape(c, frame, Ink.Mute(Steel, 0.35f));
        using var glass = Glass(w, h);
        Ink.Shape(c, glass, Ink.Hex(0xDCE3E6), Ink.Thin);
        Ink.Inside(c, glass, () =>
        {
            using var steam = new SKPath();
            for (var i = 0; i < 9; i++) steam.AddCircle(0.3f + (i * 0.53f) % (w - 0.4f), 0.4f + (i * 0.71f) % (h - 0.7f), 0.28f);
            Ink.Flat(c, steam, White.WithAlpha(150));
            foreach (var (x, y, len) in new[] { (0.55f, 0.9f, 0.5f), (w * 0.55f, 1.2f, 0.4f), (w - 0.55f, 0.8f, 0.6f) })
            {
                Ink.Seg(c, x, y, x, y + len, 0.05f, White.WithAlpha(220));
                using var drop = Ink.Circle(x, y + len, 0.05f);
                Ink.Flat(c, drop, White);
            }
        });
    }

    public static void Shiny(SKCanvas c, float w, float h)
    {
        using var frame = Ink.Oval(w / 2, h / 2, w / 2 - 0.06f, h / 2 - 0.06f);
        Ink.DropShadow(c, frame);
        Ink.Shape(c, frame, Ink.Hex(0xF6A5C6));
        for (var i = 0; i < 10; i++)
        {
            var a = i * MathF.PI / 5;
            using var bulb = Ink.Circle(w / 2 + (w / 2 - 0.14f) * MathF.Cos(a), h / 2 + (h / 2 - 0.14f) * MathF.Sin(a), 0.08f);
            Ink.Shape(c, bulb, Ink.Hex(0xFFF3B0), Ink.Thin);
        }
        using var glass = Glass(w, h);
        using (var sky = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, h), [Ink.Hex(0xBFEAFF), Ink.Hex(0x7CC8F2)], SKShaderTileMode.Clamp),
        }) c.DrawPath(glass, sky);
        Ink.Inside(c, glass, () =>
        {
            Ink.Gleam(c, 0.35f, h * 0.55f, w * 0.55f, h * 0.18f, 0.18f, 170);
            Ink.Gleam(c, w * 0.45f, h * 0.8f, w - 0.35f, h * 0.45f, 0.1f, 140);
        });
        Ink.Edge(c, glass, Ink.Thin);
        foreach (var (x, y, r) in new[] { (w * 0.72f, h * 0.28f, 0.16f), (w * 0.3f, h * 0.74f, 0.11f) })
            using (var sparkle = Ink.Star(x, y, r, 4, 0.35f)) Ink.Flat(c, sparkle, White);
    }
}
