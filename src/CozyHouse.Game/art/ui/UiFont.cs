using CozyHouse.Game.Texts;
using SkiaSharp;

namespace CozyHouse.Game.Art.Ui;

/// <summary>
/// The bold face the painted labels use, found on the machine. A machine without fonts gives
/// no face (or an empty one); labels are then left out and the rest of the picture still paints.
/// </summary>
internal static class UiFont
{
    private static readonly Lazy<SKTypeface?> system = new(FindSystemFace);
    private static readonly AsyncLocal<Holder?> replaced = new();

    private sealed record Holder(SKTypeface? Face, TextShaper? Shaper);

    /// <summary>The face labels are drawn with, or null when there is none.</summary>
    public static SKTypeface? Bold => replaced.Value is { } h ? h.Face : system.Value;

    /// <summary>The shaper over <see cref="Bold"/>: labels in any script, joined and in reading order.</summary>
    static TextShaper? Shaper => replaced.Value is { } h ? h.Shaper : Bold is null ? null : TextShaper.Shared;

    /// <summary>
    /// Paints with the face loaded from <paramref name="path"/> (null, empty or unreadable:
    /// no face at all) on this flow of execution until the scope is disposed; lets tests act
    /// out a machine with missing fonts.
    /// </summary>
    internal static IDisposable UseFaceFile(string? path)
    {
        var face = string.IsNullOrEmpty(path) ? null : SKTypeface.FromFile(path);
        var shaper = face is null ? null : new TextShaper(face);
        var before = replaced.Value;
        replaced.Value = new Holder(face, shaper);
        return new Scope(() =>
        {
            replaced.Value = before;
            // The shaper owns the face.
            if (shaper != null) shaper.Dispose();
            else face?.Dispose();
        });
    }

    private sealed class Scope(Action end) : IDisposable
    {
        private Action? end = end;
        public void Dispose() { end?.Invoke(); end = null; }
    }

    private static SKTypeface? FindSystemFace()
    {
        try
        {
            return SKFontManager.Default.MatchFamily("DejaVu Sans", SKFontStyle.Bold)
                ?? SKFontManager.Default.MatchFamily("DejaVu Sans")
                ?? SKTypeface.Default;
        }
        catch (Exception)
        {
            // A broken font configuration must not take the game down; labels are optional.
            return null;
        }
    }

    /// <summary>
    /// Draws <paramref name="text"/> centred on (<paramref name="cx"/>, <paramref name="cy"/>),
    /// shrunk to fit <paramref name="maxWidth"/>, with an outline of <paramref name="outline"/>
    /// units around it. Returns false when no face could draw it.
    /// </summary>
    public static bool Label(SKCanvas c, string text, float cx, float cy, float size, float maxWidth,
        SKColor fill, SKColor outlineColor, float outline)
    {
        var face = Bold;
        if (face is null || Shaper is not { } shaper || string.IsNullOrEmpty(text) || size <= 0) return false;
        var line = shaper.Shape(text, shaper.HeightForEm(size));
        var width = line.Width;
        if (!(width > 0)) return false;
        using var font = new SKFont(face, size) { Edging = SKFontEdging.Antialias, Subpixel = true };
        if (width > maxWidth)
        {
            font.Size = size * maxWidth / width;
            line = shaper.Shape(text, shaper.HeightForEm(font.Size));
            width = line.Width;
        }
        font.GetFontMetrics(out var m);
        // Centre on the cap height rather than the full line so mixed-case words sit in the middle.
        var capHeight = m.CapHeight > 0 ? m.CapHeight : font.Size * 0.72f;
        var baseline = cy + capHeight / 2;
        if (outline > 0)
        {
            using var stroke = new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = outline * 2,
                StrokeJoin = SKStrokeJoin.Round,
                Color = outlineColor,
            };
            TextShaper.Paint(c, line, cx - width / 2, baseline, stroke);
        }
        using var paint = new SKPaint { IsAntialias = true, Color = fill };
        TextShaper.Paint(c, line, cx - width / 2, baseline, paint);
        return true;
    }

    /// <summary>The outline of <paramref name="text"/> with its baseline at y = 0, starting at x = 0; null without a face.</summary>
    public static SKPath? TextPath(string text, float size, out float advance)
    {
        advance = 0;
        var face = Bold;
        if (face is null || string.IsNullOrEmpty(text)) return null;
        using var font = new SKFont(face, size) { Edging = SKFontEdging.Antialias };
        advance = font.MeasureText(text);
        if (!(advance > 0)) return null;
        var path = font.GetTextPath(text, new SKPoint(0, 0));
        if (path is null || path.IsEmpty) { path?.Dispose(); return null; }
        return path;
    }
}
