namespace CozyHouse.Game.Content.Rooms;

/// <summary>The look of the "Backyard".</summary>
internal sealed class BackyardRoom() : PendingRoomContent("Backyard");
