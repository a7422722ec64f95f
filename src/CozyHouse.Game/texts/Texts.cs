using System.Globalization;
using System.Resources;

namespace CozyHouse.Game.Texts;

/// <summary>
/// Every text a grown-up reads, by key, from the <c>Strings*.resx</c> catalogues beside this file
/// (English is the source; each other language is a satellite assembly). A key missing from a
/// language falls back to English, and a key missing from English shows as the key itself, so a
/// gap is visible instead of blank.
/// </summary>
public static class Catalogue
{
    static readonly ResourceManager resources = new("CozyHouse.Game.texts.Strings", typeof(Catalogue).Assembly);
    static readonly CultureInfo english = CultureInfo.GetCultureInfo(LanguageChoice.English);
    static readonly AsyncLocal<CultureInfo?> chosen = new();

    /// <summary>
    /// The language texts are read in (English unless set); the invariant culture reads English too.
    /// It follows the flow that set it, as the runtime does: the program sets it once before its
    /// first scene, and runs side by side (tests) each keep their own.
    /// </summary>
    public static CultureInfo Culture
    {
        get => chosen.Value ?? english;
        set => chosen.Value = value ?? CultureInfo.InvariantCulture;
    }


    /// <summary>Whether the language reads right to left, so panels lay themselves out mirrored.</summary>
    public static bool IsRightToLeft => Culture.TextInfo.IsRightToLeft;

    public static string Get(string key) => resources.GetString(key, Culture) is { Length: > 0 } text ? text : key;

    /// <summary>
    /// A text only some languages have (a word form their grammar needs), or null where the
    /// language, like English, does without it.
    /// </summary>
    public static string? Find(string key) => resources.GetString(key, Culture) is { Length: > 0 } text ? text : null;

    /// <summary>A text with placeholders ({0}, {1}…) filled in with the language's number rules.</summary>
    public static string Format(string key, params object[] args) => string.Format(Culture, Get(key), args);

    /// <summary>
    /// "<paramref name="count"/> things" by the language's plural rules: the text under
    /// <paramref name="key"/> + "." + the count's plural category (Zero, One, Two, Few, Many, Other),
    /// falling back to ".Other" where the language has no text of that category.
    /// </summary>
    public static string Plural(string key, long count)
    {
        var category = PluralRules.Category(Culture, count);
        var text = resources.GetString(key + "." + category, Culture);
        if (string.IsNullOrEmpty(text)) text = Get(key + "." + PluralCategory.Other);
        return string.Format(Culture, text, count);
    }

    /// <summary>
    /// A whole percentage (0–100) the way the language writes it: "100%", "100 %", "%100"; the
    /// number and its sign never part across lines.
    /// </summary>
    public static string Percent(int value) => (value / 100.0).ToString("P0", Culture).Replace(' ', '\u00A0');

    /// <summary>The text as it is stored for <paramref name="language"/>, without falling back to English; null when absent.</summary>
    internal static string? Stored(string key, CultureInfo language)
    {
        var set = resources.GetResourceSet(language, createIfNotExists: true, tryParents: false);
        return set?.GetString(key);
    }

    /// <summary>Every key of the English source.</summary>
    internal static IReadOnlyList<string> Keys()
    {
        var set = resources.GetResourceSet(CultureInfo.InvariantCulture, createIfNotExists: true, tryParents: false)
                  ?? throw new MissingManifestResourceException("The English texts are missing from the game's assembly.");
        return set.Cast<System.Collections.DictionaryEntry>().Select(e => (string)e.Key).Order(StringComparer.Ordinal).ToList();
    }
}
