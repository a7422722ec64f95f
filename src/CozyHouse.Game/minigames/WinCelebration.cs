using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Tweens;
using CozyHouse.Game.Shell;
using CozyHouse.Game.Sound;

namespace CozyHouse.Game.MiniGames;

/// <summary>
/// Makes a mini-game's win button celebrate when it appears: one cheer, a pop in, then a gentle
/// pulse that keeps drawing the eye to it until it is pressed. The reward step itself stays silent.
/// </summary>
public sealed class WinCelebration : Behaviour
{
    const float PopFrom = 0.3f, Grow = 1.1f, Beat = 0.45f;

    bool cheered;

    protected override void OnEnable()
    {
        if (!cheered)
        {
            cheered = true;
            Sounds.Cheer();
        }
        transform.localScale = new Vector2(PopFrom, PopFrom);
        transform.TweenScale(Vector2.One, Beat).OnComplete(Pulse);
    }

    void Pulse()
    {
        if (!isActiveAndEnabled) return;
        transform.TweenScale(new Vector2(Grow, Grow), Beat).OnComplete(() => transform.TweenScale(Vector2.One, Beat).OnComplete(Pulse));
    }
}
