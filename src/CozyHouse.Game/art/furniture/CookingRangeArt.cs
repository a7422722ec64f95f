using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>Cooking ranges whose hob lines up with the kitchen worktop band.</summary>
internal static class CookingRangeArt
{
    // The hob's top surface is the band 0.25..0.45 from the box top (the worktop band's height).

    private const float HobTop = 0.25f;
    private const float HobFront = 0.45f;

    private static void HobSurface(SKCanvas c, float w, SKColor color, float inset = 0.04f)
    {
        using var top = Pen.Poly(inset + 0.1f, HobTop, w - inset - 0.1f, HobTop, w - inset, HobFront, inset, HobFront);
        Pen.Shape(c, top, color, Pen.Thin);
    }

    private static void Burner(SKCanvas c, float x, SKColor ring, SKColor? glow = null)
    {
        var y = (HobTop + HobFront) / 2;
        if (glow is { } g)
            using (var halo = Pen.Oval(x, y, 0.3f, 0.07f)) Pen.Edge(c, halo, 0.05f, g);
        using var p = Pen.Oval(x, y, 0.24f, 0.055f);
        Pen.Edge(c, p, 0.04f, ring);
    }

    public static void Plain(SKCanvas c, float w, float h)
    {
        Pen.StandShadow(c, w, h);
        var fb = h - 0.1f;
        using (var back = Pen.RRect(0.12f, 0.02f, w - 0.24f, HobTop + 0.04f, 0.06f)) Pen.Shape(c, back, Pen.Hex(0xDEDAD4), Pen.Thin);
        HobSurface(c, w, Pen.Hex(0x8C8782));
        Burner(c, w * 0.3f, Pen.Hex(0x4E4A47));
        Burner(c, w * 0.7f, Pen.Hex(0x4E4A47));
        using var body = Pen.RRect(0.08f, HobFront, w - 0.16f, fb - HobFront, 0.04f, 0.04f, 0.1f, 0.1f);
        Pen.Shape(c, body, Pen.Hex(0xEDEAE4));
        for (var i = 0; i < 4; i++) Pen.Knob(c, 0.38f + i * (w - 0.76f) / 3, HobFront + 0.22f, 0.08f, Pen.Hex(0x9A948E));
        using var door = Pen.RRect(0.2f, HobFront + 0.48f, w - 0.4f, 1.12f, 0.08f);
        Pen.Shape(c, door, Pen.Hex(0xE4E0DA), Pen.Thin);
        Pen.Handle(c, 0.4f, HobFront + 0.62f, w - 0.4f, HobFront + 0.62f, 0.06f, Pen.Hex(0xBDB7B0));
        using (var glass = Pen.RRect(0.36f, HobFront + 0.8f, w - 0.72f, 0.62f, 0.06f)) Pen.Shape(c, glass, Pen.Hex(0x5E5A58), Pen.Thin);
        Pen.Seg(c, 0.15f, fb - 0.28f, w - 0.15f, fb - 0.28f, Pen.Thin);
    }

