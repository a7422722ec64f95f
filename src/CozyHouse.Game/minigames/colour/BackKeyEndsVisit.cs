using CozyHouse.Engine.Core;
using CozyHouse.Engine.Input;

namespace CozyHouse.Game.MiniGames.Colour;

/// <summary>The back key leaves the game, as its close button does.</summary>
public sealed class BackKeyEndsVisit : Behaviour
{
    protected override void Update()
    {
        if (Input.backKeyUp) MiniGameVisit.End(this);
    }
}
