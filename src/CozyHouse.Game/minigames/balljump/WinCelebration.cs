using CozyHouse.Engine.Core;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Tweens;
using CozyHouse.Game.Shell;

namespace CozyHouse.Game.MiniGames.BallJumps;

/// <summary>The win button's cheer: a happy cue when it appears, then a gentle pulse until it is pressed.</summary>
public sealed class WinCelebration : Behaviour
{
    public float pulse = 1.12f;
    public float beat = 0.45f;

    protected override void OnEnable()
    {
        var sounds = SoundManager.instance;
        if (sounds != null && sounds.arrayOfCheerUps.Count > 0)
            sounds.PlayEffect(sounds.arrayOfCheerUps[Rng.Range(0, sounds.arrayOfCheerUps.Count)]);
        transform.localScale = new System.Numerics.Vector2(0.3f, 0.3f);
        transform.TweenScale(1f, beat).OnComplete(Grow);
    }

    void Grow() => transform.TweenScale(pulse, beat).OnComplete(Shrink);

    void Shrink() => transform.TweenScale(1f, beat).OnComplete(Grow);
}
