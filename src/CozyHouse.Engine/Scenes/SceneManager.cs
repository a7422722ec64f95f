namespace CozyHouse.Engine.Scenes;

/// <summary>Scene loading as the game scripts see it.</summary>
public static class SceneManager
{
    static SceneRuntime Scenes => GameRuntime.Current.Scenes;

    /// <summary>Loads at once; in single mode the other scenes' objects are inert from now on and go at the end of the frame.</summary>
    public static void LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single) => Scenes.LoadNow(name, mode);

    /// <summary>Loads on the next frame; returns null (and logs) for a name outside the catalogue.</summary>
    public static AsyncOperation? LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single) => Scenes.LoadLater(name, mode);

    /// <summary>Unloads the newest loaded scene of that name on the next frame; null when none is loaded.</summary>
    public static AsyncOperation? UnloadSceneAsync(string name)
    {
        var scene = Scenes.FindLoaded(name);
        return scene == null ? null : Scenes.UnloadLater(scene);
    }

    public static AsyncOperation? UnloadSceneAsync(Scene scene) => Scenes.UnloadLater(scene);

    public static Scene GetActiveScene() => Scenes.Active ?? Scenes.TargetSceneForNewObjects();

    public static int sceneCount => Scenes.Loaded.Count;

    public static Scene GetSceneAt(int index) => Scenes.Loaded[index];

    public static Scene? GetSceneByName(string name) => Scenes.FindLoaded(name);

    /// <summary>
    /// Tells the host that this scene is about to be loaded, so it can get the scene's pictures
    /// ready meanwhile (a window paints them behind the loading screen). Changes nothing in the game.
    /// </summary>
    public static void PrepareScene(string name) => Scenes.AskToPrepare(name);
}
