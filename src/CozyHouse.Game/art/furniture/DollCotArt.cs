using SkiaSharp;
using CozyHouse.Game.Art.Looks;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>The dolls' bed of the Toy Room: a plain cot, a rocking cradle, a racing-car bed and a pram.</summary>
internal static class DollCotArt
{
    static void Stand(SKCanvas c, float w, float h, float spread = 0.46f) => Pen.FloorShadow(c, w / 2, h - 0.08f, w * spread, 0.08f);

    /// <summary>A doll tucked in under a blanket, its head on a pillow at the left.</summary>
    static void Doll(SKCanvas c, float x, float y, float w, SKColor blanket, SKColor hair)
    {
        using (var pillow = Pen.RRect(x, y - 0.2f, 0.6f, 0.32f, 0.14f)) Pen.Shape(c, pillow, White, Pen.Thin);
        using (var head = Pen.Circle(x + 0.3f, y - 0.12f, 0.2f)) Pen.Shape(c, head, Peach, Pen.Thin);
        using (var fringe = new SKPath())
        {
            fringe.AddArc(new SKRect(x + 0.1f, y - 0.33f, x + 0.5f, y + 0.07f), 180, 180);
            fringe.Close();
            Pen.Shape(c, fringe, hair, Pen.Thin);
        }
        foreach (var ex in new[] { x + 0.23f, x + 0.37f }) using (var eye = Pen.Circle(ex, y - 0.1f, 0.025f)) Pen.Flat(c, eye, Pen.Outline);
        using var cover = Pen.RRect(x + 0.35f, y - 0.08f, w - 0.35f, 0.3f, 0.12f);
        Pen.Shape(c, cover, blanket, Pen.Thin);
        Pen.Inside(c, cover, () => Pen.Dots(c, cover.Bounds, 0.18f, 0.035f, White.WithAlpha(200)));
    }

    public static void Plain(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var wood = Pen.Mute(Wood, 0.35f);
        var top = h * 0.3f;
        var rail = h * 0.72f;
        foreach (var x in new[] { 0.12f, w - 0.3f })
            using (var post = Pen.RRect(x, top - 0.15f, 0.18f, h - top + 0.05f, 0.06f)) Pen.Shape(c, post, wood);
        Doll(c, 0.5f, rail - 0.2f, w - 1.0f, Pen.Mute(Sky, 0.45f), DarkWood);
        for (var x = 0.45f; x < w - 0.35f; x += 0.22f)
            using (var bar = Pen.RRect(x, top + 0.05f, 0.07f, rail - top, 0.03f)) Pen.Shape(c, bar, Lighten(wood, 0.1f), Pen.Thin);
        using (var upper = Pen.RRect(0.2f, top, w - 0.4f, 0.14f, 0.06f)) Pen.Shape(c, upper, wood);
        using (var lower = Pen.RRect(0.2f, rail, w - 0.4f, 0.3f, 0.06f)) Pen.Shape(c, lower, Darken(wood, 0.05f));
    }

    /// <summary>A pink cradle on rockers under a lace canopy.</summary>
    public static void Cradle(SKCanvas c, float w, float h)
    {
        Stand(c, w, h, 0.4f);
        var pink = Pen.Hex(0xF6A5C6);
        using (var rocker = new SKPath())
        {
            rocker.MoveTo(0.15f, h - 0.45f);
            rocker.QuadTo(w / 2, h + 0.12f, w - 0.15f, h - 0.45f);
            Pen.Curve(c, rocker, 0.16f, Pen.Outline);
            Pen.Curve(c, rocker, 0.09f, White);
        }
        // The canopy arches over the head end.
        using (var canopy = new SKPath())
        {
            canopy.MoveTo(0.2f, h * 0.62f);
            canopy.CubicTo(0.1f, 0.0f, 1.3f, -0.05f, 1.35f, h * 0.5f);
            canopy.LineTo(0.2f, h * 0.62f);
            canopy.Close();
            Pen.Shape(c, canopy, Lighten(pink, 0.3f));
            Pen.Inside(c, canopy, () => Pen.Dots(c, canopy.Bounds, 0.2f, 0.04f, pink));
        }
        using (var bow = Pen.Heart(0.75f, 0.35f, 0.3f)) Pen.Shape(c, bow, Coral, Pen.Thin);
        Doll(c, 0.45f, h * 0.56f, w - 0.9f, Sun, Honey);
        using var basket = new SKPath();
        basket.MoveTo(0.15f, h * 0.55f);
        basket.LineTo(w - 0.15f, h * 0.55f);
        basket.QuadTo(w - 0.2f, h - 0.35f, w / 2, h - 0.3f);
        basket.QuadTo(0.2f, h - 0.35f, 0.15f, h * 0.55f);
        basket.Close();
        Pen.Shape(c, basket, pink);
        using (var lace = Pen.Scallops(0.15f, h * 0.55f, w - 0.3f, 0.22f, 9)) Pen.Shape(c, lace, White, Pen.Thin);
        foreach (var x in new[] { w * 0.35f, w * 0.65f }) using (var heart = Pen.Heart(x, h * 0.78f, 0.2f)) Pen.Shape(c, heart, White, Pen.Thin);
    }

