using CozyHouse.Desktop;

namespace CozyHouse.Bench.Display;

/// <summary>Where the host's last frame spent its time, for the line that names a slow frame.</summary>
public static class FrameParts
{
    public static string Of(DesktopHost host) =>
        $"game {Ms(host.LastGameWork)}, listing pictures ahead {Ms(host.LastListingAhead)}, "
        + $"until presenting {Ms(host.LastFrameWork)}, presenting {Ms(host.LastPresenting)}, after presenting {Ms(host.LastAfterPresenting)}";

    static string Ms(double seconds) => $"{seconds * 1000:F1} ms";
}
