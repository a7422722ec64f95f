using CozyHouse.Engine.Scenes;
using CozyHouse.Game.Gate;
using CozyHouse.Game.Rooms;
using CozyHouse.Game.Shell;

namespace CozyHouse.Game.Scenes;

/// <summary>Every scene of the game, registered under its exact name.</summary>
public static class GameScenes
{
    /// <summary>The scene the program opens without <c>--scene</c>.</summary>
    public const string FirstScene = "Main Menu";

    public static SceneRegistry Registry()
    {
        // Every scene starts with the grown-ups' ways to play (one switch, the pointer) in force.
        var registry = new SceneRegistry { BeforeEachBuild = PlaySettings.Apply };
        // Anything guarded that runs in a scene without a gate builds one on the spot.
        ParentalGate.Build = ParentalGateBuilder.Build;
        // One registration per scene file of this folder.
        registry.Register(MainMenuScene.Name, MainMenuScene.Build);
        registry.Register(LevelSelectionScene.Name, LevelSelectionScene.Build);
        registry.Register(LoadingScreenScene.Name, LoadingScreenScene.Build);
        foreach (var room in RoomCatalogue.Rooms) registry.Register(room.SceneName, _ => room.BuildScene(RoomSceneBuilder.Instance));
        registry.Register(BurgerScene.Name, BurgerScene.Build);
        registry.Register(BallJumpScene.Name, BallJumpScene.Build);
        registry.Register(CardsScene.Name, CardsScene.Build);
        registry.Register(ColourMachineScene.Name, ColourMachineScene.Build);
        registry.Register(AdsTestScene.Name, AdsTestScene.Build);
        return registry;
    }
}
