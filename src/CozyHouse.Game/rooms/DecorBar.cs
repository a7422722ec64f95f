using CozyHouse.Engine.Core;
using CozyHouse.Engine.Tweens;

namespace CozyHouse.Game.Rooms;

/// <summary>
/// The geometry every decor bar shares, for the room controller and the tap handlers alike: a
/// bar moves only along its local X, between off screen and shown, by a 0.5 s tween.
/// </summary>
public static class DecorBar
{
    /// <summary>Local X of a bar just off the right edge of the canvas.</summary>
    public const float HiddenX = 588f;
    /// <summary>Local X of a bar flush with the right edge.</summary>
    public const float ShownX = 407f;
    public const float SlideSeconds = 0.5f;

    public static Tween SlideOut(GameObject bar) => bar.transform.TweenLocalX(HiddenX, SlideSeconds);

    public static Tween SlideIn(GameObject bar) => bar.transform.TweenLocalX(ShownX, SlideSeconds);
}
