using CozyHouse.Desktop.Pictures;

namespace CozyHouse.EndToEnd.Pictures;

/// <summary>The painted-picture cache on disk: it serves only what was stored for that key, size and painter version, and shrugs off damage.</summary>
public sealed class PictureDiskCacheTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("cozyhouse-picture-cache-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    static byte[] Picture(int w, int h, byte seed)
    {
        var pixels = new byte[w * h * 4];
        for (var i = 0; i < pixels.Length; i++) pixels[i] = (byte)(i * 7 + seed);
        return pixels;
    }

    /// <summary>The two ways of reading a picture: into a new array, and into a native buffer that is freed after upload.</summary>
    public static TheoryData<string> Readers => new() { "array", "native buffer" };

    static byte[]? Load(PictureDiskCache cache, string reader, string key, int w, int h)
    {
        if (reader == "array") return cache.TryLoad(key, w, h);
        using var buffer = cache.TryLoadPixels(key, w, h);
        if (buffer == null) return null;
        Assert.Equal((w, h), (buffer.Width, buffer.Height));
        return buffer.Span.ToArray();
    }

    [Theory]
    [MemberData(nameof(Readers))]
    public void A_stored_picture_reads_back_only_for_its_own_key_size_and_painter_version(string reader)
    {
        var cache = new PictureDiskCache(root, "v1");
        var fridge = Picture(24, 16, 3);
        cache.Store("fridge look 2", 24, 16, fridge);

        Assert.Equal(fridge, Load(cache, reader, "fridge look 2", 24, 16));
        Assert.Null(Load(cache, reader, "fridge look 3", 24, 16));
        Assert.Null(Load(cache, reader, "fridge look 2", 16, 24));
        Assert.Null(Load(new PictureDiskCache(root, "v2"), reader, "fridge look 2", 24, 16));
        // A buffer of the wrong length is not stored.
        cache.Store("sofa", 4, 4, new byte[10]);
        Assert.Null(Load(cache, reader, "sofa", 4, 4));
    }

    public static TheoryData<string, string> Damages
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var damage in new[] { "cut short", "bytes flipped", "empty", "another picture's file" })
                foreach (var reader in new[] { "array", "native buffer" }) cases.Add(damage, reader);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_ignored_and_removed_and_the_picture_can_be_stored_again(string damage, string reader)
    {
        var cache = new PictureDiskCache(root, "v1");
        var lamp = Picture(32, 32, 9);
        cache.Store("lamp", 32, 32, lamp);
        var file = Directory.GetFiles(cache.Folder).Single();
        cache.Store("rug", 32, 32, Picture(32, 32, 1));
        var bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            case "cut short": File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]); break;
            case "bytes flipped":
                bytes[^3] ^= 0x5A;
                bytes[30] ^= 0x11;
                File.WriteAllBytes(file, bytes);
                break;
            case "empty": File.WriteAllBytes(file, []); break;
            case "another picture's file":
                var rug = Directory.GetFiles(cache.Folder).Single(f => f != file);
                File.Copy(rug, file, overwrite: true);
                break;
        }

        Assert.Null(Load(cache, reader, "lamp", 32, 32));
        Assert.False(File.Exists(file), "the damaged file was left for the next start to trip over");
        cache.Store("lamp", 32, 32, lamp);
        Assert.Equal(lamp, Load(cache, reader, "lamp", 32, 32));
    }

    [Fact]
    public async Task What_a_first_frame_drew_is_read_ahead_at_the_next_start_and_a_damaged_list_reads_nothing()
    {
        var first = new PictureDiskCache(root, "v1");
        byte[] background = Picture(24, 16, 5), title = Picture(8, 8, 2);
        first.Store("menu background", 24, 16, background);
        first.Store("title", 8, 8, title);
        first.RememberFirstFrame("Main Menu", [("menu background", 24, 16), ("title", 8, 8), ("never stored", 8, 8), ("two\nlines", 8, 8)]);

        var next = new PictureDiskCache(root, "v1");
        next.PrefetchFirstFrame("Main Menu");
        await next.FirstFrameRead.WaitAsync(TimeSpan.FromSeconds(10));
        // Read before the files went: served from memory, once.
        foreach (var file in Directory.GetFiles(next.Folder, "*.px")) File.Delete(file);
        Assert.Equal(background, next.TryLoad("menu background", 24, 16));
        // The native reader is served from what was read ahead too.
        using (var read = next.TryLoadPixels("title", 8, 8)) Assert.Equal(title, read?.Span.ToArray());
        Assert.Null(next.TryLoad("never stored", 8, 8));
        Assert.Null(next.TryLoad("title", 8, 8));
        // Another scene has no list.
        var other = new PictureDiskCache(root, "v1");
        other.PrefetchFirstFrame("Kitchen");
        Assert.True(other.FirstFrameRead.IsCompleted);

        // A damaged list: lines that do not parse, absurd sizes, binary noise.
        var list = Directory.GetFiles(first.Folder, "first-frame-*.txt").Single();
        File.WriteAllText(list, "x\ty\tz\n-4\t8\ttitle\n99999\t99999\ttitle\n\0\u0001garbage\n");
        first.Store("title", 8, 8, title);
        var damaged = new PictureDiskCache(root, "v1");
        damaged.PrefetchFirstFrame("Main Menu");
        Assert.True(damaged.FirstFrameRead.IsCompleted);
        Assert.Equal(title, damaged.TryLoad("title", 8, 8));
    }

    [Fact]
    public async Task The_shipped_pictures_stand_behind_the_users_cache_read_only()
    {
        var shippedRoot = Path.Combine(root, "shipped");
        var painting = new PictureDiskCache(shippedRoot, "v1");
        byte[] background = Picture(24, 16, 5), title = Picture(8, 8, 2), repainted = Picture(8, 8, 9);
        painting.Store("menu background", 24, 16, background);
        painting.Store("title", 8, 8, title);
        painting.Store("play", 8, 8, Picture(8, 8, 4));
        painting.RememberFirstFrame("Main Menu", [("menu background", 24, 16), ("title", 8, 8)]);
        var shippedFiles = Directory.GetFiles(painting.Folder).Order().ToArray();

        var user = new PictureDiskCache(Path.Combine(root, "user"), "v1", PictureDiskCache.Shipped(shippedRoot, "v1"));
        user.PrefetchFirstFrame("Main Menu");
        await user.FirstFrameRead.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal(background, user.TryLoad("menu background", 24, 16));
        // The user's own picture wins; another painter version's shipped pictures are not served.
        user.Store("title", 8, 8, repainted);
        Assert.Equal(repainted, new PictureDiskCache(Path.Combine(root, "user"), "v1", PictureDiskCache.Shipped(shippedRoot, "v1")).TryLoad("title", 8, 8));
        Assert.Null(new PictureDiskCache(Path.Combine(root, "user"), "v2", PictureDiskCache.Shipped(shippedRoot, "v2")).TryLoad("menu background", 24, 16));

        // A damaged shipped file is not served, and left where it is (it is not the user's to remove).
        var probe = new PictureDiskCache(Path.Combine(root, "probe"), "v1");
        probe.Store("play", 8, 8, Picture(8, 8, 4));
        var play = Path.Combine(painting.Folder, Path.GetFileName(Directory.GetFiles(probe.Folder).Single()));
        File.WriteAllBytes(play, [1, 2, 3]);
        var next = new PictureDiskCache(Path.Combine(root, "user2"), "v1", PictureDiskCache.Shipped(shippedRoot, "v1"));
        Assert.Null(next.TryLoad("play", 8, 8));
        Assert.Equal(title, next.TryLoad("title", 8, 8));
        Assert.Equal(shippedFiles, Directory.GetFiles(painting.Folder).Order().ToArray());
        // Storing, tidying and remembering go to the user's cache only.
        next.Store("sofa", 8, 8, Picture(8, 8, 1));
        next.Tidy();
        Assert.Equal(shippedFiles, Directory.GetFiles(painting.Folder).Order().ToArray());
    }

    [Fact]
    public void Tidying_removes_older_painters_pictures_and_keeps_the_current_ones()
    {
        new PictureDiskCache(root, "old").Store("sofa", 8, 8, Picture(8, 8, 2));
        var current = new PictureDiskCache(root, "new");
        current.Store("sofa", 8, 8, Picture(8, 8, 4));
        File.WriteAllText(Path.Combine(root, "notes.txt"), "not ours to remove");

        current.Tidy();

        Assert.Equal([current.Folder], Directory.GetDirectories(root));
        Assert.True(File.Exists(Path.Combine(root, "notes.txt")));
        Assert.Equal(Picture(8, 8, 4), current.TryLoad("sofa", 8, 8));
    }

    public static TheoryData<string?, string?, string> Roots => new()
    {
        { "/tmp/xdg-cache", "/home/ann", "/tmp/xdg-cache/cozyhouse" },
        { null, "/home/ann", "/home/ann/.cache/cozyhouse" },
        { "", "/home/ann", "/home/ann/.cache/cozyhouse" },
        // The XDG base directory rules ignore a relative path.
        { "relative/cache", "/home/ann", "/home/ann/.cache/cozyhouse" },
    };

    [Theory]
    [MemberData(nameof(Roots))]
    public void The_cache_lives_in_the_users_cache_folder(string? xdg, string? home, string expected)
    {
        var env = new Dictionary<string, string?> { ["XDG_CACHE_HOME"] = xdg, ["HOME"] = home };
        Assert.Equal(expected, PictureDiskCache.DefaultRoot(name => env.GetValueOrDefault(name)));
    }
}
