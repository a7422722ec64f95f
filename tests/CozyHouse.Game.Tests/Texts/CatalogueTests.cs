using System.Globalization;
using System.Text.RegularExpressions;
using CozyHouse.Game.Texts;
using TextCatalogue = CozyHouse.Game.Texts.Catalogue;

namespace CozyHouse.Game.Tests.Texts;

public partial class CatalogueTests
{
    /// <summary>
    /// What a translation lacks against the English source: keys it does not have or leaves
    /// blank, placeholders it drops or invents, and plural forms its language needs but it has not.
    /// </summary>
    static List<string> Gaps(IReadOnlyDictionary<string, string> english, Func<string, string?> translated, CultureInfo language)
    {
        var gaps = new List<string>();
        foreach (var (key, source) in english)
        {
            if (IsPluralForm(key)) continue;
            var text = translated(key);
            if (string.IsNullOrWhiteSpace(text))
            {
                gaps.Add($"{key} is missing or empty");
                continue;
            }
            var wanted = Placeholders(source);
            if (!wanted.SetEquals(Placeholders(text))) gaps.Add($"{key} has the placeholders {string.Join(",", Placeholders(text))}, not "
                + $"{string.Join(",", wanted)}");
        }
        // Every plural form the language's rules pick for counts up to a thousand has a text.
        foreach (var family in english.Keys.Where(IsPluralForm).Select(k => k[..k.LastIndexOf('.')]).Distinct())
            foreach (var category in Enumerable.Range(0, 1001).Select(n => PluralRules.Category(language, n)).Distinct())
                if (string.IsNullOrWhiteSpace(translated($"{family}.{category}")) && string.IsNullOrWhiteSpace(translated($"{family}.Other")))
                    gaps.Add($"{family}.{category} is missing");
        return gaps;
    }

    static bool IsPluralForm(string key) => PluralForm().IsMatch(key);

    static HashSet<string> Placeholders(string text) => Placeholder().Matches(text).Select(m => m.Value).ToHashSet();

    [GeneratedRegex(@"\.(Zero|One|Two|Few|Many|Other)$")]
    private static partial Regex PluralForm();

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();

    static Dictionary<string, string> English() =>
        TextCatalogue.Keys().ToDictionary(k => k, k => TextCatalogue.Stored(k, CultureInfo.InvariantCulture)!);

    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void Every_key_of_the_English_source_has_a_text_in_the_language(string code)
    {
        var language = CultureInfo.GetCultureInfo(code);
        var english = English();
        Assert.True(english.Count > 50, "the English catalogue is nearly empty");
        var gaps = Gaps(english, key => code == "en" ? english[key] : TextCatalogue.Stored(key, language), language);
        Assert.True(gaps.Count == 0, $"{code}: {string.Join("; ", gaps)}");
        // The language really is there, not English read through the fallback.
        Assert.NotEqual(code == "en" ? null : english["LanguageName"], TextCatalogue.Stored("LanguageName", language));
    }

    [Fact]
    public void A_missing_or_empty_translation_and_a_dropped_placeholder_are_found()
    {
        var english = new Dictionary<string, string>
        {
            ["Corner.Title"] = "Grown-ups' corner",
            ["Corner.Music"] = "Music",
            ["Corner.Version"] = "Version {0}",
            ["Photos.One"] = "{0} photo",
            ["Photos.Other"] = "{0} photos",
        };
        var planted = new Dictionary<string, string>
        {
            ["Corner.Title"] = "Уголок для взрослых",
            ["Corner.Music"] = " ",
            ["Corner.Version"] = "Версия",
            ["Photos.One"] = "{0} снимок",
            ["Photos.Other"] = "{0} снимка",
        };
        var gaps = Gaps(english, k => planted.GetValueOrDefault(k), CultureInfo.GetCultureInfo("ru"));
        // Russian "five photos" has no form of its own (Many), but Other stands in; the rest are gaps.
        Assert.Equal(["Corner.Music is missing or empty", "Corner.Version has the placeholders , not {0}"], gaps);

        planted.Remove("Corner.Title");
        planted.Remove("Photos.Other");
        planted["Corner.Music"] = "Музыка";
        planted["Corner.Version"] = "Версия {0}";
        gaps = Gaps(english, k => planted.GetValueOrDefault(k), CultureInfo.GetCultureInfo("ru"));
        Assert.Equal(["Corner.Title is missing or empty", "Photos.Many is missing", "Photos.Few is missing"], gaps);
    }

