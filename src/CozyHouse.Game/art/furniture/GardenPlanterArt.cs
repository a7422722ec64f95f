using CozyHouse.Game.Art.Looks;
using SkiaSharp;

namespace CozyHouse.Game.Art.Furniture;

internal enum PlanterPot { Clay, Box, Urn, Barrel, Boot, Teacup }

internal enum PlanterBloom
{
    /// <summary>A leafy green shrub: the calm default.</summary>
    Shrub,
    Tulips,
    Sunflowers,
    Daisies,
    Roses,
    /// <summary>A clipped ball on a stick.</summary>
    Topiary,
    Lavender,
}

/// <summary>One outdoor flower pot: the pot's shape and colour and what grows in it.</summary>
internal sealed record PlanterLook(PlanterPot Pot, SKColor PotColor, PlanterBloom Bloom, SKColor Petals);

/// <summary>Outdoor flower pots and planters standing on the ground; the pot fills the lower 40 % of the box.</summary>
internal static class GardenPlanterArt
{
    public static ItemPaint Paint(PlanterLook look) => (c, w, h) =>
    {
        var bottom = h - 0.04f;
        var potH = h * 0.4f;
        var potTop = bottom - potH;
        Pen.FloorShadow(c, w / 2, bottom, w * 0.4f, 0.05f);
        Grow(c, look, w, h, potTop);
        Pot(c, look, w, potTop, bottom);
    };

    private static void Pot(SKCanvas c, PlanterLook look, float w, float top, float bottom)
    {
        var h = bottom - top;
        var color = look.PotColor;
        switch (look.Pot)
        {
            case PlanterPot.Clay:
                {
                    using var body = Pen.Poly(w * 0.18f, top + h * 0.2f, w * 0.82f, top + h * 0.2f, w * 0.72f, bottom, w * 0.28f, bottom);
                    Pen.Shape(c, body, color);
                    using var rim = Pen.RRect(w * 0.12f, top, w * 0.76f, h * 0.26f, h * 0.06f);
                    Pen.Shape(c, rim, ArtStyle.Lighten(color, 0.1f));
                    break;
                }
            case PlanterPot.Box:
                {
                    using var body = Pen.RRect(w * 0.06f, top + h * 0.05f, w * 0.88f, h * 0.95f, h * 0.08f);
                    Pen.Shape(c, body, color, 0);
                    Pen.Inside(c, body, () => Pen.Stripes(c, body.Bounds, w * 0.22f, w * 0.11f, ArtStyle.Lighten(color, 0.3f)));
                    Pen.Edge(c, body);
                    using var band = Pen.RRect(w * 0.03f, top, w * 0.94f, h * 0.18f, h * 0.06f);
                    Pen.Shape(c, band, ArtStyle.Darken(color, 0.12f));
                    break;
                }
            case PlanterPot.Urn:
                {
                    using var foot = Pen.Poly(w * 0.3f, bottom, w * 0.7f, bottom, w * 0.6f, bottom - h * 0.2f, w * 0.4f, bottom - h * 0.2f);
                    Pen.Shape(c, foot, color);
                    using var bowl = new SKPath();
                    bowl.MoveTo(w * 0.1f, top + h * 0.1f);
                    bowl.LineTo(w * 0.9f, top + h * 0.1f);
                    bowl.CubicTo(w * 0.85f, top + h * 0.6f, w * 0.7f, bottom - h * 0.2f, w / 2, bottom - h * 0.2f);
                    bowl.CubicTo(w * 0.3f, bottom - h * 0.2f, w * 0.15f, top + h * 0.6f, w * 0.1f, top + h * 0.1f);
                    bowl.Close();
                    Pen.Shape(c, bowl, color);
                    using var rim = Pen.RRect(w * 0.05f, top, w * 0.9f, h * 0.16f, h * 0.08f);
                    Pen.Shape(c, rim, ArtStyle.Lighten(color, 0.12f));
                    Pen.Seg(c, w * 0.25f, top + h * 0.35f, w * 0.75f, top + h * 0.35f, Pen.Thin, ArtStyle.Sun);
                    break;
                }
            case PlanterPot.Barrel:
                {
                    using var body = new SKPath();
                    body.MoveTo(w * 0.14f, top);
                    body.LineTo(w * 0.86f, top);
                    body.QuadTo(w * 0.96f, top + h / 2, w * 0.86f, bottom);
                    body.LineTo(w * 0.14f, bottom);
                    body.QuadTo(w * 0.04f, top + h / 2, w * 0.14f, top);
                    body.Close();
                    Pen.Shape(c, body, color, 0);
                    Pen.Inside(c, body, () =>
                    {
                        for (var x = w * 0.26f; x < w * 0.8f; x += w * 0.15f) Pen.Seg(c, x, top, x, bottom, Pen.Thin, ArtStyle.Darken(color, 0.2f));
                        foreach (var y in new[] { top + h * 0.22f, bottom - h * 0.22f }) Pen.Seg(c, 0, y, w, y, h * 0.1f, ArtStyle.Steel);
                    });
                    Pen.Edge(c, body);
                    break;
                }
            case PlanterPot.Boot:
                {
                    using var boot = new SKPath();
                    boot.MoveTo(w * 0.22f, top);
                    boot.LineTo(w * 0.62f, top);
                    boot.LineTo(w * 0.62f, bottom - h * 0.35f);
                    boot.QuadTo(w * 0.95f, bottom - h * 0.35f, w * 0.95f, bottom - h * 0.08f);
                    boot.LineTo(w * 0.95f, bottom);
                    boot.LineTo(w * 0.18f, bottom);
                    boot.Close();
                    Pen.Shape(c, boot, color, 0);
                    Pen.Inside(c, boot, () => Pen.Dots(c, boot.Bounds, h * 0.3f, h * 0.06f, SKColors.White));
                    Pen.Edge(c, boot);
                    using var sole = Pen.RRect(w * 0.16f, bottom - h * 0.12f, w * 0.82f, h * 0.12f, h * 0.05f);
                    Pen.Shape(c, sole, ArtStyle.Darken(color, 0.3f), Pen.Thin);
                    break;
                }
            case PlanterPot.Teacup:
                {
                    using var handle = new SKPath();
                    handle.AddOval(new SKRect(w * 0.72f, top + h * 0.15f, w * 0.98f, top + h * 0.65f));
                    Pen.Curve(c, handle, h * 0.14f, Pen.Outline);
                    Pen.Curve(c, handle, h * 0.07f, color);
                    using var cup = new SKPath();
                    cup.MoveTo(w * 0.08f, top);
                    cup.LineTo(w * 0.84f, top);
                    cup.CubicTo(w * 0.84f, bottom - h * 0.05f, w * 0.6f, bottom - h * 0.1f, w * 0.46f, bottom - h * 0.1f);
                    cup.CubicTo(w * 0.3f, bottom - h * 0.1f, w * 0.08f, bottom - h * 0.05f, w * 0.08f, top);
                    cup.Close();
                    Pen.Shape(c, cup, color, 0);
                    Pen.Inside(c, cup, () => Pen.Stripes(c, cup.Bounds, w * 0.16f, w * 0.06f, ArtStyle.Rose.WithAlpha(170)));
                    Pen.Edge(c, cup);
                    using var saucer = Pen.Oval(w * 0.46f, bottom - h * 0.06f, w * 0.42f, h * 0.08f);
                    Pen.Shape(c, saucer, SKColors.White, Pen.Thin);
                    break;
                }
        }
        Pen.Gleam(c, w * 0.3f, top + h * 0.3f, w * 0.3f, top + h * 0.65f, w * 0.05f, 120);
    }

