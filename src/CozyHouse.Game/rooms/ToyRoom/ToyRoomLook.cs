using CozyHouse.Game.Content.Art.Ui;
using CozyHouse.Game.Content.Art.Cards;
using CozyHouse.Game.Content.Art;
using CozyHouse.Game.Content.Art.Furniture;
using SkiaSharp;

namespace CozyHouse.Game.Content.Rooms;

/// <summary>
/// The look of the "ToyRoom": a playroom with a sofa, a dolls' cot, a low table on a rug, a wall
/// clock, a hanging lamp and a floor lamp, and a toy rack whose toys a tap brings out. The
/// floor is order 0 and the wall 1 (with the floor's toys); the rug 2 (with the flags on the wall);
/// things against the wall 10–14; the table in front.
/// </summary>
internal sealed class ToyRoomRoom : RoomContent
{
    public override RoomCard Card { get; } = new("Room.ToyRoom", UiPalette.Orange, ToyRoomCard.Paint);

    public override IReadOnlyList<Placement> Layout { get; } =
    [
        Placement.At("floor", -7.5f, -5f, 15f, 3.56f, 0, PlayroomFloor.Boards, PlayroomFloor.Puzzle, PlayroomFloor.StarCarpet),
        Placement.At("wall", -7.5f, -1.6f, 15f, 6.6f, 1, PlayroomWall.Plain, PlayroomWall.Clouds, PlayroomWall.Candy),
        // A playroom's trimmings, not to be chosen or tapped: flags under the buttons and left of the
        // hanging lamp, and toys on the floor clear of the furniture and the decor bar's strip.
        Placement.At("bunting", -7.4f, 2.65f, 10.2f, 0.95f, 2, PlayroomToys.Bunting),
        Placement.At("blocks", -7.1f, -4.6f, 2.3f, 1.45f, 1, PlayroomToys.Blocks),
        Placement.At("toys", 3.2f, -4.75f, 1.8f, 1.2f, 1, PlayroomToys.BallAndDuck),
        Placement.At("mat", -3.4f, -4.85f, 6.4f, 1.9f, 2, PlayMat.Plain, PlayMat.Town, PlayMat.Rainbow, PlayMat.Bear),
        Placement.At("clock", -3.35f, 1.0f, 1.3f, 1.3f, 10, ToyClock.Plain, ToyClock.Owl, ToyClock.Sunny, ToyClock.Cat),
        // Right of the style buttons, so its cord hangs clear of them; only the lamp answers a tap, not its cord.
        Placement.At("light1", 2.95f, 1.9f, 1.6f, 3.1f, 11, PlayroomLamp.Dome, PlayroomLamp.Star, PlayroomLamp.Balloon, PlayroomLamp.Moon)
            with { Hit = new SKRect(-0.8f, -1.55f, 0.8f, -0.1f) },
        Placement.At("rack", -7.25f, -2.25f, 2.5f, 4.2f, 12, ToyRack.Empty, ToyRack.Full),
        // The lamps are slim: the wall beside them stays the wall's.
        Placement.At("light2", 3.3f, -2.4f, 1.6f, 3.2f, 13, PlayroomLamp.Standard, PlayroomLamp.Rocket, PlayroomLamp.Toadstool, PlayroomLamp.Giraffe)
            with { Hit = new SKRect(-0.6f, -1.6f, 0.6f, 1.6f) },
        Placement.At("sofa", -4.5f, -2.3f, 3.6f, 2.2f, 14, ToySofa.Plain, ToySofa.Teddy, ToySofa.Frog, ToySofa.Rainbow),
        Placement.At("caut", 0.2f, -2.35f, 2.6f, 2.1f, 14, DollCot.Plain, DollCot.Cradle, DollCot.RaceCar, DollCot.Pram),
        Placement.At("table", -1.5f, -4.7f, 3.0f, 1.9f, 30, PlayTable.Plain, PlayTable.Toadstool, PlayTable.Blocks, PlayTable.TeaParty),
    ];

    public override ItemPaint? Backdrop => PlayroomWall.Outside;
}
