using System.Numerics;

namespace CozyHouse.Engine.Core;

/// <summary>
/// Local position, scale and Z rotation (degrees) relative to the parent; children in order.
/// World space is derived on demand: nothing is cached, so a value read is always current.
/// </summary>
public sealed class Transform
{
    readonly List<Transform> children = new();

    internal Transform(GameObject owner) => gameObject = owner;

    public GameObject gameObject { get; }
    public string name => gameObject.name;
    public Transform? parent { get; private set; }

    Vector2 position0;
    Vector2 scale0 = Vector2.One;
    float rotation0;

    public Vector2 localPosition
    {
        get => position0;
        set { position0 = value; Changed(); }
    }

    public Vector2 localScale
    {
        get => scale0;
        set { scale0 = value; Changed(); }
    }

    /// <summary>Rotation about Z in degrees, counter-clockwise.</summary>
    public float localRotation
    {
        get => rotation0;
        set { rotation0 = value; Changed(); }
    }

    static void Changed() => GameRuntime.CurrentOrNull?.MarkTreeChanged();

    public int childCount => children.Count;
    public IReadOnlyList<Transform> Children => children;

    public Transform GetChild(int index) => children[index];

    public int GetSiblingIndex() => parent?.children.IndexOf(this) ?? gameObject.rootScene?.RootIndexOf(gameObject) ?? 0;

    public Transform root => parent == null ? this : parent.root;

    public Transform? Find(string childName)
    {
        foreach (var c in children) if (c.name == childName) return c;
        return null;
    }

    /// <summary>
    /// Moves this object under a new parent (or to the root of its scene), at the end of the
    /// parent's children. With <paramref name="worldPositionStays"/> (the default) it keeps its
    /// world position, Z rotation and scale: the local values are worked out against the new
    /// parent (the scale axis by axis, which is exact unless a rotated parent is scaled unevenly).
    /// Without it, the local values stay and the object moves with its new parent.
    /// </summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parent) return;
        for (var p = newParent; p != null; p = p.parent)
            if (p == this) throw new InvalidOperationException("An object cannot become its own descendant.");
        var worldPosition = position;
        var worldRotation = rotation;
        var worldScale = lossyScale;
        var scene = gameObject.scene;
        if (parent != null) parent.children.Remove(this);
        else gameObject.rootScene?.RemoveRoot(gameObject);
        parent = newParent;
        if (newParent != null)
        {
            newParent.children.Add(this);
            gameObject.rootScene = null;
        }
        else
        {
            scene?.AddRoot(gameObject);
        }
        if (worldPositionStays) PlaceInWorld(worldPosition, worldRotation, worldScale);
        Changed();
    }

    /// <summary>Sets the local values that put this object at a world pose under its current parent.</summary>
    internal void PlaceInWorld(Vector2 worldPosition, float worldRotation, Vector2 worldScale)
    {
        if (parent == null)
        {
            position0 = worldPosition;
            rotation0 = worldRotation;
            scale0 = worldScale;
            Changed();
            return;
        }
        // A parent squashed flat to zero on an axis leaves nothing to divide by: that axis keeps its local value.
        var parentScale = parent.lossyScale;
        scale0 = new Vector2(
            parentScale.X != 0 ? worldScale.X / parentScale.X : scale0.X,
            parentScale.Y != 0 ? worldScale.Y / parentScale.Y : scale0.Y);
        rotation0 = worldRotation - parent.rotation;
        if (Matrix3x2.Invert(parent.localToWorld, out var toParent)) position0 = Vector2.Transform(worldPosition, toParent);
        Changed();
    }

    internal void RemoveChildForDestroy(Transform child) => children.Remove(child);

    /// <summary>The local-to-world matrix (scale, then rotation, then translation, up the chain).</summary>
    public Matrix3x2 localToWorld
    {
        get
        {
            var local = Matrix3x2.CreateScale(localScale) *
                        Matrix3x2.CreateRotation(localRotation * MathF.PI / 180f) *
                        Matrix3x2.CreateTranslation(localPosition);
            return parent == null ? local : local * parent.localToWorld;
        }
    }

    public Vector2 position
    {
        get => Vector2.Transform(Vector2.Zero, localToWorld);
        set
        {
            if (parent == null) { localPosition = value; return; }
            Matrix3x2.Invert(parent.localToWorld, out var inv);
            localPosition = Vector2.Transform(value, inv);
        }
    }

    public Vector2 lossyScale => parent == null ? localScale : localScale * parent.lossyScale;

    public float rotation => localRotation + (parent?.rotation ?? 0f);

    Vector2 drawScale0 = Vector2.One;
    float drawRotation0;

    /// <summary>
    /// A pose only drawing sees, over the local one: a squash when tapped, a sway at rest. It
    /// moves no collider, changes no value the game reads and is not listed by automation;
    /// children are drawn with it. Applied about <see cref="drawPivot"/>.
    /// </summary>
    public Vector2 drawScale
    {
        get => drawScale0;
        set => drawScale0 = float.IsFinite(value.X) && float.IsFinite(value.Y) ? value : Vector2.One;
    }

    /// <summary>Drawn-only rotation in degrees, counter-clockwise, about <see cref="drawPivot"/> (see <see cref="drawScale"/>).</summary>
    public float drawRotation
    {
        get => drawRotation0;
        set => drawRotation0 = float.IsFinite(value) ? value : 0;
    }

    /// <summary>The local point the drawn pose turns and squashes about (the foot of a plant, say).</summary>
    public Vector2 drawPivot { get; set; }

    bool HasDrawPose => drawScale0 != Vector2.One || drawRotation0 != 0;

    /// <summary>Whether this object or an ancestor is drawn in a pose of its own.</summary>
    internal bool InDrawPose => HasDrawPose || (parent?.InDrawPose ?? false);

    /// <summary><see cref="localToWorld"/> with every drawn pose up the chain folded in.</summary>
    internal Matrix3x2 drawnLocalToWorld
    {
        get
        {
            var local = Matrix3x2.CreateScale(localScale) *
                        Matrix3x2.CreateRotation(localRotation * MathF.PI / 180f) *
                        Matrix3x2.CreateTranslation(localPosition);
            if (HasDrawPose)
                local = Matrix3x2.CreateTranslation(-drawPivot) * Matrix3x2.CreateScale(drawScale0) *
                        Matrix3x2.CreateRotation(drawRotation0 * MathF.PI / 180f) * Matrix3x2.CreateTranslation(drawPivot) * local;
            return parent == null ? local : local * parent.drawnLocalToWorld;
        }
    }

    internal Vector2 drawnLossyScale => (parent == null ? localScale : localScale * parent.drawnLossyScale) * drawScale0;

    internal float drawnRotation => localRotation + drawRotation0 + (parent?.drawnRotation ?? 0f);

    /// <summary>This object and every descendant, depth first in child order, as a snapshot.</summary>
    public IEnumerable<GameObject> SelfAndDescendants()
    {
        var list = new List<GameObject>();
        CollectInto(list);
        return list;
    }

    internal void CollectInto(List<GameObject> into)
    {
        into.Add(gameObject);
        for (var i = 0; i < children.Count; i++) children[i].CollectInto(into);
    }

    /// <summary>The children as a list, for loops of the engine's own that must not allocate.</summary>
    internal List<Transform> ChildList => children;
}
