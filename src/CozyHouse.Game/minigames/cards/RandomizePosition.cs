using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Platform;

namespace CozyHouse.Game.MiniGames.Cards;

/// <summary>
/// Deals the cards anew for each attempt: shuffles <see cref="toys"/> (forward Fisher–Yates)
/// and puts entry i on slot i, at (<see cref="positionX"/>[i], <see cref="positionY"/>[i]).
/// </summary>
public sealed class RandomizePosition : Behaviour
{
    /// <summary>The objects to shuffle: the cards.</summary>
    public List<GameObject> toys = new();
    /// <summary>The slots' X coordinates; at least as many as there are objects.</summary>
    public float[] positionX = [];
    /// <summary>The slots' Y coordinates.</summary>
    public float[] positionY = [];

    protected override void Start()
    {
        var n = toys.Count;
        for (var i = 0; i < n; i++)
        {
            var r = Rng.Range(i, n);
            (toys[i], toys[r]) = (toys[r], toys[i]);
        }
        for (var i = 0; i < n; i++) toys[i].transform.position = new Vector2(positionX[i], positionY[i]);
    }
}
