using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Timing;
using static CozyHouse.Engine.Tests.Core.Scenes;

namespace CozyHouse.Engine.Tests.Physics;

/// <summary>Records the other side's name of every contact callback, and can react to the first one.</summary>
public sealed class ContactProbe : Behaviour
{
    public readonly List<string> Collisions = new();
    /// <summary>For each collision, the name of this side's collider.</summary>
    public readonly List<string?> OwnColliders = new();
    public readonly List<string> Triggers = new();
    public Action<ContactProbe>? OnFirstContact;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        Collisions.Add(collision.collider.name);
        OwnColliders.Add(collision.otherCollider?.name);
        React();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        Triggers.Add(other.name);
        React();
    }

    void React()
    {
        var reaction = OnFirstContact;
        OnFirstContact = null;
        reaction?.Invoke(this);
    }
}

public class PhysicsTests
{
    const float FloorTop = -2.5f;

    /// <summary>A scene with a wide static floor whose top is at y = −2.5.</summary>
    static (HeadlessHost host, ContactProbe floor) WithFloor()
    {
        ContactProbe? floor = null;
        var host = Host(("S", WithCamera(_ =>
        {
            floor = Box("floor", new Vector2(0, -3), new Vector2(20, 1)).AddComponent<ContactProbe>();
        })));
        host.Start("S");
        return (host, floor!);
    }

    /// <summary>A dynamic 1 × 1 crate added to the running scene (the world finds it at its next step).</summary>
    static (Rigidbody2D body, ContactProbe probe) Crate(Vector2 at, string name = "crate")
    {
        var obj = Box(name, at, Vector2.One);
        var body = obj.AddComponent<Rigidbody2D>();
        return (body, obj.AddComponent<ContactProbe>());
    }

    static List<string> Errors(out IDisposable sink)
    {
        var lines = new List<string>();
        sink = Log.AddFlowSink(line => { lock (lines) lines.Add(line); });
        return lines;
    }

    [Fact]
    public void A_falling_box_lands_on_a_static_floor_once_and_stays_resting()
    {
        var (host, floor) = WithFloor();
        using var _ = host;
        var (body, crate) = Crate(new Vector2(0, 2));

        host.StepSeconds(3);
        Assert.Equal(["floor"], crate.Collisions);
        Assert.Equal(["crate"], crate.OwnColliders);
        Assert.Equal(["crate"], floor.Collisions);
        Assert.Equal(["floor"], floor.OwnColliders);
        Assert.Equal(FloorTop + 0.5f, body.transform.position.Y, 0.05f);

        host.StepSeconds(3);
        Assert.Single(crate.Collisions);
        Assert.Single(floor.Collisions);
        Assert.Equal(FloorTop + 0.5f, body.transform.position.Y, 0.05f);
        Assert.True(body.velocity.Length() < 0.01f);
        Assert.Empty(crate.Triggers);
    }

    [Fact]
    public void A_collider_on_a_child_of_a_body_moves_with_the_body_and_reports_to_both()
    {
        var (host, floor) = WithFloor();
        using var _ = host;
        var parent = new GameObject("cart");
        parent.transform.localPosition = new Vector2(3, 1);
        var body = parent.AddComponent<Rigidbody2D>();
        var parentProbe = parent.AddComponent<ContactProbe>();
        var wheel = Box("wheel", new Vector2(0, -1), Vector2.One, parent);
        var wheelProbe = wheel.AddComponent<ContactProbe>();

        host.StepSeconds(3);
        Assert.Equal(FloorTop + 0.5f, wheel.transform.position.Y, 0.05f);
        Assert.Equal(FloorTop + 1.5f, parent.transform.position.Y, 0.05f);
        Assert.Equal(3f, parent.transform.position.X, 0.01f);
        Assert.Equal(new Vector2(0, -1), wheel.transform.localPosition);
        Assert.Same(body, wheel.GetComponent<BoxCollider2D>()!.attachedRigidbody);
        Assert.Equal(["floor"], wheelProbe.Collisions);
        Assert.Equal(["floor"], parentProbe.Collisions);
        Assert.Equal(["wheel"], parentProbe.OwnColliders);
        Assert.Equal(["wheel"], floor.Collisions);
    }

    [Fact]
    public void A_trigger_reports_each_entry_once_to_both_sides()
    {
        ContactProbe? zone = null;
        using var host = Host(("S", WithCamera(_ =>
        {
            var obj = Box("zone", Vector2.Zero, Vector2.One);
            obj.GetComponent<BoxCollider2D>()!.isTrigger = true;
            zone = obj.AddComponent<ContactProbe>();
        })));
        host.Start("S");
        var (body, mover) = Crate(new Vector2(-3, 0), "mover");
        body.gravityScale = 0;
        body.velocity = new Vector2(3, 0);

        host.StepSeconds(1);
        Assert.Equal(0f, body.transform.position.X, 0.1f);
        body.velocity = Vector2.Zero;
        host.StepSeconds(1);                       // resting inside: still one entry
        Assert.Equal(["mover"], zone!.Triggers);
        Assert.Equal(["zone"], mover.Triggers);

        body.velocity = new Vector2(3, 0);
        host.StepSeconds(1);                       // out the far side
        Assert.True(body.transform.position.X > 1);
        body.velocity = new Vector2(-3, 0);
        host.StepSeconds(1);                       // and back in
        Assert.Equal(["mover", "mover"], zone.Triggers);
        Assert.Equal(["zone", "zone"], mover.Triggers);
        Assert.Empty(zone.Collisions);
        Assert.Empty(mover.Collisions);
    }

    public static TheoryData<string, bool> Removals => new()
    {
        // what the crate does to itself in its first contact callback; whether its body falls on
        { "destroy object", false },
        { "deactivate object", false },
        { "disable collider", true },
        { "destroy collider", true },
    };

