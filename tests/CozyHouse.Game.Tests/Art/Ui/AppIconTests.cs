using CozyHouse.Game.Art.Ui;
using SkiaSharp;

namespace CozyHouse.Game.Tests.Art.Ui;

/// <summary>The icon shipped beside the program is the one the window shows: the game's own painting.</summary>
public sealed class AppIconTests
{
    static string Packaging([System.Runtime.CompilerServices.CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../../../../packaging"));

    [Fact]
    public void The_shipped_png_is_the_painted_icon_and_the_desktop_entry_names_it()
    {
        using var shipped = SKBitmap.Decode(Path.Combine(Packaging(), "org.cozyhouse.CozyHouse.png"));
        Assert.NotNull(shipped);
        Assert.Equal((AppIcon.ShippedSize, AppIcon.ShippedSize), (shipped.Width, shipped.Height));
        var painted = AppIcon.Pixels(AppIcon.ShippedSize);
        var worst = 0;
        for (var y = 0; y < shipped.Height; y++)
            for (var x = 0; x < shipped.Width; x++)
            {
                var p = shipped.GetPixel(x, y);
                var i = (y * shipped.Width + x) * 4;
                // Straight alpha both ways; colour is only compared where the pixel is not nearly transparent.
                worst = Math.Max(worst, Math.Abs(p.Alpha - painted[i + 3]));
                if (p.Alpha > 32)
                    worst = Math.Max(worst, Math.Max(Math.Abs(p.Red - painted[i]), Math.Max(Math.Abs(p.Green - painted[i + 1]),
                        Math.Abs(p.Blue - painted[i + 2]))));
            }
        Assert.InRange(worst, 0, 3);
        // Corners are clear (a rounded tile).
        Assert.Equal(0, painted[3]);

        var entry = File.ReadAllLines(Path.Combine(Packaging(), "org.cozyhouse.CozyHouse.desktop"));
        Assert.Equal("[Desktop Entry]", entry[0]);
        Assert.Contains("Type=Application", entry);
        Assert.Contains("Icon=org.cozyhouse.CozyHouse", entry);
        Assert.Contains("Name=CozyHouse", entry);
        Assert.Contains(entry, l => l.StartsWith("Exec=", StringComparison.Ordinal));
    }

    /// <summary>The title's letter colours, as the menu paints them (red, yellow, green, blue, purple among them).</summary>
    static readonly (byte R, byte G, byte B)[] TitleInks = [(0xF2, 0x5F, 0x5C), (0xFF, 0xC4, 0x2E), (0x5C, 0xC8, 0x4E), (0x4A, 0xAE, 0xF0), (0xA4, 0x7F, 0xE6)];

    [Theory]
    [InlineData(16)]
    [InlineData(32)]
    [InlineData(48)]
    [InlineData(64)]
    [InlineData(128)]
    [InlineData(256)]
    [InlineData(512)]
    public void At_every_size_the_icon_is_the_title_art_on_a_rounded_tile_with_the_coloured_word_where_it_can_be_read(int size)
    {
        var px = AppIcon.Pixels(size);
        Assert.Equal(0, px[3]);
        var middle = (size / 2 * size + size / 2) * 4;
        Assert.Equal(255, px[middle + 3]);
        // The lower quarter holds the word's many colours once the icon is big enough to read it.
        var inks = new HashSet<int>();
        for (var y = size * 3 / 4; y < size * 15 / 16; y++)
            for (var x = size / 8; x < size * 7 / 8; x++)
            {
                var i = (y * size + x) * 4;
                for (var k = 0; k < TitleInks.Length; k++)
                    if (Math.Abs(px[i] - TitleInks[k].R) < 40 && Math.Abs(px[i + 1] - TitleInks[k].G) < 40
                        && Math.Abs(px[i + 2] - TitleInks[k].B) < 40) inks.Add(k);
            }
        if (size >= AppIcon.WordFrom) Assert.True(inks.Count >= 3, $"only {inks.Count} of the title's colours at {size} px");
    }
}
