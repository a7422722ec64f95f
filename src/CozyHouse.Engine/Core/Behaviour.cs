using System.Collections;
using System.Diagnostics.CodeAnalysis;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Timing;

namespace CozyHouse.Engine.Core;

/// <summary>
/// A scripted component. Lifecycle, written here once:
/// <list type="number">
/// <item><see cref="Awake"/> — once, when the object is first active in the hierarchy (for a
/// scene being loaded: after the whole scene was built, so every field link is set).</item>
/// <item><see cref="OnEnable"/> — each time the behaviour becomes enabled and active.</item>
/// <item><see cref="Start"/> — once, in the update phase before its first <see cref="Update"/>;
/// a behaviour that is disabled or on an inactive object starts when it is first enabled.</item>
/// <item><see cref="Update"/> — every frame while enabled and active.</item>
/// <item><see cref="FixedUpdate"/> — after it started, 60 times a game second while enabled and
/// active, in the fixed steps before each physics step: the place for rules that count steps
/// rather than seconds, so a fast display does not play faster.</item>
/// <item><see cref="OnDisable"/> — when disabled, deactivated or destroyed while enabled.</item>
/// <item><see cref="OnDestroy"/> — once, at the end of the frame it is destroyed in (if it awoke).</item>
/// </list>
/// Input and contact callbacks are virtual methods too; the frame order is in <see cref="GameRuntime"/>.
/// Trimming keeps every behaviour's methods (and, as for every component, its fields): animation
/// events reach their receivers by the name the clip holds.
/// </summary>
[DynamicallyAccessedMembers(Component.KeptFields | DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract class Behaviour : Component
{
    bool enabledFlag = true;

    internal bool awoken;
    internal bool started;
    /// <summary>OnEnable ran and no OnDisable since: the lifecycle pairs them exactly.</summary>
    internal bool enableNotified;

    internal override Component CloneForCopy()
    {
        var copy = (Behaviour)base.CloneForCopy();
        copy.awoken = false;
        copy.started = false;
        copy.enableNotified = false;
        return copy;
    }

    /// <summary>Disabled behaviours neither update nor start.</summary>
    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value) return;
            enabledFlag = value;
            GameRuntime.CurrentOrNull?.Lifecycle.OnEnabledChanged(this, value);
        }
    }

    /// <summary>Whether the class overrides FixedUpdate; the others are not called at every step.</summary>
    internal bool HasFixedUpdate => Overrides.Any(GetType(), FixedUpdateNames);
    static readonly string[] FixedUpdateNames = [nameof(FixedUpdate)];

    /// <summary>Whether the class reacts to presses on its object's collider (overrides a pointer callback).</summary>
    internal bool HandlesPointer => Overrides.Any(GetType(), PointerCallbackNames);
    static readonly string[] PointerCallbackNames = [nameof(OnMouseDown), nameof(OnMouseUp), nameof(OnMouseDrag)];

    public bool isActiveAndEnabled => enabledFlag && !isDestroyed && gameObject.activeInHierarchy && !gameObject.isDestroyed;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void FixedUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>The pointer went down over this object's 2D collider.</summary>
    protected virtual void OnMouseDown() { }
    /// <summary>The pointer went up after a press that began on this object's collider, wherever it is now.</summary>
    protected virtual void OnMouseUp() { }
    /// <summary>Every frame between press and release while the pointer is held.</summary>
    protected virtual void OnMouseDrag() { }

    /// <summary>First contact of this object's collider with a non-trigger collider.</summary>
    protected virtual void OnCollisionEnter2D(Collision2D collision) { }
    /// <summary>First overlap of a trigger with this object (or of this trigger with another).</summary>
    protected virtual void OnTriggerEnter2D(Collider2D other) { }

    /// <summary>Immediate-mode GUI pass: once per frame plus once per input event.</summary>
    protected virtual void OnGUI() { }


    // The engine calls the lifecycle through these, so game classes override plain protected methods.
    internal void RunAwake() => Awake();
    internal void RunOnEnable() => OnEnable();
    internal void RunStart() => Start();
    internal void RunUpdate() => Update();
    internal void RunFixedUpdate() => FixedUpdate();
    internal void RunOnDisable() => OnDisable();
    internal void RunOnDestroy() => OnDestroy();
    internal void RunOnMouseDown() => OnMouseDown();
    internal void RunOnMouseUp() => OnMouseUp();
    internal void RunOnMouseDrag() => OnMouseDrag();
    internal void RunOnGUI() => OnGUI();
    internal void RunOnCollisionEnter2D(Collision2D collision) => OnCollisionEnter2D(collision);
    internal void RunOnTriggerEnter2D(Collider2D other) => OnTriggerEnter2D(other);

    /// <summary>
    /// Calls a parameterless method of this behaviour (<c>Invoke(next, 1f)</c>) after <paramref name="delay"/>
    /// seconds of game time. A method group rather than its name: the compiler checks that it exists.
    /// </summary>
    public void Invoke(Action method, float delay, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(method))] string name = "") =>
        GameRuntime.Current.Scheduler.Invoke(this, method, name, delay);

    public void CancelInvoke() => GameRuntime.Current.Scheduler.CancelInvokes(this);

    /// <summary>Runs the routine now up to its first yield, then once per frame as its yields allow.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => GameRuntime.Current.Scheduler.StartCoroutine(this, routine);

    public void StopAllCoroutines() => GameRuntime.Current.Scheduler.StopCoroutines(this);
}

/// <summary>Which behaviour classes override one of a set of Behaviour's callbacks, found once per class and set.</summary>
internal static class Overrides
{
    static readonly System.Collections.Concurrent.ConcurrentDictionary<(Type, string[]), bool> known = new();

    // Behaviour's annotation keeps every behaviour's methods through trimming, so the look-up finds an override.
    public static bool Any([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type, string[] callbacks)
    {
        if (!known.TryGetValue((type, callbacks), out var overrides))
            known[(type, callbacks)] = overrides = callbacks.Any(name =>
                type.GetMethod(name, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
                    != typeof(Behaviour));
        return overrides;
    }
}
