using System.Runtime.CompilerServices;

namespace CozyHouse.Engine.Platform;

/// <summary>
/// Screenshots. <see cref="CaptureScreenshot"/> reads the screen once the current frame has been
/// drawn (at the end of the frame) and writes the PNG on a background task, so the file appears
/// some frames later. Writes happen one after another in the order asked, each into a temporary
/// file renamed into place, so a file that exists is complete and the latest capture wins.
/// Failures are logged on the main thread, never thrown.
/// </summary>
public static class ScreenCapture
{
    sealed class Queue
    {
        public readonly List<string> Names = new();
        public Task Writes = Task.CompletedTask;
    }

    static readonly ConditionalWeakTable<GameRuntime, Queue> queues = new();

    /// <summary>
    /// Captures the screen as drawn this frame into <c>Application.persistentDataPath + "/" + fileName</c>.
    /// Only a plain file name is taken: anything with a folder in it is refused and logged.
    /// </summary>
    public static void CaptureScreenshot(string fileName)
    {
        if (!IsPlainFileName(fileName))
        {
            Log.Error($"Screen capture refused \"{fileName}\": give a file name without a folder.");
            return;
        }
        queues.GetOrCreateValue(GameRuntime.Current).Names.Add(fileName);
    }

    /// <summary>
    /// The screen's pixels as drawn so far this frame (RGBA8, top row first); null when there is no
    /// screen. Read after <c>WaitForEndOfFrame</c> for the finished frame.
    /// </summary>
    public static byte[]? ReadScreen(out int width, out int height) => GameRuntime.Current.Platform.ReadScreenPixels(out width, out height);

    /// <summary>Waits until the captures asked for so far are written (or failed); false if the time ran out.</summary>
    public static bool WaitForPendingWrites(TimeSpan timeout) =>
        !queues.TryGetValue(GameRuntime.Current, out var queue) || queue.Writes.Wait(timeout);

    /// <summary>The end-of-frame step: reads the drawn screen once for every capture asked for this frame.</summary>
    internal static void RunEndOfFrame(GameRuntime runtime)
    {
        if (!queues.TryGetValue(runtime, out var queue) || queue.Names.Count == 0) return;
        var names = queue.Names.ToArray();
        queue.Names.Clear();
        byte[]? pixels;
        int width, height;
        try { pixels = runtime.Platform.ReadScreenPixels(out width, out height); }
        catch (Exception e)
        {
            Log.Error($"Screen capture failed: reading the screen: {e.Message}");
            return;
        }
        if (pixels == null || width <= 0 || height <= 0)
        {
            Log.Error("Screen capture failed: there is no screen to read.");
            return;
        }
        var folder = runtime.Platform.DataFolder;
        queue.Writes = queue.Writes.ContinueWith(_ => Write(runtime, folder, names, pixels, width, height), TaskScheduler.Default);
    }

    static void Write(GameRuntime runtime, string folder, string[] names, byte[] pixels, int width, int height)
    {
        byte[] png;
        try { png = PngEncoder.Encode(pixels, width, height); }
        catch (Exception e)
        {
            runtime.Post(() => Log.Error($"Screen capture failed: encoding the PNG: {e.Message}"));
            return;
        }
        foreach (var name in names)
        {
            var path = folder + "/" + name;
            var temporary = path + ".tmp";
            try
            {
                File.WriteAllBytes(temporary, png);
                File.Move(temporary, path, overwrite: true);
            }
            catch (Exception e)
            {
                try { File.Delete(temporary); } catch (IOException) { } catch (UnauthorizedAccessException) { }
                runtime.Post(() => Log.Error($"Screen capture to \"{path}\" failed: {e.Message}"));
            }
        }
    }

    static bool IsPlainFileName(string? name) =>
        !string.IsNullOrWhiteSpace(name) && name != "." && name != ".." &&
        name.IndexOfAny(['/', '\\']) < 0 && !name.Any(char.IsControl) &&
        name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;
}
