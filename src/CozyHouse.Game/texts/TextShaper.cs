using System.Globalization;
using System.Text;
using CozyHouse.Engine.Platform;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace CozyHouse.Game.Texts;

/// <summary>A run of glyphs of one face, positioned from the run's left edge (x) on the baseline (y = 0).</summary>
public sealed record GlyphRun(SKTypeface Face, float FontSize, ushort[] Glyphs, SKPoint[] Positions, float Width, bool RightToLeft);

/// <summary>A line of text as it is painted: its runs in visual order, left to right, and its width.</summary>
public sealed record ShapedLine(IReadOnlyList<GlyphRun> Runs, float Width)
{
    public static readonly ShapedLine Empty = new([], 0);
}

/// <summary>
/// Lays lines of text out as glyphs: each line is split into runs of one direction (letters of
/// Arabic and Hebrew read right to left, everything else left to right, spaces and signs going
/// with their neighbours, the paragraph's direction from its first letter), each run into runs of
/// one face (the game's bold face where it has the letters, else what the machine's font
/// configuration offers for them), and each of those is shaped by HarfBuzz, so that marks sit on
/// their letters, Arabic letters join and right-to-left runs come out in reading order.
/// Sizes are text heights in pixels, as the layout measures them: the face's ascent and descent
/// together span the size. Safe to use from any thread.
/// </summary>
public sealed class TextShaper : IDisposable
{
    static readonly Lazy<TextShaper> shared = new(() => new TextShaper(FindPrimaryFace()));

    /// <summary>The shaper over the game's face, for the window and the painted labels alike.</summary>
    public static TextShaper Shared => shared.Value;

    readonly object gate = new();
    readonly SKTypeface? primary;
    readonly float emPerHeight, ascentPerHeight;
    readonly Dictionary<SKTypeface, SKShaper> shapers = new();
    readonly Dictionary<(int codepoint, string language), SKTypeface?> fallbacks = new();
    readonly Dictionary<string, SKTypeface> facesByName = new();
    readonly Dictionary<(string line, float size), float> widths = new();

    /// <param name="primary">The face text is drawn in where it has the letters; null when the machine has none.</param>
    public TextShaper(SKTypeface? primary)
    {
        this.primary = primary;
        emPerHeight = 1f;
        ascentPerHeight = 0.8f;
        if (primary == null) return;
        using var font = new SKFont(primary, 100);
        font.GetFontMetrics(out var m);
        var span = m.Descent - m.Ascent;
        if (span > 0)
        {
            emPerHeight = 100f / span;
            ascentPerHeight = -m.Ascent / span;
        }
    }

    /// <summary>Whether any face is there to draw with.</summary>
    public bool HasFace => primary != null;

    /// <summary>The text height whose letters are <paramref name="em"/> pixels to the em.</summary>
    public float HeightForEm(float em) => em / emPerHeight;

    /// <summary>Where the baseline lies below the top of a line of <paramref name="size"/> pixels.</summary>
    public float Baseline(float size) => size * ascentPerHeight;

    /// <summary>How wide <paramref name="line"/> is drawn at <paramref name="size"/> pixels.</summary>
    public float Width(string line, float size)
    {
        if (string.IsNullOrEmpty(line) || !(size > 0) || !float.IsFinite(size)) return 0;
        lock (gate)
        {
            if (widths.TryGetValue((line, size), out var known)) return known;
            if (widths.Count > 4096) widths.Clear();
            return widths[(line, size)] = ShapeLocked(line, size).Width;
        }
    }

    /// <summary>The glyphs of <paramref name="line"/> at <paramref name="size"/> pixels, in visual order.</summary>
    public ShapedLine Shape(string line, float size)
    {
        if (string.IsNullOrEmpty(line) || !(size > 0) || !float.IsFinite(size) || primary == null) return ShapedLine.Empty;
        lock (gate) return ShapeLocked(line, size);
    }

    /// <summary>Paints a shaped line with its left edge at <paramref name="x"/> and its baseline at <paramref name="baseline"/>.</summary>
    public static void Paint(SKCanvas canvas, ShapedLine line, float x, float baseline, SKPaint paint)
    {
        foreach (var run in line.Runs)
        {
            if (run.Glyphs.Length > 0)
            {
                using var font = new SKFont(run.Face, run.FontSize) { Edging = SKFontEdging.Antialias, Subpixel = true };
                using var builder = new SKTextBlobBuilder();
                builder.AddPositionedRun(run.Glyphs, font, run.Positions);
                using var blob = builder.Build();
                if (blob != null) canvas.DrawText(blob, x, baseline, paint);
            }
            x += run.Width;
        }
    }

