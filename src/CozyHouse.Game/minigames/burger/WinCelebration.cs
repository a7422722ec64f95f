using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Tweens;
using CozyHouse.Game.Shell;

namespace CozyHouse.Game.MiniGames.Burger;

/// <summary>
/// Makes the win button celebrate when it appears: one cheer, then a gentle pulse that keeps
/// drawing the eye to it until it is pressed.
/// </summary>
public sealed class WinCelebration : Behaviour
{
    const float Grow = 1.1f, Beat = 0.45f;

    bool cheered;
    bool pulsing;

    protected override void OnEnable()
    {
        if (!cheered)
        {
            cheered = true;
            var sounds = SoundManager.instance;
            if (sounds != null && sounds.arrayOfCheerUps.Count > 0)
                sounds.PlayEffect(sounds.arrayOfCheerUps[Rng.Range(0, sounds.arrayOfCheerUps.Count)]);
        }
        if (pulsing) return;
        pulsing = true;
        Pulse();
    }

    void Pulse() =>
        transform.TweenScale(new Vector2(Grow, Grow), Beat).OnComplete(() =>
            transform.TweenScale(Vector2.One, Beat).OnComplete(Pulse));
}
