using System.Diagnostics.CodeAnalysis;

namespace CozyHouse.Engine.Core;

/// <summary>
/// A piece of behaviour or data attached to a game object. Trimming keeps the fields of every
/// component: cloning walks them to point links into the template's tree at the copy.
/// </summary>
[DynamicallyAccessedMembers(KeptFields)]
public abstract class Component
{
    internal const DynamicallyAccessedMemberTypes KeptFields = DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFields;

    GameObject? owner;

    public GameObject gameObject
    {
        get => owner ?? throw new InvalidOperationException("The component is not attached to an object.");
        internal set => owner = value;
    }

    public Transform transform => gameObject.transform;
    public string name => gameObject.name;

    /// <summary>True once the component or its object was destroyed; it is then inert.</summary>
    public bool isDestroyed { get; internal set; }

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    /// <summary>A fresh, unattached copy for cloning; override to deep-copy owned state.</summary>
    internal virtual Component CloneForCopy()
    {
        var copy = (Component)MemberwiseClone();
        copy.owner = null;
        copy.isDestroyed = false;
        return copy;
    }

    /// <summary>Called right after the component joins its object, before any lifecycle call.</summary>
    internal virtual void OnAttached() { }

    /// <summary>Called when the component is finally removed (end of the frame of its destroy).</summary>
    internal virtual void OnRemoved() { }
}
