using CozyHouse.Engine.Core;
using CozyHouse.Engine.Scenes;

namespace CozyHouse.Engine.Graphics;

/// <summary>
/// Which camera shows what, for drawing, hit-testing and <see cref="Camera.main"/>. A scene is
/// drawn with its own camera, else with the camera of the nearest scene beneath it.
/// </summary>
internal sealed class Cameras(GameRuntime runtime)
{
    /// <summary>The scene's first enabled camera on an active object, in tree order.</summary>
    public static Camera? FirstIn(Scene scene)
    {
        var roots = scene.RootList;
        for (var i = 0; i < roots.Count; i++)
            if (FirstIn(roots[i].transform) is { } cam) return cam;
        return null;
    }

    static Camera? FirstIn(Transform t)
    {
        var obj = t.gameObject;
        if (!obj.activeSelf || obj.isDestroyed) return null;
        var components = obj.ComponentList;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Camera { enabled: true } cam) return cam;
        var children = t.ChildList;
        for (var i = 0; i < children.Count; i++)
            if (FirstIn(children[i]) is { } found) return found;
        return null;
    }

    /// <summary>The camera that shows a scene: its own, else that of the nearest scene beneath.</summary>
    public Camera? For(Scene scene)
    {
        if (FirstIn(scene) is { } own) return own;
        Camera? found = null;
        foreach (var s in runtime.Scenes.AllInDrawOrder())
        {
            if (s == scene) break;
            found = FirstIn(s) ?? found;
        }
        return found;
    }

    /// <summary>
    /// <see cref="Camera.main"/>: the camera that shows the context scene (the scene whose code
    /// runs, see <see cref="SceneRuntime.Context"/>); outside any context, or when that scene is
    /// shown by no camera, the camera of the newest loaded scene that has one.
    /// </summary>
    public Camera? Main()
    {
        var scenes = runtime.Scenes;
        if (scenes.Context is { isLoaded: true } context && For(context) is { } shown) return shown;
        var loaded = scenes.Loaded;
        for (var i = loaded.Count - 1; i >= 0; i--)
            if (FirstIn(loaded[i]) is { } cam) return cam;
        return scenes.Persistent is { } persistent ? FirstIn(persistent) : null;
    }
}
