using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Tweens;
using CozyHouse.Game.Shell;

namespace CozyHouse.Game.MiniGames.Colour;

/// <summary>The win button celebrates: a cheer when it appears, then a gentle, endless bounce.</summary>
public sealed class WinCheer : Behaviour
{
    protected override void OnEnable()
    {
        var sounds = SoundManager.instance;
        if (sounds is { isDestroyed: false } && sounds.arrayOfCheerUps.Count > 0)
            sounds.PlayEffect(sounds.arrayOfCheerUps[Rng.Range(0, sounds.arrayOfCheerUps.Count)]);
        transform.localScale = new Vector2(0.3f, 0.3f);
        transform.TweenScale(Vector2.One, 0.45f).OnComplete(Bounce);
    }

    void Bounce()
    {
        if (!isActiveAndEnabled) return;
        transform.TweenScale(1.1f, 0.5f).OnComplete(() => transform.TweenScale(1f, 0.5f).OnComplete(Bounce));
    }
}
