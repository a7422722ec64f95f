using System.Runtime.InteropServices;
using CozyHouse.Engine.Graphics;
using SkiaSharp;

namespace CozyHouse.Game.Content.Art;

/// <summary>Draws into a box of the requested size; (0, 0) is the top-left corner.</summary>
public delegate void PaintAction(SKCanvas canvas, SKRect box);

/// <summary>
/// Turns SkiaSharp drawing code into engine sprites. The engine asks for pixels lazily at
/// the resolution the window needs; the painter draws into a box of that size, so vector
/// art stays crisp at any size.
/// </summary>
public static class Painting
{
    /// <summary>A sprite of the given natural size (world or canvas units) painted by <paramref name="paint"/>.</summary>
    public static Sprite Sprite(string key, float width, float height, PaintAction paint) =>
        new(key, width, height, (w, h) => Render(w, h, paint));

    /// <summary>Paints at <paramref name="width"/> × <paramref name="height"/> pixels and returns straight-alpha RGBA8.</summary>
    public static byte[] Render(int width, int height, PaintAction paint)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        paint(canvas, new SKRect(0, 0, width, height));
        canvas.Flush();
        var bytes = new byte[width * height * 4];
        var handle = GCHandle.Alloc(bytes, GCHandleType.Pinned);
        try
        {
            using var pixmap = surface.PeekPixels();
            pixmap.ReadPixels(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), handle.AddrOfPinnedObject(), width * 4, 0, 0);
        }
        finally { handle.Free(); }
        // Skia keeps premultiplied alpha; the backends blend straight alpha. Only edge pixels
        // need converting, and doing it here is far cheaper than Skia's converting read.
        for (var i = 0; i < bytes.Length; i += 4)
        {
            int a = bytes[i + 3];
            if (a == 0 || a == 255) continue;
            bytes[i] = (byte)Math.Min(255, (bytes[i] * 255 + a / 2) / a);
            bytes[i + 1] = (byte)Math.Min(255, (bytes[i + 1] * 255 + a / 2) / a);
            bytes[i + 2] = (byte)Math.Min(255, (bytes[i + 2] * 255 + a / 2) / a);
        }
        return bytes;
    }
}
