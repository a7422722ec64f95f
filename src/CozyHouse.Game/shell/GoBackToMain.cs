using CozyHouse.Engine.Core;
using CozyHouse.Engine.Input;
using CozyHouse.Game.Gate;

namespace CozyHouse.Game.Shell;

/// <summary>
/// Releasing the back key goes to the main menu through the loading screen, unless the grown-ups'
/// gate or corner is answering that key (it closes them instead).
/// </summary>
public sealed class GoBackToMain : Behaviour
{
    protected override void Update()
    {
        if (Input.backKeyUp && !ParentalGate.HoldsBackKey) LoadingScene.LoadScene(0);
    }
}
