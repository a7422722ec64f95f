using SkiaSharp;
using CozyHouse.Game.Art.Looks;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>The Washroom's bathtub, seen from the front: a plain white tub, a pink claw-foot tub full of bubbles, and a yellow duck.</summary>
internal static class BathtubArt
{
    static void Stand(SKCanvas c, float w, float h) => Pen.FloorShadow(c, w / 2, h - 0.08f, w * 0.47f, 0.09f);

    /// <summary>A wall tap with a spout over the tub's left end.</summary>
    static void Tap(SKCanvas c, float x, float y, SKColor metal)
    {
        using var pipe = Pen.RRect(x - 0.05f, y - 0.55f, 0.1f, 0.55f, 0.04f);
        Pen.Shape(c, pipe, metal, Pen.Thin);
        Pen.Handle(c, x, y - 0.5f, x + 0.35f, y - 0.5f, 0.08f, metal);
        Pen.Handle(c, x + 0.35f, y - 0.5f, x + 0.35f, y - 0.38f, 0.07f, metal);
        using var knob = Pen.Circle(x, y - 0.6f, 0.09f);
        Pen.Shape(c, knob, Coral, Pen.Thin);
    }

    static void Bubbles(SKCanvas c, float x0, float x1, float y)
    {
        using var foam = new SKPath();
        for (var i = 0; x0 + i * 0.28f < x1; i++)
            foam.AddCircle(x0 + i * 0.28f, y - ((i * 7) % 3) * 0.08f, 0.2f + (i % 3) * 0.05f);
        using var simple = foam.Simplify() ?? new SKPath(foam);
        Pen.Shape(c, simple, White, Pen.Thin, 0.02f, 0.08f);
        using var rims = new SKPath();
        for (var i = 0; i < 4; i++) rims.AddCircle(x0 + 0.4f + i * (x1 - x0) / 4, y - 0.5f - (i % 2) * 0.2f, 0.07f + (i % 2) * 0.04f);
        Pen.Curve(c, rims, 0.03f, Pen.Hex(0x8FCFF5));
    }

    public static void Plain(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        Tap(c, 0.45f, h * 0.36f, Steel);
        using var tub = Pen.RRect(0.05f, h * 0.36f, w - 0.1f, h * 0.64f - 0.1f, 0.12f, 0.12f, 0.3f, 0.3f);
        Pen.Shape(c, tub, Pen.Hex(0xF3F3F1));
        using (var rim = Pen.RRect(0, h * 0.33f, w, 0.18f, 0.08f)) Pen.Shape(c, rim, White);
        Pen.Gleam(c, 0.4f, h * 0.56f, w - 0.6f, h * 0.56f, 0.07f, 170);
        using (var panel = Pen.RRect(0.3f, h * 0.5f, w - 0.6f, h * 0.38f, 0.14f)) Pen.Edge(c, panel, Pen.Thin, Pen.Hex(0xD5D6DA));
    }

    /// <summary>A pink roll-top tub on golden claw feet, heaped with bubbles, a duck afloat.</summary>
    public static void ClawFoot(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var pink = Pen.Hex(0xF48FB1);
        Tap(c, 0.55f, h * 0.3f, Honey);
        foreach (var x in new[] { 0.55f, w - 0.55f })
        {
            using var foot = new SKPath();
            foot.MoveTo(x - 0.12f, h - 0.45f);
            foot.QuadTo(x - 0.2f, h - 0.15f, x - 0.3f, h - 0.1f);
            foot.LineTo(x + 0.25f, h - 0.1f);
            foot.QuadTo(x + 0.12f, h - 0.2f, x + 0.12f, h - 0.45f);
            foot.Close();
            Pen.Shape(c, foot, Sun, Pen.Thin);
        }
        Bubbles(c, 0.5f, w - 0.4f, h * 0.36f);
        Duck(c, w * 0.68f, h * 0.3f);
        using var tub = new SKPath();
        tub.MoveTo(0.05f, h * 0.32f);
        tub.LineTo(w - 0.05f, h * 0.32f);
        tub.CubicTo(w - 0.1f, h * 0.85f, w - 0.6f, h - 0.35f, w / 2, h - 0.35f);
        tub.CubicTo(0.6f, h - 0.35f, 0.1f, h * 0.85f, 0.05f, h * 0.32f);
        tub.Close();
        Pen.Shape(c, tub, pink);
        Pen.Inside(c, tub, () => Pen.Dots(c, tub.Bounds, 0.4f, 0.06f, White.WithAlpha(170)));
        Pen.Edge(c, tub);
        using (var rim = Pen.RRect(-0.02f, h * 0.29f, w + 0.04f, 0.16f, 0.08f)) Pen.Shape(c, rim, White);
        Pen.Gleam(c, 0.45f, h * 0.52f, 0.8f, h * 0.72f, 0.08f, 150);
    }

