namespace CozyHouse.Game.Content.Rooms;

/// <summary>The look of the "Lawn".</summary>
internal sealed class LawnRoom() : PendingRoomContent("Lawn");
