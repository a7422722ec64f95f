using SkiaSharp;
using CozyHouse.Game.Art.Looks;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>
/// The Toy Room's back wall (15 × 6.6 world units, its top at the top of the view) with its one
/// window cut through on the right, and the sunny garden seen through that window.
/// </summary>
internal static class PlayroomWallArt
{
    /// <summary>The window opening in wall units (the wall's top-left corner is 0, 0).</summary>
    static readonly SKRect Opening = new(12.85f, 1.9f, 14.45f, 4.85f);
    const float Skirting = 0.3f;

    public static void Plain(SKCanvas c, float w, float h) =>
        Wall(c, w, h, Pen.Hex(0xF4E6D8), Pen.Hex(0xD9C4AE), () => { }, Pen.Hex(0xF1EBE3), Dress.None);

    /// <summary>A sky of clouds and stars over a rainbow frieze.</summary>
    public static void Clouds(SKCanvas c, float w, float h) =>
        Wall(c, w, h, Pen.Hex(0xA9DCF7), Pen.Hex(0x5C93D6), () =>
        {
            for (var i = 0; i < 14; i++)
            {
                var x = 0.6f + (i * 3.1f) % 15f;
                var y = 1.3f + (i * 1.7f) % 4.2f;
                if (i % 2 == 0) Cloud(c, x, y, 0.42f);
                else using (var s = Pen.Star(x, y, 0.2f)) Pen.Shape(c, s, Sun, Pen.Thin);
            }
            // A rainbow frieze under the cornice.
            SKColor[] bands = [Coral, Honey, Sun, Leaf, Sky, Lilac];
            for (var b = 0; b < bands.Length; b++)
                using (var band = Pen.Rect(-0.1f, 0.22f + b * 0.09f, w + 0.2f, 0.09f)) Pen.Flat(c, band, bands[b]);
            Pen.Seg(c, -0.1f, 0.22f + bands.Length * 0.09f, w + 0.1f, 0.22f + bands.Length * 0.09f, Pen.Thin);
        }, Sun, Dress.Bunting);

    /// <summary>Candy stripes over a mint wainscot with a row of toy blocks.</summary>
    public static void Candy(SKCanvas c, float w, float h) =>
        Wall(c, w, h, Pen.Hex(0xFFE1EC), Pen.Hex(0x4FBFA0), () =>
        {
            Pen.Stripes(c, new SKRect(0, 0, w, h), 0.7f, 0.35f, Pen.Hex(0xFFC3D8));
            var top = h - Skirting - 1.9f;
            using (var lower = Pen.Rect(0, top, w, h - top)) Pen.Flat(c, lower, Pen.Hex(0xB8EBD6));
            using (var hearts = new SKPath())
            {
                for (var x = 0.5f; x < w; x += 0.9f)
                    using (var heart = Pen.Heart(x, top + 1.05f, 0.22f)) hearts.AddPath(heart);
                Pen.Flat(c, hearts, White.WithAlpha(200));
            }
            // Toy blocks along the rail.
            SKColor[] blocks = [Coral, Sun, Sky, Leaf, Lilac];
            for (var i = 0; i * 0.6f < w; i++)
            {
                using var block = Pen.RRect(i * 0.6f + 0.06f, top - 0.5f, 0.48f, 0.48f, 0.06f);
                Pen.Shape(c, block, blocks[i % blocks.Length], Pen.Thin);
                using var mark = (i % 3) switch
                {
                    0 => Pen.Star(i * 0.6f + 0.3f, top - 0.26f, 0.14f),
                    1 =>
                    Pen.Circle(i * 0.6f + 0.3f, top - 0.26f, 0.11f),
                    _ => Pen.Heart(i * 0.6f + 0.3f, top - 0.26f, 0.14f)
                };
                Pen.Flat(c, mark, White);
            }
            Pen.Seg(c, -0.1f, top, w + 0.1f, top, Pen.Line);
        }, Pen.Hex(0x4FBFA0), Dress.Dotted);

    enum Dress { None, Bunting, Dotted }

    static void Wall(SKCanvas c, float w, float h, SKColor paper, SKColor trim, Action pattern, SKColor frame, Dress dress)
    {
        var all = new SKRect(0, 0, w, h);
        using (var fill = Fill(paper)) c.DrawRect(all, fill);
        c.Save();
        c.ClipRect(all);
        pattern();
        c.Restore();

        using (var cornice = Pen.Rect(-0.1f, -0.1f, w + 0.2f, 0.32f)) Pen.Shape(c, cornice, Lighten(trim, 0.45f), Pen.Line);
        using (var skirting = Pen.Rect(-0.1f, h - Skirting, w + 0.2f, Skirting + 0.1f)) Pen.Shape(c, skirting, trim, Pen.Line);

        Shade(c, new SKRect(0, 0.22f, w, 1.2f), 0, 1, 40);
        Shade(c, new SKRect(0, h - Skirting - 0.8f, w, h - Skirting), 0, -1, 30);
        Shade(c, new SKRect(0, 0.22f, 1.6f, h - Skirting), 1, 0, 34);

        Window(c, Opening, frame, dress);
    }

