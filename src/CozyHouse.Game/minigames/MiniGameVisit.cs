using System.Runtime.CompilerServices;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Scenes;

namespace CozyHouse.Game.MiniGames;

/// <summary>
/// How a mini-game visit ends or starts over. A mini-game is a scene loaded additively over the
/// room that opened it; it leaves by unloading itself, and a lost attempt reloads it fresh. The
/// room underneath and the launch flags are never touched.
/// </summary>
public static class MiniGameVisit
{
    /// <summary>
    /// Scenes on their way out: a second loss before the fresh scene arrives asks for nothing more,
    /// and a loss after the child closed the game must not bring it back.
    /// </summary>
    static readonly RunLocal<ConditionalWeakTable<Scene, object>> leaving = new(() => new());

    /// <summary>Scenes whose attempt is won: a child who has not yet pressed the win button must not see it taken away.</summary>
    static readonly ConditionalWeakTable<Scene, object> won = new();

    /// <summary>Marks the game's attempt won: from now on it only ends by the child's leaving, never by a restart.</summary>
    public static void Win(Component from)
    {
        if (from.gameObject.scene is { } scene) won.TryAdd(scene, new object());
    }

    /// <summary>Whether the attempt of the game's scene is won.</summary>
    public static bool IsWon(Component from) => from.gameObject.scene is { } scene && won.TryGetValue(scene, out _);

    /// <summary>
    /// Starts an asynchronous unload of the game's scene, then an asynchronous additive load of the
    /// same scene; a won attempt is never restarted, whatever loss was still on its way.
    /// </summary>
    public static void Restart(Component from)
    {
        var scene = from.gameObject.scene;
        if (scene == null || won.TryGetValue(scene, out _) || !leaving.Value.TryAdd(scene, new object())) return;
        SceneManager.UnloadSceneAsync(scene);
        SceneManager.LoadSceneAsync(scene.name, LoadSceneMode.Additive);
    }

    /// <summary>
    /// Starts an asynchronous unload of the game's scene; the room underneath is back as it was.
    /// A game opened on its own (nothing underneath) gives way to the main menu instead of a blank window.
    /// </summary>
    public static void End(Component from)
    {
        if (from.gameObject.scene is not { } scene) return;
        if (!leaving.Value.TryAdd(scene, new object())) return;
        if (NothingUnder(scene)) SceneManager.LoadSceneAsync(Rooms.SceneCatalogue.NameOf(0)!);
        else SceneManager.UnloadSceneAsync(scene);
    }

    static bool NothingUnder(Scene scene)
    {
        for (var i = 0; i < SceneManager.sceneCount; i++)
            if (SceneManager.GetSceneAt(i) is var other && other != scene && other.isLoaded) return false;
        return true;
    }
}
