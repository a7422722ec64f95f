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

    private sealed record Holder(SKTypeface? Face);

    /// <summary>The face labels are drawn with, or null when there is none.</summary>
    public static SKTypeface? Bold => replaced.Value is { } h ? h.Face : system.Value;

    /// <summary>
    /// Paints with the face loaded from <paramref name="path"/> (null, empty or unreadable:
    /// no face at all) on this flow of execution until the scope is disposed; lets tests act
    /// out a machine with missing fonts.
    /// </summary>
    internal static IDisposable UseFaceFile(string? path)
    {
        var face = string.IsNullOrEmpty(path) ? null : SKTypeface.FromFile(path);
        var before = replaced.Value;
        replaced.Value = new Holder(face);
        return new Scope(() =>
        {
            replaced.Value = before;
            face?.Dispose();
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
        if (face is null || string.IsNullOrEmpty(text) || size <= 0) return false;
        using var font = new SKFont(face, size) { Edging = SKFontEdging.Antialias, Subpixel = true };
        var width = font.MeasureText(text);
        if (!(width > 0)) return false;
        if (width > maxWidth) { font.Size = size * maxWidth / width; }
        font.GetFontMetrics(out var m);
        // Centre on the cap height rather than the full line so mixed-case words sit in the middle.
        var capHeight = m.CapHeight > 0 ? m.CapHeight : font.Size * 0.72f;
        var baseline = cy + capHeight / 2;
        if (outline > 0)
        {
            using var stroke = new SKPaint
            {
                IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = outline * 2,
                StrokeJoin = SKStrokeJoin.Round, Color = outlineColor,
            };
            c.DrawText(text, cx, baseline, SKTextAlign.Center, font, stroke);
        }
        using var paint = new SKPaint { IsAntialias = true, Color = fill };
        c.DrawText(text, cx, baseline, SKTextAlign.Center, font, paint);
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
