namespace CozyHouse.Game.Content.Rooms;

/// <summary>The look of the "Bedroom1".</summary>
internal sealed class Bedroom1Room() : PendingRoomContent("Bedroom1");
