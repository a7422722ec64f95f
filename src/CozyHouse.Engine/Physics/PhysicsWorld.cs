using System.Numerics;
using CozyHouse.Engine.Core;
using PolygonTools = nkast.Aether.Physics2D.Common.PolygonTools;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Transform = CozyHouse.Engine.Core.Transform;
using Vector2 = System.Numerics.Vector2;

namespace CozyHouse.Engine.Physics;

/// <summary>
/// The physics of the frame's fixed steps (<see cref="Timing.FixedSteps"/>), on Aether.Physics2D.
/// Each step of <see cref="Timing.Time.fixedDeltaTime"/>:
/// <list type="number">
/// <item>mirrors the scene tree into the Aether world: a <see cref="Rigidbody2D"/> of an active
/// object is a body; its colliders, and those of its children, are fixtures on it; the colliders
/// of an object without a body share one static body that follows the object's transform.
/// Colliders and bodies that were disabled, deactivated or destroyed leave the world; a
/// transform the game moved moves its body (waking what it touches);</item>
/// <item>steps the Aether world, only recording which fixtures began to touch;</item>
/// <item>writes the pose of every moving body back to its transform;</item>
/// <item>calls OnCollisionEnter2D / OnTriggerEnter2D on both sides of every new contact.</item>
/// </list>
/// The Aether world is locked while it steps, so no game code runs inside it: the callbacks
/// come after the step, and whatever they change (destroy, disable, move, deactivate) is picked
/// up by the next step's mirroring.
/// </summary>
internal sealed class PhysicsWorld
{
    /// <summary>Below this a transform counts as not moved (matrix round trips are not exact).</summary>
    const float Tolerance = 1e-5f;

    sealed class BodyLink(Body body, Transform transform, Rigidbody2D? rigidbody)
    {
        public readonly Body Body = body;
        public readonly Transform Transform = transform;
        /// <summary>Null for the static body that holds an object's body-less colliders.</summary>
        public readonly Rigidbody2D? Rigidbody = rigidbody;
        /// <summary>The world pose last given to or taken from the body, to notice the game moving the transform.</summary>
        public Vector2 Position = transform.position;
        public float Rotation = transform.rotation;
        public int Seen;
    }

    /// <summary>A box in the frame of its body: centre, half extents, angle (radians).</summary>
    readonly record struct BoxShape(Vector2 Centre, Vector2 Half, float Angle, bool Sensor);

    sealed class ColliderLink(BodyLink owner, Fixture fixture, BoxShape shape)
    {
        public readonly BodyLink Owner = owner;
        public readonly Fixture Fixture = fixture;
        public readonly BoxShape Shape = shape;
        public int Seen;
    }

    readonly GameRuntime runtime;
    readonly World world = new(new AVector2(0, -9.81f));
    // Keyed by the Rigidbody2D, or by the GameObject whose body-less colliders the static body holds.
    readonly Dictionary<object, BodyLink> bodies = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<Collider2D, ColliderLink> colliders = new(ReferenceEqualityComparer.Instance);
    readonly List<(Collider2D a, Collider2D b, bool trigger)> begun = new();
    int stamp;

    public PhysicsWorld(GameRuntime runtime)
    {
        this.runtime = runtime;
        world.ContactManager.BeginContact = contact =>
        {
            if (contact.FixtureA.Tag is Collider2D a && contact.FixtureB.Tag is Collider2D b)
                begun.Add((a, b, contact.FixtureA.IsSensor || contact.FixtureB.IsSensor));
            return true;
        };
    }

    public Vector2 gravity
    {
        get => ToNumerics(world.Gravity);
        set => world.Gravity = ToAether(value);
    }

    /// <summary>One fixed step of the world, then its contact callbacks.</summary>
    public void Step()
    {
        // Contacts need a moving body: a room full of tap colliders costs nothing here.
        if (rigidbodies <= 0) return;
        Mirror();
        world.Step(Timing.FixedSteps.Step);
        WriteBack();
        DeliverContacts();
    }

    public Vector2? GetVelocity(Rigidbody2D rb) =>
        bodies.TryGetValue(rb, out var link) ? ToNumerics(link.Body.LinearVelocity) : rb.storedVelocity;

    public void SetVelocity(Rigidbody2D rb, Vector2 value)
    {
        if (!bodies.TryGetValue(rb, out var link)) return;
        link.Body.LinearVelocity = ToAether(value);
        link.Body.Awake = true;
    }

    /// <summary>The Aether body of a rigidbody, once discovered (for tests).</summary>
    internal Body? BodyOf(Rigidbody2D rb) => bodies.TryGetValue(rb, out var link) ? link.Body : null;

