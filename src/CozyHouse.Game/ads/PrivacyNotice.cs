namespace CozyHouse.Game.Ads;

/// <summary>What the game tells parents about privacy, in the game itself and online.</summary>
public static class PrivacyNotice
{
    /// <summary>The full policy online; a release sets its own address on the prompts.</summary>
    public const string DefaultAddress = "https://cozyhouse.example/privacy";

    public const string Title = "Privacy";

    /// <summary>Shown on the privacy page and the consent prompt's privacy panel.</summary>
    public const string Statement =
        "For grown-ups: CozyHouse collects nothing about your child.\n" +
        "It stores only its decorating progress (chosen looks, unlocked styles\n" +
        "and buttons) and your answers to these prompts, on this device only.\n" +
        "There is no account, no chat and no tracking; nothing is sent anywhere.\n" +
        "The ads in this version are pretend ads drawn by the game itself:\n" +
        "they load nothing from the internet and learn nothing about the player.\n" +
        "Only two buttons open a web page: the store page, to rate the game,\n" +
        "and this policy. Resetting the game wipes everything it stored.";
}
