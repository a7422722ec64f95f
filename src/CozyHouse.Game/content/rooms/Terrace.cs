namespace CozyHouse.Game.Content.Rooms;

/// <summary>The look of the "Terrace".</summary>
internal sealed class TerraceRoom() : PendingRoomContent("Terrace");
