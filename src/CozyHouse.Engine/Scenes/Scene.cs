using CozyHouse.Engine.Core;

namespace CozyHouse.Engine.Scenes;

/// <summary>A loaded scene: a name and its root objects in order.</summary>
public sealed class Scene
{
    readonly List<GameObject> roots = new();

    internal Scene(string name, int handle)
    {
        this.name = name;
        this.handle = handle;
    }

    public string name { get; }
    /// <summary>Unique per load: loading the same scene twice gives two handles.</summary>
    public int handle { get; }
    public bool isLoaded { get; internal set; } = true;

    public IReadOnlyList<GameObject> GetRootGameObjects() => roots;

    internal void AddRoot(GameObject obj)
    {
        roots.Add(obj);
        obj.rootScene = this;
        GameRuntime.CurrentOrNull?.MarkTreeChanged();
    }

    internal void RemoveRoot(GameObject obj)
    {
        roots.Remove(obj);
        GameRuntime.CurrentOrNull?.MarkTreeChanged();
    }

    internal int RootIndexOf(GameObject obj) => roots.IndexOf(obj);

    /// <summary>Every object of the scene, depth first in tree order, as a snapshot.</summary>
    public IEnumerable<GameObject> AllObjects()
    {
        var list = new List<GameObject>();
        foreach (var root in roots) root.transform.CollectInto(list);
        return list;
    }

    internal List<GameObject> RootList => roots;

    public override string ToString() => name;
}

public enum LoadSceneMode
{
    /// <summary>Replaces every loaded scene; objects marked to survive stay.</summary>
    Single,
    /// <summary>Adds the scene on top of the loaded ones.</summary>
    Additive,
}

/// <summary>A scene load or unload that completes on a later frame.</summary>
public sealed class AsyncOperation
{
    internal AsyncOperation() { }

    public bool isDone { get; internal set; }
    public float progress => isDone ? 1f : 0f;
    /// <summary>Raised on the main thread in the scene phase of the frame it completes in.</summary>
    public event Action<AsyncOperation>? completed;

    internal void Complete()
    {
        isDone = true;
        completed?.Invoke(this);
    }
}
