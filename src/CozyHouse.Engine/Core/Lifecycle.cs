using CozyHouse.Engine.Platform;

namespace CozyHouse.Engine.Core;

/// <summary>
/// Drives the behaviour lifecycle (see <see cref="Behaviour"/>) and the end-of-frame destroys.
/// Behaviours are kept in one flat list in the order they were added; the update phase walks
/// a snapshot of it, so behaviours added during a frame first start on the next frame.
/// </summary>
internal sealed class Lifecycle(GameRuntime runtime)
{
    readonly List<Behaviour> behaviours = new();
    readonly List<GameObject> destroyObjects = new();
    readonly List<Component> destroyComponents = new();
    Behaviour[] snapshot = Array.Empty<Behaviour>();
    bool listChanged = true;

    /// <summary>Scenes being built defer every lifecycle call until the build is complete.</summary>
    internal int buildDepth;

    public int BehaviourCount => behaviours.Count;

    public void OnComponentAdded(Component component)
    {
        runtime.MarkTreeChanged();
        if (component is not Behaviour behaviour) return;
        behaviours.Add(behaviour);
        listChanged = true;
        if (buildDepth > 0) return;
        if (behaviour.gameObject.activeInHierarchy) Wake(behaviour);
    }

    /// <summary>Runs Awake and OnEnable for every behaviour of a finished scene build, in tree order.</summary>
    public void AwakenTree(IEnumerable<GameObject> roots)
    {
        foreach (var root in roots.ToList())
            foreach (var obj in root.transform.SelfAndDescendants())
                if (obj.activeInHierarchy)
                    // Awake may add components: walk a copy.
                    foreach (var c in obj.Components.ToList())
                        if (c is Behaviour b) Wake(b);
    }

    void Wake(Behaviour b)
    {
        if (b.isDestroyed || b.gameObject.isDestroyed) return;
        if (!b.awoken)
        {
            b.awoken = true;
            Call(b, static x => x.RunAwake(), "Awake");
        }
        // A behaviour can be reached twice in one wake (an Awake that activates or adds to a later
        // object of the same tree): it is told once that it is enabled.
        if (!b.enableNotified && b.enabled && b.gameObject.activeInHierarchy && !b.isDestroyed)
        {
            b.enableNotified = true;
            Call(b, static x => x.RunOnEnable(), "OnEnable");
        }
    }

    static void Disable(Behaviour b)
    {
        if (!b.enableNotified) return;
        b.enableNotified = false;
        Call(b, static x => x.RunOnDisable(), "OnDisable");
    }

    public void OnActivated(GameObject obj)
    {
        runtime.MarkTreeChanged();
        if (buildDepth > 0) return;
        AwakenTree([obj]);
    }

    public void OnDeactivated(GameObject obj, List<Behaviour> wereRunning)
    {
        runtime.MarkTreeChanged();
        if (buildDepth > 0) return;
        foreach (var b in wereRunning)
        {
            if (!b.awoken) continue;
            runtime.Scheduler.StopCoroutines(b);
            Disable(b);
        }
    }

    public void OnEnabledChanged(Behaviour b, bool nowEnabled)
    {
        runtime.MarkTreeChanged();
        if (buildDepth > 0 || b.isDestroyed || !b.gameObject.activeInHierarchy) return;
        if (nowEnabled) Wake(b);
        else Disable(b);
    }

    /// <summary>Start for every runnable behaviour that has not started, then Update for all runnable ones.</summary>
    public void RunUpdates(Func<Behaviour, bool> mayRun)
    {
        if (listChanged)
        {
            snapshot = behaviours.ToArray();
            listChanged = false;
        }
        var frame = snapshot;
        foreach (var b in frame)
        {
            if (b.started || !b.isActiveAndEnabled || !b.awoken || !mayRun(b)) continue;
            b.started = true;
            Call(b, static x => x.RunStart(), "Start");
        }
        foreach (var b in frame)
        {
            if (!b.started || !b.isActiveAndEnabled || !mayRun(b)) continue;
            Call(b, static x => x.RunUpdate(), "Update");
        }
    }

    /// <summary>One fixed step: FixedUpdate of every started, runnable behaviour that has one.</summary>
    public void RunFixedUpdates(Func<Behaviour, bool> mayRun)
    {
        var frame = Running();
        foreach (var b in frame)
        {
            if (!b.started || !b.HasFixedUpdate || !b.isActiveAndEnabled || !mayRun(b)) continue;
            Call(b, static x => x.RunFixedUpdate(), "FixedUpdate");
        }
    }

    /// <summary>The behaviours in list order (check <see cref="Behaviour.isActiveAndEnabled"/> before calling one).</summary>
    public Behaviour[] Running()
    {
        if (listChanged)
        {
            snapshot = behaviours.ToArray();
            listChanged = false;
        }
        return snapshot;
    }

    public void ScheduleDestroy(GameObject obj)
    {
        foreach (var o in obj.transform.SelfAndDescendants())
        {
            o.isDestroyed = true;
            foreach (var c in o.Components) c.isDestroyed = true;
        }
        destroyObjects.Add(obj);
        runtime.MarkTreeChanged();
    }

    public void ScheduleDestroy(Component component)
    {
        component.isDestroyed = true;
        destroyComponents.Add(component);
        runtime.MarkTreeChanged();
    }

    /// <summary>The destroy phase: OnDisable and OnDestroy, then removal from the tree.</summary>
    public void FlushDestroys()
    {
        // A destroy may schedule more destroys; loop until the queue is dry.
        while (destroyObjects.Count > 0 || destroyComponents.Count > 0)
        {
            var components = destroyComponents.ToList();
            destroyComponents.Clear();
            foreach (var c in components) RemoveComponent(c);

            var objects = destroyObjects.ToList();
            destroyObjects.Clear();
            foreach (var obj in objects)
            {
                foreach (var o in obj.transform.SelfAndDescendants())
                    foreach (var c in o.Components.ToList())
                        RemoveComponent(c);
                if (obj.transform.parent != null) obj.transform.parent.RemoveChildForDestroy(obj.transform);
                else obj.rootScene?.RemoveRoot(obj);
                obj.rootScene = null;
            }
        }
    }

    void RemoveComponent(Component c)
    {
        if (c is Behaviour b)
        {
            Disable(b);
            if (b.awoken) Call(b, static x => x.RunOnDestroy(), "OnDestroy");
            runtime.Scheduler.Forget(b);
            if (behaviours.Remove(b)) listChanged = true;
        }
        c.OnRemoved();
        c.gameObject.DetachComponent(c);
    }

    /// <summary>
    /// Runs one lifecycle, input, contact or GUI call in the context of the behaviour's scene. A
    /// fault in game code is logged with its object and the frame goes on: a child never sees the
    /// game stop because one component failed.
    /// </summary>
    internal static void Call(Behaviour b, Action<Behaviour> call, string what)
    {
        var scenes = GameRuntime.CurrentOrNull?.Scenes;
        var outer = scenes?.Enter(b.gameObject.scene);
        try { call(b); }
        catch (Exception e) { Log.Error($"{what} of {b.GetType().Name} on \"{b.gameObject.name}\" failed: {e}"); }
        finally { scenes?.Leave(outer); }
    }
}
