using CozyHouse.Engine.Graphics;
using CozyHouse.Game.Art;
using CozyHouse.Game.Rooms;
using SkiaSharp;
using CozyHouse.Game.Texts;

namespace CozyHouse.Game.Art.Looks;

/// <summary>
/// One object of a room as the scene shows it: its name (the name a tap table matches), its
/// world box (centre, Y up), its sorting order and its painted looks. <c>Looks[0]</c> is the
/// object's own default look; for an item <c>Looks[k]</c> is variant k, for a fade object
/// <c>Looks[1]</c> is the look its tap reveals. Every look fills the same box.
/// </summary>
public sealed record Placement(string Name, float X, float Y, float Width, float Height, int Order, IReadOnlyList<ItemPaint> Looks)
{
    /// <summary>
    /// For an item whose tapped object is another one (a gate that cross-fades and also opens
    /// the gate's bar): the name of the tapped placement whose bar this item's buttons sit on.
    /// Null when the placement is itself the tapped object.
    /// </summary>
    public string? ItemFor { get; init; }

    /// <summary>
    /// A part of the default look drawn by child 0 instead of the object's own sprite, for items
    /// whose variants start at child 1 and whose choice also fades child 0.
    /// </summary>
    public ItemPaint? DefaultChild { get; init; }

    /// <summary>Where a child taps, when it is not the whole box (world units, relative to the centre).</summary>
    public SKRect? Hit { get; init; }

    /// <summary>Authored by left and bottom edge, which is how furniture lines up; stored by centre.</summary>
    public static Placement At(string name, float left, float bottom, float width, float height, int order, params ItemPaint[] looks) =>
        new(name, left + width / 2, bottom + height / 2, width, height, order, looks);
}

/// <summary>
/// The look of one room: everything its scene shows that is not the shared room machinery.
/// A room's look lives in the room's folder beside its controller and names that controller
/// (<see cref="RoomLook{TRoom}"/>); <see cref="RoomLooks"/> finds it from the catalogue entry.
/// </summary>
public abstract class RoomLook
{
    /// <summary>The controller class of the room this look belongs to.</summary>
    public abstract Type Room { get; }

    /// <summary>The picture on the room's level-selection card (painted in the card's design box).</summary>
    public abstract RoomCard Card { get; }

    /// <summary>Every object of the room, in build order; empty for a room not built yet.</summary>
    public virtual IReadOnlyList<Placement> Layout => [];

    /// <summary>What lies behind the room over the whole 15 × 10 view (seen through windows, or the sky outdoors).</summary>
    public virtual ItemPaint? Backdrop => null;

    /// <summary>The colour the camera clears to, under the backdrop; it also fills the bands beside the view.</summary>
    public virtual Color Clear => Color.FromHex(0xFFF4E0);

    /// <summary>Objects with a little life of their own while nobody taps them (a plant that sways, a clock that ticks).</summary>
    public virtual IReadOnlyList<(string Name, Feedback.IdleKind Kind)> Idle => [];

    /// <summary>Windows (world rects: left, top, right, bottom) that let a soft beam of light into the room.</summary>
    public virtual IReadOnlyList<SKRect> Sunlight => [];
}

/// <summary>A look that names its room by the room's controller, so the catalogue needs no art.</summary>
public abstract class RoomLook<TRoom> : RoomLook where TRoom : RoomController<TRoom>
{
    public sealed override Type Room => typeof(TRoom);
}

/// <summary>
/// Every room's look, by the controller each one names. The looks are listed here rather than
/// found by reflection, so the native program (which keeps no unused type) has them all; a room of
/// the catalogue without a look, or with two, is said by name the first time a look is asked for.
/// </summary>
public static class RoomLooks
{
    static readonly RoomLook[] all =
    [
        new BackyardLook(), new Bedroom1Look(), new Bedroom2Look(), new DiningHallLook(),
        new EntranceLook(), new KitchenLook(), new LawnLook(), new MainHallLook(),
        new TerraceLook(), new ToyRoomLook(), new WashroomLook(),
    ];

    static readonly IReadOnlyDictionary<Type, RoomLook> looks = ByRoom();

    /// <summary>The look of <paramref name="room"/>.</summary>
    public static RoomLook Of(RoomEntry room) =>
        looks.TryGetValue(room.Controller, out var look)
            ? look
            : throw new InvalidOperationException($"The room \"{room.SceneName}\" has no look: RoomLooks lists no RoomLook<{room.Controller.Name}>.");

    static Dictionary<Type, RoomLook> ByRoom()
    {
        var found = new Dictionary<Type, RoomLook>();
        foreach (var look in all)
            if (!found.TryAdd(look.Room, look))
                throw new InvalidOperationException($"{look.Room.Name} has two looks: {found[look.Room].GetType().Name} and {look.GetType().Name}.");
        return found;
    }
}
