using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Scenes;
using CozyHouse.Game.Texts;

namespace CozyHouse.Desktop.Pictures;

/// <summary>
/// The pictures of the first frame, painted when the program is published and shipped in the
/// <c>pictures</c> folder beside it, so the very first start (an empty picture cache) draws its
/// first frame from files instead of painting it. Painted for the window's default size, for the
/// first start ever (the privacy prompt up) and for every start after (the prompt answered; its
/// list is the one read ahead). Another window size paints on the frame, as without them.
/// </summary>
public static class ShippedPictures
{
    /// <summary>Where the program looks for them: the <c>pictures</c> folder beside it.</summary>
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "pictures");

    /// <summary>The shipped pictures beside this program, behind the user's cache.</summary>
    public static PictureDiskCache Beside() => PictureDiskCache.Shipped(Folder, DesktopHost.PainterVersion);

    /// <summary>Paints the first frame's pictures into <paramref name="root"/> (older versions' pictures there are removed); returns how many.</summary>
    public static int PaintInto(string root, int width = 1200, int height = 800)
    {
        var cache = new PictureDiskCache(root, DesktopHost.PainterVersion);
        cache.Tidy();
        var scene = GameScenes.FirstScene;
        var painted = new HashSet<(string Key, int W, int H)>();
        var measure = new ShapedTextMeasure(TextShaper.Shared is { HasFace: true } shaper ? shaper : null);
        foreach (var answered in new[] { false, true })
        {
            var pictures = FirstFrame(scene, answered, width, height, measure);
            Parallel.ForEach(pictures.Where(p => !painted.Contains((p.Sprite.Key, p.W, p.H))), p =>
            {
                // Painted as the window paints it; a picture that cannot be painted fails the publish.
                using var pixels = TextureCache.Paint(p.Sprite, p.W, p.H)
                    ?? throw new InvalidOperationException($"\"{p.Sprite.Key}\" could not be painted at {p.W}x{p.H}.");
                cache.Store(p.Sprite.Key, p.W, p.H, pixels.Span);
            });
            painted.UnionWith(pictures.Select(p => (p.Sprite.Key, p.W, p.H)));
            // Every start after the first answers the prompt: its first frame is the one read ahead.
            if (answered) cache.RememberFirstFrame(scene, pictures.Select(p => (p.Sprite.Key, p.W, p.H)));
        }
        return painted.Count;
    }

    /// <summary>The distinct pictures of the scene's first frame at this window size, as the window's renderer sizes them.</summary>
    static List<(Sprite Sprite, int W, int H)> FirstFrame(string scene, bool promptAnswered, int width, int height, ITextMeasure measure)
    {
        var store = new MemoryProgressStore();
        if (promptAnswered)
        {
            store.SetInt("PolicyOff", 100);
            store.SetInt("ConsentSet", 1);
        }
        var data = Directory.CreateTempSubdirectory("cozyhouse-shipped-pictures-").FullName;
        try
        {
            using var host = new HeadlessHost(GameScenes.Registry(), store, width: width, height: height, dataFolder: data, textMeasure: measure);
            host.Start(scene);
            var seen = new HashSet<string>(StringComparer.Ordinal);
            var pictures = new List<(Sprite, int, int)>();
            foreach (var cmd in host.Drawn)
            {
                if (TextureCache.PictureOf(cmd) is not { } sprite || !seen.Add(sprite.Key)) continue;
                var (w, h) = TextureCache.SizeFor(sprite, cmd.PictureSize.X, cmd.PictureSize.Y, pixelScale: 1);
                pictures.Add((sprite, w, h));
            }
            return pictures;
        }
        finally { Directory.Delete(data, recursive: true); }
    }

    /// <summary>Text measured by the shaper the window draws with, so panels fitted to text come out the same size.</summary>
    sealed class ShapedTextMeasure(TextShaper? shaper) : ITextMeasure
    {
        public float Width(string line, float fontSize) =>
            shaper != null && !string.IsNullOrEmpty(line) && fontSize >= 1 && float.IsFinite(fontSize) ? shaper.Width(line, fontSize)
                : ApproximateTextMeasure.Instance.Width(line, fontSize);
    }

    /// <summary>The <c>--paint-shipped-pictures</c> run: paints, says how many, 0 on success.</summary>
    public static int Run(string root)
    {
        try
        {
            var count = PaintInto(Path.GetFullPath(root));
            Console.WriteLine($"Painted {count} pictures of the first frame into {root}.");
            return 0;
        }
        catch (Exception e)
        {
            Log.Error($"Painting the shipped pictures into {root} failed: {e}");
            return 1;
        }
    }
}
