using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;

namespace CozyHouse.Engine.Physics;

/// <summary>
/// A 2D collider: pointer presses hit it, and with a physics body in play it collides or, as a
/// trigger, reports overlaps. Without a <see cref="Rigidbody2D"/> on its object it is static
/// and follows its transform.
/// </summary>
public abstract class Collider2D : Toggleable
{
    public Vector2 offset { get; set; }
    public bool isTrigger { get; set; }

    public Rigidbody2D? attachedRigidbody => gameObject.GetComponent<Rigidbody2D>();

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

public enum RigidbodyType2D { Dynamic, Kinematic, Static }

/// <summary>A physics body: moves under gravity with a velocity and carries its object's colliders.</summary>
public sealed class Rigidbody2D : Toggleable
{
    Vector2 v;

    public RigidbodyType2D bodyType { get; set; } = RigidbodyType2D.Dynamic;
    /// <summary>0 switches gravity off for this body; any other value keeps normal gravity.</summary>
    public float gravityScale { get; set; } = 1f;
    public bool freezeRotation { get; set; } = true;

    public Vector2 velocity
    {
        get => GameRuntime.CurrentOrNull?.Physics.GetVelocity(this) ?? v;
        set
        {
            v = value;
            GameRuntime.CurrentOrNull?.Physics.SetVelocity(this, value);
        }
    }

    internal Vector2 requestedVelocity => v;

    internal override void OnRemoved() => GameRuntime.CurrentOrNull?.Physics.OnBodyRemoved(this);
}

/// <summary>What a collision callback learns about the other side.</summary>
public sealed class Collision2D(Collider2D collider)
{
    public Collider2D collider { get; } = collider;
    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
}
