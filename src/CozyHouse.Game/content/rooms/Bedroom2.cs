namespace CozyHouse.Game.Content.Rooms;

/// <summary>The look of the "Bedroom 2".</summary>
internal sealed class Bedroom2Room() : PendingRoomContent("Bedroom 2");
