using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

/// <summary>Framed pictures for the wall.</summary>
internal static class WallPictureArt
{
    private static void Frame(SKCanvas c, SKPath outer, SKColor color)
    {
        Pen.DropShadow(c, outer);
        Pen.Shape(c, outer, color, Pen.Line, 0.25f, 0.12f);
    }

    /// <summary>
    /// A landscape in a wooden frame with rounded <paramref name="corner"/>s: the canvas of
    /// <paramref name="canvasColour"/> inside it, and <paramref name="paint"/> painting within the canvas.
    /// </summary>
    internal static void Framed(SKCanvas c, float w, float h, float corner, SKColor frame, SKColor canvasColour, Action paint)
    {
        using var outer = Pen.RRect(0.05f, 0.05f, w - 0.1f, h - 0.12f, corner);
        Frame(c, outer, frame);
        using var canvas = Pen.Rect(0.2f, 0.2f, w - 0.4f, h - 0.42f);
        Pen.Shape(c, canvas, canvasColour, Pen.Thin);
        Pen.Inside(c, canvas, paint);
    }

    /// <summary>
    /// The hill along the foot of a framed landscape, in shares of the picture's size: it starts at
    /// <paramref name="left"/> on the left edge, swells towards <paramref name="swell"/> down to
    /// <paramref name="saddle"/>, then bends by <paramref name="bend"/> to <paramref name="right"/> on the right edge.
    /// </summary>
    internal static void Hill(SKCanvas c, float w, float h, float left, (float X, float Y) swell, (float X, float Y) saddle, (float X, float Y) bend,
        float right, SKColor colour)
    {
        using var hill = new SKPath();
        hill.MoveTo(0, h);
        hill.LineTo(0, h * left);
        hill.QuadTo(w * swell.X, h * swell.Y, w * saddle.X, h * saddle.Y);
        hill.QuadTo(w * bend.X, h * bend.Y, w, h * right);
        hill.LineTo(w, h);
        hill.Close();
        Pen.Shape(c, hill, colour, Pen.Thin);
    }

    public static void Plain(SKCanvas c, float w, float h) =>
        Framed(c, w, h, 0.04f, Pen.Mute(DarkWood, 0.35f), Pen.Mute(Pen.Hex(0xBFDDEB), 0.35f), () =>
        {
            using (var sun = Pen.Circle(w * 0.72f, h * 0.32f, 0.2f)) Pen.Flat(c, sun, Pen.Mute(Sun, 0.4f));
            Hill(c, w, h, 0.62f, (0.35f, 0.38f), (0.7f, 0.62f), (0.85f, 0.7f), 0.6f, Pen.Mute(Leaf, 0.4f));
        });

    public static void Fruit(SKCanvas c, float w, float h)
    {
        var gold = Pen.Hex(0xF2C14E);
        using var outer = Pen.RRect(0.02f, 0.02f, w - 0.04f, h - 0.08f, 0.12f);
        Frame(c, outer, gold);
        // Ornate corners.
        foreach (var (x, y) in new[] { (0.16f, 0.16f), (w - 0.16f, 0.16f), (0.16f, h - 0.22f), (w - 0.16f, h - 0.22f) })
            using (var b = Pen.Blossom(x, y, 0.16f)) Pen.Shape(c, b, Lighten(gold, 0.2f), Pen.Thin * 0.7f);
        using var canvas = Pen.Rect(0.28f, 0.28f, w - 0.56f, h - 0.62f);
        Pen.Shape(c, canvas, Pen.Hex(0x5A4A7A), Pen.Thin);
        Pen.Inside(c, canvas, () =>
        {
            using (var table = Pen.Rect(0, h * 0.66f, w, h)) Pen.Flat(c, table, Pen.Hex(0x8E5A3C));
            var cx = w / 2;
            var by = h * 0.72f;
            using (var grapes = new SKPath())
            {
                foreach (var (gx, gy) in new[] { (0.0f, 0f), (0.12f, 0f), (0.06f, 0.1f), (-0.06f, 0.1f), (0.18f, 0.1f), (0.06f, 0.2f) })
                    grapes.AddCircle(cx + 0.3f + gx, by - 0.5f + gy, 0.07f);
                Pen.Shape(c, grapes, Lilac, Pen.Thin * 0.7f);
            }
            PropsArt.Apple(c, cx - 0.3f, by - 0.38f, 0.16f, Coral);
            PropsArt.Lemon(c, cx, by - 0.42f, 0.15f);
            PropsArt.Banana(c, cx + 0.05f, by - 0.24f, 0.5f);
            PropsArt.Bowl(c, cx, by, 0.95f, 0.3f, Sky);
        });
    }

