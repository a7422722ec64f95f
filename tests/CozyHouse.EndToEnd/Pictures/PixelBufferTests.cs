using CozyHouse.Desktop.Pictures;

namespace CozyHouse.EndToEnd.Pictures;

/// <summary>The buffers painted and read pictures pass through on their way to a texture.</summary>
public sealed class PixelBufferTests
{
    public static TheoryData<int, int> BadSizes => new() { { 0, 8 }, { 8, 0 }, { -1, 8 }, { 65536, 65536 } };

    [Theory]
    [MemberData(nameof(BadSizes))]
    public void A_size_that_is_no_picture_is_refused(int w, int h) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => PixelBuffer.Allocate(w, h));

    [Fact]
    public void A_native_buffer_holds_what_is_written_and_is_gone_once_disposed()
    {
        var buffer = PixelBuffer.Allocate(3, 2);
        Assert.Equal(24, buffer.Span.Length);
        buffer.Span.Fill(0x7F);
        buffer.Span[23] = 1;
        Assert.Equal(1, buffer.Span[23]);
        Assert.Equal(0x7F, buffer.Span[0]);
        buffer.Dispose();
        // Twice is harmless; reading after is an error, not freed memory.
        buffer.Dispose();
        Assert.Throws<ObjectDisposedException>(() => buffer.Span.Length);
    }

    [Fact]
    public void A_painted_array_is_wrapped_only_when_it_is_exactly_the_pictures_size()
    {
        var pixels = new byte[2 * 2 * 4];
        pixels[5] = 9;
        using var wrapped = PixelBuffer.Wrap(pixels, 2, 2);
        Assert.Equal(9, wrapped.Span[5]);
        Assert.Throws<ArgumentException>(() => PixelBuffer.Wrap(new byte[15], 2, 2));
    }
}
