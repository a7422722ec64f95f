using CozyHouse.Engine.Graphics;
using CozyHouse.Game.Content.Art;
using SkiaSharp;
using CozyHouse.Game.Texts;

namespace CozyHouse.Game.Content.Rooms;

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

/// <summary>The picture of a room on its level-selection card, with the name (by its text key) on its ribbon.</summary>
public sealed record RoomCard(string TitleKey, SKColor Ribbon, Action<SKCanvas> Paint)
{
    /// <summary>The room's name in the language in use.</summary>
    public string Title => Catalogue.Get(TitleKey);
}

/// <summary>
/// The look of one room: everything its scene shows that is not the shared room machinery.
/// A room's content lives in one file of this folder; the catalogue names it.
/// </summary>
public abstract class RoomContent
{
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
