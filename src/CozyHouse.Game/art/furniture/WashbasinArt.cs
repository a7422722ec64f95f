using SkiaSharp;
using CozyHouse.Game.Art.Looks;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>The Washroom's basin, seen from the front: a plain pedestal, a wooden vanity, a seashell, and a yellow basin with a step for small feet.</summary>
internal static class WashbasinArt
{
    static void Stand(SKCanvas c, float w, float h) => Pen.FloorShadow(c, w / 2, h - 0.08f, w * 0.42f, 0.08f);

    static void Tap(SKCanvas c, float cx, float y, SKColor metal, SKColor knob)
    {
        using (var spout = new SKPath())
        {
            spout.MoveTo(cx, y);
            spout.LineTo(cx, y - 0.3f);
            spout.QuadTo(cx, y - 0.42f, cx + 0.25f, y - 0.4f);
            spout.LineTo(cx + 0.25f, y - 0.3f);
            Pen.Curve(c, spout, 0.14f, Pen.Outline);
            Pen.Curve(c, spout, 0.08f, metal);
        }
        foreach (var dx in new[] { -0.3f, 0.3f }) Pen.Knob(c, cx + dx, y - 0.08f, 0.08f, knob);
    }

    /// <summary>A basin bowl whose rim is at <paramref name="rim"/>.</summary>
    static void Bowl(SKCanvas c, float w, float rim, float depth, SKColor china)
    {
        using var bowl = new SKPath();
        bowl.MoveTo(0.1f, rim);
        bowl.LineTo(w - 0.1f, rim);
        bowl.QuadTo(w - 0.2f, rim + depth, w / 2, rim + depth);
        bowl.QuadTo(0.2f, rim + depth, 0.1f, rim);
        bowl.Close();
        Pen.Shape(c, bowl, china);
        using var lip = Pen.RRect(0.02f, rim - 0.08f, w - 0.04f, 0.16f, 0.08f);
        Pen.Shape(c, lip, Lighten(china, 0.2f));
        Pen.Gleam(c, 0.35f, rim + 0.18f, 0.6f, rim + depth * 0.7f, 0.06f, 150);
    }

    public static void Plain(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var china = Pen.Hex(0xF3F3F1);
        using (var pedestal = Pen.Poly(w / 2 - 0.22f, h * 0.4f, w / 2 + 0.22f, h * 0.4f, w / 2 + 0.32f, h - 0.1f, w / 2 - 0.32f,
            h - 0.1f)) Pen.Shape(c, pedestal, china);
        Tap(c, w / 2 - 0.1f, 0.55f, Steel, White);
        Bowl(c, w, 0.6f, 0.6f, china);
    }

    /// <summary>A wooden cabinet with two doors and a pink round bowl on top.</summary>
    public static void Vanity(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var wood = Pen.Hex(0xC88A5A);
        using (var cabinet = Pen.RRect(0.1f, h * 0.42f, w - 0.2f, h * 0.58f - 0.1f, 0.08f)) Pen.Shape(c, cabinet, wood);
        foreach (var x in new[] { 0.2f, w / 2 + 0.02f })
        {
            using var door = Pen.RRect(x, h * 0.47f, w / 2 - 0.22f, h * 0.45f, 0.06f);
            Pen.Shape(c, door, Lighten(wood, 0.1f), Pen.Thin);
            using var heart = Pen.Heart(x + (w / 2 - 0.22f) / 2, h * 0.64f, 0.16f);
            Pen.Flat(c, heart, Darken(wood, 0.12f));
        }
        Pen.Knob(c, w / 2 - 0.12f, h * 0.7f, 0.06f, Sun);
        Pen.Knob(c, w / 2 + 0.12f, h * 0.7f, 0.06f, Sun);
        using (var top = Pen.RRect(0.02f, h * 0.38f, w - 0.04f, 0.16f, 0.05f)) Pen.Shape(c, top, Cream);
        Tap(c, w / 2 + 0.45f, h * 0.38f, Honey, Coral);
        using var bowl = Pen.Oval(w / 2 - 0.15f, h * 0.32f, 0.6f, 0.25f);
        Pen.Shape(c, bowl, Pen.Hex(0xF6A5C6));
        using var water = Pen.Oval(w / 2 - 0.15f, h * 0.28f, 0.45f, 0.1f);
        Pen.Flat(c, water, Lighten(Pen.Hex(0xF6A5C6), 0.4f));
    }

    /// <summary>A scalloped seashell basin in aqua on a twisted stem.</summary>
    public static void Shell(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        var aqua = Pen.Hex(0x5FC9B8);
        using (var stem = Pen.Poly(w / 2 - 0.15f, h * 0.45f, w / 2 + 0.15f, h * 0.45f, w / 2 + 0.45f, h - 0.1f, w / 2 - 0.45f,
            h - 0.1f)) Pen.Shape(c, stem, Lighten(aqua, 0.4f));
        // The tap stands on the shell's back rim.
        Tap(c, w / 2 - 0.1f, 1.1f, Steel, Sky);
        using var shell = new SKPath();
        shell.MoveTo(w / 2, h * 0.55f);
        const int ribs = 7;
        for (var i = 0; i <= ribs; i++)
        {
            var a = MathF.PI * (1 + i / (float)ribs);
            var x = w / 2 + (w / 2 - 0.05f) * MathF.Cos(a);
            var y = h * 0.5f + 0.5f * MathF.Sin(a) * 0.9f;
            if (i == 0) shell.LineTo(x, y + 0.05f);
            else shell.QuadTo(w / 2 + (w / 2 + 0.1f) * MathF.Cos(a - MathF.PI / ribs / 2), h * 0.5f + 0.62f * MathF.Sin(a - MathF.PI / ribs / 2), x, y);
        }
        shell.Close();
        Pen.Shape(c, shell, aqua);
        for (var i = 1; i < ribs; i++)
        {
            var a = MathF.PI * (1 + i / (float)ribs);
            Pen.Seg(c, w / 2, h * 0.53f, w / 2 + (w / 2 - 0.15f) * MathF.Cos(a), h * 0.5f + 0.4f * MathF.Sin(a), Pen.Thin, Lighten(aqua, 0.35f));
        }
        using var pearl = Pen.Circle(w / 2, h * 0.52f, 0.1f);
        Pen.Shape(c, pearl, White, Pen.Thin);
    }

    /// <summary>A yellow basin on a sky-blue cupboard with a step stool in front.</summary>
    public static void Step(SKCanvas c, float w, float h)
    {
        Stand(c, w, h);
        using (var cupboard = Pen.RRect(0.15f, 0.95f, w - 0.3f, h - 1.05f, 0.1f)) Pen.Shape(c, cupboard, Pen.Hex(0x8FC4EE));
        using (var star = Pen.Star(w / 2, 1.5f, 0.22f)) Pen.Flat(c, star, White);
        Tap(c, w / 2 - 0.1f, 0.55f, Steel, Coral);
        Bowl(c, w, 0.6f, 0.4f, Sun);
        using (var stool = Pen.RRect(0.3f, h - 0.55f, w - 0.6f, 0.2f, 0.06f)) Pen.Shape(c, stool, Coral);
        foreach (var x in new[] { 0.45f, w - 0.55f })
            using (var leg = Pen.RRect(x, h - 0.38f, 0.1f, 0.28f, 0.03f)) Pen.Shape(c, leg, Coral, Pen.Thin);
        foreach (var dx in new[] { -0.22f, 0.22f })
            using (var foot = Pen.Oval(w / 2 + dx, h - 0.47f, 0.1f, 0.05f)) Pen.Flat(c, foot, White);
    }
}