    public static void Retro(SKCanvas c, float w, float h)
    {
        Pen.StandShadow(c, w, h);
        var fb = h - 0.1f;
        var coral = Pen.Hex(0xF0635E);
        using (var back = Pen.RRect(0.1f, -0.0f, w - 0.2f, HobTop + 0.12f, 0.22f, 0.22f, 0, 0)) Pen.Shape(c, back, Cream, Pen.Thin);
        using (var clock = Pen.Circle(w / 2, 0.14f, 0.1f)) Pen.Shape(c, clock, White, Pen.Thin);
        Pen.Seg(c, w / 2, 0.14f, w / 2, 0.08f, 0.02f);
        Pen.Seg(c, w / 2, 0.14f, w / 2 + 0.05f, 0.14f, 0.02f);
        foreach (var x in new[] { 0.32f, w - 0.32f })
        {
            using var leg = Pen.RRect(x - 0.08f, fb - 0.24f, 0.16f, 0.24f, 0.04f);
            Pen.Shape(c, leg, Steel, Pen.Thin);
        }
        HobSurface(c, w, Lighten(Steel, 0.2f));
        Burner(c, w * 0.28f, Pen.Outline);
        // The free ring glows: a stove at work.
        Burner(c, w * 0.72f, Pen.Outline, Pen.Hex(0xFF7A3C));
        using var body = Pen.RRect(0.06f, HobFront, w - 0.12f, fb - HobFront - 0.2f, 0.05f, 0.05f, 0.24f, 0.24f);
        Pen.Shape(c, body, coral, Pen.Line, 0.2f, 0.08f);
        using (var strip = Pen.Rect(0.06f, HobFront + 0.08f, w - 0.12f, 0.32f)) Pen.Shape(c, strip, Lighten(Steel, 0.25f), Pen.Thin);
        for (var i = 0; i < 4; i++) Pen.Knob(c, 0.38f + i * (w - 0.76f) / 3, HobFront + 0.24f, 0.09f, Cream);
        // A wide oven door with a square window and a pie inside: a round window read as a washing machine.
        var doorTop = HobFront + 0.5f;
        using (var door = Pen.RRect(0.2f, doorTop, w - 0.4f, fb - 0.3f - doorTop, 0.08f)) Pen.Shape(c, door, Lighten(coral, 0.12f), Pen.Thin);
        using var glass = Pen.RRect(0.36f, doorTop + 0.28f, w - 0.72f, 0.62f, 0.08f);
        Pen.Shape(c, glass, Pen.Hex(0xFFB86B), Pen.Thin, 0.25f, 0.2f);
        Pen.Inside(c, glass, () =>
        {
            Pen.Seg(c, 0.36f, doorTop + 0.74f, w - 0.36f, doorTop + 0.74f, 0.03f, Steel);
            using var pie = Pen.RRect(w / 2 - 0.3f, doorTop + 0.56f, 0.6f, 0.18f, 0.08f);
            Pen.Shape(c, pie, Honey, Pen.Thin);
            Pen.Gleam(c, 0.46f, doorTop + 0.36f, 0.7f, doorTop + 0.36f, 0.05f, 170);
        });
        Pen.Handle(c, 0.35f, doorTop + 0.13f, w - 0.35f, doorTop + 0.13f, 0.08f, Lighten(Steel, 0.2f));
        // A tea towel over the handle.
        using (var towel = Pen.RRect(w * 0.62f, doorTop + 0.1f, 0.3f, 0.5f, 0.05f)) Motifs.Fabric(c, towel, White, Motif.Gingham, Teal, 0.12f);
        // A teal pot on the left ring.
        PropsArt.Pot(c, w * 0.28f, HobFront - 0.08f, 0.58f, 0.42f, Teal);
        PropsArt.Steam(c, w * 0.28f, 0.0f, 0.3f);
        Pen.Gleam(c, 0.22f, HobFront + 0.55f, 0.22f, fb - 0.6f, 0.07f, 100);
    }

    public static void Double(SKCanvas c, float w, float h)
    {
        Pen.StandShadow(c, w, h);
        var fb = h - 0.1f;
        var blue = Pen.Hex(0x7CC4EE);
        using (var back = Pen.Rect(0.1f, 0.12f, w - 0.2f, HobTop - 0.08f)) Pen.Shape(c, back, Darken(blue, 0.1f), Pen.Thin);
        HobSurface(c, w, Pen.Hex(0x2F3340), 0.02f);
        Burner(c, w * 0.3f, Pen.Hex(0xFF6B5A), Pen.Hex(0xFF6B5A).WithAlpha(90));
        Burner(c, w * 0.7f, Pen.Hex(0xFF6B5A), Pen.Hex(0xFF6B5A).WithAlpha(90));
        using var body = Pen.RRect(0.04f, HobFront, w - 0.08f, fb - HobFront, 0.03f, 0.03f, 0.08f, 0.08f);
        Pen.Shape(c, body, blue, Pen.Line, 0.2f, 0.08f);
        // A row of push buttons and a little display.
        using (var disp = Pen.RRect(w / 2 - 0.25f, HobFront + 0.1f, 0.5f, 0.2f, 0.05f)) Pen.Shape(c, disp, Pen.Hex(0x2F3340), Pen.Thin);
        for (var i = 0; i < 3; i++) Pen.Seg(c, w / 2 - 0.15f + i * 0.15f, HobFront + 0.2f, w / 2 - 0.09f + i * 0.15f, HobFront + 0.2f, 0.04f, Mint);
        foreach (var x in new[] { 0.3f, 0.5f, w - 0.5f, w - 0.3f }) Pen.Knob(c, x, HobFront + 0.2f, 0.065f, White);
        // Two ovens side by side.
        var dw = (w - 0.36f) / 2;
        for (var i = 0; i < 2; i++)
        {
            var x = 0.14f + i * (dw + 0.08f);
            using var door = Pen.RRect(x, HobFront + 0.45f, dw, fb - HobFront - 0.65f, 0.08f);
            Pen.Shape(c, door, Lighten(blue, 0.15f), Pen.Thin);
            Pen.Handle(c, x + 0.12f, HobFront + 0.58f, x + dw - 0.12f, HobFront + 0.58f, 0.06f, White);
            using var glass = Pen.RRect(x + 0.1f, HobFront + 0.75f, dw - 0.2f, 0.7f, 0.08f);
            Pen.Shape(c, glass, Pen.Hex(0x3D4A66), Pen.Thin);
            Pen.Gleam(c, x + 0.2f, HobFront + 0.95f, x + 0.35f, HobFront + 0.82f, 0.05f, 120);
        }
        using (var plinth = Pen.Rect(0.04f, fb - 0.18f, w - 0.08f, 0.18f)) Pen.Shape(c, plinth, Darken(blue, 0.3f), Pen.Thin);
        // A shiny kettle on the right ring.
        var kx = w * 0.7f;
        var kb = HobFront - 0.1f;
        using (var arc = new SKPath())
        {
            arc.AddArc(new SKRect(kx - 0.2f, kb - 0.55f, kx + 0.2f, kb - 0.2f), 180, 180);
            Pen.Curve(c, arc, 0.1f, Pen.Outline);
            Pen.Curve(c, arc, 0.05f, Coral);
        }
        using (var spout = Pen.Poly(kx + 0.18f, kb - 0.12f, kx + 0.42f, kb - 0.36f, kx + 0.38f, kb - 0.4f, kx + 0.14f, kb - 0.26f)) Pen.Shape(c,
            spout, Lighten(Steel, 0.2f), Pen.Thin);
        using (var k = Pen.RRect(kx - 0.26f, kb - 0.36f, 0.52f, 0.36f, 0.16f, 0.16f, 0.06f, 0.06f)) Pen.Shape(c, k, Lighten(Steel, 0.2f), Pen.Thin);
        Pen.Gleam(c, kx - 0.14f, kb - 0.26f, kx - 0.14f, kb - 0.1f, 0.05f, 170);
        PropsArt.Steam(c, kx + 0.42f, kb - 0.42f, 0.25f);
    }

