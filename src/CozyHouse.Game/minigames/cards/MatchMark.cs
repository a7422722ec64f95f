using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Tweens;

namespace CozyHouse.Game.MiniGames.Cards;

/// <summary>
/// Marks a card of a found pair, so a child sees what is done: a matched card loses its collider
/// (see <see cref="Check"/>), and from then on it glows green and wears a star that pops in.
/// Drawn only; nothing of the game reads it.
/// </summary>
public sealed class MatchMark : Behaviour
{
    /// <summary>Seconds of the star's pop past its size, and of settling back.</summary>
    public const float Pop = 0.18f, Settle = 0.14f;

    /// <summary>The green glow over the card's edge (inactive until the match).</summary>
    public GameObject glow = null!;
    /// <summary>The star on the card's corner (inactive until the match).</summary>
    public GameObject star = null!;

    bool shown;

    protected override void Update()
    {
        if (shown || GetComponent<BoxCollider2D>() != null) return;
        shown = true;
        glow.SetActive(true);
        star.SetActive(true);
        var t = star.transform;
        t.localScale = new Vector2(0.3f, 0.3f);
        t.TweenScale(1.25f, Pop).OnComplete(() => t.TweenScale(1f, Settle));
    }
}
