using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>Fridges: a plain white one, a round retro one, a steel double door with magnets and a pink one.</summary>
internal static class FridgeArt
{
    public static void Plain(SKCanvas c, float w, float h)
    {
        Pen.StandShadow(c, w, h);
        var fb = h - 0.1f;
        var top = 0.3f;
        using var body = Pen.RRect(0.1f, top, w - 0.2f, fb - top, 0.16f);
        Pen.Shape(c, body, Pen.Hex(0xEDEAE4));
        var split = top + (fb - top) * 0.34f;
        Pen.Seg(c, 0.1f, split, w - 0.1f, split);
        using (var kick = Pen.RRect(0.22f, fb - 0.24f, w - 0.44f, 0.14f, 0.05f)) Pen.Shape(c, kick, Pen.Hex(0xA8A29C), Pen.Thin);
        Pen.Handle(c, w - 0.38f, top + 0.3f, w - 0.38f, split - 0.3f, 0.07f, Pen.Hex(0xBDB7B0));
        Pen.Handle(c, w - 0.38f, split + 0.3f, w - 0.38f, split + 1.25f, 0.07f, Pen.Hex(0xBDB7B0));
        Pen.Gleam(c, 0.3f, top + 0.25f, 0.3f, fb - 0.5f, 0.06f, 90);
    }

    public static void Retro(SKCanvas c, float w, float h)
    {
        Pen.StandShadow(c, w, h);
        var fb = h - 0.1f;
        foreach (var x in new[] { 0.38f, w - 0.38f })
        {
            using var leg = Pen.RRect(x - 0.09f, fb - 0.3f, 0.18f, 0.3f, 0.06f, 0.06f, 0.03f, 0.03f);
            Pen.Shape(c, leg, Steel, Pen.Thin);
        }
        var mint = Pen.Hex(0x86DCC2);
        using var body = Pen.RRect(0.05f, 0.12f, w - 0.1f, fb - 0.38f, 0.78f, 0.78f, 0.24f, 0.24f);
        Pen.Shape(c, body, mint, Pen.Line, 0.22f, 0.08f);
        var split = 1.45f;
        // Chrome band and grille.
        using (var band = Pen.Rect(0.05f, split - 0.06f, w - 0.1f, 0.12f)) Pen.Shape(c, band, Steel, Pen.Thin);
        using (var grille = Pen.RRect(0.35f, fb - 0.72f, w - 0.7f, 0.26f, 0.08f))
        {
            Pen.Shape(c, grille, Steel, Pen.Thin);
            for (var x = 0.5f; x < w - 0.45f; x += 0.16f) Pen.Seg(c, x, fb - 0.66f, x, fb - 0.52f, Pen.Thin * 0.8f, Darken(Steel, 0.3f));
        }
        // Lever handles.
        foreach (var y in new[] { 0.95f, split + 0.75f })
        {
            Pen.Handle(c, w - 0.62f, y, w - 0.24f, y, 0.13f, Lighten(Steel, 0.2f));
            Pen.Knob(c, w - 0.62f, y, 0.1f, Steel);
        }
        // Badge with a star.
        using (var badge = Pen.Oval(w / 2, 0.62f, 0.3f, 0.14f)) Pen.Shape(c, badge, Lighten(Steel, 0.3f), Pen.Thin);
        using (var star = Pen.Star(w / 2, 0.62f, 0.1f)) Pen.Flat(c, star, Sun);
        using (var gloss = new SKPath())
        {
            gloss.MoveTo(0.28f, 1.1f);
            gloss.QuadTo(0.3f, 0.45f, 0.75f, 0.3f);
            Pen.Curve(c, gloss, 0.1f, White.WithAlpha(150));
        }
        Pen.Gleam(c, 0.3f, split + 0.3f, 0.3f, fb - 0.9f, 0.08f, 110);
    }