    static void Window(SKCanvas c, SKRect r, SKColor frame, Dress dress)
    {
        using var opening = Pen.Arch(r.Left, r.Top, r.Width, r.Height);
        using (var recess = Pen.Arch(r.Left - 0.08f, r.Top - 0.08f, r.Width + 0.16f, r.Height + 0.16f)) Pen.DropShadow(c, recess, 0.05f, 0.07f, 0.06f);
        // The hole: the garden behind the room shows through it.
        using (var clear = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear }) c.DrawPath(opening, clear);
        Pen.Inside(c, opening, () => Pen.Gleam(c, r.Left + r.Width * 0.2f, r.Top + r.Height * 0.6f, r.Left + r.Width * 0.45f,
            r.Top + r.Height * 0.3f, 0.1f, 60));
        var crossY = r.Top + r.Width / 2;
        foreach (var (x0, y0, x1, y1) in new[] { (r.MidX, r.Top, r.MidX, r.Bottom), (r.Left, crossY, r.Right, crossY) })
        {
            Pen.Seg(c, x0, y0, x1, y1, 0.17f);
            Pen.Seg(c, x0, y0, x1, y1, 0.1f, frame);
        }
        using (var outer = Pen.StrokePaint(0.3f, Pen.Outline)) c.DrawPath(opening, outer);
        using (var inner = Pen.StrokePaint(0.2f, frame)) c.DrawPath(opening, inner);
        using (var sill = Pen.RRect(r.Left - 0.28f, r.Bottom + 0.02f, r.Width + 0.56f, 0.2f, 0.08f)) Pen.Shape(c, sill, frame);

        if (dress == Dress.Bunting)
        {
            using var cord = new SKPath();
            cord.MoveTo(r.Left - 0.4f, r.Top + 0.2f);
            cord.QuadTo(r.MidX, r.Top + 0.9f, r.Right + 0.4f, r.Top + 0.2f);
            Pen.Curve(c, cord, 0.03f, Pen.Outline);
            SKColor[] flags = [Coral, Sun, Teal, Rose, Lilac];
            for (var i = 0; i < 5; i++)
            {
                var t = (i + 0.5f) / 5;
                var x = r.Left - 0.4f + (r.Width + 0.8f) * t;
                var y = r.Top + 0.2f + 1.4f * t * (1 - t);
                using var flag = Pen.Poly(x - 0.16f, y, x + 0.16f, y, x, y + 0.36f);
                Pen.Shape(c, flag, flags[i], Pen.Thin);
            }
        }
        else if (dress == Dress.Dotted)
        {
            foreach (var side in new[] { -1, 1 })
            {
                var outer = side < 0 ? r.Left - 0.35f : r.Right + 0.35f;
                var inner = outer - side * 0.7f;
                using var p = new SKPath();
                p.MoveTo(outer, r.Top - 0.2f);
                p.LineTo(inner, r.Top - 0.2f);
                p.QuadTo(inner + side * 0.2f, r.MidY, outer - side * 0.25f, r.Bottom + 0.3f);
                p.LineTo(outer, r.Bottom + 0.3f);
                p.Close();
                Pen.Shape(c, p, Sun, 0);
                Pen.Inside(c, p, () => Pen.Dots(c, p.Bounds, 0.26f, 0.06f, White));
                Pen.Edge(c, p);
            }
            Pen.Handle(c, r.Left - 0.45f, r.Top - 0.22f, r.Right + 0.45f, r.Top - 0.22f, 0.07f, Honey);
        }
    }

    static void Cloud(SKCanvas c, float x, float y, float s)
    {
        using var p = new SKPath();
        p.AddCircle(x, y, s * 0.6f);
        p.AddCircle(x - s * 0.65f, y + s * 0.25f, s * 0.42f);
        p.AddCircle(x + s * 0.7f, y + s * 0.2f, s * 0.46f);
        p.AddRoundRect(new SKRect(x - s * 1.05f, y, x + s * 1.15f, y + s * 0.62f), s * 0.3f, s * 0.3f);
        using var simple = p.Simplify();
        Pen.Shape(c, simple ?? p, White, Pen.Thin, 0.05f, 0.06f);
    }

    /// <summary>The shared shading of walls and floors (see <see cref="WallArt.Shade"/>).</summary>
    static void Shade(SKCanvas c, SKRect band, int dx, int dy, byte alpha) => Furniture.WallArt.Shade(c, band, dx, dy, alpha);

    /// <summary>The garden outside the window, over the whole 15 × 10 view: sky, sun, a rainbow and a hill.</summary>
    public static void Outside(SKCanvas c, float w, float h)
    {
        c.Scale(w / 15f, h / 10f);
        using (var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 5),
            [Pen.Hex(0x6FC3F0), Pen.Hex(0xDDF4FF)], SKShaderTileMode.Clamp)
        })
            c.DrawRect(0, 0, 15, 10, sky);
        SKColor[] bands = [Coral, Sun, Leaf, Sky, Lilac];
        for (var b = 0; b < bands.Length; b++)
            using (var arc = new SKPath())
            {
                var r = 1.6f - b * 0.16f;
                arc.AddArc(new SKRect(13.6f - r, 3.6f - r, 13.6f + r, 3.6f + r), 180, 180);
                Pen.Curve(c, arc, 0.16f, bands[b]);
            }
        using (var sun = Pen.Circle(14.1f, 1.2f, 0.4f)) Pen.Shape(c, sun, Sun, Pen.Thin);
        Cloud(c, 13.2f, 2.0f, 0.45f);
        using var hill = new SKPath();
        hill.MoveTo(11, 10);
        hill.LineTo(11, 4.2f);
        hill.QuadTo(13.6f, 3.2f, 16, 4.0f);
        hill.LineTo(16, 10);
        hill.Close();
        Pen.Flat(c, hill, Pen.Hex(0x7CC964));
        Pen.Edge(c, hill, Pen.Thin);
        using var tree = Pen.Circle(14.4f, 3.7f, 0.35f);
        Pen.Shape(c, tree, Leaf, Pen.Thin);
    }
}
