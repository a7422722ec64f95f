namespace CozyHouse.Game.Content.Rooms;

/// <summary>The look of the "ToyRoom".</summary>
internal sealed class ToyRoomRoom() : PendingRoomContent("ToyRoom");
