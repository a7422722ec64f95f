using CozyHouse.Game.Art.Ui;
using CozyHouse.Game.Art.Cards;
using CozyHouse.Game.Art;
using CozyHouse.Game.Art.Furniture;
using CozyHouse.Game.Rooms;
using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Looks;

/// <summary>
/// The look of the "Bedroom1": a child's bedroom. The bed, bookrack, desk, showcase and TV
/// stand against the back wall under a clock; a rug, the sandals on their carpet, a little
/// table and the sofa, which cross-fades into a new one, stand in front. The window on the
/// right looks out on a sunny garden.
/// </summary>
internal sealed class Bedroom1Look : RoomLook<BarsBedroom1>
{
    public override RoomCard Card { get; } = new("Room.Bedroom1", UiPalette.Pink, Bedroom1Card.Paint);

    /// <summary>The window in the wall's own units (the wall's top left is world (−7.5, 5)).</summary>
    // Far enough from the right edge that the curtain rod's knob ends inside the wall.
    static readonly SKRect Window = new(12.55f, 1.8f, 14.15f, 4.7f);

    static readonly SKColor Plain = Pen.Hex(0xF2E6D8);

    public override IReadOnlyList<Placement> Layout { get; } =
    [
        Placement.At("Floor", -7.5f, -5f, 15f, 3.56f, 0,
            BedroomFloorArt.Boards([Pen.Mute(Wood, 0.25f)]),
            BedroomFloorArt.Boards([Coral, Honey, Sun, Leaf, Sky, Lilac], 0.6f),
            BedroomFloorArt.Tiles(White, Pen.Hex(0x8FC3F0), Print.Stars, Sun),
            BedroomFloorArt.Carpet(Pen.Hex(0xC7B3F0), Print.Dots, White)),
        Placement.At("Wall", -7.5f, -1.6f, 15f, 6.6f, 1,
            BedroomWallArt.Paint(new(Plain, Print.Plain, Plain, null, Pen.Hex(0xD9C3A5), White, Pen.Hex(0xD2C6B8)), Window),
            BedroomWallArt.Paint(new(Pen.Hex(0xA9D8F5), Print.Clouds, White, Pen.Hex(0x7FB6E8), White, White, Sun), Window),
            BedroomWallArt.Paint(new(Pen.Hex(0xFFD3E2), Print.Hearts, Pen.Hex(0xF7A8C4), null, Pen.Hex(0xE98AAE), White, Lilac, White), Window),
            BedroomWallArt.Paint(new(Pen.Hex(0xC8F0D8), Print.Stars, Pen.Hex(0xFFE79A), Teal, Pen.Hex(0x3FA893), Sun, Coral), Window)),
        Placement.At("mat", -3.3f, -4.95f, 4.0f, 1.7f, 2,
            BedroomRugArt.Paint(new(RugOutline.Rect, Pen.Hex(0xD8CCBE), Print.Plain, Plain, Pen.Hex(0xBFAF9C))),
            BedroomRugArt.Paint(new(RugOutline.Star, Sun, Print.Dots, White, Honey)),
            BedroomRugArt.Paint(new(RugOutline.Cloud, White, Print.Dots, Sky, Sky)),
            BedroomRugArt.Paint(new(RugOutline.Flower, Rose, Print.Hearts, White, Coral))),
        Placement.At("sandlecarpet", -5.2f, -3.95f, 1.75f, 1.05f, 3,
            SandalsArt.Paint(new(Footwear.Sandals, Pen.Hex(0xA8825E), Pen.Hex(0xDCCFBF), Print.Plain, Plain)),
            SandalsArt.Paint(new(Footwear.FlipFlops, Coral, Teal, Print.Stripes, Pen.Hex(0x8FE0D2))),
            SandalsArt.Paint(new(Footwear.Bunnies, White, Rose, Print.Dots, White)),
            SandalsArt.Paint(new(Footwear.Sneakers, Pen.Hex(0x4E8FE0), Sun, Print.Stars, White))),
        Placement.At("clock", -4.45f, 1.05f, 1.25f, 1.55f, 10,
            KidsClockArt.Paint(new(ClockShape.Round, Pen.Mute(Wood, 0.3f), Cream, Pen.Outline)),
            KidsClockArt.Paint(new(ClockShape.Star, Sun, White, Coral)),
            KidsClockArt.Paint(new(ClockShape.Owl, Pen.Hex(0x9C6B4A), Cream, Teal)),
            KidsClockArt.Paint(new(ClockShape.Cuckoo, Leaf, White, DarkWood))),
        Placement.At("bookrack", -7.35f, -2.1f, 1.75f, 3.7f, 12,
            BookrackArt.Paint(new(RackTop.Flat, Pen.Mute(Wood, 0.3f), Pen.Mute(DarkWood, 0.4f),
                [Pen.Mute(Coral), Pen.Mute(Sky), Pen.Mute(Sun), Pen.Mute(Leaf)])),
            BookrackArt.Paint(new(RackTop.Arch, White, Pen.Hex(0xFFE1EC), [Coral, Honey, Sun, Leaf, Sky, Lilac], Teddy: true)),
            BookrackArt.Paint(new(RackTop.Roof, Pen.Hex(0xE85A50), Pen.Hex(0xFFF1D6), [Sky, Sun, White, Teal], Globe: true)),
            BookrackArt.Paint(new(RackTop.Tree, Leaf, Pen.Hex(0xE9F7D9), [Honey, Coral, Rose, Sun], Plant: true))),
        Placement.At("Bed", -5.5f, -2.75f, 3.7f, 2.3f, 14,
            KidsBedArt.Paint(new(BedEnds.Plain, Pen.Mute(Wood, 0.3f), Pen.Hex(0xB9C2CC), Print.Plain, Plain, White)),
            KidsBedArt.Paint(new(BedEnds.Arch, Pen.Hex(0xF7A8C4), Pen.Hex(0xFF8FB3), Print.Hearts, White, Pen.Hex(0xFFF0F6), Canopy: true)),
            KidsBedArt.Paint(new(BedEnds.RaceCar, Pen.Hex(0xE8403C), Pen.Hex(0x4E8FE0), Print.Stripes, Pen.Hex(0x7FB0F0), White)),
            KidsBedArt.Paint(new(BedEnds.Cloud, Pen.Hex(0x5FC9B8), Pen.Hex(0x3B4A7A), Print.Stars, Sun, Sun))),
        Placement.At("computerTable", -1.6f, -2.2f, 2.6f, 2.7f, 12,
            ComputerDeskArt.Paint(new(DeskBase.Legs, Pen.Mute(Wood, 0.3f), Pen.Hex(0x9AA1AE), ScreenShow.Blank, Pen.Hex(0xC9C6D1))),
            ComputerDeskArt.Paint(new(DeskBase.Drawers, Pen.Hex(0xF7A8C4), White, ScreenShow.Fish, Coral)),
            ComputerDeskArt.Paint(new(DeskBase.Trestle, Pen.Hex(0x6FAEEA), Pen.Hex(0x3B4A7A), ScreenShow.Stars, Sun)),
            ComputerDeskArt.Paint(new(DeskBase.Rounded, Leaf, Sun, ScreenShow.Game, Teal))),
        Placement.At("showcase", 1.2f, -2.1f, 1.7f, 3.4f, 12,
            ToyShowcaseArt.Paint(new(
                Top: CaseTop.Flat,
                Case: Pen.Mute(Wood, 0.3f),
                Inside: Pen.Mute(Cream, 0.2f),
                Toys: [Toy.Ball, Toy.Blocks, Toy.Car, Toy.Teddy, Toy.Duck, Toy.Ball],
                Glass: false)),
            ToyShowcaseArt.Paint(new(CaseTop.Round, Rose, Pen.Hex(0xFFF0F6), [Toy.Doll, Toy.Teddy, Toy.Duck, Toy.Doll, Toy.Ball, Toy.Teddy])),
            ToyShowcaseArt.Paint(new(CaseTop.Castle, Pen.Hex(0x9B7FE0), Pen.Hex(0x2E3A6A),
                [Toy.Robot, Toy.Rocket, Toy.Rocket, Toy.Robot, Toy.Car, Toy.Rocket])),
            ToyShowcaseArt.Paint(new(CaseTop.Flat, Pen.Hex(0x6FC3F0), Pen.Hex(0xFFF6D6), [Toy.Car, Toy.Duck, Toy.Blocks, Toy.Car, Toy.Duck, Toy.Blocks]))),
        Placement.At("TvTable", 3.05f, -2.2f, 2.0f, 2.3f, 12,
            TvStandArt.Paint(new(TvSet.Flat, Pen.Hex(0x5A5F6E), Cartoon.Off, Pen.Mute(Wood, 0.3f))),
            TvStandArt.Paint(new(TvSet.Retro, Honey, Cartoon.Cat, Pen.Hex(0x8E5A3C))),
            TvStandArt.Paint(new(TvSet.Bubble, Lilac, Cartoon.Rainbow, White, StandDoors: false)),
            TvStandArt.Paint(new(TvSet.Wide, Pen.Hex(0x2F3440), Cartoon.Fish, Teal))),
        Placement.At("table", -7.3f, -4.85f, 1.6f, 1.7f, 30,
            BedsideTableArt.Paint(new(TableForm.Plain, Pen.Mute(Wood, 0.3f), Pen.Mute(Cream), TableTop.Books)),
            BedsideTableArt.Paint(new(TableForm.Round, Coral, Sun, TableTop.Lamp)),
            BedsideTableArt.Paint(new(TableForm.Mushroom, Pen.Hex(0xE8403C), White, TableTop.Fishbowl)),
            BedsideTableArt.Paint(new(TableForm.Drawers, Teal, Mint, TableTop.Vase))),
        // Tapped once, the old sofa fades out while the new one fades in.
        Placement.At("sofa", 0.9f, -4.85f, 2.9f, 2.0f, 32,
            BedroomSofaArt.Paint(new(SofaBackShape.Box, Pen.Hex(0xB7ADA2), Print.Plain, Plain, Pen.Hex(0xA59A8E), Pen.Mute(DarkWood, 0.3f))),
            BedroomSofaArt.Paint(new(SofaBackShape.Puffy, Sun, Print.Stars, White, Sky, Honey))),
    ];

    public override ItemPaint? Backdrop { get; } = BedroomSkyArt.Day(new SKPoint(13.65f, 2.6f));
}
