using CozyHouse.Engine.Core;
using CozyHouse.Engine.Input;

namespace CozyHouse.Game.MiniGames.BallJumps;

/// <summary>The back key leaves the game, as the close control does.</summary>
public sealed class LeaveOnBack : Behaviour
{
    public Action? onBack;

    protected override void Update()
    {
        if (Input.backKeyUp) onBack?.Invoke();
    }
}
