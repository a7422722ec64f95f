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

    /// <summary>The language texts are read in; the invariant culture reads English.</summary>
    public static CultureInfo Culture { get; set; } = CultureInfo.InvariantCulture;

    public static string Get(string key) => resources.GetString(key, Culture) is { Length: > 0 } text ? text : key;

    /// <summary>A text with placeholders ({0}, {1}…) filled in with the language's number rules.</summary>
    public static string Format(string key, params object[] args) => string.Format(Culture, Get(key), args);
}
