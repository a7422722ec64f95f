using SkiaSharp;

namespace CozyHouse.Game.Art.Ui;

/// <summary>The program's icon: the home glyph on a warm rounded tile, for the window and the desktop entry.</summary>
public static class AppIcon
{
    /// <summary>The size of the PNG shipped beside the program.</summary>
    public const int ShippedSize = 256;

    /// <summary>Straight-alpha RGBA pixels of the icon, <paramref name="size"/> pixels square.</summary>
    public static byte[] Pixels(int size) => PaintedSprites.Render(size, size, Paint);

    /// <summary>The icon as PNG bytes.</summary>
    public static byte[] Png(int size)
    {
        var info = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        Paint(surface.Canvas, new SKRect(0, 0, size, size));
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    static void Paint(SKCanvas c, SKRect box)
    {
        var s = box.Width;
        var tile = new SKRect(box.Left + s * 0.04f, box.Top + s * 0.04f, box.Right - s * 0.04f, box.Bottom - s * 0.04f);
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, tile.Top), new SKPoint(0, tile.Bottom),
                [UiPalette.Yellow, UiPalette.Orange], SKShaderTileMode.Clamp);
            c.DrawRoundRect(tile, s * 0.22f, s * 0.22f, fill);
        }
        using var glyph = Icons.Glyph(Icon.Home);
        c.Save();
        c.Translate(box.MidX, box.MidY + s * 0.02f);
        c.Scale(s * 0.32f);
        using (var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 40) })
        {
            c.Translate(0, 0.06f);
            c.DrawPath(glyph, shadow);
            c.Translate(0, -0.06f);
        }
        using (var white = new SKPaint { IsAntialias = true, Color = SKColors.White })
            c.DrawPath(glyph, white);
        c.Restore();
    }
}
