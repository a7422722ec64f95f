using CozyHouse.Game.Art.Looks;
using SkiaSharp;

namespace CozyHouse.Game.Art.Furniture;

internal enum LampHead
{
    /// <summary>A plain square lantern: the calm default.</summary>
    Lantern,
    /// <summary>A round glowing ball.</summary>
    Globe,
    /// <summary>Two lanterns hanging from a curled cross arm.</summary>
    Double,
    /// <summary>A star that lights up.</summary>
    Star,
    /// <summary>A tulip-shaped shade.</summary>
    Tulip,
    /// <summary>A mushroom cap with spots.</summary>
    Mushroom,
}

/// <summary>One lamp post: its head, the pole colour, the light's colour and whether the pole is striped.</summary>
internal sealed record LampLook(LampHead Head, SKColor Pole, SKColor Light, bool Striped = false, bool Flowers = false);

/// <summary>
/// Tall garden and street lamps, standing on the ground; the head fills the top third of the box.
/// A box wider than a lamp keeps the lamp at its own width in the middle, so a layout can give
/// a lamp a box wide enough for its variant buttons to show it whole.
/// </summary>
internal static class StreetLampArt
{
    /// <summary>The width of a lamp for its height.</summary>
    public const float Slimness = 0.23f;

    public static ItemPaint Paint(LampLook look) => (c, w, h) =>
    {
        var lampW = MathF.Min(w, h * Slimness);
        c.Translate((w - lampW) / 2, 0);
        w = lampW;
        var bottom = h - 0.04f;
        var cx = w / 2;
        Pen.FloorShadow(c, cx, bottom, w * 0.4f, 0.05f);
        var headTop = h * 0.02f;
        var headBottom = h * 0.3f;
        // Base, pole and collar.
        using (var foot = Pen.RRect(cx - w * 0.28f, bottom - h * 0.06f, w * 0.56f, h * 0.06f, w * 0.06f)) Pen.Shape(c, foot, ArtStyle.Darken(look.Pole, 0.1f));
        using (var plinth = Pen.Poly(cx - w * 0.18f, bottom - h * 0.06f, cx + w * 0.18f, bottom - h * 0.06f, cx + w * 0.1f, bottom - h * 0.16f,
            cx - w * 0.1f, bottom - h * 0.16f))
            Pen.Shape(c, plinth, look.Pole);
        var poleW = w * 0.13f;
        using (var pole = Pen.Rect(cx - poleW / 2, headBottom - 0.02f, poleW, bottom - h * 0.16f - headBottom + 0.04f))
        {
            Pen.Shape(c, pole, look.Pole, 0);
            if (look.Striped)
                Pen.Inside(c, pole, () =>
                {
                    using var stripes = new SKPath();
                    for (var y = headBottom - 0.2f; y < bottom; y += 0.26f) stripes.AddPoly([new(cx - poleW, y), new(cx + poleW, y - 0.14f),
                        new(cx + poleW, y - 0.04f), new(cx - poleW, y + 0.1f)]);
                    Pen.Flat(c, stripes, SKColors.White);
                });
            Pen.Edge(c, pole);
        }
        Pen.Gleam(c, cx - poleW * 0.15f, headBottom + 0.1f, cx - poleW * 0.15f, bottom - h * 0.2f, poleW * 0.22f, 110);
        if (look.Flowers)
        {
            // A hanging basket halfway up.
            var y = h * 0.5f;
            Pen.Seg(c, cx, y - h * 0.02f, cx + w * 0.32f, y - h * 0.02f, Pen.Thin * 1.4f);
            using var basket = new SKPath();
            basket.AddArc(new SKRect(cx + w * 0.12f, y - h * 0.03f, cx + w * 0.5f, y + h * 0.07f), 0, 180);
            basket.Close();
            using var bloom = new SKPath();
            foreach (var (dx, dy) in new[] { (0.2f, 0.0f), (0.31f, -0.02f), (0.42f, 0.0f) })
                bloom.AddCircle(cx + w * dx, y + h * dy, w * 0.075f);
            Pen.Shape(c, bloom, ArtStyle.Rose, Pen.Thin);
            Pen.Shape(c, basket, ArtStyle.Wood, Pen.Thin);
        }
        using (var collar = Pen.RRect(cx - w * 0.14f, headBottom - 0.04f, w * 0.28f, h * 0.025f, w * 0.03f)) Pen.Shape(c, collar,
            ArtStyle.Darken(look.Pole, 0.1f));
        Glow(c, cx, (headTop + headBottom) / 2, w * 0.55f, look.Light);
        Head(c, look, w, h, cx, headTop, headBottom);
    };