    public void OnColliderRemoved(Collider2D collider)
    {
        if (colliders.Remove(collider, out var link)) RemoveFixture(link);
    }

    /// <summary>Rigidbodies alive in the runtime. Without one nothing can touch anything, so steps are skipped.</summary>
    int rigidbodies;

    public void OnBodyAdded() => rigidbodies++;

    public void OnBodyRemoved(Rigidbody2D rb)
    {
        rigidbodies--;
        if (bodies.TryGetValue(rb, out var link)) RemoveBody(rb, link);
    }

    // ---- 1. scene tree → world ----

    void Mirror()
    {
        stamp++;
        var live = new List<(Collider2D collider, BodyLink owner)>();
        foreach (var obj in ActiveObjects())
        {
            if (obj.GetComponent<Rigidbody2D>() is { } rb) Link(rb, obj.transform, rb);
            foreach (var c in obj.GetComponents<Collider2D>())
            {
                if (!c.enabled) continue;
                var owner = c.attachedRigidbody is { } body ? Link(body, body.transform, body) : Link(obj, obj.transform, null);
                live.Add((c, owner));
            }
        }

        foreach (var (collider, owner) in live) MirrorCollider(collider, owner);
        foreach (var (collider, link) in colliders.Where(p => p.Value.Seen != stamp).ToList())
        {
            colliders.Remove(collider);
            RemoveFixture(link);
        }
        foreach (var (key, link) in bodies.Where(p => p.Value.Seen != stamp).ToList()) RemoveBody(key, link);
        foreach (var link in bodies.Values) MirrorBody(link);
    }

    BodyLink Link(object key, Transform transform, Rigidbody2D? rb)
    {
        if (!bodies.TryGetValue(key, out var link))
        {
            var body = world.CreateBody(ToAether(transform.position), Radians(transform.rotation), BodyType.Static);
            link = new BodyLink(body, transform, rb);
            bodies.Add(key, link);
            if (rb != null)
            {
                body.BodyType = TypeOf(rb);
                body.LinearVelocity = ToAether(rb.storedVelocity);
            }
        }
        link.Seen = stamp;
        return link;
    }

    void MirrorBody(BodyLink link)
    {
        var body = link.Body;
        if (link.Rigidbody is { } rb)
        {
            var type = TypeOf(rb);
            if (body.BodyType != type) body.BodyType = type;
            body.IgnoreGravity = rb.gravityScale == 0;
            if (body.FixedRotation != rb.freezeRotation) body.FixedRotation = rb.freezeRotation;
            if (body.Enabled != rb.enabled) body.Enabled = rb.enabled;
        }
        var position = link.Transform.position;
        var rotation = link.Transform.rotation;
        if (Vector2.DistanceSquared(position, link.Position) <= Tolerance * Tolerance && MathF.Abs(rotation - link.Rotation) <= Tolerance) return;
        body.SetTransform(ToAether(position), Radians(rotation));
        link.Position = position;
        link.Rotation = rotation;
        WakeAround(body);
    }

    void MirrorCollider(Collider2D collider, BodyLink owner)
    {
        if (ShapeOf(collider, owner.Transform) is not { } shape) return;
        if (colliders.TryGetValue(collider, out var link))
        {
            if (link.Owner == owner && link.Shape == shape)
            {
                link.Seen = stamp;
                return;
            }
            // A new size, offset or body: the fixture is made anew, so what it touches begins a new contact.
            RemoveFixture(link);
        }
        var vertices = PolygonTools.CreateRectangle(shape.Half.X, shape.Half.Y, ToAether(shape.Centre), shape.Angle);
        var fixture = owner.Body.CreatePolygon(vertices, 1f);
        fixture.IsSensor = shape.Sensor;
        fixture.Tag = collider;
        colliders[collider] = new ColliderLink(owner, fixture, shape) { Seen = stamp };
        WakeAround(owner.Body);
    }

    /// <summary>The collider's box in its body's frame, from the world transforms of both.</summary>
    static BoxShape? ShapeOf(Collider2D collider, Transform bodyTransform)
    {
        if (collider is not BoxCollider2D box) return null;
        var t = collider.transform;
        var centre = Vector2.Transform(box.offset, t.localToWorld);
        // A degenerate box would break the polygon maths; the smallest box still collides.
        var half = Vector2.Max(Vector2.Abs(box.size * t.lossyScale) / 2, new Vector2(0.005f));
        var bodyAngle = Radians(bodyTransform.rotation);
        var local = Vector2.Transform(centre - bodyTransform.position, Matrix3x2.CreateRotation(-bodyAngle));
        return new BoxShape(local, half, Radians(t.rotation) - bodyAngle, collider.isTrigger);
    }

