using SkiaSharp;

namespace CozyHouse.Game.Art.Ui;

/// <summary>The program's icon, from the title art: the house with its coloured letters, for the window and the desktop entry.</summary>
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

    /// <summary>From this size up the icon carries the title's coloured word under the house; below it the word would be a smudge.</summary>
    public const int WordFrom = 96;

    /// <summary>
    /// The title art on a tile: the menu's house under a sunny sky on a green hill and, where the
    /// icon is big enough to read it, the coloured letters of the title beneath it.
    /// </summary>
    static void Paint(SKCanvas c, SKRect box)
    {
        var s = box.Width;
        var tile = new SKRect(box.Left + s * 0.04f, box.Top + s * 0.04f, box.Right - s * 0.04f, box.Bottom - s * 0.04f);
        var radius = s * 0.22f;
        using var shape = new SKPath();
        shape.AddRoundRect(tile, radius, radius);
        using (var sky = new SKPaint { IsAntialias = true })
        {
            sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0, tile.Top), new SKPoint(0, tile.Bottom),
                [new SKColor(0xBF, 0xE8, 0xFF), new SKColor(0x8F, 0xCF, 0xF5)], SKShaderTileMode.Clamp);
            c.DrawPath(shape, sky);
        }
        var withWord = s >= WordFrom;
        var ground = box.Top + s * (withWord ? 0.6f : 0.8f);
        c.Save();
        c.ClipPath(shape, antialias: true);
        using (var sun = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0xD5, 0x5E) })
            c.DrawCircle(tile.Left + s * 0.2f, tile.Top + s * 0.18f, s * 0.1f, sun);
        using (var hill = new SKPaint { IsAntialias = true, Color = new SKColor(0x7C, 0xCB, 0x6A) })
            c.DrawOval(new SKRect(box.Left - s * 0.3f, ground - s * 0.06f, box.Right + s * 0.3f, ground + s * 0.9f), hill);
        Scenery.House(c, box.MidX, ground, s * (withWord ? 0.5f : 0.72f), night: false);
        if (withWord)
        {
            c.Save();
            c.Translate(tile.Left, ground - s * 0.02f);
            Scenery.Title(c, tile.Width, box.Bottom - ground - s * 0.02f);
            c.Restore();
        }
        c.Restore();
    }
}
