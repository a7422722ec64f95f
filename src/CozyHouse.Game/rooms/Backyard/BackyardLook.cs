using CozyHouse.Game.Art.Ui;
using CozyHouse.Game.Art.Cards;
using CozyHouse.Engine.Graphics;
using CozyHouse.Game.Art;
using CozyHouse.Game.Art.Furniture;
using CozyHouse.Game.Rooms;
using SkiaSharp;
using static CozyHouse.Game.Art.ArtStyle;

namespace CozyHouse.Game.Art.Looks;

/// <summary>
/// The look of the "Backyard": the back of the house with its door and window, a patio with two
/// fountains, benches, pots, a raised bed and a round bed, and a garden fence and lawn that a
/// tap brings to life. The house stands on the left; the fence and the lawn on the right stop
/// short of the strip the decor bar slides over.
/// </summary>
internal sealed class BackyardLook : RoomLook<BarsBackyard>
{
    public override RoomCard Card { get; } = new("Room.Backyard", UiPalette.Orange, BackyardCard.Paint);

    static readonly SKColor Pot = Pen.Mute(Pen.Hex(0xD98A62), 0.35f);
    static readonly SKColor Shrub = Pen.Mute(Leaf, 0.3f);
    static readonly PatioBenchLook PlainBench = new(BenchKind.Plain, Pen.Mute(Wood, 0.3f), Pen.Mute(Wood, 0.3f));

