using CozyHouse.Engine.Core;
using CozyHouse.Engine.Tweens;

namespace CozyHouse.Game.MiniGames.BallJumps;

/// <summary>An explosion that bursts out from small when it is shown.</summary>
public sealed class BlastPop : Behaviour
{
    protected override void OnEnable()
    {
        transform.localScale = new System.Numerics.Vector2(0.25f, 0.25f);
        transform.TweenScale(1.15f, 0.3f);
    }
}
