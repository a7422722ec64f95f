using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Timing;
using System.Numerics;

namespace CozyHouse.Game.Feedback;

/// <summary>What a room object does when nobody taps it.</summary>
public enum IdleKind
{
    /// <summary>A plant sways gently about the foot of its pot.</summary>
    Sway,
    /// <summary>A clock ticks every second: its second hand steps on and the clock gives a small nudge, to one side and then the other.</summary>
    Tick,
}

/// <summary>
/// A little life in a resting room. Like a tap's bounce it moves only the drawn pose, never the
/// transform, the collider or a colour the room's code reads. Idle life is slow, so its pose moves
/// on in steps of <see cref="StepsPerSecond"/> a second, all of a room's on the same frames: the
/// frames between show what is on screen already and cost next to nothing (a change is drawn
/// into each buffer of the window's swap chain, so the rate counts three times). A sway's step
/// turns a plant's tip by a pixel or two.
/// </summary>
public sealed class IdleLife : Behaviour
{
    /// <summary>How often a second idle life changes its pose; input is still answered every frame.</summary>
    public const int StepsPerSecond = 4;

    /// <summary>A clock that began with its scene, held at the last step.</summary>
    internal static float Stepped(float clock) => MathF.Floor(clock * StepsPerSecond) / StepsPerSecond;

    public const float SwayDegrees = 2.2f;
    public const float SwaySeconds = 3.4f;
    public const float TickDegrees = 1.6f;
    /// <summary>A second hand's step: a sixtieth of the face.</summary>
    public const float SecondDegrees = 6f;

    /// <summary>
    /// A ticking clock's second hand, a child of the clock so a tap's bounce carries it, and one
    /// face a look of the clock shows: the look's object (null for the clock's own picture), the
    /// face's centre relative to the clock and the hand painted for that face.
    /// </summary>
    public GameObject? hand;
    public readonly List<(GameObject? look, Vector2 centre, Sprite sprite)> faces = new();

    public IdleKind kind;
    /// <summary>Where in its cycle this object starts, so two plants do not sway in step.</summary>
    public float phase;

    float clock;

    protected override void Update()
    {
        clock += Time.deltaTime;
        var t = Stepped(clock) + phase;
        transform.drawRotation = kind switch
        {
            IdleKind.Sway => SwayDegrees * MathF.Sin(t / SwaySeconds * MathF.Tau),
            // A sharp tick at the top of each second that settles within a quarter of it.
            _ => ((int)MathF.Floor(t) % 2 == 0 ? 1 : -1) * TickDegrees * MathF.Max(0, 1 - (t - MathF.Floor(t)) * 4),
        };
        if (kind == IdleKind.Tick && hand != null) MoveHand(t);
    }

    /// <summary>The hand sits on the face of the look shown and jumps a sixtieth round at the top of each second.</summary>
    void MoveHand(float t)
    {
        (GameObject? look, Vector2 centre, Sprite sprite)? shown = null;
        foreach (var face in faces)
            if (face.look == null ? shown == null : face.look.activeSelf) shown = face;
        var renderer = hand!.GetComponent<SpriteRenderer>();
        if (shown is not { } f || renderer == null) return;
        hand.transform.localPosition = f.centre;
        if (renderer.sprite != f.sprite) renderer.sprite = f.sprite;
        // Clockwise, a whole step at once, as a quartz clock's hand goes.
        hand.transform.drawRotation = -SecondDegrees * (MathF.Floor(t) % 60);
    }

    protected override void OnDisable()
    {
        transform.drawRotation = 0;
        if (hand != null) hand.transform.drawRotation = 0;
    }
}

/// <summary>Light through a window: a soft beam whose brightness breathes slowly.</summary>
public sealed class Sunbeam : Behaviour
{
    public const float Seconds = 6f;
    public float low = 0.45f;
    public float high = 0.8f;

    float clock;

    protected override void Update()
    {
        clock += Time.deltaTime;
        var sprite = GetComponent<SpriteRenderer>();
        if (sprite == null) return;
        var p = 0.5f - 0.5f * MathF.Cos(IdleLife.Stepped(clock) / Seconds * MathF.Tau);
        sprite.color = sprite.color.WithAlpha(low + (high - low) * p);
    }
}
