using CozyHouse.Game.Art.Looks;
using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Furniture;

internal enum RailingKind { Bars, Balustrade, Glass, Rainbow }

/// <summary>The railing along the edge of the roof terrace, standing on the bottom of its long box.</summary>
internal static class TerraceRailingArt
{
    const float PostStep = 1.5f;

    public static ItemPaint Paint(RailingKind kind, SKColor color) => (c, w, h) =>
    {
        var floor = h - 0.02f;
        var railTop = h * 0.12f;
        switch (kind)
        {
            case RailingKind.Bars:
                {
                    using var bars = new SKPath();
                    for (var x = 0.1f; x < w; x += 0.28f) bars.AddRoundRect(SKRect.Create(x, railTop + 0.1f, 0.07f, floor - railTop - 0.1f), 0.03f, 0.03f);
                    Pen.Shape(c, bars, color, Pen.Thin);
                    Rail(c, w, railTop, 0.16f, color);
                    Rail(c, w, floor - 0.22f, 0.1f, color);
                    break;
                }
            case RailingKind.Balustrade:
                {
                    using var plinth = Pen.RRect(-0.1f, floor - 0.26f, w + 0.2f, 0.26f, 0.04f);
                    Pen.Shape(c, plinth, Darken(color, 0.06f));
                    for (var x = 0.35f; x < w; x += 0.46f)
                        Baluster(c, x, railTop + 0.2f, floor - 0.26f, color);
                    Posts(c, w, railTop, floor, 0.34f, Lighten(color, 0.05f), cap: true);
                    Rail(c, w, railTop, 0.24f, Lighten(color, 0.08f));
                    break;
                }
            case RailingKind.Glass:
                {
                    for (var x = 0f; x < w; x += PostStep)
                    {
                        using var pane = Pen.RRect(x + 0.14f, railTop + 0.22f, PostStep - 0.28f, floor - railTop - 0.3f, 0.05f);
                        Pen.Flat(c, pane, Pen.Hex(0xCDEEFF).WithAlpha(150));
                        Pen.Inside(c, pane, () =>
                        {
                            Pen.Gleam(c, x + 0.4f, railTop + 0.3f, x + 0.2f, floor - 0.4f, 0.12f, 180);
                            Pen.Gleam(c, x + 0.65f, railTop + 0.3f, x + 0.5f, floor - 0.6f, 0.06f, 140);
                        });
                        Pen.Edge(c, pane, Pen.Thin, Pen.Hex(0x7FB6D8));
                    }
                    Posts(c, w, railTop, floor, 0.16f, Steel, cap: false);
                    Rail(c, w, railTop, 0.2f, color);
                    break;
                }
            case RailingKind.Rainbow:
                {
                    SKColor[] tones = [Coral, Honey, Sun, Leaf, Sky, Lilac, Rose];
                    var i = 0;
                    for (var x = 0.05f; x < w; x += 0.36f, i++)
                    {
                        using var picket = Pen.RRect(x, railTop - 0.05f, 0.28f, floor - railTop + 0.05f, 0.14f, 0.14f, 0.02f, 0.02f);
                        Pen.Shape(c, picket, tones[i % tones.Length]);
                        using var heart = Pen.Heart(x + 0.14f, railTop + 0.32f, 0.08f);
                        Pen.Flat(c, heart, White);
                    }
                    Rail(c, w, railTop + (floor - railTop) * 0.45f, 0.14f, color);
                    break;
                }
        }
        Pen.Seg(c, -0.1f, floor, w + 0.1f, floor, Pen.Line);
    };

    static void Rail(SKCanvas c, float w, float y, float thick, SKColor color)
    {
        using var rail = Pen.RRect(-0.1f, y, w + 0.2f, thick, thick * 0.4f);
        Pen.Shape(c, rail, color, Pen.Thin);
        Pen.Gleam(c, 0, y + thick * 0.3f, w, y + thick * 0.3f, thick * 0.18f, 110);
    }

    static void Posts(SKCanvas c, float w, float top, float floor, float width, SKColor color, bool cap)
    {
        for (var x = 0f; x < w + 0.01f; x += PostStep)
        {
            using var post = Pen.RRect(x - width / 2, top, width, floor - top, 0.04f);
            Pen.Shape(c, post, color);
            if (!cap) continue;
            using var ball = Pen.Circle(x, top - 0.1f, width * 0.42f);
            Pen.Shape(c, ball, Lighten(color, 0.1f), Pen.Thin);
        }
    }

    /// <summary>A vase-shaped stone baluster from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    static void Baluster(SKCanvas c, float x, float top, float bottom, SKColor color)
    {
        var hgt = bottom - top;
        using var p = new SKPath();
        p.MoveTo(x - 0.08f, top);
        p.LineTo(x + 0.08f, top);
        p.CubicTo(x + 0.05f, top + hgt * 0.3f, x + 0.2f, top + hgt * 0.55f, x + 0.13f, bottom - hgt * 0.1f);
        p.LineTo(x + 0.13f, bottom);
        p.LineTo(x - 0.13f, bottom);
        p.LineTo(x - 0.13f, bottom - hgt * 0.1f);
        p.CubicTo(x - 0.2f, top + hgt * 0.55f, x - 0.05f, top + hgt * 0.3f, x - 0.08f, top);
        p.Close();
        Pen.Shape(c, p, color, Pen.Thin);
    }
}
