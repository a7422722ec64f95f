using System.Globalization;
using System.Runtime.InteropServices;
using CozyHouse.Engine.Graphics;
using SkiaSharp;

namespace CozyHouse.Game.Art.Looks;

/// <summary>
/// Turns a room's painted looks into sprites and previews. Room painters draw in the item's own
/// world units; a sprite is whatever pixel size the window needs, so its key names the size.
/// </summary>
public static class RoomArt
{
    /// <summary>A sprite of <paramref name="width"/> × <paramref name="height"/> world units painted by <paramref name="paint"/> in those units.</summary>
    public static Sprite Picture(string key, ItemPaint paint, float width, float height) =>
        PaintedSprites.Sprite($"{key}/{Size(width, height)}", width, height, paint);

    /// <summary>
    /// The whole room as a PNG, <paramref name="pixelWidth"/> wide at 3:2: the clear colour, the
    /// backdrop and every placement in sorting order, each at the look <paramref name="lookOf"/>
    /// picks (0 = default). Painted through the same sprite painters the game uses.
    /// </summary>
    public static byte[] RenderPreviewPng(RoomLook content, Func<Placement, int> lookOf, int pixelWidth = 1200)
    {
        var ppu = pixelWidth / 15f;
        var pixelHeight = (int)MathF.Round(ppu * 10);
        var info = new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        var clear = content.Clear;
        canvas.Clear((SKColor)new SKColorF(clear.r, clear.g, clear.b, clear.a));
        if (content.Backdrop is { } backdrop)
            Blit(canvas, Picture("preview/backdrop", backdrop, 15, 10), new SKRect(0, 0, pixelWidth, pixelHeight));
        foreach (var p in content.Layout.Select((p, i) => (p, i)).OrderBy(t => t.p.Order).ThenBy(t => t.i).Select(t => t.p))
        {
            var look = lookOf(p);
            if (look < 0 || look >= p.Looks.Count)
                throw new ArgumentOutOfRangeException(nameof(lookOf), look, $"\"{p.Name}\" has looks 0..{p.Looks.Count - 1}");
            var dest = new SKRect(
                (p.X - p.Width / 2 + 7.5f) * ppu,
                (5 - p.Y - p.Height / 2) * ppu,
                (p.X + p.Width / 2 + 7.5f) * ppu,
                (5 - p.Y + p.Height / 2) * ppu);
            Blit(canvas, Picture($"preview/{p.Name}/{look}", p.Looks[look], p.Width, p.Height), dest);
        }
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static void Blit(SKCanvas canvas, Sprite sprite, SKRect dest)
    {
        var pw = Math.Max(1, (int)MathF.Round(dest.Width));
        var ph = Math.Max(1, (int)MathF.Round(dest.Height));
        var rgba = sprite.Painter(pw, ph);
        using var bitmap = new SKBitmap(new SKImageInfo(pw, ph, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        Marshal.Copy(rgba, 0, bitmap.GetPixels(), rgba.Length);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawBitmap(bitmap, dest, paint);
    }

    private static string Size(float width, float height) =>
        string.Create(CultureInfo.InvariantCulture, $"{width:0.###}x{height:0.###}");
}