    /// <summary>A yellow rubber-duck tub: its head and orange beak rise at the left, its tail at the right.</summary>
    public static void DuckTub(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var yellow = Pen.Hex(0xFFD34E);
        // Water and bubbles inside.
        Bubbles(c, 1.2f, w - 0.5f, h * 0.45f);
        using var body = new SKPath();
        body.MoveTo(0.5f, h * 0.45f);
        body.LineTo(w - 0.6f, h * 0.45f);
        body.LineTo(w - 0.05f, h * 0.2f);
        body.QuadTo(w + 0.05f, h * 0.75f, w - 0.7f, h - 0.12f);
        body.LineTo(0.6f, h - 0.12f);
        body.QuadTo(0.0f, h * 0.8f, 0.5f, h * 0.45f);
        body.Close();
        Pen.Shape(c, body, yellow);
        using (var wing = new SKPath())
        {
            wing.MoveTo(w * 0.4f, h * 0.62f);
            wing.QuadTo(w * 0.55f, h * 0.85f, w * 0.72f, h * 0.62f);
            wing.QuadTo(w * 0.56f, h * 0.7f, w * 0.4f, h * 0.62f);
            wing.Close();
            Pen.Shape(c, wing, Darken(yellow, 0.08f), Pen.Thin);
        }
        using (var rim = Pen.RRect(0.45f, h * 0.42f, w - 1.0f, 0.14f, 0.07f)) Pen.Shape(c, rim, Lighten(yellow, 0.3f), Pen.Thin);
        // Head and beak.
        using (var head = Pen.Circle(0.65f, h * 0.28f, 0.5f)) Pen.Shape(c, head, yellow);
        using (var beak = new SKPath())
        {
            beak.MoveTo(0.25f, h * 0.3f);
            beak.QuadTo(-0.05f, h * 0.32f, 0.02f, h * 0.42f);
            beak.QuadTo(0.2f, h * 0.45f, 0.35f, h * 0.38f);
            beak.Close();
            Pen.Shape(c, beak, Honey, Pen.Thin);
        }
        using (var eye = Pen.Circle(0.6f, h * 0.22f, 0.07f)) Pen.Flat(c, eye, Pen.Outline);
        using (var cheek = Pen.Circle(0.8f, h * 0.33f, 0.08f)) Pen.Flat(c, cheek, Rose.WithAlpha(180));
        Pen.Gleam(c, 1.3f, h * 0.6f, 1.6f, h * 0.78f, 0.08f, 150);
    }

    static void Duck(SKCanvas c, float cx, float y)
    {
        using (var body = Pen.Oval(cx, y + 0.05f, 0.24f, 0.14f)) Pen.Shape(c, body, Sun, Pen.Thin);
        using (var head = Pen.Circle(cx - 0.12f, y - 0.16f, 0.13f)) Pen.Shape(c, head, Sun, Pen.Thin);
        using var beak = Pen.Poly(cx - 0.24f, y - 0.18f, cx - 0.36f, y - 0.13f, cx - 0.23f, y - 0.1f);
        Pen.Shape(c, beak, Honey, Pen.Thin);
    }
}
