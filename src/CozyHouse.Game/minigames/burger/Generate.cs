using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Platform;

namespace CozyHouse.Game.MiniGames.Burger;

/// <summary>
/// The spawner of burger stacking: after the start popup's 2 s, drops one random ingredient a
/// second at a random spot above the counter, until the stack says the burger is done.
/// </summary>
public sealed class Generate : Behaviour
{
    /// <summary>Spawn height of every ingredient, in world units.</summary>
    public const float SpawnY = 4f;
    /// <summary>The horizontal range ingredients drop from, both ends included.</summary>
    public const float MinX = 22f, MaxX = 27.5f;

    public GameObject cheese = null!, cucumber = null!, leaf = null!, patty = null!, top = null!;
    /// <summary>Draw order of the latest ingredient, so each new one covers those before it.</summary>
    public int sortingOrder;
    public GameObject popUp = null!;

    protected override void Start()
    {
        popUp.SetActive(true);
        BurgerDrag.done = false;
        Invoke(next1, 2f);
    }

    public void next1()
    {
        popUp.SetActive(false);
        generate();
    }

    public void generate()
    {
        if (BurgerDrag.done) return;
        var kind = Rng.Range(1, 6);
        var x = Rng.Range(MinX, MaxX);
        sortingOrder++;
        var template = kind switch
        {
            1 => cheese,
            2 => cucumber,
            3 => leaf,
            4 => patty,
            _ => top,
        };
        var clone = GameObject.Instantiate(template, new Vector2(x, SpawnY), 0f);
        clone.GetComponent<SpriteRenderer>()!.sortingOrder = sortingOrder;
        Invoke(next, 1f);
    }

    public void next() => generate();
}
