namespace CozyHouse.Game.Content.Rooms;

/// <summary>The look of the "Washroom".</summary>
internal sealed class WashroomRoom() : PendingRoomContent("Washroom");