    [Theory]
    [MemberData(nameof(Removals))]
    public void A_collider_taken_away_in_its_own_callback_ends_its_contacts_without_fault(string removal, bool keepsFalling)
    {
        var errors = Errors(out var sink);
        using var __ = sink;
        var (host, floor) = WithFloor();
        using var _ = host;
        var (body, crate) = Crate(new Vector2(0, 0));
        var collider = crate.GetComponent<BoxCollider2D>()!;
        crate.OnFirstContact = self =>
        {
            switch (removal)
            {
                case "destroy object": GameObject.Destroy(self.gameObject); break;
                case "deactivate object": self.gameObject.SetActive(false); break;
                case "disable collider": collider.enabled = false; break;
                case "destroy collider": GameObject.Destroy(collider); break;
            }
        };

        host.StepSeconds(3);
        Assert.Single(crate.Collisions);
        Assert.Equal(["crate"], floor.Collisions);
        Assert.Empty(errors);
        if (keepsFalling)
            Assert.True(body.transform.position.Y < FloorTop - 5, $"the crate should fall through, it is at {body.transform.position.Y}");
        else
            Assert.Null(host.Runtime.Physics.BodyOf(body));
    }

    [Fact]
    public void A_position_set_in_a_callback_moves_the_body_after_the_step()
    {
        var (host, floor) = WithFloor();
        using var _ = host;
        var (body, crate) = Crate(new Vector2(0, 0));
        crate.OnFirstContact = self => self.transform.position = new Vector2(4, 2);

        host.StepSeconds(0.8f);
        Assert.Single(crate.Collisions);
        Assert.Equal(4f, body.transform.position.X, 0.01f);
        Assert.True(body.transform.position.Y > 0, "teleported up, it has not landed again yet");

        host.StepSeconds(3);
        Assert.Equal(["floor", "floor"], crate.Collisions);
        Assert.Equal(FloorTop + 0.5f, body.transform.position.Y, 0.05f);
    }

    [Fact]
    public void Time_scale_zero_freezes_bodies_where_they_are()
    {
        var (host, _) = WithFloor();
        using var __ = host;
        var (body, _) = Crate(new Vector2(0, 2));
        body.velocity = new Vector2(1, 0);
        host.StepSeconds(0.3f);
        var position = body.transform.position;
        var velocity = body.velocity;

        Time.timeScale = 0;
        host.StepSeconds(1);
        Assert.Equal(position, body.transform.position);
        Assert.Equal(velocity, body.velocity);

        Time.timeScale = 1;
        host.StepSeconds(0.1f);
        Assert.True(body.transform.position.X > position.X && body.transform.position.Y < position.Y);
    }

    public static TheoryData<RigidbodyType2D, float, float, float, float, float> Motions => new()
    {
        // body type, gravity scale, gravity Y, start velocity (x, y), game seconds
        { RigidbodyType2D.Dynamic, 1, -9.81f, 0, 0, 1 },
        { RigidbodyType2D.Dynamic, 1, -2f, 1, 3, 1 },
        { RigidbodyType2D.Dynamic, 0, -9.81f, 2, 0, 1 },
        { RigidbodyType2D.Kinematic, 1, -9.81f, 0, -1, 1 },
        { RigidbodyType2D.Static, 1, -9.81f, 5, 5, 1 },
    };

    [Theory]
    [MemberData(nameof(Motions))]
    public void Bodies_move_by_velocity_and_gravity_as_their_type_and_gravity_scale_say(
        RigidbodyType2D type, float gravityScale, float gravityY, float vx, float vy, float seconds)
    {
        using var host = Host(("S", WithCamera()));
        host.Start("S");
        Physics2D.gravity = new Vector2(0, gravityY);
        var (body, _) = Crate(Vector2.Zero);
        body.bodyType = type;
        body.gravityScale = gravityScale;
        body.velocity = new Vector2(vx, vy);

        host.StepSeconds(seconds);
        var g = type == RigidbodyType2D.Dynamic && gravityScale != 0 ? gravityY : 0;
        var moves = type != RigidbodyType2D.Static;
        var expected = moves ? new Vector2(vx * seconds, vy * seconds + 0.5f * g * seconds * seconds) : Vector2.Zero;
        // The fixed-step integrator runs a little ahead of the closed form: g·t·dt/2 at most.
        Assert.Equal(expected.X, body.transform.position.X, 0.02f);
        Assert.Equal(expected.Y, body.transform.position.Y, 0.15f);
    }

    public static TheoryData<string, float> FloorChanges => new()
    {
        // how the static floor changes under a sleeping crate; how far the crate's resting height drops
        { "transform moved down 2", 2f },
        { "offset moved down 2", 2f },
        { "made 0.2 thick", 0.4f },
    };

    [Theory]
    [MemberData(nameof(FloorChanges))]
    public void A_static_collider_that_moves_or_changes_is_followed_even_by_sleeping_bodies(string change, float drop)
    {
        var (host, floor) = WithFloor();
        using var _ = host;
        var (body, _) = Crate(new Vector2(0, 0));
        host.StepSeconds(3);
        Assert.False(host.Runtime.Physics.BodyOf(body)!.Awake);
        var rest = body.transform.position.Y;

        var collider = floor.GetComponent<BoxCollider2D>()!;
        switch (change)
        {
            case "transform moved down 2": floor.transform.localPosition -= new Vector2(0, 2); break;
            case "offset moved down 2": collider.offset = new Vector2(0, -2); break;
            case "made 0.2 thick": collider.size = new Vector2(20, 0.2f); break;
        }
        host.StepSeconds(2);
        Assert.Equal(rest - drop, body.transform.position.Y, 0.05f);
    }
}
