using System.Globalization;
using CozyHouse.Engine.Platform;

namespace CozyHouse.Game.Texts;

/// <summary>
/// Which of the shipped languages to read texts in, chosen as desktop programs choose theirs:
/// an explicit choice first, else the messages locale (<c>LC_ALL</c>, then <c>LC_MESSAGES</c>,
/// then <c>LANG</c>), whose <c>LANGUAGE</c> list of preferences is tried first unless the locale
/// is "C"/"POSIX". Anything the game does not speak falls back to English.
/// </summary>
public static class LanguageChoice
{
    /// <summary>The languages the game ships, English (the source) first.</summary>
    public static readonly IReadOnlyList<string> Shipped =
        ["en", "de", "fr", "es", "it", "pt-BR", "nl", "pl", "tr", "el", "ru", "uk", "ar", "he"];

    public const string English = "en";

    /// <summary>The shipped language for <paramref name="code"/> ("de", "de_DE.UTF-8", "pt-BR", "pt_PT@euro"…), or null.</summary>
    public static string? Match(string? code)
    {
        if (string.IsNullOrWhiteSpace(code)) return null;
        var tag = code.Trim();
        // "de_DE.UTF-8@euro": the codeset and the modifier say nothing about the language.
        var cut = tag.IndexOfAny(['.', '@']);
        if (cut >= 0) tag = tag[..cut];
        tag = tag.Replace('_', '-');
        if (tag.Length == 0 || IsPosix(tag)) return null;
        foreach (var shipped in Shipped)
            if (string.Equals(shipped, tag, StringComparison.OrdinalIgnoreCase)) return shipped;
        var language = tag.Split('-')[0];
        foreach (var shipped in Shipped)
            if (string.Equals(shipped.Split('-')[0], language, StringComparison.OrdinalIgnoreCase)) return shipped;
        return null;
    }

    /// <summary>
    /// The language to use: <paramref name="explicitCode"/> (from the command line) when it names
    /// a shipped one, else the environment's, else English.
    /// </summary>
    public static string Choose(Func<string, string?> environment, string? explicitCode = null)
    {
        if (Match(explicitCode) is { } chosen) return chosen;
        var locale = FirstSet(environment, "LC_ALL", "LC_MESSAGES", "LANG");
        // An unset or "C" locale turns translations off, LANGUAGE included (as gettext does).
        if (locale == null || IsPosix(StripCodeset(locale))) return English;
        foreach (var preference in (environment("LANGUAGE") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries))
            if (Match(preference) is { } preferred) return preferred;
        return Match(locale) ?? English;
    }

    /// <summary>
    /// Chooses the language from the process's environment and <paramref name="explicitCode"/>
    /// and reads texts in it from now on; returns the language chosen.
    /// </summary>
    public static string Apply(string? explicitCode)
    {
        if (explicitCode != null && Match(explicitCode) == null)
            Log.Warning($"The game has no texts in \"{explicitCode}\"; it follows the system's language.");
        var language = Choose(Environment.GetEnvironmentVariable, explicitCode);
        Catalogue.Culture = CultureOf(language);
        Log.Info($"Texts are shown in {language}.");
        return language;
    }

    /// <summary>The culture texts and numbers of <paramref name="language"/> are written in.</summary>
    public static CultureInfo CultureOf(string language)
    {
        try { return CultureInfo.GetCultureInfo(language); }
        catch (CultureNotFoundException) { return CultureInfo.InvariantCulture; }
    }

    static string? FirstSet(Func<string, string?> environment, params string[] names)
    {
        foreach (var name in names)
            if (environment(name) is { Length: > 0 } value) return value;
        return null;
    }

    static string StripCodeset(string locale)
    {
        var cut = locale.IndexOfAny(['.', '@']);
        return cut >= 0 ? locale[..cut] : locale;
    }

    static bool IsPosix(string tag) => tag is "C" or "POSIX" || tag.Length == 0;
}
