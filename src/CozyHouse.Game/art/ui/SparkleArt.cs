using CozyHouse.Engine.Graphics;
using SkiaSharp;

namespace CozyHouse.Game.Art.Ui;

/// <summary>The twinkling star that bursts over an item whose look was just chosen.</summary>
public static class SparkleArt
{
    /// <summary>One star, half a world unit across, with a soft glow.</summary>
    public static Sprite Star() => PaintedSprites.Sprite("feedback/sparkle", 0.5f, 0.5f, PaintStar);

    static void PaintStar(SKCanvas c, SKRect box)
    {
        var cx = box.MidX;
        var cy = box.MidY;
        var r = MathF.Min(box.Width, box.Height) / 2;
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r,
            [new SKColor(0xFF, 0xF3, 0xB0, 0xB0), new SKColor(0xFF, 0xE0, 0x70, 0)], SKShaderTileMode.Clamp)
        };
        c.DrawCircle(cx, cy, r, glow);
        using var path = new SKPath();
        for (var k = 0; k < 8; k++)
        {
            var a = k * MathF.PI / 4 - MathF.PI / 2;
            var len = k % 2 == 0 ? r * 0.92f : r * 0.3f;
            var pt = new SKPoint(cx + MathF.Cos(a) * len, cy + MathF.Sin(a) * len);
            if (k == 0) path.MoveTo(pt); else path.LineTo(pt);
        }
        path.Close();
        using var fill = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0xD8, 0x4A) };
        c.DrawPath(path, fill);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = r * 0.08f, Color = new SKColor(0xFF, 0xFF, 0xF4) };
        c.DrawPath(path, edge);
    }
}