    public static void Stainless(SKCanvas c, float w, float h)
    {
        Pen.StandShadow(c, w, h);
        var fb = h - 0.1f;
        var top = 0.2f;
        using var body = Pen.RRect(0.02f, top, w - 0.04f, fb - top, 0.1f);
        using (var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, 0),
                [Pen.Hex(0xDCE4EC), Pen.Hex(0xB4C2D0), Pen.Hex(0xD2DCE6), Pen.Hex(0xA9B8C8)], [0, 0.35f, 0.6f, 1], SKShaderTileMode.Clamp),
        }) c.DrawPath(body, fill);
        Pen.Inside(c, body, () => Pen.HStripes(c, new SKRect(0, top, w, fb), 0.09f, 0.015f, White.WithAlpha(60)));
        Pen.Edge(c, body);
        Pen.Seg(c, w / 2, top, w / 2, fb - 0.3f);
        using (var kick = Pen.Rect(0.02f, fb - 0.3f, w - 0.04f, 0.3f)) Pen.Shape(c, kick, Pen.Hex(0x6E7C8C));
        foreach (var x in new[] { w / 2 - 0.14f, w / 2 + 0.14f }) Pen.Handle(c, x, 0.75f, x, 2.55f, 0.08f, Pen.Hex(0xE8EEF4));
        // Water and ice dispenser with a drop.
        using (var disp = Pen.RRect(0.22f, 1.2f, 0.52f, 0.8f, 0.1f)) Pen.Shape(c, disp, Pen.Hex(0x4A5568), Pen.Thin);
        using (var drop = new SKPath())
        {
            drop.MoveTo(0.48f, 1.38f);
            drop.QuadTo(0.62f, 1.6f, 0.48f, 1.68f);
            drop.QuadTo(0.34f, 1.6f, 0.48f, 1.38f);
            drop.Close();
            Pen.Flat(c, drop, Sky);
        }
        Pen.Seg(c, 0.32f, 1.88f, 0.64f, 1.88f, 0.05f, Steel);
        // A drawing on the right door held by a magnet, and a star magnet.
        c.Save();
        c.RotateDegrees(-6, 1.35f, 1.5f);
        using (var paper = Pen.Rect(1.08f, 1.15f, 0.6f, 0.72f)) Pen.Shape(c, paper, White, Pen.Thin, 0.02f, 0.04f);
        using (var sun = Pen.Circle(1.25f, 1.35f, 0.09f)) Pen.Flat(c, sun, Sun);
        using (var house = Pen.Poly(1.3f, 1.8f, 1.3f, 1.6f, 1.45f, 1.46f, 1.6f, 1.6f, 1.6f, 1.8f)) Pen.Shape(c, house, Coral, Pen.Thin * 0.7f);
        Pen.Seg(c, 1.1f, 1.82f, 1.66f, 1.82f, 0.03f, Leaf);
        c.Restore();
        Pen.Knob(c, 1.38f, 1.14f, 0.08f, Coral);
        using (var star = Pen.Star(1.38f, 0.62f, 0.17f)) Pen.Shape(c, star, Sun, Pen.Thin);
        using (var berry = Pen.Heart(1.38f, 2.38f, 0.2f)) Pen.Shape(c, berry, Coral, Pen.Thin);
        Pen.Dots(c, new SKRect(1.26f, 2.26f, 1.5f, 2.42f), 0.09f, 0.015f, Sun);
    }

    public static void Pink(SKCanvas c, float w, float h)
    {
        Pen.StandShadow(c, w, h);
        var fb = h - 0.1f;
        foreach (var x in new[] { 0.45f, w - 0.45f })
        {
            using var foot = Pen.Oval(x, fb - 0.1f, 0.13f, 0.11f);
            Pen.Shape(c, foot, Coral, Pen.Thin);
        }
        var pink = Pen.Hex(0xF9A3C7);
        using var body = Pen.RRect(0.14f, 0.42f, w - 0.28f, fb - 0.6f, 0.5f);
        Motifs.Fabric(c, body, pink, Motif.Dots, White.WithAlpha(200), 0.36f);
        var split = fb - 1.15f;
        Pen.Seg(c, 0.14f, split, w - 0.14f, split);
        Pen.Handle(c, w / 2 - 0.35f, split + 0.28f, w / 2 + 0.35f, split + 0.28f, 0.09f, Coral);
        Pen.Handle(c, w - 0.42f, 1.0f, w - 0.42f, 2.0f, 0.09f, Coral);
        using (var heart = Pen.Heart(w / 2 - 0.1f, 1.3f, 0.42f))
        {
            Pen.Shape(c, heart, White, Pen.Thin);
            using var inner = Pen.Heart(w / 2 - 0.1f, 1.3f, 0.26f);
            Pen.Flat(c, inner, Coral);
        }
        // A bow on top.
        var bx = w / 2;
        var by = 0.4f;
        foreach (var side in new[] { -1, 1 })
        {
            using var loop = Pen.Poly(bx, by, bx + side * 0.4f, by - 0.28f, bx + side * 0.45f, by + 0.12f);
            Pen.Shape(c, loop, Coral, Pen.Thin);
        }
        Pen.Knob(c, bx, by - 0.02f, 0.1f, Coral);
        Pen.Gleam(c, 0.38f, 0.9f, 0.38f, split - 0.35f, 0.08f, 120);
    }
}
