using CozyHouse.Game.Art.Ui;
using CozyHouse.Game.Art.Cards;
using CozyHouse.Game.Art;
using CozyHouse.Game.Art.Furniture;
using CozyHouse.Game.Rooms;
using SkiaSharp;

namespace CozyHouse.Game.Art.Looks;

/// <summary>
/// The look of the "ToyRoom": a playroom with a sofa, a dolls' cot, a low table on a rug, a wall
/// clock, a hanging lamp and a floor lamp, and a toy rack whose toys a tap brings out. The
/// floor is order 0 and the wall 1 (with the floor's toys); the rug 2 (with the flags on the wall);
/// things against the wall 10–14; the table in front.
/// </summary>
internal sealed class ToyRoomLook : RoomLook<BarsToyroom>
{
    public override RoomCard Card { get; } = new("Room.ToyRoom", UiPalette.Orange, ToyRoomCard.Paint);

    public override IReadOnlyList<Placement> Layout { get; } =
    [
        Placement.At("floor", -7.5f, -5f, 15f, 3.56f, 0, PlayroomFloorArt.Boards, PlayroomFloorArt.Puzzle, PlayroomFloorArt.StarCarpet),
        Placement.At("wall", -7.5f, -1.6f, 15f, 6.6f, 1, PlayroomWallArt.Plain, PlayroomWallArt.Clouds, PlayroomWallArt.Candy),
        // A playroom's trimmings, not to be chosen or tapped: flags under the buttons and left of the
        // hanging lamp, and toys on the floor clear of the furniture and the decor bar's strip.
        Placement.At("bunting", -7.4f, 2.65f, 10.2f, 0.95f, 2, PlayroomToysArt.Bunting),
        Placement.At("blocks", -7.1f, -4.6f, 2.3f, 1.45f, 1, PlayroomToysArt.Blocks),
        Placement.At("toys", 3.2f, -4.75f, 1.8f, 1.2f, 1, PlayroomToysArt.BallAndDuck),
        Placement.At("mat", -3.4f, -4.85f, 6.4f, 1.9f, 2, PlayMatArt.Plain, PlayMatArt.Town, PlayMatArt.Rainbow, PlayMatArt.Bear),
        Placement.At("clock", -3.35f, 1.0f, 1.3f, 1.3f, 10, ToyClockArt.Plain, ToyClockArt.Owl, ToyClockArt.Sunny, ToyClockArt.Cat),
        // Right of the style buttons, so its cord hangs clear of them; only the lamp answers a tap, not its cord.
        Placement.At("light1", 2.95f, 1.9f, 1.6f, 3.1f, 11, PlayroomLampArt.Dome, PlayroomLampArt.Star, PlayroomLampArt.Balloon, PlayroomLampArt.Moon)
            with { Hit = new SKRect(-0.8f, -1.55f, 0.8f, -0.1f) },
        Placement.At("rack", -7.25f, -2.25f, 2.5f, 4.2f, 12, ToyRackArt.Empty, ToyRackArt.Full),
        // The lamps are slim: the wall beside them stays the wall's.
        Placement.At("light2", 3.3f, -2.4f, 1.6f, 3.2f, 13, PlayroomLampArt.Standard, PlayroomLampArt.Rocket, PlayroomLampArt.Toadstool,
            PlayroomLampArt.Giraffe)
            with { Hit = new SKRect(-0.6f, -1.6f, 0.6f, 1.6f) },
        Placement.At("sofa", -4.5f, -2.3f, 3.6f, 2.2f, 14, ToySofaArt.Plain, ToySofaArt.Teddy, ToySofaArt.Frog, ToySofaArt.Rainbow),
        Placement.At("caut", 0.2f, -2.35f, 2.6f, 2.1f, 14, DollCotArt.Plain, DollCotArt.Cradle, DollCotArt.RaceCar, DollCotArt.Pram),
        Placement.At("table", -1.5f, -4.7f, 3.0f, 1.9f, 30, PlayTableArt.Plain, PlayTableArt.Toadstool, PlayTableArt.Blocks, PlayTableArt.TeaParty),
    ];

    public override ItemPaint? Backdrop => PlayroomWallArt.Outside;
}
