using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;

namespace CozyHouse.Engine.Physics;

/// <summary>
/// A 2D collider: pointer presses hit it, and with a physics body in play it collides or, as a
/// trigger, reports overlaps. It moves with the <see cref="Rigidbody2D"/> on its object or
/// nearest above it; without one it is static and follows its transform. Disabling it, or
/// deactivating or destroying its object, takes it out of the physics world from the next step.
/// </summary>
public abstract class Collider2D : Toggleable
{
    public Vector2 offset { get; set; }
    public bool isTrigger { get; set; }

    /// <summary>The body this collider moves with: the one on its object, else the nearest on an ancestor.</summary>
    public Rigidbody2D? attachedRigidbody
    {
        get
        {
            for (var t = transform; t != null; t = t.parent)
                if (t.gameObject.GetComponent<Rigidbody2D>() is { } body) return body;
            return null;
        }
    }

    /// <summary>Whether a world point lies inside the collider.</summary>
    public abstract bool OverlapPoint(Vector2 world);

    /// <summary>The world-space bounding box.</summary>
    public abstract Rect bounds { get; }

    internal override void OnRemoved() => GameRuntime.CurrentOrNull?.Physics.OnColliderRemoved(this);
}

/// <summary>A box of <see cref="size"/> local units around <see cref="Collider2D.offset"/>.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 size { get; set; } = Vector2.One;

    public override bool OverlapPoint(Vector2 world)
    {
        if (!Matrix3x2.Invert(transform.localToWorld, out var inverse)) return false;
        var local = Vector2.Transform(world, inverse) - offset;
        return MathF.Abs(local.X) <= size.X / 2 && MathF.Abs(local.Y) <= size.Y / 2;
    }

    public override Rect bounds
    {
        get
        {
            var m = transform.localToWorld;
            var half = size / 2;
            Span<Vector2> corners = stackalloc Vector2[4]
            {
                Vector2.Transform(offset + new Vector2(-half.X, -half.Y), m),
                Vector2.Transform(offset + new Vector2(half.X, -half.Y), m),
                Vector2.Transform(offset + new Vector2(-half.X, half.Y), m),
                Vector2.Transform(offset + new Vector2(half.X, half.Y), m),
            };
            var min = corners[0];
            var max = corners[0];
            foreach (var c in corners)
            {
                min = Vector2.Min(min, c);
                max = Vector2.Max(max, c);
            }
            return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        }
    }
}

public enum RigidbodyType2D
{
    /// <summary>Moved by gravity, velocity and contacts.</summary>
    Dynamic,
    /// <summary>Moved only by its velocity; pushes dynamic bodies aside, unmoved by gravity or contacts.</summary>
    Kinematic,
    /// <summary>Never moves by itself; follows its transform.</summary>
    Static,
}

/// <summary>
/// A physics body: moves under gravity with a velocity and carries the colliders of its object
/// and of its children. After each physics step a moving body writes its position and rotation
/// to its transform; a transform moved by the game moves the body along. Disabled, it takes no
/// part in the simulation and keeps its colliders out of contacts.
/// </summary>
public sealed class Rigidbody2D : Toggleable
{
    public RigidbodyType2D bodyType { get; set; } = RigidbodyType2D.Dynamic;
    /// <summary>0 switches gravity off for this body; any other value keeps normal gravity.</summary>
    public float gravityScale { get; set; } = 1f;
    public bool freezeRotation { get; set; } = true;

    /// <summary>World units per second. Set before the body joins the world, it is its starting velocity.</summary>
    public Vector2 velocity
    {
        get => GameRuntime.CurrentOrNull?.Physics.GetVelocity(this) ?? storedVelocity;
        set
        {
            storedVelocity = value;
            GameRuntime.CurrentOrNull?.Physics.SetVelocity(this, value);
        }
    }

    /// <summary>The velocity while the body is not in the world (not yet discovered, or taken out).</summary>
    internal Vector2 storedVelocity;

    internal override void OnAttached() => GameRuntime.CurrentOrNull?.Physics.OnBodyAdded();

    internal override void OnRemoved() => GameRuntime.CurrentOrNull?.Physics.OnBodyRemoved(this);
}

/// <summary>What a collision callback learns: the collider it met, and its own collider.</summary>
public sealed class Collision2D(Collider2D collider, Collider2D? otherCollider = null)
{
    /// <summary>The collider this object ran into.</summary>
    public Collider2D collider { get; } = collider;
    /// <summary>This object's own collider in the contact.</summary>
    public Collider2D? otherCollider { get; } = otherCollider;
    public Rigidbody2D? rigidbody => collider.attachedRigidbody;
    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
}