    private static void Glow(SKCanvas c, float x, float y, float r, SKColor light)
    {
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r, [light.WithAlpha(110), light.WithAlpha(0)], SKShaderTileMode.Clamp),
        };
        c.DrawCircle(x, y, r, glow);
    }

    private static void Head(SKCanvas c, LampLook look, float w, float h, float cx, float top, float bottom)
    {
        var cap = ArtStyle.Darken(look.Pole, 0.08f);
        switch (look.Head)
        {
            case LampHead.Lantern:
                {
                    using var glass = Pen.Poly(cx - w * 0.26f, top + h * 0.07f, cx + w * 0.26f, top + h * 0.07f, cx + w * 0.2f, bottom - h * 0.03f,
                        cx - w * 0.2f, bottom - h * 0.03f);
                    Pen.Shape(c, glass, look.Light, Pen.Line, 0.3f, 0.05f);
                    Pen.Seg(c, cx, top + h * 0.07f, cx, bottom - h * 0.03f, Pen.Thin);
                    using var roof = Pen.Poly(cx - w * 0.34f, top + h * 0.075f, cx, top + h * 0.01f, cx + w * 0.34f, top + h * 0.075f);
                    Pen.Shape(c, roof, cap);
                    using var sill = Pen.RRect(cx - w * 0.24f, bottom - h * 0.035f, w * 0.48f, h * 0.02f, 0.02f);
                    Pen.Shape(c, sill, cap, Pen.Thin);
                    break;
                }
            case LampHead.Globe:
                {
                    using var ball = Pen.Circle(cx, (top + bottom) / 2 + h * 0.02f, w * 0.36f);
                    Pen.Shape(c, ball, look.Light, Pen.Line, 0.35f, 0.05f);
                    Pen.Gleam(c, cx - w * 0.16f, (top + bottom) / 2 - h * 0.02f, cx - w * 0.08f, (top + bottom) / 2 - h * 0.05f, w * 0.08f, 200);
                    using var crown = Pen.RRect(cx - w * 0.12f, top + h * 0.015f, w * 0.24f, h * 0.03f, w * 0.05f);
                    Pen.Shape(c, crown, cap, Pen.Thin);
                    break;
                }
            case LampHead.Double:
                {
                    var armY = top + h * 0.08f;
                    using var arm = new SKPath();
                    arm.MoveTo(cx - w * 0.46f, armY + h * 0.03f);
                    arm.QuadTo(cx, armY - h * 0.06f, cx + w * 0.46f, armY + h * 0.03f);
                    Pen.Curve(c, arm, Pen.Line * 2.6f, Pen.Outline);
                    Pen.Curve(c, arm, Pen.Line * 1.1f, look.Pole);
                    Pen.Seg(c, cx, armY - h * 0.02f, cx, bottom, Pen.Line * 2.6f);
                    Pen.Seg(c, cx, armY - h * 0.02f, cx, bottom, Pen.Line * 1.1f, look.Pole);
                    foreach (var side in new[] { -1f, 1f })
                    {
                        var lx = cx + side * w * 0.36f;
                        using var bell = Pen.RRect(lx - w * 0.13f, armY + h * 0.04f, w * 0.26f, h * 0.1f, w * 0.06f, w * 0.06f, w * 0.02f, w * 0.02f);
                        Pen.Shape(c, bell, look.Light, Pen.Line, 0.3f, 0.05f);
                        using var hat = Pen.Poly(lx - w * 0.16f, armY + h * 0.045f, lx, armY + h * 0.01f, lx + w * 0.16f, armY + h * 0.045f);
                        Pen.Shape(c, hat, cap, Pen.Thin);
                    }
                    using var finial = Pen.Circle(cx, armY - h * 0.035f, w * 0.06f);
                    Pen.Shape(c, finial, ArtStyle.Sun, Pen.Thin);
                    break;
                }
            case LampHead.Star:
                {
                    using var star = Pen.Star(cx, (top + bottom) / 2, w * 0.46f, 5, 0.5f);
                    Pen.Shape(c, star, look.Light, Pen.Line, 0.3f, 0.05f);
                    using var face = Pen.Circle(cx, (top + bottom) / 2 + h * 0.005f, w * 0.1f);
                    Pen.Flat(c, face, SKColors.White.WithAlpha(170));
                    break;
                }
            case LampHead.Tulip:
                {
                    var mid = (top + bottom) / 2;
                    using var cup = new SKPath();
                    cup.MoveTo(cx - w * 0.34f, top + h * 0.04f);
                    cup.LineTo(cx - w * 0.17f, top + h * 0.1f);
                    cup.LineTo(cx, top + h * 0.03f);
                    cup.LineTo(cx + w * 0.17f, top + h * 0.1f);
                    cup.LineTo(cx + w * 0.34f, top + h * 0.04f);
                    cup.QuadTo(cx + w * 0.36f, bottom - h * 0.02f, cx, bottom - h * 0.02f);
                    cup.QuadTo(cx - w * 0.36f, bottom - h * 0.02f, cx - w * 0.34f, top + h * 0.04f);
                    cup.Close();
                    Pen.Shape(c, cup, look.Light, Pen.Line, 0.25f, 0.05f);
                    foreach (var side in new[] { -1f, 1f })
                    {
                        using var leaf = Pen.Oval(cx + side * w * 0.3f, bottom + h * 0.02f, w * 0.16f, h * 0.02f);
                        Pen.Shape(c, leaf, ArtStyle.Leaf, Pen.Thin);
                    }
                    Pen.Gleam(c, cx - w * 0.15f, mid - h * 0.03f, cx - w * 0.15f, mid + h * 0.04f, w * 0.06f, 170);
                    break;
                }
            case LampHead.Mushroom:
                {
                    using var stem = Pen.RRect(cx - w * 0.15f, top + h * 0.12f, w * 0.3f, bottom - top - h * 0.12f, w * 0.08f);
                    Pen.Shape(c, stem, ArtStyle.Lighten(look.Light, 0.4f), Pen.Line, 0.3f, 0.05f);
                    using var hat = new SKPath();
                    hat.MoveTo(cx - w * 0.48f, top + h * 0.15f);
                    hat.CubicTo(cx - w * 0.45f, top - h * 0.03f, cx + w * 0.45f, top - h * 0.03f, cx + w * 0.48f, top + h * 0.15f);
                    hat.Close();
                    Pen.Shape(c, hat, look.Light);
                    Pen.Inside(c, hat, () => Pen.Dots(c, hat.Bounds, w * 0.24f, w * 0.06f, SKColors.White));
                    Pen.Edge(c, hat);
                    break;
                }
        }
    }
}
