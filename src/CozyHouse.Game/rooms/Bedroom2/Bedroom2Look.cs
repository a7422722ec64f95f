using CozyHouse.Game.Art.Ui;
using CozyHouse.Game.Art.Cards;
using CozyHouse.Game.Art;
using CozyHouse.Game.Art.Furniture;
using CozyHouse.Game.Rooms;
using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Looks;

/// <summary>
/// The look of the "Bedroom 2": a second bedroom for play and pets. The bed, a side table, the
/// TV with the game console in front of it, the home theatre and the pets' cage stand along the
/// back wall, under a shelf of keepsakes and a picture; two sofas and the pet's mat stand in front.
/// The window looks out on a sunny day, as every room of the house does.
/// </summary>
internal sealed class Bedroom2Look : RoomLook<BarsBedroom2>
{
    public override RoomCard Card { get; } = new("Room.Bedroom2", UiPalette.Blue, Bedroom2Card.Paint);

    /// <summary>The window in the wall's own units (the wall's top left is world (−7.5, 5)).</summary>
    // Far enough from the right edge that the curtain rod's knob ends inside the wall.
    static readonly SKRect Window = new(12.55f, 1.8f, 14.15f, 4.7f);

    static readonly SKColor Plain = Pen.Hex(0xE4E8EE);

