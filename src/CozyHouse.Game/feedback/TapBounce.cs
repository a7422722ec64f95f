using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Timing;
using CozyHouse.Engine.UI;

namespace CozyHouse.Game.Feedback;

/// <summary>
/// A tapped room object squashes and bounces back, so every tap answers at once. It acts on the
/// same release, with the same guard, as the room's tap handler (put it before the handler on
/// the object, so both see the pointer as it was). Only the drawn pose moves: the collider,
/// the transform and the sprite's colour stay exactly as the room's code left them.
/// </summary>
public sealed class TapBounce : Behaviour
{
    public const float Seconds = 0.42f;

    /// <summary>Half-width of the squash; big surfaces only swell a little so no gap opens at the view's edge.</summary>
    public float amount = 0.07f;
    /// <summary>Surfaces (a wall, a floor) swell and never shrink below their size.</summary>
    public bool swellOnly;

    float left = -1;

    /// <summary>Whether a bounce is running.</summary>
    public bool IsBouncing => left > 0;

    protected override void OnMouseUp()
    {
        var events = EventSystem.current;
        if (events.IsPointerOverGameObject() || events.currentSelectedGameObject != null) return;
        left = Seconds;
    }

    protected override void Update()
    {
        if (left <= 0) return;
        left -= Time.deltaTime;
        if (left <= 0)
        {
            transform.drawScale = Vector2.One;
            return;
        }
        var p = 1 - left / Seconds;
        // Three half-swings that die away: squash, stretch, a last small squash.
        var e = MathF.Sin(p * 3 * MathF.PI) * (1 - p);
        transform.drawScale = swellOnly
            ? Vector2.One * (1 + amount * MathF.Abs(e))
            : new Vector2(1 + amount * e, 1 - amount * e);
    }

    protected override void OnDisable() => transform.drawScale = Vector2.One;

    /// <summary>Adds a bounce that squashes about the foot of the object's picture.</summary>
    public static TapBounce AddTo(GameObject obj, float width, float height)
    {
        var bounce = obj.AddComponent<TapBounce>();
        // A surface wider than most of the view swells gently in place instead.
        bounce.swellOnly = width >= 9f;
        bounce.amount = bounce.swellOnly ? 0.012f : 0.07f * MathF.Min(1f, 3f / MathF.Max(height, 0.1f));
        obj.transform.drawPivot = bounce.swellOnly ? Vector2.Zero : new Vector2(0, -height / 2);
        return bounce;
    }
}