    ShapedLine ShapeLocked(string line, float size)
    {
        if (primary == null) return ShapedLine.Empty;
        try
        {
            var runs = new List<GlyphRun>();
            var width = 0f;
            var directional = Bidi.Runs(line);
            // A right-to-left paragraph shows its runs from the right: the first run ends up rightmost.
            var paragraphRtl = Bidi.ParagraphIsRightToLeft(line);
            var visual = paragraphRtl ? Enumerable.Reverse(directional) : directional;
            foreach (var (start, length, rtl) in visual)
            {
                var faceRuns = FaceRuns(line, start, length);
                // Within a right-to-left run the later face runs stand further left.
                if (rtl) faceRuns.Reverse();
                foreach (var (faceStart, faceLength, face) in faceRuns)
                {
                    var run = ShapeRun(line, faceStart, faceLength, face, size, rtl);
                    runs.Add(run);
                    width += run.Width;
                }
            }
            return new ShapedLine(runs, width);
        }
        catch (Exception e)
        {
            Log.Error($"Shaping \"{line}\" failed: {e.Message}");
            return ShapedLine.Empty;
        }
    }

    GlyphRun ShapeRun(string text, int start, int length, SKTypeface face, float size, bool rtl)
    {
        if (!shapers.TryGetValue(face, out var shaper)) shapers[face] = shaper = new SKShaper(face);
        using var buffer = new HarfBuzzSharp.Buffer();
        // The whole line goes in as context, so letters join across a change of face or direction.
        buffer.AddUtf16(text, start, length);
        buffer.Direction = rtl ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        var fontSize = size * emPerHeight;
        using var font = new SKFont(face, fontSize);
        var result = shaper.Shape(buffer, 0, 0, font);
        var glyphs = new ushort[result.Codepoints.Length];
        for (var i = 0; i < glyphs.Length; i++) glyphs[i] = (ushort)result.Codepoints[i];
        return new GlyphRun(face, fontSize, glyphs, result.Points, result.Width, rtl);
    }

    /// <summary>Splits a run of one direction where the face that has its letters changes.</summary>
    List<(int start, int length, SKTypeface face)> FaceRuns(string text, int start, int length)
    {
        var runs = new List<(int start, int length, SKTypeface face)>();
        SKTypeface? current = null;
        var runStart = start;
        var end = start + length;
        for (var i = start; i < end;)
        {
            var rune = Rune.GetRuneAt(text, i);
            var face = FaceFor(rune, current);
            if (current != null && face != current)
            {
                runs.Add((runStart, i - runStart, current));
                runStart = i;
            }
            current = face;
            i += rune.Utf16SequenceLength;
        }
        if (current != null) runs.Add((runStart, end - runStart, current));
        return runs;
    }

    SKTypeface FaceFor(Rune rune, SKTypeface? previous)
    {
        var category = Rune.GetUnicodeCategory(rune);
        // Marks, spaces and signs stay with the letters before them where that face has them.
        var follows = category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.SpacingCombiningMark
            or UnicodeCategory.Format or UnicodeCategory.SpaceSeparator || Bidi.ClassOf(rune) == Bidi.Class.Neutral;
        if (previous != null && follows && (Has(previous, rune) || category is UnicodeCategory.Format or UnicodeCategory.NonSpacingMark)) return previous;
        // Scripts the game's Latin face only approximates get the face the system picks for them.
        if (Bidi.ScriptLanguage(rune) is { } language && Fallback(rune, language) is { } scriptFace) return scriptFace;
        if (Has(primary!, rune)) return primary!;
        return Fallback(rune, CultureInfo.CurrentUICulture.TwoLetterISOLanguageName) ?? primary!;
    }

    static bool Has(SKTypeface face, Rune rune) => face.ContainsGlyph(rune.Value);

