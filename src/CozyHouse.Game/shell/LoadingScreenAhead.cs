using CozyHouse.Game.Rooms;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Scenes;

namespace CozyHouse.Game.Shell;

/// <summary>
/// On a scene the child leaves through the loading screen: asks the window to paint the loading
/// screen's pictures now, while the child looks around, so the first frame of the trip has
/// nothing left to paint.
/// </summary>
public sealed class LoadingScreenAhead : Behaviour
{
    protected override void Start() => SceneManager.PrepareScene(SceneCatalogue.LoadingSceneName);
}
