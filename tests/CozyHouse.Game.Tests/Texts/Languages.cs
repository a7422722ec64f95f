using System.Globalization;
using CozyHouse.Game.Texts;
using TextCatalogue = CozyHouse.Game.Texts.Catalogue;

namespace CozyHouse.Game.Tests.Texts;

/// <summary>The languages the game promises, transcribed once, and a way to read texts in one of them for a while.</summary>
public static class Languages
{
    /// <summary>English, German, French, Spanish, Italian, Portuguese (Brazil), Dutch, Polish, Turkish, Greek, Russian, Ukrainian, Arabic, Hebrew.</summary>
    public static readonly string[] Promised = ["en", "de", "fr", "es", "it", "pt-BR", "nl", "pl", "tr", "el", "ru", "uk", "ar", "he"];

    public static readonly string[] RightToLeft = ["ar", "he"];

    public static TheoryData<string> All()
    {
        var data = new TheoryData<string>();
        foreach (var code in Promised) data.Add(code);
        return data;
    }

    /// <summary>Texts are read in <paramref name="code"/> until the scope is disposed (in this test's flow only).</summary>
    public static IDisposable Use(string code)
    {
        var before = TextCatalogue.Culture;
        TextCatalogue.Culture = CultureInfo.GetCultureInfo(code);
        return new Scope(() => TextCatalogue.Culture = before);
    }

    sealed class Scope(Action end) : IDisposable
    {
        public void Dispose() => end();
    }
}
