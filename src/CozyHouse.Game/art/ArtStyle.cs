using SkiaSharp;

namespace CozyHouse.Game.Art;

/// <summary>
/// The one house style every painter shares: a warm pastel palette, a soft dark outline,
/// round corners and a soft drop shadow. Sizes are fractions of the picture's shorter side
/// so a picture looks the same at every resolution it is painted at.
/// </summary>
public static class ArtStyle
{
    // Palette: soft, saturated-but-gentle colours a child reads easily.
    public static readonly SKColor Outline = new(0x4A, 0x3B, 0x52);
    public static readonly SKColor Cream = new(0xFF, 0xF4, 0xE0);
    public static readonly SKColor Peach = new(0xFF, 0xC9, 0xA8);
    public static readonly SKColor Coral = new(0xFF, 0x8A, 0x80);
    public static readonly SKColor Rose = new(0xF7, 0x9C, 0xC4);
    public static readonly SKColor Lilac = new(0xC3, 0xA6, 0xF0);
    public static readonly SKColor Sky = new(0x8F, 0xCF, 0xF5);
    public static readonly SKColor Teal = new(0x5F, 0xC9, 0xB8);
    public static readonly SKColor Mint = new(0xA8, 0xE6, 0xB8);
    public static readonly SKColor Leaf = new(0x6B, 0xC0, 0x5A);
    public static readonly SKColor Sun = new(0xFF, 0xD5, 0x5E);
    public static readonly SKColor Honey = new(0xF2, 0xA9, 0x4E);
    public static readonly SKColor Wood = new(0xC8, 0x8A, 0x5A);
    public static readonly SKColor DarkWood = new(0x8E, 0x5A, 0x3C);
    public static readonly SKColor Stone = new(0xC9, 0xC6, 0xD1);
    public static readonly SKColor Steel = new(0xA9, 0xB8, 0xC8);
    public static readonly SKColor Night = new(0x3B, 0x4A, 0x7A);
    public static readonly SKColor White = new(0xFF, 0xFF, 0xFF);

    /// <summary>Outline width as a fraction of the shorter side (at least 1.5 px).</summary>
    public const float OutlineFraction = 0.035f;
    /// <summary>Corner radius as a fraction of the shorter side.</summary>
    public const float CornerFraction = 0.12f;
    /// <summary>Shadow offset and blur as fractions of the shorter side.</summary>
    public const float ShadowOffsetFraction = 0.03f;
    public const float ShadowBlurFraction = 0.025f;
    public static readonly SKColor ShadowColor = new(0x2A, 0x1A, 0x30, 0x55);

    public static float OutlineWidth(SKRect box) => MathF.Max(1.5f, MathF.Min(box.Width, box.Height) * OutlineFraction);
    public static float Corner(SKRect box) => MathF.Min(box.Width, box.Height) * CornerFraction;

    /// <summary>A filled, antialiased paint.</summary>
    public static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };

    /// <summary>The shared outline stroke for a picture of this size.</summary>
    public static SKPaint Stroke(SKRect box, float scale = 1f) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        Color = Outline,
        StrokeWidth = OutlineWidth(box) * scale,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>The shared soft shadow, drawn under a shape.</summary>
    public static SKPaint Shadow(SKRect box) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Fill,
        Color = ShadowColor,
        MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, MathF.Max(0.5f, MathF.Min(box.Width, box.Height) * ShadowBlurFraction)),
    };

    /// <summary>A top-to-bottom gradient from a lighter to a darker tone of one colour.</summary>
    public static SKPaint Gradient(SKRect area, SKColor color, float light = 0.18f, float dark = 0.12f) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Fill,
        Shader = SKShader.CreateLinearGradient(
            new SKPoint(area.MidX, area.Top), new SKPoint(area.MidX, area.Bottom),
            new[] { Lighten(color, light), Darken(color, dark) }, SKShaderTileMode.Clamp),
    };

    public static SKColor Lighten(SKColor c, float t) => Mix(c, SKColors.White, t);
    public static SKColor Darken(SKColor c, float t) => Mix(c, SKColors.Black, t);

    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t),
        (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t),
        (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));

    /// <summary>
    /// The usual way to draw a styled rounded block: shadow, gradient fill, outline.
    /// </summary>
    public static void Block(SKCanvas canvas, SKRect rect, SKColor color, float? corner = null)
    {
        var radius = corner ?? Corner(rect);
        var off = MathF.Min(rect.Width, rect.Height) * ShadowOffsetFraction;
        using (var shadow = Shadow(rect)) canvas.DrawRoundRect(new SKRect(rect.Left + off, rect.Top + off * 1.5f, rect.Right + off,
            rect.Bottom + off * 1.5f), radius, radius, shadow);
        using (var fill = Gradient(rect, color)) canvas.DrawRoundRect(rect, radius, radius, fill);
        using (var stroke = Stroke(rect)) canvas.DrawRoundRect(rect, radius, radius, stroke);
    }
}
