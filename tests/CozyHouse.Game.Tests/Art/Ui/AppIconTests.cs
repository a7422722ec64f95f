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
                    worst = Math.Max(worst, Math.Max(Math.Abs(p.Red - painted[i]), Math.Max(Math.Abs(p.Green - painted[i + 1]), Math.Abs(p.Blue - painted[i + 2]))));
            }
        Assert.InRange(worst, 0, 3);
        // Corners are clear (a rounded tile), the middle is the white house.
        Assert.Equal(0, painted[3]);
        var middle = (AppIcon.ShippedSize / 2 * AppIcon.ShippedSize + AppIcon.ShippedSize / 2) * 4;
        Assert.Equal([255, 255, 255, 255], painted[middle..(middle + 4)].Select(b => (int)b));

        var entry = File.ReadAllLines(Path.Combine(Packaging(), "org.cozyhouse.CozyHouse.desktop"));
        Assert.Equal("[Desktop Entry]", entry[0]);
        Assert.Contains("Type=Application", entry);
        Assert.Contains("Icon=org.cozyhouse.CozyHouse", entry);
        Assert.Contains("Name=CozyHouse", entry);
        Assert.Contains(entry, l => l.StartsWith("Exec=", StringComparison.Ordinal));
    }
}
