namespace CozyHouse.Game.Content.Rooms;

/// <summary>The look of the "Dining Hall".</summary>
internal sealed class DiningHallRoom() : PaintedRoom("dining", "Dining Hall");
