using CozyHouse.Engine.Graphics;

namespace CozyHouse.Engine.Ads;

/// <summary>
/// The overlay's only art: solid rounded boxes with an optional edge, painted straight into
/// RGBA8 with a one-pixel antialiased rim. The engine has no vector library, and an ad card
/// needs nothing more.
/// </summary>
internal static class AdsPainter
{
    /// <summary>A box of <paramref name="width"/> × <paramref name="height"/> canvas units; radius and edge are in the same units.</summary>
    public static Sprite Box(float width, float height, float radius, Color fill, Color edge = default, float edgeWidth = 0)
    {
        var key = FormattableString.Invariant($"ads/box/{width}x{height}/r{radius}/{Key(fill)}/{Key(edge)}/{edgeWidth}");
        return new Sprite(key, width, height, (pw, ph) => Paint(pw, ph, width, height, radius, fill, edge, edgeWidth));
    }

    // Spelled out: the colour's own ToString is not safe to call.
    static string Key(Color c) => FormattableString.Invariant($"{c.r},{c.g},{c.b},{c.a}");

    /// <summary>Paints the box at a pixel size; straight alpha, top row first.</summary>
    public static byte[] Paint(int pixelWidth, int pixelHeight, float width, float height, float radius, Color fill, Color edge, float edgeWidth)
    {
        pixelWidth = Math.Max(1, pixelWidth);
        pixelHeight = Math.Max(1, pixelHeight);
        var pixels = new byte[pixelWidth * pixelHeight * 4];
        var sx = pixelWidth / Math.Max(width, 1e-3f);
        var sy = pixelHeight / Math.Max(height, 1e-3f);
        var unit = Math.Min(sx, sy);
        var halfW = pixelWidth / 2f;
        var halfH = pixelHeight / 2f;
        var r = Math.Clamp(radius * unit, 0, Math.Min(halfW, halfH));
        var rim = Math.Max(0, edgeWidth * unit);
        fill = fill.Clamped;
        edge = edge.Clamped;
        for (var y = 0; y < pixelHeight; y++)
        {
            for (var x = 0; x < pixelWidth; x++)
            {
                var d = RoundedBoxDistance(x + 0.5f - halfW, y + 0.5f - halfH, halfW, halfH, r);
                var outer = Math.Clamp(0.5f - d, 0, 1);
                if (outer <= 0) continue;
                var inner = rim <= 0 ? 1 : Math.Clamp(0.5f - (d + rim), 0, 1);
                var c = Color.Lerp(edge, fill, inner);
                var i = (y * pixelWidth + x) * 4;
                pixels[i] = ToByte(c.r);
                pixels[i + 1] = ToByte(c.g);
                pixels[i + 2] = ToByte(c.b);
                pixels[i + 3] = ToByte(c.a * outer);
            }
        }
        return pixels;
    }

    /// <summary>Signed distance from a point (relative to the centre) to a rounded box: negative inside.</summary>
    static float RoundedBoxDistance(float px, float py, float halfW, float halfH, float r)
    {
        var qx = Math.Abs(px) - (halfW - r);
        var qy = Math.Abs(py) - (halfH - r);
        var outside = MathF.Sqrt(MathF.Pow(Math.Max(qx, 0), 2) + MathF.Pow(Math.Max(qy, 0), 2));
        return outside + Math.Min(Math.Max(qx, qy), 0) - r;
    }

    static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
