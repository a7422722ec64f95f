using CozyHouse.Engine.Core;
using CozyHouse.Engine.Platform;

namespace CozyHouse.Engine.Scenes;

/// <summary>
/// The loaded scenes in load order, the persistent scene of surviving objects, and the queue
/// of asynchronous loads and unloads (completed in the scene phase of the next frame).
/// </summary>
internal sealed class SceneRuntime(GameRuntime runtime, SceneRegistry catalog)
{
    readonly List<Scene> loaded = new();
    readonly List<(AsyncOperation op, Action apply)> pending = new();
    Scene? building;
    Scene? active;
    Scene? persistent;
    int nextHandle = 1;

    public SceneRegistry Catalog => catalog;

    readonly List<string> toPrepare = new();

    public void AskToPrepare(string name)
    {
        if (catalog.Contains(name) && !toPrepare.Contains(name)) toPrepare.Add(name);
    }

    /// <summary>The scenes asked to be prepared since the last call, oldest first.</summary>
    public IReadOnlyList<string> TakeToPrepare()
    {
        if (toPrepare.Count == 0) return [];
        var names = toPrepare.ToArray();
        toPrepare.Clear();
        return names;
    }

    /// <summary>Game scenes in load order (the persistent scene is not among them).</summary>
    public IReadOnlyList<Scene> Loaded => loaded;

    public Scene? Persistent => persistent;

    public Scene? Active => active;

    /// <summary>Persistent scene first, then game scenes in load order: the drawing order.</summary>
    public IEnumerable<Scene> AllInDrawOrder()
    {
        if (persistent != null) yield return persistent;
        foreach (var s in loaded) yield return s;
    }

    public Scene TargetSceneForNewObjects() => building ?? active ?? CreateScene("Untitled", setActive: true);

    public Scene ActiveOrPersistent() => active ?? persistent ?? TargetSceneForNewObjects();

    /// <summary>Builds into <paramref name="scene"/>: new root objects join it, and its code runs in its context.</summary>
    public IDisposable BuildInto(Scene scene)
    {
        var previous = building;
        var previousContext = Enter(scene);
        building = scene;
        return new Restore(() =>
        {
            building = previous;
            Leave(previousContext);
        });
    }

    Scene? context;

    /// <summary>
    /// The scene whose code runs now: the scene being built, or the scene of the component whose
    /// lifecycle call, input or contact callback, delayed call, coroutine or tween completion is
    /// running. Null between those (host code, posted actions). <see cref="Graphics.Camera.main"/>
    /// and <see cref="GameObject.Find"/> answer for this scene first.
    /// </summary>
    public Scene? Context => context;

    /// <summary>Makes <paramref name="scene"/> the context; returns the one it replaced, to hand back to <see cref="Leave"/>.</summary>
    public Scene? Enter(Scene? scene)
    {
        var previous = context;
        context = scene;
        return previous;
    }

    public void Leave(Scene? previous) => context = previous;

    Scene CreateScene(string name, bool setActive)
    {
        var scene = new Scene(name, nextHandle++);
        loaded.Add(scene);
        if (setActive || active == null) active = scene;
        runtime.MarkTreeChanged();
        return scene;
    }

    /// <summary>Loads at once: the scene exists and is active (single mode) when this returns.</summary>
    public Scene? LoadNow(string name, LoadSceneMode mode)
    {
        if (!catalog.TryGet(name, out var build))
        {
            Log.Error($"Scene \"{name}\" is not in the scene catalogue; nothing was loaded.");
            return null;
        }
        if (mode == LoadSceneMode.Single)
        {
            foreach (var old in loaded.ToList()) UnloadNow(old);
        }
        var scene = CreateScene(name, setActive: mode == LoadSceneMode.Single);
        runtime.Lifecycle.buildDepth++;
        try
        {
            using (BuildInto(scene))
            {
                catalog.BeforeEachBuild?.Invoke();
                build(scene);
            }
        }
        catch (Exception e)
        {
            Log.Error($"Building scene \"{name}\" failed: {e}");
        }
        finally { runtime.Lifecycle.buildDepth--; }
        runtime.Lifecycle.AwakenTree(scene.GetRootGameObjects());
        return scene;
    }

    /// <summary>Queues a load for the next frame's scene phase; the current scenes keep running until then.</summary>
    public AsyncOperation? LoadLater(string name, LoadSceneMode mode)
    {
        if (!catalog.Contains(name))
        {
            Log.Error($"Scene \"{name}\" is not in the scene catalogue; nothing was loaded.");
            return null;
        }
        var op = new AsyncOperation();
        pending.Add((op, () => LoadNow(name, mode)));
        return op;
    }

    public AsyncOperation? UnloadLater(Scene scene)
    {
        if (!scene.isLoaded) return null;
        var op = new AsyncOperation();
        pending.Add((op, () => UnloadNow(scene)));
        return op;
    }

    public Scene? FindLoaded(string name)
    {
        for (var i = loaded.Count - 1; i >= 0; i--)
            if (loaded[i].name == name) return loaded[i];
        return null;
    }

    void UnloadNow(Scene scene)
    {
        if (!scene.isLoaded) return;
        scene.isLoaded = false;
        foreach (var root in scene.GetRootGameObjects().ToList()) GameObject.Destroy(root);
        loaded.Remove(scene);
        if (active == scene) active = loaded.Count > 0 ? loaded[^1] : null;
        runtime.MarkTreeChanged();
    }

    /// <summary>The scene phase: applies every load and unload queued before this frame.</summary>
    public void ApplyPending()
    {
        if (pending.Count == 0) return;
        var due = pending.ToList();
        pending.Clear();
        foreach (var (op, apply) in due)
        {
            apply();
            op.Complete();
        }
    }

    Scene? overlay;

    /// <summary>The always-loaded overlay scene: never unloaded, found last, drawn over everything.</summary>
    public Scene CreateOverlay(string name) => overlay = new Scene(name, nextHandle++);

    public void MoveToPersistent(GameObject obj)
    {
        var root = obj.transform.root.gameObject;
        if (root.rootScene == persistent && persistent != null) return;
        persistent ??= new Scene("DontDestroyOnLoad", nextHandle++);
        root.rootScene?.RemoveRoot(root);
        persistent.AddRoot(root);
    }

    /// <summary>
    /// First active object with the exact name: in the context scene first (so a mini-game finds
    /// its own objects, not the room's), then game scenes newest first, the persistent scene, the overlay.
    /// </summary>
    public GameObject? FindActive(string name)
    {
        var own = context;
        if (own != null && FindIn(own, name) is { } mine) return mine;
        for (var i = loaded.Count - 1; i >= 0; i--)
        {
            if (loaded[i] == own) continue;
            var hit = FindIn(loaded[i], name);
            if (hit != null) return hit;
        }
        var inPersistent = persistent == null || persistent == own ? null : FindIn(persistent, name);
        return inPersistent ?? (overlay == null || overlay == own ? null : FindIn(overlay, name));
    }

    static GameObject? FindIn(Scene scene, string name)
    {
        foreach (var obj in scene.AllObjects())
            if (obj.name == name && obj.activeInHierarchy && !obj.isDestroyed) return obj;
        return null;
    }

    sealed class Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
