using SkiaSharp;

namespace CozyHouse.Game.Art;

/// <summary>
/// The one drawing kit of every painter, rooms and UI alike. Painters draw in their picture's own
/// units (the canvas is scaled before they run): room items in world units, so the outline keeps
/// one weight across every item of a room however big it is; UI pictures in canvas or design
/// units, passing their own widths. Split by topic: paths (Pen.Shapes.cs), fills and strokes
/// (Pen.Fills.cs), perspective and composition (Pen.Layout.cs).
/// </summary>
internal static partial class Pen
{
    /// <summary>Outline width in world units: 4 px at the window's 80 px per unit.</summary>
    public const float Line = 0.045f;
    public const float Thin = 0.028f;

    /// <summary>The ink of outlines and of dark text on light panels.</summary>
    public static SKColor Outline => ArtStyle.Outline;

    public static SKColor Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>The plain, slightly muted tone of a default look.</summary>
    public static SKColor Mute(SKColor c, float t = 0.4f) => ArtStyle.Mix(c, new SKColor(0xD8, 0xD0, 0xC8), t);

    // ---- paints ----

    public static SKPaint Fill(SKColor color) => ArtStyle.Fill(color);

    /// <summary>A round-capped, round-joined antialiased stroke.</summary>
    public static SKPaint StrokePaint(float width, SKColor color) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        Color = color,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>A top-to-bottom gradient through <paramref name="colors"/>.</summary>
    public static SKPaint Vertical(SKRect area, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(area.MidX, area.Top), new SKPoint(area.MidX, area.Bottom), colors, SKShaderTileMode.Clamp),
    };

    public static SKPaint Radial(float cx, float cy, float r, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), MathF.Max(0.001f, r), colors, SKShaderTileMode.Clamp),
    };

    /// <summary>A soft fill of <paramref name="color"/> blurred by <paramref name="sigma"/> (shadows and glows).</summary>
    public static SKPaint Blur(SKColor color, float sigma) => new()
    {
        IsAntialias = true,
        Color = color,
        MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, MathF.Max(0.01f, sigma)),
    };

    /// <summary>Deterministic scatter for stars, dots and flowers: equal pictures for equal keys.</summary>
    public static Random Seeded(int seed) => new(seed);
}
