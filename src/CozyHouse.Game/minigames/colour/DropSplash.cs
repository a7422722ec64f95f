using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Physics;

namespace CozyHouse.Game.MiniGames.Colour;

/// <summary>
/// A falling drop: at its first contact it bursts into a splash of its colour and is gone, so a
/// drop fills one bowl once and drops never pile up. One that touches nothing is cleared below
/// the screen.
/// </summary>
public sealed class DropSplash : Behaviour
{
    /// <summary>Below this height a drop has left the view for good.</summary>
    public const float Floor = -7f;

    /// <summary>The splash template (inactive), cloned where the drop lands.</summary>
    public GameObject splash = null!;

    /// <summary>The conveyor, told when a drop is released so a resting bowl waits for it.</summary>
    public BeltRun? belts;

    bool burst;

    // The release wakes the clone inside the press, before the belts' next step.
    protected override void OnEnable() => belts?.Poured(gameObject);

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (burst) return;
        burst = true;
        // Out of the world from the next step: one contact per drop.
        gameObject.GetComponent<Collider2D>()!.enabled = false;
        var at = new Vector2(transform.position.X, transform.position.Y - 0.15f);
        GameObject.Instantiate(splash, at, 0).SetActive(true);
        GameObject.Destroy(gameObject);
    }

    protected override void FixedUpdate()
    {
        if (transform.position.Y < Floor) GameObject.Destroy(gameObject);
    }
}
