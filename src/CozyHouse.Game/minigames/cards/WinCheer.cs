using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Timing;
using CozyHouse.Game.Shell;

namespace CozyHouse.Game.MiniGames.Cards;

/// <summary>The win button celebrates: a cheer when it appears, then a gentle bounce while it waits to be pressed.</summary>
public sealed class WinCheer : Behaviour
{
    float shownAt;

    protected override void OnEnable()
    {
        shownAt = Time.time;
        var sounds = SoundManager.instance;
        if (sounds != null && sounds.arrayOfCheerUps.Count > 0)
            sounds.PlayEffect(sounds.arrayOfCheerUps[Rng.Range(0, sounds.arrayOfCheerUps.Count)]);
    }

    protected override void Update()
    {
        var t = Time.time - shownAt;
        // Pops in over a quarter second, then breathes about once a second.
        var pop = MathF.Min(1f, t / 0.25f);
        var scale = (0.6f + 0.4f * pop) * (1f + 0.06f * MathF.Sin(t * MathF.Tau * 1.1f));
        transform.localScale = new Vector2(scale, scale);
    }
}
