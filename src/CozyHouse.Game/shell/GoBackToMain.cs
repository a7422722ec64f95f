using CozyHouse.Engine.Core;
using CozyHouse.Engine.Input;

namespace CozyHouse.Game.Shell;

/// <summary>Releasing the back key goes to the main menu through the loading screen.</summary>
public sealed class GoBackToMain : Behaviour
{
    protected override void Update()
    {
        if (Input.backKeyUp) LoadingScene.LoadScene(0);
    }
}
