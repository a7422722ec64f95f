using CozyHouse.Engine.Graphics;
using SkiaSharp;

namespace CozyHouse.Game.Art;

/// <summary>Draws into a box of the requested size; (0, 0) is the top-left corner.</summary>
public delegate void PaintAction(SKCanvas canvas, SKRect box);

/// <summary>Paints a thing in its own units: (0, 0) is its top-left corner, <paramref name="w"/> × <paramref name="h"/> its box.</summary>
public delegate void ItemPaint(SKCanvas c, float w, float h);

/// <summary>
/// Turns SkiaSharp drawing code into engine sprites. The engine asks for pixels lazily at
/// the resolution the window needs; the painter draws into a box of that size, so vector
/// art stays crisp at any size.
/// </summary>
public static class PaintedSprites
{
    /// <summary>A sprite of the given natural size (world or canvas units) painted by <paramref name="paint"/>.</summary>
    public static Sprite Sprite(string key, float width, float height, PaintAction paint) => new(key, width, height, Painter(paint));

    /// <summary>A sprite of the given natural size whose painter draws in those units, whatever pixel size it is painted at.</summary>
    public static Sprite Sprite(string key, float width, float height, ItemPaint paint) =>
        Sprite(key, width, height, InUnits(paint, width, height));

    /// <summary>A painter of <paramref name="paint"/> into the buffer it is given, for a sprite made with settings of its own.</summary>
    public static SpritePainterInto Painter(PaintAction paint) => (w, h, rgba) => RenderInto(w, h, paint, rgba);

    /// <summary>Scales the pixel box so <paramref name="paint"/> draws in its own <paramref name="width"/> × <paramref name="height"/> units.</summary>
    public static PaintAction InUnits(ItemPaint paint, float width, float height) => (canvas, box) =>
    {
        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / width, box.Height / height);
        paint(canvas, width, height);
        canvas.Restore();
    };

    /// <summary>
    /// <paramref name="paint"/> drawn <paramref name="headroom"/> units lower in a box that much
    /// shorter, leaving the top of the box free (for what stands on a low table).
    /// </summary>
    public static ItemPaint Lowered(ItemPaint paint, float headroom) => (c, w, h) =>
    {
        c.Save();
        c.Translate(0, headroom);
        paint(c, w, h - headroom);
        c.Restore();
    };

    /// <summary>Paints at <paramref name="width"/> × <paramref name="height"/> pixels and returns straight-alpha RGBA8.</summary>
    public static byte[] Render(int width, int height, PaintAction paint)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        var bytes = new byte[width * height * 4];
        RenderInto(width, height, paint, bytes);
        return bytes;
    }

    /// <summary>
    /// Paints at <paramref name="width"/> × <paramref name="height"/> pixels into <paramref name="rgba"/>
    /// (that many × 4 bytes, whatever it held) as straight-alpha RGBA8.
    /// </summary>
    public static unsafe void RenderInto(int width, int height, PaintAction paint, Span<byte> rgba)
    {
        if (width <= 0 || height <= 0 || rgba.Length != width * height * 4)
            throw new ArgumentException($"{rgba.Length} bytes are not {width}x{height} pixels", nameof(rgba));
        // Skia paints straight into the buffer given: one buffer a picture, no copy.
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (byte* pixels = rgba)
        {
            using var surface = SKSurface.Create(info, (nint)pixels, width * 4)
                ?? throw new InvalidOperationException($"Skia could not make a {width}x{height} surface.");
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            paint(canvas, new SKRect(0, 0, width, height));
            canvas.Flush();
        }
        // Skia keeps premultiplied alpha; the backends blend straight alpha. Only edge pixels
        // need converting, and doing it here is far cheaper than Skia's converting read.
        for (var i = 0; i < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            if (a == 0 || a == 255) continue;
            rgba[i] = (byte)Math.Min(255, (rgba[i] * 255 + a / 2) / a);
            rgba[i + 1] = (byte)Math.Min(255, (rgba[i + 1] * 255 + a / 2) / a);
            rgba[i + 2] = (byte)Math.Min(255, (rgba[i + 2] * 255 + a / 2) / a);
        }
    }

    /// <summary>
    /// A round close-up of the middle of a picture, <paramref name="size"/> units across: how a
    /// button shows a wall, a floor or a long rug, which would be a thin strip if shrunk whole.
    /// </summary>
    public static Sprite RoundSwatch(Sprite source, float size) =>
        new(source.Key + "/swatch", size, size, (w, h) =>
        {
            var aspect = source.Width / source.Height;
            int fullW = Math.Max(w, (int)MathF.Ceiling(h * aspect)), fullH = Math.Max(h, (int)MathF.Ceiling(w / aspect));
            var full = source.Painter(fullW, fullH);
            var bytes = new byte[w * h * 4];
            int left = (fullW - w) / 2, top = (fullH - h) / 2;
            float cx = w / 2f, cy = h / 2f, r = MathF.Min(w, h) / 2f;
            for (var y = 0; y < h; y++)
            {
                Array.Copy(full, ((top + y) * fullW + left) * 4, bytes, y * w * 4, w * 4);
                for (var x = 0; x < w; x++)
                {
                    // Soft one-pixel edge on the circle.
                    var d = MathF.Sqrt((x + 0.5f - cx) * (x + 0.5f - cx) + (y + 0.5f - cy) * (y + 0.5f - cy));
                    var cover = Math.Clamp(r - d, 0f, 1f);
                    var i = (y * w + x) * 4 + 3;
                    bytes[i] = (byte)(bytes[i] * cover);
                }
            }
            return bytes;
        });
}
