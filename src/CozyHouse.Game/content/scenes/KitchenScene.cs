/*
 * Builds the kitchen by giving the shared RoomSceneBuilder its bars and tap types, the key
 * "kitchen" and its layout.
 */
using CozyHouse.Engine.Scenes;
using CozyHouse.Game.Content.Art.Rooms;
using CozyHouse.Game.Rooms;
using CozyHouse.Game.Taps;

namespace CozyHouse.Game.Content.Scenes;

/// <summary>The "Kitchen" scene.</summary>
public static class KitchenScene
{
    public const string Name = "Kitchen";

    public static void Build(Scene scene) => RoomSceneBuilder.Build<BarsKitchen, ObjectTapKitchen>("kitchen", RoomLayouts.Kitchen);
}