    SKTypeface? Fallback(Rune rune, string language)
    {
        if (fallbacks.TryGetValue((rune.Value, language), out var known)) return known;
        SKTypeface? face = null;
        try
        {
            var match = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language], rune.Value);
            if (match != null && Has(match, rune))
            {
                var name = match.FamilyName + "/" + match.FontStyle.Weight;
                if (facesByName.TryGetValue(name, out var same)) match.Dispose();
                else facesByName[name] = match;
                face = facesByName[name];
            }
            else match?.Dispose();
        }
        catch (Exception e)
        {
            Log.Error($"Finding a font for U+{rune.Value:X4} failed: {e.Message}");
        }
        return fallbacks[(rune.Value, language)] = face;
    }

    static SKTypeface? FindPrimaryFace()
    {
        try
        {
            return SKFontManager.Default.MatchFamily("DejaVu Sans", SKFontStyle.Bold)
                   ?? SKFontManager.Default.MatchFamily("DejaVu Sans");
        }
        catch (Exception e)
        {
            Log.Error($"Looking up the font failed: {e.Message}");
            return null;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            foreach (var shaper in shapers.Values) shaper.Dispose();
            shapers.Clear();
            foreach (var face in facesByName.Values) face.Dispose();
            facesByName.Clear();
            fallbacks.Clear();
            primary?.Dispose();
        }
    }
}

/// <summary>
/// The little of the Unicode bidirectional algorithm short interface texts need: letters are
/// strongly left to right or right to left, digits read left to right, and spaces and signs take
/// the direction of their neighbours when both agree, else the paragraph's.
/// </summary>
public static class Bidi
{
    public enum Class { LeftToRight, RightToLeft, Neutral }

    public static Class ClassOf(Rune rune)
    {
        var v = rune.Value;
        if (v is >= 0x0590 and <= 0x08FF or >= 0xFB1D and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF or >= 0x10800 and <= 0x10FFF)
        {
            // Arabic-Indic digits read left to right like any number; the scripts' own signs (the
            // decimal separator of "1٫5", the per cent sign, the question mark) take their neighbours' way.
            if (v is >= 0x0660 and <= 0x0669 or >= 0x06F0 and <= 0x06F9) return Class.LeftToRight;
            return Rune.IsLetter(rune)
                || Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark
                ? Class.RightToLeft
                : Class.Neutral;
        }
        if (Rune.IsLetterOrDigit(rune)) return Class.LeftToRight;
        return Class.Neutral;
    }

    /// <summary>The language whose fonts suit a letter's script, for the scripts the Latin face covers poorly.</summary>
    public static string? ScriptLanguage(Rune rune) => rune.Value switch
    {
        >= 0x0590 and <= 0x05FF or >= 0xFB1D and <= 0xFB4F => "he",
        >= 0x0600 and <= 0x08FF or >= 0xFB50 and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF => "ar",
        _ => null,
    };

    /// <summary>A paragraph reads right to left when its first strong letter does.</summary>
    public static bool ParagraphIsRightToLeft(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            var c = ClassOf(rune);
            if (c == Class.RightToLeft) return true;
            if (c == Class.LeftToRight && Rune.IsLetter(rune)) return false;
        }
        return false;
    }

    /// <summary>The line's runs of one direction, in reading (logical) order, as UTF-16 ranges.</summary>
    public static List<(int start, int length, bool rightToLeft)> Runs(string text)
    {
        var paragraphRtl = ParagraphIsRightToLeft(text);
        var starts = new List<int>();
        var classes = new List<Class>();
        for (var i = 0; i < text.Length;)
        {
            var rune = Rune.GetRuneAt(text, i);
            var c = ClassOf(rune);
            // A mark goes the way of its letter.
            if (Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark && classes.Count > 0) c = classes[^1];
            starts.Add(i);
            classes.Add(c);
            i += rune.Utf16SequenceLength;
        }
        var resolved = new bool[classes.Count];
        for (var i = 0; i < classes.Count; i++)
        {
            if (classes[i] != Class.Neutral)
            {
                resolved[i] = classes[i] == Class.RightToLeft;
                continue;
            }
            var j = i;
            while (j < classes.Count && classes[j] == Class.Neutral) j++;
            var before = i > 0 ? resolved[i - 1] : paragraphRtl;
            var after = j < classes.Count ? classes[j] == Class.RightToLeft : paragraphRtl;
            var direction = before == after ? before : paragraphRtl;
            for (var k = i; k < j; k++) resolved[k] = direction;
            i = j - 1;
        }
        var runs = new List<(int start, int length, bool rightToLeft)>();
        for (var i = 0; i < resolved.Length;)
        {
            var j = i;
            while (j < resolved.Length && resolved[j] == resolved[i]) j++;
            var end = j < starts.Count ? starts[j] : text.Length;
            runs.Add((starts[i], end - starts[i], resolved[i]));
            i = j;
        }
        return runs;
    }
}
