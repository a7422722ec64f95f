
namespace CozyHouse.Game.Rooms;

/// <summary>The numbered destinations of full scene changes. The numbering is a contract, not the menu order.</summary>
public static class SceneCatalogue
{
    static readonly string[] names = Numbered();

    public const string LoadingSceneName = "LoadingScene";

    public static int Count => names.Length;

    /// <summary>The scene name of a scene number, or null outside 0..16.</summary>
    public static string? NameOf(int sceneNumber) =>
        sceneNumber >= 0 && sceneNumber < names.Length ? names[sceneNumber] : null;

    /// <summary>The scene number of a scene name, or −1.</summary>
    public static int NumberOf(string sceneName) => Array.IndexOf(names, sceneName);

    /// <summary>The menus and the mini-games hold 0 to 5; the rooms bring their own numbers.</summary>
    static string[] Numbered()
    {
        var table = new string?[6 + RoomCatalogue.Rooms.Count];
        table[0] = "Main Menu";
        table[1] = "Level Selection";
        for (var n = 1; n <= 4; n++) table[1 + n] = "Mini Game " + n;
        foreach (var room in RoomCatalogue.Rooms)
        {
            if (table[room.SceneNumber] != null) throw new InvalidOperationException($"Scene number {room.SceneNumber} is taken twice.");
            table[room.SceneNumber] = room.SceneName;
        }
        return table.Select((name, n) => name ?? throw new InvalidOperationException($"Scene number {n} names no scene.")).ToArray();
    }
}