    public override IReadOnlyList<Placement> Layout { get; } =
    [
        Placement.At("floor", -7.5f, -5f, 15f, 3.6f, 0,
            PatioFloorArt.Slabs(Pen.Mute(Stone, 0.3f)),
            PatioFloorArt.Tiles(Pen.Hex(0xE38B5A), Cream),
            PatioFloorArt.Flagstones(Pen.Hex(0xCFCAD8)),
            PatioFloorArt.BasketWeave(Pen.Hex(0xC8604A))),
        Placement.At("wall", -7.5f, -1.4f, 8.5f, 6.4f, 1,
            BackyardWallArt.Paint(new HouseWallLook(Cladding.Plaster, Pen.Mute(Cream, 0.25f), Pen.Mute(White, 0.2f), Pen.Mute(Sky, 0.5f))),
            BackyardWallArt.Paint(new HouseWallLook(Cladding.Bricks, Pen.Hex(0xD9694E), White, Leaf, FlowerBox: true)),
            BackyardWallArt.Paint(new HouseWallLook(Cladding.Siding, Pen.Hex(0x7FB8E6), White, Sun)),
            BackyardWallArt.Paint(new HouseWallLook(Cladding.Timber, Cream, DarkWood, Coral, ArchedWindow: true))),
        // The lawn lies in the lower part of its box; the bunny and the butterfly it reveals rise above.
        Placement.At("grass", 1.0f, -5f, 4.2f, 2.3f, 2, PatioLawnArt.Lawn, PatioLawnArt.LawnInBloom) with { Hit = Ground(4.2f, 2.3f, PatioLawnArt.Ground) },
        Placement.At("fence1", 1.0f, -1.55f, 2.1f, 2.9f, 5, BackyardFenceArt.Plain, BackyardFenceArt.Roses),
        Placement.At("fence2", 3.1f, -1.55f, 2.1f, 2.9f, 5, BackyardFenceArt.Plain, BackyardFenceArt.CatAndBirdhouse),
        Placement.At("door", -1.9f, -1.55f, 1.6f, 3.45f, 10,
            BackDoorArt.Paint(DoorKind.Plain, Pen.Mute(Wood, 0.35f), Pen.Mute(White, 0.2f)),
            BackDoorArt.Paint(DoorKind.Porthole, Pen.Hex(0xE05A50), White),
            BackDoorArt.Paint(DoorKind.French, Pen.Hex(0x5C93D6), White),
            BackDoorArt.Paint(DoorKind.Arched, Pen.Hex(0x5DB552), Cream)),
        Placement.At("light1", -2.95f, 0.45f, 0.85f, 1.35f, 11,
            PatioLampArt.Wall(PatioLampHead.Box, Pen.Mute(Night, 0.35f), Pen.Mute(Cream, 0.2f)),
            PatioLampArt.Wall(PatioLampHead.Globe, Pen.Hex(0xE0B040), White),
            PatioLampArt.Wall(PatioLampHead.Star, Pen.Hex(0x5C93D6), Sun),
            PatioLampArt.Wall(PatioLampHead.Tulip, Leaf, Rose)),
        Placement.At("light2", -0.3f, 0.45f, 0.85f, 1.35f, 11,
            PatioLampArt.Wall(PatioLampHead.Box, Pen.Mute(Night, 0.35f), Pen.Mute(Cream, 0.2f)),
            PatioLampArt.Wall(PatioLampHead.Birdcage, White, Coral),
            PatioLampArt.Wall(PatioLampHead.Moon, Lilac, Pen.Hex(0xFFE27A)),
            PatioLampArt.Wall(PatioLampHead.Heart, Pen.Hex(0xC2185B), Rose)),
        Placement.At("flowerBed1", -7.0f, -2.25f, 2.9f, 1.5f, 15,
            RaisedFlowerBedArt.Planter(new FlowerBedLook(Edging.Planks, Pen.Mute(Wood, 0.35f), Bloom.Shrub, Shrub)),
            RaisedFlowerBedArt.Planter(new FlowerBedLook(Edging.Picket, White, Bloom.Tulip, Coral, Sun, Rose)),
            RaisedFlowerBedArt.Planter(new FlowerBedLook(Edging.Stones, Pen.Hex(0xCFCAD8), Bloom.Sunflower, Sun)),
            RaisedFlowerBedArt.Planter(new FlowerBedLook(Edging.Trough, Pen.Hex(0x5C93D6), Bloom.Lavender, Pen.Hex(0x9D7BE0), Lilac))),
        Placement.At("flower1", -2.95f, -1.9f, 1.0f, 1.45f, 20,
            GardenFlowersArt.Potted(GardenPot.Terracotta, Pot, Bloom.Shrub, [Shrub]),
            GardenFlowersArt.Potted(GardenPot.Bucket, Sky, Bloom.Tulip, [Coral, Sun, Rose]),
            GardenFlowersArt.Potted(GardenPot.Boot, Sun, Bloom.Daisy, [White, Rose]),
            GardenFlowersArt.Potted(GardenPot.Urn, Lilac, Bloom.Lavender, [Pen.Hex(0x9D7BE0)])),
        Placement.At("flower2", -0.35f, -1.9f, 1.0f, 1.45f, 20,
            GardenFlowersArt.Potted(GardenPot.Cube, Pen.Mute(Stone, 0.3f), Bloom.Shrub, [Shrub]),
            GardenFlowersArt.Potted(GardenPot.Basket, Honey, Bloom.Sunflower, [Sun]),
            GardenFlowersArt.Potted(GardenPot.Terracotta, Coral, Bloom.Poppy, [Pen.Hex(0xE53950)], Motif.Dots, White),
            GardenFlowersArt.Potted(GardenPot.Cube, Teal, Bloom.Hearts, [Rose, Coral])),
        Placement.At("bench1", -5.1f, -3.4f, 2.5f, 1.55f, 30,
            PatioBenchArt.Paint(PlainBench),
            PatioBenchArt.Paint(new PatioBenchLook(BenchKind.Park, Wood, Pen.Hex(0x3F7A4A))),
            PatioBenchArt.Paint(new PatioBenchLook(BenchKind.Curly, Rose, White)),
            PatioBenchArt.Paint(new PatioBenchLook(BenchKind.Log, Pen.Hex(0xA0673E), Coral))),
        Placement.At("bench2", 0.1f, -3.15f, 2.5f, 1.55f, 30,
            PatioBenchArt.Paint(PlainBench),
            PatioBenchArt.Paint(new PatioBenchLook(BenchKind.Stone, Pen.Hex(0xCFCAD8), Sky)),
            PatioBenchArt.Paint(new PatioBenchLook(BenchKind.Sofa, Coral, Sun)),
            PatioBenchArt.Paint(new PatioBenchLook(BenchKind.Rainbow, White, White))),
        Placement.At("fountain2", 3.2f, -3.1f, 1.7f, 2.6f, 31,
            PatioFountainArt.Paint(FountainKind.Basin, Pen.Mute(Pen.Hex(0xD8C8B0), 0.2f)),
            PatioFountainArt.Paint(FountainKind.Frog, Leaf),
            PatioFountainArt.Paint(FountainKind.Shell, Lilac),
            PatioFountainArt.Paint(FountainKind.Star, Sky)),
        Placement.At("fountain1", -7.35f, -4.7f, 1.9f, 2.9f, 32,
            PatioFountainArt.Paint(FountainKind.Basin, Pen.Mute(Stone, 0.2f)),
            PatioFountainArt.Paint(FountainKind.Tiered, Pen.Hex(0xF2EEE8)),
            PatioFountainArt.Paint(FountainKind.Fish, Pen.Hex(0x9CC8EE)),
            PatioFountainArt.Paint(FountainKind.Lily, Rose)),
        Placement.At("light3", -1.45f, -4.75f, 0.9f, 3.5f, 33,
            PatioLampArt.Post(PatioLampHead.Box, Pen.Mute(Night, 0.35f), Pen.Mute(Cream, 0.2f)),
            PatioLampArt.Post(PatioLampHead.Triple, Pen.Hex(0x3F5E86), White),
            PatioLampArt.Post(PatioLampHead.Mushroom, Cream, Coral),
            PatioLampArt.Post(PatioLampHead.Star, Lilac, Sun)),
        // The ring is the bed's own sprite and the plain shrubs its child 0; each choice is a whole bed.
        Placement.At("flowerBed2", -4.9f, -5f, 3.2f, 1.7f, 34,
            RaisedFlowerBedArt.RoundEdge(Edging.Stones, Pen.Mute(Stone, 0.3f)),
            RaisedFlowerBedArt.Round(new FlowerBedLook(Edging.Bricks, Pen.Hex(0xD9694E), Bloom.Rose, Pen.Hex(0xE53950), Pen.Hex(0xFF8FB1))),
            RaisedFlowerBedArt.Round(new FlowerBedLook(Edging.Picket, White, Bloom.Daisy, White, Sun)),
            RaisedFlowerBedArt.Round(new FlowerBedLook(Edging.Wicker, Rose, Bloom.Tulip, Rose, Lilac, Coral)))
        with { DefaultChild = RaisedFlowerBedArt.RoundPlants(Bloom.Shrub, Shrub) },
    ];

    public override ItemPaint? Backdrop => OutdoorViewsArt.Garden;

    public override Color Clear => Color.FromHex(0xD4F1FF);

    /// <summary>The ground part of a box whose top <paramref name="empty"/> is open air, relative to its centre (Y up).</summary>
    internal static SKRect Ground(float w, float h, float empty) => new(-w / 2, -h / 2, w / 2, h / 2 - h * empty);
}
