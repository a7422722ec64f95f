using System.Buffers.Binary;
using System.IO.Compression;
using System.Collections.Concurrent;
using CozyHouse.Engine.Platform;

namespace CozyHouse.Desktop.Pictures;

/// <summary>
/// Painted pictures kept on disk between runs, so a second start reads what the first painted.
/// One file per picture and pixel size under a folder of the painters' version, so a changed
/// painter never serves an old picture. Safe to delete at any time; a file that does not read
/// back whole and checksummed is ignored and removed. Safe on any thread. Behind it may stand
/// the pictures shipped beside the program (<see cref="Shipped"/>), read-only: what the user's
/// cache lacks is read from there, so even the very first start finds its first frame painted.
/// </summary>
public sealed class PictureDiskCache
{
    const uint Magic = 0x58504843; // "CHPX"
    const int HeaderSize = 4 + 4 + 4 + 8;
    /// <summary>Older versions' folders are removed; this bounds what one version may keep.</summary>
    public const long MaxBytes = 256L * 1024 * 1024;

    readonly string folder;
    readonly PictureDiskCache? shipped;
    /// <summary>Only read: nothing is stored, tidied or removed (the shipped pictures).</summary>
    readonly bool readOnly;

    /// <param name="root">The cache root (see <see cref="DefaultRoot"/>).</param>
    /// <param name="painterVersion">Changes whenever any painter may paint differently.</param>
    /// <param name="shipped">Read where this cache has nothing; see <see cref="Shipped"/>.</param>
    public PictureDiskCache(string root, string painterVersion, PictureDiskCache? shipped = null)
    {
        Root = root;
        folder = Path.Combine(root, "pictures-" + Safe(painterVersion));
        this.shipped = shipped;
    }

    /// <summary>The pictures shipped under <paramref name="root"/> (the publish step painted them there), read-only.</summary>
    public static PictureDiskCache Shipped(string root, string painterVersion) => new(root, painterVersion, readOnly: true);

    PictureDiskCache(string root, string painterVersion, bool readOnly) : this(root, painterVersion) => this.readOnly = readOnly;

    public string Root { get; }
    public string Folder => folder;

    /// <summary><c>$XDG_CACHE_HOME/cozyhouse</c>, else <c>~/.cache/cozyhouse</c>.</summary>
    public static string DefaultRoot(Func<string, string?>? env = null) => Path.Combine(XdgFolders.CacheHome(env), "cozyhouse");

    /// <summary>The picture's straight-alpha RGBA pixels as stored, or null when absent, of another size, or damaged.</summary>
    public byte[]? TryLoad(string key, int width, int height)
    {
        using var pixels = TryLoadPixels(key, width, height);
        return pixels?.Span.ToArray();
    }

    /// <summary>As <see cref="TryLoad"/>, into a native buffer the caller disposes once the pixels are uploaded.</summary>
    public PixelBuffer? TryLoadPixels(string key, int width, int height) =>
        prefetched.TryRemove((key, width, height), out var ahead) ? ahead.Result : Read(key, width, height);

    /// <summary>Reads a picture's file; what this cache lacks is read from the shipped pictures behind it.</summary>
    PixelBuffer? Read(string key, int width, int height) => ReadOwn(key, width, height) ?? shipped?.ReadOwn(key, width, height);