    public static void Cottage(SKCanvas c, float w, float h)
    {
        Pen.StandShadow(c, w, h);
        var fb = h - 0.1f;
        var sun = Pen.Hex(0xFFCB45);
        HobSurface(c, w, Lighten(Steel, 0.1f));
        // Two domed hob lids.
        foreach (var x in new[] { w * 0.29f, w * 0.71f })
        {
            using var dome = new SKPath();
            dome.AddArc(new SKRect(x - 0.33f, HobFront - 0.4f, x + 0.33f, HobFront + 0.02f), 180, 180);
            dome.Close();
            Pen.Shape(c, dome, Lighten(Steel, 0.3f), Pen.Thin);
            Pen.Handle(c, x - 0.12f, HobFront - 0.26f, x + 0.12f, HobFront - 0.26f, 0.05f, Cream);
            Pen.Gleam(c, x - 0.2f, HobFront - 0.15f, x - 0.1f, HobFront - 0.28f, 0.04f, 170);
        }
        using var body = Pen.RRect(0.05f, HobFront - 0.02f, w - 0.1f, fb - HobFront + 0.02f, 0.1f, 0.1f, 0.3f, 0.3f);
        Pen.Shape(c, body, sun, Pen.Line, 0.22f, 0.1f);
        // Four little doors with chrome hinges.
        var dw = (w - 0.5f) / 2;
        var dh = (fb - HobFront - 0.75f) / 2;
        for (var row = 0; row < 2; row++)
            for (var col = 0; col < 2; col++)
            {
                var x = 0.18f + col * (dw + 0.14f);
                var y = HobFront + 0.58f + row * (dh + 0.1f);
                using var door = Pen.RRect(x, y, dw, dh, 0.1f);
                Pen.Shape(c, door, Lighten(sun, 0.15f), Pen.Thin);
                foreach (var hy in new[] { y + 0.12f, y + dh - 0.12f })
                    using (var hinge = Pen.RRect(x - 0.04f, hy - 0.04f, 0.12f, 0.08f, 0.03f)) Pen.Shape(c, hinge, Steel, Pen.Thin * 0.8f);
                Pen.Knob(c, x + dw - 0.14f, y + dh / 2, 0.06f, Steel);
            }
        // Towel rail with a striped towel.
        var railY = HobFront + 0.22f;
        Pen.Handle(c, 0.15f, railY, w - 0.15f, railY, 0.06f, Lighten(Steel, 0.25f));
        using var towel = Pen.RRect(w * 0.52f, railY - 0.04f, 0.5f, 0.75f, 0.02f, 0.02f, 0.1f, 0.1f);
        Pen.DropShadow(c, towel, 0.03f, 0.04f, 0.03f);
        Motifs.Fabric(c, towel, White, Motif.HStripes, Coral, 0.18f, Pen.Thin);
    }
}
