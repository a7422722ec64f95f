namespace CozyHouse.Game.Shell;

/// <summary>The numbered destinations of full scene changes. The numbering is a contract, not the menu order.</summary>
public static class SceneCatalogue
{
    static readonly string[] names =
    [
        "Main Menu", "Level Selection", "Mini Game 1", "Mini Game 2", "Mini Game 3", "Mini Game 4",
        "Backyard", "Bedroom1", "Bedroom 2", "Dining Hall", "Entrance", "Kitchen", "Lawn", "Main Hall",
        "Terrace", "ToyRoom", "Washroom",
    ];

    public const string LoadingSceneName = "LoadingScene";

    public static int Count => names.Length;

    /// <summary>The scene name of a scene number, or null outside 0..16.</summary>
    public static string? NameOf(int sceneNumber) =>
        sceneNumber >= 0 && sceneNumber < names.Length ? names[sceneNumber] : null;

    /// <summary>The scene number of a scene name, or −1.</summary>
    public static int NumberOf(string sceneName) => Array.IndexOf(names, sceneName);
}
