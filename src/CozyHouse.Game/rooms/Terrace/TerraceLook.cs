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
/// The look of the "Terrace": a roof terrace over the town's roofs, with a railing along its
/// edge, planters and benches in a row before it, pots on the railing, lamps at both ends, and
/// in front a turf mat and a giant chessboard that a tap brings to life.
/// </summary>
internal sealed class TerraceRoom : RoomContent
{
    public override RoomCard Card { get; } = new("Room.Terrace", UiPalette.Blue, TerraceCard.Paint);

    static readonly SKColor Shrub = Pen.Mute(Leaf, 0.3f);
    static readonly SKColor Box = Pen.Mute(Wood, 0.35f);
    static readonly ItemPaint PlainBench = PatioBench.Paint(new PatioBenchLook(BenchKind.Plain, Pen.Mute(Wood, 0.3f), Pen.Mute(Wood, 0.3f)));
    static readonly ItemPaint PlainPlanter = RaisedFlowerBed.Planter(new FlowerBedLook(Edging.Planks, Box, Bloom.Shrub, Shrub));
    static readonly ItemPaint PlainLamp = PatioLamp.Post(PatioLampHead.Box, Pen.Mute(Night, 0.35f), Pen.Mute(Cream, 0.2f));

    public override IReadOnlyList<Placement> Layout { get; } =
    [
        Placement.At("floor", -7.5f, -5f, 15f, 4.2f, 0,
            PatioFloor.Slabs(Pen.Mute(Steel, 0.35f), 1.0f), PatioFloor.Deck(Wood), PatioFloor.Checker(White, Pen.Hex(0x5C93D6)), PatioFloor.Harlequin(Pen.Hex(0xFFD6E0), Rose)),
        Placement.At("grass", -7.2f, -4.95f, 4.2f, 2.7f, 2, PatioLawn.Turf, PatioLawn.Picnic) with { Hit = BackyardRoom.Ground(4.2f, 2.7f, PatioLawn.Ground) },
        Placement.At("chess", -2.8f, -4.95f, 4.4f, 2.8f, 2, GiantChess.Empty, GiantChess.WithPieces) with { Hit = BackyardRoom.Ground(4.4f, 2.8f, GiantChess.Board) },
        Placement.At("Fence", -7.5f, -1.0f, 15f, 1.9f, 3,
            TerraceRailing.Paint(RailingKind.Bars, Pen.Mute(Steel, 0.3f)),
            TerraceRailing.Paint(RailingKind.Balustrade, Pen.Hex(0xF4EEE6)),
            TerraceRailing.Paint(RailingKind.Glass, Wood),
            TerraceRailing.Paint(RailingKind.Rainbow, White)),
        Placement.At("flowerBed1", -6.6f, -1.75f, 2.2f, 1.45f, 10,
            PlainPlanter,
            RaisedFlowerBed.Planter(new FlowerBedLook(Edging.Bricks, Pen.Hex(0xD9694E), Bloom.Tulip, Sun, Coral)),
            RaisedFlowerBed.Planter(new FlowerBedLook(Edging.Wicker, Honey, Bloom.Daisy, White, Rose)),
            RaisedFlowerBed.Planter(new FlowerBedLook(Edging.Trough, Teal, Bloom.Poppy, Pen.Hex(0xE53950)))),
        Placement.At("flowerBed2", -2.1f, -1.75f, 2.2f, 1.45f, 10,
            PlainPlanter,
            RaisedFlowerBed.Planter(new FlowerBedLook(Edging.Picket, White, Bloom.Rose, Pen.Hex(0xF06292), Pen.Hex(0xE53950))),
            RaisedFlowerBed.Planter(new FlowerBedLook(Edging.Trough, Pen.Hex(0x5C93D6), Bloom.Sunflower, Sun)),
            RaisedFlowerBed.Planter(new FlowerBedLook(Edging.Stones, Pen.Hex(0xCFCAD8), Bloom.Lavender, Pen.Hex(0x9D7BE0)))),
        Placement.At("flowerBed3", 2.4f, -1.75f, 2.1f, 1.45f, 10,
            PlainPlanter,
            RaisedFlowerBed.Planter(new FlowerBedLook(Edging.Trough, Rose, Bloom.Hearts, Coral, Pen.Hex(0xE53950))),
            RaisedFlowerBed.Planter(new FlowerBedLook(Edging.Bricks, Pen.Hex(0xC8604A), Bloom.Daisy, Sun, White)),
            RaisedFlowerBed.Planter(new FlowerBedLook(Edging.Picket, Sun, Bloom.Tulip, Lilac, Rose))),
        Placement.At("bench1", -4.35f, -1.85f, 2.2f, 1.35f, 11,
            PlainBench,
            PatioBench.Paint(new PatioBenchLook(BenchKind.Park, Wood, Pen.Hex(0x3F7A4A))),
            PatioBench.Paint(new PatioBenchLook(BenchKind.Heart, Rose, White)),
            PatioBench.Paint(new PatioBenchLook(BenchKind.Sofa, Sky, Coral))),
        Placement.At("bench2", 0.15f, -1.85f, 2.2f, 1.35f, 11,
            PlainBench,
            PatioBench.Paint(new PatioBenchLook(BenchKind.Curly, Sun, White)),
            PatioBench.Paint(new PatioBenchLook(BenchKind.Log, Pen.Hex(0xA0673E), Coral)),
            PatioBench.Paint(new PatioBenchLook(BenchKind.Rainbow, White, White))),
        Placement.At("light1", -7.4f, -1.75f, 0.85f, 3.5f, 12,
            PlainLamp,
            PatioLamp.Post(PatioLampHead.Triple, Pen.Hex(0x3F5E86), White),
            PatioLamp.Post(PatioLampHead.Mushroom, Cream, Coral),
            PatioLamp.Post(PatioLampHead.Moon, Lilac, Pen.Hex(0xFFE27A))),
        Placement.At("light2", 4.4f, -1.75f, 0.85f, 3.5f, 12,
            PlainLamp,
            PatioLamp.Post(PatioLampHead.Globe, Pen.Hex(0xE0B040), Sky),
            PatioLamp.Post(PatioLampHead.Star, Pen.Hex(0x5C93D6), Sun),
            PatioLamp.Post(PatioLampHead.Heart, White, Rose)),
        // Pots standing on the railing's top rail.
        Placement.At("flower1", -3.85f, 0.66f, 1.05f, 1.4f, 13,
            GardenFlowers.Potted(GardenPot.Terracotta, Pen.Mute(Pen.Hex(0xD98A62), 0.35f), Bloom.Shrub, [Shrub]),
            GardenFlowers.Potted(GardenPot.Boot, Coral, Bloom.Tulip, [Sun, White]),
            GardenFlowers.Potted(GardenPot.Cube, Sky, Bloom.Daisy, [White, Sun], Motif.Stripes, White),
            GardenFlowers.Potted(GardenPot.Basket, Honey, Bloom.Rose, [Pen.Hex(0xF06292), Pen.Hex(0xE53950)])),
        Placement.At("flower2", 0.75f, 0.66f, 1.05f, 1.4f, 13,
            GardenFlowers.Potted(GardenPot.Cube, Pen.Mute(Stone, 0.3f), Bloom.Shrub, [Shrub]),
            GardenFlowers.Potted(GardenPot.Urn, White, Bloom.Lavender, [Pen.Hex(0x9D7BE0)]),
            GardenFlowers.Potted(GardenPot.Bucket, Leaf, Bloom.Sunflower, [Sun]),
            GardenFlowers.Potted(GardenPot.Terracotta, Lilac, Bloom.Hearts, [Rose, Coral], Motif.Dots, White)),
        Placement.At("bench3", 2.1f, -3.25f, 2.3f, 1.4f, 20,
            PlainBench,
            PatioBench.Paint(new PatioBenchLook(BenchKind.Stone, Pen.Hex(0xCFCAD8), Rose)),
            PatioBench.Paint(new PatioBenchLook(BenchKind.Sofa, Leaf, Sun)),
            PatioBench.Paint(new PatioBenchLook(BenchKind.Park, Honey, Night))),
        Placement.At("bench4", 2.3f, -4.95f, 2.6f, 1.5f, 22,
            PlainBench,
            PatioBench.Paint(new PatioBenchLook(BenchKind.Heart, Lilac, Sun)),
            PatioBench.Paint(new PatioBenchLook(BenchKind.Rainbow, White, White)),
            PatioBench.Paint(new PatioBenchLook(BenchKind.Curly, Coral, Teal))),
    ];

    public override ItemPaint? Backdrop => OutdoorViews.Rooftops;

    public override Color Clear => Color.FromHex(0xD4F1FF);
}
