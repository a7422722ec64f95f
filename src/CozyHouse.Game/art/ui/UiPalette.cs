using SkiaSharp;

namespace CozyHouse.Game.Art.Ui;

/// <summary>
/// Colours of the painted UI. Buttons are a notch more saturated than the room palette of
/// <see cref="ArtStyle"/> so they stand out against the rooms; panels and ink come from it.
/// </summary>
public static class UiPalette
{
    public static readonly SKColor Green = new(0x5C, 0xC8, 0x4E);
    public static readonly SKColor Red = new(0xF2, 0x5F, 0x5C);
    public static readonly SKColor Blue = new(0x4A, 0xAE, 0xF0);
    public static readonly SKColor Yellow = new(0xFF, 0xC4, 0x2E);
    public static readonly SKColor Orange = new(0xFF, 0x96, 0x3C);
    public static readonly SKColor Pink = new(0xF7, 0x7F, 0xB5);
    public static readonly SKColor Purple = new(0xA4, 0x7F, 0xE6);
    public static readonly SKColor Teal = new(0x34, 0xC3, 0xB0);
    public static readonly SKColor Grey = new(0xA9, 0xAE, 0xBA);
    public static readonly SKColor Gold = new(0xFF, 0xC9, 0x2E);

    /// <summary>Ink for outlines and for dark text on light panels.</summary>
    public static readonly SKColor Ink = ArtStyle.Outline;
    /// <summary>The light inside of dialog panels; dark <see cref="Ink"/> text reads well on it.</summary>
    public static readonly SKColor Paper = new(0xFF, 0xF8, 0xEC);
    public static readonly SKColor Cream = ArtStyle.Cream;

    /// <summary>Layer colour that dims the screen behind a prompt.</summary>
    public static readonly SKColor Dim = new(0x1E, 0x14, 0x2A, 0xA0);
    /// <summary>Colour of the full-screen fader texture.</summary>
    public static readonly SKColor Fader = new(0x14, 0x10, 0x1E);

    private static readonly SKColor[] styles = [Orange, Blue, Pink, Purple];

    /// <summary>The colour of style button <paramref name="n"/> (1 to 4), the same in every room.</summary>
    public static SKColor Style(int n) => n is >= 1 and <= 4
        ? styles[n - 1]
        : throw new ArgumentOutOfRangeException(nameof(n), n, "styles are numbered 1 to 4");

}
