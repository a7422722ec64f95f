using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using CozyHouse.Engine.Platform;
using Raylib_cs;

namespace CozyHouse.Desktop;

/// <summary>The operating system under the desktop program.</summary>
public sealed class DesktopPlatform(string dataFolder, bool offline) : IPlatform
{
    static readonly TimeSpan ReachabilityRefresh = TimeSpan.FromSeconds(1);

    readonly Stopwatch sinceCheck = new();
    NetworkReachability lastReachability;

    public string DataFolder { get; } = dataFolder;

    public string PicturesFolder { get; } = Engine.Platform.PicturesFolder.Resolve();

    public void SetClipboardText(string text) => Raylib.SetClipboardText(text);

    public DateTime Now => DateTime.Now;

    /// <summary>
    /// Reachable when an interface that is up and not a loopback has a gateway; never with
    /// <c>--offline</c>. Re-read at most once a second (asking the system costs a little).
    /// </summary>
    public NetworkReachability InternetReachability
    {
        get
        {
            if (offline) return NetworkReachability.NotReachable;
            if (!sinceCheck.IsRunning || sinceCheck.Elapsed >= ReachabilityRefresh)
            {
                lastReachability = HasGateway() ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
                sinceCheck.Restart();
            }
            return lastReachability;
        }
    }

    static bool HasGateway()
    {
        try
        {
            foreach (var nic in NetworkInterface.GetAllNetworkInterfaces())
            {
                if (nic.OperationalStatus != OperationalStatus.Up || nic.NetworkInterfaceType == NetworkInterfaceType.Loopback) continue;
                foreach (var gateway in nic.GetIPProperties().GatewayAddresses)
                {
                    var address = gateway.Address;
                    if (address.AddressFamily is AddressFamily.InterNetwork or AddressFamily.InterNetworkV6
                        && !address.Equals(System.Net.IPAddress.Any) && !address.Equals(System.Net.IPAddress.IPv6Any))
                        return true;
                }
            }
        }
        catch (Exception e)
        {
            Log.Warning($"Reading the network interfaces failed: {e.Message}");
        }
        return false;
    }

    /// <summary>Hands the address to xdg-open as one argument; no shell ever sees it.</summary>
    public void OpenAddress(Uri address)
    {
        try
        {
            var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
            start.ArgumentList.Add(address.AbsoluteUri);
            using var process = Process.Start(start);
            if (process == null) Log.Warning($"Could not open {address.AbsoluteUri}: xdg-open did not start.");
        }
        catch (Exception e)
        {
            Log.Warning($"Could not open {address.AbsoluteUri}: {e.Message}");
        }
    }

    /// <summary>
    /// The window as drawn so far this frame. Only valid between BeginDrawing and EndDrawing
    /// after the frame's drawing, which is where the end-of-frame waits run.
    /// </summary>
    public unsafe byte[]? ReadScreenPixels(out int width, out int height)
    {
        width = height = 0;
        if (!Raylib.IsWindowReady()) return null;
        // The batch still holds the frame's last draws: put them on the screen first.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (image.Data == null || image.Width <= 0 || image.Height <= 0) return null;
            if (image.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            width = image.Width;
            height = image.Height;
            var pixels = new byte[width * height * 4];
            new ReadOnlySpan<byte>(image.Data, pixels.Length).CopyTo(pixels);
            return pixels;
        }
        finally { Raylib.UnloadImage(image); }
    }
}
