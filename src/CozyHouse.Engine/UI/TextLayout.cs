using System.Text;

namespace CozyHouse.Engine.UI;

/// <summary>How wide a line of text is drawn, in window pixels, at a text height in window pixels.</summary>
public interface ITextMeasure
{
    float Width(string line, float fontSize);
}

/// <summary>
/// A measure for hosts without a font (the headless host): a little wider than the game's bold
/// face on average, so what fits here fits on a window too.
/// </summary>
public sealed class ApproximateTextMeasure : ITextMeasure
{
    public static readonly ApproximateTextMeasure Instance = new();

    public float Width(string line, float fontSize)
    {
        var em = 0f;
        foreach (var ch in line)
            em += ch switch
            {
                ' ' => 0.35f,
                '.' or ',' or ':' or ';' or '!' or '\'' or 'i' or 'l' or 'j' or '(' or ')' or '|' => 0.38f,
                'm' or 'w' or 'M' or 'W' => 1.0f,
                >= 'A' and <= 'Z' => 0.78f,
                >= '0' and <= '9' => 0.7f,
                _ => 0.66f,
            };
        return em * fontSize;
    }
}

/// <summary>Text laid out for its box: the lines to draw (joined by '\n') and the height to draw them at.</summary>
public readonly record struct FittedText(string Text, float FontSize, int Lines);

/// <summary>
/// Makes text fit its rectangle: words wrap onto new lines where a line would run past the box,
/// and if the lines still do not fit (too many, or a word wider than the box) the text shrinks
/// until they do. Text is never clipped. Line breaks written into the text are kept.
/// </summary>
public static class TextLayout
{
    /// <summary>Distance between baselines, in text heights; the renderers draw with it.</summary>
    public const float LineHeight = 1.15f;

    /// <summary>Below this many pixels nothing is readable anyway; the text stops shrinking there.</summary>
    public const float SmallestSize = 4f;

    const float ShrinkStep = 0.94f;

    /// <summary>The height <paramref name="lines"/> lines take at <paramref name="fontSize"/>.</summary>
    public static float Height(int lines, float fontSize) => lines <= 0 ? 0 : fontSize * (LineHeight * (lines - 1) + 1);

    public static FittedText Fit(string text, float width, float height, float fontSize, ITextMeasure measure)
    {
        if (string.IsNullOrEmpty(text) || !(fontSize > 0) || !(width > 0) || !(height > 0) || !float.IsFinite(fontSize))
            return new FittedText(text ?? "", fontSize, text == null ? 0 : text.Split('\n').Length);
        var size = fontSize;
        while (true)
        {
            var lines = Wrap(text, width, size, measure);
            if (lines != null && Height(lines.Count, size) <= height) return Join(lines, size);
            var next = size * ShrinkStep;
            if (next < SmallestSize)
                return Join(lines ?? Wrap(text, float.PositiveInfinity, size, measure)!, size);
            size = next;
        }
    }

    static FittedText Join(List<string> lines, float size) => new(string.Join('\n', lines), size, lines.Count);

    /// <summary>Greedy word wrap; null when a single word is wider than the box at this size.</summary>
    static List<string>? Wrap(string text, float width, float size, ITextMeasure measure)
    {
        var lines = new List<string>();
        var line = new StringBuilder();
        foreach (var paragraph in text.Split('\n'))
        {
            line.Clear();
            foreach (var word in paragraph.TrimEnd('\r').Split(' '))
            {
                if (word.Length == 0 && line.Length > 0) continue;
                if (measure.Width(word, size) > width) return null;
                if (line.Length == 0)
                {
                    line.Append(word);
                    continue;
                }
                var wider = line + " " + word;
                if (measure.Width(wider, size) <= width)
                {
                    line.Append(' ').Append(word);
                    continue;
                }
                lines.Add(line.ToString());
                line.Clear().Append(word);
            }
            lines.Add(line.ToString());
        }
        return lines;
    }
}
