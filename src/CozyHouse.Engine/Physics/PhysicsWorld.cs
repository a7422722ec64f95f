using System.Numerics;

namespace CozyHouse.Engine.Physics;

/// <summary>
/// The physics step of the frame. This first version moves nothing; bodies keep the velocity
/// they were given.
/// </summary>
internal sealed class PhysicsWorld(GameRuntime runtime)
{
    readonly GameRuntime runtime = runtime;

    public Vector2 gravity { get; set; } = new(0, -9.81f);

    public void Step(float dt) { _ = runtime; _ = dt; }

    public Vector2? GetVelocity(Rigidbody2D body) => body.requestedVelocity;
    public void SetVelocity(Rigidbody2D body, Vector2 value) { }
    public void OnColliderRemoved(Collider2D collider) { }
    public void OnBodyRemoved(Rigidbody2D body) { }
}
