using CozyHouse.Engine.Platform;
using Raylib_cs;
using SkiaSharp;

namespace CozyHouse.Desktop;

/// <summary>
/// The text font: the machine's "DejaVu Sans" (bold, else book), found through SkiaSharp's font
/// manager and handed to raylib as TTF bytes with the ASCII and Latin-1 glyphs, at a few base
/// sizes; raylib's built-in font when there is none.
/// </summary>
public static class FontLoader
{
    /// <summary>
    /// Atlas sizes. Text uses the smallest atlas at least its size, so it is never drawn below
    /// about half its atlas size (bilinear sampling stays smooth there) and mipmaps, which cost
    /// a lot to build in software GL, are not needed.
    /// </summary>
    public static readonly int[] BaseSizes = [20, 36, 64];

    /// <summary>The font file's bytes, or null when there is no usable font. Safe on any thread.</summary>
    public static byte[]? FindFontBytes()
    {
        try
        {
            using var typeface = SKFontManager.Default.MatchFamily("DejaVu Sans", SKFontStyle.Bold)
                                 ?? SKFontManager.Default.MatchFamily("DejaVu Sans");
            if (typeface == null) return null;
            using var stream = typeface.OpenStream(out var collectionIndex);
            // raylib reads the first face of a file only.
            if (stream == null || collectionIndex != 0) return null;
            using var data = SKData.Create(stream);
            var bytes = data?.ToArray();
            return bytes is { Length: > 0 } ? bytes : null;
        }
        catch (Exception e)
        {
            Log.Error($"Looking up the font failed: {e.Message}");
            return null;
        }
    }

    /// <summary>Loads the font at every base size (on the window's thread, after the window opened).</summary>
    public static FontSet Load(byte[]? bytes)
    {
        if (bytes == null)
        {
            Log.Info("No \"DejaVu Sans\" font found; text uses raylib's built-in font.");
            return FontSet.BuiltIn;
        }
        var codepoints = Enumerable.Range(32, 95).Concat(Enumerable.Range(160, 96)).ToArray();
        var fonts = new List<Font>();
        try
        {
            foreach (var size in BaseSizes)
            {
                var font = Raylib.LoadFontFromMemory(".ttf", bytes, size, codepoints, codepoints.Length);
                // Unreadable data silently yields the built-in font.
                if (font.Texture.Id == 0 || font.Texture.Id == Raylib.GetFontDefault().Texture.Id) break;
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                fonts.Add(font);
            }
        }
        catch (Exception e)
        {
            Log.Error($"Loading the font failed: {e.Message}");
        }
        if (fonts.Count == BaseSizes.Length) return new FontSet(fonts, builtIn: false);
        foreach (var font in fonts) Raylib.UnloadFont(font);
        Log.Info("The \"DejaVu Sans\" font could not be loaded; text uses raylib's built-in font.");
        return FontSet.BuiltIn;
    }
}

/// <summary>One typeface at a few atlas sizes; the built-in font is never unloaded.</summary>
public sealed class FontSet : IDisposable
{
    readonly List<Font> fonts;

    public FontSet(List<Font> fontsBySize, bool builtIn)
    {
        fonts = fontsBySize;
        IsBuiltIn = builtIn;
    }

    public static FontSet BuiltIn => new([Raylib.GetFontDefault()], builtIn: true);

    public bool IsBuiltIn { get; }

    /// <summary>The smallest atlas at least <paramref name="size"/> pixels high, else the largest.</summary>
    public Font For(float size)
    {
        foreach (var font in fonts)
            if (font.BaseSize >= size) return font;
        return fonts[^1];
    }

    public void Dispose()
    {
        if (!IsBuiltIn) foreach (var font in fonts) Raylib.UnloadFont(font);
        fonts.Clear();
    }
}
