using CozyHouse.Engine.Core;
using CozyHouse.Engine.Input;

namespace CozyHouse.Game.MiniGames.Burger;

/// <summary>The back key leaves burger stacking as the close button does, while the game is on top.</summary>
public sealed class BurgerBackKey : Behaviour
{
    public BurgerDrag burger = null!;

    protected override void Update()
    {
        if (Input.backKeyUp) burger.next12();
    }
}
