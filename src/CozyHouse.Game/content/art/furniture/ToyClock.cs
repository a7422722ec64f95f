using SkiaSharp;
using CozyHouse.Game.Content.Art.Rooms;
using static CozyHouse.Game.Content.Art.ArtStyle;

namespace CozyHouse.Game.Content.Art.Furniture;

/// <summary>The Toy Room's wall clock: a plain round clock, an owl, a sun and a cat.</summary>
internal static class ToyClock
{
    /// <summary>A white dial with twelve marks and hands at ten past ten.</summary>
    static void Dial(SKCanvas c, float cx, float cy, float r, SKColor hands)
    {
        using (var face = Ink.Circle(cx, cy, r)) Ink.Shape(c, face, White, Ink.Thin, 0.02f, 0.05f);
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6;
            var len = i % 3 == 0 ? 0.2f : 0.1f;
            Ink.Seg(c, cx + r * 0.9f * MathF.Sin(a), cy - r * 0.9f * MathF.Cos(a), cx + r * (0.9f - len) * MathF.Sin(a), cy - r * (0.9f - len) * MathF.Cos(a), Ink.Thin);
        }
        Ink.Seg(c, cx, cy, cx - r * 0.45f, cy - r * 0.25f, 0.06f, hands);
        Ink.Seg(c, cx, cy, cx + r * 0.4f, cy - r * 0.6f, 0.045f, hands);
        using var pin = Ink.Circle(cx, cy, 0.05f);
        Ink.Flat(c, pin, Ink.Outline);
    }

    public static void Plain(SKCanvas c, float w, float h)
    {
        using var rim = Ink.Circle(w / 2, h / 2, w / 2 - 0.05f);
        Ink.DropShadow(c, rim);
        Ink.Shape(c, rim, Ink.Mute(Steel, 0.4f));
        Dial(c, w / 2, h / 2, w / 2 - 0.16f, Ink.Outline);
    }

    /// <summary>A brown owl with big eyes; the dial is its tummy.</summary>
    public static void Owl(SKCanvas c, float w, float h)
    {
        var brown = Ink.Hex(0xA86E42);
        using var body = new SKPath();
        body.MoveTo(0.2f, 0.1f);
        body.LineTo(0.4f, 0.3f);
        body.LineTo(w - 0.4f, 0.3f);
        body.LineTo(w - 0.2f, 0.1f);
        body.QuadTo(w - 0.05f, 0.5f, w - 0.08f, h * 0.7f);
        body.QuadTo(w / 2, h + 0.05f, 0.08f, h * 0.7f);
        body.QuadTo(0.05f, 0.5f, 0.2f, 0.1f);
        body.Close();
        Ink.DropShadow(c, body);
        Ink.Shape(c, body, brown);
        foreach (var x in new[] { w * 0.33f, w * 0.67f })
        {
            using var eye = Ink.Circle(x, h * 0.32f, 0.17f);
            Ink.Shape(c, eye, Sun, Ink.Thin);
            using var pupil = Ink.Circle(x, h * 0.33f, 0.08f);
            Ink.Flat(c, pupil, Ink.Outline);
        }
        using (var beak = Ink.Poly(w / 2 - 0.07f, h * 0.42f, w / 2 + 0.07f, h * 0.42f, w / 2, h * 0.5f)) Ink.Shape(c, beak, Honey, Ink.Thin);
        Dial(c, w / 2, h * 0.7f, 0.28f, brown);
    }

    /// <summary>A smiling yellow sun with pointed rays.</summary>
    public static void Sunny(SKCanvas c, float w, float h)
    {
        using var rays = Ink.Star(w / 2, h / 2, w / 2 - 0.02f, 12, 0.72f);
        Ink.DropShadow(c, rays);
        Ink.Shape(c, rays, Honey);
        using var disc = Ink.Circle(w / 2, h / 2, w * 0.34f);
        Ink.Shape(c, disc, Sun);
        Dial(c, w / 2, h / 2, w * 0.26f, Coral);
    }

    /// <summary>A black cat's head with pointed ears and whiskers around the dial.</summary>
    public static void Cat(SKCanvas c, float w, float h)
    {
        var fur = Ink.Hex(0x4B4560);
        using var head = new SKPath();
        head.AddCircle(w / 2, h * 0.56f, w * 0.42f);
        using (var ears = Ink.Poly(0.12f, 0.05f, 0.55f, h * 0.3f, 0.15f, h * 0.5f))
        using (var ear2 = Ink.Poly(w - 0.12f, 0.05f, w - 0.55f, h * 0.3f, w - 0.15f, h * 0.5f))
        {
            head.AddPath(ears);
            head.AddPath(ear2);
        }
        using var whole = head.Simplify() ?? new SKPath(head);
        Ink.DropShadow(c, whole);
        Ink.Shape(c, whole, fur);
        foreach (var side in new[] { -1, 1 })
        {
            using var inner = Ink.Poly(w / 2 + side * (w / 2 - 0.2f), 0.16f, w / 2 + side * (w / 2 - 0.5f), h * 0.3f, w / 2 + side * (w / 2 - 0.22f), h * 0.42f);
            Ink.Flat(c, inner, Rose);
            for (var k = -1; k <= 1; k++)
                Ink.Seg(c, w / 2 + side * 0.38f, h * 0.62f + k * 0.05f, w / 2 + side * 0.62f, h * 0.6f + k * 0.1f, 0.02f, White);
        }
        Dial(c, w / 2, h * 0.58f, w * 0.28f, Coral);
    }
}
