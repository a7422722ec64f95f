using System.Runtime.InteropServices;

namespace CozyHouse.Desktop.Pictures;

/// <summary>
/// One picture's straight-alpha RGBA8 pixels on their way to the screen, held only until they
/// are uploaded. Painted and read pixels live in native memory, so disposing hands them back to
/// the system at once instead of leaving megabytes of dead arrays for the collector; a buffer
/// may also wrap pixels a painter returned as an array. Dispose once, on any thread.
/// </summary>
public sealed unsafe class PixelBuffer : IDisposable
{
    nint native;
    byte[]? array;

    PixelBuffer(int width, int height, nint native, byte[]? array)
    {
        Width = width;
        Height = height;
        this.native = native;
        this.array = array;
    }

    public int Width { get; }
    public int Height { get; }
    public int Length => Width * Height * 4;

    /// <summary>An uninitialised buffer of <paramref name="width"/> × <paramref name="height"/> pixels in native memory.</summary>
    public static PixelBuffer Allocate(int width, int height)
    {
        if (width <= 0 || height <= 0 || (long)width * height > int.MaxValue / 4)
            throw new ArgumentOutOfRangeException(nameof(width), $"{width}x{height} is not a picture size");
        return new PixelBuffer(width, height, (nint)NativeMemory.Alloc((nuint)width * (nuint)height * 4), null);
    }

    /// <summary>
    /// Pixels a painter returned as an array (no copy); they must be exactly
    /// <paramref name="width"/> × <paramref name="height"/> × 4 bytes.
    /// </summary>
    public static PixelBuffer Wrap(byte[] pixels, int width, int height)
    {
        if (pixels.Length != width * height * 4)
            throw new ArgumentException($"{pixels.Length} bytes are not {width}x{height} pixels", nameof(pixels));
        return new PixelBuffer(width, height, 0, pixels);
    }

    /// <summary>The pixels, row-major from the top row; throws once disposed.</summary>
    public Span<byte> Span => native != 0 ? new Span<byte>((void*)native, Length)
        : array ?? throw new ObjectDisposedException(nameof(PixelBuffer));

    int disposed;
    Action? released;

    /// <summary>Calls <paramref name="whenFreed"/> once, when the pixels are freed (disposed, or collected undisposed).</summary>
    public void OnFreed(Action whenFreed) => released = whenFreed;

    public void Dispose()
    {
        if (Interlocked.Exchange(ref disposed, 1) != 0) return;
        array = null;
        var held = Interlocked.Exchange(ref native, 0);
        if (held != 0) NativeMemory.Free((void*)held);
        released?.Invoke();
        GC.SuppressFinalize(this);
    }

    /// <summary>A buffer dropped without being disposed (a painting nobody waited for) still gives its memory back.</summary>
    ~PixelBuffer()
    {
        if (native != 0) NativeMemory.Free((void*)native);
        released?.Invoke();
    }
}
