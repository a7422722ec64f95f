using CozyHouse.Game.Texts;

namespace CozyHouse.Game.Tests.Texts;

public class LanguageChoiceTests
{
    /// <summary>An environment given as "NAME=value" pairs; everything else is unset.</summary>
    static Func<string, string?> Environment(string settings)
    {
        var values = settings.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(s => s.Split('=', 2)).ToDictionary(p => p[0], p => p[1]);
        return name => values.GetValueOrDefault(name);
    }

    [Theory]
    [InlineData("", null, "en")]
    [InlineData("LANG=de_DE.UTF-8", null, "de")]
    [InlineData("LANG=fr_FR.UTF-8", null, "fr")]
    [InlineData("LANG=el_GR.UTF-8", null, "el")]
    [InlineData("LANG=de_DE.UTF-8 LC_ALL=C", null, "en")]
    [InlineData("LANG=C.UTF-8", null, "en")]
    [InlineData("LANG=POSIX", null, "en")]
    [InlineData("LANG=de_DE.UTF-8 LANGUAGE=pt_BR:pt", null, "pt-BR")]
    [InlineData("LANG=en_US.UTF-8 LANGUAGE=pt_BR:pt", null, "pt-BR")]
    // A "C" locale turns translations off, LANGUAGE's list included.
    [InlineData("LC_ALL=C LANGUAGE=pt_BR:pt", null, "en")]
    [InlineData("LANGUAGE=pt_BR:pt", null, "en")]
    [InlineData("LANG=de_DE.UTF-8 LANGUAGE=xx:sw:el", null, "el")]
    [InlineData("LANG=tr_TR.UTF-8 LANGUAGE=zz", null, "tr")]
    [InlineData("LANG=xx_YY.UTF-8", null, "en")]
    [InlineData("LANG=sw_KE.UTF-8", null, "en")]
    [InlineData("LANG=pt_PT.UTF-8", null, "pt-BR")]
    [InlineData("LANG=ar_EG.UTF-8", null, "ar")]
    [InlineData("LANG=he_IL.UTF-8", null, "he")]
    [InlineData("LANG=uk_UA.UTF-8@euro", null, "uk")]
    [InlineData("LANG=de_DE.UTF-8 LC_MESSAGES=ru_RU.UTF-8", null, "ru")]
    [InlineData("LANG=de_DE.UTF-8 LC_MESSAGES=ru_RU.UTF-8 LC_ALL=uk_UA.UTF-8", null, "uk")]
    [InlineData("LANG=de_DE.UTF-8 LC_ALL=", null, "de")]
    [InlineData("LANG=de_DE.UTF-8", "ar", "ar")]
    [InlineData("LC_ALL=C", "nl", "nl")]
    [InlineData("LANG=de_DE.UTF-8", "pt", "pt-BR")]
    [InlineData("LANG=de_DE.UTF-8", "fr_CA", "fr")]
    [InlineData("LANG=de_DE.UTF-8", "PL", "pl")]
    // An explicit language the game does not speak leaves the system's choice.
    [InlineData("LANG=de_DE.UTF-8", "xx", "de")]
    [InlineData("", "klingon", "en")]
    public void The_language_follows_the_environment_as_desktop_programs_do(string environment, string? explicitCode, string expected) =>
        Assert.Equal(expected, LanguageChoice.Choose(Environment(environment), explicitCode));

    [Fact]
    public void Every_promised_language_is_shipped() =>
        Assert.Equal(Languages.Promised.Order(), LanguageChoice.Shipped.Order());
}
