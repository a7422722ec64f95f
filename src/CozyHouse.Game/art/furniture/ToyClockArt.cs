using SkiaSharp;
using CozyHouse.Game.Art.Looks;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>The Toy Room's wall clock: a plain round clock, an owl, a sun and a cat.</summary>
internal static class ToyClockArt
{
    /// <summary>A white dial with twelve marks and hands at ten past ten.</summary>
    static void Dial(SKCanvas c, float cx, float cy, float r, SKColor hands)
    {
        using (var face = Pen.Circle(cx, cy, r)) Pen.Shape(c, face, White, Pen.Thin, 0.02f, 0.05f);
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6;
            var len = i % 3 == 0 ? 0.2f : 0.1f;
            Pen.Seg(c, cx + r * 0.9f * MathF.Sin(a), cy - r * 0.9f * MathF.Cos(a), cx + r * (0.9f - len) * MathF.Sin(a),
                cy - r * (0.9f - len) * MathF.Cos(a), Pen.Thin);
        }
        Pen.Seg(c, cx, cy, cx - r * 0.45f, cy - r * 0.25f, 0.06f, hands);
        Pen.Seg(c, cx, cy, cx + r * 0.4f, cy - r * 0.6f, 0.045f, hands);
        using var pin = Pen.Circle(cx, cy, 0.05f);
        Pen.Flat(c, pin, Pen.Outline);
    }

    public static void Plain(SKCanvas c, float w, float h)
    {
        using var rim = Pen.Circle(w / 2, h / 2, w / 2 - 0.05f);
        Pen.DropShadow(c, rim);
        Pen.Shape(c, rim, Pen.Mute(Steel, 0.4f));
        Dial(c, w / 2, h / 2, w / 2 - 0.16f, Pen.Outline);
    }

    /// <summary>A brown owl with big eyes; the dial is its tummy.</summary>
    public static void Owl(SKCanvas c, float w, float h)
    {
        var brown = Pen.Hex(0xA86E42);
        using var body = new SKPath();
        body.MoveTo(0.2f, 0.1f);
        body.LineTo(0.4f, 0.3f);
        body.LineTo(w - 0.4f, 0.3f);
        body.LineTo(w - 0.2f, 0.1f);
        body.QuadTo(w - 0.05f, 0.5f, w - 0.08f, h * 0.7f);
        body.QuadTo(w / 2, h + 0.05f, 0.08f, h * 0.7f);
        body.QuadTo(0.05f, 0.5f, 0.2f, 0.1f);
        body.Close();
        Pen.DropShadow(c, body);
        Pen.Shape(c, body, brown);
        foreach (var x in new[] { w * 0.33f, w * 0.67f })
        {
            using var eye = Pen.Circle(x, h * 0.32f, 0.17f);
            Pen.Shape(c, eye, Sun, Pen.Thin);
            using var pupil = Pen.Circle(x, h * 0.33f, 0.08f);
            Pen.Flat(c, pupil, Pen.Outline);
        }
        using (var beak = Pen.Poly(w / 2 - 0.07f, h * 0.42f, w / 2 + 0.07f, h * 0.42f, w / 2, h * 0.5f)) Pen.Shape(c, beak, Honey, Pen.Thin);
        Dial(c, w / 2, h * 0.7f, 0.28f, brown);
    }

    /// <summary>A smiling yellow sun with pointed rays.</summary>
    public static void Sunny(SKCanvas c, float w, float h)
    {
        using var rays = Pen.Star(w / 2, h / 2, w / 2 - 0.02f, 12, 0.72f);
        Pen.DropShadow(c, rays);
        Pen.Shape(c, rays, Honey);
        using var disc = Pen.Circle(w / 2, h / 2, w * 0.34f);
        Pen.Shape(c, disc, Sun);
        Dial(c, w / 2, h / 2, w * 0.26f, Coral);
    }

    /// <summary>A black cat's head with pointed ears and whiskers around the dial.</summary>
    public static void Cat(SKCanvas c, float w, float h)
    {
        var fur = Pen.Hex(0x4B4560);
        using var head = new SKPath();
        head.AddCircle(w / 2, h * 0.56f, w * 0.42f);
        using (var ears = Pen.Poly(0.12f, 0.05f, 0.55f, h * 0.3f, 0.15f, h * 0.5f))
        using (var ear2 = Pen.Poly(w - 0.12f, 0.05f, w - 0.55f, h * 0.3f, w - 0.15f, h * 0.5f))
        {
            head.AddPath(ears);
            head.AddPath(ear2);
        }
        using var whole = head.Simplify() ?? new SKPath(head);
        Pen.DropShadow(c, whole);
        Pen.Shape(c, whole, fur);
        foreach (var side in new[] { -1, 1 })
        {
            using var inner = Pen.Poly(w / 2 + side * (w / 2 - 0.2f), 0.16f, w / 2 + side * (w / 2 - 0.5f), h * 0.3f, w / 2 + side * (w / 2 - 0.22f),
                h * 0.42f);
            Pen.Flat(c, inner, Rose);
            for (var k = -1; k <= 1; k++)
                Pen.Seg(c, w / 2 + side * 0.38f, h * 0.62f + k * 0.05f, w / 2 + side * 0.62f, h * 0.6f + k * 0.1f, 0.02f, White);
        }
        Dial(c, w / 2, h * 0.58f, w * 0.28f, Coral);
    }
}