    public override IReadOnlyList<Placement> Layout { get; } =
    [
        Placement.At("Floor", -7.5f, -5f, 15f, 3.56f, 0,
            BedroomFloorArt.Boards([Pen.Mute(DarkWood, 0.35f)], 0.8f),
            BedroomFloorArt.Tiles(White, Mint, Print.Hearts, Coral),
            BedroomFloorArt.Carpet(Pen.Hex(0x8FCFF5), Print.Stars, White),
            BedroomFloorArt.Boards([Pen.Hex(0xD9C8F2), Pen.Hex(0xF6CADB)], 0.9f)),
        Placement.At("Wall", -7.5f, -1.6f, 15f, 6.6f, 1,
            BedroomWallArt.Paint(new(Plain, Print.Plain, Plain, null, Pen.Hex(0xB9C0CC), White, Pen.Hex(0xC5CCD6)), Window),
            BedroomWallArt.Paint(new(Pen.Hex(0x3E4C86), Print.Moons, Pen.Hex(0xFFE79A), null, Pen.Hex(0x2A3564), Sun, Sun, White), Window),
            BedroomWallArt.Paint(new(Pen.Hex(0xFFF0B8), Print.Stripes, Pen.Hex(0xFFE07A), Teal, Pen.Hex(0x3FA893), White, Teal), Window),
            BedroomWallArt.Paint(new(Pen.Hex(0xDCCBF7), Print.Stars, White, Pen.Hex(0xB59CE8), Pen.Hex(0x8E70D0), White, Rose, White), Window)),
        // Keepsakes on the wall, clear of the furniture below and the buttons above; nobody taps them.
        Placement.At("keepsakeShelf", -6.9f, 0.6f, 2.6f, 1.25f, 2, BedroomKeepsakesArt.Shelf),
        Placement.At("nightPicture", -1.55f, 1.1f, 2.0f, 1.55f, 2, BedroomKeepsakesArt.NightPicture),
        Placement.At("matPet", -0.75f, -4.95f, 3.0f, 1.65f, 3,
            PetMatArt.Paint(new(RugOutline.Oval, Pen.Hex(0xCFC6BC), Print.Plain, Plain, Pen.Hex(0xB5AA9E), Pet.None, White)),
            PetMatArt.Paint(new(RugOutline.Flower, Rose, Print.Hearts, White, Coral, Pet.Cat, Honey)),
            PetMatArt.Paint(new(RugOutline.Rect, Sky, Print.Stripes, White, Pen.Hex(0x3B6FC0), Pet.Puppy, Pen.Hex(0xF0E2CC))),
            PetMatArt.Paint(new(RugOutline.Cloud, Mint, Print.Dots, White, Teal, Pet.Bunny, White))),
        Placement.At("Bed", -7.35f, -2.7f, 3.7f, 2.3f, 14,
            KidsBedArt.Paint(new(BedEnds.Plain, Pen.Mute(DarkWood, 0.35f), Pen.Hex(0xC4CAD2), Print.Plain, Plain, White)),
            KidsBedArt.Paint(new(BedEnds.Star, Pen.Hex(0x3E4C86), Pen.Hex(0x6F7FD0), Print.Moons, Sun, Sun)),
            KidsBedArt.Paint(new(BedEnds.RaceCar, Leaf, Honey, Print.Dots, White, White)),
            KidsBedArt.Paint(new(BedEnds.Arch, Pen.Hex(0xB59CE8), Pen.Hex(0xF7A8C4), Print.Stripes, White, Pen.Hex(0xFFF0F6)))),
        Placement.At("table", -3.55f, -2.3f, 1.05f, 1.6f, 12,
            BedsideTableArt.Paint(new(TableForm.Plain, Pen.Mute(DarkWood, 0.35f), Pen.Mute(Cream), TableTop.Books)),
            BedsideTableArt.Paint(new(TableForm.Drawers, Sun, Coral, TableTop.Lamp)),
            BedsideTableArt.Paint(new(TableForm.Mushroom, Teal, White, TableTop.Vase))),
        Placement.At("TvTable", -2.35f, -2.2f, 2.4f, 2.5f, 12,
            TvStandArt.Paint(new(TvSet.Flat, Pen.Hex(0x5A5F6E), Cartoon.Off, Pen.Mute(DarkWood, 0.35f))),
            TvStandArt.Paint(new(TvSet.Wide, Pen.Hex(0x2F3440), Cartoon.Sun, White)),
            TvStandArt.Paint(new(TvSet.Retro, Teal, Cartoon.Fish, Honey)),
            TvStandArt.Paint(new(TvSet.Bubble, Rose, Cartoon.Cat, Lilac, StandDoors: false))),
        Placement.At("hometheater", 0.25f, -2.2f, 1.5f, 2.7f, 12,
            HomeTheaterArt.Paint(new(SpeakerForm.Tower, Pen.Hex(0x6A6F7C), Pen.Hex(0x9AA1AE))),
            HomeTheaterArt.Paint(new(SpeakerForm.Round, White, Coral)),
            HomeTheaterArt.Paint(new(SpeakerForm.Tube, Pen.Hex(0x8E70D0), Lilac, Sun)),
            HomeTheaterArt.Paint(new(SpeakerForm.Stack, Leaf, Sun, Coral))),
        Placement.At("petcage", 2.0f, -2.25f, 1.5f, 2.6f, 12,
            PetCageArt.Paint(new(CageForm.Box, Pen.Hex(0x9AA1AE), Pen.Hex(0xB9B2A8), Honey)),
            PetCageArt.Paint(new(CageForm.Dome, Honey, Pen.Hex(0x8E5A3C), Sky)),
            PetCageArt.Paint(new(CageForm.Pagoda, Pen.Hex(0xE8403C), Sun, Leaf)),
            PetCageArt.Paint(new(CageForm.Tank, Pen.Hex(0x3B6FC0), White, Coral))),
        Placement.At("gameconsole", -2.4f, -3.75f, 1.9f, 1.25f, 25,
            GameConsoleArt.Paint(new(ConsoleForm.Box, Pen.Hex(0x8A909C), Pen.Hex(0xC9CED6), Pen.Hex(0x8A909C))),
            GameConsoleArt.Paint(new(ConsoleForm.Tower, Pen.Hex(0x3B6FC0), Leaf, Pen.Hex(0x6FAEEA))),
            GameConsoleArt.Paint(new(ConsoleForm.Arcade, Pen.Hex(0xE8403C), Sun, Coral)),
            GameConsoleArt.Paint(new(ConsoleForm.Handheld, Sun, Teal, Teal))),
        Placement.At("sofa1", -7.0f, -4.85f, 2.8f, 1.95f, 32,
            BedroomSofaArt.Paint(new(SofaBackShape.Box, Pen.Hex(0xADB4BE), Print.Plain, Plain, Pen.Hex(0x9AA1AE), Pen.Mute(DarkWood, 0.35f))),
            BedroomSofaArt.Paint(new(SofaBackShape.Round, Coral, Print.Dots, White, Sun, Honey)),
            BedroomSofaArt.Paint(new(SofaBackShape.Scallop, Teal, Print.Stripes, Pen.Hex(0x8FE0D2), Rose, White)),
            BedroomSofaArt.Paint(new(SofaBackShape.Cat, Lilac, Print.Plain, Lilac, Sun, DarkWood))),
        Placement.At("sofa2", 2.4f, -4.85f, 2.7f, 1.95f, 32,
            BedroomSofaArt.Paint(new(SofaBackShape.Box, Pen.Hex(0xC9BFB4), Print.Plain, Plain, Pen.Hex(0xB7ADA2), Pen.Mute(DarkWood, 0.35f))),
            BedroomSofaArt.Paint(new(SofaBackShape.Puffy, Sun, Print.Stars, White, Coral, Honey)),
            BedroomSofaArt.Paint(new(SofaBackShape.Box, Pen.Hex(0x3E4C86), Print.Clouds, Pen.Hex(0x6F7FD0), Sky, White)),
            BedroomSofaArt.Paint(new(SofaBackShape.Scallop, Rose, Print.Hearts, White, Mint, Honey))),
    ];

    public override ItemPaint? Backdrop { get; } = BedroomSkyArt.Day(new SKPoint(13.05f, 2.7f));
}
