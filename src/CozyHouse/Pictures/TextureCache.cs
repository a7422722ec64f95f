using System.Diagnostics;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Platform;
using Raylib_cs;
using Sprite = CozyHouse.Engine.Graphics.Sprite;

namespace CozyHouse.Desktop.Pictures;

/// <summary>
/// Painted sprites as GPU textures, owned by the scenes that draw them. A picture is painted at
/// the size it is drawn (times the window's pixel scale), rounded up to <see cref="Step"/> pixels.
/// <list type="bullet">
/// <item>Ownership: every draw names the scene of its object as an owner; <see cref="PaintAhead"/>
/// names the scene about to load. When the loaded scenes change (<see cref="KeepOwners"/>), a
/// picture no loaded scene owns is freed, so pictures are shared only between scenes loaded
/// together.</item>
/// <item>Painting ahead: a scene's pictures are painted on worker threads while another scene
/// runs (the loading screen) and uploaded a few milliseconds' worth a frame, so the scene's first
/// frame has nothing left to paint.</item>
/// <item>A key seen for the first time that was not painted ahead is painted at once, so a
/// scene's first frame is complete (<see cref="Prepare"/> paints a frame's new pictures in
/// parallel).</item>
/// <item>A known key wanted at a new size keeps drawing with its nearest painted size; once the
/// new size has held for a few frames it is repainted on a worker thread and swapped in.</item>
/// <item>Every painting goes through the <see cref="PictureDiskCache"/> first, when there is one.</item>
/// </list>
/// Painters are called on worker threads: they draw into their own surfaces and share nothing mutable.
/// </summary>
public sealed class TextureCache : IDisposable
{
    public const int Step = 8;
    public const int MaxSide = 2048;
    /// <summary>The owner of pictures that outlive every scene (the ads overlay, surviving objects).</summary>
    public const string Everywhere = "";
    /// <summary>Sizes kept per key; the least recently used beyond this is unloaded.</summary>
    const int MaxSizesPerKey = 4;
    /// <summary>Frames a new size must be asked for unchanged before it is painted.</summary>
    const int SettleFrames = 6;
    const int UploadsPerFrame = 4;
    /// <summary>Upload time a frame may spend on pictures painted ahead.</summary>
    const double AheadUploadBudgetMs = 4;
    static readonly int Painters = Math.Clamp(Environment.ProcessorCount / 2, 1, 6);

    sealed class Painted
    {
        public required Texture2D Texture;
        public long LastUsed;
    }

    sealed class Entry(Sprite sprite)
    {
        public readonly Sprite Sprite = sprite;
        public readonly List<Painted> Sizes = new();
        public readonly HashSet<string> Owners = new(StringComparer.Ordinal);
        public bool Failed;
        /// <summary>Sizes asked for but not painted: since when, and last asked, without a gap.</summary>
        public readonly Dictionary<(int W, int H), (long Since, long Last)> Wanted = new();
        public Task<PixelBuffer?>? Repaint;
        public (int W, int H) RepaintSize;
        /// <summary>A repaint failed (and was logged): the sizes painted so far serve from now on.</summary>
        public bool RepaintFailed;
        public Task<PixelBuffer?>? Ahead;
        public (int W, int H) AheadSize;
    }

    readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);
    readonly List<Entry> repainting = new();
    readonly List<Entry> ahead = new();
    readonly List<Texture2D> unloadAfterFrame = new();
    readonly SemaphoreSlim painters = new(Painters);
    /// <summary>Pictures painted ahead and waiting for their upload: about one window-sized one.</summary>
    readonly PixelBudget waitingForUpload = new(4L * 1024 * 1024);
    readonly PictureDiskCache? disk;
    /// <summary>The owners the last <see cref="KeepOwners"/> kept; null before the first call.</summary>
    HashSet<string>? keptOwners;
    int uploadsThisFrame;
    long frame;

    public TextureCache(PictureDiskCache? disk = null) => this.disk = disk;

    public int TextureCount { get; private set; }
    public long TextureBytes { get; private set; }
    /// <summary>Pictures that a frame had to paint or wait for, because they were not ready ahead.</summary>
    public int PaintedOnFrame { get; private set; }
    /// <summary>Grows whenever a texture some command may draw is replaced or freed.</summary>
    public long Generation { get; private set; }

    /// <summary>Window pixels per logical pixel (a high-density screen draws more than the layout size).</summary>
    public float PixelScale { get; set; } = 1;

    /// <summary>Every texture held now, largest first: key, size and the scenes that own it (for benchmarks and logs).</summary>
    public IEnumerable<(string Key, int Width, int Height, string Owners)> Held() =>
        entries.SelectMany(e => e.Value.Sizes.Select(p => (e.Key, p.Texture.Width, p.Texture.Height,
            string.Join(',', e.Value.Owners.Select(o => o.Length == 0 ? "everywhere" : o)))))
            .OrderByDescending(t => (long)t.Width * t.Height);

    /// <summary>Pictures are being painted ahead or repainted at a new size.</summary>
    public bool Busy => ahead.Count > 0 || repainting.Count > 0;

    /// <summary>The pixel size a sprite drawn at this size in logical window pixels is painted at.</summary>
    public (int Width, int Height) PixelSize(float drawnWidth, float drawnHeight) =>
        (Bucket(drawnWidth * PixelScale), Bucket(drawnHeight * PixelScale));

    (int Width, int Height) SizeFor(Sprite sprite, float drawnWidth, float drawnHeight) => SizeFor(sprite, drawnWidth, drawnHeight, PixelScale);

    /// <summary>The pixel size to paint this sprite at when drawn at this size: a uniform sprite's smallest, else the drawn size in pixels, in steps.</summary>
    public static (int Width, int Height) SizeFor(Sprite sprite, float drawnWidth, float drawnHeight, float pixelScale) =>
        sprite.uniform ? (Step, Step) : (Bucket(drawnWidth * pixelScale), Bucket(drawnHeight * pixelScale));

    /// <summary>The sprite a command draws as a picture, or null (text, a clear, a picture too small to see).</summary>
    public static Sprite? PictureOf(DrawCommand cmd) =>
        cmd.Kind == DrawKind.Sprite && cmd.Sprite is { } sprite && MathF.Abs(cmd.PictureSize.X) >= 0.5f && MathF.Abs(cmd.PictureSize.Y) >= 0.5f
            ? sprite : null;

    static int Bucket(float drawn)
    {
        var size = float.IsFinite(drawn) ? MathF.Abs(drawn) : 0;
        var stepped = (int)MathF.Ceiling(Math.Min(size, MaxSide) / Step) * Step;
        return Math.Clamp(stepped, Step, MaxSide);
    }

    Entry EntryFor(Sprite sprite)
    {
        if (!entries.TryGetValue(sprite.Key, out var entry))
        {
            entry = new Entry(sprite);
            entries.Add(sprite.Key, entry);
        }
        return entry;
    }

    /// <summary>The texture to draw the sprite with at this drawn size, or null when it cannot be painted.</summary>
    public Texture2D? Get(Sprite sprite, float drawnWidth, float drawnHeight, string owner = Everywhere) =>
        Get(sprite, drawnWidth, drawnHeight, owner, out _);

    /// <summary>
    /// As <see cref="Get(Sprite, float, float, string)"/>; <paramref name="exact"/> tells whether the
    /// texture is painted at this size (false while a nearer size is still to come).
    /// </summary>
    public Texture2D? Get(Sprite sprite, float drawnWidth, float drawnHeight, string owner, out bool exact)
    {
        exact = true;
        var (w, h) = SizeFor(sprite, drawnWidth, drawnHeight);
        var entry = EntryFor(sprite);
        entry.Owners.Add(owner);
        if (entry.Failed) return null;
        if (entry.Sizes.Count == 0)
        {
            PixelBuffer? pixels;
            var size = (w, h);
            if (entry.Ahead is { IsCompleted: true } painted)
            {
                // Painted ahead but not uploaded yet: upload it now.
                pixels = painted.Result;
                size = entry.AheadSize;
                entry.Ahead = null;
                ahead.Remove(entry);
            }
            else
            {
                // Still to be painted ahead: it may be waiting for room that only this thread's
                // uploads make, so it is not waited for; painted here, its own painting is dropped.
                if (entry.Ahead != null)
                {
                    DropPending(entry);
                    ahead.Remove(entry);
                }
                pixels = Pixels(sprite, w, h);
            }
            PaintedOnFrame++;
            if (AddSize(entry, size, pixels) is not { } first)
            {
                entry.Failed = true;
                return null;
            }
            if (size == (w, h)) return first;
        }

        CollectRepaint(entry);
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
        if (entry.Repaint == null && !entry.RepaintFailed && frame - since >= SettleFrames && RunningRepaints() < Painters)
        {
            entry.Wanted.Remove((w, h));
            entry.RepaintSize = (w, h);
            entry.Repaint = Task.Run(() => Pixels(sprite, w, h));
            repainting.Add(entry);
        }
        if (entry.Wanted.Count > 8) Forget(entry.Wanted);
        exact = entry.RepaintFailed;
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
    void CollectRepaint(Entry entry)
    {
        if (entry.Repaint is not { IsCompleted: true } task || uploadsThisFrame >= UploadsPerFrame) return;
        entry.Repaint = null;
        repainting.Remove(entry);
        if (AddSize(entry, entry.RepaintSize, task.Result) == null)
        {
            entry.RepaintFailed = true;
            return;
        }
        uploadsThisFrame++;
        Generation++;
    }

    /// <summary>
    /// Starts painting, on worker threads, the pictures a scene about to load will draw, owned by
    /// that scene from now on. Pictures already painted at that size only gain the owner.
    /// </summary>
    public void PaintAhead(IEnumerable<PicturePlan> plans, string owner)
    {
        foreach (var plan in plans)
        {
            var entry = EntryFor(plan.Sprite);
            entry.Owners.Add(owner);
            var size = SizeFor(plan.Sprite, plan.PixelSize.X, plan.PixelSize.Y);
            if (entry.Failed || entry.Ahead != null || entry.Sizes.Any(p => p.Texture.Width == size.Width && p.Texture.Height == size.Height)) continue;
            var sprite = plan.Sprite;
            entry.AheadSize = size;
            entry.Ahead = Task.Run(() => PaintWithinBudget(sprite, size.Width, size.Height));
            ahead.Add(entry);
        }
    }

    /// <summary>Paints on a painter's thread once the pixels waiting for upload leave room for these; the room is given back when they are freed.</summary>
    async Task<PixelBuffer?> PaintWithinBudget(Sprite sprite, int w, int h)
    {
        var bytes = (long)w * h * 4;
        await waitingForUpload.Reserve(bytes).ConfigureAwait(false);
        PixelBuffer? pixels = null;
        try
        {
            await painters.WaitAsync().ConfigureAwait(false);
            try { pixels = Pixels(sprite, w, h); }
            finally { painters.Release(); }
        }
        finally
        {
            if (pixels == null) waitingForUpload.Release(bytes);
            else pixels.OnFreed(() => waitingForUpload.Release(bytes));
        }
        return pixels;
    }

    /// <summary>Uploads pictures painted ahead that are ready, a few milliseconds' worth; call once a frame.</summary>
    public void UploadAhead()
    {
        if (ahead.Count == 0) return;
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < ahead.Count && clock.Elapsed.TotalMilliseconds < AheadUploadBudgetMs; i++)
        {
            var entry = ahead[i];
            if (entry.Ahead is not { IsCompleted: true } task) continue;
            ahead.RemoveAt(i--);
            entry.Ahead = null;
            var replaces = entry.Sizes.Count > 0;
            if (AddSize(entry, entry.AheadSize, task.Result) == null)
            {
                if (!replaces) entry.Failed = true;
                continue;
            }
            if (replaces) Generation++;
        }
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
            if (PictureOf(cmd) is not { } sprite || entries.ContainsKey(sprite.Key)) continue;
            if (!(queued ??= new(StringComparer.Ordinal)).Add(sprite.Key)) continue;
            var (w, h) = SizeFor(sprite, cmd.PictureSize.X, cmd.PictureSize.Y);
            (jobs ??= new()).Add((sprite, w, h));
        }
        // A single new picture is painted where it is drawn.
        if (jobs is not { Count: > 1 }) return;
        var pixels = new PixelBuffer?[jobs.Count];
        Parallel.For(0, jobs.Count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(Painters, Environment.ProcessorCount - 1) },
            i => pixels[i] = Pixels(jobs[i].Sprite, jobs[i].W, jobs[i].H));
        for (var i = 0; i < jobs.Count; i++)
        {
            var (sprite, w, h) = jobs[i];
            PaintedOnFrame++;
            var entry = EntryFor(sprite);
            if (AddSize(entry, (w, h), pixels[i]) == null) entry.Failed = true;
        }
    }

    /// <summary>
    /// The picture's pixels from the disk cache, else from its painter (then stored); null (logged)
    /// when painting fails. The caller owns the buffer: it is freed as soon as it is uploaded. Safe on any thread.
    /// </summary>
    PixelBuffer? Pixels(Sprite sprite, int w, int h)
    {
        if (disk?.TryLoadPixels(sprite.Key, w, h) is { } stored) return stored;
        var pixels = Paint(sprite, w, h);
        if (pixels != null) disk?.Store(sprite.Key, w, h, pixels.Span);
        return pixels;
    }

    /// <summary>
    /// Paints the sprite at this pixel size, into a buffer of its own when its painter can, else
    /// from the array it returns; null (logged) when painting fails or gives the wrong size. The
    /// caller owns the buffer. Safe on any thread.
    /// </summary>
    internal static PixelBuffer? Paint(Sprite sprite, int w, int h)
    {
        PixelBuffer? buffer = null;
        try
        {
            if (sprite.PaintInto is { } paintInto)
            {
                buffer = PixelBuffer.Allocate(w, h);
                paintInto(w, h, buffer.Span);
                return buffer;
            }
            var pixels = sprite.Painter(w, h);
            if (pixels != null && pixels.Length == w * h * 4) return PixelBuffer.Wrap(pixels, w, h);
            Log.Error($"Sprite \"{sprite.Key}\" painted {pixels?.Length ?? 0} bytes for {w}x{h} pixels; it is left out.");
            return null;
        }
        catch (Exception e)
        {
            buffer?.Dispose();
            Log.Error($"Painting sprite \"{sprite.Key}\" at {w}x{h} failed: {e.Message}");
            return null;
        }
    }

    /// <summary>Uploads painted pixels as one more size of the entry (the least recently used beyond <see
    /// cref="MaxSizesPerKey"/> goes); null when nothing could be uploaded.</summary>
    Texture2D? AddSize(Entry entry, (int W, int H) size, PixelBuffer? pixels)
    {
        if (Upload(entry.Sprite, size.W, size.H, pixels) is not { } texture) return null;
        entry.Sizes.Add(new Painted { Texture = texture, LastUsed = frame });
        if (entry.Sizes.Count > MaxSizesPerKey) Evict(entry);
        return texture;
    }

    /// <summary>Uploads the pixels and frees them, whatever happens: the texture is their only copy from now on.</summary>
    unsafe Texture2D? Upload(Sprite sprite, int w, int h, PixelBuffer? pixels)
    {
        if (pixels == null) return null;
        Texture2D texture;
        try
        {
            if (pixels.Width != w || pixels.Height != h) return null;
            fixed (byte* data = pixels.Span)
            {
                var image = new Image { Data = data, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                texture = Raylib.LoadTextureFromImage(image);
            }
        }
        // Unmapping megabytes waits on the painters' page faults: not on the frame's thread.
        finally { ThreadPool.UnsafeQueueUserWorkItem(static buffer => buffer.Dispose(), pixels, preferLocal: false); }
        if (texture.Id == 0)
        {
            Log.Error($"Uploading sprite \"{sprite.Key}\" at {w}x{h} failed.");
            return null;
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        // Clamping keeps the edges from bleeding.
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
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

    /// <summary>
    /// Frees every picture that none of <paramref name="owners"/> owns (nor <see cref="Everywhere"/>).
    /// Cheap when the owners are the same as last time; call after the frame was presented.
    /// </summary>
    public void KeepOwners(IReadOnlyCollection<string> owners)
    {
        if (keptOwners != null && keptOwners.SetEquals(owners)) return;
        keptOwners = new HashSet<string>(owners, StringComparer.Ordinal);
        var keep = new HashSet<string>(keptOwners, StringComparer.Ordinal) { Everywhere };
        List<string>? gone = null;
        foreach (var (key, entry) in entries)
        {
            entry.Owners.IntersectWith(keep);
            if (entry.Owners.Count == 0) (gone ??= new()).Add(key);
        }
        if (gone == null) return;
        foreach (var key in gone)
        {
            var entry = entries[key];
            entries.Remove(key);
            repainting.Remove(entry);
            ahead.Remove(entry);
            DropPending(entry);
            foreach (var p in entry.Sizes) Unload(p.Texture);
        }
        Generation++;
    }

    /// <summary>Call after the frame was presented: frees evicted textures and renews the upload budget.</summary>
    public void EndFrame()
    {
        foreach (var texture in unloadAfterFrame) Unload(texture);
        if (unloadAfterFrame.Count > 0) Generation++;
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

    /// <summary>Pixels still being painted for an entry that goes are freed when their painting ends.</summary>
    static void DropPending(Entry entry)
    {
        foreach (var task in new[] { entry.Ahead, entry.Repaint })
            task?.ContinueWith(static t =>
            {
                if (t.IsCompletedSuccessfully) t.Result?.Dispose();
            }, TaskScheduler.Default);
        entry.Ahead = null;
        entry.Repaint = null;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            DropPending(entry);
            foreach (var p in entry.Sizes) Unload(p.Texture);
        }
        entries.Clear();
        repainting.Clear();
        ahead.Clear();
        foreach (var texture in unloadAfterFrame) Unload(texture);
        unloadAfterFrame.Clear();
    }
}
