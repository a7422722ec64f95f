using CozyHouse.Engine.Core;
using CozyHouse.Engine.Input;

namespace CozyHouse.Game.MiniGames;

/// <summary>
/// The back key leaves a mini-game as its close control does. A room under the game does not hear
/// the key (the engine keeps it for the scene on top), so only the game reacts.
/// </summary>
public sealed class LeaveOnBack : Behaviour
{
    /// <summary>The game's end operation; without one the visit simply ends.</summary>
    public Action? onBack;

    protected override void Update()
    {
        if (!Input.backKeyUp) return;
        if (onBack != null) onBack();
        else MiniGameVisit.End(this);
    }
}
