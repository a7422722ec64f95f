namespace CozyHouse.Game.Content.Rooms;

/// <summary>The look of the "Entrance".</summary>
internal sealed class EntranceRoom() : PendingRoomContent("Entrance");
