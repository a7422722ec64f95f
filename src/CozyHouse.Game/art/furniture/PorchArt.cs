using CozyHouse.Game.Art.Looks;
using SkiaSharp;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>A stretch of porch in front of the house: a deck with its railing, seen from the front.</summary>
internal static class PorchArt
{
    /// <summary>Brown planks and straight spindles.</summary>
    public static void Plain(SKCanvas c, float w, float h)
    {
        Deck(c, w, h, Pen.Hex(0xB58E6C));
        var rail = Pen.Hex(0xC9A27E);
        for (var x = 0.2f; x < w - 0.1f; x += 0.22f)
        {
            using var spindle = Pen.Rect(x, h * 0.2f, 0.07f, h * 0.58f);
            Pen.Shape(c, spindle, rail, Pen.Thin);
        }
        Posts(c, w, h, rail);
        using var top = Pen.RRect(0, h * 0.14f, w, 0.12f, 0.04f);
        Pen.Shape(c, top, rail);
    }

    /// <summary>White railing with heart spindles, a flower garland and a lantern.</summary>
    public static void Garland(SKCanvas c, float w, float h)
    {
        Deck(c, w, h, Pen.Hex(0x9CC7E8));
        var white = SKColors.White;
        for (var x = 0.3f; x < w - 0.2f; x += 0.34f)
        {
            using var spindle = Pen.RRect(x, h * 0.22f, 0.08f, h * 0.56f, 0.03f);
            Pen.Shape(c, spindle, white, Pen.Thin);
            using var heart = Pen.Heart(x + 0.04f, h * 0.48f, 0.1f);
            Pen.Shape(c, heart, ArtStyle.Rose, Pen.Thin);
        }
        Posts(c, w, h, white);
        using var top = Pen.RRect(0, h * 0.14f, w, 0.12f, 0.05f);
        Pen.Shape(c, top, white);
        // Swags of leaves and roses hanging from the top rail.
        var swag = (w - 0.2f) / 3;
        for (var i = 0; i < 3; i++)
        {
            var x0 = 0.1f + i * swag;
            using var curve = new SKPath();
            curve.MoveTo(x0, h * 0.24f);
            curve.QuadTo(x0 + swag / 2, h * 0.52f, x0 + swag, h * 0.24f);
            Pen.Curve(c, curve, 0.1f, Pen.Outline);
            Pen.Curve(c, curve, 0.06f, ArtStyle.Leaf);
            using var rose = Pen.Circle(x0 + swag / 2, h * 0.38f, 0.09f);
            Pen.Shape(c, rose, i % 2 == 0 ? ArtStyle.Coral : ArtStyle.Sun, Pen.Thin);
        }
        foreach (var x in new[] { 0.06f, w - 0.06f })
        {
            using var bloom = Pen.Blossom(x, h * 0.12f, 0.22f);
            Pen.Shape(c, bloom, ArtStyle.Rose, Pen.Thin);
        }
    }

    private static void Deck(SKCanvas c, float w, float h, SKColor color)
    {
        using var deck = Pen.Rect(0, h * 0.78f, w, h * 0.2f);
        Pen.Shape(c, deck, color, 0);
        Pen.Inside(c, deck, () =>
        {
            for (var x = 0.35f; x < w; x += 0.5f) Pen.Seg(c, x, h * 0.8f, x, h, Pen.Thin, ArtStyle.Darken(color, 0.2f));
        });
        Pen.Edge(c, deck);
    }

    private static void Posts(SKCanvas c, float w, float h, SKColor color)
    {
        foreach (var x in new[] { 0f, w - 0.16f })
        {
            using var post = Pen.Rect(x, h * 0.1f, 0.16f, h * 0.7f);
            Pen.Shape(c, post, color);
            using var cap = Pen.Circle(x + 0.08f, h * 0.08f, 0.08f);
            Pen.Shape(c, cap, color, Pen.Thin);
        }
    }
}
