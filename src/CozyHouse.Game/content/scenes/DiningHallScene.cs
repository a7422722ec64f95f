/*
 * Builds the dining hall by giving the shared RoomSceneBuilder its bars and tap types, the key
 * "dining" and its layout.
 */
using CozyHouse.Engine.Scenes;
using CozyHouse.Game.Content.Art.Rooms;
using CozyHouse.Game.Rooms;
using CozyHouse.Game.Taps;

namespace CozyHouse.Game.Content.Scenes;

/// <summary>The "Dining Hall" scene.</summary>
public static class DiningHallScene
{
    public const string Name = "Dining Hall";

    public static void Build(Scene scene) => RoomSceneBuilder.Build<BarsDiningHall, ObjectsTapDiningHall>("dining", RoomLayouts.DiningHall);
}
