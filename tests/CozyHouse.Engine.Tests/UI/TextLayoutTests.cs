using CozyHouse.Engine.UI;

namespace CozyHouse.Engine.Tests.UI;

public class TextLayoutTests
{
    /// <summary>Every character is exactly half its text height wide: widths are easy to reckon by hand.</summary>
    sealed class HalfEm : ITextMeasure
    {
        public float Width(string line, float fontSize) => line.Length * fontSize * 0.5f;
    }

    static readonly HalfEm Measure = new();

    public static TheoryData<string, float, float, float, string, float> Cases => new()
    {
        // text, box width, box height, size → lines, the largest size those lines fit at
        { "Hello", 100, 40, 20, "Hello", 20 },                                   // fits as it is
        { "one two three", 80, 100, 20, "one two\nthree", 20 },                  // 8 × 10 px fit a line of 8
        { "one two three", 80, 40, 20, "one two\nthree", 18.6f },                // two lines need 2.15 sizes: 40 / 2.15
        { "first\nsecond line", 200, 100, 20, "first\nsecond line", 20 },         // written breaks stay
        { "unbreakable", 50, 100, 20, "unbreakable", 9.09f },                      // one word wider than the box: 50 / 5.5
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Text_wraps_at_spaces_and_shrinks_only_when_wrapping_is_not_enough(string text, float width, float height, float size, string lines,
        float largest)
    {
        var result = TextLayout.Fit(text, width, height, size, Measure);

        Assert.Equal(lines, result.Text);
        // Shrinking goes in small steps: it lands within one step under the largest size that fits.
        Assert.InRange(result.FontSize, largest * 0.93f, largest + 0.01f);
        Assert.All(result.Text.Split('\n'), line => Assert.True(Measure.Width(line, result.FontSize) <= width));
        Assert.True(TextLayout.Height(result.Lines, result.FontSize) <= height);
    }

    [Fact]
    public void Shrinking_stops_at_the_smallest_size_and_keeps_every_word()
    {
        var result = TextLayout.Fit("a b c d e f g h", 4, 4, 30, Measure);

        Assert.True(result.FontSize >= TextLayout.SmallestSize);
        Assert.Equal("a b c d e f g h", result.Text.Replace('\n', ' '));
    }
}
