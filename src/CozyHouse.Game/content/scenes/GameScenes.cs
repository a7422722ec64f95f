using CozyHouse.Engine.Scenes;
using CozyHouse.Game.Rooms;
using CozyHouse.Game.Shell;

namespace CozyHouse.Game.Content.Scenes;

/// <summary>Every scene of the game, registered under its exact name.</summary>
public static class GameScenes
{
    /// <summary>The scene the program opens without <c>--scene</c>.</summary>
    public const string FirstScene = "Main Menu";

    public static SceneRegistry Registry()
    {
        // Every scene starts with the grown-ups' ways to play (one switch, the pointer) in force.
        var registry = new SceneRegistry { BeforeEachBuild = PlaySettings.Apply };
        // One registration per scene file of this folder.
        registry.Register(MainMenuScene.Name, MainMenuScene.Build);
        registry.Register(LevelSelectionScene.Name, LevelSelectionScene.Build);
        registry.Register(LoadingScreenScene.Name, LoadingScreenScene.Build);
        foreach (var room in RoomCatalog.Rooms) registry.Register(room.SceneName, _ => room.BuildScene(RoomSceneBuilder.Instance));
        registry.Register(MiniGame1Scene.Name, MiniGame1Scene.Build);
        registry.Register(MiniGame2Scene.Name, MiniGame2Scene.Build);
        registry.Register(MiniGame3Scene.Name, MiniGame3Scene.Build);
        registry.Register(MiniGame4Scene.Name, MiniGame4Scene.Build);
        registry.Register(AdsTestScene.Name, AdsTestScene.Build);
        return registry;
    }
}