    private static void Grow(SKCanvas c, PlanterLook look, float w, float h, float potTop)
    {
        var top = h * 0.04f;
        var leaf = ArtStyle.Leaf;
        switch (look.Bloom)
        {
            case PlanterBloom.Shrub:
                {
                    using var bush = new SKPath();
                    bush.AddCircle(w * 0.5f, potTop - h * 0.2f, w * 0.3f);
                    bush.AddCircle(w * 0.3f, potTop - h * 0.08f, w * 0.22f);
                    bush.AddCircle(w * 0.7f, potTop - h * 0.08f, w * 0.22f);
                    using var simple = bush.Simplify();
                    Pen.Shape(c, simple ?? bush, Pen.Mute(leaf, 0.25f));
                    break;
                }
            case PlanterBloom.Topiary:
                {
                    Pen.Seg(c, w / 2, potTop, w / 2, top + h * 0.3f, w * 0.07f, ArtStyle.DarkWood);
                    using var low = Pen.Circle(w / 2, potTop - h * 0.12f, w * 0.2f);
                    Pen.Shape(c, low, ArtStyle.Darken(leaf, 0.05f));
                    using var ball = Pen.Circle(w / 2, top + w * 0.34f, w * 0.34f);
                    Pen.Shape(c, ball, leaf);
                    using var bow = Pen.Heart(w / 2, potTop - h * 0.27f, w * 0.09f);
                    Pen.Shape(c, bow, look.Petals, Pen.Thin);
                    using var berries = new SKPath();
                    foreach (var (dx, dy) in new[] { (-0.15f, 0.25f), (0.12f, 0.18f), (0.02f, 0.45f), (-0.05f, 0.08f) })
                        berries.AddCircle(w / 2 + dx * w, top + dy * w * 1.2f, w * 0.035f);
                    Pen.Flat(c, berries, look.Petals);
                    break;
                }
            default:
                {
                    var n = look.Bloom == PlanterBloom.Lavender ? 5 : 3;
                    for (var i = 0; i < n; i++)
                    {
                        var t = n == 1 ? 0.5f : i / (float)(n - 1);
                        var x = w * (0.2f + 0.6f * t);
                        var y = top + h * (look.Bloom == PlanterBloom.Sunflowers ? 0.12f : 0.18f) + MathF.Abs(t - 0.5f) * h * 0.22f;
                        using var stem = new SKPath();
                        stem.MoveTo(w / 2 + (x - w / 2) * 0.4f, potTop + 0.02f);
                        stem.QuadTo(x, (y + potTop) / 2, x, y);
                        Pen.Curve(c, stem, Pen.Line * 1.6f, Pen.Outline);
                        Pen.Curve(c, stem, Pen.Line * 0.7f, leaf);
                        using var lf = Pen.Oval((x + w / 2) / 2, (y + potTop * 2) / 3, w * 0.08f, h * 0.03f);
                        Pen.Shape(c, lf, leaf, Pen.Thin);
                        Bloom(c, look, x, y, w, h);
                    }
                    break;
                }
        }
    }

