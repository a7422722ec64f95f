using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Timing;

namespace CozyHouse.Game.MiniGames.Colour;

/// <summary>A splash that bursts open and fades away, then removes itself.</summary>
public sealed class SplashFade : Behaviour
{
    /// <summary>Seconds from burst to gone.</summary>
    public const float Life = 0.45f;

    float age;

    protected override void FixedUpdate()
    {
        age += Time.fixedDeltaTime;
        var t = MathF.Min(1, age / Life);
        transform.localScale = new Vector2(0.5f + 0.8f * t, 0.5f + 0.5f * t);
        var sprite = gameObject.GetComponent<SpriteRenderer>()!;
        sprite.color = sprite.color.WithAlpha(1 - t * t);
        if (t >= 1) GameObject.Destroy(gameObject);
    }
}
