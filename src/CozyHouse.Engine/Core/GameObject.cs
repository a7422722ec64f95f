using CozyHouse.Engine.Scenes;

namespace CozyHouse.Engine.Core;

/// <summary>
/// A named node of a scene: an active flag, a transform with ordered children, components.
/// A root object belongs to the scene it was created in (the scene being built, else the
/// active scene); children belong to their root's scene.
/// </summary>
public sealed class GameObject
{
    readonly List<Component> components = new();
    bool selfActive = true;

    /// <summary>Creates an object under <paramref name="parent"/>, or as a root of the current target scene.</summary>
    public GameObject(string name, GameObject? parent = null)
    {
        this.name = name;
        transform = new Transform(this);
        if (parent != null)
        {
            transform.SetParent(parent.transform, worldPositionStays: false);
        }
        else
        {
            var runtime = GameRuntime.Current;
            runtime.Scenes.TargetSceneForNewObjects().AddRoot(this);
        }
    }

    public string name { get; set; }
    public Transform transform { get; }

    /// <summary>The scene of this object's root; null once destroyed.</summary>
    public Scene? scene => transform.root.gameObject.rootScene;
    internal Scene? rootScene { get; set; }

    public bool activeSelf => selfActive;
    public bool activeInHierarchy => selfActive && (transform.parent == null || transform.parent.gameObject.activeInHierarchy);

    /// <summary>True from <see cref="Destroy(GameObject)"/> on; such an object no longer updates or gets input.</summary>
    public bool isDestroyed { get; internal set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>The components as a list, for loops of the engine's own that must not allocate.</summary>
    internal List<Component> ComponentList => components;

    public void SetActive(bool value)
    {
        if (selfActive == value) return;
        var before = CollectBehaviours(b => b.isActiveAndEnabled);
        var wasActive = activeInHierarchy;
        selfActive = value;
        if (isDestroyed) return;
        var runtime = GameRuntime.CurrentOrNull;
        if (runtime == null) return;
        if (!wasActive && activeInHierarchy) runtime.Lifecycle.OnActivated(this);
        else if (wasActive && !activeInHierarchy) runtime.Lifecycle.OnDeactivated(this, before);
    }

    List<Behaviour> CollectBehaviours(Func<Behaviour, bool> filter)
    {
        var list = new List<Behaviour>();
        foreach (var obj in transform.SelfAndDescendants())
            foreach (var c in obj.components)
                if (c is Behaviour b && filter(b)) list.Add(b);
        return list;
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AttachComponent(component);
        return component;
    }

    internal void AttachComponent(Component component)
    {
        component.gameObject = this;
        components.Add(component);
        component.OnAttached();
        GameRuntime.CurrentOrNull?.Lifecycle.OnComponentAdded(component);
    }

    internal void DetachComponent(Component component) => components.Remove(component);

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.isDestroyed) return t;
        return null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.isDestroyed) yield return t;
    }

    public T? GetComponentInChildren<T>() where T : class
    {
        foreach (var obj in transform.SelfAndDescendants())
        {
            var found = obj.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    public override string ToString() => name;

    // ---- static services, in the manner of a scripting engine ----

    /// <summary>
    /// The first active object with this exact name: in the scene whose code calls it first, then
    /// in the other loaded scenes, newest first.
    /// </summary>
    public static GameObject? Find(string name) => GameRuntime.Current.Scenes.FindActive(name);

    /// <summary>Destroys the object and its children at the end of the frame; from now on it is inert.</summary>
    public static void Destroy(GameObject? obj)
    {
        if (obj == null || obj.isDestroyed) return;
        GameRuntime.Current.Lifecycle.ScheduleDestroy(obj);
    }

    /// <summary>Removes a component at the end of the frame; from now on it is inert.</summary>
    public static void Destroy(Component? component)
    {
        if (component == null || component.isDestroyed) return;
        GameRuntime.Current.Lifecycle.ScheduleDestroy(component);
    }

    /// <summary>Keeps the object (a root) alive through scene changes.</summary>
    public static void DontDestroyOnLoad(GameObject obj) => GameRuntime.Current.Scenes.MoveToPersistent(obj);

    /// <summary>
    /// Clones a template with its children; the clone is named template name + "(Clone)". It
    /// keeps the template's local values, under <paramref name="parent"/> if given, else as a
    /// root of the template's scene.
    /// </summary>
    public static GameObject Instantiate(GameObject template, Transform? parent = null) =>
        Cloning.Clone(template, parent, null);

    /// <summary>Clones a template (see above) and places the clone at a world position and Z rotation (degrees) before it wakes.</summary>
    public static GameObject Instantiate(GameObject template, System.Numerics.Vector2 position, float rotation, Transform? parent = null) =>
        Cloning.Clone(template, parent, (position, rotation));
}
