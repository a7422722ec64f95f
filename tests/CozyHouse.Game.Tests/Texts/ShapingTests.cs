using CozyHouse.Game.Texts;
using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace CozyHouse.Game.Tests.Texts;

/// <summary>
/// Lines laid out as HarfBuzz lays them out: the same glyphs in the same (visual) order with the
/// same advance, checked against HarfBuzz driven directly over the face the shaper chose.
/// </summary>
public class ShapingTests
{
    const float Size = 40;

    /// <summary>HarfBuzz's own glyphs and advance (in pixels at <paramref name="em"/>) for <paramref name="text"/> in <paramref name="face"/>.</summary>
    static (uint[] glyphs, float advance, uint[] nominal) HarfBuzzOwn(SKTypeface face, float em, string text, Direction direction, string language)
    {
        using var stream = face.OpenStream(out var index);
        using var data = SKData.Create(stream);
        using var blob = new Blob(data.Data, (int)data.Size, MemoryMode.ReadOnly);
        using var hbFace = new Face(blob, index);
        using var font = new HarfBuzzSharp.Font(hbFace);
        font.SetFunctionsOpenType();
        const int scale = 1 << 16;
        font.SetScale(scale, scale);
        using var buffer = new Buffer();
        buffer.AddUtf16(text);
        buffer.Direction = direction;
        buffer.Language = new Language(language);
        buffer.GuessSegmentProperties();
        font.Shape(buffer);
        var glyphs = buffer.GlyphInfos.Select(g => g.Codepoint).ToArray();
        var advance = buffer.GlyphPositions.Sum(p => (float)p.XAdvance) * em / scale;
        var nominal = text.Select(ch => font.TryGetNominalGlyph(ch, out var g) ? g : 0).ToArray();
        return (glyphs, advance, nominal);
    }

    static TextShaper Shaper()
    {
        Assert.True(TextShaper.Shared.HasFace, "no DejaVu Sans on this machine (.ci/run installs it)");
        return TextShaper.Shared;
    }

    [Fact]
    public void An_Arabic_word_paints_right_to_left_with_its_letters_joined_as_HarfBuzz_shapes_it()
    {
        const string word = "مرحبا";
        var line = Shaper().Shape(word, Size);

        var run = Assert.Single(line.Runs);
        Assert.True(run.RightToLeft);
        var own = HarfBuzzOwn(run.Face, run.FontSize, word, Direction.RightToLeft, "ar");
        Assert.Equal(own.glyphs, run.Glyphs.Select(g => (uint)g));
        Assert.Equal(own.advance, line.Width, 0.5f);
        Assert.Equal(line.Width, TextShaper.Shared.Width(word, Size), 0.01f);
        // Right to left: the glyph painted leftmost is the word's last letter, and glyphs advance rightwards.
        Assert.True(run.Positions.Zip(run.Positions.Skip(1)).All(p => p.Second.X > p.First.X));
        // Joined: the letters take their connected forms, not the forms they have standing alone.
        var standingAlone = own.nominal.Reverse().ToArray();
        Assert.Equal(word.Length, run.Glyphs.Length);
        Assert.True(run.Glyphs.Select(g => (uint)g).Zip(standingAlone).Count(p => p.First != p.Second) >= 3,
            "the letters of the word are drawn as if standing alone");
    }

    [Fact]
    public void A_right_to_left_sentence_keeps_a_Latin_name_left_to_right_in_its_place()
    {
        const string question = "אוהבים את CozyHouse?";
        var line = Shaper().Shape(question, Size);

        // Left to right on the screen: the question mark, the name, then the Hebrew words that begin the sentence.
        Assert.Equal([true, false, true], line.Runs.Select(r => r.RightToLeft));
        var name = line.Runs[1];
        var own = HarfBuzzOwn(name.Face, name.FontSize, "CozyHouse", Direction.LeftToRight, "en");
        Assert.Equal(own.glyphs, name.Glyphs.Select(g => (uint)g));
        var hebrew = line.Runs[2];
        var ownHebrew = HarfBuzzOwn(hebrew.Face, hebrew.FontSize, "אוהבים את ", Direction.RightToLeft, "he");
        Assert.Equal(ownHebrew.glyphs, hebrew.Glyphs.Select(g => (uint)g));
        Assert.Equal(line.Runs.Sum(r => r.Width), line.Width, 0.01f);
    }

    [Fact]
    public void A_combining_mark_joins_its_letter_as_HarfBuzz_composes_it()
    {
        const string decomposed = "Cafe\u0301 ", composed = "Café ";
        var shaper = Shaper();
        var line = shaper.Shape(decomposed, Size);
        var run = Assert.Single(line.Runs);
        var own = HarfBuzzOwn(run.Face, run.FontSize, decomposed, Direction.LeftToRight, "fr");
        Assert.Equal(own.glyphs, run.Glyphs.Select(g => (uint)g));
        Assert.Equal(shaper.Width(composed, Size), line.Width, 0.5f);
    }

    [Theory]
    [InlineData("اللغة: العربية", new[] { true })]
    [InlineData("Version 1.0.0", new[] { false })]
    // Numbers read left to right inside the right-to-left sentence: "2" stands leftmost, "3" rightmost.
    [InlineData("3 صور · الصفحة 1 من 2", new[] { false, true, false, true, false })]
    [InlineData("Язык: Русский", new[] { false })]
    // The Arabic decimal separator keeps a number whole: "1٫5" reads left to right, the unit before it.
    [InlineData("1\u066B5 ث", new[] { true, false })]
    [InlineData("الوقت 2\u066B5 ث؟", new[] { true, false, true })]
    public void Runs_of_one_direction_follow_the_paragraph(string text, bool[] visualDirections)
    {
        var directions = new List<bool>();
        foreach (var run in Shaper().Shape(text, Size).Runs)
            if (directions.Count == 0 || directions[^1] != run.RightToLeft) directions.Add(run.RightToLeft);
        Assert.Equal(visualDirections, directions);
    }
}