    public static void Cat(SKCanvas c, float w, float h)
    {
        var pink = Pen.Hex(0xF48FB1);
        using var outer = Pen.Oval(w / 2, h / 2 - 0.03f, w / 2 - 0.12f, h / 2 - 0.06f);
        Frame(c, outer, pink);
        using var canvas = Pen.Oval(w / 2, h / 2 - 0.03f, w / 2 - 0.32f, h / 2 - 0.26f);
        Pen.Shape(c, canvas, Pen.Hex(0xFFF1C7), Pen.Thin);
        Pen.Inside(c, canvas, () =>
        {
            Pen.Dots(c, new SKRect(0, 0, w, h), 0.3f, 0.04f, Pen.Hex(0xFFE08A));
            var cx = w / 2;
            var cy = h * 0.5f;
            var orange = Pen.Hex(0xF5A35C);
            using (var body = Pen.Oval(cx, cy + 0.5f, 0.45f, 0.35f)) Pen.Shape(c, body, orange, Pen.Thin);
            using var head = new SKPath();
            head.AddCircle(cx, cy - 0.02f, 0.3f);
            head.AddPoly([new SKPoint(cx - 0.3f, cy - 0.05f), new SKPoint(cx - 0.26f, cy - 0.4f), new SKPoint(cx - 0.05f, cy - 0.28f)], true);
            head.AddPoly([new SKPoint(cx + 0.3f, cy - 0.05f), new SKPoint(cx + 0.26f, cy - 0.4f), new SKPoint(cx + 0.05f, cy - 0.28f)], true);
            using var simple = head.Simplify() ?? new SKPath(head);
            Pen.Shape(c, simple, orange, Pen.Thin);
            using var eye = ArtStyle.Fill(Pen.Outline);
            c.DrawCircle(cx - 0.11f, cy - 0.04f, 0.04f, eye);
            c.DrawCircle(cx + 0.11f, cy - 0.04f, 0.04f, eye);
            using (var nose = Pen.Heart(cx, cy + 0.06f, 0.05f)) Pen.Flat(c, nose, Coral);
            foreach (var side in new[] { -1, 1 })
                Pen.Seg(c, cx + side * 0.1f, cy + 0.1f, cx + side * 0.32f, cy + 0.06f, 0.015f);
            using (var bow = Pen.Heart(cx, cy + 0.28f, 0.1f)) Pen.Shape(c, bow, Sky, Pen.Thin * 0.7f);
        });
    }

    public static void Rainbow(SKCanvas c, float w, float h)
    {
        using var outer = Pen.RRect(0.04f, 0.04f, w - 0.08f, h - 0.1f, 0.1f);
        Pen.DropShadow(c, outer);
        Pen.Shape(c, outer, Sun);
        Pen.Inside(c, outer, () =>
        {
            // A frame of coloured blocks.
            SKColor[] blocks = [Coral, Sky, Leaf, Lilac, Sun];
            var i = 0;
            for (var x = 0f; x < w; x += 0.32f, i++)
            {
                using var top = Pen.Rect(x, 0, 0.32f, 0.26f);
                Pen.Flat(c, top, blocks[i % blocks.Length]);
                using var bottom = Pen.Rect(x, h - 0.32f, 0.32f, 0.3f);
                Pen.Flat(c, bottom, blocks[(i + 2) % blocks.Length]);
            }
        });
        Pen.Edge(c, outer);
        using var canvas = Pen.Rect(0.24f, 0.26f, w - 0.48f, h - 0.6f);
        Pen.Shape(c, canvas, White, Pen.Thin);
        Pen.Inside(c, canvas, () =>
        {
            SKColor[] bands = [Coral, Honey, Sun, Leaf, Sky, Lilac];
            for (var k = 0; k < bands.Length; k++)
            {
                using var arc = new SKPath();
                var r = w * 0.36f - k * 0.09f;
                arc.AddArc(new SKRect(w / 2 - r, h * 0.72f - r, w / 2 + r, h * 0.72f + r), 180, 180);
                Pen.Curve(c, arc, 0.09f, bands[k]);
            }
            using (var grass = Pen.Rect(0, h * 0.72f, w, h)) Pen.Flat(c, grass, Lighten(Leaf, 0.1f));
            // A little house with a smiling sun.
            using (var house = Pen.Poly(w * 0.62f, h * 0.76f, w * 0.62f, h * 0.56f, w * 0.71f, h * 0.46f, w * 0.8f, h * 0.56f, w * 0.8f,
                h * 0.76f)) Pen.Shape(c, house, Coral, Pen.Thin);
            using (var door = Pen.RRect(w * 0.69f, h * 0.64f, w * 0.05f, h * 0.12f, 0.03f)) Pen.Flat(c, door, Sun);
            using (var sun = Pen.Circle(w * 0.25f, h * 0.32f, 0.16f)) Pen.Shape(c, sun, Sun, Pen.Thin);
            using (var smile = new SKPath())
            {
                smile.AddArc(new SKRect(w * 0.25f - 0.08f, h * 0.32f - 0.06f, w * 0.25f + 0.08f, h * 0.32f + 0.08f), 20, 140);
                Pen.Curve(c, smile, 0.02f, Pen.Outline);
            }
            foreach (var (fx, col) in new[] { (0.2f, Rose), (0.35f, Sun), (0.5f, Lilac) })
                using (var fl = Pen.Blossom(w * fx, h * 0.8f, 0.1f)) Pen.Shape(c, fl, col, Pen.Thin * 0.6f);
        });
    }
}
