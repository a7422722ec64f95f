using CozyHouse.Game.Content.Art.Rooms;
using SkiaSharp;

namespace CozyHouse.Game.Content.Art.Furniture;

/// <summary>A stretch of porch in front of the house: a deck with its railing, seen from the front.</summary>
internal static class Porch
{
    /// <summary>Brown planks and straight spindles.</summary>
    public static void Plain(SKCanvas c, float w, float h)
    {
        Deck(c, w, h, Ink.Hex(0xB58E6C));
        var rail = Ink.Hex(0xC9A27E);
        for (var x = 0.2f; x < w - 0.1f; x += 0.22f)
        {
            using var spindle = Ink.Rect(x, h * 0.2f, 0.07f, h * 0.58f);
            Ink.Shape(c, spindle, rail, Ink.Thin);
        }
        Posts(c, w, h, rail);
        using var top = Ink.RRect(0, h * 0.14f, w, 0.12f, 0.04f);
        Ink.Shape(c, top, rail);
    }

    /// <summary>White railing with heart spindles, a flower garland and a lantern.</summary>
    public static void Garland(SKCanvas c, float w, float h)
    {
        Deck(c, w, h, Ink.Hex(0x9CC7E8));
        var white = SKColors.White;
        for (var x = 0.3f; x < w - 0.2f; x += 0.34f)
        {
            using var spindle = Ink.RRect(x, h * 0.22f, 0.08f, h * 0.56f, 0.03f);
            Ink.Shape(c, spindle, white, Ink.Thin);
            using var heart = Ink.Heart(x + 0.04f, h * 0.48f, 0.1f);
            Ink.Shape(c, heart, ArtStyle.Rose, Ink.Thin);
        }
        Posts(c, w, h, white);
        using var top = Ink.RRect(0, h * 0.14f, w, 0.12f, 0.05f);
        Ink.Shape(c, top, white);
        // Swags of leaves and roses hanging from the top rail.
        var swag = (w - 0.2f) / 3;
        for (var i = 0; i < 3; i++)
        {
            var x0 = 0.1f + i * swag;
            using var curve = new SKPath();
            curve.MoveTo(x0, h * 0.24f);
            curve.QuadTo(x0 + swag / 2, h * 0.52f, x0 + swag, h * 0.24f);
            Ink.Curve(c, curve, 0.1f, Ink.Outline);
            Ink.Curve(c, curve, 0.06f, ArtStyle.Leaf);
            using var rose = Ink.Circle(x0 + swag / 2, h * 0.38f, 0.09f);
            Ink.Shape(c, rose, i % 2 == 0 ? ArtStyle.Coral : ArtStyle.Sun, Ink.Thin);
        }
        foreach (var x in new[] { 0.06f, w - 0.06f })
        {
            using var bloom = Ink.Blossom(x, h * 0.12f, 0.22f);
            Ink.Shape(c, bloom, ArtStyle.Rose, Ink.Thin);
        }
    }

    private static void Deck(SKCanvas c, float w, float h, SKColor color)
    {
        using var deck = Ink.Rect(0, h * 0.78f, w, h * 0.2f);
        Ink.Shape(c, deck, color, 0);
        Ink.Inside(c, deck, () =>
        {
            for (var x = 0.35f; x < w; x += 0.5f) Ink.Seg(c, x, h * 0.8f, x, h, Ink.Thin, ArtStyle.Darken(color, 0.2f));
        });
        Ink.Edge(c, deck);
    }

    private static void Posts(SKCanvas c, float w, float h, SKColor color)
    {
        foreach (var x in new[] { 0f, w - 0.16f })
        {
            using var post = Ink.Rect(x, h * 0.1f, 0.16f, h * 0.7f);
            Ink.Shape(c, post, color);
            using var cap = Ink.Circle(x + 0.08f, h * 0.08f, 0.08f);
            Ink.Shape(c, cap, color, Ink.Thin);
        }
    }
}
