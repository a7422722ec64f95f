using CozyHouse.Engine.Scenes;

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
        catalog.Register(KitchenScene.Name, KitchenScene.Build);
        catalog.Register(MainHallScene.Name, MainHallScene.Build);
        catalog.Register(DiningHallScene.Name, DiningHallScene.Build);
        foreach (var room in PlaceholderRooms.Rooms) catalog.Register(room, PlaceholderRooms.Builder(room));
        catalog.Register(AdsTestScene.Name, AdsTestScene.Build);
        return catalog;
    }
}