    /// <summary>A red racing car made into a bed, with big wheels and a number disc.</summary>
    public static void RaceCar(SKCanvas c, float w, float h)
    {
        Stand(c, w, h, 0.48f);
        var red = Pen.Hex(0xE8453C);
        Doll(c, 0.55f, h * 0.5f, w - 1.3f, Sky, DarkWood);
        using var body = new SKPath();
        body.MoveTo(0.05f, h - 0.35f);
        body.LineTo(0.05f, h * 0.55f);
        body.QuadTo(0.1f, h * 0.42f, 0.45f, h * 0.45f);
        body.LineTo(w - 0.9f, h * 0.55f);
        body.QuadTo(w - 0.5f, h * 0.3f, w - 0.15f, h * 0.45f);
        body.QuadTo(w, h * 0.6f, w - 0.05f, h - 0.35f);
        body.Close();
        Pen.Shape(c, body, red);
        Pen.Gleam(c, 0.3f, h * 0.6f, w - 1.0f, h * 0.66f, 0.07f, 120);
        // A stripe, a number disc and a spoiler.
        using (var stripe = Pen.Rect(0.05f, h * 0.7f, w - 0.1f, 0.12f)) Pen.Flat(c, stripe, White);
        using (var disc = Pen.Circle(w * 0.5f, h * 0.72f, 0.22f)) Pen.Shape(c, disc, White, Pen.Thin);
        using (var star = Pen.Star(w * 0.5f, h * 0.72f, 0.14f)) Pen.Flat(c, star, red);
        using (var spoiler = Pen.RRect(w - 0.55f, h * 0.26f, 0.5f, 0.12f, 0.04f)) Pen.Shape(c, spoiler, Pen.Outline, Pen.Thin);
        Pen.Seg(c, w - 0.3f, h * 0.3f, w - 0.3f, h * 0.45f, 0.08f);
        foreach (var x in new[] { 0.55f, w - 0.55f })
        {
            using var tyre = Pen.Circle(x, h - 0.32f, 0.3f);
            Pen.Shape(c, tyre, Pen.Hex(0x3D3A4A));
            using var hub = Pen.Circle(x, h - 0.32f, 0.13f);
            Pen.Shape(c, hub, Sun, Pen.Thin);
        }
    }

    /// <summary>A blue pram with a folding hood, a handle and four big wheels.</summary>
    public static void Pram(SKCanvas c, float w, float h)
    {
        Stand(c, w, h, 0.4f);
        var blue = Pen.Hex(0x6FA8F0);
        using (var handle = new SKPath())
        {
            handle.MoveTo(w * 0.7f, h * 0.5f);
            handle.LineTo(w - 0.2f, h * 0.15f);
            Pen.Curve(c, handle, 0.12f, Pen.Outline);
            Pen.Curve(c, handle, 0.06f, Steel);
        }
        Pen.Handle(c, w - 0.35f, h * 0.13f, w - 0.05f, h * 0.17f, 0.1f, Coral);
        using (var frame = Pen.StrokePaint(0.07f, Pen.Outline))
        {
            c.DrawLine(w * 0.3f, h * 0.72f, w * 0.22f, h - 0.35f, frame);
            c.DrawLine(w * 0.65f, h * 0.72f, w * 0.75f, h - 0.35f, frame);
        }
        using var tub = new SKPath();
        tub.MoveTo(0.25f, h * 0.42f);
        tub.LineTo(w * 0.8f, h * 0.42f);
        tub.QuadTo(w * 0.82f, h * 0.78f, w * 0.5f, h * 0.78f);
        tub.LineTo(w * 0.4f, h * 0.78f);
        tub.QuadTo(0.2f, h * 0.76f, 0.25f, h * 0.42f);
        tub.Close();
        Pen.Shape(c, tub, blue);
        Pen.Inside(c, tub, () => Pen.Dots(c, tub.Bounds, 0.24f, 0.05f, White.WithAlpha(210)));
        Pen.Edge(c, tub);
        // The hood, ribbed like a fan.
        using var hood = new SKPath();
        hood.MoveTo(0.2f, h * 0.44f);
        hood.ArcTo(new SKRect(0.2f, 0.05f, 1.5f, h * 0.83f), 180, 90, false);
        hood.LineTo(0.85f, h * 0.44f);
        hood.Close();
        Pen.Shape(c, hood, Darken(blue, 0.15f));
        for (var k = 1; k <= 3; k++)
        {
            var a = MathF.PI * (1 + k / 4f * 0.5f);
            Pen.Seg(c, 0.85f, h * 0.44f, 0.85f + 0.65f * MathF.Cos(a), h * 0.44f + (h * 0.39f) * MathF.Sin(a), Pen.Thin, Lighten(blue, 0.3f));
        }
        foreach (var x in new[] { w * 0.22f, w * 0.75f })
        {
            using var wheel = Pen.Circle(x, h - 0.3f, 0.27f);
            Pen.Shape(c, wheel, White);
            for (var k = 0; k < 4; k++)
            {
                var a = k * MathF.PI / 4;
                Pen.Seg(c, x - 0.2f * MathF.Cos(a), h - 0.3f - 0.2f * MathF.Sin(a), x + 0.2f * MathF.Cos(a), h - 0.3f + 0.2f * MathF.Sin(a), Pen.Thin, Steel);
            }
            using var hub = Pen.Circle(x, h - 0.3f, 0.06f);
            Pen.Flat(c, hub, Pen.Outline);
        }
    }
}
