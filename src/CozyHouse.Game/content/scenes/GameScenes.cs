using CozyHouse.Engine.Scenes;
using CozyHouse.Game.Rooms;

namespace CozyHouse.Game.Content.Scenes;

/// <summary>Every scene of the game, registered under its exact name.</summary>
public static class GameScenes
{
    /// <summary>The scene the program opens without <c>--scene</c>.</summary>
    public const string FirstScene = "Main Menu";

    public static SceneCatalog Catalog()
    {
        var catalog = new SceneCatalog();
        // One registration per scene file of this folder.
        catalog.Register(MainMenuScene.Name, MainMenuScene.Build);
        catalog.Register(LevelSelectionScene.Name, LevelSelectionScene.Build);
        catalog.Register(LoadingSceneScene.Name, LoadingSceneScene.Build);
        foreach (var room in RoomCatalog.Rooms) catalog.Register(room.SceneName, _ => room.BuildScene(RoomSceneBuilder.Instance));
        catalog.Register(MiniGame3Scene.Name, MiniGame3Scene.Build);
        catalog.Register(AdsTestScene.Name, AdsTestScene.Build);
        return catalog;
    }
}
