/*
 * Builds the main hall by passing its bar and tap component types, the key "mainhall" and its
 * layout to the shared RoomSceneBuilder.
 */
using CozyHouse.Engine.Scenes;
using CozyHouse.Game.Content.Art.Rooms;
using CozyHouse.Game.Rooms;
using CozyHouse.Game.Taps;

namespace CozyHouse.Game.Content.Scenes;

/// <summary>The "Main Hall" scene.</summary>
public static class MainHallScene
{
    public const string Name = "Main Hall";

    public static void Build(Scene scene) => RoomSceneBuilder.Build<BarsMainHall, ObjectTapMainHall>("mainhall", RoomLayouts.MainHall);
}
