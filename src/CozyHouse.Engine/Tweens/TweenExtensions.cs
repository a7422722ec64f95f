using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.UI;

namespace CozyHouse.Engine.Tweens;

/// <summary>
/// Tweens of local X, scale, Z rotation and UI colour, in game time, eased out quadratically,
/// never snapped. The start value is the property's value when the tween is created.
/// </summary>
public static class TweenExtensions
{
    public static Tween TweenLocalX(this Transform transform, float to, float duration)
    {
        var from = transform.localPosition.X;
        return Start(transform.gameObject, duration, t =>
            transform.localPosition = transform.localPosition with { X = from + (to - from) * t });
    }

    public static Tween TweenScale(this Transform transform, Vector2 to, float duration)
    {
        var from = transform.localScale;
        return Start(transform.gameObject, duration, t => transform.localScale = Vector2.Lerp(from, to, t));
    }

    public static Tween TweenScale(this Transform transform, float to, float duration) => transform.TweenScale(new Vector2(to, to), duration);

    /// <summary>Rotates the local Z angle (degrees) to <paramref name="to"/>, the short or long way as the numbers say.</summary>
    public static Tween TweenRotation(this Transform transform, float to, float duration)
    {
        var from = transform.localRotation;
        return Start(transform.gameObject, duration, t => transform.localRotation = from + (to - from) * t);
    }

    public static Tween TweenColor(this Graphic graphic, Color to, float duration)
    {
        var from = graphic.color;
        return Start(graphic.gameObject, duration, t => graphic.color = Color.Lerp(from, to, t));
    }

    static Tween Start(GameObject target, float duration, Action<float> apply)
    {
        var tween = new Tween(target, duration, apply);
        GameRuntime.Current.Tweens.Add(tween);
        GameRuntime.Current.MarkTreeChanged();
        return tween;
    }
}
