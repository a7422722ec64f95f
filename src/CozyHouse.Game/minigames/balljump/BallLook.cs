using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Tweens;

namespace CozyHouse.Game.MiniGames.BallJumps;

/// <summary>
/// Makes the ball look bouncy: its picture (child 0) rolls with the distance it travels and
/// squashes when it lands. The body itself never turns, so the physics stays a plain box.
/// </summary>
public sealed class BallLook : Behaviour
{
    /// <summary>The picture's radius in world units: one turn per 2π r travelled.</summary>
    public float radius = 0.3f;

    float lastX;

    protected override void Start() => lastX = transform.position.X;

    protected override void Update()
    {
        var x = transform.position.X;
        var look = transform.GetChild(0);
        look.localRotation -= (x - lastX) / radius * 180f / MathF.PI;
        lastX = x;
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var look = transform.GetChild(0);
        look.TweenScale(new Vector2(1.25f, 0.78f), 0.07f).OnComplete(() => look.TweenScale(Vector2.One, 0.25f));
    }
}