    [Fact]
    public void A_key_the_language_lacks_reads_in_English_and_an_unknown_key_shows_itself()
    {
        using (Languages.Use("de"))
        {
            Assert.Equal("Elternbereich", TextCatalogue.Get("Corner.Title"));
            Assert.Equal("No.Such.Key", TextCatalogue.Get("No.Such.Key"));
        }
        // A culture the game has no texts for reads English.
        using (Languages.Use("sw"))
            Assert.Equal("Grown-ups' corner", TextCatalogue.Get("Corner.Title"));
    }

    public static TheoryData<string, long, string> PhotoCounts() => new()
    {
        { "en", 1, "1 photo" }, { "en", 2, "2 photos" }, { "en", 0, "0 photos" },
        { "de", 1, "1 Foto" }, { "de", 7, "7 Fotos" },
        { "fr", 0, "0 photo" }, { "fr", 1, "1 photo" }, { "fr", 2, "2 photos" },
        { "ru", 1, "1 снимок" }, { "ru", 3, "3 снимка" }, { "ru", 5, "5 снимков" }, { "ru", 11, "11 снимков" }, { "ru", 21, "21 снимок" },
            { "ru", 24, "24 снимка" },
        { "uk", 1, "1 світлина" }, { "uk", 2, "2 світлини" }, { "uk", 12, "12 світлин" }, { "uk", 31, "31 світлина" },
        { "pl", 1, "1 zdjęcie" }, { "pl", 4, "4 zdjęcia" }, { "pl", 5, "5 zdjęć" }, { "pl", 21, "21 zdjęć" }, { "pl", 22, "22 zdjęcia" },
        { "tr", 1, "1 fotoğraf" }, { "tr", 9, "9 fotoğraf" },
        { "ar", 1, "صورة واحدة" }, { "ar", 2, "صورتان" }, { "ar", 3, "3 صور" }, { "ar", 11, "11 صورة" }, { "ar", 100, "100 صورة" },
        { "he", 1, "תמונה אחת" }, { "he", 2, "שתי תמונות" }, { "he", 3, "3 תמונות" },
    };

    [Theory]
    [MemberData(nameof(PhotoCounts))]
    public void A_count_of_photos_takes_the_languages_plural_form(string code, long count, string expected)
    {
        using (Languages.Use(code))
            Assert.Equal(expected, TextCatalogue.Plural("Photos", count));
    }

    [Theory]
    // The CLDR cardinal rules for whole numbers.
    [InlineData("ru", new long[] { 1, 21, 101 }, new long[] { 2, 3, 4, 22, 104 }, new long[] { 0, 5, 11, 12, 14, 19, 111, 112 })]
    [InlineData("uk", new long[] { 1, 21, 101 }, new long[] { 2, 3, 4, 22, 104 }, new long[] { 0, 5, 11, 12, 14, 19, 111, 112 })]
    [InlineData("pl", new long[] { 1 }, new long[] { 2, 3, 4, 22, 104 }, new long[] { 0, 5, 11, 12, 14, 21, 111, 112 })]
    public void Slavic_counts_split_into_one_few_and_many(string code, long[] one, long[] few, long[] many)
    {
        var culture = CultureInfo.GetCultureInfo(code);
        Assert.All(one, n => Assert.Equal(PluralCategory.One, PluralRules.Category(culture, n)));
        Assert.All(few, n => Assert.Equal(PluralCategory.Few, PluralRules.Category(culture, n)));
        Assert.All(many, n => Assert.Equal(PluralCategory.Many, PluralRules.Category(culture, n)));
    }

    [Theory]
    [InlineData(0, PluralCategory.Zero)]
    [InlineData(1, PluralCategory.One)]
    [InlineData(2, PluralCategory.Two)]
    [InlineData(3, PluralCategory.Few)]
    [InlineData(10, PluralCategory.Few)]
    [InlineData(103, PluralCategory.Few)]
    [InlineData(11, PluralCategory.Many)]
    [InlineData(99, PluralCategory.Many)]
    [InlineData(100, PluralCategory.Other)]
    [InlineData(102, PluralCategory.Other)]
    public void Arabic_counts_have_six_forms(long count, PluralCategory expected) =>
        Assert.Equal(expected, PluralRules.Category(CultureInfo.GetCultureInfo("ar"), count));

    [Theory]
    [InlineData("en", "100%")]
    [InlineData("de", "100\u00A0%")]
    [InlineData("tr", "%100")]
    public void A_level_is_written_as_the_language_writes_percentages(string code, string expected)
    {
        using (Languages.Use(code))
            Assert.Equal(expected, TextCatalogue.Percent(100));
    }
}
