namespace CozyHouse.Game.Content.Rooms;

/// <summary>The look of the "Kitchen".</summary>
internal sealed class KitchenRoom() : PaintedRoom("kitchen", "Kitchen");
