using CozyHouse.Engine.Graphics;
using SkiaSharp;

namespace CozyHouse.Game.Art.Ui;

/// <summary>The soft glow behind the item an open bar edits.</summary>
public static class HintArt
{
    /// <summary>How far the glow reaches past the item's box, in world units.</summary>
    public const float Reach = 0.35f;

    /// <summary>A warm glow for an item of <paramref name="width"/> × <paramref name="height"/>, painted <see cref="Reach"/> larger on every side.</summary>
    public static Sprite Glow(float width, float height) =>
        PaintedSprites.Sprite($"feedback/glow/{width:0.##}x{height:0.##}", width + 2 * Reach, height + 2 * Reach, (c, w, h) =>
        {
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Color = new SKColor(0xFF, 0xE2, 0x6E, 0xA0),
                MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Reach * 0.45f),
            };
            c.DrawRoundRect(new SKRect(Reach * 0.55f, Reach * 0.55f, w - Reach * 0.55f, h - Reach * 0.55f), Reach, Reach, paint);
        });
}
