using CozyHouse.Game.Content.Art;
using CozyHouse.Game.Content.Art.Rooms;
using CozyHouse.Game.Content.Art.Ui;

namespace CozyHouse.Game.Content.Rooms;

/// <summary>Shared reading of the first three rooms' layouts and art until each has its own content file.</summary>
internal abstract class PaintedRoom(string room, string scene) : RoomContent
{
    public override RoomCard Card { get; } = CardOf(scene);

    public override IReadOnlyList<Placement> Layout { get; } = RoomLayouts.Of(room)
        .Select(p => new Placement(p.Name, p.X, p.Y, p.Width, p.Height, p.Order, RoomArt.Looks(p.Kind))).ToArray();

    public override ItemPaint? Backdrop { get; } = Backdrops.Of(room);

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
