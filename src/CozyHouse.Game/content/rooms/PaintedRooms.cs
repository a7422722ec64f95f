using CozyHouse.Game.Content.Art.Ui;

namespace CozyHouse.Game.Content.Rooms;

/// <summary>The cards of the rooms whose picture is still painted in <see cref="RoomPictures"/>.</summary>
internal static class PaintedRoom
{
    internal static RoomCard CardOf(string scene)
    {
        var picture = RoomPictures.Find(scene);
        return new RoomCard(picture.Name, picture.Ribbon, picture.Paint);
    }
}

/// <summary>A room not built yet: only its card.</summary>
internal abstract class PendingRoomContent(string scene) : RoomContent
{
    public override RoomCard Card { get; } = PaintedRoom.CardOf(scene);
}
