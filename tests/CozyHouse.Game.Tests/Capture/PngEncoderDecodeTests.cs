using CozyHouse.Engine.Platform;
using SkiaSharp;

namespace CozyHouse.Game.Tests.Capture;

public class PngEncoderDecodeTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 3)]
    [InlineData(256, 64)]
    public void An_independent_decoder_reads_back_every_pixel_with_its_alpha(int width, int height)
    {
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var i = (y * width + x) * 4;
                rgba[i] = (byte)(x * 255 / Math.Max(1, width - 1));
                rgba[i + 1] = (byte)(y * 255 / Math.Max(1, height - 1));
                rgba[i + 2] = (byte)((x + y) * 37);
                rgba[i + 3] = (byte)((x * 3 + y) % 4 == 0 ? 255 : 128);
            }

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = SKBitmap.Decode(PngEncoder.Encode(rgba, width, height), info);

        Assert.NotNull(bitmap);
        Assert.Equal(rgba, bitmap.Bytes);
    }
}