    void RemoveFixture(ColliderLink link)
    {
        // A body taken out of the world took its fixtures along.
        if (link.Owner.Body.World != null && link.Fixture.Body != null) link.Owner.Body.Remove(link.Fixture);
    }

    void RemoveBody(object key, BodyLink link)
    {
        bodies.Remove(key);
        if (link.Rigidbody != null) link.Rigidbody.storedVelocity = ToNumerics(link.Body.LinearVelocity);
        foreach (var collider in colliders.Where(p => p.Value.Owner == link).Select(p => p.Key).ToList()) colliders.Remove(collider);
        WakeAround(link.Body);
        world.Remove(link.Body);
    }

    /// <summary>Sleeping bodies ignore a static body that moves or changes shape under them: wake what it touches or overlaps.</summary>
    void WakeAround(Body body)
    {
        if (body.BodyType != BodyType.Static) body.Awake = true;
        for (var edge = body.ContactList; edge != null; edge = edge.Next) Wake(edge.Other);
        foreach (var fixture in body.FixtureList)
        {
            fixture.GetAABB(out var box, 0);
            world.QueryAABB(hit => { Wake(hit.Body); return true; }, ref box);
        }

        static void Wake(Body b)
        {
            if (b.BodyType != BodyType.Static) b.Awake = true;
        }
    }

    // ---- 3. world → transforms ----

    void WriteBack()
    {
        foreach (var link in bodies.Values)
        {
            if (link.Rigidbody == null || link.Body.BodyType == BodyType.Static || !link.Body.Enabled) continue;
            var t = link.Transform;
            t.position = ToNumerics(link.Body.Position);
            t.localRotation = Degrees(link.Body.Rotation) - (t.parent?.rotation ?? 0f);
            link.Position = t.position;
            link.Rotation = t.rotation;
        }
    }

    // ---- 4. contact callbacks ----

    void DeliverContacts()
    {
        if (begun.Count == 0) return;
        var pairs = begun.ToArray();
        begun.Clear();
        foreach (var (a, b, trigger) in pairs)
        {
            // An earlier callback of this step may have taken one side away.
            if (!a.isActiveAndEnabled || !b.isActiveAndEnabled) continue;
            if (trigger)
            {
                Send(a, x => x.RunOnTriggerEnter2D(b), "OnTriggerEnter2D");
                Send(b, x => x.RunOnTriggerEnter2D(a), "OnTriggerEnter2D");
            }
            else
            {
                Send(a, x => x.RunOnCollisionEnter2D(new Collision2D(b, a)), "OnCollisionEnter2D");
                Send(b, x => x.RunOnCollisionEnter2D(new Collision2D(a, b)), "OnCollisionEnter2D");
            }
        }
    }

    /// <summary>Calls the running behaviours of the collider's object and, if it is another object, of its body's.</summary>
    static void Send(Collider2D collider, Action<Behaviour> call, string what)
    {
        var receivers = collider.gameObject.GetComponents<Behaviour>().ToList();
        if (collider.attachedRigidbody is { } rb && rb.gameObject != collider.gameObject)
            receivers.AddRange(rb.gameObject.GetComponents<Behaviour>());
        foreach (var b in receivers)
            if (b.isActiveAndEnabled) Lifecycle.Call(b, call, what);
    }

    // ---- helpers ----

    /// <summary>Every active, living object of every scene, depth first; a list, so callers may change the tree.</summary>
    List<GameObject> ActiveObjects()
    {
        var list = new List<GameObject>();
        foreach (var scene in runtime.AllScenes)
            foreach (var root in scene.GetRootGameObjects())
                Collect(root.transform, list);
        return list;

        static void Collect(Transform t, List<GameObject> into)
        {
            if (!t.gameObject.activeSelf || t.gameObject.isDestroyed) return;
            into.Add(t.gameObject);
            foreach (var child in t.Children) Collect(child, into);
        }
    }

    static BodyType TypeOf(Rigidbody2D rb) => rb.bodyType switch
    {
        RigidbodyType2D.Kinematic => BodyType.Kinematic,
        RigidbodyType2D.Static => BodyType.Static,
        _ => BodyType.Dynamic,
    };

    static float Radians(float degrees) => degrees * MathF.PI / 180f;
    static float Degrees(float radians) => radians * 180f / MathF.PI;
    static AVector2 ToAether(Vector2 v) => new(v.X, v.Y);
    static Vector2 ToNumerics(AVector2 v) => new(v.X, v.Y);
}
