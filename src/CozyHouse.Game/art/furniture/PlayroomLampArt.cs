using SkiaSharp;
using CozyHouse.Game.Art.Looks;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>
/// The Toy Room's two lights: a lamp hanging from the ceiling on a cord (a dome, a star, a
/// hot-air balloon, a moon) and a floor lamp (plain, a rocket, a toadstool, a giraffe).
/// </summary>
internal static class PlayroomLampArt
{
    /// <summary>A soft glow around a lit lamp.</summary>
    static void Glow(SKCanvas c, float cx, float cy, float r)
    {
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r, [Pen.Hex(0xFFF3B0).WithAlpha(150), Pen.Hex(0xFFF3B0).WithAlpha(0)],
                SKShaderTileMode.Clamp),
        };
        c.DrawCircle(cx, cy, r, glow);
    }

    static void Cord(SKCanvas c, float w, float bottom)
    {
        Pen.Seg(c, w / 2, -0.1f, w / 2, bottom, 0.04f);
        using var rose = Pen.RRect(w / 2 - 0.18f, -0.05f, 0.36f, 0.14f, 0.05f);
        Pen.Shape(c, rose, White, Pen.Thin);
    }

    // ---------------- hanging ----------------

    public static void Dome(SKCanvas c, float w, float h)
    {
        var top = h - 1.1f;
        Cord(c, w, top);
        using var shade = new SKPath();
        shade.MoveTo(0.1f, h - 0.35f);
        shade.CubicTo(0.15f, top - 0.1f, w - 0.15f, top - 0.1f, w - 0.1f, h - 0.35f);
        shade.Close();
        Pen.Shape(c, shade, Pen.Mute(Cream, 0.3f));
        using var bulb = Pen.Oval(w / 2, h - 0.3f, 0.2f, 0.13f);
        Pen.Shape(c, bulb, Pen.Hex(0xFFF6C8), Pen.Thin);
    }

    public static void Star(SKCanvas c, float w, float h)
    {
        var cy = h - 0.72f;
        Cord(c, w, cy - 0.5f);
        Glow(c, w / 2, cy, 0.85f);
        using var star = Pen.Star(w / 2, cy, 0.68f, 5, 0.5f);
        Pen.Shape(c, star, Sun);
        using var face = new SKPath();
        face.MoveTo(w / 2 - 0.12f, cy + 0.08f);
        face.QuadTo(w / 2, cy + 0.2f, w / 2 + 0.12f, cy + 0.08f);
        Pen.Curve(c, face, 0.04f, Pen.Outline);
        foreach (var x in new[] { w / 2 - 0.14f, w / 2 + 0.14f }) using (var eye = Pen.Circle(x, cy - 0.06f, 0.04f)) Pen.Flat(c, eye, Pen.Outline);
    }

    /// <summary>A striped hot-air balloon with a little basket.</summary>
    public static void Balloon(SKCanvas c, float w, float h)
    {
        var cy = h - 1.05f;
        Cord(c, w, cy - 0.6f);
        using var balloon = new SKPath();
        balloon.MoveTo(w / 2, cy - 0.62f);
        balloon.CubicTo(w + 0.05f, cy - 0.62f, w - 0.05f, cy + 0.35f, w / 2 + 0.16f, cy + 0.62f);
        balloon.LineTo(w / 2 - 0.16f, cy + 0.62f);
        balloon.CubicTo(0.05f, cy + 0.35f, -0.05f, cy - 0.62f, w / 2, cy - 0.62f);
        balloon.Close();
        Pen.Shape(c, balloon, Coral, 0);
        Pen.Inside(c, balloon, () =>
        {
            using var stripes = new SKPath();
            foreach (var x in new[] { w / 2 - 0.45f, w / 2 + 0.15f })
                stripes.AddRect(new SKRect(x, cy - 0.7f, x + 0.3f, cy + 0.7f));
            Pen.Flat(c, stripes, Sun);
        });
        Pen.Edge(c, balloon);
        Pen.Seg(c, w / 2 - 0.16f, cy + 0.62f, w / 2 - 0.14f, cy + 0.82f, Pen.Thin);
        Pen.Seg(c, w / 2 + 0.16f, cy + 0.62f, w / 2 + 0.14f, cy + 0.82f, Pen.Thin);
        using var basket = Pen.RRect(w / 2 - 0.18f, cy + 0.8f, 0.36f, 0.24f, 0.04f);
        Pen.Shape(c, basket, Wood, Pen.Thin);
    }

    /// <summary>A sleepy crescent moon with a star hanging from its tip.</summary>
    public static void Moon(SKCanvas c, float w, float h)
    {
        var cy = h - 0.85f;
        Cord(c, w, cy - 0.55f);
        Glow(c, w / 2, cy, 0.8f);
        using var disc = Pen.Circle(w / 2, cy, 0.65f);
        using var bite = Pen.Circle(w / 2 + 0.35f, cy - 0.2f, 0.55f);
        using var moon = disc.Op(bite, SKPathOp.Difference);
        Pen.Shape(c, moon, Pen.Hex(0xFFE27A));
        using (var eye = new SKPath())
        {
            eye.AddArc(new SKRect(w / 2 - 0.42f, cy - 0.05f, w / 2 - 0.22f, cy + 0.08f), 0, 180);
            Pen.Curve(c, eye, 0.035f, Pen.Outline);
        }
        Pen.Seg(c, w / 2 + 0.3f, cy + 0.45f, w / 2 + 0.3f, cy + 0.7f, Pen.Thin);
        using var star = Pen.Star(w / 2 + 0.3f, cy + 0.78f, 0.14f);
        Pen.Shape(c, star, Sky, Pen.Thin);
    }

    // ---------------- standing ----------------

    static void Base(SKCanvas c, float w, float h, SKColor color)
    {
        Pen.FloorShadow(c, w / 2, h - 0.08f, w * 0.36f, 0.07f);
        using var foot = Pen.Oval(w / 2, h - 0.12f, 0.42f, 0.09f);
        Pen.Shape(c, foot, color, Pen.Thin);
    }

    public static void Standard(SKCanvas c, float w, float h)
    {
        var metal = Pen.Mute(Steel, 0.3f);
        Base(c, w, h, metal);
        Pen.Seg(c, w / 2, 0.8f, w / 2, h - 0.14f, 0.1f);
        Pen.Seg(c, w / 2, 0.8f, w / 2, h - 0.14f, 0.05f, metal);
        using var shade = Pen.Poly(w / 2 - 0.35f, 0.1f, w / 2 + 0.35f, 0.1f, w / 2 + 0.6f, 0.85f, w / 2 - 0.6f, 0.85f);
        Pen.Shape(c, shade, Pen.Mute(Cream, 0.3f));
    }

    /// <summary>A white rocket on fins with a round window and a flame-coloured glow at its nose cone.</summary>
    public static void Rocket(SKCanvas c, float w, float h)
    {
        Pen.FloorShadow(c, w / 2, h - 0.08f, w * 0.4f, 0.07f);
        var fb = h - 0.12f;
        Glow(c, w / 2, 0.9f, 0.8f);
        foreach (var side in new[] { -1, 1 })
        {
            using var fin = Pen.Poly(w / 2 + side * 0.3f, fb - 1.0f, w / 2 + side * 0.7f, fb, w / 2 + side * 0.3f, fb - 0.2f);
            Pen.Shape(c, fin, Coral, Pen.Thin);
        }
        using var body = new SKPath();
        body.MoveTo(w / 2, 0.1f);
        body.CubicTo(w / 2 + 0.45f, 0.5f, w / 2 + 0.38f, fb - 1.0f, w / 2 + 0.32f, fb - 0.1f);
        body.LineTo(w / 2 - 0.32f, fb - 0.1f);
        body.CubicTo(w / 2 - 0.38f, fb - 1.0f, w / 2 - 0.45f, 0.5f, w / 2, 0.1f);
        body.Close();
        Pen.Shape(c, body, White);
        Pen.Inside(c, body, () =>
        {
            using var nose = Pen.Rect(0, 0, w, 0.65f);
            Pen.Flat(c, nose, Coral);
        });
        Pen.Edge(c, body);
        using (var window = Pen.Circle(w / 2, 1.2f, 0.2f)) Pen.Shape(c, window, Pen.Hex(0xFFF3B0));
        using (var flame = Pen.Poly(w / 2 - 0.18f, fb - 0.1f, w / 2 + 0.18f, fb - 0.1f, w / 2, fb + 0.08f)) Pen.Shape(c, flame, Sun, Pen.Thin);
    }

    /// <summary>A glowing red toadstool with white spots on a short stalk.</summary>
    public static void Toadstool(SKCanvas c, float w, float h)
    {
        Base(c, w, h, Leaf);
        Pen.Seg(c, w / 2, 1.6f, w / 2, h - 0.14f, 0.1f);
        Pen.Seg(c, w / 2, 1.6f, w / 2, h - 0.14f, 0.05f, Leaf);
        using (var stalk = Pen.RRect(w / 2 - 0.22f, 0.8f, 0.44f, 0.9f, 0.15f)) Pen.Shape(c, stalk, Cream);
        Glow(c, w / 2, 0.9f, 0.9f);
        using var cap = new SKPath();
        cap.MoveTo(0.02f, 1.0f);
        cap.CubicTo(0.05f, 0.0f, w - 0.05f, 0.0f, w - 0.02f, 1.0f);
        cap.QuadTo(w / 2, 1.15f, 0.02f, 1.0f);
        cap.Close();
        Pen.Shape(c, cap, Pen.Hex(0xE8453C));
        foreach (var (x, y, r) in new[] { (0.35f, 0.65f, 0.12f), (0.8f, 0.35f, 0.15f), (1.2f, 0.62f, 0.11f), (0.75f, 0.8f, 0.08f) })
            using (var spot = Pen.Circle(x * w / 1.6f, y, r)) Pen.Flat(c, spot, White);
    }

    /// <summary>A tall spotted giraffe holding the lampshade on its head.</summary>
    public static void Giraffe(SKCanvas c, float w, float h)
    {
        var coat = Pen.Hex(0xF5C04E);
        Pen.FloorShadow(c, w / 2, h - 0.08f, w * 0.4f, 0.07f);
        var fb = h - 0.1f;
        foreach (var x in new[] { w / 2 - 0.3f, w / 2 + 0.22f })
            using (var leg = Pen.RRect(x, fb - 0.75f, 0.12f, 0.75f, 0.04f)) Pen.Shape(c, leg, coat, Pen.Thin);
        using (var body = Pen.RRect(w / 2 - 0.42f, fb - 1.15f, 0.84f, 0.5f, 0.22f)) Pen.Shape(c, body, coat);
        using var neck = Pen.Poly(w / 2 + 0.05f, fb - 1.05f, w / 2 + 0.35f, fb - 1.05f, w / 2 + 0.2f, 1.05f, w / 2 - 0.02f, 1.05f);
        Pen.Shape(c, neck, coat);
        using (var spots = new SKPath())
        {
            foreach (var (x, y) in new[] { (-0.2f, fb - 0.95f), (0.15f, fb - 0.85f), (0.15f, 1.5f), (0.18f, 2.0f), (0.22f, 1.25f) })
                spots.AddCircle(w / 2 + x, y, 0.07f);
            Pen.Flat(c, spots, Honey);
        }
        using (var head = Pen.Oval(w / 2 + 0.05f, 0.95f, 0.28f, 0.18f)) Pen.Shape(c, head, coat);
        using (var eye = Pen.Circle(w / 2 + 0.1f, 0.92f, 0.035f)) Pen.Flat(c, eye, Pen.Outline);
        using var shade = Pen.Poly(w / 2 - 0.3f, 0.08f, w / 2 + 0.3f, 0.08f, w / 2 + 0.55f, 0.72f, w / 2 - 0.55f, 0.72f);
        Pen.Shape(c, shade, Sky);
        Pen.Inside(c, shade, () => Pen.Dots(c, shade.Bounds, 0.2f, 0.04f, White));
        Pen.Edge(c, shade);
        foreach (var x in new[] { -0.12f, 0.2f }) Pen.Seg(c, w / 2 + x, 0.72f, w / 2 + x, 0.82f, 0.04f);
    }
}
