using CozyHouse.Engine.Core;
using CozyHouse.Engine.Input;

namespace CozyHouse.Game.MiniGames.Cards;

/// <summary>The back key leaves the card game as its close button does; the room beneath does not hear it.</summary>
public sealed class CardsBackKey : Behaviour
{
    public Check check = null!;

    protected override void Update()
    {
        if (Input.backKeyUp) check.play12();
    }
}
