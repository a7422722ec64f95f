using SkiaSharp;
using CozyHouse.Game.Content.Art.Rooms;
using static CozyHouse.Game.Content.Art.ArtStyle;

namespace CozyHouse.Game.Content.Art.Furniture;

/// <summary>
/// The Toy Room's two lights: a lamp hanging from the ceiling on a cord (a dome, a star, a
/// hot-air balloon, a moon) and a floor lamp (plain, a rocket, a toadstool, a giraffe).
/// </summary>
internal static class PlayroomLamp
{
    /// <summary>A soft glow around a lit lamp.</summary>
    static void Glow(SKCanvas c, float cx, float cy, float r)
    {
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r, [Ink.Hex(0xFFF3B0).WithAlpha(150), Ink.Hex(0xFFF3B0).WithAlpha(0)], SKShaderTileMode.Clamp),
        };
        c.DrawCircle(cx, cy, r, glow);
    }

    static void Cord(SKCanvas c, float w, float bottom)
    {
        Ink.Seg(c, w / 2, -0.1f, w / 2, bottom, 0.04f);
        using var rose = Ink.RRect(w / 2 - 0.18f, -0.05f, 0.36f, 0.14f, 0.05f);
        Ink.Shape(c, rose, White, Ink.Thin);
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
        Ink.Shape(c, shade, Ink.Mute(Cream, 0.3f));
        using var bulb = Ink.Oval(w / 2, h - 0.3f, 0.2f, 0.13f);
        Ink.Shape(c, bulb, Ink.Hex(0xFFF6C8), Ink.Thin);
    }

    public static void Star(SKCanvas c, float w, float h)
    {
        var cy = h - 0.72f;
        Cord(c, w, cy - 0.5f);
        Glow(c, w / 2, cy, 0.85f);
        using var star = Ink.Star(w / 2, cy, 0.68f, 5, 0.5f);
        Ink.Shape(c, star, Sun);
        using var face = new SKPath();
        face.MoveTo(w / 2 - 0.12f, cy + 0.08f);
        face.QuadTo(w / 2, cy + 0.2f, w / 2 + 0.12f, cy + 0.08f);
        Ink.Curve(c, face, 0.04f, Ink.Outline);
        foreach (var x in new[] { w / 2 - 0.14f, w / 2 + 0.14f }) using (var eye = Ink.Circle(x, cy - 0.06f, 0.04f)) Ink.Flat(c, eye, Ink.Outline);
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
        Ink.Shape(c, balloon, Coral, 0);
        Ink.Inside(c, balloon, () =>
        {
            using var stripes = new SKPath();
            foreach (var x in new[] { w / 2 - 0.45f, w / 2 + 0.15f })
                stripes.AddRect(new SKRect(x, cy - 0.7f, x + 0.3f, cy + 0.7f));
            Ink.Flat(c, stripes, Sun);
        });
        Ink.Edge(c, balloon);
        Ink.Seg(c, w / 2 - 0.16f, cy + 0.62f, w / 2 - 0.14f, cy + 0.82f, Ink.Thin);
        Ink.Seg(c, w / 2 + 0.16f, cy + 0.62f, w / 2 + 0.14f, cy + 0.82f, Ink.Thin);
        using var basket = Ink.RRect(w / 2 - 0.18f, cy + 0.8f, 0.36f, 0.24f, 0.04f);
        Ink.Shape(c, basket, Wood, Ink.Thin);
    }

    /// <summary>A sleepy crescent moon with a star hanging from its tip.</summary>
    public static void Moon(SKCanvas c, float w, float h)
    {
        var cy = h - 0.85f;
        Cord(c, w, cy - 0.55f);
        Glow(c, w / 2, cy, 0.8f);
        using var disc = Ink.Circle(w / 2, cy, 0.65f);
        using var bite = Ink.Circle(w / 2 + 0.35f, cy - 0.2f, 0.55f);
        using var moon = disc.Op(bite, SKPathOp.Difference);
        Ink.Shape(c, moon, Ink.Hex(0xFFE27A));
        using (var eye = new SKPath())
        {
            eye.AddArc(new SKRect(w / 2 - 0.42f, cy - 0.05f, w / 2 - 0.22f, cy + 0.08f), 0, 180);
            Ink.Curve(c, eye, 0.035f, Ink.Outline);
        }
        Ink.Seg(c, w / 2 + 0.3f, cy + 0.45f, w / 2 + 0.3f, cy + 0.7f, Ink.Thin);
        using var star = Ink.Star(w / 2 + 0.3f, cy + 0.78f, 0.14f);
        Ink.Shape(c, star, Sky, Ink.Thin);
    }

    // ---------------- standing ----------------

    static void Base(SKCanvas c, float w, float h, SKColor color)
    {
        Ink.FloorShadow(c, w / 2, h - 0.08f, w * 0.36f, 0.07f);
        using var foot = Ink.Oval(w / 2, h - 0.12f, 0.42f, 0.09f);
        Ink.Shape(c, foot, color, Ink.Thin);
    }

    public static void Standard(SKCanvas c, float w, float h)
    {
        var metal = Ink.Mute(Steel, 0.3f);
        Base(c, w, h, metal);
        Ink.Seg(c, w / 2, 0.8f, w / 2, h - 0.14f, 0.1f);
        Ink.Seg(c, w / 2, 0.8f, w / 2, h - 0.14f, 0.05f, metal);
        using var shade = Ink.Poly(w / 2 - 0.35f, 0.1f, w / 2 + 0.35f, 0.1f, w / 2 + 0.6f, 0.85f, w / 2 - 0.6f, 0.85f);
        Ink.Shape(c, shade, Ink.Mute(Cream, 0.3f));
    }

    /// <summary>A white rocket on fins with a round window and a flame-coloured glow at its nose cone.</summary>
    public static void Rocket(SKCanvas c, float w, float h)
    {
        Ink.FloorShadow(c, w / 2, h - 0.08f, w * 0.4f, 0.07f);
        var fb = h - 0.12f;
        Glow(c, w / 2, 0.9f, 0.8f);
        foreach (var side in new[] { -1, 1 })
        {
            using var fin = Ink.Poly(w / 2 + side * 0.3f, fb - 1.0f, w / 2 + side * 0.7f, fb, w / 2 + side * 0.3f, fb - 0.2f);
            Ink.Shape(c, fin, Coral, Ink.Thin);
        }
        using var body = new SKPath();
        body.MoveTo(w / 2, 0.1f);
        body.CubicTo(w / 2 + 0.45f, 0.5f, w / 2 + 0.38f, fb - 1.0f, w / 2 + 0.32f, fb - 0.1f);
        body.LineTo(w / 2 - 0.32f, fb - 0.1f);
        body.CubicTo(w / 2 - 0.38f, fb - 1.0f, w / 2 - 0.45f, 0.5f, w / 2, 0.1f);
        body.Close();
        Ink.Shape(c, body, White);
        Ink.Inside(c, body, () =>
        {
            using var nose = Ink.Rect(0, 0, w, 0.65f);
            Ink.Flat(c, nose, Coral);
        });
        Ink.Edge(c, body);
        using (var window = Ink.Circle(w / 2, 1.2f, 0.2f)) Ink.Shape(c, window, Ink.Hex(0xFFF3B0));
        using (var flame = Ink.Poly(w / 2 - 0.18f, fb - 0.1f, w / 2 + 0.18f, fb - 0.1f, w / 2, fb + 0.08f)) Ink.Shape(c, flame, Sun, Ink.Thin);
    }

    /// <summary>A glowing red toadstool with white spots on a short stalk.</summary>
    public static void Toadstool(SKCanvas c, float w, float h)
    {
        Base(c, w, h, Leaf);
        Ink.Seg(c, w / 2, 1.6f, w / 2, h - 0.14f, 0.1f);
        Ink.Seg(c, w / 2, 1.6f, w / 2, h - 0.14f, 0.05f, Leaf);
        using (var stalk = Ink.RRect(w / 2 - 0.22f, 0.8f, 0.44f, 0.9f, 0.15f)) Ink.Shape(c, stalk, Cream);
        Glow(c, w / 2, 0.9f, 0.9f);
        using var cap = new SKPath();
        cap.MoveTo(0.02f, 1.0f);
        cap.CubicTo(0.05f, 0.0f, w - 0.05f, 0.0f, w - 0.02f, 1.0f);
        cap.QuadTo(w / 2, 1.15f, 0.02f, 1.0f);
        cap.Close();
        Ink.Shape(c, cap, Ink.Hex(0xE8453C));
        foreach (var (x, y, r) in new[] { (0.35f, 0.65f, 0.12f), (0.8f, 0.35f, 0.15f), (1.2f, 0.62f, 0.11f), (0.75f, 0.8f, 0.08f) })
            using (var spot = Ink.Circle(x * w / 1.6f, y, r)) Ink.Flat(c, spot, White);
    }

    /// <summary>A tall spotted giraffe holding the lampshade on its head.</summary>
    public static void Giraffe(SKCanvas c, float w, float h)
    {
        var coat = Ink.Hex(0xF5C04E);
        Ink.FloorShadow(c, w / 2, h - 0.08f, w * 0.4f, 0.07f);
        var fb = h - 0.1f;
        foreach (var x in new[] { w / 2 - 0.3f, w / 2 + 0.22f })
            using (var leg = Ink.RRect(x, fb - 0.75f, 0.12f, 0.75f, 0.04f)) Ink.Shape(c, leg, coat, Ink.Thin);
        using (var body = Ink.RRect(w / 2 - 0.42f, fb - 1.15f, 0.84f, 0.5f, 0.22f)) Ink.Shape(c, body, coat);
        using var neck = Ink.Poly(w / 2 + 0.05f, fb - 1.05f, w / 2 + 0.35f, fb - 1.05f, w / 2 + 0.2f, 1.05f, w / 2 - 0.02f, 1.05f);
        Ink.Shape(c, neck, coat);
        using (var spots = new SKPath())
        {
            foreach (var (x, y) in new[] { (-0.2f, fb - 0.95f), (0.15f, fb - 0.85f), (0.15f, 1.5f), (0.18f, 2.0f), (0.22f, 1.25f) })
                spots.AddCircle(w / 2 + x, y, 0.07f);
            Ink.Flat(c, spots, Honey);
        }
        using (var head = Ink.Oval(w / 2 + 0.05f, 0.95f, 0.28f, 0.18f)) Ink.Shape(c, head, coat);
        using (var eye = Ink.Circle(w / 2 + 0.1f, 0.92f, 0.035f)) Ink.Flat(c, eye, Ink.Outline);
        using var shade = Ink.Poly(w / 2 - 0.3f, 0.08f, w / 2 + 0.3f, 0.08f, w / 2 + 0.55f, 0.72f, w / 2 - 0.55f, 0.72f);
        Ink.Shape(c, shade, Sky);
        Ink.Inside(c, shade, () => Ink.Dots(c, shade.Bounds, 0.2f, 0.04f, White));
        Ink.Edge(c, shade);
        foreach (var x in new[] { -0.12f, 0.2f }) Ink.Seg(c, w / 2 + x, 0.72f, w / 2 + x, 0.82f, 0.04f);
    }
}
