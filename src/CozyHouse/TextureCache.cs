using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Platform;
using Raylib_cs;
using Sprite = CozyHouse.Engine.Graphics.Sprite;

namespace CozyHouse.Desktop;

/// <summary>
/// Painted sprites as GPU textures, cached by sprite key and pixel size for the run.
/// A picture is painted at about twice its drawn size, in 32-pixel steps, so the small size
/// changes of a tween reuse one texture.
/// <list type="bullet">
/// <item>A key seen for the first time is painted at once, so a scene's first frame is complete
/// (<see cref="Prepare"/> paints a frame's new pictures in parallel).</item>
/// <item>A known key wanted at a new size keeps drawing with its nearest painted size; once the
/// new size has held for a few frames (a resize or a scale tween has settled) it is repainted
/// on a worker thread and swapped in when ready, a few uploads a frame. Nothing of that runs
/// on the frame's thread, so resizing and tweens never stutter on painting.</item>
/// </list>
/// Painters are called on worker threads: they draw into their own surfaces and share nothing mutable.
/// </summary>
public sealed class TextureCache : IDisposable
{
    public const int Step = 32;
    public const int MaxSide = 2048;
    /// <summary>Sizes kept per key; the least recently used beyond this is unloaded.</summary>
    const int MaxSizesPerKey = 4;
    /// <summary>Frames a new size must be asked for unchanged before it is painted.</summary>
    const int SettleFrames = 6;
    const int UploadsPerFrame = 4;
    static readonly int MaxRepaints = Math.Max(1, Environment.ProcessorCount / 2);

    sealed class Painted
    {
        public required Texture2D Texture;
        public long LastUsed;
    }

    sealed class Entry
    {
        public readonly List<Painted> Sizes = new();
        public bool Failed;
        /// <summary>Sizes asked for but not painted: since when, and last asked, without a gap.</summary>
        public readonly Dictionary<(int W, int H), (long Since, long Last)> Wanted = new();
        public Task<byte[]?>? Repaint;
        public (int W, int H) RepaintSize;
        /// <summary>A repaint failed (and was logged): the sizes painted so far serve from now on.</summary>
        public bool RepaintFailed;
    }

    readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);
    readonly List<Entry> repainting = new();
    readonly List<Texture2D> unloadAfterFrame = new();
    int uploadsThisFrame;
    long frame;

    public int TextureCount { get; private set; }
    public long TextureBytes { get; private set; }
    public int PaintCount { get; private set; }

    /// <summary>The pixel size a sprite drawn at this window size is painted at.</summary>
    public static (int Width, int Height) PixelSize(float drawnWidth, float drawnHeight) =>
        (Bucket(drawnWidth), Bucket(drawnHeight));

    static int Bucket(float drawn)
    {
        var twice = float.IsFinite(drawn) ? MathF.Abs(drawn) * 2 : 0;
        var stepped = (int)MathF.Ceiling(Math.Min(twice, MaxSide) / Step) * Step;
        return Math.Clamp(stepped, Step, MaxSide);
    }

    /// <summary>The texture to draw the sprite with at this drawn size, or null when it cannot be painted.</summary>
    public Texture2D? Get(Sprite sprite, float drawnWidth, float drawnHeight)
    {
        var (w, h) = PixelSize(drawnWidth, drawnHeight);
        if (!entries.TryGetValue(sprite.Key, out var entry))
        {
            entry = new Entry();
            entries.Add(sprite.Key, entry);
        }
        if (entry.Failed) return null;
        if (entry.Sizes.Count == 0)
        {
            if (Upload(sprite, w, h, PaintPixels(sprite, w, h)) is not { } first)
            {
                entry.Failed = true;
                return null;
            }
            entry.Sizes.Add(new Painted { Texture = first, LastUsed = frame });
            return first;
        }

        CollectRepaint(sprite, entry);
        Painted? nearest = null;
        var nearestDistance = long.MaxValue;
        foreach (var p in entry.Sizes)
        {
            if (p.Texture.Width == w && p.Texture.Height == h)
            {
                p.LastUsed = frame;
                return p.Texture;
            }
            var distance = Math.Abs((long)p.Texture.Width * p.Texture.Height - (long)w * h);
            if (distance < nearestDistance) { nearest = p; nearestDistance = distance; }
        }

        // One picture may be drawn at several sizes in a frame (two objects), so each size settles on its own.
        var since = entry.Wanted.TryGetValue((w, h), out var asked) && asked.Last >= frame - 1 ? asked.Since : frame;
        entry.Wanted[(w, h)] = (since, frame);
        if (entry.Repaint == null && !entry.RepaintFailed && frame - since >= SettleFrames && RunningRepaints() < MaxRepaints)
        {
            entry.Wanted.Remove((w, h));
            entry.RepaintSize = (w, h);
            entry.Repaint = Task.Run(() => PaintPixels(sprite, w, h));
            repainting.Add(entry);
        }
        if (entry.Wanted.Count > 8) Forget(entry.Wanted);
        nearest!.LastUsed = frame;
        return nearest.Texture;
    }

    /// <summary>Drops sizes no longer asked for (a tween passes through many).</summary>
    void Forget(Dictionary<(int W, int H), (long Since, long Last)> wanted)
    {
        foreach (var (size, asked) in wanted)
            if (asked.Last < frame - 1) wanted.Remove(size);
    }

    int RunningRepaints()
    {
        var running = 0;
        foreach (var e in repainting)
            if (e.Repaint is { IsCompleted: false }) running++;
        return running;
    }

    /// <summary>Uploads a finished background repaint of the entry (within the frame's upload budget).</summary>
    void CollectRepaint(Sprite sprite, Entry entry)
    {
        if (entry.Repaint is not { IsCompleted: true } task || uploadsThisFrame >= UploadsPerFrame) return;
        entry.Repaint = null;
        repainting.Remove(entry);
        var (w, h) = entry.RepaintSize;
        if (Upload(sprite, w, h, task.Result) is not { } texture)
        {
            entry.RepaintFailed = true;
            return;
        }
        uploadsThisFrame++;
        entry.Sizes.Add(new Painted { Texture = texture, LastUsed = frame });
        if (entry.Sizes.Count > MaxSizesPerKey) Evict(entry);
    }

    /// <summary>
    /// Paints, on worker threads, every sprite of the list whose key has not been seen yet, so
    /// a scene's first frame (which paints everything) takes a fraction of the time.
    /// </summary>
    public void Prepare(DrawList list)
    {
        List<(Sprite Sprite, int W, int H)>? jobs = null;
        HashSet<string>? queued = null;
        foreach (var cmd in list.Commands)
        {
            if (cmd.Kind != DrawKind.Sprite || cmd.Sprite is not { } sprite || entries.ContainsKey(sprite.Key)) continue;
            if (!(MathF.Abs(cmd.Size.X) >= 0.5f && MathF.Abs(cmd.Size.Y) >= 0.5f)) continue;
            if (!(queued ??= new(StringComparer.Ordinal)).Add(sprite.Key)) continue;
            var (w, h) = PixelSize(cmd.Size.X, cmd.Size.Y);
            (jobs ??= new()).Add((sprite, w, h));
        }
        // A single new picture is painted where it is drawn.
        if (jobs is not { Count: > 1 }) return;
        var pixels = new byte[]?[jobs.Count];
        Parallel.For(0, jobs.Count, i => pixels[i] = PaintPixels(jobs[i].Sprite, jobs[i].W, jobs[i].H));
        for (var i = 0; i < jobs.Count; i++)
        {
            var (sprite, w, h) = jobs[i];
            var entry = new Entry();
            entries.Add(sprite.Key, entry);
            if (Upload(sprite, w, h, pixels[i]) is { } texture) entry.Sizes.Add(new Painted { Texture = texture, LastUsed = frame });
            else entry.Failed = true;
        }
    }

    /// <summary>The painter's pixels, or null (logged) when it fails. Safe on any thread.</summary>
    static byte[]? PaintPixels(Sprite sprite, int w, int h)
    {
        byte[]? pixels;
        try { pixels = sprite.Painter(w, h); }
        catch (Exception e)
        {
            Log.Error($"Painting sprite \"{sprite.Key}\" at {w}x{h} failed: {e.Message}");
            return null;
        }
        if (pixels == null || pixels.Length != w * h * 4)
        {
            Log.Error($"Sprite \"{sprite.Key}\" painted {pixels?.Length ?? 0} bytes for {w}x{h} pixels; it is left out.");
            return null;
        }
        return pixels;
    }

    unsafe Texture2D? Upload(Sprite sprite, int w, int h, byte[]? pixels)
    {
        if (pixels == null) return null;
        Texture2D texture;
        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(image);
        }
        if (texture.Id == 0)
        {
            Log.Error($"Uploading sprite \"{sprite.Key}\" at {w}x{h} failed.");
            return null;
        }
        // Bilinear at half size is a clean 2x2 average; clamping keeps the edges from bleeding.
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        PaintCount++;
        TextureCount++;
        TextureBytes += (long)w * h * 4;
        return texture;
    }

    void Evict(Entry entry)
    {
        var oldest = entry.Sizes.Where(p => p.LastUsed < frame).MinBy(p => p.LastUsed);
        if (oldest == null) return;
        entry.Sizes.Remove(oldest);
        // The texture may already sit in this frame's batch: unload it once the frame is shown.
        unloadAfterFrame.Add(oldest.Texture);
    }

    /// <summary>Call after the frame was presented: frees evicted textures and renews the upload budget.</summary>
    public void EndFrame()
    {
        foreach (var texture in unloadAfterFrame) Unload(texture);
        unloadAfterFrame.Clear();
        uploadsThisFrame = 0;
        frame++;
    }

    void Unload(Texture2D texture)
    {
        Raylib.UnloadTexture(texture);
        TextureCount--;
        TextureBytes -= (long)texture.Width * texture.Height * 4;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            foreach (var p in entry.Sizes) Unload(p.Texture);
        entries.Clear();
        repainting.Clear();
        foreach (var texture in unloadAfterFrame) Unload(texture);
        unloadAfterFrame.Clear();
    }
}
