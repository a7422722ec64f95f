namespace CozyHouse.Engine.Platform;

public enum NetworkReachability { NotReachable, ReachableViaCarrierDataNetwork, ReachableViaLocalAreaNetwork }

/// <summary>The operating system services the game reaches through the engine.</summary>
public interface IPlatform
{
    NetworkReachability InternetReachability { get; }
    /// <summary>Hands an already-checked http/https address to the system's opener.</summary>
    void OpenAddress(Uri address);
    DateTime Now { get; }
    string DataFolder { get; }
    /// <summary>The user's pictures folder (it may not exist yet).</summary>
    string PicturesFolder { get; }
    /// <summary>Puts text on the system clipboard, so a grown-up can paste it elsewhere.</summary>
    void SetClipboardText(string text);
    /// <summary>Reads the window's pixels as drawn this frame (RGBA8, top row first), or null when there is no screen.</summary>
    byte[]? ReadScreenPixels(out int width, out int height);
}

/// <summary>The application as game scripts see it.</summary>
public static class Application
{
    static GameRuntime Runtime => GameRuntime.Current;

    public static NetworkReachability internetReachability => Runtime.Platform.InternetReachability;

    public static string persistentDataPath => Runtime.Platform.DataFolder;

    /// <summary>The user's pictures folder, where photos a player takes belong.</summary>
    public static string picturesPath => Runtime.Platform.PicturesFolder;

    /// <summary>The system clipboard's text (write only: the game never reads what the user copied).</summary>
    public static string systemCopyBuffer
    {
        set
        {
            try { Runtime.Platform.SetClipboardText(value ?? ""); }
            catch (Exception e) { Log.Warning($"Could not copy to the clipboard: {e.Message}"); }
        }
    }

    /// <summary>True once <see cref="Quit"/> was called; the host ends the run after this frame, saving the store.</summary>
    public static bool isQuitting => Runtime.QuitRequested;

    public static void Quit()
    {
        Log.Info("Application.Quit");
        Runtime.QuitRequested = true;
    }

    /// <summary>
    /// Opens an address in the system. Only absolute http and https addresses are opened; they
    /// are handed over as one argument, never through a shell. Anything else is refused and logged.
    /// </summary>
    public static bool OpenURL(string? address)
    {
        if (!IsSafeAddress(address, out var uri))
        {
            Log.Warning($"Refused to open \"{address}\": only http and https addresses are opened.");
            return false;
        }
        try
        {
            Runtime.Platform.OpenAddress(uri!);
            return true;
        }
        catch (Exception e)
        {
            Log.Warning($"Could not open {uri}: {e.Message}");
            return false;
        }
    }

    public static bool IsSafeAddress(string? address, out Uri? uri)
    {
        uri = null;
        if (string.IsNullOrWhiteSpace(address) || address.Any(char.IsControl)) return false;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var parsed)) return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps) return false;
        if (string.IsNullOrEmpty(parsed.Host)) return false;
        uri = parsed;
        return true;
    }
}

/// <summary>Uniform random numbers from the run's seeded generator.</summary>
public static class Rng
{
    static System.Random Source => GameRuntime.Current.Random;

    /// <summary>A whole number from <paramref name="minInclusive"/> to <paramref name="maxExclusive"/> − 1; the minimum when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : Source.Next(minInclusive, maxExclusive);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => min + (float)Source.NextDouble() * (max - min);

    public static float value => (float)Source.NextDouble();
}
