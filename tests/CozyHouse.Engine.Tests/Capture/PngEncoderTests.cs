using System.Text;
using CozyHouse.Engine.Platform;

namespace CozyHouse.Engine.Tests.Capture;

public class PngEncoderTests
{
    [Theory]
    [InlineData("123456789", 0xCBF43926u)] // the standard CRC-32 check value
    [InlineData("IEND", 0xAE426082u)]      // the CRC every PNG ends with
    [InlineData("", 0u)]
    public void Crc32_matches_the_published_values(string text, uint expected) =>
        Assert.Equal(expected, PngEncoder.Crc32(Encoding.ASCII.GetBytes(text)));

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    [InlineData(17, 5)]
    [InlineData(300, 200)]
    public void Encoded_pixels_decode_back_exactly_with_a_valid_header_and_chunk_order(int width, int height)
    {
        var rgba = new byte[width * height * 4];
        for (var i = 0; i < rgba.Length; i++) rgba[i] = (byte)(i * 7 + i / 13);

        var png = PngReader.Read(PngEncoder.Encode(rgba, width, height));

        Assert.Equal(["IHDR", "IDAT", "IEND"], png.ChunkTypes);
        Assert.Equal((width, height), (png.Width, png.Height));
        Assert.Equal([8, 6, 0, 0, 0], png.Header[8..]);   // 8-bit RGBA, deflate, no filter method quirks, no interlace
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
