using CozyHouse.Engine.Platform;

namespace CozyHouse.Engine.Hosting;

/// <summary>The operating system as tests want it: settable network and clock, recorded addresses, a black screen.</summary>
public sealed class HeadlessPlatform(string dataFolder) : IPlatform
{
    public NetworkReachability InternetReachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;
    public List<Uri> OpenedAddresses { get; } = new();
    public DateTime? FixedNow { get; set; }
    public DateTime Now => FixedNow ?? DateTime.Now;
    public string DataFolder { get; } = dataFolder;
    /// <summary>A "Pictures" folder inside the data folder unless a test sets another, so tests never touch the user's own.</summary>
    public string PicturesFolder { get; set; } = Path.Combine(dataFolder, "Pictures");
    /// <summary>The text last put on the clipboard, or null.</summary>
    public string? Clipboard { get; private set; }
    public int ScreenWidth { get; set; } = 1200;
    public int ScreenHeight { get; set; } = 800;

    public void OpenAddress(Uri address) => OpenedAddresses.Add(address);

    public void SetClipboardText(string text) => Clipboard = text;

    public byte[]? ReadScreenPixels(out int width, out int height)
    {
        width = ScreenWidth;
        height = ScreenHeight;
        var pixels = new byte[width * height * 4];
        for (var i = 3; i < pixels.Length; i += 4) pixels[i] = 255;
        return pixels;
    }
}
