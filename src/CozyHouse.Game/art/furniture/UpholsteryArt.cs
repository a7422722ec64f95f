using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>Pieces every sofa and armchair shares: cushions, feet and the floor shadow.</summary>
internal static class UpholsteryArt
{
    public static void Stand(SKCanvas c, float w, float h, float spread = 0.48f) => Pen.StandShadow(c, w, h, spread, 0.08f);

    public static void Cushion(SKCanvas c, float x, float y, float w, float h, SKColor color, float r = 0.14f, Motif motif = Motif.Plain,
        SKColor ink = default, float step = 0.3f)
    {
        using var p = Pen.RRect(x, y, w, h, r);
        Motifs.Fabric(c, p, color, motif, ink, step);
        Pen.Gleam(c, x + r, y + h * 0.22f, x + w - r, y + h * 0.22f, MathF.Min(0.06f, h * 0.1f), 90);
    }

    public static void Feet(SKCanvas c, float w, float fb, float height, SKColor color, float inset = 0.35f, bool tapered = false)
    {
        foreach (var x in new[] { inset, w - inset })
        {
            using var p = tapered
                ? Pen.Poly(x - 0.07f, fb - height, x + 0.07f, fb - height, x + 0.03f + (x < w / 2 ? -0.08f : 0.08f), fb,
                    x - 0.03f + (x < w / 2 ? -0.08f : 0.08f), fb)
                : Pen.RRect(x - 0.09f, fb - height, 0.18f, height, 0.04f, 0.04f, 0.06f, 0.06f);
            Pen.Shape(c, p, color, Pen.Thin);
        }
    }

    /// <summary>Two padded arms <paramref name="width"/> wide with their left edges at <paramref name="left"/> and
    /// <paramref name="right"/>, from <paramref name="top"/> down to <paramref name="bottom"/>.</summary>
    public static void Arms(SKCanvas c, float left, float right, float top, float width, float bottom, float radius, SKColor color)
    {
        foreach (var x in new[] { left, right })
            using (var arm = Pen.RRect(x, top, width, bottom - top, radius)) Pen.Shape(c, arm, color);
    }
}
