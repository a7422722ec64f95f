using CozyHouse.Game.Content.Art.Ui;
using CozyHouse.Game.Content.Art.Cards;
using CozyHouse.Engine.Graphics;
using CozyHouse.Game.Content.Art;
using CozyHouse.Game.Content.Art.Furniture;
using CozyHouse.Game.Content.Art.Rooms;
using SkiaSharp;
using static CozyHouse.Game.Content.Art.ArtStyle;

namespace CozyHouse.Game.Content.Rooms;

/// <summary>
/// The look of the "Backyard": the back of the house with its door and window, a patio with two
/// fountains, benches, pots, a raised bed and a round bed, and a garden fence and lawn that a
/// tap brings to life. The house stands on the left; the fence and the lawn on the right stop
/// short of the strip the decor bar slides over.
/// </summary>
internal sealed class BackyardRoom : RoomContent
{
    public override RoomCard Card { get; } = new("Room.Backyard", UiPalette.Orange, BackyardCard.Paint);

    static readonly SKColor Pot = Pen.Mute(Pen.Hex(0xD98A62), 0.35f);
    static readonly SKColor Shrub = Pen.Mute(Leaf, 0.3f);
    static readonly PatioBenchLook PlainBench = new(BenchKind.Plain, Pen.Mute(Wood, 0.3f), Pen.Mute(Wood, 0.3f));

