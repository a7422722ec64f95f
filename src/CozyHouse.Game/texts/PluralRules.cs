using System.Globalization;

namespace CozyHouse.Game.Texts;

/// <summary>The plural categories texts are written for (the CLDR names).</summary>
public enum PluralCategory { Zero, One, Two, Few, Many, Other }

/// <summary>
/// The CLDR cardinal plural rules of the shipped languages, for whole numbers: which form of
/// "n photos" a language uses for a count.
/// </summary>
public static class PluralRules
{
    public static PluralCategory Category(CultureInfo culture, long count)
    {
        var n = Math.Abs(count);
        var (mod10, mod100) = (n % 10, n % 100);
        return Language(culture) switch
        {
            "tr" => n == 1 ? PluralCategory.One : PluralCategory.Other,
            "fr" or "pt" => n is 0 or 1 ? PluralCategory.One : n != 0 && n % 1_000_000 == 0 ? PluralCategory.Many : PluralCategory.Other,
            "es" or "it" => n == 1 ? PluralCategory.One : n != 0 && n % 1_000_000 == 0 ? PluralCategory.Many : PluralCategory.Other,
            "pl" => n == 1 ? PluralCategory.One
                : mod10 is >= 2 and <= 4 && mod100 is not (>= 12 and <= 14) ? PluralCategory.Few
                : PluralCategory.Many,
            "ru" or "uk" => mod10 == 1 && mod100 != 11 ? PluralCategory.One
                : mod10 is >= 2 and <= 4 && mod100 is not (>= 12 and <= 14) ? PluralCategory.Few
                : PluralCategory.Many,
            "ar" => n switch
            {
                0 => PluralCategory.Zero,
                1 => PluralCategory.One,
                2 => PluralCategory.Two,
                _ when mod100 is >= 3 and <= 10 => PluralCategory.Few,
                _ when mod100 is >= 11 and <= 99 => PluralCategory.Many,
                _ => PluralCategory.Other,
            },
            "he" => n == 1 ? PluralCategory.One : n == 2 ? PluralCategory.Two : PluralCategory.Other,
            // English, German, Dutch, Greek.
            _ => n == 1 ? PluralCategory.One : PluralCategory.Other,
        };
    }

    static string Language(CultureInfo culture) => culture.TwoLetterISOLanguageName;
}
