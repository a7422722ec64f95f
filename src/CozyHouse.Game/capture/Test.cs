using System.Collections;
using System.Globalization;
using CozyHouse.Engine;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Timing;

namespace CozyHouse.Game.Capture;

/// <summary>
/// Screenshots into the persistent data folder, and their removal. Every capture ends in a
/// hand-off to a share facility that the game does not have, so nothing is shared. A file that
/// cannot be written or deleted is logged and ends that operation; the game goes on. A
/// <see cref="ScreenshotName"/> with a folder in it is refused, so no capture writes or deletes
/// anything outside the data folder, and a name that does not end in ".png" gets it.
/// </summary>
public sealed class Test : Behaviour
{
    /// <summary>The file of <see cref="ShareScreenshotWithText"/>, and the tail of every timed screenshot's name.</summary>
    public string ScreenshotName = "screenshot.png";

    public float width => Screen.width;
    public float height => Screen.height;

    /// <summary>Replaces "screenshot.png" with a capture of this frame and waits for it to land; the text is not used.</summary>
    public void ShareScreenshotWithText(string text)
    {
        if (!IsPlainFileName(ScreenshotName)) return;
        var name = AsPng(ScreenshotName);
        var path = Application.persistentDataPath + "/" + name;
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Screenshot: could not delete \"{path}\": {e.Message}");
            return;
        }
        ScreenCapture.CaptureScreenshot(name);
        StartCoroutine(delayedShare(path));
    }

    IEnumerator delayedShare(string path)
    {
        while (!File.Exists(path)) yield return new WaitForSeconds(0.05f);
    }

    /// <summary>Saves this frame, once drawn, as "dd-MM-yyyy_HH:mm:ss_" + <see cref="ScreenshotName"/>.</summary>
    public void Screenshot() => StartCoroutine(GetScreenshot());

    public IEnumerator GetScreenshot()
    {
        yield return new WaitForEndOfFrame();
        if (ReadFinishedFrame() is { } image) Save_Screenshot(image);
    }

    /// <summary>
    /// The same timed capture into another folder (made if missing) under a given plain file
    /// name: once this frame is drawn it is read and saved as a PNG, and <paramref name="saved"/>
    /// gets the file's path, or null when nothing could be saved. Nothing is handed on to share.
    /// </summary>
    /// <param name="area">The part of the window to keep, in window pixels (origin top-left); null keeps it all.</param>
    public IEnumerator GetScreenshotInto(string folder, string fileName, Action<string?> saved, Rect? area = null)
    {
        yield return new WaitForEndOfFrame();
        string? path = null;
        if (ReadFinishedFrame() is { } frame && IsPlainFileName(fileName))
        {
            var image = area is { } keep ? frame.Cut(keep, Screen.width, Screen.height) : frame;
            path = Path.Combine(folder, AsPng(fileName));
            try
            {
                Directory.CreateDirectory(folder);
                path = WriteNew(folder, AsPng(fileName), PngEncoder.Encode(image.Rgba, image.Width, image.Height));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Screenshot: could not write \"{path}\": {e.Message}");
                path = null;
            }
        }
        saved(path);
    }

    static ScreenImage? ReadFinishedFrame()
    {
        var pixels = ScreenCapture.ReadScreen(out var w, out var h);
        if (pixels != null) return new ScreenImage(pixels, w, h);
        Log.Error("Screenshot: there is no screen to read.");
        return null;
    }

    void Save_Screenshot(ScreenImage image)
    {
        // In a custom format ':' stands for the culture's time separator.
        var stamp = GameRuntime.Current.Platform.Now.ToString("dd-MM-yyyy_HH:mm:ss", CultureInfo.CurrentCulture);
        if (!IsPlainFileName(ScreenshotName)) return;
        var name = stamp + "_" + AsPng(ScreenshotName);
        if (!IsPlainFileName(name)) return;
        var path = Application.persistentDataPath + "/" + name;
        try
        {
            path = WriteNew(Application.persistentDataPath, name, PngEncoder.Encode(image.Rgba, image.Width, image.Height));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Screenshot: could not write \"{path}\": {e.Message}");
            return;
        }
        StartCoroutine(DelayedShare_Image(path));
    }

    /// <summary>
    /// Writes a file that did not exist: <paramref name="fileName"/>, or for a second capture in
    /// the same second (its name has a one-second stamp) "…_2.png", "…_3.png" and so on. Made
    /// with create-new, so not even another window's capture of that second is replaced.
    /// </summary>
    static string WriteNew(string folder, string fileName, byte[] png)
    {
        var stem = fileName[..^".png".Length];
        for (var n = 1; ; n++)
        {
            var path = Path.Combine(folder, n == 1 ? fileName : $"{stem}_{n.ToString(CultureInfo.InvariantCulture)}.png");
            try
            {
                using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
                file.Write(png);
                return path;
            }
            catch (IOException) when (File.Exists(path) && n < 1000) { }
        }
    }

    IEnumerator DelayedShare_Image(string path)
    {
        while (!File.Exists(path)) yield return new WaitForSeconds(0.05f);
        NativeShare_Image(path);
    }

    void NativeShare_Image(string path) { }

    /// <summary>Deletes every "*.png" directly in the data folder (not in its subfolders).</summary>
    public void Clear_SavedScreenShots()
    {
        string[] files;
        try { files = Directory.GetFiles(Application.persistentDataPath, "*.png", SearchOption.TopDirectoryOnly); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Screenshot: could not list \"{Application.persistentDataPath}\": {e.Message}");
            return;
        }
        foreach (var file in files)
        {
            try { File.Delete(file); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Screenshot: could not delete \"{file}\": {e.Message}");
            }
        }
    }

    /// <summary>
    /// Captures are always PNG files: a name without ".png" gets it, so no capture can replace the
    /// store, its journal files or the log beside it.
    /// </summary>
    static string AsPng(string name) => name.EndsWith(".png", StringComparison.Ordinal) ? name : name + ".png";

    /// <summary>False (and logged) for a name that would reach into a folder, the data folder itself or its parent.</summary>
    static bool IsPlainFileName(string? name)
    {
        if (!string.IsNullOrWhiteSpace(name) && name is not ("." or "..") &&
            name.IndexOfAny(['/', '\\']) < 0 && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0)
            return true;
        Log.Error($"Screenshot: refused the file name \"{name}\": give a file name without a folder.");
        return false;
    }

    readonly record struct ScreenImage(byte[] Rgba, int Width, int Height)
    {
        /// <summary>
        /// The part of the picture under <paramref name="area"/> of a window of the given logical
        /// size (the picture may hold more pixels than the window has points); the whole picture
        /// when the area is empty or the window size is unknown.
        /// </summary>
        public ScreenImage Cut(Rect area, int windowWidth, int windowHeight)
        {
            if (windowWidth <= 0 || windowHeight <= 0) return this;
            float sx = Width / (float)windowWidth, sy = Height / (float)windowHeight;
            var left = Math.Clamp((int)MathF.Round(area.x * sx), 0, Width);
            var top = Math.Clamp((int)MathF.Round(area.y * sy), 0, Height);
            var right = Math.Clamp((int)MathF.Round((area.x + area.width) * sx), left, Width);
            var bottom = Math.Clamp((int)MathF.Round((area.y + area.height) * sy), top, Height);
            int w = right - left, h = bottom - top;
            if (w == 0 || h == 0 || (w == Width && h == Height)) return this;
            var cut = new byte[w * h * 4];
            for (var row = 0; row < h; row++)
                Buffer.BlockCopy(Rgba, ((top + row) * Width + left) * 4, cut, row * w * 4, w * 4);
            return new ScreenImage(cut, w, h);
        }
    }
}
