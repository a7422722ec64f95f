using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Tweens;

namespace CozyHouse.Game.MiniGames.Colour;

/// <summary>A bowl's little happy hop when a drop of its own colour lands in it.</summary>
public sealed class BowlHop : Behaviour
{
    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.gameObject.name != name + "(Clone)") return;
        transform.localScale = new Vector2(1.18f, 0.85f);
        transform.TweenScale(Vector2.One, 0.3f);
    }
}