    /// <summary>
    /// Reads a picture's file from this cache's own folder into a buffer allocated once its header
    /// matched; null (the file removed, the buffer freed) when it does not read back whole.
    /// </summary>
    PixelBuffer? ReadOwn(string key, int width, int height)
    {
        var path = PathOf(key, width, height);
        if (!Readable(path)) return null;
        PixelBuffer? made = null;
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1 << 16);
            Span<byte> header = stackalloc byte[HeaderSize];
            file.ReadExactly(header);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header) != Magic
                || BinaryPrimitives.ReadInt32LittleEndian(header[4..]) != width
                || BinaryPrimitives.ReadInt32LittleEndian(header[8..]) != height)
                return Damaged(path);
            var checksum = BinaryPrimitives.ReadUInt64LittleEndian(header[12..]);
            made = PixelBuffer.Allocate(width, height);
            var pixels = made.Span;
            using (var inflate = new ZLibStream(file, CompressionMode.Decompress))
            {
                inflate.ReadExactly(pixels);
                // Anything after the pixels means the file is not what was written.
                if (inflate.ReadByte() != -1) return Dropped(made);
            }
            if (Checksum(pixels, key) == checksum) return made;
            return Dropped(made);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            made?.Dispose();
            return null;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or OverflowException or ArgumentOutOfRangeException)
        {
            return Dropped(made);
        }

        PixelBuffer? Dropped(PixelBuffer? buffer)
        {
            buffer?.Dispose();
            return Damaged(path);
        }
    }

    /// <summary>Stores the pixels (atomically: a reader sees the old file, the new one or none); failures are ignored.</summary>
    public void Store(string key, int width, int height, ReadOnlySpan<byte> pixels)
    {
        if (readOnly || pixels.Length != width * height * 4) return;
        var path = PathOf(key, width, height);
        var temp = $"{path}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.tmp";
        try
        {
            Directory.CreateDirectory(folder);
            using (var file = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, 1 << 16))
            {
                Span<byte> header = stackalloc byte[HeaderSize];
                BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
                BinaryPrimitives.WriteInt32LittleEndian(header[4..], width);
                BinaryPrimitives.WriteInt32LittleEndian(header[8..], height);
                BinaryPrimitives.WriteUInt64LittleEndian(header[12..], Checksum(pixels, key));
                file.Write(header);
                using var deflate = new ZLibStream(file, CompressionLevel.Fastest);
                deflate.Write(pixels);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
        }
    }

    /// <summary>
    /// Removes the folders of other painter versions and, past <see cref="MaxBytes"/>, this
    /// version's least recently written files. Meant for a background thread at start.
    /// </summary>
    public void Tidy()
    {
        if (readOnly) return;
        try
        {
            if (!Directory.Exists(Root)) return;
            foreach (var other in Directory.EnumerateDirectories(Root, "pictures-*"))
                if (!string.Equals(other, folder, StringComparison.Ordinal))
                    try { Directory.Delete(other, recursive: true); }
                    catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            if (!Directory.Exists(folder)) return;
            var files = new DirectoryInfo(folder).GetFiles().OrderByDescending(f => f.LastWriteTimeUtc).ToList();
            long total = 0;
            foreach (var f in files)
            {
                total += f.Length;
                if (total > MaxBytes || f.Name.EndsWith(".tmp", StringComparison.Ordinal) && f.LastWriteTimeUtc < DateTime.UtcNow.AddMinutes(-10))
                    TryDelete(f.FullName);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Tidying the picture cache in {Root} failed: {e.Message}");
        }
    }

    /// <summary>
    /// The file of a picture: a 128-bit hash of its key (two FNV-1a passes; computed here, so no
    /// crypto library is loaded on the way to the first frame) and its size. Two keys sharing a
    /// name cannot serve each other's pixels: the checksum inside is seeded with the key.
    /// </summary>
    string PathOf(string key, int width, int height) => Path.Combine(folder, $"{KeyHash(key)}-{width}x{height}.px");

    static string KeyHash(string key)
    {
        const ulong prime = 1099511628211;
        ulong a = 14695981039346656037, b = 0x9E3779B97F4A7C15;
        foreach (var ch in key)
        {
            a = (a ^ ch) * prime;
            b = (b ^ ch ^ (b >> 29)) * prime;
        }
        return $"{a:X16}{b:X16}";
    }

    readonly ConcurrentDictionary<(string Key, int W, int H), Task<PixelBuffer?>> prefetched = new();

    string FirstFrameListOf(string scene) => Path.Combine(folder, $"first-frame-{KeyHash(scene)}.txt");

    /// <summary>
    /// Starts reading, on worker threads, the pictures the first frame of <paramref name="scene"/>
    /// drew last time, so they are in memory when the window is open. A missing or damaged list
    /// reads nothing.
    /// </summary>
    public void PrefetchFirstFrame(string scene)
    {
        if ((FirstFrameList(scene) ?? shipped?.FirstFrameList(scene)) is not { } lines) return;
        foreach (var line in lines.Take(MaxFirstFramePictures))
        {
            var parts = line.Split('\t', 3);
            if (parts.Length != 3 || !int.TryParse(parts[0], out var w) || !int.TryParse(parts[1], out var h) || w <= 0 || h <= 0
                || (long)w * h > 4096L * 4096) continue;
            var entry = (parts[2], w, h);
            prefetched.TryAdd(entry, Task.Run(() => Read(entry.Item1, w, h)));
        }
        FirstFrameRead = Task.WhenAll(prefetched.Values);
    }

    string[]? FirstFrameList(string scene)
    {
        var path = FirstFrameListOf(scene);
        if (!Readable(path)) return null;
        try { return File.ReadAllLines(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    /// <summary>Done when every picture <see cref="PrefetchFirstFrame"/> started reading is read.</summary>
    public Task FirstFrameRead { get; private set; } = Task.CompletedTask;

    const int MaxFirstFramePictures = 128;

    /// <summary>Writes the list of pictures the first frame of <paramref name="scene"/> drew, for the next start to read ahead; failures are ignored.</summary>
    public void RememberFirstFrame(string scene, IEnumerable<(string Key, int Width, int Height)> pictures)
    {
        var text = string.Concat(pictures.Where(p => !p.Key.Contains('\n') && !p.Key.Contains('\r')).Take(MaxFirstFramePictures)
            .Select(p => $"{p.Width}\t{p.Height}\t{p.Key}\n"));
        var path = FirstFrameListOf(scene);
        var temp = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            if (Readable(path) && File.Exists(path) && File.ReadAllText(path) == text) return;
            Directory.CreateDirectory(folder);
            File.WriteAllText(temp, text);
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
        }
    }

    /// <summary>Frees what was read ahead and not asked for (the first frame is over).</summary>
    public void EndPrefetch()
    {
        foreach (var key in prefetched.Keys)
            if (prefetched.TryRemove(key, out var unused))
                unused.ContinueWith(static t => { if (t.IsCompletedSuccessfully) t.Result?.Dispose(); }, TaskScheduler.Default);
    }

    /// <summary>FNV-1a over the pixels, eight bytes at a time, seeded with the key (a file renamed onto another key fails).</summary>
    static ulong Checksum(ReadOnlySpan<byte> pixels, string key)
    {
        const ulong prime = 1099511628211;
        var h = 14695981039346656037;
        foreach (var ch in key) h = (h ^ ch) * prime;
        var words = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, ulong>(pixels);
        foreach (var w in words) h = (h ^ w) * prime;
        for (var i = words.Length * 8; i < pixels.Length; i++) h = (h ^ pixels[i]) * prime;
        return h;
    }

    /// <summary>
    /// Whether the path may be opened: missing or a regular file. Anything else (a FIFO would
    /// hold the reading thread until a writer comes) is said once and skipped; a write replaces it.
    /// </summary>
    bool Readable(string path)
    {
        if (FileKind.MissingOrRegular(path)) return true;
        if (Interlocked.Exchange(ref strangeFileSaid, 1) == 0)
            Log.Warning($"Picture cache: skipped {path}: it is not a regular file; the picture is painted anew");
        return false;
    }

    int strangeFileSaid;

    PixelBuffer? Damaged(string path)
    {
        if (!readOnly) TryDelete(path);
        return null;
    }

    static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    static string Safe(string version)
    {
        var chars = version.Select(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '.' ? c : '_').ToArray();
        return chars.Length == 0 ? "0" : new string(chars);
    }
}
