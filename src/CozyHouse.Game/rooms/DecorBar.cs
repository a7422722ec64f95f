using System.Runtime.CompilerServices;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Tweens;

namespace CozyHouse.Game.Rooms;

/// <summary>
/// The geometry every decor bar shares, for the room controller and the tap handlers alike: a
/// bar moves only along its local X, between off screen and shown, by a 0.5 s tween.
/// Every slide-out stamps the bar, so a switch whose target was swept out again before its
/// turn came (a second tap, or every bar sent out) can tell that its turn has passed.
/// </summary>
public static class DecorBar
{
    /// <summary>Local X of a bar just off the right edge of the canvas.</summary>
    public const float HiddenX = 588f;
    /// <summary>Local X of a bar flush with the right edge.</summary>
    public const float ShownX = 407f;
    public const float SlideSeconds = 0.5f;

    sealed class Stamp { public long Value; }

    /// <summary>The stamps of one run: each bar's latest slide-out, and the last stamp given.</summary>
    sealed class Sweeps
    {
        public readonly ConditionalWeakTable<GameObject, Stamp> Bars = new();
        public long Last;
    }

    static readonly RunLocal<Sweeps> sweeps = new(() => new Sweeps());

    public static Tween SlideOut(GameObject bar)
    {
        var run = sweeps.Value;
        run.Bars.GetOrCreateValue(bar).Value = ++run.Last;
        return bar.transform.TweenLocalX(HiddenX, SlideSeconds);
    }

    public static Tween SlideIn(GameObject bar) => bar.transform.TweenLocalX(ShownX, SlideSeconds);

    /// <summary>The stamp of the bar's latest slide-out (0 if it never slid out).</summary>
    public static long LastSweep(GameObject bar) => sweeps.Value.Bars.TryGetValue(bar, out var stamp) ? stamp.Value : 0;
}
