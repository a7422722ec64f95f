using System.Runtime.InteropServices;
using SkiaSharp;

namespace CozyHouse.Engine.Platform;

/// <summary>Writes RGBA8 pixels (top row first, 4 bytes a pixel, straight alpha) as a PNG, through SkiaSharp.</summary>
public static class PngEncoder
{
    public static byte[] Encode(byte[] rgba, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(rgba);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if ((long)width * height * 4 != rgba.Length)
            throw new ArgumentException($"{width} × {height} RGBA pixels need {(long)width * height * 4} bytes, not {rgba.Length}.", nameof(rgba));

        // Unpremultiplied in, as PNG stores it: no colour of a see-through pixel is lost on the way.
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pinned = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            using var pixmap = new SKPixmap(info, pinned.AddrOfPinnedObject(), width * 4);
            using var data = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, zLibLevel: 6))
                ?? throw new InvalidOperationException($"SkiaSharp could not encode a {width} × {height} PNG.");
            return data.ToArray();
        }
        finally { pinned.Free(); }
    }
}