    private static void Bloom(SKCanvas c, PlanterLook look, float x, float y, float w, float h)
    {
        var r = w * (look.Bloom == PlanterBloom.Lavender ? 0.11f : 0.16f);
        switch (look.Bloom)
        {
            case PlanterBloom.Tulips:
                {
                    using var cup = new SKPath();
                    cup.MoveTo(x - r, y - r * 0.9f);
                    cup.LineTo(x - r * 0.4f, y - r * 0.4f);
                    cup.LineTo(x, y - r * 1.1f);
                    cup.LineTo(x + r * 0.4f, y - r * 0.4f);
                    cup.LineTo(x + r, y - r * 0.9f);
                    cup.QuadTo(x + r * 1.05f, y + r * 0.8f, x, y + r * 0.8f);
                    cup.QuadTo(x - r * 1.05f, y + r * 0.8f, x - r, y - r * 0.9f);
                    cup.Close();
                    Pen.Shape(c, cup, look.Petals, Pen.Thin);
                    break;
                }
            case PlanterBloom.Sunflowers:
                {
                    using var petals = Pen.Blossom(x, y, r * 1.7f, 10);
                    Pen.Shape(c, petals, ArtStyle.Sun, Pen.Thin * 0.6f);
                    using var middle = Pen.Circle(x, y, r * 0.45f);
                    Pen.Shape(c, middle, ArtStyle.Wood, Pen.Thin * 0.6f);
                    break;
                }
            case PlanterBloom.Daisies:
                {
                    using var petals = Pen.Blossom(x, y, r * 1.6f, 8);
                    Pen.Shape(c, petals, look.Petals, Pen.Thin * 0.6f);
                    using var middle = Pen.Circle(x, y, r * 0.4f);
                    Pen.Flat(c, middle, ArtStyle.Sun);
                    break;
                }
            case PlanterBloom.Roses:
                {
                    using var rose = Pen.Circle(x, y, r);
                    Pen.Shape(c, rose, look.Petals, Pen.Thin);
                    using var swirl = new SKPath();
                    swirl.AddArc(new SKRect(x - r * 0.6f, y - r * 0.6f, x + r * 0.6f, y + r * 0.6f), 200, 250);
                    swirl.AddArc(new SKRect(x - r * 0.3f, y - r * 0.3f, x + r * 0.3f, y + r * 0.3f), 30, 250);
                    Pen.Curve(c, swirl, Pen.Thin, ArtStyle.Darken(look.Petals, 0.3f));
                    break;
                }
            case PlanterBloom.Lavender:
                {
                    using var spike = new SKPath();
                    for (var i = 0; i < 5; i++) spike.AddOval(new SKRect(x - r * 0.45f, y - r * 1.4f + i * r * 0.5f, x + r * 0.45f,
                        y - r * 0.8f + i * r * 0.5f));
                    Pen.Shape(c, spike, look.Petals, Pen.Thin);
                    break;
                }
        }
    }
}
