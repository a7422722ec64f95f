using CozyHouse.Engine.Core;

namespace CozyHouse.Engine.Tweens;

/// <summary>
/// A running tween. The game never cancels tweens: several tweens on one property all run,
/// and each frame the one started last writes last. A tween whose object was destroyed just
/// stops, without its completion.
/// </summary>
public sealed class Tween
{
    readonly Action<float> apply;
    readonly List<Action> completions = new();

    internal Tween(GameObject target, float duration, Action<float> apply)
    {
        Target = target;
        Duration = duration;
        this.apply = apply;
    }

    public GameObject Target { get; }
    public float Duration { get; }
    public float Elapsed { get; private set; }
    public bool IsComplete { get; private set; }
    internal bool Dead { get; private set; }

    /// <summary>Adds an action that runs once, in the tween phase of the frame the tween reaches its end value.</summary>
    public Tween OnComplete(Action action)
    {
        completions.Add(action);
        return this;
    }

    /// <summary>The default easing: ease-out quadratic.</summary>
    public static float EaseOutQuad(float t) => 1f - (1f - t) * (1f - t);

    /// <returns>false once the tween is finished or dead.</returns>
    internal bool Advance(float dt, Action<Tween, Action> runCompletion)
    {
        if (Target.isDestroyed) { Dead = true; return false; }
        Elapsed += dt;
        var t = Duration <= 0 ? 1f : Math.Min(1f, Elapsed / Duration);
        apply(EaseOutQuad(t));
        if (t < 1f) return true;
        IsComplete = true;
        foreach (var c in completions) runCompletion(this, c);
        return false;
    }
}
