using CozyHouse.Game.Texts;

namespace CozyHouse.Game.Ads;

/// <summary>What the game tells parents about privacy, in the game itself and online.</summary>
public static class PrivacyNotice
{
    /// <summary>The full policy online; a release sets its own address on the prompts.</summary>
    public const string DefaultAddress = "https://cozyhouse.example/privacy";

    public static string Title => Catalogue.Get("Privacy.Title");

    /// <summary>Shown on the privacy page and the consent prompt's privacy panel.</summary>
    public static string Statement => Catalogue.Get("Privacy.Statement");
}