    public override IReadOnlyList<Placement> Layout { get; } =
    [
        Placement.At("floor", -7.5f, -5f, 15f, 3.6f, 0,
            PatioFloor.Slabs(Pen.Mute(Stone, 0.3f)), PatioFloor.Tiles(Pen.Hex(0xE38B5A), Cream), PatioFloor.Flagstones(Pen.Hex(0xCFCAD8)), PatioFloor.BasketWeave(Pen.Hex(0xC8604A))),
        Placement.At("wall", -7.5f, -1.4f, 8.5f, 6.4f, 1,
            BackyardWall.Paint(new HouseWallLook(Cladding.Plaster, Pen.Mute(Cream, 0.25f), Pen.Mute(White, 0.2f), Pen.Mute(Sky, 0.5f))),
            BackyardWall.Paint(new HouseWallLook(Cladding.Bricks, Pen.Hex(0xD9694E), White, Leaf, FlowerBox: true)),
            BackyardWall.Paint(new HouseWallLook(Cladding.Siding, Pen.Hex(0x7FB8E6), White, Sun)),
            BackyardWall.Paint(new HouseWallLook(Cladding.Timber, Cream, DarkWood, Coral, ArchedWindow: true))),
        // The lawn lies in the lower part of its box; the bunny and the butterfly it reveals rise above.
        Placement.At("grass", 1.0f, -5f, 4.2f, 2.3f, 2, PatioLawn.Lawn, PatioLawn.LawnInBloom) with { Hit = Ground(4.2f, 2.3f, PatioLawn.Ground) },
        Placement.At("fence1", 1.0f, -1.55f, 2.1f, 2.9f, 5, BackyardFence.Plain, BackyardFence.Roses),
        Placement.At("fence2", 3.1f, -1.55f, 2.1f, 2.9f, 5, BackyardFence.Plain, BackyardFence.CatAndBirdhouse),
        Placement.At("door", -1.9f, -1.55f, 1.6f, 3.45f, 10,
            BackDoor.Paint(DoorKind.Plain, Pen.Mute(Wood, 0.35f), Pen.Mute(White, 0.2f)),
            BackDoor.Paint(DoorKind.Porthole, Pen.Hex(0xE05A50), White),
            BackDoor.Paint(DoorKind.French, Pen.Hex(0x5C93D6), White),
            BackDoor.Paint(DoorKind.Arched, Pen.Hex(0x5DB552), Cream)),
        Placement.At("light1", -2.95f, 0.45f, 0.85f, 1.35f, 11,
            PatioLamp.Wall(PatioLampHead.Box, Pen.Mute(Night, 0.35f), Pen.Mute(Cream, 0.2f)),
            PatioLamp.Wall(PatioLampHead.Globe, Pen.Hex(0xE0B040), White),
            PatioLamp.Wall(PatioLampHead.Star, Pen.Hex(0x5C93D6), Sun),
            PatioLamp.Wall(PatioLampHead.Tulip, Leaf, Rose)),
        Placement.At("light2", -0.3f, 0.45f, 0.85f, 1.35f, 11,
            PatioLamp.Wall(PatioLampHead.Box, Pen.Mute(Night, 0.35f), Pen.Mute(Cream, 0.2f)),
            PatioLamp.Wall(PatioLampHead.Birdcage, White, Coral),
            PatioLamp.Wall(PatioLampHead.Moon, Lilac, Pen.Hex(0xFFE27A)),
            PatioLamp.Wall(PatioLampHead.Heart, Pen.Hex(0xC2185B), Rose)),
        Placement.At("flowerBed1", -7.0f, -2.25f, 2.9f, 1.5f, 15,
            RaisedFlowerBed.Planter(new FlowerBedLook(Edging.Planks, Pen.Mute(Wood, 0.35f), Bloom.Shrub, Shrub)),
            RaisedFlowerBed.Planter(new FlowerBedLook(Edging.Picket, White, Bloom.Tulip, Coral, Sun, Rose)),
            RaisedFlowerBed.Planter(new FlowerBedLook(Edging.Stones, Pen.Hex(0xCFCAD8), Bloom.Sunflower, Sun)),
            RaisedFlowerBed.Planter(new FlowerBedLook(Edging.Trough, Pen.Hex(0x5C93D6), Bloom.Lavender, Pen.Hex(0x9D7BE0), Lilac))),
        Placement.At("flower1", -2.95f, -1.9f, 1.0f, 1.45f, 20,
            GardenFlowers.Potted(GardenPot.Terracotta, Pot, Bloom.Shrub, [Shrub]),
            GardenFlowers.Potted(GardenPot.Bucket, Sky, Bloom.Tulip, [Coral, Sun, Rose]),
            GardenFlowers.Potted(GardenPot.Boot, Sun, Bloom.Daisy, [White, Rose]),
            GardenFlowers.Potted(GardenPot.Urn, Lilac, Bloom.Lavender, [Pen.Hex(0x9D7BE0)])),
        Placement.At("flower2", -0.35f, -1.9f, 1.0f, 1.45f, 20,
            GardenFlowers.Potted(GardenPot.Cube, Pen.Mute(Stone, 0.3f), Bloom.Shrub, [Shrub]),
            GardenFlowers.Potted(GardenPot.Basket, Honey, Bloom.Sunflower, [Sun]),
            GardenFlowers.Potted(GardenPot.Terracotta, Coral, Bloom.Poppy, [Pen.Hex(0xE53950)], Motif.Dots, White),
            GardenFlowers.Potted(GardenPot.Cube, Teal, Bloom.Hearts, [Rose, Coral])),
        Placement.At("bench1", -5.1f, -3.4f, 2.5f, 1.55f, 30,
            PatioBench.Paint(PlainBench),
            PatioBench.Paint(new PatioBenchLook(BenchKind.Park, Wood, Pen.Hex(0x3F7A4A))),
            PatioBench.Paint(new PatioBenchLook(BenchKind.Curly, Rose, White)),
            PatioBench.Paint(new PatioBenchLook(BenchKind.Log, Pen.Hex(0xA0673E), Coral))),
        Placement.At("bench2", 0.1f, -3.15f, 2.5f, 1.55f, 30,
            PatioBench.Paint(PlainBench),
            PatioBench.Paint(new PatioBenchLook(BenchKind.Stone, Pen.Hex(0xCFCAD8), Sky)),
            PatioBench.Paint(new PatioBenchLook(BenchKind.Sofa, Coral, Sun)),
            PatioBench.Paint(new PatioBenchLook(BenchKind.Rainbow, White, White))),
        Placement.At("fountain2", 3.2f, -3.1f, 1.7f, 2.6f, 31,
            PatioFountain.Paint(FountainKind.Basin, Pen.Mute(Pen.Hex(0xD8C8B0), 0.2f)),
            PatioFountain.Paint(FountainKind.Frog, Leaf),
            PatioFountain.Paint(FountainKind.Shell, Lilac),
            PatioFountain.Paint(FountainKind.Star, Sky)),
        Placement.At("fountain1", -7.35f, -4.7f, 1.9f, 2.9f, 32,
            PatioFountain.Paint(FountainKind.Basin, Pen.Mute(Stone, 0.2f)),
            PatioFountain.Paint(FountainKind.Tiered, Pen.Hex(0xF2EEE8)),
            PatioFountain.Paint(FountainKind.Fish, Pen.Hex(0x9CC8EE)),
            PatioFountain.Paint(FountainKind.Lily, Rose)),
        Placement.At("light3", -1.45f, -4.75f, 0.9f, 3.5f, 33,
            PatioLamp.Post(PatioLampHead.Box, Pen.Mute(Night, 0.35f), Pen.Mute(Cream, 0.2f)),
            PatioLamp.Post(PatioLampHead.Triple, Pen.Hex(0x3F5E86), White),
            PatioLamp.Post(PatioLampHead.Mushroom, Cream, Coral),
            PatioLamp.Post(PatioLampHead.Star, Lilac, Sun)),
        // The ring is the bed's own sprite and the plain shrubs its child 0; each choice is a whole bed.
        Placement.At("flowerBed2", -4.9f, -5f, 3.2f, 1.7f, 34,
            RaisedFlowerBed.RoundEdge(Edging.Stones, Pen.Mute(Stone, 0.3f)),
            RaisedFlowerBed.Round(new FlowerBedLook(Edging.Bricks, Pen.Hex(0xD9694E), Bloom.Rose, Pen.Hex(0xE53950), Pen.Hex(0xFF8FB1))),
            RaisedFlowerBed.Round(new FlowerBedLook(Edging.Picket, White, Bloom.Daisy, White, Sun)),
            RaisedFlowerBed.Round(new FlowerBedLook(Edging.Wicker, Rose, Bloom.Tulip, Rose, Lilac, Coral)))
        with { DefaultChild = RaisedFlowerBed.RoundPlants(Bloom.Shrub, Shrub) },
    ];

    public override ItemPaint? Backdrop => OutdoorViews.Garden;

    public override Color Clear => Color.FromHex(0xD4F1FF);

    /// <summary>The ground part of a box whose top <paramref name="empty"/> is open air, relative to its centre (Y up).</summary>
    internal static SKRect Ground(float w, float h, float empty) => new(-w / 2, -h / 2, w / 2, h / 2 - h * empty);
}
