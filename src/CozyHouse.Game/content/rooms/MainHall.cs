namespace CozyHouse.Game.Content.Rooms;

/// <summary>The look of the "Main Hall".</summary>
internal sealed class MainHallRoom() : PaintedRoom("mainhall", "Main Hall");
