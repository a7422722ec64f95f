using System.Text;
using CozyHouse.Engine.Platform;

namespace CozyHouse.Engine.Tests.Capture;

public class PngEncoderTests
{
    [Theory]
    [InlineData("123456789", 0xCBF43926u)] // the standard CRC-32 check value
    [InlineData("IEND", 0xAE426082u)]      // the CRC every PNG ends with
    [InlineData("", 0u)]
    public void The_readers_crc32_matches_the_published_values(string text, uint expected) =>
        Assert.Equal(expected, PngReader.Crc32(Encoding.ASCII.GetBytes(text)));

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    [InlineData(17, 5)]
    [InlineData(300, 200)]
    public void Encoded_pixels_decode_back_exactly_with_a_valid_header_and_chunk_order(int width, int height)
    {
        var rgba = new byte[width * height * 4];
        for (var i = 0; i < rgba.Length; i++) rgba[i] = (byte)(i * 7 + i / 13);
        // See-through pixels keep their colour, half-transparent ones their exact values.
        rgba[0] = 200; rgba[1] = 100; rgba[2] = 50; rgba[3] = 0;
        if (rgba.Length >= 8) { rgba[4] = 255; rgba[5] = 1; rgba[6] = 128; rgba[7] = 3; }

        var png = PngReader.Read(PngEncoder.Encode(rgba, width, height));

        Assert.Equal("IHDR", png.ChunkTypes[0]);
        Assert.Equal("IEND", png.ChunkTypes[^1]);
        var firstData = png.ChunkTypes.IndexOf("IDAT");
        Assert.True(firstData > 0 && png.ChunkTypes.Skip(firstData).TakeWhile(t => t == "IDAT").Count() == png.ChunkTypes.Count(t => t == "IDAT"),
            $"image data chunks are not together: {string.Join(", ", png.ChunkTypes)}");
        Assert.Equal((width, height), (png.Width, png.Height));
        Assert.Equal([8, 6, 0, 0, 0], png.Header[8..]);   // 8-bit RGBA, deflate, adaptive filtering, no interlace
        Assert.Equal(rgba, png.Rgba);
    }

    public static TheoryData<int, int, int> BadSizes => new()
    {
        // width, height, bytes given
        { 2, 2, 15 },
        { 2, 2, 17 },
        { 0, 4, 0 },
        { 4, -1, 16 },
    };

    [Theory]
    [MemberData(nameof(BadSizes))]
    public void Pixels_that_do_not_fit_the_size_are_refused(int width, int height, int bytes) =>
        Assert.ThrowsAny<ArgumentException>(() => PngEncoder.Encode(new byte[bytes], width, height));
}
